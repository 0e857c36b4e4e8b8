/*
 * Checks that the sprite manager returns the right picture for a number and refuses numbers
 * outside each list. Sprites are compared by what they paint: Pixels draws one onto a fresh bitmap
 * and returns the raw bytes, so two separate sprite objects count as equal when their pictures
 * match. xUnit builds the class anew for each test case, so each case gets its own SvgLibrary,
 * shared by both libraries, and Dispose releases it afterwards.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Tests.Look;

public sealed class SpriteManagerTests : IDisposable
{
    private readonly SvgLibrary svg = new();
    private readonly SpriteManager sprites;

    public SpriteManagerTests()
    {
        sprites = new SpriteManager(new FigureLibrary(svg), new IconLibrary(svg));
    }

    public void Dispose() => svg.Dispose();

    private static byte[] Pixels(ISprite sprite)
    {
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        sprite.Draw(canvas, SKRect.Create(0, 0, 64, 64), null, 64);
        return bitmap.Bytes;
    }

    [Fact]
    public void Enemy_faces_pick_the_list_by_number_as_the_catalogue_numbers_them()
    {
        // A general asked for with 0 comes from the generals' list.
        Assert.Equal(Pixels(sprites.Figures.Face(sprites.Figures.Enemy(25))), Pixels(sprites.GetEnemyFaceSprite(25, 0)));
        // Number 2 is the purple set, not the third list in declaration order.
        var purple = Pixels(sprites.GetEnemyFaceSprite(5, 2));
        Assert.Equal(Pixels(sprites.Figures.Face(sprites.Figures.Enemy(5, TroopColour.Purple))), purple);
        Assert.NotEqual(Pixels(sprites.Figures.Face(sprites.Figures.Enemy(5, TroopColour.Green))), purple);
    }

    [Theory]
    [InlineData("hero face", 86)]
    [InlineData("treasure", 65)]
    [InlineData("grade", 9)]
    [InlineData("troop", 5)]
    [InlineData("flag", 6)]
    [InlineData("legend", 3)]
    public void Every_list_answers_its_whole_range_and_refuses_one_past_it(string list, int count)
    {
        // A list name without an arm of its own falls through to the legend faces, so a new row
        // above needs a new arm here.
        Func<int, ISprite> get = list switch
        {
            "hero face" => sprites.GetHeroFaceSprite,
            "treasure" => sprites.GetWeaponSprite,
            "grade" => sprites.GetGradeSprite,
            "troop" => sprites.GetSpecialitiesSprite,
            "flag" => sprites.GetFlagSprites,
            _ => sprites.GetLegendFaceSprite,
        };
        // Both ends are tried: for "flag" with 6, numbers 0 to 5 must answer, while 6 and -1 must
        // throw.
        for (int i = 0; i < count; i++) Assert.NotNull(get(i));
        Assert.Throws<ArgumentOutOfRangeException>(() => get(count));
        Assert.Throws<ArgumentOutOfRangeException>(() => get(-1));
    }
}
