/*
 * Builds the ranking window and keeps it in step with the manager's chosen tab and the boards'
 * data. A tab click goes through Choose to the manager, whose Changed event comes back to Refresh;
 * the view keeps no chosen tab of its own. Refresh marks the tab, sets the list's length and fills
 * the own line, while Bind fills single rows from the same board. News from a board that is not on
 * show is passed over, since choosing its tab refreshes anyway.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Online;

/// <summary>The ranking window: four tabs, the best hundred of the chosen board, and the player's own line.</summary>
public sealed class RankView : ModalPanel
{
    /// <summary>
    /// The order must follow the numeric values of BoardKind: Refresh indexes this table by the
    /// kind, and Choose casts a tab's index back to one.
    /// </summary>
    private static readonly (string Handler, string Caption, string Column)[] Tabs =
    [
        ("ButtonShowRankBoard", "스테이지", "최고 스테이지"),
        ("ButtonShowPvpRankBoard", "군단전", "점수"),
        ("ButtonShowCombatRankBoard", "일기토", "점수"),
        ("ButtonShowRaidRankBoard", "포위전", "피해량"),
    ];

    private const float TabTop = 6, TabH = 56, HeadTop = 76, ListTop = 112, OwnH = 96;
    private readonly RankManager manager;
    private readonly Button[] tabs = new Button[Tabs.Length];

    public RankView(RankManager manager) : base("Rank")
    {
        this.manager = manager;
        var r = RosterLayout.Full;
        Body.Bounds = r;
        Frame = Body.Add(new WindowFrame("RankWindow", "순위", SKRect.Create(0, 0, r.Width, r.Height)));
        Frame.CloseButton.Name = "ButtonCloseRank";
        Frame.CloseClicked += _ => manager.ButtonCloseRank();
        var c = Frame.Content;
        // Four equal tabs share the width left between the help and close insets, less the three
        // gaps of 10 between them.
        float w = c.Width, tabW = (w - WindowFrame.HelpInset - WindowFrame.CloseInset - 3 * 10) / 4;
        for (int i = 0; i < Tabs.Length; i++)
        {
            // The loop variable is shared by all the click handlers and would read 4 by the time
            // of a click, so each handler captures its own copy.
            int index = i;
            tabs[i] = c.Add(ThemeButton.Create(Tabs[i].Handler, Tabs[i].Caption, ButtonTone.Lacquer, SKRect.Create(WindowFrame.HelpInset + i * (tabW + 10), TabTop, tabW, TabH), 22));
            tabs[i].Click += _ => Choose(index);
        }
        c.Add(Head("RankHeadPlace", "순위", SKRect.Create(8, HeadTop, 64, 32), TextAlign.Center));
        c.Add(Head("RankHeadName", "이름", SKRect.Create(88, HeadTop, 200, 32), TextAlign.Left));
        ColumnLabel = c.Add(Head("RankHeadScore", "", SKRect.Create(w - 220, HeadTop, 206, 32), TextAlign.Right));
        // The list ends 12 above the own line, which sits at the bottom of the content, so a
        // change to ListTop or OwnH moves the list's end with it.
        float listH = c.Height - ListTop - OwnH - 12;
        List = c.Add(new ScrollList("RankList", i => new RankRowView("RankRow" + i), Bind)
        {
            Bounds = SKRect.Create(0, ListTop, w, listH),
            ItemHeight = RankRowView.RowHeight,
            Spacing = 6,
            PaddingTop = 2,
        });
        Empty = c.Add(new Label("RankEmpty", "아직 순위에 오른 장수가 없습니다.")
        { Font = FontRole.SansBold, FontSize = 24, Color = new SKColor(0x6b, 0x3a, 0x1c), Bounds = SKRect.Create(0, ListTop + 120, w, 60) });
        Own = c.Add(new OwnLineView("RankOwn") { Bounds = SKRect.Create(0, c.Height - OwnH, w, OwnH) });
        Help = HelpPanel.Over(this, Frame, "Rank", BoardHelpTexts.RankTitle, BoardHelpTexts.Rank);
        manager.Changed += Refresh;
        manager.Boards.Changed += kind =>
        {
            if (kind == manager.Tab) Refresh();
        };
    }

    public HelpPanel Help { get; }

    public WindowFrame Frame { get; }

    public Label ColumnLabel { get; }

    public ScrollList List { get; }

    public Label Empty { get; }

    public OwnLineView Own { get; }

    public IReadOnlyList<Button> TabButtons => tabs;

    /// <summary>
    /// Runs on the manager's Changed and on news for the shown board. The constructor does not call
    /// it, so until the first run the column heading is blank and no tab is marked.
    /// </summary>
    public void Refresh()
    {
        var kind = manager.Tab;
        for (int i = 0; i < tabs.Length; i++) tabs[i].Selected = i == (int)kind;
        ColumnLabel.Text = Tabs[(int)kind].Column;
        int n = manager.Boards[kind].Rows.Count;
        // The length is set before the list refreshes, so that Bind is asked for rows of the
        // current board and not of the one shown before.
        List.Count = n;
        List.Refresh();
        Empty.Visible = n == 0;
        Own.Show(manager.Boards.Line(kind));
    }

    private void Bind(Control row, int index)
    {
        var kind = manager.Tab;
        var boards = manager.Boards;
        // The board can be shorter than the list's last known length; such a row is left as it was
        // instead of reading past the end.
        if (index >= boards[kind].Rows.Count) return;
        ((RankRowView)row).Show(index + 1, boards.RowName(kind, index), boards.RowScore(kind, index));
    }

    /// <summary>
    /// Only passes the choice on: the manager plays the click sound, sets Tab and raises Changed,
    /// which brings Refresh. Setting the tab here would skip the sound and the other listeners.
    /// </summary>
    private void Choose(int index)
    {
        switch ((BoardKind)index)
        {
            case BoardKind.Stage: manager.ButtonShowRankBoard(); break;
            case BoardKind.Army: manager.ButtonShowPvpRankBoard(); break;
            case BoardKind.Combat: manager.ButtonShowCombatRankBoard(); break;
            default: manager.ButtonShowRaidRankBoard(); break;
        }
    }

    private static Label Head(string name, string text, SKRect bounds, TextAlign align) =>
        new(name, text) { Font = FontRole.Serif, FontSize = 22, Color = ThemeColors.RedDark, Align = align, Bounds = bounds };
}

/// <summary>The player's own place on the chosen board, on lacquer under the list.</summary>
public sealed class OwnLineView : Panel
{
    public OwnLineView(string name) : base(name, Styles.Lacquer)
    {
        HitTestVisible = false;
        Caption = Add(new Label(name + ".Caption", "내 순위") { Font = FontRole.Serif, FontSize = 20, Color = ThemeColors.GoldLight });
        RankLabel = Add(new Label(name + ".Rank") { Font = FontRole.SansBold, FontSize = 26, Color = ThemeColors.Cream, OutlineWidth = 2, OutlineColor = ThemeColors.Ink });
        NameLabel = Add(new Label(name + ".Name") { Font = FontRole.SansBold, FontSize = 23, MinFontSize = 18, Color = ThemeColors.Cream, Align = TextAlign.Left, Padding = 4 });
        ScoreLabel = Add(new Label(name + ".Score") { Font = FontRole.SansBold, FontSize = 23, Color = ThemeColors.GoldLight, Align = TextAlign.Right, Padding = 16 });
    }

    public Label Caption { get; }

    public Label RankLabel { get; }

    public Label NameLabel { get; }

    public Label ScoreLabel { get; }

    /// <summary>
    /// The texts arrive ready made from the boards, including what stands for a player without a
    /// place, so nothing is formatted here.
    /// </summary>
    public void Show(OwnLine line)
    {
        RankLabel.Text = line.Rank;
        NameLabel.Text = line.Name;
        ScoreLabel.Text = line.Score;
    }

    protected override void OnResized()
    {
        Caption.Bounds = SKRect.Create(6, 8, 96, 30);
        RankLabel.Bounds = SKRect.Create(6, 38, 96, Height - 46);
        NameLabel.Bounds = SKRect.Create(112, 0, Width - 112 - 220, Height);
        ScoreLabel.Bounds = SKRect.Create(Width - 220, 0, 220, Height);
    }
}
