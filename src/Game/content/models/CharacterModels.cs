using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>The player's kid in its skins, the player with its cart, and the island's pet trainers.</summary>
public static class CharacterModels
{
    public const int SKIN_COUNT = 4;
    public const int TRAINER_VARIANT_COUNT = 4;

    private static readonly Outfit[] _skins =
    {
        new(Palette.SkinLight, Hex("#6B3E26"), Hex("#E84A3C"), Palette.Denim, Hex("#F2F2F2"), HairCut.Short),
        new(Palette.SkinTan, Hex("#F4C542"), Hex("#FFB020"), Hex("#3FA35B"), Hex("#FF7FA8"), HairCut.Pigtails),
        new(Palette.SkinDark, Hex("#2B2623"), Hex("#2BB3A3"), Hex("#5D6470"), Hex("#FF8A2A"), HairCut.Short),
        new(Palette.SkinLight, Hex("#E8772E"), Hex("#3B6FE0"), Hex("#26305E"), Hex("#D92B2B"), HairCut.Spiky),
    };

    private static readonly (Color Hair, Color Cloth1, Color Cloth2)[] _trainers =
    {
        (Hex("#3A2A20"), Hex("#E0483A"), Hex("#2C3E66")),
        (Hex("#F1D27A"), Hex("#2E8BD8"), Hex("#2F2F38")),
        (Hex("#B8412C"), Hex("#3FAE5A"), Hex("#5B4632")),
        (Hex("#EDEDED"), Hex("#F08C1E"), Hex("#3D3D52")),
    };

    /// <summary>
    /// The player's kid in skin 0 to 3 (red cap, headphones, backpack, hero cape), arms reaching forward to
    /// the cart handle. Unknown skins log a warning and use skin 0.
    /// </summary>
    public static GameObject BuildCharacter(int skinId)
    {
        if (skinId < 0 || skinId >= SKIN_COUNT)
        {
            Log.Warning($"No character skin {skinId}; using skin 0.");
            skinId = 0;
        }
        var root = PersonKit.Build("Character", _skins[skinId], out var model, out var head);
        PersonKit.ReachForward(model);
        var shirt = _skins[skinId].Shirt;
        switch (skinId)
        {
            case 0: CharacterAccessories.Cap(head, Hex("#E02F2F"), Palette.DangerWhite); break;
            case 1: CharacterAccessories.Headphones(head, Hex("#35C4E8")); break;
            case 2: CharacterAccessories.Backpack(model, Hex("#FF8A2A"), shirt); break;
            default: CharacterAccessories.Cape(model, Hex("#D92B2B"), Palette.Gold); break;
        }
        return root;
    }

    /// <summary>
    /// The kid behind its cart, as it runs the road: "Character" at the origin and "Cart" ahead of it at
    /// <see cref="CartModels.CART_OFFSET_Z"/>, the hands on the handle.
    /// </summary>
    public static GameObject BuildPlayerWithCart(int skinId)
    {
        var root = new GameObject("Player");
        var character = BuildCharacter(skinId);
        character.Transform.SetParent(root.Transform, false);
        var cart = CartModels.BuildCart();
        cart.Transform.SetParent(root.Transform, false);
        cart.Transform.LocalPosition = new Vector3(0f, 0f, CartModels.CART_OFFSET_Z);
        return root;
    }

    /// <summary>A pet trainer in one of the stock outfits (0 to 3); unknown variants wrap around.</summary>
    public static GameObject BuildTrainer(int variant)
    {
        int i = ((variant % TRAINER_VARIANT_COUNT) + TRAINER_VARIANT_COUNT) % TRAINER_VARIANT_COUNT;
        var (hair, cloth1, cloth2) = _trainers[i];
        return BuildTrainer(hair, cloth1, cloth2);
    }

    /// <summary>
    /// A pet trainer: a jacket in <paramref name="cloth1"/>, trousers and cap in <paramref name="cloth2"/>, a belt of
    /// battle balls, arms at rest. "RightHand" is where a thrown ball starts.
    /// </summary>
    public static GameObject BuildTrainer(Color hair, Color cloth1, Color cloth2)
    {
        var outfit = new Outfit(Palette.SkinTan, hair, cloth1, cloth2, Palette.Shoe, HairCut.Long);
        var root = PersonKit.Build("Trainer", outfit, out var model, out var head);
        CharacterAccessories.TrainerGear(model, head, cloth2);
        return root;
    }

    /// <summary>Recolours a trainer (or character) figure built here: hair, jacket or shirt, trousers and cap.</summary>
    public static void PaintOutfit(GameObject figure, Color hair, Color cloth1, Color cloth2) => PersonKit.Paint(figure.Transform, hair, cloth1, cloth2);

    private static Color Hex(string hex) => Color.FromHex(hex) ?? Color.White;
}
