namespace ThreeBanners.Game.Battle;

/// <summary>What the formations ask of the hero roster and its detail; the hero roster implements it.</summary>
public interface IHeroScreens
{
    /// <summary>The detail was opened from a formation picker: a tap on a slot places its hero.</summary>
    bool canEquip { get; }

    /// <summary>The hero last drawn on the detail's combat panel.</summary>
    int curHeroIndex { get; }

    void ButtonCloseHeroInfo();

    void SetHeroList();

    void SetBattleHeroInfo(int hIndex, bool isOpen);
}

/// <summary>What the treasure slots ask of the treasure list and its detail; the treasure roster implements it.</summary>
public interface ITreasureScreens
{
    /// <summary>1 = equip (from a hero's treasure slot), 2 = management.</summary>
    int curWeaponIndex { get; set; }

    void ButtonWeaponList(int wNum, int wPos);

    void ButtonShowWeaponInfo(int wIndex);

    void ButtonCloseWeaponList();

    void ButtonCloseWeaponInfo();
}

/// <summary>Stand-ins until the rosters are attached.</summary>
internal sealed class NoRosterScreens : IHeroScreens, ITreasureScreens
{
    public static readonly NoRosterScreens Instance = new();

    public bool canEquip => false;

    public int curHeroIndex => 0;

    public int curWeaponIndex { get; set; }

    public void ButtonCloseHeroInfo() { }

    public void SetHeroList() { }

    public void SetBattleHeroInfo(int hIndex, bool isOpen) { }

    public void ButtonWeaponList(int wNum, int wPos) { }

    public void ButtonShowWeaponInfo(int wIndex) { }

    public void ButtonCloseWeaponList() { }

    public void ButtonCloseWeaponInfo() { }
}
