/*
 * Plays the device, both advertising networks, analytics and attribution in one object and hands
 * itself to a TestRun, so that what the game asks of them ends up in lists a test can read. Start
 * comes first: it creates Run, fills the scene and starts the engine. After that a test moves the
 * world with Arrive, ComeBackAfter, ReloadScene or the scripted advertisement of a unit, and reads
 * Shown, Reports and LoadsOf. Both networks create through Make, so a unit is found by its name
 * whichever network it belongs to.
 */
namespace Quillmere.Game.Tests;

/// <summary>A run whose outside services are all in the test's hands. Both networks start at once.</summary>
public sealed class ScriptedServices : IDisposable, IDevice, IMediationNetwork, ISecondNetwork, IAnalytics, IAttribution
{
    private readonly List<ScriptedAd> made = [];

    /// <summary>
    /// Null until Start, which ComeBackAfter, ReloadScene and Dispose therefore need to have run.
    /// </summary>
    public TestRun Run { get; private set; } = null!;
    /// <summary>
    /// The calendar the game sees. Simulated frames do not move it; ComeBackAfter or a test does.
    /// </summary>
    public DateTime Date { get; set; } = new(2025, 6, 2, 10, 0, 0);
    public bool IsOnline { get; set; } = true;
    public long MemoryMegabytes { get; init; } = 4096;
    public bool AnswersWithinLoads { get; init; }
    public Action Relaunched { get; set; } = () => { };
    /// <summary>
    /// Each dependency check takes one entry. Once the queue is empty, the answer is Available, so
    /// a single failing entry is enough to test a retry.
    /// </summary>
    public Queue<Func<Task<int>>> DependencyChecks { get; init; } = [];
    public List<string> Shown { get; } = [];
    public List<string> Reports { get; } = [];

    /// <summary>The latest advertisement made for a unit.</summary>
    public ScriptedAd this[string unit] => made.Last(ad => ad.Unit == unit);

    /// <summary>
    /// Adds up the loads of each advertisement made for the unit, replaced ones included, and gives
    /// 0 for an unknown unit, where the indexer would throw.
    /// </summary>
    public int LoadsOf(string unit) => made.Where(ad => ad.Unit == unit).Sum(ad => ad.Loads);

    /// <param name="flags">The remote flags that are on, with blanks between them, unless the settings come from elsewhere.</param>
    public ScriptedServices Start(
        Action build,
        string flags = "",
        SettingsStore? store = null,
        ISupervisor? supervisor = null,
        bool consents = true,
        IRemoteSettings? settings = null
    )
    {
        store ??= new();
        // Written before the engine starts, because loading during the start already depends on
        // consent. It also overwrites the value in a store the caller passes in.
        store.SetInt(StoredKeys.ConsentAd, consents ? 1 : 0);
        // The two delegates are joined into one scene builder, so each load, a reload included,
        // creates the remote configuration first and the test's objects after it. Date is passed
        // as a function so that later changes are seen.
        Run = new(
            new()
            {
                Scenes = [new("Test", (() => new SceneObject("Remote").Add(new RemoteConfigurationSetting())) + build)],
                Store = store,
                Date = () => Date,
                Services = new()
                {
                    Device = this,
                    Mediation = this,
                    SecondNetwork = this,
                    Analytics = this,
                    Attribution = this,
                    RemoteSettings = settings ?? new FixedSettings(FixedSettings.With(flags)),
                    Supervisor = supervisor,
                },
            }
        );
        Run.Engine.Start("Test");
        return this;
    }

    public void Arrive(params string[] units) => Array.ForEach(units, unit => this[unit].Arrive());

    /// <summary>
    /// The date jumps between losing and regaining focus, with no frame run in between, so the game
    /// sees only the time away.
    /// </summary>
    public void ComeBackAfter(double seconds)
    {
        Run.Engine.SetFocus(false);
        Date = Date.AddSeconds(seconds);
        Run.Engine.SetFocus(true);
    }

    public void ReloadScene()
    {
        Scenes.Load("Test");
        Run.Tick();
    }

    public void Dispose() => Run.Dispose();

    void IDevice.OpenLink(string address) { }

    bool IDevice.HasNetworkSettings => true;

    void IDevice.OpenNetworkSettings() { }

    void IDevice.Relaunch() => Relaunched();

    /// <summary>
    /// Calls back before returning, so loads can begin while the game is still inside its call to
    /// Initialise.
    /// </summary>
    void IMediationNetwork.Initialise(
        string key,
        bool hasUserConsent,
        IReadOnlyList<string> testDevices,
        Action initialised
    ) => initialised();

    void ISecondNetwork.Initialise(Action<IReadOnlyList<AdapterStatus>> initialised) =>
        initialised([new("Other", false), new("SecondNetAds", true)]);

    IAdView IAdNetwork.CreateView(AdFormat format, string unit, AdSize size, AdPosition position) =>
        Make(unit, position);

    IFullScreenAd IAdNetwork.CreateFullScreen(AdFormat format, string unit) => Make(unit);

    Task<int> IAnalytics.CheckDependencies() =>
        DependencyChecks.TryDequeue(out var check) ? check() : Task.FromResult(IAnalytics.Available);

    void IAnalytics.EnableCollection() { }

    void IAnalytics.LogEvent(string name, params (string Name, object Value)[] parameters) => Report(name, parameters);

    void IAttribution.ReportAdRevenue(
        string source,
        AdNetworkKind kind,
        double revenue,
        string currency,
        params (string Name, object Value)[] parameters
    ) => Report($"{kind} {source} {revenue} {currency}", parameters);

    /// <summary>
    /// Parameters keep the order in which they were passed, so the strings that tests expect depend
    /// on it. An event without parameters is reported as its bare name.
    /// </summary>
    private void Report(string name, (string Name, object Value)[] parameters) =>
        Reports.Add(name + string.Concat(parameters.Select(parameter => $" {parameter.Name}={parameter.Value}")));

    /// <summary>
    /// Every advertisement writes to the same Shown list, which keeps the order of shows across
    /// units and networks. Appending to made lets the indexer find the latest one for a unit.
    /// </summary>
    private ScriptedAd Make(string unit, AdPosition position = default)
    {
        made.Add(new(unit, Shown) { Position = position, ArrivesOnLoad = AnswersWithinLoads });
        return made[^1];
    }
}
