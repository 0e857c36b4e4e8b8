using System.Numerics;

namespace ThreeBanners.Game.Units;

// The enemy's skills under their own names, and the stage enemies' loot.
public sealed partial class EnemyBase
{
    public static readonly Vector2 LootPlace = new(0, -0.25f);
    public const int CoinsPerEnemy = 3;

    public override void UseSkillEffect() =>
        SkillInterpreter.Run(this, Field.EnemySkills, enemyIndex, Field.Game.Enemies.enemySkillTime[enemyIndex]);

    protected override SkillLook LookOf(int index) => Field.SkillLooks.Enemy(index);

    protected override string SkillName(int index) => Field.Game.HeroTexts.GetEnemySkillName(index);

    public void SkillAttackHero(float d, AttackKind a, HitKind h) => SkillAttackEnemy(d, a, h);

    public void SkillAttackAllHeroses(float d, AttackKind a, HitKind h) => SkillAttackAllEnemies(d, a, h);

    public void SkillStunHero(float c, float sTime) => SkillStunEnemy(c, sTime);

    public void SkillStunAllHeroes(float c, float sTime) => SkillStunAllEnemies(c, sTime);

    /// <summary>A fallen stage general drops the premium pick-up while the stage's first clear is pending;
    /// every other stage enemy drops coins.</summary>
    protected override void AfterDeath()
    {
        if (battleNum != (int)BattleMode.Stage) return;
        bool special = enemyIndex >= Data.EnemyData.FirstGeneral && Field.Game.Data.isEnemySpecial;
        if (special) DropLoot(LootTemplates.Special);
        else
            for (int i = 0; i < CoinsPerEnemy; i++) DropLoot(LootTemplates.Coin);
    }

    private void DropLoot(string template)
    {
        if (!world.Templates.Has(template)) return;
        var drop = world.Instantiate(template, LootPlace, Owner);
        drop.SortingOrder = look.SortingOrder + 1;
        drop.Get<ILootDrop>()?.CoinStart();
    }
}
