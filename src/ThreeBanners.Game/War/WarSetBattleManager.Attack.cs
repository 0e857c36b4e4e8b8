/*
 * Fills the field for an attack battle in two steps. SetWarEnemyInfo comes first: it dresses the
 * field for the city, spawns its holders and wall archers and leaves the holders in
 * enemyIndexList. SetWarEquipInfo then spawns the formation, fills the ban list from those holders
 * and places the other owned heroes. In the reverse order the bans would come from the previous
 * city.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.War;

// The attack's field: the city's defenders, castle and archers, the formation and every other owned hero.
public sealed partial class WarSetBattleManager
{
    public void SetWarEnemyInfo(int wNum)
    {
        enemyIndexList.Clear();
        warStageNum = wNum;
        int background = battlefield.Random.Range(0, Backgrounds);
        var city = WarCities.City(wNum);
        // A number with no city leaves the enemy list empty and the title unchanged; the field is
        // still dressed, but no defenders or archers appear.
        if (city is not null)
        {
            enemyIndexList.AddRange(city.Holders);
            AttackBoard.Title = city.AttackTitle;
        }
        int flag = WarCities.FlagIndex(city?.Flag ?? "");
        int picture = WarCities.CastlePicture(wNum);
        warField.EnemyCastle.SetCastleInfo(wNum);
        warField.EnemyCastle.look.LookIndex = picture;
        dress.Dress(attack: true, background, picture, flag);
        // Cards are reused between battles, so without this a city with fewer holders would still
        // show cards from the last one.
        HideCards(AttackBoard.EnemyCards);
        for (int s = 0; s < enemyIndexList.Count; s++) FillHeroCard(AttackBoard.EnemyCards[s], enemyIndexList[s], withCost: false);
        for (int s = 0; s < enemyIndexList.Count; s++)
        {
            int h = enemyIndexList[s];
            // Mirroring also decides the side: SpawnHero tags a mirrored hero WarEnemy and any
            // other WarHero.
            var defender = SpawnHero(h, WarField.DefenderPlace(s), WarField.OtherSideScale, "WarEnemy_" + Num(h) + "_" + Num(s), mirrored: true);
            if (defender is not null) defender.look.BarColour = HpBarColour.General;
        }
        if (city is null) return;
        for (int q = 0; q < warField.EnemyWall.Count; q++) PlaceArcher(WarTemplates.CityArcher(city.Flag), warField.EnemyWall[q], q, UnitTags.WarEnemyArcher);
    }

    private void PlaceArcher(string template, Engine.Scene.GameObject place, int q, string tag)
    {
        if (!World.Templates.Has(template)) return;
        var obj = World.Instantiate(template, System.Numerics.Vector2.Zero, place);
        obj.Tag = tag;
        obj.Get<WallArcher>()?.SetOrder(q);
    }

    public void SetWarEquipInfo()
    {
        var formation = warHeroEquipArr;
        for (int p = 0; p < formation.Length; p++)
        {
            var card = AttackBoard.HeroCards[p];
            int h = formation[p];
            // A negative entry is an empty formation slot.
            if (h < 0)
            {
                card.Shown = false;
                continue;
            }
            FillHeroCard(card, h, withCost: true);
            SpawnHero(h, WarField.MainHeroPlace(p), WarField.MainScale, "MainHero_" + Num(h), mirrored: false);
        }
        benOverHero();
        generateSubHero();
    }

    public void benOverHero() => WarBans.Fill(benHeroList, enemyIndexList, Game.Heroes.heroLevel);

    public void generateSubHero()
    {
        var levels = Game.Heroes.heroLevel;
        // Counts placed sub heroes apart from the hero index, so skipped heroes leave no gaps. If
        // heroes 0, 3 and 7 are owned and 3 is in the formation, 0 takes place 0 and 7 takes place
        // 1.
        int k = 0;
        for (int i = 0; i < levels.Length; i++)
        {
            if (levels[i] < 1 || benHeroList.Contains(i) || Array.IndexOf(warHeroEquipArr, i) >= 0) continue;
            var hero = SpawnHero(i, WarField.SubHeroPlace(k), WarField.SubScale, "SubHero_" + Num(i), mirrored: false);
            if (hero is not null)
            {
                hero.SetHeroStatement(i, WarField.SubSlot(k), (int)BattleSide.WarAttackOwn, false);
                hero.look.BarColour = HpBarColour.Opponent;
                hero.look.BarOnlyWhenHurt = true;
                hero.Owner.DrawOffset = WarField.SubDepth(k);
                hero.SetOrder();
            }
            // Advances even when the spawn returned null, so a hero without a template still uses
            // up a place.
            k++;
        }
        // The bans serve only this pass, so the list is emptied once they have been applied.
        benHeroList.Clear();
    }
}
