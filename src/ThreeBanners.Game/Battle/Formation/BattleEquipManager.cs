using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The formations of the stage battle, army battle, conquest war and raid (six slots, -1 empty), the
/// single-combat hero and the treasures every hero wears. It applies the placement rules, reports each
/// refusal and placement as a numbered notice and saves each change as one child of the player record.
/// Screens follow its redraw events; the battle figures go through <see cref="IFormationUnits"/>.
/// </summary>
public sealed partial class BattleEquipManager : IHeroWeaponSlots
{
    public const int SlotCount = 6;
    public const int Empty = IHeroWeaponSlots.Empty;

    private readonly GameData game;
    private readonly WeaponEquipGrid grid;
    private readonly IRecordSaves saves;
    private readonly IScreenSounds sounds;
    private readonly NoticeLayer notice;
    private readonly IFormationUnits units;
    private IHeroScreens heroScreens = NoRosterScreens.Instance;
    private ITreasureScreens treasureScreens = NoRosterScreens.Instance;

    /// <param name="grid">The same grid the game's hero table was made with.</param>
    public BattleEquipManager(GameData game, WeaponEquipGrid grid, IRecordSaves saves, IScreenSounds sounds,
        NoticeLayer notice, IFormationUnits? units = null)
    {
        this.game = game;
        this.grid = grid;
        this.saves = saves;
        this.sounds = sounds;
        this.notice = notice;
        this.units = units ?? NoFormationUnits.Instance;
    }

    // Every formation starts empty; the record fills those it holds.
    public readonly int[] heroEquipArr = NewFormation();
    public readonly int[] pvpHeroEquipArr = NewFormation();
    public readonly int[] warHeroEquipArr = NewFormation();
    public readonly int[] raidHeroEquipArr = NewFormation();

    public int combatHeroEquipIndex { get; private set; } = Empty;

    /// <summary>Treasure index worn by hero h in treasure slot c, or -1.</summary>
    public int[,] weaponEquipArr => grid.weaponEquipArr;

    public WeaponEquipGrid Grid => grid;

    /// <summary>The treasure slot 0..2 last chosen on the hero detail.</summary>
    public int curWeaponSelectPos { get; private set; }

    /// <summary>A formation's slots were redrawn: pickers and battle slots show them again.</summary>
    public event Action<FormationMode>? FormationDrawn;

    /// <summary>The three treasure slots of this hero were redrawn.</summary>
    public event Action<int>? WeaponSlotsDrawn;

    /// <summary>The army-battle team changed while the player's arena record exists: upload it again.</summary>
    public event Action? PvpTeamChanged;

    /// <summary>The single-combat hero changed while the player's arena record exists: upload it again.</summary>
    public event Action? CombatHeroChanged;

    public GameData Game => game;

    public int GetWeapon(int hIndex, int column) => grid.GetWeapon(hIndex, column);

    /// <summary>Connects the rosters, which the formations ask for the chosen hero and open for treasures.</summary>
    public void AttachScreens(IHeroScreens heroes, ITreasureScreens treasures)
    {
        heroScreens = heroes;
        treasureScreens = treasures;
    }

    /// <summary>The six slots of a six-slot formation.</summary>
    public int[] Formation(FormationMode mode) => mode switch
    {
        FormationMode.Stage => heroEquipArr,
        FormationMode.Army => pvpHeroEquipArr,
        FormationMode.War => warHeroEquipArr,
        FormationMode.Raid => raidHeroEquipArr,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "Single combat has one hero, not six slots."),
    };

    /// <summary>The heroes a formation shows, slot by slot; single combat has one slot.</summary>
    public IReadOnlyList<int> Slots(FormationMode mode) =>
        mode == FormationMode.Combat ? [combatHeroEquipIndex] : Formation(mode);

    private static int[] NewFormation() => [Empty, Empty, Empty, Empty, Empty, Empty];

    private static int Occupied(int[] slots)
    {
        int n = 0;
        foreach (int h in slots)
            if (h != Empty) n++;
        return n;
    }
}
