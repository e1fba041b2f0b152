namespace Quillmere.Desktop;

/// <summary>Turns real time into ticks.</summary>
public sealed class Pacer
{
    public const int MostTicksPerPicture = 6;

    /// <summary>The share of a tick that may be borrowed, so that a 60 Hz monitor's jitter gives no uneven pictures.</summary>
    private const double Slack = 0.2;

    private double owed = 1;

    public TimeSpan UntilNextTick => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) * Engine.TickLength);

    /// <summary>The ticks that are due after some more time. Time beyond the most for one picture slips.</summary>
    public int TicksAfter(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds / Engine.TickLength, MostTicksPerPicture);
        var ticks = (int)(owed + Slack);
        owed -= ticks;
        return ticks;
    }
}
