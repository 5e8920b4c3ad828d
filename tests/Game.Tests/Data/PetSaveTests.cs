/*
 * Checks how pet progress travels between the shared PetSO objects and one JSON file per pet: the
 * exact text written, what is salvaged or clamped on load, and how failures are reported. The
 * constructor starts a GameHost on a FaultyDisk for each test, and pets are then fetched from the
 * static GameConfigsSO.Instance. Many tests plant a file by hand, load it, and look at the pet,
 * the file and any ".bad" copy. PetSO properties fill gaps in the raw currentPetData, so tests
 * read the raw object where that difference counts.
 */
using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Tests.Data;

public sealed class PetSaveTests : IDisposable
{
    /// <summary>
    /// Has no faults set at first, so it acts as the real disk until a test flips a switch, even
    /// after the host has started.
    /// </summary>
    private readonly FaultyDisk _disk = new();
    private readonly GameHost _game;

    public PetSaveTests() => _game = new GameHost(files: _disk);

    public void Dispose() => _game.Dispose();

    // Stands for a file far larger than the game ever writes.
    private const string HUGE = "huge";

    /// <summary>
    /// The index is a position in petDatas, while PetFile takes an id. The tests use the same
    /// number for both, so they rely on each pet they touch standing at the position of its id.
    /// </summary>
    private static PetSO Pet(int index) => GameConfigsSO.Instance.petDatas[index];

    /// <summary>
    /// Folder and file names are spelled out rather than taken from the PetSO constants, so
    /// changing a constant, which would cut players off from existing saves, fails here.
    /// </summary>
    private string PetFile(int petID) => Path.Combine(_game.DataDirectory, "PetData", "Pets" + petID);

    [Fact]
    public void A_saved_pet_is_one_compact_object_of_eight_members_in_order()
    {
        var pet = Pet(7);
        pet.CurrentLevelPet = 2;
        pet.CurrentLevelHealthDragon = 1;
        pet.IsPetUnlock = true;
        pet.CurrentFoodHave = new[] { new ItemTypeAmmount(CartItemType.Meat, 3), new ItemTypeAmmount(CartItemType.Fish, 1), new ItemTypeAmmount(CartItemType.Pig, 0) };
        var hatch = new DateTime(2026, 5, 4, 3, 2, 1, DateTimeKind.Local);
        pet.eggOpenTime = hatch;

        Assert.True(pet.SaveData());

        // ToBinary packs the kind into the top bits, and a local time sets the highest one, hence
        // the minus sign. The number is stored as a JSON string.
        string packed = hatch.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.StartsWith("-", packed, StringComparison.Ordinal);
        // Item kinds are saved as their enum numbers, here 0, 2 and 1 for Meat, Fish and Pig, so
        // renumbering the enum would change the meaning of existing files. An entry with amount 0
        // is still written.
        Assert.Equal(
            "{\"currentLevelPet\":2,\"currentLevelHealthPet\":1,\"currentLevelAttackPet\":0,\"isPetUnlock\":true,"
            + "\"currentFoodHave\":[{\"itemType\":0,\"itemAmmount\":3},{\"itemType\":2,\"itemAmmount\":1},{\"itemType\":1,\"itemAmmount\":0}],"
            + "\"currentAttackPieceHave\":[],\"currentHealthPiece\":[],\"eggOpenTime\":\"" + packed + "\"}",
            File.ReadAllText(PetFile(7)));
        // Being the only file in the folder also shows that no temporary file is left behind by
        // the write.
        Assert.Equal(new[] { "Pets7" }, Directory.GetFiles(Path.GetDirectoryName(PetFile(7))!).Select(Path.GetFileName));

        // The data is blanked first, so the values checked next can only have come from the file.
        pet.currentPetData = new CurrentPetData();
        pet.LoadData();
        Assert.Equal((2, 1, true, hatch, DateTimeKind.Local), (pet.CurrentLevelPet, pet.CurrentLevelHealthDragon, pet.IsPetUnlock, pet.eggOpenTime, pet.eggOpenTime.Kind));
    }

