/*
 * Brings the stage dialogue and the romance mode to chosen moments and returns them as named
 * controls. Make builds a StoryShowcase, runs the screen's action and refreshes the layer. The
 * actions press the menu's buttons in the order a player would, and those that need a battle go
 * through Fight and then Run, which advances the world in fixed steps. World, stage, modes and
 * layer all belong to one showcase, so time run for one picture does not move another.
 */
using SkiaSharp;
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

namespace ThreeBanners.Game.Story;

/// <summary>The dialogue and romance screens for the gallery, each over the main frame of a player well into the game.</summary>
public static class StoryGallery
{
    public sealed record Screen(string Name, Control Root, StoryShowcase Showcase);

    /// <summary>A drawn stage field at stage 10 with every hero owned, the story's modes and their layer over the frame.</summary>
    public sealed class StoryShowcase
    {
        /// <summary>
        /// The game is raised before Place builds the stage field on it, and the looks are made
        /// before both the stage and the modes, which share them. The modes need the stage, and the
        /// layer needs the modes, so these parts cannot change places.
        /// </summary>
        public StoryShowcase(IconLibrary icons, FigureLibrary figures, ulong seed = 5)
        {
            var start = new ShowcaseField(seed);
            World = start.World;
            Game = start.Game;
            var d = Game.Data;
            d.SetUserLv(120);
            d.SetStageNum(10);
            d.SetFood(5_000_000);
            d.SetSpecial(12_000);
            // As a new player's record reads them.
            for (int c = 0; c < RomanceBook.Chapters; c++)
            {
                // Chapter records start at zero for all chapters. An action that needs progress
                // sets it itself, before it opens the menu.
                d.SetYanNumber(c, 0);
                d.SetYanClearNumber(c, 0);
            }
            for (int h = 0; h < HeroData.Count; h++) Game.Heroes.SetHeroLevel(h, 300, true);
            Game.Heroes.SetHeroLevel(0, 300, false);
            Settings = new MemorySettings();
            var scenery = new SceneryLibrary(figures.Svg);
            Looks = new FieldLooks(figures, new EffectLibrary(World), scenery);
            // From here on the stage field stands on the game, so raising heroes belongs above
            // this line.
            Stage = start.Place(Settings, new UnitPresentation { Looks = Looks });
            Sprites = new SpriteManager(figures, icons);
            Notice = new NoticeLayer("Notice", SKRect.Create(70, 560, 580, 120));
            Modes = new StoryModes(Stage, Settings, new RomanceSounds(NoStageServices.Instance, null), new NoRomanceSaves(), Notice, Looks);
            Frame = new MainFrameView();
            // The romance field draws through the frame's own camera, the one Run moves along with
            // the battle camera.
            var field = new RomanceFieldView(World, Frame.Field.Camera, scenery, null, 1f);
            Layer = new StoryLayer(Modes, Sprites, field, Frame);
            Root = ShowcaseField.FramedRoot("StoryScreen", Frame);
            // The layer and then the notices are added after the framed root has its main frame.
            Root.Add(Layer);
            Root.Add(Notice);
            GalleryHeader.Fill(Frame, d);
            // The romance tab is the starting choice; the stage dialogue picture changes it back
            // to the first tab.
            Frame.Tabs.SetSelected(StoryScreens.RomanceTab);
        }

        public World World { get; }

        public GameData Game { get; }

        public MemorySettings Settings { get; }

        public FieldLooks Looks { get; }

        public StageField Stage { get; }

        public SpriteManager Sprites { get; }

        public NoticeLayer Notice { get; }

        public StoryModes Modes { get; }

        public MainFrameView Frame { get; }

        public StoryLayer Layer { get; }

        public Control Root { get; }

        /// <summary>Runs the world for some game seconds, the field camera following the battle camera.</summary>
        public void Run(float seconds)
        {
            for (float t = 0; t < seconds; t += World.FixedStepSeconds)
            {
                World.RunFrame(World.FixedStepSeconds);
                // Copied after each step, as the two cameras are separate objects and the field
                // would otherwise stay behind when the battle camera moves.
                Frame.Field.Camera.Position = Stage.Camera.Position;
            }
            Layer.Refresh();
        }
    }

