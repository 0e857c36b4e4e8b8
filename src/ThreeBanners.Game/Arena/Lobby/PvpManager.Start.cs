using ThreeBanners.Game.Battle;
using K = ThreeBanners.Game.Arena.ArenaKeys;

namespace ThreeBanners.Game.Arena;

// From the lobby into a fight: the checks, the play or the forced start's price, the opponent's battle data.
public sealed partial class PvpManager
{
    public const int ForceStartPrice = 10;

    public void ButtonStartPvp(int n) => StartBattle(Army);

    public void ButtonStartCombat(int n) => StartBattle(Combat);

    public void ButtonForcePvp() => ForceStart(Army);

    public void ButtonForceCombat() => ForceStart(Combat);

    public void ButtonCloseForcePvp() => CloseForce();

    public void ButtonCloseForceCombat() => CloseForce();

    private void CloseForce()
    {
        s.Sounds.ButtonCloseSoundOn();
        ForceOffer = null;
        Redraw();
    }

    private bool OwnLineUp(ArenaMode mode) =>
        mode == ArenaMode.Army ? s.Equip.pvpHeroEquipArr.Any(h => h >= 0) : s.Equip.combatHeroEquipIndex >= 0;

    /// <summary>The first failing check's notice, or null when a battle may start.</summary>
    private int? StartRefusal(LobbySide side)
    {
        if (s.StageSettling()) return ArenaNotices.StageSettling;
        if (battles.IsBattleRunning || side.Loading) return ArenaNotices.BattleRunning;
        bool own = OwnLineUp(side.Mode);
        bool theirs = side.Shown?.HasHero == true;
        if (side.Mode == ArenaMode.Combat && !own) return ArenaNotices.NoLineUp;
        if (!theirs) return own ? ArenaNotices.EmptyOpponent : ArenaNotices.NoLineUp;
        if (!own) return ArenaNotices.NoLineUp;
        return null;
    }

    private int PlaysOf(ArenaMode mode) => mode == ArenaMode.Army ? Data.GetPvpNumber() : Data.GetCombatNumber();

    private void SetPlays(ArenaMode mode, int n)
    {
        if (mode == ArenaMode.Army) Data.SetPvpNumber(n);
        else Data.SetCombatNumber(n);
        s.Store.SaveChild(K.Plays(mode), K.Text(n));
    }

    private void StartBattle(LobbySide side)
    {
        if (StartRefusal(side) is int refusal)
        {
            ShowNotice(refusal);
            return;
        }
        if (PlaysOf(side.Mode) <= 0)
        {
            s.Sounds.NoticeSoundOn();
            ForceOffer = side.Mode;
            Redraw();
            return;
        }
        SetPlays(side.Mode, PlaysOf(side.Mode) - 1);
        side.StartUsedPlay = true;
        side.StartPaidSpecial = 0;
        LoadBattleData(side);
    }

    private void ForceStart(LobbySide side)
    {
        if (s.StageSettling())
        {
            ShowNotice(ArenaNotices.StageSettling);
            return;
        }
        ForceOffer = null;
        if (battles.IsBattleRunning || side.Loading)
        {
            ShowNotice(ArenaNotices.BattleRunning);
            Redraw();
            return;
        }
        if (Data.GetSpecial() < ForceStartPrice)
        {
            ShowNotice(ArenaNotices.NoCurrency);
            Redraw();
            return;
        }
        s.Sounds.ButtonClickSoundOn();
        Pay(ForceStartPrice);
        side.StartUsedPlay = false;
        side.StartPaidSpecial = ForceStartPrice;
        LoadBattleData(side);
    }

    private void Pay(int special)
    {
        Data.SetSpecial(Data.GetSpecial() - special);
        s.Store.SaveChild(K.Special, K.Text(Data.GetSpecial()));
    }

    private void LoadBattleData(LobbySide side)
    {
        side.Loading = true;
        side.StartLoading = true;
        s.ClosePickers();
        side.Points = ArenaPoints.Fix(ClassOf(side.Mode), ScoreOf(side.Mode), side.Shown?.Score ?? 0, side.Points, s.Random);
        Stake = side.Points;
        Redraw();
        int index = side.MatchIndex;
        s.Store.ReadTeam(side.Mode, index, record =>
        {
            // Heroes, levels and stats all come from this one read, so they belong together.
            var team = OpponentParser.Parse(side.Mode, index, record);
            if (team is null || !team.HasHero) GiveBack(side, ArenaNotices.EmptyOpponent);
            else HandOver(side, team);
        }, () => GiveBack(side, ArenaNotices.ReadFailed));
    }

    // The field may have changed while the read was out: the lock and the line-ups are tested again.
    private void HandOver(LobbySide side, OpponentTeam team)
    {
        // The player went to another screen while the read was out, and may have started another mode's
        // battle there: the arena opens nothing behind their back.
        if (Away)
        {
            GiveBack(side, notice: null);
            return;
        }
        if (s.StageSettling())
        {
            GiveBack(side, ArenaNotices.StageSettling);
            return;
        }
        if (battles.IsBattleRunning)
        {
            GiveBack(side, ArenaNotices.BattleRunning);
            return;
        }
        if (!OwnLineUp(side.Mode))
        {
            GiveBack(side, ArenaNotices.NoLineUp);
            return;
        }
        side.Shown = team;
        bool started;
        if (side.Mode == ArenaMode.Army)
        {
            matchUserInfo = team.ToPvp();
            started = battles.StartArmy(matchUserInfo);
        }
        else
        {
            matchCombatUserInfo = team.ToCombat();
            started = battles.StartCombat(matchCombatUserInfo);
        }
        // Another mode can still hold the field; then the start takes nothing.
        if (!started)
        {
            GiveBack(side, ArenaNotices.BattleRunning);
            return;
        }
        side.Loading = false;
        side.StartLoading = false;
        side.StartUsedPlay = false;
        side.StartPaidSpecial = 0;
        PanelShown = false;
        Redraw();
    }

    /// <summary>A start that could not reach its battle returns what it took.</summary>
    private void GiveBack(LobbySide side, int? notice)
    {
        if (side.StartUsedPlay) SetPlays(side.Mode, PlaysOf(side.Mode) + 1);
        if (side.StartPaidSpecial > 0) Pay(-side.StartPaidSpecial);
        side.StartUsedPlay = false;
        side.StartPaidSpecial = 0;
        side.Loading = false;
        side.StartLoading = false;
        if (notice is { } n) ShowNotice(n);
        Redraw();
    }
}
