using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>A screen's help: a "?" button that opens a window with a few sentences about the screen.</summary>
public sealed class HelpPanel : ModalPanel
{
    private const float W = 620, H = 420;

    /// <param name="key">Names the buttons: "ButtonHelp" + key opens, "ButtonCloseHelp" + key closes.</param>
    public HelpPanel(string key, string title) : base("HelpPanel" + key)
    {
        CloseOnBackdrop = true;
        Body.Bounds = SKRect.Create((720 - W) / 2, 1280 / 2 - H / 2 - 40, W, H);
        Window = Body.Add(new WindowFrame("HelpWindow" + key, title, SKRect.Create(0, 0, W, H)));
        Window.CloseButton.Name = "ButtonCloseHelp" + key;
        Window.CloseClicked += _ => Close();
        var c = Window.Content;
        Message = c.Add(new Label("HelpText" + key)
        {
            Font = FontRole.Sans,
            FontSize = 23,
            Color = ThemeColors.Ink,
            Wrap = true,
            LineSpacing = 1.45f,
            Padding = 12,
            Align = TextAlign.Left,
            VerticalAlign = VerticalAlign.Top,
            Bounds = SKRect.Create(0, 14, c.Width, c.Height - 14),
        });
        OpenButton = ThemeButton.Create("ButtonHelp" + key, "?", ButtonTone.Lacquer, SKRect.Create(0, 0, 50, 50), 26);
        OpenButton.Click += _ => ShowHelp();
    }

    private const float TipH = 110;
    private HelpMessageText? tip;

    public WindowFrame Window { get; }

    /// <summary>The tip box at the window's foot, once <see cref="AddTip"/> has put one there.</summary>
    public TipBoxView? Tip { get; private set; }

    /// <summary>Opens the help; a tip box draws a fresh tip each time.</summary>
    public void ShowHelp()
    {
        tip?.SetHelpMessage();
        Open();
    }

    /// <summary>Grows the window by a tip box under the help text.</summary>
    public void AddTip(HelpMessageText helpTip)
    {
        if (tip is not null) return;
        tip = helpTip;
        Body.Bounds = SKRect.Create((720 - W) / 2, 1280 / 2 - (H + TipH) / 2 - 40, W, H + TipH);
        Window.Bounds = SKRect.Create(0, 0, W, H + TipH);
        var c = Window.Content;
        Message.Bounds = SKRect.Create(0, 14, c.Width, c.Height - 14 - TipH);
        Tip = c.Add(new TipBoxView(Name + ".Tip", helpTip) { Bounds = SKRect.Create(12, c.Height - TipH + 4, c.Width - 24, TipH - 16) });
    }

    public Label Message { get; }

    /// <summary>Put it on the screen it explains, usually at the window's top left.</summary>
    public Button OpenButton { get; }

    public string Text
    {
        get => Message.Text;
        set => Message.Text = value;
    }

    /// <summary>A help with its text and its "?" on the window, laid over the owner, a full-screen layer.</summary>
    public static HelpPanel Over(Control owner, WindowFrame frame, string key, string title, string text)
    {
        var help = new HelpPanel(key, title) { Text = text };
        help.PlaceOn(frame);
        owner.Add(help);
        return help;
    }

    /// <summary>Places the "?" at the top left of a window, opposite its close button.</summary>
    public void PlaceOn(WindowFrame frame)
    {
        frame.Add(OpenButton);
        OpenButton.Bounds = SKRect.Create(16, 40, 50, 50);
    }
}
