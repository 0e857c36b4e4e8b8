/*
 * Renders the game's effects to PNG contact sheets, so their look can be checked without playing.
 * Write produces one sheet per group of effect kinds, then one for projectiles and loot and one
 * for floating numbers. Effects and shots are placed in a real World, advanced by fixed steps and
 * drawn through a Camera into cells; the numbers go through a FloatingTextService instead. Page
 * holds the surface they all paint on, and its background must be laid down before the world is
 * drawn over it.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>
/// Sheets of every effect as a strip of eight frames over a stand-in figure, the projectiles in flight,
/// the drops, and the floating numbers in each style.
/// </summary>
internal static class EffectSheets
{
    /// <summary>
    /// Sizes in pixels: Label is the column on the left for names, Header the band above the rows
    /// for the title. A strip sheet is 190 + 8 * 168 + 10 = 1544 wide.
    /// </summary>
    private const int Cell = 168, Label = 190, Frames = 8, Header = 60;

    /// <summary>
    /// One sheet per entry, one row per kind in the order listed. Nothing checks this list against
    /// the enum, so a new kind has to be added here by hand or it gets no strip.
    /// </summary>
    private static readonly (string File, string Title, EffectKind[] Kinds)[] Groups =
    [
        ("hits", "타격 효과", [EffectKind.HitSword, EffectKind.HitArrow, EffectKind.HitMagic, EffectKind.HitCritical, EffectKind.HitCriticalWar,
            EffectKind.HitShield, EffectKind.HitFire1, EffectKind.HitFire2, EffectKind.HitFire3, EffectKind.HitDefenceBreak,
            EffectKind.HitShieldPierce, EffectKind.HitAffinity]),
        ("auras", "기운", [EffectKind.AuraGreen, EffectKind.AuraDark, EffectKind.AuraPink, EffectKind.AuraBlue,
            EffectKind.AuraGreenAttack, EffectKind.AuraRedAttack, EffectKind.AuraBlueAttack]),
        ("stats", "능력치 증감", [EffectKind.BuffAttack, EffectKind.BuffDefence, EffectKind.BuffSpeed, EffectKind.BuffCritical,
            EffectKind.DebuffAttack, EffectKind.DebuffDefence, EffectKind.DebuffSpeed]),
        ("markers", "상태 표시", [EffectKind.Shield, EffectKind.Immunity, EffectKind.Heal, EffectKind.Stun, EffectKind.Confusion, EffectKind.Revival]),
        ("skills", "전법·성·문구", [EffectKind.SkillBurst, EffectKind.EnemySkillBurst, EffectKind.SkillName, EffectKind.EnemySkillName,
            EffectKind.StatusText, EffectKind.StatusTextBad, EffectKind.SuperStrike, EffectKind.CastleHit, EffectKind.Rubble]),
    ];

    /// <summary>
    /// Runs lazily: each sheet is drawn and saved only when the caller asks for the next path, so
    /// the result must be enumerated to the end to get them all. The folder must already exist, and
    /// the fonts must stay usable until the enumeration is over.
    /// </summary>
    public static IEnumerable<string> Write(string folder, Fonts fonts)
    {
        foreach (var (file, title, kinds) in Groups)
            yield return Strips(Path.Combine(folder, $"effects-{file}.png"), title, kinds, fonts);
        yield return Flights(Path.Combine(folder, "effects-projectiles.png"), fonts);
        yield return Numbers(Path.Combine(folder, "effects-numbers.png"), fonts);
    }

    private static bool WorldSized(EffectKind k) => k is EffectKind.CastleHit or EffectKind.Rubble or EffectKind.HitCriticalWar;

    /// <summary>
    /// Kinds that need a wider view. Rubble is also world-sized, and where the camera is set up
    /// this test comes first, so Rubble gets the wide view.
    /// </summary>
    private static bool Big(EffectKind k) => k is EffectKind.SkillBurst or EffectKind.EnemySkillBurst or EffectKind.Revival or EffectKind.Rubble;

    // Where the rules would place each kind on a unit, from its feet: rings at the feet, stars over the
    // head, words above it, everything else at the body's middle.
    private static float Anchor(EffectKind k) => k switch
    {
        >= EffectKind.AuraGreen and <= EffectKind.DebuffSpeed or EffectKind.Heal or EffectKind.Revival => 0,
        EffectKind.Stun or EffectKind.Confusion => 0.61f,
        EffectKind.SkillName or EffectKind.EnemySkillName => 1.25f,
        EffectKind.StatusText or EffectKind.StatusTextBad or EffectKind.SuperStrike => 1.1f,
        _ => UnitEffects.CentreLift,
    };

    /// <summary>
    /// The words a kind is shown with, or null for the kinds that are given none.
    /// </summary>
    private static string? Sample(EffectKind k) => k switch
    {
        EffectKind.SkillName or EffectKind.EnemySkillName => "천하무쌍",
        EffectKind.StatusText => "물리 공격력 상승",
        EffectKind.StatusTextBad => "이동 속도 감소",
        EffectKind.SuperStrike => "필살",
        _ => null,
    };

    /// <summary>
    /// Draws one row per kind, with its eight frames as eight separate effects of different ages in
    /// one world, and returns the path once saved.
    /// </summary>
    private static string Strips(string path, string title, EffectKind[] kinds, Fonts fonts)
    {
        using var page = new Page(Label + Frames * Cell + 10, Header + kinds.Length * (Cell + 8) + 10, title, fonts);
        for (int row = 0; row < kinds.Length; row++)
        {
            var kind = kinds[row];
            // A new world and library for each row keep one kind's objects out of the next kind's
            // cells.
            var world = new World(1);
            using var effects = new EffectLibrary(world, fonts);
            float life = effects.LifeOf(kind);
            // A looping kind is sampled from 0.35 s over one loop, stopping an eighth short so the
            // first frame is not repeated. Any other kind is sampled at the middle of each eighth
            // of its life: a life of 0.8 s gives 0.05, 0.15 and so on to 0.75. This stays short of
            // the full life, at which the player would finish and draw nothing.
            var ages = Enumerable.Range(0, Frames).Select(k => effects.Loops(kind) ? 0.35f + life * k / Frames : life * (k + 0.5f) / Frames).ToArray();
            var units = new GameObject[Frames];
            for (int k = 0; k < Frames; k++)
            {
                // Five units apart is more than the widest view of 2.6, so a cell shows only its
                // own unit. It also exceeds the reach within which the library drops a repeated
                // status word, so all eight words appear.
                units[k] = world.Create("Stand-in", new Vector2(k * 5, 0), "Hero");
                units[k].LocalScale = new Vector2(UnitEffects.FigureScale);
                if (!WorldSized(kind)) units[k].Add(new StandIn());
            }
            // The oldest frame is spawned first; the world runs on between spawns so each has its own age.
            var order = Enumerable.Range(0, Frames).OrderByDescending(k => ages[k]).ToArray();
            for (int i = 0; i < order.Length; i++)
            {
                int k = order[i];
                // Without an object to follow, the position is in the world. In the other branch
                // it is in the unit's frame, so the unit's scale applies to both the anchor height
                // and the effect's size.
                if (WorldSized(kind)) effects.Spawn(kind, new Vector2(k * 5, kind == EffectKind.Rubble ? 0 : 0.5f), null, Sample(kind));
                else effects.Spawn(kind, new Vector2(0, Anchor(kind)), units[k], Sample(kind));
                // The wait is the age difference to the next younger frame, and the last one waits
                // its whole age. With ages 0.75 down to 0.05, seven waits of 0.1 and one of 0.05
                // bring the first effect to 0.75.
                float until = i + 1 < order.Length ? ages[order[i + 1]] : 0;
                // Time passes in fixed steps, so a wait is rounded up to whole steps; the small
                // tolerance keeps float residue from adding one more.
                for (float run = ages[k] - until; run > 1e-4f; run -= World.FixedStepSeconds) world.RunFrame(World.FixedStepSeconds);
            }
            var renderer = new WorldRenderer();
            // World units a cell shows from top to bottom. Dividing the cell height by it gives
            // the camera's pixels per unit: 168 / 1.25 is about 134.
            float span = Big(kind) ? 2.6f : WorldSized(kind) ? 1.1f : 1.25f;
            for (int k = 0; k < Frames; k++)
            {
                var cell = SKRect.Create(Label + k * Cell, Header + row * (Cell + 8), Cell - 4, Cell);
                page.Field(cell);
                var camera = new Camera(cell, Cell / span) { Position = new Vector2(k * 5, Big(kind) ? 0.75f : WorldSized(kind) ? 0.45f : 0.35f) };
                renderer.Draw(page.Canvas, world, camera);
            }
            page.Text($"{kind}", 12, Header + row * (Cell + 8) + Cell / 2f, 18);
            // For a looping kind the time printed is that of one loop, not of a full run.
            page.Text($"{life.ToString("0.00", CultureInfo.InvariantCulture)} s{(effects.Loops(kind) ? " loop" : "")}", 12, Header + row * (Cell + 8) + Cell / 2f + 24, 14);
        }
        page.Save(path);
        return path;
    }

    /// <summary>
    /// Draws a row of eight for each projectile kind, then one for coins and one for special loot,
    /// in cells of half height. Rows come from the enum, so a new projectile kind gets one by
    /// itself.
    /// </summary>
    private static string Flights(string path, Fonts fonts)
    {
        var kinds = Enum.GetValues<ProjectileKind>();
        using var page = new Page(Label + Frames * Cell + 10, Header + (kinds.Length + 2) * (Cell / 2 + 8) + 10, "투사체·전리품", fonts);
        var world = new World(1);
        using var effects = new EffectLibrary(world, fonts);
        var renderer = new WorldRenderer();
        for (int row = 0; row < kinds.Length + 2; row++)
        {
            for (int k = 0; k < Frames; k++)
            {
                // Objects stand on a grid five units apart, column by k and row by row; the
                // drawing pass below finds them again by these positions.
                var obj = world.Create("Shot", new Vector2(k * 5, row * 5));
                if (row < kinds.Length)
                {
                    obj.Add(new ProjectileRenderer(effects, kinds[row]));
                    // A rock flies in an arc; the rest fly straight at a slight climb.
                    float a = kinds[row] == ProjectileKind.Rock ? 0.9f - k * 0.25f : 0.15f;
                    // The angle becomes a velocity of 4.5 units a second. A rock's angle falls
                    // from 0.9 to -0.85 radians across the row, so the cells run from climbing to
                    // falling.
                    obj.Add(new Mover(new Vector2(MathF.Cos(a), MathF.Sin(a)) * 4.5f));
                }
                else obj.Add(new LootRenderer(effects, row == kinds.Length ? LootKind.Coin : LootKind.Special));
            }
        }
        // Lets the shots fly a little before they are drawn. They must stay within two units of
        // their start, or the search below will not find them.
        for (int i = 0; i < 6; i++) world.RunFrame(World.FixedStepSeconds);
        for (int row = 0; row < kinds.Length + 2; row++)
        {
            for (int k = 0; k < Frames; k++)
            {
                var cell = SKRect.Create(Label + k * Cell, Header + row * (Cell / 2 + 8), Cell - 4, Cell / 2);
                page.Field(cell);
                // Finds the object by its grid place, as the shots have moved. The tolerance of 2
                // is under half the spacing of 5, so two neighbours cannot both match; First
                // throws if none does.
                var at = world.Objects.First(o => o.Name == "Shot" && Math.Abs(o.LocalPosition.Y - row * 5) < 2 && Math.Abs(o.LocalPosition.X - k * 5) < 2);
                // At 200 pixels a unit, aiming 0.05 to the left puts the object 10 pixels right of
                // the cell's centre, leaving more room behind a shot flying right.
                var camera = new Camera(cell, 200) { Position = at.Position + new Vector2(-0.05f, 0) };
                renderer.Draw(page.Canvas, world, camera);
            }
            string name = row < kinds.Length ? kinds[row].ToString() : row == kinds.Length ? "Coin" : "Special";
            page.Text(name, 12, Header + row * (Cell / 2 + 8) + Cell / 4f + 6, 18);
        }
        page.Save(path);
        return path;
    }

    /// <summary>
    /// Shows each floating style in a row 70 pixels high, with four samples side by side, all
    /// caught 0.2 s after they appear.
    /// </summary>
    private static string Numbers(string path, Fonts fonts)
    {
        var styles = FloatingStyles.All;
        using var page = new Page(900, Header + styles.Count * 70 + 20, "떠오르는 숫자", fonts);
        var service = new FloatingTextService { Fonts = fonts };
        // Show picks a style by its name, so the styles are registered before the first text is
        // shown.
        FloatingStyles.RegisterAll(service);
        var view = SKRect.Create(Label, Header, 690, styles.Count * 70);
        page.Field(view);
        var camera = new Camera(view, 200) { Position = new Vector2(0, 0) };
        string[] samples = ["1,284", "312", "99,999", "+2,400"];
        for (int i = 0; i < styles.Count; i++)
        {
            // Placed lower by the rise it will have made when drawn.
            var st = styles[i].Style;
            // The first part turns the row's pixel height into world units, up being positive from
            // the view's centre. The rise eases out as 1 - (1 - shown)²: a life of 0.8 gives shown
            // = 0.25, so 0.4375 of the style's rise is taken off.
            float shown = 0.2f / st.Life, y = (view.Height / 2 - 45 - i * 70) / 200 - st.Rise * (1 - (1 - shown) * (1 - shown));
            for (int s = 0; s < samples.Length; s++)
                service.Show(styles[i].Name == FloatingStyles.Status ? "물리 공격력 상승" : samples[s], new Vector2(-1.35f + s * 0.9f, y), styles[i].Name);
            page.Text(styles[i].Name, 12, Header + 40 + i * 70, 18);
        }
        // This must equal the 0.2 used for the share of life above, or the texts drift off their
        // rows.
        service.Advance(0.2f);
        service.Draw(page.Canvas, camera);
        page.Save(path);
        return path;
    }

    /// <summary>
    /// Keeps one heading and speed for good, with no gravity, so each rock cell shows a single
    /// moment of the arc.
    /// </summary>
    private sealed class Mover(Vector2 velocity) : Component, IFixedStep
    {
        public void FixedStep(float dt) => Owner.LocalPosition += velocity * dt;
    }

    /// <summary>
    /// A sheet being painted, with its surface and paints, which it owns and disposes; the fonts
    /// belong to the caller.
    /// </summary>
    private sealed class Page : IDisposable
    {
        private readonly SKSurface surface;
        private readonly Fonts fonts;
        private readonly SKPaint ink = new() { IsAntialias = true, Color = new SKColor(0xf8, 0xed, 0xd2) };
        private readonly SKPaint sky = new();
        private readonly SKPaint ground = new() { Color = new SKColor(0x9d, 0xb8, 0x5c) };

        public Page(int w, int h, string title, Fonts fonts)
        {
            this.fonts = fonts;
            // The surface has to exist before Canvas is used, since that property reads from it.
            surface = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            Canvas.Clear(new SKColor(0x2b, 0x19, 0x13));
            using var font = new SKFont(fonts.Serif, 28);
            Canvas.DrawText(title, 12, 40, SKTextAlign.Left, font, ink);
        }

        public SKCanvas Canvas => surface.Canvas;

        /// <summary>A patch of sky over grass behind a cell, like the field the effect will be seen on.</summary>
        public void Field(SKRect cell)
        {
            // The gradient runs from the cell's own top to its bottom, so each cell needs a new
            // shader and the previous one is released first.
            sky.Shader?.Dispose();
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, cell.Top), new SKPoint(0, cell.Bottom),
                [new SKColor(0x9f, 0xc8, 0xdc), new SKColor(0xdc, 0xe6, 0xd8)], SKShaderTileMode.Clamp);
            Canvas.DrawRect(cell, sky);
            // Grass starts 62% of the way down the cell and covers the sky below that point.
            Canvas.DrawRect(new SKRect(cell.Left, cell.MidY + cell.Height * 0.12f, cell.Right, cell.Bottom), ground);
        }

        public void Text(string text, float x, float y, float size)
        {
            using var font = new SKFont(fonts.SansBold, size);
            Canvas.DrawText(text, x, y, SKTextAlign.Left, font, ink);
        }

        /// <summary>
        /// Encodes what has been painted so far; a file already at that path is overwritten.
        /// </summary>
        public void Save(string path)
        {
            using var image = surface.Snapshot();
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            using var stream = File.Create(path);
            data.SaveTo(stream);
        }

        public void Dispose()
        {
            // The last cell's shader is released while the paint that holds it can still be read.
            sky.Shader?.Dispose();
            ink.Dispose();
            sky.Dispose();
            ground.Dispose();
            surface.Dispose();
        }
    }
}
