using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace ColdBore.Tests;

/// <summary>
/// The white-list server on 127.0.0.1 for the tests: the list's endpoint answers <see cref="Reply"/> to a POST and
/// keeps each request's body; "/pictures/NAME" answers the bytes put under NAME, every other path 404. It answers a
/// bounded number of requests and stops when disposed.
/// </summary>
sealed class WhiteListServer : IDisposable
{
    const int MostRequests = 64;

    readonly HttpListener listener = new();
    readonly Task serving;

    public WhiteListServer()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = $"http://127.0.0.1:{port}";
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        serving = Task.Run(Serve);
    }

    /// <summary>What the game sets as its server.</summary>
    public string Address { get; }

    public string Reply { get; set; } = "";

    public ConcurrentDictionary<string, byte[]> Pictures { get; } = new();

    public ConcurrentQueue<string> Requests { get; } = new();

    public string Picture(string name) => Address + "/pictures/" + name;

    /// <summary>A reply that carries a list, the way the server wraps it.</summary>
    public static string Accepting(string xml) => System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, object> { ["rc"] = 0, ["msg"] = "ok", ["data"] = xml });

    public void Dispose()
    {
        listener.Close();
        serving.Wait(TimeSpan.FromSeconds(5));
    }

    async Task Serve()
    {
        for (var served = 0; served < MostRequests; served++)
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
            await Answer(context);
        }
    }

    async Task Answer(HttpListenerContext context)
    {
        var (request, response) = (context.Request, context.Response);
        try
        {
            var path = request.Url!.AbsolutePath;
            byte[]? body = null;
            if (path == "/iVemra3d/iVemra3dWL" && request.HttpMethod == "POST")
            {
                using var reader = new StreamReader(request.InputStream, Encoding.UTF8);
                Requests.Enqueue(await reader.ReadToEndAsync());
                body = Encoding.UTF8.GetBytes(Reply);
            }
            else if (path.StartsWith("/pictures/", StringComparison.Ordinal) && Pictures.TryGetValue(path["/pictures/".Length..], out var picture))
                body = picture;
            if (body is null)
                response.StatusCode = 404;
            else
            {
                response.ContentLength64 = body.Length;
                await response.OutputStream.WriteAsync(body);
            }
            response.Close();
        }
        catch (Exception failure) when (failure is HttpListenerException or ObjectDisposedException or IOException)
        {
        }
    }
}
