namespace ThreeBanners.Desktop;

/// <summary>Something the machine lacks for the game to start; the message says what to do.</summary>
internal sealed class StartupProblem(string message, Exception? inner = null) : Exception(message, inner);
