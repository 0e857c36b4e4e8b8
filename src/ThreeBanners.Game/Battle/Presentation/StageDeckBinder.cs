using System.Globalization;
using SkiaSharp;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// Copies the stage battle's board onto the main screen's deck, strip and header every frame, and sends
/// the deck's presses back to the battle and the buffs.
/// </summary>
public sealed class StageDeckBinder
{
    private readonly MainFrameView frame;
    private readonly StageField stage;
    private readonly SpriteManager sprites;
    private readonly int[] shownHeroes = [-2, -2, -2, -2, -2, -2];
    private readonly int[] shownEnemies = [-2, -2, -2, -2, -2, -2];

    public StageDeckBinder(MainFrameView frame, StageField stage, SpriteManager sprites)
    {
        this.frame = frame;
        this.stage = stage;
        this.sprites = sprites;
        // Gold notices lie on the battle, under its result and every panel, so that no panel shows them through.
        GoldNotices = frame.Add(new RisingNumbers("GoldNotices", frame.Bounds));
        Result = frame.Add(new StageResultView(sprites));
        Marks = frame.Add(new StageMarksView(frame.Deck));
        // The pop-ups stay over the battle's own panels.
        foreach (var popup in (ReadOnlySpan<Engine.Ui.Control>)[frame.Numbers, frame.Confirm, frame.Reward, frame.Notice]) popup.BringToFront();
        Result.Next.Click += _ => stage.Battle.ButtonConfirmWin(stage.Battle.NextButtonNum);
        Result.Retry.Click += _ => stage.Battle.ButtonContinueStage();
        Result.Before.Click += _ => stage.Battle.ButtonBeforeStage();
        frame.Deck.Heroes.CardClicked += stage.Battle.PressHeroSkill;
        frame.Deck.Buffs.BuffClicked += n =>
        {
            var buffs = stage.Buffs;
            if (n >= BuffManager.Count) stage.Battle.ButtonAutoLoop();
            else if (buffs.Buttons[n].Interactable) buffs.ButtonBuff(n);
            if (n == BuffManager.Premium && buffs.NoticeShown) frame.Confirm.Ask(buffs.NoticeTxt, buffs.ButtonStartBuff, buffs.ButtonCloseBuff);
        };
        // The tabs lie over the battle's question: a tab leaves the battle, and its question goes unanswered.
        frame.Tabs.TabSelected += _ => frame.Confirm.Cancel();
        frame.Strip.ScenarioButton.Click += _ => stage.Stage.ButtonOpenSelectStage();
        stage.Game.Stage.Changed += () => headerChanged = true;
        // Gold comes with every kill: a line that rises over the field's foot, not a panel over the battle.
        stage.Battle.GoldNoticed += ShowGoldNotice;
    }

    // The sky under the beginner card and left of the side buttons, where no unit walks: the start notes'
    // spot, whose lower half the short arena note leaves free. The rows stand on the spot's foot so that
    // the upper one, risen, still clears the arena note's box (it ends 44 px below the spot's top).
    private static readonly SKRect GoldNoticeBand = Scenes.StartPanelsView.NoteSpot;
    private static readonly SKPoint GoldNoticeAt = new(GoldNoticeBand.MidX, GoldNoticeBand.Bottom);
    private const float GoldRowGap = 20, GoldRowSeconds = 0.35f, GoldRise = 3;
    private double lastGoldNotice = double.NegativeInfinity;
    private bool goldLowerRow;

    // Two notices close together would print over each other: the second takes the row below.
    private void ShowGoldNotice(string text)
    {
        double now = stage.World.RealTime;
        goldLowerRow = now - lastGoldNotice < GoldRowSeconds && !goldLowerRow;
        lastGoldNotice = now;
        var at = goldLowerRow ? GoldNoticeAt : new SKPoint(GoldNoticeAt.X, GoldNoticeAt.Y - GoldRowGap);
        GoldNotices.Show(text, at, ThemeColors.GoldLight, GoldRise);
    }

    public RisingNumbers GoldNotices { get; }

    public StageResultView Result { get; }

