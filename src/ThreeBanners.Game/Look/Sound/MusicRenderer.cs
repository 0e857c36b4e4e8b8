using ThreeBanners.Engine.Audio;
using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>Renders a score into a looping clip: every note into a wrapping mix, then the master streams it out.</summary>
internal static class MusicRenderer
{
    /// <summary>How far into the loop the clip's first frame may be moved to find a quiet join.</summary>
    private const float JoinSearchSeconds = 0.05f;

    public static int FramesOf(Score score) => (int)Math.Round(score.Seconds * SoundBuffer.Rate);

    /// <summary>An empty clip of the piece's length, to be filled by <see cref="Render"/>.</summary>
    public static AudioClip NewClip(Score score) => new(score.Name, FramesOf(score));

    public static void Render(Score score, AudioClip clip, ulong seed)
    {
        var mix = new SoundBuffer(FramesOf(score), wraps: true);
        var rng = new GameRandom(Noise.SeedFor(seed, score.Name));
        foreach (var note in score.Notes) ScorePlayer.Play(mix, note, rng);
        var master = new MusicMaster(mix);
        int first = master.QuietestStart((int)(JoinSearchSeconds * SoundBuffer.Rate));
        master.Stream(first, clip);
    }
}
