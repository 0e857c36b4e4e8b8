namespace ThreeBanners.Game.Battle;

/// <summary>The modes with a formation of the player's heroes; the values are the roster contexts that open their pickers.</summary>
public enum FormationMode
{
    Stage = 35,
    Army = 40,
    Combat = 45,
    War = 50,
    Raid = 60,
}

public static class FormationModes
{
    public static readonly IReadOnlyList<FormationMode> All =
        [FormationMode.Stage, FormationMode.Army, FormationMode.Combat, FormationMode.War, FormationMode.Raid];

    /// <summary>The formation whose picker a roster context opens; other contexts are the town-centre leader's.</summary>
    public static bool TryFromContext(int context, out FormationMode mode)
    {
        mode = (FormationMode)context;
        return context is (int)FormationMode.Stage or (int)FormationMode.Army or (int)FormationMode.Combat
            or (int)FormationMode.War or (int)FormationMode.Raid;
    }

    /// <summary>Single combat takes one hero; every other mode six.</summary>
    public static bool HasSixSlots(this FormationMode mode) => mode != FormationMode.Combat;
}
