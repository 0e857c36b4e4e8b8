/*
 * Sets up one raid on the shared field. SetRaidUiInfo claims the raid, stops the stage battle and
 * moves the camera, then fills the slot cards while placing their heroes, fills the general's
 * values while placing the general, and last hands over to the raid to start its count-down. The
 * values go to the raid's own board, from which the raid screen is drawn.
 */
using System.Globalization;
using System.Numerics;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look.Scenery;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

/// <summary>Builds the raid: stops the stage battle, fills the slot cards, places the heroes and the general.</summary>
public sealed class RaidSetBattleManager : Component
{
    public const string ObjectName = "RaidSetBattleManager";
    public const float HeroScale = 0.55f;

    private readonly StageField stage;
    private readonly RaidBattleManager raid;

    public RaidSetBattleManager(StageField stage, RaidBattleManager raid)
    {
        this.stage = stage;
        this.raid = raid;
    }

    /// <summary>Where each raid slot's hero stands: the front three, then the back three, a lane each.</summary>
    public Vector2[] heroBattleTransform { get; init; } =
        [.. Enumerable.Range(0, 6).Select(i => new Vector2(i < 3 ? -11.35f : -11.8f, SlotLanes.FeetY(FieldFrame.Raid, i)))];

    /// <summary>
    /// Level with the middle lane and 2 units from the front three: -9.35 against -11.35.
    /// </summary>
    public Vector2 legendPos { get; init; } = new(-9.35f, SlotLanes.MiddleY(FieldFrame.Raid));

    private RaidBoard Board => raid.Board;

    /// <summary>The whole set-up of raid <paramref name="rIndex"/>, ending in its count-down.</summary>
    /// <returns>False while an arena battle already holds the field.</returns>
    public bool SetRaidUiInfo(int rIndex)
    {
        // The range is tested before Claim, so a bad number such as 3 returns false without taking
        // the field.
        if (rIndex < 0 || rIndex >= RaidTables.Count || !raid.Claim()) return false;
        stage.Battle.BattleStop(0);
        stage.Camera.SetRaidPosition();
        SetRaidEquipInfo();
        SetRaidEnemyInfo(rIndex);
        Board.BattleUiShown = true;
        raid.SetStartSkillSlider(rIndex);
        return true;
    }

    public void SetRaidEquipInfo()
    {
        var game = stage.Game;
        var lineUp = stage.Equip.raidHeroEquipArr;
        for (int i = 0; i < RaidBattleManager.Slots; i++)
        {
            var card = Board.Slots[i];
            int h = lineUp[i];
            // A negative line-up entry is an empty slot: its texts are cleared and no hero is
            // placed, while the icon keeps its old value, so Filled tells whether the card counts.
            card.Filled = h >= 0;
            card.HeroIndex = h;
            if (h < 0)
            {
                card.Name = card.SkillPointTxt = "";
                continue;
            }
            card.Name = game.HeroTexts.GetHeroName(h);
            card.TroopIcon = RaidTables.TroopIcon(game.Heroes.heroSpecialities[h]);
            card.SkillPointTxt = ArenaTexts.Plain(game.Heroes.heroSkillPoint[h]);
            GenerateHero(h, i);
        }
    }

    /// <summary>
    /// The slot number picks the position, so pos must be 0 to 5; hIndex picks the template and
    /// ends the object's name.
    /// </summary>
    public void GenerateHero(int hIndex, int pos)
    {
        var obj = World.Instantiate(UnitTemplates.HeroTemplate(hIndex), heroBattleTransform[pos]);
        obj.LocalScale = new Vector2(HeroScale, HeroScale);
        obj.Name = "RaidHero_" + hIndex.ToString(CultureInfo.InvariantCulture);
        obj.Tag = UnitTags.RaidHero;
        obj.Get<HeroBase>()?.SetOrder();
    }

    /// <summary>
    /// Here hIndex is the raid's number, not a hero's. It indexes the raid tables unchecked, so it
    /// must be 0 to 2, which SetRaidUiInfo has made sure of.
    /// </summary>
    public void SetRaidEnemyInfo(int hIndex)
    {
        Board.RaidNumber = hIndex;
        Board.Title = RaidTables.Titles[hIndex];
        Board.GeneralName = stage.Game.HeroTexts.GetLegendName(hIndex);
        Board.GeneralTroopIcon = RaidTables.TroopIcons[hIndex];
        Board.GeneralHp = 1f;
        var obj = World.Instantiate(LegendTemplates.Name(hIndex), legendPos);
        obj.LocalScale = Vector2.One;
        obj.Name = "RaidEnemy_" + hIndex.ToString(CultureInfo.InvariantCulture);
        obj.Tag = UnitTags.RaidEnemy;
        if (obj.Get<EnemyBase>() is { } general)
        {
            general.look.FlipX = true;
            general.SetOrder();
        }
    }
}
