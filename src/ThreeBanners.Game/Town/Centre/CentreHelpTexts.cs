/*
 * Holds the help window's title and body as constants; the body's 10 seconds, 20%, 500 and 1 to 10
 * are typed in, so changes to CentreRates need matching edits here.
 */
namespace ThreeBanners.Game.Town;

/// <summary>What the town centre's help says.</summary>
public static class CentreHelpTexts
{
    public const string Title = "내정 도움말";

    public const string Text =
        "시장은 금화를, 농장은 군량을 10초마다 거두어들입니다. 어느 화면에 있든 막대는 계속 차오르며, 금화로 건물을 강화하면 한 번에 거두는 양이 늘어납니다. "
        + "점령전에서 천하를 한 바퀴 돌 때마다 시장과 농장의 수확이 20%씩 늘어납니다.\n"
        + "일괄 구매는 인수로 500번 거둔 만큼을 한꺼번에 받고, 교환에서는 군량과 금화를 1 대 10으로 바꿀 수 있습니다.\n"
        + "부대장으로 임명한 장수는 모든 장수의 능력치를 높여 줍니다. 연구소에서는 레벨이 오를 때 얻는 강화 점수로 성, 궁병, 전투를 영구히 강화합니다.";
}
