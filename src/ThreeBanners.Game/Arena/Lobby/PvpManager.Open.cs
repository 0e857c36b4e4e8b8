using K = ThreeBanners.Game.Arena.ArenaKeys;

namespace ThreeBanners.Game.Arena;

/// <summary>The check a new arena visit makes first: a new season pays its rewards before the arena opens.</summary>
public interface IArenaSeasonCheck
{
    /// <summary>Calls <paramref name="open"/> (possibly later) when the arena may open, or <paramref name="failed"/>.</summary>
    void Check(Action open, Action failed);
}

// Opening the arena and the first visit's registration.
public sealed partial class PvpManager
{
    private IArenaSeasonCheck? season;

    public void AttachSeasonCheck(IArenaSeasonCheck check) => season = check;

    /// <summary>The arena's open button: the season check runs, and the arena opens when it is done.</summary>
    public void ButtonPvp()
    {
        s.Sounds.ButtonClickSoundOn();
        Open();
    }

    /// <summary>Tab 4, whose own sound the tab bar plays.</summary>
    public void Open()
    {
        Away = false;
        // A check already in flight opens the arena when it ends.
        if (!OpenUsable) return;
        OpenUsable = false;
        LoadingTextShown = true;
        Redraw();
        if (season is null) StartPvp();
        else season.Check(StartPvp, CancelPvp);
    }

    /// <summary>The arena did not open after all: its tab is given back.</summary>
    public event Action? OpenFailed;

    /// <summary>The season check failed: the open button is given back so the player can try again.</summary>
    public void CancelPvp()
    {
        LoadingTextShown = false;
        OpenUsable = true;
        ShowNotice(ArenaNotices.SeasonFailed);
        Redraw();
        OpenFailed?.Invoke();
    }

    public void StartPvp()
    {
        var d = Data;
        if (d.GetPvpUser() == 0)
        {
            s.Store.SaveChild(K.UserFlag(ArenaMode.Army), "1");
            d.SetPvpUser(1);
            s.Store.SaveTeam(ArenaMode.Army, K.Name, d.GetUserName());
            s.Store.SaveTeam(ArenaMode.Army, K.PvpScore, "0");
            s.Store.SaveChild(K.Class(ArenaMode.Army), "1");
            d.SetPvpClass(1);
            d.SetPvpScore(0);
            SetPvpMyInfo(1);
            SetMatchUserData();
        }
        if (d.GetCombatUser() == 0)
        {
            s.Store.SaveChild(K.UserFlag(ArenaMode.Combat), "1");
            d.SetCombatUser(1);
            s.Store.SaveTeam(ArenaMode.Combat, K.Name, d.GetUserName());
            s.Store.SaveTeam(ArenaMode.Combat, K.CombatScore, "0");
            s.Store.SaveChild(K.Class(ArenaMode.Combat), "1");
            // A hero already placed for single combat is kept and registered; only an empty place gets the first hero.
            s.Equip.AddCombatHeroEquip(Math.Max(0, s.Equip.combatHeroEquipIndex), false);
            d.SetCombatClass(1);
            d.SetCombatScore(0);
            SetCombatMyInfo(1);
            SetMatchCombatUserData();
        }
        RepairClass(ArenaMode.Army);
        RepairClass(ArenaMode.Combat);
        PanelShown = !Away;
        LoadingTextShown = false;
        OpenUsable = true;
        Redraw();
    }

    private void RepairClass(ArenaMode mode)
    {
        if (ClassOf(mode) != 0) return;
        s.Store.SaveChild(K.Class(mode), "1");
        s.Store.SaveChild(K.HighestClass(mode), "1");
        s.Store.SaveTeam(mode, K.Score(mode), "0");
        SetClass(mode, 1);
        SetHighestClass(mode, 1);
        SetScore(mode, 0);
    }

    public int ClassOf(ArenaMode mode) => mode == ArenaMode.Army ? Data.GetPvpClass() : Data.GetCombatClass();

    public int HighestClassOf(ArenaMode mode) => mode == ArenaMode.Army ? Data.GetPvpHighestClass() : Data.GetCombatHighestClass();

    public int ScoreOf(ArenaMode mode) => mode == ArenaMode.Army ? Data.GetPvpScore() : Data.GetCombatScore();

    private void SetClass(ArenaMode mode, int c)
    {
        if (mode == ArenaMode.Army) Data.SetPvpClass(c);
        else Data.SetCombatClass(c);
    }

    private void SetHighestClass(ArenaMode mode, int c)
    {
        if (mode == ArenaMode.Army) Data.SetPvpHighestClass(c);
        else Data.SetCombatHighestClass(c);
    }

    private void SetScore(ArenaMode mode, int score)
    {
        if (mode == ArenaMode.Army) Data.SetPvpScore(score);
        else Data.SetCombatScore(score);
    }

    /// <summary>Uploads the army-battle team; with 1 the arena panel is shown too.</summary>
    public void SetPvpMyInfo(int isOpen)
    {
        upload.Army();
        if (isOpen == 1 && !Away) PanelShown = true;
        Redraw();
    }

    public void SetCombatMyInfo(int isOpen)
    {
        upload.Combat();
        if (isOpen == 1 && !Away) PanelShown = true;
        Redraw();
    }
}