    [Fact]
    public void A_new_pet_saves_empty_members_and_reads_back_the_defaults()
    {
        var pet = Pet(5);
        // There is no file yet, and loading must still leave a usable data object.
        pet.LoadData();

        Assert.NotNull(pet.currentPetData);
        pet.SaveData();
        // Missing lists are written as [] and a missing time as "", so no null reaches the file.
        Assert.Equal("{\"currentLevelPet\":0,\"currentLevelHealthPet\":0,\"currentLevelAttackPet\":0,\"isPetUnlock\":false,\"currentFoodHave\":[],\"currentAttackPieceHave\":[],\"currentHealthPiece\":[],\"eggOpenTime\":\"\"}", File.ReadAllText(PetFile(5)));

        pet.LoadData();
        // An empty list reads through the property as one zero entry per kind, in the order Meat,
        // Fish, Pig, which is not the order of the enum numbers.
        Assert.Equal(new[] { CartItemType.Meat, CartItemType.Fish, CartItemType.Pig }, pet.CurrentFoodHave.Select(i => i.itemType));
        Assert.All(pet.CurrentFoodHave, i => Assert.Equal(0, i.itemAmmount));
        Assert.Equal(CartItemType.AttackPiece, Assert.Single(pet.CurrentAttackPieceHave).itemType);
        Assert.Equal(CartItemType.HealthPiece, Assert.Single(pet.CurrentHeatlthPieceHave).itemType);
        Assert.Equal(DateTime.MinValue, pet.eggOpenTime);
    }

