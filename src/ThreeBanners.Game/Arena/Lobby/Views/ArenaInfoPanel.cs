/*
 * Builds a modal window with a title, one wrapped text and a close button, and composes two of the
 * texts such a window can show. The constructor lays out fixed bounds and passes the close click
 * to the caller's action, so the caller decides what closing does. ClassText and RankText take
 * their reward amounts from ArenaRewards at each call, while the wording around them is fixed.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Arena;

/// <summary>A window of explanation over the arena, closed with its close button.</summary>
public sealed class ArenaInfoPanel : ModalPanel
{
    public ArenaInfoPanel(string name, string title, string text, string closeName, Action close) : base(name)
    {
        Body.Bounds = SKRect.Create(60, 300, 600, 640);
        Window = Body.Add(new WindowFrame(name + ".Window", title, SKRect.Create(0, 0, 600, 640)));
        Window.CloseButton.Name = closeName;
        Window.CloseClicked += _ => close();
        var c = Window.Content;
        Text = c.Add(new Label(name + ".Text", text)
        {
            Font = FontRole.Sans,
            FontSize = 22,
            Color = ThemeColors.Ink,
            Wrap = true,
            LineSpacing = 1.4f,
            Align = TextAlign.Left,
            VerticalAlign = VerticalAlign.Top,
            Padding = 10,
            // The first line starts below the close button.
            Bounds = SKRect.Create(0, WindowFrame.CloseDepth, c.Width, c.Height - WindowFrame.CloseDepth),
        });
    }

    public WindowFrame Window { get; }

    public Label Text { get; }

    public static string ClassText()
    {
        var lines = new List<string> { "같은 품계의 상대와 겨루고, 점수가 오르면 품계가 오릅니다.", "" };
        // Runs downwards, so the top class stands first; a class without a reward shows its title
        // alone.
        for (int c = ArenaClasses.Top; c >= ArenaClasses.First; c--)
        {
            int reward = ArenaRewards.ForHighestClass(c);
            lines.Add(ArenaClasses.Title(c) + (reward > 0 ? $"  처음 오르면 인수·공적 {reward}" : ""));
        }
        lines.Add("");
        lines.Add("1품관은 시즌이 바뀔 때 2품관 1500점으로 돌아갑니다.");
        return string.Join("\n", lines);
    }

    /// <summary>
    /// Each line asks for the reward of the first rank in its band, such as rank 11 for 11 to 20.
    /// The band borders are written out here, so they must change together with those in
    /// ArenaRewards.
    /// </summary>
    public static string RankText(RankList list) => string.Join("\n",
    [
        "매일 15시 정산 때 상위 100명에게 인수와 공적을 같은 양만큼 드립니다.",
        "",
        $"1위 {ArenaRewards.ForRank(list, 1)}",
        $"2위 {ArenaRewards.ForRank(list, 2)}",
        $"3위 {ArenaRewards.ForRank(list, 3)}",
        $"4~5위 {ArenaRewards.ForRank(list, 4)}",
        $"6~10위 {ArenaRewards.ForRank(list, 6)}",
        $"11~20위 {ArenaRewards.ForRank(list, 11)}",
        $"21~50위 {ArenaRewards.ForRank(list, 21)}",
        $"51~100위 {ArenaRewards.ForRank(list, 51)}",
    ]);
}
