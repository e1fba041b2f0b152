/*
 * Starts the real program in a process of its own and judges it by what can be seen from outside:
 * exit code, standard error, the files in a temporary data folder and the picture on the desk.
 * Tests that click first play the same scene inside this process with PlayRun to learn where a
 * button lies, and then turn that place into window pixels. The two log tests start no program and
 * use BoundedFile and GameLog directly.
 */
using System.Text;
using Quillmere.Desktop;

namespace Quillmere.Play.Tests;

/// <summary>
/// The tests share one Desk and, being in one class, run one after another, so no two compete for
/// its keyboard and pointer.
/// </summary>
public class ProgramTests(Desk desk) : IClassFixture<Desk>
{
    /// <summary>
    /// Gives one case for each scene in the catalogue, so a scene added there is tested with no
    /// change here.
    /// </summary>
    public static TheoryData<string> EveryScene => [.. SceneCatalogue.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(EveryScene))]
    public void Every_scene_starts_in_the_real_window_and_shows_itself(string scene)
    {
        using var folder = new TemporaryFolder();
        var picture = folder.File("scene.png");
        // Declared after the folder and so disposed before it: the program is dead by the time
        // that its data folder goes.
        using var game = new GameProcess(
            desk.Required().Display,
            folder.Path,
            "--scene",
            scene,
            "--size",
            "640x360",
            "--ticks",
            "150",
            "--screenshot",
            picture
        );

        // Must come before the picture is read, since only the end of the program shows that the
        // file is complete.
        game.ExpectQuietEnding();

        // Variety counts colours in steps of 16 per channel, so an empty background gives only a
        // few.
        Assert.True(desk.Read(picture).Variety > 60, $"{scene} shows next to nothing.");
    }

    [Theory]
    [InlineData("--wings", "--wings")]
    [InlineData("--scene Atlantis", "no scene \"Atlantis\"")]
    [InlineData("--size 12x", "\"12x\" is not a size")]
    [InlineData("--layout feet", "feet")]
    [InlineData("--ticks -3", "\"-3\"")]
    [InlineData("--seed", "--seed")]
    [InlineData("--screenshot /nowhere/last.png", "no folder /nowhere")]
    [InlineData("--ticks 1", "no display")]
    public void Bad_input_gives_one_line_and_touches_no_file(string options, string complaint)
    {
        Assert.SkipWhen(complaint == "no display" && !OperatingSystem.IsLinux(), "This system always has a display.");
        using var folder = new TemporaryFolder();
        // No case gets a display, so a complaint about an option has to come before one is looked
        // for; the last case, whose options are good, gets that far. Options are split at spaces,
        // so no value may hold one. The data folder does not exist yet, and the check for an empty
        // parent also shows that it was not made.
        using var game = new GameProcess(display: null, folder.File("data"), options.Split(' '));

        var (code, lines) = game.Ending();

        Assert.Equal(1, code);
        // Assert.Single gives the one line, and fails if there is none or more than one.
        Assert.Contains(complaint, Assert.Single(lines));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void A_short_run_sets_damaged_settings_aside_logs_that_and_saves_its_last_picture()
    {
        using var folder = new TemporaryFolder();
        // The JSON breaks off in the middle of a name, so it cannot be parsed.
        File.WriteAllText(folder.File("settings.json"), "{\"ints\":{\"Co");
        using var game = new GameProcess(
            desk.Required().Display,
            folder.Path,
            "--size",
            "400x300",
            "--ticks",
            "5",
            "--screenshot",
            folder.File("last.png")
        );

        game.ExpectQuietEnding();

        Assert.Contains("settings.json was damaged", File.ReadAllText(folder.File("game.log")));
        // In a PNG, bytes 16 to 23 hold width and height, four bytes each with the highest first:
        // 1 * 256 + 144 = 400 and 1 * 256 + 44 = 300.
        Assert.Equal([0, 0, 1, 144, 0, 0, 1, 44], File.ReadAllBytes(folder.File("last.png"))[16..24]);
    }

    /// <summary>
    /// A folder or a pipe where the saved game should be is set aside unopened; a file that an editor began with a
    /// byte-order mark is read. Either way the city is played, and saved, as it should be.
    /// </summary>
    [Theory]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("a byte-order mark")]
    public void Settings_in_an_odd_form_are_read_or_set_aside_and_the_game_is_saved(string form)
    {
        using var folder = new TemporaryFolder();
        var settings = folder.File("settings.json");
        switch (form)
        {
            case "a folder":
                Directory.CreateDirectory(settings);
                break;
            case "a pipe":
                // Opening a pipe to read blocks until somebody writes, so a program that opened
                // this one would hang and fail the wait for its end. The pipe must exist before
                // the game starts, hence the wait for mkfifo.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", settings))
                {
                    mkfifo.WaitForExit();
                }

                break;
            default:
                File.WriteAllText(
                    settings,
                    "{\"ints\":{\"Kept\":7},\"floats\":{},\"strings\":{}}",
                    new UTF8Encoding(true)
                );
                break;
        }

        using var game = new GameProcess(desk.Required().Display, folder.Path, "--scene", "GamePlay", "--ticks", "60");

        game.ExpectQuietEnding();
        // File.Exists is false for a folder, so this also shows that a file has taken the folder's
        // place.
        Assert.True(File.Exists(settings), "the game was not saved");
        Assert.Contains("\"ints\"", File.ReadAllText(settings));
        if (form == "a byte-order mark")
        {
            // The test wrote this pair without a space after the colon. Finding it with one shows
            // that the value was read and then written anew.
            Assert.Contains("\"Kept\": 7", File.ReadAllText(settings));
        }
        else
        {
            // What was set aside may be a folder, which File.Exists would not find.
            Assert.True(Path.Exists(settings + ".damaged-1"), "nothing was set aside");
        }
    }

    [Fact]
    public void A_real_key_pauses_the_city_and_a_real_click_resumes_it()
    {
        var resume = PlaceInPauseMenu("Continue") / 2;
        // The window is half the size of the screen in points, and its pixels count from the top
        // while points count from the bottom. A button at (640, 400) is halved to (320, 200) and
        // lies at pixel (320, 160).
        var (x, y) = ((int)resume.X, 360 - (int)resume.Y);
        using var folder = new TemporaryFolder();
        using var game = new GameProcess(
            desk.Required().Display,
            folder.Path,
            "--scene",
            SceneNames.GamePlay,
            "--size",
            "640x360",
            "--seed",
            "1",
            "--network",
            "on"
        );
        game.Until(() => desk.Look().Variety > 200, "the city showed");
        // If the button's colour were there already, the wait for the menu below would end at once
        // and prove nothing.
        Assert.False(ShowsButton());
        desk.Focus();

        desk.Do("key Escape");
        game.Until(ShowsButton, "the pause menu showed");

        desk.PointAt(x, y);
        desk.Do("click 1");
        game.Until(() => !ShowsButton(), "the pause menu closed");
        Assert.True(desk.Look().Variety > 200);

        // Looks at the 21 by 21 pixels round the button's middle. The limit of 0.4 leaves room for
        // the label, which has another colour.
        bool ShowsButton() => desk.Look().ShareAround(x, y, Theme.Accent) > 0.4f;
    }

    [Fact]
    public void A_kill_while_saving_loses_nothing_that_was_on_disk()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File("settings.json"), """{"ints":{"Coin":1234},"floats":{},"strings":{}}""");
        string[] options = ["--scene", SceneNames.GamePlay, "--size", "320x180"];
        using var saving = new ManualResetEventSlim();
        // Watches only after settings.json has been written, so the test's own file does not set
        // the flag. The event comes on another thread, hence an event object that the test can
        // poll.
        using var watcher = new FileSystemWatcher(folder.Path, "settings*") { EnableRaisingEvents = true };
        watcher.Created += (_, _) => saving.Set();

        // Leaving this block disposes the process, which kills it, so the kill follows as soon as
        // the first new settings file is noticed.
        using (var killed = new GameProcess(desk.Required().Display, folder.Path, options))
        {
            killed.Until(() => saving.IsSet, "it began to save");
        }

        using var next = new GameProcess(desk.Display, folder.Path, [.. options, "--ticks", "2"]);
        next.ExpectQuietEnding();
        // Had the kill left a broken settings.json, the second run would have set it aside under
        // such a name.
        Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
        Assert.Equal(1234, new SettingsStore(new SettingsFile(folder.Path, (_, _) => { })).GetInt("Coin"));
    }

    [Fact]
    public void A_frozen_game_is_started_again_once_as_it_was_and_with_its_store()
    {
        // PlaceInPanel plays with the same consent and also offline. The two set-ups must stay
        // alike, or the button may lie elsewhere in the real window.
        var freeze = PlaceInPanel("Freeze the game") / 2;
        var (x, y) = ((int)freeze.X, 360 - (int)freeze.Y);
        using var folder = new TemporaryFolder();
        File.WriteAllText(
            folder.File("settings.json"),
            """{"ints":{"ConsentAd":1,"Coin":77},"floats":{},"strings":{}}"""
        );
        string[] options = ["--scene", SceneNames.AdTest, "--size", "640x360", "--network", "off", "--test-panels"];
        using var game = new GameProcess(desk.Required().Display, folder.Path, options);

        // A scene that has only begun may stand still while it loads; by the time that it has told the player of the
        // missing network, it has settled.
        game.Until(
            () => Log().Contains("No Internet") && desk.Look().ShareAround(x, y, Theme.Danger) > 0.4f,
            "the panel settled"
        );

        desk.Focus();
        desk.PointAt(x, y);
        desk.Do("click 1");
        // Splitting gives one part more than there are matches, so three parts mean two starts.
        // The first process ends by itself here, which Until would otherwise take for a failure.
        game.Until(
            () => game.HasEnded && Log().Split("Starting in").Length == 3,
            "the game started again",
            mayEnd: true
        );

        // The folder's path is unique to this test, so it picks out the new process. GameProcess
        // does not know that one and cannot kill it, so it is killed here.
        using (var again = Assert.Single(ProcessesWith(folder.Path)))
        {
            Assert.Equal(string.Join(' ', options), again.Options[again.Options.IndexOf("--scene")..]);
            again.Process.Kill();
            again.Process.WaitForExit();
        }

        // Comes after the new process is killed: Ending reads standard error to its end, and a
        // process that had inherited it would keep it open.
        Assert.Equal(0, game.Ending().Code);
        Assert.Single(Log().Split('\n'), line => line.EndsWith("Restarting app due to main thread freeze..."));
        Assert.Equal(77, new SettingsStore(new SettingsFile(folder.Path, (_, _) => { })).GetInt(StoredKeys.Coin));

        // The log may not exist yet when the first poll asks for it.
        string Log() => File.Exists(folder.File("game.log")) ? File.ReadAllText(folder.File("game.log")) : "";
    }

    [Fact]
    public void A_full_log_keeps_its_newest_lines_and_one_older_file()
    {
        using var folder = new TemporaryFolder();
        var log = new BoundedFile(folder.File("game.log"), mostBytes: 100);

        // Writes about 1,700 bytes in all, some seventeen times the limit, so old lines have to go
        // many times over.
        Assert.All(Enumerable.Range(0, 200), line => Assert.True(log.Append($"line {line}")));

        Assert.Equal("line 199", File.ReadLines(folder.File("game.log")).Last());
        // Two files of at most 100 bytes make 200 at most. A sum under 100 would mean that too
        // much was thrown away.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 100, 200);
        // Here game.log is a file and not a folder, so nothing can be opened beneath it; Append
        // must answer false and not throw.
        Assert.False(new BoundedFile(folder.File("game.log/blocked")).Append("lost"));
    }

    [Fact]
    public void An_error_in_every_tick_is_written_once_but_the_same_error_later_again()
    {
        using var folder = new TemporaryFolder();
        var now = TimeSpan.Zero;
        var log = new GameLog(folder.Path, () => now);

        // Only the errors at 0 and 6 seconds are written: those between come within a second of
        // the first, while 6 is 5.01 seconds after the last. The Info line repeats just as often
        // and is written all five times.
        foreach (var seconds in new[] { 0, 1 / 60.0, 2 / 60.0, 0.99, 6 })
        {
            now = TimeSpan.FromSeconds(seconds);
            log.Write(LogLevel.Error, "It broke");
            log.Write(LogLevel.Info, "It goes on");
        }

        var lines = File.ReadAllLines(folder.File("game.log"));
        Assert.Equal(
            (2, 5),
            (lines.Count(line => line.EndsWith("It broke")), lines.Count(line => line.EndsWith("It goes on")))
        );
    }

    /// <summary>
    /// Gives screen points, which the caller has to turn into window pixels. Half a second is
    /// played before the button's place is asked for.
    /// </summary>
    private static Vector2 PlaceInPanel(string label)
    {
        var store = new SettingsStore();
        store.SetInt(StoredKeys.ConsentAd, 1);
        using var run = PlayRun.Start(SceneNames.AdTest, store: store, testPanels: true);
        run.IsOnline = false;
        run.Pass(0.5f);
        return run.PlaceOf(label);
    }

    /// <summary>The programs, other than this one, whose command lines hold a text.</summary>
    private static IEnumerable<Started> ProcessesWith(string text) =>
        Directory
            .GetDirectories("/proc")
            .Select(folder => int.TryParse(Path.GetFileName(folder), out var id) ? id : 0)
            .Where(id => id > 0 && id != Environment.ProcessId)
            .Select(id => (Id: id, Options: ReadCommandLine(id)))
            .Where(found => found.Options.Contains(text))
            .Select(found => new Started(System.Diagnostics.Process.GetProcessById(found.Id), found.Options))
            .ToList();

    private static string ReadCommandLine(int id)
    {
        // A process may end between the listing of /proc and this read, or belong to another user.
        // It then counts as having no options, and the search passes over it. The system ends each
        // argument with a zero character, which becomes a space here.
        try
        {
            return File.ReadAllText($"/proc/{id}/cmdline").Replace('\0', ' ').Trim();
        }
        catch (IOException)
        {
            return "";
        }
        catch (UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>
    /// Keeps the command line as it was read, since it cannot be read again once the process has
    /// ended. Disposing lets go of the handle and does not end the process.
    /// </summary>
    private sealed record Started(System.Diagnostics.Process Process, string Options) : IDisposable
    {
        public void Dispose() => Process.Dispose();
    }

    /// <summary>Where a button of the city's pause menu lies, in screen points.</summary>
    internal static Vector2 PlaceInPauseMenu(string label)
    {
        using var run = PlayRun.Start(SceneNames.GamePlay);
        // Opens the menu with the same key that the real window gets, and plays half a second
        // before asking for the button's place.
        run.Tap(Key.Escape);
        run.Pass(0.5f);
        return run.PlaceOf(label);
    }
}
