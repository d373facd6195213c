/*
 * Gives the fetch tests a real HTTP peer without leaving the machine. The constructor picks a free
 * port, starts listening and runs a background loop that hands each response to the handler, one
 * request at a time. Answer builds a handler for a fixed body, and RefusingAddress serves tests
 * that need no server at all.
 */
using System.Net;
using System.Net.Sockets;

namespace GrillRush.Game.Tests.Consent;

/// <summary>A tiny HTTP server on 127.0.0.1 only, answering every request with the handler; stops when disposed.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _loop;

    public LoopbackServer(Func<HttpListenerResponse, CancellationToken, Task> handler)
    {
        Port = FreePort();
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        _loop = Task.Run(async () =>
        {
            while (!_stop.IsCancellationRequested)
            {
                HttpListenerContext context;
                // Stopping the listener makes this pending call throw, which is how the loop
                // normally ends.
                try { context = await _listener.GetContextAsync(); }
                catch (Exception) { return; }
                try { await handler(context.Response, _stop.Token); }
                catch (Exception) { /* the client gave up: nothing to answer */ }
                finally { try { context.Response.Close(); } catch (Exception) { } }
            }
        });
    }

    public int Port { get; }

    public string Address => $"http://127.0.0.1:{Port}/notice.txt";

    /// <summary>An address on 127.0.0.1 where nothing listens (the connection is refused).</summary>
    public static string RefusingAddress() => $"http://127.0.0.1:{FreePort()}/notice.txt";

    public static Func<HttpListenerResponse, CancellationToken, Task> Answer(string contentType, string body) => async (r, ct) =>
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(body);
        r.ContentType = contentType;
        // Announces the size up front, so a client can judge it before reading the body.
        r.ContentLength64 = bytes.Length;
        await r.OutputStream.WriteAsync(bytes, ct);
    };

    public void Dispose()
    {
        // Cancels first, so a handler still waiting on the token lets go; the wait for the loop is
        // capped at 5 seconds.
        _stop.Cancel();
        _listener.Stop();
        _listener.Close();
        _loop.Wait(TimeSpan.FromSeconds(5));
    }

    private static int FreePort()
    {
        // Port 0 asks the system to choose an unused port.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
