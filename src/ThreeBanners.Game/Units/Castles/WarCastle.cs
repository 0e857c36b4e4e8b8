using System.Numerics;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Units;

/// <summary>
/// A castle of the conquest war, the twin core of <see cref="EnemyWarCastle"/> and <see cref="HeroWarCastle"/>:
/// six hit boxes, one per row, a hit shown on the box it struck, and a fall its war battle hears of
/// 0.8 s later. A castle falls on the hit that leaves it with less than that hit, so it never shows 0.
/// </summary>
public abstract class WarCastle : Component
{
    public const int Sections = 6;
    public const float ReportDelay = 0.8f;
    public const float HurtSeconds = 0.5f;
    public const float BlinkSeconds = 0.05f;
    public const string FallenText = "파 괴";

    protected readonly Battlefield Field;
    private SequenceHandle? report;

    protected WarCastle(Battlefield field, ICastleLook look)
    {
        Field = field;
        this.look = look;
    }

    public ICastleLook look { get; }

    public float curHp, maxHp, def;
    public bool winLock;

    /// <summary>The six hit boxes, sections 0..5 from the back row to the front.</summary>
    public readonly List<GameObject> tCastles = [];

    protected abstract string PartTag { get; }

    /// <summary>The tag of the units that search again when the castle falls.</summary>
    protected abstract string AttackersTag { get; }

    protected abstract BattleKind Battle { get; }

    protected abstract BattleCamp Camp { get; }

    protected abstract (float Hp, float Def) Strength();

    /// <summary>What a heal leaves, from the hit points now left.</summary>
    protected abstract float RecoveredHp();

    /// <summary>Standing, full, its boxes tagged again; a fall still waiting to be told is taken back.</summary>
    public void SetCastleInfo()
    {
        report?.Cancel();
        report = null;
        winLock = false;
        foreach (var part in tCastles) part.Tag = PartTag;
        (maxHp, def) = Strength();
        curHp = maxHp;
        ShowHp();
    }

    private void ShowHp() =>
        look.ShowHp(curHp, maxHp, NumberText.Format((ulong)Math.Max(0f, curHp)) + "/" + NumberText.Format((ulong)Math.Max(0f, maxHp)), red: false);

    public void Hurt(float dmg, int pos)
    {
        World.StartSequence(Owner, ShowBlinkEffect());
        float d = dmg - dmg * def / (def + 100f);
        if (d <= 0) d = 1;
        Take(d, pos);
    }

    /// <summary>A tenth of the full hit points, defence ignored.</summary>
    public void SkillHurt(int pos)
    {
        World.StartSequence(Owner, ShowBlinkEffect());
        float d = 0.1f * maxHp;
        if (d <= 0) d = 1;
        Take(d, pos);
    }

    private void Take(float d, int pos)
    {
        if (curHp >= d && !winLock)
        {
            look.PlayHit();
            Field.Sounds.CastleHitSoundOn();
            World.StartSequence(Owner, ShowHurtEffect(pos));
            curHp -= d;
            ShowHp();
        }
        if (curHp < d && !winLock) Break();
    }

    private void Break()
    {
        Field.Sounds.CastleBreakSoundOn();
        report = World.StartSequence(Owner, ShowBreakEffect());
        winLock = true;
        foreach (var part in tCastles) part.Tag = UnitTags.Untagged;
        look.ShowHp(0, maxHp, FallenText, red: true);
        var attackers = World.FindWithTag(AttackersTag).ToScratch(Field);
        foreach (var unit in attackers) unit.Get<UnitBase>()?.ReTargetting();
        Field.Return(attackers);
    }

    /// <summary>A heal; a fallen castle keeps its fall shown.</summary>
    public void RecoverHp()
    {
        curHp = RecoveredHp();
        if (!winLock) ShowHp();
    }

    public IEnumerator<Wait> ShowBlinkEffect()
    {
        look.Tint = UnitTint.Red;
        yield return Wait.For(BlinkSeconds);
        look.Tint = UnitTint.None;
    }

    /// <summary>The spark on the struck box; castles show it whatever the effect switch says.</summary>
    public IEnumerator<Wait> ShowHurtEffect(int pos)
    {
        var at = pos >= 0 && pos < tCastles.Count ? tCastles[pos] : Owner;
        var effect = Field.Effects.Show(new EffectRequest(EffectNames.CriticalHit, at, Vector2.Zero, Vector2.One));
        try
        {
            yield return Wait.For(HurtSeconds);
        }
        finally
        {
            effect.Stop();
        }
    }

    public IEnumerator<Wait> ShowBreakEffect()
    {
        var effect = Field.Effects.Show(new EffectRequest(EffectNames.CastleBreak, null, Owner.Position + new Vector2(0.5f, 0), Vector2.One));
        try
        {
            yield return Wait.For(ReportDelay);
        }
        finally
        {
            effect.Stop();
        }
        report = null;
        Field.Battles.For(Battle)?.CastleFallen(Camp);
    }
}
