/*
 * Checks how settings reach the disk and come back, and how Json reads and writes objects. The
 * settings tests change values through the static StoredSettings or a store of their own, then
 * step, save, flush or quit, and often open a second store on the same path to see what the file
 * holds. SlowDisk and CutBeforeRename override the atomic write to hold it back or break it off.
 * Background writes need WaitForWrites before the file or the counters are looked at.
 */
namespace PetCart.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private string SettingsPath => Path.Combine(_fixture.DataDirectory, StoredSettingsStore.FILE_NAME);

    [Fact]
    public void Settings_round_trip_through_the_file_once_per_changed_frame()
    {
        StoredSettings.SetInt("coin", 42);
        StoredSettings.SetInt("level", 3);
        _fixture.Host.Step();
        _fixture.Host.Step();
        // Two changes in one frame make one write, and the second step has nothing new to write.
        Assert.Equal(1, _fixture.Host.Settings.WriteCount);

        var reread = new StoredSettingsStore(SettingsPath);
        Assert.Equal(42, reread.GetInt("coin"));
        Assert.Equal(3, reread.GetInt("level"));
        Assert.Equal(7, reread.GetInt("missing", 7));
        Assert.False(reread.HasKey("missing"));
    }

    [Fact]
    public void The_settings_file_lists_keys_in_ordinal_order_and_follows_added_and_deleted_keys()
    {
        StoredSettings.SetInt("level", 3);
        StoredSettings.SetInt("Coin", -5);
        StoredSettings.SetInt("pet <1> & \"n\u00e9\"", int.MaxValue);
        _fixture.Host.Step();
        string expected = System.Text.Json.JsonSerializer.Serialize(new SortedDictionary<string, int>(StringComparer.Ordinal)
        {
            ["level"] = 3, ["Coin"] = -5, ["pet <1> & \"n\u00e9\""] = int.MaxValue,
        });
        Assert.Equal(expected, File.ReadAllText(SettingsPath));

        StoredSettings.DeleteKey("level");
        StoredSettings.SetInt("able", 0);
        StoredSettings.SetInt("Coin", 7);
        // A write has just been made, so these changes are held until the interval has passed.
        _fixture.Host.StepSeconds((float)StoredSettingsStore.WRITE_INTERVAL_SECONDS);
        // Ordinal order puts the capital C before the small a. The serializer's default encoder
        // escapes the angle brackets, ampersand, quotes and accented letter, and the new store
        // below must read them back as the same key.
        Assert.Equal("{\"Coin\":7,\"able\":0,\"pet \\u003C1\\u003E \\u0026 \\u0022n\\u00E9\\u0022\":2147483647}", File.ReadAllText(SettingsPath));
        var reread = new StoredSettingsStore(SettingsPath);
        Assert.Equal(int.MaxValue, reread.GetInt("pet <1> & \"n\u00e9\""));
        Assert.False(reread.HasKey("level"));
    }

    [Fact]
    public void Changes_every_frame_are_gathered_into_a_write_soon_after_and_a_save_writes_at_once()
    {
        // A second of changes on every frame: written at its start and then every half second, not 60 times.
        for (int coin = 1; coin <= 60; coin++)
        {
            StoredSettings.SetInt("coin", coin);
            _fixture.Host.Step();
        }
        // Writes fall at the start and at half a second; a third is allowed for where frame times
        // round at the end of the second.
        Assert.InRange(_fixture.Host.Settings.WriteCount, 2, 3);
        _fixture.Host.StepSeconds((float)StoredSettingsStore.WRITE_INTERVAL_SECONDS);
        Assert.Equal(60, new StoredSettingsStore(SettingsPath).GetInt("coin"));
        int written = _fixture.Host.Settings.WriteCount;

        StoredSettings.SetInt("coin", 100);
        StoredSettings.Save();
        Assert.Equal(100, new StoredSettingsStore(SettingsPath).GetInt("coin"));
        _fixture.Host.StepSeconds(1f);
        // The save accounts for the one extra write. It must also clear the pending change, or the
        // following second would write again.
        Assert.Equal(written + 1, _fixture.Host.Settings.WriteCount);
    }

    [Fact]
    public void In_the_background_a_frame_never_waits_for_a_slow_disk_and_the_newest_values_reach_it()
    {
        using var disk = new SlowDisk();
        using var store = new StoredSettingsStore(SettingsPath, new SaveStorage(disk), static () => 0) { WritesInBackground = true };
        store.SetInt("coin", 1);
        store.Flush();
        // Makes sure that the first write is already in progress. Otherwise coin 1 could be merged
        // with the later values and the final count would be 1.
        Assert.True(disk.Started.Wait(TimeSpan.FromSeconds(30)), "the write never started");

        // The disk holds the first write; the frame goes on, and later values wait for it as one text.
        store.SetInt("coin", 2);
        store.Flush();
        store.SetInt("coin", 3);
        store.SetInt("level", 4);
        store.Flush();
        // The count covers finished writes, not requested ones, so it stays at zero while the disk
        // holds the first.
        Assert.Equal(0, store.WriteCount);
        Assert.False(File.Exists(SettingsPath));

        disk.Release.Set();
        store.WaitForWrites();
        // Three flushes end in two writes: coin 1, then coin 3 with level 4. Coin 2 is replaced
        // while waiting and never reaches the disk.
        Assert.Equal(2, store.WriteCount);
        Assert.Equal("{\"coin\":3,\"level\":4}", File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void Delete_removes_the_key()
    {
        StoredSettings.SetInt("sound", 0);
        StoredSettings.DeleteKey("sound");
        Assert.False(StoredSettings.HasKey("sound"));
        // The stored 0 differs from the default 1, so getting 1 shows that the value is gone.
        Assert.Equal(1, StoredSettings.GetInt("sound", 1));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"coin\": \"many\"}")]
    public void A_damaged_file_is_kept_aside_and_defaults_are_used(string damaged)
    {
        File.WriteAllText(SettingsPath, damaged);
        // The file is read by a new store, since the fixture's host already has its own. The rows
        // cover broken syntax, valid JSON that is not an object, and a value of the wrong type.
        var store = new StoredSettingsStore(SettingsPath);
        Assert.Equal(5, store.GetInt("coin", 5));
        Assert.True(File.Exists(SettingsPath + ".bad"));
        Assert.Equal(damaged, File.ReadAllText(SettingsPath + ".bad"));
        Assert.True(_fixture.Host.LogSink.Contains(LogLevel.Warning, "damaged"));
        store.SetInt("coin", 1);
        store.Flush();
        // The flush writes a new settings file but must not touch the copy set aside.
        Assert.Equal(damaged, File.ReadAllText(SettingsPath + ".bad"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_interrupted_before_the_rename_leaves_the_old_file_whole(bool inBackground)
    {
        var disk = new CutBeforeRename();
        using var store = new StoredSettingsStore(SettingsPath, new SaveStorage(disk), static () => 0) { WritesInBackground = inBackground };
        store.SetInt("coin", 10);
        store.Flush();
        store.WaitForWrites();
        var before = File.ReadAllText(SettingsPath);

        store.SetInt("coin", 99);
        disk.Cut = true;
        store.Flush();
        store.SetInt("coin", 100);
        // Another flush while the disk still fails must not log a second error; the check below
        // expects exactly one.
        store.Flush();
        store.WaitForWrites();
        Assert.Equal(before, File.ReadAllText(SettingsPath));
        Assert.Equal(10, new StoredSettingsStore(SettingsPath).GetInt("coin"));
        Assert.True(store.IsFailing);
        Assert.Single(_fixture.Host.LogSink.Messages(LogLevel.Error), e => e.Contains("power cut", StringComparison.Ordinal));

        disk.Cut = false;
        // Nothing is set before this flush, so 100 can reach the file only if the store kept its
        // changes after the failure.
        store.Flush();
        store.WaitForWrites();
        Assert.Equal(100, new StoredSettingsStore(SettingsPath).GetInt("coin"));
        Assert.False(store.IsFailing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quit_writes_the_latest_settings_before_it_returns(bool inBackground)
    {
        using var host = new HeadlessHost(new HostOptions { DataDirectory = _fixture.DataDirectory, SettingsWritesInBackground = inBackground });
        // Entering makes the static StoredSettings calls reach this host instead of the fixture's.
        // The scope is disposed before the host, as using variables are released in reverse order.
        using var scope = host.Enter();
        StoredSettings.SetInt("coin", 8);
        host.Step();
        // Changed after the last step, so no later frame can write it and the quit itself has to.
        StoredSettings.SetInt("coin", 9);
        host.NotifyQuit();
        Assert.Equal(9, new StoredSettingsStore(SettingsPath).GetInt("coin"));
    }

    public enum Kind
    {
        Zero,
        One,
        Two,
    }

    /// <summary>
    /// The initial values differ from zero and null where a missing member must be told apart from
    /// a cleared one.
    /// </summary>
    public sealed class Record
    {
        public int first = 1;
        public Kind kind = Kind.Two;
        public long stamp;
        public string label = "x";
        /// <summary>
        /// A property among the fields, there to show that it stays out of the JSON text.
        /// </summary>
        public int Ignored { get; set; } = 5;
    }

    [Fact]
    public void Json_writes_public_fields_compactly_in_declaration_order_with_enums_as_numbers()
    {
        // 1L << 40 is 1099511627776, too large for 32 bits, so a shortened number would show.
        var json = Json.ToJson(new Record { stamp = 1L << 40 });
        Assert.Equal("{\"first\":1,\"kind\":2,\"stamp\":1099511627776,\"label\":\"x\"}", json);
    }

    [Theory]
    [InlineData("{\"first\":7}", 7, Kind.Two, "x")]
    [InlineData("{\"first\":7,\"unknown\":[1,2],\"kind\":1}", 7, Kind.One, "x")]
    [InlineData("{\"label\":\"y\"}", 1, Kind.Two, "y")]
    public void Json_keeps_defaults_for_missing_members_and_ignores_unknown_ones(string text, int first, Kind kind, string label)
    {
        var r = Json.FromJson<Record>(text)!;
        Assert.Equal(first, r.first);
        Assert.Equal(kind, r.kind);
        Assert.Equal(label, r.label);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"first\":")]
    [InlineData("null")]
    public void Json_reports_damaged_text_without_throwing(string text)
    {
        // "null" is valid JSON but yields no record, so it is reported as an error like the empty
        // and cut-off texts.
        Assert.False(Json.TryFromJson<Record>(text, out _, out var error));
        Assert.NotNull(error);
    }

    /// <summary>A disk whose first write waits until the test lets it go on.</summary>
    private sealed class SlowDisk : StorageFiles, IDisposable
    {
        public ManualResetEventSlim Started { get; } = new();

        public ManualResetEventSlim Release { get; } = new();

        public override void WriteAtomic(string path, string temp, ReadOnlySpan<byte> bytes)
        {
            Started.Set();
            // Release stays set once it is set, so later writes pass straight through. The time
            // limit makes a stuck test fail instead of hanging.
            if (!Release.Wait(TimeSpan.FromSeconds(30))) throw new IOException("the test never let the write go on");
            base.WriteAtomic(path, temp, bytes);
        }

        public void Dispose()
        {
            // Lets a write that is still waiting go on before the events are disposed.
            Release.Set();
            Started.Dispose();
            Release.Dispose();
        }
    }

    private sealed class CutBeforeRename : StorageFiles
    {
        public bool Cut { get; set; }

        public override void WriteAtomic(string path, string temp, ReadOnlySpan<byte> bytes)
        {
            if (!Cut)
            {
                base.WriteAtomic(path, temp, bytes);
                return;
            }
            // Leaves a complete temporary file and an untouched target, the state of a disk that
            // lost power just before the rename.
            File.WriteAllBytes(temp, bytes.ToArray());
            throw new IOException("power cut");
        }
    }
}
