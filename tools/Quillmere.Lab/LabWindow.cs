namespace Quillmere.Lab;

/// <summary>The game's window, on a display of its own where the machine has none.</summary>
internal sealed class LabWindow(GameWindow window, VirtualDisplay? display) : IDisposable
{
    public GameWindow Window => window;

    /// <summary>Gives nothing where there is neither a display nor Xvfb.</summary>
    public static LabWindow? Open(WindowSize size)
    {
        var display = VirtualDisplay.IsNeeded
            ? VirtualDisplay.Start(size.Width, size.Height, endsWithLastWindow: true)
            : null;
        display?.Adopt();
        return VirtualDisplay.IsNeeded ? null : new(new GameWindow(size, waitsForMonitor: false), display);
    }

    public void Dispose()
    {
        window.Dispose();
        display?.Dispose();
    }
}
