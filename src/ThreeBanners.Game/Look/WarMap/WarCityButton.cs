using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>
/// One city on the war map: its marker, with the name tag beside it and the level pill across its foot. The
/// marker and the tag both take the tap. A locked or conquered city takes no tap.
/// </summary>
public sealed class WarCityButton : Button
{
    private readonly CityMarkerPainter painter;
    private readonly SKRect tagArea;
    private readonly BoxPainter tagBox = new(), pillBox = new();
    private int? flagPicture;
    private bool cleared, locked;

    internal WarCityButton(int city, CityMarkerPainter painter) : base(Button.HandlerName("ButtonWarCity", city))
    {
        this.painter = painter;
        City = WarMapLayout.City(city);
        Bounds = WarMapLayout.MarkerRect(city);
        var tag = WarMapLayout.LabelRect(city);
        tagArea = SKRect.Create(tag.Left - Bounds.Left, tag.Top - Bounds.Top, tag.Width, tag.Height);
        NameLabel = Add(new Label(Name + ".Name", City.Name)
        {
            Bounds = tagArea,
            Font = FontRole.SansBold,
            FontSize = WarMapLayout.LabelFontSize,
            Color = ThemeColors.Ink,
            Padding = 3,
        });
        LevelLabel = Add(new Label(Name + ".Level")
        {
            Font = FontRole.SansBold,
            FontSize = 16,
            Color = ThemeColors.Cream,
            Visible = false,
        });
        TakeTaps();
    }

    public WarMapCity City { get; }

    public Label NameLabel { get; }

    public Label LevelLabel { get; }

    /// <summary>A flag picture of <see cref="Icons.IconLibrary.Flag"/> planted on the marker, or none.</summary>
    public int? FlagPicture
    {
        get => flagPicture;
        set
        {
            if (value is < 0 or >= Icons.IconLibrary.FlagCount)
                throw new ArgumentOutOfRangeException(nameof(value), value, $"Flag pictures run 0..{Icons.IconLibrary.FlagCount - 1}.");
            flagPicture = value;
        }
    }

    /// <summary>A few characters ("★3", "Lv.2") in a pill across the marker's foot; empty hides it.</summary>
    public string LevelText
    {
        get => LevelLabel.Text;
        set
        {
            LevelLabel.Text = value;
            LevelLabel.Visible = value.Length > 0;
            // Wide enough for the text at its size, never narrower than the plate.
            float width = Math.Clamp(value.Length * 11 + 14, 30, WarMapLayout.MarkerWidth);
            LevelLabel.Bounds = CityMarkerPainter.PillRect(width);
        }
    }

    /// <summary>Conquered in this cycle: a gold rim, and no tap.</summary>
    public bool Cleared
    {
        get => cleared;
        set
        {
            cleared = value;
            TakeTaps();
        }
    }

    /// <summary>Not open to battle: greyed with a padlock, and no tap.</summary>
    public bool Locked
    {
        get => locked;
        set
        {
            locked = value;
            TakeTaps();
        }
    }

    public override string? VisibleText => City.Name;

    public override Control? HitTest(SKPoint parentPoint)
    {
        if (!Visible) return null;
        var local = new SKPoint(parentPoint.X - Bounds.Left, parentPoint.Y - Bounds.Top);
        bool onMarker = local.X >= 0 && local.Y >= 0 && local.X < Width && local.Y < Height;
        return onMarker || tagArea.Contains(local) ? this : null;
    }

    private void TakeTaps() => Enabled = !cleared && !locked;

    internal void ReleasePaint()
    {
        tagBox.Dispose();
        pillBox.Dispose();
    }

    // The marker sinks when pressed and swells under the pointer; the name tag stays put.
    private void MarkerMotion(SKCanvas canvas)
    {
        var state = State;
        if (state == ButtonState.Pressed) canvas.Translate(0, 2);
        else if (state == ButtonState.Hover) canvas.Scale(1.06f, 1.06f, CityMarkerPainter.PlateCentre.X, CityMarkerPainter.PlateCentre.Y);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        var root = Root;
        float scale = WarMapView.RasterScale(root?.DeviceScale ?? canvas.TotalMatrix.ScaleX);
        CityMarkerPainter.NameTag(tagBox, canvas, tagArea, Selected, cleared, locked);
        NameLabel.Color = locked ? new SKColor(0x5e, 0x55, 0x4a) : Selected ? ThemeColors.Cream : ThemeColors.Ink;
        int save = canvas.Save();
        MarkerMotion(canvas);
        if (Selected) painter.Selection(canvas, root?.Time ?? 0);
        painter.Marker(canvas, City.Banner, cleared, locked, scale);
        if (flagPicture is { } flag) painter.Flag(canvas, flag, locked, scale);
        if (locked) painter.Padlock(canvas);
        if (LevelLabel.Visible) CityMarkerPainter.LevelPill(pillBox, canvas, LevelLabel.Bounds);
        canvas.RestoreToCount(save);
    }

    protected override void DrawChildren(SKCanvas canvas)
    {
        NameLabel.Draw(canvas);
        int save = canvas.Save();
        MarkerMotion(canvas);
        LevelLabel.Draw(canvas);
        canvas.RestoreToCount(save);
    }

    public override void Arrange() { }
}
