using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Desktop.Diagnostics;

/// <summary>
/// What a scripted run did, for a test to check afterwards: every control clicked and every text field
/// submitted (with its text then), in order, and the texts on the screen when the window was closed.
/// </summary>
internal sealed class RunReport
{
    private readonly List<string> clicked = new();
    private readonly List<string> submitted = new();
    private readonly HashSet<UiRoot> watched = new();
    private List<string> texts = new();
    private string scene = "";

    public IReadOnlyList<string> Clicked => clicked;

    public IReadOnlyList<string> Submitted => submitted;

    public IReadOnlyList<string> Texts => texts;

    /// <summary>Listens to the active scene's controls; called every frame, so no scene is missed.</summary>
    public void Track(GameHost host)
    {
        if (host.Scenes.Active is not { } active || !watched.Add(active.Ui)) return;
        active.Ui.Clicked += c => clicked.Add(c.Name);
        active.Ui.Submitted += f => submitted.Add($"{f.Name}: {f.Text}");
    }

    /// <summary>Keeps what the screen shows now as the last screen.</summary>
    public void CaptureScreen(GameHost host)
    {
        scene = host.Scenes.Active?.Name ?? "";
        texts = host.Ui is { } ui ? VisibleTexts(ui) : new List<string>();
    }

    /// <summary>Texts of the visible controls in drawing order; a caption shown by its own label counts once.</summary>
    public static List<string> VisibleTexts(Control root)
    {
        var found = new List<string>();
        Walk(root, null, found);
        return found;
    }

    private static void Walk(Control c, string? parentText, List<string> found)
    {
        if (!c.Visible || c.Opacity <= 0) return;
        var text = c.VisibleText;
        if (!string.IsNullOrEmpty(text) && text != parentText) found.Add(text);
        foreach (var child in c.Children) Walk(child, text, found);
    }

    public void Write(string path)
    {
        var dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        // Hangul as itself, so people can read the file too.
        var options = new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };
        var json = JsonSerializer.Serialize(new { scene, clicked, submitted, texts }, options);
        File.WriteAllText(path, json);
    }
}
