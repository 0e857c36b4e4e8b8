/*
 * Asks for a yes or no on the offer held in the manager's selection fields. The view decides
 * nothing itself: its buttons call ButtonCloseBuy and ButtonBuyConfirm, and the manager clears
 * buyNum, which ContriLayer follows to close the window. Refresh must run when the confirmation is
 * shown, since the texts are copied from the manager and do not follow it by themselves.
 */
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>The question before an offer is taken: what it is, and its price against the points held.</summary>
public sealed class ContriBuyView : GrantQuestionView
{
    private readonly ContriManager manager;
    private readonly RosterArt art;

    public ContriBuyView(ContriManager manager, RosterArt art)
        : base("ContriBuy", "공적 교환", new SKSize(580, 470), "ButtonCloseBuyWindow", manager.ButtonCloseBuy)
    {
        this.manager = manager;
        this.art = art;
        var c = Frame.Content;
        Tile = c.Add(new GradeTile("ContriBuyTile", art) { Bounds = SKRect.Create(8, 10, 150, 150) });
        NameLabel = c.Add(new Label("ContriBuyName") { Font = FontRole.Serif, FontSize = 30, Color = ThemeColors.Ink, Align = TextAlign.Left, Bounds = SKRect.Create(176, 14, c.Width - 180, 44) });
        Grant = c.Add(new Label("ContriBuyGrant") { Font = FontRole.Sans, FontSize = 19, Color = new SKColor(0x6b, 0x3a, 0x1c), Align = TextAlign.Left, Wrap = true, MaxLines = 2, Bounds = SKRect.Create(176, 60, c.Width - 180, 56) });
        Held = c.Add(new Label("ContriBuyHeld") { Font = FontRole.Sans, FontSize = 19, Color = ThemeColors.Ink, Align = TextAlign.Left, Bounds = SKRect.Create(176, 118, c.Width - 180, 34) });
        Price = c.Add(new Label("ContriBuyPrice") { Font = FontRole.SansBold, FontSize = 24, Color = ThemeColors.RedDark, Bounds = SKRect.Create(0, 180, c.Width, 44) });
        (Cancel, Confirm) = AddAnswers("ButtonCloseBuy", "ButtonBuyConfirm", "획득", new SKSize(210, 62), 24, manager.ButtonBuyConfirm);
        Confirm.Icon.Sprite = art.Icons.Currency(CurrencyIcon.Merit);
        Confirm.IconPlacement = IconPlacement.Left;
        Confirm.IconSize = 30;
        // Comes after the sprite, side and size are set, so that the layout is worked out with all
        // three.
        Confirm.Arrange();
    }

    public GradeTile Tile { get; }
    public Label NameLabel { get; }
    public Label Grant { get; }
    public Label Held { get; }
    public Label Price { get; }
    public Button Cancel { get; }
    public Button Confirm { get; }

    /// <summary>
    /// Reads the kind first, then looks up grade, picture and name in the matching catalogue, as
    /// hero and treasure indexes are separate number ranges.
    /// </summary>
    public void Refresh()
    {
        var g = manager.Game;
        bool hero = manager.buyNum == ContriKind.Hero;
        // Each kind has its own index field, and the other one may still hold an earlier choice,
        // so buyNum decides which is read.
        int index = hero ? manager.curSelectHeroIndex : manager.curSelectWeaponIndex;
        // Both indexes start at -1, before any offer has been pressed; leaving here keeps -1 out
        // of the lookups below.
        if (index < 0) return;
        int grade = hero ? g.HeroCatalog.GradeOf(index).Number : g.WeaponCatalog.GradeOf(index).Number;
        Tile.Show(grade, hero ? art.Face(index) : art.Icons.Treasure(index));
        NameLabel.Text = hero ? g.HeroTexts.GetHeroInfoName(index) : g.WeaponTexts.GetWeaponName(index);
        // SelectedOwned tests for a level above 0, the same split the manager makes when granting,
        // so the promise matches what is given.
        Grant.Text = manager.SelectedOwned ? (hero ? "이미 있는 장수라 장수 조각 1개를 얻습니다." : "이미 있는 보물이라 보물 조각 1개를 얻습니다.")
            : (hero ? "새 장수가 Lv.1로 합류합니다." : "새 보물을 Lv.1로 얻습니다.");
        Held.Text = "보유 공적 " + N0(g.Data.GetContri()) + "점";
        Price.Text = "공적 " + N0(manager.curSelectBuyContri) + "점으로 획득하시겠습니까?";
        // The button carries the text made by OpenConfirm, while the question above groups its
        // digits.
        Confirm.Caption = manager.BuyPriceText;
    }

    /// <summary>
    /// The invariant culture keeps the grouping the same on every device: 12500 gives "12,500".
    /// </summary>
    private static string N0(int v) => v.ToString("N0", CultureInfo.InvariantCulture);
}
