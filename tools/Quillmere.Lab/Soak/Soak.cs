/*
 * Defines the soak command and carries it out as two runs with the same seed, first in the
 * keyboard layout, then in the touch layout. Each SoakRun is disposed before the next one starts,
 * and prints its summary with its first finding.
 */
using System.CommandLine;

namespace Quillmere.Lab;

/// <summary>Plays every scene with random input, in both layouts, and reports what must never happen.</summary>
internal static class Soak
{
    public static Command Command()
    {
        var minutes = new Option<float>("--minutes")
        {
            Description = "How much game time to play.",
            DefaultValueFactory = _ => 10,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "Seeds both the game and the player.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("soak", "Play with random input, and look for faults.") { minutes, seed };
        command.SetAction(parsed => Run(parsed.GetValue(minutes), parsed.GetValue(seed)));
        return command;
    }

    private static int Run(float minutes, int seed)
    {
        var findings = 0;
        foreach (var touch in new[] { false, true })
        {
            var layout = touch ? "touch" : "keyboard";
            using var run = new SoakRun(touch, seed);
            // Each layout gets half the time: 10 minutes make 300 seconds apiece.
            var finding = run.Play(minutes * 60 / 2);
            findings += finding is null ? 0 : 1;
            Console.WriteLine($"{layout}, seed {seed}: {run.Summary}. {finding ?? "No finding."}");
        }

        // The number of layouts with a finding is the command's result, so 0 means that neither
        // had one.
        return findings;
    }
}
