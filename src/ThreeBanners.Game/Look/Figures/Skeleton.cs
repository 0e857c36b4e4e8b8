using SkiaSharp;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>One part of a skeleton: what it hangs from, the point it turns about, and where it rests.</summary>
internal readonly record struct Joint(Bone Bone, Bone Parent, SKPoint Pivot, SKPoint RestOffset);

/// <summary>
/// The three bodies a figure can have: on foot, mounted, or a siege engine. Points are in doll units
/// (feet at the origin, y down, the figure faces right); a standing figure is about 120 units tall.
/// </summary>
internal sealed class Skeleton
{
    public const float DollUnitsPerUnit = 120f;

    /// <summary>Where the weapon hand rests, and the angle at which the weapon hangs from it.</summary>
    public static readonly SKPoint WeaponHand = new(30, -36);

    public const float WeaponRestDegrees = 14f;

    /// <summary>Where the back hand rests; a bow string is drawn to it.</summary>
    public static readonly SKPoint BackHand = new(-17, -31);

    /// <summary>Where the rider's own feet would be, on the horse.</summary>
    public static readonly SKPoint Saddle = new(-8.9f, -33f);

    private readonly Joint?[] joints = new Joint?[Bones.Count];

    private Skeleton(string name, Bone[] drawOrder, params Joint[] parts)
    {
        Name = name;
        DrawOrder = drawOrder;
        foreach (var j in parts) joints[(int)j.Bone] = j;
    }

    public string Name { get; }

    /// <summary>Back to front.</summary>
    public Bone[] DrawOrder { get; }

    public bool Has(Bone bone) => joints[(int)bone] is not null;

    public Joint Joint(Bone bone) => joints[(int)bone] ?? throw new ArgumentException($"{Name} has no {bone}.");

    public Joint? Find(Bone bone) => joints[(int)bone];

    /// <summary>The rest-pose matrix of a bone, parents included: how the bone's picture sits in the whole figure.</summary>
    public SKMatrix Rest(Bone bone)
    {
        var j = Joint(bone);
        var local = SKMatrix.CreateTranslation(j.RestOffset.X, j.RestOffset.Y);
        return j.Bone == j.Parent ? local : Rest(j.Parent).PreConcat(local);
    }

    private static Joint J(Bone b, Bone parent, float x, float y, float ox = 0, float oy = 0) =>
        new(b, parent, new SKPoint(x, y), new SKPoint(ox, oy));

    private static Joint[] Person(Bone under) =>
    [
        J(Bone.LegBack, under, -8, -18),
        J(Bone.LegFront, under, 7, -18),
        J(Bone.Body, under, 0, -16),
        J(Bone.Cape, Bone.Body, -9, -52),
        J(Bone.ArmBack, Bone.Body, -14, -46),
        J(Bone.Head, Bone.Body, 0, -50),
        J(Bone.ArmFront, Bone.Body, 12, -46),
        J(Bone.Weapon, Bone.ArmFront, WeaponHand.X, WeaponHand.Y),
        J(Bone.String, Bone.Root, 0, 0),
        J(Bone.Order, Bone.Root, 0, 0),
    ];

    public static Skeleton Foot { get; } = new(
        "foot",
        [Bone.Cape, Bone.ArmBack, Bone.LegBack, Bone.LegFront, Bone.Body, Bone.ArmFront, Bone.Head, Bone.Weapon],
        [J(Bone.Root, Bone.Root, 0, 0), .. Person(Bone.Root)]);

    /// <summary>An archer's drawing arm crosses in front of the body.</summary>
    public static Skeleton Archer { get; } = new(
        "archer",
        [Bone.Cape, Bone.LegBack, Bone.LegFront, Bone.Body, Bone.ArmFront, Bone.Head, Bone.Weapon, Bone.ArmBack],
        [J(Bone.Root, Bone.Root, 0, 0), .. Person(Bone.Root)]);

    public static Skeleton Mounted { get; } = new(
        "mounted",
        [
            Bone.HorseLegFarBack, Bone.HorseLegFarFront, Bone.HorseTail, Bone.Cape, Bone.ArmBack, Bone.Horse,
            Bone.HorseLegNearBack, Bone.HorseLegNearFront, Bone.LegFront, Bone.Body, Bone.ArmFront, Bone.Head,
            Bone.HorseHead, Bone.Weapon,
        ],
        [
            J(Bone.Root, Bone.Root, 0, 0),
            J(Bone.Horse, Bone.Root, -3, -40),
            J(Bone.HorseHead, Bone.Horse, 28.9f, -51.9f),
            J(Bone.HorseTail, Bone.Horse, -44.3f, -49.6f),
            J(Bone.HorseLegFarFront, Bone.Horse, 32.4f, -30.7f),
            J(Bone.HorseLegFarBack, Bone.Horse, -24.2f, -30.7f),
            J(Bone.HorseLegNearFront, Bone.Horse, 20.6f, -29.5f),
            J(Bone.HorseLegNearBack, Bone.Horse, -33.7f, -29.5f),
            J(Bone.Rider, Bone.Horse, 0, -16, Saddle.X, Saddle.Y),
            .. Person(Bone.Rider),
        ]);

    public static Skeleton Ram { get; } = Engine("ram", beamPivot: new SKPoint(0, -70), stone: new SKPoint(0, -70));

    public static Skeleton Catapult { get; } = Engine("catapult", beamPivot: new SKPoint(-4, -36), stone: new SKPoint(-53, -58));

    private static Skeleton Engine(string name, SKPoint beamPivot, SKPoint stone) => new(
        name,
        [Bone.Frame, Bone.Beam, Bone.Stone, Bone.FrameFront, Bone.WheelBack, Bone.WheelFront],
        [
            J(Bone.Root, Bone.Root, 0, 0),
            J(Bone.Frame, Bone.Root, 0, -14),
            J(Bone.FrameFront, Bone.Frame, 0, -14),
            J(Bone.WheelBack, Bone.Frame, -30, -14),
            J(Bone.WheelFront, Bone.Frame, 30, -14),
            J(Bone.Beam, Bone.Frame, beamPivot.X, beamPivot.Y),
            J(Bone.Stone, Bone.Beam, stone.X, stone.Y),
            J(Bone.String, Bone.Root, 0, 0),
            J(Bone.Order, Bone.Root, 0, 0),
        ]);

    public static Skeleton For(MotionKind motion) => motion switch
    {
        MotionKind.Rider => Mounted,
        MotionKind.Bow => Archer,
        MotionKind.Ram => Ram,
        MotionKind.Catapult => Catapult,
        _ => Foot,
    };
}
