using System.Globalization;
using System.Numerics;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

/// <summary>
/// The one hero spawner of the scene: places heroes at their slots in the stage battle, the army battle,
/// single combat and the romance battle, the arena's opponents and the town-centre leader, and removes
/// them by name. Units pass through each other, so nothing here keeps them apart.
/// </summary>
public sealed class HeroGenManager
{
    public const string LeaderName = "Leader";
    public const int LeaderSortingOrder = 22995;
    public const float LeaderScale = 0.55f;
    public const int BigCastleFrom = 50;

    private readonly Battlefield Field;

    public HeroGenManager(Battlefield field, HeroGenPlaces? places = null)
    {
        Field = field;
        Places = places ?? new HeroGenPlaces();
    }

    public HeroGenPlaces Places { get; }

    private World World => Field.World;

    private static string Named(string prefix, int hIndex) => prefix + hIndex.ToString(CultureInfo.InvariantCulture);

    private static Vector2? At(Vector2[] places, int pos) => pos >= 0 && pos < places.Length ? places[pos] : null;

    private HeroBase? Spawn(int hIndex, Vector2? place, string name, string? tag)
    {
        string template = UnitTemplates.HeroTemplate(hIndex);
        if (place is not { } at || !World.Templates.Has(template)) return null;
        var obj = World.Instantiate(template, at);
        var hero = obj.Get<HeroBase>();
        hero?.SetOrder();
        if (tag is not null) obj.Tag = tag;
        obj.Name = name;
        return hero;
    }

    private void Remove(string name) => World.Find(name)?.Destroy();

    public HeroBase? GenerateHero(int hIndex, int pos) =>
        Spawn(hIndex, At(Places.heroBattleTransform, pos), Named("Hero_", hIndex), null);

    public HeroBase? RevivalHeroCharacter(int hIndex) =>
        Spawn(hIndex, Places.heroRevivalTransform, Named("Hero_", hIndex), null);

    /// <summary>The slot is not needed: a hero stands on a field at most once.</summary>
    public void RemoveHero(int hIndex, int pos) => Remove(Named("Hero_", hIndex));

    public HeroBase? GeneratePvpHero(int hIndex, int pos) =>
        Spawn(hIndex, At(Places.heroPvpBattleTransform, pos), Named("PvpHero_", hIndex), UnitTags.PvpHero);

    public void RemovePvpHero(int hIndex, int pos) => Remove(Named("PvpHero_", hIndex));

    public HeroBase? GenerateCombatHero(int hIndex) =>
        Spawn(hIndex, Places.heroCombatBattleTransform, Named("CombatHero_", hIndex), UnitTags.CombatHero);

    public void RemoveCombatHero(int hIndex) => Remove(Named("CombatHero_", hIndex));

    public HeroBase? GenerateYanHero(int hIndex, int pos) =>
        Spawn(hIndex, At(Places.heroYanBattleTransform, pos), Named("YanHero_", hIndex), UnitTags.YanHero);

    /// <summary>An army-battle opponent, ready to fight at once.</summary>
    public HeroBase? GeneratePvpMatchUser(int hIndex, int pos)
    {
        var hero = Spawn(hIndex, At(Places.enemyPvpBattleTransform, pos), Named("PvpEnemy_", hIndex), UnitTags.PvpEnemy);
        if (hero is null) return null;
        hero.look.FlipX = true;
        hero.SetHeroStatement(hIndex, pos, (int)BattleSide.ArmyOpponent, false);
        hero.look.BarColour = HpBarColour.Opponent;
        return hero;
    }

    /// <summary>The single-combat opponent; its battle prepares it later.</summary>
    public HeroBase? GenerateCombatMatchUser(int hIndex, int pos)
    {
        var hero = Spawn(hIndex, Places.enemyCombatBattleTransform, Named("CombatEnemy_", hIndex), UnitTags.CombatEnemy);
        if (hero is null) return null;
        hero.look.FlipX = true;
        hero.look.BarColour = HpBarColour.Opponent;
        return hero;
    }

    /// <summary>The town-centre leader stands on the castle as a figure; it never fights.</summary>
    public HeroBase? GenerateLeader(int hIndex)
    {
        var town = Field.Game.Town;
        bool small = town.GetStudyCastleHpLv() + town.GetCastleDefLv() < BigCastleFrom;
        var hero = Spawn(hIndex, small ? Places.heroLeaderTransform_1_5 : Places.heroLeaderTransform_6_10, LeaderName, UnitTags.Leader);
        if (hero is null) return null;
        hero.Owner.LocalScale = new Vector2(LeaderScale, LeaderScale);
        hero.Owner.FindChild(UnitBase.HpBarName)?.SetActive(false);
        hero.look.SortingOrder = LeaderSortingOrder;
        return hero;
    }

    public void RemoveLeader() => Remove(LeaderName);
}
