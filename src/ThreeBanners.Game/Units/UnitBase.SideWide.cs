using ThreeBanners.Engine.Animation;

namespace ThreeBanners.Game.Units;

// Effects that reach the whole battle: the skill block and the cool-down boost, both run on their caster.
public abstract partial class UnitBase
{
    private sealed class SideWideRun(float boost)
    {
        public readonly float Boost = boost;
        public bool Ended;
        public SequenceHandle? Run;
    }

    private readonly List<SideWideRun> runningBlocks = [];
    private readonly List<SideWideRun> runningBoosts = [];

    /// <summary>Refuses the other side's skills for a while; the raid's heroes block nothing.</summary>
    public void SkillBlockAllSkill(float sTime)
    {
        if (rules.BlockBattle is null) return;
        var run = new SideWideRun(0f);
        runningBlocks.RemoveAll(static r => r.Ended);
        runningBlocks.Add(run);
        run.Run = Start(SkillBlockAllSkillCo(run, sTime));
    }

    private IEnumerator<Wait> SkillBlockAllSkillCo(SideWideRun run, float sTime)
    {
        Field.Battles.For(rules.BlockBattle)?.SetSkillBlock(rules.BlockCamp, true);
        yield return Wait.For(sTime);
        run.Ended = true;
        Field.Battles.For(rules.BlockBattle)?.SetSkillBlock(rules.BlockCamp, false);
    }

    /// <summary>Speeds up the own side's cool-downs for a while.</summary>
    public void SkillCooldown(float sEffect, float sTime)
    {
        if (rules.CoolDownBattle is null) return;
        var run = new SideWideRun(sEffect);
        runningBoosts.RemoveAll(static r => r.Ended);
        runningBoosts.Add(run);
        run.Run = Start(SkillCooldownCo(run, sTime));
    }

    private IEnumerator<Wait> SkillCooldownCo(SideWideRun run, float sTime)
    {
        Field.Battles.For(rules.CoolDownBattle)?.StartSkillCoolTime(rules.CoolDownCamp, run.Boost);
        yield return Wait.For(sTime);
        run.Ended = true;
        Field.Battles.For(rules.CoolDownBattle)?.EndSkillCoolTime(rules.CoolDownCamp, run.Boost);
    }

    /// <summary>A block or boost ends with its caster, at its death or when its object goes.</summary>
    private void EndSideWideEffects()
    {
        foreach (var run in runningBlocks)
        {
            if (run.Ended) continue;
            run.Ended = true;
            run.Run?.Cancel();
            Field.Battles.For(rules.BlockBattle)?.SetSkillBlock(rules.BlockCamp, false);
        }
        runningBlocks.Clear();
        foreach (var run in runningBoosts)
        {
            if (run.Ended) continue;
            run.Ended = true;
            run.Run?.Cancel();
            Field.Battles.For(rules.CoolDownBattle)?.EndSkillCoolTime(rules.CoolDownCamp, run.Boost);
        }
        runningBoosts.Clear();
    }
}
