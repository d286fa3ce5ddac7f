namespace Reefside.Game;

/// <summary>The answer to a login. A negative state is a refusal.</summary>
public sealed class AuthResponse
{
    public int state;
    public string User = "";
    public string recoKey = "";
}

/// <summary>A character: the player's own when the state is 0, otherwise another player's, in the "other" fields.</summary>
public sealed class UserResponse
{
    public int state;
    public int userId;
    public string roleName = "";
    public byte icon;
    public short level;
    public byte vipLevel;
    public int coin;
    public int stone;
    public int exp;
    public int guideStep;
    public int greenTicket;
    public int blueTicket;
    public int purpleTicket;
    public int goldTicket;
    public int thankMail;
    public int otherId;
    public string otherName = "";
    public byte otherHead;
    public short otherLevel;
    public byte isFriend;
    public byte isFollow;
    public int otherExp;
}

public sealed class LoginKeyResponse
{
    public string LoginKey = "";
    public string Ip = "";
    public int Port;
}

public sealed class HeartResponse
{
    public int nType;
    public int lastTick;

    public byte[] SerializeTo() => [0];
}
