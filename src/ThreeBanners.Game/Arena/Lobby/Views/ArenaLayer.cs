/*
 * Composes the arena screen from a backdrop, the lobby window, a confirm pop-up, info and help
 * panels, the timed panel and a notice layer. What is shown is decided by PvpManager: a click
 * calls one of its handlers, its Changed event runs Sync, and Sync opens, closes and redraws the
 * children to match. Update adds the one thing that moves between those events, the lobby's
 * countdown.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Arena;

/// <summary>The arena screen over the main frame: the lobby window, its pop-ups and its timed panels.</summary>
public sealed class ArenaLayer : Control
{
    private readonly PvpManager pvp;
    private readonly Panel backdrop;

    public ArenaLayer(PvpManager pvp, RosterArt art) : base("ArenaLayer")
    {
        this.pvp = pvp;
        Bounds = SKRect.Create(0, 0, 720, 1280);
        HitTestVisible = true;
        backdrop = Add(new BlockingPanel("ArenaBackdrop", BoxStyle.Gradient(ThemeColors.LacquerTop, ThemeColors.LacquerBottom))
        {
            Bounds = SKRect.Create(0, RosterLayout.AreaTop, 720, RosterLayout.AreaHeight),
        });
        Lobby = Add(new ArenaLobbyView(pvp, art));
        Confirm = Add(new ConfirmPopup("ArenaConfirm"));
        ClassInfo = Add(new ArenaInfoPanel("ClassInfoPanel", "품계 안내", ArenaInfoPanel.ClassText(), "ButtonCloseClassInfo", pvp.ButtonCloseClassInfo));
        RankInfo = Add(new ArenaInfoPanel("RankInfoPanel", "순위 보상", ArenaInfoPanel.RankText(RankList.Army), "ButtonCloseRankInfo", pvp.ButtonCloseRankInfo));
        RaidRankInfo = Add(new ArenaInfoPanel("RankRaidInfoPanel", "포위전 순위 보상", ArenaInfoPanel.RankText(RankList.Raid), "ButtonCloseRankRaidInfo", pvp.ButtonCloseRankRaidInfo));
        Help = HelpPanel.Over(this, Lobby.Window, "Arena", ArenaHelpTexts.Title, ArenaHelpTexts.Text);
        Panel = Add(new ArenaPanelView());
        Notice = Add(new NoticeLayer("ArenaNotice", SKRect.Create(70, 560, 580, 120)));
        pvp.Changed += Sync;
        pvp.Panels.Changed += () => Panel.Show(pvp.Panels.Current);
        // The events report later changes only, so this first call brings the children in line
        // with the state the manager already has.
        Sync();
    }

    public HelpPanel Help { get; }

    public ArenaLobbyView Lobby { get; }

    public ConfirmPopup Confirm { get; }

    public ArenaInfoPanel ClassInfo { get; }

    public ArenaInfoPanel RankInfo { get; }

    public ArenaInfoPanel RaidRankInfo { get; }

    public ArenaPanelView Panel { get; }

    public NoticeLayer Notice { get; }

    public void Sync()
    {
        // While the manager is Away, the loading text alone does not bring the lobby up, but
        // PanelShown still does.
        bool shown = pvp.PanelShown || (pvp.LoadingTextShown && !pvp.Away);
        backdrop.Visible = Lobby.Visible = shown;
        // A hidden lobby is not redrawn; the Sync that shows it again refreshes it in the same
        // pass.
        if (shown) Lobby.Sync();
        Follow(ClassInfo, pvp.ClassInfoShown);
        Follow(RankInfo, pvp.RankInfoShown);
        Follow(RaidRankInfo, pvp.RaidRankInfoShown);
        Ask();
        Panel.Show(pvp.Panels.Current);
        Notice.BringToFront();
    }

    private void Ask()
    {
        // Sync runs on every manager change, so a question already open is left as it is instead
        // of being asked again. With several offers set, the paid draw comes first, then the army
        // or combat entry, then the raid entry.
        if (Confirm.IsOpen) return;
        if (pvp.PaidDrawOffer is not null)
            Confirm.Ask($"재탐색 대기 중입니다.\n인수 {pvp.nextSpecial}{NumberParticles.Object(pvp.nextSpecial)} 사용해 새 상대를 찾을까요?", pvp.ButtonGoldMatch, pvp.ButtonCloseGoldMatch, "상대 찾기");
        else if (pvp.ForceOffer is { } mode)
            Confirm.Ask($"오늘의 도전 횟수를 모두 사용했습니다.\n인수 {PvpManager.ForceStartPrice}{NumberParticles.Direction(PvpManager.ForceStartPrice)} 바로 도전할까요?",
                mode == ArenaMode.Army ? pvp.ButtonForcePvp : pvp.ButtonForceCombat,
                mode == ArenaMode.Army ? pvp.ButtonCloseForcePvp : pvp.ButtonCloseForceCombat, "바로 도전");
        else if (pvp.RaidForceOffer is not null)
            Confirm.Ask($"오늘의 도전 횟수를 모두 사용했습니다.\n인수 {PvpManager.ForceRaidPrice}{NumberParticles.Direction(PvpManager.ForceRaidPrice)} 바로 도전할까요?", pvp.ButtonForceRaid, pvp.ButtonCloseForceRaid, "바로 도전");
    }

    /// <summary>
    /// Acts only when the wanted and the actual state differ, so repeated Syncs neither reopen a
    /// panel nor raise it above the others again.
    /// </summary>
    private static void Follow(ModalPanel panel, bool shown)
    {
        if (shown && !panel.IsOpen)
        {
            panel.Open();
            panel.BringToFront();
        }
        else if (!shown && panel.IsOpen) panel.Close();
    }

    public override void Update(float realDt)
    {
        base.Update(realDt);
        if (Lobby.Visible) Lobby.SyncTimer();
    }
}
