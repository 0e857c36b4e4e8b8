using System.Numerics;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Units;

/// <summary>
/// A castle of the stage battle, the twin core of <see cref="EnemyCastle"/> and <see cref="PlayerCastle"/>:
/// hit points and defence from the tables, hits through its proxies, the fall and the battle's report.
/// </summary>
public abstract class StageCastle : Component
{
    public const float ReportDelay = 0.8f;

    protected readonly Battlefield Field;
    protected readonly StageOutcome outcome;

    protected StageCastle(Battlefield field, StageOutcome outcome, ICastleLook look)
    {
        Field = field;
        this.outcome = outcome;
        this.look = look;
    }

    public ICastleLook look { get; }

    public float curHp, maxHp, def;
    public bool winLock;

    /// <summary>The castle's parts (hit proxies), in lane order.</summary>
    public readonly List<GameObject> tCastles = [];

    protected abstract string PartTag { get; }

    protected abstract BattleCamp Camp { get; }

    /// <summary>The tag of the units that look again when the castle falls.</summary>
    protected abstract string AttackersTag { get; }

    protected abstract string FallText { get; }

    protected abstract Vector2 BreakOffset { get; }

    protected IBattleReports? Stage => Field.Battles.For(BattleKind.Stage);

    /// <summary>Prepares the castle: standing, full, its parts tagged again.</summary>
    public void SetCastleInfo()
    {
        winLock = false;
        outcome.Reset(this);
        foreach (var part in tCastles) part.Tag = PartTag;
        SetHpAndDefence();
        curHp = maxHp;
        ShowHp(red: false);
        look.LookIndex = LookIndex();
        look.ShowFallen(false);
    }

    protected abstract void SetHpAndDefence();

    protected abstract int LookIndex();

    protected void ShowHp(bool red) => look.ShowHp(curHp, maxHp, NumberText.Format((int)curHp) + "/" + NumberText.Format((int)maxHp), red);

    public void Hurt(float dmg)
    {
        World.StartSequence(Owner, ShowBlinkEffect());
        float d = dmg - dmg * def / (def + 100f);
        if (d <= 0) d = 1;
        Take(d, redFall: true);
    }

    /// <summary>The hit lowers the hit points only while they hold it; a hit larger than what is left
    /// after it fells the castle.</summary>
    protected void Take(float d, bool redFall)
    {
        if (curHp >= d && !winLock)
        {
            look.PlayHit();
            Field.Sounds.CastleHitSoundOn();
            World.StartSequence(Owner, ShowHurtEffect());
            curHp -= d;
            ShowHp(red: false);
            AfterHit();
        }
        if (d > curHp && !winLock) Fall(redFall);
    }

    protected virtual void AfterHit() { }

    private void Fall(bool redText)
    {
        // Whichever castle falls, no mode may start while the fall waits to be reported and cancel it.
        Stage?.SetBattleEndLock(true);
        Field.Sounds.CastleBreakSoundOn();
        bool reports = outcome.Claim(this);
        var breaking = World.StartSequence(Owner, ShowBreakEffect(reports));
        if (reports) outcome.Pending(breaking);
        winLock = true;
        foreach (var part in tCastles) part.Tag = UnitTags.Untagged;
        look.ShowHp(0, maxHp, FallText, redText);
        look.ShowFallen(true);
        foreach (var unit in World.FindWithTag(AttackersTag)) unit.Get<UnitBase>()?.ReTargetting();
    }

    public IEnumerator<Wait> ShowBlinkEffect()
    {
        look.Tint = UnitTint.Red;
        yield return Wait.For(0.05f);
        look.Tint = UnitTint.None;
    }

    public IEnumerator<Wait> ShowHurtEffect()
    {
        var effect = Field.Effects.Show(new EffectRequest(EffectNames.CriticalHit, Owner, Vector2.Zero, Vector2.One));
        try
        {
            yield return Wait.For(0.5f);
        }
        finally
        {
            effect.Stop();
        }
    }

    public IEnumerator<Wait> ShowBreakEffect(bool reports)
    {
        var effect = Field.Effects.Show(new EffectRequest(EffectNames.CastleBreak, null, Owner.Position + BreakOffset, Vector2.One));
        try
        {
            yield return Wait.For(ReportDelay);
        }
        finally
        {
            effect.Stop();
        }
        if (!reports) yield break;
        outcome.Reported();
        Stage?.CastleFallen(Camp);
    }

    public void RecoverHp()
    {
        curHp = RecoveredHp();
        // A heal in the moment before the fall is reported leaves the ruin's fall text standing.
        if (!winLock) ShowHp(red: false);
    }

    protected abstract float RecoveredHp();
}

