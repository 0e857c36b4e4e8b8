/*
 * Keeps the town-centre leader and the bonuses that leader gives. SetHeroMainCenterStatPoint
 * clears the old bonuses, lets AppointLeader derive new ones from the leader's troop type and
 * origin stats, then recomputes the heroes' final stats. ApplyLeaderBonus is the other half: it
 * raises one hero's stats by the stored percentages. SetHeroBaseInfo must have run before a leader
 * is appointed, because AppointLeader reads the arrays it fills.
 */
namespace ThreeBanners.Game.Data;

public sealed partial class HeroData
{
    public const int NoLeader = -1;

    /// <summary>The part of the leader's key stat that every hero gains.</summary>
    public const float LeaderShare = 0.25f;

    /// <summary>
    /// Flat points taken from the leader's key stat; at most one of these four is set at a time,
    /// the rest are 0.
    /// </summary>
    public float heroMainCenterLeaderPoint { get; private set; }
    public float heroMainCenterForcePoint { get; private set; }
    public float heroMainCenterMentalPoint { get; private set; }
    public float heroMainCenterAgilityPoint { get; private set; }

    /// <summary>
    /// These nine are percentages, not amounts: Raise multiplies them by 0.01.
    /// </summary>
    public float leaderHp { get; private set; }
    public float leaderAtk { get; private set; }
    public float leaderMagicAtk { get; private set; }
    public float leaderDef { get; private set; }
    public float leaderMagicDef { get; private set; }
    public float leaderMoveSpeed { get; private set; }
    public float leaderAtkSpeed { get; private set; }
    public float leaderCriChance { get; private set; }
    public float leaderCriDmg { get; private set; }

    public int leaderIndex { get; private set; } = NoLeader;

    /// <summary>The leader's troop type; 0 when there is none.</summary>
    public int leaderSpecNum { get; private set; }

    /// <summary>The leader's nation number + 1; 0 until a leader is first set or cleared.</summary>
    public int leaderCountry { get; private set; }

    /// <summary>Appoints the town-centre leader, or clears it with a negative index.</summary>
    public void SetHeroMainCenterStatPoint(int hIndex)
    {
        // Everything is reset first because AppointLeader writes only the fields its troop type
        // uses; without this, the previous leader's bonuses would linger beside the new ones.
        leaderSpecNum = 0;
        heroMainCenterLeaderPoint = heroMainCenterForcePoint = heroMainCenterMentalPoint = heroMainCenterAgilityPoint = 0f;
        leaderHp = leaderAtk = leaderMagicAtk = leaderDef = leaderMagicDef = 0f;
        leaderMoveSpeed = leaderAtkSpeed = leaderCriChance = leaderCriDmg = 0f;
        leaderIndex = hIndex;
        // Clearing with -1 resolves to nation 0 and so stores 1. No bonus follows from that, since
        // leaderSpecNum stays 0 and matches no case in ApplyLeaderBonus.
        leaderCountry = catalog.NationOf(hIndex).Number + 1;
        if (hIndex >= 0) AppointLeader(hIndex);
        // Runs after clearing as well, so that the old leader's share leaves the final stats.
        SetHeroFinalStatData();
    }

