namespace ThreeBanners.Game.Data;

/// <summary>The enemy's wall archers, levelled by the stage.</summary>
public sealed class EnemyArcherData : ArcherDataBase
{
    protected override float BaseAtk => 5f;
    protected override float BaseCriticalDamage => 7.5f;

    protected override float Atk(float x, int level) => x + x * level;

    protected override float CriticalChance(float x, int level) => x + x * level;
}
