/*
 * Runs one file transfer in the background and reports it through callbacks made from the frame
 * loop. DownLoadFile starts the worker, which leaves its outcome in flags that OnFrame polls.
 * Disabling the component asks the transfer to stop.
 */
namespace Reefside.Game;

/// <summary>Watches a background download and brings its progress and its end to the main thread.</summary>
public sealed class DownLoadHelp : Component
{
    const float timegap = 0.2f;
    const float ProgressStep = 0.1f;

    BreakDownLoadManager? http;
    volatile bool isDone;
    Action<float>? ProgressBack;
    Action? overBack;
    Action<string>? failBack;
    float lasttime, lastpro;

    public void DownLoadFile(
        string downurl, string savePath, Action<float>? proBack, Action? over, Action<string>? failed = null, (long Bytes, TimeSpan Time)? limits = null)
    {
        isDone = false;
        (ProgressBack, overBack, failBack) = (proBack, over, failed);
        Scene.KeepAcrossLoads(Owner);
        http = new BreakDownLoadManager();
        // Set before the start, because the worker reads the limits on its own thread.
        if (limits is { } given)
            http.Limits = given;
        http.DownLoad(downurl, savePath, Loadover);
    }

    public void Loadover() => isDone = true;

    protected override void OnFrame()
    {
        if (http is null)
            return;
        // Both must hold: after a report at 0.30, the next waits for more than 0.40 and over 0.2
        // s. The end reports once more regardless.
        if (Clock.RealTime - lasttime > timegap && http.progress - lastpro > ProgressStep)
        {
            (lasttime, lastpro) = (Clock.RealTime, http.progress);
            ProgressBack?.Invoke(lastpro);
        }
        if (isDone)
        {
            isDone = false;
            Owner.Destroy();
            ProgressBack?.Invoke(http.progress);
            overBack?.Invoke();
        }
        else if (http.Failure is { } reason)
        {
            Owner.Destroy();
            failBack?.Invoke(reason);
        }
    }

    protected override void OnDisabled() => http?.Close();
}