    public StageMarksView Marks { get; }

    private GameData Game => stage.Game;

    public void Update()
    {
        var battle = stage.Battle;
        var deck = frame.Deck;
        var b = battle.Board;
        deck.Gauges.Own.Value = Share(battle.HeroGauge);
        deck.Gauges.Own.Text = b.HeroSkillTxt;
        deck.Gauges.Enemy.Value = Share(battle.EnemyGauge);
        deck.Gauges.Enemy.Text = b.EnemySkillTxt;
        for (int i = 0; i < BattleManager.Slots; i++) UpdateHero(i, battle);
        var plates = stage.Stage.eGenerateMgr.Plates;
        for (int i = 0; i < plates.Length; i++) UpdateEnemy(i, plates[i], battle.isBattleStart && b.Enemies[i].DeadShown);
        var buffs = stage.Buffs;
        for (int i = 0; i < BuffManager.Count; i++)
        {
            var button = deck.Buffs.Buttons[i];
            var s = buffs.Buttons[i];
            button.IsOn = buffs.isBuff[i] && i != BuffManager.Premium;
            button.StatusText = s.StatusShown ? s.StatusTxt : "";
            button.LockMask.FillAmount = s.BlockMaskShown ? 1f - s.MaskFill : 0f;
            // The gold buff is always on and a locked one waits: neither answers a tap, though both keep their look.
            button.HitTestVisible = s.Interactable;
        }
        deck.Buffs.Repeat.IsOn = battle.isAutoLoop;
        ShowRepeatSwitch(b.AutoLoopTxt);
        deck.Buffs.AdvertReady = buffs.isBuffLock[BuffManager.Premium] && !buffs.isBuff[BuffManager.Premium];
        UpdateStrip();
        UpdateHeader();
        Result.Show(b);
        Marks.Show(b, battle.isBattleStart, plates);
        ShowBuffPanels(buffs);
        if (b.NoticeShown && !frame.Notice.IsShowing) frame.Notice.Show(b.NoticeTxt, BattleManager.NoticeSeconds);
        if (stage.Stage.LockNoticeShown && !frame.Notice.IsShowing)
        {
            // Over the selection panel, whose move it refuses.
            frame.Notice.Show(stage.Stage.NoticeTxt, StageManager.LockNoticeSeconds);
            frame.Notice.BringToFront();
        }
    }

    private string shownLoop = "";

    // "구간 반복 켜짐" on two lines, as the buffs show their state under their names.
    private void ShowRepeatSwitch(string text)
    {
        if (ReferenceEquals(text, shownLoop)) return;
        shownLoop = text;
        int cut = text.LastIndexOf(' ');
        if (cut <= 0) return;
        var repeat = frame.Deck.Buffs.Repeat;
        repeat.Caption = text[..cut];
        repeat.StatusText = text[(cut + 1)..];
    }

    private bool rewardShown;

    // What a watched advert paid, once per payment.
    private void ShowBuffPanels(BuffManager buffs)
    {
        if (buffs.RewardShown && !rewardShown)
            frame.Reward.Show([new RewardItem("인수 " + buffs.RewardTxt + "개", Sprite: sprites.Icons.Currency(CurrencyIcon.Premium))]);
        // It goes with the payment's own two seconds, unless the player closed it sooner.
        else if (!buffs.RewardShown && rewardShown && frame.Reward.IsOpen) frame.Reward.Close();
        rewardShown = buffs.RewardShown;
    }

    private static float Share(SkillGauge g) => g.Max > 0 ? g.Value / g.Max : 0;

