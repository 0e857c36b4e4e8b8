namespace ThreeBanners.Game.Units;

/// <summary>The names of the loot templates a fallen stage enemy drops.</summary>
public static class LootTemplates
{
    public const string Coin = "Coin";
    public const string Special = "Special";
}

/// <summary>A loot drop's own flight and pick-up, started on a fresh copy placed at a fallen enemy.</summary>
public interface ILootDrop
{
    void CoinStart();
}
