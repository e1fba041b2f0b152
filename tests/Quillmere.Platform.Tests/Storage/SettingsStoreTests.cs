/*
 * Checks that settings survive quitting, damaged files and a disk that refuses to write. Each test
 * works in its own temporary folder, and every call to Open builds a fresh store over that folder,
 * so a value read from a later store must have come from disk. Lines logged by these stores gather
 * in one list.
 */
using System.Text;

namespace Quillmere.Platform.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void One_key_holds_one_value_of_each_kind_and_all_are_saved_on_quitting()
    {
        // Nothing is flushed by hand: leaving this block quits the run, and that must save the
        // values.
        using (var run = TestRun.Of(store: Open()))
        {
            run.Store.SetInt("Music", 1);
            run.Store.SetFloat("Music", 0.05f);
            run.Store.SetString("Music", "é\"");
            run.Store.SetFloat("Broken", float.NaN);
        }

        var store = Open();
        Assert.Equal((1, 0.05f, "é\""), (store.GetInt("Music"), store.GetFloat("Music"), store.GetString("Music")));
        store.Delete("Music");
        // One Delete removes the key's values of all three kinds, and the NaN was not kept.
        Assert.False(store.Has("Music") || store.Has("Broken"));
    }

    /// <summary>
    /// The cases run from empty, cut off and unreadable text to valid JSON of the wrong shape:
    /// missing or null sections, a word for an integer, 1e99, which is beyond a float's range, and
    /// a null string.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"Coin\":1")]
    [InlineData("\0\u0001garbage")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\":{\"Coin\":\"many\"},\"floats\":{},\"strings\":{}}")]
    [InlineData("{\"ints\":null,\"floats\":{},\"strings\":{}}")]
    [InlineData("{\"ints\":{},\"floats\":{\"a\":1e99},\"strings\":{}}")]
    [InlineData("{\"ints\":{},\"floats\":{},\"strings\":{\"a\":null}}")]
    public void A_damaged_file_is_set_aside_and_the_good_copy_used(string damage)
    {
        var store = Open();
        store.SetInt("Coin", 350);
        store.FlushAndWait();
        File.WriteAllText(folder.File("settings.json"), damage);

        // The main file no longer holds 350, so the value must come from another copy.
        Assert.Equal(350, Open().GetInt("Coin"));
        Assert.Equal(damage, File.ReadAllText(folder.File("settings.json.damaged-1")));
    }

    [Theory]
    [InlineData("folder", 350)]
    [InlineData("pipe", 350)]
    [InlineData("marked", 400)]
    public void A_settings_file_in_an_odd_form_is_read_or_set_aside_and_play_goes_on_saved(string form, int coins)
    {
        var store = Open();
        store.SetInt("Coin", 350);
        store.FlushAndWait();
        var file = folder.File("settings.json");
        File.Delete(file);
        switch (form)
        {
            case "folder":
                Directory.CreateDirectory(file);
                break;
            case "pipe":
                Assert.SkipWhen(OperatingSystem.IsWindows(), "This system has no named pipes in its folders.");
                // Opening a pipe that has no writer normally blocks, so a store that simply read
                // it would hang.
                System.Diagnostics.Process.Start("mkfifo", file).WaitForExit();
                break;
            default:
                // UTF8Encoding(true) puts a byte order mark before valid JSON. Reading 400 shows
                // that this file was used, not the saved copy with 350.
                File.WriteAllText(
                    file,
                    "{\"ints\":{\"Coin\":400},\"floats\":{},\"strings\":{}}",
                    new UTF8Encoding(true)
                );
                break;
        }

        var reopened = Open();
        Assert.Equal(coins, reopened.GetInt("Coin"));
        reopened.SetInt("Coin", coins + 1);
        reopened.FlushAndWait();
        Assert.Equal(coins + 1, Open().GetInt("Coin"));
        Assert.Equal(form != "marked", Path.Exists(folder.File("settings.json.damaged-1")));
    }

    [Fact]
    public void A_disk_that_refuses_is_logged_and_tried_again()
    {
        // A folder in the temporary file's place makes the save fail.
        var obstacle = Directory.CreateDirectory(folder.File("settings.json.tmp"));
        var store = Open();
        store.SetInt("Coin", 5);
        store.FlushAndWait();
        Assert.Contains("cannot be saved", Assert.Single(log));

        obstacle.Delete();
        // No value has changed since the failure, so the unsaved one must still be pending.
        store.FlushAndWait();
        Assert.Equal(5, Open().GetInt("Coin"));
    }

    private SettingsStore Open() => new(new SettingsFile(folder.Path, (_, line) => log.Add(line)));
}
