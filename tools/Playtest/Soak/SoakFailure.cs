namespace ThreeBanners.Playtest.Soak;

/// <summary>A check the soak holds the game to did not hold.</summary>
public sealed class SoakFailure(string message) : Exception(message);
