/*
 * Records engine callbacks as short words in the order they arrive, so that a test can compare a
 * whole history as one string. Heard empties the list as it reads, which makes a discarded reading
 * a way to start afresh. Near compares vectors by the distance between them.
 */
namespace Reefside.Tests;

/// <summary>Writes down the callbacks it gets.</summary>
sealed class Probe : Component
{
    public SceneObject? Inside, Outside;
    public List<Probe> Friends = [];
    public Action? Handler;

    [NotStored]
    public List<string> Calls = [];

    public int Frames;

    /// <summary>The calls since the last reading.</summary>
    public string Heard()
    {
        string all = string.Join(' ', Calls);
        Calls.Clear();
        return all;
    }

    protected override void OnCreated() => Calls.Add("created");
    protected override void OnEnabled() => Calls.Add("enabled");
    protected override void OnStarted() => Calls.Add("started");
    protected override void OnDisabled() => Calls.Add("disabled");
    protected override void OnDestroyed() => Calls.Add("destroyed");
    protected override void OnTriggerEnter(Collider other) => Calls.Add($"enter:{other.Name}");
    protected override void OnTriggerExit(Collider other) => Calls.Add($"exit:{other.Name}");
    protected override void OnCollisionEnter(Collider other) => Calls.Add($"bump:{other.Name}");

    protected override void OnFrame()
    {
        // Counted before the handler runs, so a frame whose handler throws still counts.
        Frames++;
        Handler?.Invoke();
    }

    /// <summary>
    /// Private and without a direct caller: a test reaches it by name through Send.
    /// </summary>
    void Greet(string name) => Calls.Add($"hello:{name}");
}

static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}");
}
