using System.Numerics;
using ThreeBanners.Engine.Animation;

namespace ThreeBanners.Game.Units;

// The status texts that name an effect as it starts; texts shown together stack upwards.
public abstract partial class UnitBase
{
    public const float TextStep = 0.175f;

    /// <summary>Shows a status text by the side's text rule; <paramref name="always"/> overrides the
    /// war attack's silence for its sub heroes.</summary>
    protected void ShowStatusText(int num, bool always = false)
    {
        switch (rules.StatusTexts)
        {
            case TextRule.Never: return;
            case TextRule.NotForSubHero when !always && !isMainHero: return;
        }
        Start(ShowSkillEffectTextCo(num));
    }

    public IEnumerator<Wait> ShowSkillEffectTextCo(int num)
    {
        string? text = IsHero ? StatusTexts.ForHero(num) : StatusTexts.ForEnemy(num);
        var shown = ShowEffect(EffectNames.StatusText, new Vector2(0, effextTextYPos), Vector2.One, text: text);
        effextTextYPos += TextStep;
        try
        {
            yield return Wait.For(2f);
        }
        finally
        {
            shown.Stop();
            effextTextYPos -= TextStep;
        }
    }
}
