/*
 * Builds a ContriManager over the game data, settings and notice of a FormationFixture, with
 * recorders standing behind its save and sound calls. A test acts on Shop, then reads Saves.Log,
 * Sounds.Log and ShownNotice to see what was written, played and said. The roll comes from a
 * seeded GameRandom, so one seed repeats one outcome.
 */
using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Tests.Battle.Formation;
using ThreeBanners.Game.Tests.Town.Centre;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Merit;

/// <summary>A merit shop on a fresh device, with its saves written down and a seeded roll.</summary>
internal sealed class MeritFixture
{
    public MeritFixture(ulong seed = 7)
    {
        // Formations comes first because Game, its settings and its notice are all read through it
        // on the next line; the two recorders already exist, since property initialisers run
        // before this body.
        Formations = new FormationFixture();
        Shop = new ContriManager(Game, Saves, Sounds, Formations.Settings, Formations.Notice, new GameRandom(seed));
    }

    public FormationFixture Formations { get; }

    public GameData Game => Formations.Game;

    public ContriManager Shop { get; }

    public Recorder Saves { get; } = new();

    public CentreFixture.Recorder Sounds { get; } = new();

    public string? ShownNotice => Formations.ShownNotice;

    /// <summary>
    /// Drops what the arrangement of a test left behind, so later asserts see the next action
    /// alone; game data stays as it is.
    /// </summary>
    public void Clear()
    {
        Saves.Log.Clear();
        Sounds.Log.Clear();
        Formations.Notice.Hide();
    }

    public sealed class Recorder : IMeritSaves
    {
        public List<string> Log { get; } = new();

        public void SaveContri(string val) => Log.Add("contri " + val);

        public void SaveContriFreeNum(string val) => Log.Add("free " + val);

        public void SaveSpecial(string val) => Log.Add("special " + val);

        public void SetPlayerInfo() => Log.Add("player");

        public void SetHeroLevelInfo() => Log.Add("hero levels");

        public void SetHeroPieceInfo() => Log.Add("hero pieces");

        public void SetWeaponLevelInfo() => Log.Add("treasure levels");

        public void SetWeaponPieceInfo() => Log.Add("treasure pieces");
    }
}
