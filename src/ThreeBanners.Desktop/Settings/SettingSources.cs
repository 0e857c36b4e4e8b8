using System.Collections;

namespace ThreeBanners.Desktop.Settings;

/// <summary>A setting the user gave that cannot be used; the message says which and why.</summary>
internal sealed class SettingsException(string message) : Exception(message);

/// <summary>Turns the command line and the environment into setting name → value pairs.</summary>
internal static class SettingSources
{
    /// <summary>"--name value", "--name=value" and bare switches; anything else is refused.</summary>
    public static Dictionary<string, string?> FromCommandLine(IReadOnlyList<string> args)
    {
        var values = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        for (int i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (!arg.StartsWith("--", StringComparison.Ordinal) || arg.Length == 2)
                throw new SettingsException($"'{arg}' is not a setting; try --help.");
            var name = arg[2..];
            string? value = null;
            int equals = name.IndexOf('=');
            if (equals >= 0)
            {
                value = name[(equals + 1)..];
                name = name[..equals];
            }
            var setting = SettingCatalog.Find(name) ?? throw new SettingsException($"Unknown setting --{name}; try --help.");
            if (setting.IsSwitch)
            {
                if (value is not null && !bool.TryParse(value, out _))
                    throw new SettingsException($"--{setting.Name} takes no value, or true or false.");
                value ??= "true";
            }
            else if (value is null)
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new SettingsException($"--{setting.Name} needs a value: --{setting.Name} {setting.ValueName}.");
                value = args[++i];
            }
            values[setting.Name] = value;
        }
        return values;
    }

    /// <summary>THREEBANNERS_TIME_SERVER and the like; other variables are not ours.</summary>
    public static Dictionary<string, string?> FromEnvironment(IDictionary environment)
    {
        var values = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        foreach (var setting in SettingCatalog.All)
        {
            if (setting.Name == SettingCatalog.Help) continue;
            if (environment[setting.EnvironmentName] is string value && value.Length > 0) values[setting.Name] = value;
        }
        return values;
    }
}
