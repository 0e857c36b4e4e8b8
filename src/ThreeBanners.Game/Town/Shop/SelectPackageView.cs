/*
 * Offers the heroes or treasures of the current select package as a grid of cards. The constructor
 * builds one hidden list per package, and Refresh shows the list of curCategory and redraws its
 * cards from the player's data. A click on a card goes to PackageRewardManager, which opens the
 * confirmation; this window stays open behind it. ShopLayer opens and closes the view to match
 * IsSelectShown.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The list of one select package: every hero or treasure it offers, owned ones marked.</summary>
public sealed class SelectPackageView : ModalPanel
{
    /// <summary>
    /// GridTop leaves 12 units below the hint, which ends at 72. Columns is a float like the others
    /// so that the card width divides evenly, and is cast to int where cards are counted.
    /// </summary>
    private const float W = 660, H = 900, Columns = 4, Gap = 12, GridTop = 84;
    private readonly PackageRewardManager rewards;
    private readonly RosterArt art;
    private readonly Control[] lists = new Control[ShopPackages.SelectCount];

    public SelectPackageView(PackageRewardManager rewards, RosterArt art) : base("SelectPackage")
    {
        this.rewards = rewards;
        this.art = art;
        Body.Bounds = SKRect.Create((720 - W) / 2, 1280 / 2 - H / 2, W, H);
        Frame = Body.Add(new WindowFrame("SelectPackageWindow", "", SKRect.Create(0, 0, W, H)));
        Frame.CloseButton.Name = "ButtonCloseSelectPackage";
        Frame.CloseClicked += _ => rewards.ButtonCloseSelectPackage();
        var c = Frame.Content;
        Hint = c.Add(new Label("SelectPackageHint", ShopTexts.SelectHint) { Font = FontRole.Sans, FontSize = 18, Color = new SKColor(0x6b, 0x3a, 0x1c), Wrap = true, MaxLines = 2, LineSpacing = 1.3f, Bounds = SKRect.Create(0, 8, c.Width, 64) });
        // Four cards share the width left after three gaps; the extra 30 units of height go beyond
        // a square card.
        float cardW = (c.Width - Gap * (Columns - 1)) / Columns, cardH = cardW + 30;
        for (int n = 0; n < ShopPackages.SelectCount; n++)
        {
            lists[n] = c.Add(new Control("SelectPackageList" + n) { Bounds = SKRect.Create(0, GridTop, c.Width, c.Height - GridTop), Visible = false });
            int i = 0;
            foreach (int item in ShopPackages.SelectList(n))
            {
                int index = item;
                // The integer remainder gives the column and the integer quotient the row, so the
                // sixth card (i = 5) lands in column 1 of row 1, counted from zero.
                var card = lists[n].Add(new RosterCard(Button.HandlerName("ButtonSelectBuyItem", item), art)
                {
                    Item = item,
                    Bounds = SKRect.Create(i % (int)Columns * (cardW + Gap), i / (int)Columns * (cardH + Gap), cardW, cardH),
                });
                card.LevelLabel.Visible = card.Stars.Visible = false;
                card.Click += _ => rewards.ButtonSelectBuyItem(index);
                i++;
            }
        }
        Count = c.Add(new Panel("SelectPackageCount", Styles.Well with { Pill = true }) { HitTestVisible = false, Bounds = SKRect.Create((c.Width - 360) / 2, c.Height - 64, 360, 56) });
        CountText = Count.Add(new Label("SelectPackageCountText") { Font = FontRole.SansBold, FontSize = 22, Color = ThemeColors.Cream, Bounds = SKRect.Create(0, 0, 360, 56) });
        // The list stays open while a package pays, so the count and the owned marks must be
        // redrawn after the grant. When the list is just opening, IsOpen is still false here and
        // ShopLayer makes the first Refresh.
        rewards.ScreensChanged += () => { if (IsOpen) Refresh(); };
    }

    public WindowFrame Frame { get; }
    public Label Hint { get; }
    public Panel Count { get; }
    public Label CountText { get; }

    /// <summary>
    /// Fits only numbers from 0 to SelectCount - 1, since it indexes the lists directly.
    /// </summary>
    public IEnumerable<RosterCard> Cards(int num) => lists[num].Children.OfType<RosterCard>();

    public void Refresh()
    {
        var g = rewards.Game;
        // ButtonSelectPackage rejects numbers out of range, so this always indexes SelectNames and
        // the lists within bounds.
        int cat = rewards.curCategory;
        bool treasure = ShopPackages.SelectIsTreasure(cat);
        Frame.Title = ShopTexts.SelectNames[cat];
        Hint.Text = treasure ? ShopTexts.SelectHintTreasure : ShopTexts.SelectHint;
        for (int n = 0; n < lists.Length; n++) lists[n].Visible = n == cat;
        CountText.Text = "받은 횟수 " + RosterTexts.N0(g.Data.GetSelectPackage(cat)) + " / " + RosterTexts.N0(ShopPackages.SelectLimit);
        foreach (var card in Cards(cat))
        {
            // Item is a hero index or a treasure index depending on the package; the two ranges
            // overlap (40 to 52 occur in both), so each lookup below has to branch on treasure.
            int i = card.Item;
            int grade = treasure ? g.WeaponCatalog.GradeOf(i).Number : g.HeroCatalog.GradeOf(i).Number;
            card.Tile.Show(grade, treasure ? art.Icons.Treasure(i) : art.Face(i));
            card.NameLabel.Text = treasure ? g.WeaponTexts.GetWeaponName(i) : g.HeroTexts.GetHeroName(i);
            bool owned = treasure ? g.Weapons.weaponLevel[i] > 0 : g.Heroes.heroLevel[i] > 0;
            card.SetMark(owned ? "보유" : null);
        }
    }
}
