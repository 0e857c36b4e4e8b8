using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Story;

/// <summary>
/// The romance scenario's dialogue: the scene of a scenario at its battle's start, advanced only by taps.
/// Nothing is stored; the menu's dialogue switch alone decides whether it plays.
/// </summary>
public sealed class YanStoryManager : DialoguePlayer
{
    public const string ObjectName = "YanStoryManager";
    public const int FirstKey = 1;
    public const int LastKey = RomanceBook.Scenarios;

    public YanStoryManager(DialogueBoard board, StoryScript script, GameData game, IBattleSounds sounds)
        : base(DialogueKind.Romance, board, script, game.HeroTexts, sounds)
    {
    }

    /// <summary>The scene of global scenario 1..48 from its first line; another key only closes this panel.</summary>
    public void ShowStory(int key)
    {
        if (key is < FirstKey or > LastKey)
        {
            if (IsPlaying) Cancel();
            return;
        }
        Open(key);
    }
}
