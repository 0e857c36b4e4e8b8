using System.Numerics;
using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

/// <summary>What a stage field is made with besides its world and tables; every part has a plain default.</summary>
public sealed record StageFieldParts
{
    public UnitPresentation? Presentation { get; init; }

    public IScreenSounds ScreenSounds { get; init; } = NoScreenSounds.Instance;

    public IAdRewards Ads { get; init; } = NoStageServices.Instance;

    public NoticeLayer? Notice { get; init; }

    /// <summary>Gives a fresh coin or special drop its drawing.</summary>
    public Action<GameObject, string>? LootLook { get; init; }
}

/// <summary>
/// The stage battle of one game with everything it stands on: the units' field, the castles and wall
/// archers, the formations, the stage dressing, the buffs, the camera and the battle itself. The play
/// scene, the tests and the benchmark build the same thing.
/// </summary>
public sealed class StageField
{
    /// <summary>
    /// The stage field stands this high in the world, under the camera's height of 1.48: its back lane
    /// here, the castles' feet a little below the front lane. The rules only see distances.
    /// </summary>
    public const float GroundY = 0.93f;

    public const float CastleFootY = 0.5f;

    public static Vector2[] Lift(Vector2[] places) => places.Select(p => p + new Vector2(0, GroundY)).ToArray();

    // The castle art stands on the foot of its front face, where the hit proxies are; the wall's
    // archer places keep their places on the wall.
    private static void LiftCastles(StageCastles castles)
    {
        Lift(castles.Player, FieldLayout.PlayerCastleProxyX, castles.SmallWall, castles.BigWall);
        Lift(castles.Enemy, FieldLayout.EnemyCastleProxyX, castles.EnemyWall);
    }

    private static void Lift(StageCastle castle, float faceX, params IReadOnlyList<GameObject>[] walls)
    {
        var o = castle.Owner;
        float dx = faceX - o.LocalPosition.X;
        o.LocalPosition = new Vector2(faceX, CastleFootY);
        foreach (var wall in walls)
            foreach (var place in wall) place.LocalPosition -= new Vector2(dx, 0);
        foreach (var proxy in castle.tCastles) proxy.LocalPosition += new Vector2(0, GroundY);
    }

    public StageField(World world, GameData game, WeaponEquipGrid grid, StageBattleServices services, StageFieldParts? parts = null)
    {
        parts ??= new StageFieldParts();
        Game = game;
        Field = new Battlefield(world, game, grid, parts.Presentation, services.Settings);
        UnitTemplates.Register(Field);
        Castles = new StageCastles(Field);
        LiftCastles(Castles);
        HeroGen = new HeroGenManager(Field, new HeroGenPlaces
        {
            heroBattleTransform = Lift(new HeroGenPlaces().heroBattleTransform),
            heroRevivalTransform = new HeroGenPlaces().heroRevivalTransform + new Vector2(0, GroundY),
        });
        Archers = new ArcherGenerateManager(Field, Castles.SmallWall, Castles.BigWall);
        var notice = parts.Notice ?? new NoticeLayer("StageNotice", SKRect.Create(70, 560, 580, 120));
        Equip = new BattleEquipManager(game, grid, services.Saves, parts.ScreenSounds, notice, new StageFormationUnits(HeroGen));
        Stage = new StageManager(Field, Castles, new StageDress(), services.Sounds, services.Saves);
        Buffs = world.Create(BuffManager.ObjectName).Add(new BuffManager(game.Data, services.Settings, services.Sounds, services.StageSaves, parts.Ads));
        Camera = world.Create(CameraControl.ObjectName).Add(new CameraControl(services.Sounds));
        Battle = world.Create(BattleManager.ObjectName)
            .Add(new BattleManager(Field, Equip, HeroGen, Castles, Stage, Buffs, Camera, services));
        Stage.Attach(Battle);
        LootSetup.Register(world, Battle, parts.LootLook);
        game.Town.ArchersReset += Archers.ResetArcher;
        game.Town.ArcherCreated += pos => Archers.CreateArcher(pos);
        game.Town.StudyLevelChanged += (kind, _) =>
        {
            if (kind == StudyLevel.SkillPoint) Battle.SetStartSkillSlider();
            // The castle takes its new hit points and defence at once, refilled, also in mid-battle.
            if (kind is StudyLevel.CastleHp or StudyLevel.CastleDef) Castles.Player.SetCastleInfo();
        };
    }

    public GameData Game { get; }

    public Battlefield Field { get; }

    public World World => Field.World;

    public StageCastles Castles { get; }

    public HeroGenManager HeroGen { get; }

    public ArcherGenerateManager Archers { get; }

    public BattleEquipManager Equip { get; }

    public StageManager Stage { get; }

    public BuffManager Buffs { get; }

    public CameraControl Camera { get; }

    public BattleManager Battle { get; }

    /// <summary>What the end of start-up does: buffs, repeat switch, the wall archers, the field and the first battle.</summary>
    public void StartGame()
    {
        Buffs.SetBuff();
        Battle.SetAutoLoop();
        Camera.SetPosition();
        Archers.ResetArcher();
        Game.Town.CreateArcher();
        Stage.SetStageEnemyInfo();
        Battle.SetStartSkillSlider();
        Battle.ButtonBattleStart();
    }
}
