/*
 * Assembles one player, the town's managers and their views under a single Root, so that a gallery
 * entry can press buttons and have the result drawn. TownScreen.Make is the way in: it builds a
 * TownShowcase, selects a tab, runs the entry's action and keeps the showcase next to its Root.
 * The draw centres and both piece managers share one Random, so reseeding it through SeedForGrade
 * affects whichever of them rolls next. The save and sound arguments are No... instances.
 */
using SkiaSharp;
using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Town;

/// <summary>
/// A far-advanced player with the draw screens, both piece panels and the mission list over the main frame,
/// for the gallery and for looking at. Nothing is saved.
/// </summary>
public sealed class TownShowcase
{
    public TownShowcase(RosterArt art, ulong seed = 3)
    {
        var player = new GalleryPlayer();
        Game = player.Game;
        Notice = player.Notice;
        var equip = player.Equip;
        // Fills the player before the managers below are built over the same Game.
        RosterGalleryState.Apply(Game, equip);
        Random = new GameRandom(seed);
        Missions = new MissionManager(Game.Data, NoMissionSaves.Instance, NoTownSounds.Instance);
        MissionGalleryState.Apply(Game.Data);
        // Settings is already usable here because property initialisers run before the constructor
        // body.
        Recruit = new RecruitCenterManager(Game, NoPieceSaves.Instance, Random, Settings, NoTownSounds.Instance, Notice);
        Produce = new WeaponCenterManager(Game, NoPieceSaves.Instance, Random, Settings, NoTownSounds.Instance, Notice);
        HeroPieces = new PieceMergeManager(new HeroPieceSide(Game, NoPieceSaves.Instance), Game.Data, Random, Settings, NoTownSounds.Instance, Notice);
        TreasurePieces = new PieceMergeManager(new WeaponPieceSide(Game, NoPieceSaves.Instance), Game.Data, Random, Settings, NoTownSounds.Instance, Notice);

        Frame = new MainFrameView();
        Root = new Control("TownScreen") { Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height) };
        Root.Add(Frame);
        // GetSpecial is passed as a method, not called, so the view can ask for the current
        // balance after an action has changed it.
        RecruitView = Root.Add(new DrawScreenView(Recruit.Core, DrawWording.Recruit, art, true, DrawScreenView.HeroBanner, Game.Data.GetSpecial));
        ProduceView = Root.Add(new DrawScreenView(Produce.Core, DrawWording.Produce, art, false, DrawScreenView.TreasureBanner, Game.Data.GetSpecial));
        HeroPieceView = Root.Add(new PieceMergeView(HeroPieces, PieceWording.Heroes, art));
        TreasurePieceView = Root.Add(new PieceMergeView(TreasurePieces, PieceWording.Treasures, art));
        MissionView = Root.Add(new MissionView(Missions, Game.Data, art));
        Root.Add(Notice);
        // Copies name, level and balances into the header once, before TownScreen.Make runs the
        // entry's action. A balance changed by that action is not copied again from here.
        FillHeader();
    }

    public GameData Game { get; }

    public GameRandom Random { get; }

    public MemorySettings Settings { get; } = new();

    public NoticeLayer Notice { get; }

    public MissionManager Missions { get; }

    public RecruitCenterManager Recruit { get; }

    public WeaponCenterManager Produce { get; }

    public PieceMergeManager HeroPieces { get; }

    public PieceMergeManager TreasurePieces { get; }

    public MainFrameView Frame { get; }

    public Control Root { get; }

    public DrawScreenView RecruitView { get; }

    public DrawScreenView ProduceView { get; }

    public PieceMergeView HeroPieceView { get; }

    public PieceMergeView TreasurePieceView { get; }

    public MissionView MissionView { get; }

    /// <summary>Moves the rule source to the first seed from here whose ten-roll holds a grade of at least this.</summary>
    public void SeedForGrade(PieceSide side, int grade)
    {
        // Tries seeds 1 to 4999 in order, whatever seed the constructor was given, so the same
        // side and grade lead to the same seed. If none qualifies, the method returns without a
        // signal and the source stays where the last trial roll left it.
        for (ulong s = 1; s < 5000; s++)
        {
            Random.Reseed(s);
            if (DrawOdds.RollTen(side, Random).Max(side.Grade) < grade) continue;
            // The trial roll has used up numbers, so the source is wound back to the same seed;
            // the next ten-roll then repeats the one just tested.
            Random.Reseed(s);
            return;
        }
    }

    private void FillHeader()
    {
        var d = Game.Data;
        var h = Frame.Header;
        h.PlayerName = d.GetUserName();
        h.Level = "Lv." + RosterTexts.Number(d.GetUserLv());
        // A fixed fill for the bar, not worked out from the player's data.
        h.Exp.Value = 0.62f;
        h.Gold.Amount = d.ChangeNumber(d.GetGold());
        h.Food.Amount = d.ChangeNumber(d.GetFood());
        h.Premium.Amount = RosterTexts.N0(d.GetSpecial());
        h.Merit.Amount = RosterTexts.N0(d.GetContri());
    }
}

/// <summary>One screen of the town's galleries: a 720 × 1280 control to put in a root and draw once its panels have eased in.</summary>
public sealed record TownScreen(string Name, Control Root, TownShowcase Showcase)
{
    public static TownScreen Make(string name, RosterArt art, int tab, Action<TownShowcase> open)
    {
        // A new showcase per screen keeps one entry's spending, merging or reseeding out of the
        // others; only the art is shared.
        var showcase = new TownShowcase(art);
        showcase.Frame.Tabs.SetSelected(tab);
        open(showcase);
        return new TownScreen(name, showcase.Root, showcase);
    }
}
