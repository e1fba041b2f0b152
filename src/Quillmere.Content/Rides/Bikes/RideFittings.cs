/*
 * Holds the set-up shared by rides, so that they are tagged, layered, collided with and heard
 * alike. A ride starts from Stand, or from AsRide if its object exists already; the other methods
 * then add single fittings to it. AddLoop and AddExhaust return what they add, for a controller to
 * drive.
 */
namespace Quillmere.Content;

/// <summary>What the two-wheelers and the boat are all fitted with.</summary>
internal static class RideFittings
{
    public static SceneObject Stand(string name, Spot spot, string tag = SceneObject.NoTag) =>
        new SceneObject(name) { Position = spot.Position, Rotation = spot.Rotation }.AsRide(tag);

    /// <summary>Makes an object, such as a template's copy, a ride that shows on the radar.</summary>
    public static SceneObject AsRide(this SceneObject ride, string tag = SceneObject.NoTag)
    {
        (ride.Tag, ride.Layer) = (tag, Layers.Vehicles);
        ride.Add(new RadarItem { TargetType = Blips.Ride });
        return ride;
    }

    /// <summary>A slippery solid that clears the kerbs, and a zone round it from which to get on.</summary>
    public static void AddTwoWheelerBulk(this SceneObject ride, float width, float length)
    {
        // The box spans heights 0.32 to 1.12, so a kerb passes beneath it and only the wheels meet
        // the ground.
        ride.Add(
            new BoxCollider
            {
                Centre = Vector3.Up * 0.72f,
                Size = new(width, 0.8f, length),
                Friction = 0.02f,
            }
        );
        // The trigger reaches 0.8 beyond either end: a ride 1.8 long gets a zone of 3.4. Being a
        // trigger, it stops nothing.
        ride.Add(
            new BoxCollider
            {
                Centre = Vector3.Up,
                Size = new(3.2f, 2, length + 1.6f),
                IsTrigger = true,
            }
        );
        ride.Add(NavObstacle.ForCar(length, width + 0.2f));
    }

    /// <summary>
    /// By default the loop stays silent when its object is enabled, and whoever holds the source
    /// must start it.
    /// </summary>
    public static SoundSource AddLoop(
        this SceneObject owner,
        SoundClip clip,
        float volume,
        bool playsWhenEnabled = false
    ) =>
        owner.Add(
            new SoundSource
            {
                Clip = clip,
                Loops = true,
                Volume = volume,
                PlaysWhenEnabled = playsWhenEnabled,
            }
        );

    /// <summary>
    /// Negative gravity makes the smoke rise as it drifts back.
    /// </summary>
    public static ParticleEmitter AddExhaust(this SceneObject body, Vector3 at) =>
        body.AddChild("Exhaust", at)
            .Add(
                new ParticleEmitter
                {
                    Material = Materials.Smoke,
                    Rate = 14,
                    Direction = Vector3.Back,
                    Lifetime = new(0.3f, 0.6f),
                    Gravity = -0.8f,
                    Size = 0.1f,
                    Growth = 3.5f,
                    StartColour = Palette.Chalk.WithAlpha(0.25f),
                }
            );
}
