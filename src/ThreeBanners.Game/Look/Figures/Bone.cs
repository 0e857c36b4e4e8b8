namespace ThreeBanners.Game.Look.Figures;

/// <summary>
/// The parts a figure is moved by. Parents come before their children, so one pass in this order
/// composes every part's matrix. The last two carry no picture: the key frames of <see cref="String"/> say
/// how far a bow string is drawn (x, 0..1) and whether an arrow is nocked (y, 0 or 1); those of
/// <see cref="Order"/> move the weapon arm behind the head and body while x is above a half, for swings
/// raised overhead.
/// </summary>
internal enum Bone : byte
{
    Root,
    Horse,
    HorseHead,
    HorseTail,
    HorseLegFarFront,
    HorseLegFarBack,
    HorseLegNearFront,
    HorseLegNearBack,
    Frame,
    FrameFront,
    WheelBack,
    WheelFront,
    Beam,
    Stone,
    Rider,
    LegBack,
    LegFront,
    Body,
    Cape,
    ArmBack,
    Head,
    ArmFront,
    Weapon,
    String,
    Order,
}

internal static class Bones
{
    public const int Count = (int)Bone.Order + 1;

    private static readonly Dictionary<string, Bone> ByName =
        Enum.GetValues<Bone>().ToDictionary(b => b.ToString(), StringComparer.Ordinal);

    public static bool TryParse(string name, out Bone bone) => ByName.TryGetValue(name, out bone);
}
