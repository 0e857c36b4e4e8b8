/*
 * Shows the appointed leader, or an invitation to appoint one, beside the conquest bonus. The
 * constructor creates the controls without positions, OnResized places them from the strip's width
 * and height, and Show fills them from the manager's current values. The strip does not subscribe
 * to the manager, so its owner must call Show after the leader or the conquest cycle changes.
 * Pressing the face opens the hero roster through the manager.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The leader's strip: the face on the appointment button, name and both effects, and the conquest bonus.</summary>
public sealed class LeaderStripView : Control
{
    private readonly RosterArt art;
    private readonly MainCenterManager manager;

    public LeaderStripView(MainCenterManager manager, RosterArt art) : base("LeaderStrip")
    {
        this.manager = manager;
        this.art = art;
        Box = Add(new Panel("LeaderStrip.Box", Styles.PaperInset) { HitTestVisible = false });
        // The same context number goes into the button's name and the click's argument, so both
        // must keep using the constant.
        Face = Add(new Button(Button.HandlerName("ButtonHeroList", MainCenterManager.LeaderListContext), "", new FlatButtonLook(ThemeColors.Plate)));
        Face.Click += _ => manager.ButtonHeroList(MainCenterManager.LeaderListContext);
        // The picture and both labels lie on top of the button, so they are left out of hit
        // testing to let a press reach it.
        Portrait = Face.Add(new FaceSlot("LeaderStrip.Face") { HitTestVisible = false });
        Plus = Face.Add(new Label("LeaderStrip.Plus", "임명") { Font = FontRole.SansBold, FontSize = 20, Color = ThemeColors.Cream, OutlineWidth = 3, OutlineColor = ThemeColors.Ink, VerticalAlign = VerticalAlign.Bottom, Padding = 6, HitTestVisible = false });
        Empty = Face.Add(new Label("LeaderStrip.Empty", "+") { Font = FontRole.SansBold, FontSize = 54, Color = ThemeColors.Dust, Padding = 0, VerticalAlign = VerticalAlign.Top, HitTestVisible = false });
        Caption = Add(new Label("LeaderStrip.Caption", "부대장 배치") { Font = FontRole.SansBold, FontSize = 18, Color = new SKColor(0x8e, 0x4a, 0x1c), Align = TextAlign.Left });
        NationLabel = Add(new Label("LeaderStrip.Nation") { Font = FontRole.SansBold, FontSize = 24, OutlineWidth = 3, OutlineColor = ThemeColors.Ink });
        NameLabel = Add(new Label("LeaderStrip.Name") { Font = FontRole.Serif, FontSize = 27, Color = ThemeColors.Ink, Align = TextAlign.Left });
        Effect = Add(new Label("LeaderStrip.Effect") { Font = FontRole.SansBold, FontSize = 18, Color = ThemeColors.JadeDark, Align = TextAlign.Left, MinFontSize = 16 });
        Special = Add(new Label("LeaderStrip.Special") { Font = FontRole.Sans, FontSize = 16, Color = ThemeColors.Ink, Align = TextAlign.Left, Wrap = true, MaxLines = 2, LineSpacing = 1.1f, MinFontSize = 16, VerticalAlign = VerticalAlign.Top });
        War = Add(new Panel("LeaderStrip.War", Styles.Lacquer) { HitTestVisible = false });
        WarText = War.Add(new Label("LeaderStrip.WarText") { Font = FontRole.SansBold, FontSize = 17, Color = ThemeColors.GoldLight, Wrap = true, MaxLines = 2, LineSpacing = 1.2f, MinFontSize = 16 });
    }

    public Panel Box { get; }
    public Button Face { get; }
    public FaceSlot Portrait { get; }
    public Label Plus { get; }
    public Label Empty { get; }
    public Label Caption { get; }
    public Label NationLabel { get; }
    public Label NameLabel { get; }
    public Label Effect { get; }
    public Label Special { get; }
    public Panel War { get; }
    public Label WarText { get; }

    public void Show()
    {
        // A hero index from 0 up, or -1 with no leader; 0 is a real hero, hence the tests against
        // 0 rather than for a positive number.
        int face = manager.EquipFace;
        Portrait.Picture.Sprite = art.Face(face);
        Portrait.Visible = face >= 0;
        Empty.Visible = face < 0;
        Plus.Text = face >= 0 ? "교체" : "임명";
        bool any = face >= 0;
        // The manager keeps the last leader's name and special effect after a dismissal, so this
        // text and Special must test for a leader themselves. LeaderEffectText needs no test, as
        // the manager resets it to NoEffect.
        NameLabel.Text = any ? manager.LeaderNameText : "부대장 없음";
        // The nation whose flag the town flies, named in that nation's colour.
        NationLabel.Text = manager.LeaderNation.Name;
        NationLabel.Color = NationLook.Color(manager.LeaderNation.Number);
        Effect.Text = manager.LeaderEffectText;
        Special.Text = any ? manager.LeaderSpecialEffectText : "장수를 부대장으로 임명하면 모든 장수가 강해집니다.";
        // Turns every line break into a space, then puts one back after the heading, so the
        // heading has the first line and the bonus the second, within the label's limit of two.
        WarText.Text = manager.WarBuffText.Replace("\n", " ", StringComparison.Ordinal).Replace("점령 효과 ", "점령 효과\n", StringComparison.Ordinal);
    }

    protected override void OnResized()
    {
        // The face is a square with a margin of 12 above and below. The height must exceed 88, or
        // Special below gets no room.
        float h = Height, face = h - 24;
        Box.Bounds = SKRect.Create(0, 0, Width, h);
        Face.Bounds = SKRect.Create(12, 12, face, face);
        Portrait.Bounds = SKRect.Create(0, 0, face, face);
        Plus.Bounds = SKRect.Create(0, 0, face, face);
        // Stops 40 short of the face's bottom, leaving that part to the bottom-aligned Plus label.
        Empty.Bounds = SKRect.Create(0, 8, face, face - 40);
        // The text column ends 10 before the War box. With a width of 680 and a height of 120,
        // face is 96, x is 124 and textW is 384; the column ends at 508 and War starts at 518.
        float x = face + 28, warW = 150, textW = Width - x - warW - 22;
        Caption.Bounds = SKRect.Create(x, 8, textW, 22);
        NationLabel.Bounds = SKRect.Create(x - 4, 28, 34, 34);
        NameLabel.Bounds = SKRect.Create(x + 32, 28, textW - 32, 34);
        // Effect and Special start at 62 and 86, about where War ends at 66, so they run on
        // beneath it to 14 from the right edge.
        Effect.Bounds = SKRect.Create(x, 62, Width - x - 14, 24);
        Special.Bounds = SKRect.Create(x, 86, Width - x - 14, h - 88);
        War.Bounds = SKRect.Create(Width - warW - 12, 12, warW, 54);
        WarText.Bounds = SKRect.Create(0, 0, warW, 54);
        Face.Arrange();
    }
}
