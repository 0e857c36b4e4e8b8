using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// A yes-or-no question that follows a panel flag of the rules: it stays open until the rules close it,
/// so a refused move keeps it up under its notice, as the panel it stands for does.
/// </summary>
public sealed class StageQuestionView : ModalPanel
{
    private const float W = 580, H = 380;
    private readonly Func<bool> shown;
    private readonly Func<string> message;

    public StageQuestionView(string name, string title, string confirm, Func<bool> shown, Func<string> message) : base(name)
    {
        this.shown = shown;
        this.message = message;
        Body.Bounds = SKRect.Create((720 - W) / 2, 1280 / 2 - 210, W, H);
        Window = Body.Add(new WindowFrame(name + "Window", title, SKRect.Create(0, 0, W, H)));
        var c = Window.Content;
        Message = c.Add(new Label(name + ".Message")
        {
            Font = FontRole.Sans,
            FontSize = 24,
            Color = ThemeColors.Ink,
            Wrap = true,
            LineSpacing = 1.4f,
            Padding = 12,
            Bounds = SKRect.Create(0, 10, c.Width, 170),
        });
        Cancel = c.Add(ThemeButton.Create(name + ".Cancel", "취소", ButtonTone.Lacquer, SKRect.Create(c.Width / 2 - 230, 196, 210, 64), 24));
        Confirm = c.Add(ThemeButton.Create(name + ".Confirm", confirm, ButtonTone.Red, SKRect.Create(c.Width / 2 + 20, 196, 210, 64), 24));
    }

    public WindowFrame Window { get; }
    public Label Message { get; }
    public Button Confirm { get; }
    public Button Cancel { get; }

    /// <summary>Names the buttons by the rules' handlers and connects them; the window's cross cancels.</summary>
    public StageQuestionView Answers(string confirmName, Action yes, string cancelName, Action no)
    {
        Confirm.Name = confirmName;
        Cancel.Name = cancelName;
        Window.CloseButton.Name = cancelName + "Window";
        Confirm.Click += _ => yes();
        Cancel.Click += _ => no();
        Window.CloseClicked += _ => no();
        return this;
    }

    /// <summary>Called by the layer every frame, since a closed panel gets no updates.</summary>
    public void Follow()
    {
        bool on = shown();
        if (on && !IsOpen)
        {
            Message.Text = message();
            Open();
        }
        else if (!on && IsOpen) Close();
    }
}
