/*
 * Assembles the player object and wires its parts into PlayerController, which later switches
 * between two setups. It starts in the road setup: kinematic body and trigger box on, solid
 * capsule and EndgamePlayerMovement off. PlayerController.StartEndgame turns the latter two on and
 * makes the body dynamic.
 */
using PetCart.Engine;
using PetCart.Game.Content.Models;
using PetCart.Game.Island;

namespace PetCart.Game.Runner;

/// <summary>Builds a player with the parts island walking uses: body, colliders, movement and the kid with the cart.</summary>
public static class PendingPlayer
{
    public static PlayerController Create(Transform? parent = null)
    {
        // Declared with using, so the build scope closes only on return, after the fields below
        // are assigned.
        using var build = Host.Current.Objects.BeginBuild();
        var root = new GameObject("Player", parent);
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.Friction = 0f;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var road = root.AddComponent<BoxCollider>();
        road.IsTrigger = true;
        road.Center = new Vector3(0f, 0.8f, 0f);
        road.Size = new Vector3(1.4f, 1.6f, 2f);
        // Both shapes stand on the root's origin: the box spans 0.8 ± 0.8, so 0 to 1.6 high, and
        // the capsule 0.9 ± 0.9, so 0 to 1.8.
        var island = root.AddComponent<CapsuleCollider>();
        island.Center = new Vector3(0f, 0.9f, 0f);
        island.Radius = 0.45f;
        island.Height = 1.8f;
        island.Enabled = false;
        var player = root.AddComponent<PlayerController>();
        player.cartRigidBody = body;
        player.cartCollider = road;
        player.endgameCollider = island;
        player.playerAnimation = root.AddComponent<PlayerAnimation>();
        player.playerCartController = root.AddComponent<PlayerCartController>();
        var movement = root.AddComponent<EndgamePlayerMovement>();
        movement.playerRigidBody = body;
        movement.playerAnimation = player.playerAnimation;
        movement.Enabled = false;
        player.endgameMovement = movement;
        CharacterModels.BuildPlayerWithCart(0).Transform.SetParent(root.Transform, false);
        return player;
    }
}
