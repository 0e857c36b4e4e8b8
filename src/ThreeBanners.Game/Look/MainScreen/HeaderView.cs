using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look.MainScreen;

/// <summary>
/// The top band: the player's portrait, name, level and experience, the four currencies and the
/// settings button. Texts arrive formatted; the view only shows them.
/// </summary>
public class HeaderView : Control
{
    private static readonly BoxStyle Band = BoxStyle.Gradient(new SKColor(0x4e, 0x2d, 0x22), new SKColor(0x2a, 0x17, 0x11));
    private readonly BoxPainter band = new();
    private readonly Brush line = new(SKPaintStyle.Stroke, 3);
    private readonly IconArt icons = new();

    public HeaderView(string name) : base(name)
    {
        Bounds = MainLayout.Header;
        Portrait = Add(new FaceSlot("Portrait") { Bounds = SKRect.Create(10, 10, 88, 88), Backdrop = new SKColor(0x8a, 0x6a, 0x3a), RimColor = ThemeColors.Gold, RimWidth = 4, CornerRadius = 12 });
        PortraitButton = Add(new Button("ButtonProfile", "", new ClearLook()) { Bounds = Portrait.Bounds });
        TitlePlate = Add(new Panel("TitlePlate", Styles.Lacquer) { Bounds = SKRect.Create(8, 82, 92, 26), HitTestVisible = false, Visible = false });
        TitleLabel = TitlePlate.Add(new Label("PlayerTitle") { Bounds = SKRect.Create(0, 0, 92, 26), Font = FontRole.SansBold, FontSize = 17, MinFontSize = 16, Color = ThemeColors.GoldLight, OutlineWidth = 2, OutlineColor = ThemeColors.Ink, HitTestVisible = false });
        NameLabel = Add(new Label("PlayerName") { Bounds = SKRect.Create(110, 10, 144, 36), Font = FontRole.SansBold, FontSize = 25, Color = ThemeColors.Cream, Align = TextAlign.Left, OutlineWidth = 2, OutlineColor = ThemeColors.Ink });
        LevelLabel = Add(new Label("PlayerLevel") { Bounds = SKRect.Create(110, 44, 144, 28), Font = FontRole.SansBold, FontSize = 21, Color = ThemeColors.Gold, Align = TextAlign.Left });
        Exp = Add(new ValueBar("PlayerExp", BarTone.Blue) { Bounds = SKRect.Create(110, 76, 140, 18) });
        Exp.ValueLabel.Visible = false;
        // Gold and food take the wide column: their unit text runs to "1844경6744조737억".
        Gold = Add(new CurrencyChip("GoldChip", icons.Coin) { Bounds = SKRect.Create(262, 12, 222, 40) });
        Food = Add(new CurrencyChip("FoodChip", icons.Sack) { Bounds = SKRect.Create(262, 60, 222, 40) });
        Premium = Add(new CurrencyChip("PremiumChip", icons.Ingot) { Bounds = SKRect.Create(494, 12, 148, 40) });
        Merit = Add(new CurrencyChip("MeritChip", icons.Medal) { Bounds = SKRect.Create(494, 60, 148, 40) });
        foreach (var chip in new[] { Gold, Food, Premium, Merit }) chip.AmountLabel.Padding = 8;
        SettingsButton = Add(ThemeButton.Create("ButtonSetting", "설정", ButtonTone.Lacquer, SKRect.Create(654, 12, 56, 88), 21));
        SettingsButton.CaptionLabel.Padding = 2;
        Waiting = Add(new Label("HeaderWaiting", "세 개의 깃발") { Bounds = SKRect.Create(110, 12, 532, 88), Font = FontRole.Serif, FontSize = 40, Color = ThemeColors.GoldLight, OutlineWidth = 3, OutlineColor = ThemeColors.Ink, ShadowColor = new SKColor(0, 0, 0, 120), Visible = false });
    }

    /// <summary>The game's name, shown in place of the player until the record is in.</summary>
    public Label Waiting { get; }

    /// <summary>
    /// Until the player is known the band shows the game's name and the lord's portrait only: no empty
    /// name, no level of 0, no empty purses.
    /// </summary>
    public bool PlayerKnown
    {
        get => !Waiting.Visible;
        set
        {
            Waiting.Visible = !value;
            NameLabel.Visible = LevelLabel.Visible = Exp.Visible = value;
            Gold.Visible = Food.Visible = Premium.Visible = Merit.Visible = value;
            TitlePlate.Visible = value && TitleLabel.Text.Length > 0;
        }
    }

    /// <summary>The arena titles the player carries, on a plate under the portrait.</summary>
    public Panel TitlePlate { get; }

    public Label TitleLabel { get; }

    /// <summary>Empty text hides the plate.</summary>
    public void ShowTitles(string titles)
    {
        TitleLabel.Text = titles;
        TitlePlate.Visible = PlayerKnown && titles.Length > 0;
    }

    public FaceSlot Portrait { get; }

    /// <summary>The portrait taken as a button.</summary>
    public Button PortraitButton { get; }

    public Label NameLabel { get; }

    public Label LevelLabel { get; }

    public ValueBar Exp { get; }

    public CurrencyChip Gold { get; }

    public CurrencyChip Food { get; }

    public CurrencyChip Premium { get; }

    public CurrencyChip Merit { get; }

    public Button SettingsButton { get; }

    public string PlayerName
    {
        get => NameLabel.Text;
        set => NameLabel.Text = value;
    }

    /// <summary>Shown as given, for example "Lv.42".</summary>
    public string Level
    {
        get => LevelLabel.Text;
        set => LevelLabel.Text = value;
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        var r = SKRect.Create(0, 0, Width, Height);
        band.Draw(canvas, r, Band);
        canvas.DrawLine(0, Height - 1.5f, Width, Height - 1.5f, line.Solid(ThemeColors.GoldDark));
    }

    /// <summary>A button with no face of its own, over a picture.</summary>
    private sealed class ClearLook : ButtonLook
    {
        private readonly Brush veil = new();

        public override void Draw(SKCanvas canvas, SKRect area, ButtonState state)
        {
            if (state is ButtonState.Hover or ButtonState.Pressed)
                canvas.DrawRoundRect(area, 12, 12, veil.Solid(new SKColor(255, 255, 255, state == ButtonState.Hover ? (byte)30 : (byte)60)));
        }

        public override float PressDepth => 0;
    }
}
