namespace ThreeBanners.Database.Tree;

/// <summary>A read stopped before it built more than it may hand back.</summary>
public sealed class AnswerTooLargeException(long limit)
    : Exception($"the answer is larger than {limit} bytes; read a part of it")
{
    public long Limit { get; } = limit;
}
