/*
 * Times the chosen cases one after another and prints each result as soon as it is known. Measure
 * gives every case a fresh Take, loads its scene, runs the view's script and warms up before it
 * times the ticks. Pictures are timed only if a window could be opened, so their fields are
 * missing from the JSON otherwise. A view with rounds then goes on to Tour, which adds memory
 * figures to the same result.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quillmere.Lab;

/// <summary>Measures loading, ticks and pictures, and prints a line of JSON for each case.</summary>
internal static class Bench
{
    private const int WarmUpTicks = 240;
    private const int MeasuredTicks = 600;
    private const int WarmUpPictures = 8;
    private const int MeasuredPictures = 40;
    private const int TicksPerVisit = 30;
    private const int PicturesPerVisit = 2;

    public static Command Command()
    {
        var options = new ViewOptions();
        var command = new Command("bench", "Measure the game's speed.")
        {
            options.Names,
            options.Size,
            options.Quality,
        };
        command.SetAction(parsed =>
        {
            // If no case is chosen, no window is opened and the exit code is 1.
            var cases = options.Choose<IBenchCases>(parsed, source => source.Cases);
            using var lab = cases.Count == 0 ? null : LabWindow.Open(parsed.GetValue(options.Size));
            foreach (var view in cases)
            {
                Console.WriteLine(Measure(view, lab?.Window, parsed.GetValue(options.Quality)).ToJsonString());
            }

            return cases.Count == 0 ? 1 : 0;
        });
        return command;
    }

    private static JsonObject Measure(View view, GameWindow? window, QualityLevel quality)
    {
        using var take = new Take(view, quality);
        var load = Milliseconds(() => take.Engine.Start(view.Scene));
        take.Tick();
        view.Script?.Invoke(take);
        take.Tick(WarmUpTicks);

        var ticks = new double[MeasuredTicks];
        // The delegate is made once, before the allocation counter is read, so that the loop does
        // not count a new one for every tick.
        Action tick = () => take.Tick();
        // Only this thread's allocations are counted; what a tick allocates on other threads does
        // not show.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < ticks.Length; i++)
        {
            ticks[i] = Milliseconds(tick);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var result = new JsonObject
        {
            ["case"] = view.Name,
            ["tick_ms"] = Percentile(ticks, 50),
            ["tick_p99_ms"] = Percentile(ticks, 99),
            ["bytes_per_tick"] = allocated / MeasuredTicks,
            ["load_ms"] = Math.Round(load),
        };
        if (window is not null)
        {
            // The pictures come first, because the counts below are read from the window after the
            // last of them.
            result["draw_ms"] = Percentile(TimePictures(take, window), 50);
            result["triangles"] = window.Triangles;
            result["draws"] = window.Draws;
            result["screen_draws"] = window.ScreenDraws;
            result["rss_mb"] = Environment.WorkingSet >> 20;
        }

        if (view.Rounds > 0)
        {
            Tour(take, window, view, result);
        }

        return result;
    }

    /// <summary>Visits every other scene and comes back, round after round, and notes the memory held after the first and the last.</summary>
    private static void Tour(Take take, GameWindow? window, View view, JsonObject result)
    {
        var others = take.Engine.Options.Scenes.Select(scene => scene.Name).Where(name => name != view.Scene);
        // Each round ends in the view's own scene, so both memory readings are taken in the same
        // place and can be compared.
        string[] round = [.. others, view.Scene];
        for (var i = 1; i <= view.Rounds; i++)
        {
            foreach (var scene in round)
            {
                Scenes.Load(scene);
                take.Tick(TicksPerVisit);
                for (var picture = 0; window is not null && picture < PicturesPerVisit; picture++)
                {
                    window.Draw();
                    window.Show();
                }
            }

            // With a single round only the first_round fields are written.
            if (i == 1 || i == view.Rounds)
            {
                var when = i == 1 ? "first_round" : "last_round";
                result[$"heap_mb_{when}"] = GC.GetTotalMemory(forceFullCollection: true) >> 20;
                result[$"rss_mb_{when}"] = Environment.WorkingSet >> 20;
            }
        }
    }

    /// <summary>
    /// Runs one untimed tick before each picture, so that the scene moves on, and drops the first 8
    /// of the 48 times as warm-up.
    /// </summary>
    private static double[] TimePictures(Take take, GameWindow window)
    {
        var times = new double[WarmUpPictures + MeasuredPictures];
        for (var i = 0; i < times.Length; i++)
        {
            take.Tick();
            times[i] = Milliseconds(window.Draw) + Milliseconds(window.Show);
        }

        return times[WarmUpPictures..];
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Takes the value at a position in the sorted times, without interpolation: of 600 times, 50
    /// picks index 300 and 99 picks 594. The percentage must stay below 100 and the array must not
    /// be empty, or the index falls outside.
    /// </summary>
    private static double Percentile(double[] times, int percent) =>
        Math.Round(times.Order().ElementAt(times.Length * percent / 100), 3);
}
