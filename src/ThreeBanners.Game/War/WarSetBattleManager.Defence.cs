/*
 * Fills the field for a defence battle. SetWarDefenseEnemyInfo comes first: it stores the city's
 * number and flag letter, dresses the field and spawns the attackers and the player's wall
 * archers. SetWarDefenseEquipInfo then places the required defenders and passes the stored number
 * and letter to generateSubEnemy, which adds the accompanying troops. A unit whose template is
 * missing is skipped without stopping the rest.
 */
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.War;

// The defence's field: the city's attackers with their troops, the player's castle, archers and defenders.
public sealed partial class WarSetBattleManager
{
    public void SetWarDefenseEnemyInfo(int wNum)
    {
        enemyIndexList.Clear();
        warStageNum = wNum;
        int background = battlefield.Random.Range(0, Backgrounds);
        var city = WarCities.City(wNum);
        if (city is not null)
        {
            enemyIndexList.AddRange(city.Attackers);
            DefenceBoard.Title = city.DefenceTitle;
        }
        // Kept in a field because the troops that need this letter are spawned by a later call.
        defenseFlagIndex = city?.Flag ?? "";
        int picture = WarCities.CastlePicture(wNum);
        warField.HeroCastle.SetCastleInfo();
        warField.HeroCastle.look.LookIndex = picture;
        dress.Dress(attack: false, background, picture, WarCities.FlagIndex(defenseFlagIndex));
        HideCards(DefenceBoard.EnemyCards);
        for (int s = 0; s < enemyIndexList.Count; s++) FillEnemyCard(DefenceBoard.EnemyCards[s], enemyIndexList[s]);
        for (int s = 0; s < enemyIndexList.Count; s++)
        {
            int kind = enemyIndexList[s];
            var attacker = SpawnEnemy(UnitTemplates.EnemyTemplate(kind), kind, s, WarField.AttackerPlace(s), WarField.OtherSideScale, "WarEnemy_" + Num(kind) + "_" + Num(s));
            if (attacker is not null) attacker.look.BarColour = HpBarColour.General;
        }
        if (city is null) return;
        // The city's flag letter picks the template for the player's archers too, while the tag
        // puts them on the player's side.
        for (int q = 0; q < warField.HeroWall.Count; q++) PlaceArcher(WarTemplates.PlayerArcher(city.Flag), warField.HeroWall[q], q, UnitTags.WarHeroArcher);
    }

    /// <summary>Places the city's required defenders, then the troops that come with its attackers.</summary>
    public void SetWarDefenseEquipInfo(IReadOnlyList<int> equipEssentialList)
    {
        HideCards(DefenceBoard.HeroCards);
        // Stops at the shorter of the list and the card row. A negative entry leaves its own place
        // empty without moving the others: 12, -1, 7 fills places 0 and 2.
        for (int i = 0; i < equipEssentialList.Count && i < DefenceBoard.HeroCards.Length; i++)
        {
            int h = equipEssentialList[i];
            if (h < 0) continue;
            FillHeroCard(DefenceBoard.HeroCards[i], h, withCost: true);
            SpawnHero(h, WarField.RequiredPlace(i), WarField.MainScale, "MainHero_" + Num(h), mirrored: false);
        }
        generateSubEnemy(warStageNum, defenseFlagIndex);
    }

    public void generateSubEnemy(int wNum, string letter)
    {
        int count = WarCities.SubAttackerCount(wNum);
        for (int n = 0; n < count; n++)
        {
            // Each troop draws its own kind, so one wave can mix several.
            int d = battlefield.Random.Range(0, WarTemplates.TroopKinds);
            string template = WarTemplates.Troop(d, letter);
            // A number with no city has no colours; its troops wear the plain ones.
            if (!World.Templates.Has(template)) template = UnitTemplates.EnemyTemplate(d);
            var enemy = SpawnEnemy(template, d, WarField.SubSlot(n), WarField.SubAttackerPlace(n), WarField.SubScale, "SubEnemy_" + Num(n));
            if (enemy is null) continue;
            enemy.look.BarColour = HpBarColour.Opponent;
            enemy.look.BarOnlyWhenHurt = true;
            enemy.Owner.DrawOffset = WarField.SubDepth(n);
            // SpawnEnemy already set the order once, but before the draw offset was assigned, so
            // it is set again here.
            enemy.SetOrder();
        }
    }

    /// <summary>
    /// Callers must expect null, which comes back when the template is missing or the new object
    /// has no EnemyBase.
    /// </summary>
    private EnemyBase? SpawnEnemy(string template, int kind, int slot, System.Numerics.Vector2 at, float scale, string name)
    {
        if (!World.Templates.Has(template)) return null;
        GameObject obj = World.Instantiate(template, at);
        obj.LocalScale = new System.Numerics.Vector2(scale, scale);
        obj.Name = name;
        // Replaces the Enemy tag that BuildTroop gives city troops, marking the unit as part of
        // the war.
        obj.Tag = UnitTags.WarEnemy;
        var enemy = obj.Get<EnemyBase>();
        if (enemy is null) return null;
        enemy.SetOrder();
        enemy.SetEnemyState(kind, slot, (int)BattleMode.War);
        return enemy;
    }
}
