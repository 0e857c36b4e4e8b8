using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Scenery;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.War;

/// <summary>
/// Dresses the war's fields: the background drawn behind and in front of the units, the castle pictures
/// and the flag on the castle of the battle. While a war battle holds the field it borrows the field
/// renderer's layers: the stage's scenery is set aside, so none of its weather falls on the war, and it
/// comes back when the war leaves.
/// </summary>
public sealed class WarFieldDress : IWarDress
{
    private readonly SceneryLibrary scenery;
    private readonly SpriteManager sprites;
    private readonly WorldRenderer renderer;
    private readonly List<IWorldLayer> stageBack = new(), stageFront = new();
    private BackgroundSet? shown;
    private CastleRenderer? city, player;

    public WarFieldDress(SceneryLibrary scenery, WorldRenderer renderer, SpriteManager sprites)
    {
        this.scenery = scenery;
        this.renderer = renderer;
        this.sprites = sprites;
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
        if (shown is null)
        {
            stageBack.AddRange(renderer.BackLayers);
            stageFront.AddRange(renderer.FrontLayers);
            renderer.BackLayers.Clear();
            renderer.FrontLayers.Clear();
        }
        else shown.RemoveFrom(renderer);
        set.AddTo(renderer);
        shown = set;
        var castle = attack ? city : player;
        if (castle is null) return;
        castle.LookIndex = castlePicture;
        castle.Light = set.Light;
        castle.Flag = flagIndex >= 0 ? sprites.GetFlagSprites(flagIndex) : null;
    }

    public void Undress()
    {
        if (shown is null) return;
        shown.RemoveFrom(renderer);
        shown = null;
        // Had the stage dressed its field meanwhile, its newer scenery stays and the older is dropped.
        if (renderer.BackLayers.Count == 0 && renderer.FrontLayers.Count == 0)
        {
            renderer.BackLayers.AddRange(stageBack);
            renderer.FrontLayers.AddRange(stageFront);
        }
        stageBack.Clear();
        stageFront.Clear();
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
