using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Desktop.Window;

/// <summary>The size the window opens at: as large as the usable display area allows, in the canvas's shape.</summary>
internal static class WindowSizing
{
    /// <summary>Room kept for the title bar and frame, which the usable area still includes.</summary>
    public const int DecorationAllowance = 48;

    public const int MinimumWidth = 180;

    public static (int Width, int Height) Initial(int usableWidth, int usableHeight)
    {
        float scale = MathF.Min(usableWidth / GameHost.CanvasWidth, (usableHeight - DecorationAllowance) / GameHost.CanvasHeight);
        int width = Math.Max(MinimumWidth, (int)MathF.Floor(GameHost.CanvasWidth * scale));
        return (width, (int)MathF.Round(width * GameHost.CanvasHeight / GameHost.CanvasWidth));
    }

    public static (int Width, int Height) Minimum =>
        (MinimumWidth, (int)(MinimumWidth * GameHost.CanvasHeight / GameHost.CanvasWidth));
}
