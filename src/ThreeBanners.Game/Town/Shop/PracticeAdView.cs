/*
 * Shows the state of a PracticeAdNetwork as a modal window and feeds it time. The network owns the
 * truth: Update passes the frame time to its Tick, its Changed event runs Sync, and Sync opens or
 * closes the window to match IsShowing. Both close buttons ask the network to end the video and
 * leave the closing to that same path.
 */
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The practice video: a picture for five seconds, saying plainly that it is no advert, and its count-down.</summary>
public sealed class PracticeAdView : ModalPanel
{
    private const float W = 640, H = 900;
    private readonly PracticeAdNetwork network;

    public PracticeAdView(PracticeAdNetwork network, RosterArt art, int pictureHero) : base("PracticeAd")
    {
        this.network = network;
        Backdrop = new SKColor(0x08, 0x04, 0x02, 220);
        Body.Bounds = SKRect.Create((720 - W) / 2, (1280 - H) / 2, W, H);
        Frame = Body.Add(new WindowFrame("PracticeAdWindow", "보상 영상", SKRect.Create(0, 0, W, H)));
        Frame.CloseButton.Name = "ButtonCloseAdCorner";
        // Calling Close here instead would hide the window while the network still counted as
        // showing, and its Closed event would not be raised.
        Frame.CloseClicked += _ => network.ButtonCloseAd();
        var c = Frame.Content;
        Stage = c.Add(new Panel("PracticeAdStage", BoxStyle.Gradient(ThemeColors.LacquerTop, ThemeColors.LacquerBottom) with { Radius = 18 }) { HitTestVisible = false, Bounds = SKRect.Create(0, 8, c.Width, 500) });
        Picture = Stage.Add(new ImageBox("PracticeAdPicture") { Sprite = art.Body(pictureHero), Bounds = SKRect.Create((c.Width - 380) / 2, 14, 380, 440) });
        Progress = Stage.Add(new ValueBar("PracticeAdProgress", BarTone.Gold) { Bounds = SKRect.Create(36, 464, c.Width - 72, 18) });
        Progress.ValueLabel.Visible = false;
        Notice = c.Add(new Label("PracticeAdNotice", PracticeAdNetwork.Notice) { Font = FontRole.Serif, FontSize = 32, Color = ThemeColors.RedDark, Bounds = SKRect.Create(0, 524, c.Width, 50) });
        Detail = c.Add(new Label("PracticeAdDetail", "끝까지 보면 인수를 받습니다. 일찍 닫으면 보상은 없습니다.") { Font = FontRole.Sans, FontSize = 19, Color = ThemeColors.Ink, Wrap = true, MaxLines = 2, Bounds = SKRect.Create(0, 578, c.Width, 60) });
        Count = c.Add(new Label("PracticeAdCount") { Font = FontRole.SansBold, FontSize = 26, Color = new SKColor(0x6b, 0x3a, 0x1c), Bounds = SKRect.Create(0, 644, c.Width, 44) });
        CloseButton = c.Add(ThemeButton.Create("ButtonCloseAd", "닫기", ButtonTone.Lacquer, SKRect.Create((c.Width - 240) / 2, c.Height - 76, 240, 62), 23));
        CloseButton.Click += _ => network.ButtonCloseAd();
        network.Changed += Sync;
        // Matches the window to a video that was already showing before this view subscribed.
        Sync();
    }

    public WindowFrame Frame { get; }
    public Panel Stage { get; }
    public ImageBox Picture { get; }
    public ValueBar Progress { get; }
    public Label Notice { get; }
    public Label Detail { get; }
    public Label Count { get; }
    public Button CloseButton { get; }

    public override void Update(float realDt)
    {
        // This Tick can end the video, which closes the window through Changed and then raises
        // Rewarded and Closed, all before the next line runs. The lines below then read a TimeLeft
        // of 0.
        network.Tick(realDt);
        // Rounding up keeps the count at 1 or more until the video ends: 4.2 seconds left reads as
        // 5, and 0.3 as 1.
        Count.Text = Math.Ceiling(network.TimeLeft).ToString("0", CultureInfo.InvariantCulture) + "초 남음";
        // Fills from 0 to 1 as time runs out; with 4 of 5 seconds left it stands at 0.2.
        Progress.Value = 1f - network.TimeLeft / PracticeAdNetwork.WatchSeconds;
        base.Update(realDt);
    }

    private void Sync()
    {
        if (network.IsShowing && !IsOpen) Open();
        else if (!network.IsShowing && IsOpen) Close();
    }
}
