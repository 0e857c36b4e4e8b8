/*
 * Records the effects and sounds that units ask for instead of showing or playing them. Show hands
 * back a handle that is also kept in All, so a Stop called by the unit can be seen by the test
 * that holds the recorder.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

/// <summary>Effects that remember what was shown and what still is.</summary>
internal sealed class RecordingEffects : IUnitEffects
{
    public readonly List<Shown> All = [];

    public sealed class Shown(EffectRequest request) : IEffectHandle
    {
        public EffectRequest Request { get; } = request;
        public bool Live { get; private set; } = true;
        /// <summary>
        /// Counted apart from Live, so a handle that is stopped twice can be told from one stopped
        /// once.
        /// </summary>
        public int Stops { get; private set; }

        public void Stop()
        {
            Live = false;
            Stops++;
        }
    }

    public IEffectHandle Show(in EffectRequest request)
    {
        var s = new Shown(request);
        All.Add(s);
        return s;
    }

    /// <summary>
    /// An effect stays live until its handle is stopped; the recorder itself ends none by time.
    /// </summary>
    public int LiveCount(string name) => All.Count(s => s.Live && s.Request.Name == name);

    public IEnumerable<string?> Texts(string name) => All.Where(s => s.Request.Name == name).Select(s => s.Request.Text);
}

internal sealed class RecordingSounds : IUnitSounds
{
    /// <summary>
    /// Holds one word per call in order, repeats included, so tests can count plays as well as look
    /// for them.
    /// </summary>
    public readonly List<string> Played = [];

    public void SwordHitSoundOn() => Played.Add("sword");

    public void BowHitSoundOn() => Played.Add("bow");

    public void MagicHitSoundOn() => Played.Add("magic");

    public void CastleHitSoundOn() => Played.Add("castle hit");

    public void CastleBreakSoundOn() => Played.Add("castle break");

    public void SkillVoiceSoundOn(int num) => Played.Add("voice " + num);

    public void SwordCriSoundOn() => Played.Add("critical");

    public void SkillStartSoundOn() => Played.Add("skill start");
}
