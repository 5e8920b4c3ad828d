/*
 * Turns a table of name, mesh and colour into skin objects, made anew with their own materials on
 * each call. The loop index becomes the id, so row order matters: Knight is id 2, and a row
 * inserted above it would make it 3.
 */
using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Content;

/// <summary>The player skins; a skin's id is its index, and skin 0 is owned from the start.</summary>
internal static class SkinContent
{
    /// <summary>
    /// Append new skins at the end, so that the ids of the existing rows stay as they are.
    /// </summary>
    private static readonly (string Name, PrimitiveMesh Mesh, Color Color)[] _skins =
    {
        ("Classic", PrimitiveMesh.Capsule, new Color(0.25f, 0.45f, 0.9f)),
        ("Farmer", PrimitiveMesh.Capsule, new Color(0.35f, 0.7f, 0.3f)),
        ("Knight", PrimitiveMesh.Cylinder, new Color(0.7f, 0.72f, 0.75f)),
        ("Astronaut", PrimitiveMesh.Capsule, new Color(0.95f, 0.95f, 0.95f)),
    };

    public static SkinSO[] Create()
    {
        var skins = new SkinSO[_skins.Length];
        for (int i = 0; i < skins.Length; i++)
        {
            var (name, mesh, color) = _skins[i];
            // The display name is stored on the material, as the skin data set here has no name
            // field.
            skins[i] = new SkinSO
            {
                skinData = new SkinData
                {
                    id = i,
                    isDefaultUnlock = i == 0,
                    characterMesh = mesh,
                    characterMaterials = new Material(color) { Name = name },
                },
            };
        }
        return skins;
    }
}
