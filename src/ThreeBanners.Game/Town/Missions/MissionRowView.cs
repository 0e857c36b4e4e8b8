/*
 * Draws one mission row and passes its claim click to MissionManager. The row keeps no mission
 * state of its own: the caller hands a MissionRowState and the surrounding numbers to Show, which
 * sets texts, bar, caption and border. Show then runs the layout again, since the daily line moves
 * the reward. The manager is used only for the click, so a change there becomes visible with the
 * next call of Show.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>One mission: its picture, goal text and progress bar, the reward, and the claim button.</summary>
public sealed class MissionRowView : Panel
{
    /// <summary>
    /// Differs from Plain in its gold border alone; Show swaps the two as the row becomes claimable
    /// or stops being so.
    /// </summary>
    private static readonly BoxStyle Ready = Styles.PaperInset with { Radius = 12, Border = ThemeColors.Gold, BorderWidth = 3 };
    private static readonly BoxStyle Plain = Styles.PaperInset with { Radius = 12 };

    public MissionRowView(int row, RosterArt art, MissionManager missions) : base("MissionRow" + row, Plain)
    {
        Row = row;
        Icon = Add(new ImageBox(Name + ".Icon") { Sprite = art.Icons.Tab(MissionTexts.IconOf(row)) });
        Goal = Add(new Label(Name + ".Goal") { Font = FontRole.SansBold, FontSize = 21, MinFontSize = 16, Color = ThemeColors.Ink, Align = TextAlign.Left });
        Bar = Add(new ValueBar(Name + ".Bar", BarTone.Jade));
        Daily = Add(new Label(Name + ".Daily") { Font = FontRole.SansBold, FontSize = 16, Color = ThemeColors.RedDark, Align = TextAlign.Center, Visible = false });
        Coin = Add(new ImageBox(Name + ".Coin") { Sprite = art.Icons.Currency(row == MissionRows.GoldRow ? CurrencyIcon.Gold : CurrencyIcon.Premium) });
        Reward = Add(new Label(Name + ".Reward") { Font = FontRole.SansBold, FontSize = 20, MinFontSize = 16, Color = ThemeColors.Ink, Align = TextAlign.Left });
        Claim = Add(ThemeButton.Create(Button.HandlerName("ButtonGetReward", row), MissionTexts.Claim, ButtonTone.Red, SKRect.Create(0, 0, 112, 56), 22));
        // ButtonGetReward checks the row again and ignores it while it is pending or not
        // claimable, so a second click before the next redraw does not start another claim.
        Claim.Click += _ => missions.ButtonGetReward(row);
        Mark = Add(new ImageBox(Name + ".Mark") { Color = ThemeColors.Red, CornerRadius = 8, Visible = false, HitTestVisible = false });
    }

    public int Row { get; }

    public ImageBox Icon { get; }

    public Label Goal { get; }

    public ValueBar Bar { get; }

    public Label Daily { get; }

    public ImageBox Coin { get; }

    public Label Reward { get; }

    public Button Claim { get; }

    public ImageBox Mark { get; }

    /// <summary>
    /// A null rewardText falls back to the reward number with thousands separators, and a null
    /// daily hides the daily line.
    /// </summary>
    public void Show(MissionRowState state, string? rewardText, int progress, int goal, bool closedForGood, bool dailyUsed, string? daily)
    {
        Goal.Text = state.GoalText;
        Reward.Text = rewardText ?? state.Reward.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        // A goal of zero or less gives an empty bar instead of a division by zero, and progress
        // past the goal is held at full: 45 of 30 fills the bar and reads 30 / 30.
        Bar.Value = goal <= 0 ? 0 : Math.Min(1f, progress / (float)goal);
        Bar.Text = Math.Min(progress, goal).ToString(System.Globalization.CultureInfo.InvariantCulture) + " / " + goal.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Claim.Enabled = state.CanClaim;
        // The first match wins, so the order matters: a claim on its way shows as waiting even if
        // the row is also closed or used up for today, and closed for good outranks the daily
        // limit.
        Claim.Caption = state.CanClaim ? MissionTexts.Claim
            : state.Pending ? MissionTexts.Waiting
            : closedForGood ? MissionTexts.Done
            : dailyUsed ? MissionTexts.DailyDone
            : MissionTexts.Working;
        Mark.Visible = state.CanClaim;
        Style = state.CanClaim ? Ready : Plain;
        Daily.Text = daily ?? "";
        Daily.Visible = daily is not null;
        // Called by hand because Daily.Visible may have changed while the row's size did not, and
        // the places of Coin and Reward depend on it.
        OnResized();
    }

    protected override void OnResized()
    {
        float h = Height;
        Icon.Bounds = SKRect.Create(10, (h - 56) / 2, 56, 56);
        Goal.Bounds = SKRect.Create(76, 6, Width - 76 - 270, 36);
        Bar.Bounds = SKRect.Create(78, 46, Width - 78 - 276, 26);
        Daily.Bounds = SKRect.Create(Width - 262, h - 28, 140, 24);
        // Centred when there is no daily line, otherwise raised to make room for it: in a row 88
        // high the coin sits at 27 or at 12, with the daily text starting at 60. Reward follows
        // the same rule to stay level with the coin.
        Coin.Bounds = SKRect.Create(Width - 256, Daily.Visible ? 12 : (h - 34) / 2, 34, 34);
        Reward.Bounds = SKRect.Create(Width - 218, Daily.Visible ? 12 : (h - 34) / 2, 100, 34);
        Claim.Bounds = SKRect.Create(Width - 118, (h - 56) / 2, 110, 56);
        Claim.Arrange();
        Mark.Bounds = SKRect.Create(Width - 18, 2, 16, 16);
    }
}
