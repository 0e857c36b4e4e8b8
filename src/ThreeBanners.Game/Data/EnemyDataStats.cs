namespace ThreeBanners.Game.Data;

// The combat stats every enemy unit copies when it is set up.
public sealed partial class EnemyData
{
    public const float GeneralHpFactor = 3f;

    // The raid generals cannot be worn down, only scored against.
    public const float RaidHp = 1e13f;
    public const float RaidDefenceFactor = 50f;
    public const float RaidAttackFactor = 5f;

    public const float CriticalDamageFactor = 1.5f;

    /// <summary>Troop types 7..10 fight with magic; every other type with its physical attack.</summary>
    public static bool UsesMagic(int troopType) => troopType >= 7 && troopType <= 10;

    public void SetEnemyFinalStatData()
    {
        for (int k = 0; k < Count; k++)
        {
            var type = table.TroopType(enemySpecialities[k]);
            int c = enemyClassLevel[k];
            float lv = enemyLevel[k];
            float a = type.HpGrowth * c;
            float b = type.CritGrowth * c;
            float m = type.MagicGrowth * c;
            float d = type.AtkGrowth * c;

            enemyMoveSpeed[k] = type.MoveSpeed;
            enemyAttackDistance[k] = type.AttackRange;
            enemyDetectDistance[k] = type.BaseDetection * 2f;
            enemyCriticalChance[k] = enemyAgility[k] * 0.1f + b * lv * 0.01f;
            enemyAtkSpeed[k] = enemyAgility[k] * 0.001f + 1f + b * lv * 0.0001f;
            enemyHp[k] = enemyLeaderShip[k] * 5f + enemyForce[k] * 2.5f + a * lv * 5f;
            enemyDef[k] = enemyLeaderShip[k] * 0.3f + a * lv * 0.2f;
            enemyMagicDef[k] = enemyMental[k] * 0.3f + m * lv * 0.2f;

            // A kind's troop type never changes, so the attack it does not use stays 0.
            if (UsesMagic(enemySpecialities[k]))
            {
                enemyMagicAtk[k] = enemyMental[k] * 0.5f + m * lv * 0.9f;
                enemyCriticalDamage[k] = CriticalDamageFactor * enemyMagicAtk[k];
            }
            else
            {
                enemyAtk[k] = enemyForce[k] * 0.5f + d * lv * 0.9f;
                enemyCriticalDamage[k] = CriticalDamageFactor * enemyAtk[k];
            }

            if (k >= FirstGeneral) enemyHp[k] *= GeneralHpFactor;
            if (IsRaidGeneral(k))
            {
                // The critical damage keeps the attack from before the raid factor.
                enemyHp[k] = RaidHp;
                enemyDef[k] *= RaidDefenceFactor;
                enemyMagicDef[k] *= RaidDefenceFactor;
                enemyAtk[k] *= RaidAttackFactor;
            }
        }
    }
}
