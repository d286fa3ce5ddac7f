/*
 * Answers HTTP requests on a loopback port from a table of paths and bytes held in memory, so that
 * a test decides what a download receives. The constructor publishes a version file and a file
 * list, then accepts clients in the background, each answered once in a task of its own. Tests may
 * change Files, Writers and WithThePack while it runs, and read back from Requests what was asked
 * for.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Reefside.Playtest;

/// <summary>A real HTTP server on loopback that serves the baked content in the server's layout.</summary>
public sealed class ContentServer : IDisposable
{
    public const string VersionPath = "/nocache/fish/android/exVersion_1.0.0.3.xml", ListPath = "/res/filelist.txt";

    /// <summary>
    /// Port 0 lets the system pick a free port, so several servers can run side by side.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<string> list = [.. File.ReadAllLines(Packaged("filelist.txt"))];

    public ContentServer()
    {
        // Has to come first: the port is known only once the listener has started, and
        // PublishVersion writes Address into the file.
        listener.Start();
        PublishVersion("1.0.0.5");
        PublishList();
        _ = Task.Run(Serve);
    }

    public enum Misbehaviour { None, BreaksOff, IgnoresRange, RefusesRange, GivesNoLength }

    public string Address => $"http://{listener.LocalEndpoint}";
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>Each request as "METHOD path from-byte".</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>
    /// Affects only paths that end in .pack; other files are answered properly whatever is set
    /// here.
    /// </summary>
    public Misbehaviour WithThePack { get; set; }

    /// <summary>Paths whose answer a test writes itself, headers included, for as long as it likes.</summary>
    public ConcurrentDictionary<string, Func<Stream, Task>> Writers { get; } = [];

    public static string Packaged(string name) => Path.Combine(AppContext.BaseDirectory, Bundle.RootName, name);

    public void PublishVersion(string id, string jumpInfo = "<JumpInfo>Please update.</JumpInfo>") => Files[VersionPath] = Encoding.UTF8.GetBytes($"""
        <version><id>{id}</id>{jumpInfo}<AppId>42</AppId>
        <Now_HotPath>{Address}/res/</Now_HotPath><Now_filelistPath>{Address}{ListPath}</Now_filelistPath></version>
        """);

    /// <summary>Lists a new edition of a file and gives the path that serves it.</summary>
    public string Publish(string name, byte[] stored, float? listedKilobytes = null)
    {
        // The edition goes before the extension: "databin/item.bin" is listed as
        // "databin/item__2.bin".
        string stem = name[..^Path.GetExtension(name).Length], listed = $"{stem}__2{Path.GetExtension(name)}";
        // Drops earlier editions, so that the list names one per file. The underscores keep "item"
        // from also removing "items__1".
        list.RemoveAll(line => line.StartsWith(stem + "__", StringComparison.Ordinal));
        // Hash and size describe the bytes before any compression; 1536 bytes are listed as 1.5.
        // Commas part the fields, so the number needs the invariant decimal point.
        list.Add(FormattableString.Invariant($"{listed},{Convert.ToHexStringLower(MD5.HashData(stored))},{listedKilobytes ?? stored.Length / 1024f:0.0},2"));
        // Stored before the list is published, so the list does not name this edition before it
        // can be served.
        Files["/res/" + listed] = name.StartsWith("databin/", StringComparison.Ordinal) ? ITools.Ins.CompressBytes(stored) : stored;
        PublishList();
        return "/res/" + listed;
    }

    /// <summary>Adds lines to the file list as they stand, for files that the server may or may not have.</summary>
    public void List(IEnumerable<string> lines)
    {
        list.AddRange(lines);
        PublishList();
    }

    public void Dispose() => listener.Dispose();

    void PublishList() => Files[ListPath] = Encoding.UTF8.GetBytes(string.Join("\r\n", list));

    async Task Serve()
    {
        // Runs until Dispose closes the listener, which makes the pending accept throw and ends
        // this task.
        while (true)
        {
            TcpClient client = await listener.AcceptTcpClientAsync();
            // A slow answer must not hold up the others.
            _ = Task.Run(() => AnswerClient(client));
        }
    }

    async Task AnswerClient(TcpClient client)
    {
        using (client)
        {
            try
            {
                var reader = new StreamReader(client.GetStream());
                if (await reader.ReadLineAsync() is not { } first)
                    return;
                string[] request = first.Split(' ');
                int from = 0;
                // Headers end at an empty line or a closed connection. Cutting 13 characters in
                // front and the final dash turns "Range: bytes=500-" into 500, so only open-ended
                // ranges are understood.
                while (await reader.ReadLineAsync() is { Length: > 0 } header)
                    from = header.StartsWith("Range: bytes=", StringComparison.Ordinal) ? int.Parse(header[13..^1]) : from;
                // Recorded before the answer is written, so a request counts even if the client
                // hangs up on it.
                Requests.Enqueue($"{request[0]} {request[1]} {from}");
                if (Writers.TryGetValue(request[1], out Func<Stream, Task>? write))
                    await write(client.GetStream());
                else
                    await client.GetStream().WriteAsync(Answer(request[0], request[1], from));
            }
            catch (IOException)
            {
                // The game hung up on an answer it did not want.
            }
        }
    }

    byte[] Answer(string method, string path, int from)
    {
        if (!Files.TryGetValue(path, out byte[]? file))
            return "HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n"u8.ToArray();
        Misbehaviour fault = path.EndsWith(".pack", StringComparison.Ordinal) ? WithThePack : Misbehaviour.None;
        if (fault == Misbehaviour.RefusesRange && from > 0)
            return "HTTP/1.1 416 Range Not Satisfiable\r\nContent-Length: 0\r\n\r\n"u8.ToArray();
        // Starting from 0 also turns the status below into a plain 200 with the whole file.
        from = fault == Misbehaviour.IgnoresRange ? 0 : from;
        // For 1000 bytes asked for from 400, the range reads 400-999/1000 and the length is 600.
        string status = from > 0 ? $"206 Partial Content\r\nContent-Range: bytes {from}-{file.Length - 1}/{file.Length}" : "200 OK";
        string length = fault == Misbehaviour.GivesNoLength ? "" : $"Content-Length: {file.Length - from}\r\n";
        // BreaksOff stops at the middle of the file while the header still promises the rest: of
        // 1000 bytes announced, 500 arrive.
        byte[] body = method == "HEAD" ? [] : file[from..(fault == Misbehaviour.BreaksOff ? file.Length / 2 : file.Length)];
        // Closing the connection marks the end of the body when no length was given.
        return [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{length}Connection: close\r\n\r\n"), .. body];
    }
}
