using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// The title's controls: the name board and its line, the start button and the progress bar that takes
/// its place. It holds no rules: the title manager shows and hides the button and the bar.
/// </summary>
public sealed class TitleView : Control
{
    public const string StartButtonName = "ButtonStart";
    public const string StartCaption = "게임 시작";
    public const string SubtitleText = "세 나라, 하나의 천하";

    public TitleView(string name = "Title") : base(name)
    {
        Bounds = SKRect.Create(0, 0, TitleLayout.Width, TitleLayout.Height);
        Logo = Add(new TitleLogo("TitleLogo") { Bounds = TitleLayout.Logo });
        Ribbon = Add(new ImageBox("TitleRibbon")
        {
            Bounds = TitleLayout.Subtitle,
            Color = new SKColor(0x1a, 0x0c, 0x08, 150),
            CornerRadius = TitleLayout.Subtitle.Height / 2,
        });
        Subtitle = Add(new Label("TitleSubtitle", SubtitleText)
        {
            Bounds = TitleLayout.Subtitle,
            Font = FontRole.Serif,
            FontSize = 28,
            Color = ThemeColors.Cream,
            OutlineWidth = 3,
            OutlineColor = ThemeColors.Ink,
        });
        StartButton = ThemeButton.Create(StartButtonName, StartCaption, ButtonTone.Red, TitleLayout.StartButton, 40);
        StartButton.CaptionLabel.OutlineWidth = 4;
        StartButton.Look = new ThemeButtonLook(ButtonTone.Red, radius: 22);
        StartButton.Visible = false;
        Halo = Add(new StartHalo(StartButton));
        Add(StartButton);
        Loading = Add(new LoadingBar("Loading", TitleLayout.Loading));

        Add(new TitleEntrance(Logo, 0.7f, 1.12f));
        Add(new TitleEntrance(Ribbon, 0.6f, 0.9f, delay: 0.35f));
        Add(new TitleEntrance(Subtitle, 0.6f, 0.9f, delay: 0.35f));
        Add(new TitleEntrance(StartButton, 0.45f, 0.6f) { Breath = 0.025f });
        Add(new TitleEntrance(Loading, 0.3f, 0.94f));
    }

    public TitleLogo Logo { get; }

    public ImageBox Ribbon { get; }

    public Label Subtitle { get; }

    public StartHalo Halo { get; }

    public Button StartButton { get; }

    /// <summary>The progress bar; its <see cref="LoadingBar.Fill"/> draws the share loaded.</summary>
    public LoadingBar Loading { get; }
}
