using System.Reflection;

namespace Reefside.Game;

/// <summary>A callback record: a plain action, or a component's method found by name, with optional arguments.</summary>
public partial class EventDelegate
{
    const BindingFlags OwnMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Runs once and then leaves its list.</summary>
    public bool oneShot;

    Component? mTarget;
    string? mMethodName;
    Parameter[]? mParameters;
    Action? mCachedCallback;
    bool mRawDelegate;
    bool mCached;
    MethodInfo? mMethod;
    ParameterInfo[]? mParameterInfos;
    object?[]? mArgs;

    public EventDelegate()
    {
    }

    public EventDelegate(Action? callback) => Set(callback);

    public EventDelegate(Component? target, string? methodName) => Bind(target, methodName);

    public Component? target { get => mTarget; set => Bind(value, mMethodName); }

    public string? methodName { get => mMethodName; set => Bind(mTarget, value); }

    public Parameter[]? parameters
    {
        get
        {
            Resolve();
            return mParameters;
        }
    }

    public bool isValid
    {
        get
        {
            Resolve();
            return mRawDelegate || IsNamed;
        }
    }

    bool IsNamed => mTarget.IsAlive() && !string.IsNullOrEmpty(mMethodName);

    /// <summary>A component's own method is kept by name, so it is skipped when the component is gone before its first run.</summary>
    public void Set(Action? callback)
    {
        Clear();
        if (callback is null)
            return;

        // A lambda that captures only its component is compiled into a method of it; a combined action has no one name.
        if (callback is { Target: Component component, HasSingleTarget: true, Method.IsGenericMethod: false })
        {
            Bind(component, callback.Method.Name);
            return;
        }
        mCachedCallback = callback;
        mRawDelegate = true;
    }

    public void Clear() => Bind(null, null);

    /// <summary>Returns whether anything was called.</summary>
    public bool Execute()
    {
        Resolve();
        if (mCachedCallback is not null)
        {
            mCachedCallback();
            return true;
        }
        if (mMethod is null)
            return false;

        InvokeWithArguments(mMethod, mParameters!, mParameterInfos!);
        return true;
    }

    public override bool Equals(object? obj) => obj switch
    {
        null => !isValid,
        Action callback => callback.Equals(mCachedCallback)
            || (mTarget is not null && ReferenceEquals(callback.Target, mTarget) && callback.Method.Name == mMethodName),
        EventDelegate other => mRawDelegate || other.mRawDelegate
            ? Equals(mCachedCallback, other.mCachedCallback)
            : mTarget == other.mTarget && mMethodName == other.mMethodName,
        _ => false,
    };

    // Records change what they point at while they sit in lists, so none has a hash of its own.
    public override int GetHashCode() => 0;

    /// <summary>Calls the named method on every component of the receiver that has one; having none is no error.</summary>
    public static void Send(SceneObject receiver, string name, object argument)
    {
        foreach (Component component in receiver.Components.ToArray())
        {
            MethodInfo? method = FindMethod(component.GetType(), name);
            method?.Invoke(component, method.GetParameters().Length == 0 ? null : [argument]);
        }
    }

    void Bind(Component? component, string? name)
    {
        mTarget = component;
        mMethodName = name;
        mCachedCallback = null;
        mRawDelegate = false;
        mCached = false;
        mMethod = null;
        mParameterInfos = null;
        mParameters = null;
        mArgs = null;
    }

    void Resolve()
    {
        if (mCached)
            return;
        mCached = true;
        if (mRawDelegate || !IsNamed)
            return;

        System.Type type = mTarget!.GetType();
        MethodInfo? method = FindMethod(type, mMethodName!);
        if (method is null)
            Log.Error($"Could not find method '{mMethodName}' on {type.Name}");
        else if (method.ReturnType != typeof(void))
            Log.Error($"{type.Name}.{mMethodName} must have a 'void' return type.");
        else
            Adopt(method);
    }

    static MethodInfo? FindMethod(System.Type? type, string name)
    {
        for (; type is not null; type = type.BaseType)
        {
            // Of several overloads, the one without parameters is what a callback can have been made from.
            var overloads = type.GetMember(name, MemberTypes.Method, OwnMethods).Cast<MethodInfo>();
            if (overloads.MinBy(overload => overload.GetParameters().Length) is { } method)
                return method;
        }
        return null;
    }

    void Adopt(MethodInfo method)
    {
        mParameterInfos = method.GetParameters();
        if (mParameterInfos.Length == 0)
        {
            mCachedCallback = method.CreateDelegate<Action>(mTarget);
            return;
        }
        mMethod = method;
        mParameters = Array.ConvertAll(mParameterInfos, declared => new Parameter { expectedType = declared.ParameterType });
    }

    void InvokeWithArguments(MethodInfo method, Parameter[] arguments, ParameterInfo[] declared)
    {
        mArgs ??= new object?[arguments.Length];
        for (int i = 0; i < arguments.Length; i++)
            mArgs[i] = arguments[i].value;

        try
        {
            method.Invoke(mTarget, mArgs);
        }
        catch (ArgumentException mismatch)
        {
            Log.Error($"Error calling {mTarget!.GetType().Name}.{mMethodName}: {mismatch.Message}"
                + $"\n  Expected: {string.Join(", ", declared.AsEnumerable())}"
                + $"\n  Received: {string.Join(", ", arguments.Select(argument => argument.type))}\n");
        }

        for (int i = 0; i < arguments.Length; i++)
        {
            if (declared[i].ParameterType.IsByRef)
                arguments[i].value = mArgs[i];
            mArgs[i] = null;
        }
    }
}
