/*
 * Draws a string inside the control's box, with optional outline and shadow, and reports text that
 * does not fit. Properties that affect measuring go through Set, which marks the layout stale;
 * colours, shadow and alignment are read on each draw and need no new layout. Drawing and the
 * measuring getters call EnsureLayout before they read the layout, and it reruns TextLayout and
 * rebuilds the glyph runs only when text settings, face or box changed. The glyph runs and the
 * layout's LineWidths share one index, so both must come from the same run.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Engine.Ui;

public enum FontRole : byte
{
    Sans,
    SansBold,
    Serif,
}

public enum TextAlign : byte
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign : byte
{
    Top,
    Middle,
    Bottom,
}

/// <summary>
/// Text in a box. It wraps or shrinks to stay inside, never below 16 px; the layout is kept until the
/// text, the face or the size changes, and each line is drawn from a prepared glyph run.
/// </summary>
public class Label : Control, ITextDiagnostics
{
    private readonly TextLayout layout = new();
    /// <summary>
    /// One entry per laid-out line. A null entry draws nothing but still keeps its line's height,
    /// because the baseline is worked out from the index.
    /// </summary>
    private readonly List<SKTextBlob?> blobs = new();
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint shade = new() { IsAntialias = true };
    private bool dirty = true;
    /// <summary>
    /// Face and inner box of the last run. EnsureLayout compares them because the root's fonts and
    /// the control's size can change without going through Set.
    /// </summary>
    private SKTypeface? laidOutFace;
    private SKSize laidOutBox;
    private string text;
    private FontRole font;
    private SKTypeface? typeface;
    private float fontSize = 22, minFontSize = TextLayout.MinimumSize, lineSpacing = 1.2f, outlineWidth, padding;
    private bool wrap;
    private int maxLines;

    public Label(string name = "", string text = "") : base(name)
    {
        this.text = text;
        HitTestVisible = false;
    }

    public string Text { get => text; set => Set(ref text, value ?? ""); }

    public FontRole Font { get => font; set => Set(ref font, value); }

    /// <summary>A face of its own instead of the root's <see cref="FontRole"/> face.</summary>
    public SKTypeface? Typeface { get => typeface; set => Set(ref typeface, value); }

    /// <summary>The size it is drawn at when the text fits; it shrinks from here.</summary>
    public float FontSize { get => fontSize; set => Set(ref fontSize, value); }

    /// <summary>
    /// Raised to TextLayout.MinimumSize before the comparison in Set, so assigning a smaller value
    /// while already at that floor causes no new layout.
    /// </summary>
    public float MinFontSize { get => minFontSize; set => Set(ref minFontSize, Math.Max(TextLayout.MinimumSize, value)); }

    public bool Wrap { get => wrap; set => Set(ref wrap, value); }

    /// <summary>0 for as many as fit.</summary>
    public int MaxLines { get => maxLines; set => Set(ref maxLines, value); }

    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, value); }

    /// <summary>Room kept free inside the box on the left and right.</summary>
    public float Padding { get => padding; set => Set(ref padding, value); }

    public float OutlineWidth { get => outlineWidth; set => Set(ref outlineWidth, value); }

    public SKColor Color { get; set; } = SKColors.White;

    public SKColor OutlineColor { get; set; } = new(0x2a, 0x17, 0x12);

    /// <summary>A soft drop shadow under the text; transparent for none.</summary>
    public SKColor ShadowColor { get; set; }

    public SKPoint ShadowOffset { get; set; } = new(0, 2);

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>The size the text is drawn at after fitting.</summary>
    public float FittedSize
    {
        get
        {
            EnsureLayout();
            return layout.Size;
        }
    }

    public TextLayout Layout
    {
        get
        {
            EnsureLayout();
            return layout;
        }
    }

    public override string? VisibleText => text.Length == 0 ? null : text;

    /// <summary>
    /// Checks run in order and only the first problem is reported: too little height, then cut
    /// text, then missing glyphs. Empty text or a label hidden in the tree gives null without a
    /// layout being made.
    /// </summary>
    public string? TextProblem
    {
        get
        {
            if (text.Length == 0 || !IsVisibleInTree) return null;
            EnsureLayout();
            if (layout.IsTooLow) return $"'{text}' needs {layout.Ascent + layout.Descent:0} px of height and has {Height:0}.";
            if (layout.IsCut) return $"'{text}' does not fit {Width:0}×{Height:0} even at {layout.Size:0} px.";
            if (FontFallback.Undrawable(layout.Font.Typeface ?? SKTypeface.Default, text) is { Length: > 0 } missing)
                return $"'{text}' has letters no face draws: {missing}";
            return null;
        }
    }

    /// <summary>The box the laid-out lines take, in canvas coordinates; empty without text.</summary>
    public SKRect CanvasTextBounds
    {
        get
        {
            if (text.Length == 0) return SKRect.Empty;
            EnsureLayout();
            float top = VerticalAlign switch
            {
                VerticalAlign.Top => 0,
                VerticalAlign.Bottom => Height - layout.Height,
                _ => (Height - layout.Height) / 2,
            };
            // The widest line sets the width of the whole block, which is then aligned as one.
            float w = 0;
            foreach (float line in layout.LineWidths) w = Math.Max(w, line);
            float x = Align switch
            {
                TextAlign.Left => padding + outlineWidth / 2,
                TextAlign.Right => Width - padding - outlineWidth / 2 - w,
                _ => (Width - w) / 2,
            };
            var o = CanvasOrigin;
            return SKRect.Create(o.X + x, o.Y + Math.Max(0, top), w, Math.Min(Height, layout.Height));
        }
    }

    /// <summary>
    /// Assigning an equal value leaves the layout valid, so a caller may set the same text every
    /// frame at little cost.
    /// </summary>
    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        dirty = true;
    }

    /// <summary>
    /// A face set on the label wins over its role. Without a root there are no role fonts, so the
    /// default face serves until the label is attached; EnsureLayout then sees a different face and
    /// lays out again.
    /// </summary>
    private SKTypeface Face()
    {
        if (typeface is not null) return typeface;
        var fonts = Root?.Fonts;
        if (fonts is null) return SKTypeface.Default;
        return font switch
        {
            FontRole.SansBold => fonts.SansBold,
            FontRole.Serif => fonts.Serif,
            _ => fonts.Sans,
        };
    }

    private void EnsureLayout()
    {
        var face = Face();
        // Padding wider than the box gives a width of 0, not a negative one: Width 100 with
        // Padding 60 passes 0.
        var box = new SKSize(Math.Max(0, Width - padding * 2), Height);
        if (!dirty && face == laidOutFace && box == laidOutBox) return;
        dirty = false;
        laidOutFace = face;
        laidOutBox = box;
        layout.Run(text, face, fontSize, minFontSize, box, wrap, maxLines, lineSpacing, outlineWidth / 2);
        // The old glyph runs hold native memory and belong to this label, so they are released
        // before the list is refilled.
        foreach (var b in blobs) b?.Dispose();
        blobs.Clear();
        foreach (var line in layout.Lines)
            blobs.Add(FontFallback.CreateBlob(layout.Font, line));
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        if (text.Length == 0) return;
        EnsureLayout();
        float top = VerticalAlign switch
        {
            VerticalAlign.Top => 0,
            VerticalAlign.Bottom => Height - layout.Height,
            _ => (Height - layout.Height) / 2,
        };
        // Only text too tall for the box pays for a clip; the matching Restore below depends on
        // the same flag.
        bool clip = layout.IsTooLow;
        if (clip)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(0, 0, Width, Height));
        }
        fill.Color = Color;
        stroke.Color = OutlineColor;
        stroke.StrokeWidth = outlineWidth;
        shade.Color = ShadowColor;
        for (int i = 0; i < blobs.Count; i++)
        {
            if (blobs[i] is not { } blob) continue;
            float w = layout.LineWidths[i];
            float x = Align switch
            {
                TextAlign.Left => padding + outlineWidth / 2,
                TextAlign.Right => Width - padding - outlineWidth / 2 - w,
                _ => (Width - w) / 2,
            };
            // Text is drawn from its baseline, hence the ascent: with top 10, ascent 20 and line
            // height 30, the third line sits at 90.
            float y = top + layout.Ascent + i * layout.LineHeight;
            if (ShadowColor.Alpha > 0) canvas.DrawText(blob, x + ShadowOffset.X, y + ShadowOffset.Y, shade);
            // The stroke is centred on the glyph's edge, so the fill must come after it to cover
            // the inner half.
            if (outlineWidth > 0 && OutlineColor.Alpha > 0) canvas.DrawText(blob, x, y, stroke);
            canvas.DrawText(blob, x, y, fill);
        }
        if (clip) canvas.Restore();
    }
}
