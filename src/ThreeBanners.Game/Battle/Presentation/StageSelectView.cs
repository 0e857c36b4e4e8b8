/*
 * Shows StageManager's state as a window. The buttons wired here call the manager and change
 * nothing themselves; the result appears when Follow next runs. Follow opens or closes the panel
 * to match StagePanelShown and, while it is open, calls Refresh, which rewrites the labels and
 * plates when the tab, stage, record or a gate's usability differs from what was last drawn. The
 * constructor builds the plates of all tabs at once in shared positions, and Refresh makes only
 * the current tab's visible.
 */
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The stage selection: where the battle stands, the way back to the highest stage, the three tabs with
/// their arrows and the ten boss stages of the tab shown. It follows <see cref="StageManager"/>.
/// </summary>
public sealed class StageSelectView : ModalPanel
{
    public const float W = 672, H = 1010;
    /// <summary>
    /// Ties the plates to the tabs: tab t owns indices t * PerTab up to (t + 1) * PerTab - 1, so
    /// StageManager.StageButtons must cover that range for each name in TabNames.
    /// </summary>
    public const int PerTab = 10;
    private static readonly string[] TabNames = ["보통", "어려움", "지옥"];
    private readonly StageManager manager;
    private readonly GameData game;
    private readonly SpriteManager sprites;
    private readonly StagePlateButton[] plates = new StagePlateButton[StageManager.StageButtons];
    /// <summary>
    /// What Refresh drew last. The three -1 values stand for nothing drawn yet, so the first
    /// Refresh does not mistake a real state for one already shown.
    /// </summary>
    private (StageTab Tab, int Stage, int Highest) shown = ((StageTab)(-1), -1, -1);

    public StageSelectView(StageManager manager, GameData game, SpriteManager sprites) : base("StageSelect")
    {
        this.manager = manager;
        this.game = game;
        this.sprites = sprites;
        // Centres the panel across a width of 720, which leaves 24 on each side.
        Body.Bounds = SKRect.Create((720 - W) / 2, 128, W, H);
        Window = Body.Add(new WindowFrame("StageSelectWindow", "시나리오 선택", SKRect.Create(0, 0, W, H)));
        Window.CloseButton.Name = "ButtonCloseSelectStage";
        Window.CloseClicked += _ => manager.ButtonCloseSelectStage();
        var c = Window.Content;
        var info = c.Add(new Panel("StageSelectInfo", Styles.PaperInset) { Bounds = SKRect.Create(0, 4, c.Width, 104) });
        Current = info.Add(Text("StageSelectCurrent", FontRole.SansBold, 24, ThemeColors.Ink, SKRect.Create(18, 12, 390, 40)));
        Highest = info.Add(Text("StageSelectHighest", FontRole.Sans, 20, new SKColor(0x6b, 0x3a, 0x1c), SKRect.Create(18, 54, 390, 36)));
        GotoHighest = info.Add(ThemeButton.Create("ButtonOpenCurrentScenario", "최고 시나리오로", ButtonTone.Jade, SKRect.Create(info.Width - 206, 20, 190, 64), 21));
        GotoHighest.Click += _ => manager.ButtonOpenCurrentScenario();
        Left = c.Add(new ArrowButton("ButtonStageLeft", pointsRight: false) { Bounds = SKRect.Create(0, 128, 156, 64) });
        Left.Click += _ => manager.ButtonStageLeft();
        Right = c.Add(new ArrowButton("ButtonStageRight", pointsRight: true) { Bounds = SKRect.Create(c.Width - 156, 128, 156, 64) });
        Right.Click += _ => manager.ButtonStageRight();
        TabTitle = c.Add(Text("StageTabTitle", FontRole.Serif, 32, ThemeColors.RedDark, SKRect.Create(170, 120, c.Width - 340, 46)));
        TabTitle.Align = TextAlign.Center;
        TabRange = c.Add(Text("StageTabRange", FontRole.Sans, 18, new SKColor(0x6b, 0x3a, 0x1c), SKRect.Create(170, 164, c.Width - 340, 30)));
        TabRange.Align = TextAlign.Center;
        Grid = c.Add(new Control("StageGrid") { Bounds = SKRect.Create(0, 214, c.Width, c.Height - 214) });
        // Two columns with one gap of 16 and five rows with four gaps of 12 fill the grid exactly;
        // a different PerTab needs a different division here.
        float cw = (Grid.Width - 16) / 2, ch = (Grid.Height - 4 * 12) / 5;
        for (int i = 0; i < plates.Length; i++)
        {
            // Plates 0, 10 and 20 share slot 0, one behind the other. Slot 7 lands in column 7 % 2
            // = 1 and row 7 / 2 = 3, the right side of the fourth row.
            int slot = i % PerTab;
            var plate = new StagePlateButton(i + 1) { Bounds = SKRect.Create(slot % 2 * (cw + 16), slot / 2 * (ch + 12), cw, ch) };
            plate.Click += b => manager.ButtonMoveStage(((StagePlateButton)b).Number);
            plates[i] = Grid.Add(plate);
        }
        Help = HelpPanel.Over(this, Window, "StageSelect", StageSelectHelpTexts.Title, StageSelectHelpTexts.Text);
    }