    [Fact]
    public void A_file_from_an_earlier_build_with_nulls_still_loads_and_is_written_back_without_them()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PetFile(6))!);
        // Null lists and a null time are accepted as empty rather than treated as damage, so the
        // level and the unlock beside them survive.
        File.WriteAllText(PetFile(6), "{\"currentLevelPet\":1,\"currentLevelHealthPet\":0,\"currentLevelAttackPet\":0,\"isPetUnlock\":true,"
            + "\"currentFoodHave\":null,\"currentAttackPieceHave\":null,\"currentHealthPiece\":null,\"eggOpenTime\":null}");
        var pet = Pet(6);

        pet.LoadData();
        Assert.Equal((1, true, DateTime.MinValue), (pet.CurrentLevelPet, pet.IsPetUnlock, pet.eggOpenTime));
        Assert.Equal(3, pet.CurrentFoodHave.Length);
        Assert.True(pet.SaveData());

        Assert.Equal("{\"currentLevelPet\":1,\"currentLevelHealthPet\":0,\"currentLevelAttackPet\":0,\"isPetUnlock\":true,"
            + "\"currentFoodHave\":[],\"currentAttackPieceHave\":[],\"currentHealthPiece\":[],\"eggOpenTime\":\"\"}", File.ReadAllText(PetFile(6)));
        // "1," and "true" each occur once in the saved text, in the level and the unlock flag.
        // Turning them into "0," and "false" must give the text of a new CurrentPetData, so blank
        // data is written without nulls too.
        Assert.Equal(File.ReadAllText(PetFile(6)).Replace("1,", "0,", StringComparison.Ordinal).Replace("true", "false", StringComparison.Ordinal), JsonHelper.ToJson(new CurrentPetData()));
    }

    [Theory]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Utc)]
    [InlineData(DateTimeKind.Unspecified)]
    public void An_egg_time_reads_back_as_the_same_date_and_kind(DateTimeKind kind)
    {
        var pet = Pet(4);
        var date = new DateTime(2027, 1, 2, 23, 59, 30, kind);

        pet.eggOpenTime = date;

        // DateTime equality compares only the ticks, so the kind needs its own check. Nothing is
        // saved here: the setter packs the date and the getter unpacks it.
        Assert.Equal((date, kind), (pet.eggOpenTime, pet.eggOpenTime.Kind));
    }

    [Fact]
    public void A_partial_file_fills_what_it_has_and_leaves_the_rest_empty()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PetFile(6))!);
        // An unknown member is skipped and does not spoil the known one.
        File.WriteAllText(PetFile(6), "{\"currentLevelPet\":3,\"somethingElse\":5}");

        Pet(6).LoadData();

        Assert.Equal((3, 0, 0, false), (Pet(6).CurrentLevelPet, Pet(6).CurrentLevelHealthDragon, Pet(6).CurrentLevelAttackDragon, Pet(6).currentPetData.isPetUnlock));
        // The raw list is checked because the CurrentFoodHave property would hide the gap behind
        // default entries.
        Assert.Null(Pet(6).currentPetData.currentFoodHave);
    }

    /// <summary>
    /// These files lose everything. "null" is valid JSON but no object, and the list of six food
    /// entries costs the readable level 2 as well, unlike the mistyped members in the next theory.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"currentLevelPet\":\"three\"}")]
    [InlineData("[{\"currentLevelPet\":2}]")]
    [InlineData("{\"currentLevelPet\":2,\"currentFoodHave\":[{},{},{},{},{},{}]}")]
    [InlineData(HUGE)]
    public void A_damaged_file_is_moved_aside_and_the_pet_starts_fresh_while_the_next_pet_still_loads(string damaged)
    {
        // Attribute arguments must be constants, so the marker is swapped for the real text here.
        // Assigning it back to the parameter lets the ".bad" check compare with what was written.
        // The object is well formed and only too large.
        if (damaged == HUGE) damaged = "{\"currentLevelPet\":2,\"eggOpenTime\":\"" + new string('1', SaveStorage.MAX_FILE_BYTES) + "\"}";
        Directory.CreateDirectory(Path.GetDirectoryName(PetFile(7))!);
        File.WriteAllText(PetFile(7), damaged);
        File.WriteAllText(PetFile(8), "{\"currentLevelPet\":2}");

        GameConfigsSO.Instance.LoadAllDragonDatas();

        Assert.Equal(0, Pet(7).CurrentLevelPet);
        Assert.Equal(2, Pet(8).CurrentLevelPet);
        // Loading puts no fresh file in place of one that had nothing to salvage.
        Assert.False(File.Exists(PetFile(7)));
        Assert.Equal(damaged, File.ReadAllText(PetFile(7) + ".bad"));
        Assert.Contains(_game.Warnings, w => w.Contains("Pets7", StringComparison.Ordinal) && w.Contains("kept as", StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows hold two members of the wrong type, a cut inside the word true, and a cut right
    /// after a number. The second argument is what the warning must name: the members, or the cut.
    /// </summary>
    [Theory]
    [InlineData("{\"currentLevelPet\":2,\"isPetUnlock\":\"yes\",\"currentFoodHave\":[{\"itemType\":0,\"itemAmmount\":3}],\"eggOpenTime\":7}", "isPetUnlock, eggOpenTime")]
    [InlineData("{\"currentLevelPet\":2,\"currentFoodHave\":[{\"itemType\":0,\"itemAmmount\":3}],\"isPetUnlock\":tr", "cut off")]
    [InlineData("{\"currentLevelPet\":2,\"currentFoodHave\":[{\"itemType\":0,\"itemAmmount\":3}],\"currentLevelHealthPet\":1", "cut off")]
    public void A_bad_or_cut_off_member_costs_only_that_member_and_the_file_is_still_kept_aside(string text, string named)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PetFile(5))!);
        File.WriteAllText(PetFile(5), text);
        var pet = Pet(5);

        pet.LoadData();

        // A number at the cut may be the start of a larger one, so it is not kept.
        Assert.Equal((2, 0, false, DateTime.MinValue), (pet.CurrentLevelPet, pet.CurrentLevelHealthDragon, pet.currentPetData.isPetUnlock, pet.eggOpenTime));
        // The food list is complete in every row and so survives. Once a list has an entry, the
        // other kinds are not filled in.
        Assert.Equal(new[] { new ItemTypeAmmount(CartItemType.Meat, 3) }, pet.CurrentFoodHave);
        Assert.Equal(text, File.ReadAllText(PetFile(5) + ".bad"));
        Assert.Contains(_game.Warnings, w => w.Contains("Pets5", StringComparison.Ordinal) && w.Contains(named, StringComparison.Ordinal));
    }

    [Fact]
    public void Levels_out_of_range_are_clamped_and_unknown_item_kinds_dropped_on_load()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PetFile(4))!);
        // Each number is a valid integer, so this tests limits and not parsing. Level 99 becomes
        // 3, health -4 becomes 0 and attack 11 becomes 10; of the food, kind 9 is dropped and Fish
        // -1 becomes 0.
        File.WriteAllText(PetFile(4), "{\"currentLevelPet\":99,\"currentLevelHealthPet\":-4,\"currentLevelAttackPet\":11,"
            + "\"currentFoodHave\":[{\"itemType\":9,\"itemAmmount\":-2},{\"itemType\":0,\"itemAmmount\":5},{\"itemType\":2,\"itemAmmount\":-1}]}");
        var pet = Pet(4);

        pet.LoadData();

        Assert.Equal((3, 0, 10), (pet.CurrentLevelPet, pet.CurrentLevelHealthDragon, pet.CurrentLevelAttackDragon));
        // Holds because 99 was brought down to exactly the top level.
        Assert.True(pet.HasMaxLevel);
        // An unknown kind is dropped rather than turned into some other item inside the food list.
        Assert.Equal(new[] { new ItemTypeAmmount(CartItemType.Meat, 5), new ItemTypeAmmount(CartItemType.Fish, 0) }, pet.CurrentFoodHave);
        Assert.Contains(_game.Warnings, w => w.Contains("clamped", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_save_is_an_error_and_the_last_good_file_stays()
    {
        var pet = Pet(3);
        pet.CurrentLevelPet = 1;
        pet.SaveData();
        pet.CurrentLevelPet = 2;
        // Set only after the first save, so a good file with level 1 exists for the failed write
        // to spare.
        _disk.WriteFailure = "disk full";
        bool saved = pet.SaveData();

        Assert.False(saved);
        Assert.Contains(_game.Errors, e => e.Contains("Pets3", StringComparison.Ordinal) && e.Contains("disk full", StringComparison.Ordinal));
        // FaultyDisk puts the new text at the temporary path and then throws, so the stored file
        // must still hold level 1.
        Assert.StartsWith("{\"currentLevelPet\":1,", File.ReadAllText(PetFile(3)), StringComparison.Ordinal);
        // The change stays in memory, so a later save can still store it.
        Assert.Equal(2, pet.CurrentLevelPet);
    }

    [Fact]
    public void An_unwritable_save_folder_is_an_error_not_a_crash()
    {
        // Planted after the host has started, so the repair done at start has already had its turn
        // and the save itself meets the obstacle.
        File.WriteAllText(Path.Combine(_game.DataDirectory, "PetData"), "in the way");

        Assert.False(Pet(1).SaveData());
        Assert.Contains(_game.Errors, e => e.Contains("Pets1", StringComparison.Ordinal));
    }

    [Fact]
    public void Deleting_a_missing_file_succeeds_and_a_reset_clears_the_progress()
    {
        // Having nothing to delete counts as success, so a pet that was never saved is no special
        // case.
        Assert.True(SimpleSave.DeleteData<CurrentPetData>("Pets42", "PetData"));

        var pet = Pet(2);
        pet.CurrentLevelPet = 2;
        pet.SaveData();
        // Both file and memory must be cleared; with the file left, the next load would bring
        // level 2 back.
        pet.ResetDragonData();

        Assert.False(File.Exists(PetFile(2)));
        Assert.Equal(0, pet.CurrentLevelPet);
    }

    [Fact]
    public void The_gameplay_loader_reads_every_pet_and_saves_changed_ones_on_quit()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PetFile(1))!);
        File.WriteAllText(PetFile(1), "{\"currentLevelPet\":1,\"isPetUnlock\":true}");
        // The test calls no load itself, so the values checked next arrive through the DataLoader
        // component.
        _game.LoadScene("Gameplay", () => new GameObject("Data Loader").AddComponent<DataLoader>());

        Assert.True(Pet(1).IsPetUnlock && Pet(1).CurrentLevelPet == 1);
        Pet(2).CurrentLevelPet = 2;
        // Writes the raw field and bypasses the property, so noticing the change cannot depend on
        // property setters alone.
        Pet(4).currentPetData.isPetUnlock = true;
        _game.Host.NotifyQuit();

        // Pets that were not changed get no file. The names are sorted because GetFiles promises
        // no order.
        Assert.Equal(new[] { "Pets1", "Pets2", "Pets4" }, Directory.GetFiles(Path.GetDirectoryName(PetFile(1))!).Select(Path.GetFileName).Order());
        Assert.StartsWith("{\"currentLevelPet\":2,", File.ReadAllText(PetFile(2)), StringComparison.Ordinal);
        Assert.Contains("\"isPetUnlock\":true", File.ReadAllText(PetFile(4)), StringComparison.Ordinal);
    }

    [Fact]
    public void The_developer_save_tool_edits_a_copy_and_writes_it_back_only_when_asked()
    {
        var pet = Pet(2);
        pet.CurrentLevelPet = 1;
        pet.SaveData();
        var tool = new GameObject("Save Tool").AddComponent<DragonDataSaveTest>();
        tool.dragonSO = pet;

        tool.LoadData();
        // Works on the tool's own copy, which LoadData has to fill first; the pet must stay at 1
        // until SaveData is called.
        tool.currentDragonData.currentLevelPet = 3;
        Assert.Equal(1, pet.CurrentLevelPet);
        tool.SaveData();

        Assert.Equal(3, pet.CurrentLevelPet);
        Assert.StartsWith("{\"currentLevelPet\":3,", File.ReadAllText(PetFile(2)), StringComparison.Ordinal);
        // Saving must hand over values and not the object itself, or this later edit would leak
        // into the running game.
        tool.currentDragonData.currentLevelPet = 0;
        Assert.Equal(3, pet.CurrentLevelPet);
    }

    [Fact]
    public void The_array_form_wraps_records_in_an_items_member()
    {
        var items = new[] { new ItemTypeAmmount(CartItemType.Fish, 2), new ItemTypeAmmount(CartItemType.HealthPiece, 1) };

        string json = JsonHelper.ToJsonArray(items);

        // The array sits under "Items" because the root of the text is an object.
        Assert.Equal("{\"Items\":[{\"itemType\":2,\"itemAmmount\":2},{\"itemType\":3,\"itemAmmount\":1}]}", json);
        // Reading the indented form back shows that the added whitespace makes no difference.
        Assert.Equal(items, JsonHelper.FromJsonArray<ItemTypeAmmount>(JsonHelper.ToJsonArray(items, prettyPrint: true)));
    }
}
