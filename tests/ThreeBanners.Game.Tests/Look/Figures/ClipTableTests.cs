/*
 * Checks how clip tables are read, sampled and rejected, and then the timing of the game's own
 * clips. The first tests build small tables from text through Table, so their expected poses can
 * be worked out by hand. The last uses the clips loaded by the shared fixture and ties attack
 * motions to the halfway point.
 */
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look.Figures;

namespace ThreeBanners.Game.Tests.Look.Figures;

public class ClipTableTests(FigureFixture fixture) : IClassFixture<FigureFixture>
{
    /// <summary>
    /// Columns are separated by tabs, and a dash leaves a channel without a value in that key.
    /// </summary>
    private const string Header = "motion\tclip\tbone\ttime\trotate\tx\ty\tscale\tease\n";

    private static ClipTable Table(string rows) => new(ContentTable.Parse("clips.tsv", Header + rows));

    [Fact]
    public void A_motion_borrows_what_it_lacks_and_keys_are_eased_between()
    {
        var t = Table("""
            foot	idle	Head	0	0	-	-	-	-
            foot	idle	Head	1	10	-	-	-	l
            blade	idle	Body	0	-	4	-	-	-
            blade	idle	Body	0.5	-	8	-	2	l
            """);
        var pose = new BonePose[Bones.Count];
        // Blade has no Head track and borrows the one from foot: a quarter of the way from 0 to 10
        // is 2.5. Its own Body is halfway between its keys, so X is 6. Scale has no value in the
        // first key and starts from the resting 1, giving 1.5 on the way to 2.
        t.For(MotionKind.Blade).Sample(FigureClip.Idle, 0.25f, pose);
        Assert.Equal(2.5f, pose[(int)Bone.Head].Rotate, 3);
        Assert.Equal(6f, pose[(int)Bone.Body].X, 3);
        Assert.Equal(1.5f, pose[(int)Bone.Body].Scale, 3);
        Assert.Equal(1f, pose[(int)Bone.Cape].Scale);

        // Past the last key at 0.5 the value is held, so X stays 8.
        t.For(MotionKind.Blade).Sample(FigureClip.Idle, 0.9f, pose);
        Assert.Equal(8f, pose[(int)Bone.Body].X, 3);
        // Rider borrows from foot, not from blade. The pose array still holds the 8 from the last
        // sample, so the expected 0 also shows that Sample resets bones without a track.
        t.For(MotionKind.Rider).Sample(FigureClip.Idle, 0.5f, pose);
        Assert.Equal(0f, pose[(int)Bone.Body].X);
        Assert.Equal(5f, pose[(int)Bone.Head].Rotate, 3);
    }

    /// <summary>
    /// Each case holds one fault. In the last, both keys are at 0.5, so an equal time is refused as
    /// well as an earlier one.
    /// </summary>
    [Theory]
    [InlineData("foot\tidle\tHead\t1.5\t0\t-\t-\t-\t-", "0..1")]
    [InlineData("foot\tidle\tTail\t0\t0\t-\t-\t-\t-", "no bone 'Tail'")]
    [InlineData("foot\tdance\tHead\t0\t0\t-\t-\t-\t-", "no clip 'dance'")]
    [InlineData("horse\tidle\tHead\t0\t0\t-\t-\t-\t-", "no motion 'horse'")]
    [InlineData("foot\tidle\tHead\t0\t0\t-\t-\t-\tz", "no ease 'z'")]
    [InlineData("foot\tidle\tHead\t0.5\t0\t-\t-\t-\t-\nfoot\tidle\tHead\t0.5\t1\t-\t-\t-\t-", "forward in time")]
    public void A_bad_key_is_reported_with_its_line(string rows, string message)
    {
        var e = Assert.Throws<ContentException>(() => Table(rows));
        Assert.Contains(message, e.Message);
        Assert.Contains("clips.tsv:", e.Message);
    }

    [Fact]
    public void Every_attack_and_skill_lands_at_half_way_where_the_rules_put_the_hit()
    {
        var pose = new BonePose[Bones.Count];
        foreach (var motion in Enum.GetValues<MotionKind>())
            foreach (var clip in new[] { FigureClip.Attack, FigureClip.Skill })
            {
                var clips = fixture.Figures.Clips.For(motion);
                // The strike is read from the part that delivers it: the beam of an engine, the
                // string of a bow, otherwise the front arm. The exact comparison with 0.5 works
                // because a float holds that value without rounding.
                var strike = motion switch
                {
                    MotionKind.Ram or MotionKind.Catapult => Bone.Beam,
                    MotionKind.Bow => Bone.String,
                    _ => Bone.ArmFront,
                };
                Assert.Contains(clips[clip, strike]!.Keys, k => k.Time == 0.5f);
            }

        // A bow lets go and a catapult throws its stone right at the moment.
        var bow = fixture.Figures.Clips.For(MotionKind.Bow);
        // The string must fall from nearly full draw to nearly rest between 0.49 and 0.52. A slow
        // ease across the halfway point would let the arrow leave before or after the hit.
        bow.Sample(FigureClip.Attack, 0.49f, pose);
        Assert.True(pose[(int)Bone.String].X > 0.95f);
        bow.Sample(FigureClip.Attack, 0.52f, pose);
        Assert.True(pose[(int)Bone.String].X < 0.05f);
        var catapult = fixture.Figures.Clips.For(MotionKind.Catapult);
        catapult.Sample(FigureClip.Attack, 0.49f, pose);
        // The stone vanishes from the arm by its scale dropping from 1 to 0 within 0.02 of the
        // clip.
        Assert.Equal(1f, pose[(int)Bone.Stone].Scale, 2);
        catapult.Sample(FigureClip.Attack, 0.51f, pose);
        Assert.Equal(0f, pose[(int)Bone.Stone].Scale, 2);
    }
}
