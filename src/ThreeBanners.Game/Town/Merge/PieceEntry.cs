using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>An entry of the piece panel: the picture on its grade's card and the pieces still free to pick.</summary>
public sealed class PieceEntry : Button
{
    public PieceEntry(string name, RosterArt art) : base(name, "", new FlatButtonLook(new SKColor(0xf3, 0xe2, 0xbb), 12))
    {
        CaptionLabel.Visible = false;
        Tile = Add(new GradeTile(name + ".Tile", art));
        NameLabel = Add(new Label(name + ".Name") { Font = FontRole.SansBold, FontSize = 17, MinFontSize = 16, Color = ThemeColors.Ink });
        PieceText = Add(new Label(name + ".PieceText") { Font = FontRole.SansBold, FontSize = 18, Color = ThemeColors.RedDark });
    }

    public int Item { get; set; } = -1;

    /// <summary>The press-and-hold of the piece the entry shows now; its frame runs with the entry's.</summary>
    public PointControl? Hold { get; set; }

    public GradeTile Tile { get; }

    public Label NameLabel { get; }

    public Label PieceText { get; }

    public override void OnPointerDown(PointerArgs e)
    {
        Hold?.PointerDown();
        base.OnPointerDown(e);
    }

    public override void OnPointerUp(PointerArgs e)
    {
        Hold?.PointerUp();
        base.OnPointerUp(e);
    }

    // An entry is a control, not a world object: the hold's frame is the entry's own, and stops while it is hidden.
    public override void Update(float realDt)
    {
        Hold?.FrameUpdate(realDt);
        base.Update(realDt);
    }

    protected override void OnResized()
    {
        float s = Width - 12;
        Tile.Bounds = SKRect.Create(6, 6, s, s);
        NameLabel.Bounds = SKRect.Create(2, s + 6, Width - 4, 24);
        PieceText.Bounds = SKRect.Create(2, s + 28, Width - 4, 22);
    }
}
