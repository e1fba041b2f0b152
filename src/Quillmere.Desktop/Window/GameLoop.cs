using System.Diagnostics;
using Raylib = Raylib_cs.Raylib;

namespace Quillmere.Desktop;

/// <summary>Plays a run in the window: as many ticks as real time asks for, and then one picture.</summary>
internal sealed class GameLoop(GameWindow window, Engine engine, int? tickLimit)
{
    private readonly Devices devices = new(window, engine);
    private readonly Pacer pacer = new();
    private int ticksRun;

    private bool IsOver => engine.WantsToQuit || ticksRun >= tickLimit;

    public void Run()
    {
        var before = Stopwatch.GetTimestamp();
        while (!IsOver && !Raylib.WindowShouldClose())
        {
            devices.Poll();
            var now = Stopwatch.GetTimestamp();
            var ticks = pacer.TicksAfter(Stopwatch.GetElapsedTime(before, now));
            before = now;
            if (ticks == 0)
            {
                Raylib.WaitTime(pacer.UntilNextTick.TotalSeconds);
                continue;
            }

            Advance(ticks);
            if (!Raylib.IsWindowMinimized())
            {
                window.Draw();
                devices.Poll();
                window.Show();
            }
        }
    }

    private void Advance(int ticks)
    {
        for (var left = ticks; left > 0 && !IsOver; left--)
        {
            devices.HandOverTravel(share: 1f / left);
            engine.Tick();
            ticksRun++;
        }
    }
}
