using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Dremmick.Tests;

/// <summary>A web server on this machine that gives its answers in turn, and then falls silent.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    // A proxy named by the environment would be asked for this machine's addresses too.
    static LocalServer() => HttpClient.DefaultProxy = new WebProxy();

    public LocalServer(params (int Status, string Body)[] answers)
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        Task.Run(() => Serve(answers));
    }

    public string Address { get; }

    public void Dispose() => _listener.Dispose();

    private async Task Serve((int Status, string Body)[] answers)
    {
        foreach (var (status, body) in answers)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            while (await request.ReadLineAsync() is { Length: > 0 }) { }

            var answer = $"HTTP/1.1 {status} Answer\r\nConnection: close\r\n\r\n{body}";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
        }
    }
}
