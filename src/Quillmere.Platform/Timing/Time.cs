namespace Quillmere.Platform;

/// <summary>The run's clocks, in seconds. "Real" time is the ticks' own, whatever the time scale.</summary>
public static class Time
{
    private static Clock Clock => Engine.Current.Clock;

    /// <summary>The scaled length of this tick: both the frame time and the physics step.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    public static float Now => (float)Clock.Now;

    public static float Real => (float)Clock.Real;

    public static float SinceSceneLoad => (float)(Clock.Now - Clock.SceneLoadedAt);

    public static int Frame => Clock.Frame;

    /// <summary>The local date and time of day.</summary>
    public static DateTime Date => Engine.Current.Options.Date();

    /// <summary>How fast the game runs from the next tick on; 0 pauses it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }
}
