using ThreeBanners.Engine.Drawing;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The pictures of the roster screens: icons, and the heroes' faces and full bodies. The ones a scrolling
/// grid asks for on every card are kept once found, so scrolling looks nothing up again.
/// </summary>
public sealed class RosterArt(IconLibrary icons, Func<int, ISprite?>? face = null, Func<int, ISprite?>? body = null)
{
    private readonly ISprite?[] faces = new ISprite?[Data.HeroData.Count];
    private readonly ISprite?[] treasures = new ISprite?[IconLibrary.TreasureCount];
    private readonly ISprite?[] frames = new ISprite?[IconLibrary.GradeCount];
    private readonly ISprite?[] badges = new ISprite?[IconLibrary.GradeCount];
    private readonly ISprite?[] troops = new ISprite?[IconLibrary.TroopClassCount];

    public IconLibrary Icons { get; } = icons;

    /// <summary>The faces and bodies of the heroes' figures.</summary>
    public static RosterArt WithFigures(IconLibrary icons, FigureLibrary figures) =>
        new(icons, figures.HeroFace, figures.HeroBody);

    public ISprite? Face(int hIndex)
    {
        if (hIndex < 0 || face is null) return null;
        if (hIndex >= faces.Length) return face(hIndex);
        return faces[hIndex] ??= face(hIndex);
    }

    public ISprite? Body(int hIndex) => hIndex >= 0 && body is not null ? body(hIndex) : null;

    // Out of range goes to the library, which says what is wrong.
    public ISprite Treasure(int w) => (uint)w < (uint)treasures.Length ? treasures[w] ??= Icons.Treasure(w) : Icons.Treasure(w);

    public ISprite GradeFrame(int grade) => (uint)grade < (uint)frames.Length ? frames[grade] ??= Icons.GradeFrame(grade) : Icons.GradeFrame(grade);

    public ISprite GradeBadge(int grade) => (uint)grade < (uint)badges.Length ? badges[grade] ??= Icons.GradeBadge(grade) : Icons.GradeBadge(grade);

    public ISprite TroopClass(int index) => (uint)index < (uint)troops.Length ? troops[index] ??= Icons.TroopClass(index) : Icons.TroopClass(index);
}
