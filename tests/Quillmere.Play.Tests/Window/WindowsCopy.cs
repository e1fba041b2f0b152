using System.Diagnostics;

namespace Quillmere.Play.Tests;

/// <summary>
/// The copy published for Windows, run by Wine on a display of its own, in a Windows profile made for these tests.
/// </summary>
public sealed class WindowsCopy : IDisposable
{
    private const string Advice =
        "The Windows copy's tests need the copy and Wine. Publish it with "
        + "dotnet publish src/Quillmere.Desktop -c Release --self-contained -r win-x64; on Debian: apt install wine64";

    /// <summary>Debian keeps the emulator's 64-bit programs in the package's own folder, off the PATH.</summary>
    private const string Loader = "/usr/lib/wine/wine64";

    private const string Server = "/usr/lib/wine/wineserver64";

    private readonly TemporaryFolder profile = new();
    private readonly string? program = FindProgram();
    private bool isReady;

    public Desk Desk { get; } = new();

    /// <summary>
    /// What the emulator needs: its own profile, quiet, and no executable memory that is also writable, without which
    /// the .NET runtime stops at once under this Wine. Its sound driver is given a silent device, so that it does not
    /// complain of the missing sound card on standard error.
    /// </summary>
    private Dictionary<string, string> Environment =>
        new()
        {
            ["WINEPREFIX"] = profile.File("prefix"),
            ["WINEDEBUG"] = "-all",
            ["DOTNET_EnableWriteXorExecute"] = "0",
            ["ALSA_CONFIG_PATH"] = profile.File("silent.conf"),
        };

    /// <summary>The per-user data folder that the copy finds on its own, which Wine keeps in the profile.</summary>
    public string UsualDataFolder =>
        Assert.Single(
            Directory.GetDirectories(Path.Combine(profile.File("prefix"), "drive_c", "users")),
            user => Path.GetFileName(user) != "Public"
        ) + "/AppData/Local/Quillmere";

    /// <summary>Skips the test where the copy or Wine is missing. In CI it fails instead.</summary>
    public WindowsCopy Required()
    {
        Desk.Required();
        var isThere = File.Exists(Loader) && program is not null;
        Assert.True(isThere || System.Environment.GetEnvironmentVariable("CI") is null, Advice);
        Assert.SkipWhen(!isThere, Advice);
        if (!isReady)
        {
            File.WriteAllText(profile.File("silent.conf"), "pcm.!default { type null }\n");
            using (var boot = Start(Loader, ["wineboot", "--init"]))
            {
                Assert.Equal(0, boot.Ending().Code);
            }

            // A program that crashes then ends with its report on standard error, rather than wait behind a dialog.
            SetInRegistry(@"HKCU\Software\Wine\WineDbg", "ShowCrashDialog", 0);

            // The display is scaled to 150 %, as on many a Windows laptop.
            SetInRegistry(@"HKCU\Control Panel\Desktop", "LogPixels", 144);
            isReady = true;
        }

        return this;
    }

    /// <summary>Starts the copy with some options, and a data folder if one is given.</summary>
    public GameProcess Play(string? dataFolder, params string[] options) =>
        Start(Loader, [program!, .. dataFolder is null ? [] : new[] { "--data-dir", dataFolder }, .. options]);

    public void Dispose()
    {
        if (isReady)
        {
            // The emulator's server outlives the programs of its profile for a while; it is let go with the profile.
            using var server = Start(Server, ["-k"]);
            server.Ending();
        }

        Desk.Dispose();
        profile.Dispose();
    }

    private void SetInRegistry(string key, string name, int value)
    {
        using var editor = Start(Loader, ["reg", "add", key, "/v", name, "/t", "REG_DWORD", "/d", $"{value}", "/f"]);
        Assert.Equal(0, editor.Ending().Code);
    }

    private GameProcess Start(string command, string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments);
        foreach (var (name, value) in Environment)
        {
            start.Environment[name] = value;
        }

        return new(Desk.Display, start);
    }

    private static string? FindProgram()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Quillmere.slnx")))
        {
            folder = folder.Parent;
        }

        var program = folder is null
            ? null
            : Path.Combine(folder.FullName, "src/Quillmere.Desktop/bin/Release/net10.0/win-x64/publish/quillmere.exe");
        return File.Exists(program) ? program : null;
    }
}
