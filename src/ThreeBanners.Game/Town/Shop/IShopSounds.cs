namespace ThreeBanners.Game.Town;

/// <summary>The shop's sound effects, named as the sound catalogue names them.</summary>
public interface IShopSounds
{
    void ButtonClickSoundOn();

    void ButtonCloseSoundOn();

    void GetRewardSoundOn();
}

/// <summary>Silence, for tests and the gallery.</summary>
public sealed class NoShopSounds : IShopSounds
{
    public static readonly NoShopSounds Instance = new();

    public void ButtonClickSoundOn() { }

    public void ButtonCloseSoundOn() { }

    public void GetRewardSoundOn() { }
}

/// <summary>Reapplies the timed battle buffs once a normal package is granted.</summary>
public interface IBuffRefresh
{
    void SetBuff();
}

public sealed class NoBuffRefresh : IBuffRefresh
{
    public static readonly NoBuffRefresh Instance = new();

    public void SetBuff() { }
}
