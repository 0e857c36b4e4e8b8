namespace ThreeBanners.Game.Battle;

/// <summary>
/// The battle figures the formations create and destroy, named as the hero spawner names them. Removing a
/// figure that does not exist, or of hero -1, does nothing.
/// </summary>
public interface IFormationUnits
{
    void GenerateHero(int hIndex, int pos);

    void RemoveHero(int hIndex, int pos);

    void GeneratePvpHero(int hIndex, int pos);

    void RemovePvpHero(int hIndex, int pos);

    void GenerateCombatHero(int hIndex);

    void RemoveCombatHero(int hIndex);
}

/// <summary>No field: for tests and for screens shown without a battle.</summary>
public sealed class NoFormationUnits : IFormationUnits
{
    public static readonly NoFormationUnits Instance = new();

    public void GenerateHero(int hIndex, int pos) { }

    public void RemoveHero(int hIndex, int pos) { }

    public void GeneratePvpHero(int hIndex, int pos) { }

    public void RemovePvpHero(int hIndex, int pos) { }

    public void GenerateCombatHero(int hIndex) { }

    public void RemoveCombatHero(int hIndex) { }
}
