/*
 * Builds the shop and its package rewards over fresh game data and records the side effects that
 * tests read. Shop and Rewards share one GameData, so a grant shows on the shop's buttons once its
 * result has ended. All saves go into one list, and buff refreshes are counted. The seed fixes the
 * package draws, so a test can repeat them.
 */
using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Shop;

/// <summary>A new player with the shop, recording every save in call order.</summary>
internal sealed class ShopFixture
{
    public ShopFixture(ulong seed = 7)
    {
        Game = new GameData(new WeaponEquipGrid());
        // A starting balance above zero shows that rewards are added and not simply set: a reward
        // of 50 must give 80.
        Game.Data.SetSpecial(30);
        Shop = new ShopManager(Game.Data, NoShopSounds.Instance);
        // Saves and Buffs come from property initialisers, which run before this body. Shop has to
        // be built first because the rewards take it.
        Rewards = new PackageRewardManager(Game, Saves, NoShopSounds.Instance, Shop, Buffs, new GameRandom(seed));
    }

    public GameData Game { get; }
    public RecordingShopSaves Saves { get; } = new();
    public CountingBuffs Buffs { get; } = new();
    public ShopManager Shop { get; }
    public PackageRewardManager Rewards { get; }

    /// <summary>
    /// Passes the whole display time in one tick, which ends the results already open.
    /// </summary>
    public void WaitResult() => Rewards.Tick(ShopPackages.ResultSeconds);
}

internal sealed class CountingBuffs : IBuffRefresh
{
    public int Count;

    public void SetBuff() => Count++;
}

/// <summary>
/// Saves that receive a value log it, as in "special 80". The others log only a name, so a test has
/// to read the saved numbers from the game data.
/// </summary>
internal sealed class RecordingShopSaves : IShopSaves
{
    public List<string> Log { get; } = [];

    public void SaveSpecial(string val) => Log.Add("special " + val);

    public void SetNormalPackage() => Log.Add("normal packages");

    public void SetSelectPackage() => Log.Add("select packages");

    public void SetMonthPackage() => Log.Add("month packages");

    public void SavePvpNumberInfo(string val) => Log.Add("pvp " + val);

    public void SaveCombatNumberInfo(string val) => Log.Add("combat " + val);

    public void SetRaidNumberInfo() => Log.Add("raids");

    public void SetYanNumberInfo() => Log.Add("romance");

    public void SetHeroLevelInfo() => Log.Add("hero levels");

    public void SetHeroPieceInfo() => Log.Add("hero pieces");

    public void SetWeaponLevelInfo() => Log.Add("treasure levels");

    public void SetWeaponPieceInfo() => Log.Add("treasure pieces");
}
