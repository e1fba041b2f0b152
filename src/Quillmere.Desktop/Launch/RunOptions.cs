namespace Quillmere.Desktop;

/// <summary>What the command line says about a run, and the one place where a run is put together from that.</summary>
public sealed record RunOptions
{
    public static string UsualDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quillmere"
        );

    /// <summary>Where the player's files live.</summary>
    public required string DataFolder { get; init; }

    public string Scene { get; init; } = SceneCatalogue.All[0].Name;
    public bool TouchLayout { get; init; }
    public WindowSize Size { get; init; } = WindowSize.Usual;
    public bool Fullscreen { get; init; }

    /// <summary>A file or an address; without one the built-in document serves.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>Overrides the system's word on whether the network can be reached.</summary>
    public bool? Network { get; init; }

    public int Seed { get; init; }

    /// <summary>The run ends after this many ticks, or at the first fault.</summary>
    public int? Ticks { get; init; }

    /// <summary>Where the last picture is saved.</summary>
    public string? Screenshot { get; init; }

    public bool TestPanels { get; init; }

    /// <summary>A freeze of the main loop leads to a relaunch.</summary>
    public bool IsSupervised { get; init; }

    public EngineOptions ToEngineOptions()
    {
        var log = new GameLog(DataFolder);
        return new()
        {
            Scenes = SceneCatalogue.All,
            Store = new SettingsStore(new SettingsFile(DataFolder, log.Write)),
            Log = log.Write,
            Services = LocalServices.For(this, log.Write),
            Seed = Seed,
            TouchLayout = TouchLayout,
            ShowTestPanels = TestPanels,
            StopOnFault = Ticks is not null,
        };
    }
}
