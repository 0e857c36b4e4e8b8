/*
 * Lays out each line and speaker name of both scripts in a real DialoguePanelView, using the
 * fixture's fonts. One panel is reused throughout: its texts are set, its measurements read, and
 * problems are collected for a single assertion at the end.
 */
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Story;
using ThreeBanners.Game.Tests.Town.Roster;

namespace ThreeBanners.Game.Tests.Story;

public class ScriptPanelFitTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Fact]
    public void Every_line_and_speaker_of_both_scripts_fits_the_dialogue_panel_unshrunk()
    {
        var panel = new DialoguePanelView(new DialogueBoard(), _ => null) { Visible = true };
        // The root carries the fonts and the panel is added to it before any text is measured.
        var root = new UiRoot { Fonts = art.Fonts };
        root.Add(panel);
        var texts = new HeroInfo(HeroDataCatalog.Load());
        var bad = new List<string>();
        foreach (var (name, script) in new[] { ("stage", StoryScript.LoadStage()), ("romance", StoryScript.LoadRomance()) })
        {
            foreach (int key in script.Keys)
            {
                var scene = script.Scene(key)!;
                for (int i = 0; i < scene.Count; i++)
                {
                    panel.Line.Text = scene[i].Text;
                    panel.Speaker.Text = scene[i].Speaker.Name(texts);
                    string where = $"{name} {key}/{i}";
                    // A text problem is reported first; the size is looked at only when there is
                    // none, and anything under TextSize means the line was shrunk to fit.
                    if (panel.Line.TextProblem is { } p) bad.Add($"{where}: {p}");
                    else if (panel.Line.FittedSize < DialoguePanelView.TextSize) bad.Add($"{where}: shrunk to {panel.Line.FittedSize}");
                    // An empty name is caught separately, as a speaker code that yields no name.
                    if (panel.Speaker.Text.Length == 0) bad.Add($"{where}: {scene[i].Speaker} has no name");
                    else if (panel.Speaker.TextProblem is { } q) bad.Add($"{where}: {q}");
                }
            }
        }
        Assert.Empty(bad);
    }
}
