using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The hero roster and the hero detail. The roster opens in a context: a formation's (35 stage, 40 army
/// battle, 45 single combat, 50 conquest war, 60 raid), whose picker it shows and whose detail can place a
/// hero, or the town-centre leader's (any other value). Views follow its events and read its state.
/// </summary>
public sealed partial class HeroInfoManager : IHeroScreens
{
    public const string HintKey = "HeroTuto";
    public const int HintOpenings = 4;
    public const int NotShownNotice = 14;
    public const int AppointedNotice = 1;
    public const int DismissedNotice = 9;

    private readonly GameData game;
    private readonly BattleEquipManager equip;
    private readonly IRecordSaves saves;
    private readonly IScreenSounds sounds;
    private readonly IStoredSettings settings;
    private readonly RosterMark[] marks = new RosterMark[HeroData.Count];

    public HeroInfoManager(GameData game, BattleEquipManager equip, IRecordSaves saves, IScreenSounds sounds,
        IStoredSettings settings, NoticeLayer notice)
    {
        this.game = game;
        this.equip = equip;
        this.saves = saves;
        this.sounds = sounds;
        this.settings = settings;
        Core = new RosterCore(new HeroItems(game.Heroes), RosterWording.Heroes, game.Data, settings, sounds, notice,
            () => equip.heroEquipArr);
    }

    public RosterCore Core { get; }

    public GameData Game => game;

    public BattleEquipManager Equip => equip;

    public int heroMaxNum => HeroData.Count;

    /// <summary>The roster's context, kept until the roster opens again.</summary>
    public int curInfoIndex { get; private set; } = (int)FormationMode.Stage;

    public ulong lvUpGold => Core.lvUpGold;

    public int curHeroIndex { get; private set; }

    public bool canEquip { get; private set; }

    public bool IsListShown { get; private set; }

    public bool IsDetailShown { get; private set; }

    /// <summary>The formation picker shown with the roster, or null.</summary>
    public FormationMode? PickerShown { get; private set; }

    /// <summary>The roster, the detail or a picker opened or closed.</summary>
    public event Action? ScreensChanged;

    /// <summary>The cards were redrawn.</summary>
    public event Action? ListDrawn;

    /// <summary>A hero rose a level; the tutorial follows it.</summary>
    public event Action<int>? HeroLevelRaised;

    /// <summary>Applies the stored order. The loader calls it once the record is in, since the orders read levels and formations.</summary>
    public void SetSelectHeroInfo() => SetSelectHeroListArray();

    public void SetSelectHeroListArray() => Core.ApplyStoredOrder();

    public void ButtonOpenSelectHeroList() => Core.ToggleChooser();

    public void ButtonSelectHeroListArray(int num) => Core.SelectOrder(num);

    public void ShowHeroList(int num)
    {
        curInfoIndex = num;
        // Heroes won since the last opening take their place in the chosen order.
        Core.ApplyStoredOrder();
        SetHeroList();
        PickerShown = null;
        IsListShown = true;
        if (FormationModes.TryFromContext(num, out var mode))
        {
            sounds.ButtonClickSoundOn();
            canEquip = false;
            switch (mode)
            {
                case FormationMode.Stage: equip.SetHeroEquipInfo(); break;
                case FormationMode.Army: equip.SetPvpHeroEquipInfo(); break;
                case FormationMode.Combat: equip.SetCombatHeroEquipInfo(); break;
                case FormationMode.War: equip.SetWarHeroEquipInfo(); break;
                default: equip.SetRaidHeroEquipInfo(); break;
            }
            equip.SetWeaponEquipInfo();
            PickerShown = mode;
        }
        ScreensChanged?.Invoke();
    }

    /// <summary>Marks every card again: the stage formation in every context, the leader in the leader's.</summary>
    public void SetHeroList()
    {
        Array.Fill(marks, RosterMark.None);
        int leader = game.Town.GetMainCenterHeroEquip();
        if (curInfoIndex <= 9 && leader >= 0 && leader < HeroData.Count && Core.Items.IsOwned(leader))
            marks[leader] = RosterMark.Leader;
        foreach (int h in equip.heroEquipArr)
            if (h >= 0 && h < HeroData.Count) marks[h] = RosterMark.Placed;
        ListDrawn?.Invoke();
    }

    public HeroCardState Card(int h)
    {
        var items = Core.Items;
        if (!items.IsOwned(h)) return new HeroCardState(false, "", 0, marks[h]);
        return new HeroCardState(true, Core.CardLevel(h), items.ClassLevel(h), marks[h]);
    }

    public void ButtonCloseHeroList()
    {
        sounds.ButtonCloseSoundOn();
        IsListShown = false;
        PickerShown = null;
        ScreensChanged?.Invoke();
    }

    /// <summary>Also the end of a placement: the roster shows the new marks and the chosen hero is let go.</summary>
    public void ButtonCloseHeroInfo()
    {
        sounds.ButtonCloseSoundOn();
        SetHeroList();
        IsDetailShown = false;
        canEquip = false;
        ScreensChanged?.Invoke();
    }

    /// <summary>Another tab was chosen: the list, its picker and the detail go, without a sound.</summary>
    public void Hide()
    {
        if (!IsListShown && !IsDetailShown && PickerShown is null) return;
        IsListShown = false;
        IsDetailShown = false;
        PickerShown = null;
        canEquip = false;
        ScreensChanged?.Invoke();
    }

    /// <summary>Hides the formation pickers when an arena battle starts.</summary>
    public void AllCloseEquipPanel()
    {
        PickerShown = null;
        ScreensChanged?.Invoke();
    }

    public void ShowNotice(int n) => Core.ShowNotice(n);
}
