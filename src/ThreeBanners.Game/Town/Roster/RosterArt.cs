using ThreeBanners.Engine.Drawing;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>The pictures of the roster screens: icons, and the heroes' faces and full bodies.</summary>
public sealed class RosterArt(IconLibrary icons, Func<int, ISprite?>? face = null, Func<int, ISprite?>? body = null)
{
    public IconLibrary Icons { get; } = icons;

    /// <summary>The faces and bodies of the heroes' figures.</summary>
    public static RosterArt WithFigures(IconLibrary icons, FigureLibrary figures) =>
        new(icons, figures.HeroFace, figures.HeroBody);

    public ISprite? Face(int hIndex) => hIndex >= 0 && face is not null ? face(hIndex) : null;

    public ISprite? Body(int hIndex) => hIndex >= 0 && body is not null ? body(hIndex) : null;
}
