using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>A treasure's card, with the face of the hero wearing it as a button of its own.</summary>
public sealed class TreasureCard : RosterCard
{
    public TreasureCard(string name, RosterArt art) : base(name, art)
    {
        Tile.Inset = 0.14f;
        Wearer = Add(new Button(name + ".Wearer", "", new FlatButtonLook(new SKColor(0x2e, 0x19, 0x12), 23)) { Visible = false });
        Wearer.CaptionLabel.Visible = false;
        WearerFace = Wearer.Add(new FaceSlot(name + ".WearerFace") { CornerRadius = 21, RimColor = ThemeColors.Gold, RimWidth = 2.5f });
    }

    /// <summary>Named after its handler and the hero it opens, "ButtonHeroInfo:12".</summary>
    public Button Wearer { get; }

    public FaceSlot WearerFace { get; }

    protected override void OnResized()
    {
        base.OnResized();
        Wearer.Bounds = SKRect.Create(Tile.Bounds.Right - 50, Tile.Bounds.Bottom - 50, 46, 46);
        WearerFace.Bounds = SKRect.Create(0, 0, 46, 46);
    }
}
