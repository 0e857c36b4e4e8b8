namespace ThreeBanners.Game.Arena;

/// <summary>The sounds the arena battles start and the switch that silences effects under a result.</summary>
public interface IArenaBattleSounds
{
    bool sfxBlock { get; set; }

    /// <summary>A battle track drawn at random.</summary>
    void ChangeBattleSound();

    void BattleStartSoundOn();

    /// <summary>A main-screen track drawn at random.</summary>
    void ChangeMainSound();
}

public sealed class NoArenaBattleSounds : IArenaBattleSounds
{
    public static readonly NoArenaBattleSounds Instance = new();

    public bool sfxBlock { get; set; }

    public void ChangeBattleSound() { }

    public void BattleStartSoundOn() { }

    public void ChangeMainSound() { }
}
