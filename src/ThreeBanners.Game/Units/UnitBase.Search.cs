/*
 * Moves a walking unit and picks what it walks to or attacks. On a walking step FixedStep may call
 * WalkStraight, if searchLock is off, and then calls SearchTarget, where the search rule picks a
 * castle or a foe. Out of range, Chase moves the unit and sets searchLock, which stops the
 * straight walk from the next step on. In range, StartAttackingIfWalking switches the status and
 * clears attackLock, so that FixedStep plays the attack. KeepWalking releases searchLock when the
 * search comes up empty.
 */
using System.Numerics;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

// Walking and the target search. Detection compares the squared distance with the detection value
// itself; the range test uses the plain distance.
public abstract partial class UnitBase
{
    /// <summary>
    /// SearchTarget stores the step here before any search runs, because Chase turns it into a
    /// distance.
    /// </summary>
    private float stepSeconds;

    private Vector2 Here => Owner.Position;

    /// <summary>
    /// A detectDis of 9 reaches 3 units, while an attackDis of 9 in InRange reaches 9.
    /// </summary>
    private float SquaredDistance(GameObject other) => Vector2.DistanceSquared(Here, other.Position);

    private bool InRange(GameObject other) => Vector2.Distance(Here, other.Position) <= attackDis;

    private void WalkStraight(float dt)
    {
        var p = Here;
        p.X += rules.Walk * moveSpeed * dt;
        // A standing castle's wall stops the walk; the unit then slides along it to its own proxy.
        if (rules.CastleTag is { } tag && world.FindWithTag(tag).First is { } part)
        {
            float wall = part.Position.X;
            bool past = rules.Walk > 0 ? p.X > wall : p.X < wall;
            if (past)
            {
                // X is put back on the wall at each step that would cross it, so just Y moves on,
                // by at most moveSpeed * dt.
                p.X = wall;
                if (targetCastle.Exists()) p.Y = MoveTowards(p.Y, targetCastle!.Position.Y, moveSpeed * dt);
            }
        }
        Owner.Position = p;
    }

    private static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    /// <summary>Moves towards the object by at most the step's walk, and stops the straight walk.</summary>
    private void Chase(GameObject? other)
    {
        // The lock is set even for a missing object, so the straight walk stays off until
        // KeepWalking or a state change releases it.
        searchLock = true;
        if (!other.Exists()) return;
        var here = Here;
        var to = other!.Position;
        float step = moveSpeed * stepSeconds;
        var d = to - here;
        float len = d.Length();
        // Within one step the unit lands exactly on the object and cannot overshoot: with a step
        // of 0.5, a gap of 0.3 is closed and a gap of 2 shrinks to 1.5.
        Owner.Position = len <= step || len == 0 ? to : here + d / len * step;
    }

    private void StartAttackingIfWalking()
    {
        if (status != UnitStatus.Walk) return;
        SetStatus(UnitStatus.Attack);
        attackLock = false;
    }

    private void KeepWalking()
    {
        SetStatus(UnitStatus.Walk);
        searchLock = false;
    }

    public void SearchTarget(float dt)
    {
        stepSeconds = dt;
        switch (rules.Search)
        {
            case SearchRule.CastleThenLastPick:
            case SearchRule.WarCastleThenLastPick:
                if (AimAtCastle()) return;
                var foes = world.FindWithTag(rules.FoeTag);
                if (foes.Count == 0)
                {
                    WalkToCastle();
                    return;
                }
                LastPick(foes);
                break;
            case SearchRule.LastPick:
                var all = world.FindWithTag(rules.FoeTag);
                if (all.Count == 0)
                {
                    if (IsHero) KeepWalking();
                    return;
                }
                LastPick(all);
                break;
            case SearchRule.RandomNearest: Nearest(random: true); break;
            case SearchRule.NearestScan: Nearest(random: false); break;
            case SearchRule.SingleOpponent: SingleOpponent(); break;
        }
    }

    public bool IsHero => Twin.IsHero;

    /// <summary>Aims at the castle; true when the search ends here.</summary>
    private bool AimAtCastle()
    {
        var castles = world.FindWithTag(rules.CastleTag!);
        if (castles.Count == 0)
        {
            KeepWalking();
            return true;
        }
        // With the other aim, slots 0 to 5 share three castle parts by remainder, so slot 4 takes
        // index 1; higher slots keep the targetCastle they have.
        if (rules.Aim == CastleAim.Slot) targetCastle = castles.ElementAtOrNone(slot);
        else if (slot <= 5) targetCastle = castles.ElementAtOrNone(slot % 3);
        if (targetCastle.Exists() && InRange(targetCastle!))
        {
            if (status == UnitStatus.Walk)
            {
                StartAttackingIfWalking();
                if (rules.Search == SearchRule.WarCastleThenLastPick) isWarCastleAttack = true;
            }
            return true;
        }
        return false;
    }

    private void WalkToCastle()
    {
        if (status != UnitStatus.Walk) return;
        if (rules.Search == SearchRule.WarCastleThenLastPick)
        {
            searchLock = true;
            // The unit closes in just while the castle lies at a greater X; otherwise it stands,
            // as the lock is already set.
            if (targetCastle.Exists() && Here.X < targetCastle!.Position.X) Chase(targetCastle);
            return;
        }
        Chase(targetCastle);
    }

    /// <summary>
    /// Draws about as many random picks as there are foes, repeats allowed, and the last draw alone
    /// decides found. With draws near, near, far the unit walks on, though target holds the second
    /// pick.
    /// </summary>
    private void LastPick(TaggedObjects foes)
    {
        bool found = false;
        int n = foes.Count;
        for (int i = 0; i < n; i++)
        {
            n = foes.Count;
            var pick = foes.ElementAtOrNone(Field.Random.Range(0, n));
            if (pick is not null && SquaredDistance(pick) <= detectDis)
            {
                target = pick;
                found = true;
            }
            else
            {
                found = false;
            }
        }
        if (!found)
        {
            KeepWalking();
            return;
        }
        if (!target.Exists()) return;
        if (!InRange(target!))
        {
            Chase(target);
        }
        else if (status == UnitStatus.Walk)
        {
            StartAttackingIfWalking();
            // The pattern takes 4 or 9 together, so IsHero is required for both numbers.
            if (rules.Number is 4 or 9 && IsHero) isWarCastleAttack = false;
        }
    }
}
