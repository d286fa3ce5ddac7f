using static Fish.LevelServices;

namespace Fish;

// Only the player's trigger contacts with the till, cash, the cash pad and ponds matter here. The player handles all other spots by name.
public partial class LevelManager
{
    public void OnComponetTriggerEnter(ColliderBase? self, ColliderBase? other)
    {
        if (self is not { type: Type.Player } || other == null)
        {
            return;
        }

        switch (other.type)
        {
            case Type.Cashier:
                Cashier.isPlayerInCharge = true;
                Cashier.Charge();
                break;

            // A bundle on the stack may have been a loose pile before: it still carries the component, switched off.
            case Type.Cash when other is CashRotationComponent { IsActiveAndEnabled: true } pile:
                pile.WithDraw();
                break;

            case Type.CashWithDraw:
                Cashier.WithDraw();
                break;

            case Type.FishPond when other is FishPond pond:
                pond.PlayerInBuild();
                break;
        }
    }

    public void OnComponetTriggerExit(ColliderBase? self, ColliderBase? other)
    {
        if (self is not { type: Type.Player })
        {
            return;
        }

        if (other is { type: Type.Cashier })
        {
            Cashier.isPlayerInCharge = false;
        }
        else if (other is FishPond pond)
        {
            pond.PlayerOutBuild();
        }
    }

    /// <summary>Cash that comes to the pad, or a lesson that comes to collecting it, is collected by the player already on it.</summary>
    public void OnComponetTriggerStay(ColliderBase? self, ColliderBase? other)
    {
        if (self is { type: Type.Player } && other is { type: Type.CashWithDraw } && Cashier.HasCashToHandOver)
        {
            Cashier.WithDraw();
        }
    }

    public void OnComponentCollisionEnter(ColliderBase? self, ColliderBase? other)
    {
    }

    public void OnComponentCollisionStay(ColliderBase? self, ColliderBase? other)
    {
    }

    public void OnComponentCollisionExit(ColliderBase? self, ColliderBase? other)
    {
    }
}
