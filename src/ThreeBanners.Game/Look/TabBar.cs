using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>
/// The main menu along the bottom: a row of tabs, each a picture over a caption, the chosen one in red.
/// Tab n is the button "ButtonUi:n"; pictures come from sprites or drawings and can be swapped any time.
/// </summary>
public class TabBar : Control
{
    public static readonly string[] MainTabs = ["전투", "내정", "장수", "보물", "결투장", "점령전", "삼국 연의", "상점"];

    private static readonly BoxStyle Strip = BoxStyle.Gradient(new SKColor(0x3a, 0x20, 0x18), new SKColor(0x1c, 0x0f, 0x0b));
    private readonly BoxPainter strip = new();
    private readonly Brush line = new(SKPaintStyle.Stroke, 2);
    private readonly List<Button> tabs = new();

    public TabBar(string name, IReadOnlyList<string> captions, SKRect bounds, string handler = "ButtonUi") : base(name)
    {
        var icons = new IconArt();
        for (int i = 0; i < captions.Count; i++)
        {
            var b = Add(new Button(Button.HandlerName(handler, i), captions[i], new TabLook()));
            b.CaptionLabel.FontSize = 19;
            b.CaptionLabel.OutlineWidth = 3;
            b.CaptionLabel.OutlineColor = new SKColor(0x14, 0x09, 0x06);
            b.IconSize = 54;
            b.Icon.Drawer = icons.Tab(i);
            b.Icon.StillDrawer = true;
            int index = i;
            b.Click += _ => Select(index);
            tabs.Add(b);
        }
        Bounds = bounds;
    }

    public IReadOnlyList<Button> Tabs => tabs;

    public int SelectedIndex { get; private set; } = -1;

    /// <summary>A tab was chosen by a tap (not when set from code).</summary>
    public event Action<int>? TabSelected;

    /// <summary>The battle's tab, the one that stays when no screen is open.</summary>
    public const int FieldTab = 0;

    /// <summary>A screen that refused to open gives its tab back: the battle's lights up again.</summary>
    public void Release(int index)
    {
        if (SelectedIndex == index) SetSelected(FieldTab);
    }

    public void SetSelected(int index)
    {
        SelectedIndex = index;
        for (int i = 0; i < tabs.Count; i++) tabs[i].Selected = i == index;
    }

    private readonly List<Func<bool>> refusals = new();

    /// <summary>
    /// While the condition holds, a tap on a tab chooses nothing: a battle that holds the field is left only
    /// by its own end, whatever lies over the tab bar at the time.
    /// </summary>
    public void RefuseWhile(Func<bool> condition) => refusals.Add(condition);

    private void Select(int index)
    {
        foreach (var refused in refusals)
            if (refused()) return;
        SetSelected(index);
        TabSelected?.Invoke(index);
    }

    public void SetIcon(int tab, ISprite? sprite, DrawInto? drawer = null)
    {
        tabs[tab].Icon.Sprite = sprite;
        tabs[tab].Icon.Drawer = sprite is null ? drawer : null;
        tabs[tab].Arrange();
    }

    protected override bool BlocksPointer => true;

    protected override void OnResized()
    {
        if (tabs.Count == 0) return;
        const float gap = 4;
        float w = (Width - gap * (tabs.Count + 1)) / tabs.Count;
        for (int i = 0; i < tabs.Count; i++)
            tabs[i].Bounds = SKRect.Create(gap + i * (w + gap), 8, w, Height - 14);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        var r = SKRect.Create(0, 0, Width, Height);
        strip.Draw(canvas, r, Strip);
        canvas.DrawLine(0, 1, Width, 1, line.Solid(ThemeColors.GoldDark));
    }

    private sealed class TabLook : ButtonLook
    {
        private readonly BoxPainter painter = new();
        private static readonly BoxStyle Normal = new()
        {
            Top = new SKColor(0x4a, 0x2b, 0x22),
            Bottom = new SKColor(0x2e, 0x19, 0x12),
            Radius = 12,
            Border = new SKColor(0x14, 0x09, 0x06),
            BorderWidth = 2,
            Inner = new SKColor(0xff, 0xe0, 0x8a, 36),
            Shadow = new SKColor(0, 0, 0, 90),
            ShadowBlur = 3,
            ShadowOffset = new SKPoint(0, 2),
        };
        private static readonly BoxStyle[] States =
        [
            Normal,
            Normal with { Top = new SKColor(0x5c, 0x37, 0x2b), Bottom = new SKColor(0x3a, 0x20, 0x17) },
            Normal with { Top = new SKColor(0x36, 0x1e, 0x16), Bottom = new SKColor(0x22, 0x12, 0x0d), ShadowOffset = new SKPoint(0, 0) },
            Normal with { Top = new SKColor(0xd8, 0x4f, 0x3a), Bottom = ThemeColors.RedDark, Border = ThemeColors.GoldLight, BorderWidth = 3, Inner = new SKColor(0xff, 0xd8, 0xa0, 110) },
            Normal with { Top = new SKColor(0x55, 0x50, 0x4b), Bottom = new SKColor(0x3a, 0x36, 0x33) },
        ];

        public override void Draw(SKCanvas canvas, SKRect area, ButtonState state) => painter.Draw(canvas, area, States[(int)state]);

        public override SKColor CaptionColor(ButtonState state) =>
            state == ButtonState.Disabled ? new SKColor(0xa0, 0x98, 0x90) : ThemeColors.Cream;
    }
}
