using System.Globalization;
using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

/// <summary>
/// Pays a taken package and shows its result for three seconds; runs the select-package windows.
/// Each grant checks its own limit, since the take buttons are only redrawn after the result closes.
/// </summary>
public sealed partial class PackageRewardManager
{
    private readonly GameData game;
    private readonly IShopSaves saves;
    private readonly IShopSounds sounds;
    private readonly ShopManager shop;
    private readonly IBuffRefresh buffs;
    private readonly GameRandom random;
    private readonly List<(float Left, Action? After)> running = [];

    public PackageRewardManager(GameData game, IShopSaves saves, IShopSounds sounds, ShopManager shop,
        IBuffRefresh buffs, GameRandom random)
    {
        this.game = game;
        this.saves = saves;
        this.sounds = sounds;
        this.shop = shop;
        this.buffs = buffs;
        this.random = random;
    }

    public GameData Game => game;

    public bool BackdropShown { get; private set; }

    /// <summary>The result panel on show, or null.</summary>
    public PackageKind? ResultShown { get; private set; }

    /// <summary>The premium currency the result shows, in grouped digits.</summary>
    public string RewardSpecialText { get; private set; } = "";

    public int[] heroResult { get; private set; } = [];

    public int[] weaponResult { get; private set; } = [];

    /// <summary>Per draw of the last hero package: joined new, or became a piece.</summary>
    public bool[] heroJoined { get; private set; } = [];

    public bool[] weaponJoined { get; private set; } = [];

    /// <summary>A panel opened or closed, or a result changed.</summary>
    public event Action? ScreensChanged;

    /// <summary>Advances the running results; the first to end closes the shared panels.</summary>
    public void Tick(float dt)
    {
        if (running.Count == 0) return;
        for (int i = 0; i < running.Count; i++) running[i] = (running[i].Left - dt, running[i].After);
        var ended = running.FindAll(r => r.Left <= 0);
        if (ended.Count == 0) return;
        running.RemoveAll(r => r.Left <= 0);
        BackdropShown = false;
        ResultShown = null;
        foreach (var (_, after) in ended) after?.Invoke();
        ScreensChanged?.Invoke();
    }

    private void StartResult(PackageKind kind, Action? after)
    {
        sounds.GetRewardSoundOn();
        BackdropShown = true;
        ResultShown = kind;
        running.Add((ShopPackages.ResultSeconds, after));
        ScreensChanged?.Invoke();
    }

    /// <summary>The premium currency stops at the largest stored value rather than wrapping negative.</summary>
    private void AddSpecial(int amount)
    {
        long sum = (long)game.Data.GetSpecial() + amount;
        game.Data.SetSpecial((int)Math.Min(sum, int.MaxValue));
        saves.SaveSpecial(Plain(game.Data.GetSpecial()));
        RewardSpecialText = amount.ToString("N0", CultureInfo.InvariantCulture);
    }

    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);
}
