using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>A treasure's card, with the face of the hero wearing it as a button of its own.</summary>
public sealed class TreasureCard : RosterCard
{
    // One face a nation: each keeps its own backdrop paint, so refilling the card as the grid scrolls
    // paints no new gradient.
    private const int Nations = 4;
    private readonly FaceSlot[] faces = new FaceSlot[Nations];

    public TreasureCard(string name, RosterArt art) : base(name, art)
    {
        Tile.Inset = 0.14f;
        Wearer = Add(new Button(name + ".Wearer", "", new FlatButtonLook(new SKColor(0x2e, 0x19, 0x12), 23)) { Visible = false });
        Wearer.CaptionLabel.Visible = false;
        for (int n = 0; n < faces.Length; n++)
            faces[n] = Wearer.Add(new FaceSlot(name + ".WearerFace" + n)
            {
                CornerRadius = 21,
                RimColor = ThemeColors.Gold,
                RimWidth = 2.5f,
                Backdrop = NationLook.Color(n),
                Visible = n == 0,
            });
        WearerFace = faces[0];
    }

    /// <summary>Named after its handler and the hero it opens, "ButtonHeroInfo:12".</summary>
    public Button Wearer { get; }

    /// <summary>The face on show, on its nation's backdrop.</summary>
    public FaceSlot WearerFace { get; private set; }

    public void ShowWearer(int nation, ISprite? face)
    {
        // Any other number is drawn as the last nation, as its colour is.
        var slot = faces[(uint)nation < (uint)faces.Length ? nation : faces.Length - 1];
        if (slot != WearerFace)
        {
            WearerFace.Visible = false;
            slot.Visible = true;
            WearerFace = slot;
        }
        if (face is null) return;
        slot.Picture.Drawer = null;
        slot.Picture.Sprite = face;
    }

    protected override void OnResized()
    {
        base.OnResized();
        Wearer.Bounds = SKRect.Create(Tile.Bounds.Right - 50, Tile.Bounds.Bottom - 50, 46, 46);
        foreach (var f in faces) f.Bounds = SKRect.Create(0, 0, 46, 46);
    }
}
