/*
 * Draws one TextField and answers where its caret lies, reading text, caret, composition and style
 * from the owner at the time of use. Draw, CaretArea and CaretAt each call Prepare first, so the
 * glyph run, the caret offsets and the scroll are current whichever runs first after a change.
 * Prepare does its measuring only when Invalidate was called or the face, size or placeholder
 * differs. Drawing, pointer hits and the input method's caret area share the same scroll, which
 * keeps them in agreement.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Engine.Ui;

/// <summary>Draws a text owner and keeps its glyph run and caret place until the text changes.</summary>
internal sealed class TextFieldPainter
{
    private const float Inset = 14;
    private readonly TextField owner;
    private readonly BoxPainter box = new();
    private readonly BoxPainter focusBox = new();
    private readonly SKFont font = new() { Subpixel = true, Edging = SKFontEdging.Antialias };
    private readonly SKPaint ink = new() { IsAntialias = true };
    private readonly SKPaint line = new() { IsAntialias = true, StrokeWidth = 2, Style = SKPaintStyle.Stroke };
    private SKTextBlob? blob, placeholderBlob;
    private BoxStyle? plain, focused;
    private string? placeholderText;
    private SKTypeface? face;
    private float size;
    private bool dirty = true;
    /// <summary>
    /// All three are pixels along the unscrolled text, without Inset; a text offset v appears at
    /// Inset - scroll + v.
    /// </summary>
    private float caretX, composeFrom, scroll;

    public TextFieldPainter(TextField owner) => this.owner = owner;

    public void Invalidate() => dirty = true;

    private float InnerWidth => Math.Max(1, owner.Width - Inset * 2);

    private void Prepare()
    {
        var f = owner.Root?.Fonts?.Sans ?? SKTypeface.Default;
        float s = Math.Max(TextLayout.MinimumSize, owner.FontSize);
        // A changed text, caret or composition is not detected here, so the owner must call
        // Invalidate after each such change.
        if (!dirty && f == face && s == size && placeholderText == owner.Placeholder) return;
        dirty = false;
        (face, size) = (f, s);
        font.Typeface = f;
        font.Size = s;
        var display = owner.DisplayText;
        blob?.Dispose();
        blob = FontFallback.CreateBlob(font, display);
        // DisplayText inserts the composition at this same index, so the index is valid in the
        // display string too, and the composition's end is where the caret is drawn.
        int at = owner.Buffer.CharIndex(owner.Caret);
        composeFrom = FontFallback.Measure(font, display.AsSpan(0, at));
        caretX = FontFallback.Measure(font, display.AsSpan(0, at + owner.Composition.Length));
        float total = FontFallback.Measure(font, display);
        // Scrolls only as far as the caret needs: with an inner width of 200 and scroll 0, a caret
        // at 260 gives scroll 60; moving it back to 40 then gives scroll 40.
        if (total <= InnerWidth) scroll = 0;
        else if (caretX - scroll > InnerWidth) scroll = caretX - InnerWidth;
        else if (caretX < scroll) scroll = caretX;
        if (placeholderText != owner.Placeholder)
        {
            placeholderText = owner.Placeholder;
            placeholderBlob?.Dispose();
            placeholderBlob = FontFallback.CreateBlob(font, placeholderText);
        }
    }

    /// <summary>
    /// The syllable being composed, or the caret, over the field's height in local coordinates, kept
    /// inside the field when the text has scrolled.
    /// </summary>
    public SKRect CaretArea()
    {
        Prepare();
        // Stopping at Width - 1 leaves room for the next line's range of left + 1 to Width, since
        // Math.Clamp throws when its minimum exceeds its maximum. With nothing composed both
        // offsets are equal and the area is one pixel wide.
        float left = Math.Clamp(Inset - scroll + composeFrom, 0, owner.Width - 1);
        float right = Math.Clamp(Inset - scroll + caretX, left + 1, owner.Width);
        return new SKRect(left, 0, right, owner.Height);
    }

    /// <summary>The caret position nearest a point, in text elements.</summary>
    public int CaretAt(float localX)
    {
        Prepare();
        // Undoes the shift that Draw applies, giving an offset into the unscrolled text.
        float x = localX - Inset + scroll;
        var b = owner.Buffer;
        int best = 0;
        float bestDistance = float.MaxValue;
        // Includes b.Length, the place after the last letter; on a tie the earlier position wins.
        // It measures Text without the composition, so the caller asks only when nothing is being
        // composed.
        for (int e = 0; e <= b.Length; e++)
        {
            float d = MathF.Abs(FontFallback.Measure(font, owner.Text.AsSpan(0, b.CharIndex(e))) - x);
            if (d < bestDistance) (best, bestDistance) = (e, d);
        }
        return best;
    }

    public void Draw(SKCanvas canvas)
    {
        Prepare();
        var area = SKRect.Create(0, 0, owner.Width, owner.Height);
        var style = owner.Style;
        if (plain != style || focused?.Border != owner.FocusBorder)
        {
            plain = style;
            focused = style with { Border = owner.FocusBorder, BorderWidth = Math.Max(2.5f, style.BorderWidth) };
        }
        if (owner.IsFocused) focusBox.Draw(canvas, area, focused!);
        else box.Draw(canvas, area, style);
        var m = font.Metrics;
        // Skia's ascent is negative. With height 60, ascent -22 and descent 6 the baseline is 30 +
        // 8 = 38, so the letters span 16 to 44, centred on 30.
        float baseline = owner.Height / 2 + (-m.Ascent - m.Descent) / 2;
        canvas.Save();
        // The two extra pixels on each side keep the caret whole when it stands at the right end
        // of the inner width, as it is drawn one pixel further on with a two-pixel stroke.
        canvas.ClipRect(SKRect.Create(Inset - 2, 2, owner.Width - Inset * 2 + 4, owner.Height - 4));
        float x0 = Inset - scroll;
        if (blob is not null)
        {
            ink.Color = owner.TextColor;
            canvas.DrawText(blob, x0, baseline, ink);
        }
        else if (placeholderBlob is not null)
        {
            ink.Color = owner.PlaceholderColor;
            canvas.DrawText(placeholderBlob, Inset, baseline, ink);
        }
        if (owner.IsComposing)
        {
            line.Color = owner.TextColor;
            float uy = baseline + Math.Max(3, m.Descent * 0.6f);
            canvas.DrawLine(x0 + composeFrom, uy, x0 + caretX, uy, line);
        }
        if (owner.CaretOn)
        {
            line.Color = owner.FocusBorder;
            canvas.DrawLine(x0 + caretX + 1, baseline + m.Ascent * 0.95f, x0 + caretX + 1, baseline + m.Descent, line);
        }
        canvas.Restore();
    }
}
