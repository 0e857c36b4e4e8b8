using System.Numerics;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>
/// The field's effects for one world: spawn one by kind at a position, on its own or following an object.
/// Effects are pooled objects, so a battle allocates nothing for them once the pool has grown to its
/// busiest moment. One per running game.
/// </summary>
public sealed class EffectLibrary : IDisposable
{
    /// <summary>Where an effect not following a unit is drawn: in front of the castles, behind the units.</summary>
    public const int FieldOrder = 24000;

    private readonly World world;
    private readonly Stack<EffectPlayer> free = new();
    private readonly Dictionary<EffectKind, EffectArt> arts;
    private readonly Dictionary<ProjectileKind, ProjectileArt> projectiles = new();
    private readonly Dictionary<LootKind, LootArt> loot = new();
    private uint spawned;

    public EffectLibrary(World world, Fonts? fonts = null)
    {
        this.world = world;
        Fonts = fonts;
        arts = EffectArts.Create();
    }

    /// <summary>For the effects that carry words (skill names, status texts); without it they show none.</summary>
    public Fonts? Fonts { get; }

    /// <summary>Effects on the field now.</summary>
    public int Live { get; private set; }

    /// <summary>Effects waiting in the pool.</summary>
    public int Pooled => free.Count;

    /// <summary>Seconds of one run of a kind; for a kind that loops until stopped, of one loop.</summary>
    public float LifeOf(EffectKind kind) => arts[kind].Life;

    /// <summary>True for the kinds that run until stopped: markers and auras.</summary>
    public bool Loops(EffectKind kind) => arts[kind].Loops;

    /// <summary>
    /// Shows an effect. With <paramref name="follow"/> the position is in that object's frame and the effect
    /// keeps to it, at its scale, and ends when it goes; without, the position is in the world.
    /// </summary>
    public EffectHandle Spawn(EffectKind kind, Vector2 position, GameObject? follow = null, string? text = null,
        float scale = 1, bool flip = false, int order = FieldOrder)
    {
        if (!arts.TryGetValue(kind, out var art))
            throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such effect.");
        if (follow is not null && (follow.IsDestroyed || follow.World != world)) return EffectHandle.None;
        bool word = kind is EffectKind.StatusText or EffectKind.StatusTextBad && text is not null;
        if (word && SaidNearby(text!, follow is null ? position : follow.TransformPoint(position))) return EffectHandle.None;
        var player = Rent();
        player.Begin(kind, art, position, follow, new Vector2(scale), text, ++spawned, flip, order);
        Live++;
        if (word) words.Add(player);
        return new EffectHandle(player);
    }

    // When one skill gives a crowd the same effect, its word shows once over them, not stacked once a unit.
    private const float WordReachX = 0.35f, WordReachY = 0.25f, WordYouth = 1f;

    private readonly List<EffectPlayer> words = new();

    private bool SaidNearby(string text, Vector2 at)
    {
        for (int i = words.Count - 1; i >= 0; i--)
        {
            var w = words[i];
            if (!w.Playing || w.Stopping || w.Owner.IsDestroyed || w.Age >= WordYouth || w.Kind is not (EffectKind.StatusText or EffectKind.StatusTextBad))
            {
                words.RemoveAt(i);
                continue;
            }
            var d = w.Owner.LocalPosition - at;
            if (w.Text == text && MathF.Abs(d.X) < WordReachX && MathF.Abs(d.Y) < WordReachY) return true;
        }
        return false;
    }

    private EffectPlayer Rent()
    {
        while (free.Count > 0)
        {
            var p = free.Pop();
            // A pooled effect goes with the world when the scene is cleared.
            if (!p.Owner.IsDestroyed) return p;
        }
        return Create();
    }

    private EffectPlayer Create()
    {
        var obj = world.Create("Effect");
        obj.SetActive(false);
        var player = obj.Add(new EffectPlayer(this));
        player.Back = obj.Add(new EffectRenderer(player, back: true));
        player.Front = obj.Add(new EffectRenderer(player, back: false));
        return player;
    }

    internal void Return(EffectPlayer player)
    {
        Live--;
        free.Push(player);
    }

    /// <summary>A playing effect went with its world (a cleared scene); it is not pooled again.</summary>
    internal void Lost() => Live--;

    /// <summary>A share 0..1 for varying where effects land; drawn from the effects' own count, never the rules' dice.</summary>
    internal float NextShare()
    {
        uint h = (spawned + 1) * 0x9E3779B1u;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        return ((h ^ (h >> 12)) & 0xFFFF) / 65536f;
    }

    /// <summary>Makes pool room for a burst of effects ahead of time.</summary>
    public void Warm(int count)
    {
        while (free.Count < count) free.Push(Create());
    }

    internal ProjectileArt Projectile(ProjectileKind kind)
    {
        if (!projectiles.TryGetValue(kind, out var art)) projectiles[kind] = art = new ProjectileArt(kind);
        return art;
    }

    internal LootArt Loot(LootKind kind)
    {
        if (!loot.TryGetValue(kind, out var art)) loot[kind] = art = new LootArt(kind);
        return art;
    }

    public void Dispose()
    {
        foreach (var a in arts.Values) a.Dispose();
        foreach (var a in projectiles.Values) a.Dispose();
        foreach (var a in loot.Values) a.Dispose();
        arts.Clear();
        projectiles.Clear();
        loot.Clear();
    }
}
