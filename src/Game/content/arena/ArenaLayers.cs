using PetCart.Engine;

namespace PetCart.Game.Content;

/// <summary>The render layers of arena monster figures: in the arena, and in the palette cells' previews.</summary>
internal static class ArenaLayers
{
    public const int MONSTER_3D = 14;
    public const int MONSTER_UI = 15;
    public const string MONSTER_3D_NAME = "AutoMonster3D";
    public const string MONSTER_UI_NAME = "AutoMonsterUI";

    public static void EnsureRegistered()
    {
        if (Layers.NameToLayer(MONSTER_UI_NAME) == MONSTER_UI) return;
        Layers.Register(MONSTER_3D, MONSTER_3D_NAME);
        Layers.Register(MONSTER_UI, MONSTER_UI_NAME);
    }
}
