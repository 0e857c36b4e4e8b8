using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

/// <summary>
/// What the piece panel and the draws need of one side, heroes or treasures: pieces, ownership, grade
/// ranges, names and the two saves. Each side holds only what differs.
/// </summary>
public abstract class PieceSide(IPieceSaves saves)
{
    public const int GradeCount = 9;
    public const int TopGrade = 8;

    protected IPieceSaves Saves { get; } = saves;

    public abstract int Count { get; }

    /// <summary>"Hero" or "Weapon": the middle of the panel's button names.</summary>
    public abstract string Word { get; }

    /// <summary>The stored batch-selection switch.</summary>
    public abstract string SelectAllKey { get; }

    /// <summary>Notice 10's text, which names the side.</summary>
    public abstract string PiecesShortText { get; }

    /// <summary>The notice number of a merge-all that finds nothing.</summary>
    public abstract int NothingToMergeNotice { get; }

    public abstract int Level(int i);

    public abstract int Pieces(int i);

    public abstract void SetPieces(int i, int count);

    public abstract int Grade(int i);

    public abstract (int First, int Last) Range(int grade);

    public abstract string Name(int i);

    /// <summary>Joins at level 1 with the derived stats recomputed.</summary>
    protected abstract void JoinAtLevelOne(int i);

    /// <summary>Both lists the grants touch, pieces first.</summary>
    public abstract void SavePiecesAndLevels();

    public void SaveSpecial(int amount) => Saves.SaveSpecial(amount.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Not owned: joins at level 1 and keeps its pieces. Owned: one more piece. True when it joined.</summary>
    public bool Grant(int i)
    {
        if (Level(i) <= 0)
        {
            JoinAtLevelOne(i);
            return true;
        }
        SetPieces(i, Pieces(i) + 1);
        return false;
    }

    public int RandomOf(int grade, Engine.Core.GameRandom random)
    {
        var (first, last) = Range(grade);
        return random.Range(first, last + 1);
    }
}

public sealed class HeroPieceSide(GameData game, IPieceSaves saves) : PieceSide(saves)
{
    public override int Count => HeroData.Count;

    public override string Word => "Hero";

    public override string SelectAllKey => "HeroSelectAll";

    public override string PiecesShortText => "장수 조각이 부족합니다.";

    public override int NothingToMergeNotice => 18;

    public override int Level(int i) => game.Heroes.heroLevel[i];

    public override int Pieces(int i) => game.Heroes.heroPiece[i];

    public override void SetPieces(int i, int count) => game.Heroes.SetHeroPiece(i, count);

    public override int Grade(int i) => game.Heroes.GetGrade(i).Number;

    public override (int First, int Last) Range(int grade)
    {
        var band = game.HeroCatalog.Bands[grade];
        return (band.FirstHero, band.LastHero);
    }

    public override string Name(int i) => game.HeroTexts.GetHeroName(i);

    protected override void JoinAtLevelOne(int i) => game.Heroes.SetHeroLevel(i, 1, false);

    public override void SavePiecesAndLevels()
    {
        Saves.SetHeroPieceInfo();
        Saves.SetHeroLevelInfo();
    }
}

public sealed class WeaponPieceSide(GameData game, IPieceSaves saves) : PieceSide(saves)
{
    public override int Count => WeaponData.Count;

    public override string Word => "Weapon";

    public override string SelectAllKey => "WeaponSelectAll";

    public override string PiecesShortText => "보물 조각이 부족합니다.";

    public override int NothingToMergeNotice => 1;

    public override int Level(int i) => game.Weapons.weaponLevel[i];

    public override int Pieces(int i) => game.Weapons.weaponPiece[i];

    public override void SetPieces(int i, int count) => game.Weapons.SetWeaponPiece(i, count);

    public override int Grade(int i) => game.Weapons.GetGrade(i).Number;

    public override (int First, int Last) Range(int grade)
    {
        var band = game.WeaponCatalog.Bands[grade];
        return (band.FirstTreasure, band.LastTreasure);
    }

    public override string Name(int i) => game.WeaponTexts.GetWeaponName(i);

    protected override void JoinAtLevelOne(int i) => game.Weapons.SetWeaponLevel(i, 1, false);

    public override void SavePiecesAndLevels()
    {
        Saves.SetWeaponPieceInfo();
        Saves.SetWeaponLevelInfo();
    }
}
