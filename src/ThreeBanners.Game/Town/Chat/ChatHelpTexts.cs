/*
 * Holds the fixed title and text that ChatPanelView gives its help panel.
 */
namespace ThreeBanners.Game.Town;

/// <summary>The chat window's help.</summary>
public static class ChatHelpTexts
{
    public const string Title = "대화 안내";

    /// <summary>
    /// The 100 is typed out, so it must change together with ChatManager.MaxLength.
    /// </summary>
    public const string Text =
        "같은 서버의 모든 주군이 함께 쓰는 대화방입니다. 한 번에 100자까지 보낼 수 있고, 가장 최근의 15줄이 보입니다.\n\n"
        + "가장 최근의 말은 전투 화면 아래 대화 줄에도 나타납니다.\n\n"
        + "공략을 묻고 나누되, 바른말 고운말을 써 주세요.";
}
