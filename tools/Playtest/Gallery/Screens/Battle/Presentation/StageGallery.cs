/*
 * Sets up the stage battle's panels in chosen states without fighting a battle. Screens names the
 * states, and Make builds a new StageShowcase for each and runs an action that presses the stage's
 * buttons or writes its battle board directly. The showcase wires one game, stage field, advert
 * source and set of panels together under a root of screen size. ShowResult fills the board by
 * hand for the victory and defeat pictures. Worlds and settings belong to one showcase, so the
 * states cannot disturb each other.
 */
using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Look.MainScreen;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Battle;

/// <summary>The stage battle's panels for the gallery, each over the main frame of a player well into the game.</summary>
public static class StageGallery
{
    /// <summary>One screen: a 720 × 1280 control to put in a root and draw once its panels have eased in.</summary>
    public sealed record Screen(string Name, Control Root, StageShowcase Showcase);

    /// <summary>A stage field without drawing, at stage 241 with stage 230 the highest, under the frame and the panels.</summary>
    public sealed class StageShowcase
    {
        /// <summary>
        /// The order follows what each part needs: the stage takes the game and the advert manager,
        /// the panels take the stage, and the header is filled at the end from the stage numbers
        /// set near the top.
        /// </summary>
        public StageShowcase(IconLibrary icons, FigureLibrary figures, int stage = 241, int highest = 230)
        {
            World = new World(5);
            var grid = new WeaponEquipGrid();
            Game = new GameData(grid);
            NewPlayerState.Apply(Game);
            Game.Data.SetHighestStageNum(highest);
            Game.Data.SetStageNum(stage);
            Settings = new MemorySettings();
            Adverts = new StageAdverts();
            // The advert manager goes in while the stage is being built, but what it pays can be
            // linked only afterwards, by PayTo, once the stage's buffs exist.
            Stage = new StageField(World, Game, grid, new StageBattleServices { Settings = Settings }, new StageFieldParts { Ads = Adverts.Manager });
            Sprites = new SpriteManager(figures, icons);
            Frame = new MainFrameView();
            Panels = Frame.Add(new StagePanels(Stage, Sprites));
            Adverts.PayTo(Stage.Buffs);
            Adverts.ShowIn(Panels, RosterArt.WithFigures(icons, figures));
            Root = new Control("StageScreen") { Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height) };
            Root.Add(Frame);
            GalleryHeader.Fill(Frame, Game.Data);
            StageDeckBinder.ShowHeader(Frame.Strip, Game.Stage);
        }

        public World World { get; }

        public GameData Game { get; }

        public MemorySettings Settings { get; }

        public StageField Stage { get; }

        public SpriteManager Sprites { get; }

        public MainFrameView Frame { get; }

        public StagePanels Panels { get; }

        public StageAdverts Adverts { get; }

        public Control Root { get; }
    }

    /// <summary>
    /// The entries are built as the list is made, so one call creates a world for each screen, and
    /// a second call creates them all again.
    /// </summary>
    public static IReadOnlyList<Screen> Screens(IconLibrary icons, FigureLibrary figures) =>
    [
        Make("stage-select", icons, figures, s => s.Stage.Stage.ButtonOpenSelectStage()),
        Make("stage-select-hard", icons, figures, s =>
        {
            s.Stage.Stage.ButtonOpenSelectStage();
            s.Stage.Stage.ButtonStageRight();
        }, stage: 1240, highest: 1330),
        Make("stage-move-question", icons, figures, s =>
        {
            // The select window is opened first, so the question is asked from the same state a
            // player would be in.
            s.Stage.Stage.ButtonOpenSelectStage();
            s.Stage.Stage.ButtonMoveStage(2);
        }),
        Make("stage-highest-question", icons, figures, s =>
        {
            s.Stage.Stage.ButtonOpenSelectStage();
            s.Stage.Stage.ButtonOpenCurrentScenario();
        }),
        Make("stage-restart", icons, figures, s => s.Stage.Battle.SetStageMove()),
        Make("stage-victory", icons, figures, s => ShowResult(s, won: true), stage: 1240, highest: 1230),
        Make("stage-defeat", icons, figures, s => ShowResult(s, won: false), stage: 1241, highest: 1240),
        Make("stage-level-tip", icons, figures, s => s.Stage.Battle.Board.LvTutoShown = true),
        Make("stage-review", icons, figures, s => s.Stage.Battle.Board.ReviewShown = true, stage: 250),
        Make("stage-practice-advert", icons, figures, s =>
        {
            // The start comes first because the advert view may be null until then. With no view
            // the update is passed over; otherwise it moves the view on by 1.6, past its opening
            // moment.
            s.Stage.Buffs.ButtonStartBuff();
            s.Adverts.View?.Update(1.6f);
        }),
    ];

    /// <summary>A settled battle as its result panel shows it once the count-down runs: a boss victory that
    /// paid merit, the boss reward and a dropped hero, or a defeat.</summary>
    private static void ShowResult(StageShowcase s, bool won)
    {
        // The result is written straight onto the board and not earned, so the numbers are
        // samples. The boss reward is the exception: it is asked of the stage data, so it follows
        // the stage number given to Make.
        var b = s.Stage.Battle.Board;
        var data = s.Game.Data;
        // The merit, reward and hero texts are filled in for a defeat as well. What keeps them off
        // the panel then is that their Shown flags are equal to won.
        b.ResultShown = true;
        b.ResultWon = won;
        b.ResultTxt = won ? BattleManager.WinText : BattleManager.LossText;
        b.ExpTxt = data.ChangeNumber(1239);
        b.GoldTxt = data.ChangeNumber(38_412UL);
        (b.ContriShown, b.ContriTxt) = (won, "3");
        (b.SpecialShown, b.SpecialTxt) = (won, s.Game.Stage.GetBossSpecial().ToString(System.Globalization.CultureInfo.InvariantCulture));
        (b.FaceShown, b.FaceIndex, b.FaceIsTreasure, b.FaceTxt) = (won, 20, true, s.Game.WeaponTexts.GetWeaponName(20));
        (b.WinNoticeShown, b.LossNoticeShown) = (won, !won);
        (b.AutoNextShown, b.AutoBeforeShown) = (won, !won);
        // Both labels get the same text, as just one is shown: the next stage after a victory, the
        // stage before after a defeat.
        b.AutoNextTxt = b.AutoBeforeTxt = ModeTimer.CountDownText(2.4f);
        b.NextStageTxt = "다음 전투";
        // The view is added here because the showcase has none of its own. Show comes after the
        // whole board is filled, as this is the one time it is handed over.
        var result = s.Frame.Add(new StageResultView(s.Sprites));
        result.Show(b);
    }

    /// <summary>
    /// By default the player stands at stage 241 with 230 the highest, eleven past it. The hard
    /// selection turns this round, with stage 1240 under a highest of 1330.
    /// </summary>
    private static Screen Make(string name, IconLibrary icons, FigureLibrary figures, Action<StageShowcase> open, int stage = 241, int highest = 230)
    {
        // Stage numbers have to go in through the constructor: the header is filled there and is
        // not filled again after the action.
        var s = new StageShowcase(icons, figures, stage, highest);
        open(s);
        return new Screen(name, s.Root, s);
    }
}
