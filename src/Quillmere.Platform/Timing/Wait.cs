namespace Quillmere.Platform;

/// <summary>What a routine waits for. Every wait but <see cref="For"/> lasts at least until the next tick.</summary>
public readonly struct Wait
{
    // Sixty ticks of 1/60 s must count as a whole second.
    private const double Tolerance = 1e-5;

    public static Wait Frame => default;

    internal IEnumerable<Wait>? Steps { get; private init; }
    private double ScaledEnd { get; init; }
    private double RealEnd { get; init; }
    private Func<bool>? Condition { get; init; }

    public static Wait Seconds(float seconds) => new() { ScaledEnd = Engine.Current.Clock.Now + seconds - Tolerance };

    public static Wait RealSeconds(float seconds) =>
        new() { RealEnd = Engine.Current.Clock.Real + seconds - Tolerance };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps in place, to their end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    /// <summary>Goes on once a task has ended, however it ended: at once, if it already has.</summary>
    public static Wait For(Task task) => task.IsCompleted ? For([]) : Until(() => task.IsCompleted);

    internal bool IsOver(Clock clock) =>
        clock.Now >= ScaledEnd && clock.Real >= RealEnd && (Condition?.Invoke() ?? true);
}
