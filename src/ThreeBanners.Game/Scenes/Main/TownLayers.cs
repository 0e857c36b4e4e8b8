using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Scenes;

/// <summary>The town's views over the main frame, in the order they stack: later ones cover earlier ones.</summary>
public sealed class TownLayers
{
    public TownLayers(TownScreens town)
    {
        var s = town.Services;
        var ui = s.Ui;
        var art = s.Art;
        var notice = s.Notice;
        var data = s.Game.Data;
        // The card sits over the field but under every panel and screen, the stage's own panels included.
        Tutorial = s.Frame.Add(new TutorialPanelView(town.Tutorial, art));
        foreach (var c in new Control[] { s.Battle.Panels, s.Frame.Numbers, s.Frame.Confirm, s.Frame.Reward }) c.BringToFront();
        // A notice must show over whatever screen raised it, so it lives above them all and rises when shown.
        ui.Add(notice);
        Centre = ui.Add(new CentreLayer(town.Centre, art, notice));
        Recruit = ui.Add(new DrawScreenView(town.Recruit.Core, DrawWording.Recruit, art, true, DrawScreenView.HeroBanner, data.GetSpecial));
        Produce = ui.Add(new DrawScreenView(town.Produce.Core, DrawWording.Produce, art, false, DrawScreenView.TreasureBanner, data.GetSpecial));
        HeroPieces = ui.Add(new PieceMergeView(town.HeroPieces, PieceWording.Heroes, art));
        TreasurePieces = ui.Add(new PieceMergeView(town.TreasurePieces, PieceWording.Treasures, art));
        Missions = ui.Add(new MissionView(town.Missions, data, art));
        Contri = ui.Add(new ContriLayer(town.Contri, art, notice));
        Shop = ui.Add(new ShopLayer(town.Shop, town.Packages, art));
        Settings = ui.Add(new SettingLayer(town.Settings, art, notice));
        // The tab screens are modal over the middle, yet the tabs and the header stay in reach: they go over them.
        chrome = [s.Frame.Header, s.Frame.Tabs];
        foreach (var c in chrome)
        {
            s.Frame.Remove(c);
            ui.Add(c);
        }
        var decoration = s.Host.World.DecorationRandom;
        Shell = ui.Add(new ShellLayer(town.Tutorial, town.Exit, new HelpMessageText(decoration), new HelpMessageText(decoration), art,
            () => s.Db.stopNoticeShown));
        foreach (var help in HelpPanels(ui)) town.Help.Add(help);
        notice.BringToFront();
    }

    private readonly Control[] chrome;

    public TutorialPanelView Tutorial { get; }
    public CentreLayer Centre { get; }
    public DrawScreenView Recruit { get; }
    public DrawScreenView Produce { get; }
    public PieceMergeView HeroPieces { get; }
    public PieceMergeView TreasurePieces { get; }
    public MissionView Missions { get; }
    public ContriLayer Contri { get; }
    public ShopLayer Shop { get; }
    public SettingLayer Settings { get; }
    public ShellLayer Shell { get; }

    // Where each raised layer stood, so that it goes back there when its screen closes.
    private readonly Dictionary<Control, Control?> raisedFrom = new();

    /// <summary>
    /// Puts a layer over the other town screens, just under the header and the tabs. Nothing else moves:
    /// the screens of the later areas, which cover the tabs while they run, stay over them.
    /// </summary>
    public void Raise(Control? layer)
    {
        if (layer is null) return;
        raisedFrom.TryAdd(layer, layer.PreviousSibling);
        layer.PlaceBelow(chrome[0]);
    }

    /// <summary>Puts a raised layer back where it stood, so the screens it went over get their taps again.</summary>
    public void Lower(Control? layer)
    {
        if (layer is null || !raisedFrom.Remove(layer, out var below)) return;
        layer.PlaceAbove(below);
    }

    /// <summary>Every screen's help panel, the rosters' included, in tree order.</summary>
    public static IEnumerable<HelpPanel> HelpPanels(Control root)
    {
        var stack = new Stack<Control>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            var c = stack.Pop();
            if (c is HelpPanel help) yield return help;
            for (int i = c.Children.Count - 1; i >= 0; i--) stack.Push(c.Children[i]);
        }
    }
}
