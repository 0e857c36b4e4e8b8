/*
 * Tests how ExitManager reacts to a lost connection and to the back key. The test flips the
 * network double and calls Check by hand, since the state is compared only then; an outage sets
 * the time scale to 0 and its end puts the earlier value back. The exit question is separate
 * state, and only its confirm button calls the quit action.
 */
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Shell;

public class ExitManagerTests
{
    private sealed class Fixture
    {
        /// <summary>
        /// The property initialisers have run by now, so the doubles exist. The lambda counts quits
        /// in place of ending the process.
        /// </summary>
        public Fixture() => Exit = new ExitManager(Network, Speed, Sounds, () => Quits++);

        public SwitchableNetwork Network { get; } = new();
        public Speed Speed { get; } = new();
        public CountingSounds Sounds { get; } = new();
        public int Quits { get; private set; }
        public ExitManager Exit { get; }
    }

    [Fact]
    public void Losing_the_database_stops_the_game_and_its_return_restores_the_buffed_speed()
    {
        var f = new Fixture();
        // A speed other than the default 1 shows that the earlier value returns and not a fixed
        // one.
        f.Speed.TimeScale = 1.5f;
        f.Exit.Check();
        Assert.False(f.Exit.IsOfflineShown);

        f.Network.IsOnline = false;
        f.Exit.Check();
        // The second check while offline must not remember the 0 as the speed to restore;
        // otherwise the game would stay stopped.
        f.Exit.Check();
        Assert.Equal((true, 0f), (f.Exit.IsOfflineShown, f.Speed.TimeScale));

        f.Network.IsOnline = true;
        f.Exit.Check();
        Assert.Equal((false, 1.5f), (f.Exit.IsOfflineShown, f.Speed.TimeScale));
    }

    [Fact]
    public void Holding_the_back_key_asks_once_and_only_the_exit_button_quits()
    {
        var f = new Fixture();
        // Repeated presses stand for a held key: the question opens once, so "notice" sounds once.
        f.Exit.BackPressed();
        f.Exit.BackPressed();
        f.Exit.BackPressed();
        Assert.True(f.Exit.IsExitShown);
        Assert.Equal(["notice"], f.Sounds.Played);

        f.Exit.ButtonCloseExit();
        Assert.Equal((false, 0), (f.Exit.IsExitShown, f.Quits));

        f.Exit.BackPressed();
        f.Exit.ButtonExit();
        Assert.Equal(1, f.Quits);
    }

    [Fact]
    public void The_back_key_works_while_the_game_is_stopped_offline()
    {
        var f = new Fixture();
        f.Network.IsOnline = false;
        f.Exit.Check();
        f.Exit.BackPressed();
        f.Exit.ButtonExit();
        // Both panels may be shown together, and the exit button still quits.
        Assert.Equal((true, true, 1), (f.Exit.IsOfflineShown, f.Exit.IsExitShown, f.Quits));
    }
}
