namespace ThreeBanners.Playtest.Script;

/// <summary>A script line that did not hold: the run stops and prints it with the screen's texts.</summary>
public sealed class ScriptFailure(string message) : Exception(message);
