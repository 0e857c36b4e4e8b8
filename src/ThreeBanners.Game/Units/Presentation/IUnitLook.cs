using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Units;

/// <summary>How a unit's figure is washed for a moment.</summary>
public enum UnitTint
{
    None,
    Red,
}

/// <summary>The colour of a unit's own hp bar.</summary>
public enum HpBarColour
{
    Own,

    /// <summary>Orange, for another player's stored heroes.</summary>
    Opponent,

    /// <summary>Magenta, for the generals a war city sets against the player.</summary>
    General,
}

/// <summary>What the rules set on a unit's drawing; the figure and its hp bar read the rest from the unit.</summary>
public interface IUnitLook
{
    int SortingOrder { get; set; }

    bool FlipX { get; set; }

    UnitTint Tint { get; set; }

    HpBarColour BarColour { get; set; }

    /// <summary>The hp bar shows only once the unit is hurt: for crowds whose full bars would make a wall.</summary>
    bool BarOnlyWhenHurt
    {
        get => false;
        set { }
    }
}

/// <summary>What the rules set on a stage castle's drawing.</summary>
public interface ICastleLook
{
    /// <summary>The picture 0..9 of both castle images.</summary>
    int LookIndex { get; set; }

    UnitTint Tint { get; set; }

    /// <summary>The hp slider and its label, e.g. "1,000/1,000" in unit text, or the fall text in red.</summary>
    void ShowHp(float value, float max, string text, bool red);

    /// <summary>The castle shakes for a hit.</summary>
    void PlayHit();

    /// <summary>A fallen castle shows its ruin until it is prepared again; a look without one stays whole.</summary>
    void ShowFallen(bool fallen)
    {
    }
}

/// <summary>A castle that flies a flag: the player's nation, or the enemy faction of the stage.</summary>
public interface IFlagLook
{
    /// <summary>The number of flag pictures.</summary>
    const int FlagPictures = 6;

    /// <summary>The flag of flag colour 0..3; any other colour takes the flag down.</summary>
    void ShowFlag(int flagColor);

    /// <summary>Flag picture 0..<see cref="FlagPictures"/> - 1 itself; any other takes the flag down.</summary>
    void ShowFlagPicture(int picture);
}

/// <summary>A look that only remembers what it was told, for tests and headless runs.</summary>
public sealed class PlainLook : IUnitLook, ICastleLook, IFlagLook
{
    /// <summary>The flag colour last shown, or null while none flies.</summary>
    public int? FlagColor { get; private set; }

    public void ShowFlag(int flagColor) => FlagColor = flagColor is >= 0 and < TownCentre.FlagCount ? flagColor : null;

    /// <summary>The flag picture last shown by number, or null while none flies.</summary>
    public int? FlagPicture { get; private set; }

    public void ShowFlagPicture(int picture) => FlagPicture = picture is >= 0 and < IFlagLook.FlagPictures ? picture : null;

    public int SortingOrder { get; set; }

    public bool FlipX { get; set; }

    public UnitTint Tint { get; set; }

    public HpBarColour BarColour { get; set; }

    public int LookIndex { get; set; }

    public string HpText { get; private set; } = "";

    public bool HpTextRed { get; private set; }

    public float SliderValue { get; private set; }

    public float SliderMax { get; private set; }

    public int Hits { get; private set; }

    public void ShowHp(float value, float max, string text, bool red)
    {
        SliderValue = value;
        SliderMax = max;
        HpText = text;
        HpTextRed = red;
    }

    public void PlayHit() => Hits++;

    public bool Fallen { get; private set; }

    public void ShowFallen(bool fallen) => Fallen = fallen;
}