    private void UpdateHero(int i, BattleManager battle)
    {
        var card = frame.Deck.Heroes.Cards[i];
        int h = stage.Equip.heroEquipArr[i];
        if (shownHeroes[i] != h)
        {
            shownHeroes[i] = h;
            card.IsEmpty = h < 0;
            if (h >= 0)
            {
                card.HeroName = Game.HeroTexts.GetHeroName(h);
                card.Face.Picture.Sprite = sprites.GetHeroFaceSprite(h);
                card.Nation = NationIndex(Game.HeroCatalog.NationOf(h).Name);
                var grade = Game.Heroes.GetGrade(h);
                card.Grade.Text = grade.Letter;
                card.Grade.Tier = (GradeTier)Math.Min(grade.Number, (int)GradeTier.Gold);
            }
        }
        if (h < 0) return;
        card.Level = Game.Heroes.heroLevel[h].ToString(CultureInfo.InvariantCulture);
        var s = battle.Board.Heroes[i];
        card.Ready = battle.isBattleStart && s.Interactable;
        card.Bar.Value = s.Hp;
        card.Opacity = battle.isBattleStart && s.DeadShown ? 0.55f : 1f;
        card.Cooldown.FillAmount = !battle.isBattleStart ? 0f : s.DeadShown ? 1f - s.DeadMaskFill * 0.999f : battle.HeroSlots.isSkill[i] ? 1f - s.SkillMaskFill : 0f;
    }

    private static int NationIndex(string name)
    {
        for (int n = 0; n < 4; n++)
            if (NationLook.Name(n) == name) return n;
        return 3;
    }

    private void UpdateEnemy(int i, EnemyPlateBoard plate, bool dead)
    {
        var view = frame.Deck.Enemies.Plates[i];
        view.Opacity = dead ? 0.55f : 1f;
        if (shownEnemies[i] == plate.Kind) return;
        shownEnemies[i] = plate.Kind;
        view.Visible = plate.Shown;
        if (!plate.Shown) return;
        view.EnemyName = plate.Name;
        view.IsBoss = plate.IsGeneral;
        view.Face.Picture.Sprite = sprites.GetEnemyFaceSprite(plate.Kind, plate.FaceSet);
    }

    private void UpdateStrip()
    {
        var header = Game.Stage;
        var strip = frame.Strip;
        // The texts are put together only when the header was drawn anew, not every frame.
        if (headerChanged) ShowHeader(strip, header);
        headerChanged = false;
        if (header.BossKind != shownBoss && header.BossKind >= 0)
        {
            shownBoss = header.BossKind;
            strip.BossFace.Picture.Sprite = sprites.GetEnemyFaceSprite(shownBoss, 0);
        }
    }

    private int shownBoss = -1;
    private bool headerChanged = true;

    /// <summary>The header's texts on the strip; what the header has not written yet stays as it was.</summary>
    internal static void ShowHeader(StageStripView strip, StageHeader header)
    {
        if (header.StageNumText is { } num) strip.Title = num + " " + header.StageNameText;
        if (header.StageSlider is { } slider) strip.Progress.Value = slider / (float)StageHeader.BlockLength;
        if (header.BossStageText is { } bossStage) strip.BossLabel.Text = bossStage + " " + header.BossNameText;
        if (header.BossSpecialText is { } bonus) strip.BonusLabel.Text = bonus;
        if (header.BossSpecialShown is { } shown) strip.BonusShown = shown;
    }

    private void UpdateHeader()
    {
        var c = Game.Data.Counters;
        var h = frame.Header;
        if (c.Text(MainCounter.Gold) is { } gold) h.Gold.Amount = gold;
        if (c.Text(MainCounter.Food) is { } food) h.Food.Amount = food;
        if (c.Text(MainCounter.Special) is { } special) h.Premium.Amount = special;
        if (c.Text(MainCounter.Contri) is { } contri) h.Merit.Amount = contri;
        if (c.Text(MainCounter.UserName) is { } name) h.PlayerName = name;
        // The player is the lord of the first hero.
        if (h.Portrait.Picture.Sprite is null) h.Portrait.Picture.Sprite = sprites.GetHeroFaceSprite(0);
        // A record not yet read has level 0: the header waits for the real one.
        string? level = c.Text(MainCounter.Level);
        bool known = level is { Length: > 0 } && level != "0";
        if (known) h.Level = "Lv." + level;
        if (h.PlayerKnown != known) h.PlayerKnown = known;
        if (c.ExperienceBarMax is > 0 and { } max && c.ExperienceBarValue is { } value) h.Exp.Value = value / (float)max;
    }
}
