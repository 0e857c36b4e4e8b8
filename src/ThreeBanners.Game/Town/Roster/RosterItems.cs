using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

/// <summary>What the roster core needs of one side's table: heroes or treasures, by index.</summary>
public abstract class RosterItems
{
    public abstract int Count { get; }

    public abstract int Level(int i);

    public abstract int ClassLevel(int i);

    public abstract int Pieces(int i);

    public abstract int PiecesNeeded(int i);

    /// <summary>Grade 0..8, which also multiplies the level-up cost.</summary>
    public abstract int Grade(int i);

    /// <summary>The group of the third list order (troop group or treasure kind); -1 leaves the item out of it.</summary>
    public abstract int OrderGroup(int i);

    /// <summary>Stores a level and recomputes what it feeds.</summary>
    public abstract void SetLevel(int i, int level);

    /// <summary>Stores a class level (which sets the next piece need) and recomputes what it feeds.</summary>
    public abstract void SetClassLevel(int i, int classLevel);

    public abstract void SetPieces(int i, int pieces);

    public bool IsOwned(int i) => Level(i) >= 1;
}

public sealed class HeroItems(HeroData heroes) : RosterItems
{
    public override int Count => HeroData.Count;

    public override int Level(int i) => heroes.heroLevel[i];

    public override int ClassLevel(int i) => heroes.heroClassLevel[i];

    public override int Pieces(int i) => heroes.heroPiece[i];

    public override int PiecesNeeded(int i) => heroes.heroMaxPiece[i];

    public override int Grade(int i) => heroes.GetGrade(i).Number;

    public override int OrderGroup(int i) => HeroCatalogTexts.TroopGroup(heroes.heroSpecialities[i]);

    public override void SetLevel(int i, int level) => heroes.SetHeroLevel(i, level, false);

    public override void SetClassLevel(int i, int classLevel) => heroes.SetHeroClassLevel(i, classLevel, false);

    public override void SetPieces(int i, int pieces) => heroes.SetHeroPiece(i, pieces);
}

public sealed class TreasureItems(WeaponData weapons) : RosterItems
{
    public override int Count => WeaponData.Count;

    public override int Level(int i) => weapons.weaponLevel[i];

    public override int ClassLevel(int i) => weapons.weaponClassLevel[i];

    public override int Pieces(int i) => weapons.weaponPiece[i];

    public override int PiecesNeeded(int i) => weapons.weaponMaxPiece[i];

    public override int Grade(int i) => weapons.GetGrade(i).Number;

    public override int OrderGroup(int i) => weapons.weaponSpecialities[i] - 1;

    public override void SetLevel(int i, int level) => weapons.SetWeaponLevel(i, level, false);

    public override void SetClassLevel(int i, int classLevel) => weapons.SetWeaponClassLevel(i, classLevel, false);

    public override void SetPieces(int i, int pieces) => weapons.SetWeaponPiece(i, pieces);
}
