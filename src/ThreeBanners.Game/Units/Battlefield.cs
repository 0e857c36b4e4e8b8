using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Units;

/// <summary>The presentation a game gives its units; every part defaults to one that shows nothing.</summary>
public sealed class UnitPresentation
{
    public IUnitSounds Sounds { get; init; } = NoUnitSounds.Instance;

    public IUnitEffects Effects { get; init; } = NoUnitEffects.Instance;

    public IUnitLookFactory Looks { get; init; } = PlainLooks.Instance;

    public FloatingTextService Numbers { get; init; } = new();
}

/// <summary>
/// What the units of one game share: the world, the tables, the battles they report to, the arena's
/// opponents and the presentation. One per running game.
/// </summary>
public sealed class Battlefield
{
    public const string EffectSettingKey = "EffectOnOff";

    private readonly IStoredSettings? settings;

    public Battlefield(World world, GameData game, IHeroWeaponSlots weaponSlots,
        UnitPresentation? presentation = null, IStoredSettings? settings = null)
    {
        World = world;
        Game = game;
        WeaponSlots = weaponSlots;
        this.settings = settings;
        var p = presentation ?? new UnitPresentation();
        Sounds = p.Sounds;
        Effects = p.Effects;
        Looks = p.Looks;
        Numbers = p.Numbers;
        HeroSkills = SkillBook.LoadHeroes();
        EnemySkills = SkillBook.LoadEnemies();
        SkillLooks = SkillLooks.Load();
    }

    public World World { get; }

    public GameData Game { get; }

    public GameRandom Random => World.Random;

    /// <summary>The treasures each hero wears in each column, for the double strike.</summary>
    public IHeroWeaponSlots WeaponSlots { get; }

    public BattleDirectory Battles { get; } = new();

    public ScratchLists Scratch { get; } = new();

    public void Return(List<GameObject> rented) => Scratch.Return(rented);

    /// <summary>The arena's matched opponents; the arena sets it.</summary>
    public IArenaOpponents? Arena { get; set; }

    public IUnitSounds Sounds { get; }

    public IUnitEffects Effects { get; }

    public IUnitLookFactory Looks { get; }

    public FloatingTextService Numbers { get; }

    public SkillBook HeroSkills { get; }

    public SkillBook EnemySkills { get; }

    public SkillLooks SkillLooks { get; }

    /// <summary>The war's hit effects show only while the player has not switched them off.</summary>
    public bool WarEffectsOn => settings is null || settings.GetInt(EffectSettingKey, 1) == 1;
}
