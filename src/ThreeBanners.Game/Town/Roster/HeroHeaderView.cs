/*
 * Shows one hero's identity and four attributes, with the labels and bars built once in the
 * constructor and refilled for each hero. Show copies a HeroHeader into them, OnResized places
 * them from the control's own size, and Snap skips the bars' glide. The rows array ties these
 * together: index i is the same attribute in AttributeNames, in the header's Attributes and in its
 * Additions, so all of them must keep one order.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>Beside the portrait: name, nation and troop class, stars, level, and the four attributes as bars.</summary>
public sealed class HeroHeaderView : Control
{
    /// <summary>
    /// Divides an attribute into its bar's value, so 125 gives 0.5. The printed number is not
    /// scaled.
    /// </summary>
    private const float BarScale = 250f;
    private static readonly string[] AttributeNames = ["통솔", "무력", "지력", "순발"];
    private readonly (Label Name, ValueBar Bar, Label Value, Label Addition)[] rows = new (Label, ValueBar, Label, Label)[4];

    public HeroHeaderView(string name) : base(name)
    {
        HitTestVisible = false;
        NameLabel = Add(new Label(name + ".Name") { Font = FontRole.Serif, FontSize = 36, Color = ThemeColors.Ink, Align = TextAlign.Left });
        NationLabel = Add(new Label(name + ".Nation") { Font = FontRole.SansBold, FontSize = 21, Color = NationLook.Color(0), Align = TextAlign.Left });
        Stars = Add(new StarRow(name + ".Stars"));
        LevelLabel = Add(new Label(name + ".Level") { Font = FontRole.Sans, FontSize = 27, Color = ThemeColors.Ink, Align = TextAlign.Left });
        for (int i = 0; i < rows.Length; i++)
        {
            var label = Add(new Label(name + ".Attr" + i, AttributeNames[i]) { Font = FontRole.Sans, FontSize = 20, Color = ThemeColors.Ink, Align = TextAlign.Left });
            var bar = Add(new ValueBar(name + ".Bar" + i, BarTone.Red));
            // The number stands in a label of its own at the right of the row, so the bar's
            // built-in one would show it twice.
            bar.ValueLabel.Visible = false;
            var value = Add(new Label(name + ".Value" + i) { Font = FontRole.Sans, FontSize = 21, Color = ThemeColors.Ink, Align = TextAlign.Right });
            var add = Add(new Label(name + ".Add" + i) { Font = FontRole.SansBold, FontSize = 17, MinFontSize = 16, Color = ThemeColors.JadeDark, Align = TextAlign.Left });
            rows[i] = (label, bar, value, add);
        }
    }

    public Label NameLabel { get; }

    public Label NationLabel { get; }

    public StarRow Stars { get; }

    public Label LevelLabel { get; }

    public void Show(HeroHeader h)
    {
        NameLabel.Text = h.Name;
        // Without a troop text the nation stands alone, with no dangling separator or suffix.
        NationLabel.Text = h.TroopText.Length > 0 ? h.NationText + " · " + h.TroopText + " 계열" : h.NationText;
        NationLabel.Color = ThemeColors.Mix(NationLook.Color(h.Nation), SKColors.Black, 0.2f);
        Stars.Count = h.Stars;
        LevelLabel.Text = h.LevelText;
        for (int i = 0; i < rows.Length; i++)
        {
            var (_, bar, value, add) = rows[i];
            bar.Value = h.Attributes[i] / BarScale;
            value.Text = RosterTexts.N0(h.Attributes[i]);
            // A null addition must still overwrite the text, or the previous hero's bonus would
            // stay on the row.
            add.Text = h.Additions[i] ?? "";
        }
    }

    /// <summary>Bars start from their value rather than gliding there, for a freshly opened detail.</summary>
    public void Snap()
    {
        // Works on the values Show has set, so call it after Show.
        foreach (var row in rows) row.Bar.Snap();
    }

    protected override void OnResized()
    {
        NameLabel.Bounds = SKRect.Create(0, 0, Width, 48);
        NationLabel.Bounds = SKRect.Create(0, 50, Width, 28);
        Stars.Bounds = SKRect.Create(0, 82, 6 * 30, 28);
        LevelLabel.Bounds = SKRect.Create(0, 112, Width, 34);
        // The rows share the height left under the level line: at a height of 352 the pitch is 50
        // and the rows start at 152, 202, 252 and 302.
        float top = 152, pitch = (Height - top) / rows.Length;
        for (int i = 0; i < rows.Length; i++)
        {
            var (label, bar, value, add) = rows[i];
            float y = top + i * pitch;
            label.Bounds = SKRect.Create(0, y, 52, pitch - 2);
            // The bar takes the width the fixed columns leave: at a width of 400 it runs from 54
            // to 284, the value from 288 to 340 and the addition from 342 to 400. Half the pitch
            // less 9 centres its height of 18.
            bar.Bounds = SKRect.Create(54, y + pitch / 2 - 9, Width - 54 - 116, 18);
            value.Bounds = SKRect.Create(Width - 112, y, 52, pitch - 2);
            add.Bounds = SKRect.Create(Width - 58, y, 58, pitch - 2);
        }
    }
}
