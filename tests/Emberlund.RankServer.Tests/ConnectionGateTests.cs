using System.IO.Pipelines;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Emberlund.RankServer.Tests;

public sealed class ConnectionGateTests
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Closed, the gate lets in only the server's own connections; open, it holds its places over all the addresses together,
    /// hangs up at once on connections beyond three quarters of them, and takes the next once one closes.
    /// </summary>
    [Fact]
    public async Task theGateHoldsItsPlacesOverEveryAddress()
    {
        var transport = new Transport();
        var gate = new ConnectionGate();
        var listeners = new[]
        {
            await gate.over(transport).BindAsync(new IPEndPoint(IPAddress.Loopback, 1)),
            await gate.over(transport).BindAsync(new IPEndPoint(IPAddress.Loopback, 2)),
        };
        var own = new Connection();
        var ownLetIn = listeners[1].AcceptAsync().AsTask();
        var ownClosed = gate.admitOwn(own);
        await (await ownLetIn.WaitAsync(patience))!.DisposeAsync();
        await ownClosed.WaitAsync(patience);
        Assert.True(own.isDisposed);

        // Its place was its own: none is left for a client.
        var firstClient = listeners[0].AcceptAsync().AsTask();
        await Task.Delay(100);
        Assert.Empty(transport.accepted);
        Assert.False(firstClient.IsCompleted);

        gate.open(4);
        var closing = new TaskCompletionSource();
        transport.closing = closing.Task;
        transport.arrive(5);
        var served = new List<ConnectionContext> { (await firstClient.WaitAsync(patience))! };
        for (int i = 1; i < 3; i++) served.Add((await listeners[i % 2].AcceptAsync().AsTask().WaitAsync(patience))!);
        var next = listeners[1].AcceptAsync().AsTask();
        // The fourth is hung up on, and holds its place until it has closed: the fifth waits in the system's queue.
        await until(() => transport.accepted.Count == 4 && transport.accepted[3].isAborted);
        await Task.Delay(100);
        Assert.Equal(4, transport.accepted.Count);

        closing.SetResult();
        await until(() => transport.accepted.Count == 5 && transport.accepted[4].isDisposed);
        Assert.True(transport.accepted[4].isAborted);
        Assert.False(next.IsCompleted);

        // Once a client's connection closes, the next is served.
        await served[0].DisposeAsync();
        transport.arrive(1);
        var nextServed = unwrapped(await next.WaitAsync(patience));
        Assert.Same(transport.accepted[5], nextServed);
        Assert.False(nextServed.isAborted);
        Assert.All(served, connection => Assert.False(unwrapped(connection).isAborted));
    }

    /// <summary>The web server gives up listening when a connection fails; one that fails for want of a file is tried again.</summary>
    [Fact]
    public async Task aConnectionThatFindsNoFileIsTriedAgain()
    {
        var transport = new Transport { failuresFirst = 2 };
        var gate = new ConnectionGate();
        var listener = await gate.over(transport).BindAsync(new IPEndPoint(IPAddress.Loopback, 1));
        gate.open(4);
        transport.arrive(1);

        Assert.NotNull(await listener.AcceptAsync().AsTask().WaitAsync(patience));
        Assert.Single(transport.accepted);
    }

    private static async Task until(Func<bool> condition)
    {
        for (int tries = 0; !condition() && tries < 1_000; tries++) await Task.Delay(10);
        Assert.True(condition());
    }

    private static Connection unwrapped(ConnectionContext? connection) => connection!.Features.Get<Connection>()!;

    /// <summary>Connections that arrive when the test says, and close once <see cref="closing"/> has completed.</summary>
    private sealed class Transport : IConnectionListenerFactory, IConnectionListener
    {
        public readonly List<Connection> accepted = [];
        private readonly SemaphoreSlim arrived = new(0);
        public int failuresFirst;
        public Task closing = Task.CompletedTask;

        public void arrive(int count) => arrived.Release(count);

        public EndPoint EndPoint { get; } = new IPEndPoint(IPAddress.Loopback, 1);

        public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) => new(this);

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            if (failuresFirst-- > 0) throw new SocketException((int)SocketError.TooManyOpenSockets);
            await arrived.WaitAsync(cancellationToken);
            var connection = new Connection(closing);
            lock (accepted) accepted.Add(connection);
            return connection;
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default) => default;

        public ValueTask DisposeAsync() => default;
    }

    private sealed class Connection : ConnectionContext
    {
        private readonly Task closing;
        public bool isAborted, isDisposed;

        public Connection(Task? closing = null)
        {
            this.closing = closing ?? Task.CompletedTask;
            // So that the test finds this one behind the gate's wrapper.
            Features.Set(this);
        }

        public override string ConnectionId { get; set; } = "";
        public override IFeatureCollection Features { get; } = new FeatureCollection();
        public override IDictionary<object, object?> Items { get; set; } = new Dictionary<object, object?>();
        public override IDuplexPipe Transport { get; set; } = null!;

        public override void Abort(ConnectionAbortedException abortReason) => isAborted = true;

        public override async ValueTask DisposeAsync()
        {
            await closing;
            isDisposed = true;
        }
    }
}
