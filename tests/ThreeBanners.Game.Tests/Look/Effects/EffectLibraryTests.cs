/*
 * Runs EffectLibrary through a real world and renderer to check how effects live, follow, end and
 * return to the pool. Each test spawns effects, advances frames through Run, then reads the handle
 * together with the library's Live and Pooled counts. Handles must stay harmless after their
 * object has been reused or the world cleared. The class is disposable because the library, fonts
 * and surface are built afresh for each test.
 */
using System.Numerics;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Effects;

namespace ThreeBanners.Game.Tests.Look.Effects;

public sealed class EffectLibraryTests : IDisposable
{
    private readonly Fonts fonts = Fonts.Load();
    private readonly World world = new(7);
    private readonly EffectLibrary effects;
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(200, 200));
    private readonly WorldRenderer renderer = new();
    private readonly Camera camera = new(SKRect.Create(0, 0, 200, 200), 200);

    /// <summary>
    /// The library takes the world and fonts of this instance, which a field initialiser could not
    /// refer to, so it is built here once they exist.
    /// </summary>
    public EffectLibraryTests() => effects = new EffectLibrary(world, fonts);

    public void Dispose()
    {
        // The library goes before the fonts it was given.
        effects.Dispose();
        surface.Dispose();
        fonts.Dispose();
    }

    public static TheoryData<EffectKind> Kinds() => new(Enum.GetValues<EffectKind>());

    private GameObject Unit()
    {
        var unit = world.Create("Hero_0", new Vector2(0, -0.3f), "Hero");
        unit.LocalScale = new Vector2(0.55f);
        return unit;
    }

    private void Run(float seconds)
    {
        // Time advances in whole fixed steps, so the run may pass the requested seconds by a part
        // of a step. Each frame is drawn too, so a drawing that throws at some age fails the test.
        for (float t = 0; t < seconds; t += World.FixedStepSeconds)
        {
            world.RunFrame(World.FixedStepSeconds);
            renderer.Draw(surface.Canvas, world, camera);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindDrawsThroughItsLifeAndGoesBackToThePool(EffectKind kind)
    {
        var unit = Unit();
        // The text is passed for all kinds, so those that show words have something to draw.
        var handle = effects.Spawn(kind, new Vector2(0, 0.45f), unit, text: "물리 공격력 상승");
        Assert.True(handle.IsPlaying);
        Assert.Equal(1, effects.Live);
        Run(effects.LifeOf(kind) * 0.5f);
        Assert.True(renderer.LastDrawnCount >= 1);
        if (effects.Loops(kind))
        {
            // Half a life has passed already, so two more lives take a looping effect well past
            // one life. It must still be playing and end only after Stop, whereas the others run
            // out by themselves.
            Run(effects.LifeOf(kind) * 2);
            Assert.True(handle.IsPlaying);
            handle.Stop();
        }
        Run(effects.LifeOf(kind) + 0.4f);
        Assert.False(handle.IsPlaying);
        Assert.Equal(0, effects.Live);
        // The count of one shows that the finished object was kept for reuse.
        Assert.Equal(1, effects.Pooled);
    }

    [Fact]
    public void AnEffectEndsWithTheObjectItFollows()
    {
        var unit = Unit();
        var shield = effects.Spawn(EffectKind.Shield, Vector2.Zero, unit);
        var spark = effects.Spawn(EffectKind.HitCritical, Vector2.Zero, unit);
        Run(0.1f);
        // Destroying the followed unit must end its effects within the next frames, without a Stop
        // call. A later spawn on the dead unit must still return a handle, one that is not
        // playing.
        unit.Destroy();
        Run(0.05f);
        Assert.False(shield.IsPlaying);
        Assert.False(spark.IsPlaying);
        Assert.Equal(0, effects.Live);
        Assert.False(effects.Spawn(EffectKind.Stun, Vector2.Zero, unit).IsPlaying);
    }

    [Fact]
    public void AFollowingEffectKeepsToItsUnitAndItsScale()
    {
        var unit = Unit();
        effects.Spawn(EffectKind.Stun, new Vector2(0, 0.6f), unit);
        Run(0.1f);
        // The unit moves after the spawn, so a place worked out only once would be wrong here. The
        // offset is in the unit's own space and therefore goes through TransformPoint.
        unit.LocalPosition += new Vector2(1.5f, 0);
        Run(0.05f);
        var shown = world.Objects.Single(o => o.Name == "Effect" && o.ActiveInHierarchy);
        Assert.Equal(unit.TransformPoint(new Vector2(0, 0.6f)), shown.Position);
        Assert.Equal(unit.WorldScale, shown.LocalScale);
    }

    [Fact]
    public void AStaleHandleCannotStopTheEffectThatReusedItsObject()
    {
        var first = effects.Spawn(EffectKind.HitSword, Vector2.Zero);
        Run(effects.LifeOf(EffectKind.HitSword) + 0.1f);
        var second = effects.Spawn(EffectKind.Shield, Vector2.Zero);
        // A single object named Effect shows that the second spawn took over the first one's
        // object, which is what makes the old handle stale. Without this check the calls below
        // could pass for the wrong reason.
        Assert.Equal(1, world.Objects.Count(o => o.Name == "Effect"));
        first.Stop();
        first.End();
        Run(0.5f);
        Assert.True(second.IsPlaying);
        second.Stop();
        second.Stop();
        Run(0.5f);
        Assert.False(second.IsPlaying);
    }

    [Fact]
    public void AClearedWorldTakesThePoolWithItAndSpawningGoesOn()
    {
        var handle = effects.Spawn(EffectKind.AuraRedAttack, Vector2.Zero);
        // Warming puts idle objects in the pool as well as the live one. Clearing the world
        // removes them all, so the next spawn must not hand out a pooled object that is gone.
        effects.Warm(4);
        world.Clear();
        Assert.False(handle.IsPlaying);
        Assert.Equal(0, effects.Live);
        var again = effects.Spawn(EffectKind.Heal, Vector2.Zero);
        Assert.True(again.IsPlaying);
        Assert.Equal(1, effects.Live);
    }

    [Fact]
    public void ABusyFieldAllocatesNothingOnceThePoolHasGrown()
    {
        // Every kind but the ones with words, spawned in a burst, run and drawn.
        var kinds = Enum.GetValues<EffectKind>().Where(k => k is not (EffectKind.SkillName or EffectKind.EnemySkillName
            or EffectKind.StatusText or EffectKind.StatusTextBad or EffectKind.SuperStrike)).ToArray();
        var units = Enumerable.Range(0, 4).Select(_ => Unit()).ToArray();
        void Burst()
        {
            for (int i = 0; i < kinds.Length; i++)
            {
                var h = effects.Spawn(kinds[i], new Vector2(0, 0.45f), units[i % units.Length]);
                // Looping effects are stopped at once; otherwise they would outlast the two
                // seconds and the pool would grow with each burst.
                if (effects.Loops(kinds[i])) h.Stop();
            }
            Run(2f);
        }
        // Two bursts let the pool and other buffers reach their full size before anything is
        // measured. Only allocations on this thread are counted, and the limit leaves a little
        // room above zero.
        Burst();
        Burst();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Burst();
        long spent = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(spent < 1024, $"{spent} bytes allocated by a warm burst of effects");
        Assert.Equal(0, effects.Live);
    }
    [Fact]
    public void A_crowd_given_the_same_effect_shows_its_word_once()
    {
        GameObject At(float x)
        {
            var u = world.Create("Hero", new Vector2(x, -0.3f), "Hero");
            u.LocalScale = new Vector2(0.55f);
            return u;
        }
        var lift = new Vector2(0, 0.45f);
        var near = Enumerable.Range(0, 6).Select(i => effects.Spawn(EffectKind.StatusText, lift, At(i * 0.04f), text: "치명타 공격력 증가")).ToList();
        // The six units stand 0.04 apart, 0.2 from first to last, and ask for the same word at
        // once. Only the first gets it; the rest receive handles that are not playing.
        Assert.Equal([true, false, false, false, false, false], near.Select(h => h.IsPlaying));

        // Another word, a unit further off, and the same crowd once the word has grown old all show.
        Assert.True(effects.Spawn(EffectKind.StatusText, lift, At(0.02f), text: "공격 속도 증가").IsPlaying);
        Assert.True(effects.Spawn(EffectKind.StatusText, lift, At(1.2f), text: "치명타 공격력 증가").IsPlaying);
        Run(1.1f);
        // The place and word match the crowd's, so only the 1.1 seconds that passed can let this
        // one show.
        Assert.True(effects.Spawn(EffectKind.StatusText, lift, At(0.04f), text: "치명타 공격력 증가").IsPlaying);
    }
}
