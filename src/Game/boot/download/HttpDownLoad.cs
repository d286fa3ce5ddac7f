using System.Text;

namespace Reefside.Game;

/// <summary>The boot's one web client. Every failure becomes a plain result, and every callback runs on the main thread.</summary>
public sealed class HttpDownLoad
{
    const int TimeoutMilliseconds = 10_000;

    // Made on first use, so that a start that needs no server never loads the HTTP stack.
    Lazy<MyWebClient>? webClient;
    Action<bool>? overDownFile;
    Action<byte[]?>? overDownData;

    public static HttpDownLoad Ins => field ??= new();

    MyWebClient Client => webClient?.Value ?? throw new InvalidOperationException("The web client is not initialised.");

    public void InitData() => webClient = new(() => new MyWebClient(TimeoutMilliseconds));

    public string DownloadString(string netpath, Action? fail)
    {
        try
        {
            return Encoding.UTF8.GetString(Client.Download(netpath).GetAwaiter().GetResult()).TrimStart('\uFEFF');
        }
        catch (Exception exception)
        {
            Log.Error($"{netpath}: {exception.Message}");
            fail?.Invoke();
            return "";
        }
    }

    public void DownLoadData(string url, Action<byte[]?> over)
    {
        overDownData = over;
        try
        {
            Client.Download(url).ContinueWith(transfer => App.Post(() => DownloadDataCallback(transfer)));
        }
        catch (Exception exception)
        {
            Log.Error("DownLoadData Error=" + exception.Message);
            over(null);
        }
    }

    public void DownLoadFile(string url, string savepath, Action<bool> over)
    {
        overDownFile = over;
        try
        {
            ITools.Ins.CheckFolder(savepath);
            Client.Download(url)
                .ContinueWith(transfer => PlayerFolder.Write(savepath, transfer.GetAwaiter().GetResult()))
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
