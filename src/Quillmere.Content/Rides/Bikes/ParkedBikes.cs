namespace Quillmere.Content;

/// <summary>Scooters and motorbikes that only stand at the kerb, leaning on their stands, in the quieter paints.</summary>
internal static class ParkedBikes
{
    /// <summary>
    /// Like the street's benches and bins, they are drawn only this near, so a bay that fills as the player comes within
    /// sixty metres, and empties behind him at eighty, does so out of his sight.
    /// </summary>
    public const float Sight = 56;

    private const float StandLean = 6;

    /// <summary>Each copy takes the next of the quiet paints.</summary>
    public static Template Scooters()
    {
        var made = 0;
        var paints = ScooterModel.Paints.Length - 1;
        return Parked("Parked scooter", 0.6f, 1.8f, 110, stand => ScooterModel.Build(stand, 1 + made++ % paints));
    }

    /// <summary>Each copy takes the next of the quiet paints.</summary>
    public static Template Motorbikes()
    {
        var made = 0;
        return Parked(
            "Parked motorbike",
            0.56f,
            2.1f,
            180,
            stand => MotorbikeModel.Build(stand, Liveries.Parked[made++ % Liveries.Parked.Length])
        );
    }

    // Like a parked car, a bike that a car runs into is shoved aside rather than standing as a wall; it is heavy and
    // low enough that a brush only nudges it.
    private static Template Parked(
        string name,
        float width,
        float length,
        float mass,
        Func<SceneObject, TwoWheeler> build
    ) =>
        new(
            name,
            bike =>
            {
                bike.Layer = Layers.Furniture;
                build(bike.AddChild("On its stand", euler: new(0, 0, StandLean))).SeenWithin(Sight);
                bike.Add(new BoxCollider { Centre = Vector3.Up * 0.6f, Size = new(width, 1.2f, length) }).Friction =
                    0.8f;
                bike.Add(new Body { Mass = mass, CentreOfMass = Vector3.Up * 0.45f });
                bike.Add(NavObstacle.ForCar(length, width + 0.2f));
            }
        );
}
