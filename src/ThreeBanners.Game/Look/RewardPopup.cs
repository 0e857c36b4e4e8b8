/*
 * Shows up to eight won rewards in a modal window and reports when the player dismisses it. The
 * constructor builds the slots once; Show fills and places as many as it needs, hides the rest,
 * stores the callback and opens the panel. The OK button and the window's close button both lead
 * to Finish, which closes the panel and then runs that callback.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>One thing won: its picture, the amount as shown, and the grade that frames it.</summary>
public sealed record RewardItem(string Amount, DrawInto? Icon = null, ISprite? Sprite = null, GradeTier Grade = GradeTier.Gold, string? GradeLetter = null);

/// <summary>The rewards won, each in a glittering frame, over a dimmed screen, with a 확인 button.</summary>
public class RewardPopup : ModalPanel
{
    private const int MaxItems = 8, PerRow = 4;
    private readonly List<RewardSlot> slots = new();
    private Action? onClose;

    public RewardPopup(string name, float width = 720, float height = 1280) : base(name, width, height)
    {
        Body.Bounds = SKRect.Create((width - 600) / 2, height / 2 - 260, 600, 500);
        Window = Body.Add(new WindowFrame(name + ".Window", "보상 획득", SKRect.Create(0, 0, 600, 500)));
        Window.CloseButton.Name = "ButtonCloseRewardWindow";
        Window.CloseClicked += _ => Finish();
        var c = Window.Content;
        for (int i = 0; i < MaxItems; i++) slots.Add(c.Add(new RewardSlot(name + ".Item" + i, i)));
        OkButton = c.Add(ThemeButton.Create("ButtonCloseReward", "확인", ButtonTone.Red, SKRect.Create((c.Width - 240) / 2, c.Height - 74, 240, 62), 24));
        OkButton.Click += _ => Finish();
    }

    public WindowFrame Window { get; }

    public Button OkButton { get; }

    public IReadOnlyList<RewardSlot> Slots => slots;

    public void Show(IReadOnlyList<RewardItem> items, string title = "보상 획득", Action? closed = null)
    {
        Window.Title = title;
        onClose = closed;
        int n = Math.Min(items.Count, MaxItems);
        int rows = (n + PerRow - 1) / PerRow;
        const float cell = 118, gap = 16;
        var c = Window.Content;
        // Keeps 86 units free at the foot for the button, whose top edge lies 74 above the
        // content's bottom.
        float top = Math.Max(12, (c.Height - 86 - rows * (cell + 34) + 10) / 2);
        for (int i = 0; i < slots.Count; i++)
        {
            var s = slots[i];
            s.Visible = i < n;
            if (i >= n) continue;
            // Integer division finds the row's first index, so a short last row is centred by
            // itself: with six items, slot 4 gives 6 - 4 = 2 in its row, 252 wide.
            int inRow = Math.Min(PerRow, n - i / PerRow * PerRow);
            float rowW = inRow * cell + (inRow - 1) * gap;
            s.Bounds = SKRect.Create((c.Width - rowW) / 2 + i % PerRow * (cell + gap), top + i / PerRow * (cell + 44), cell, cell + 34);
            s.Set(items[i]);
        }
        Open();
    }

    private void Finish()
    {
        if (!IsOpen) return;
        // Cleared and closed before the call, so a callback that calls Show again keeps its new
        // callback and its open panel.
        var action = onClose;
        onClose = null;
        Close();
        action?.Invoke();
    }
}
