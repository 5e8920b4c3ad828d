using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>
/// The road's physics layers. Items and coins touch only the player's colliders and the magnet's wide
/// collider, and that wide collider touches nothing but items and coins, so a magnet never sets off an
/// obstacle, a gate or a monster from afar.
/// </summary>
public static class RunnerLayers
{
    public const int PLAYER = 8;
    public const int MAGNET = 9;
    public const int ITEM = 10;
    public const int COIN = 11;
    public const int ROAD_OBJECT = 12;
    public const int MONSTER = 13;

    public const string PLAYER_NAME = "Player";
    public const string MAGNET_NAME = "Magnet";
    public const string ITEM_NAME = "Item";
    public const string COIN_NAME = "Coin";
    public const string ROAD_OBJECT_NAME = "RoadObject";
    public const string MONSTER_NAME = "Monster";

    /// <summary>The layers the riding pet aims at.</summary>
    public const int MONSTER_MASK = 1 << MONSTER;

    /// <summary>Names the layers and sets which of them touch, once per host; later calls do nothing.</summary>
    public static void EnsureRegistered()
    {
        if (Layers.NameToLayer(MAGNET_NAME) == MAGNET) return;
        Layers.Register(PLAYER, PLAYER_NAME);
        Layers.Register(MAGNET, MAGNET_NAME);
        Layers.Register(ITEM, ITEM_NAME);
        Layers.Register(COIN, COIN_NAME);
        Layers.Register(ROAD_OBJECT, ROAD_OBJECT_NAME);
        Layers.Register(MONSTER, MONSTER_NAME);
        for (int layer = 0; layer < 32; layer++)
        {
            bool collector = layer is PLAYER or MAGNET;
            Physics.IgnoreLayerCollision(ITEM, layer, !collector);
            Physics.IgnoreLayerCollision(COIN, layer, !collector);
            if (layer is not (ITEM or COIN)) Physics.IgnoreLayerCollision(MAGNET, layer, true);
        }
        Physics.IgnoreLayerCollision(ROAD_OBJECT, ROAD_OBJECT, true);
        Physics.IgnoreLayerCollision(ROAD_OBJECT, MONSTER, true);
        Physics.IgnoreLayerCollision(MONSTER, MONSTER, true);
    }
}
