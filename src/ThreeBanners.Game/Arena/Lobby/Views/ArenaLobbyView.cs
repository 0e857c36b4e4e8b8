/*
 * Builds and redraws the arena window, where the army and single-combat tabs share one set of
 * controls and the raid tab swaps in its own view. The constructor lays everything out once and
 * wires clicks to PvpManager. Sync then copies the manager's state into the controls, picking the
 * mode from the selected tab, and ends with SyncTimer, which can also be called alone each frame
 * to move the countdown. The line-up button is not sent to the manager but raised as
 * LineUpRequested with the current tab.
 */
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Arena;

/// <summary>The arena window: three tabs, the player's class, both sides of a match and the match controls.</summary>
public sealed class ArenaLobbyView : Control
{
    private const float TeamH = 222;
    private readonly PvpManager pvp;
    /// <summary>
    /// Index 0 is the army view with six slots, index 1 the single-combat view with one; the foe
    /// array follows the same order.
    /// </summary>
    private readonly ArenaTeamView[] own = new ArenaTeamView[2];
    private readonly ArenaTeamView[] foe = new ArenaTeamView[2];

    public ArenaLobbyView(PvpManager pvp, RosterArt art) : base("ArenaLobby")
    {
        this.pvp = pvp;
        Bounds = RosterLayout.Full;
        Window = Add(new WindowFrame("ArenaWindow", "결투장", SKRect.Create(0, 0, Width, Height)));
        Window.CloseButton.Name = "ButtonClosePvp";
        Window.CloseClicked += _ => pvp.ButtonClosePvp();
        var c = Window.Content;
        float w = c.Width;

        ArmyTab = Tab(c, "ButtonPvpInfo", "군단전", 0, pvp.ButtonPvpInfo);
        CombatTab = Tab(c, "ButtonCombatInfo", "일기토", 1, pvp.ButtonCombatInfo);
        RaidTab = Tab(c, "ButtonRaidInfo", "포위전", 2, pvp.ButtonRaidInfo);

        ClassText = c.Add(new Label("ArenaClass") { Font = FontRole.Serif, FontSize = 28, Color = ThemeColors.Ink, Align = TextAlign.Left, Bounds = SKRect.Create(4, 68, w - 270, 48) });
        ClassInfo = Small(c, "ButtonOpenClassInfo", "등급 안내", w - 262, 68, pvp.ButtonOpenClassInfo);
        // The tab is read at click time, because this one button serves both modes.
        RankInfo = Small(c, "ButtonRankInfo", "순위 보상", w - 128, 68, () => { if (pvp.Tab == ArenaTab.Combat) pvp.ButtonCombatRankInfo(); else pvp.ButtonRankInfo(); });
        PlaysText = c.Add(new Label("ArenaPlays") { Font = FontRole.Sans, FontSize = 22, Color = new SKColor(0x6b, 0x3a, 0x1c), Align = TextAlign.Left, Bounds = SKRect.Create(4, 122, w - 200, 44) });
        LineUp = Small(c, "ButtonArenaLineUp", "편성", w - 128, 122, () => LineUpRequested?.Invoke(pvp.Tab));

        for (int m = 0; m < 2; m++)
        {
            int slots = m == 0 ? 6 : 1;
            own[m] = c.Add(new ArenaTeamView(m == 0 ? "MatchPlayer" : "MatchCombatPlayer", slots, art, own: true) { Bounds = SKRect.Create(0, 176, w, TeamH) });
            foe[m] = c.Add(new ArenaTeamView(m == 0 ? "MatchUser" : "MatchCombatUser", slots, art, own: false) { Bounds = SKRect.Create(0, 476, w, TeamH) });
        }
        Versus = c.Add(new Label("ArenaVersus", "VS") { Font = FontRole.Serif, FontSize = 40, Color = ThemeColors.Red, OutlineWidth = 3, OutlineColor = ThemeColors.Cream, Bounds = SKRect.Create(0, 404, 110, 66) });
        // The count sits above a slim bar: written over the bar it was too big for it and hard to read on gold.
        TimerText = c.Add(new Label("MatchTimeText") { Font = FontRole.SansBold, FontSize = 22, Color = ThemeColors.Ink, Bounds = SKRect.Create(120, 406, w - 130, 36) });
        Timer = c.Add(new ValueBar("MatchTimeSlider", BarTone.Gold) { Bounds = SKRect.Create(120, 446, w - 130, 16) });
        // SyncTimer still sets the bar's text and copies it to TimerText, the label that is seen.
        Timer.ValueLabel.Visible = false;

        // Shares the opponent views' rectangle, so while visible it takes the taps there and
        // offers its own draw button.
        Cover = c.Add(new BlockingPanel("PvpStartPanel", Styles.PaperInset) { Bounds = SKRect.Create(0, 476, w, TeamH) });
        CoverText = Cover.Add(new Label("PvpStartText", "같은 품계의 상대와 겨룹니다.") { Font = FontRole.Sans, FontSize = 24, Color = ThemeColors.Ink, Bounds = SKRect.Create(0, 30, w, 50) });
        CoverDraw = Cover.Add(ThemeButton.Create("ButtonFirstMatch", "대전 상대 찾기", ButtonTone.Red, SKRect.Create(w / 2 - 150, 110, 300, 64), 26));
        CoverDraw.Click += _ => Draw();

        Next = c.Add(ThemeButton.Create("ButtonNextMatchUser", "상대 찾기", ButtonTone.Jade, SKRect.Create(0, 724, w / 2 - 10, 72), 24));
        Next.Click += _ => Draw();
        Start = c.Add(ThemeButton.Create("ButtonStartPvp", "전투 시작", ButtonTone.Red, SKRect.Create(w / 2 + 10, 724, w / 2 - 10, 72), 26));
        Start.Click += _ =>
        {
            if (pvp.Tab == ArenaTab.Combat) pvp.ButtonStartCombat(0);
            else pvp.ButtonStartPvp(0);
        };
        Hint = c.Add(new Label("ArenaHint") { Font = FontRole.Sans, FontSize = 19, Color = new SKColor(0x6b, 0x3a, 0x1c), Wrap = true, Bounds = SKRect.Create(0, 808, w, 90) });

        Raid = c.Add(new ArenaRaidView(pvp) { Bounds = SKRect.Create(0, 176, w, c.Height - 176), Visible = false });

        // Starts at y 60, just below the 56-high tab row, so the tabs stay uncovered while the
        // content under them is blocked.
        Loading = c.Add(new BlockingPanel("LoadingPanel", Styles.Notice) { Bounds = SKRect.Create(0, 60, w, c.Height - 60), Visible = false });
        LoadingText = Loading.Add(new Label("LoadingText", "불러오는 중…") { Font = FontRole.SansBold, FontSize = 30, Color = ThemeColors.Cream, Bounds = SKRect.Create(0, 0, w, c.Height - 60) });
    }

