/*
 * Draws figures into offscreen Skia surfaces and judges the result by pixel counts, summed alpha,
 * mean x or direct comparison. Each test builds a Stage, which puts a FigureRenderer and, unless
 * told otherwise, an Animator with four clips on one object of a fresh World. A test sets
 * parameters or renderer properties, moves time on through the animator or the world, then draws
 * and measures. The figures and their raster caches come from the shared fixture, so counts of
 * rasters are compared with an earlier reading and not with fixed numbers.
 */
using SkiaSharp;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look.Figures;

namespace ThreeBanners.Game.Tests.Look.Figures;

public class FigureRendererTests(FigureFixture fixture) : IClassFixture<FigureFixture>
{
    private const float FigurePixels = 110f; // 200 px to a unit at the template scale of 0.55

    /// <summary>
    /// Owns its surface, so tests hold it in a using. Animator is null when withAnimator is false,
    /// and the tests that reach for it keep the default.
    /// </summary>
    private sealed class Stage : IDisposable
    {
        public Stage(FigureFixture fixture, Figure figure, bool withAnimator = true)
        {
            World = new World(7);
            var o = World.Create("unit");
            if (withAnimator)
            {
                Animator = o.Add(new Animator());
                Animator.SetClip(UnitState.Move, new AnimationClip("walk", 0.6f, true));
                Animator.SetClip(UnitState.Attack, new AnimationClip("attack", 1f, true, new ClipEvent(0.5f, "Hit")));
                Animator.SetClip(UnitState.Skill, new AnimationClip("skill", 1f, false, new ClipEvent(0.5f, "Effect")));
                Animator.SetClip(UnitState.Die, new AnimationClip("die", 0.5f, false));
            }
            Renderer = o.Add(new FigureRenderer(fixture.Figures, figure));
            Surface = SKSurface.Create(new SKImageInfo(360, 260, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        public World World { get; }

        public Animator? Animator { get; }

        public FigureRenderer Renderer { get; }

        public SKSurface Surface { get; }

        /// <summary>
        /// Clears the surface first, so the numbers describe this frame alone. The figure's origin
        /// lands at (180, 230), and one figure unit covers the given number of pixels.
        /// </summary>
        public (int Pixels, long Alpha, double MeanX) Draw(float pixels = FigurePixels)
        {
            var c = Surface.Canvas;
            c.Clear(SKColors.Transparent);
            // Save and Restore keep the translate and scale from piling up on the surface's canvas
            // over repeated draws.
            c.Save();
            c.Translate(180, 230);
            c.Scale(pixels);
            Renderer.Draw(c, new DrawContext(200, 0, 0));
            c.Restore();
            return FigureFixture.Coverage(Surface);
        }

        public void Dispose() => Surface.Dispose();
    }

    [Fact]
    public void Every_clip_of_every_motion_draws_at_every_moment()
    {
        foreach (var figure in fixture.OnePerMotion())
        {
            using var stage = new Stage(fixture, figure);
            var a = stage.Animator!;
            foreach (var state in new[] { UnitState.Idle, UnitState.Move, UnitState.Attack, UnitState.Skill, UnitState.Die })
            {
                // One animator serves all five states, so what the state before had set must be
                // cleared; Idle is simply the state with nothing set.
                a.ResetParameters();
                switch (state)
                {
                    case UnitState.Move: a.SetFloat("Move", 1); break;
                    case UnitState.Attack: a.SetFloat("Attack", 1.3f); break;
                    case UnitState.Skill: a.SetBool("Skill", true); break;
                    case UnitState.Die: a.SetBool("Die", true); break;
                }
                // Eight draws 0.17 s apart span 0 to 1.19 s of animator time, which is longer than
                // the longest clip length of 1 s.
                for (int step = 0; step < 8; step++)
                {
                    Assert.True(stage.Draw().Pixels > 1500, $"{figure} drew almost nothing in {state} at step {step}");
                    a.Advance(0.17f);
                }
            }
        }
    }

    [Fact]
    public void Drawing_a_figure_frame_after_frame_allocates_nothing()
    {
        using var stage = new Stage(fixture, fixture.Figures.Hero(11));
        stage.Animator!.SetFloat("Attack", 1);
        // A partial tint and a partial alpha are both set, so the flash and fade work is measured
        // along with the plain drawing.
        stage.Renderer.Tint = SKColors.White.WithAlpha(120);
        stage.Renderer.Alpha = 0.8f;
        var canvas = stage.Surface.Canvas;
        // Repeats the steps of Stage.Draw without the clear and the coverage count, so that the
        // measured loop holds only the animator's advance and the drawing.
        void Frame()
        {
            stage.Animator.Advance(0.02f);
            canvas.Save();
            canvas.Translate(180, 230);
            canvas.Scale(FigurePixels);
            stage.Renderer.Draw(canvas, new DrawContext(200, 0, 0));
            canvas.Restore();
        }
        // Warm-up: 60 frames of 0.02 s make 1.2 s, more than the 1 s attack clip, so one-off costs
        // such as first-time rasters fall before the counter is read.
        for (int i = 0; i < 60; i++) Frame();
        // The counter covers the current thread only, so it would miss work that the drawing
        // handed to another thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Nearby scales must share one raster step: 110 and 114.4 pixels to a unit add nothing after
    /// the first draw, while 220 must add a step. The hero belongs to the shared fixture, hence the
    /// comparison with the count after the first draw.
    /// </summary>
    [Fact]
    public void Pictures_are_made_once_per_scale_step()
    {
        var figure = fixture.Figures.Hero(73);
        using var stage = new Stage(fixture, figure, withAnimator: false);
        stage.Draw();
        int made = figure.RasterSteps;
        stage.Draw();
        stage.Draw(FigurePixels * 1.04f);
        Assert.Equal(made, figure.RasterSteps);
        stage.Draw(FigurePixels * 2f);
        Assert.True(figure.RasterSteps > made);
    }

    /// <summary>
    /// Flipping should keep the covered area within 5% and reflect the mean x about 180. If the
    /// figure facing right averages x = 190, the flipped one must average between 168 and 172.
    /// </summary>
    [Fact]
    public void Without_an_animator_the_figure_stands_idle_and_flip_mirrors_it()
    {
        using var stage = new Stage(fixture, fixture.Figures.Hero(4), withAnimator: false);
        var right = stage.Draw();
        stage.Renderer.FlipX = true;
        var left = stage.Draw();
        Assert.True(right.Pixels > 3000);
        Assert.InRange(left.Pixels, right.Pixels * 0.95, right.Pixels * 1.05);
        // Mirrored about the feet at x = 180.
        Assert.InRange(left.MeanX - 180, -(right.MeanX - 180) - 2, -(right.MeanX - 180) + 2);
    }

    [Fact]
    public void A_white_tint_flashes_the_figure_white_and_alpha_fades_it()
    {
        using var stage = new Stage(fixture, fixture.Figures.Hero(5), withAnimator: false);
        var plain = stage.Draw();

        stage.Renderer.Tint = SKColors.White;
        stage.Draw();
        using (var image = stage.Surface.Snapshot())
        using (var bitmap = SKBitmap.FromImage(image))
        {
            // Only fully opaque pixels are judged, which leaves the partly covered ones at
            // smoothed edges out of the check.
            var lit = bitmap.Pixels.Where(p => p.Alpha == 255).ToList();
            Assert.NotEmpty(lit);
            Assert.All(lit, p => Assert.True(p.Red > 240 && p.Green > 240 && p.Blue > 240, p.ToString()));
        }

        // The white tint is still set from the step above and has to go before the fade is
        // compared with the plain drawing. Half alpha should then halve the summed alpha, give or
        // take a tenth.
        stage.Renderer.Tint = SKColors.Transparent;
        stage.Renderer.Alpha = 0.5f;
        var faded = stage.Draw();
        Assert.InRange(faded.Alpha, plain.Alpha * 0.45, plain.Alpha * 0.55);
    }

    /// <summary>
    /// The three draws come 0.6 s, 1.5 s and 2.3 s after the Die flag is set: past the 0.5 s clip,
    /// partway through the fade, and after it. The middle draw must keep its covered pixels within
    /// 3% while its alpha drops, which shows that the body fades in place and does not shrink.
    /// </summary>
    [Fact]
    public void The_fallen_lie_then_fade_out_before_the_corpse_is_removed()
    {
        using var stage = new Stage(fixture, fixture.Figures.Enemy(0, TroopColour.Yellow));
        stage.Animator!.SetBool("Die", true);
        for (int i = 0; i < 30; i++) stage.World.RunFrame(0.02f);
        var lying = stage.Draw();
        for (int i = 0; i < 45; i++) stage.World.RunFrame(0.02f);
        var fading = stage.Draw();
        for (int i = 0; i < 40; i++) stage.World.RunFrame(0.02f);
        var gone = stage.Draw();
        Assert.True(lying.Pixels > 1500);
        Assert.InRange(fading.Alpha, lying.Alpha * 0.2, lying.Alpha * 0.8);
        Assert.InRange(fading.Pixels, lying.Pixels * 0.97, lying.Pixels * 1.03);
        Assert.Equal(0, gone.Pixels);
    }

    /// <summary>
    /// Two stages of the same figure go through the same changes, one drawing with whole pose
    /// rasters and the other, with Posed off, bone by bone. The changes add up from row to row: the
    /// attack is drawn at 0.45 s and then at 0.65 s, and the mirroring stays on to the end. A new
    /// row must therefore undo what it does not want, as the last one does with alpha and the
    /// parameters.
    /// </summary>
    [Fact]
    public void A_whole_pose_raster_draws_what_the_bones_draw_and_follows_every_change()
    {
        // Posing changes make a raster of their own; a flash or a fade is laid over the one there is.
        var changes = new (string Name, bool Posing, Action<FigureRenderer, Animator> Apply)[]
        {
            ("resting", true, (_, _) => { }),
            ("mid attack", true, (_, a) => { a.SetFloat("Attack", 1); a.Advance(0.45f); }),
            ("later in the swing", true, (_, a) => a.Advance(0.2f)),
            ("mirrored", true, (r, _) => r.FlipX = true),
            ("flashed", false, (r, _) => r.Tint = SKColors.White.WithAlpha(150)),
            ("faded", false, (r, _) => { r.Tint = SKColors.Transparent; r.Alpha = 0.45f; }),
            ("fallen", true, (r, a) => { r.Alpha = 1; a.ResetParameters(); a.SetBool("Die", true); a.Advance(0.6f); }),
        };
        foreach (var figure in fixture.OnePerMotion())
        {
            using var posed = new Stage(fixture, figure);
            using var bones = new Stage(fixture, figure);
            bones.Renderer.Posed = false;
            posed.Draw(); // the first frame at a new scale is drawn bone by bone
            SKColor[]? before = null;
            foreach (var (name, posing, apply) in changes)
            {
                apply(posed.Renderer, posed.Animator!);
                apply(bones.Renderer, bones.Animator!);
                // Both stages draw from the fixture's one pose cache, so the count is read just
                // before the posed draw and checked before the bones are drawn. Only the posed
                // stage can then account for the growth.
                int kept = fixture.Figures.Poses.Count;
                posed.Draw();
                var whole = Pixels(posed.Surface);
                int drawn = whole.Count(p => p.Alpha > 0);
                if (posing) Assert.True(fixture.Figures.Poses.Count > kept, $"{figure} {name}: no pose raster was made");
                bones.Draw();
                // Fewer than a twelfth of the drawn pixels may differ: with 6000 drawn, 499 pass
                // and 500 fail.
                var (worst, off) = Compare(whole, Pixels(bones.Surface));
                // Only smoothed edges may sample a little differently; a wrong pose, a pixel off, differs in half.
                Assert.True(off * 12 < drawn, $"{figure} {name}: {off} of {drawn} pixels differ from the bones, by up to {worst}");
                // Guards against both stages agreeing only because neither reacted to the change.
                // The first row has no earlier picture to compare with.
                if (before is not null)
                    Assert.True(Compare(whole, before).Off > 200, $"{figure} {name}: the picture did not change");
                before = whole;
            }
        }
    }

    /// <summary>
    /// The returned array is a managed copy, so it stays valid after the bitmap is disposed and can
    /// be kept as the picture before.
    /// </summary>
    private static SKColor[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    /// <summary>The largest difference of any channel, and how many pixels differ by more than a rounding.</summary>
    private static (int Worst, int Off) Compare(SKColor[] a, SKColor[] b)
    {
        // A pixel's difference is that of its worst channel, and it counts as off above 6 of 255.
        // Channel differences of 4, 0, 9 and 0 give 9, so that pixel counts. Both arrays must be
        // equally long, as they are for two stages of the same size.
        int worst = 0, off = 0;
        for (int i = 0; i < a.Length; i++)
        {
            int d = Math.Max(Math.Max(Math.Abs(a[i].Red - b[i].Red), Math.Abs(a[i].Green - b[i].Green)),
                Math.Max(Math.Abs(a[i].Blue - b[i].Blue), Math.Abs(a[i].Alpha - b[i].Alpha)));
            worst = Math.Max(worst, d);
            if (d > 6) off++;
        }
        return (worst, off);
    }
}
