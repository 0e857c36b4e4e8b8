using System.Reflection;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Bench;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Protocol;

namespace ThreeBanners.Game.Tests.Bench;

public class ChatProbeTests
{
    /// <summary>A listener of the chat and nothing else: the test hands it the chat texts itself.</summary>
    public class Listener : DispatchProxy
    {
        public Action<ReadResult>? Heard { get; private set; }

        public void Hear(string text) => Heard!(new ReadResult(ReplyStatus.Ok, new DataSnapshot("Message", JsonValue.Create(text)), null));

        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            switch (method!.Name)
            {
                case nameof(IDatabaseClient.Listen):
                    Heard = (Action<ReadResult>)args![1]!;
                    return new NoSubscription();
                case nameof(IDatabaseClient.AppendChat):
                    return null;
                default:
                    throw new NotSupportedException(method.Name);
            }
        }

        private sealed class NoSubscription : IDisposable
        {
            public void Dispose() { }
        }
    }

    [Fact]
    public void ALineOneListenerNeverSawIsLostNotArrived()
    {
        var clients = Enumerable.Range(0, 2).Select(_ => DispatchProxy.Create<IDatabaseClient, Listener>()).ToList();
        var (a, b) = ((Listener)(object)clients[0], (Listener)(object)clients[1]);
        using var probe = new ChatProbe(clients);
        for (int i = 0; i < 3; i++) probe.Send(clients[0]);

        a.Hear("[a] : #1#[a] : #2#[a] : #3#");
        // The second listener's text had already dropped line 2: a later line does not stand for it.
        b.Hear("[a] : #1#");
        b.Hear("[a] : #3#");
        var (arrivals, sent, lost) = probe.Take();

        Assert.Equal(3, sent);
        Assert.Equal(1, lost);
        Assert.Equal(2, arrivals.Count);
        Assert.Equal(0, probe.Take().Sent); // each take counts the lines sent since the last
    }

    [Fact]
    public void ALineStoredAfterAHigherNumberedOneStillArrives()
    {
        var clients = Enumerable.Range(0, 2).Select(_ => DispatchProxy.Create<IDatabaseClient, Listener>()).ToList();
        var (a, b) = ((Listener)(object)clients[0], (Listener)(object)clients[1]);
        using var probe = new ChatProbe(clients);
        for (int i = 0; i < 3; i++) probe.Send(clients[0]);

        // Two senders' lines reach the store in either order: line 1 lands after line 2.
        a.Hear("[b] : #2#");
        a.Hear("[b] : #2#[a] : #1#");
        b.Hear("[b] : #2#[a] : #1#");
        // One listener seeing a line twice does not stand for another that never saw it.
        a.Hear("[b] : #2#[a] : #1#[a] : #3#");
        a.Hear("[b] : #2#[a] : #1#[a] : #3#");
        var (arrivals, sent, lost) = probe.Take();

        Assert.Equal(3, sent);
        Assert.Equal(1, lost);
        Assert.Equal(2, arrivals.Count);
    }
}
