namespace Quillmere.Play.Tests;

// Gets on and off the two-wheelers and the boat. Once on a motorbike or the bicycle, drive it as a car.
public sealed partial class PlayRun
{
    private Finger? rideStick;
    private Vector2 rideLean;

    /// <summary>How fast a ride goes along its nose; below 0 when it backs up.</summary>
    public static float SpeedOf(SceneObject ride) => Vector3.Dot(ride.Get<Body>().Velocity, ride.Forward);

    /// <summary>Sets a ride down on a spot, standing still.</summary>
    public static void SetDown(SceneObject ride, Spot spot)
    {
        ride.SetPose(spot.Position, spot.Rotation);
        ride.Get<Body>().Velocity = Vector3.Zero;
    }

    /// <summary>Walks up to a motorbike, the scooter, the bicycle or the boat, and gets on.</summary>
    public SceneObject GetOn(string name)
    {
        var ride = Stage.Find(name)!;
        var offer = ride.Tag switch
        {
            Tags.Bike => "Ride motorbike",
            Tags.Bicycle => "Ride bicycle",
            Tags.Boat => null,
            _ => "Ride scooter",
        };
        WalkTo(ride.Position, orUntil: () => offer is null ? Hero.InteractedItem == ride : Sees(offer));
        Tick(2);
        UseButton(offer ?? "Interact", offer is null ? Key.E : GameManager.RideKey);
        Until(() => GameManager.Instance!.IsRiding, $"he is on the {name}", within: 1);
        Pass(0.2f);
        return ride;
    }

    public void GetOff()
    {
        WorkRide(0, 0);
        UseRideButton("Get off");
        Until(() => !GameManager.Instance!.IsRiding, "he is on foot", within: 1);
    }

    /// <summary>
    /// As <see cref="WorkCar(int, int, float)"/>, but by the stick where a ride answers that: one that he sits in, and
    /// that leaves the stick on the screen.
    /// </summary>
    public void WorkRide(int pedal, int steer, float seconds = 0)
    {
        if (
            !Input.TouchLayout
            || HeroController.instance is not { IsSeated: true }
            || Stage.Find<SimpleJoystick>() is null
        )
        {
            WorkCar(pedal, steer);
        }
        else if ((pedal, steer) == (0, 0))
        {
            rideStick?.Dispose();
            (rideStick, rideLean) = (null, default);
        }
        else
        {
            var wanted = new Vector2(steer, pedal).Normalized * Stage.Find<SimpleJoystick>()!.MovementRange;
            rideStick ??= new(this, id: 91, Stage.Find<SimpleJoystick>()!.Stick.ScreenPosition);
            rideStick.Move(wanted.X - rideLean.X, wanted.Y - rideLean.Y);
            rideLean = wanted;
        }

        Pass(seconds);
    }
}
