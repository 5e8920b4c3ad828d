/*
 * Parses hex strings into shared colour constants that the model builders pass to their parts. The
 * fields are filled once, when the type is initialised, and are read-only afterwards, so builders
 * read them without parsing again. Each goes through the same private helper, which turns a null
 * parse result into white. Shades of one material are separate entries, not computed from each
 * other, so changing a base colour leaves its dark or light partner as it was. Several entries
 * serve more than one model, so an edit here can show up in unrelated places.
 */
using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>The colours every model is painted with, so that one kind of thing always reads the same.</summary>
public static class Palette
{
    /// <summary>
    /// A null from the parser becomes white, so a colour that can't be read shows up as a white
    /// part instead of stopping type initialisation with a null. PetModels has its own copy of this
    /// helper with the same fallback for the species colours.
    /// </summary>
    private static Color Hex(string hex) => Color.FromHex(hex) ?? Color.White;

    // Shared details
    public static readonly Color EyeWhite = Hex("#FFFFFF");
    public static readonly Color Pupil = Hex("#1E1A24");
    /// <summary>
    /// PetModels.BuildEgg also blends a quarter of this into the species' main colour to get the
    /// shell, so changing it tints the eggs too.
    /// </summary>
    public static readonly Color Shine = Hex("#FFFFFF");
    public static readonly Color Blush = Hex("#FF8FA3");
    public static readonly Color Ink = Hex("#2A2530");

    // Items
    public static readonly Color Meat = Hex("#B8452C");
    public static readonly Color MeatDark = Hex("#8C2F1E");
    public static readonly Color MeatGlaze = Hex("#D9643F");
    public static readonly Color Bone = Hex("#F7F1E3");
    public static readonly Color Fish = Hex("#2FA6B8");
    public static readonly Color FishBack = Hex("#1F6F9E");
    public static readonly Color FishBelly = Hex("#BDEFF0");
    public static readonly Color Pig = Hex("#FFA3B8");
    public static readonly Color PigDark = Hex("#E27391");
    public static readonly Color Health = Hex("#F0304A");
    public static readonly Color HealthLight = Hex("#FF7A8A");
    public static readonly Color Steel = Hex("#B9C2CC");
    public static readonly Color SteelDark = Hex("#7D8894");
    public static readonly Color Gold = Hex("#F5B82E");
    public static readonly Color GoldDark = Hex("#D08D14");
    public static readonly Color GoldLight = Hex("#FFE07A");
    public static readonly Color Grip = Hex("#5B3A2A");
    public static readonly Color MagnetRed = Hex("#E8343C");
    public static readonly Color Silver = Hex("#E3E8EE");

    // Danger
    public static readonly Color DangerRed = Hex("#E3262F");
    /// <summary>
    /// Also paints the claws on bat wings, which PetKit.BatWings adds once the span is over 0.45.
    /// </summary>
    public static readonly Color DangerWhite = Hex("#F6F6F2");
    public static readonly Color DarkMetal = Hex("#3E4550");
    public static readonly Color DarkMetalLight = Hex("#5C6672");
    public static readonly Color WarningYellow = Hex("#FFC928");
    public static readonly Color WarningLamp = Hex("#FF9A1F");

    // Monsters
    public static readonly Color MonsterPurple = Hex("#7B3FC4");
    public static readonly Color MonsterPurpleDark = Hex("#55298F");
    public static readonly Color MonsterGreen = Hex("#5FCB3A");
    public static readonly Color MonsterGreenDark = Hex("#3C8E22");
    public static readonly Color AngryEye = Hex("#FFE14D");
    public static readonly Color AngryPupil = Hex("#D01A1A");
    public static readonly Color Fang = Hex("#FFFDF2");

    // People
    public static readonly Color SkinLight = Hex("#F7CFA8");
    public static readonly Color SkinTan = Hex("#D9A27A");
    public static readonly Color SkinDark = Hex("#9A6545");
    public static readonly Color Shoe = Hex("#3A3440");
    public static readonly Color Denim = Hex("#3D6FB6");

    // Road and island
    public static readonly Color Deck = Hex("#CFC8BE");
    /// <summary>
    /// Used for the raised road edges and also for the round pillars that hold the road up.
    /// </summary>
    public static readonly Color Kerb = Hex("#8A847C");
    /// <summary>
    /// Shared by the road's underside, the strips on top of the kerbs, and the beams and caps of
    /// the supports.
    /// </summary>
    public static readonly Color KerbDark = Hex("#6E6962");
    public static readonly Color Stripe = Hex("#FFF4D6");
    public static readonly Color Grass = Hex("#6CCB4B");
    public static readonly Color GrassDark = Hex("#4EA83A");
    public static readonly Color Sand = Hex("#F2D89A");
    public static readonly Color Water = Hex("#3FA9E8");
    public static readonly Color WaterLight = Hex("#8FD6F7");
    public static readonly Color Cliff = Hex("#C9A66E");
    public static readonly Color CliffDark = Hex("#A6824F");
    public static readonly Color Straw = Hex("#E7C25A");
    public static readonly Color StrawDark = Hex("#C59A35");
    public static readonly Color Wood = Hex("#A9713F");
    public static readonly Color WoodDark = Hex("#7A4C27");
    public static readonly Color Stone = Hex("#A7A9AE");
    public static readonly Color StoneDark = Hex("#83868D");
    public static readonly Color Leaf = Hex("#3DB34A");
    public static readonly Color LeafDark = Hex("#2A8A38");
    public static readonly Color Boost = Hex("#FF8A1E");
    public static readonly Color BoostLight = Hex("#FFD23F");
    /// <summary>
    /// RampKit.Chevron hands this to ModelKit.Glow instead of ModelKit.Part, unlike the plain
    /// painted road colours.
    /// </summary>
    public static readonly Color Arrow = Hex("#FFFFFF");

    // Gates
    public static readonly Color GateFood = Hex("#4CC44A");
    public static readonly Color GateFoodPanel = Hex("#FF9F2E");
    public static readonly Color GateHealth = Hex("#E8344A");
    public static readonly Color GateHealthPanel = Hex("#FF6F86");
    public static readonly Color GateAttack = Hex("#8D96A3");
    public static readonly Color GateAttackPanel = Hex("#FFD25C");
}
