namespace ThreeBanners.Game.Town;

/// <summary>The one saver the tutorial needs. The record's gateway implements it.</summary>
public interface ISpecialSaves
{
    /// <summary>The premium currency as its decimal text.</summary>
    void SaveSpecial(string val);
}

/// <summary>Saves nothing: for screens shown without a record.</summary>
public sealed class NoSpecialSaves : ISpecialSaves
{
    public static readonly NoSpecialSaves Instance = new();

    public void SaveSpecial(string val) { }
}
