using ThreeBanners.Engine.Animation;

namespace ThreeBanners.Game.War;

// The war window's numbered notices, each shown for a second by its own timer.
public sealed partial class WarManager
{
    public static string? NoticeText(int num) => num switch
    {
        1 => "군량이 부족합니다.",
        2 => "장수 배치가 필요합니다.",
        3 => "주군 레벨 10을 달성해주세요.",
        4 => "시나리오 전투 정산 중입니다.",
        5 => "수비 장수가 부족합니다.",
        7 => "금화가 부족합니다.",
        8 => "최대 강화입니다.",
        _ => null,
    };

    public void ShowNotice(int num) => Run(ShowNoticeCo(num));

    private IEnumerator<Wait> ShowNoticeCo(int num)
    {
        sounds.NoticeSoundOn();
        // A number with no text shows the text the panel had last.
        if (NoticeText(num) is { } text) Board.NoticeTxt = text;
        Board.NoticeShown = true;
        bool arrow = num == 3;
        if (arrow) Board.ArrowShown = true;
        yield return Wait.For(NoticeSeconds);
        Board.NoticeShown = false;
        if (arrow) Board.ArrowShown = false;
    }
}
