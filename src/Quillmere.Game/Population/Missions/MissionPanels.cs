namespace Quillmere.Game;

/// <summary>What the race and the parking challenge share: their result panels, and the way out of them.</summary>
public abstract class MissionPanels : Component
{
    public SceneObject? completePanel;
    public SceneObject? failPanel;
    public SceneObject? loadingPanel;
    public UiText? timerText;
    public required UiImage FillBar;
    public required UiText percentageText;
    public float timeToLoad = 2;

    public float timeLimit = 60;
    public float timer { get; protected set; }

    private int? shownSeconds;

    public IReadOnlyList<SceneObject> playerCars = [];

    public SceneObject? activePlayerCar { get; protected set; }

    public SceneObject? GetActivePlayerCar() => activePlayerCar;

    public void GameplayScene() => LoadAfresh(SceneNames.GamePlay);

    public void Pause()
    {
        Time.Scale = 0;
        failPanel?.SetActive(true);
    }

    protected void LoadAfresh(string scene)
    {
        Time.Scale = 1;
        Run(LoadingScene(scene));
    }

    /// <summary>Picks one of the cars at random, switches it on and the others off.</summary>
    protected void ChooseCar()
    {
        foreach (var car in playerCars)
        {
            car.SetActive(false);
        }

        activePlayerCar = playerCars.Count > 0 ? Dice.Pick(playerCars) : null;
        activePlayerCar?.SetActive(true);
    }

    /// <summary>Counts the time down by the frame, and says whether it has run out.</summary>
    protected bool CountDown()
    {
        timer -= Time.Delta;
        ShowTime();
        return timer <= 0;
    }

    protected void ShowTime()
    {
        var seconds = (int)MathF.Ceiling(timer);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            timerText?.Text = "Time: " + seconds;
        }
    }

    private IEnumerable<Wait> LoadingScene(string scene)
    {
        loadingPanel?.SetActive(true);
        return LoadingBar.Load(scene, FillBar, percentageText, timeToLoad);
    }
}
