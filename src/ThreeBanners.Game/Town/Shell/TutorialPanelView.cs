using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The tutorial card over the sky of the field: the goal, its menu path and the reward with its button.
/// It belongs to the stage battle: a war battle borrows the stage's field and puts its deck away, and the
/// card rests with the deck until the field comes back. The other modes draw their own field over it.
/// </summary>
public sealed class TutorialPanelView : Control
{
    private readonly TutorialManager manager;

    public TutorialPanelView(TutorialManager manager, RosterArt art) : base("TutorialPanel")
    {
        this.manager = manager;
        Bounds = SKRect.Create(118, 180, 512, 96);
        Card = Add(new Panel("TutorialCard", Styles.Paper) { Bounds = SKRect.Create(0, 0, 512, 96) });
        Step = Card.Add(new Label("TutorialStep") { Font = FontRole.SansBold, FontSize = 17, Color = ThemeColors.RedDark, Align = TextAlign.Left, Bounds = SKRect.Create(16, 8, 120, 22) });
        Goal = Card.Add(new Label("TutorialGoal") { Font = FontRole.SansBold, FontSize = 23, Color = ThemeColors.Ink, Align = TextAlign.Left, Bounds = SKRect.Create(16, 30, 330, 32) });
        Path = Card.Add(new Label("TutorialPath") { Font = FontRole.Sans, FontSize = 18, Color = new SKColor(0x6b, 0x3a, 0x1c), Align = TextAlign.Left, Bounds = SKRect.Create(16, 62, 330, 26) });
        RewardIcon = Card.Add(new ImageBox("TutorialRewardIcon") { Sprite = art.Icons.Currency(CurrencyIcon.Premium), Bounds = SKRect.Create(352, 10, 30, 30) });
        Reward = Card.Add(new Label("TutorialReward") { Font = FontRole.SansBold, FontSize = 21, Color = ThemeColors.Ink, Align = TextAlign.Left, Bounds = SKRect.Create(386, 10, 110, 30) });
        Claim = Card.Add(ThemeButton.Create("ButtonGetReward", "보상 받기", ButtonTone.Red, SKRect.Create(352, 44, 146, 44), 20));
        Claim.Click += _ => manager.ButtonGetReward();
        manager.Changed += Refresh;
        Refresh();
    }

    public Panel Card { get; }
    public Label Step { get; }
    public Label Goal { get; }
    public Label Path { get; }
    public ImageBox RewardIcon { get; }
    public Label Reward { get; }
    public Button Claim { get; }

    /// <summary>The stage battle holds the field beneath: always so outside the main frame.</summary>
    public bool StageOnField => Parent is not MainFrameView frame || frame.Deck.Visible;

    public void Refresh()
    {
        // The view stays up while the step is shown, so its update can follow the field; the card is what hides.
        Visible = manager.IsShown;
        Card.Visible = manager.IsShown && StageOnField;
        if (!manager.IsShown) return;
        Step.Text = "초보 임무 " + manager.StoredStep.ToString(System.Globalization.CultureInfo.InvariantCulture) + " / " + TutorialSteps.Last.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Goal.Text = manager.tutoTxt;
        Path.Text = manager.tutoInfoTxt;
        Reward.Text = manager.tutoRewardTxt;
        Claim.Enabled = manager.RewardEnabled;
        Claim.Caption = manager.RewardEnabled ? "보상 받기" : "진행 중";
    }

    public override void Update(float realDt)
    {
        Card.Visible = manager.IsShown && StageOnField;
        base.Update(realDt);
    }

    // The war puts the deck away after this view's update; the drawing asks again, so no frame shows both.
    protected override void DrawChildren(SKCanvas canvas)
    {
        if (StageOnField) base.DrawChildren(canvas);
    }
}
