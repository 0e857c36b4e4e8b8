/*
 * Composes a hero portrait from painted layers and three images. Show picks the sprites and stores
 * the nation and grade colours, which DrawSelf reads for the backdrop and DrawOverlay for the rim.
 * Arrange runs from both Show and OnResized, because the body's rectangle depends on the picture's
 * shape as well as on the control's size.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The hero's full body on its nation's colour, in a frame of its grade, with the grade letter and troop icon.</summary>
public sealed class HeroPortraitView : Control
{
    private readonly RosterArt art;
    /// <summary>
    /// Kept as fields so that each draw reuses them with its current colours.
    /// </summary>
    private readonly Brush back = new(), disc = new(), rim = new(SKPaintStyle.Stroke, 4);
    private SKColor nation = NationLook.Color(0), gradeColor = ThemeColors.Gold;

    public HeroPortraitView(string name, RosterArt art) : base(name)
    {
        this.art = art;
        HitTestVisible = false;
        Body = Add(new ImageBox(name + ".Body"));
        Badge = Add(new ImageBox(name + ".Badge"));
        Troop = Add(new ImageBox(name + ".Troop"));
        ClipChildren = true;
    }

    public ImageBox Body { get; }

    public ImageBox Badge { get; }

    public ImageBox Troop { get; }

    public void Show(int hero, int grade, int nationNumber, int troopIcon)
    {
        nation = NationLook.Color(nationNumber);
        gradeColor = GradeRim(grade);
        Badge.Sprite = art.Icons.GradeBadge(grade);
        Troop.Sprite = art.Icons.TroopClass(troopIcon);
        Body.Sprite = art.Body(hero);
        // Has to follow the new body sprite, whose proportions may differ from the last one's.
        Arrange();
    }

    // The rim follows the grade's colour; from S+ on it is gilt.
    private static SKColor GradeRim(int grade) => grade switch
    {
        <= 1 => new SKColor(0x9a, 0x98, 0x94),
        2 => new SKColor(0x4c, 0xb0, 0x5a),
        3 => new SKColor(0x3f, 0x86, 0xdb),
        4 => new SKColor(0x9a, 0x5c, 0xd6),
        5 => new SKColor(0xf0, 0x8a, 0x2c),
        _ => ThemeColors.Gold,
    };

    protected override void OnResized() => Arrange();

    private void Arrange()
    {
        // Follows the shorter side: a control of 300 by 400 gets a badge of 186.
        float badge = Math.Min(Width, Height) * 0.62f;
        Badge.Bounds = SKRect.Create(6, 6, badge, badge);
        Troop.Bounds = SKRect.Create(Width - 54, Height - 54, 46, 46);
        var area = SKRect.Create(8, 14, Width - 16, Height - 20);
        // With no sprite there is no shape to fit, so the body keeps its earlier bounds.
        if (Body.Sprite is { } s) Body.Bounds = FitBottom(area, s.Size);
    }

    /// <summary>The largest rectangle of the picture's shape inside the area, standing on its bottom edge.</summary>
    public static SKRect FitBottom(SKRect area, SKSize size)
    {
        // An empty picture would divide by zero below, so it gets the whole area.
        if (size.Width <= 0 || size.Height <= 0) return area;
        // The smaller ratio keeps the whole picture inside: 500 by 1000 in an area of 284 by 380
        // gives 0.38, hence 190 by 380, centred across.
        float scale = Math.Min(area.Width / size.Width, area.Height / size.Height);
        float w = size.Width * scale, h = size.Height * scale;
        return SKRect.Create(area.MidX - w / 2, area.Bottom - h, w, h);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        var r = SKRect.Create(0, 0, Width, Height);
        canvas.DrawRoundRect(r, 14, 14, back.Vertical(r, ThemeColors.Mix(nation, SKColors.Black, 0.45f), ThemeColors.Mix(nation, SKColors.Black, 0.75f)));
        // The partial alpha lets the backdrop's gradient show through the disc.
        canvas.DrawCircle(Width / 2, Height * 0.46f, Width * 0.42f, disc.Solid(ThemeColors.Mix(ThemeColors.Gold, nation, 0.55f).WithAlpha(120)));
    }

    protected override void DrawOverlay(SKCanvas canvas)
    {
        // The stroke is 4 wide and centred on its path, so the inset of 2 puts its outer edge on
        // the control's edge.
        canvas.DrawRoundRect(SKRect.Create(2, 2, Width - 4, Height - 4), 13, 13, rim.Solid(gradeColor));
    }
}
