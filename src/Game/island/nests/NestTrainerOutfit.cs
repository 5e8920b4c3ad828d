/*
 * Passes each of three renderer lists with its matching config colour to one helper, which writes
 * it to the renderers' materials.
 */
using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Island;

/// <summary>Colours a nest's trainer figure from a trainer config: hair, jacket and trousers.</summary>
public class NestTrainerOutfit : Component
{
    public List<MeshRenderer> hairRenderers = new();
    public List<MeshRenderer> cloth1Renderers = new();
    public List<MeshRenderer> cloth2Renderers = new();

    public void SetColor(TrainerSO trainerSO)
    {
        // Thrown before any painting, so a null config leaves the figure's colours as they were.
        ArgumentNullException.ThrowIfNull(trainerSO);
        Paint(hairRenderers, trainerSO.hairColor);
        Paint(cloth1Renderers, trainerSO.clothColor1);
        Paint(cloth2Renderers, trainerSO.clothColor2);
    }

    private static void Paint(List<MeshRenderer> renderers, Color color)
    {
        foreach (var renderer in renderers)
        {
            // An empty slot or a renderer without a material is skipped, and the rest still get
            // the colour.
            if (renderer is not null && renderer.Material is not null) renderer.Material.Color = color;
        }
    }
}
