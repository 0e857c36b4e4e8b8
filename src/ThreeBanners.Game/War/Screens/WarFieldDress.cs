using System.Numerics;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Scenery;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.War;

/// <summary>
/// Dresses the war's fields: the background drawn behind and in front of the units, the castle pictures
/// and the flag on the castle of the battle. The backgrounds ride on two renderers of their own, so the
/// war needs nothing of the stage's renderer; they show only while a war battle holds the field.
/// </summary>
public sealed class WarFieldDress : IWarDress
{
    private readonly SceneryLibrary scenery;
    private readonly SpriteManager sprites;
    private readonly FieldBackdrop back, front;
    private CastleRenderer? city, player;

    public WarFieldDress(World world, SceneryLibrary scenery, Camera camera, SpriteManager sprites)
    {
        this.scenery = scenery;
        this.sprites = sprites;
        back = world.Create("WarBackdrop").Add(new FieldBackdrop(camera, front: false) { SortingOrder = int.MinValue, Visible = false });
        front = world.Create("WarFrontdrop").Add(new FieldBackdrop(camera, front: true) { SortingOrder = int.MaxValue, Visible = false });
    }

    /// <summary>The castles' drawing, made when the war's field makes its castles.</summary>
    public ICastleLook CastleLook(GameObject castle, bool attack)
    {
        var r = CastleRenderer.Attach(castle, scenery, CastleSide.War, facesLeft: attack);
        if (attack) city = r;
        else player = r;
        return new WarCastleLook(r);
    }

    public void Dress(bool attack, int background, int castlePicture, int flagIndex)
    {
        var frame = attack ? FieldFrame.WarAttack : FieldFrame.WarDefence;
        var set = scenery.Background(background, frame);
        var at = new Vector2((frame.MinCameraX + frame.MaxCameraX) / 2, frame.CameraY);
        back.Show(set, at);
        front.Show(set, at);
        var castle = attack ? city : player;
        if (castle is null) return;
        castle.LookIndex = castlePicture;
        castle.Light = set.Light;
        castle.Flag = flagIndex >= 0 ? sprites.GetFlagSprites(flagIndex) : null;
    }

    public void Undress()
    {
        back.Visible = front.Visible = false;
    }

    /// <summary>Draws a background's layers in the camera's own frame, from wherever it stands in the order.</summary>
    private sealed class FieldBackdrop(Camera camera, bool front) : Renderer
    {
        private BackgroundSet? set;

        public void Show(BackgroundSet background, Vector2 at)
        {
            set = background;
            Owner.Position = at;
            Visible = true;
        }

        public override float Extent => 12f;

        public override void Draw(SKCanvas canvas, in DrawContext context)
        {
            if (set is null) return;
            var at = camera.WorldToCanvas(Owner.Position);
            canvas.Save();
            canvas.Scale(1f / camera.PixelsPerUnit, 1f / camera.PixelsPerUnit);
            canvas.Translate(-at.X, -at.Y);
            foreach (var layer in front ? set.Front : set.Back) layer.Draw(canvas, camera, context);
            canvas.Restore();
        }
    }

    /// <summary>A war castle's look that shows its ruin once it has fallen.</summary>
    private sealed class WarCastleLook(CastleRenderer r) : ICastleLook
    {
        public int LookIndex
        {
            get => r.LookIndex;
            set => r.LookIndex = value;
        }

        public UnitTint Tint
        {
            get => r.Tint;
            set => r.Tint = value;
        }

        public void ShowHp(float value, float max, string text, bool red)
        {
            r.Broken = text == WarCastle.FallenText;
            r.ShowHp(value, max, text, red);
        }

        public void PlayHit() => r.PlayHit();
    }
}
