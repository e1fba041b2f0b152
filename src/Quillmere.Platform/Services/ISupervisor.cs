namespace Quillmere.Platform;

/// <summary>Watches the main loop from outside, and lends its clock to others who do.</summary>
public interface ISupervisor
{
    /// <summary>True seconds since the start. Any thread may read it.</summary>
    double Uptime { get; }

    /// <summary>The loop may stand still for now: a debugger is attached, or the window is being dragged.</summary>
    bool IsStallExcused { get; }

    /// <summary>Blocks the calling thread for a time, or until it is told to stop.</summary>
    void Sleep(TimeSpan time, CancellationToken stop);

    /// <summary>Begins to watch the current run. A second call changes nothing.</summary>
    void Start();

    /// <summary>Blocks the main loop for long enough to count as a freeze.</summary>
    void StallForTest();
}
