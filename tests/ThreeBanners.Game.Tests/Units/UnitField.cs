using System.Numerics;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Tests.Data;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

/// <summary>
/// A small battlefield for unit tests: one world, the tables at a fixed level, recording presentation and
/// a recording manager for every battle. Units are placed by hand and the world is stepped frame by frame.
/// </summary>
internal sealed class UnitField
{
    public UnitField(ulong seed = 7, int heroLevel = 10, int enemyLevel = 10, IStoredSettings? settings = null)
    {
        World = new World(seed);
        Slots = new HeroTableFixture.Columns();
        Game = new GameData(Slots);
        Game.Heroes.SetHeroBaseInfo();
        for (int h = 0; h < HeroData.Count; h++)
        {
            Game.Heroes.SetHeroLevel(h, heroLevel, true);
            Game.Heroes.SetHeroClassLevel(h, 1, true);
        }
        Game.Heroes.SetHeroSkillInfo();
        Game.Heroes.SetHeroFinalStatData();
        for (int k = 0; k < EnemyData.Count; k++)
        {
            Game.Enemies.enemyLevel[k] = enemyLevel;
            Game.Enemies.enemyClassLevel[k] = 1;
        }
        Game.Enemies.SetEnemyLevel(0, enemyLevel);
        Game.Archers.SetArcherAtkLevel(0);
        Game.EnemyArchers.SetArcherAtkLevel(0);
        Field = new Battlefield(World, Game, Slots,
            new UnitPresentation { Effects = Effects, Sounds = Sounds, Numbers = Numbers }, settings);
        UnitTemplates.Register(Field);
        foreach (var style in new[] { HitTextStyles.Default, HitTextStyles.Critical, HitTextStyles.BreakDef, HitTextStyles.Skill,
            HitTextStyles.Fire, HitTextStyles.DefaultWar, HitTextStyles.CriticalWar })
            Numbers.Register(style, new Engine.Drawing.FloatingTextStyle(20, SkiaSharp.SKColors.White, SkiaSharp.SKColors.Black));
        foreach (var kind in Enum.GetValues<BattleKind>())
        {
            var b = new RecordingBattle();
            Battles[kind] = b;
            Field.Battles.Register(kind, b);
        }
    }

    public World World { get; }

    public GameData Game { get; }

    public HeroTableFixture.Columns Slots { get; }

    public Battlefield Field { get; }

    public RecordingEffects Effects { get; } = new();

    public RecordingSounds Sounds { get; } = new();

    public Engine.Drawing.FloatingTextService Numbers { get; } = new();

    public Dictionary<BattleKind, RecordingBattle> Battles { get; } = [];

    public RecordingBattle Stage => Battles[BattleKind.Stage];

    /// <summary>A hero prepared for a side at a place, with the tag its battle would give it.</summary>
    public HeroBase Hero(int hIndex, int side, float x, float y = 0, int slot = 0, bool main = true, string? tag = null)
    {
        var obj = World.Instantiate(UnitTemplates.HeroTemplate(hIndex), new Vector2(x, y));
        obj.Tag = tag ?? SideTable.ForSide(side)!.AllyTag;
        var hero = obj.Get<HeroBase>()!;
        hero.SetHeroStatement(hIndex, slot, side, main);
        return hero;
    }

    public EnemyBase Enemy(int kind, int mode, float x, float y = 0, int slot = 0)
    {
        var tag = SideTable.ForMode(mode)!.AllyTag;
        return EnemyGen.Spawn(Field, kind, slot, (BattleMode)mode, new Vector2(x, y), tag.Length > 0 ? tag : UnitTags.RaidEnemy)!;
    }

    /// <summary>A hit of a fixed amount with no spread, affinity or defence: a share of full hit points.</summary>
    public static void Strike(UnitBase unit, float amount) =>
        unit.Hurt(amount / unit.maxHp, 0, AttackKind.True, HitKind.MaxHpFraction);

    /// <summary>Runs whole frames of 0.02 s of game time: one fixed step each.</summary>
    public void Run(float seconds)
    {
        int frames = (int)MathF.Round(seconds / World.FixedStepSeconds);
        for (int i = 0; i < frames; i++) World.RunFrame(World.FixedStepSeconds);
    }
}
