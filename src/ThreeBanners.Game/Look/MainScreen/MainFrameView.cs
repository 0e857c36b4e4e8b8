using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look.MainScreen;

/// <summary>
/// The main screen's frame on the canvas: header, stage strip, field, battle deck and tab bar, with the
/// layers that float over them (rising numbers, notices, the two pop-ups). It holds no rules: managers
/// set what it shows and listen to its buttons.
/// </summary>
public class MainFrameView : Control
{
    public MainFrameView(string name = "MainFrame") : base(name)
    {
        Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height);
        Field = Add(new FieldFrameView("Field"));
        Deck = Add(new BattleDeckView("Deck"));
        Strip = Add(new StageStripView("StageStrip"));
        Header = Add(new HeaderView("Header"));
        Tabs = Add(new TabBar("TabBar", TabBar.MainTabs, MainLayout.TabBar));
        Tabs.SetSelected(0);
        Numbers = Add(new RisingNumbers("RisingNumbers", Bounds));
        Confirm = Add(new ConfirmPopup("ConfirmPopup"));
        Reward = Add(new RewardPopup("RewardPopup"));
        Notice = Add(new NoticeLayer("Notice", SKRect.Create(70, 560, 580, 120)));
    }

    public HeaderView Header { get; }

    public StageStripView Strip { get; }

    public FieldFrameView Field { get; }

    public BattleDeckView Deck { get; }

    public TabBar Tabs { get; }

    public RisingNumbers Numbers { get; }

    public ConfirmPopup Confirm { get; }

    public RewardPopup Reward { get; }

    public NoticeLayer Notice { get; }

    /// <summary>A gain that rises from a currency chip, such as "+1,200".</summary>
    public void ShowGain(CurrencyChip chip, string text, SKColor? color = null)
    {
        var b = chip.CanvasBounds;
        var o = CanvasOrigin;
        Numbers.Show(text, new SKPoint(b.MidX - o.X + 20, b.Bottom - o.Y + 18), color ?? ThemeColors.GoldLight);
    }
}
