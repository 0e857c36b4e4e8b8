using SkiaSharp;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look.Effects;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Look.Scenery;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The field's drawing: figures for units and wall archers with their hp bars, the effect library's
/// projectiles and the scenery's castles. Enemies wear the colours <see cref="EnemyFaceSet"/> gives.
/// </summary>
public sealed class FieldLooks(FigureLibrary figures, EffectLibrary effects, SceneryLibrary scenery) : IUnitLookFactory
{
    /// <summary>The face set (the faction's colours) of troops made now.</summary>
    public Func<int> EnemyFaceSet { get; set; } = () => (int)TroopColour.Yellow;

    public IUnitLook CreateHero(GameObject unit, int heroIndex) => Figure(unit, figures.Hero(heroIndex), flip: false);

    public IUnitLook CreateEnemy(GameObject unit, int enemyKind)
    {
        var figure = enemyKind >= StageDress.FirstGeneral ? figures.Enemy(enemyKind, StageDress.GeneralFaceSet) : figures.Enemy(enemyKind, EnemyFaceSet());
        return Figure(unit, figure, flip: true);
    }

    public IUnitLook CreateArcher(GameObject archer, string templateName)
    {
        // The plain enemy template names no colours: it wears those of the stage's faction.
        var figure = templateName == UnitTemplates.EnemyArcher
            ? figures.WallArcher(WallSide.Enemy, (TroopColour)EnemyFaceSet())
            : figures.WallArcher(templateName);
        var r = archer.Add(new FigureRenderer(figures, figure));
        return new FigureLook(r, null) { FlipX = templateName.StartsWith("Enemy", StringComparison.Ordinal) };
    }

    public IUnitLook CreateProjectile(GameObject projectile, string name) => ProjectileRenderer.Attach(projectile, effects, name);

    public ICastleLook CreateCastle(GameObject castle, BattleCamp owner) => CastleRenderer.ForCamp(castle, scenery, owner);

    private FigureLook Figure(GameObject unit, Figure figure, bool flip)
    {
        var r = unit.Add(new FigureRenderer(figures, figure) { Shadow = true });
        // The unit scales its "Hp" child by the share of hit points left.
        var bar = unit.FindChild(UnitBase.HpBarName)?.FindChild(UnitBase.HpName)?.Add(new HpBarRenderer());
        return new FigureLook(r, bar) { FlipX = flip };
    }
}