    public HelpPanel Help { get; }

    public WindowFrame Window { get; }
    public Label Current { get; }
    public Label Highest { get; }
    public Button GotoHighest { get; }
    public Button Left { get; }
    public Button Right { get; }
    public Label TabTitle { get; }
    public Label TabRange { get; }
    public Control Grid { get; }
    public IReadOnlyList<StagePlateButton> Plates => plates;

    private static Label Text(string name, FontRole font, float size, SKColor color, SKRect bounds) =>
        new(name) { Font = font, FontSize = size, MinFontSize = 16, Color = color, Align = TextAlign.Left, Bounds = bounds };

    /// <summary>Opens, closes and redraws with the rules; called by the layer, since a closed panel gets no updates.</summary>
    public void Follow()
    {
        // The manager's flag decides and the panel copies it, so a press on the close button takes
        // effect here rather than in the click handler.
        if (manager.StagePanelShown && !IsOpen) Open();
        else if (!manager.StagePanelShown && IsOpen) Close();
        if (IsOpen) Refresh();
    }

    private void Refresh()
    {
        // The arrows are not part of the key below, so they are set before the early return and
        // stay current even when nothing else is redrawn.
        Left.Visible = manager.LeftShown;
        Right.Visible = manager.RightShown;
        Left.Caption = manager.LeftTxt;
        Right.Caption = manager.RightTxt;
        var d = game.Data;
        var key = (manager.curIndex, d.GetStageNum(), d.GetHighestStageNum());
        // The usable buttons are decided when the panel opens; they are redrawn with it.
        if (key == shown && !UsableChanged()) return;
        shown = key;
        // Math.Max keeps a stage number of 0 or less from reaching the table; such a number is
        // shown as stage 1.
        Current.Text = "진행 중  " + StageName(key.Item2) + " " + game.Stage.Table.ChapterName(StageHeader.InCycleStage(Math.Max(1, key.Item2)));
        // The record holds the last boss stage won; a new record's 1 means none has been won yet.
        Highest.Text = key.Item3 >= StageHeader.BlockLength ? "최고 기록  " + StageName(key.Item3) : "아직 격파한 적장이 없습니다";
        // The tab's numeric value indexes TabNames and picks the plate range, so the order of
        // StageTab must match the order of the names.
        int tab = (int)key.Item1;
        TabTitle.Text = TabNames[tab];
        int open = 0;
        for (int i = tab * PerTab; i < (tab + 1) * PerTab; i++)
            if (manager.StageButtonUsable[i]) open++;
        TabRange.Text = "열린 관문 " + N0(open) + " / " + N0(PerTab);
        for (int i = 0; i < plates.Length; i++)
        {
            var p = plates[i];
            p.Visible = i / PerTab == tab;
            int stage = (i + 1) * StageManager.StagesPerButton;
            // Unlike stage, which runs on through all tabs, n is the number within one difficulty;
            // it picks the title, the chapter name and the boss's face.
            int n = StageHeader.InCycleStage(stage);
            bool usable = manager.StageButtonUsable[i];
            var boss = sprites.GetEnemyFaceSprite(game.Stage.Table.BossKind(StageHeader.Block(n)), 0);
            p.Show("제 " + N0(n) + " 장", usable ? game.Stage.Table.ChapterName(n) : "격파하면 열립니다", boss, usable);
            // Rounds the stage up to its gate. With 100 stages per gate, as the help text has it,
            // stage 100 gives 199 / 100 = 1 and marks the first plate, while stage 101 gives 200 /
            // 100 = 2 and marks the second.
            p.IsCurrent = (key.Item2 + StageManager.StagesPerButton - 1) / StageManager.StagesPerButton == i + 1;
        }
    }

