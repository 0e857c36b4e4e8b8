/*
 * Lays out the attendance calendar once, one cell for each table day, and afterwards changes only
 * the marks on the cells. Refresh takes the stamps and the next day from the manager, and runs on
 * its Changed event as well as when BoardsLayer asks. The close and review buttons only pass the
 * tap to the manager.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Online;

/// <summary>The attendance calendar: 28 days in four weeks, the taken ones sealed.</summary>
public sealed class DateView : ModalPanel
{
    public const int PerRow = 7;
    private const float Gap = 8, GridTop = 76, CellH = 122;
    private readonly DateManager manager;
    private readonly DayCellView[] days = new DayCellView[AttendanceTable.Days];

    public DateView(DateManager manager, RosterArt art) : base("Date")
    {
        this.manager = manager;
        var r = SKRect.Create(12, 230, 696, 800);
        Body.Bounds = r;
        Frame = Body.Add(new WindowFrame("DateWindow", "출석 보상", SKRect.Create(0, 0, r.Width, r.Height)));
        Frame.CloseButton.Name = "ButtonCloseDate";
        Frame.CloseClicked += _ => manager.ButtonCloseDate();
        var c = Frame.Content;
        // Seven cells share the width left by six gaps: 664 wide gives (664 - 48) / 7 = 88.
        float w = c.Width, cellW = (w - Gap * (PerRow - 1)) / PerRow;
        Hint = c.Add(new Label("DateHint", "하루 한 번, 결투장에 들어서면 출석 보상을 받습니다.")
        { Font = FontRole.Sans, FontSize = 21, Color = ThemeColors.Ink, Wrap = true, MaxLines = 2, Bounds = SKRect.Create(0, 4, w, 62) });
        for (int i = 0; i < days.Length; i++)
        {
            // The table must hold all 28 days, as the cell reads its reward while it is being
            // built.
            var reward = manager.Table.Day(i + 1)!;
            // Index 9, day 10, lands in column 2 of row 1, at a top of 76 + 130 = 206.
            days[i] = c.Add(new DayCellView(reward, art)
            {
                Bounds = SKRect.Create(i % PerRow * (cellW + Gap), GridTop + i / PerRow * (CellH + Gap), cellW, CellH),
            });
        }
        // The 4 is 28 days over PerRow, so it has to change along with either.
        float bottom = GridTop + 4 * (CellH + Gap);
        Review = c.Add(ThemeButton.Create("ButtonGotoReview", "리뷰 남기기", ButtonTone.Jade, SKRect.Create((w - 260) / 2, bottom + 18, 260, 60), 22));
        Review.Click += _ => manager.ButtonGotoReview();
        Help = HelpPanel.Over(this, Frame, "Date", BoardHelpTexts.DateTitle, BoardHelpTexts.Date);
        manager.Changed += Refresh;
    }

    public HelpPanel Help { get; }

    public WindowFrame Frame { get; }

    public Label Hint { get; }

    public Button Review { get; }

    public IReadOnlyList<DayCellView> Days => days;

    public void Refresh()
    {
        int next = manager.Game.Data.GetSysDay();
        for (int i = 0; i < days.Length; i++)
        {
            days[i].Stamped = i < manager.Stamps;
            // After day 28 is paid all cells are stamped and the next day is 1; the stamp wins, so
            // no cell is marked.
            days[i].IsNext = i + 1 == next && !days[i].Stamped;
        }
    }
}
