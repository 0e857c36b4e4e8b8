using System.Globalization;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Story;

/// <summary>What one enemy strip entry of the romance screen shows.</summary>
public sealed class EnemyStripBoard
{
    public bool Shown;
    public int Kind = -1;
    public int FaceSet;
    public int TroopIcon;
    public string Name = "";

    /// <summary>Named generals have a magenta name, troops a white one.</summary>
    public bool IsGeneral;
}

/// <summary>
/// Makes the romance battle's enemies one slot at a time: the unit on its wave's slot point, in the
/// chapter's troop colour, named "YanEnemy_" + kind + "_" + slot and tagged "YanEnemy", and the slot's
/// entry in the enemy strip.
/// </summary>
public sealed class YanEnemyGenerateManager
{
    public const string NamePrefix = "YanEnemy_";

    /// <summary>The face set of the named generals' portraits on the strip.</summary>
    public const int GeneralFaceSet = 6;

    private readonly Battlefield field;
    private readonly RomanceBook book;
    private readonly FieldLooks? looks;

    public YanEnemyGenerateManager(Battlefield field, RomanceBook book, FieldLooks? looks = null)
    {
        this.field = field;
        this.book = book;
        this.looks = looks;
    }

    public readonly EnemyStripBoard[] Strip = [new(), new(), new(), new(), new(), new()];

    /// <summary>The number the next unit's name ends in; every wave makes six, so it equals the slot.</summary>
    public int posNum { get; private set; }

    public static string UnitName(int kind, int slot) =>
        NamePrefix + kind.ToString(CultureInfo.InvariantCulture) + "_" + slot.ToString(CultureInfo.InvariantCulture);

    /// <summary>The troop colour letter of a chapter and scenario; outside the book, yellow.</summary>
    public char Colour(int chapter, int part) => book.Find(chapter, part)?.TroopColour ?? RomanceBook.Colours[0];

    /// <summary>A troop colour's face set 1..5.</summary>
    public static int FaceSet(char colour) => RomanceBook.Colours.IndexOf(colour) + 1;

    public static int TroopIcon(int specialities) => specialities switch
    {
        >= 1 and <= 4 => 0,
        5 or 6 => 1,
        >= 7 and <= 10 => 2,
        11 or 12 => 3,
        13 or 14 => 4,
        _ => 0,
    };

    public EnemyBase? CreateEnemyCharacter(int kind, int slot, int chapter, int part, int wave)
    {
        bool general = kind >= EnemyData.FirstGeneral;
        int faceSet = general ? GeneralFaceSet : FaceSet(Colour(chapter, part));
        var place = RomanceField.WavePoints(wave)[slot];
        var template = UnitTemplates.EnemyTemplate(kind);
        EnemyBase? enemy = null;
        if (field.World.Templates.Has(template))
        {
            // The figure takes its colours when it is made.
            var before = looks?.EnemyFaceSet;
            if (looks is not null && !general) looks.EnemyFaceSet = () => faceSet;
            var obj = field.World.Instantiate(template, place);
            if (looks is not null && before is not null) looks.EnemyFaceSet = before;
            enemy = obj.Get<EnemyBase>();
            enemy?.SetOrder();
            obj.Name = NamePrefix + kind.ToString(CultureInfo.InvariantCulture) + "_" + posNum.ToString(CultureInfo.InvariantCulture);
            obj.Tag = UnitTags.YanEnemy;
        }
        var entry = Strip[slot];
        entry.Shown = true;
        entry.Kind = kind;
        entry.FaceSet = faceSet;
        entry.IsGeneral = general;
        entry.TroopIcon = TroopIcon(field.Game.Enemies.enemySpecialities[kind]);
        entry.Name = field.Game.HeroTexts.GetYanEnemyLabel(kind, chapter, part);
        posNum = posNum == SkillSlots.Count - 1 ? 0 : posNum + 1;
        return enemy;
    }
}
