namespace Reefside.Game;

public enum DataChangeType
{
    None = 0,
    Idle = 1,
    Running = 2,
    Walking = 3,
    Swim = 4,
    SwimIdle = 5,
    FishPondShowAvailable = 101,
}

/// <summary>The event bus. Handlers run inside the raise, in the order they subscribed; the keys in use are the player's states.</summary>
public sealed class DataChangeBroadcast : GenericSingleton<DataChangeBroadcast>
{
    public readonly Dictionary<DataChangeType, Action<object>?> messageEventTable = [];
    public readonly Dictionary<int, Action<int>?> msgEventTable = [];

    public void Subscribe(int type, Action<int> handler) => msgEventTable[type] = msgEventTable.GetValueOrDefault(type) + handler;

    public void Unsubscribe(int type, Action<int> handler) => msgEventTable[type] = msgEventTable.GetValueOrDefault(type) - handler;

    public void RaiseEvent(int type) => msgEventTable.GetValueOrDefault(type)?.Invoke(type);

    public void Subscribe(DataChangeType type, Action<object> handler) =>
        messageEventTable[type] = messageEventTable.GetValueOrDefault(type) + handler;

    public void Unsubscribe(DataChangeType type, Action<object> handler) =>
        messageEventTable[type] = messageEventTable.GetValueOrDefault(type) - handler;

    public void RaiseEvent(DataChangeType type, object? objs) => messageEventTable.GetValueOrDefault(type)?.Invoke(objs ?? type);
}
