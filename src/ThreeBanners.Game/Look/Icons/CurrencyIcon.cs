namespace ThreeBanners.Game.Look.Icons;

/// <summary>The things a player counts, each with its header chip and reward picture.</summary>
public enum CurrencyIcon
{
    Gold,
    Food,
    Premium,
    Merit,
    Experience,
    HeroPiece,
    TreasurePiece,
    PlayTicket,
}
