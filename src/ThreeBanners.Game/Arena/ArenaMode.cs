namespace ThreeBanners.Game.Arena;

/// <summary>The two lobby modes; the values are the paid-draw panel's mode numbers.</summary>
public enum ArenaMode
{
    Army = 1,
    Combat = 2,
}
