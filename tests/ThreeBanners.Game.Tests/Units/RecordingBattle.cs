/*
 * Keeps what units tell their battle, so that tests can read it back after a run. Most reports
 * become lines of text in Log, in the order of the calls, while flags, sums and last values go to
 * fields of their own. Some reports do both, and some leave no line in Log.
 */
using System.Globalization;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

/// <summary>A battle manager that writes down every report, and keeps the flags units set.</summary>
internal sealed class RecordingBattle : IBattleReports
{
    /// <summary>
    /// Tests compare these lines as exact text, such as "block Hero False", so a change of wording
    /// here breaks them.
    /// </summary>
    public readonly List<string> Log = [];
    public readonly HashSet<(BattleCamp, int)> StunFlags = [];
    public readonly HashSet<(BattleCamp, int)> StunLabels = [];
    public readonly HashSet<BattleCamp> Blocked = [];
    public readonly Dictionary<(BattleCamp, int), float> Hud = [];
    /// <summary>
    /// One sum for both camps: a start adds its effect and the matching end takes it off again.
    /// </summary>
    public float CoolDownBoost;
    public long RaidScore;
    public bool EndLock;

    /// <summary>
    /// The invariant culture keeps the decimal point on every machine, so expected lines can be
    /// written the same way.
    /// </summary>
    private static string F(float v) => v.ToString(CultureInfo.InvariantCulture);

    public void UnitDied(BattleCamp camp, int unitIndex, int slot) => Log.Add($"died {camp} {unitIndex} {slot}");

    public void SetStunLabel(BattleCamp camp, int slot, bool shown)
    {
        Log.Add($"label {camp} {slot} {shown}");
        if (shown) StunLabels.Add((camp, slot));
        else StunLabels.Remove((camp, slot));
    }

    public void SetStunFlag(BattleCamp camp, int slot, bool stunned)
    {
        // Leaves no line in Log, unlike the label, so tests have to look in StunFlags.
        if (stunned) StunFlags.Add((camp, slot));
        else StunFlags.Remove((camp, slot));
    }

    public void ShowStunnedNotice(BattleCamp camp) => Log.Add($"stunned notice {camp}");

    public void SetSkillBlock(BattleCamp camp, bool blocked)
    {
        Log.Add($"block {camp} {blocked}");
        if (blocked) Blocked.Add(camp);
        else Blocked.Remove(camp);
    }

    public void StartSkillCoolTime(BattleCamp camp, float sEffect)
    {
        Log.Add($"cooldown start {camp} {F(sEffect)}");
        CoolDownBoost += sEffect;
    }

    public void EndSkillCoolTime(BattleCamp camp, float sEffect)
    {
        Log.Add($"cooldown end {camp} {F(sEffect)}");
        CoolDownBoost -= sEffect;
    }

    /// <summary>
    /// Each report replaces the one before for that camp and slot, and the maximum is dropped.
    /// </summary>
    public void ShowUnitHp(BattleCamp camp, int slot, float hp, float maxHp) => Hud[(camp, slot)] = hp;

    public void AddRaidScore(long damage) => RaidScore += damage;

    public void CastleFallen(BattleCamp camp) => Log.Add($"castle fallen {camp}");

    public void SetBattleEndLock(bool locked) => EndLock = locked;

    /// <summary>
    /// Counts whole lines that match exactly, not lines that merely contain the text.
    /// </summary>
    public int Count(string entry) => Log.Count(e => e == entry);
}
