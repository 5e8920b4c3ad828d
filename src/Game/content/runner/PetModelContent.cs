using PetCart.Engine;
using PetCart.Game.Content.Models;
using PetCart.Game.Island;
using PetCart.Game.Runner;

namespace PetCart.Game.Content;

/// <summary>
/// The pets' stage models, from the egg (nest pets) through three evolved forms. A follow pet's stages are
/// riding-pet models that shoot; a nest pet's are its egg and its island forms. Every stage has its mouth
/// (where fed items arrive) and its particle effects.
/// </summary>
public static class PetModelContent
{
    /// <summary>Stage models per pet: evolution levels 0 to 3.</summary>
    public const int STAGES = 4;
    public const float ATTACK_SECONDS = 0.5f;
    /// <summary>Riding pets are built larger than island pets so they read on the cart from the chase camera.</summary>
    public const float RIDING_SIZE = 1.8f;
    public const float TAP_HEIGHT = 1.1f;
    public const float TAP_RADIUS = 1.3f;

    // Which model species shows each pet of the pet list.
    private static readonly int[] _species = { 0, 4, 2, 1, 5, 3, 6, 2, 0, 7 };

    public static int SpeciesOf(int petIndex) => _species[((petIndex % _species.Length) + _species.Length) % _species.Length];

    /// <summary>The pet's stage models in evolution order, the first shown.</summary>
    public static Template<PetEvolutionController> Evolution(int petIndex, string petName, bool isFollow) =>
        new($"{petName} Stages", () =>
        {
            var root = new GameObject($"{petName} Stages");
            var evolution = root.AddComponent<PetEvolutionController>();
            // Tapping the pet on its nest pulses it.
            var tapArea = root.AddComponent<SphereCollider>();
            tapArea.IsTrigger = true;
            tapArea.Center = new Vector3(0f, TAP_HEIGHT, 0f);
            tapArea.Radius = TAP_RADIUS;
            root.AddComponent<Clickable>().tapCollider = tapArea;
            for (int level = 0; level < STAGES; level++)
            {
                var stage = BuildStage(petIndex, petName, isFollow, level);
                stage.Transform.SetParent(root.Transform, false);
                stage.GameObject.SetActive(level == 0);
                evolution.petControllers.Add(stage);
            }
            return evolution;
        });

    /// <summary>One stage model of a pet at an evolution level.</summary>
    public static BasePetController BuildStage(int petIndex, string petName, bool isFollow, int level)
    {
        int species = SpeciesOf(petIndex);
        if (isFollow) return BuildRidingPet(species, Math.Clamp(level, 1, PetModels.STAGE_COUNT), $"{petName} {level + 1}");
        if (level <= 0) return BuildEgg(species, $"{petName} Egg");
        return BuildForm(species, Math.Min(level, PetModels.STAGE_COUNT), $"{petName} {level}");
    }

    /// <summary>A follow pet's form that rides the cart and shoots from its "ShootPoint".</summary>
    public static PlayerPetFollowController BuildRidingPet(int species, int stage, string name)
    {
        var model = PetModels.BuildPet(species, stage);
        model.Transform.LocalScale = new Vector3(RIDING_SIZE);
        var root = Wrap(model, name);
        var pet = root.AddComponent<PlayerPetFollowController>();
        var animation = root.AddComponent<PlayerPetFollowAnimation>();
        pet.playerPetFollowAnimation = animation;
        pet.petAnimation = animation;
        pet.attackPointTransform = ModelNodes.Find(model.Transform, ModelNodes.SHOOT_POINT) ?? root.Transform;
        RunnerAnimators.RidingPet(model, animation, ATTACK_SECONDS);
        animation.onAttack.AddListener(pet.OnAttack);
        FillForm(pet, model);
        return pet;
    }

    private static PetController BuildForm(int species, int stage, string name)
    {
        var model = PetModels.BuildPet(species, stage);
        var root = Wrap(model, name);
        var pet = root.AddComponent<PetController>();
        var animation = root.AddComponent<PetAnimation>();
        pet.petAnimation = animation;
        RunnerAnimators.NestPet(model, animation);
        FillForm(pet, model);
        return pet;
    }

    private static EggController BuildEgg(int species, string name)
    {
        var model = PetModels.BuildEgg(species);
        var root = Wrap(model, name);
        var egg = root.AddComponent<EggController>();
        egg.modelTransform = model.Transform.Find(ModelNodes.MODEL_ROOT) ?? model.Transform;
        egg.eatTransform = ModelNodes.Find(model.Transform, ModelNodes.MOUTH) ?? root.Transform;
        var top = new Vector3(0f, ModelBounds.Measure(model).Max.Y * 0.6f, 0f);
        egg.eatParticle = Hidden(RunnerEffects.Burst("Eat", root.Transform, top, Palette.GoldLight, Color.White with { A = 0f }, 12, 0.3f, 2f, 0.15f, 0.5f));
        egg.readyUpgradeParticles = Hidden(RunnerEffects.Burst("ReadyUpgrade", root.Transform, top, Color.White, Palette.Gold with { A = 0f }, 30, 0.5f, 3f, 0.2f, 1f));
        return egg;
    }

    private static void FillForm(PetController pet, GameObject model)
    {
        var root = pet.Transform;
        pet.modelTransform = model.Transform.Find(ModelNodes.MODEL_ROOT) ?? model.Transform;
        pet.eatTransform = ModelNodes.Find(model.Transform, ModelNodes.MOUTH) ?? root;
        var (min, max) = ModelBounds.Measure(model);
        var mid = new Vector3(0f, (min.Y + max.Y) * 0.5f, 0f);
        var mouth = pet.eatTransform.Position;
        pet.eatParticle = Hidden(RunnerEffects.Burst("Eat", root, mouth, Palette.GoldLight, Color.White with { A = 0f }, 12, 0.2f, 2f, 0.14f, 0.45f));
        pet.readyUpgradeParticle = Hidden(RunnerEffects.Burst("ReadyUpgrade", root, mid, Color.White, Palette.Gold with { A = 0f }, 30, 0.6f, 2.5f, 0.2f, 1f));
        pet.upgradeCompleteParticle = Hidden(RunnerEffects.Burst("UpgradeComplete", root, mid, Palette.GoldLight, Palette.BoostLight with { A = 0f }, 50, 0.8f, 5f, 0.25f, 1.2f, gravity: 0.3f));
        pet.powerParticles = Hidden(RunnerEffects.Loop("Power", root, mid, Palette.Boost, Palette.DangerRed with { A = 0f }, 10f, ParticleShape.Sphere, max.X - min.X, 0.6f, 0.14f, 0.9f, gravity: -0.3f));
        pet.healthParticles = Hidden(RunnerEffects.Loop("Health", root, mid, Palette.HealthLight, Palette.GrassDark with { A = 0f }, 10f, ParticleShape.Sphere, max.X - min.X, 0.6f, 0.14f, 0.9f, gravity: -0.3f));
    }

    private static GameObject Wrap(GameObject model, string name)
    {
        var root = new GameObject(name);
        model.Transform.SetParent(root.Transform, false);
        return root;
    }

    private static ParticleSystem Hidden(ParticleSystem effect)
    {
        effect.GameObject.SetActive(false);
        return effect;
    }
}
