using System.Collections.Concurrent;
using System.IO.Pipelines;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Emberlund.RankServer;

/// <summary>
/// Takes a connection off the system's queue only while fewer than a given number are open, on all the addresses together,
/// and hangs up at once on those beyond three quarters of that number, so that a client learns it without waiting; the
/// last quarter is room for the ones it is hanging up on. Until it opens, only the connections that the server makes to
/// itself come in. The web server's own limit takes a connection first and then hangs up on it, and a burst of them can
/// still use up every file the process may open; once accepting fails for want of one, the web server accepts no more.
/// </summary>
internal sealed class ConnectionGate
{
    // When the system has no file to spare for a connection after all, as when other processes take the system's last
    // ones, the next waits in its queue this long.
    private static readonly TimeSpan noFileRetry = TimeSpan.FromMilliseconds(100);

    private readonly SemaphoreSlim free = new(0);
    private readonly ConcurrentQueue<ConnectionContext> own = new();
    private int served, serving;

    public IConnectionListenerFactory over(IConnectionListenerFactory transport) => new Factory(transport, this);

    /// <summary>Lets in a connection that the server made to itself; completes once the web server has closed it.</summary>
    public Task admitOwn(ConnectionContext connection)
    {
        var closed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        own.Enqueue(new Held(connection, closed.SetResult));
        // The place it takes is its own: it does not give it back.
        free.Release();
        return closed.Task;
    }

    /// <summary>Lets clients in, as many at once as <paramref name="places"/>.</summary>
    public void open(int places)
    {
        served = Math.Max(1, places * 3 / 4);
        free.Release(places);
    }

    private sealed class Factory(IConnectionListenerFactory transport, ConnectionGate gate) : IConnectionListenerFactory
    {
        public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
            new Listener(await transport.BindAsync(endpoint, cancellationToken), gate);
    }

    private sealed class Listener(IConnectionListener inner, ConnectionGate gate) : IConnectionListener
    {
        private readonly CancellationTokenSource unbound = new();

        public EndPoint EndPoint => inner.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, unbound.Token);
            try
            {
                while (true)
                {
                    // Waiting here leaves the next connection in the system's queue, where it costs this process nothing.
                    await gate.free.WaitAsync(either.Token);
                    if (gate.own.TryDequeue(out var mine)) return mine;
                    if (await tryAccept(either.Token) is not { } connection) return null;
                    if (Interlocked.Increment(ref gate.serving) <= gate.served) return new Held(connection, release);

                    Interlocked.Decrement(ref gate.serving);
                    _ = hangUp(connection);
                }
            }
            catch (OperationCanceledException) when (unbound.IsCancellationRequested)
            {
                return null;
            }
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default)
        {
            unbound.Cancel();
            return inner.UnbindAsync(cancellationToken);
        }

        public async ValueTask DisposeAsync()
        {
            await inner.DisposeAsync();
            unbound.Dispose();
        }

        /// <summary>The next connection, holding a place; null once unbound, its place given back.</summary>
        private async Task<ConnectionContext?> tryAccept(CancellationToken cancellationToken)
        {
            while (true)
            {
                ConnectionContext? connection = null;
                try
                {
                    connection = await inner.AcceptAsync(cancellationToken);
                    return connection;
                }
                catch (SocketException noFile) when (noFile.SocketErrorCode == SocketError.TooManyOpenSockets)
                {
                    await Task.Delay(noFileRetry, cancellationToken);
                }
                finally
                {
                    if (connection == null) gate.free.Release();
                }

                await gate.free.WaitAsync(cancellationToken);
            }
        }

        private async Task hangUp(ConnectionContext connection)
        {
            try
            {
                connection.Abort();
                await connection.DisposeAsync();
            }
            finally
            {
                gate.free.Release();
            }
        }

        private void release()
        {
            Interlocked.Decrement(ref gate.serving);
            gate.free.Release();
        }
    }

    /// <summary>A connection that says once that it is closed.</summary>
    private sealed class Held(ConnectionContext inner, Action onClosed) : ConnectionContext
    {
        private int isClosed;

        public override string ConnectionId { get => inner.ConnectionId; set => inner.ConnectionId = value; }
        public override IFeatureCollection Features => inner.Features;
        public override IDictionary<object, object?> Items { get => inner.Items; set => inner.Items = value; }
        public override IDuplexPipe Transport { get => inner.Transport; set => inner.Transport = value; }
        public override EndPoint? LocalEndPoint { get => inner.LocalEndPoint; set => inner.LocalEndPoint = value; }
        public override EndPoint? RemoteEndPoint { get => inner.RemoteEndPoint; set => inner.RemoteEndPoint = value; }
        public override CancellationToken ConnectionClosed { get => inner.ConnectionClosed; set => inner.ConnectionClosed = value; }

        public override void Abort(ConnectionAbortedException abortReason) => inner.Abort(abortReason);

        public override void Abort() => inner.Abort();

        public override async ValueTask DisposeAsync()
        {
            try
            {
                await inner.DisposeAsync();
            }
            finally
            {
                if (Interlocked.Exchange(ref isClosed, 1) == 0) onClosed();
            }
        }
    }
}
