/*
 * Sends events and advertising revenue to the analytics service and to RevenueReports. One second
 * after its first frame it begins a check of the service's dependencies, and the outcome in
 * dependencyStatus decides whether LogEvent sends anything. Revenue reports do not wait for that
 * check. Both kinds of report go through Quietly, which swallows their exceptions.
 */
namespace Quillmere.Game;

/// <summary>The game's one way to the analytics service. Nothing that goes wrong there reaches the player.</summary>
public sealed class AnalyticsManager : Component
{
    private const int UnavailableForAnotherReason = 7;
    private const float StartDelay = 1;
    private const float RetryDelay = 3;
    private const string SecondNetworkName = "Second Network";

    /// <summary>
    /// Starts as something other than Available, so LogEvent drops events until a check succeeds.
    /// </summary>
    private int dependencyStatus = UnavailableForAnotherReason;

    public static AnalyticsManager? instance => Singleton.Of<AnalyticsManager>();

    private static IAnalytics Analytics => OutsideServices.Current.Analytics;

    public void InitializeAnalytics() => Run(CheckDependencies());

    /// <summary>An event sent before the service is ready is lost.</summary>
    public void LogEvent(string name)
    {
        if (dependencyStatus == IAnalytics.Available)
        {
            Quietly(() => Analytics.LogEvent(name));
        }
    }

    /// <summary>
    /// Both steps share one Quietly, so if LogImpression throws, the attribution is skipped too.
    /// The network's name is compared without regard to case.
    /// </summary>
    public void TrackMediationAdImpression(AdRevenue revenue) =>
        Quietly(() =>
        {
            // The second network tells the analytics service of its own showings.
            if (!string.Equals(revenue.Network, SecondNetworkName, StringComparison.OrdinalIgnoreCase))
            {
                RevenueReports.LogImpression(revenue, currencyFirst: true);
            }

            RevenueReports.Attribute(revenue, AdNetworkKind.Mediation);
        });

    /// <summary>
    /// The with expression makes a copy that carries the caller's unit and format, and the revenue
    /// passed in stays unchanged.
    /// </summary>
    public void TrackSecondNetAdImpression(AdRevenue revenue, string unit, string format) =>
        Quietly(() =>
            RevenueReports.Attribute(revenue with { Unit = unit, Format = format }, AdNetworkKind.SecondNetwork)
        );

    protected override void OnCreate() => Singleton.KeepFirst(this);

    protected override void OnFirstFrame() => Run(StartSoon());

    private static void Quietly(Action report)
    {
        try
        {
            report();
        }
        catch (Exception)
        {
            // A lost report is not worth troubling the player for.
        }
    }

    private IEnumerable<Wait> StartSoon()
    {
        yield return Wait.RealSeconds(StartDelay);
        InitializeAnalytics();
    }

    private IEnumerable<Wait> CheckDependencies()
    {
        var check = OutsideCall.Begin(() => Analytics.CheckDependencies());
        yield return Wait.For(check);
        // A check that fails or is cancelled is begun again after 3 seconds, as often as it takes.
        // One that completes with a status other than Available is not repeated.
        if (!check.IsCompletedSuccessfully)
        {
            After(RetryDelay, InitializeAnalytics);
            yield break;
        }

        dependencyStatus = check.Result;
        if (dependencyStatus == IAnalytics.Available)
        {
            Analytics.EnableCollection();
        }
    }
}
