using SkiaSharp;

namespace ThreeBanners.Game.Town;

/// <summary>Where the roster screens sit: between the header and the tab bar, a picker strip above a window.</summary>
public static class RosterLayout
{
    public const float AreaTop = 112, AreaBottom = 1166;
    public const float AreaHeight = AreaBottom - AreaTop;

    public static readonly SKRect Picker = SKRect.Create(12, 118, 696, Town.FormationPickerView.StripHeight);

    /// <summary>A window under a formation's picker.</summary>
    public static readonly SKRect BelowPicker = new(12, 262, 708, 1162);

    /// <summary>A window over the whole area.</summary>
    public static readonly SKRect Full = new(12, 118, 708, 1162);

    /// <summary>The treasure detail: shorter, for a treasure has less to show.</summary>
    public static readonly SKRect Treasure = new(12, 230, 708, 1040);
}
