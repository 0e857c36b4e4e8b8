namespace ThreeBanners.Game.Arena;

/// <summary>What the battle screen shows of one slot: its skill button, masks, stun label and hp.</summary>
public sealed class ArenaSlotBoard
{
    public bool Interactable;

    /// <summary>0..1: how much of the cool-down has run.</summary>
    public float MaskFill;

    public bool MaskShown = true;
    public bool DeadShown;
    public bool StunShown;

    /// <summary>0..1 of the unit's hit points.</summary>
    public float Hp = 1f;

    public static ArenaSlotBoard[] Six() => [new(), new(), new(), new(), new(), new()];
}
