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
        _fixture.Host.Step();
        Assert.Equal("{\"Coin\":7,\"able\":0,\"pet \\u003C1\\u003E \\u0026 \\u0022n\\u00E9\\u0022\":2147483647}", File.ReadAllText(SettingsPath));
        var reread = new StoredSettingsStore(SettingsPath);
        Assert.Equal(int.MaxValue, reread.GetInt("pet <1> & \"n\u00e9\""));
        Assert.False(reread.HasKey("level"));
    }

    [Fact]
    public void Delete_removes_the_key()
    {
        StoredSettings.SetInt("sound", 0);
        StoredSettings.DeleteKey("sound");
        Assert.False(StoredSettings.HasKey("sound"));
        Assert.Equal(1, StoredSettings.GetInt("sound", 1));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"coin\": \"many\"}")]
    public void A_damaged_file_is_kept_aside_and_defaults_are_used(string damaged)
    {
        File.WriteAllText(SettingsPath, damaged);
        var store = new StoredSettingsStore(SettingsPath);
        Assert.Equal(5, store.GetInt("coin", 5));
        Assert.True(File.Exists(SettingsPath + ".bad"));
        Assert.Equal(damaged, File.ReadAllText(SettingsPath + ".bad"));
        Assert.True(_fixture.Host.LogSink.Contains(LogLevel.Warning, "damaged"));
        store.SetInt("coin", 1);
        store.Flush();
        Assert.Equal(damaged, File.ReadAllText(SettingsPath + ".bad"));
    }

    [Fact]
    public void A_write_interrupted_before_the_rename_leaves_the_old_file_whole()
    {
        var disk = new CutBeforeRename();
        var store = new StoredSettingsStore(SettingsPath, new SaveStorage(disk), static () => 0);
        store.SetInt("coin", 10);
        store.Flush();
        var before = File.ReadAllText(SettingsPath);

        store.SetInt("coin", 99);
        disk.Cut = true;
        store.Flush();
        Assert.Equal(before, File.ReadAllText(SettingsPath));
        Assert.Equal(10, new StoredSettingsStore(SettingsPath).GetInt("coin"));
        Assert.True(_fixture.Host.LogSink.Contains(LogLevel.Error, "power cut"));
    }

    [Fact]
    public void Quit_flushes_settings()
    {
        StoredSettings.SetInt("coin", 8);
        _fixture.Host.NotifyQuit();
        Assert.Equal(8, new StoredSettingsStore(SettingsPath).GetInt("coin"));
    }

    public enum Kind
    {
        Zero,
        One,
        Two,
    }

    public sealed class Record
    {
        public int first = 1;
        public Kind kind = Kind.Two;
        public long stamp;
        public string label = "x";
        public int Ignored { get; set; } = 5;
    }

    [Fact]
    public void Json_writes_public_fields_compactly_in_declaration_order_with_enums_as_numbers()
    {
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
        Assert.False(Json.TryFromJson<Record>(text, out _, out var error));
        Assert.NotNull(error);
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
            File.WriteAllBytes(temp, bytes.ToArray());
            throw new IOException("power cut");
        }
    }
}
