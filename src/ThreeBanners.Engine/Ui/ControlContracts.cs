namespace ThreeBanners.Engine.Ui;

/// <summary>A container that can scroll a descendant into view (lists, grids, scroll panels).</summary>
public interface IScrollHost
{
    void ScrollIntoView(Control descendant);
}

/// <summary>A control that draws text and can tell when the text does not fit or lacks glyphs.</summary>
public interface ITextDiagnostics
{
    /// <summary>A description of what is wrong with the text as last laid out, or null when it is fine.</summary>
    string? TextProblem { get; }
}
