using System.Numerics;
using SkiaSharp;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Audio;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Effects;
using ThreeBanners.Game.Look.Figures;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// The first screen: dawn over a fortress, the banners of the three kingdoms, a hero's strike, then the
/// start button, which loads the play scene behind a progress bar and hands over to it.
/// </summary>
public sealed class TitleScene : GameScene
{
    public const string SceneName = "title";

    private readonly Func<GameScene> playScene;
    private readonly WorldRenderer world = new();
    private readonly TitleFlash flash = new();
    private readonly TitlePetals farPetals = new(26, 1, 7, 170);
    private readonly TitlePetals nearPetals = new(9, 2, 12, 235);
    private SvgLibrary? svg;
    private EffectLibrary? effects;
    private TitleBackdrop? backdrop;
    private SKTypeface? face;
    private TitleManager? manager;
    private TitleHero? hero;

    /// <param name="playScene">Makes the scene that the start button loads.</param>
    public TitleScene(Func<GameScene> playScene) => this.playScene = playScene;

    public override string Name => SceneName;

    public TitleView View { get; } = new();

    /// <summary>Looks at the canvas centre; the world's origin is drawn there.</summary>
    public Camera Camera { get; } = new(SKRect.Create(0, 0, TitleLayout.Width, TitleLayout.Height), TitleLayout.PixelsPerUnit);

    public TitleManager Manager => manager ?? throw new InvalidOperationException("The title has not been entered.");

    public TitleHero Hero => hero ?? throw new InvalidOperationException("The title has not been entered.");

    public TitleSounds? Sounds { get; private set; }

    public override void Enter(GameHost host)
    {
        Ui.Connect(host.Fonts, host.Platform);
        Ui.DeviceScale = host.DeviceScale;
        Ui.Add(View);
        face = TitleFace.Find(host.Fonts);
        View.Logo.Typeface = face;
        backdrop = new TitleBackdrop(face) { DeviceScale = host.DeviceScale };
        world.BackLayers.Add(backdrop);
        world.BackLayers.Add(farPetals);
        world.FrontLayers.Add(nearPetals);
        world.FrontLayers.Add(flash);
        world.DeviceScale = host.DeviceScale;
        svg = new SvgLibrary();
        effects = new EffectLibrary(host.World, host.Fonts);
        Sounds = TitleSounds.StartRendering();

        // The manager comes first, so the effects switch is read before the strike can sound.
        var managerObject = host.World.Create("TitleManager");
        var sfx = managerObject.Add(new AudioSource(host.Mixer, Mixer.EffectsBus));
        manager = managerObject.Add(new TitleManager(host.Scenes, playScene, host.Platform.Settings, sfx, Sounds,
            View.StartButton, View.Loading, View.Loading.Fill));
        AddSparks(host.World, effects);
        hero = AddHero(host.World, new FigureLibrary(svg));

        TitleStrike.Connect(hero, manager);
        View.StartButton.Click += _ => manager.ButtonStart();
        var heroObject = hero.Owner;
        hero.Struck += _ => flash.Strike(Camera.WorldToCanvas(heroObject.TransformPoint(TitleLayout.BladeTip)), heroObject.World.RealTime);
    }

    /// <summary>The three hit sparks, hidden: a strike shows a clone of one.</summary>
    private static void AddSparks(World w, EffectLibrary effects)
    {
        for (int n = 1; n <= TitleHero.HitEffectCount; n++)
        {
            var original = w.Create(TitleHero.HitEffectPrefix + n);
            original.SetActive(false);
            original.Add(new TitleHitEffect(effects, TitleSparks.Layers(n)));
        }
    }

    private TitleHero AddHero(World w, FigureLibrary figures)
    {
        var obj = w.Create("TitleHero", Camera.CanvasToWorld(TitleLayout.HeroFeet));
        obj.LocalScale = new Vector2(TitleLayout.HeroScale);
        var anim = obj.Add(new Animator());
        obj.Add(new FigureRenderer(figures, figures.Hero(TitleLayout.HeroIndex)) { Shadow = true });
        return obj.Add(new TitleHero(anim));
    }

    public override void Draw(SKCanvas canvas, GameHost host)
    {
        canvas.Save();
        flash.Shake(canvas, host.World.RealTime);
        // The window may have been resized since the title opened.
        world.DeviceScale = host.DeviceScale;
        if (backdrop is not null) backdrop.DeviceScale = host.DeviceScale;
        world.Draw(canvas, host.World, Camera);
        canvas.Restore();
        Ui.Draw(canvas);
    }

    public override void Exit(GameHost host)
    {
        world.BackLayers.Clear();
        world.FrontLayers.Clear();
        backdrop?.Dispose();
        farPetals.Dispose();
        nearPetals.Dispose();
        flash.Dispose();
        effects?.Dispose();
        svg?.Dispose();
        if (face is not null && face != host.Fonts.Serif) face.Dispose();
    }
}
