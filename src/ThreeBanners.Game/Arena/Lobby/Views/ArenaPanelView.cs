/*
 * Shows one arena announcement as a title and a line of text over a blocking panel. Show is handed
 * the current entry of the manager's Panels and picks both texts by its kind; how long an entry
 * stays is not decided here.
 */
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Arena;

/// <summary>The timed panels: a class change, a first-reach reward, the season notice and rank rewards.</summary>
public sealed class ArenaPanelView : BlockingPanel
{
    public ArenaPanelView() : base("ChangeClassPanel", Styles.Notice)
    {
        Bounds = SKRect.Create(80, 470, 560, 250);
        Title = Add(new Label("ClassNoticeTxt") { Font = FontRole.Serif, FontSize = 36, Color = ThemeColors.GoldLight, OutlineWidth = 3, Bounds = SKRect.Create(0, 30, 560, 80) });
        Line = Add(new Label("ChangeClassTxt") { Font = FontRole.SansBold, FontSize = 26, Color = ThemeColors.Cream, Wrap = true, Bounds = SKRect.Create(20, 120, 520, 100) });
        Visible = false;
    }

    public Label Title { get; }

    public Label Line { get; }

    public void Show(ArenaPanel? panel)
    {
        // Null means no entry is current, which hides the panel and leaves the old texts in place.
        Visible = panel is not null;
        if (panel is null) return;
        // One amount serves both currencies of a reward line, so an Amount of 50 is printed as 50
        // for each.
        string amount = panel.Amount.ToString(CultureInfo.InvariantCulture);
        (Title.Text, Line.Text) = panel.Kind switch
        {
            ArenaPanelKind.ClassUp => (panel.Text, "품계가 올랐습니다!"),
            ArenaPanelKind.ClassDown => (panel.Text, "품계가 내려갔습니다."),
            ArenaPanelKind.ClassReward => ("첫 승급 보상", "인수 " + amount + " · 공적 " + amount),
            ArenaPanelKind.SeasonNotice => ("시즌 정산", "새 시즌이 시작되었습니다."),
            _ => (panel.Text, "인수 " + amount + " · 공적 " + amount),
        };
        BringToFront();
    }
}
