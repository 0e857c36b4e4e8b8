using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Units;

public enum AuraReach
{
    None,
    Caster,
    Class,
    All,
}

/// <summary>How a skill looks and sounds as it starts: its aura, who wears it, and the hero's voice.</summary>
public readonly record struct SkillLook(AuraReach Reach, int Class, string Template, int Voice)
{
    public const int NoVoice = -1;

    public static readonly SkillLook Nothing = new(AuraReach.None, 0, "", NoVoice);
}

/// <summary>The skill looks of heroes by index and of enemies by kind, from Content/Units.</summary>
public sealed class SkillLooks
{
    private readonly SkillLook[] heroes;
    private readonly SkillLook[] enemies;
    private readonly SkillLook heroDefault;

    private SkillLooks(SkillLook[] heroes, SkillLook[] enemies)
    {
        this.heroes = heroes;
        this.enemies = enemies;
        heroDefault = new SkillLook(AuraReach.Caster, 0, "Effect_Aura_Dark", SkillLook.NoVoice);
    }

    public static SkillLooks Load() => new(
        Read(ContentTable.Load("Units/hero_skill_looks.tsv"), "hero", withVoice: true),
        Read(ContentTable.Load("Units/enemy_skill_looks.tsv"), "kind", withVoice: false));

    /// <summary>Indices beyond the table wear the dark aura alone and have no voice.</summary>
    public SkillLook Hero(int index) => index >= 0 && index < heroes.Length ? heroes[index] : heroDefault;

    public SkillLook Enemy(int kind) => kind >= 0 && kind < enemies.Length ? enemies[kind] : SkillLook.Nothing;

    private static SkillLook[] Read(ContentTable t, string key, bool withVoice)
    {
        var looks = new SkillLook[t.Count];
        for (int r = 0; r < t.Count; r++)
        {
            int i = t.Int(r, key);
            if (i != r) throw new ContentException($"{t.Name}:{t.LineNumbers[r]}: {key} {i} is out of order.");
            var reach = t.Text(r, "aura_reach") switch
            {
                "all" => AuraReach.All,
                "class" => AuraReach.Class,
                "self" => AuraReach.Caster,
                "none" => AuraReach.None,
                var v => throw new ContentException($"{t.Name}:{t.LineNumbers[r]}: aura_reach '{v}' is unknown."),
            };
            int cls = reach == AuraReach.Class ? t.Int(r, "aura_class") : 0;
            looks[r] = new SkillLook(reach, cls, t.Text(r, "aura"), withVoice ? t.Int(r, "voice") : SkillLook.NoVoice);
        }
        return looks;
    }
}
