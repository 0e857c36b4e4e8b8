/*
 * Builds the help as one string, from fixed text and two passes over the setting catalog: ordinary
 * settings first, then diagnostic ones. A setting added to the catalog therefore appears without a
 * change here.
 */
using System.Text;

namespace ThreeBanners.Desktop.Settings;

/// <summary>What <c>--help</c> prints: every setting with a line, and where settings can come from.</summary>
internal static class HelpText
{
    public static string Build()
    {
        var text = new StringBuilder();
        text.AppendLine("세 개의 깃발 (Three Banners)");
        text.AppendLine();
        text.AppendLine("Usage: ThreeBanners [--setting value]...");
        text.AppendLine();
        text.AppendLine("Settings:");
        Append(text, diagnostic: false);
        text.AppendLine();
        text.AppendLine("Diagnostics:");
        Append(text, diagnostic: true);
        text.AppendLine();
        text.AppendLine($"Each setting can also stand in {SettingCatalog.SettingsFileName} in the data folder or in the --settings file");
        text.AppendLine("(a JSON object: { \"server\": \"http://localhost:5000\" }), or in the environment");
        // The names after the prefix are typed out, not taken from the catalog, so renaming those
        // settings means editing this line too.
        text.AppendLine($"({SettingCatalog.EnvironmentPrefix}SERVER, {SettingCatalog.EnvironmentPrefix}TIME_SERVER, ...). The command line overrides the");
        text.AppendLine("environment, which overrides the files.");
        return text.ToString();
    }

    private static void Append(StringBuilder text, bool diagnostic)
    {
        foreach (var s in SettingCatalog.All)
        {
            // Build calls this once with each value, so an entry lands in just one section, in
            // catalog order.
            if (s.Diagnostic != diagnostic) continue;
            var left = s.IsSwitch ? $"--{s.Name}" : $"--{s.Name} {s.ValueName}";
            // Padding to 30 characters lines up the help column: a left part of 12 gets 18 spaces.
            text.Append("  ").Append(left.PadRight(30)).AppendLine(s.Help);
        }
    }
}
