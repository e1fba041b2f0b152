using System.Diagnostics;
using Quillmere.Desktop;

namespace Quillmere.Play.Tests;

/// <summary>
/// The real game with its local services, without its window. It is online; no advertisement comes unless the store
/// holds the player's consent.
/// </summary>
public sealed partial class PlayRun : TestRun
{
    private readonly TemporaryFolder folder;

    private PlayRun(EngineOptions options, TemporaryFolder folder)
        : base(options)
    {
        this.folder = folder;
        Device.Launch = Launched.Add;
        Device.NetworkSettings = new("network-settings");
    }

    /// <summary>Whether the desktop has network settings to show.</summary>
    public bool HasNetworkSettings
    {
        set => Device.NetworkSettings = value ? new("network-settings") : null;
    }

    /// <summary>The programs that the game would have started.</summary>
    public List<ProcessStartInfo> Launched { get; } = [];

    public bool IsOnline
    {
        set => Device.NetworkOverride = value;
    }

    /// <summary>The lines of analytics.jsonl so far.</summary>
    public string[] Analytics =>
        folder.File("analytics.jsonl") is var file && File.Exists(file) ? File.ReadAllLines(file) : [];

    private LocalDevice Device => (LocalDevice)Engine.Options.Services!.Device;

    /// <param name="remote">Remote settings, as JSON, in place of the built-in ones. Without them no break interrupts.</param>
    /// <param name="date">When the run begins. Its calendar goes on with its ticks.</param>
    /// <param name="supervised">Watched for stalls, as the program is when it runs without <c>--ticks</c>.</param>
    public static PlayRun Start(
        string scene,
        bool touch = false,
        SettingsStore? store = null,
        int seed = 1,
        string? remote = null,
        DateTime? date = null,
        bool testPanels = false,
        bool supervised = false
    )
    {
        var folder = new TemporaryFolder();
        var options = new RunOptions
        {
            DataFolder = folder.Path,
            TouchLayout = touch,
            Seed = seed,
            Network = true,
            TestPanels = testPanels,
            IsSupervised = supervised,
        }.ToEngineOptions();
        var run = new PlayRun(
            options with
            {
                Store = store ?? new(),
                Date = () => (date ?? new(2025, 6, 2, 10, 0, 0)).AddSeconds(Time.Real),
                Services = remote is null
                    ? options.Services
                    : options.Services! with
                    {
                        RemoteSettings = new FixedSettings(remote),
                    },
            },
            folder
        );
        run.Engine.Start(scene);
        run.Tick();
        InapLoop.instance?.stop = remote is null;
        return run;
    }

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }
}
