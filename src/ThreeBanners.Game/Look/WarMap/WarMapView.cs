using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>
/// The conquest war's map of China, 720 × 900: the painted map, the mode's name on its title scroll, and the 32
/// city buttons ("ButtonWarCity:1" … "ButtonWarCity:32"). The attack and the defence map share the geography
/// and differ in their markers. A tap on an open city selects it and raises <see cref="CitySelected"/> with
/// its number; which cities are open, conquered or flagged is for the war's manager to set.
/// </summary>
public sealed class WarMapView : Control, IDisposable
{
    public const string AttackTitle = "공성전", DefenceTitle = "수성전";

    private const int MaxRaster = 4096;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly SvgLibrary svg;
    private readonly CityMarkerPainter painter;
    private readonly BoxPainter boxes = new();

    // Drawing an image without a paint allocates in the binding; this one is reused.
    private readonly SKPaint plain = new() { IsAntialias = true };
    private readonly List<WarCityButton> cities = new();
    private SKPicture? map;
    private int selected;

    private static readonly BoxStyle ModeTagStyle = new()
    {
        Top = ThemeColors.LacquerTop,
        Bottom = ThemeColors.LacquerBottom,
        Pill = true,
        Border = ThemeColors.Gold,
        BorderWidth = 2,
    };

    public WarMapView(WarMapMode mode, SvgLibrary svg, IconLibrary icons, string name = "") : base(name.Length > 0 ? name : "WarMap" + mode)
    {
        Mode = mode;
        this.svg = svg;
        painter = new CityMarkerPainter(mode, svg, icons);
        Bounds = SKRect.Create(0, 0, WarMapLayout.Width, WarMapLayout.Height);
        ModeLabel = Add(new Label(Name + ".Mode", mode == WarMapMode.Attack ? AttackTitle : DefenceTitle)
        {
            Bounds = Cartouche.ModeTag,
            Font = FontRole.Serif,
            FontSize = 19,
            Color = ThemeColors.GoldLight,
        });
        for (int city = 1; city <= WarMapLayout.CityCount; city++)
        {
            var button = Add(new WarCityButton(city, painter));
            int number = city;
            button.Click += _ => Tapped(number);
            cities.Add(button);
        }
    }

    public WarMapMode Mode { get; }

    /// <summary>The mode's name on the title scroll.</summary>
    public Label ModeLabel { get; }

    /// <summary>A tap on an open city, with its number 1..32.</summary>
    public event Action<int>? CitySelected;

    public IReadOnlyList<WarCityButton> Cities => cities;

    /// <summary>The button of city 1..32.</summary>
    public WarCityButton City(int city)
    {
        WarMapLayout.City(city);
        return cities[city - 1];
    }

    /// <summary>The city drawn as selected, 1..32, or 0 for none.</summary>
    public int SelectedCity
    {
        get => selected;
        set
        {
            if (value != 0) WarMapLayout.City(value);
            selected = value;
            foreach (var c in cities) c.Selected = c.City.Number == value;
        }
    }

    /// <summary>Plants a flag picture (<see cref="IconLibrary.Flag"/>) on the city, or takes it down with null.</summary>
    public void SetFlag(int city, int? flagPicture) => City(city).FlagPicture = flagPicture;

    public void SetLevelText(int city, string text) => City(city).LevelText = text;

    public void SetCleared(int city, bool cleared) => City(city).Cleared = cleared;

    public void SetLocked(int city, bool locked) => City(city).Locked = locked;

    private void Tapped(int city)
    {
        SelectedCity = city;
        CitySelected?.Invoke(city);
    }

    protected override bool BlocksPointer => true;

    protected override void DrawSelf(SKCanvas canvas)
    {
        float scale = RasterScale(Root?.DeviceScale ?? canvas.TotalMatrix.ScaleX);
        if (map is null && Root?.Fonts is { } fonts) map = Paint(fonts);
        if (map is null) return;
        var area = SKRect.Create(0, 0, Width, Height);
        // A runaway scale must not ask for a giant raster.
        int w = Math.Clamp((int)MathF.Ceiling(Width * scale), 1, MaxRaster), h = Math.Clamp((int)MathF.Ceiling(Height * scale), 1, MaxRaster);
        var image = svg.Raster(MapArt.Key, map, w, h);
        canvas.DrawImage(image, area, Sampling, plain);
        boxes.Draw(canvas, Cartouche.ModeTag, ModeTagStyle);
    }

    /// <summary>
    /// The scale art is rasterised at, rounded up to a quarter: a window dragged through many sizes makes a few
    /// rasters, each kept, rather than one for every size it passed.
    /// </summary>
    internal static float RasterScale(float deviceScale) => Math.Max(0.25f, MathF.Ceiling(deviceScale * 4 - 0.001f) / 4);

    // The map's lettering needs the faces, which the root has once the scene is connected.
    private SKPicture Paint(Fonts fonts) => svg.Picture(MapArt.Key, () => MapArt.Svg(fonts));

    public void Dispose()
    {
        foreach (var c in cities) c.ReleasePaint();
        painter.Dispose();
        boxes.Dispose();
        plain.Dispose();
    }
}
