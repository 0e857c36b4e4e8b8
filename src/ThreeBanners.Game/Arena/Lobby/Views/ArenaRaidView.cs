/*
 * Presents the raid tab as a damage total, a rank reward button and one row per general. The
 * constructor creates the controls, OnResized places them from the current width, and Sync fills
 * in the texts from PvpManager. The lobby calls Sync only while the raid tab is selected, and
 * clicks go straight to the manager.
 */
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Arena;

/// <summary>The raid tab: the season's damage total and a row for each of the three raid generals.</summary>
public sealed class ArenaRaidView : Control
{
    private const int Generals = 3;
    private const float RowH = 150;
    private readonly PvpManager pvp;
    private readonly Label[] names = new Label[Generals];
    private readonly Label[] counts = new Label[Generals];

    public ArenaRaidView(PvpManager pvp) : base("RaidInfoPanel")
    {
        this.pvp = pvp;
        Score = Add(new Label("RaidScore") { Font = FontRole.SansBold, FontSize = 26, Color = ThemeColors.Ink, Align = TextAlign.Left, Padding = 6 });
        RankInfo = Add(ThemeButton.Create("ButtonRaidRankInfo", "순위 보상", ButtonTone.Gold, SKRect.Create(0, 0, 124, 48), 19));
        RankInfo.Click += _ => pvp.ButtonRaidRankInfo();
        for (int r = 0; r < Generals; r++)
        {
            // A for loop has one shared variable, so a handler that captured r would see its final
            // value and every button would start raid 3. The copy is new on each pass and keeps 0,
            // 1 or 2.
            int raid = r;
            var row = Add(new Panel("RaidRow" + r.ToString(CultureInfo.InvariantCulture), Styles.PaperInset));
            names[r] = row.Add(new Label("RaidName") { Font = FontRole.Serif, FontSize = 30, Color = ThemeColors.RedDark, Align = TextAlign.Left, Padding = 8 });
            counts[r] = row.Add(new Label("RaidCount") { Font = FontRole.Sans, FontSize = 22, Color = ThemeColors.Ink, Align = TextAlign.Left, Padding = 8 });
            var start = row.Add(ThemeButton.Create(Button.HandlerName("ButtonStartRaid", r), "도전", ButtonTone.Red, SKRect.Create(0, 0, 160, 64), 26));
            start.Click += _ => pvp.ButtonStartRaid(raid);
            Rows.Add(row);
            Starts.Add(start);
        }
    }

    public Label Score { get; }

    public Button RankInfo { get; }

    public List<Panel> Rows { get; } = new();

    public List<Button> Starts { get; } = new();

    protected override void OnResized()
    {
        Score.Bounds = SKRect.Create(0, 0, Width - 140, 56);
        RankInfo.Bounds = SKRect.Create(Width - 128, 4, 124, 48);
        for (int r = 0; r < Rows.Count; r++)
        {
            var row = Rows[r];
            // Rows are 150 high with gaps of 16, so they start at y 76, 242 and 408, clear of the
            // 56-high score line.
            row.Bounds = SKRect.Create(0, 76 + r * (RowH + 16), Width, RowH);
            // The texts end at Width - 208 and the button starts at Width - 184, which leaves 24
            // between them; widen one only together with the other.
            names[r].Bounds = SKRect.Create(12, 18, Width - 220, 56);
            counts[r].Bounds = SKRect.Create(12, 78, Width - 220, 44);
            Starts[r].Bounds = SKRect.Create(Width - 184, (RowH - 64) / 2, 160, 64);
        }
    }

    public void Sync()
    {
        Score.Text = "누적 피해 " + pvp.Data.GetRaidScore().ToString("N0", CultureInfo.InvariantCulture);
        // The row number is also the raid index, the same one that the row's button passes to
        // ButtonStartRaid.
        for (int r = 0; r < Generals; r++)
        {
            names[r].Text = pvp.Game.HeroTexts.GetLegendName(r);
            counts[r].Text = pvp.RaidCountText(r);
        }
    }
}
