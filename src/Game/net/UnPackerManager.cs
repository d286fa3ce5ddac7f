/*
 * Turns a reply's header and body into the record its handler expects, choosing the layout by
 * message code. MsgAnalysisSystem calls UnpackMsg through CallUnpackMsg just before the handler
 * runs. Bodies carry no field names or types, so each method must read its values in exactly the
 * order they were sent. Reading also updates MsgManager's receive tick and, for logins, its
 * reconnect key.
 */
using Tarvik;

namespace Reefside.Game;

/// <summary>Knows the layout of each reply and turns its body into a record.</summary>
public sealed class UnPackerManager : BaseManager<UnPackerManager>
{
    public object? UnpackMsg(BaseDataResponse netData)
    {
        MsgManager.Ins.LastRecieveTick = ITools.Ins.getTick();
        TarvikReader body = netData.reader;
        HeadResponse head = netData.head;
        return netData.code switch
        {
            BaseNetID.LoginReply or BaseNetID.PlatformLoginReply => ReadLogin(body),
            BaseNetID.Number => new IntMessage { num = head.Headmsg2 },
            BaseNetID.Character => head.Headmsg2 == 0 ? ReadOwnCharacter(body) : ReadOtherCharacter(body, head.Headmsg2),
            BaseNetID.LoginKeyReply => new LoginKeyResponse { LoginKey = body.ReadString(), Ip = body.ReadString(), Port = head.Headmsg2 },
            BaseNetID.HeartbeatReply => new HeartResponse { nType = head.Headmsg2, lastTick = head.Headmsg3 },
            _ => Unknown(netData.code),
        };
    }

    static AuthResponse ReadLogin(TarvikReader body)
    {
        var reply = new AuthResponse { User = body.ReadString(), recoKey = body.ReadString() };
        MsgManager.Ins.reLoginKey = reply.recoKey;
        return reply;
    }

    /// <summary>
    /// Object initialisers run from top to bottom, so the order of these lines is the wire order;
    /// moving one shifts every later value. The state keeps its default 0, which marks the player's
    /// own character.
    /// </summary>
    static UserResponse ReadOwnCharacter(TarvikReader body) => new()
    {
        otherLevel = -1,
        userId = body.ReadInt(),
        roleName = body.ReadString(),
        icon = body.ReadByte(),
        level = body.ReadShort(),
        coin = body.ReadInt(),
        stone = body.ReadInt(),
        exp = body.ReadInt(),
        guideStep = body.ReadInt(),
        greenTicket = body.ReadInt(),
        blueTicket = body.ReadInt(),
        purpleTicket = body.ReadInt(),
        goldTicket = body.ReadInt(),
        thankMail = body.ReadInt(),
    };

    /// <summary>
    /// The id comes from the header, not the body, and doubles as the non-zero state.
    /// </summary>
    static UserResponse ReadOtherCharacter(TarvikReader body, int playerId) => new()
    {
        state = playerId,
        otherId = playerId,
        otherName = body.ReadString(),
        otherHead = body.ReadByte(),
        otherLevel = body.ReadShort(),
        isFriend = body.ReadByte(),
        isFollow = body.ReadByte(),
        otherExp = body.ReadInt(),
    };

    static object? Unknown(int code)
    {
        // Both cases end in null, which the handler then receives as its record.
        if (code != BaseNetID.PlatformReconnectReply)
            Debugs.Log("Unpack: " + code);
        Debugs.Log("Unpack Error");
        return null;
    }
}
