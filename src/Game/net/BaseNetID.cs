namespace Reefside.Game;

/// <summary>The message ids of the game server's protocol.</summary>
public static class BaseNetID
{
    /// <summary>A fragment of a longer frame.</summary>
    public const int MSG_CODE_SpellRet_t = 51;
    public const int Login = 300;
    public const int LoginReply = 301;
    public const int SetRoleName = 302;
    public const int Number = 303;
    public const int Character = 306;
    public const int MSG_CODE_UserGetLoginKey_t = 600;
    public const int LoginKeyReply = 601;
    public const int PlatformLoginReply = 603;
    public const int PlatformReconnect = 604;
    public const int PlatformReconnectReply = 605;
    public const int Reconnect = 606;
    public const int Heartbeat = 701;
    public const int HeartbeatReply = 702;
    public const int WrappedFrame = 50001;
}

public sealed partial record GameSettings
{
    /// <summary>The game server. The game plays offline and never connects by itself.</summary>
    public string GameServerHost { get; init; } = "";
    public int GameServerPort { get; init; }
}
