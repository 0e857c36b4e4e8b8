/*
 * Asks for a final yes before a select package pays, and tells the player whether the choice is
 * new or already owned. PackageRewardManager holds the choice and decides when the question is
 * open; ShopLayer opens or closes this view to match and calls Refresh. Confirm and cancel go
 * straight back to the manager, which checks the choice and the limit again before it grants.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The question before a select package pays: the chosen hero or treasure and its twelve pieces.</summary>
public sealed class SelectNoticeView : GrantQuestionView
{
    private readonly PackageRewardManager rewards;
    private readonly RosterArt art;

    public SelectNoticeView(PackageRewardManager rewards, RosterArt art)
        : base("SelectNotice", "선택 확인", new SKSize(560, 420), "ButtonCloseSelectBuyItemWindow", rewards.ButtonCloseSelectBuyItem)
    {
        this.rewards = rewards;
        this.art = art;
        var c = Frame.Content;
        Tile = c.Add(new GradeTile("SelectNoticeTile", art) { Bounds = SKRect.Create((c.Width - 140) / 2, 6, 140, 140) });
        Notice = c.Add(new Label("SelectNoticeText") { Font = FontRole.SansBold, FontSize = 24, Color = ThemeColors.RedDark, Bounds = SKRect.Create(0, 156, c.Width, 40) });
        Grant = c.Add(new Label("SelectNoticeGrant") { Font = FontRole.Sans, FontSize = 18, Color = ThemeColors.Ink, Bounds = SKRect.Create(0, 198, c.Width, 32) });
        (Cancel, Confirm) = AddAnswers("ButtonCloseSelectBuyItem", "ShowRewardSelectPackage", "받기", new SKSize(200, 60), 23, rewards.ShowRewardSelectPackage);
    }

    public GradeTile Tile { get; }
    public Label Notice { get; }
    public Label Grant { get; }
    public Button Cancel { get; }
    public Button Confirm { get; }

    public void Refresh()
    {
        var g = rewards.Game;
        int i = rewards.curSelectIndex;
        // The index is -1 until something is chosen, and it would fall outside the level arrays
        // read below.
        if (i < 0) return;
        bool treasure = rewards.CurrentIsTreasure;
        Tile.Show(treasure ? g.WeaponCatalog.GradeOf(i).Number : g.HeroCatalog.GradeOf(i).Number, treasure ? art.Icons.Treasure(i) : art.Face(i));
        Notice.Text = rewards.SelectNoticeText;
        // Level 0 means not owned. The 12 and 11 in the next texts are typed by hand: a new item
        // spends one of the twelve pieces on joining, so both must follow
        // ShopPackages.SelectPieces.
        bool owned = treasure ? g.Weapons.weaponLevel[i] > 0 : g.Heroes.heroLevel[i] > 0;
        Grant.Text = owned ? "이미 있어 조각 12개가 더해집니다." : "새로 Lv.1로 들어오고 조각 11개가 더해집니다.";
    }
}
