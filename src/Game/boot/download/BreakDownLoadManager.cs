using System.Net;
using System.Net.Http.Headers;

namespace Reefside.Game;

/// <summary>Downloads one large file on a background thread, carrying on from whatever part of it is already on disk.</summary>
public sealed class BreakDownLoadManager
{
    const int BlockSize = 1024;
    const int SilenceMilliseconds = 60_000;

    volatile float fraction;
    volatile bool isStop, done;
    volatile string? failure;
    Thread? thread;

    public float progress => fraction;
    public bool isDone => done;

    /// <summary>Why the transfer ended short, or none.</summary>
    public string? Failure => failure;

    /// <summary>The largest file that the transfer accepts, and how long the whole of it may take.</summary>
    public (long Bytes, TimeSpan Time) Limits { get; set; } = (long.MaxValue, Timeout.InfiniteTimeSpan);

    public static void BeginDownLoad(
        string downurl, string savePath, Action<float>? proBack, Action? over, Action<string>? failed = null, (long Bytes, TimeSpan Time)? limits = null) =>
        new SceneObject("downloadobj" + Clock.Frame).Add<DownLoadHelp>().DownLoadFile(downurl, savePath, proBack, over, failed, limits);

    /// <summary><paramref name="callBack"/> runs on the worker thread, and only when the file is whole.</summary>
    public void DownLoad(string url, string savePath, Action? callBack)
    {
        isStop = false;
        thread = new Thread(() =>
        {
            try
            {
                done = Transfer(url, savePath);
            }
            catch (Exception exception)
            {
                failure = exception.Message;
            }
            if (done)
                callBack?.Invoke();
        });
        thread.IsBackground = true;
        thread.Start();
    }

    /// <summary>The length that the server announces, or -1.</summary>
    public long GetLength(string url)
    {
        using var client = new MyWebClient(SilenceMilliseconds);
        using HttpResponseMessage response = client.Send(new HttpRequestMessage(HttpMethod.Head, url)).GetAwaiter().GetResult();
        return response.Content.Headers.NonValidated.Contains("Content-Length") ? response.Content.Headers.ContentLength ?? -1 : -1;
    }

    public void Close() => isStop = true;

    bool Transfer(string url, string savePath)
    {
        using FileStream file = PlayerFolder.OpenOrCreate(savePath, FileAccess.Write);
        long length = GetLength(url);
        if (length < 0)
            throw new IOException("the server gave no length");
        if (length > Limits.Bytes)
            throw new IOException($"the server announces {length} bytes, more than the {Limits.Bytes} listed");
        if (file.Length < length)
        {
            FetchRest(url, file, length);
            if (isStop)
                return false;
            if (file.Length != length)
                throw new IOException($"{file.Length} of {length} bytes arrived");
        }
        fraction = 1;
        return true;
    }

    /// <summary>The answer whose body starts at the offset, or none when the server will not start there.</summary>
    static HttpResponseMessage? RequestFrom(long offset, string url, MyWebClient client)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, url) { Headers = { Range = offset > 0 ? new RangeHeaderValue(offset, null) : null } };
        try
        {
            HttpResponseMessage response = client.Send(request).GetAwaiter().GetResult();
            if (offset == 0 || (response.StatusCode == HttpStatusCode.PartialContent && response.Content.Headers.ContentRange?.From == offset))
                return response;
            response.Dispose();
            return null;
        }
        catch (HttpRequestException refusal) when (refusal.StatusCode is HttpStatusCode.RequestedRangeNotSatisfiable or HttpStatusCode.NotImplemented)
        {
            return null;
        }
    }

    void FetchRest(string url, FileStream file, long length)
    {
        long offset = file.Seek(0, SeekOrigin.End);
        using var client = new MyWebClient(SilenceMilliseconds);
        using var deadline = new CancellationTokenSource(Limits.Time);
        using HttpResponseMessage? response = RequestFrom(offset, url, client);
        if (response is null)
        {
            // This server cannot resume, so the next attempt must not ask it to.
            file.SetLength(0);
            throw new IOException("the server ignored or refused the range");
        }
        Stream body = response.Content.ReadAsStream();
        var block = new byte[BlockSize];
        // Nothing past the announced length is written: the file never grows beyond what was agreed to.
        for (int count; offset < length && (count = client.Read(body, block, deadline.Token).GetAwaiter().GetResult()) > 0 && !isStop;)
        {
            count = (int)Math.Min(count, length - offset);
            file.Write(block, 0, count);
            offset += count;
            fraction = (float)offset / length;
        }
    }
}
