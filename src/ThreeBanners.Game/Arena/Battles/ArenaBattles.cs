using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// The arena's three battles on the stage field: army battle, single combat and the raid. At most one
/// holds the field at a time. The lobby starts them and hears their results through <see cref="IArenaLobby"/>.
/// </summary>
public sealed class ArenaBattles
{
    /// <param name="legendLook">The raid general's figure on its object; none draws nothing.</param>
    public ArenaBattles(StageField stage, IArenaLobby lobby, IArenaBattleSounds? sounds = null,
        Func<GameObject, int, IUnitLook>? legendLook = null)
    {
        var world = stage.World;
        sounds ??= NoArenaBattleSounds.Instance;
        field = stage.Field;
        stage.Field.Arena = new ArenaOpponents(lobby);
        LegendTemplates.Register(stage.Field, legendLook);
        Army = world.Create(PvpBattleManager.ObjectName).Add(new PvpBattleManager(stage, lobby, sounds));
        Combat = world.Create(CombatBattleManager.ObjectName).Add(new CombatBattleManager(stage, lobby, sounds));
        Raid = world.Create(RaidBattleManager.ObjectName).Add(new RaidBattleManager(stage, lobby, sounds));
        RaidSet = world.Create(RaidSetBattleManager.ObjectName).Add(new RaidSetBattleManager(stage, Raid));
        Army.FieldTaken = Combat.FieldTaken = Raid.FieldTaken = () => IsBusy;
    }

    private readonly Battlefield field;

    /// <summary>Gives the raid generals made from now on their figure.</summary>
    public void UseLegendLook(Func<GameObject, int, IUnitLook> look) => LegendTemplates.Register(field, look);

    public PvpBattleManager Army { get; }

    public CombatBattleManager Combat { get; }

    public RaidBattleManager Raid { get; }

    public RaidSetBattleManager RaidSet { get; }

    /// <summary>An arena battle holds the field, from its set-up to the end of its result.</summary>
    public bool IsBusy => Army.IsBusy || Combat.IsBusy || Raid.IsBusy;
}
