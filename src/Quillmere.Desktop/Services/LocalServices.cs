/*
 * Puts together the outside services for a run from its options, with a supervisor only if the run
 * is supervised.
 */
namespace Quillmere.Desktop;

/// <summary>Services that need nothing but this machine.</summary>
public static class LocalServices
{
    public static OutsideServices For(RunOptions options, Action<LogLevel, string> log)
    {
        // One object serves both analytics and attribution, so their lines go through the same
        // BoundedFile.
        var analytics = new AnalyticsFile(options.DataFolder);
        return new()
        {
            Device = new LocalDevice { NetworkOverride = options.Network },
            Mediation = new HouseNetwork(),
            SecondNetwork = new HouseNetwork(),
            Analytics = analytics,
            Attribution = analytics,
            RemoteSettings = new RemoteSettingsSource(options.RemoteConfig, options.DataFolder, log),
            Supervisor = options.IsSupervised ? new StallReporter() : null,
        };
    }
}
