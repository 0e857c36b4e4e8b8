/*
 * Builds a modal window with a face, a short text and two buttons, all in the constructor, and
 * keeps no state of its own. The window's close button and the later button both call
 * ButtonCloseReview, so there is one way to dismiss it; the other button calls ButtonGotoReview.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The review request: a few words and the way to the store page.</summary>
public sealed class ReviewView : ModalPanel
{
    private const float W = 600, H = 470;

    public ReviewView(SettingManager manager, RosterArt art) : base("Review")
    {
        // Centred in the 720-wide layout: (720 - 600) / 2 leaves 60 on each side.
        Body.Bounds = SKRect.Create((720 - W) / 2, 400, W, H);
        var frame = Body.Add(new WindowFrame("ReviewWindow", "리뷰 부탁드립니다", SKRect.Create(0, 0, W, H)));
        frame.CloseClicked += _ => manager.ButtonCloseReview();
        var c = frame.Content;
        // The radius is half the 130 side, which makes the well round; the picture's 8 + 114 + 8
        // fills it with an even rim.
        var well = c.Add(new Panel("ReviewFaceWell", Styles.Well with { Radius = 65 }) { HitTestVisible = false, Bounds = SKRect.Create((c.Width - 130) / 2, 14, 130, 130) });
        well.Add(new ImageBox("ReviewFace") { Sprite = art.Face(0), Bounds = SKRect.Create(8, 8, 114, 114) });
        c.Add(new Label("ReviewText", "주공, 여기까지 함께해 주셔서 감사합니다.\n남겨 주신 별점과 한마디가 큰 힘이 됩니다.")
        {
            Font = FontRole.Sans,
            FontSize = 23,
            Color = ThemeColors.Ink,
            Wrap = true,
            LineSpacing = 1.45f,
            Bounds = SKRect.Create(10, 152, c.Width - 20, 100),
        });
        float bw = (c.Width - 16) / 2;
        var later = c.Add(ThemeButton.Create("ButtonCloseReview", "다음에", ButtonTone.Lacquer, SKRect.Create(0, c.Height - 80, bw, 64), 23));
        later.Click += _ => manager.ButtonCloseReview();
        var go = c.Add(ThemeButton.Create("ButtonGotoReview", "리뷰 남기기", ButtonTone.Red, SKRect.Create(bw + 16, c.Height - 80, bw, 64), 23));
        go.Click += _ => manager.ButtonGotoReview();
        // Named apart from the later button, which already holds the name ButtonCloseReview.
        frame.CloseButton.Name = "ButtonCloseReviewWindow";
    }
}
