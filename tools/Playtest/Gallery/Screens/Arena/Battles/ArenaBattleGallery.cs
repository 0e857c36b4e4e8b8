/*
 * Prepares arena battle screens by building a new ArenaShowcase for each and running a short
 * script on it: start a battle, let the world run, and sometimes force a timer or a result. Since
 * no showcase is shared, what one script changes cannot reach the next screen. The list is built
 * in full when Screens is called, so the battles have already been played by the time a caller
 * draws the first root.
 */
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

/// <summary>The arena battles' screens for the gallery, each a moment of a battle over the main frame.</summary>
public static class ArenaBattleGallery
{
    /// <summary>One screen: a 720 × 1280 control to put in a root and draw once its panels have eased in.</summary>
    public sealed record Screen(string Name, Control Root, ArenaShowcase Showcase);

    public static IReadOnlyList<Screen> Screens(IconLibrary icons, FigureLibrary figures, Fonts? fonts = null) =>
    [
        Make("arena-army-countdown", icons, figures, fonts, s =>
        {
            s.StartArmy();
            s.Run(0.6f);
        }),
        Make("arena-army-fight", icons, figures, fonts, s =>
        {
            s.StartArmy();
            s.Run(6.5f);
        }),
        Make("arena-army-period", icons, figures, fonts, s =>
        {
            s.StartArmy();
            s.Run(5f);
            // Cutting the timer to a hundredth of a second lets the following half second run past
            // it, without playing the period out.
            s.Battles.Army.pvpTimer = 0.01f;
            s.Run(0.5f);
        }),
        Make("arena-army-give-up", icons, figures, fonts, s =>
        {
            s.StartArmy();
            s.Run(4.5f);
            // Calls the click handler directly, with no event data. The world does not run
            // afterwards, so the picture holds the battle at the moment of the click.
            s.Screens.Army.Deck.GiveUp.OnClick(default!);
        }),
        Make("arena-army-win", icons, figures, fonts, s =>
        {
            s.StartArmy();
            s.Run(4f);
            // Forces the result after four seconds instead of waiting for the fight to decide it;
            // the short run then lets the world act on it.
            s.Battles.Army.BattleWin();
            s.Run(0.3f);
        }),
        Make("arena-combat-fight", icons, figures, fonts, s =>
        {
            s.StartCombat();
            s.Run(5.5f);
        }),
        Make("arena-combat-loss", icons, figures, fonts, s =>
        {
            s.StartCombat();
            s.Run(4f);
            s.Battles.Combat.BattleLose();
            s.Run(1f);
        }),
        Make("arena-raid-fight", icons, figures, fonts, s =>
        {
            // Such large hit points, given before the raid is opened, are meant to keep the
            // line-up standing for the whole run.
            foreach (int h in ArenaShowcase.ArmyLineUp) s.Game.Heroes.heroHp[h] = 1e12f;
            s.Battles.RaidSet.SetRaidUiInfo(0);
            s.Run(6f);
        }),
        Make("arena-raid-end", icons, figures, fonts, s =>
        {
            foreach (int h in ArenaShowcase.ArmyLineUp) s.Game.Heroes.heroHp[h] = 1e12f;
            s.Battles.RaidSet.SetRaidUiInfo(1);
            s.Run(5f);
            s.Battles.Raid.raidTimer = 0;
            s.Run(0.3f);
        }),
    ];

    private static Screen Make(string name, IconLibrary icons, FigureLibrary figures, Fonts? fonts, Action<ArenaShowcase> open)
    {
        var s = new ArenaShowcase(icons, figures, fonts);
        open(s);
        return new Screen(name, s.Root, s);
    }
}
