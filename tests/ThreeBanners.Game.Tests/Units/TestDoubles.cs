/*
 * Helpers shared by the tests: a castle part that records calls instead of losing hit points, an
 * arena with one answer for each request, named troop indices and a settings store in a
 * dictionary. They hold their state in memory, so a test can set up an exact case and read back
 * what happened.
 */
using System.Numerics;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

/// <summary>A war castle's part that writes down its hits.</summary>
internal sealed class RecordingCastlePart : Component, ICastlePart
{
    /// <summary>
    /// Ordinary hits keep their order, damage and section, whereas skill hits and heals are just
    /// counted and SkillHurt drops its section.
    /// </summary>
    public readonly List<(float Dmg, int Section)> Hits = [];
    public int SkillHits, Heals;

    public void Hurt(float dmg, int section) => Hits.Add((dmg, section));

    public void SkillHurt(int section) => SkillHits++;

    public void RecoverHp() => Heals++;

    /// <summary>
    /// Returns the component rather than its object, so the test can read the hits directly.
    /// </summary>
    public static RecordingCastlePart Place(World world, string tag, Vector2 at) =>
        world.Create("WarCastlePart", at, tag).Add(new RecordingCastlePart());
}

/// <summary>The arena's matched opponents, the same stats in every slot.</summary>
internal sealed class FixedOpponents(StoredHeroStats stats) : IArenaOpponents
{
    public StoredHeroStats? ArmyHero(int slot) => stats;

    public StoredHeroStats? CombatHero => stats;

    public static readonly StoredHeroStats Plain = new(7, 1000, 100, 80, 50, 40, 1.2f, 1.1f, 10, 150);
}

/// <summary>Troops of each class, as the tables have them.</summary>
internal static class Troops
{
    /// <summary>
    /// Heroes and enemies are numbered separately: cavalry is 9 as a hero but 2 as an enemy kind.
    /// </summary>
    public const int SwordHero = 0, ArcherHero = 1, StrategistHero = 3, CavalryHero = 9;
    public const int SwordKind = 0, ArcherKind = 1, CavalryKind = 2, StrategistKind = 3, SiegeKind = 19, RaiderKind = 18;
}

/// <summary>Stored settings held in memory.</summary>
internal sealed class MemorySettings : ThreeBanners.Engine.Platform.IStoredSettings
{
    /// <summary>
    /// All values are stored as text, so the type written is not remembered: GetInt after SetFloat
    /// of 1.5 throws in int.Parse, since the default covers a missing key only.
    /// </summary>
    private readonly Dictionary<string, string> values = [];

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) ? int.Parse(v) : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) ? float.Parse(v) : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key, defaultValue);

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => values[key] = value.ToString();

    public void SetFloat(string key, float value) => values[key] = value.ToString();

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>
    /// Setters take effect at once, which leaves nothing to flush.
    /// </summary>
    public void Save() { }
}
