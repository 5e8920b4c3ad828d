using PetCart.Engine;

namespace PetCart.Game.Data;

/// <summary>An island nest: its id, the pet on it and the trainer guarding it (none for an open nest).</summary>
public sealed class NestSO
{
    private const string NEST_UNLOCK_PREF = "nest_unlock_";

    public string id = "";
    public int petOnNest = -1;
    public TrainerSO? trainerSO;

    /// <summary>Stored "nest_unlock_" + id; a nest without a trainer reads as unlocked until written.</summary>
    public bool HasUnlockNest
    {
        get => StoredSettings.GetInt(NEST_UNLOCK_PREF + id, trainerSO is null ? 1 : 0) == 1;
        set => StoredSettings.SetInt(NEST_UNLOCK_PREF + id, value ? 1 : 0);
    }

    public int PetNestContain => petOnNest;
}
