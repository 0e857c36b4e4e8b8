using System.Globalization;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Story;

/// <summary>Who speaks a line: a hero by hero index ("H12") or a named general by enemy kind ("G20").</summary>
public readonly record struct StorySpeaker(bool IsGeneral, int Index)
{
    /// <summary>A stage number past every cycle, which makes a general's name his bare name.</summary>
    public const int BareNameStage = 5000;

    /// <summary>A face set outside the troop colours, which picks the generals' faces.</summary>
    public const int GeneralFaceSet = 0;

    public static StorySpeaker Hero(int index) => new(false, index);

    public static StorySpeaker General(int kind) => new(true, kind);

    /// <summary>Null for a cell that names no hero or general.</summary>
    public static StorySpeaker? Parse(string cell)
    {
        if (cell.Length < 2 || (cell[0] != 'H' && cell[0] != 'G')) return null;
        if (!int.TryParse(cell.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return null;
        var s = new StorySpeaker(cell[0] == 'G', n);
        return s.IsValid ? s : null;
    }

    public bool IsValid => IsGeneral ? EnemyData.IsGeneral(Index) && Index <= LastGeneral : Index >= 0 && Index < HeroData.Count;

    /// <summary>The last named general a scene may give a line to.</summary>
    public const int LastGeneral = 95;

    public string Name(HeroInfo texts) => IsGeneral ? texts.GetEnemyName(Index, BareNameStage) : texts.GetHeroName(Index);

    public override string ToString() => (IsGeneral ? "G" : "H") + Index.ToString(CultureInfo.InvariantCulture);
}
