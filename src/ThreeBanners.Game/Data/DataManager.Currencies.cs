/*
 * Holds the four balances; each setter replaces the whole amount and rewrites its counter text in
 * the same call, so changes must go through the setters or the display goes stale.
 */
namespace ThreeBanners.Game.Data;

// Gold, food, premium currency and merit points. None is limited: a negative amount is stored and shown.
public sealed partial class DataManager
{
    /// <summary>
    /// Unsigned, like food: a subtraction below zero wraps to a huge amount unless the caller
    /// compares first. Only special and contri can hold a negative value.
    /// </summary>
    private ulong gold;
    private ulong food;
    private int special;
    private int contri;

    public void SetGold(ulong pGold)
    {
        gold = pGold;
        Counters.SetText(MainCounter.Gold, ChangeNumber(pGold));
    }

    public ulong GetGold() => gold;

    public void SetFood(ulong pFood)
    {
        food = pFood;
        Counters.SetText(MainCounter.Food, ChangeNumber(pFood));
    }

    public ulong GetFood() => food;

    public void SetSpecial(int pSpecial)
    {
        special = pSpecial;
        Counters.SetText(MainCounter.Special, Grouped(pSpecial));
    }

    public int GetSpecial() => special;

    public void SetContri(int pContri)
    {
        contri = pContri;
        Counters.SetText(MainCounter.Contri, Grouped(pContri));
    }

    public int GetContri() => contri;
}
