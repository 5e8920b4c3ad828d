using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>The fixed obstacle or gate across the whole road in the middle of a module; at most one shows.</summary>
public sealed class StaticObjectGroupAllRoad : Component
{
    public GameObject? sawHolder;
    public GameObject? barrierChop;
    public GameObject? barrierSpin;
    public GameObject? gateFood;
    public GameObject? gateWeapon;
    public GameObject? gateHealth;
    public Saw? saw;

    /// <summary>Shows the object of that kind alone (a saw gets a new slide); None hides all; unknown kinds change nothing.</summary>
    public void SetStaticObject(StaticObjectFullRoad objectFullRoad, float value = 0f)
    {
        var shown = objectFullRoad switch
        {
            StaticObjectFullRoad.Saw => sawHolder,
            StaticObjectFullRoad.BarrierChop => barrierChop,
            StaticObjectFullRoad.BarrierSpin => barrierSpin,
            StaticObjectFullRoad.GateFood => gateFood,
            StaticObjectFullRoad.GateDamage => gateWeapon,
            StaticObjectFullRoad.GateHealth => gateHealth,
            _ => null,
        };
        if (objectFullRoad == StaticObjectFullRoad.None)
        {
            DisableAllStatic();
            return;
        }
        if (shown is null) return;
        DisableAllStatic();
        shown.SetActive(true);
        if (objectFullRoad == StaticObjectFullRoad.Saw) saw?.Init();
    }

    public void DisableAllStatic()
    {
        sawHolder?.SetActive(false);
        barrierChop?.SetActive(false);
        barrierSpin?.SetActive(false);
        gateFood?.SetActive(false);
        gateWeapon?.SetActive(false);
        gateHealth?.SetActive(false);
    }
}
