namespace Reefside.Game;

/// <summary>A plain object with one instance, made on first use. Main thread only.</summary>
public abstract class GenericSingleton<T> where T : class, new()
{
    static T? _ins;

    public static T Ins => _ins ??= new T();
}

/// <summary>A plain manager: made empty on first use and set up by one call from the game session.</summary>
public abstract class BaseManager<T> : GenericSingleton<T> where T : class, new()
{
    public virtual void InitData()
    {
    }
}

/// <summary>A manager component that joins the global object on first use.</summary>
public abstract class BaseManagerBehaviour<T> : Component where T : Component, new()
{
    static T? _ins;

    /// <summary>The manager. Until the boot has made the global object there is none, and this is null.</summary>
    public static T Ins
    {
        get
        {
            if (!_ins.IsAlive())
                _ins = GameConst.GlobalObj.OrNull()?.Add<T>();
            return _ins!;
        }
    }

    public virtual void InitData() => Log.Info("BaseManagerBehaviour InitData!!! " + this);
}

/// <summary>A scene component of which only the first live one stays.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    public static T? m_Instance
    {
        get => field.OrNull();
        protected set;
    }

    public static T? Instance => m_Instance;

    protected override void OnCreated()
    {
        if (m_Instance is { } registered && registered != this)
        {
            Destroy();
            Log.Error(typeof(T).FullName + "is exist");
            return;
        }
        m_Instance = (T)this;
    }
}

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class DonotDestory : Component
{
    protected override void OnCreated()
    {
        if (Owner.GetAll<DonotDestory>().Count() < 2)
            Scene.KeepAcrossLoads(Owner);
        else
            Destroy();
    }
}
