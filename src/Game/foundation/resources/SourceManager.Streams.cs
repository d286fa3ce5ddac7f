namespace Reefside.Game;

public sealed partial class SourceManager
{
    static readonly TimeSpan StreamTimeout = TimeSpan.FromSeconds(5);

    /// <summary>A routine that reads a file or an address without holding up a frame. A failure is logged and not answered.</summary>
    public IEnumerator LoadFromStream(string path, Action<byte[]>? outfunc)
    {
        Task<byte[]> read = Fetch(path);
        while (!read.IsCompleted)
            yield return null;
        if (read.IsCompletedSuccessfully)
            outfunc?.Invoke(read.Result);
        else
            Log.Error($"{read.Status}: {read.Exception?.GetBaseException().Message ?? "timed out"}");
    }

    static async Task<byte[]> Fetch(string path)
    {
        using var limit = new CancellationTokenSource(StreamTimeout);
        if (!Uri.TryCreate(path, UriKind.Absolute, out Uri? address) || address.IsFile)
            return await File.ReadAllBytesAsync(address?.LocalPath ?? path, limit.Token).ConfigureAwait(false);
        using var web = new HttpClient();
        return await web.GetByteArrayAsync(address, limit.Token).ConfigureAwait(false);
    }
}
