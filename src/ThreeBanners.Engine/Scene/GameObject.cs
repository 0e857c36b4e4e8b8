using System.Numerics;

namespace ThreeBanners.Engine.Scene;

/// <summary>
/// A node of the scene. A destroyed object reads as none at once (<see cref="Exists"/>) and leaves every
/// look-up at once; its memory goes at the end of the frame.
/// </summary>
public sealed class GameObject
{
    private string name;
    private string tag;
    private readonly List<GameObject> children = new();
    private readonly List<Component> components = new(2);
    private GameObject? parent;
    private bool activeSelf = true;
    private Vector2 localPosition;

    internal GameObject(World world, long id, string name, string tag)
    {
        World = world;
        Id = id;
        this.name = name;
        this.tag = tag;
    }

    public World World { get; }

    /// <summary>Creation order; look-ups by tag return objects in this order.</summary>
    public long Id { get; }

    public bool IsDestroyed { get; internal set; }

    public string Name
    {
        get => name;
        set
        {
            if (name == value) return;
            World.Index.Rename(this, name, value);
            name = value;
        }
    }

    public string Tag
    {
        get => tag;
        set
        {
            if (tag == value) return;
            World.Index.Retag(this, tag, value);
            tag = value;
        }
    }

    public GameObject? Parent => parent;
    public IReadOnlyList<GameObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set => localPosition = value;
    }

    /// <summary>Position at the previous fixed step, for drawing between steps.</summary>
    public Vector2 PreviousLocalPosition { get; internal set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Rotation in degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Drawing order among siblings of the world layer; higher draws later.</summary>
    public int SortingOrder { get; set; }

    public Vector2 Position
    {
        get => parent is null ? localPosition : parent.TransformPoint(localPosition);
        set => localPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    /// <summary>
    /// Where the drawing puts this object, in world units from its position: a field may spread its
    /// figures deeper than the rules place them. Nothing but drawing reads it.
    /// </summary>
    public Vector2 DrawOffset { get; set; }

    /// <summary>This object's drawing offset with those of its ancestors.</summary>
    public Vector2 DrawnOffset => parent is null ? DrawOffset : DrawOffset + parent.DrawnOffset;

    /// <summary>Interpolated world position between the last two steps (alpha 0..1).</summary>
    public Vector2 InterpolatedPosition(float alpha)
    {
        var local = Vector2.Lerp(PreviousLocalPosition, localPosition, alpha);
        return parent is null ? local : parent.InterpolatedTransform(local, alpha);
    }

    private Vector2 InterpolatedTransform(Vector2 local, float alpha)
    {
        var own = Vector2.Lerp(PreviousLocalPosition, localPosition, alpha);
        var p = own + Rotate(local * LocalScale, Rotation);
        return parent is null ? p : parent.InterpolatedTransform(p, alpha);
    }

    /// <summary>The world position of a point given in this object's local frame.</summary>
    public Vector2 TransformPoint(Vector2 local)
    {
        var p = localPosition + Rotate(local * LocalScale, Rotation);
        return parent is null ? p : parent.TransformPoint(p);
    }

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        var p = parent is null ? world : parent.InverseTransformPoint(world);
        var d = Rotate(p - localPosition, -Rotation);
        return new Vector2(LocalScale.X == 0 ? 0 : d.X / LocalScale.X, LocalScale.Y == 0 ? 0 : d.Y / LocalScale.Y);
    }

    public Vector2 WorldScale => parent is null ? LocalScale : LocalScale * parent.WorldScale;

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0) return v;
        float r = degrees * (MathF.PI / 180f);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    /// <summary>Moves without interpolation (a spawn or a teleport).</summary>
    public void Teleport(Vector2 worldPosition)
    {
        Position = worldPosition;
        PreviousLocalPosition = localPosition;
    }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => !IsDestroyed && activeSelf && (parent is null || parent.ActiveInHierarchy);

    public void SetActive(bool value) => activeSelf = value;

    public void SetParent(GameObject? newParent, bool keepWorldPosition = true)
    {
        if (newParent == parent) return;
        for (var p = newParent; p is not null; p = p.parent)
            if (p == this) throw new InvalidOperationException("An object cannot be its own ancestor.");
        var world = Position;
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        if (keepWorldPosition) Teleport(world);
    }

    public T Add<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{name}' is destroyed.");
        component.Attach(this);
        components.Add(component);
        World.Register(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    public T? GetInChildren<T>() where T : class
    {
        var own = Get<T>();
        if (own is not null) return own;
        foreach (var child in children)
        {
            var found = child.GetInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The child with this name, searched depth first.</summary>
    public GameObject? FindChild(string childName)
    {
        foreach (var child in children)
        {
            if (child.IsDestroyed) continue;
            if (child.name == childName) return child;
            var deeper = child.FindChild(childName);
            if (deeper is not null) return deeper;
        }
        return null;
    }

    public void Destroy() => World.Destroy(this);

    internal void DetachFromParent()
    {
        parent?.children.Remove(this);
        parent = null;
    }

    internal List<GameObject> ChildList => children;

    public override string ToString() => $"{name} [{tag}]";
}

public static class GameObjectExtensions
{
    /// <summary>True when the reference names a live object: a destroyed one reads as none.</summary>
    public static bool Exists(this GameObject? obj) => obj is not null && !obj.IsDestroyed;

    public static bool Exists(this Component? c) => c is not null && !c.IsDestroyed;
}
