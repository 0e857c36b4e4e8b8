/*
 * Lays out the town-centre window and keeps it in step with MainCenterManager. The constructor
 * stacks the leader strip, the two building cards side by side and the study panel, then
 * subscribes to the manager. Drawn and ScreensChanged both lead to Refresh, which hands current
 * state to the children, while Paid and EffectShown reach a single card. Update is separate: it
 * has both cards follow their buildings on every call, without waiting for an event.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The town-centre window: the leader, the market and farm cards and the study centre.</summary>
public sealed class MainCenterView : ModalPanel
{
    private const float Top = 22, LeaderH = 128, CardH = 352, Gap = 12;
    private readonly MainCenterManager manager;

    public MainCenterView(MainCenterManager manager, RosterArt art, HelpPanel help) : base("MainCenter", 720, RosterLayout.AreaHeight)
    {
        this.manager = manager;
        Backdrop = new SKColor(0x12, 0x08, 0x05, 120);
        Y = RosterLayout.AreaTop;
        var r = RosterLayout.Full;
        // Y already moves the panel down to AreaTop, so the body's top is taken relative to it;
        // otherwise the offset would count twice.
        Body.Bounds = SKRect.Create(r.Left, r.Top - RosterLayout.AreaTop, r.Width, r.Height);
        Frame = Body.Add(new WindowFrame("MainCenterWindow", "내정", SKRect.Create(0, 0, r.Width, r.Height)));
        Frame.CloseButton.Name = "ButtonCloseMainCenter";
        Frame.CloseClicked += _ => manager.ButtonCloseMainCenter();
        help.Text = CentreHelpTexts.Text;
        help.PlaceOn(Frame);
        var c = Frame.Content;
        float w = c.Width, half = (w - Gap) / 2;
        Leader = c.Add(new LeaderStripView(manager, art) { Bounds = SKRect.Create(0, Top, w, LeaderH) });
        Market = c.Add(new BuildingCardView(CentreKind.Market, manager, art) { Bounds = SKRect.Create(0, Top + LeaderH + Gap, half, CardH) });
        Farm = c.Add(new BuildingCardView(CentreKind.Farm, manager, art) { Bounds = SKRect.Create(half + Gap, Top + LeaderH + Gap, half, CardH) });
        // Two gaps, one above the cards and one below: 22 + 128 + 352 + 24 = 526. The study panel
        // takes whatever height is left under that.
        float studyTop = Top + LeaderH + CardH + Gap * 2;
        Study = c.Add(new StudyPanelView(manager, art) { Bounds = SKRect.Create(0, studyTop, w, c.Height - studyTop) });

        manager.Drawn += Refresh;
        manager.ScreensChanged += Refresh;
        manager.Paid += (kind, amount) => (kind == CentreKind.Market ? Market : Farm).ShowPaid(amount);
        // Only the two building numbers are handled here; StudyPanelView listens to the same event
        // for 1 to 12.
        manager.EffectShown += num =>
        {
            if (num == MainCenterManager.MarketEffect) Market.Glow.Flash();
            else if (num == MainCenterManager.FarmEffect) Farm.Glow.Flash();
        };
    }

    public WindowFrame Frame { get; }
    public LeaderStripView Leader { get; }
    public BuildingCardView Market { get; }
    public BuildingCardView Farm { get; }
    public StudyPanelView Study { get; }

    public void Refresh()
    {
        // The leader and the bars redraw the window at start-up, before its rows were ever drawn.
        if (!manager.IsShown) return;
        Leader.Show();
        Market.Show(manager.Market);
        Farm.Show(manager.Farm);
        Study.Show();
    }

    public override void Update(float realDt)
    {
        Market.Follow(manager.Market);
        Farm.Follow(manager.Farm);
        base.Update(realDt);
    }
}
