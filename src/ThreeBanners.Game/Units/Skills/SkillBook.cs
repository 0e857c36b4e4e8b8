/*
 * Loads skill tables into steps that SkillInterpreter runs. FromTable checks each row through
 * ReadLine, collects the rows by skill, then groups them by step number. A bad row throws with its
 * table and line, so a mistake in the content shows at loading and not in battle.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Units;

/// <summary>
/// The skills of one unit class, by hero index or enemy kind, read from Content/Units. Immutable once
/// loaded; indices without a row do nothing.
/// </summary>
public sealed class SkillBook
{
    /// <summary>
    /// Indexed by skill; null marks an index that had no rows.
    /// </summary>
    private readonly SkillStep[]?[] skills;

    private SkillBook(SkillStep[]?[] skills) => this.skills = skills;

    public int Count => skills.Length;

    public static SkillBook LoadHeroes() => FromTable(ContentTable.Load("Units/hero_skills.tsv"), 91);

    public static SkillBook LoadEnemies() => FromTable(ContentTable.Load("Units/enemy_skills.tsv"), 99);

    /// <summary>The steps of a skill, or none.</summary>
    public IReadOnlyList<SkillStep>? For(int index) =>
        index >= 0 && index < skills.Length ? skills[index] : null;

    /// <summary>
    /// Rows of different skills may be interleaved, but within one skill the step numbers may not
    /// fall: 1, 1, 3 loads, 1, 3, 1 throws.
    /// </summary>
    public static SkillBook FromTable(ContentTable t, int count)
    {
        var lines = new List<SkillLine>?[count];
        for (int r = 0; r < t.Count; r++)
        {
            int skill = t.Int(r, "skill");
            if (skill < 0 || skill >= count) throw Fail(t, r, $"skill {skill} is outside 0..{count - 1}");
            var line = ReadLine(t, r);
            var list = lines[skill] ??= [];
            if (list.Count > 0 && line.Step < list[^1].Step) throw Fail(t, r, "steps go backwards");
            // The interpreter routes a whole step by its single Who, so mixed receivers within a
            // step would send some lines to the wrong units.
            if (list.Count > 0 && line.Step == list[^1].Step && line.Who != list[^1].Who)
                throw Fail(t, r, "one step reaches one kind of receiver");
            list.Add(line);
        }
        var skills = new SkillStep[]?[count];
        for (int i = 0; i < count; i++)
        {
            if (lines[i] is not { } list) continue;
            // GroupBy keeps the order of first appearance and the row order inside a group, so
            // steps and lines run as the table lists them.
            skills[i] = list.GroupBy(l => l.Step).Select(g => new SkillStep(g.First().Who, g.ToArray())).ToArray();
        }
        return new SkillBook(skills);
    }

    private static SkillLine ReadLine(ContentTable t, int r)
    {
        var who = Parse<SkillWho>(t, r, "who");
        var effect = Parse<SkillEffect>(t, r, "effect");
        if (!SkillGrammar.Allows(who, effect)) throw Fail(t, r, $"{effect} cannot reach '{who}'");
        string cls = t.Text(r, "class");
        int? classIs = null, classIsNot = null;
        // "!2" means any class but 2, "2" means class 2 only, and an empty cell leaves both limits
        // null, which fits every class.
        if (cls.StartsWith('!')) classIsNot = int.Parse(cls[1..], System.Globalization.CultureInfo.InvariantCulture);
        else if (cls.Length > 0) classIs = t.Int(r, "class");
        var amountBase = t.Text(r, "base") switch
        {
            "" => AmountBase.None,
            "atk" => AmountBase.Atk,
            "magic" => AmountBase.MagicAtk,
            "fixed" => AmountBase.Fixed,
            var b => throw Fail(t, r, $"base '{b}' is not atk, magic or fixed"),
        };
        float amount = t.Text(r, "amount").Length > 0 ? t.Float(r, "amount") : 0f;
        // A blank attack kind becomes True, which the check on hits below treats as missing.
        var atkKind = t.Text(r, "atk_kind").Length > 0 ? (AttackKind)t.Int(r, "atk_kind") : AttackKind.True;
        var hitKind = t.Text(r, "hit_kind").Length > 0 ? (HitKind)t.Int(r, "hit_kind") : HitKind.Skill;
        var (timed, extra) = ReadTime(t, r);
        BattleMode? mode = t.Text(r, "when") switch
        {
            "" => null,
            "mode1" => BattleMode.Stage,
            var w => throw Fail(t, r, $"condition '{w}' is unknown"),
        };
        // Refuses a time on an instant effect as well as a missing one on a lasting effect.
        if (SkillGrammar.NeedsTime(effect) != timed) throw Fail(t, r, $"{effect} {(timed ? "takes no" : "needs a")} time");
        if (effect == SkillEffect.Hit && (amountBase == AmountBase.None || atkKind == AttackKind.True))
            throw Fail(t, r, "a hit needs an amount and an attack kind");
        return new SkillLine(t.Int(r, "step"), who, classIs, classIsNot, effect, amountBase, amount, atkKind, hitKind,
            timed, extra, mode);
    }

    /// <summary>
    /// "T" is the skill's own duration and "T+1.5" adds 1.5 seconds to it; an empty cell means
    /// untimed.
    /// </summary>
    private static (bool Timed, float Extra) ReadTime(ContentTable t, int r)
    {
        string time = t.Text(r, "time");
        if (time.Length == 0) return (false, 0f);
        if (time == "T") return (true, 0f);
        if (time.StartsWith("T+", StringComparison.Ordinal)
            && float.TryParse(time[2..], System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture, out var extra))
            return (true, extra);
        throw Fail(t, r, $"time '{time}' is not T or T+seconds");
    }

    /// <summary>
    /// TryParse also accepts numbers, so IsDefined is needed to refuse one that matches no member.
    /// </summary>
    private static T Parse<T>(ContentTable t, int r, string column) where T : struct, Enum =>
        Enum.TryParse<T>(t.Text(r, column), ignoreCase: true, out var v) && Enum.IsDefined(v)
            ? v
            : throw Fail(t, r, $"{column} '{t.Text(r, column)}' is unknown");

    private static ContentException Fail(ContentTable t, int r, string what) =>
        new($"{t.Name}:{t.LineNumbers[r]}: {what}.");
}
