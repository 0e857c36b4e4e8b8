/*
 * Fills the player's castle wall with archers for the stage battle. CreateArcher picks a template
 * from the attack level and flag colour and a wall from the castle's study levels, then parents
 * the new archer to the place at the given index. It sets no battle values;
 * ArcherBase.SetArcherStatement does that and starts the search.
 */
using System.Globalization;
using System.Numerics;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

/// <summary>Puts the player's stage archers on the castle wall, one per archer-count study level.</summary>
public sealed class ArcherGenerateManager
{
    /// <summary>
    /// Compared with the sum of the castle's hit point and defence levels: 49 still uses the small
    /// wall, 50 the big one. PlayerCastle.LookFor reaches look 5 at the same sum.
    /// </summary>
    public const int BigCastleFrom = 50;

    private readonly Battlefield Field;

    /// <param name="archerTransform_1_5">The wall places of the small castle's looks.</param>
    /// <param name="archerTransfrom_6_10">The wall places of the big castle's looks.</param>
    public ArcherGenerateManager(Battlefield field, IReadOnlyList<GameObject> archerTransform_1_5,
        IReadOnlyList<GameObject> archerTransfrom_6_10)
    {
        Field = field;
        this.archerTransform_1_5 = archerTransform_1_5;
        this.archerTransfrom_6_10 = archerTransfrom_6_10;
    }

    public IReadOnlyList<GameObject> archerTransform_1_5 { get; }

    public IReadOnlyList<GameObject> archerTransfrom_6_10 { get; }

    /// <summary>The archers' picture: 0 below attack level 5, 1 from there on.</summary>
    public static int PictureNumber(int archerAtkLevel) => archerAtkLevel < 10 ? archerAtkLevel / 5 : 1;

    /// <summary>
    /// Returns null, creating nothing, when the flag colour has no letter, the position is off the
    /// chosen wall or the template is missing.
    /// </summary>
    public ArcherBase? CreateArcher(int pos)
    {
        var town = Field.Game.Town;
        int n = PictureNumber(Field.Game.Archers.archerAtkLevel);
        int flag = town.GetFlagColor();
        if (flag < 0 || flag >= UnitTemplates.FlagLetters.Length) return null;
        string template = "Archer_" + n.ToString(CultureInfo.InvariantCulture) + UnitTemplates.FlagLetters[flag];
        bool small = town.GetStudyCastleHpLv() + town.GetCastleDefLv() < BigCastleFrom;
        var places = small ? archerTransform_1_5 : archerTransfrom_6_10;
        if (pos < 0 || pos >= places.Count || !Field.World.Templates.Has(template)) return null;
        var obj = Field.World.Instantiate(template, Vector2.Zero, places[pos]);
        obj.Name = "Archer_" + n.ToString(CultureInfo.InvariantCulture);
        var archer = obj.Get<ArcherBase>();
        archer?.SetOrder(pos);
        return archer;
    }

    /// <summary>
    /// Collects the tagged archers in a rented list first, so that destroying them cannot disturb
    /// the search being walked.
    /// </summary>
    public void ResetArcher()
    {
        var archers = Field.World.FindWithTag(UnitTags.Archer).ToScratch(Field);
        foreach (var a in archers) a.Destroy();
        Field.Return(archers);
    }
}
