/*
 * Checks how a key-value store reaches the disk and what survives when a file is damaged or a
 * write fails. Each test runs in a WindowlessHost, whose data folder holds values.json and its
 * neighbours ending in .bak, .tmp and .damaged. Save alone writes nothing: the write happens in
 * host.Step, so the helpers SaveRecord and SaveLevels step after saving. Results are mostly read
 * through a new KeyValueFile on the same path, which shows what is on the disk rather than what
 * the first store still has in memory.
 */
namespace Pellam.Engine.Tests;

public sealed class KeyValueFileTests : IDisposable
{
    readonly WindowlessHost host = new();

    string StorePath => Path.Combine(host.DataFolder, "values.json");

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_saves_of_one_frame_reach_the_disk_together()
    {
        var store = new KeyValueFile(StorePath);
        store.Set("gold", 0.5f);
        store.Save();
        store.SetString("since", "2026-03-02T12:00:00");
        store.Save();
        // Two saves have been asked for and neither has touched the disk, so the step below has to
        // write both values.
        Assert.False(File.Exists(StorePath));

        host.Step();

        var reread = new KeyValueFile(StorePath);
        Assert.Equal((0.5f, "2026-03-02T12:00:00"), (reread.Get<float>("gold"), reread.GetString("since")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": \"")]
    [InlineData("[1]")]
    [InlineData("{\"level\": null}")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        // Two frames make two writes: the second keeps level 1 in the .bak copy and puts 2 in the
        // file. The fallback after the damage is therefore 1, not 2.
        SaveLevels(1, 2);
        File.WriteAllText(StorePath, damage);

        Assert.Equal(1, new KeyValueFile(StorePath).Get<int>("level"));
        // A save after the recovery must leave the .damaged file alone while values.json becomes
        // readable again.
        SaveLevels(3);

        Assert.Equal(damage, File.ReadAllText(StorePath + ".damaged"));
        Assert.Equal(3, new KeyValueFile(StorePath).Get<int>("level"));
    }

    [Fact]
    public void A_file_with_a_broken_character_is_set_aside_with_its_bytes()
    {
        SaveLevels(1, 2);
        // 0xFF never occurs in UTF-8. It sits in a key other than level, so a lenient decoder
        // would still read level 2 and the damage would go unnoticed.
        byte[] broken = [.. "{\"level\": \"2\", \"na"u8, 0xFF, .. "me\": \"x\"}"u8];
        File.WriteAllBytes(StorePath, broken);

        Assert.Equal(1, new KeyValueFile(StorePath).Get<int>("level"));
        SaveLevels(3);

        Assert.Equal(broken, File.ReadAllBytes(StorePath + ".damaged"));
    }

    [Fact]
    public void A_value_that_does_not_parse_is_kept_aside()
    {
        var store = new KeyValueFile(StorePath);
        store.SetString("level", "seven");

        // This read does the moving: "seven" is no int, so the fallback 1 comes back and the text
        // goes to level.damaged. The asserts on the keys depend on it having run first.
        Assert.Equal(1, store.Get("level", 1));
        Assert.Equal(["level.damaged"], store.Keys);
        Assert.Equal("seven", store.GetString("level.damaged"));
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_leaves_the_previous_file_whole()
    {
        SaveLevels(1);
        // A directory under the name of the temporary file makes the write of values.json fail,
        // while the write of the .bak copy can still succeed.
        Directory.CreateDirectory(StorePath + ".tmp");

        SaveLevels(2);
        // The .bak copy already holds level 1 from the failed save above. An exception from the
        // writing callback reaches the caller and must leave that content as it was.
        Assert.Throws<IOException>(() => SafeFile.Write(StorePath + ".bak", _ => throw new IOException("Disk full.")));

        host.ExpectError("could not be saved");
        Assert.Equal(1, new KeyValueFile(StorePath).Get<int>("level"));
        Assert.Equal(1, new KeyValueFile(StorePath + ".bak").Get<int>("level"));
    }

    /// <summary>Every step of both writes of a save: the kept good copy first, then the file itself.</summary>
    public static TheoryData<string, string> SavingSteps()
    {
        // Two files times four steps gives eight cases. An empty suffix means values.json itself.
        var steps = new TheoryData<string, string>();
        foreach (var file in new[] { ".bak", "" })
        {
            foreach (var step in new[] { "temporary", "write", "flush", "rename" })
                steps.Add(file, step);
        }

        return steps;
    }

    [Theory]
    [MemberData(nameof(SavingSteps))]
    public void A_save_that_fails_at_any_step_leaves_the_last_state_whole_and_the_next_save_goes_through(
        string file, string step)
    {
        SaveRecord(1, 100);
        // The hook is called with the step's name and the target path, so exactly one step of one
        // of the two writes fails in each case.
        SafeFile.BeforeStep = (name, path) =>
        {
            if (name == step && path == StorePath + file)
                throw new IOException("Disk full.");
        };

        SaveRecord(2, 200);
        host.ExpectError("could not be saved");
        // The hook is static and would break the next save, and saves in later tests, if it stayed
        // set.
        SafeFile.BeforeStep = null;
        Assert.Equal((1, 100), RecordIn(new KeyValueFile(StorePath)));
        Assert.Empty(Directory.GetFiles(host.DataFolder, "*.tmp"));

        SaveRecord(3, 300);
        Assert.Equal((3, 300), RecordIn(new KeyValueFile(StorePath)));
        // The kept copy is record 1 and not 2, because record 2 never reached the file whole.
        Assert.Equal((1, 100), RecordIn(new KeyValueFile(StorePath + ".bak")));
    }

    [Fact]
    public void Preferences_survive_a_restart()
    {
        Preferences.Set("count", 3);
        host.Restart();
        Assert.Equal(3, Preferences.Get<int>("count"));
    }

    static (int Level, int Gold) RecordIn(KeyValueFile store) => (store.Get<int>("level"), store.Get<int>("gold"));

    /// <summary>Two values that belong together, saved in one frame.</summary>
    void SaveRecord(int level, int gold)
    {
        // Saving between the two values makes a half-changed record possible: a write at the first
        // Save would pair the new level with the old gold.
        var store = new KeyValueFile(StorePath);
        store.Set("level", level);
        store.Save();
        store.Set("gold", gold);
        store.Save();
        host.Step();
    }

    void SaveLevels(params int[] levels)
    {
        var store = new KeyValueFile(StorePath);
        // Each level gets its own step and so its own write, which moves the level before it into
        // the .bak copy.
        foreach (var level in levels)
        {
            store.Set("level", level);
            store.Save();
            host.Step();
        }
    }
}
