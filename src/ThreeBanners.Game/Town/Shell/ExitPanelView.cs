using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The quit question of the back key, with a tip beneath it.</summary>
public sealed class ExitPanelView : ModalPanel
{
    private const float W = 580, H = 420;

    public ExitPanelView(ExitManager manager, HelpMessageText tip) : base("ExitPanel")
    {
        Body.Bounds = SKRect.Create((720 - W) / 2, 640 - H / 2, W, H);
        Window = Body.Add(new WindowFrame("ExitWindow", "게임 종료", SKRect.Create(0, 0, W, H)));
        Window.CloseButton.Name = "ButtonCloseExitWindow";
        Window.CloseClicked += _ => manager.ButtonCloseExit();
        var c = Window.Content;
        Message = c.Add(new Label("ExitMessage", "게임을 종료하시겠습니까?\n진행 상황은 모두 저장되어 있습니다.")
        {
            Font = FontRole.Sans,
            FontSize = 25,
            Color = ThemeColors.Ink,
            Wrap = true,
            LineSpacing = 1.35f,
            Bounds = SKRect.Create(16, 18, c.Width - 32, 96),
        });
        Tip = c.Add(new TipBoxView("ExitTip", tip) { Bounds = SKRect.Create(20, 124, c.Width - 40, 92) });
        Cancel = c.Add(ThemeButton.Create("ButtonCloseExit", "계속하기", ButtonTone.Lacquer, SKRect.Create(c.Width / 2 - 230, 236, 210, 62), 24));
        Quit = c.Add(ThemeButton.Create("ButtonExit", "종료", ButtonTone.Red, SKRect.Create(c.Width / 2 + 20, 236, 210, 62), 24));
        Cancel.Click += _ => manager.ButtonCloseExit();
        Quit.Click += _ => manager.ButtonExit();
    }

    public WindowFrame Window { get; }
    public Label Message { get; }
    public TipBoxView Tip { get; }
    public Button Cancel { get; }
    public Button Quit { get; }
}

/// <summary>The notice that holds the game while the database cannot be reached.</summary>
public sealed class OfflinePanelView : ModalPanel
{
    private const float W = 580, H = 380;

    public OfflinePanelView(HelpMessageText tip) : base("OffLinePanel")
    {
        Body.Bounds = SKRect.Create((720 - W) / 2, 640 - H / 2, W, H);
        Window = Body.Add(new WindowFrame("OffLineWindow", "연결 끊김", SKRect.Create(0, 0, W, H)));
        Window.CloseButton.Visible = false;
        var c = Window.Content;
        Message = c.Add(new Label("OffLineMessage", "서버와의 연결이 끊겼습니다.\n연결이 돌아오면 게임이 그대로 이어집니다.")
        {
            Font = FontRole.Sans,
            FontSize = 24,
            Color = ThemeColors.Ink,
            Wrap = true,
            LineSpacing = 1.35f,
            Bounds = SKRect.Create(16, 18, c.Width - 32, 96),
        });
        Tip = c.Add(new TipBoxView("OffLineTip", tip) { Bounds = SKRect.Create(20, 130, c.Width - 40, 92) });
        Waiting = c.Add(new Label("OffLineWaiting", "다시 연결하는 중…")
        {
            Font = FontRole.SansBold,
            FontSize = 20,
            Color = new SKColor(0x8e, 0x4a, 0x1c),
            Bounds = SKRect.Create(16, 236, c.Width - 32, 40),
        });
    }

    public WindowFrame Window { get; }
    public Label Message { get; }
    public TipBoxView Tip { get; }
    public Label Waiting { get; }
}

/// <summary>Another start of this account has taken over: the game says so and quits a moment later.</summary>
public sealed class StopNoticeView : ModalPanel
{
    private const float W = 580, H = 300;

    public StopNoticeView() : base("StopNoticePanel")
    {
        Body.Bounds = SKRect.Create((720 - W) / 2, 640 - H / 2, W, H);
        Window = Body.Add(new WindowFrame("StopNoticeWindow", "접속 종료", SKRect.Create(0, 0, W, H)));
        Window.CloseButton.Visible = false;
        var c = Window.Content;
        Message = c.Add(new Label("StopNoticeMessage", "다른 기기에서 같은 계정으로 접속했습니다.\n잠시 후 게임을 종료합니다.")
        {
            Font = FontRole.Sans,
            FontSize = 24,
            Color = ThemeColors.Ink,
            Wrap = true,
            LineSpacing = 1.4f,
            Bounds = SKRect.Create(16, 24, c.Width - 32, 150),
        });
    }

    public WindowFrame Window { get; }
    public Label Message { get; }
}
