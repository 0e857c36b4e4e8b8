/*
 * Holds the shell's three modal panels, the quit question, the offline notice and the stop notice,
 * with the helper that gives them a common window and message style. The panels only lay
 * themselves out and pass clicks on; none of them decides when it opens or closes. ShellLayer does
 * that, following the ExitManager's flags for the first two and its own check for the third.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The quit question of the back key, with a tip beneath it.</summary>
public sealed class ExitPanelView : ModalPanel
{
    private const float H = 420;

    public ExitPanelView(ExitManager manager, HelpMessageText tip) : base("ExitPanel")
    {
        Window = ShellWindow.Open(Body, "ExitWindow", "게임 종료", H);
        Window.CloseButton.Name = "ButtonCloseExitWindow";
        // The window's close button and the cancel button take the same path: the manager clears
        // IsExitShown and raises Changed, and ShellLayer then closes this panel.
        Window.CloseClicked += _ => manager.ButtonCloseExit();
        var c = Window.Content;
        Message = ShellWindow.Message(c, "ExitMessage", "게임을 종료하시겠습니까?\n진행 상황은 모두 저장되어 있습니다.", 25, 1.35f, 18, 96);
        // ShellLayer holds the same tip object and draws a new tip from it just before each
        // opening.
        Tip = c.Add(new TipBoxView("ExitTip", tip) { Bounds = SKRect.Create(20, 124, c.Width - 40, 92) });
        // The two buttons lie evenly about the centre: this one ends 20 before it and the other
        // starts 20 after it.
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
    private const float H = 380;

    public OfflinePanelView(HelpMessageText tip) : base("OffLinePanel")
    {
        Window = ShellWindow.Open(Body, "OffLineWindow", "연결 끊김", H);
        // The player cannot dismiss this notice, since the game stands still behind it; it goes
        // once ExitManager sees the connection again.
        Window.CloseButton.Visible = false;
        var c = Window.Content;
        Message = ShellWindow.Message(c, "OffLineMessage", "서버와의 연결이 끊겼습니다.\n연결이 돌아오면 게임이 그대로 이어집니다.", 24, 1.35f, 18, 96);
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
    private const float H = 300;

    public StopNoticeView() : base("StopNoticePanel")
    {
        Window = ShellWindow.Open(Body, "StopNoticeWindow", "접속 종료", H);
        // Hidden because the takeover cannot be declined.
        Window.CloseButton.Visible = false;
        var c = Window.Content;
        Message = ShellWindow.Message(c, "StopNoticeMessage", "다른 기기에서 같은 계정으로 접속했습니다.\n잠시 후 게임을 종료합니다.", 24, 1.4f, 24, 150);
    }

    public WindowFrame Window { get; }
    public Label Message { get; }
}

/// <summary>The shell's notices share one centred window and one message style.</summary>
internal static class ShellWindow
{
    public const float Width = 580;

    public static WindowFrame Open(Control body, string name, string title, float height)
    {
        // Centred on a 720 by 1280 screen: a height of 420 gives left 70, top 430 and bottom 850.
        body.Bounds = SKRect.Create((720 - Width) / 2, 640 - height / 2, Width, height);
        return body.Add(new WindowFrame(name, title, SKRect.Create(0, 0, Width, height)));
    }

    /// <summary>
    /// Top and height are measured within the window's content, so the caller must leave room for
    /// whatever it places beneath.
    /// </summary>
    public static Label Message(Control content, string name, string text, float size, float lineSpacing, float top, float height) =>
        content.Add(new Label(name, text)
        {
            Font = FontRole.Sans,
            FontSize = size,
            Color = ThemeColors.Ink,
            Wrap = true,
            LineSpacing = lineSpacing,
            Bounds = SKRect.Create(16, top, content.Width - 32, height),
        });
}
