using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Scenes;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// The arena of the play scene: the lobby on tab 4, its battles on the stage field and the season check
/// before it opens. Made once; the gateway keeps the lobby and the battles for the other screens.
/// </summary>
public sealed class ArenaScreens
{
    public const int ArenaTab = 4;

    private bool backToArena;

    private ArenaScreens(MainServices services)
    {
        var stage = services.Battle.Stage;
        var world = services.Host.World;
        var sounds = new ArenaStageSounds(services.Battle.Sounds, services.SoundMgr);
        ArenaLayer? layer = null;
        Pvp = new PvpManager(new ArenaServices
        {
            Game = services.Game,
            Equip = stage.Equip,
            Store = services.Db,
            Random = world.Random,
            Settings = services.Host.Platform.Settings,
            Sounds = sounds,
            StageSettling = () => stage.Battle.battleEndLock,
            ClosePickers = services.Rosters.Heroes.AllCloseEquipPanel,
            Notice = (text, seconds) => layer?.Notice.Show(text, seconds),
        });
        Battles = services.Db.arenaBattles ?? new ArenaBattles(stage, Pvp, sounds);
        Pvp.AttachBattles(new ArenaBattleStart(stage, Battles));
        Pvp.AttachSeasonCheck(new ArenaSeasonChain(Pvp, services.Db, services.Db));
        services.Db.AttachArena(Pvp, Battles);
        layer = Layer = services.Ui.Add(new ArenaLayer(Pvp, services.Art));
        world.Create(PvpManager.ObjectName).Add(new ArenaTicker(Pvp, services.Host));

        Pvp.OpenFailed += () => services.Frame.Tabs.Release(ArenaTab);
        services.Frame.Tabs.TabSelected += tab =>
        {
            backToArena = false;
            if (tab == ArenaTab) Pvp.Open();
            else Pvp.Hide();
        };
        var heroes = services.Rosters.Heroes;
        Layer.Lobby.LineUpRequested += tab =>
        {
            Pvp.Hide();
            backToArena = true;
            heroes.ShowHeroList((int)(tab switch
            {
                Arena.ArenaTab.Combat => FormationMode.Combat,
                Arena.ArenaTab.Raid => FormationMode.Raid,
                _ => FormationMode.Army,
            }));
        };
        // Closing the formation picked from the arena comes back to the arena.
        heroes.ScreensChanged += () =>
        {
            if (!backToArena || heroes.IsListShown || heroes.IsDetailShown) return;
            backToArena = false;
            Pvp.ShowPanel();
        };
    }

    public PvpManager Pvp { get; }

    public ArenaBattles Battles { get; }

    public ArenaLayer Layer { get; }

    public static ArenaScreens Attach(MainServices services) => new(services);

    /// <summary>Advances the lobby's timers and panels, and keeps the timers over focus changes and a quit.</summary>
    private sealed class ArenaTicker(PvpManager pvp, GameHost host) : Component, IFrameUpdate
    {
        private bool focused = true, quit;

        public void FrameUpdate(float dt)
        {
            pvp.FrameUpdate(dt, World.TimeScale);
            bool now = host.IsFocused && !host.IsPaused;
            if (focused && !now) pvp.OnFocusLost();
            focused = now;
            if (!quit && host.QuitRequested)
            {
                quit = true;
                pvp.OnQuit();
            }
        }
    }
}
