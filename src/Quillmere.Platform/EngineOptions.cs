namespace Quillmere.Platform;

/// <summary>All that a run of the game takes from outside.</summary>
public sealed record EngineOptions
{
    /// <summary>The scenes, in the order of their build indices.</summary>
    public required IReadOnlyList<SceneEntry> Scenes { get; init; }

    public SettingsStore Store { get; init; } = new();

    /// <summary>Takes the log's lines, possibly from several threads.</summary>
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };

    public Func<DateTime> Date { get; init; } = () => DateTime.Now;

    public OutsideServices? Services { get; init; }

    public int Seed { get; init; }

    /// <summary>The player uses on-screen controls, and the mouse is a finger.</summary>
    public bool TouchLayout { get; init; }

    public bool ShowTestPanels { get; init; }

    /// <summary>An exception in a component ends the run, where it would otherwise only be logged.</summary>
    public bool StopOnFault { get; init; }
}
