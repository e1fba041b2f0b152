namespace Quillmere.Play.Tests;

// Races and parks in the mission scenes, and comes back to the city, by keys or by the buttons on the screen.
public sealed partial class PlayRun
{
    public const Key RetryKey = Key.R;
    public const Key CityKey = Key.Enter;

    public static MissionTrigger MarkerOf(string scene) =>
        Stage.FindAll<MissionTrigger>().Single(marker => marker.sceneToLoad == scene);

    /// <summary>Starts the mission that a marker offers, while the hero stands in it, and waits for its scene.</summary>
    public void StartMission(MissionTrigger marker)
    {
        var offer = CityMissions.Markers.Single(mission => mission.Scene == marker.sceneToLoad).Offer;
        Until(() => Sees(offer), $"\"{offer}\" is offered");
        UseButton(offer, CityMissions.StartKey);
        Until(() => Scenes.CurrentName == marker.sceneToLoad, $"{marker.sceneToLoad} has loaded", within: 6);
    }

    /// <summary>Wins the race or the parking challenge of the scene that has loaded, and goes back to the city.</summary>
    public void WinMissionAndLeave()
    {
        if (Scenes.CurrentName == SceneNames.ParkingZone)
        {
            Park();
        }
        else
        {
            Race(Scenes.CurrentName == SceneNames.Desert ? RaceCourse.Dunes : RaceCourse.Circuit);
        }

        UseButton("Back to the city", CityKey);
        Until(() => Scenes.CurrentName == SceneNames.GamePlay, "he is back in the city", within: 5);
        Pass(1.2f);
    }

    /// <summary>Waits for the start, and drives the course fast enough to beat the others to the line.</summary>
    public void Race(RaceCourse course)
    {
        Until(() => Sees("GO!"), "the lights are green", within: 6);
        DriveThrough(RacingLine(course), speed: 30, orUntil: () => Sees("You made it!"));
        AssertSees("You made it!");
    }

    /// <summary>
    /// Drives a course as someone new to the game does: W held, and lifted while the road ahead bends away; the wheel
    /// only in taps, toward the road ahead as the camera shows it, each decided on what he saw a moment before;
    /// and when the car stands against a barrier, S to back off it with the wheel the other way, then on again.
    /// </summary>
    /// <param name="tap">How long a tap holds its key.</param>
    /// <param name="reaction">How long he takes to see, and between one tap and the next.</param>
    public void DriveByTaps(RaceCourse course, Func<bool> until, float within, float tap = 0.3f, float reaction = 0.5f)
    {
        const float Slack = 4,
            Bend = 12;
        List<Vector3> road = [.. course.Line, course.Finish + course.Heading(course.Line.Count - 1) * 30];
        var (tapping, waiting, stuckFor, backing, tapSide) = (0f, 0f, 0f, 0f, 0);
        var seen = new Queue<float>();
        Until(
            () => until(),
            "he has driven the course",
            within,
            () =>
            {
                var nearest = road.IndexOf(road.MinBy(point => (point - Car.Position).Flat.Length()));
                var eye = Camera.Main!.Owner;
                var ahead = road[Math.Min(nearest + 3, road.Count - 1)];
                seen.Enqueue(Maths.AngleBetween(eye.Yaw, (ahead - eye.Position).Heading));
                var off = seen.Count > reaction / Time.Delta ? seen.Dequeue() : 0;
                stuckFor = MathF.Abs(CarSpeed) < 1 && backing <= 0 ? stuckFor + Time.Delta : 0;
                if (stuckFor > 1)
                {
                    (backing, stuckFor) = (1.4f, 0);
                }

                if (backing > 0)
                {
                    backing -= Time.Delta;
                    WorkCar(-1, off > 0 ? -1 : 1);
                    return;
                }

                (tapping, waiting) = (tapping - Time.Delta, waiting - Time.Delta);
                if (tapping <= 0 && waiting <= 0 && MathF.Abs(off) > Slack)
                {
                    (tapping, waiting, tapSide) = (tap, tap + reaction, MathF.Sign(off));
                }

                WorkCar(MathF.Abs(off) > Bend ? 0 : 1, tapping > 0 ? tapSide : 0);
            }
        );
        WorkCar(0, 0);
    }

    /// <summary>The points that a driver aims for along a course, and one beyond its finish.</summary>
    public static List<Vector3> RacingLine(RaceCourse course) =>
        [.. course.Line.Where((_, index) => index % 4 == 2), course.Finish + Vector3.Forward * 12];

    /// <summary>Drives up in front of the bay, and on into it.</summary>
    public void Park()
    {
        var bay = ParkingScene.Bay;
        DriveThrough(
            [new(4, 0, -1), bay.Offset(0, 0, -9).Position, bay.Position],
            speed: 8,
            near: 0.8f,
            orUntil: () => Sees("Parked!")
        );
        WorkCar(0, 0);
        AssertSees("Parked!");
    }
}
