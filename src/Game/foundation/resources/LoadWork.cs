/*
 * Runs loads as chains of steps that are polled once a frame. LoadWorking enters a step, updates
 * it until it has a state, then leaves it and enters the next; it does not ask which state, so a
 * failed step does not stop the chain. CreateABWork opens a bundle and hands it over through its
 * DownloadItem, and LoadResWork loads an asset and answers its LoadCallBack. Both count their
 * loads in flight in a static field, so the limits hold across all chains.
 */
namespace ABSpace;

public enum LoadWorkState
{
    None = 0,
    Succeed = 1,
    Failed = 2,
}

public enum LoadWorkingType
{
    ALL = 0,
    CAB = 1,
    LOAD = 2,
}

/// <summary>One step of a load, polled once a frame until it has a state.</summary>
public abstract class LoadWork
{
    LoadWorkState mState;

    protected static ResourceMgr Loader => ResourceMgr.Instance;

    public void SetState(LoadWorkState s) => mState = s;

    public LoadWorkState State() => mState;

    public bool IsFinish() => mState != LoadWorkState.None;

    public virtual void OnEnter() { }

    public virtual void OnUpdate() { }

    public virtual void OnLeave() { }
}

/// <summary>Opens one bundle file.</summary>
public sealed class CreateABWork(DownloadItem? mItem) : LoadWork
{
    /// <summary>Opens in flight.</summary>
    public static int mCountTask;

    Pending<Bundle?>? mRequest;

    /// <summary>
    /// An item whose bundle is open already needs no file access; item.Finish picks up the
    /// registered bundle.
    /// </summary>
    public override void OnEnter()
    {
        if (mItem is null)
            SetState(LoadWorkState.Failed);
        else if (Loader.IsExist(mItem.filename))
            Finish(mItem, LoadWorkState.Succeed);
    }

    public override void OnUpdate()
    {
        if (IsFinish() || mItem is null)
            return;
        if (!uLoadAssetDefine.CREATE_AB_ASYNC)
        {
            mItem.LoadFromMemory();
            Finish(mItem, LoadWorkState.Succeed);
        }
        else if (mRequest is null)
        {
            BeginOpen(mItem);
        }
        else if (mRequest.IsDone)
        {
            // The slot is given back before Finish runs the callback, so a callback that throws
            // cannot keep it taken.
            mCountTask--;
            mItem.assetBundle = mRequest.Result;
            if (mItem.assetBundle is null)
                Log.Error("assetBundle is null: " + mItem.filename);
            Finish(mItem, LoadWorkState.Succeed);
        }
    }

    void BeginOpen(DownloadItem item)
    {
        // With 5 opens in flight a sixth waits: mRequest stays null, so the next update tries
        // again.
        if (mCountTask >= uLoadAssetDefine.MAX_AB_TASK)
            return;
        mRequest = item.LoadAsync();
        // Null means that another load has opened the bundle meanwhile; item.Finish still hands it
        // on.
        if (mRequest is null)
            Finish(item, LoadWorkState.Failed);
        else
            mCountTask++;
    }

    void Finish(DownloadItem item, LoadWorkState state)
    {
        SetState(state);
        item.Finish();
    }
}

/// <summary>Loads one asset and answers its request.</summary>
public sealed class LoadResWork(LoadCallBack? mCallBack) : LoadWork
{
    /// <summary>Asset loads in flight.</summary>
    public static int mCountTask;

    Pending<EngineObject?>? mRequest;

    public override void OnEnter()
    {
        if (mCallBack is null)
            SetState(LoadWorkState.Failed);
        else if (!Loader.IsExist(mCallBack.filename))
            Answer(mCallBack, null, LoadWorkState.Failed);
    }

    public override void OnUpdate()
    {
        if (IsFinish() || mCallBack is null)
            return;
        if (mRequest is null)
        {
            BeginLoad(mCallBack);
        }
        else if (mRequest.IsDone)
        {
            mCountTask--;
            if (mRequest.Result is null)
                Log.Error("GetObjectAsync 失败: FileName = " + mCallBack.filename);
            CacheAndAnswer(mCallBack, mRequest.Result);
        }
    }

    void BeginLoad(LoadCallBack request)
    {
        // The limit is checked first, so even a cached asset waits for a free slot.
        if (mCountTask >= uLoadAssetDefine.MAX_ASSET_TASK)
            return;
        if (Loader.GetCacheObject(request.filename, request.assetName) is { } cached)
        {
            Answer(request, cached, LoadWorkState.Succeed);
            return;
        }
        // Nothing is started or answered while a dependency is not open; the next update asks
        // again.
        if (!Loader.CheckIsDoneAll(request.filename))
            return;
        if (!uLoadAssetDefine.LOAD_ASSET_ASYNC)
        {
            CacheAndAnswer(request, Loader.GetObject(request.filename, request.assetName, request.loadType));
            return;
        }
        mRequest = Loader.GetObjectAsync(request.filename, request.assetName, request.loadType);
        if (mRequest is null)
            Answer(request, null, LoadWorkState.Failed);
        else
            mCountTask++;
    }

    void CacheAndAnswer(LoadCallBack request, EngineObject? asset)
    {
        // Unloading is left to AdvanceRequests, because this request is still queued and
        // CheckUnload would refuse its bundle. A null asset is not cached but still answers the
        // request.
        Loader.AddCacheObjectAndUnloadAsset(request.filename, request.assetName, asset, bUnload: false);
        Answer(request, asset, LoadWorkState.Succeed);
    }

    // The state comes first, so that a callback that throws is not answered again in the next frame.
    void Answer(LoadCallBack request, EngineObject? asset, LoadWorkState state)
    {
        SetState(state);
        request.DoCallBack(asset);
    }
}

/// <summary>A chain of steps. It enters its first step at once.</summary>
public sealed class LoadWorking
{
    readonly LoadWork[] mWorkList;
    LoadWork? mCurWork;
    int mIndex;
    bool mFinish;

    public LoadWorking(DownloadItem? item, LoadCallBack? callback, LoadWorkingType workType)
    {
        mWorkList = workType switch
        {
            LoadWorkingType.CAB => [new CreateABWork(item)],
            LoadWorkingType.LOAD => [new LoadResWork(callback)],
            _ => [new CreateABWork(item), new LoadResWork(callback)],
        };
        NextWork();
    }

    public bool IsFinish() => mFinish;

    /// <summary>
    /// Past the last step ElementAtOrDefault gives null, and the result is false.
    /// </summary>
    public bool NextWork()
    {
        mCurWork?.OnLeave();
        mCurWork = mWorkList.ElementAtOrDefault(mIndex++);
        mCurWork?.OnEnter();
        return mCurWork is not null;
    }

    public void OnUpdate()
    {
        if (mCurWork is null)
            return;
        // A step that finished in OnEnter is left at this update, and the step after it gets its
        // own first update a frame later.
        mCurWork.OnUpdate();
        if (mCurWork.IsFinish() && !NextWork())
            mFinish = true;
    }
}
