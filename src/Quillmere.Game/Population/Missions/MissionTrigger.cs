/*
 * Offers a scene while a collider with the player's tag is inside the trigger, and loads it when
 * StartMission is called. Entering sets playerInside and shows the panel; leaving takes both back.
 * LoadScene sets isLoading, which nothing here clears, so a second StartMission does nothing.
 */
namespace Quillmere.Game;

/// <summary>A marker in the city that offers a mission while the hero stands in it, and takes him to its scene.</summary>
public sealed class MissionTrigger : Component
{
    /// <summary>He is stepped aside, so that he comes back beside the marker and not into it.</summary>
    private const float StepAside = 3;

    private const float Pause = 1;

    public required string sceneToLoad;
    public SceneObject? missionPanel;
    public required SceneObject loadingPanel;
    public required UiImage FillBar;
    public required UiText percentageText;
    public float timeToLoad = 2;

    private bool isLoading;
    private Collider? entered;

    public bool playerInside { get; private set; }

    public void StartMission()
    {
        if (playerInside && !isLoading)
        {
            Run(LoadScene());
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            (playerInside, entered) = (true, other);
            missionPanel?.SetActive(true);
        }
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            Leave();
        }
    }

    protected override void OnFrame()
    {
        // A second way out besides OnTriggerLeft, for a collider that has lapsed. It is skipped
        // during loading, when LoadScene puts the panel away itself.
        if (playerInside && !isLoading && entered.HasLapsed())
        {
            Leave();
        }
    }

    private void Leave()
    {
        (playerInside, entered) = (false, null);
        missionPanel?.SetActive(false);
    }

    private IEnumerable<Wait> LoadScene()
    {
        isLoading = true;
        if (ObjectiveManager.instance is not null)
        {
            Owner.Find<ObjectiveChecker>()?.Collected();
        }

        if (GameManager.Instance?.Player is { } hero)
        {
            // The step may carry him out of the trigger and so clear playerInside; the loading
            // goes on all the same, as it does not look at the flag again.
            hero.Position += hero.Right * StepAside;
        }

        InapLoop.instance?.stop = true;
        yield return Wait.Seconds(Pause);
        Time.Scale = 1;
        missionPanel?.SetActive(false);
        loadingPanel.SetActive(true);
        yield return Wait.For(LoadingBar.Fill(FillBar, percentageText, timeToLoad));
        AnalyticsManager.instance?.LogEvent("Mission Enter" + sceneToLoad);
        Scenes.Load(sceneToLoad);
    }
}
