using System.Text;

namespace Reefside.Game;

/// <summary>The boot's one web client. Every failure becomes a plain result, and every callback runs on the main thread.</summary>
public sealed class HttpDownLoad
{
    const int TimeoutMilliseconds = 10_000;
    const int SlowestBytesPerSecond = 16 * 1024;

    // Made on first use, so that a start that needs no server never loads the HTTP stack.
    Lazy<MyWebClient>? webClient;
    Action<bool>? overDownFile;
    Action<byte[]?>? overDownData;

    public static HttpDownLoad Ins => field ??= new();

    MyWebClient Client => webClient?.Value ?? throw new InvalidOperationException("The web client is not initialised.");

    public void InitData() => webClient = new(() => new MyWebClient(TimeoutMilliseconds));

    /// <summary>The longest that a version file or a file list may take; the deadline of every other fetch follows from it.</summary>
    public TimeSpan Deadline { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>The deadline for an answer of this many bytes: that of a text, and a second more for each slowest second's worth.</summary>
    public TimeSpan DeadlineFor(long bytes) => Deadline + TimeSpan.FromSeconds((double)bytes / SlowestBytesPerSecond);

    /// <summary>The text, or none when it could not be fetched whole within <see cref="Deadline"/> and <paramref name="mostBytes"/>.</summary>
    public async Task<string?> DownloadString(string netpath, int mostBytes)
    {
        try
        {
            return Encoding.UTF8.GetString(await Client.Download(netpath, mostBytes, Deadline)).TrimStart('\uFEFF');
        }
        catch (Exception exception)
        {
            Log.Error($"{netpath}: {exception.Message}");
            return null;
        }
    }

    /// <summary><paramref name="over"/> gets the body on the main thread, or none.</summary>
    public void DownLoadData(string url, long mostBytes, Action<byte[]?> over)
    {
        overDownData = over;
        try
        {
            Client.Download(url, mostBytes, DeadlineFor(mostBytes)).ContinueWith(transfer => App.Post(() => DownloadDataCallback(transfer)));
        }
        catch (Exception exception)
        {
            Log.Error("DownLoadData Error=" + exception.Message);
            over(null);
        }
    }

    /// <summary>
    /// Fetches into a new file at <paramref name="path"/>, made for this fetch alone, as the answer arrives: nothing of it is held in
    /// memory. A failed fetch leaves no file there. For work off the main thread, where nothing is logged but through the result.
    /// </summary>
    public async Task FetchTo(string url, string path, long mostBytes)
    {
        try
        {
            // Unbuffered: each block that arrives goes to disk as it is.
            await using FileStream file = PlayerFolder.Create(path, FileShare.None, bufferSize: 0);
            await Client.DownloadTo(url, file, mostBytes, DeadlineFor(mostBytes));
        }
        catch
        {
            ResourceFiles.Attempt(() => File.Delete(path));
            throw;
        }
    }

    /// <summary>The file at <paramref name="savepath"/> is replaced only by an answer that came whole.</summary>
    public void DownLoadFile(string url, string savepath, long mostBytes, Action<bool> over)
    {
        overDownFile = over;
        string fresh = savepath + ResourceFiles.FreshEnding;
        try
        {
            ITools.Ins.CheckFolder(savepath);
            FetchTo(url, fresh, mostBytes)
                .ContinueWith(transfer =>
                {
                    transfer.GetAwaiter().GetResult();
                    PlayerFolder.Move(fresh, savepath);
                })
                .ContinueWith(saving => App.Post(() => DownloadFileCompleted(saving)));
        }
        catch (Exception exception)
        {
            Log.Error("Error=" + exception.Message);
            over(false);
        }
    }

    /// <summary>Cancels the running transfer. <see cref="InitData"/> must run again before the next one.</summary>
    public void Dispose()
    {
        if (webClient is { IsValueCreated: true })
            webClient.Value.Dispose();
        webClient = null;
    }

    /// <summary>Progress is shown file by file, so nothing listens to bytes.</summary>
    public void DownloadProgressChanged(long received, long total) { }

    static string ErrorOf(Task transfer) => transfer.Exception?.GetBaseException().Message ?? "cancelled";

    void DownloadDataCallback(Task<byte[]> transfer)
    {
        byte[]? body = transfer.IsCompletedSuccessfully && transfer.Result.Length > 0 ? transfer.Result : null;
        if (body is null)
            Debugs.Log(transfer.IsCompletedSuccessfully ? "download error:" : "DownloadDataCallback: " + ErrorOf(transfer));
        overDownData?.Invoke(body);
    }

    void DownloadFileCompleted(Task transfer)
    {
        if (transfer.IsFaulted)
            Debugs.Log("e.Error: " + ErrorOf(transfer));
        overDownFile?.Invoke(transfer.IsCompletedSuccessfully);
        Dispose();
    }
}
