/*
 * Mirrors timed turns announced by the server. RecvMsg copies each received token into a listed
 * one with the same id, adding it if needed, and Update then advances the running ones locally
 * between messages. TokenSystem's other calls find a token by id and pass the action on, doing
 * nothing when the id is unknown. Local changes of state, owner or passed time raise the dirty
 * flag, which the next received copy overwrites.
 */
namespace Reefside.Game;

public enum TokenState : byte
{
    INVALID = 1,
    RUN = 2,
    PAUSE = 3,
    STOP = 4,
}

/// <summary>An owned, timed turn. Only the server starts one: it arrives in the state RUN.</summary>
public sealed class Token(int iID)
{
    /// <summary>
    /// Lies outside the byte range that TokenSystem.AssignOwner accepts, so it cannot clash with an
    /// owner assigned there.
    /// </summary>
    public const int NoOwner = -1;

    /// <summary>
    /// Ids run from 0 to 255; the cast keeps only the low eight bits, so 300 would become 44.
    /// </summary>
    public byte m_iID = (byte)iID;
    public int m_iOwner = NoOwner;
    public TokenState m_State = TokenState.INVALID;
    public float m_fTimeLen;
    public float m_fPassTime;
    /// <summary>Changed since it was last sent.</summary>
    public bool m_bDirty;

    public void SerializeFrom(Token token)
    {
        m_iID = token.m_iID;
        m_iOwner = token.m_iOwner;
        m_State = token.m_State;
        m_fTimeLen = token.m_fTimeLen;
        m_fPassTime = token.m_fPassTime;
        m_bDirty = token.m_bDirty;
    }

    public void SerializeTo() { }

    public byte GetID() => m_iID;
    public int GetSeatNo() => m_iOwner;
    public float GetTimeLen() => m_fTimeLen;

    public bool IsInvalid() => m_State == TokenState.INVALID;
    public bool IsRun() => m_State == TokenState.RUN;
    public bool IsPause() => m_State == TokenState.PAUSE;
    public bool IsStop() => m_State == TokenState.STOP;

    public void Run() { }
    public void Pause() => Change(TokenState.RUN, TokenState.PAUSE);
    public void Stop() => Change(TokenState.RUN, TokenState.STOP);
    public void Resume() => Change(TokenState.PAUSE, TokenState.RUN);

    public void Dirty(bool bDirty) => m_bDirty = bDirty;
    public bool IsDirty() => m_bDirty;

    public void AssignOwner(int iOwner) => (m_iOwner, m_bDirty) = (iOwner, true);
    public bool CheckOwner(int iOwner) => iOwner == m_iOwner;

    public void SetTimeLen(float fTimeLen) => m_fTimeLen = fTimeLen;
    public void SetPassTime(float fPassTime) => m_fPassTime = fPassTime;

    /// <summary>True while time remains.</summary>
    public bool CheckTimer() => m_fTimeLen > m_fPassTime;

    /// <summary>
    /// Only adds time: the sum may pass the length and the state stays RUN. With length 10 and 9.5
    /// passed, a step of 1 gives 10.5, and CheckTimer turns false.
    /// </summary>
    public void Update(float fPassTime)
    {
        if (IsInvalid() || IsStop() || IsPause())
            return;
        m_fPassTime += fPassTime;
        m_bDirty = true;
    }

    /// <summary>
    /// A request from any other state is ignored and leaves the flag alone; pausing a stopped
    /// token, for example, does nothing.
    /// </summary>
    void Change(TokenState from, TokenState to)
    {
        if (m_State == from)
            (m_State, m_bDirty) = (to, true);
    }
}

/// <summary>The tokens the server has told of.</summary>
public static class TokenSystem
{
    public static readonly List<Token> m_TokenMap = [];

    public static Token? GetToken(int iTokenID) => m_TokenMap.Find(token => token.m_iID == iTokenID);

    /// <summary>The listed token, or a new one that is not listed.</summary>
    public static Token NewToken(int iTokenID) => GetToken(iTokenID) ?? new Token(iTokenID);

    public static void RecvMsg(IEnumerable<Token> tokens)
    {
        foreach (Token received in tokens)
        {
            // Reuses the listed object, so references held elsewhere see the new values. Contains
            // compares by reference, and is false only for a token just created.
            Token token = NewToken(received.m_iID);
            if (!m_TokenMap.Contains(token))
                m_TokenMap.Add(token);
            token.SerializeFrom(received);
        }
    }

    public static void Update(float fPassTime)
    {
        foreach (Token token in m_TokenMap)
            token.Update(fPassTime);
    }

    public static void Run(int id) => GetToken(id)?.Run();
    public static void Pause(int id) => GetToken(id)?.Pause();
    public static void Resume(int id) => GetToken(id)?.Resume();
    public static void Stop(int id) => GetToken(id)?.Stop();
    public static void AssignOwner(byte iTokenID, byte iOwner) => GetToken(iTokenID)?.AssignOwner(iOwner);

    // The client only mirrors the server: it allows no action and has nothing to send.
    public static bool CheckAction(int iTokenID, int iOwner) => false;
    public static void FlushMsg() { }
}
