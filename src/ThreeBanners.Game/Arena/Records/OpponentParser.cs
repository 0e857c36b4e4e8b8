using System.Globalization;
using System.Text;
using ThreeBanners.Game.Data;
using K = ThreeBanners.Game.Arena.ArenaKeys;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// Reads another player's stored team. Anyone can write their own record, so nothing in it is trusted:
/// a record that does not hold a whole, sane team is refused and the lobby draws someone else.
/// </summary>
public static class OpponentParser
{
    /// <summary>Names are shown as plain text of at most this many letters.</summary>
    public const int NameLetters = 12;

    public static int Slots(ArenaMode mode) => mode == ArenaMode.Army ? PvpUserInfo.SlotCount : 1;

    public static OpponentTeam? Parse(ArenaMode mode, int userIndex, IReadOnlyDictionary<string, string?> record)
    {
        int slots = Slots(mode);
        string? Get(string key) => record.TryGetValue(key, out var v) ? v : null;

        if (!RecordText.TryInt(Get(K.Score(mode)), out int score)) return null;
        var heroes = RecordText.Ints(Get(K.HeroEquip), slots);
        var levels = RecordText.Ints(Get(K.HeroLevel), slots);
        var classLevels = RecordText.Ints(Get(K.HeroClassLevel), slots);
        if (heroes is null || levels is null || classLevels is null) return null;
        if (!RecordText.TryInt(Get(K.SkillPoint), out int skillPoint) || skillPoint < 0) return null;
        if (!RecordText.TryFloat(Get(K.SkillSpeed), out float skillSpeed) || !Sane(skillSpeed)) return null;

        var seen = new HashSet<int>();
        var stats = new float[slots][];
        for (int s = 0; s < slots; s++)
        {
            int h = heroes[s];
            if (h < -1 || h >= HeroData.Count || (h >= 0 && !seen.Add(h))) return null;
            if (levels[s] < 0 || classLevels[s] < 0) return null;
            var v = RecordText.Stats(Get(mode == ArenaMode.Army ? K.PvpBattleData(s) : K.CombatBattleData));
            if (v is null || !v.All(Sane)) return null;
            // A hero that stands on the field needs hit points to stand.
            if (h >= 0 && v[0] <= 0f) return null;
            stats[s] = v;
        }
        return new OpponentTeam
        {
            UserIndex = userIndex,
            Name = PlainName(Get(K.Name)),
            Score = score,
            Heroes = heroes,
            Levels = levels,
            ClassLevels = classLevels,
            SkillPoint = skillPoint,
            SkillSpeed = skillSpeed,
            Stats = stats,
        };
    }

    private static bool Sane(float v) => float.IsFinite(v) && v >= 0f;

    /// <summary>Control characters and line breaks dropped, then clipped to whole letters.</summary>
    public static string PlainName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        var sb = new StringBuilder(name.Length);
        var letters = StringInfo.GetTextElementEnumerator(name);
        int count = 0;
        while (letters.MoveNext() && count < NameLetters)
        {
            string e = letters.GetTextElement();
            if (e.Any(c => char.IsControl(c) || char.IsSurrogate(c) && e.Length == 1 || c is '\u2028' or '\u2029' or '\u202E' or '\u202D')) continue;
            sb.Append(e);
            count++;
        }
        return sb.ToString();
    }
}
