using System.Globalization;

namespace ThreeBanners.Database.Tree;

/// <summary>
/// The children of a node ordered by the value of one of their own children, optionally only the last N.
/// Children without that value sort first, then false, true, numbers, text; ties go by key.
/// </summary>
public sealed record ChildQuery
{
    public const int MaxLimit = 1000;

    public ChildQuery(TreePath path, string orderByChild, int? limitToLast = null)
    {
        if (!TreePath.IsValidKey(orderByChild, out var error)) throw new InvalidPathException(orderByChild, error);
        if (limitToLast is < 1 or > MaxLimit) throw new ArgumentOutOfRangeException(nameof(limitToLast), $"the limit runs from 1 to {MaxLimit}");
        Path = path;
        OrderByChild = orderByChild;
        LimitToLast = limitToLast;
    }

    public ChildQuery(string path, string orderByChild, int? limitToLast = null)
        : this(TreePath.Parse(path), orderByChild, limitToLast)
    {
    }

    public TreePath Path { get; }

    public string OrderByChild { get; }

    public int? LimitToLast { get; }

    /// <summary>One text per distinct query, shared by everyone who listens to it.</summary>
    public string Key => string.Concat(
        "q:", Path.Text, "?", OrderByChild, "#",
        LimitToLast?.ToString(CultureInfo.InvariantCulture) ?? "all");
}
