/*
 * Shows one romance chapter and offers its two starts, fight and instant clear. The constructor
 * builds the controls once and wires every click to YanManager, so the view decides nothing
 * itself. Refresh then copies the manager's Board onto those controls, which makes the board the
 * only source of what is shown or enabled. Hero pictures, names and grades are redrawn only when a
 * slot's hero id changes, tracked in shownHeroes; the remaining values are copied on each call
 * while the panel is visible.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Story;

/// <summary>
/// A chapter's info: its three scenarios, the selected one's required heroes, the reward preview, the
/// costs, the dialogue switch and the two starts.
/// </summary>
public sealed class YanInfoView : Control
{
    public const string HeroesCaption = "참전 장수";
    public const string NotOwnedText = "미등용";
    public const string RewardCaption = "승리 보상";
    public const string NoScenario = "시나리오를 선택해주세요";
    public const string NoHeroes = "선택된 시나리오가 없습니다";
    public const string StartCaption = "전투 시작";
    public const string ClearCaption = "즉시 클리어";
    public const string ClearLocked = "세 번째 시나리오 승리 후 즉시 클리어 가능";

    private readonly YanManager menu;
    private readonly SpriteManager sprites;
    private readonly Button[] scenarios = new Button[RomanceBook.PartsPerChapter];
    private readonly FaceSlot[] faces = new FaceSlot[6];
    private readonly Label[] names = new Label[6];
    private readonly GradeBadge[] grades = new GradeBadge[6];
    private readonly ImageBox[] veils = new ImageBox[6];
    private readonly Label[] notOwned = new Label[6];
    private readonly ImageBox[] heroFrames = new ImageBox[3], treasureFrames = new ImageBox[3];
    /// <summary>
    /// The hero id last drawn in each of the six slots, compared in Refresh to avoid looking up
    /// sprites and grades every frame. It starts at -2 so that a first hero with any other id
    /// counts as a change and is drawn.
    /// </summary>
    private readonly int[] shownHeroes = [-2, -2, -2, -2, -2, -2];

    public YanInfoView(YanManager menu, SpriteManager sprites) : base("YanInfoPanel")
    {
        this.menu = menu;
        // Must be set before the reward controls are built, because Chip reads this field for its
        // icons.
        this.sprites = sprites;
        Bounds = SKRect.Create(0, MainLayout.StageStrip.Top, MainLayout.Width, MainLayout.TabBar.Top - MainLayout.StageStrip.Top);
        Window = Add(new WindowFrame("YanInfoPanel.Window", "", SKRect.Create(16, 8, 688, 880)));
        Window.CloseButton.Name = "ButtonCloseYanInfo";
        Window.CloseClicked += _ => menu.ButtonCloseYanInfo();
        var c = Window.Content;
        float w = c.Width;
        for (int i = 0; i < scenarios.Length; i++)
        {
            // A copy for each pass: the click handler runs long after the loop, and capturing i
            // would give every button the loop's final value. Parts count from 1, so the button at
            // index 0 selects part 1.
            int part = i + 1;
            var b = c.Add(ThemeButton.Create(Button.HandlerName("ButtonSelectYanInfo", part), "", ButtonTone.Lacquer,
                SKRect.Create(i * (w / 3), 0, w / 3 - 10, 64), 21));
            b.Click += _ => menu.ButtonSelectYanInfo(part);
            scenarios[i] = b;
        }
        Selected = c.Add(Text("YanInfo.Selected", 30, FontRole.Serif, SKRect.Create(0, 76, w, 46)));
        var heroes = c.Add(new Panel("YanInfo.Heroes", Styles.PaperInset) { Bounds = SKRect.Create(0, 130, w, 214) });
        heroes.Add(Text("YanInfo.HeroesCaption", 21, FontRole.SansBold, SKRect.Create(14, 6, 200, 32), HeroesCaption, TextAlign.Left));
        EmptyText = heroes.Add(Text("YanInfo.Empty", 22, FontRole.Sans, SKRect.Create(0, 60, w, 100), NoHeroes));
        // The row keeps 14 units free at each end and splits the rest by six. With a content width
        // of 640, for example, a slot is (640 - 28) / 6 = 102 wide, so faces are 94 square and
        // start at x 18, 120, 222 and so on.
        float slot = (w - 28) / 6;
        for (int i = 0; i < faces.Length; i++)
        {
            var at = SKRect.Create(14 + i * slot + 4, 46, slot - 8, slot - 8);
            faces[i] = heroes.Add(new FaceSlot("YanInfo.Face" + i) { Bounds = at });
            // A hero the player lacks is veiled and named as such, as on the rosters.
            veils[i] = heroes.Add(new ImageBox("YanInfo.Veil" + i) { Color = new SKColor(0x14, 0x0a, 0x06, 150), CornerRadius = 9, Bounds = SKRect.Inflate(at, -3, -3), Visible = false, HitTestVisible = false });
            notOwned[i] = heroes.Add(new Label("YanInfo.NotOwned" + i, NotOwnedText)
            {
                Font = FontRole.SansBold,
                FontSize = 17,
                Color = ThemeColors.Cream,
                OutlineWidth = 3f,
                OutlineColor = ThemeColors.Ink,
                Bounds = SKRect.Create(at.Left - 4, at.MidY - 14, at.Width + 8, 28),
                Visible = false,
                HitTestVisible = false,
            });
            grades[i] = heroes.Add(new GradeBadge("YanInfo.Grade" + i) { Bounds = SKRect.Create(at.Left + 2, at.Top + 2, 32, 24) });
            names[i] = heroes.Add(Text("YanInfo.Name" + i, 19, FontRole.SansBold, SKRect.Create(at.Left - 4, at.Bottom + 4, at.Width + 8, 30)));
        }
        var reward = c.Add(new Panel("YanInfo.Reward", Styles.PaperInset) { Bounds = SKRect.Create(0, 356, w, 230) });
        reward.Add(Text("YanInfo.RewardCaption", 21, FontRole.SansBold, SKRect.Create(14, 6, 200, 32), RewardCaption, TextAlign.Left));
        // Lies over the same area as Preview; the board's NonRewardShown and RewardShown decide
        // which of the two is seen.
        NonReward = reward.Add(Text("YanInfo.NonReward", 24, FontRole.Sans, SKRect.Create(0, 60, w, 100), NoScenario));
        // Holds the whole reward, cost and count block, so Refresh can switch it with one flag.
        // Its children are placed relative to this control, not to the reward panel.
        Preview = reward.Add(new Control("YanInfo.Preview") { Bounds = SKRect.Create(0, 40, w, 190) });
        Premium = Preview.Add(Chip("YanInfo.Premium", CurrencyIcon.Premium, SKRect.Create(20, 4, 280, 44)));
        Merit = Preview.Add(Chip("YanInfo.Merit", CurrencyIcon.Merit, SKRect.Create(w / 2 + 10, 4, 280, 44)));
        Preview.Add(Text("YanInfo.HeroFrames", 19, FontRole.SansBold, SKRect.Create(20, 64, 80, 50), "장수", TextAlign.Left));
        Preview.Add(Text("YanInfo.TreasureFrames", 19, FontRole.SansBold, SKRect.Create(w / 2 + 10, 64, 80, 50), "보물", TextAlign.Left));
        for (int i = 0; i < 3; i++)
        {
            heroFrames[i] = Preview.Add(new ImageBox("YanInfo.HeroFrame" + i) { Bounds = SKRect.Create(90 + i * 72, 52, 64, 64) });
            treasureFrames[i] = Preview.Add(new ImageBox("YanInfo.TreasureFrame" + i) { Bounds = SKRect.Create(w / 2 + 80 + i * 72, 52, 64, 64) });
        }
        Food = Preview.Add(Chip("YanInfo.Food", CurrencyIcon.Food, SKRect.Create(20, 130, 280, 44)));
        // Shares its left edge and row with Price below. Each follows its own board flag, so the
        // board must raise only one of YanNumberShown and SpecialShown, or the two are drawn over
        // each other.
        CountText = Preview.Add(Text("YanInfo.Count", 22, FontRole.SansBold, SKRect.Create(w / 2 + 10, 130, 140, 44), "", TextAlign.Left));
        Price = Preview.Add(Chip("YanInfo.Price", CurrencyIcon.Premium, SKRect.Create(w / 2 + 10, 130, 200, 44)));
        Switch = c.Add(ThemeButton.Create("ButtonScenarioOnOff", "", ButtonTone.Gold, SKRect.Create(0, 600, 220, 58), 21));
        Switch.Click += _ => menu.ButtonScenarioOnOff();
        ClearLock = c.Add(Text("YanInfo.ClearLock", 18, FontRole.Sans, SKRect.Create(230, 600, w - 230, 58), ClearLocked));
        StartButton = c.Add(ThemeButton.Create(Button.HandlerName("ButtonStartYan", 1), StartCaption, ButtonTone.Red, SKRect.Create(w / 2 + 8, 672, w / 2 - 8, 74), 27));
        ClearButton = c.Add(ThemeButton.Create(Button.HandlerName("ButtonStartYan", 2), ClearCaption, ButtonTone.Jade, SKRect.Create(0, 672, w / 2 - 8, 74), 27));
        // Both starts go through the same manager method and differ only in the RomanceStart value
        // passed. The numbers 1 and 2 above only form the buttons' names.
        StartButton.Click += _ => menu.ButtonStartYan((int)RomanceStart.Fight);
        ClearButton.Click += _ => menu.ButtonStartYan((int)RomanceStart.InstantClear);
        Visible = false;
    }

    /// <summary>
    /// Labels made here ignore the pointer, so a click on text goes to whatever control lies
    /// beneath it.
    /// </summary>
    private static Label Text(string name, float size, FontRole font, SKRect bounds, string text = "", TextAlign align = TextAlign.Center) =>
        new(name, text) { Font = font, FontSize = size, Color = ThemeColors.Ink, Align = align, Bounds = bounds, HitTestVisible = false };

    /// <summary>
    /// CurrencyChip takes a draw callback for its icon. An empty one is passed and then cleared,
    /// because these chips show a ready sprite instead.
    /// </summary>
    private CurrencyChip Chip(string name, CurrencyIcon icon, SKRect bounds)
    {
        var chip = new CurrencyChip(name, static (_, _) => { }) { Bounds = bounds };
        chip.Icon.Drawer = null;
        chip.Icon.Sprite = sprites.Icons.Currency(icon);
        return chip;
    }

    public WindowFrame Window { get; }

    public Label Selected { get; }

    public Label EmptyText { get; }

    public Label NonReward { get; }

    public Control Preview { get; }

    public CurrencyChip Premium { get; }

    public CurrencyChip Merit { get; }

    public CurrencyChip Food { get; }

    public Label CountText { get; }

    public CurrencyChip Price { get; }

    public Button Switch { get; }

    public Label ClearLock { get; }

    public Button StartButton { get; }

    public Button ClearButton { get; }

    protected override bool BlocksPointer => true;

    /// <summary>Copies the board onto the controls; the layer calls it every frame, shown or not.</summary>
    public void Refresh()
    {
        var b = menu.Board;
        // Set before the early return, so the call that first finds InfoShown true also fills in
        // the rest. While hidden, the controls keep their old contents.
        Visible = b.InfoShown;
        if (!Visible) return;
        Window.Title = b.TitleTxt;
        for (int i = 0; i < scenarios.Length; i++)
        {
            scenarios[i].Caption = b.ScenarioTitleTxt[i];
            // The selection counts from 1, so a value such as 0 that matches no part leaves every
            // button unselected.
            scenarios[i].Selected = menu.currentSelectScenario == i + 1;
        }
        Selected.Text = b.SelectScenarioTxt;
        bool any = false;
        for (int i = 0; i < faces.Length; i++)
        {
            var s = b.Essentials[i];
            // Visibility and the veil are updated before the skip below, so a slot can hide, or a
            // hero can become owned, without the hero id changing.
            faces[i].Visible = names[i].Visible = grades[i].Visible = s.Shown;
            veils[i].Visible = notOwned[i].Visible = s.Shown && !s.Owned;
            any |= s.Shown;
            // A hidden slot keeps its last picture and id. If the same hero returns, turning the
            // slot visible is enough; a different id triggers a redraw.
            if (!s.Shown || shownHeroes[i] == s.Hero) continue;
            shownHeroes[i] = s.Hero;
            // The drawer is cleared along with setting the sprite, as in Chip, so the face comes
            // from the sprite.
            faces[i].Picture.Drawer = null;
            faces[i].Picture.Sprite = sprites.GetHeroFaceSprite(s.Hero);
            names[i].Text = s.Name;
            var grade = menu.Game.Heroes.GetGrade(s.Hero);
            grades[i].Text = grade.Letter;
            // Grade numbers above Gold share the Gold tier, the highest used here, while the
            // letter still shows the real grade. Without the cap the cast could give a value
            // beyond Gold.
            grades[i].Tier = (GradeTier)Math.Min(grade.Number, (int)GradeTier.Gold);
        }
        // Needs both the board's flag and six hidden slots, so the message cannot cover a hero.
        EmptyText.Visible = b.EmptyShown && !any;
        NonReward.Visible = b.NonRewardShown;
        Preview.Visible = b.RewardShown;
        // On this board, index 0 is the premium currency and index 1 is merit. YanResultView reads
        // its own board's RewardTxt in the opposite order, so the two arrays must not be swapped
        // for one another.
        Premium.Amount = b.RewardTxt[0];
        Merit.Amount = b.RewardTxt[1];
        for (int i = 0; i < 3; i++)
        {
            heroFrames[i].Sprite = sprites.GetGradeSprite(b.RewardGrades[i]);
            treasureFrames[i].Sprite = sprites.GetGradeSprite(b.RewardGrades[i]);
        }
        Food.Amount = b.YanFoodTxt;
        CountText.Visible = b.YanNumberShown;
        CountText.Text = "오늘 " + b.YanNumberTxt;
        Price.Visible = b.SpecialShown;
        Price.Amount = b.SpecialTxt;
        Switch.Caption = b.ScenarioOnOffTxt;
        ClearLock.Visible = b.ClearLockShown;
        StartButton.Enabled = b.StartInteractable;
        ClearButton.Enabled = b.ClearInteractable;
    }
}
