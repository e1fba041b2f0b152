using Quillmere.Desktop;

namespace Quillmere.Play.Tests;

/// <summary>The copy that a Windows player downloads, started and played as one would.</summary>
public class WindowsCopyTests(WindowsCopy copy) : IClassFixture<WindowsCopy>
{
    /// <summary>
    /// At its usual size, with its frame, the window does not fit on the display, so the system makes it shorter than
    /// was asked for, and the display is scaled: the picture must still fill the window, and the saved one be the
    /// window's, with no band along its top or its bottom.
    /// </summary>
    [Theory]
    [MemberData(nameof(ProgramTests.EveryScene), MemberType = typeof(ProgramTests))]
    public void Every_scene_starts_and_fills_its_window(string scene)
    {
        using var folder = new TemporaryFolder();
        var shot = folder.File("scene.png");
        using var game = copy.Required().Play(folder.Path, "--scene", scene, "--ticks", "150", "--screenshot", shot);

        game.ExpectQuietEnding();

        var picture = copy.Desk.Read(shot);
        Assert.True(picture.Variety > 60, $"{scene} shows next to nothing.");
        Assert.True(
            picture.VarietyOfRow(0) > 1 && picture.VarietyOfRow(picture.Height - 1) > 1,
            $"{scene} has a band across its picture."
        );
    }

    [Fact]
    public void Without_a_data_folder_the_files_go_to_the_user_s_local_application_data_with_lines_as_elsewhere()
    {
        using var game = copy.Required().Play(dataFolder: null, "--scene", SceneNames.GamePlay, "--ticks", "60");

        game.ExpectQuietEnding();

        var saved = File.ReadAllText(Path.Combine(copy.UsualDataFolder, "settings.json"));
        Assert.Contains("\"ints\"", saved);
        Assert.DoesNotContain('\r', saved);
        Assert.Contains("Starting in GamePlay", File.ReadAllText(Path.Combine(copy.UsualDataFolder, "game.log")));
    }

    [Fact]
    public void Real_keys_walk_open_the_map_and_pause_the_city_and_a_quick_click_resumes_it()
    {
        var close = PlaceOnMap("Close");
        var resume = ProgramTests.PlaceInPauseMenu("Continue");
        using var folder = new TemporaryFolder();
        var desk = copy.Required().Desk;
        using var game = copy.Play(folder.Path, "--scene", SceneNames.GamePlay, "--seed", "1", "--network", "on");
        game.Until(() => desk.Look().Variety > 200, "the city showed");
        desk.Focus();

        var standing = desk.Look();
        desk.Do("keydown w");
        game.Until(() => desk.Look().ShareChangedFrom(standing) > 0.5f, "the view went forward");
        desk.Do("keyup w");

        desk.Do("key m");
        game.Until(() => Shows(close, Theme.Danger), "the map showed");
        desk.Do("key m");
        game.Until(() => !Shows(close, Theme.Danger), "the map closed");

        desk.Do("key Escape");
        game.Until(() => Shows(resume, Theme.Accent), "the pause menu showed");
        var (x, y) = PixelOf(resume, desk.Look());
        desk.PointAt(x, y);
        desk.Do("click 1");
        game.Until(() => !Shows(resume, Theme.Accent), "the pause menu closed");

        bool Shows(Vector2 point, Colour colour)
        {
            var picture = desk.Look();
            var (across, down) = PixelOf(point, picture);
            return picture.ShareAround(across, down, colour) > 0.4f;
        }
    }

    /// <summary>The pixel of a window, counted from its top left, that shows a screen point.</summary>
    private static (int X, int Y) PixelOf(Vector2 point, Picture window)
    {
        var box = new Letterbox(window.Width, window.Height);
        var pixel = box.Margin + point * box.Scale;
        return ((int)pixel.X, window.Height - (int)pixel.Y);
    }

    private static Vector2 PlaceOnMap(string label)
    {
        using var run = PlayRun.Start(SceneNames.GamePlay);
        run.Tap(Key.M);
        run.Pass(0.5f);
        return run.PlaceOf(label);
    }
}
