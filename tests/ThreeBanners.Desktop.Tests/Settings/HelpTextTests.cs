/*
 * Builds the help text and holds it against SettingCatalog.All, so a setting without a line, or on
 * the wrong side of the Diagnostics heading, fails here.
 */
using ThreeBanners.Desktop.Settings;

namespace ThreeBanners.Desktop.Tests.Settings;

public class HelpTextTests
{
    [Fact]
    public void EverySettingHasALineAndDiagnosticsStandApart()
    {
        var lines = HelpText.Build().Split('\n');
        int diagnostics = Array.FindIndex(lines, l => l.StartsWith("Diagnostics:", StringComparison.Ordinal));
        Assert.True(diagnostics > 0);

        foreach (var s in SettingCatalog.All)
        {
            // The space after the name keeps a setting from matching a longer one that begins the
            // same way.
            var at = Array.FindIndex(lines, l => l.TrimStart().StartsWith("--" + s.Name + " ", StringComparison.Ordinal));
            Assert.True(at >= 0, $"--{s.Name} is not listed");
            Assert.Contains(s.Help, lines[at]);
            Assert.Equal(s.Diagnostic, at > diagnostics);
        }
    }
}
