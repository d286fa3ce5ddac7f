namespace Reefside.Game;

/// <summary>Relays the contacts of the player's "trig" child, handing on the other object.</summary>
public class PlayerTrigger : Component
{
    public Action<SceneObject>? OnTriggerCb;
    public Action<SceneObject>? OnTriExitCb;
    public Action<SceneObject>? OnCollisionEnterCb;

    protected override void OnTriggerEnter(Collider other) => OnTriggerCb?.Invoke(other.Owner);

    protected override void OnTriggerExit(Collider other) => OnTriExitCb?.Invoke(other.Owner);

    protected override void OnCollisionEnter(Collider other) => OnCollisionEnterCb?.Invoke(other.Owner);
}
