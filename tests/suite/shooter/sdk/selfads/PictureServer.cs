/*
 * Serves a test's pictures over real HTTP on the loopback address. The constructor finds a free
 * port and starts Serve on a background task, which answers one request after another until
 * Dispose closes the listener.
 */
using System.Net;
using System.Net.Sockets;

namespace ColdBore.Tests;

/// <summary>A web server on 127.0.0.1 that answers each of its paths with fixed bytes, and every other path 404.</summary>
sealed class PictureServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly Dictionary<string, byte[]> files;
    readonly Task serving;

    public PictureServer(Dictionary<string, byte[]> files)
    {
        this.files = files;
        // Port 0 lets the system pick a free port. HttpListener needs a definite number in its
        // prefix, so the probe finds one and lets go of it before the listener binds.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Address = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/";
        probe.Stop();
        listener.Prefixes.Add(Address);
        listener.Start();
        serving = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>How many requests came in.</summary>
    public int Requests;

    public void Dispose()
    {
        // Closing makes the pending GetContextAsync throw, which Serve takes as its signal to
        // return; the wait for that is limited to 5 s.
        listener.Close();
        serving.Wait(TimeSpan.FromSeconds(5));
    }

    async Task Serve()
    {
        while (true)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception failure) when (failure is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            // Counted before the answer is written, 404s included, so a client holding its answer
            // has already been counted. The increment is atomic because tests read the field from
            // another thread.
            Interlocked.Increment(ref Requests);
            var response = context.Response;
            if (files.TryGetValue(context.Request.Url!.AbsolutePath.TrimStart('/'), out var bytes))
            {
                response.ContentLength64 = bytes.Length;
                await response.OutputStream.WriteAsync(bytes);
            }
            else
                response.StatusCode = 404;
            response.Close();
        }
    }
}
