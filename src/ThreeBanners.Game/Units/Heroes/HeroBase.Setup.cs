/*
 * Loads a hero's fighting stats for the side it is set up on. SetHeroStatement checks its input,
 * calls Prepare, and lets the rules' Setup pick one loader: the player's hero table, that table
 * raised for a city's defender, or stats stored in the arena. The loaders write straight into the
 * unit's fields and report whether stats were found. Origins, the hp display and the effect reset
 * follow only on success.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Units;

// Set-up by battle side: whose stats the hero fights with, and what the battle shows of it.
public sealed partial class HeroBase
{
    public const int DoubleStrikeTreasure = 60;
    public const float DefenderDetection = 4f;

    /// <summary>
    /// An unknown side or a hero index outside the table returns before the unit is touched.
    /// heroIndex is set first because the loaders look the hero up by it.
    /// </summary>
    public void SetHeroStatement(int hIndex, int pos, int bNum, bool isMain)
    {
        if (SideTable.ForSide(bNum) is not { } sideRules || hIndex < 0 || hIndex >= HeroData.Count) return;
        heroIndex = hIndex;
        Prepare(sideRules, bNum, pos);
        SetOrder();
        bool ready = rules.Setup switch
        {
            StatsSetup.ArmyOpponent => SetHeroPvpEnemyStats(),
            StatsSetup.WarDefender => SetWarEnemyStats(),
            StatsSetup.Combat => SetHeroCombatStats(),
            StatsSetup.CombatOpponent => SetHeroCombatEnemyStats(),
            _ => SetHeroStats(),
        };
        // Stored stats can be missing; the unit then keeps its new index but gets no origins, hp
        // display or effect reset.
        if (!ready) return;
        // Every side gets origin values, so buffs work on all of them.
        TakeOrigins();

        // AlwaysMain wins whatever the caller passes; otherwise the hero is main only where the
        // display is MainOnly and isMain is true.
        isMainHero = rules.AlwaysMain || rules.HpHud == Presence.MainOnly && isMain;
        if (rules.Number == (int)BattleSide.WarAttackOwn) isWarCastleAttack = false;
        hasHudHp = rules.HpHud == Presence.Always || rules.HpHud == Presence.MainOnly && isMainHero;
        if (hasHudHp) Field.Battles.For(rules.Battle)?.ShowUnitHp(rules.Camp, slot, hp, hp);

        isCastleAtk = false;
        ClearEffectLists();
        effectCount = 0;
    }

    private HeroData Heroes => Field.Game.Heroes;

    private bool SetHeroStats()
    {
        ReadTable(heroIndex);
        isDouble = rules.MayStrikeTwice && WearsDoubleStrike();
        return true;
    }

    private void ReadTable(int h)
    {
        var t = Heroes;
        level = t.heroLevel[h];
        // Folding turns troop type 8 into 3 (Strategist), the form the combat bonus compares
        // against.
        specialities = TroopClasses.FoldHero(t.heroSpecialities[h]);
        hp = maxHp = t.heroHp[h];
        atk = t.heroAtk[h];
        magicAtk = t.heroMagicAtk[h];
        def = t.heroDef[h];
        magicDef = t.heroMagicDef[h];
        moveSpeed = t.heroMoveSpeed[h];
        atkSpeed = t.heroAtkSpeed[h];
        detectDis = t.heroDetectDistance[h];
        attackDis = t.heroAttackDistance[h];
        criticalChance = t.heroCriticalChance[h];
        criticalDmg = t.heroCriticalDamage[h];
        skillTime = t.heroSkillTime[h];
    }

    /// <summary>A player's hero strikes twice while it wears the double-strike treasure in any column.</summary>
    private bool WearsDoubleStrike()
    {
        for (int col = 0; col < IHeroWeaponSlots.Columns; col++)
            if (Field.WeaponSlots.GetWeapon(heroIndex, col) == DoubleStrikeTreasure) return true;
        return false;
    }

    private bool SetHeroPvpEnemyStats()
    {
        if (Field.Arena?.ArmyHero(slot) is not { } s) return false;
        ReadStored(s);
        return true;
    }

    /// <summary>
    /// Strengths come from the stored record, but troop type, skill time and both distances come
    /// from the player's own table under the same hero index.
    /// </summary>
    private void ReadStored(StoredHeroStats s)
    {
        var t = Heroes;
        level = s.Level;
        specialities = TroopClasses.FoldHero(t.heroSpecialities[heroIndex]);
        hp = maxHp = s.Hp;
        atk = s.Atk;
        magicAtk = s.MagicAtk;
        def = s.Def;
        magicDef = s.MagicDef;
        moveSpeed = s.MoveSpeed;
        atkSpeed = s.AtkSpeed;
        criticalChance = s.CriChance;
        criticalDmg = s.CriDmg;
        skillTime = t.heroSkillTime[heroIndex];
        detectDis = t.heroDetectDistance[heroIndex];
        attackDis = t.heroAttackDistance[heroIndex];
    }

    /// <summary>A city's defender fights at the conquest cycle's level; the player's own levels come back.</summary>
    private bool SetWarEnemyStats()
    {
        var t = Heroes;
        int h = heroIndex;
        int L = Field.Game.Data.GetWarAllLevel();
        int savedLevel = t.heroLevel[h], savedClass = t.heroClassLevel[h];
        // The defender borrows the player's table row, so ReadTable must run between raising and
        // restoring the levels. A cycle level of 3 gives level 40 and class level 3.
        t.SetWarHeroLevel(h, L * 10 + 10);
        t.SetWarHeroClassLevel(h, L);
        ReadTable(h);
        // Set after ReadTable, which would overwrite it with the table's distance.
        detectDis = DefenderDetection;
        t.SetHeroLevel(h, savedLevel, false);
        t.SetHeroClassLevel(h, savedClass, false);
        return true;
    }

    private bool SetHeroCombatStats()
    {
        ReadTable(heroIndex);
        isDouble = rules.MayStrikeTwice && WearsDoubleStrike();
        AddTotalStatBonus();
        return true;
    }

    private bool SetHeroCombatEnemyStats()
    {
        if (Field.Arena?.CombatHero is not { } s) return false;
        ReadStored(s);
        AddTotalStatBonus();
        return true;
    }

    /// <summary>The hero's total force (intellect for strategists), from the player's own table.</summary>
    private float TotalStat() => specialities == (int)TroopClass.Strategist
        ? Heroes.heroTotalMental[heroIndex]
        : Heroes.heroTotalForce[heroIndex];

    /// <summary>
    /// Runs after the loader, which assigns these fields and the class tested here. With a total of
    /// 2, a strategist gains 2000 magic attack, 1000 magic defence and 2000 critical damage; other
    /// classes gain the physical pair instead.
    /// </summary>
    private void AddTotalStatBonus()
    {
        float T = TotalStat();
        if (specialities == (int)TroopClass.Strategist)
        {
            magicAtk += 1000f * T;
            magicDef += 500f * T;
        }
        else
        {
            atk += 1000f * T;
            def += 500f * T;
        }
        criticalDmg += 1000f * T;
    }
}
