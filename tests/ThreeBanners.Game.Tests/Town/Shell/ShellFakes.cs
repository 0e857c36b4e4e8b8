/*
 * Small doubles for the shell's sound, save, connection and time interfaces. Two append each call
 * to a list in order, and two are plain settable values that a test changes directly.
 */
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Shell;

/// <summary>Counts every sound the shell asks for.</summary>
public sealed class CountingSounds : ITownSounds
{
    public List<string> Played { get; } = [];

    public void ButtonClickSoundOn() => Played.Add("click");

    public void ButtonCloseSoundOn() => Played.Add("close");

    public void NoticeSoundOn() => Played.Add("notice");

    public void GetRewardSoundOn() => Played.Add("reward");

    public void ResultSoundOn() => Played.Add("result");
}

/// <summary>Keeps every premium-currency save in order.</summary>
public sealed class SpecialLog : ISpecialSaves
{
    public List<string> Saved { get; } = [];

    public void SaveSpecial(string val) => Saved.Add(val);
}

public sealed class SwitchableNetwork : IConnectivity
{
    /// <summary>
    /// Online from the start, so a test has to cut the connection itself.
    /// </summary>
    public bool IsOnline { get; set; } = true;
}

public sealed class Speed : ITimeScale
{
    /// <summary>
    /// Starts at 1, the normal speed; both the test and the code under test write to it.
    /// </summary>
    public float TimeScale { get; set; } = 1f;
}