    private bool UsableChanged()
    {
        // Compares with the plates themselves, because a gate can change while tab, stage and
        // record stay the same, which the key alone would miss.
        for (int i = 0; i < plates.Length; i++)
            if (plates[i].Enabled != manager.StageButtonUsable[i]) return true;
        return false;
    }

    public static string StageName(int stage)
    {
        // The cycle is used as an index into TabNames, so it must lie between 1 and the number of
        // names. The first cycle gets no suffix; with 1,000 stages per cycle, stage 1,250 reads "제
        // 250 장(어려움)".
        int cycle = StageHeader.Cycle(Math.Max(1, stage));
        string name = "제 " + N0(StageHeader.InCycleStage(Math.Max(1, stage))) + " 장";
        return cycle == 1 ? name : name + "(" + TabNames[cycle - 1] + ")";
    }

    /// <summary>
    /// The invariant culture groups thousands with a comma on any system, so 1000 reads "1,000".
    /// </summary>
    private static string N0(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>A tab arrow: a lacquer button with a gold chevron at its outer end.</summary>
    private sealed class ArrowButton : Button
    {
        private readonly bool pointsRight;
        private readonly Brush chevron = new();

        public ArrowButton(string name, bool pointsRight) : base(name, "", new ThemeButtonLook(ButtonTone.Lacquer))
        {
            this.pointsRight = pointsRight;
            CaptionLabel.Font = FontRole.SansBold;
            CaptionLabel.FontSize = 22;
            CaptionLabel.OutlineWidth = 3;
            CaptionLabel.OutlineColor = new SKColor(0x12, 0x08, 0x05);
        }

        public override void Arrange()
        {
            base.Arrange();
            // Set after base.Arrange so that these bounds are the ones that stand. The caption
            // keeps 32 free on the chevron's side and 8 on the other.
            CaptionLabel.Bounds = pointsRight ? SKRect.Create(8, 0, Width - 40, Height) : SKRect.Create(32, 0, Width - 40, Height);
        }

        protected override void DrawOverlay(SKCanvas canvas)
        {
            // A negative d mirrors the triangle: at a width of 156 the right chevron runs from 121
            // to its tip at 139, the left one from 35 to its tip at 17. A pressed button moves it
            // down by 2.
            float cy = Height / 2 + (State == ButtonState.Pressed ? 2 : 0), x = pointsRight ? Width - 26 : 26, d = pointsRight ? 9 : -9;
            using var b = new SKPathBuilder();
            b.MoveTo(x - d, cy - 13);
            b.LineTo(x + d, cy);
            b.LineTo(x - d, cy + 13);
            b.Close();
            using var path = b.Detach();
            canvas.DrawPath(path, chevron.Solid(ThemeColors.Gold));
        }
    }
}
