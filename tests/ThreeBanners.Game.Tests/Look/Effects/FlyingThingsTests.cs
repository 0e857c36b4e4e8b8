/*
 * Checks that projectiles and loot leave visible pixels, and that the floating text styles are
 * registered and readable. The drawing tests put one renderer on an object and pass its position
 * to Centre, which returns the colour of the middle pixel. Black means nothing was drawn there.
 * The style tests need no world and read FloatingStyles directly.
 */
using System.Numerics;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Effects;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Look.Effects;

public sealed class FlyingThingsTests : IDisposable
{
    private readonly World world = new(5);
    private readonly EffectLibrary library;

    public FlyingThingsTests() => library = new EffectLibrary(world);

    public void Dispose()
    {
        library.Dispose();
    }

    /// <summary>
    /// The camera is centred on the given place over an opaque black ground. The side of 101 pixels
    /// is odd, so pixel 50 is the true middle, with 50 pixels on either side. A thing drawn in pure
    /// black would count as missing.
    /// </summary>
    private static SKColor Centre(World world, Vector2 at)
    {
        using var surface = SKSurface.Create(new SKImageInfo(101, 101));
        surface.Canvas.Clear(SKColors.Black);
        new WorldRenderer().Draw(surface.Canvas, world, new Camera(SKRect.Create(0, 0, 101, 101), 200) { Position = at });
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(50, 50);
    }

    [Theory]
    [InlineData("Arrow", ProjectileKind.Arrow)]
    [InlineData("Rock", ProjectileKind.Rock)]
    [InlineData("Effect_LightBall_Yellow", ProjectileKind.MagicYellow)]
    [InlineData("Effect_LightBall_Orange", ProjectileKind.MagicOrange)]
    [InlineData("Effect_LightBall_Purple", ProjectileKind.MagicPurple)]
    [InlineData("Effect_Fireball", ProjectileKind.Fireball)]
    [InlineData("Effect_IceBall", ProjectileKind.IceBall)]
    public void EveryProjectileTheUnitsCopyHasADrawingThatShows(string name, ProjectileKind kind)
    {
        Assert.Equal(kind, ProjectileRenderer.KindOf(name));
        var shot = world.Create(name, new Vector2(1, 1));
        shot.Add(new ProjectileRenderer(library, kind));
        world.RunFrame(0.02f);
        Assert.NotEqual(SKColors.Black, Centre(world, shot.Position));
    }

    /// <summary>
    /// One extra letter is enough to miss, so names are not matched by their beginning.
    /// </summary>
    [Fact]
    public void AnUnknownProjectileNameHasNoKind() => Assert.Null(ProjectileRenderer.KindOf("Arrows"));

    [Fact]
    public void EveryOtherProjectileAndBothDropsDraw()
    {
        foreach (var kind in new[] { ProjectileKind.FireArrow, ProjectileKind.BallistaBolt })
        {
            // Earlier objects stay in the world, so each kind is placed 3 units from the next to
            // keep one drawing out of another's sample. The drops go the other way, from -5
            // downwards, for the same reason.
            var shot = world.Create("Shot", new Vector2((int)kind * 3, 0));
            shot.Add(new ProjectileRenderer(library, kind) { FlipX = true });
            world.RunFrame(0.02f);
            Assert.NotEqual(SKColors.Black, Centre(world, shot.Position));
        }
        foreach (var kind in Enum.GetValues<LootKind>())
        {
            var drop = world.Create("Coin", new Vector2(-5 - (int)kind * 3, 0));
            var look = drop.Add(new LootRenderer(library, kind));
            Assert.NotEqual(SKColors.Black, Centre(world, drop.Position));
            // Zero alpha in the tint must hide the drop completely. The check also proves that the
            // colour seen just before came from this drop.
            look.Color = SKColors.White.WithAlpha(0);
            Assert.Equal(SKColors.Black, Centre(world, drop.Position));
        }
    }
}

/// <summary>
/// Guards the link between the style names used by the units and the registered styles, and sets
/// lower limits for legibility.
/// </summary>
public sealed class FloatingStylesTests
{
    [Fact]
    public void EveryStyleTheUnitsNameIsRegisteredWithDefaultFirst()
    {
        var service = new FloatingTextService();
        FloatingStyles.RegisterAll(service);
        foreach (var name in new[] { HitTextStyles.Default, HitTextStyles.Critical, HitTextStyles.BreakDef, HitTextStyles.Skill,
                     HitTextStyles.Fire, HitTextStyles.DefaultWar, HitTextStyles.CriticalWar })
            Assert.True(service.HasStyle(name), name);
        // An unknown style falls back to the first registered one.
        Assert.Equal(HitTextStyles.Default, FloatingStyles.All[0].Name);
    }

    [Fact]
    public void EveryStyleIsLargeEnoughAndItsOutlineStandsApartFromItsFill()
    {
        // Weighs the channels by how bright they look to the eye, on a scale of 0 to 255. White
        // gives 255 and pure red about 54, so white on red differs by about 201 and passes the
        // limit of 90. The difference is signed: the fill must be the lighter of the two.
        static float Light(SKColor c) => 0.2126f * c.Red + 0.7152f * c.Green + 0.0722f * c.Blue;
        foreach (var (name, style) in FloatingStyles.All)
        {
            Assert.True(style.FontSize >= 16, name);
            Assert.True(Light(style.Fill) - Light(style.Outline) > 90, name);
            Assert.True(style.Life > 0.5f && style.Pop >= 1, name);
        }
        // Single also fails if a style name is missing or listed twice.
        var critical = FloatingStyles.All.Single(s => s.Name == FloatingStyles.Critical).Style;
        var plain = FloatingStyles.All.Single(s => s.Name == FloatingStyles.Default).Style;
        Assert.True(critical.FontSize > plain.FontSize);
    }
}
