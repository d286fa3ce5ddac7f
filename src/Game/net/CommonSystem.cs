using System.Collections.Concurrent;
using Tarvik;

namespace Reefside.Game;

/// <summary>Keeps the reply handlers by message id, and carries messages from the socket's thread to the main one.</summary>
public abstract class CommonSystem
{
    public delegate void MessageHandle(int id, object? msg);

    public readonly record struct UIMessage(int mid, BaseDataResponse mobj);

    readonly ConcurrentDictionary<int, MessageHandle?> _cache = [];
    /// <summary>Decides what is queued and what is called.</summary>
    readonly ConcurrentDictionary<int, MessageHandle> _uihandles = [];
    readonly ConcurrentQueue<UIMessage> _uimessagelist = [];
    Action<int>? waiBack;

    public abstract object? UnpackMsg(BaseDataResponse netdata);

    public abstract void DisConnect();

    /// <summary>The wait-back is told the id of every message that was handled.</summary>
    public void SetWaitBack(Action<int>? cb) => waiBack = cb;

    public void RegisterMessage(int id, MessageHandle? uihandle)
    {
        MessageHandle? handle = Lookup(id);
        if (uihandle == handle)
            return;
        if (handle is not null)
            Debugs.Log("Change Register:" + id);
        _cache[id] = uihandle;
        RegisterUIMessage(id, uihandle);
    }

    public void RegisterUIMessage(int id, MessageHandle? uihandle)
    {
        if (uihandle is not null)
            _uihandles[id] = uihandle;
    }

    public MessageHandle? Lookup(int id) => _cache.GetValueOrDefault(id);

    public MessageHandle? GetUIHandle(int id) => _uihandles.GetValueOrDefault(id);

    public void RemoveType(int id)
    {
        _cache.TryRemove(id, out _);
        _uihandles.TryRemove(id, out _);
    }

    public void Clear()
    {
        _cache.Clear();
        _uihandles.Clear();
    }

    /// <summary>Takes a complete message on the socket's thread.</summary>
    public void OnMessage(int code, Stream ms, HeadResponse head)
    {
        if (code != BaseNetID.HeartbeatReply)
            Debugs.Log("OnMessage:" + code);
        OnUIMessage(code, ObjectPacker.UnpackMsg(code, ms, head));
    }

    public void OnUIMessage(int id, BaseDataResponse o)
    {
        if (GetUIHandle(id) is not null)
            _uimessagelist.Enqueue(new UIMessage(id, o));
    }

    /// <summary>Handles what has arrived so far. Later arrivals wait for the next frame, so a flood cannot hold this one up.</summary>
    public void OnUIUpdate()
    {
        for (int left = _uimessagelist.Count; left > 0 && _uimessagelist.TryDequeue(out UIMessage message); left--)
            HandleUIMessage(message.mid, message.mobj);
    }

    public void HandleUIMessage(int id, BaseDataResponse o)
    {
        if (!TryUnpack(o, out object? record) || GetUIHandle(id) is not { } handler)
            return;
        try
        {
            handler(id, record);
            waiBack?.Invoke(id);
        }
        catch (Exception e)
        {
            Debugs.LogError("HandleUIMessage: " + e);
            DisConnect();
        }
    }

    bool TryUnpack(BaseDataResponse raw, out object? record)
    {
        try
        {
            record = UnpackMsg(raw);
            return true;
        }
        catch (Exception e)
        {
            Debugs.LogError($"The body of message {raw.code} cannot be read: {e.Message}");
            record = null;
            return false;
        }
    }
}
