/*
 * Keeps the shop's open state, its page and the boards that describe its take buttons.
 * SetShopItems reads the package counters from DataManager, writes them into the boards and raises
 * Drawn, on which the views read everything again. Granting happens in PackageRewardManager, which
 * hands SetShopItems over as the step to run once a select result ends. Hero and special packages
 * have no boards here.
 */
using System.Globalization;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

/// <summary>One take button of the shop: whether it can be pressed and what it says.</summary>
public sealed class PackageButtonBoard
{
    /// <summary>
    /// Boards start open with the take label. DrawNormal relies on this, because it writes only to
    /// the boards it shuts.
    /// </summary>
    public bool Interactable = true;
    public string Label = ShopManager.TakeLabel;
}

/// <summary>
/// The shop window: five pages of packages and the take buttons, drawn from the package counters.
/// Its view follows <see cref="Drawn"/> and reads the boards.
/// </summary>
public sealed class ShopManager
{
    public const string ObjectName = "ShopManager";
    public const int PageCount = 5;
    public const string TakeLabel = "무료 받기";
    public const string AppliedLabel = "적용 중";
    public const string TakenLabel = "받기 완료";
    public const string ClosedLabel = "받을 수 없음";
    public const string DaysLeftSuffix = "회 남음";

    private readonly DataManager data;
    private readonly IShopSounds sounds;

    public ShopManager(DataManager data, IShopSounds sounds)
    {
        this.data = data;
        this.sounds = sounds;
        // The arrays stay the same for the manager's life and their boards are changed in place;
        // views find a board by package number.
        normalPackageButtons = Boards(ShopPackages.NormalCount);
        monthPackageButtons = Boards(ShopPackages.MonthCount);
        selectPackageButtons = Boards(ShopPackages.SelectCount);
    }

    public readonly PackageButtonBoard[] normalPackageButtons;
    public readonly PackageButtonBoard[] monthPackageButtons;
    public readonly PackageButtonBoard[] selectPackageButtons;

    public bool IsShown { get; private set; }

    /// <summary>The page shown, 1..5.</summary>
    public int Page { get; private set; } = 1;

    public event Action? Drawn;

    public void ButtonShop()
    {
        sounds.ButtonClickSoundOn();
        SetShopItems();
    }

    /// <summary>
    /// Call this after a counter changes, or the buttons keep their old state. It also marks the
    /// shop as shown, so it opens a closed window.
    /// </summary>
    public void SetShopItems()
    {
        DrawNormal();
        for (int n = 0; n < ShopPackages.SelectCount; n++)
        {
            int count = data.GetSelectPackage(n);
            // Counts 0 to 9 leave the button open; the tenth take shuts it.
            selectPackageButtons[n].Interactable = count < ShopPackages.SelectLimit;
            selectPackageButtons[n].Label = SelectLabel(count);
        }
        for (int n = 0; n < ShopPackages.MonthCount; n++)
        {
            int days = data.GetMonthPackage(n);
            // The counter holds what remains of a month package: 30 shuts the button and reads
            // "30회 남음", while 0 or less opens it again.
            monthPackageButtons[n].Interactable = days <= 0;
            monthPackageButtons[n].Label = days > 0 ? Plain(days) + DaysLeftSuffix : TakeLabel;
        }
        IsShown = true;
        Drawn?.Invoke();
    }

    public void ButtonPackage(int page)
    {
        // A page out of range is ignored without a sound or a redraw. Pages count from 1 here,
        // while the view's arrays count from 0.
        if (page < 1 || page > PageCount) return;
        sounds.ButtonClickSoundOn();
        Page = page;
        Drawn?.Invoke();
    }

    public void ButtonCloseShop()
    {
        sounds.ButtonCloseSoundOn();
        IsShown = false;
        Drawn?.Invoke();
    }

    /// <summary>
    /// The text has two lines, for example "받은 횟수 3 / 10" and the note below it, and PackageRowView
    /// counts on that number.
    /// </summary>
    public static string SelectLabel(int count) =>
        "받은 횟수 " + Plain(count) + " / " + Plain(ShopPackages.SelectLimit) + "\n같은 대상도 거듭 받습니다";

    /// <summary>Package 0 holds the perks of 1..4, so taking either side shuts the other.</summary>
    private void DrawNormal()
    {
        if (data.GetNormalPackage(0) != 0)
        {
            Set(normalPackageButtons[0], TakenLabel);
            for (int n = 1; n < ShopPackages.NormalCount; n++) Set(normalPackageButtons[n], AppliedLabel);
            return;
        }
        // With only package 2 taken, board 2 reads "적용 중", board 0 reads "받을 수 없음", and 1, 3 and 4
        // stay open. The loop runs on because several of the four may be taken.
        for (int n = 1; n < ShopPackages.NormalCount; n++)
        {
            if (data.GetNormalPackage(n) == 0) continue;
            Set(normalPackageButtons[n], AppliedLabel);
            Set(normalPackageButtons[0], ClosedLabel);
        }
    }

    private static void Set(PackageButtonBoard board, string label)
    {
        board.Interactable = false;
        board.Label = label;
    }

    private static PackageButtonBoard[] Boards(int count)
    {
        var boards = new PackageButtonBoard[count];
        // A new array of a class holds nulls, and each button needs a board of its own so that
        // shutting one leaves the others alone.
        for (int i = 0; i < count; i++) boards[i] = new PackageButtonBoard();
        return boards;
    }

    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);
}
