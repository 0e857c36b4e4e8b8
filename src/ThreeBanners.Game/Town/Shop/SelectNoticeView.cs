using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The question before a select package pays: the chosen hero or treasure and its twelve pieces.</summary>
public sealed class SelectNoticeView : ModalPanel
{
    private const float W = 560, H = 420;
    private readonly PackageRewardManager rewards;
    private readonly RosterArt art;

    public SelectNoticeView(PackageRewardManager rewards, RosterArt art) : base("SelectNotice")
    {
        this.rewards = rewards;
        this.art = art;
        Body.Bounds = SKRect.Create((720 - W) / 2, 1280 / 2 - H / 2, W, H);
        Frame = Body.Add(new WindowFrame("SelectNoticeWindow", "선택 확인", SKRect.Create(0, 0, W, H)));
        Frame.CloseButton.Name = "ButtonCloseSelectBuyItemWindow";
        Frame.CloseClicked += _ => rewards.ButtonCloseSelectBuyItem();
        var c = Frame.Content;
        Tile = c.Add(new GradeTile("SelectNoticeTile", art) { Bounds = SKRect.Create((c.Width - 140) / 2, 6, 140, 140) });
        Notice = c.Add(new Label("SelectNoticeText") { Font = FontRole.SansBold, FontSize = 24, Color = ThemeColors.RedDark, Bounds = SKRect.Create(0, 156, c.Width, 40) });
        Grant = c.Add(new Label("SelectNoticeGrant") { Font = FontRole.Sans, FontSize = 18, Color = ThemeColors.Ink, Bounds = SKRect.Create(0, 198, c.Width, 32) });
        Cancel = c.Add(ThemeButton.Create("ButtonCloseSelectBuyItem", "취소", ButtonTone.Lacquer, SKRect.Create(c.Width / 2 - 220, c.Height - 72, 200, 60), 23));
        Cancel.Click += _ => rewards.ButtonCloseSelectBuyItem();
        Confirm = c.Add(ThemeButton.Create("ShowRewardSelectPackage", "받기", ButtonTone.Red, SKRect.Create(c.Width / 2 + 20, c.Height - 72, 200, 60), 23));
        Confirm.Click += _ => rewards.ShowRewardSelectPackage();
    }

    public WindowFrame Frame { get; }
    public GradeTile Tile { get; }
    public Label Notice { get; }
    public Label Grant { get; }
    public Button Cancel { get; }
    public Button Confirm { get; }

    public void Refresh()
    {
        var g = rewards.Game;
        int i = rewards.curSelectIndex;
        if (i < 0) return;
        bool treasure = rewards.CurrentIsTreasure;
        Tile.Show(treasure ? g.WeaponCatalog.GradeOf(i).Number : g.HeroCatalog.GradeOf(i).Number, treasure ? art.Icons.Treasure(i) : art.Face(i));
        Notice.Text = rewards.SelectNoticeText;
        bool owned = treasure ? g.Weapons.weaponLevel[i] > 0 : g.Heroes.heroLevel[i] > 0;
        Grant.Text = owned ? "이미 있어 조각 12개가 더해집니다." : "새로 Lv.1로 들어오고 조각 11개가 더해집니다.";
    }
}
