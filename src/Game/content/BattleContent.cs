using PetCart.Engine;
using PetCart.Game.Data;
using Zorlet.Fight;

namespace PetCart.Game.Content;

/// <summary>Trainers and their teams, and the island nests they guard.</summary>
internal static class BattleContent
{
    /// <summary>
    /// Rosa guards the first nest a player fights for, with a young follow pet a player whose riding pet has
    /// not hatched yet beats more often than not with good timing; Bram and Iris send nest pets.
    /// </summary>
    public static TrainerSO[] CreateTrainers() => new[]
    {
        Trainer(0, "Rosa", new Color(0.55f, 0.3f, 0.15f), new Color(0.9f, 0.3f, 0.35f), new Color(0.95f, 0.9f, 0.8f), (1, 0)),
        Trainer(1, "Bram", new Color(0.15f, 0.12f, 0.1f), new Color(0.25f, 0.45f, 0.8f), new Color(0.3f, 0.3f, 0.35f), (4, 1), (5, 2)),
        Trainer(2, "Iris", new Color(0.95f, 0.85f, 0.5f), new Color(0.5f, 0.25f, 0.65f), new Color(0.95f, 0.95f, 0.95f), (6, 2), (7, 3)),
    };

    /// <summary>One nest per nest pet from pet 4 on; every other nest is guarded by a trainer.</summary>
    public static NestSO[] CreateNests(TrainerSO[] trainers) => new[]
    {
        new NestSO { id = "1", petOnNest = 4, trainerSO = trainers[0] },
        new NestSO { id = "2", petOnNest = 5 },
        new NestSO { id = "3", petOnNest = 6, trainerSO = trainers[1] },
        new NestSO { id = "4", petOnNest = 7 },
        new NestSO { id = "5", petOnNest = 8, trainerSO = trainers[2] },
        new NestSO { id = "6", petOnNest = 9 },
    };

    private static TrainerSO Trainer(int id, string name, Color hair, Color cloth1, Color cloth2, params (int Pet, int Level)[] team) => new()
    {
        id = id,
        trainerName = name,
        hairColor = hair,
        clothColor1 = cloth1,
        clothColor2 = cloth2,
        zorletConfigs = team.Select(t => new ZorletTurnBase.ZorletConfig(t.Pet, t.Level)).ToArray(),
    };
}
