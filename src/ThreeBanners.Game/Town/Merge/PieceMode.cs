namespace ThreeBanners.Game.Town;

/// <summary>How the piece panel is open; the numbers are those of its open button.</summary>
public enum PieceMode
{
    Closed = 0,
    Merge = 1,
    Exchange = 2,
}
