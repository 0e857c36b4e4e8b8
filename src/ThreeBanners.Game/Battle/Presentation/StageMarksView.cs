using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// What the stage battle marks over its deck: a stunned hero's or enemy's slot, a fallen enemy's plate
/// darkening until it revives, and the short lines that say why a skill did not fire.
/// </summary>
public sealed class StageMarksView : Control
{
    public const string BlockText = BattleMarks.BlockText;
    public const string StunText = BattleMarks.StunText;
    public const string StunMark = BattleMarks.StunMark;

    private readonly Label[] heroStuns = new Label[BattleManager.Slots], enemyStuns = new Label[BattleManager.Slots];
    private readonly ImageBox[] enemyDead = new ImageBox[BattleManager.Slots];

    public StageMarksView(BattleDeckView deck) : base("StageMarks")
    {
        Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height);
        for (int i = 0; i < BattleManager.Slots; i++)
        {
            var plate = deck.Enemies.Plates[i];
            var face = plate.Face.CanvasBounds;
            // Fills back, like a clock hand, as the fallen enemy's revival nears.
            enemyDead[i] = Add(new ImageBox("StageEnemyDead" + i)
            {
                Bounds = face,
                CornerRadius = plate.Face.CornerRadius,
                Color = new SKColor(0x10, 0x08, 0x05, 190),
                FillMethod = FillMethod.Radial,
                FillAmount = 0,
                HitTestVisible = false,
            });
            heroStuns[i] = Add(BattleMarks.Mark("StageHeroStun" + i, deck.Heroes.Cards[i].CanvasBounds, 56));
            enemyStuns[i] = Add(BattleMarks.Mark("StageEnemyStun" + i, plate.CanvasBounds, 6));
        }
        Block = Add(BattleMarks.Banner("StageBlockText", BlockText, 300));
        Stun = Add(BattleMarks.Banner("StageStunText", StunText, 360));
        HitTestVisible = false;
    }

    public Label Block { get; }

    public Label Stun { get; }

    public IReadOnlyList<Label> HeroStuns => heroStuns;

    public IReadOnlyList<Label> EnemyStuns => enemyStuns;

    public IReadOnlyList<ImageBox> EnemyDead => enemyDead;



    /// <summary>Copies the board; nothing shows while no stage battle runs.</summary>
    public void Show(StageBoard b, bool running, IReadOnlyList<EnemyPlateBoard> plates)
    {
        Block.Visible = running && b.BlockShown;
        Stun.Visible = running && b.StunShown;
        for (int i = 0; i < BattleManager.Slots; i++)
        {
            heroStuns[i].Visible = running && b.Heroes[i].StunShown;
            enemyStuns[i].Visible = running && plates[i].Shown && b.Enemies[i].StunShown;
            var e = b.Enemies[i];
            bool dead = running && plates[i].Shown && e.DeadShown;
            enemyDead[i].Visible = dead;
            enemyDead[i].FillAmount = dead ? 1f - e.DeadMaskFill * 0.999f : 0f;
        }
    }
}
