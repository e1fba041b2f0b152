/*
 * Starts a timed round on the first frame and ends it by parking or by timeout. Both endings
 * require gameActive and clear it, so the first one decides and a later one is ignored.
 */
namespace Quillmere.Game;

/// <summary>Runs the parking challenge: one of the player's cars, a bay, and a time in which to stop inside it.</summary>
public sealed class CarParkingManager : MissionPanels
{
    public bool gameActive { get; private set; }
    public bool carParked { get; private set; }

    /// <summary>
    /// Resets flags, timer and both panels, so it can also begin another round.
    /// </summary>
    public void InitializeGame()
    {
        ChooseCar();
        (gameActive, carParked, timer) = (true, false, timeLimit);
        completePanel?.SetActive(false);
        failPanel?.SetActive(false);
    }

    public void OnCarFullyInside()
    {
        if (gameActive && !carParked)
        {
            (gameActive, carParked) = (false, true);
            completePanel?.SetActive(true);
        }
    }

    public void GameFailed()
    {
        if (gameActive)
        {
            gameActive = false;
            failPanel?.SetActive(true);
        }
    }

    public void ParkingRetry() => LoadAfresh(SceneNames.ParkingZone);

    protected override void OnFirstFrame()
    {
        Cursor.Release();
        InitializeGame();
    }

    protected override void OnFrame()
    {
        // The flags are tested first, so the countdown stands still once the round is decided.
        if (gameActive && !carParked && CountDown())
        {
            GameFailed();
        }
    }
}
