using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Town;
using ThreeBanners.Game.War;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// The attack map's way to its formation: "장수 배치" opens the war's picker over the roster, and closing
/// the picker comes back to the map. Without it an attack could never be started.
/// </summary>
public sealed class WarLineUp : Control
{
    public const string ButtonName = "ButtonWarLineUp";
    public const string Caption = "장수 배치";

    private readonly WarManager map;
    private bool backToWar;

    private WarLineUp(WarManager map, HeroInfoManager heroes, TabBar tabs) : base("WarLineUp")
    {
        this.map = map;
        // The defence map keeps its upgrades here; the attack map has nothing in this place.
        Bounds = SKRect.Create(300, 80, 130, 56);
        Button = Add(ThemeButton.Create(ButtonName, Caption, ButtonTone.Red, SKRect.Create(0, 0, 130, 56), 20));
        Button.Click += _ =>
        {
            map.HideWar();
            backToWar = true;
            heroes.ShowHeroList((int)FormationMode.War);
        };
        heroes.ScreensChanged += () =>
        {
            if (!backToWar || heroes.IsListShown || heroes.IsDetailShown) return;
            backToWar = false;
            map.ButtonOpenWar();
        };
        // A tab leaves the picker for its own screen.
        tabs.TabSelected += _ => backToWar = false;
    }

    public Button Button { get; }

    public static void Attach(WarScreenSet set, HeroInfoManager heroes, TabBar tabs)
    {
        if (set.Window.FindByName("WarBar") is { } bar) bar.Add(new WarLineUp(set.War.Map, heroes, tabs));
    }

    public override void Update(float realDt)
    {
        Button.Visible = map.Board.Attack.Shown;
        base.Update(realDt);
    }
}
