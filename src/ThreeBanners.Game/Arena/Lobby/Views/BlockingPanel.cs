using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Arena;

/// <summary>A panel that takes every tap over it, so nothing beneath can be pressed while it shows.</summary>
public class BlockingPanel(string name, BoxStyle? style = null) : Panel(name, style)
{
    protected override bool BlocksPointer => true;
}
