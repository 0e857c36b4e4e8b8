/*
 * Limits how many bytes a WebSocket may deliver before its connection signs in. The middleware
 * creates one allowance per request, wraps the features that yield the upgraded stream, and leaves
 * the same object in the request's features. Each read of the wrapped stream is charged to it,
 * while the session opened for the connection fetches it from those features and lifts the limit
 * once its caller becomes a player. The middleware must therefore run before whatever accepts the
 * socket.
 */
using Microsoft.AspNetCore.Http.Features;

namespace ThreeBanners.Server;

/// <summary>
/// Bytes a socket may send before its connection signs in. Counted on the upgraded stream itself, below
/// the hub, so a half-sent message is cut off at the allowance instead of being held to its end.
/// </summary>
internal sealed class GuestAllowance(int bytes)
{
    /// <summary>
    /// Only falls, and may go below zero: with 100 allowed, reads of 60 and 40 leave 0 and pass,
    /// and one more byte gives -1 and fails.
    /// </summary>
    private long left = bytes;
    /// <summary>
    /// Volatile because the hub call that signs in and the reads of the socket can run on different
    /// threads.
    /// </summary>
    private volatile bool signedIn;

    public bool SignedIn => signedIn;

    /// <summary>
    /// One way: nothing sets it back, so later reads skip the counter altogether.
    /// </summary>
    public void SignIn() => signedIn = true;

    /// <summary>Counts what arrived; false once a guest has sent more than it may.</summary>
    public bool Take(int count) => signedIn || Interlocked.Add(ref left, -count) >= 0;

    /// <summary>Puts the allowance under every WebSocket upgrade of the requests that follow.</summary>
    public static Func<HttpContext, RequestDelegate, Task> Middleware(ServerLimits limits) => (context, next) =>
    {
        var allowance = new GuestAllowance(limits.GuestBytes);
        // A WebSocket arrives either as an HTTP/1.1 upgrade or as an HTTP/2 extended CONNECT, so
        // both features are wrapped, and both charge the same allowance.
        if (context.Features.Get<IHttpUpgradeFeature>() is { IsUpgradableRequest: true } upgrade)
            context.Features.Set<IHttpUpgradeFeature>(new Upgrade(upgrade, allowance));
        if (context.Features.Get<IHttpExtendedConnectFeature>() is { IsExtendedConnect: true } connect)
            context.Features.Set<IHttpExtendedConnectFeature>(new ExtendedConnect(connect, allowance));
        // Stored under its own type, which is how HubSessions.Open finds it; it has to be there
        // before the next delegate runs.
        context.Features.Set(allowance);
        return next(context);
    };

    private sealed class Upgrade(IHttpUpgradeFeature inner, GuestAllowance allowance) : IHttpUpgradeFeature
    {
        public bool IsUpgradableRequest => inner.IsUpgradableRequest;

        public async Task<Stream> UpgradeAsync() => new CountedStream(await inner.UpgradeAsync().ConfigureAwait(false), allowance);
    }

    private sealed class ExtendedConnect(IHttpExtendedConnectFeature inner, GuestAllowance allowance) : IHttpExtendedConnectFeature
    {
        public bool IsExtendedConnect => inner.IsExtendedConnect;

        public string? Protocol => inner.Protocol;

        public async ValueTask<Stream> AcceptAsync() => new CountedStream(await inner.AcceptAsync().ConfigureAwait(false), allowance);
    }

    /// <summary>The socket's stream; reading past a guest's allowance ends the connection.</summary>
    private sealed class CountedStream(Stream inner, GuestAllowance allowance) : Stream
    {
        public override bool CanRead => inner.CanRead;

        public override bool CanSeek => false;

        public override bool CanWrite => inner.CanWrite;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Counted(inner.Read(buffer, offset, count));

        /// <summary>
        /// Charged after the inner read, since only then is the number of bytes known.
        /// </summary>
        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            Counted(await inner.ReadAsync(buffer, cancellationToken).ConfigureAwait(false));

        /// <summary>
        /// Goes through the overload above, so the bytes are counted exactly once.
        /// </summary>
        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

        /// <summary>
        /// A read of 0 is the end of the stream and costs nothing. The count covers raw socket
        /// bytes, WebSocket framing included.
        /// </summary>
        private int Counted(int read)
        {
            if (read > 0 && !allowance.Take(read))
                throw new IOException("A connection that has not signed in sent more than it may.");
            return read;
        }

        /// <summary>
        /// Writes pass through uncounted: the allowance concerns only what the client sends.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => inner.Write(buffer, offset, count);

        public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default) =>
            inner.WriteAsync(buffer, cancellationToken);

        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            inner.WriteAsync(buffer, offset, count, cancellationToken);

        public override void Flush() => inner.Flush();

        public override Task FlushAsync(CancellationToken cancellationToken) => inner.FlushAsync(cancellationToken);

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing) inner.Dispose();
            base.Dispose(disposing);
        }

        public override ValueTask DisposeAsync() => inner.DisposeAsync();
    }
}
