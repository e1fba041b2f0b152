namespace Quillmere.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    bool IsOnline { get; }

    long MemoryMegabytes { get; }

    /// <summary>Opens an http or https address in the browser, and refuses any other.</summary>
    void OpenLink(string address);

    /// <summary>Whether the system has network settings that the game can open.</summary>
    bool HasNetworkSettings { get; }

    void OpenNetworkSettings();

    /// <summary>Starts the program again with its own arguments, and ends this run.</summary>
    void Relaunch();
}
