/*
 * Checks a loaded game config in one pass, repairing its top-level lists in place and collecting a
 * message for each broken rule. Validate first passes the lists through Required, so the loops
 * after it can index them without meeting a null list. Pets, skins and trainers are then checked
 * one by one against their index and against each other. The helpers share no state: they write
 * through the report delegate, which both logs and records.
 */
using PetCart.Engine;

namespace PetCart.Game.Data;

/// <summary>
/// The rules the authored game config must keep. Missing lists become empty ones and gaps in the play-order
/// lists are closed up; everything else is only reported, so the game runs on what is valid.
/// </summary>
internal static class GameConfigsValidator
{
    /// <summary>
    /// Changes the config it is given as well as reading it. An empty result means no rule was
    /// broken; otherwise the messages stand in the order the checks ran.
    /// </summary>
    public static IReadOnlyList<string> Validate(GameConfigsSO config)
    {
        var problems = new List<string>();
        void Report(string problem)
        {
            problems.Add(problem);
            Log.Error("GameConfigsSO: " + problem);
        }

        // Closing gaps shifts later entries down, so the indexes reported below are those after
        // the shift: [A, null, B] becomes [A, B], and B is reported as level 1.
        config.levelDatas = Required(config.levelDatas, "levelDatas", Report, closeGaps: true);
        config.moduleDatas = Required(config.moduleDatas, "moduleDatas", Report, closeGaps: true);
        config.levelAutoPetFightDatas = Required(config.levelAutoPetFightDatas, "levelAutoPetFightDatas", Report, closeGaps: true);
        // Pets and skins are looked up by position and their ids must equal their index, so an
        // empty entry stays in place. Closing the gap would give each later entry the wrong index,
        // which is why the loops below test for null.
        config.petDatas = Required(config.petDatas, "petDatas", Report, closeGaps: false);
        config.skinDatas = Required(config.skinDatas, "skinDatas", Report, closeGaps: false);
        // Trainers are optional here: a missing list becomes empty without a report.
        config.trainerDatas ??= Array.Empty<TrainerSO>();

        for (int i = 0; i < config.levelDatas.Length; i++)
        {
            var level = config.levelDatas[i];
            if (level.moduleSOs is null || level.moduleSOs.Length == 0) Report($"level {i} has no modules.");
            else if (Array.IndexOf(level.moduleSOs, null) >= 0) Report($"level {i} has an empty module entry.");
        }
        for (int i = 0; i < config.levelAutoPetFightDatas.Length; i++)
        {
            var fights = config.levelAutoPetFightDatas[i].autoPetFights;
            if (fights is null || fights.Length == 0) Report($"arena level {i} has no enemies.");
        }
        for (int i = 0; i < config.petDatas.Length; i++) ValidatePet(config.petDatas[i], i, Report);
        for (int i = 0; i < config.skinDatas.Length; i++)
        {
            var skin = config.skinDatas[i];
            if (skin?.skinData is null) { Report($"skin {i} is empty."); continue; }
            if (skin.skinData.id != i) Report($"skin {i} has id {skin.skinData.id}; a skin's id must equal its index.");
        }
        for (int i = 0; i < config.trainerDatas.Length; i++) ValidateTrainer(config, config.trainerDatas[i], i, Report);
        return problems;
    }

    private static T[] Required<T>(T[]? list, string name, Action<string> report, bool closeGaps) where T : class
    {
        if (list is null || list.Length == 0)
        {
            report($"{name} is empty.");
            return Array.Empty<T>();
        }
        // A list without gaps is returned as the same array, not a copy.
        if (Array.IndexOf(list, null) < 0) return list;
        report($"{name} has empty entries{(closeGaps ? "; they are skipped" : "")}.");
        return closeGaps ? list.Where(x => x is not null).ToArray() : list;
    }

    private static void ValidatePet(PetSO? pet, int index, Action<string> report)
    {
        if (pet is null) { report($"pet {index} is empty."); return; }
        string who = $"pet {index} ('{pet.petName}')";
        if (pet.petID != index) report($"{who} has petID {pet.petID}; a pet's petID must equal its index.");
        if (pet.eggData is null || pet.eggData.id != index) report($"{who} has egg id {pet.eggData?.id}; an egg's id must equal its pet's index.");
        var data = pet.petData;
        if (data is null) { report($"{who} has no requirement data."); return; }
        // A missing list counts as length 0, so the remaining checks still run and one pass
        // reports as much as it can.
        int levels = data.levelUpRequired?.Length ?? 0;
        CheckMax(data.armorUpRequired?.Length ?? 0, "armorUpRequired", who, report);
        CheckMax(data.attackUpRequired?.Length ?? 0, "attackUpRequired", who, report);
        if (data.levelUpRequired is null || data.armorUpRequired is null || data.attackUpRequired is null)
            report($"{who} is missing a requirement list.");
        // A follow pet battles from level 0, any other pet from level 1, up to its last evolution.
        int battleForms = pet.isPetFollow ? levels + 1 : levels;
        // With three levelUpRequired entries, a follow pet needs four forms (levels 0 to 3) and
        // any other pet three (levels 1 to 3).
        CheckLength(pet.zorletData?.Length ?? 0, battleForms, "zorletData", who, report);
        CheckLength(pet.zorlets?.Length ?? 0, battleForms, "zorlets", who, report);
        CheckLength(data.petSprites?.Length ?? 0, battleForms, "petSprites", who, report);
        if (pet.isPetFollow) CheckLength(pet.petFollowSOs?.Length ?? 0, levels + 1, "petFollowSOs", who, report);
    }

    private static void CheckMax(int length, string name, string who, Action<string> report)
    {
        if (length > Constants.MaxStatLevel) report($"{who} has {length} {name} entries; at most {Constants.MaxStatLevel} are allowed.");
    }

    private static void CheckLength(int length, int expected, string name, string who, Action<string> report)
    {
        if (length != expected) report($"{who} has {length} {name} entries; {expected} are needed.");
    }

    private static void ValidateTrainer(GameConfigsSO config, TrainerSO? trainer, int index, Action<string> report)
    {
        if (trainer is null) { report($"trainer {index} is empty."); return; }
        if (trainer.zorletConfigs is null || trainer.zorletConfigs.Length == 0) { report($"trainer {index} has no team."); return; }
        foreach (var member in trainer.zorletConfigs)
        {
            // The order matters: the null and range tests must pass before member.id may index
            // petDatas, where an empty entry is still possible.
            if (member is null || member.id < 0 || member.id >= config.petDatas.Length || config.petDatas[member.id] is null)
            {
                report($"trainer {index} has a team member with no such pet ({member?.id}).");
                continue;
            }
            var pet = config.petDatas[member.id];
            int min = pet.isPetFollow ? 0 : 1;
            int max = pet.petData?.levelUpRequired?.Length ?? 0;
            // A pet that is not a follow pet and has no evolution steps gives min 1 and max 0, so
            // whatever level the member has is reported.
            if (member.level < min || member.level > max) report($"trainer {index} has pet {member.id} at level {member.level}; it battles at levels {min} to {max}.");
        }
    }
}
