/*
 * Starts the game on a data directory that a test has already damaged, then checks through the
 * static PrefsManager and GameConfigsSO state which values survive and which fall back to
 * defaults. Files are planted before GameHost is built, since the values are read straight after,
 * and a frame, a save or a quit then gives the game its chance to write. Tests that need refusals
 * pass a FaultyDisk, whose switches can change in mid-test and whose counter shows how often a
 * write was tried. A second start reuses the same directory only after the first host is disposed,
 * so it sees just what reached the disk.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Tests.Home;
using PetCart.Game.UI;

namespace PetCart.Game.Tests.Data;

/// <summary>
/// The game started on data directories left in a bad state: what it keeps, what it defaults, what it moves
/// aside, and that a second start on the same directory still holds every value the first one kept.
/// </summary>
public sealed class DamagedDataDirectoryTests : IDisposable
{
    private const string SETTINGS = StoredSettingsStore.FILE_NAME;
    /// <summary>
    /// The padding alone is MAX_FILE_BYTES one-byte characters, so the rest of the object takes the
    /// file past the limit. The values in front are well formed, so reading defaults from it shows
    /// that size alone is enough to reject it.
    /// </summary>
    private static readonly string _huge = "{\"coin\":250,\"level\":4,\"sound\":0,\"pad\":\"" + new string('x', SaveStorage.MAX_FILE_BYTES) + "\"}";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the cases do not share this
    /// field, while two hosts inside one case do; that is what makes a second start possible.
    /// </summary>
    private readonly string _directory = GameHost.NewDataDirectory();

    public void Dispose()
    {
        // Cleanup is best effort. A directory that is already gone raises
        // DirectoryNotFoundException, which is an IOException and is swallowed; other kinds of
        // exception still fail the test.
        try { Directory.Delete(_directory, recursive: true); }
        catch (IOException) { }
    }

    private string SettingsPath => Path.Combine(_directory, SETTINGS);

    /// <summary>
    /// The id follows the name with no separator or extension, so id 7 gives the "Pets7" that the
    /// tests below look for in FaultyDisk and in warnings.
    /// </summary>
    private string PetPath(int id) => Path.Combine(_directory, PetSO.PET_DICTIONARY_NAME, PetSO.PET_FILE_NAME + id);

    /// <summary>
    /// Reads static state, so it reports on the host started last and is only meaningful while that
    /// host is alive.
    /// </summary>
    private static (int Coin, int Level, bool Sound) Progress() => (PrefsManager.Coin, PrefsManager.Level, PrefsManager.Sound);

    /// <summary>
    /// Sound is on by default and the rows store 0 for it, so sound reading false proves that a
    /// value came from the file. An object that can be opened keeps its whole integers: in the
    /// first row level 4 stays, but 25 stands at the cut and could be the start of 250, so coin
    /// reads 0. Negative numbers are valid integers, so that file is not moved aside; its values
    /// just read as 0.
    /// </summary>
    public static TheoryData<string, string, int, int, bool, bool> SettingsFiles => new()
    {
        // name, file text, then coin, level and sound as read, and whether the file is moved aside
        { "cut off mid-number", "{\"sound\":0,\"level\":4,\"coin\":25", 0, 4, false, true },
        { "empty", "", 0, 0, true, true },
        { "garbage", "\u0001\u0002 PK garbage", 0, 0, true, true },
        { "wrong shape", "[250,4,0]", 0, 0, true, true },
        { "coin as text", "{\"coin\":\"1234\",\"level\":4,\"sound\":0}", 0, 4, false, true },
        { "coin with a fraction", "{\"coin\":1234.5,\"level\":4,\"sound\":0}", 0, 4, false, true },
        { "a key past the int range", "{\"coin\":250,\"level\":4,\"sound\":0,\"tut_2\":99999999999}", 250, 4, false, true },
        { "text after the end", "{\"coin\":250,\"level\":4,\"sound\":0}{\"coin\":1}", 250, 4, false, true },
        { "negative coins and level", "{\"coin\":-50,\"level\":-2,\"sound\":0}", 0, 0, false, false },
        { "far too large", _huge, 0, 0, true, true },
        { "whole", "\uFEFF{\"coin\":250,\"level\":4,\"sound\":0}", 250, 4, false, false },
    };

    [Theory]
    [MemberData(nameof(SettingsFiles))]
    public void A_damaged_settings_file_costs_only_its_bad_values_and_a_second_start_keeps_the_rest(string name, string text, int coin, int level, bool sound, bool movedAside)
    {
        Directory.CreateDirectory(_directory);
        File.WriteAllText(SettingsPath, text);

        using (var game = new GameHost(dataDirectory: _directory))
        {
            Assert.Equal((coin, level, sound), Progress());
            // A moved file no longer feeds the next start, so salvaged values such as level 4 must
            // be written back before the second host opens.
            game.Host.Step();
            // Comparing for equality checks both directions: rows marked false must leave no
            // ".bad" file either. The row name is the failure message.
            Assert.True(movedAside == File.Exists(SettingsPath + ".bad"), name);
            if (movedAside) Assert.Equal(text, File.ReadAllText(SettingsPath + ".bad"));
            if (movedAside) Assert.Contains(game.Warnings, w => w.Contains(SETTINGS, StringComparison.Ordinal));
        }
        using (var again = new GameHost(dataDirectory: _directory))
        {
            Assert.Equal((coin, level, sound), Progress());
            // No warnings here means the first start left a file that reads cleanly, so the same
            // damage is not reported again.
            Assert.Empty(again.Warnings);
        }
    }

    [Fact]
    public void One_bad_key_is_named_in_a_warning_and_every_good_key_survives()
    {
        Directory.CreateDirectory(_directory);
        // Only coin is quoted. Sound and vibration are on in a fresh install, so their 0 shows
        // they were read and not defaulted when coin was rejected.
        File.WriteAllText(SettingsPath, "{\"coin\":\"1234\",\"current_skin\":2,\"has_rate_game\":1,\"land_2_unlock\":1,\"level\":7,\"sound\":0,\"tut_2\":1,\"tut_3\":1,\"vibration\":0}");

        using var game = new GameHost(dataDirectory: _directory);

        Assert.Equal((0, 7, 2), (PrefsManager.Coin, PrefsManager.Level, PrefsManager.CurrentSkin));
        Assert.True(PrefsManager.HasRateGame && PrefsManager.Land2Unlock && PrefsManager.IsCompleteTut2 && PrefsManager.IsCompleteTut3);
        Assert.False(PrefsManager.Sound || PrefsManager.Vibration);
        // The key in its JSON quotes and the rejected text must stand in the same warning, so the
        // log alone tells which value was lost.
        Assert.Contains(game.Warnings, w => w.Contains("\"coin\"", StringComparison.Ordinal) && w.Contains("1234", StringComparison.Ordinal));
    }

    public static TheoryData<string> Unusable => new() { "a folder in its place", "no read permission" };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_stored_file_that_cannot_be_read_is_moved_aside_before_anything_is_written(string kind)
    {
        var disk = new FaultyDisk();
        Directory.CreateDirectory(Path.GetDirectoryName(PetPath(7))!);
        foreach (var path in new[] { SettingsPath, PetPath(7) })
        {
            if (kind == "a folder in its place") Directory.CreateDirectory(path);
            else File.WriteAllText(path, path == SettingsPath ? "{\"coin\":250}" : "{\"currentLevelPet\":2}");
        }
        // FaultyDisk matches the bare file name, so pet 7 fails while pet 8 reads normally. Its
        // exception says "denied" for both kinds, so the "folder" expected below cannot come from
        // that message.
        disk.Unreadable.UnionWith(new[] { SETTINGS, "Pets7" });
        File.WriteAllText(PetPath(8), "{\"currentLevelPet\":2}");

        using var game = new GameHost(files: disk, dataDirectory: _directory);
        GameConfigsSO.Instance.LoadAllDragonDatas();
        var pet = GameConfigsSO.Instance.petDatas[7];
        Assert.Equal((0, 0, 2), (PrefsManager.Coin, pet.CurrentLevelPet, GameConfigsSO.Instance.petDatas[8].CurrentLevelPet));
        PrefsManager.Coin = 5;
        pet.CurrentLevelPet = 1;
        game.Host.Step();
        // A folder at the target path would block the rename of the new file, so a successful save
        // also shows that the path was cleared first.
        Assert.True(pet.SaveData());

        foreach (var path in new[] { SettingsPath, PetPath(7) })
        {
            // What was moved is a file or a folder depending on the kind, so either counts.
            Assert.True(File.Exists(path + ".bad") || Directory.Exists(path + ".bad"), path);
            Assert.Contains(game.Warnings, w => w.Contains(path, StringComparison.Ordinal) && w.Contains(kind == "a folder in its place" ? "folder" : "denied", StringComparison.Ordinal));
        }
        // The file holds only the key set in this run: the old 250 is not carried over, and
        // defaults such as sound are not written.
        Assert.Equal("{\"coin\":5}", File.ReadAllText(SettingsPath));
        Assert.StartsWith("{\"currentLevelPet\":1,", File.ReadAllText(PetPath(7)), StringComparison.Ordinal);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_file_that_can_neither_be_read_nor_moved_is_left_untouched_and_the_player_is_told()
    {
        // Only reads and moves are set to fail. The stored files are then the sole copy of the
        // progress, and writing over them would lose it, so the checks below compare them with
        // their starting text.
        var disk = new FaultyDisk { MovesFail = true };
        Directory.CreateDirectory(Path.GetDirectoryName(PetPath(7))!);
        File.WriteAllText(SettingsPath, "{\"coin\":250}");
        File.WriteAllText(PetPath(7), "{\"currentLevelPet\":2}");
        disk.Unreadable.UnionWith(new[] { SETTINGS, "Pets7" });

        using var screen = new HomeScreen(game: new GameHost(files: disk, dataDirectory: _directory));
        var pet = GameConfigsSO.Instance.petDatas[7];
        PrefsManager.AddCoins(40);
        pet.CurrentLevelPet = 1;
        screen.Step("play on for a while", 120);

        // Coins count from 0, not from the unread 250, and go on working in memory although
        // nothing is stored.
        Assert.Equal(40, PrefsManager.Coin);
        Assert.False(pet.SaveData());
        // Quitting is itself a save point, so the files are compared after it, when the last
        // chance to overwrite them has passed.
        screen.Game.Host.NotifyQuit();
        Assert.Equal("{\"coin\":250}", File.ReadAllText(SettingsPath));
        Assert.Equal("{\"currentLevelPet\":2}", File.ReadAllText(PetPath(7)));
        Assert.True(screen.Find<SaveFailedNotice>().IsShown);
        Assert.Contains(screen.Game.Warnings, w => w.Contains(SETTINGS, StringComparison.Ordinal) && w.Contains("not written until the game starts again", StringComparison.Ordinal));
    }

    [Fact]
    public void A_read_only_disk_logs_one_error_retries_with_a_growing_wait_and_shows_a_notice_until_saving_works()
    {
        var disk = new FaultyDisk();
        using var screen = new HomeScreen(game: new GameHost(files: disk, dataDirectory: _directory));
        var notice = screen.Find<SaveFailedNotice>();
        Assert.False(notice.IsShown);
        disk.WriteFailure = "Read-only file system";
        // Writes made during start are counted too, so only the difference from here on belongs to
        // the failure.
        int attemptsBefore = disk.WriteAttempts;

        // A coin per frame keeps the settings changed all the time, so without a wait there could
        // be a write on each of the 600 frames. The waits of 1, 2 and 4 s double, and a further
        // wait of 8 s would end at 15 s, outside this run: about four tries, with one either way
        // allowed.
        for (int frame = 0; frame < 600; frame++)
        {
            PrefsManager.AddCoins(1);
            screen.Step("collect a coin every frame");
        }

        // Ten seconds of changes: tries at about 0, 1, 3 and 7 s, and one error line in all.
        Assert.InRange(disk.WriteAttempts - attemptsBefore, 3, 5);
        Assert.Single(screen.Game.Errors, e => e.Contains(SETTINGS, StringComparison.Ordinal) && e.Contains("Read-only", StringComparison.Ordinal));
        Assert.True(notice.IsShown);

        disk.WriteFailure = null;
        // Nothing changes the coins any more, so the notice can only clear through a retry of the
        // pending write. The limit is ten seconds at 60 frames each.
        screen.Until("a retry gets through", () => !notice.IsShown, maxFrames: 60 * 10);
        // A new store reads the file itself, so this compares what reached the disk with the value
        // in memory.
        Assert.Equal(PrefsManager.Coin, new StoredSettingsStore(SettingsPath).GetInt(PrefsManager.COIN));
        Assert.Single(screen.Game.Errors);
    }

    [Fact]
    public void A_failing_write_is_tried_again_at_once_at_a_save_point_and_on_quit()
    {
        var disk = new FaultyDisk { WriteFailure = "No space left on device" };
        using var game = new GameHost(files: disk, dataDirectory: _directory);
        PrefsManager.Coin = 10;
        game.Host.Step();
        // Taken after the first failed write, when the store would otherwise be waiting before its
        // next try.
        int attempts = disk.WriteAttempts;

        StoredSettings.Save();
        GameConfigsSO.Instance.petDatas[1].SaveData();
        // Two calls must give exactly three attempts, so one of them writes more than once, and
        // neither sits out the retry wait.
        Assert.Equal(attempts + 3, disk.WriteAttempts);
        disk.WriteFailure = null;
        game.Host.NotifyQuit();

        // Quitting adds exactly one attempt, which succeeds because the failure was lifted just
        // before.
        Assert.Equal(attempts + 4, disk.WriteAttempts);
        Assert.Equal(10, new StoredSettingsStore(SettingsPath).GetInt(PrefsManager.COIN));
    }

    [Fact]
    public void A_pet_file_cut_by_its_last_byte_keeps_every_value_over_two_starts()
    {
        string saved;
        using (new GameHost(dataDirectory: _directory))
        {
            var pet = GameConfigsSO.Instance.petDatas[7];
            pet.CurrentLevelPet = 2;
            pet.CurrentLevelHealthDragon = 1;
            pet.CurrentLevelAttackDragon = 1;
            pet.IsPetUnlock = true;
            pet.CurrentFoodHave = [new(CartItemType.Meat, 3), new(CartItemType.Fish, 1), new(CartItemType.Pig, 2)];
            pet.CurrentAttackPieceHave = [new(CartItemType.AttackPiece, 4)];
            pet.CurrentHeatlthPieceHave = [new(CartItemType.HealthPiece, 5)];
            pet.eggOpenTime = new DateTime(2027, 1, 4, 12, 0, 0, DateTimeKind.Local);
            Assert.True(pet.SaveData());
            // Captured while the first host is alive, because each later start is compared with
            // this text.
            saved = JsonHelper.ToJson(pet.currentPetData);
        }
        var whole = File.ReadAllBytes(PetPath(7));
        // The last byte is the closing brace of the object. The member before it is a quoted
        // string and so complete, which is why no value may be lost here, unlike a number standing
        // at the cut.
        File.WriteAllBytes(PetPath(7), whole[..^1]);

        for (int start = 1; start <= 2; start++)
        {
            using var screen = new HomeScreen(game: new GameHost(dataDirectory: _directory));
            Assert.Equal(saved, JsonHelper.ToJson(GameConfigsSO.Instance.petDatas[7].currentPetData));
            // Only the first start may warn; the second must find a file that was already
            // repaired.
            Assert.Equal(start == 1, screen.Game.Warnings.Any(w => w.Contains("Pets7", StringComparison.Ordinal)));
        }
        // The test never saves after the cut, so the first start itself must have written the file
        // back, byte for byte as it was.
        Assert.Equal(whole, File.ReadAllBytes(PetPath(7)));
        Assert.Equal(whole[..^1], File.ReadAllBytes(PetPath(7) + ".bad"));
    }

    /// <summary>
    /// The texts are matched exactly, so with both damaged the pet folder must be named before the
    /// settings file.
    /// </summary>
    public static TheoryData<string, string> DamagedAtStart => new()
    {
        // what is damaged, and the name it is kept as
        { "an empty settings file", SETTINGS + ".bad" },
        { "a file in place of the pet folder", PetSO.PET_DICTIONARY_NAME + ".bad" },
        { "both", PetSO.PET_DICTIONARY_NAME + ".bad and " + SETTINGS + ".bad" },
    };

    [Theory]
    [MemberData(nameof(DamagedAtStart))]
    public void A_file_found_damaged_at_start_is_told_once_on_the_home_screen_naming_where_it_was_kept(string damaged, string keptAs)
    {
        Directory.CreateDirectory(_directory);
        // Both conditions are negated so that "both" passes each of them and plants the two kinds
        // of damage.
        if (damaged != "a file in place of the pet folder") File.WriteAllText(SettingsPath, "");
        if (damaged != "an empty settings file") File.WriteAllText(Path.Combine(_directory, PetSO.PET_DICTIONARY_NAME), "in the way");

        using (var screen = new HomeScreen(game: new GameHost(dataDirectory: _directory)))
        {
            var notice = screen.Find<SaveFailedNotice>();
            // The " and " in the expected names doubles as the sign that two files were kept,
            // which selects the plural sentence.
            string told = (keptAs.Contains(" and ", StringComparison.Ordinal)
                ? "Some saved progress could not be read; the damaged files were kept as "
                : "Some saved progress could not be read; the damaged file was kept as ") + keptAs;
            Assert.Equal(told, notice.DamagedText);
            // DamagedText and IsShown are separate: IsShown reports saves that fail now, and here
            // saving works.
            Assert.False(notice.IsShown);
            screen.Seconds("the player reads it", SaveFailedNotice.DAMAGED_SECONDS);
            Assert.Null(notice.DamagedText);
            // Building a new level must not bring back a message that has already had its time on
            // screen.
            screen.Post(IngameEventType.RestartGame);
            screen.Seconds("a new level is built", 2f);
            Assert.Null(notice.DamagedText);

            // The pet folder works again: a pet saves where the next start finds it.
            var pet = GameConfigsSO.Instance.petDatas[3];
            pet.CurrentLevelPet = 1;
            Assert.True(pet.SaveData());
            Assert.Empty(screen.Game.Errors);
            if (damaged != "an empty settings file")
            {
                Assert.Equal("in the way", File.ReadAllText(Path.Combine(_directory, PetSO.PET_DICTIONARY_NAME + ".bad")));
                // The quote after the path matters: it matches the folder itself and not a longer
                // path that merely starts with it, such as a pet file inside or the ".bad" name.
                Assert.Contains(screen.Game.Warnings, w => w.Contains(Path.Combine(_directory, PetSO.PET_DICTIONARY_NAME) + "'", StringComparison.Ordinal));
            }
        }
        using (var again = new HomeScreen(game: new GameHost(dataDirectory: _directory)))
        {
            // The ".bad" files are still in the directory at this start, and their presence alone
            // must not be told as new damage.
            Assert.Null(again.Find<SaveFailedNotice>().DamagedText);
            Assert.Equal(1, GameConfigsSO.Instance.petDatas[3].CurrentLevelPet);
            Assert.Empty(again.Game.Warnings);
        }
    }
}
