/*
 * Drives a timed race that hangs on one flag, raceActive. The first frame sets the cars out
 * through InitializeRace and runs the countdown, which calls StartRace when it gets to "GO!". From
 * then on each frame takes time off, ranks the cars by distance and fails the race once the time
 * is out. RaceCompleted, which the finish trigger calls, and RaceFailed both go through End, where
 * the first to come clears the flag and so shuts out the other.
 */
using System.Globalization;
using System.Text;

namespace Quillmere.Game;

/// <summary>
/// Runs a race: one of the player's cars against the others, released after a countdown, ranked by their straight
/// distance to the finish, and won by reaching it within the time.
/// </summary>
public sealed class CarRaceManager : MissionPanels
{
    private const int CountdownFrom = 5;

    public IReadOnlyList<SceneObject> aiCars = [];
    public UiText? rankText;
    public UiText? positionsText;
    public UiText? countdownText;
    public required SceneObject finishLine;

    private readonly List<(SceneObject Car, float Distance)> leaderboard = [];
    private readonly StringBuilder lines = new();
    /// <summary>
    /// The text and the rank last written, kept so that the UI is touched only when one of them
    /// changes.
    /// </summary>
    private string shownPositions = "";
    private int shownRank;

    public bool raceActive { get; private set; }

    public static string Ordinal(int number)
    {
        if (number <= 0)
        {
            return number.ToString(CultureInfo.InvariantCulture);
        }

        // The last two digits are looked at first, because 11, 12 and 13 take "th" in spite of
        // their last digit: 112 leaves 12 and gives "112th", while 22 falls through to its last
        // digit and gives "22nd".
        var suffix = (number % 100) is 11 or 12 or 13
            ? "th"
            : (number % 10) switch
            {
                1 => "st",
                2 => "nd",
                3 => "rd",
                _ => "th",
            };
        return number.ToString(CultureInfo.InvariantCulture) + suffix;
    }

    public void InitializeRace()
    {
        foreach (var car in aiCars)
        {
            car.SetActive(false);
        }

        // Must come before the loop below, which leaves out the opponent that matches the chosen
        // car.
        ChooseCar();
        foreach (var car in aiCars)
        {
            // The match is by name, not by object: the opponents are other objects, and the one
            // named like the player's car stays switched off for the whole race.
            if (car.Name != activePlayerCar?.Name)
            {
                car.SetActive(true);
                car.Find<CarAI>()?.Enabled = false;
            }
        }

        SetAllRigidbodiesKinematic(true);
        (raceActive, timer) = (false, timeLimit);
        completePanel?.SetActive(false);
        failPanel?.SetActive(false);
    }

    public void StartRace()
    {
        (raceActive, timer) = (true, timeLimit);
        ShowTime();
        foreach (var car in aiCars)
        {
            // The opponent left out by InitializeRace is still off, so its driver is not woken
            // either.
            if (car.IsSwitchedOn)
            {
                car.Find<CarAI>()?.Enabled = true;
            }
        }

        SetAllRigidbodiesKinematic(false);
        Log.Info("🏁 Race Started! AI + physics enabled.");
    }

    /// <summary>
    /// Holds the cars still, or lets them go. An opponent's body stays kinematic all along: its driver moves it, and
    /// gravity would only pull it out of his hands.
    /// </summary>
    public void SetAllRigidbodiesKinematic(bool state)
    {
        activePlayerCar?.Find<Body>()?.IsKinematic = state;
        foreach (var car in aiCars)
        {
            if (car.Find<Body>() is { } body && car.Find<NavAgent>() is null)
            {
                body.IsKinematic = state;
            }
        }
    }

    public void UpdateLeaderboard()
    {
        leaderboard.Clear();
        if (activePlayerCar is { IsSwitchedOn: true })
        {
            leaderboard.Add((activePlayerCar, finishLine.DistanceTo(activePlayerCar)));
        }

        foreach (var car in aiCars)
        {
            if (car.IsSwitchedOn)
            {
                leaderboard.Add((car, finishLine.DistanceTo(car)));
            }
        }

        // An insertion sort is stable, and quick for so few cars.
        for (var i = 1; i < leaderboard.Count; i++)
        {
            // Strictly less, so cars at equal distance keep the order they were added in, the
            // player's first. Distances 12, 8, 10 become 8, 12, 10 in the first pass; in the
            // second, 10 passes 12 and stops at 8.
            for (var j = i; j > 0 && leaderboard[j].Distance < leaderboard[j - 1].Distance; j--)
            {
                (leaderboard[j], leaderboard[j - 1]) = (leaderboard[j - 1], leaderboard[j]);
            }
        }

        ShowLeaderboard();
    }

    public void RaceCompleted() => End(completePanel);

    public void RaceFailed() => End(failPanel);

    public void RacingTrackRetry() => LoadAfresh(SceneNames.RacingTrack);

    public void DesertRetry() => LoadAfresh(SceneNames.Desert);

    protected override void OnFirstFrame()
    {
        Cursor.Release();
        InitializeRace();
        Run(StartCountdown());
    }

    protected override void OnFrame()
    {
        if (raceActive)
        {
            // The result is held back until the leaderboard is drawn, so the standings belong to
            // the frame in which the time ran out.
            var isOver = CountDown();
            UpdateLeaderboard();
            if (isOver)
            {
                RaceFailed();
            }
        }
    }

    private void End(SceneObject? panel)
    {
        // Nothing counts before the start or after a result: a car that rolls over the finish once
        // the time is out brings up no second panel.
        if (raceActive)
        {
            raceActive = false;
            panel?.SetActive(true);
        }
    }

    private IEnumerable<Wait> StartCountdown()
    {
        countdownText?.Owner.SetActive(true);
        for (var count = CountdownFrom; count > 0; count--)
        {
            countdownText?.Text = count.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }

        countdownText?.Text = "GO!";
        // The race starts as "GO!" appears, five seconds in; the last wait only keeps the word on
        // the screen for one more second.
        StartRace();
        yield return Wait.Seconds(1);
        countdownText?.Owner.SetActive(false);
    }

    private void ShowLeaderboard()
    {
        // Zero means that the player's car is not in the list, in which case the rank text is left
        // as it was.
        var playerRank = 0;
        lines.Clear();
        foreach (var (index, (car, distance)) in leaderboard.Index())
        {
            var name = car.Name;
            if (car == activePlayerCar)
            {
                playerRank = index + 1;
            }

            if (index > 0)
            {
                lines.Append('\n');
            }

            lines.Append(CultureInfo.InvariantCulture, $"{index + 1}. ");
            if (car == activePlayerCar)
            {
                lines.Append("<color=yellow>Player (").Append(name).Append(")</color>");
            }
            else
            {
                lines.Append(name);
            }

            lines.Append(CultureInfo.InvariantCulture, $": {distance:F1}m");
        }

        // The builder is compared in place, so a frame with unchanged standings makes no new
        // string of them.
        if (positionsText is not null && !lines.Equals(shownPositions.AsSpan()))
        {
            positionsText.Text = shownPositions = lines.ToString();
        }

        if (rankText is not null && playerRank > 0 && playerRank != shownRank)
        {
            shownRank = playerRank;
            rankText.Text = "You’re in " + Ordinal(playerRank) + " place";
        }
    }
}
