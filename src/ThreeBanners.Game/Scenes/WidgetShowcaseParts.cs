/*
 * Fills a showcase page with sample widgets, using fixed data and hand-placed coordinates. The Add
 * methods each put one band of controls on the page they are given, while MakeWindow builds a
 * modal and returns it for the caller to place. The two scrolling lists split their work between a
 * Make method, which builds a blank item, and a Bind method, which writes the content for an
 * index. Each Bind finds its controls by child position, so the pair must change together.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Scenes;

public sealed partial class WidgetShowcaseScene
{
    /// <summary>
    /// The badges show these in order, three to a row, and the hero cards read them from the end
    /// with 5 - i, so a change in length affects both.
    /// </summary>
    private static readonly (string Letter, GradeTier Tier)[] Grades =
        [("N", GradeTier.Grey), ("R", GradeTier.Green), ("S", GradeTier.Blue), ("SS", GradeTier.Violet), ("SSS", GradeTier.Orange), ("L", GradeTier.Gold)];

    private void AddBarsAndCards(Control page)
    {
        page.Add(new ValueBar("HpBar", BarTone.Red) { Bounds = SKRect.Create(40, 398, 300, 24), Value = 0.72f, Text = "체력 84,210" });
        page.Add(new ValueBar("ExpBar", BarTone.Blue) { Bounds = SKRect.Create(380, 398, 300, 24), Value = 0.45f, Text = "경험 45%" });
        page.Add(new ValueBar("OwnGauge", BarTone.Jade) { Bounds = SKRect.Create(40, 434, 300, 26), Value = 0.6f, Text = "17" });
        page.Add(new ValueBar("GoldGauge", BarTone.Gold) { Bounds = SKRect.Create(380, 434, 300, 26), Value = 0.3f, Text = "3 / 10" });

        string[] names = ["관우", "제갈량", "조운"];
        for (int i = 0; i < names.Length; i++)
        {
            // Cards are 111 wide on a step of 117, which leaves gaps of 6: they start at 40, 157
            // and 274, and the last ends at 385, just before the enemy plate at 391.
            var card = page.Add(new HeroCard(Button.HandlerName("ButtonHeroSkill", i)) { Bounds = SKRect.Create(40 + i * 117, 476, 111, 148) });
            card.HeroName = names[i];
            card.Level = (12 + i * 4).ToString(System.Globalization.CultureInfo.InvariantCulture);
            card.Nation = i;
            // Counting back from the last grade gives the three cards L, SSS and SS.
            card.Grade.Tier = Grades[5 - i].Tier;
            card.Grade.Text = Grades[5 - i].Letter;
            // The bars step down through 0.9, 0.65 and 0.4, to show different fill levels side by
            // side.
            card.Bar.Value = 0.9f - i * 0.25f;
            card.Ready = i == 0;
            card.Face.UsePlaceholder(NationLook.Color(i));
            // The sweep is added to the page as a control of its own, so that its Update can drive
            // this card's cooldown mask.
            if (i == 2) page.Add(new CooldownSweep(card.Cooldown));
        }
        var plate = page.Add(new EnemyPlate("EnemyPlate") { Bounds = SKRect.Create(391, 476, 111, 102), EnemyName = "장각", IsBoss = true });
        plate.Face.UsePlaceholder(new SKColor(0xf2, 0xc6, 0x2e));
        page.Add(new CurrencyChip("GoldChip", icons.Coin) { Bounds = SKRect.Create(516, 476, 164, 40), Amount = "1억2400만" });
        page.Add(new CurrencyChip("FoodChip", icons.Sack) { Bounds = SKRect.Create(516, 530, 164, 40), Amount = "86만5000" });
        page.Add(new CurrencyChip("PremiumChip", icons.Ingot) { Bounds = SKRect.Create(516, 584, 164, 40), Amount = "1,240" });
        float x = 391;
        for (int i = 0; i < Grades.Length; i++)
        {
            // The fourth badge starts the second row. Integer division in i / 3 sets the matching
            // height: 586 for the first three and 614 for the rest, so both tests must change if
            // the row length does.
            if (i == 3) x = 391;
            var g = page.Add(new GradeBadge("Grade" + Grades[i].Letter) { Bounds = SKRect.Create(x, 586 + i / 3 * 28, 30, 26) });
            g.Tier = Grades[i].Tier;
            g.Text = Grades[i].Letter;
            x += g.Width + 4;
        }
    }

    private void AddLists(Control page)
    {
        List = page.Add(new ScrollList("HeroList", _ => MakeRow(), BindRow) { Bounds = SKRect.Create(40, 652, 310, 358), ItemHeight = 64, Spacing = 8 });
        List.Count = 200;
        // Three tiles of 90 with two gaps of 10 take 290 of the 310 width. The tile size must
        // match the layout in MakeTile.
        Grid = page.Add(new ScrollList("ItemGrid", _ => MakeTile(), BindTile) { Bounds = SKRect.Create(370, 652, 310, 358), Columns = 3, ItemWidth = 90, ItemHeight = 90, Spacing = 10 });
        Grid.Count = 60;
    }

    private void AddBuffsAndText(Control page)
    {
        var on = page.Add(new BuffButton("ButtonBuff:0", "1.5배속") { Bounds = SKRect.Create(40, 1024, 150, 50), IsOn = true });
        on.StatusText = "적용";
        page.Add(new BuffButton("ButtonBuff:1", "자동 전법") { Bounds = SKRect.Create(200, 1024, 150, 50) });
        var locked = page.Add(new BuffButton("ButtonBuff:3", "인수 보상") { Bounds = SKRect.Create(360, 1024, 150, 50) });
        // The mask and the time text are fixed samples; nothing here counts them down.
        locked.LockMask.FillAmount = 0.4f;
        locked.StatusText = "02:59";
        page.Add(ThemeButton.Create("ButtonStateJade", "승급 4 / 6", ButtonTone.Jade, SKRect.Create(520, 1024, 160, 50)));
        var box = page.Add(new Panel("TextPanel", Styles.PaperInset) { Bounds = SKRect.Create(40, 1086, 640, 70) });
        // The sentence describes the result to look for: it wraps, shrinks if it still overflows,
        // and stays inside the box.
        box.Add(new Label("WrappedText", "긴 글은 줄을 바꾸고, 그래도 넘치면 글자를 줄입니다. 상자 밖으로는 나가지 않습니다.")
        {
            Bounds = SKRect.Create(0, 0, 640, 70),
            Wrap = true,
            FontSize = 24,
            Color = ThemeColors.Ink,
            Padding = 16,
        });
    }

    /// <summary>
    /// Builds a row without its index. The label must stay child 0 and the button child 1, because
    /// BindRow and the click handler both rely on those positions.
    /// </summary>
    private Control MakeRow()
    {
        var row = new Panel("HeroRow", Styles.PaperInset);
        row.Add(new Label("HeroRow.Text") { Bounds = SKRect.Create(0, 0, 200, 64), FontSize = 22, Color = ThemeColors.Ink, Align = TextAlign.Left, Padding = 16 });
        var look = row.Add(ThemeButton.Create("ButtonShowcaseRow", "보기", ButtonTone.Red, SKRect.Create(214, 10, 86, 44), 20));
        // The text is read from the button's own row at the moment of the click, so the notice
        // matches whatever BindRow last wrote there. The button must remain a direct child of the
        // row.
        look.Click += b => Notice.Show(((Label)b.Parent!.Children[0]).Text + "을 골랐습니다.");
        return row;
    }

    private static void BindRow(Control row, int index)
    {
        ((Label)row.Children[0]).Text = $"{index + 1}번 장수";
        // The button's name carries the zero-based index, while the label above counts from 1:
        // index 0 reads as number 1.
        row.Children[1].Name = Button.HandlerName("ButtonShowcaseRow", index);
    }

    /// <summary>
    /// The icon is centred in the 90-wide tile, 18 + 54 + 18, with the text below it. BindTile
    /// expects the icon first and the text second.
    /// </summary>
    private Control MakeTile()
    {
        var tile = new Panel("ItemTile", Styles.PaperInset);
        tile.Add(new ImageBox("ItemTile.Icon") { Bounds = SKRect.Create(18, 8, 54, 54) });
        tile.Add(new Label("ItemTile.Text") { Bounds = SKRect.Create(0, 62, 90, 26), FontSize = 18, Color = ThemeColors.Ink });
        return tile;
    }

    /// <summary>
    /// Tier repeats every 6 items and icon every 4, so the pairs repeat every 12: index 7 gets tier
    /// 1 and the ingot. The with expression makes a new style for the border, leaving the shared
    /// paper style unchanged.
    /// </summary>
    private void BindTile(Control tile, int index)
    {
        var tier = (GradeTier)(index % 6);
        ((Panel)tile).Style = Styles.PaperInset with { Border = GradeLook.Color(tier), BorderWidth = 3 };
        ((ImageBox)tile.Children[0]).Drawer = (index % 4) switch { 0 => icons.Chest, 1 => icons.Coin, 2 => icons.Medal, _ => icons.Ingot };
        ((Label)tile.Children[1]).Text = "×" + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private ModalPanel MakeWindow()
    {
        var modal = new ModalPanel("HeroWindow") { CloseOnBackdrop = true };
        modal.Body.Bounds = SKRect.Create(20, 150, 680, 620);
        var w = modal.Body.Add(new WindowFrame("HeroWindow.Frame", "장수 정보", SKRect.Create(0, 0, 680, 620)));
        w.CloseButton.Name = "ButtonCloseHeroInfo";
        // The frame only reports the click; this handler is what closes the modal. A click on the
        // backdrop is the other way out, enabled above.
        w.CloseClicked += _ => modal.Close();
        var c = w.Content;
        var face = c.Add(new FaceSlot("HeroWindow.Face") { Bounds = SKRect.Create(6, 40, 240, 260), Backdrop = new SKColor(0x5a, 0x3a, 0x1c), RimColor = ThemeColors.Gold, RimWidth = 4, CornerRadius = 14 });
        face.UsePlaceholder(NationLook.Color(0));
        c.Add(new Label("HeroWindow.Name", "관우") { Bounds = SKRect.Create(270, 40, 360, 56), Font = FontRole.Serif, FontSize = 42, Color = ThemeColors.Ink, Align = TextAlign.Left });
        c.Add(new Label("HeroWindow.Nation", "촉나라 · 기병 계열") { Bounds = SKRect.Create(270, 100, 360, 32), FontSize = 22, Color = new SKColor(0x2f, 0x8a, 0x50), Align = TextAlign.Left });
        string[] stats = ["통솔", "무력", "지력", "정치"];
        // Values pair with stats by index, so each label needs an entry here.
        float[] values = [0.95f, 0.97f, 0.75f, 0.62f];
        for (int i = 0; i < stats.Length; i++)
        {
            c.Add(new Label("HeroWindow.Stat" + i, stats[i]) { Bounds = SKRect.Create(270, 150 + i * 38, 60, 30), FontSize = 21, Color = ThemeColors.Ink, Align = TextAlign.Left });
            // The bar takes the fraction and the text its whole percentage. The cast cuts off
            // decimals rather than rounding, so 0.625 would read 62.
            c.Add(new ValueBar("HeroWindow.Bar" + i, BarTone.Red) { Bounds = SKRect.Create(336, 155 + i * 38, 280, 20), Value = values[i], Text = ((int)(values[i] * 100)).ToString(System.Globalization.CultureInfo.InvariantCulture) });
        }
        var skill = c.Add(new Panel("HeroWindow.Skill", Styles.PaperInset) { Bounds = SKRect.Create(6, 316, 624, 90) });
        skill.Add(new Label("HeroWindow.SkillText", "전법: 모든 적에게 공격력의 300% 피해를 줍니다.") { Bounds = SKRect.Create(0, 0, 624, 90), Wrap = true, FontSize = 23, Color = ThemeColors.Ink, Padding = 18 });
        c.Add(ThemeButton.Create("ButtonHeroLevelUp", "강화 420만", ButtonTone.Red, SKRect.Create(6, 440, 300, 64), 26));
        c.Add(ThemeButton.Create("ButtonHeroClassUp", "승급 4 / 6", ButtonTone.Jade, SKRect.Create(330, 440, 300, 64), 26));
        return modal;
    }

    /// <summary>
    /// Loops a cooldown mask from full to empty for as long as it is updated. It writes to a mask
    /// that belongs to another control, so any other value set there is overwritten at the next
    /// update.
    /// </summary>
    private sealed class CooldownSweep(ImageBox mask) : Control("CooldownSweep")
    {
        /// <summary>
        /// Share of the current cycle that has passed, from 0 up to but not including 1.
        /// </summary>
        private float t;

        public override void Update(float realDt)
        {
            // A cycle lasts four seconds: one second moves t from 0 to 0.25 and leaves the mask at
            // 0.75. The remainder keeps any overshoot, so 1.1 becomes 0.1 and the loop doesn't
            // lose time.
            t = (t + realDt / 4f) % 1f;
            mask.FillAmount = 1 - t;
        }
    }
}
