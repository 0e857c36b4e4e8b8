/*
 * Builds a column of badge buttons from a table of handler names and captions, and offers them
 * both as a list and by name.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look.MainScreen;

/// <summary>The column of buttons at the field's right edge: 업적, 출석, 순위, 공적.</summary>
public class SideButtonsView : Control
{
    /// <summary>
    /// The named properties below pick buttons by position, so reordering these entries means
    /// changing their indexes too.
    /// </summary>
    private static readonly (string Handler, string Caption)[] Entries =
        [("ButtonMission", "업적"), ("ButtonOpenDate", "출석"), ("ButtonOpenRank", "순위"), ("ButtonOpenContri", "공적")];

    private readonly List<BadgeButton> buttons = new();

    public SideButtonsView(string name, float top) : base(name)
    {
        // Four steps of 58 make 232; each button is 50 high, which leaves 8 beneath it.
        Bounds = SKRect.Create(642, top, 68, Entries.Length * 58);
        for (int i = 0; i < Entries.Length; i++)
            buttons.Add(Add(new BadgeButton(Entries[i].Handler, Entries[i].Caption) { Bounds = SKRect.Create(0, i * 58, 68, 50) }));
    }

    public IReadOnlyList<BadgeButton> Buttons => buttons;

    public BadgeButton Missions => buttons[0];

    public BadgeButton Attendance => buttons[1];

    public BadgeButton Ranking => buttons[2];

    public BadgeButton Merit => buttons[3];
}
