/*
 * The constructor makes a folder with a unique name under the system's temporary path, and Dispose
 * deletes it with its contents, so tests hold it in a using.
 */
namespace ThreeBanners.Desktop.Tests;

/// <summary>A folder of its own for one test, removed afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "tb-desktop-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    /// <summary>
    /// This property hides System.IO.Path inside the class, which is why the calls here spell out
    /// the namespace.
    /// </summary>
    public string Path { get; }

    public string File(string name, string text)
    {
        var path = System.IO.Path.Combine(Path, name);
        // A name may hold subfolders, as data/threebanners.json does, and WriteAllText does not
        // create them.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        System.IO.File.WriteAllText(path, text);
        return path;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // Left for the system's clean-up.
        }
    }
}
