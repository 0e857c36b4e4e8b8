/*
 * Holds the arena's help text, which takes the daily number of plays from DateManager but spells
 * out the raid's level, tries and settlement hour as plain words.
 */
namespace ThreeBanners.Game.Arena;

/// <summary>The arena lobby's help.</summary>
public static class ArenaHelpTexts
{
    public const string Title = "결투장 안내";

    public static readonly string Text =
        "군단전은 결투장 배치의 장수들로, 일기토는 장수 한 명으로 다른 주군이 남긴 부대와 겨룹니다. "
        + "같은 품계의 상대를 찾아 이기면 점수가 오르고, 점수에 따라 품계가 바뀝니다.\n\n"
        + $"군단전과 일기토는 하루 {Online.DateManager.DailyArenaPlays}번씩 도전할 수 있습니다. 상대를 바꾸려면 무료 재탐색 시간을 기다리거나 인수를 씁니다.\n\n"
        + "포위전(주군 레벨 50부터)은 세 적장에게 하루 다섯 번씩 도전해 입힌 피해를 쌓습니다. "
        + "매일 오후 3시 정산 때 순위에 따라 보상을 드립니다.";
}
