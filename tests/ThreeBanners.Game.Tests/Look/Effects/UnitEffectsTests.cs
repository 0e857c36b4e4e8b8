/*
 * Checks UnitEffects, the adapter that turns the units' named effect requests into effects of an
 * EffectLibrary. A test builds an EffectRequest, passes it to Show, and looks at the library's
 * Live count or at the active effect objects in the world. It covers the name lookup, the shift of
 * places, the choice of drawing by side or target, and handles that may be stopped more than once.
 * Run advances the world without drawing.
 */
using System.Numerics;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Effects;
using ThreeBanners.Game.Look.Scenery;
using ThreeBanners.Game.Units;
using UnitNames = ThreeBanners.Game.Units.EffectNames;

namespace ThreeBanners.Game.Tests.Look.Effects;

public sealed class UnitEffectsTests : IDisposable
{
    private readonly SvgLibrary svg = new();
    private readonly World world = new(3);
    private readonly EffectLibrary library;
    private readonly UnitEffects effects;

    public UnitEffectsTests()
    {
        library = new EffectLibrary(world);
        effects = new UnitEffects(library);
    }

    public void Dispose()
    {
        library.Dispose();
        svg.Dispose();
    }

    /// <summary>
    /// The query runs again at each use, so it reflects the world at that moment. The active check
    /// leaves out effect objects that are switched off but still in the world.
    /// </summary>
    private IEnumerable<GameObject> Shown() => world.Objects.Where(o => o.Name == "Effect" && o.ActiveInHierarchy);

    private void Run(float seconds)
    {
        for (float t = 0; t < seconds; t += World.FixedStepSeconds) world.RunFrame(World.FixedStepSeconds);
    }

    [Fact]
    public void EveryNameTheUnitsUseHasADrawing()
    {
        // The list joins the units' constants with names written out as text, so a renamed
        // catalogue entry shows up here. In play an unknown name would show nothing and raise no
        // error.
        var names = UnitNames.Hit.Concat(UnitNames.FireHit).Concat([UnitNames.CriticalHit, UnitNames.ShieldHit, UnitNames.DefDown,
            UnitNames.SuperText, UnitNames.Shield, UnitNames.Immunity, UnitNames.Heal, UnitNames.Stun, UnitNames.SkillText,
            UnitNames.StatusText, UnitNames.CastleBreak, "Effect_Hit_Cri_War", "Effect_Aura_Green", "Effect_Aura_Dark", "Effect_Aura_Pink",
            "Effect_Aura_Blue", "Effect_Aura_Green_Attack", "Effect_Aura_Red_Attack", "Effect_Aura_Blue_Attack"]);
        foreach (var name in names) Assert.True(EffectCatalog.TryKind(name, out _), name);
    }

    [Fact]
    public void AnUnknownNameShowsNothingAndItsHandleIsHarmless()
    {
        // Show must return a usable handle even when nothing is drawn, so callers can stop it
        // without a null check.
        var handle = effects.Show(new EffectRequest("Effect_Nothing", null, Vector2.Zero, Vector2.One));
        handle.Stop();
        handle.Stop();
        Assert.Equal(0, library.Live);
    }

    [Fact]
    public void AMarkerStaysUntilStoppedAndStoppingTwiceIsHarmless()
    {
        var unit = world.Create("Hero_3", "Hero");
        var marker = effects.Show(new EffectRequest(UnitNames.Shield, unit, Vector2.Zero, Vector2.One));
        Run(5f);
        Assert.Equal(1, library.Live);
        marker.Stop();
        Run(0.5f);
        var other = effects.Show(new EffectRequest(UnitNames.Stun, unit, new Vector2(0, 0.16f), Vector2.One));
        // The first marker has ended by now and the stun is the live effect. A second Stop on the
        // old handle must not reach it, which the count of one confirms.
        marker.Stop();
        Run(0.5f);
        Assert.Equal(1, library.Live);
        other.Stop();
    }

