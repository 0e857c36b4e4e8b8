using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The hero and treasure rosters of one game, connected to its formations.</summary>
public sealed class RosterManagers
{
    public RosterManagers(GameData game, BattleEquipManager equip, IRecordSaves saves, IScreenSounds sounds,
        IStoredSettings settings, NoticeLayer notice)
    {
        Heroes = new HeroInfoManager(game, equip, saves, sounds, settings, notice);
        Treasures = new WeaponInfoManager(game, equip, Heroes, saves, sounds, settings, notice);
        equip.AttachScreens(Heroes, Treasures);
    }

    public HeroInfoManager Heroes { get; }

    public WeaponInfoManager Treasures { get; }

    /// <summary>Applies both stored list orders; for the loader, once the whole record is in.</summary>
    public void RecordLoaded()
    {
        Heroes.SetSelectHeroInfo();
        Treasures.SetSelectWeaponInfo();
    }
}
