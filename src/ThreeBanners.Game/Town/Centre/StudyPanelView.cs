/*
 * Shows the studies one page at a time. The constructor builds every row once, and changing page
 * only switches which rows are visible. A tab click goes to the manager; Show then reads the page,
 * title, points and row states back from it, so no selection is kept here. OnResized gives rows of
 * different pages the same four slots, which works because Show leaves a single page visible.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The study centre inside the town-centre window: the points left, three page tabs and the page's four studies.</summary>
public sealed class StudyPanelView : Control
{
    private const float HeadH = 42, TabH = 52;
    private readonly MainCenterManager manager;
    private readonly Button[] tabs = new Button[StudyRows.PageCount];
    private readonly StudyRowView[] rows = new StudyRowView[StudyRows.Count];

    public StudyPanelView(MainCenterManager manager, RosterArt art) : base("StudyPanel")
    {
        this.manager = manager;
        Heading = Add(new Label("StudyPanel.Heading", "연구소") { Font = FontRole.Serif, FontSize = 28, Color = ThemeColors.RedDark, Align = TextAlign.Left, Padding = 4 });
        Title = Add(new Label("StudyPanel.Title") { Font = FontRole.SansBold, FontSize = 20, Color = new SKColor(0x8e, 0x4a, 0x1c), Align = TextAlign.Left });
        Points = Add(new Label("StudyPanel.Points") { Font = FontRole.SansBold, FontSize = 21, Color = ThemeColors.Ink, Align = TextAlign.Right, Padding = 6 });
        for (int p = 0; p < tabs.Length; p++)
        {
            // The click handler needs its own copy: a captured p would have run on to tabs.Length
            // by the time a tab is pressed.
            int page = p;
            tabs[p] = Add(ThemeButton.Create(Button.HandlerName("ButtonSelectStudyCategory", p), StudyRows.PageTitles[p], ButtonTone.Lacquer, SKRect.Create(0, 0, 100, TabH), 21));
            tabs[p].Click += _ => manager.ButtonSelectStudyCategory(page);
        }
        // Study numbers start at 1 and the array at 0. Each number from 1 to Count must occur
        // once, or a slot stays null and Show fails on it.
        foreach (var row in StudyRows.All) rows[row.Num - 1] = Add(new StudyRowView(row, manager, art));
        manager.EffectShown += num =>
        {
            if (num >= 1 && num <= StudyRows.Count) rows[num - 1].Glow.Flash();
        };
    }

    public Label Heading { get; }
    public Label Title { get; }
    public Label Points { get; }
    public IReadOnlyList<Button> Tabs => tabs;
    public IReadOnlyList<StudyRowView> Rows => rows;

    public void Show()
    {
        Title.Text = manager.StudyTitle;
        Points.Text = "남은 강화 점수  " + manager.UserSkillText;
        for (int p = 0; p < tabs.Length; p++) tabs[p].Selected = p == manager.StudyPage;
        foreach (var r in rows)
        {
            r.Visible = r.Row.Page == manager.StudyPage;
            r.Show(manager.Study(r.Row.Num));
        }
    }

    protected override void OnResized()
    {
        Heading.Bounds = SKRect.Create(0, 0, 130, HeadH);
        Title.Bounds = SKRect.Create(128, 4, 150, HeadH - 4);
        Points.Bounds = SKRect.Create(Width - 300, 0, 300, HeadH);
        // Three tabs with two gaps of 10: a width of 620 gives tabs of 200 at 0, 210 and 420.
        float tabW = (Width - 20) / 3;
        for (int p = 0; p < tabs.Length; p++) tabs[p].Bounds = SKRect.Create(p * (tabW + 10), HeadH + 4, tabW, TabH);
        // Rows start at 42 + 52 + 14 = 108. With a height of 532, less three gaps of 8, each of
        // the four rows is 100 tall.
        float top = HeadH + TabH + 14, rowH = (Height - top - 3 * 8) / 4;
        foreach (var r in rows)
        {
            // Study 5 gives (5 - 1) % 4 = 0, the first slot of the second page. This relies on
            // every page holding four consecutive numbers.
            int i = (r.Row.Num - 1) % 4;
            r.Bounds = SKRect.Create(0, top + i * (rowH + 8), Width, rowH);
        }
    }
}
