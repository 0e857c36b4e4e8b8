using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The question before a hero or a treasure is granted: a centred window whose close button answers no,
/// as 취소 does, with 취소 beside the confirming button along its bottom. Each question lays out the rest.
/// </summary>
public abstract class GrantQuestionView : ModalPanel
{
    private const float ButtonGap = 20, BottomMargin = 12;
    private readonly Action cancel;

    protected GrantQuestionView(string name, string title, SKSize size, string closeButtonName, Action cancel) : base(name)
    {
        this.cancel = cancel;
        Body.Bounds = SKRect.Create((720 - size.Width) / 2, 1280 / 2 - size.Height / 2, size.Width, size.Height);
        Frame = Body.Add(new WindowFrame(name + "Window", title, SKRect.Create(0, 0, size.Width, size.Height)));
        Frame.CloseButton.Name = closeButtonName;
        Frame.CloseClicked += _ => cancel();
    }

    public WindowFrame Frame { get; }

    /// <summary>Adds 취소 and the confirming button, after the question's own controls.</summary>
    protected (Button Cancel, Button Confirm) AddAnswers(string cancelName, string confirmName, string confirmCaption,
        SKSize button, float fontSize, Action confirm)
    {
        var c = Frame.Content;
        float y = c.Height - button.Height - BottomMargin;
        var no = c.Add(ThemeButton.Create(cancelName, "취소", ButtonTone.Lacquer, SKRect.Create(c.Width / 2 - ButtonGap - button.Width, y, button.Width, button.Height), fontSize));
        no.Click += _ => cancel();
        var yes = c.Add(ThemeButton.Create(confirmName, confirmCaption, ButtonTone.Red, SKRect.Create(c.Width / 2 + ButtonGap, y, button.Width, button.Height), fontSize));
        yes.Click += _ => confirm();
        return (no, yes);
    }
}
