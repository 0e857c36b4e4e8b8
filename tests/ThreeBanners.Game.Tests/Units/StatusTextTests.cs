/*
 * Checks the floating status texts through the requests that RecordingEffects keeps: their height,
 * their wording and which units show none. Skills are called directly on units placed by
 * UnitField, and the world is run only where a text has to expire.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

public class StatusTextTests
{
    [Fact]
    public void Texts_shown_together_stack_upwards_and_the_height_comes_back()
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, 1, 9f);
        h.SkillDefUp(1, 5);
        h.SkillMagicDefUp(1, 5);
        h.SkillCriPerUp(1, 5);
        var heights = f.Effects.All.Where(e => e.Request.Name == EffectNames.StatusText).Select(e => e.Request.Position.Y).ToArray();
        float y = UnitBase.StartTextHeight;
        Assert.Equal([y, y + 0.175f, y + 0.35f], heights, new FloatNear());
        // This makes 101 frames of 0.02 s, one past two seconds, by when the texts are gone and
        // the offset is back at its start.
        f.Run(2.02f);
        Assert.Equal(y, h.effextTextYPos, 4);
        Assert.Equal(0, f.Effects.LiveCount(EffectNames.StatusText));
    }

    [Fact]
    public void Numbers_without_a_text_keep_the_templates_own()
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, 1, 9f);
        var e = f.Enemy(Troops.SwordKind, 1, 12f);
        h.StartSequence(h.ShowSkillEffectTextCo(22));
        e.StartSequence(e.ShowSkillEffectTextCo(18));
        e.StartSequence(e.ShowSkillEffectTextCo(20));
        // Hero number 22 and enemy number 18 give a null text, in contrast to enemy number 20,
        // which brings its own.
        Assert.Equal([null, null, "상태 이상 회복"], f.Effects.Texts(EffectNames.StatusText));
    }

    [Fact]
    public void War_sub_heroes_and_war_and_raid_enemies_show_no_status_texts_but_a_subs_strip_does()
    {
        var f = new UnitField();
        var sub = f.Hero(Troops.SwordHero, 4, 9f, main: false);
        var attacker = f.Enemy(Troops.SwordKind, 3, 12f);
        sub.SkillDefUp(1, 5);
        attacker.SkillDefUp(1, 5);
        attacker.SkillHurtDebuff();
        Assert.Empty(f.Effects.Texts(EffectNames.StatusText));
        // The same call showed nothing for the attacker, so the one text found below is the sub
        // hero's.
        sub.SkillHurtDebuff();
        Assert.Equal(["이로운 효과 제거"], f.Effects.Texts(EffectNames.StatusText));
    }

    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) < 1e-4f;

        /// <summary>
        /// Values within the tolerance count as equal although their own hashes differ, so one
        /// constant hash keeps this consistent with Equals.
        /// </summary>
        public int GetHashCode(float v) => 0;
    }
}
