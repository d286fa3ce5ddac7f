/*
 * Drives the client, through MsgManager and the login screen, against a LoopbackServer, and
 * compares what the server receives byte for byte. ConnectGame lets the screen's callback send its
 * login request, while ConnectLogin sends nothing by itself. Both accept the socket at the end, so
 * Expect and Send work only after them. Pump steps the engine and the network on the test's thread
 * until a condition holds, and connection callbacks run there.
 */
using System.Diagnostics;
using static Reefside.Tests.LoopbackServer;

namespace Reefside.Tests;

public sealed class NetworkTests : IDisposable
{
    static readonly byte[] Welcome = Frame(301, body: Texts("ab", "key"));

    readonly SteppedHost engine = new();
    readonly LoopbackServer server = new();
    readonly ctrl_login screen;

    public NetworkTests()
    {
        Debugs.EnableLog = true;
        GameConst.GlobalObj = new SceneObject("GlobalObj");
        screen = GameConst.GlobalObj.Add<ctrl_login>();
        Net.InitData();
        Net.SetConfig("localhost", server.Port);
        Net.SetUser("ab", "c");
    }

    static MsgManager Net => MsgManager.Ins;

    static ConnectState State => Net.msgSystem.ClientState;

    public void Dispose()
    {
        Net.DisConnect();
        server.Dispose();
        engine.Dispose();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(33)]
    [InlineData(5000)]
    public void The_client_logs_in_gets_its_character_and_reconnects_however_the_stream_is_cut(int pieceSize)
    {
        // The frame is 20 + 51 = 71 bytes, so cutting at 19 gives pieces of 19, 19, 19 and 14,
        // which go out marked 1, 2, 2, 3: first, middle, middle, last.
        byte[] character = Frame(306, body: [.. Integers(42), .. Texts("Marina"), 3, 0, 9, .. Integers(1, 2, 3, 4, 5, 6, 7, 8, -9)]);
        byte[][] pieces = [.. character.Chunk(19)];
        ConnectGame();
        // 0x1B is 27: the length counts the 20-byte head as well as the 7 bytes of body.
        server.Expect(Convert.FromHexString("0000001B0000012C000000000000000000000001" + "00026162000163"));

        // All of this is 200 bytes, so a piece size of 5000 sends it at once, while 1 splits even
        // the length fields. The 999 frame must not stop the login.
        server.Send([.. Welcome, .. Frame(999), .. pieces.SelectMany((piece, i) => Frame(51, i == 0 ? 1 : i < 3 ? 2 : 3, body: piece))], pieceSize);
        Pump(() => Net.BaseData is not null);
        UserResponse me = Net.BaseData!;
        Assert.Equal((ConnectState.LoginSucess, 42, "Marina", 9, 1, -9), (State, me.userId, me.roleName, me.level, me.coin, me.thankMail));

        server.HangUp();
        Pump(() => State == ConnectState.Disconnect);
        // Set before connecting, because the callback picks its request by it: here 606 with the
        // key from Welcome instead of 300.
        Net.isReconnect = true;
        ConnectGame();
        server.Expect(Frame(606, 0, 0, 1, Texts("key")));
        server.Send([.. Welcome, .. Frame(306, msg2: 7, body: [.. Texts("Finn"), 1, 0, 2, 1, 0, .. Integers(77)])], pieceSize);
        Pump(() => Net.BaseData is { otherId: 7, otherName: "Finn", otherLevel: 2, otherExp: 77 } && State == ConnectState.LoginSucess);

        (GameConst.BuildType, GameConst.DeviceID, Net.isReconnect) = (1, "dev", true);
        ConnectGame();
        server.Expect(Frame(604, 0, 60000, 1, [.. Texts("key", "dev", "1.0.0.5"), 0, 0, 0, 0]));
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void Long_frames_are_fragmented_and_others_wrapped_when_the_switch_is_on()
    {
        ConnectLogin();
        byte[] body = [.. Enumerable.Range(0, 3990).Select(i => (byte)i)];
        byte[] whole = Frame(9, body: body);
        GameConst.isUseNetSum = true;

        // With its head the first frame is 4010 bytes, over the 4000 that fit, so it leaves as
        // 4000 and 10, not inverted. The last is exactly 4000 and stays whole. The wrapped frames
        // alone are numbered: 1, then 2.
        Net.Send(9, 0, 0, new BytesMessage { b = body });
        Net.Send(10, 4);
        Net.Send(9, 0, 0, new BytesMessage { b = body[..3980] });

        server.Expect([.. Frame(51, 1, body: whole[..4000]), .. Frame(51, 3, body: whole[4000..])]);
        server.Expect([.. Frame(50001, 1, body: Inverted(Frame(10, msg2: 4))), .. Frame(50001, 2, body: Inverted(Frame(9, body: body[..3980])))]);
    }

    [Fact]
    public void The_login_key_is_asked_for_only_with_a_numeric_platform_id()
    {
        ConnectLogin();
        // One call before the test sets an SDK result and one with the ID "x" leave two errors.
        // Expect reads from the start of the stream, so it also shows that neither call sent
        // anything.
        screen.ConnectLoginBack(true);
        SdkManager.Ins.sdkresult = new SdkLoginResult { userID = "x", sdkUserID = "u", token = "t", timestamp = "1", sign = "s" };
        screen.ConnectLoginBack(true);
        Assert.Equal(2, engine.ErrorCount);

        SdkManager.Ins.sdkresult.userID = "12";
        GameConst.isUseNetSum = true;
        screen.ConnectLoginBack(true);

        server.Expect(Frame(600, 0, 12, 1005, Inverted(Texts("u", "t", "1", "s"))));
    }

    [Fact]
    public void An_unreadable_body_or_a_failing_handler_does_not_hold_up_or_replay_the_others()
    {
        ConnectGame();
        List<int> handled = [];
        // The body is empty, so num comes from msg2: 1 gives 100, 2 gives 50, and 0 throws in the
        // division, after which the client disconnects.
        Net.msgSystem.RegisterMessage(303, (_, msg) => handled.Add(100 / ((IntMessage)msg!).num));

        server.Send([.. Frame(303, msg2: 1), .. Frame(301, body: [0xFF, 0xFF]), .. Frame(303, msg2: 2)]);
        Pump(() => handled.Count == 2);
        Assert.Equal(ConnectState.Connected, State);
        server.Send(Frame(303, msg2: 0));
        Pump(() => State == ConnectState.Disconnect);

        Assert.Equal([100, 50], handled);
        Assert.Equal(2, engine.ErrorCount);
    }

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("no such host")]
    [InlineData("1.2.3.4.5")]
    public void A_failed_connect_is_reported_on_the_main_thread(string address)
    {
        int? reportedOn = null;
        Net.SetConfig(address, server.Port);
        // Nobody listens on the port any more, so even the valid address fails.
        server.Dispose();

        Net.ReqestGameConnect(connected =>
        {
            reportedOn = Environment.CurrentManagedThreadId;
            screen.ConnectGameBack(connected);
        });
        Pump(() => reportedOn is not null);

        Assert.Equal((Environment.CurrentManagedThreadId, ConnectState.None, 0), (reportedOn!.Value, State, engine.ErrorCount));
    }

