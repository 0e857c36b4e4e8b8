using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Platform;

namespace ThreeBanners.Engine.Ui;

/// <summary>
/// A one-line text field. Text being composed (an unfinished Hangul syllable) shows in place, underlined,
/// before the caret, and is not part of <see cref="Text"/> until the platform commits it. Enter pressed
/// while composing only finishes the syllable; otherwise it raises <see cref="Submitted"/>.
/// </summary>
public class TextField : Control, ITextDiagnostics
{
    private const float BlinkSeconds = 0.53f;

    // Input methods hand over the finished syllable before the Enter that finished it; an Enter that
    // follows such a hand-over this closely is that key, not a second one.
    private const float FinishingKeySeconds = 0.25f;
    private readonly TextEditBuffer buffer = new();
    private readonly TextFieldPainter painter;
    private string composition = "";
    private string? echo;
    private float blink, clock;
    private bool emptiedByPlatform;
    private float? finishedAt;
    private SKRect? caretGiven;

    public TextField(string name, string placeholder = "") : base(name)
    {
        Placeholder = placeholder;
        painter = new TextFieldPainter(this);
    }

    public string Text
    {
        get => buffer.Text;
        set
        {
            buffer.SetText(value ?? "");
            buffer.End();
            composition = "";
            Changed();
        }
    }

    public string Composition => composition;

    public bool IsComposing => composition.Length > 0;

    /// <summary>Caret position in text elements.</summary>
    public int Caret => buffer.Caret;

    /// <summary>The most letters (text elements) the field holds; 0 for no limit.</summary>
    public int MaxLength
    {
        get => buffer.MaxLength;
        set => buffer.MaxLength = value;
    }

    public string Placeholder { get; set; }

    public float FontSize { get; set; } = 24;

    public BoxStyle Style { get; set; } = new()
    {
        Top = new SKColor(0xfb, 0xf4, 0xe2),
        Bottom = new SKColor(0xf1, 0xe3, 0xc0),
        Radius = 10,
        Border = new SKColor(0x8b, 0x6a, 0x45),
        BorderWidth = 2,
    };

    public SKColor FocusBorder { get; set; } = new(0xd2, 0x4a, 0x36);

    public SKColor TextColor { get; set; } = new(0x2a, 0x17, 0x12);

    public SKColor PlaceholderColor { get; set; } = new(0x2a, 0x17, 0x12, 110);

    public bool IsFocused => Root?.Focused == this;

    public event Action<TextField>? Submitted;

    public event Action<TextField>? TextChanged;

    /// <summary>What the field shows: the text with the composition at the caret.</summary>
    public string DisplayText => composition.Length == 0 ? buffer.Text : buffer.Text.Insert(buffer.CharIndex(buffer.Caret), composition);

    public override string? VisibleText => DisplayText;

    public override bool Focusable => true;

    public string? TextProblem
    {
        get
        {
            if (!IsVisibleInTree) return null;
            var face = Root?.Fonts?.Sans ?? SKTypeface.Default;
            var shown = DisplayText.Length > 0 ? DisplayText : Placeholder;
            return FontFallback.Undrawable(face, shown) is { Length: > 0 } missing ? $"'{shown}' has letters no face draws: {missing}" : null;
        }
    }

    public override bool IsTappable => IsEnabledInTree && IsVisibleInTree;

    protected override bool BlocksPointer => true;

    internal TextEditBuffer Buffer => buffer;

    internal bool CaretOn => IsFocused && blink < BlinkSeconds;

    public override void OnFocusChanged(bool focused)
    {
        var input = Root?.TextInput;
        Settle();
        caretGiven = null;
        if (focused)
        {
            input?.Start(CanvasBounds);
        }
        else
        {
            // What was being composed stays, as it was on screen.
            if (IsComposing) Commit();
            input?.Stop();
        }
        blink = 0;
    }

    public override void OnPointerDown(PointerArgs e)
    {
        Settle();
        if (!IsComposing) buffer.SetCaret(painter.CaretAt(e.Local.X));
        blink = 0;
    }

    /// <summary>The window lost the keyboard: its input method forgets the syllable, so the field keeps it as typed.</summary>
    public override void OnWindowFocusLost()
    {
        Settle();
        if (!IsComposing) return;
        echo = composition;
        Commit();
    }

    public override void OnText(string text)
    {
        bool finishing = IsComposing || emptiedByPlatform;
        Settle();
        // The platform may send again what Enter or the lost focus already committed.
        if (echo is not null && text == echo)
        {
            echo = null;
            return;
        }
        echo = null;
        composition = "";
        buffer.Insert(text);
        if (finishing) finishedAt = clock;
        Changed();
    }

    public override void OnComposition(string text)
    {
        bool wasComposing = IsComposing;
        Settle();
        echo = null;
        // A full field has no room for another letter, so it shows none being composed.
        bool full = MaxLength > 0 && buffer.Length >= MaxLength;
        composition = full ? "" : TextEditBuffer.Clean(text);
        // Some input methods empty the composition first and then hand over the finished syllable.
        emptiedByPlatform = wasComposing && composition.Length == 0;
        Changed(false);
    }

    public override bool OnKey(Key key)
    {
        blink = 0;
        bool finishedByThisKey = finishedAt is { } at && clock - at <= FinishingKeySeconds;
        Settle();
        switch (key)
        {
            case Key.Enter when IsComposing:
                echo = composition;
                Commit();
                return true;
            case Key.Enter when finishedByThisKey:
                // Something was being composed when this Enter was pressed: it only finished the syllable.
                return true;
            case Key.Enter:
                Submitted?.Invoke(this);
                Root?.OnSubmitted(this);
                return true;
            case Key.Paste:
                if (IsComposing) Commit();
                if (Root?.Clipboard?.GetText() is { } pasted && buffer.Insert(pasted)) Changed();
                return true;
            case Key.Copy:
                Root?.Clipboard?.SetText(buffer.Text);
                return true;
        }
        // While composing, these keys edit the syllable, and that is the platform's business.
        if (IsComposing) return key is Key.Backspace or Key.Delete or Key.Left or Key.Right or Key.Home or Key.End;
        switch (key)
        {
            case Key.Backspace:
                if (buffer.Backspace()) Changed();
                return true;
            case Key.Delete:
                if (buffer.Delete()) Changed();
                return true;
            case Key.Left:
                buffer.Left();
                break;
            case Key.Right:
                buffer.Right();
                break;
            case Key.Home:
                buffer.Home();
                break;
            case Key.End:
                buffer.End();
                break;
            default:
                return false;
        }
        painter.Invalidate();
        return true;
    }

    // Whatever comes next is no longer the key that finished a syllable.
    private void Settle()
    {
        emptiedByPlatform = false;
        finishedAt = null;
    }

    private void Commit()
    {
        var text = composition;
        composition = "";
        buffer.Insert(text);
        Changed();
    }

    private void Changed(bool committed = true)
    {
        blink = 0;
        painter.Invalidate();
        if (committed) TextChanged?.Invoke(this);
    }

    public override void Update(float realDt)
    {
        blink = (blink + realDt) % (BlinkSeconds * 2);
        clock += realDt;
        if (IsFocused && Root?.TextInput is { IsActive: true } input)
        {
            var local = painter.CaretArea();
            var at = SKRect.Create(CanvasBounds.Left + local.Left, CanvasBounds.Top + local.Top, local.Width, local.Height);
            if (caretGiven != at)
            {
                caretGiven = at;
                input.SetCaret(at);
            }
        }
        base.Update(realDt);
    }

    protected override void DrawSelf(SKCanvas canvas) => painter.Draw(canvas);
}
