using PetCart.Engine;
using PetCart.Game.Data;

namespace Zorlet.Fight;

/// <summary>
/// Colours a trainer's outfit from a trainer config: slot 0 the hair, slot 4 the jacket, slot 8 the trousers.
/// The slots are this figure's own material copies, so other figures keep their colours. An outfit with
/// fewer slots paints those it has and says which are missing.
/// </summary>
public class ZorletTrainerColor : Component
{
    public const int HAIR_SLOT = 0;
    public const int CLOTH1_SLOT = 4;
    public const int CLOTH2_SLOT = 8;

    /// <summary>The outfit's material slots.</summary>
    public List<Material?> outfitReneder = new();

    public void LoadOutfitTrainer(TrainerSO? trainerSO)
    {
        if (trainerSO is null) return;
        Paint(HAIR_SLOT, trainerSO.hairColor);
        Paint(CLOTH1_SLOT, trainerSO.clothColor1);
        Paint(CLOTH2_SLOT, trainerSO.clothColor2);
    }

    public void LoadOutfitTrainer(int index)
    {
        var trainers = GameConfigsSO.Instance?.trainerDatas;
        if (trainers is null || index < 0 || index >= trainers.Length)
        {
            Log.Warning($"ZorletTrainerColor: no trainer {index}.");
            return;
        }
        LoadOutfitTrainer(trainers[index]);
    }

    private void Paint(int slot, Color color)
    {
        if (slot >= outfitReneder.Count || outfitReneder[slot] is null)
        {
            Log.Warning($"ZorletTrainerColor '{GameObject.Name}': the outfit has no material slot {slot} ({outfitReneder.Count} slots).");
            return;
        }
        outfitReneder[slot]!.Color = color;
    }
}