    public static IReadOnlyList<Screen> Screens(IconLibrary icons, FigureLibrary figures) =>
    [
        Make("story-stage-dialogue", icons, figures, s =>
        {
            // The game is started before the story is shown, and one press of next takes the
            // dialogue past its first state.
            s.Stage.StartGame();
            s.Modes.Story.ShowStory();
            s.Modes.Story.ButtonNextStory();
            s.Frame.Tabs.SetSelected(0);
        }),
        Make("romance-chapters", icons, figures, s =>
        {
            // Progress goes into the records before the menu opens, so the chapter list is opened
            // on the finished values.
            s.Game.Data.SetYanClearNumber(0, 1);
            s.Game.Data.SetYanNumber(0, 2);
            s.Game.Data.SetYanNumber(2, 5);
            s.Modes.Menu.ButtonOpenYan();
        }),
        Make("romance-chapter-empty", icons, figures, s =>
        {
            s.Modes.Menu.ButtonOpenYan();
            s.Modes.Menu.ButtonYanInfo(4);
        }),
        Make("romance-chapter-info", icons, figures, s =>
        {
            // The clear number is set at index 0 while the button pressed below is number 1:
            // records count from zero and the buttons from one.
            s.Game.Data.SetYanClearNumber(0, 1);
            s.Modes.Menu.ButtonOpenYan();
            s.Modes.Menu.ButtonYanInfo(1);
            s.Modes.Menu.ButtonSelectYanInfo(2);
        }),
        Make("romance-battle", icons, figures, s =>
        {
            Fight(s, 1, 1);
            s.Run(4f);
            // The labels are set by hand after four seconds of battle, so the picture does not
            // depend on a stun happening by then. Run refreshed the layer before they were set,
            // hence the refresh that follows.
            s.Modes.Battle.SetStunLabel(BattleCamp.Hero, 1, true);
            s.Modes.Battle.SetStunLabel(BattleCamp.Enemy, 4, true);
            s.Layer.Refresh();
        }),
        Make("romance-battle-dialogue", icons, figures, s =>
        {
            Fight(s, 2, 3);
            s.Run(1f);
        }),
        Make("romance-result-win", icons, figures, s =>
        {
            Fight(s, 1, 1);
            s.Run(1f);
            s.Modes.Battle.BattleWin();
            // Runs just past ResultSeconds, as a shorter run would end before that wait is over.
            s.Run(YanBattleManager.ResultSeconds + 0.2f);
        }),
        Make("romance-result-loss", icons, figures, s =>
        {
            Fight(s, 3, 1);
            s.Run(1f);
            s.Modes.Battle.BattleLose();
            // Half a second is enough here, whereas the victory above runs for the whole of
            // ResultSeconds.
            s.Run(0.5f);
        }),
        Make("romance-instant-clear", icons, figures, s =>
        {
            // Index 5 is the chapter that button 6 opens. It gets its clear number before the
            // instant clear is asked for.
            s.Game.Data.SetYanClearNumber(5, 1);
            s.Game.Data.SetYanNumber(5, 4);
            s.Modes.Menu.ButtonOpenYan();
            s.Modes.Menu.ButtonYanInfo(6);
            s.Modes.Menu.ButtonSelectYanInfo(1);
            s.Modes.Menu.ButtonStartYan((int)RomanceStart.InstantClear);
            s.Run(0.5f);
        }),
    ];

    /// <summary>
    /// Takes the chapter and part as the menu's buttons number them. Each press relies on the one
    /// before: the menu is opened, the chapter chosen, then the part, and only then is the fight
    /// started. The caller runs the world afterwards, since no time passes here.
    /// </summary>
    private static void Fight(StoryShowcase s, int chapter, int part)
    {
        s.Stage.StartGame();
        s.Modes.Menu.ButtonOpenYan();
        s.Modes.Menu.ButtonYanInfo(chapter);
        s.Modes.Menu.ButtonSelectYanInfo(part);
        s.Modes.Menu.ButtonStartYan((int)RomanceStart.Fight);
    }

    private static Screen Make(string name, IconLibrary icons, FigureLibrary figures, Action<StoryShowcase> open)
    {
        var showcase = new StoryShowcase(icons, figures);
        open(showcase);
        // Actions may change the modes without touching the layer, so it is refreshed once more
        // before the screen is handed over.
        showcase.Layer.Refresh();
        return new Screen(name, showcase.Root, showcase);
    }

    /// <summary>Saves nothing: the gallery's player has no record.</summary>
    private sealed class NoRomanceSaves : Online.IRomanceSaves
    {
        /// <summary>
        /// The saves have empty bodies, so whatever the romance mode spends or pays stays in the
        /// showcase's own game.
        /// </summary>
        public void SetPlayerInfo() { }

        public void SaveSpecial(string val) { }

        public void SaveContri(string val) { }

        public void SetHeroLevelInfo() { }

        public void SetHeroPieceInfo() { }

        public void SetWeaponLevelInfo() { }

        public void SetWeaponPieceInfo() { }

        public void SetYanNumberInfo() { }

        public void SetYanClearNumberInfo() { }
    }
}
