using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Online;

/// <summary>What the record is built from and loaded into, with what loading reports on its way.</summary>
public sealed class RecordTargets(GameData game, BattleEquipManager equip)
{
    public GameData Game { get; } = game;

    public DataManager Data => Game.Data;

    public TownCentre Town => Game.Town;

    public HeroData Heroes => Game.Heroes;

    public WeaponData Weapons => Game.Weapons;

    public BattleEquipManager Equip { get; } = equip;

    /// <summary>The loading panel's status line.</summary>
    public Action<string> Progress { get; set; } = _ => { };

    /// <summary>The stage number is in: prepare the stage's enemies.</summary>
    public Action StagePrepared { get; set; } = () => { };

    /// <summary>The raid score is in: the raid leaderboard may read it.</summary>
    public Action RaidScoreLoaded { get; set; } = () => { };
}
