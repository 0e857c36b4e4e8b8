using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The review prompt of every fiftieth stage: the lord thanks the player and asks for a review. The
/// way to the store page belongs to the settings; without one the prompt only says thanks.
/// </summary>
public sealed class StageReviewView : ModalPanel
{
    private const float W = 600, H = 460;
    private readonly BattleManager battle;
    private readonly Func<int> stage;

    public StageReviewView(BattleManager battle, Func<int> stage, ISprite? lordFace) : base("StageReview")
    {
        this.battle = battle;
        this.stage = stage;
        Body.Bounds = SKRect.Create((720 - W) / 2, 380, W, H);
        Window = Body.Add(new WindowFrame("StageReviewWindow", "리뷰 부탁드립니다", SKRect.Create(0, 0, W, H)));
        Window.CloseButton.Name = "ButtonCloseReviewWindow";
        Window.CloseClicked += _ => battle.ButtonCloseReview();
        var c = Window.Content;
        var well = c.Add(new Panel("StageReviewFaceWell", Styles.Well with { Radius = 65 }) { HitTestVisible = false, Bounds = SKRect.Create((c.Width - 130) / 2, 10, 130, 130) });
        well.Add(new ImageBox("StageReviewFace") { Sprite = lordFace, Bounds = SKRect.Create(8, 8, 114, 114) });
        Message = c.Add(new Label("StageReviewText")
        {
            Font = FontRole.Sans,
            FontSize = 23,
            Color = ThemeColors.Ink,
            Wrap = true,
            LineSpacing = 1.45f,
            Bounds = SKRect.Create(10, 150, c.Width - 20, 128),
        });
        float bw = (c.Width - 16) / 2;
        Later = c.Add(ThemeButton.Create("ButtonCloseReview", "다음에", ButtonTone.Lacquer, SKRect.Create(0, c.Height - 76, bw, 64), 23));
        Later.Click += _ => battle.ButtonCloseReview();
        Go = c.Add(ThemeButton.Create("ButtonGotoReview", "리뷰 남기기", ButtonTone.Red, SKRect.Create(bw + 16, c.Height - 76, bw, 64), 23));
        Go.Click += _ =>
        {
            battle.ReviewFollowed();
            Link?.Invoke();
        };
    }

    public WindowFrame Window { get; }
    public Label Message { get; }
    public Button Later { get; }
    public Button Go { get; }

    /// <summary>Opens the store page and remembers that the player went; the settings supply it.</summary>
    public Action? Link { get; set; }

    /// <summary>Called by the layer every frame, since a closed panel gets no updates.</summary>
    public void Follow()
    {
        bool on = battle.Board.ReviewShown;
        if (on && !IsOpen)
        {
            Arrange();
            Open();
        }
        else if (!on && IsOpen) Close();
    }

    private void Arrange()
    {
        bool link = Link is not null;
        Message.Text = "주공, 어느새 " + StageSelectView.StageName(stage()) + "까지 함께 오셨습니다.\n"
            + (link ? "남겨 주신 별점과 한마디가 큰 힘이 됩니다." : "즐거우셨다면 별점과 한마디를 남겨 주세요.");
        Go.Visible = link;
        var c = Window.Content;
        float bw = (c.Width - 16) / 2;
        Later.Caption = link ? "다음에" : "확인";
        Later.Bounds = link ? SKRect.Create(0, c.Height - 76, bw, 64) : SKRect.Create((c.Width - bw) / 2, c.Height - 76, bw, 64);
    }
}