    private void AppointLeader(int h)
    {
        // Also records the troop type that ApplyLeaderBonus later switches on.
        int t = leaderSpecNum = heroSpecialities[h];
        float ld = heroOriginLeaderShip[h], fo = heroOriginForce[h], it = heroOriginMental[h], ag = heroOriginAgility[h];

        // The key stat of the troop type is shared with every hero of every nation.
        switch (HeroTroops.KeyStat(t))
        {
            case HeroStat.Leadership: heroMainCenterLeaderPoint = LeaderShare * ld; break;
            case HeroStat.Agility: heroMainCenterAgilityPoint = LeaderShare * ag; break;
            case HeroStat.Intellect: heroMainCenterMentalPoint = LeaderShare * it; break;
            case HeroStat.Force: heroMainCenterForcePoint = LeaderShare * fo; break;
        }

        // A type 1 leader with leadership 80 gives 0.075 * 80 = 6 percent attack and defence. The
        // case numbers pair with those in ApplyLeaderBonus: a field set here takes effect only if
        // the same case raises it there.
        switch (t)
        {
            case 1: leaderAtk = leaderDef = 0.075f * ld; break;
            case 2: leaderHp = leaderDef = 0.1f * fo; break;
            case 3: leaderCriChance = 0.1f * fo; break;
            case 4: leaderCriDmg = 0.1f * fo; break;
            case 5: leaderAtk = 0.05f * ag; break;
            case 6: leaderAtkSpeed = leaderMoveSpeed = 0.05f * ag; break;
            case 7: leaderMagicAtk = leaderCriChance = 0.1f * it; break;
            case 8: leaderMagicAtk = leaderDef = leaderMagicDef = 0.1f * it; break;
            case 9: leaderAtk = leaderMagicAtk = leaderDef = leaderMagicDef = 0.05f * ld; break;
            case 10: leaderMagicDef = leaderCriChance = 0.1f * it; break;
            case 11: leaderAtk = 0.1f * fo; break;
            case 12: leaderAtk = leaderDef = 0.1f * fo; break;
        }
    }

    /// <summary>The leader's troop-type bonus, for heroes of the leader's nation only.</summary>
    private void ApplyLeaderBonus(int i, int t)
    {
        // Before the first appointment leaderCountry is 0, which no nation number + 1 can equal,
        // so the method returns here. The leader shares their own nation and passes.
        if (catalog.NationOf(i).Number + 1 != leaderCountry) return;
        bool strategist = HeroTroops.IsStrategist(t);
        // The switch is on the leader's type, while the when filters test the receiving hero's
        // type t. A hero who fails the filter gets nothing, as no other case matches.
        switch (leaderSpecNum)
        {
            case 1:
                Raise(heroAtk, i, leaderAtk);
                Raise(heroDef, i, leaderDef);
                break;
            case 2 when HeroTroops.IsSwordsman(t):
                Raise(heroHp, i, leaderHp);
                Raise(heroDef, i, leaderDef);
                break;
            case 3:
                Raise(heroCriticalChance, i, leaderCriChance);
                break;
            case 4:
                Raise(heroCriticalDamage, i, leaderCriDmg);
                break;
            case 5 when HeroTroops.IsArcher(t):
                Raise(heroAtk, i, leaderAtk);
                break;
            case 6:
                Raise(heroMoveSpeed, i, leaderMoveSpeed);
                Raise(heroAtkSpeed, i, leaderAtkSpeed);
                break;
            case 7 when strategist:
                Raise(heroMagicAtk, i, leaderMagicAtk);
                Raise(heroCriticalChance, i, leaderCriChance);
                break;
            case 8 when strategist:
                Raise(heroMagicAtk, i, leaderMagicAtk);
                Raise(heroDef, i, leaderDef);
                Raise(heroMagicDef, i, leaderMagicDef);
                break;
            case 9:
                // A strategist gains magic attack and any other hero physical attack, never both;
                // the two defences below go to either.
                if (strategist) Raise(heroMagicAtk, i, leaderMagicAtk);
                else Raise(heroAtk, i, leaderAtk);
                Raise(heroDef, i, leaderDef);
                Raise(heroMagicDef, i, leaderMagicDef);
                break;
            case 10:
                Raise(heroMagicDef, i, leaderMagicDef);
                Raise(heroCriticalChance, i, leaderCriChance);
                break;
            case 11 when HeroTroops.IsCavalry(t):
                Raise(heroAtk, i, leaderAtk);
                break;
            case 12 when HeroTroops.IsCavalry(t):
                Raise(heroAtk, i, leaderAtk);
                Raise(heroDef, i, leaderDef);
                break;
        }
    }

    /// <summary>
    /// Relative to the current value: 200 raised by 6 becomes 212, and a critical chance of 20
    /// raised by 8 becomes 21.6, not 28. A second call on the same stat compounds, so the stat must
    /// be computed afresh before the bonus is applied again.
    /// </summary>
    private static void Raise(float[] stat, int i, float percent) => stat[i] += stat[i] * percent * 0.01f;
}
