/*
 * Asks a yes-or-no question in a modal window and hands the answer back through callbacks. Ask
 * stores two optional actions and opens the panel. The confirm button leads to Answer(true), while
 * the cancel button, the window's close button and Cancel lead to Answer(false). Answer closes the
 * panel, runs the chosen action, then raises Answered.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>A question with 확인 and 취소 over a dimmed screen. The answer is given the moment a button is tapped.</summary>
public class ConfirmPopup : ModalPanel
{
    private Action? onConfirm, onCancel;

    public ConfirmPopup(string name, float width = 720, float height = 1280) : base(name, width, height)
    {
        // Centred across but a little above the middle: at 720 by 1280 the body starts at x 70, y
        // 450, so its middle is at 625 rather than 640.
        Body.Bounds = SKRect.Create((width - 580) / 2, height / 2 - 190, 580, 350);
        Window = Body.Add(new WindowFrame(name + ".Window", "알림", SKRect.Create(0, 0, 580, 350)));
        Window.CloseButton.Name = "ButtonCloseConfirm";
        Window.CloseClicked += _ => Answer(false);
        var c = Window.Content;
        Message = c.Add(new Label(name + ".Message")
        {
            Font = FontRole.Sans,
            FontSize = 26,
            Color = ThemeColors.Ink,
            Wrap = true,
            LineSpacing = 1.35f,
            Padding = 16,
            Bounds = SKRect.Create(0, 16, c.Width, 140),
        });
        CancelButton = c.Add(ThemeButton.Create("ButtonCancel", "취소", ButtonTone.Lacquer, SKRect.Create(c.Width / 2 - 230, 166, 210, 62), 24));
        ConfirmButton = c.Add(ThemeButton.Create("ButtonConfirm", "확인", ButtonTone.Red, SKRect.Create(c.Width / 2 + 20, 166, 210, 62), 24));
        ConfirmButton.Click += _ => Answer(true);
        CancelButton.Click += _ => Answer(false);
    }

    public WindowFrame Window { get; }

    public Label Message { get; }

    public Button ConfirmButton { get; }

    public Button CancelButton { get; }

    public event Action<bool>? Answered;

    /// <summary>Asks; one of the two actions runs when the player answers.</summary>
    public void Ask(string message, Action? confirmed = null, Action? cancelled = null, string title = "알림")
    {
        Message.Text = message;
        Window.Title = title;
        onConfirm = confirmed;
        onCancel = cancelled;
        Open();
    }

    /// <summary>Answers no, as 취소 would; nothing when no question is open.</summary>
    public void Cancel() => Answer(false);

    private void Answer(bool yes)
    {
        // A second tap finds the panel closed and stops here, so one question gives one answer.
        if (!IsOpen) return;
        var action = yes ? onConfirm : onCancel;
        // Cleared before the action runs, so an action that calls Ask again keeps the new pair it
        // stores.
        onConfirm = onCancel = null;
        Close();
        action?.Invoke();
        Answered?.Invoke(yes);
    }
}
