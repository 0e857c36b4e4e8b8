using System.Numerics;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

/// <summary>What one enemy name plate of the battle display shows.</summary>
public sealed class EnemyPlateBoard
{
    public bool Shown;
    public int Kind = -1;
    public int FaceSet;
    public int TroopIcon;
    public string Name = "";

    /// <summary>Named generals have their name in magenta, troops in white.</summary>
    public bool IsGeneral;
}

/// <summary>Creates the stage's enemy units and enemy archers in the faction's colours, and revived enemies.</summary>
public sealed class EnemyGenerateManager
{
    private readonly Battlefield battlefield;
    private readonly StageCastles castles;
    private readonly StageDress dress;

    public EnemyGenerateManager(Battlefield battlefield, StageCastles castles, StageDress dress)
    {
        this.battlefield = battlefield;
        this.castles = castles;
        this.dress = dress;
    }

    public Vector2[] enemyBattleTransform { get; init; } = FieldLayout.Slots(15.9f, 16.4f);

    public Vector2 enemyRevivalTransform { get; init; } = new(FieldLayout.EnemyRevivalX, FieldLayout.LaneY(1));

    public EnemyPlateBoard[] Plates { get; } = [new(), new(), new(), new(), new(), new()];

    /// <summary>The look each unit was made for, by its object name ("Enemy_3_G" for kind 3 in green).</summary>
    public string LookTemplate(int kind) => StageDress.EnemyTemplate(kind, GetEnemyColorIndex(Stage));

    private int Stage => battlefield.Game.Data.GetStageNum();

    public FactionColour GetEnemyColorIndex(int stage) => dress.Colour(stage);

    public EnemyBase? CreateEnemyCharacter(int kind, int slot)
    {
        var colour = GetEnemyColorIndex(Stage);
        bool general = kind >= StageDress.FirstGeneral;
        var enemy = EnemyGen.Spawn(battlefield, kind, slot, BattleMode.Stage, enemyBattleTransform[slot], UnitTags.Enemy);
        var plate = Plates[slot];
        plate.Shown = true;
        plate.Kind = kind;
        plate.IsGeneral = general;
        plate.FaceSet = general ? StageDress.GeneralFaceSet : StageDress.FaceSet(colour);
        plate.TroopIcon = StageDress.TroopIcon(battlefield.Game.Enemies.enemySpecialities[kind]);
        plate.Name = battlefield.Game.HeroTexts.GetEnemyLabel(kind, Stage);
        return enemy;
    }

    /// <summary>A revived enemy at the revival point; its battle sets it up.</summary>
    public EnemyBase? RevivalEnemyCharacter(int kind, int slot) =>
        EnemyGen.Spawn(battlefield, kind, slot, BattleMode.Stage, enemyRevivalTransform, UnitTags.Enemy);

    public void RemoveEnemyCharacter(int kind, int slot) => Plates[slot].Shown = false;

    public void ResetArcher()
    {
        var archers = battlefield.World.FindWithTag(UnitTags.EnemyArcher).ToScratch(battlefield);
        foreach (var a in archers) a.Destroy();
        battlefield.Return(archers);
    }

    public EnemyArcherBase? CreateEnemyArcher(int slot)
    {
        var wall = castles.EnemyWall;
        if (slot < 0 || slot >= wall.Count) return null;
        string template = StageDress.ArcherTemplate(Stage, GetEnemyColorIndex(Stage));
        if (!battlefield.World.Templates.Has(template)) template = UnitTemplates.EnemyArcher;
        var obj = battlefield.World.Instantiate(template, Vector2.Zero, wall[slot]);
        var archer = obj.Get<EnemyArcherBase>();
        archer?.SetOrder(slot);
        return archer;
    }
}
