/*
 * Turns one score note into sound by converting its time to a frame and its pan to speaker gains,
 * then calling the matching instrument, which receives the buffer to write to. Pitch, hold and
 * ornament reach only the strings and the flute; ScoreBuilder writes zeros for them on drum lines.
 * An instrument without a case here would be silent, as the switch has no default.
 */
using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>Sends each note of a score to its instrument.</summary>
internal static class ScorePlayer
{
    public static void Play(SoundBuffer buf, Note note, GameRandom rng)
    {
        int at = SoundBuffer.FrameAt(note.Time);
        var pan = Pan.At(note.Pan);
        float v = note.Velocity;
        switch (note.Instrument)
        {
            case Instrument.Zither:
                PluckedString.Render(buf, at, note.Hz, note.Hold, v, pan, note.Ornament, PluckTone.Silk, rng);
                break;
            case Instrument.LowZither:
                PluckedString.Render(buf, at, note.Hz, note.Hold, v, pan, note.Ornament, PluckTone.Stick, rng);
                break;
            case Instrument.Flute:
                Flute.Render(buf, at, note.Hz, note.Hold, v, pan, note.Ornament, rng);
                break;
            case Instrument.Fiddle:
                BowedString.Render(buf, at, note.Hz, note.Hold, v, pan, note.Ornament, rng);
                break;
            case Instrument.Buk:
                // ScoreBuilder varies velocity by up to 6 percent, so a strong stroke written at
                // 0.5 may fall on either side of this limit, while one at 0.6 stays hard.
                Drums.Buk(buf, at, v, pan, rng, hard: v > 0.5f);
                break;
            case Instrument.Kung:
                Drums.Kung(buf, at, v, pan, rng);
                break;
            case Instrument.Deok:
                Drums.Deok(buf, at, v, pan, rng);
                break;
            case Instrument.Deong:
                Drums.Deong(buf, at, v, pan, rng);
                break;
            case Instrument.Bak:
                Drums.Bak(buf, at, v, pan, rng);
                break;
            case Instrument.Jing:
                // Louder strokes also ring longer: v = 0.5 gives a length of 0.9.
                Gongs.Jing(buf, at, v, pan, rng, length: 0.6f + 0.6f * v);
                break;
            case Instrument.SmallGong:
                Gongs.Kkwaenggwari(buf, at, v, pan, rng, damped: false);
                break;
            case Instrument.SmallGongDamped:
                Gongs.Kkwaenggwari(buf, at, v, pan, rng, damped: true);
                break;
        }
    }
}
