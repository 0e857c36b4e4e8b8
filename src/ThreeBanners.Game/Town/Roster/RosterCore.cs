using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// What the hero and treasure rosters share: the stored list order and its chooser, the level-up and
/// class-up rules with their notices, and the upgrade panel's texts. Each side keeps only what differs.
/// </summary>
public sealed class RosterCore
{
    public const float NoticeSeconds = 1f;

    private readonly DataManager data;
    private readonly IStoredSettings settings;
    private readonly IScreenSounds sounds;
    private readonly NoticeLayer notice;
    private readonly Func<IEnumerable<int>> marked;
    private readonly RosterOrder order;
    private readonly Dictionary<int, string> cardLevels = [];

    /// <param name="marked">What the fourth order moves to the front, in its order.</param>
    public RosterCore(RosterItems items, RosterWording wording, DataManager data, IStoredSettings settings,
        IScreenSounds sounds, NoticeLayer notice, Func<IEnumerable<int>> marked)
    {
        Items = items;
        Wording = wording;
        this.data = data;
        this.settings = settings;
        this.sounds = sounds;
        this.notice = notice;
        this.marked = marked;
        order = new RosterOrder(items);
    }

    public RosterItems Items { get; }

    public RosterWording Wording { get; }

    /// <summary>Item index by list position.</summary>
    public IReadOnlyList<int> Order => order.Positions;

    /// <summary>The order last applied, 1..4 (another stored value moves nothing).</summary>
    public int OrderNumber { get; private set; }

    public string OrderName => Wording.OrderName(OrderNumber);

    /// <summary>The order chooser is open.</summary>
    public bool isListOpen { get; private set; }

    /// <summary>The level-up cost of the item last drawn on the upgrade panel.</summary>
    public ulong lvUpGold { get; private set; }

    /// <summary>The order or the chooser changed.</summary>
    public event Action? OrderChanged;

    /// <summary>1 over the level-up button, 2 over the class-up button.</summary>
    public event Action<int>? EffectShown;

    /// <summary>Arranges the list in the stored order, storing order 1 when there is none, and closes the chooser.</summary>
    public void ApplyStoredOrder()
    {
        if (!settings.HasKey(Wording.OrderKey)) settings.SetInt(Wording.OrderKey, 1);
        OrderNumber = settings.GetInt(Wording.OrderKey, 1);
        order.Apply(OrderNumber, marked());
        isListOpen = false;
        OrderChanged?.Invoke();
    }

    public void ToggleChooser()
    {
        if (isListOpen) sounds.ButtonCloseSoundOn();
        else sounds.ButtonClickSoundOn();
        isListOpen = !isListOpen;
        OrderChanged?.Invoke();
    }

    public void SelectOrder(int num)
    {
        sounds.ButtonClickSoundOn();
        settings.SetInt(Wording.OrderKey, num);
        ApplyStoredOrder();
    }

    /// <summary>The upgrade panel of an owned item; remembers its level-up cost.</summary>
    public UpgradeState DrawUpgrade(int i, bool maxClassShowsMax)
    {
        int level = Items.Level(i), classLevel = Items.ClassLevel(i), pieces = Items.Pieces(i), need = Items.PiecesNeeded(i);
        lvUpGold = LevelRules.LevelUpCost(Items.Grade(i), level) ?? 0;
        bool atCap = LevelRules.IsAtCap(level, classLevel);
        string pieceText = maxClassShowsMax && classLevel >= ClassPieces.MaxClass ? RosterTexts.Max : RosterTexts.Pieces(pieces, need);
        return new UpgradeState(
            pieceText,
            atCap ? RosterTexts.Max : data.ChangeNumber(lvUpGold),
            !atCap && data.GetGold() >= lvUpGold,
            pieces >= need && classLevel < ClassPieces.MaxClass,
            lvUpGold);
    }

    /// <summary>Pays and raises one level, or shows why not. The cost is the item's own, as its panel showed it.</summary>
    public bool TryLevelUp(int i)
    {
        if (!Items.IsOwned(i)) return false;
        int level = Items.Level(i);
        if (LevelRules.IsAtCap(level, Items.ClassLevel(i)))
        {
            ShowNotice(Wording.AtCap);
            return false;
        }
        lvUpGold = LevelRules.LevelUpCost(Items.Grade(i), level) ?? 0;
        if (data.GetGold() < lvUpGold)
        {
            ShowNotice(Wording.GoldShort);
            return false;
        }
        sounds.ButtonLevelUpSoundOn();
        EffectShown?.Invoke(1);
        data.SetGold(data.GetGold() - lvUpGold);
        Items.SetLevel(i, level + 1);
        return true;
    }

    /// <summary>Spends the pieces of one class and raises it, or shows why not. Surplus pieces stay.</summary>
    public bool TryClassUp(int i)
    {
        if (!Items.IsOwned(i)) return false;
        int classLevel = Items.ClassLevel(i), pieces = Items.Pieces(i), need = Items.PiecesNeeded(i);
        if (classLevel >= ClassPieces.MaxClass)
        {
            ShowNotice(Wording.ClassMax);
            return false;
        }
        if (pieces < need)
        {
            ShowNotice(Wording.PiecesShort);
            return false;
        }
        sounds.ButtonLevelUpSoundOn();
        EffectShown?.Invoke(2);
        Items.SetPieces(i, pieces - need);
        Items.SetClassLevel(i, classLevel + 1);
        return true;
    }

    /// <summary>A numbered notice for a second after the notice sound; an unknown number shows the previous text.</summary>
    public void ShowNotice(int n)
    {
        sounds.NoticeSoundOn();
        notice.Show(Wording.Notices.TryGetValue(n, out var text) ? text : notice.Text, NoticeSeconds);
    }

    /// <summary>The card's level text; each level's text is made once, since the grid asks again on every scroll.</summary>
    public string CardLevel(int i)
    {
        int level = Items.Level(i), classLevel = Items.ClassLevel(i);
        if (LevelRules.IsAtCap(level, classLevel)) return RosterTexts.CardLevel(level, classLevel);
        if (!cardLevels.TryGetValue(level, out var text)) cardLevels[level] = text = RosterTexts.CardLevel(level, classLevel);
        return text;
    }

    public string DetailLevel(int i) => RosterTexts.DetailLevel(Items.Level(i), Items.ClassLevel(i), Wording.NotOwned);
}

/// <summary>The upgrade panel: pieces against their need, the cost text, and which of the two buttons work.</summary>
public sealed record UpgradeState(string PieceText, string CostText, bool CanLevelUp, bool CanClassUp, ulong Cost);
