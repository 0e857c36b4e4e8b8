/*
 * Lends store readers and keeps about 16 idle ones for reuse, opening another when none is idle,
 * so that Rent does not wait for one to come back.
 */
using System.Collections.Concurrent;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Core;

/// <summary>Reading connections handed to whichever thread reads next.</summary>
internal sealed class ReaderPool(TreeStore store) : IDisposable
{
    private const int Kept = 16;
    private readonly ConcurrentBag<StoreReader> idle = [];

    public StoreReader Rent() => idle.TryTake(out var r) ? r : store.OpenReader();

    public void Return(StoreReader reader)
    {
        if (idle.Count < Kept) idle.Add(reader);
        else reader.Dispose();
    }

    public T With<T>(Func<StoreReader, T> read)
    {
        var r = Rent();
        try
        {
            return read(r);
        }
        finally
        {
            // Runs when the read throws too, so the reader is kept or disposed either way.
            Return(r);
        }
    }

    public void Dispose()
    {
        while (idle.TryTake(out var r)) r.Dispose();
    }
}