    public WindowFrame Window { get; }

    public Button ArmyTab { get; }

    public Button CombatTab { get; }

    public Button RaidTab { get; }

    public Label ClassText { get; }

    public Button ClassInfo { get; }

    public Button RankInfo { get; }

    public Label PlaysText { get; }

    public Button LineUp { get; }

    public Label Versus { get; }

    public ValueBar Timer { get; }

    public Label TimerText { get; }

    public BlockingPanel Cover { get; }

    public Label CoverText { get; }

    public Button CoverDraw { get; }

    public Button Next { get; }

    public Button Start { get; }

    public Label Hint { get; }

    public ArenaRaidView Raid { get; }

    public BlockingPanel Loading { get; }

    public Label LoadingText { get; }

    /// <summary>The line-up button: the formation of the tab on show should open.</summary>
    public event Action<ArenaTab>? LineUpRequested;

    /// <summary>
    /// The array is zero-based while the mode values start at 1, hence the subtraction; a mode
    /// value of 0 would throw.
    /// </summary>
    public ArenaTeamView Own(ArenaMode mode) => own[(int)mode - 1];

    public ArenaTeamView Foe(ArenaMode mode) => foe[(int)mode - 1];

    /// <summary>
    /// Shared by the cover's button and the Next button, so both draw for the mode on show.
    /// </summary>
    private void Draw()
    {
        if (pvp.Tab == ArenaTab.Combat) pvp.ButtonNextCombatMatchUser();
        else pvp.ButtonNextMatchUser();
    }

    private static Button Tab(Control c, string name, string caption, int i, Action click)
    {
        // The 20 is the two gaps of 10 between three tabs. Tab 2 starts at HelpInset + 2w + 20 and
        // ends at HelpInset + 3w + 20, which is exactly the content width less CloseInset.
        float w = (c.Width - WindowFrame.HelpInset - WindowFrame.CloseInset - 20) / 3;
        var b = c.Add(ThemeButton.Create(name, caption, ButtonTone.Lacquer, SKRect.Create(WindowFrame.HelpInset + i * (w + 10), 0, w, 56), 24));
        b.Click += _ => click();
        return b;
    }

    private static Button Small(Control c, string name, string caption, float x, float y, Action click)
    {
        var b = c.Add(ThemeButton.Create(name, caption, ButtonTone.Gold, SKRect.Create(x, y, 124, 48), 19));
        b.Click += _ => click();
        return b;
    }

