namespace ThreeBanners.Game.Units;

/// <summary>
/// A castle's hit proxy. The stage castles ignore the section; the war castles show the hit at it.
/// </summary>
public interface ICastlePart
{
    void Hurt(float dmg, int section);

    /// <summary>A hit worth a tenth of the castle's full hit points, defence ignored.</summary>
    void SkillHurt(int section);

    void RecoverHp();
}
