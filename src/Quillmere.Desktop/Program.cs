/*
 * Takes a run from the command line to its exit code: Main hands the arguments and Play to
 * CommandLine, and Play opens the window and loudspeaker, makes the engine and runs the loop. A
 * fault from the engine's making onward is logged in full and ends through Refuse with exit code
 * 1. The signal handlers ask the engine to quit.
 */
using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

internal static class Program
{
    /// <summary>Says in one line why the program cannot go on, and gives the exit code for that.</summary>
    public static int Refuse(string why)
    {
        Console.Error.WriteLine(why);
        return 1;
    }

    private static int Main(string[] arguments) => new CommandLine().Run(arguments, Play);

    private static int Play(RunOptions options)
    {
        City.Prepare();
        using var window = new GameWindow(options.Size, options.Fullscreen);
        using var loudspeaker = Loudspeaker.Open();
        // A run with a set number of ticks goes without a supervisor, whatever the options said
        // before.
        var engineOptions = (options with { IsSupervised = options.Ticks is null }).ToEngineOptions();
        try
        {
            using var engine = new Engine(engineOptions);
            // Declared after the engine, so disposed before it: no handler stays registered for an
            // engine that is gone.
            using var interrupt = QuitOn(PosixSignal.SIGINT, engine);
            using var termination = QuitOn(PosixSignal.SIGTERM, engine);
            Log.Info($"Starting in {options.Scene} with seed {options.Seed}.");
            engine.Start(options.Scene);
            new GameLoop(window, engine, options.Ticks, loudspeaker).Run();
            if (options.Screenshot is { } file)
            {
                window.Draw();
                window.Save(file);
            }

            return 0;
        }
        catch (Exception fault)
        {
            engineOptions.Log(LogLevel.Error, $"The game stopped: {fault}");
            return Refuse(
                $"The game stopped: {fault.Message.ReplaceLineEndings(" ")} See game.log in {options.DataFolder}."
            );
        }
    }

    /// <summary>The first signal ends the run in good order, with its store saved. A second one kills.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Engine engine) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // Read before Quit is called, so that this request does not count as an earlier
                // one. True holds off the system's own ending of the process.
                context.Cancel = !engine.WantsToQuit;
                engine.Quit();
            }
        );
}
