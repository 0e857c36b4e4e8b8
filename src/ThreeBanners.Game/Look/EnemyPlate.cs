using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>An enemy of the stage: its face on a dark plate with its name; a boss has a red frame.</summary>
public class EnemyPlate : Control
{
    private static readonly SKColor GeneralName = new(0xff, 0x86, 0xe8);
    private readonly BoxPainter plate = new();

    public EnemyPlate(string name) : base(name)
    {
        Face = Add(new FaceSlot(name + ".Face") { Backdrop = new SKColor(0x6a, 0x5a, 0x44) });
        NameLabel = Add(new Label(name + ".Name") { Font = FontRole.SansBold, FontSize = 18, Color = ThemeColors.Cream, OutlineWidth = 2.5f, OutlineColor = new SKColor(0x14, 0x09, 0x06) });
    }

    public FaceSlot Face { get; }

    public Label NameLabel { get; }

    public string EnemyName
    {
        get => NameLabel.Text;
        set => NameLabel.Text = value;
    }

    public bool IsBoss
    {
        get;
        set
        {
            field = value;
            Face.RimColor = value ? ThemeColors.Red : new SKColor(0x8b, 0x73, 0x55);
            Face.RimWidth = value ? 4 : 3;
            // A named general's name stands out in magenta, a troop's stays plain.
            NameLabel.Color = value ? GeneralName : ThemeColors.Cream;
        }
    }

    protected override void OnResized()
    {
        float f = Math.Min(Width - 36, Height - 34);
        Face.Bounds = SKRect.Create((Width - f) / 2, 6, f, f);
        NameLabel.Bounds = SKRect.Create(3, Face.Bounds.Bottom, Width - 6, Height - Face.Bounds.Bottom - 2);
    }

    protected override void DrawSelf(SKCanvas canvas) => plate.Draw(canvas, SKRect.Create(0, 0, Width, Height), Styles.Plate);
}
