/*
 * Mirrors ChatManager.IsOpen onto the chat panel: each Changed event runs Sync, which opens or
 * closes the panel only when the two disagree.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Town;

/// <summary>The chat window over the main screen; it opens and closes with the manager.</summary>
public sealed class ChatLayer : Control
{
    private readonly ChatManager manager;

    public ChatLayer(ChatManager manager) : base("ChatLayer")
    {
        this.manager = manager;
        Bounds = SKRect.Create(0, 0, 720, 1280);
        Panel = Add(new ChatPanelView(manager));
        manager.Changed += Sync;
        Sync();
    }

    public ChatPanelView Panel { get; }

    private void Sync()
    {
        // Changed also fires for new messages and sends, so a panel already open must not be
        // opened again.
        if (manager.IsOpen && !Panel.IsOpen)
        {
            Panel.Open();
            Panel.Refresh();
        }
        else if (!manager.IsOpen && Panel.IsOpen)
        {
            Panel.Close();
        }
    }
}
