namespace ThreeBanners.Game.Town;

/// <summary>Which sub-panel the hero detail shows under its header.</summary>
public enum HeroDetailPanel
{
    /// <summary>Skill, combat stats, treasure slots, level-up and class-up: opened from a formation.</summary>
    Battle,

    /// <summary>What the hero would give as town-centre leader, and the appoint button.</summary>
    Appoint,

    /// <summary>The hero is the leader: the dismiss button.</summary>
    Dismiss,
}

/// <summary>What marks a card on the roster.</summary>
public enum RosterMark
{
    None,

    /// <summary>The hero stands in the stage formation.</summary>
    Placed,

    /// <summary>The hero is the town-centre leader (shown in the leader's roster).</summary>
    Leader,

    /// <summary>A hero wears the treasure.</summary>
    Worn,
}

/// <summary>A card of the hero roster.</summary>
public readonly record struct HeroCardState(bool Owned, string LevelText, int Stars, RosterMark Mark);

/// <summary>The detail's header: picture, name, nation, stars, level and the four attributes.</summary>
/// <param name="Additions">The leader's addition to each attribute, "(+25)", or null where none is shown.</param>
public sealed record HeroHeader(
    int Hero,
    bool Owned,
    string Name,
    string Biography,
    int Grade,
    int Nation,
    string NationText,
    int TroopGroup,
    string TroopText,
    int Stars,
    string LevelText,
    IReadOnlyList<float> Attributes,
    IReadOnlyList<string?> Additions);

/// <summary>A combat stat with its treasure and leader bonus, "+12.5%", or null where there is none.</summary>
public sealed record HeroStatRow(string Label, string Value, string? Bonus);

/// <summary>The combat panel; <see cref="Upgrade"/> is null for a hero not owned.</summary>
public sealed record HeroBattleInfo(
    int Hero,
    string SkillName,
    string SkillText,
    int SkillPoint,
    IReadOnlyList<HeroStatRow> Stats,
    UpgradeState? Upgrade);

/// <summary>The leader panel of a hero that is not the leader.</summary>
public sealed record HeroLeaderInfo(string EffectText, string SpecialText, bool CanAppoint);