    /// <summary>Draws the whole window from the manager's state.</summary>
    public void Sync()
    {
        var tab = pvp.Tab;
        ArmyTab.Selected = tab == ArenaTab.Army;
        CombatTab.Selected = tab == ArenaTab.Combat;
        RaidTab.Selected = tab == ArenaTab.Raid;
        bool raid = tab == ArenaTab.Raid;
        Raid.Visible = raid;
        if (raid) Raid.Sync();
        // The raid tab has no mode of its own and falls back to Army, so side, title and plays are
        // still worked out for it; the raid checks below then hide or replace what they would
        // show.
        var mode = tab == ArenaTab.Combat ? ArenaMode.Combat : ArenaMode.Army;
        var side = pvp.Side(mode);
        foreach (var m in new[] { ArenaMode.Army, ArenaMode.Combat })
            Own(m).Visible = Foe(m).Visible = !raid && m == mode;
        foreach (var ctl in new Control[] { Versus, Timer, TimerText, Next, Start, Hint, ClassInfo, RankInfo })
            ctl.Visible = !raid;
        Cover.Visible = !raid && side.CoverShown && !side.Loading;
        string title = ArenaClasses.Title(pvp.ClassOf(mode)) ?? "-";
        ClassText.Text = raid ? "포위전" : (mode == ArenaMode.Army ? "군단전 " : "일기토 ") + title;
        int plays = mode == ArenaMode.Army ? pvp.Data.GetPvpNumber() : pvp.Data.GetCombatNumber();
        PlaysText.Text = raid ? "세 장수에게 하루 다섯 번씩 도전합니다." : "오늘 남은 횟수 " + plays.ToString(CultureInfo.InvariantCulture);
        // The shared buttons are renamed to the handler of the resolved mode, so a lookup by name
        // has to use the name that fits the current tab.
        Start.Name = mode == ArenaMode.Army ? "ButtonStartPvp" : "ButtonStartCombat";
        Next.Name = mode == ArenaMode.Army ? "ButtonNextMatchUser" : "ButtonNextCombatMatchUser";
        RankInfo.Name = mode == ArenaMode.Army ? "ButtonRankInfo" : "ButtonCombatRankInfo";
        Next.Enabled = side.NextUsable && !side.Loading;
        // A start needs an opponent on show as well as the side's own permission, and both buttons
        // stay disabled while the side is loading.
        Start.Enabled = side.StartUsable && side.Shown is not null && !side.Loading;
        // A draw that is not free shows the price for the player's class, or nextSpecial when
        // DrawPrice gives null.
        Next.Caption = side.IsFree ? "상대 찾기" : "상대 찾기 · 인수 " + (ArenaClasses.DrawPrice(pvp.ClassOf(mode)) ?? pvp.nextSpecial).ToString(CultureInfo.InvariantCulture);
        Hint.Text = side.IsFree ? "지금은 새 상대를 무료로 찾을 수 있습니다." : "시간이 다 되면 새 상대를 무료로 찾을 수 있습니다.";
        ShowSides(mode);
        // A side's own loading is ignored on the raid tab, since the side read there is the
        // army's; LoadingTextShown covers the content on any tab.
        bool loading = pvp.LoadingTextShown || (!raid && side.Loading);
        Loading.Visible = loading;
        // The general load wins over a match start, and a match start over an opponent search.
        LoadingText.Text = pvp.LoadingTextShown ? "결투장 정보를 불러오는 중…" : side.StartLoading ? "전투를 준비하는 중…" : "상대를 찾는 중…";
        SyncTimer();
    }

    private void ShowSides(ArenaMode mode)
    {
        var d = pvp.Data;
        var heroes = pvp.Game.Heroes;
        // Single combat has just one hero index, wrapped in an array so that both modes go through
        // the same Show call.
        int[] line = mode == ArenaMode.Army ? pvp.Equip.pvpHeroEquipArr : [pvp.Equip.combatHeroEquipIndex];
        // An empty slot holds a negative index, which maps to level 0 and class level 0 without
        // reaching the hero tables.
        Own(mode).Show(pvp.Game, d.GetUserName(), pvp.ScoreOf(mode), line,
            [.. line.Select(h => h >= 0 ? heroes.heroLevel[h] : 0)], [.. line.Select(h => h >= 0 ? heroes.heroClassLevel[h] : 0)]);
        if (pvp.Side(mode).Shown is { } t) Foe(mode).Show(pvp.Game, t.Name, t.Score, t.Heroes, t.Levels, t.ClassLevels);
        else Foe(mode).Clear("");
    }

    /// <summary>The timer moves every frame; the rest only when the manager changes.</summary>
    public void SyncTimer()
    {
        var side = pvp.Side(pvp.Tab == ArenaTab.Combat ? ArenaMode.Combat : ArenaMode.Army);
        // The fill is the share of the wait still left: with half of ResetSeconds remaining the
        // value is 0.5.
        Timer.Value = side.ResetTimer / LobbySide.ResetSeconds;
        // Rounding up keeps the count from reading 0:00 while time remains: 61.2 seconds becomes
        // 62 and shows 1:02, and 0.3 shows 0:01.
        int left = (int)MathF.Ceiling(side.ResetTimer);
        Timer.Text = side.TimerRunning
            ? "무료 재탐색까지 " + (left / 60).ToString(CultureInfo.InvariantCulture) + ":" + (left % 60).ToString("00", CultureInfo.InvariantCulture)
            : "무료 재탐색 가능";
        TimerText.Text = Timer.Text;
    }
}
