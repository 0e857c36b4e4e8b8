/*
 * Checks the music at two levels: the rendered clips, for length, a seamless loop and steady
 * sound, and the scores behind them, for sections, scale and repeatability. Clips come from the
 * shared fixture, already rendered, while scores are composed here from a fixed seed. The last
 * tests cover the reader of numbered notation.
 */
using ThreeBanners.Engine.Audio;
using ThreeBanners.Game.Look.Sound;

namespace ThreeBanners.Game.Tests.Look.Sound;

[Collection(RenderedSoundsCollection.Name)]
public class MusicTests(RenderedSounds sounds)
{
    public static TheoryData<string> Pieces => new(SpringCourt.Name, MoonPavilion.Name, WarDrums.Name, BurningCliffs.Name);

    private AudioClip Piece(string name) => sounds.Catalog.All.Single(c => c.Name == name);

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_is_long_and_loops_without_a_click(string name)
    {
        var clip = Piece(name);
        var s = clip.ToLevels();
        Assert.True(clip.Seconds >= 45f, $"{name} lasts {clip.Seconds} s");
        // Samples alternate left and right, so a frame is two values: for the left channel ^2 is
        // the last frame and ^4 the one before it.
        for (int ch = 0; ch < 2; ch++)
        {
            float first = s[ch], second = s[2 + ch], beforeLast = s[^(4 - ch)], last = s[^(2 - ch)];
            // Both ends must lie near zero, and the step across the join must match its
            // neighbours: 0.004, 0.002, then 0.000 falls by 0.002 each time and passes.
            Assert.True(MathF.Abs(first) < 0.01f && MathF.Abs(last) < 0.01f, $"{name} channel {ch}: {first} .. {last}");
            // Across the join the wave runs on as it does between any two frames.
            Assert.True(MathF.Abs((first - last) - (last - beforeLast)) < 0.01f, $"{name} channel {ch} bends at the join");
            Assert.True(MathF.Abs((second - first) - (first - last)) < 0.01f, $"{name} channel {ch} bends after the join");
        }
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_never_falls_silent(string name)
    {
        var s = Piece(name).ToLevels();
        float whole = Loudness.Rms(s);
        // A tenth of a second, times two for the channels. A shorter remainder at the end is not
        // measured.
        const int window = AudioClip.SampleRate / 10 * 2;
        for (int at = 0; at + window <= s.Length; at += window)
        {
            float level = Loudness.Rms(s.AsSpan(at, window));
            Assert.True(level > whole * 0.03f, $"{name} all but stops at {at / 2f / AudioClip.SampleRate:0.0} s");
        }
    }

    [Fact]
    public void Pieces_have_sections_keep_to_the_pentatonic_scale_and_come_out_the_same_each_time()
    {
        // Semitones above the root within one octave.
        int[] pentatonic = [0, 2, 4, 7, 9];
        var scores = MusicLibrary.MainScreen(1).Concat(MusicLibrary.Battles(1)).ToArray();
        foreach (var score in scores)
        {
            Assert.True(score.Sections.Count >= 3, $"{score.Name} has {score.Sections.Count} sections");
            foreach (var section in score.Sections)
                Assert.Contains(score.Notes, n => n.Hz > 0 && n.Time >= section.Start && n.Time < section.Start + section.Seconds);
            foreach (var note in score.Notes.Where(n => n.Hz > 0))
            {
                // Counts semitones from the root, then folds them into 0 to 11 even when negative:
                // three below the root is -3, which becomes 9 and is in the scale.
                int semis = (int)Math.Round(12 * Math.Log2(note.Hz / score.Key.RootHz));
                Assert.Contains(((semis % 12) + 12) % 12, pentatonic);
            }
        }
        var again = MusicLibrary.MainScreen(1).Concat(MusicLibrary.Battles(1)).ToArray();
        Assert.Equal(scores.Select(s => s.Notes), again.Select(s => s.Notes));
    }

    /// <summary>
    /// In the first tune the dash stretches 5 over units 0 and 1, 6 and 1' take 2 and 3, the bar
    /// line takes none, the rest uses up 4 without giving a note, and 3 starts at 5.
    /// </summary>
    [Theory]
    [InlineData("5 - 6 1' | 0 3~", new[] { 0, 2, 3, 5 }, new[] { 2, 1, 1, 1 })]
    [InlineData("6, - - 2'\\", new[] { 0, 3 }, new[] { 3, 1 })]
    public void Numbered_notation_reads_notes_holds_and_rests(string tune, int[] starts, int[] lengths)
    {
        var notes = Notation.Read(tune);
        Assert.Equal(starts, notes.Select(n => n.Unit));
        Assert.Equal(lengths, notes.Select(n => n.Units));
    }

    [Theory]
    [InlineData("8")]
    [InlineData("5x")]
    public void A_mistyped_note_is_refused(string tune) => Assert.Throws<FormatException>(() => Notation.Read(tune));
}
