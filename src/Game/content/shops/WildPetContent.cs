/*
 * Assembles a locked pet's encounter on a land as one node that carries the pet model, a trigger
 * box, a PetFollowUnacquire component and a sign. Build hands back the component, and the node
 * stays inactive until other code switches it on.
 */
using PetCart.Engine;
using PetCart.Game.Content.Models;
using PetCart.Game.Content.UI;
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Content;

/// <summary>A locked pet waiting on a land: its first form, a trigger the cart touches, and a board that names it and dares the player.</summary>
internal static class WildPetContent
{
    public const float SIZE = 1.6f;
    public const float TRIGGER_SIZE = 2.2f;

    public static PetFollowUnacquire Build(Transform land, PetSO pet, int petIndex, Vector3 position)
    {
        var root = ModelKit.Node(land, "WildPet " + pet.petName, position, new Vector3(0f, 180f, 0f));
        var model = PetModels.BuildPet(PetModelContent.SpeciesOf(petIndex), 1);
        model.Transform.SetParent(root, false);
        model.Transform.LocalScale = new Vector3(SIZE);
        // The trigger sits on the root, not on the scaled model, so SIZE does not stretch it;
        // centred at y 1 and 2 high, it spans heights 0 to 2.
        var trigger = root.GameObject.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 1f, 0f);
        trigger.Size = new Vector3(TRIGGER_SIZE, 2f, TRIGGER_SIZE);
        var wild = root.GameObject.AddComponent<PetFollowUnacquire>();
        wild.petSO = pet;
        wild.notice = StandKit.Notice(root, 3.8f);

        var board = NestZones.Board(root, 2, 560f);
        // Added to the height NestZones.Board already chose, not put in its place.
        board.Transform.LocalPosition += new Vector3(0f, 1.2f, 0f);
        var name = NestZones.Text(board, "Name", "Wild " + pet.petName + "!", 52f);
        // Half a row above centre puts the name in the upper of the two rows.
        name.RectTransform.Place(new Vector2(0.5f), new Vector2(0f, NestZones.ROW_HEIGHT * 0.5f), new Vector2(536f, NestZones.ROW_HEIGHT));
        name.Color = HudStyle.Gold;
        var dare = NestZones.Row(board, "Dare", GameIcons.Sword, 1, 2);
        dare.Text = "<sprite=0> Battle!";
        root.GameObject.SetActive(false);
        return wild;
    }
}
