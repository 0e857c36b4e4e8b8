using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;
using ThreeBanners.Game.Look.Sound;
using ThreeBanners.Game.Online;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// What a screen over the main frame is built from: the game, its stage battle, its saves and the shared art.
/// The screens of the eight tabs and the buttons beside the field attach themselves through this one object.
/// </summary>
public sealed record MainServices
{
    public required GameHost Host { get; init; }

    public required GameData Game { get; init; }

    /// <summary>The stage battle; the other modes stop it, borrow its field and start it again.</summary>
    public required StageScreen Battle { get; init; }

    public required MainFrameView Frame { get; init; }

    /// <summary>Draws the field band: the scenery, the units and the floating numbers.</summary>
    public required WorldRenderer FieldRenderer { get; init; }

    /// <summary>The scene's control tree: screens add their layers here, above the frame.</summary>
    public required UiRoot Ui { get; init; }

    public required GameSession Session { get; init; }

    public DbManager Db => Session.Db;

    public GameOptions Options => Session.Options;

    public required RosterManagers Rosters { get; init; }

    public required RosterArt Art { get; init; }

    public NoticeLayer Notice => Frame.Notice;

    /// <summary>The sound catalogue the stage battle made, shared by every screen.</summary>
    public SoundManager SoundMgr => Battle.Sounds.Manager;
}
