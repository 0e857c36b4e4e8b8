namespace ThreeBanners.Game.Battle;

/// <summary>
/// The savers of the player record that the formations and the rosters call after a change; each writes
/// one whole child from the values in memory and returns at once. The record's gateway implements it.
/// </summary>
public interface IRecordSaves
{
    void SetPlayerInfo();

    void SetHeroLevelInfo();

    void SetHeroClassLevelInfo();

    void SetHeroPieceInfo();

    void SetHeroCenterEquipInfo();

    void SetHeroBattleEquipInfo();

    void SetPvpHeroBattleEquipInfo();

    void SetWarHeroBattleEquipInfo();

    void SetRaidHeroBattleEquipInfo();

    /// <summary>The single-combat hero is one number, passed as its decimal text.</summary>
    void SaveCombatHeroBattleEquipedInfo(string val);

    /// <summary>Treasure slot 0..2 of every hero.</summary>
    void SetWeaponEquipInfo(int num);

    void SetWeaponLevelInfo();

    void SetWeaponClassLevelInfo();

    void SetWeaponPieceInfo();
}

/// <summary>Saves nothing: for screens shown without a record, such as the gallery.</summary>
public sealed class NoRecordSaves : IRecordSaves
{
    public static readonly NoRecordSaves Instance = new();

    public void SetPlayerInfo() { }

    public void SetHeroLevelInfo() { }

    public void SetHeroClassLevelInfo() { }

    public void SetHeroPieceInfo() { }

    public void SetHeroCenterEquipInfo() { }

    public void SetHeroBattleEquipInfo() { }

    public void SetPvpHeroBattleEquipInfo() { }

    public void SetWarHeroBattleEquipInfo() { }

    public void SetRaidHeroBattleEquipInfo() { }

    public void SaveCombatHeroBattleEquipedInfo(string val) { }

    public void SetWeaponEquipInfo(int num) { }

    public void SetWeaponLevelInfo() { }

    public void SetWeaponClassLevelInfo() { }

    public void SetWeaponPieceInfo() { }
}