    [Fact]
    public void PlacesAreLiftedFromTheBodysMiddleToTheFiguresFeet()
    {
        var unit = world.Create("Hero_3", new Vector2(2, 1), "Hero");
        unit.LocalScale = new Vector2(0.55f);
        // The request places the aura 0.45 below the body's middle, and the adapter raises places
        // by the same amount. The offsets cancel, -0.45 + 0.45 = 0, leaving the effect exactly at
        // the unit's position.
        effects.Show(new EffectRequest("Effect_Aura_Blue", unit, new Vector2(0, -0.45f), Vector2.One, -118));
        Run(0.04f);
        Assert.Equal(unit.Position, Shown().Single().Position);
    }

    [Fact]
    public void ASkillsNameComesWithTheFlashOfItsSide()
    {
        var hero = world.Create("Hero_1", "Hero");
        var enemy = world.Create("Enemy_3_0", "Enemy");
        effects.Show(new EffectRequest(UnitNames.SkillText, hero, new Vector2(-0.5f, 0.25f), Vector2.One, Text: "연환계"));
        effects.Show(new EffectRequest(UnitNames.SkillText, enemy, new Vector2(0.5f, 0.25f), Vector2.One, Text: "돌격"));
        // Each request produces two effects, a burst and a name, so two requests give four.
        // Sorting by the enum's order makes the comparison independent of the order in which they
        // were created.
        var kinds = Shown().Select(o => o.Get<EffectPlayer>()!.Kind).OrderBy(k => k).ToArray();
        Assert.Equal([EffectKind.SkillBurst, EffectKind.EnemySkillBurst, EffectKind.SkillName, EffectKind.EnemySkillName], kinds);
    }

    /// <summary>
    /// The fifth text speaks of beneficial effects but announces their removal, so it counts as
    /// bad; a word for something good is not enough to decide. A missing text counts as not bad.
    /// </summary>
    [Theory]
    [InlineData("물리 공격력 상승", false)]
    [InlineData("완전 면역", false)]
    [InlineData("이동 속도 감소", true)]
    [InlineData("혼란", true)]
    [InlineData("이로운 효과 해제", true)]
    [InlineData(null, false)]
    public void StatusTextsOfLossesShowInColdColours(string? text, bool bad) => Assert.Equal(bad, UnitEffects.IsBad(text));

    [Fact]
    public void AHitOnACastleLandsOnItsWall()
    {
        using var scenery = new SceneryLibrary(svg);
        var castle = world.Create("EnemyCastle", new Vector2(16.85f, 0.5f));
        // The castle gets its renderer before the hit is shown. The request names an ordinary
        // critical hit, yet the effect must change to CastleHit and land 0.2 to 1.2 above the
        // castle's own position.
        CastleRenderer.Attach(castle, scenery, CastleSide.Enemy, facesLeft: true);
        effects.Show(new EffectRequest(UnitNames.CriticalHit, castle, Vector2.Zero, Vector2.One));
        var shown = Shown().Single();
        Assert.Equal(EffectKind.CastleHit, shown.Get<EffectPlayer>()!.Kind);
        Assert.InRange(shown.Position.Y - castle.Position.Y, 0.2f, 1.2f);
    }

    [Fact]
    public void TheFieldsEffectsDrawFromAHeadlessGamesPresentation()
    {
        // The units' presentation takes the adapter as it is; a world with no drawing still runs them.
        var presentation = new UnitPresentation { Effects = effects };
        var unit = world.Create("Hero_0", "Hero");
        // No unit is given, so the offset holds a world position. The heal must run out through
        // world frames alone, and drawing afterwards must cope with a world that has no live
        // effect.
        presentation.Effects.Show(new EffectRequest(UnitNames.Heal, null, unit.Position, Vector2.One));
        Run(2f);
        Assert.Equal(0, library.Live);
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        new WorldRenderer().Draw(surface.Canvas, world, new Camera(SKRect.Create(0, 0, 64, 64), 200));
    }
}
