/*
 * Holds the node names that builders put on models and lookups search for, so both sides share one
 * spelling; Find then walks a model's tree for such a name.
 */
using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>Names of the model nodes that animation and game logic look up.</summary>
public static class ModelNodes
{
    public const string MODEL_ROOT = "ModelRoot";
    public const string BODY = "Body";
    public const string HEAD = "Head";
    public const string LEFT_ARM = "LeftArm";
    public const string RIGHT_ARM = "RightArm";
    public const string RIGHT_HAND = "RightHand";
    public const string LEFT_LEG = "LeftLeg";
    public const string RIGHT_LEG = "RightLeg";
    public const string TAIL = "Tail";
    public const string LEFT_WING = "LeftWing";
    public const string RIGHT_WING = "RightWing";
    public const string MOUTH = "Mouth";
    public const string SHOOT_POINT = "ShootPoint";
    public const string HEALTH_BAR_ANCHOR = "HealthBarAnchor";
    public const string STACK_ROOT = "StackRoot";
    public const string HANDLE = "Handle";
    public const string SPINNER = "Spinner";
    public const string SWING = "Swing";
    public const string PUNCH = "Punch";
    public const string SLIDER = "Slider";
    public const string BLADE = "Blade";
    public const string WALL = "Wall";
    public const string PET_POINT = "PetPoint";
    public const string HAIR = "Hair";
    public const string SHIRT = "Shirt";
    public const string PANTS = "Pants";

    /// <summary>The first node of that name anywhere under <paramref name="root"/> (depth first), or null.</summary>
    public static Transform? Find(Transform root, string name)
    {
        // The root itself is not tested. A child is checked before its own subtree, and that
        // subtree before the next sibling: if the first child holds a deeper "Tail" and the second
        // child is itself "Tail", the deeper one is returned. A leaf gives null, and the search
        // goes on in the calling level.
        foreach (var child in root.Children)
        {
            if (child.Name == name) return child;
            var deeper = Find(child, name);
            if (deeper is not null) return deeper;
        }
        return null;
    }
}
