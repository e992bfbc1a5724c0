using System.Net;
using System.Net.Sockets;
using System.Text;

namespace ColdBore.Tests;

/// <summary>
/// A small web server on 127.0.0.1 for the download tests: "/ok" answers a short text, "/big" a large body without
/// announcing its length, "/slow" nothing until the server is disposed, and every other path 404. It stops by itself
/// when disposed, and answers at most a bounded number of requests.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    public const string Text = "rounds downrange";
    public const int BigBytes = 256 * 1024;

    // No test sends more than a handful; the loop ends after this many whatever happens.
    const int MostRequests = 64;

    readonly HttpListener listener = new();
    readonly CancellationTokenSource stopping = new();
    readonly Task serving;

    public LoopbackServer(string? json = null)
    {
        Json = json;
        var port = FreePort();
        Address = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(Address);
        listener.Start();
        serving = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>What "/settings.json" answers; a test may change it between two requests.</summary>
    public string? Json { get; set; }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Close();
        serving.Wait(TimeSpan.FromSeconds(5));
    }

    static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    async Task Serve()
    {
        for (var served = 0; served < MostRequests && !stopping.IsCancellationRequested; served++)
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
            _ = Task.Run(() => Answer(context));
        }
    }

    async Task Answer(HttpListenerContext context)
    {
        var response = context.Response;
        try
        {
            switch (context.Request.Url!.AbsolutePath)
            {
                case "/ok": await Write(response, Encoding.UTF8.GetBytes(Text)); break;
                case "/settings.json" when Json is not null: await Write(response, Encoding.UTF8.GetBytes(Json)); break;
                case "/big":
                    response.SendChunked = true;
                    await Write(response, new byte[BigBytes]);
                    break;
                case "/slow":
                    await Task.Delay(Timeout.Infinite, stopping.Token).ContinueWith(_ => { });
                    response.Abort();
                    return;
                default:
                    response.StatusCode = 404;
                    break;
            }
            response.Close();
        }
        catch (Exception failure) when (failure is HttpListenerException or ObjectDisposedException or IOException)
        {
        }
    }

    static async Task Write(HttpListenerResponse response, byte[] body)
    {
        if (!response.SendChunked)
            response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body);
    }
}
