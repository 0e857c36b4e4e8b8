/*
 * Lets units hit a stage castle through its lane parts, which hold no hit points themselves. Hits
 * and heals on any part reach the one shared StageCastle, which applies defence and handles the
 * fall.
 */
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

/// <summary>A stage castle's part: forwards every hit unchanged to its castle.</summary>
public abstract class CastleTarget : Component, ICastlePart
{
    protected CastleTarget(StageCastle castle) => this.castle = castle;

    protected readonly StageCastle castle;

    public void Hurt(float dmg, int section) => castle.Hurt(dmg);

    public abstract void SkillHurt(int section);

    public void RecoverHp() => castle.RecoverHp();
}

public sealed class TargetEnemyCastle(EnemyCastle enemyCastle) : CastleTarget(enemyCastle)
{
    /// <summary>
    /// Keeps the castle under its own type, since SkillHurt exists on EnemyCastle and not on the
    /// StageCastle held by the base.
    /// </summary>
    public EnemyCastle enemyCastle { get; } = enemyCastle;

    public override void SkillHurt(int section) => enemyCastle.SkillHurt();
}

/// <summary>The player's castle takes no skill hit.</summary>
public sealed class TargetHeroCastle(PlayerCastle playerCastle) : CastleTarget(playerCastle)
{
    public PlayerCastle playerCastle { get; } = playerCastle;

    public override void SkillHurt(int section) { }
}
