using SkiaSharp;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// What every gallery screen of the town stands on: a game with its formations and a notice layer,
/// saving nothing. The far-advanced state goes in with <see cref="RosterGalleryState.Apply"/> once the
/// screen's managers listen.
/// </summary>
internal sealed class GalleryPlayer
{
    public GalleryPlayer()
    {
        var grid = new WeaponEquipGrid();
        Game = new GameData(grid);
        Notice = new NoticeLayer("Notice", SKRect.Create(70, 560, 580, 120));
        Equip = new BattleEquipManager(Game, grid, NoRecordSaves.Instance, NoScreenSounds.Instance, Notice);
    }

    public GameData Game { get; }

    public NoticeLayer Notice { get; }

    public BattleEquipManager Equip { get; }
}
