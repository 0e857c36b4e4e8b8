/*
 * Shows what a package grant has just given, reading everything from the reward manager and
 * changing nothing there. The constructor builds the parts for all kinds of result in one window.
 * Refresh then takes the kind being shown, resizes the window, shows only that kind's parts and
 * fills them from the manager's result arrays, selected index and amount text. This class
 * subscribes to no event of the manager, so Refresh has to be called once the result is set.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>The three-second result of a grant: the six heroes and treasures of a hero package, the chosen item of a select package, or the premium currency.</summary>
public sealed class PackageResultView : ModalPanel
{
    /// <summary>
    /// W and H size the window for a hero package, which needs two rows of tiles; SmallW and SmallH
    /// serve all the other kinds.
    /// </summary>
    private const float W = 680, H = 640, SmallW = 560, SmallH = 420, Cell = 100;
    private readonly PackageRewardManager rewards;
    private readonly RosterArt art;
    /// <summary>
    /// Slot i of each array matches draw i in the manager's result arrays, so both are sized by the
    /// same HeroPackageDraws constant that sizes the draws.
    /// </summary>
    private readonly (GradeTile Tile, Label Name, Label Gain)[] heroes = new (GradeTile, Label, Label)[ShopPackages.HeroPackageDraws];
    private readonly (GradeTile Tile, Label Name, Label Gain)[] weapons = new (GradeTile, Label, Label)[ShopPackages.HeroPackageDraws];

    public PackageResultView(PackageRewardManager rewards, RosterArt art) : base("PackageResult")
    {
        this.rewards = rewards;
        this.art = art;
        Frame = Body.Add(new WindowFrame("PackageResultWindow", "보상 획득", SKRect.Create(0, 0, W, H)));
        Frame.CloseButton.Visible = false;
        var c = Frame.Content;
        HeroPart = c.Add(new Control("PackageResultHeroes") { Bounds = SKRect.Create(0, 0, c.Width, 470) });
        // Spreads six tiles edge to edge with five equal gaps: a content width of 640 would give
        // (640 - 600) / 5 = 8. The 6 and 5 are literals, so they must change together with
        // HeroPackageDraws.
        float gap = (c.Width - Cell * 6) / 5;
        for (int i = 0; i < heroes.Length; i++)
        {
            // The labels start 6 left of their tile and are 12 wider, which gives names more room
            // while keeping them centred under it.
            heroes[i] = (HeroPart.Add(new GradeTile("PackageResultHero" + i, art) { Bounds = SKRect.Create(i * (Cell + gap), 44, Cell, Cell) }),
                HeroPart.Add(Small("PackageResultHeroName" + i, SKRect.Create(i * (Cell + gap) - 6, 146, Cell + 12, 28))),
                HeroPart.Add(Gain("PackageResultHeroGain" + i, SKRect.Create(i * (Cell + gap) - 6, 172, Cell + 12, 24))));
            weapons[i] = (HeroPart.Add(new GradeTile("PackageResultWeapon" + i, art) { Bounds = SKRect.Create(i * (Cell + gap), 264, Cell, Cell) }),
                HeroPart.Add(Small("PackageResultWeaponName" + i, SKRect.Create(i * (Cell + gap) - 6, 366, Cell + 12, 28))),
                HeroPart.Add(Gain("PackageResultWeaponGain" + i, SKRect.Create(i * (Cell + gap) - 6, 392, Cell + 12, 24))));
        }
        HeroPart.Add(Section("PackageResultHeroTitle", "장수", 0));
        HeroPart.Add(Section("PackageResultWeaponTitle", "보물", 220));
        Item = c.Add(new GradeTile("PackageResultItem", art) { Bounds = SKRect.Create((c.Width - 170) / 2, 10, 170, 170) });
        ItemName = c.Add(new Label("PackageResultItemName") { Font = FontRole.Serif, FontSize = 28, Color = ThemeColors.RedDark, Bounds = SKRect.Create(0, 190, c.Width, 44) });
        BigIcon = c.Add(new ImageBox("PackageResultBigIcon") { Sprite = art.Icons.Currency(CurrencyIcon.Premium), Bounds = SKRect.Create((c.Width - 150) / 2, 6, 150, 150) });
        // Amount and Hint get no bounds here because their places depend on the kind of result;
        // Refresh sets them.
        Amount = c.Add(new Panel("PackageResultAmount", Styles.Well with { Pill = true }) { HitTestVisible = false });
        Amount.Add(new ImageBox("PackageResultAmountIcon") { Sprite = art.Icons.Currency(CurrencyIcon.Premium), Bounds = SKRect.Create(10, 6, 56, 56) });
        AmountText = Amount.Add(new Label("PackageResultAmountText") { Font = FontRole.SansBold, FontSize = 30, Color = ThemeColors.Cream, Bounds = SKRect.Create(66, 0, 230, 68) });
        Hint = c.Add(new Label("PackageResultHint", "잠시 후 저절로 닫힙니다") { Font = FontRole.Sans, FontSize = 17, Color = new SKColor(0x6b, 0x3a, 0x1c) });
    }

    public WindowFrame Frame { get; }
    public Control HeroPart { get; }
    public GradeTile Item { get; }
    public Label ItemName { get; }
    public ImageBox BigIcon { get; }
    public Panel Amount { get; }
    public Label AmountText { get; }
    public Label Hint { get; }

    public void Refresh()
    {
        // With no result to show, the previous content stays untouched.
        if (rewards.ResultShown is not { } kind) return;
        var g = rewards.Game;
        bool big = kind == PackageKind.Hero;
        float h = big ? H : SmallH;
        float w = big ? W : SmallW;
        // Centres the window on a 720 by 1280 stage: the large one lands at (20, 320), the small
        // one at (80, 430).
        Body.Bounds = SKRect.Create((720 - w) / 2, (1280 - h) / 2, w, h);
        Frame.Bounds = SKRect.Create(0, 0, w, h);
        var c = Frame.Content;
        Frame.Title = kind switch
        {
            PackageKind.Hero => "장수 꾸러미 획득",
            PackageKind.Select => "선택 꾸러미 획득",
            PackageKind.Month => "월정액 획득",
            _ => "인수 획득",
        };
        HeroPart.Visible = big;
        Item.Visible = ItemName.Visible = kind == PackageKind.Select;
        Amount.Visible = kind != PackageKind.Select;
        BigIcon.Visible = !big && kind != PackageKind.Select;
        // The constructor placed these parts for the large window, so they are centred again on
        // the content width of the current size.
        BigIcon.Bounds = SKRect.Create((c.Width - 150) / 2, 6, 150, 150);
        Item.Bounds = SKRect.Create((c.Width - 170) / 2, 10, 170, 170);
        ItemName.Bounds = SKRect.Create(0, 190, c.Width, 44);
        // In the large window the amount sits below the last treasure label, which ends at 392 +
        // 24 = 416. In the small one it sits below the big icon, which ends at 156.
        float amountTop = big ? 436 : 170;
        Amount.Bounds = SKRect.Create((c.Width - 300) / 2, amountTop, 300, 68);
        AmountText.Text = rewards.RewardSpecialText;
        Hint.Bounds = SKRect.Create(0, c.Height - 36, c.Width, 30);
        if (big)
        {
            for (int i = 0; i < heroes.Length; i++)
            {
                // One loop serves both rows because heroes and treasures are drawn in equal
                // numbers.
                int hIndex = rewards.heroResult[i], wIndex = rewards.weaponResult[i];
                heroes[i].Tile.Show(g.HeroCatalog.GradeOf(hIndex).Number, art.Face(hIndex));
                heroes[i].Name.Text = g.HeroTexts.GetHeroName(hIndex);
                ShowGain(heroes[i].Gain, rewards.heroJoined[i], "새로 합류");
                weapons[i].Tile.Show(g.WeaponCatalog.GradeOf(wIndex).Number, art.Icons.Treasure(wIndex));
                weapons[i].Name.Text = g.WeaponTexts.GetWeaponName(wIndex);
                ShowGain(weapons[i].Gain, rewards.weaponJoined[i], "새로 획득");
            }
        }
        else if (kind == PackageKind.Select && rewards.selectResult >= 0)
        {
            // A negative selectResult never gets here, so the index is only used once an item has
            // been chosen.
            int i = rewards.selectResult;
            bool treasure = rewards.CurrentIsTreasure;
            // The same index means a hero in one catalogue and a treasure in the other, so grade,
            // picture and name must all follow the one flag. The piece count in the caption is
            // fixed text, not read from the grant.
            Item.Show(treasure ? g.WeaponCatalog.GradeOf(i).Number : g.HeroCatalog.GradeOf(i).Number, treasure ? art.Icons.Treasure(i) : art.Face(i));
            ItemName.Text = (treasure ? g.WeaponTexts.GetWeaponName(i) : g.HeroTexts.GetHeroName(i)) + " 조각 12개";
        }
    }

    private static Label Small(string name, SKRect r) =>
        new(name) { Font = FontRole.SansBold, FontSize = 17, MinFontSize = 14, Color = ThemeColors.Ink, Bounds = r };

    private static Label Gain(string name, SKRect r) =>
        new(name) { Font = FontRole.SansBold, FontSize = 16, MinFontSize = 14, Bounds = r };

    private static void ShowGain(Label label, bool joined, string joinedText)
    {
        // A hero package grants one piece per draw, and joining uses it up, so a slot shows either
        // the joining or the piece, never both.
        label.Text = joined ? joinedText : "조각 +1";
        // The colour is set in both cases because the labels are reused, and a slot that was red
        // last time may now show a plain piece.
        label.Color = joined ? ThemeColors.RedDark : new SKColor(0x6b, 0x3a, 0x1c);
    }

    private static Label Section(string name, string text, float y) =>
        new(name, text) { Font = FontRole.Serif, FontSize = 26, Color = ThemeColors.RedDark, Align = TextAlign.Left, Padding = 4, Bounds = SKRect.Create(0, y, 200, 40) };
}
