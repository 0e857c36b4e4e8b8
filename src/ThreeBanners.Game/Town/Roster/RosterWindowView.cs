using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>A roster's window, the same for heroes and treasures: title, help, the order chooser, a count and the grid.</summary>
public sealed class RosterWindowView : Control
{
    private const float TopRow = 58;
    private const float ActionRow = 70;
    private readonly List<Button> actions = [];

    public RosterWindowView(string name, string title, RosterCore core, RosterGridView grid, OrderChooserView chooser,
        HelpPanel help, string closeName) : base(name)
    {
        Core = core;
        Frame = Add(new WindowFrame(name + ".Window", title, SKRect.Create(0, 0, 696, 900)));
        Frame.CloseButton.Name = closeName;
        help.PlaceOn(Frame);
        var c = Frame.Content;
        Count = c.Add(new Label(name + ".Count") { Font = FontRole.SansBold, FontSize = 20, Color = new SKColor(0x6b, 0x3a, 0x1c), Align = TextAlign.Right, Padding = 6 });
        Grid = c.Add(grid);
        Chooser = c.Add(chooser);
    }

    public RosterCore Core { get; }

    public WindowFrame Frame { get; }

    public Label Count { get; }

    public RosterGridView Grid { get; }

    public OrderChooserView Chooser { get; }

    /// <summary>"보유 42 / 86": the owned among those shown.</summary>
    public void ShowCount(IReadOnlyList<int> shown)
    {
        int owned = 0;
        foreach (int i in shown)
            if (Core.Items.IsOwned(i)) owned++;
        Count.Text = "보유 " + RosterTexts.Number(owned) + " / " + RosterTexts.Number(shown.Count);
    }

    public IReadOnlyList<Button> Actions => actions;

    /// <summary>A button on the row beneath the grid, such as the way to the draws and the piece panels.</summary>
    public Button AddAction(string name, string caption, ButtonTone tone, Action click)
    {
        var b = Frame.Content.Add(ThemeButton.Create(name, caption, tone, SKRect.Create(0, 0, 200, 58), 22));
        b.Click += _ => click();
        actions.Add(b);
        OnResized();
        return b;
    }

    protected override bool BlocksPointer => true;

    protected override void OnResized()
    {
        Frame.Bounds = SKRect.Create(0, 0, Width, Height);
        var c = Frame.Content;
        // The top row keeps clear of the "?" and the close button in the window's corners.
        Chooser.Bounds = SKRect.Create(WindowFrame.HelpInset, 2, 220, 50);
        Count.Bounds = SKRect.Create(c.Width - WindowFrame.CloseInset - 200, 2, 200, 50);
        float bottom = actions.Count == 0 ? 0 : ActionRow;
        // The grid reaches the rim so that cards slide under it.
        Grid.Bounds = SKRect.Create(-6, TopRow, c.Width + 12, c.Height - TopRow + 10 - bottom);
        if (actions.Count == 0) return;
        const float gap = 10;
        float w = (c.Width - 8 - gap * (actions.Count - 1)) / actions.Count;
        for (int i = 0; i < actions.Count; i++)
            actions[i].Bounds = SKRect.Create(4 + i * (w + gap), c.Height - ActionRow + 8, w, 58);
    }
}
