using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Look.MainScreen;
using ThreeBanners.Game.Online;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// What the start of play shows for a while: the arena's invitation, a new player's first help and the
/// name reward. Each follows the game start's own timer; the two notes let every tap through.
/// The notes belong to the stage battle: they share one spot in its sky, clear of the tutorial card and
/// the side buttons, show one at a time (the first help before the invitation), and rest while a war
/// borrows the field, the stage's result or a stage scene is up, or a pop-up is open.
/// </summary>
public sealed class StartPanelsView : Control
{
    public const string ArenaText = "결투장에서 다른 주군과 겨뤄 보세요";
    public const string TutoText = "전투는 저절로 진행됩니다.\n전법 게이지가 차면 장수 카드를 눌러 전법을 펼치세요.";

    private readonly GameManager game;
    private readonly IconLibrary icons;
    private int? rewardShown;

    public StartPanelsView(GameManager game, IconLibrary icons) : base("StartPanels")
    {
        this.game = game;
        this.icons = icons;
        Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height);
        NoticePvp = Note("NoticePvp", ArenaText, SKRect.Create(NoteSpot.MidX - 160, NoteSpot.Top, 320, 44), 18);
        TutoPanel = Note("TutoPanel", TutoText, NoteSpot, 21);
        RewardTemp = Add(new RewardPopup("RewardTemp"));
    }

    /// <summary>Under the tutorial card and left of the side buttons: sky, with no control in it.</summary>
    public static readonly SKRect NoteSpot = SKRect.Create(24, MainLayout.Field.Top + 118, 606, 96);

    public Panel NoticePvp { get; }

    public Panel TutoPanel { get; }

    public RewardPopup RewardTemp { get; }

    /// <summary>The stage battle holds the field and nothing of its own lies over the notes' spot.</summary>
    public bool FieldClear => Parent is not MainFrameView frame
        || (frame.Deck.Visible && !frame.Confirm.IsOpen && !frame.Reward.IsOpen && !StagePanelUp(frame));

    private static bool StagePanelUp(MainFrameView frame)
    {
        var children = frame.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is Battle.StageResultView { Visible: true } or Story.DialoguePanelView { Visible: true }) return true;
        return false;
    }

    public override void Update(float realDt)
    {
        bool clear = FieldClear;
        TutoPanel.Visible = clear && game.tutoShown;
        NoticePvp.Visible = clear && game.noticePvpShown && !game.tutoShown;
        var amount = game.rewardTempAmount;
        if (amount is int a && rewardShown is null)
        {
            string text = ListText.Of(a);
            RewardTemp.Show([
                new RewardItem("인수 " + text, Sprite: icons.Currency(CurrencyIcon.Premium)),
                new RewardItem("공적 " + text, Sprite: icons.Currency(CurrencyIcon.Merit)),
            ]);
        }
        else if (amount is null && rewardShown is not null && RewardTemp.IsOpen) RewardTemp.Close();
        rewardShown = amount;
        base.Update(realDt);
    }

    // The war puts the deck away after this view's update; the drawing asks again, so no frame shows both.
    protected override void DrawChildren(SKCanvas canvas)
    {
        if (FieldClear) base.DrawChildren(canvas);
        else RewardTemp.Draw(canvas);
    }

    private Panel Note(string name, string text, SKRect bounds, float size)
    {
        var panel = Add(new Panel(name, Styles.Notice) { Bounds = bounds, Visible = false, HitTestVisible = false });
        panel.Add(new Label(name + ".Text", text)
        {
            Bounds = SKRect.Create(0, 0, bounds.Width, bounds.Height),
            FontSize = size,
            MinFontSize = 16,
            Wrap = true,
            MaxLines = 2,
            Padding = 14,
            Color = ThemeColors.Cream,
        });
        return panel;
    }
}
