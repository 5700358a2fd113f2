using System.Net;
using System.Net.Sockets;
using System.Text;

namespace PocketArcade.Tests.ServiceRules;

/// <summary>A web server on loopback that answers only when a test tells it to.</summary>
sealed class Listener : IDisposable
{
    const string LengthHeader = "Content-Length: ";

    readonly TcpListener socket = new(IPAddress.Loopback, 0);

    public Listener() => socket.Start();

    public string Address => $"http://{socket.LocalEndpoint}/v";

    /// <summary>Takes the next request, answers it, and gives its head lines and its body, which must be ASCII.</summary>
    public (List<string> Head, string Body) Answer(int status = 200, string text = "")
    {
        Assert.True(socket.Server.Poll(TimeSpan.FromSeconds(30), SelectMode.SelectRead), "Nothing was posted.");
        using var client = socket.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        var head = new List<string>();
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);
        char[] body = new char[int.Parse(head.Single(line => line.StartsWith(LengthHeader))[LengthHeader.Length..])];
        reader.ReadBlock(body);
        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Done\r\n{LengthHeader}{text.Length}\r\n\r\n{text}"));
        return (head, new(body));
    }

    public void Dispose() => socket.Dispose();
}
