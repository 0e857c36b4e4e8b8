using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.War;

/// <summary>The war's screens for the gallery, each on a host of its own.</summary>
public static class WarGallery
{
    /// <summary>One screen: a 720 × 1280 control to put in a root and draw once its panels have eased in.</summary>
    public sealed record Screen(string Name, Control Root, WarShowcase Showcase);

    public static IReadOnlyList<Screen> Screens(Func<GameHost> newHost) =>
    [
        Make("war-attack-map", newHost, s => s.War.Map.ButtonOpenWar()),
        Make("war-attack-city", newHost, s =>
        {
            s.War.Map.ButtonOpenWar();
            s.War.Map.ButtonSelectWar(24);
        }),
        Make("war-defence-map", newHost, s =>
        {
            s.War.Map.ButtonOpenWar();
            s.War.Map.ButtonSelectWarMode();
        }),
        Make("war-defence-city", newHost, s =>
        {
            s.War.Map.ButtonOpenWar();
            s.War.Map.ButtonSelectWarMode();
            s.War.Map.ButtonSelectDefenseWar(30);
        }),
        Make("war-upgrades", newHost, s =>
        {
            s.War.Map.ButtonOpenWar();
            s.War.Map.ButtonSelectWarMode();
            s.War.Map.ButtonOpenUpgrade();
        }),
        Make("war-help", newHost, s =>
        {
            s.War.Map.ButtonOpenWar();
            s.Screens.Window.Help.Open();
        }),
        Make("war-attack-ready", newHost, s => Attack(s, 12)),
        Make("war-attack-battle", newHost, s =>
        {
            Attack(s, 12);
            s.War.Attack.ButtonWarStart();
            s.Run(9f);
        }),
        Make("war-attack-won", newHost, s =>
        {
            Attack(s, 2);
            s.War.Attack.ButtonWarStart();
            s.War.Attack.BattleWin();
            s.Run(2.2f);
        }),
        Make("war-attack-lost", newHost, s =>
        {
            Attack(s, 12);
            s.War.Attack.ButtonWarStart();
            s.Run(6f);
            s.War.Attack.BattleLose();
            s.Run(0.5f);
        }),
        Make("war-defence-battle", newHost, s =>
        {
            s.War.Map.ButtonOpenWar();
            s.War.Map.ButtonSelectDefenseWar(9);
            s.War.Map.ButtonStartDefenseWar();
            s.War.Defence.ButtonWarStart();
            s.Run(8f);
        }),
        Make("war-recheck-failed", newHost, s =>
        {
            Attack(s, 2);
            s.War.Attack.ButtonWarStart();
            s.War.Attack.Board.RecheckFailedShown = true;
            s.War.Attack.Board.ResultShown = true;
        }),
    ];

    private static void Attack(WarShowcase s, int city)
    {
        s.War.Map.ButtonOpenWar();
        s.War.Map.ButtonSelectWar(city);
        s.War.Map.ButtonStartWar();
        s.Run(0.1f);
    }

    private static Screen Make(string name, Func<GameHost> newHost, Action<WarShowcase> open)
    {
        var showcase = new WarShowcase(newHost());
        showcase.Run(0.2f);
        open(showcase);
        showcase.Battle.FrameUpdate(0);
        return new Screen(name, showcase.Root, showcase);
    }
}
