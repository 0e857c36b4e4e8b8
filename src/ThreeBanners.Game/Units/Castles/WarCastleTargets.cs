using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

/// <summary>A war castle's hit box: forwards every hit to its castle with its section.</summary>
public abstract class WarCastleTarget(WarCastle castle) : Component, ICastlePart
{
    public void Hurt(float dmg, int section) => castle.Hurt(dmg, section);

    public void SkillHurt(int section) => castle.SkillHurt(section);

    public void RecoverHp() => castle.RecoverHp();
}

public sealed class TargetEnemyWarCastle(EnemyWarCastle enemyCastle) : WarCastleTarget(enemyCastle)
{
    public EnemyWarCastle enemyCastle { get; } = enemyCastle;
}

public sealed class TargetHeroWarCastle(HeroWarCastle heroCastle) : WarCastleTarget(heroCastle)
{
    public HeroWarCastle heroCastle { get; } = heroCastle;
}
