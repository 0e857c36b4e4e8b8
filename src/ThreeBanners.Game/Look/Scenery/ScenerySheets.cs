/*
 * Paints the game's scenery onto PNG sheets through the same world, camera and renderer types the
 * scene uses. WriteAll loads the fonts, SVG, scenery and icon libraries once, shares them between
 * the sheets and collects the path of each file written. Backgrounds and fields go through Views,
 * which stacks one camera view per requested position; castles and effects go to their own sheet
 * writers. For backgrounds, Views calls back into Dress to fill the world before drawing.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// Contact sheets of the scenery, for judging it as the player sees it: every background at three camera
/// positions, the arena's fields, every castle whole and broken with its archer places, the war castles.
/// </summary>
public static class ScenerySheets
{
    private const int ViewW = 720, ViewH = 550, Gap = 10, Title = 56;

    /// <summary>Writes the sheets as PNG files into the folder, which is made if need be. Returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string folder)
    {
        // Must come first: File.Create in Save makes the file but not a missing folder.
        Directory.CreateDirectory(folder);
        // These are disposed in reverse order, so the icon and scenery libraries go before the SVG
        // library and fonts they were built with.
        using var fonts = Fonts.Load();
        using var svg = new SvgLibrary();
        using var scenery = new SceneryLibrary(svg, fonts);
        using var icons = new Icons.IconLibrary(svg, fonts);
        var written = new List<string>();
        for (int i = 0; i < SceneryLibrary.BackgroundCount; i++)
        {
            var set = scenery.Background(i, FieldFrame.Stage);
            var name = $"scenery-bg{i.ToString(CultureInfo.InvariantCulture)}-{scenery.Themes[i].Key}.png";
            written.Add(Views(folder, name, $"{i} {scenery.Themes[i].Name}", set, [0f, 0.5f, 1f], fonts, w => Dress(w, scenery, icons, set.Light)));
            // Released only once Views has saved the sheet, since the renderer and the dress
            // callback use the set until then.
            scenery.Release(set);
        }
        foreach (var side in new[] { CastleSide.Player, CastleSide.Enemy })
        {
            var looks = Enumerable.Range(0, 10).Select(i => scenery.Castle(side, i)).ToList();
            var flag = side == CastleSide.Player ? icons.NationFlag(0) : icons.Flag(1);
            written.Add(CastleSheets.Write(Path.Combine(folder, $"scenery-castles-{side.ToString().ToLowerInvariant()}.png"),
                side == CastleSide.Player ? "아군 성 (looks 0-9)" : "적군 성 (looks 0-9)", looks, scenery, fonts, flag));
        }
        // Attack castles fill positions 0-4 and defence castles 5-9, the order the sheet's title
        // gives.
        var war = Enumerable.Range(0, 5).Select(i => scenery.WarCastle(i, attack: true))
            .Concat(Enumerable.Range(0, 5).Select(i => scenery.WarCastle(i, attack: false))).ToList();
        written.Add(CastleSheets.Write(Path.Combine(folder, "scenery-castles-war.png"), "점령전 성 (attack 0-4, defence 0-4)", war, scenery, fonts, icons.Flag(2)));
        // The fields get a single view and no dress callback, so their world stays empty.
        written.Add(Views(folder, "scenery-field-army.png", "결투장 (army battle)", scenery.ArmyField(), [0f], fonts));
        written.Add(Views(folder, "scenery-field-raid.png", "적장의 진 (raid)", scenery.RaidField(), [0f], fonts));
        written.AddRange(Effects.EffectSheets.Write(folder, fonts));
        return written;
    }

    // The stage as it is played: both castles with archers on their walls and a line-up in the lanes.
    private static void Dress(World world, SceneryLibrary scenery, Icons.IconLibrary icons, SKColor light)
    {
        void Castle(Vector2 at, CastleSide side, int look, ISprite flag)
        {
            var obj = world.Create("Castle", at);
            var castle = CastleRenderer.Attach(obj, scenery, side, side == CastleSide.Enemy, look);
            castle.Flag = flag;
            castle.Light = light;
            // Archer places are offsets from the castle's position; a look with fewer than six
            // simply gets fewer figures.
            foreach (var place in castle.Look.ArcherPlaces.Take(6)) StandIn(world, at + place, 0.4f);
        }
        Castle(CastlePlaces.StagePlayer, CastleSide.Player, 6, icons.NationFlag(0));
        Castle(CastlePlaces.StageEnemy, CastleSide.Enemy, 3, icons.MirroredFlag(1));
        // Slots 0-2 form the front rank and 3-5 the rear, with slot % 3 as the lane: slot 4 stands
        // in lane 1 at x 8.2, facing its opposite at 16.4.
        for (int slot = 0; slot < 6; slot++)
        {
            float y = FieldFrame.Stage.LaneY(slot % 3);
            StandIn(world, new Vector2(slot < 3 ? 8.7f : 8.2f, y), 0.55f);
            StandIn(world, new Vector2(slot < 3 ? 15.9f : 16.4f, y), 0.55f);
        }
    }

    private static void StandIn(World world, Vector2 at, float scale)
    {
        var obj = world.Create("Stand-in", at);
        // StandIn draws about one unit tall up from its origin, so the scale is roughly the height
        // in units and the position marks the feet.
        obj.LocalScale = new Vector2(scale);
        obj.Add(new StandIn());
    }

    private static string Views(string folder, string file, string title, BackgroundSet set, float[] shares, Fonts fonts, Action<World>? dress = null)
    {
        // Three shares give 740 by 56 + 3 * 560 + 10 = 1746 pixels; one share gives 740 by 626.
        int w = ViewW + Gap * 2, h = Title + shares.Length * (ViewH + Gap) + Gap;
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x2b, 0x19, 0x13));
        using (var font = new SKFont(fonts.Serif, 28))
        using (var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0xf8, 0xed, 0xd2) })
            canvas.DrawText(title, Gap, 38, SKTextAlign.Left, font, ink);
        var world = new World(1);
        // Runs once, before the loop, so the views differ only in camera position.
        dress?.Invoke(world);
        var renderer = new WorldRenderer();
        set.AddTo(renderer);
        for (int i = 0; i < shares.Length; i++)
        {
            // Views start at y 56, 616 and 1176; each camera draws straight into its own rectangle
            // of the shared canvas.
            var view = SKRect.Create(Gap, Title + i * (ViewH + Gap), ViewW, ViewH);
            var camera = new Camera(view, 200) { Position = set.Frame.CameraAt(shares[i]) };
            renderer.Draw(canvas, world, camera);
        }
        var path = Path.Combine(folder, file);
        Save(surface, path);
        return path;
    }

    internal static void Save(SKSurface surface, string path)
    {
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // Replaces a file of the same name, so a rerun overwrites the earlier sheets.
        using var stream = File.Create(path);
        data.SaveTo(stream);
    }
}
