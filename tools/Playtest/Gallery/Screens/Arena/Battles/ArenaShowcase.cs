/*
 * Sets up a stage field, an arena lobby with ready-made opponents, and the battle screens in one
 * control tree. The constructor prepares the player, places and starts the stage, fills the lobby
 * and then builds the screens on top. A caller next starts a battle, through StartArmy,
 * StartCombat or Battles directly, and calls Run to move the game on. Run also copies the stage
 * camera to the view, so stepping World by itself would leave the picture's camera behind.
 */
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Effects;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Look.MainScreen;
using ThreeBanners.Game.Look.Scenery;
using ThreeBanners.Game.Town;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// A drawn stage field with the arena battles and their screens under the main frame, a player some way
/// into the game and a lobby that holds one opponent of each mode, for looking at the battles.
/// </summary>
public sealed class ArenaShowcase
{
    public static readonly int[] ArmyLineUp = [0, 4, 5, 10, 12, 15];
    /// <summary>
    /// The -1 marks an empty slot; StartArmy places no unit for a negative index.
    /// </summary>
    public static readonly int[] OpponentLineUp = [1, 2, 3, 31, 35, -1];
    /// <summary>
    /// Also a member of ArmyLineUp, which is how it gets its level: the constructor raises only the
    /// heroes listed there.
    /// </summary>
    public const int CombatHero = 4;
    public const int CombatOpponent = 31;

    public ArenaShowcase(IconLibrary icons, FigureLibrary figures, Fonts? fonts = null)
    {
        var start = new ShowcaseField(7);
        World = start.World;
        Game = start.Game;
        foreach (int h in ArmyLineUp) Game.Heroes.SetHeroLevel(h, 40, true);
        // Skill info and final stats are refreshed after the levels are set and before the stage
        // is placed, so that the battle starts from the raised heroes.
        Game.Heroes.SetHeroSkillInfo();
        Game.Heroes.SetHeroFinalStatData();
        Game.Data.SetUserName("현덕공");
        Game.Data.SetUserLv(55);
        Game.Data.SetRaidScore(1_284_500);
        var effects = new EffectLibrary(World, fonts);
        var scenery = new SceneryLibrary(figures.Svg, fonts);
        // One service is given to both the units and the screens, so the numbers that units raise
        // are the ones the screens can show.
        Numbers = new FloatingTextService();
        FloatingStyles.RegisterAll(Numbers);
        var presentation = new UnitPresentation
        {
            Looks = new FieldLooks(figures, effects, scenery),
            Effects = new UnitEffects(effects),
            Numbers = Numbers,
        };
        Stage = start.Place(new MemorySettings(), presentation);
        for (int i = 0; i < ArmyLineUp.Length; i++)
        {
            // The loop index is the slot, so both modes field the same heroes in the same order:
            // hero 0 in slot 0, hero 4 in slot 1, up to hero 15 in slot 5.
            Stage.Equip.AddPvpHeroEquip(ArmyLineUp[i], i, false);
            Stage.Equip.AddRaidHeroEquip(ArmyLineUp[i], i, false);
        }
        Stage.Equip.AddCombatHeroEquip(CombatHero, false);
        Stage.StartGame();
        Lobby.matchUserInfo = ShowcaseRecords.Army(Game, OpponentLineUp, 38, "천하제일무적대장군조맹덕님");
        Lobby.matchCombatUserInfo = ShowcaseRecords.Combat(Game, CombatOpponent, 45, "강동의호랑이손책");
        Sprites = new SpriteManager(figures, icons);
        Frame = new MainFrameView();
        GalleryHeader.Fill(Frame, Game.Data);
        // The screens receive the same camera object that Run moves.
        Screens = ArenaBattleScreens.Build(new ArenaBattles(Stage, Lobby), Game, Sprites, scenery, Frame.Field.Camera, Numbers);
        Root = ShowcaseField.FramedRoot("ArenaScreen", Frame);
        foreach (var layer in Screens.Layers) Root.Add(layer);
    }

    public World World { get; }

    public GameData Game { get; }

    public StageField Stage { get; }

    public FloatingTextService Numbers { get; }

    /// <summary>
    /// Created before the constructor body runs, which then fills in the two opponents.
    /// </summary>
    public ShowcaseLobby Lobby { get; } = new();

    public SpriteManager Sprites { get; }

    public MainFrameView Frame { get; }

    public ArenaBattleScreens Screens { get; }

    public ArenaBattles Battles => Screens.Battles;

    public Control Root { get; }

    /// <summary>The lobby's hand-over of an army battle: the opponent's units placed, then the battle set up.</summary>
    public void StartArmy()
    {
        var u = Lobby.matchUserInfo!;
        for (int s = 0; s < PvpUserInfo.SlotCount; s++)
            if (u.equipHeroArr[s] >= 0) Stage.HeroGen.GeneratePvpMatchUser(u.equipHeroArr[s], s);
        // Comes after the loop so that the opponent's units are already on the field when the
        // battle is set up.
        Battles.Army.SetStartSkillSlider();
    }

    public void StartCombat()
    {
        Stage.HeroGen.GenerateCombatMatchUser(Lobby.matchCombatUserInfo!.equipHeroIndex, 0);
        Battles.Combat.SetStartSkillSlider();
    }

    /// <summary>Runs the game for a while, the field camera following the battle camera.</summary>
    public void Run(float seconds)
    {
        // Rounds to the nearest whole step, so a division landing just under a whole number loses
        // no frame; a time shorter than half a step runs nothing.
        int frames = (int)MathF.Round(seconds / World.FixedStepSeconds);
        for (int i = 0; i < frames; i++)
        {
            World.RunFrame(World.FixedStepSeconds);
            // The old position must be saved before the new one is copied in; the other way round
            // both would be equal and the movement of the step would be lost.
            Frame.Field.Camera.PreviousPosition = Frame.Field.Camera.Position;
            Frame.Field.Camera.Position = Stage.Camera.Position;
        }
    }

    public sealed class ShowcaseLobby : IArenaLobby
    {
        public PvpUserInfo? matchUserInfo { get; set; }

        public CombatUserInfo? matchCombatUserInfo { get; set; }

        public int winPoint { get; set; } = 9;

        public int lossPoint { get; set; } = 3;

        public int contriPoint { get; set; } = 5;

        /// <summary>
        /// Results are dropped here and in the two methods below, so a finished battle leaves the
        /// lobby's opponents and points as they were.
        /// </summary>
        public void SetPvpResult(int isWin) { }

        public void SetCombatResult(int isWin) { }

        public void SetRaidResult(long score) { }
    }
}
