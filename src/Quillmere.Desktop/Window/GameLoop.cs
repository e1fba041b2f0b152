using System.Diagnostics;
using Raylib = Raylib_cs.Raylib;

namespace Quillmere.Desktop;

/// <summary>Plays a run in the window: as many ticks as real time asks for, and then one picture.</summary>
public sealed class GameLoop(GameWindow window, Engine engine, int? tickLimit = null, Loudspeaker? loudspeaker = null)
{
    private readonly Devices devices = new(window, engine);
    private readonly StallReporter? supervisor = engine.Options.Services?.Supervisor as StallReporter;
    private readonly Pacer pacer = new();
    private long lastLook = Stopwatch.GetTimestamp();
    private int ticksRun;

    private bool IsOver => engine.WantsToQuit || ticksRun >= tickLimit;

    public void Run()
    {
        while (!IsOver)
        {
            Step();
        }
    }

    /// <summary>Waits until a tick is due, and plays on to the next picture.</summary>
    public void Step()
    {
        var ticks = DueTicks();
        while (ticks == 0)
        {
            Raylib.WaitTime(pacer.UntilNextTick.TotalSeconds);
            ticks = DueTicks();
        }

        Poll();
        Advance(ticks);
        if (!Raylib.IsWindowMinimized())
        {
            window.Draw();
            Poll(thenShow: true);
        }
    }

    private void Poll(bool thenShow = false)
    {
        supervisor?.IsWithWindowSystem = true;
        devices.Poll();
        if (thenShow)
        {
            window.Show();
        }

        supervisor?.IsWithWindowSystem = false;
    }

    private int DueTicks()
    {
        var before = lastLook;
        lastLook = Stopwatch.GetTimestamp();
        return pacer.TicksAfter(Stopwatch.GetElapsedTime(before, lastLook));
    }

    private void Advance(int ticks)
    {
        for (var left = ticks; left > 0 && !IsOver; left--)
        {
            var loads = engine.SceneLoadCount;
            devices.HandOverTravel(share: 1f / left);
            engine.Tick();
            loudspeaker?.Follow(Listener.Current);
            ticksRun++;

            // A scene that the last tick loaded has not yet placed its cameras, so it plays one tick before its first
            // picture: otherwise that picture is taken from wherever its builder left them.
            if (left == 1 && engine.SceneLoadCount != loads)
            {
                left++;
            }
        }
    }
}
