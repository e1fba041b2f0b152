/*
 * Scripts views of the race, desert, parking and city scenes. Each helper first lets the scene
 * run, then drives with held keys, aims the camera, or moves a car or the player straight to where
 * the picture needs it.
 */
namespace Quillmere.Lab;

/// <summary>The race tracks and the car park, as they are played, and their marker in the city.</summary>
public sealed class MissionViews : IGalleryViews
{
    public IEnumerable<View> Views =>
        [
            new("mission-track", SceneNames.RacingTrack, take => Race(take, seconds: 6)),
            new("mission-track-touch", SceneNames.RacingTrack, take => Race(take, seconds: 6)) { TouchLayout = true },
            new("mission-desert", SceneNames.Desert, take => Race(take, seconds: 9)),
            new("mission-desert-from-above", SceneNames.Desert, take => Overlook(take, RaceCourse.Dunes)),
            new("mission-parking", SceneNames.ParkingZone, take => take.Hold(2, Key.W)),
            new("mission-parking-bay", SceneNames.ParkingZone, Bay),
            new("mission-won", SceneNames.ParkingZone, Parked),
            new("mission-marker", SceneNames.GamePlay, Marker),
        ];

    private static void Race(Take take, float seconds)
    {
        // The wait comes before the key, so a 9 second race lasts 15 in all.
        take.Pass(6);
        take.Hold(seconds, Key.W);
    }

    private static void Overlook(Take take, RaceCourse course)
    {
        take.Pass(14);
        // Integer division picks the point a third of the way through the list, such as index 30
        // of 90; an empty line would throw.
        var leader = course.Line[course.Line.Count / 3];
        take.Look(leader + new Vector3(-90, 120, -120), leader + Vector3.Forward * 60);
    }

    private static void Bay(Take take)
    {
        take.Pass(1);
        take.Look(ParkingScene.Bay.Position + new Vector3(-10, 9, -16), ParkingScene.Bay.Position);
    }

    private static void Parked(Take take)
    {
        take.Pass(1);
        // Sets the car in the bay directly instead of driving it there; the pass that follows
        // gives the scene time to respond.
        Stage.Find<CarParkingManager>()!.activePlayerCar!.SetPose(ParkingScene.Bay.Position, Quaternion.Identity);
        take.Pass(1.5f);
    }

    private static void Marker(Take take)
    {
        var spot = CityMissions.Markers[0].Spot;
        // Moves the player off the marker by 1.4 on two axes, about 2 from its centre.
        Stage.FindTagged(Tags.Player)!.SetPose(spot.Offset(-1.4f, 0, -1.4f).Position, spot.Rotation);
        take.Pass(2);
    }
}
