/*
 * Moves the camera while a battle runs. For each mode flag that is set, FrameUpdate first picks a
 * target with that mode's search and then has Follow ease Position towards it at the field's fixed
 * height. The searches replace target only when a unit passes their threshold, so the camera
 * otherwise stays with the one it had.
 */
using System.Numerics;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

// Following the front of the battle.
public sealed partial class CameraControl
{
    /// <summary>
    /// The flags are checked independently: two set together would each move the camera in the same
    /// frame.
    /// </summary>
    public void FrameUpdate(float dt)
    {
        if (moveStart)
        {
            SearchTarget();
            Follow(dt, new Vector2(0, 1.48f));
        }
        if (combatMoveStart)
        {
            SearchCombatTarget();
            Follow(dt, new Vector2(0.2f, 20.33f));
        }
        if (warMoveStart)
        {
            SearchWarTarget();
            Follow(dt, new Vector2(0, 8.23f));
        }
        if (warDefenseMoveStart)
        {
            SearchWarDefenseTarget();
            Follow(dt, new Vector2(0, 4.88f));
        }
        if (yanMoveStart)
        {
            SearchYanTarget();
            Follow(dt, new Vector2(0, 14.4f));
        }
    }

    /// <summary>
    /// With the target gone, the last wantedPosition stays in force and the camera finishes its way
    /// there.
    /// </summary>
    private void Follow(float dt, Vector2 point)
    {
        // The followed point is taken in the target's frame: its x offset, at the field's own height.
        if (target.Exists()) wantedPosition = new Vector2(target!.TransformPoint(new Vector2(point.X, 0)).X, point.Y);
        float x = Math.Min(Math.Max(wantedPosition.X, minX), maxX);
        wantedPosition = new Vector2(x, point.Y);
        // At damping 3 and a dt of 0.02 the camera covers 6% of the remaining gap. The clamp stops
        // it overshooting when dt exceeds a third of a second.
        float t = Math.Clamp(dt * damping, 0f, 1f);
        Position = Vector2.Lerp(Position, wantedPosition, t);
    }

    public void SearchTarget() => SearchFront(UnitTags.Hero, -3f, UnitTags.Enemy, 13f);

    public void SearchWarTarget() => SearchFront(UnitTags.WarHero, 7.2f, UnitTags.WarEnemy, 20f);

    public void SearchWarDefenseTarget() => SearchWarTarget();

    public void SearchYanTarget() => SearchFront(UnitTags.YanHero, 7.2f, UnitTags.YanEnemy, 20f);

    /// <summary>
    /// Looks at just the first unit of each side. An own unit not yet past 8.5 keeps the old
    /// target, and the enemy is not considered.
    /// </summary>
    public void SearchCombatTarget()
    {
        var own = World.FindWithTag(UnitTags.CombatHero);
        if (own.Count > 0)
        {
            if (own.First is { } h && h.Position.X > 8.5f) target = h;
            return;
        }
        if (World.FindWithTag(UnitTags.CombatEnemy).First is { } e && e.Position.X < 13.5f) target = e;
    }

    /// <summary>The own unit furthest right past the threshold; only with no own unit, the enemy furthest left.</summary>
    private void SearchFront(string ownTag, float ownAbove, string enemyTag, float enemyBelow)
    {
        var own = World.FindWithTag(ownTag);
        if (own.Count > 0)
        {
            GameObject? best = null;
            // Starting at the threshold lets one comparison do both tests: above -3, units at -5,
            // 2 and 6 give 6.
            float bestX = ownAbove;
            foreach (var o in own)
                if (o.Position.X > bestX) (best, bestX) = (o, o.Position.X);
            if (best is not null) target = best;
            // Returns even when no own unit passed the threshold, so enemies count only once the
            // own side is empty.
            return;
        }
        GameObject? front = null;
        float frontX = enemyBelow;
        foreach (var e in World.FindWithTag(enemyTag))
            if (e.Position.X < frontX) (front, frontX) = (e, e.Position.X);
        if (front is not null) target = front;
    }
}
