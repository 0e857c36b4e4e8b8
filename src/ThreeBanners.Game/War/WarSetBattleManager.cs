/*
 * Holds what the attack and defence fields share: the two boards, the current city, the enemy and
 * ban lists, and the helpers that fill cards and spawn heroes. SetWarUiInfo and
 * SetDefenseWarUiInfo stop the stage battle, move the camera and show their board with its start
 * button. The attack and defence methods place the units, and GotoMain closes both boards,
 * undresses the field and restarts the stage battle.
 */
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.War;

/// <summary>
/// Builds a war battle's field between the city panel's start and the battle's own start button: it stops
/// the stage battle, dresses the field for the city and places both sides; <see cref="GotoMain"/> hands the
/// field back to the stage battle afterwards.
/// </summary>
public sealed partial class WarSetBattleManager
{
    public const string EffectKey = Battlefield.EffectSettingKey;
    public const int Backgrounds = 8;

    private readonly Battlefield battlefield;
    private readonly WarField warField;
    private readonly BattleEquipManager equip;
    private readonly BattleManager stage;
    private readonly CameraControl camera;
    private readonly IWarSounds sounds;
    private readonly IStoredSettings settings;
    private readonly IWarDress dress;

    public WarSetBattleManager(Battlefield field, WarField warField, BattleEquipManager equip, BattleManager stage,
        CameraControl camera, IWarSounds sounds, IStoredSettings settings, IWarDress? dress = null)
    {
        this.battlefield = field;
        this.warField = warField;
        this.equip = equip;
        this.stage = stage;
        this.camera = camera;
        this.sounds = sounds;
        this.settings = settings;
        // The do-nothing dress stands in when none is given, so the calls to it need no null test.
        this.dress = dress ?? NoWarDress.Instance;
        // Registered on construction because city troops and archers are spawned by template name,
        // and an archer whose name is unknown is left out silently.
        WarTemplates.Register(field);
    }

    public WarBattleBoard AttackBoard { get; } = new();

    public WarBattleBoard DefenceBoard { get; } = new();

    /// <summary>
    /// The enemy setup writes this and the lists below, and the setup of the player's side reads
    /// them afterwards, so both calls must concern the same city.
    /// </summary>
    public int warStageNum;
    public readonly List<int> enemyIndexList = [];
    public readonly List<int> benHeroList = [];
    public string defenseFlagIndex = "";

    private World World => battlefield.World;

    private GameData Game => battlefield.Game;

    public int[] warHeroEquipArr => equip.warHeroEquipArr;

    public WarField Field => warField;

    /// <summary>
    /// Effects count as on when nothing is stored, and any stored number other than 1 means off.
    /// </summary>
    public bool EffectsOn => settings.GetInt(EffectKey, 1) == 1;

    private string EffectLabel => EffectsOn ? WarBattleBoard.EffectOnText : WarBattleBoard.EffectOffText;

    public void SetWarUiInfo() => ShowScreen(AttackBoard, camera.SetWarPosition);

    public void SetDefenseWarUiInfo() => ShowScreen(DefenceBoard, camera.SetWarDefensePosition);

    private void ShowScreen(WarBattleBoard board, Action placeCamera)
    {
        sounds.ChangeBattleSound();
        stage.BattleStop(0);
        placeCamera();
        // The battle waits for the player's start button, so that button is shown and withdrawing
        // is not yet offered.
        board.StartShown = true;
        board.EffectSwitchShown = true;
        board.WithdrawShown = false;
        board.ScreenShown = true;
        board.EffectTxt = EffectLabel;
    }

    /// <summary>Switches the hit effects; both screens show the new state.</summary>
    public void ButtonEffectOnOff()
    {
        sounds.ButtonClickSoundOn();
        settings.SetInt(EffectKey, EffectsOn ? 0 : 1);
        // The label is read back from the settings, so it has to be built after the new value is
        // stored.
        AttackBoard.EffectTxt = DefenceBoard.EffectTxt = EffectLabel;
    }

    /// <summary>The stage battle takes the field again.</summary>
    public void GotoMain()
    {
        // Closes both boards, so the caller need not say which battle was fought. The stage battle
        // restarts last, once the camera and field are back.
        camera.SetPosition();
        AttackBoard.ScreenShown = false;
        DefenceBoard.ScreenShown = false;
        dress.Undress();
        stage.ButtonBattleStart();
    }

    private void FillHeroCard(WarCard card, int h, bool withCost)
    {
        var heroes = Game.Heroes;
        // Index is a hero number here but an enemy kind in FillEnemyCard; IsEnemyKind tells a
        // reader of the card which one it holds.
        card.Index = h;
        card.IsEnemyKind = false;
        card.Name = Game.HeroTexts.GetHeroName(h);
        // The icon groups several troop types: type 7, for example, gives icon 2.
        card.TroopIcon = WarRules.TroopIcon(heroes.heroSpecialities[h]);
        card.SkillCost = withCost ? heroes.heroSkillPoint[h].ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        card.Shown = true;
    }

    private void FillEnemyCard(WarCard card, int kind)
    {
        card.Index = kind;
        card.IsEnemyKind = true;
        card.Name = Game.HeroTexts.GetEnemyLabel(kind, 0);
        card.TroopIcon = WarRules.TroopIcon(Game.Enemies.enemySpecialities[kind]);
        card.SkillCost = "";
        card.Shown = true;
    }

    private static void HideCards(WarCard[] cards)
    {
        // Only visibility changes; the old name and icon stay on the card until it is filled
        // again.
        foreach (var c in cards) c.Shown = false;
    }

    /// <summary>
    /// Returns null when the hero has no template or the object has no HeroBase, so callers test
    /// the result before changing its look.
    /// </summary>
    private HeroBase? SpawnHero(int h, System.Numerics.Vector2 at, float scale, string name, bool mirrored)
    {
        string template = UnitTemplates.HeroTemplate(h);
        if (!World.Templates.Has(template)) return null;
        var obj = World.Instantiate(template, at);
        obj.LocalScale = new System.Numerics.Vector2(scale, scale);
        obj.Name = name;
        obj.Tag = mirrored ? UnitTags.WarEnemy : UnitTags.WarHero;
        var hero = obj.Get<HeroBase>();
        if (hero is null) return null;
        hero.look.FlipX = mirrored;
        hero.SetOrder();
        return hero;
    }

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
