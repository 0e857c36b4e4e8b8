/*
 * Checks the castles' geometry and how a renderer attaches and draws them. Looks come from the
 * scenery library by side and index, with positions measured from the castle's foot and Y growing
 * upwards. Geometry tests read a look directly, while renderer tests attach it to a world object,
 * run frames and draw. A castle has a body and a separate cover, the parapet, so both are checked
 * wherever a whole or fallen castle is drawn.
 */
using System.Numerics;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Scenery;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Look.Scenery;

public sealed class CastleTests : IDisposable
{
    // How far behind its face a castle ever shows at the edge of its field's view.
    private const float Visible = 0.59f;

    private readonly SvgLibrary svg = new();
    private readonly SceneryLibrary scenery;

    public CastleTests() => scenery = new SceneryLibrary(svg);

    /// <summary>
    /// Scenery depends on the SVG library, so it is disposed before it.
    /// </summary>
    public void Dispose()
    {
        scenery.Dispose();
        svg.Dispose();
    }

    /// <summary>
    /// Gives 25 cases: ten looks for each of the two stage sides and five for war.
    /// </summary>
    public static TheoryData<CastleSide, int> Looks()
    {
        var data = new TheoryData<CastleSide, int>();
        foreach (var side in new[] { CastleSide.Player, CastleSide.Enemy })
            for (int i = 0; i < 10; i++) data.Add(side, i);
        for (int i = 0; i < 5; i++) data.Add(CastleSide.War, i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void EveryLookParsesWholeAndFallenWithTenArcherPlacesInView(CastleSide side, int index)
    {
        var look = side == CastleSide.War ? scenery.WarCastle(index, attack: false) : scenery.Castle(side, index);
        foreach (bool broken in new[] { false, true })
        {
            // Reading the picture makes the look's drawing load; an empty cull rectangle would
            // mean it held nothing to show.
            Assert.False(scenery.CastleBody(look, broken).Picture.CullRect.IsEmpty);
            Assert.False(scenery.CastleCover(look, broken).Picture.CullRect.IsEmpty);
        }
        Assert.Equal(10, look.ArcherPlaces.Count);
        Assert.Equal(10, look.ArcherPlaces.Distinct().Count());
        // Turns X into distance behind the face for either direction. A castle facing right has
        // its places at negative X, so -0.3 times -1 gives 0.3, the same as 0.3 times 1 on one
        // facing left.
        float toward = look.FacesLeft ? 1 : -1;
        foreach (var p in look.ArcherPlaces)
        {
            Assert.InRange(p.X * toward, 0.02f, Visible);
            // Archers stand on the wall's top: at most 0.01 below it and 0.2 above.
            Assert.InRange(p.Y, look.WallHeight - 0.01f, look.WallHeight + 0.2f);
        }
        // The even places stand at the parapet, the odd ones a step back and higher, between them.
        for (int i = 0; i + 1 < 10; i += 2) Assert.True(look.ArcherPlaces[i + 1].Y > look.ArcherPlaces[i].Y);
        Assert.InRange(look.FlagSocket.X * toward, 0, Visible);
        Assert.InRange(look.LeaderSpot.X * toward, 0, Visible);
    }

    [Theory]
    [InlineData(CastleSide.Player, 0)]
    [InlineData(CastleSide.Player, 9)]
    [InlineData(CastleSide.Enemy, 9)]
    [InlineData(CastleSide.War, 4)]
    public void TheFlagStaysInsideTheFieldsView(CastleSide side, int index)
    {
        var look = side == CastleSide.War ? scenery.WarCastle(index, attack: true) : scenery.Castle(side, index);
        var frame = side == CastleSide.War ? FieldFrame.WarAttack : FieldFrame.Stage;
        // War castles stand on a foot line of their own, so the foot must come from the same frame
        // as the view it is checked against.
        float foot = side == CastleSide.War ? frame.WarCastleFootY : frame.CastleFootY;
        // Heights add up from the foot: a foot at 0.2, a socket at 1.5 and a flag 0.5 high reach
        // 2.2, which must not pass the view's top.
        Assert.True(foot + look.FlagSocket.Y + look.FlagHeight <= frame.ViewTop, $"flag top {foot + look.FlagSocket.Y + look.FlagHeight} above {frame.ViewTop}");
        // The wall's foot lies below the front lane (or row), so every unit stands on its apron.
        Assert.True(foot < (side == CastleSide.War ? frame.RowY(5) : frame.LaneY(2)));
    }

    [Fact]
    public void TheEnemysCastleIsThePlayersTurnedRound()
    {
        var player = scenery.Castle(CastleSide.Player, 3);
        var enemy = scenery.Castle(CastleSide.Enemy, 3);
        Assert.False(player.FacesLeft);
        Assert.True(enemy.FacesLeft);
        // Turning round negates X and keeps Y and the order, so place i is the same spot on both
        // castles.
        for (int i = 0; i < 10; i++) Assert.Equal(new Vector2(-player.ArcherPlaces[i].X, player.ArcherPlaces[i].Y), enemy.ArcherPlaces[i]);
        // Mirroring swaps the edges as well as their signs: bounds from -1.2 to 0.3 become -0.3 to
        // 1.2.
        Assert.Equal(-player.Bounds.Right, enemy.Bounds.Left);
        Assert.Equal(-player.Bounds.Left, enemy.Bounds.Right);
        // The bounds reach to both sides of the foot line at zero.
        Assert.True(player.Bounds.Top < 0 && player.Bounds.Bottom > 0);
    }

    [Fact]
    public void ALookOutsideTheSetIsRefusedAndTheRendererHoldsItsIndexToTheEnds()
    {
        // Valid looks are 0 to 9 for a stage side and 0 to 4 for war, so 10 and 5 are the first
        // refused. The renderer clamps instead of throwing: 14 becomes 9 and -3 becomes 0.
        Assert.Throws<ArgumentOutOfRangeException>(() => scenery.Castle(CastleSide.Player, 10));
        Assert.Throws<ArgumentOutOfRangeException>(() => scenery.WarCastle(5, attack: true));
        var world = new World(1);
        var castle = CastleRenderer.Attach(world.Create("Castle", "HeroCastle"), scenery, CastleSide.Player, facesLeft: false);
        castle.LookIndex = 14;
        Assert.Equal(9, castle.LookIndex);
        castle.LookIndex = -3;
        Assert.Equal(0, castle.LookIndex);
    }

    [Fact]
    public void AttachingPutsTheParapetOnAnUntaggedChildSoLookUpsStillFindOneCastle()
    {
        var world = new World(1);
        var obj = world.Create("Castle", "HeroCastle");
        var castle = CastleRenderer.Attach(obj, scenery, CastleSide.Player, facesLeft: false, lookIndex: 4);
        Assert.NotNull(castle.Cover);
        int found = 0;
        // Counts the tagged objects; a tag on the parapet's child as well would make this 2.
        foreach (var _ in world.FindWithTag("HeroCastle")) found++;
        Assert.Equal(1, found);
        // The gap between the two orders leaves room for things drawn in front of the body yet
        // behind the parapet.
        Assert.True(castle.Cover!.SortingOrder > 23080 && castle.SortingOrder < 22910);
    }

    [Fact]
    public void ACastleDrawsWholeHitFallenAndWithItsFlagAndBar()
    {
        var world = new World(1);
        var obj = world.Create("Castle", new Vector2(7.75f, FieldFrame.Stage.CastleFootY));
        var castle = CastleRenderer.Attach(obj, scenery, CastleSide.Enemy, facesLeft: true, lookIndex: 7);
        castle.Flag = new Square();
        castle.ShowHp(300, 1000, "300/1,000", red: false);
        using var surface = SKSurface.Create(new SKImageInfo(240, 240));
        // This castle faces left and so extends to the right of its X; the camera sits right of it
        // to take in the body.
        var camera = new Camera(SKRect.Create(0, 0, 240, 240), 100) { Position = new Vector2(8.2f, 1.48f) };
        var renderer = new WorldRenderer();
        foreach (bool broken in new[] { false, true })
        {
            castle.Broken = broken;
            // The whole castle is drawn tinted and the fallen one plain, so both paths run.
            castle.Tint = broken ? UnitTint.None : UnitTint.Red;
            castle.PlayHit();
            world.RunFrame(0.05f);
            renderer.Draw(surface.Canvas, world, camera);
            // Body and cover are the two things drawn; the flag and the bar do not add to the
            // count.
            Assert.Equal(2, renderer.LastDrawnCount);
        }
        // A second after the last hit the shake must have died away completely.
        Assert.Equal(0, castle.Shake(world.GameTime + 1));
    }

    /// <summary>
    /// A plain flag one unit square, held near its left edge. It paints with its own colour and
    /// ignores the paint passed in, which may be null.
    /// </summary>
    private sealed class Square : ISprite
    {
        public SKSize Size => new(1, 1);

        public SKPoint Pivot => new(0.1f, 1);

        public void Draw(SKCanvas canvas, SKRect destination, SKPaint? paint, float pixelsPerUnit)
        {
            using var p = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(destination, p);
        }
    }
}
