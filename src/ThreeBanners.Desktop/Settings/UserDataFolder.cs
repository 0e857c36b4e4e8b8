namespace ThreeBanners.Desktop.Settings;

/// <summary>The default data folder: the system's per-user data folder (on Linux $XDG_DATA_HOME or ~/.local/share) + ThreeBanners.</summary>
internal static class UserDataFolder
{
    public const string Name = "ThreeBanners";

    public static string? Default()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return string.IsNullOrEmpty(root) ? null : Path.Combine(root, Name);
    }
}
