using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>Recruits heroes by paid draws; counts towards mission row 1 and closes tutorial step 1.</summary>
public sealed class RecruitCenterManager
{
    public const int MissionRow = 1;
    public const int TutorialStep = 1;

    public RecruitCenterManager(GameData game, IPieceSaves saves, GameRandom random, IStoredSettings settings,
        ITownSounds sounds, NoticeLayer notice) =>
        Core = new DrawCenter(new HeroPieceSide(game, saves), game.Data, random, settings, sounds, notice, MissionRow, TutorialStep);

    public DrawCenter Core { get; }

    public void ButtonGetSpecialRecruit(int kind) => Core.Draw(kind);

    /// <summary>Shows the screen on its draw part.</summary>
    public void ButtonOpenRecruit() => Core.Open(true);

    public void ButtonCloseRecruit() => Core.Close();

    public void ButtonCloseHeroEngage() => Core.CloseResult();
}
