using System.Numerics;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// The soldiers who line the single-combat ground and cheer, in the colours of the player's nation. They
/// are decoration: they stand behind the lanes and never fight.
/// </summary>
public sealed class CombatSoldiers
{
    public const int Count = 14;
    public const float Scale = 0.42f;
    private const float FirstX = 6.95f, Spacing = 0.62f, BehindLanes = 0.2f;

    /// <summary>Sword, bow and spear troops in turn.</summary>
    private static readonly int[] Kinds = [0, 1, 2];

    private readonly FigureLibrary figures;
    private readonly List<FigureRenderer> renderers = [];

    public CombatSoldiers(World world, FigureLibrary figures)
    {
        this.figures = figures;
        float y = FieldFrame.SingleCombat.LaneY(0) + BehindLanes;
        for (int i = 0; i < Count; i++)
        {
            var obj = world.Create("CombatSoldier_" + i, new Vector2(FirstX + i * Spacing, y + (i % 2) * 0.05f));
            obj.LocalScale = new Vector2(Scale, Scale);
            var anim = obj.Add(new Animator());
            anim.SetClip(UnitState.Attack, new AnimationClip("Attack", 1.2f + 0.1f * (i % 3), loop: true));
            anim.SetFloat("Attack", 0.7f);
            var r = obj.Add(new FigureRenderer(figures, Figure(i, 0)) { Shadow = true, FlipX = i >= Count / 2 });
            r.SortingOrder = 1000000 - (int)(obj.Position.Y * 100f);
            renderers.Add(r);
        }
    }

    private Figure Figure(int i, int nation) => figures.Enemy(Kinds[i % Kinds.Length], Colour(nation));

    /// <summary>촉 green, 오 red, 위 blue, 군 purple.</summary>
    public static TroopColour Colour(int nation) => nation switch
    {
        0 => TroopColour.Green,
        1 => TroopColour.Red,
        2 => TroopColour.Blue,
        _ => TroopColour.Purple,
    };

    public void Dress(int nation)
    {
        for (int i = 0; i < renderers.Count; i++) renderers[i].Figure = Figure(i, nation);
    }
}
