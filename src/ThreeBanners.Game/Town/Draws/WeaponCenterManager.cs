using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>Produces treasures by paid draws; counts towards mission row 2 and closes tutorial step 3.</summary>
public sealed class WeaponCenterManager
{
    public const int MissionRow = 2;
    public const int TutorialStep = 3;

    public WeaponCenterManager(GameData game, IPieceSaves saves, GameRandom random, IStoredSettings settings,
        ITownSounds sounds, NoticeLayer notice) =>
        Core = new DrawCenter(new WeaponPieceSide(game, saves), game.Data, random, settings, sounds, notice, MissionRow, TutorialStep);

    public DrawCenter Core { get; }

    public void ButtonGetSpecialWeapon(int kind) => Core.Draw(kind);

    /// <summary>Shows the screen as it was left.</summary>
    public void ButtonOpenWeapon() => Core.Open(false);

    public void ButtonCloseWeapon() => Core.Close();

    public void ButtonCloseWeaponResult() => Core.CloseResult();
}
