using ThreeBanners.Engine.Scene;
namespace ThreeBanners.Game.Units;

// The nearest-target searches of the arena, the romance battle, the war's defenders and single combat.
public abstract partial class UnitBase
{
    private void Nearest(bool random)
    {
        var foes = world.FindWithTag(rules.FoeTag);
        int n = foes.Count;
        if (n == 0) return;
        float best = detectDis;
        bool found = false;
        for (int i = 0; i < n; i++)
        {
            var pick = random ? foes.ElementAtOrNone(Field.Random.Range(0, foes.Count)) : foes.ElementAtOrNone(i);
            if (pick is null) continue;
            float d = SquaredDistance(pick);
            // The random picks let a later one at the same distance replace; the scan keeps the earlier.
            if (random ? d <= best : d < best)
            {
                target = pick;
                best = d;
                found = true;
            }
            if (RangeCheck()) found = false;
            if (random) n = foes.Count;
        }
        if (found && target.Exists()) Chase(target);
    }

    /// <summary>Starts the attack when the target is in range; true when it did.</summary>
    private bool RangeCheck()
    {
        if (!target.Exists())
        {
            KeepWalking();
            return false;
        }
        if (InRange(target!) && status == UnitStatus.Walk)
        {
            StartAttackingIfWalking();
            return true;
        }
        return false;
    }

    private void SingleOpponent()
    {
        var foe = world.FindWithTag(rules.FoeTag).First;
        if (foe is null) return;
        bool found = SquaredDistance(foe) < detectDis;
        if (found) target = foe;
        if (!target.Exists())
        {
            KeepWalking();
            return;
        }
        if (InRange(target!) && status == UnitStatus.Walk)
        {
            StartAttackingIfWalking();
            return;
        }
        if (found) Chase(target);
    }
}
