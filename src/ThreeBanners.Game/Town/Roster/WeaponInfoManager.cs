using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The treasure list and the treasure detail, the twin of the hero roster. The list opens in management
/// mode (2, from the main tab) with level-up and class-up, or in equip mode (1, from a hero's treasure
/// slot), then showing only the kind that fits the slot.
/// </summary>
public sealed partial class WeaponInfoManager : ITreasureScreens
{
    public const int EquipMode = 1;
    public const int ManageMode = 2;

    private readonly GameData game;
    private readonly BattleEquipManager equip;
    private readonly HeroInfoManager heroInfo;
    private readonly IRecordSaves saves;
    private readonly IScreenSounds sounds;

    public WeaponInfoManager(GameData game, BattleEquipManager equip, HeroInfoManager heroInfo, IRecordSaves saves,
        IScreenSounds sounds, IStoredSettings settings, NoticeLayer notice)
    {
        this.game = game;
        this.equip = equip;
        this.heroInfo = heroInfo;
        this.saves = saves;
        this.sounds = sounds;
        Core = new RosterCore(new TreasureItems(game.Weapons), RosterWording.Treasures, game.Data, settings, sounds, notice,
            WornInWearerOrder);
    }

    public RosterCore Core { get; }

    public GameData Game => game;

    public BattleEquipManager Equip => equip;

    /// <summary>1 equip, 2 management; the treasure slots set it too.</summary>
    public int curWeaponIndex { get; set; } = ManageMode;

    public ulong lvUpGold => Core.lvUpGold;

    /// <summary>The kind 1..3 the list is limited to, or null for all 65; it lasts until the list is closed.</summary>
    public int? KindShown { get; private set; }

    public bool IsListShown { get; private set; }

    public bool IsDetailShown { get; private set; }

    public event Action? ScreensChanged;

    public event Action? ListDrawn;

    /// <summary>The list in its order, limited to the kind shown.</summary>
    public IReadOnlyList<int> Shown =>
        KindShown is int kind ? Core.Order.Where(w => game.Weapons.weaponSpecialities[w] == kind).ToArray() : Core.Order;

    /// <summary>Applies the stored order; the loader calls it once the record is in, after the hero side.</summary>
    public void SetSelectWeaponInfo() => SetSelectWeaponListArray();

    public void SetSelectWeaponListArray() => Core.ApplyStoredOrder();

    public void ButtonOpenSelectWeaponList() => Core.ToggleChooser();

    public void ButtonSelectWeaponListArray(int num) => Core.SelectOrder(num);

    /// <summary>All 65 treasures; the main tab passes management mode.</summary>
    public void ButtonWeaponList(int wNum)
    {
        sounds.ButtonClickSoundOn();
        curWeaponIndex = wNum;
        // Treasures made since the last opening take their place in the chosen order.
        Core.ApplyStoredOrder();
        SetWeaponList();
        IsListShown = true;
        ScreensChanged?.Invoke();
    }

    /// <summary>Only the kind that fits treasure slot wPos; a hero's empty slot passes equip mode.</summary>
    public void ButtonWeaponList(int wNum, int wPos)
    {
        sounds.ButtonClickSoundOn();
        curWeaponIndex = wNum;
        Core.ApplyStoredOrder();
        SetWeaponPosList(wPos);
        IsListShown = true;
        ScreensChanged?.Invoke();
    }

    /// <summary>Draws the cards again; a kind limit stays as it is.</summary>
    public void SetWeaponList() => ListDrawn?.Invoke();

    public void SetWeaponPosList(int wPos)
    {
        KindShown = wPos + 1;
        ListDrawn?.Invoke();
    }

    /// <summary>The wearer is looked up as the card is drawn, so the face always opens the hero that wears it now.</summary>
    public TreasureCardState Card(int w)
    {
        var items = Core.Items;
        if (!items.IsOwned(w)) return new TreasureCardState(false, "", 0, -1);
        return new TreasureCardState(true, Core.CardLevel(w), items.ClassLevel(w), equip.Grid.WearerOf(w).Hero);
    }

    /// <summary>The wearer's face on a card: that hero's detail.</summary>
    public void ButtonHeroInfo(int hIndex)
    {
        sounds.ButtonClickSoundOn();
        heroInfo.ShowHeroInfo(hIndex, 2);
    }

    public void ButtonCloseWeaponList()
    {
        sounds.ButtonCloseSoundOn();
        IsListShown = false;
        KindShown = null;
        ListDrawn?.Invoke();
        ScreensChanged?.Invoke();
    }

    public void ButtonCloseWeaponInfo()
    {
        sounds.ButtonCloseSoundOn();
        SetWeaponList();
        IsDetailShown = false;
        ScreensChanged?.Invoke();
    }

    /// <summary>Another tab was chosen: the list and the detail go, without a sound.</summary>
    public void Hide()
    {
        if (!IsListShown && !IsDetailShown) return;
        IsListShown = false;
        IsDetailShown = false;
        KindShown = null;
        ScreensChanged?.Invoke();
    }

    public void ShowNotice(int n) => Core.ShowNotice(n);

    // Worn treasures in the order of their wearers (hero 0..85) and slots (0..2).
    private IEnumerable<int> WornInWearerOrder()
    {
        for (int h = 0; h < HeroData.Count; h++)
            for (int c = 0; c < WeaponEquipGrid.Slots; c++)
                if (equip.weaponEquipArr[h, c] >= 0) yield return equip.weaponEquipArr[h, c];
    }
}
