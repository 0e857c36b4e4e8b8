/*
 * Builds the arena lobby in several states and hands each back as a named control with its
 * manager. Screens lists the states, and Make prepares a fresh player, manager and layer for each,
 * enters the arena, runs the state's own action and then syncs the layer. Since nothing is shared
 * but the art, a state does not depend on the one before it. The random seed is fixed, so the
 * draws start from the same point each time.
 */
using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Arena;

/// <summary>The arena screens for the gallery, each over the main frame of a far-advanced player.</summary>
public static class ArenaGallery
{
    public sealed record Screen(string Name, Control Root, PvpManager Pvp);

    public static IReadOnlyList<Screen> Screens(RosterArt art) =>
    [
        Make("arena-lobby-army", art, p => { }),
        Make("arena-lobby-combat", art, p => p.ButtonCombatInfo()),
        Make("arena-lobby-raid", art, p => p.ButtonRaidInfo()),
        Make("arena-lobby-first-visit", art, p => { }, registered: false),
        Make("arena-lobby-paid-draw", art, p => p.ButtonNextMatchUser()),
        Make("arena-lobby-force-start", art, p =>
        {
            // Make has given the player 12, so the number is brought to zero before the start is
            // pressed.
            p.Data.SetPvpNumber(0);
            p.ButtonStartPvp(0);
        }),
        Make("arena-lobby-class-info", art, p => p.ButtonOpenClassInfo()),
        Make("arena-lobby-rank-info", art, p => p.ButtonRankInfo()),
        Make("arena-lobby-class-up", art, p =>
        {
            // Make leaves class 6 under a highest class of 7. The two are made equal before result
            // 1 is handed in with a score of 1200.
            p.Data.SetPvpHighestClass(p.Data.GetPvpClass());
            p.Data.SetPvpScore(1200);
            p.SetPvpResult(1);
        }),
        Make("arena-lobby-season-reward", art, p => p.Panels.Enqueue(
            new ArenaPanel(ArenaPanelKind.RankReward, new SeasonReward(RankList.Army, 4, 500).Line, 500, ArenaPanels.RankRewardSeconds))),
    ];

    private static Screen Make(string name, RosterArt art, Action<PvpManager> open, bool registered = true)
    {
        var showcase = new RosterGallery.RosterShowcase(art);
        showcase.Frame.Tabs.SetSelected(ArenaScreens.ArenaTab);
        var d = showcase.Game.Data;
        // An unregistered player gets 0 here and keeps the class and score values the fresh
        // showcase came with.
        int flag = registered ? 1 : 0;
        d.SetPvpUser(flag);
        d.SetCombatUser(flag);
        if (registered)
        {
            d.SetPvpClass(6);
            d.SetPvpHighestClass(7);
            d.SetPvpScore(1150);
            d.SetCombatClass(5);
            d.SetCombatHighestClass(5);
            d.SetCombatScore(905);
        }
        d.SetPvpNumber(12);
        d.SetCombatNumber(15);
        d.SetRaidScore(123_456_789);
        // Gives 5, 3 and 1 for the three raids.
        for (int r = 0; r < 3; r++) d.SetRaidNumber(r, 5 - 2 * r);
        var pvp = new PvpManager(new ArenaServices
        {
            Game = showcase.Game,
            Equip = showcase.Equip,
            Store = new GalleryArenaStore(),
            Random = new GameRandom(11),
            Settings = showcase.Settings,
        });
        var layer = showcase.Root.Add(new ArenaLayer(pvp, art));
        pvp.ButtonPvp();
        // Opponents are set only for a registered player, and before the action, which may already
        // ask for the next one.
        if (registered)
        {
            pvp.SetMatchUserData();
            pvp.SetMatchCombatUserData();
        }
        // The actions work on the manager and not on the layer, so the sync has to follow for the
        // picture to show what they did.
        open(pvp);
        layer.Sync();
        return new Screen(name, showcase.Root, pvp);
    }
}
