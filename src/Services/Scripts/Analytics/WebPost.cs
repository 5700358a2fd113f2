/*
 * Sends one JSON body as soon as it is constructed; RequestManager polls Outcome each frame and
 * waits on it at quit.
 */
using System.Text;

namespace PocketArcade.Services;

/// <summary>One JSON post, on its way on another thread. It never throws: it ends with a response or an error.</summary>
sealed class WebPost(string address, string json)
{
    /// <summary>
    /// 1,048,576 bytes; a longer response ends as an error.
    /// </summary>
    const int LargestResponse = 1 << 20;

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    public string Address => address;
    public Task<(string? Response, string? Error)> Outcome { get; } = Task.Run(() => Send(address, json));

    static async Task<(string? Response, string? Error)> Send(string address, string json)
    {
        if (WebAddress.Parse(address) is not { } target)
            return (null, "not an http or https address");
        try
        {
            // A loopback server is reached without the proxy. Redirects are not followed, so a 3xx
            // answer fails EnsureSuccessStatusCode.
            var handler = new SocketsHttpHandler { UseProxy = !target.IsLoopback, AllowAutoRedirect = false };
            using var client = new HttpClient(handler) { Timeout = Timeout, MaxResponseContentBufferSize = LargestResponse };
            using var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
            body.Headers.ContentType = new("application/json");
            using var response = await client.PostAsync(target, body);
            return (await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(), null);
        }
        catch (Exception exception)
        {
            // Timeouts, network failures and error statuses all end here, so reading
            // Outcome.Result does not throw for them.
            return (null, exception.Message);
        }
    }
}
