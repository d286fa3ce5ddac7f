using System.Net.Http.Headers;

namespace Reefside.Game;

/// <summary>An HTTP client that uses one connection a request, caches nothing, and gives up when the server falls silent.</summary>
public sealed class MyWebClient(int timeout) : IDisposable
{
    const int ConnectionLimit = 200;

    readonly HttpClient http = new(new SocketsHttpHandler { MaxConnectionsPerServer = ConnectionLimit }) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    /// <summary>Milliseconds to wait for the answer, and again for each further piece of it.</summary>
    public int Timeout { get; set; } = timeout;

    public HttpRequestMessage GetWebRequest(Uri address) => new(HttpMethod.Get, address)
    {
        Headers = { ConnectionClose = true, CacheControl = new CacheControlHeaderValue { NoCache = true, NoStore = true } },
    };

    /// <summary>Answers as soon as the headers are there, and throws on an error status.</summary>
    public async Task<HttpResponseMessage> Send(HttpRequestMessage request)
    {
        using var patience = new CancellationTokenSource(Timeout);
        HttpResponseMessage response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
            response.Dispose();
        return response.EnsureSuccessStatusCode();
    }

    public async Task<int> Read(Stream body, byte[] block)
    {
        using var patience = new CancellationTokenSource(Timeout);
        return await body.ReadAsync(block, patience.Token).ConfigureAwait(false);
    }

    /// <summary>An address that does not parse throws at once; every other failure is the task's.</summary>
    public Task<byte[]> Download(string url)
    {
        HttpRequestMessage request = GetWebRequest(new Uri(url));
        return Task.Run(async () =>
        {
            using HttpResponseMessage response = await Send(request);
            Stream body = await response.Content.ReadAsStreamAsync();
            var all = new MemoryStream();
            var block = new byte[64 * 1024];
            for (int count; (count = await Read(body, block)) > 0;)
                all.Write(block, 0, count);
            return all.ToArray();
        });
    }

    public void Dispose() => http.Dispose();
}
