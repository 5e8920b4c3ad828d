using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>The fixed obstacle or gate on one side of the road in the middle of a module; at most one shows.</summary>
public sealed class StaticObjectGroup : Component
{
    public GameObject? barrier;
    public GameObject? spinBarrier;
    public GameObject? pillar;
    public GameObject? barrier2;
    public GameObject? hammer;
    public GameObject? punchGlove;
    public GameObject? gateFood;
    public GameObject? gateDamage;
    public GameObject? gateHealth;

    /// <summary>Shows the object of that kind alone; None hides all; Booster and unknown kinds keep what shows.</summary>
    public void SetStaticObject(StaticObject staticObject)
    {
        var shown = staticObject switch
        {
            StaticObject.Barrier => barrier,
            StaticObject.SpinBarrier => spinBarrier,
            StaticObject.Pillar => pillar,
            StaticObject.Barrier2 => barrier2,
            StaticObject.Hammer => hammer,
            StaticObject.PunchGlove => punchGlove,
            StaticObject.GateFood => gateFood,
            StaticObject.GateDamage => gateDamage,
            StaticObject.GateHealth => gateHealth,
            _ => null,
        };
        if (staticObject == StaticObject.None)
        {
            DisableAll();
            return;
        }
        if (shown is null && !Enum.IsDefined(staticObject)) Log.Warning($"Unknown side object {(int)staticObject}; the side keeps what it showed.");
        if (shown is null) return;
        DisableAll();
        shown.SetActive(true);
    }

    public void DisableAll()
    {
        barrier?.SetActive(false);
        spinBarrier?.SetActive(false);
        pillar?.SetActive(false);
        barrier2?.SetActive(false);
        hammer?.SetActive(false);
        punchGlove?.SetActive(false);
        gateFood?.SetActive(false);
        gateDamage?.SetActive(false);
        gateHealth?.SetActive(false);
    }
}
