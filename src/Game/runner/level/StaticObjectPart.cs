/*
 * Switches a module's middle between its two layouts by turning the group objects on or off, then
 * lets the groups left on pick their own obstacle or gate.
 */
using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>The middle of a module: either one object across the road, or one on each side.</summary>
public sealed class StaticObjectPart : Component
{
    public StaticObjectGroup? staticGroupLeft;
    public StaticObjectGroup? staticGroupRight;
    public StaticObjectGroupAllRoad? staticGroupAllRoad;

    public void SetStaticObjectGroup(StaticObject staticObjectLeft, StaticObject staticObjectRight, StaticObjectFullRoad staticObjectAllRoad)
    {
        // The full-road kind wins: with Saw across the road and Barrier on the left, both side
        // groups are hidden and Barrier is never passed on.
        if (staticObjectAllRoad != StaticObjectFullRoad.None)
        {
            staticGroupAllRoad?.GameObject.SetActive(true);
            staticGroupLeft?.GameObject.SetActive(false);
            staticGroupRight?.GameObject.SetActive(false);
            staticGroupAllRoad?.SetStaticObject(staticObjectAllRoad, 0f);
            return;
        }
        staticGroupAllRoad?.GameObject.SetActive(false);
        staticGroupLeft?.GameObject.SetActive(true);
        staticGroupRight?.GameObject.SetActive(true);
        staticGroupLeft?.SetStaticObject(staticObjectLeft);
        staticGroupRight?.SetStaticObject(staticObjectRight);
    }
}
