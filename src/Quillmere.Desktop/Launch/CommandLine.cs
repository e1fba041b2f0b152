/*
 * Declares the game's options, checks their values while parsing, and turns them into the
 * RunOptions that a run is started with. Run gathers the options into a root command whose action
 * reads them and calls play; Invoke parses the arguments and either refuses them or runs that
 * action. The custom parsers report a bad value through Reject, and Invoke looks for such errors
 * before anything is run. Another command can share SizeOption and Invoke.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quillmere.Desktop;

/// <summary>The program's options.</summary>
public sealed class CommandLine
{
    /// <summary>
    /// When the option is not given, the first scene in the catalogue is taken, so the catalogue's
    /// order matters.
    /// </summary>
    private readonly Option<string> scene = new("--scene")
    {
        Description = $"Start in this scene: {SceneList}.",
        HelpName = "NAME",
        DefaultValueFactory = _ => SceneCatalogue.All[0].Name,
        CustomParser = ParseScene,
    };
    private readonly Option<string> layout = Choice("--layout", "The control layout.", "keyboard", "touch");
    private readonly Option<string> dataFolder = Text("--data-dir", "DIR", "Where the player's files live.");
    private readonly Option<WindowSize> size = SizeOption();
    private readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the monitor." };
    private readonly Option<string> remoteConfig = Text(
        "--remote-config",
        "FILE|URL",
        "Where the remote settings come from."
    );
    private readonly Option<string> network = Choice(
        "--network",
        "Override the system's word on reachability.",
        "on",
        "off"
    );
    /// <summary>
    /// The least possible int as the lower bound lets every int through as a seed.
    /// </summary>
    private readonly Option<int?> seed = Number("--seed", "Seed the randomness.", least: int.MinValue);
    private readonly Option<int?> ticks = Number("--ticks", "Quit after N ticks, or at the first fault.", least: 0);
    private readonly Option<string> screenshot = new("--screenshot")
    {
        Description = "Save the last picture as a PNG.",
        HelpName = "FILE",
        CustomParser = ParsePicturePath,
    };
    private readonly Option<bool> testPanels = new("--test-panels")
    {
        Description = "Show the buttons meant for testers.",
    };

    private static string SceneList => string.Join(", ", SceneCatalogue.All.Select(entry => entry.Name));

    public static Option<WindowSize> SizeOption() =>
        new("--size")
        {
            Description = "The window's size.",
            HelpName = "WxH",
            DefaultValueFactory = _ => WindowSize.Usual,
            CustomParser = given =>
                WindowSize.Parse(TextOf(given)) ?? Reject<WindowSize>(given, WindowSize.Complaint(TextOf(given))),
        };

    /// <summary>Runs a command, or refuses its arguments in one line. Gives the exit code.</summary>
    public static int Invoke(Command command, string[] arguments)
    {
        // Only the first error is told. Its line breaks become spaces and its tabs go, so that it
        // stays one line.
        var parsed = command.Parse(arguments);
        return parsed.Errors is [var first, ..]
            ? Program.Refuse($"{first.Message.ReplaceLineEndings(" ").Replace("\t", "")} See --help.")
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// What play returns becomes the exit code. It is not called when the arguments are refused or
    /// only help is asked for.
    /// </summary>
    public int Run(string[] arguments, Func<RunOptions, int> play)
    {
        var command = new RootCommand("Quillmere, an open-world game in a harbour city.")
        {
            scene,
            layout,
            dataFolder,
            size,
            fullscreen,
            remoteConfig,
            network,
            seed,
            ticks,
            screenshot,
            testPanels,
        };
        command.SetAction(parsed => play(Read(parsed)));
        return Invoke(command, arguments);
    }

    /// <summary>
    /// An empty value, as a script with an unset variable may pass, is refused rather than taken as
    /// a path.
    /// </summary>
    private static Option<string> Text(string name, string placeholder, string description) =>
        new(name)
        {
            Description = description,
            HelpName = placeholder,
            CustomParser = given =>
                TextOf(given) is { Length: > 0 } text ? text : Reject<string>(given, $"{name} is empty."),
        };

    private static Option<string> Choice(string name, string description, params string[] choices) =>
        new Option<string>(name) { Description = description }.AcceptOnlyFromAmong(choices);

    /// <summary>
    /// One message serves for text that is no number, for a number too large for an int, and for
    /// one below the least. With a least of 0, "-1" parses but is refused by the second test.
    /// </summary>
    private static Option<int?> Number(string name, string description, int least) =>
        new(name)
        {
            Description = description,
            HelpName = "N",
            CustomParser = given =>
                int.TryParse(TextOf(given), out var number) && number >= least
                    ? number
                    : Reject<int?>(given, $"\"{TextOf(given)}\" is not a number that {name} takes."),
        };

    /// <summary>
    /// Gives the catalogue's own spelling, whatever the case of the letters typed, so later
    /// look-ups can compare names exactly.
    /// </summary>
    private static string? ParseScene(ArgumentResult given) =>
        SceneCatalogue
            .All.FirstOrDefault(entry => entry.Name.Equals(TextOf(given), StringComparison.OrdinalIgnoreCase))
            ?.Name
        ?? Reject<string>(given, $"There is no scene \"{TextOf(given)}\". The scenes are {SceneList}.");

    /// <summary>A folder that is not there is told at the start, before any tick is spent on the run.</summary>
    private static string? ParsePicturePath(ArgumentResult given)
    {
        var file = TextOf(given);
        // This must come before GetFullPath, which throws on an empty path.
        if (file.Length == 0)
        {
            return Reject<string>(given, "--screenshot is empty.");
        }

        // The full path gives a bare "shot.png" the current folder to check. The folder is null
        // only for a root, which passes here. The path itself is returned as it was typed.
        var folder = Path.GetDirectoryName(Path.GetFullPath(file));
        return folder is null || Directory.Exists(folder)
            ? file
            : Reject<string>(given, $"--screenshot: there is no folder {folder}.");
    }

    /// <summary>
    /// The last token counts, and an option without a value reads as empty text, which each parser
    /// then judges.
    /// </summary>
    private static string TextOf(ArgumentResult given) => given.Tokens is [.., var last] ? last.Value : "";

    /// <summary>
    /// The default it returns only satisfies the parser's signature: the added error makes Invoke
    /// refuse the command, so play does not get to see it.
    /// </summary>
    private static T? Reject<T>(ArgumentResult given, string why)
    {
        given.AddError(why);
        return default;
    }

    /// <summary>
    /// Options that were not given arrive as null and are settled here. The network has three
    /// states: "on" gives true, "off" gives false, and null leaves the system's word standing. A
    /// missing seed is drawn at random, so RunOptions holds a definite one either way.
    /// </summary>
    private RunOptions Read(ParseResult parsed) =>
        new()
        {
            Scene = parsed.GetRequiredValue(scene),
            TouchLayout = parsed.GetValue(layout) == "touch",
            DataFolder = parsed.GetValue(dataFolder) ?? RunOptions.UsualDataFolder,
            Size = parsed.GetValue(size),
            Fullscreen = parsed.GetValue(fullscreen),
            RemoteConfig = parsed.GetValue(remoteConfig),
            Network = parsed.GetValue(network) is { } word ? word == "on" : null,
            Seed = parsed.GetValue(seed) ?? Random.Shared.Next(),
            Ticks = parsed.GetValue(ticks),
            Screenshot = parsed.GetValue(screenshot),
            TestPanels = parsed.GetValue(testPanels),
        };
}
