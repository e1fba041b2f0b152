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
