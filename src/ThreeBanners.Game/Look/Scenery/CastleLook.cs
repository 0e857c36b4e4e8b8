using System.Numerics;
using SkiaSharp;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// One look of a castle with its anchors. Offsets are world units from the castle's origin, the foot of
/// its front face (where the hit proxies stand), y up, already turned for the way the castle faces.
/// </summary>
public sealed class CastleLook
{
    private readonly CastleGeometry geometry;

    internal CastleLook(CastleStyle style, bool facesLeft)
    {
        Style = style;
        geometry = CastleGeometry.Of(style.Size);
        FacesLeft = facesLeft;
        float sx = facesLeft ? -1 : 1;
        Vector2 Turn(Vector2 v) => new(v.X * sx, v.Y);
        ArcherPlaces = geometry.ArcherPlaces().Select(Turn).ToArray();
        FlagSocket = Turn(geometry.FlagSocket(facesLeft));
        LeaderSpot = Turn(geometry.LeaderSpot);
        HpBar = Turn(geometry.HpBar);
        SmokeVents = geometry.SmokeVents.Select(Turn).ToArray();
        BreakPoint = Turn(new Vector2(-0.5f, 0));
        Key = $"castle/{style.Side}/{style.Look}{(facesLeft ? "/left" : "")}";
        BodyKeys[0] = Key + "/body";
        BodyKeys[1] = Key + "/body-broken";
        CoverKeys[0] = Key + "/cover";
        CoverKeys[1] = Key + "/cover-broken";
        float left = (float)-geometry.Depth, right = (float)CastleGeometry.Apron, top = (float)-(geometry.Top + 0.08), below = (float)CastleGeometry.Below;
        Bounds = facesLeft ? new SKRect(-right, top, -left, below) : new SKRect(left, top, right, below);
    }

    internal CastleStyle Style { get; }

    internal CastleGeometry Geometry => geometry;

    public CastleSide Side => Style.Side;

    /// <summary>0..9 for the stage castles, 0..4 for the war's.</summary>
    public int Index => Style.Look;

    /// <summary>The look's name, for sheets and tools.</summary>
    public string Name => Style.Name;

    /// <summary>The enemy's castles face left, towards the player's side of the field.</summary>
    public bool FacesLeft { get; }

    internal string Key { get; }

    // The pictures, made on first use: [whole, broken] of the body and of the parapet.
    internal readonly SKPicture?[] Bodies = new SKPicture?[2];
    internal readonly SKPicture?[] Covers = new SKPicture?[2];
    internal readonly string[] BodyKeys = new string[2];
    internal readonly string[] CoverKeys = new string[2];

    /// <summary>
    /// The ten wall-archer places, for positions 0..9. Even positions stand at the parapet and draw in front;
    /// odd ones stand a step back and draw behind.
    /// </summary>
    public IReadOnlyList<Vector2> ArcherPlaces { get; }

    /// <summary>The foot of the flag's pole, where a flag sprite (pivot at its pole's foot) is drawn.</summary>
    public Vector2 FlagSocket { get; }

    /// <summary>Where the appointed leader stands on the walk.</summary>
    public Vector2 LeaderSpot { get; }

    /// <summary>The middle of the castle's hit bar.</summary>
    public Vector2 HpBar { get; }

    /// <summary>Half a unit behind the face, where the rubble of the castle's fall is shown.</summary>
    public Vector2 BreakPoint { get; }

    internal IReadOnlyList<Vector2> SmokeVents { get; }

    /// <summary>The picture's extent in units from the origin as a renderer draws it: y runs down, so the top is negative.</summary>
    public SKRect Bounds { get; }

    /// <summary>How tall the flag is drawn, pole and all.</summary>
    public float FlagHeight => (float)geometry.FlagHeight;

    /// <summary>The wall's top: the archers' feet.</summary>
    public float WallHeight => (float)geometry.WallHeight;

    /// <summary>The hit proxy of each lane (stage) or row (war), standing on the castle's face.</summary>
    public IReadOnlyList<Vector2> Parts(FieldFrame frame, float footY) =>
        Side == CastleSide.War
            ? Enumerable.Range(0, 6).Select(r => new Vector2(0, frame.RowY(r) - footY)).ToArray()
            : Enumerable.Range(0, 3).Select(l => new Vector2(0, frame.LaneY(l) - footY)).ToArray();
}
