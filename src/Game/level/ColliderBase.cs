namespace Fish;

/// <summary>What a level object is. Also the key of the level's object pool.</summary>
public enum Type
{
    Player = 0,
    Cashier = 1,
    Customer = 2,
    CustomerViewer = 3,
    VipGirl = 4,
    VipMan = 5,
    Worker = 6,
    Cash = 7,
    BackPack = 8,
    CashWithDraw = 9,
    FishPond = 10,
    Gem = 11,
    GuideArrow = 12,
    FishPondIcon = 13,
}

/// <summary>Tags a level object with its kind and reports its contacts to the main level.</summary>
public class ColliderBase : Component
{
    public Type type;

    // Not tested for being alive: loose cash on the island map is collected through the level that was left.
    static LevelManager? Dispatcher => LevelManager.Instance;

    /// <summary>The tag on the object itself, else on its parent; never higher.</summary>
    public static ColliderBase? GetComponet(SceneObject obj) => obj.Get<ColliderBase>() ?? obj.Parent?.Get<ColliderBase>();

    protected override void OnCollisionEnter(Collider other) => Dispatcher?.OnComponentCollisionEnter(this, GetComponet(other.Owner));

    protected override void OnCollisionStay(Collider other) => Dispatcher?.OnComponentCollisionStay(this, GetComponet(other.Owner));

    protected override void OnCollisionExit(Collider other) => Dispatcher?.OnComponentCollisionExit(this, GetComponet(other.Owner));

    protected override void OnTriggerEnter(Collider other) => Dispatcher?.OnComponetTriggerEnter(this, GetComponet(other.Owner));

    protected override void OnTriggerStay(Collider other) => Dispatcher?.OnComponetTriggerStay(this, GetComponet(other.Owner));

    protected override void OnTriggerExit(Collider other) => Dispatcher?.OnComponetTriggerExit(this, GetComponet(other.Owner));
}
