/*
 * Lists named recruit and produce screens, each built by TownScreen.Make on a new TownShowcase
 * with its own player and random source. An entry's action then presses that showcase's buttons
 * and leaves the wanted state under its Root. The ten-draw results go through TenDraw, which fixes
 * the random source first so that they repeat.
 */
namespace ThreeBanners.Game.Town;

/// <summary>The recruitment and production screens for the gallery: the screens, the reveal mid-way and done, the odds and the help.</summary>
public static class DrawGallery
{
    private const int HeroTab = 2, TreasureTab = 3, SPlus = 5;

    public static IReadOnlyList<TownScreen> Screens(RosterArt art) =>
    [
        TownScreen.Make("draw-recruit", art, HeroTab, s => s.Recruit.ButtonOpenRecruit()),
        TownScreen.Make("draw-recruit-revealing", art, HeroTab, s => TenDraw(s, s.Recruit.Core, skip: false)),
        TownScreen.Make("draw-recruit-result", art, HeroTab, s => TenDraw(s, s.Recruit.Core, skip: true)),
        TownScreen.Make("draw-recruit-single", art, HeroTab, s =>
        {
            s.Recruit.ButtonOpenRecruit();
            s.SeedForGrade(s.Recruit.Core.Side, 4);
            s.Recruit.ButtonGetSpecialRecruit(DrawCenter.SingleKind);
            s.RecruitView.Reveal.Skip();
        }),
        TownScreen.Make("draw-recruit-odds", art, HeroTab, s =>
        {
            s.Recruit.ButtonOpenRecruit();
            s.Recruit.Core.ShowOdds(true);
        }),
        TownScreen.Make("draw-recruit-help", art, HeroTab, s =>
        {
            s.Recruit.ButtonOpenRecruit();
            s.RecruitView.Help.Open();
        }),
        TownScreen.Make("draw-produce", art, TreasureTab, s => s.Produce.ButtonOpenWeapon()),
        TownScreen.Make("draw-produce-result", art, TreasureTab, s => TenDraw(s, s.Produce.Core, skip: true)),
        TownScreen.Make("draw-produce-short", art, TreasureTab, s =>
        {
            s.Produce.ButtonOpenWeapon();
            s.Game.Data.SetSpecial(120);
            s.Produce.ButtonGetSpecialWeapon(DrawCenter.TenKind);
        }),
    ];

    private static void TenDraw(TownShowcase s, DrawCenter core, bool skip)
    {
        core.Open(true);
        // Has to come right before Draw: it leaves the shared random source at the start of a
        // ten-roll whose best grade is at least 5, and a number taken in between would shift the
        // result.
        s.SeedForGrade(core.Side, SPlus);
        core.Draw(DrawCenter.TenKind);
        // Compares by core, so a core other than Recruit's gets the produce view.
        var view = core == s.Recruit.Core ? s.RecruitView : s.ProduceView;
        if (skip) view.Reveal.Skip();
    }
}
