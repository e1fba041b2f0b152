using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Quillmere.Desktop;

public sealed class LocalDevice : IDevice
{
    private static readonly TimeSpan ReachabilityLifetime = TimeSpan.FromSeconds(2);

    private volatile bool isReachable = true;
    private long? askedAt;

    /// <summary>Stands in for the system's word on whether the network can be reached.</summary>
    public bool? NetworkOverride { get; set; }

    /// <summary>Starts another program.</summary>
    public Action<ProcessStartInfo> Launch { get; set; } = program => Process.Start(program)?.Dispose();

    public bool IsOnline => NetworkOverride ?? IsReachable();

    public long MemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);

    public void OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
        {
            Log.Warning($"\"{address}\" is not a web address, and is not opened.");
            return;
        }

        try
        {
            Launch(new(link.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Win32Exception fault)
        {
            Log.Error($"No browser could be opened: {fault.Message}");
        }
    }

    /// <summary>What shows the system's network settings, or none where the desktop has nothing for it.</summary>
    public ProcessStartInfo? NetworkSettings { get; set; } = NetworkSettingsOfThisSystem();

    public bool HasNetworkSettings => NetworkSettings is not null;

    public void OpenNetworkSettings()
    {
        if (NetworkSettings is null)
        {
            return;
        }

        try
        {
            Launch(NetworkSettings);
        }
        catch (Win32Exception fault)
        {
            Log.Error($"The network settings could not be opened: {fault.Message}");
        }
    }

    public void Relaunch()
    {
        var program = Environment.ProcessPath ?? throw new InvalidOperationException("The program's path is unknown.");

        // Under the shared host, the first argument is the game itself.
        var isHosted = Path.GetFileNameWithoutExtension(program) == "dotnet";
        Launch(new(program, Environment.GetCommandLineArgs().Skip(isHosted ? 0 : 1)));
        Engine.Current.Quit();
    }

    private static ProcessStartInfo? NetworkSettingsOfThisSystem()
    {
        if (OperatingSystem.IsWindows())
        {
            return new("ms-settings:network") { UseShellExecute = true };
        }

        if (OperatingSystem.IsMacOS())
        {
            return new("open", ["x-apple.systempreferences:com.apple.preference.network"]);
        }

        // Each desktop's own settings first, then the one that serves any desktop.
        var desktop = Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") ?? "";
        (string Desktop, string Program, string[] Arguments)[] choices =
        [
            ("GNOME", "gnome-control-center", ["network"]),
            ("KDE", "systemsettings", ["kcm_networkmanagement"]),
            ("X-Cinnamon", "cinnamon-settings", ["network"]),
            ("", "nm-connection-editor", []),
        ];
        return choices
            .Where(choice => desktop.Contains(choice.Desktop, StringComparison.OrdinalIgnoreCase))
            .Where(choice => IsOnPath(choice.Program))
            .Select(choice => new ProcessStartInfo(choice.Program, choice.Arguments))
            .FirstOrDefault();
    }

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    // Asking the system takes milliseconds, so after the first time the answer is renewed in the background.
    private bool IsReachable()
    {
        if (askedAt is not { } then)
        {
            askedAt = Stopwatch.GetTimestamp();
            AskSystem();
        }
        else if (Stopwatch.GetElapsedTime(then) > ReachabilityLifetime)
        {
            askedAt = Stopwatch.GetTimestamp();
            Task.Run(AskSystem);
        }

        return isReachable;
    }

    private void AskSystem()
    {
        try
        {
            isReachable = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that will not say is taken to be as it was.
        }
    }
}
