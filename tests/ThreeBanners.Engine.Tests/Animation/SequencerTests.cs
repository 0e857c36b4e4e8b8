/*
 * Starts sequences, written as iterators that yield Wait values, on a World and steps it with
 * RunFrame to see when and in what order they resume. Each sequence belongs to an object and ends
 * when that object is destroyed or its handle is cancelled. The Log and Flag helpers leave a trace
 * of how far a sequence got.
 */
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Engine.Tests.Animation;

public class SequencerTests
{
    /// <summary>
    /// Writes one entry before the first wait and one after each wait is over. A negative number
    /// yields Wait.NextFrame, and any other, zero included, goes through Wait.For.
    /// </summary>
    private static IEnumerator<Wait> Log(List<string> log, string name, params float[] waits)
    {
        log.Add(name + ":start");
        foreach (var w in waits)
        {
            yield return w < 0 ? Wait.NextFrame : Wait.For(w);
            log.Add(name + ":" + w);
        }
    }

    [Fact]
    public void Runs_at_once_to_the_first_wait_and_a_zero_wait_resumes_next_frame()
    {
        var w = new World(1);
        var log = new List<string>();
        w.StartSequence(w.Create("o"), Log(log, "a", 0));
        // StartSequence itself runs the body up to its first yield, so the entry is there before
        // any frame.
        Assert.Equal(["a:start"], log);

        // A frame of no length is still a frame, and that is enough to end a zero wait.
        w.RunFrame(0);
        Assert.Equal(["a:start", "a:0"], log);
    }

    [Fact]
    public void Equal_due_times_resume_in_start_order_and_earlier_times_first()
    {
        var w = new World(1);
        var o = w.Create("o");
        var log = new List<string>();
        // The longest wait is started first, so due time has to outrank start order, which only
        // settles the tie between b and c.
        w.StartSequence(o, Log(log, "late", 0.5f));
        w.StartSequence(o, Log(log, "b", 0.3f));
        w.StartSequence(o, Log(log, "c", 0.3f));
        for (int i = 0; i < 60; i++) w.RunFrame(1f / 60);

        Assert.Equal(["late:start", "b:start", "c:start", "b:0.3", "c:0.3", "late:0.5"], log);
    }

    [Fact]
    public void Game_waits_stop_at_speed_zero_and_real_waits_go_on()
    {
        var w = new World(1) { TimeScale = 0 };
        var o = w.Create("o");
        bool game = false, real = false;
        w.StartSequence(o, Flag(() => game = true, Wait.For(0.1f)));
        w.StartSequence(o, Flag(() => real = true, Wait.ForReal(0.1f)));
        // Thirty frames make half a real second, well past the 0.1 wait, but no game time at all.
        for (int i = 0; i < 30; i++) w.RunFrame(1f / 60);
        Assert.False(game);
        Assert.True(real);

        w.TimeScale = 1.5f;
        for (int i = 0; i < 5; i++) w.RunFrame(1f / 60); // 0.125 game seconds
        Assert.True(game);
    }

    [Fact]
    public void A_sequence_stops_with_its_owner_and_by_its_handle()
    {
        var w = new World(1);
        var owner = w.Create("o");
        int ran = 0;
        // The two sequences have different owners, so cancelling the handle and destroying the
        // owner are each tested on their own.
        var handle = w.StartSequence(w.Create("p"), Flag(() => ran++, Wait.For(0.05f)));
        w.StartSequence(owner, Flag(() => ran++, Wait.For(0.05f)));
        handle.Cancel();
        owner.Destroy();
        // Ten frames are about 0.17 s, past the 0.05 wait, so a sequence still alive would have
        // counted.
        for (int i = 0; i < 10; i++) w.RunFrame(1f / 60);

        Assert.Equal(0, ran);
        Assert.False(handle.IsRunning);
        Assert.Equal(0, w.Sequences.Count);
    }

    private static IEnumerator<Wait> Flag(Action set, Wait wait)
    {
        yield return wait;
        set();
    }
}
