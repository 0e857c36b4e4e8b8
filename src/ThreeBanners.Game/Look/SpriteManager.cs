using ThreeBanners.Engine.Drawing;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Look;

/// <summary>
/// The pictures screens show for game entities, by index: faces and bodies from the figures, treasures,
/// troop classes, grades and flags from the icons. An index outside a list is the caller's error.
/// </summary>
public sealed class SpriteManager(FigureLibrary figures, IconLibrary icons)
{
    public FigureLibrary Figures { get; } = figures;

    public IconLibrary Icons { get; } = icons;

    public ISprite GetHeroFaceSprite(int hIndex) => Figures.HeroFace(hIndex);

    public ISprite GetHeroBodySprite(int hIndex) => Figures.HeroBody(hIndex);

    public ISprite GetFlagSprites(int fIndex) => Icons.Flag(fIndex);

    /// <summary>Troop kinds 0..19 with the stage's colour set 1..5; any other set asks for a named general (kind 20 and above).</summary>
    public ISprite GetEnemyFaceSprite(int eIndex, int num) => Figures.EnemyFace(eIndex, num);

    public ISprite GetLegendFaceSprite(int index) => Figures.RaidFace(index);

    /// <summary>Troop icon 0 swordsman, 1 archer, 2 strategist, 3 cavalry, 4 siege.</summary>
    public ISprite GetSpecialitiesSprite(int sNum) => Icons.TroopClass(sNum);

    public ISprite GetGradeSprite(int hIndex) => Icons.GradeFrame(hIndex);

    public ISprite GetWeaponSprite(int wIndex) => Icons.Treasure(wIndex);
}