    [Theory]
    [InlineData("huge length")]
    [InlineData("tiny length")]
    [InlineData("endless fragments")]
    [InlineData("reset")]
    public void A_misbehaving_peer_is_cut_off(string misdeed)
    {
        ConnectGame();
        // Marked as a middle piece; seventeen make 17 MiB without a last one.
        byte[] fragment = Frame(51, 2, body: new byte[1 << 20]);

        switch (misdeed)
        {
            case "huge length": server.Send(Integers(int.MaxValue, 301, 0, 0, 0)); break;
            // One less than the 20 bytes of the head, which the length includes.
            case "tiny length": server.Send(Integers(19, 301, 0, 0, 0)); break;
            case "reset": server.HangUp(rudely: true); break;
            default: server.Send([.. Enumerable.Repeat(fragment, 17).SelectMany(bytes => bytes)]); break;
        }

        Pump(() => State == ConnectState.Disconnect);
    }

    [Fact]
    public void Random_bytes_never_crash_or_hang_the_client()
    {
        var random = new Random(5);
        int[] ids = [51, 51, 301, 306, 603, 702, 50001];
        byte[] Noise(int most) => [.. Enumerable.Range(0, random.Next(most)).Select(_ => (byte)(random.Next(3) == 0 ? 0 : random.Next(256)))];
        for (int round = 0; round < 30; round++)
        {
            ConnectGame();
            for (int frame = 0; frame < 8; frame++)
                server.Send(Frame(ids[random.Next(ids.Length)], random.Next(5), random.Next(2), 0, Noise(60)));
            Net.UpdateNet();
            server.Send(Noise(200));
            server.HangUp();
            Pump(() => State == ConnectState.Disconnect);
        }

        // A normal login at the end shows that nothing left over from the thirty rounds spoils a
        // new connection.
        ConnectGame();
        server.Send(Welcome);
        Pump(() => State == ConnectState.LoginSucess && Net.reLoginKey == "key");
    }

    void ConnectGame() => Connect(screen.ConnectGameBack);

    void ConnectLogin() => Connect(_ => { });

    void Connect(Action<bool> listener)
    {
        bool? outcome = null;
        // The outcome is stored before the listener runs. The system completes connections from
        // the listening queue, so this can succeed before Accept is called.
        Net.ReqestGameConnect(connected => listener((outcome = connected).Value));
        Pump(() => outcome is not null);
        Assert.True(outcome);
        server.Accept();
    }

    void Pump(Func<bool> until)
    {
        // The condition is tested before the first step, and 20 seconds without it fail the test.
        for (var watch = Stopwatch.StartNew(); !until(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 20, $"Stuck in the state {State}.");
            engine.Step();
            Net.UpdateNet();
        }
    }
}
