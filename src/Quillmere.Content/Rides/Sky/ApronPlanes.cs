namespace Quillmere.Content;

/// <summary>
/// What stands parked on the apron: the airliner on its stand at the west end and a light plane before each hangar. The
/// middle of the apron stays open ground.
/// </summary>
public static class ApronPlanes
{
    /// <summary>A light plane rests on its wheels and its tail, nose up.</summary>
    private const float Height = 1.15f;

    private const float RestingPitch = -9;

    public static void Park()
    {
        ParkAirliner();
        Park(LightPlanes.Tourer, new(50, 206));
        Park(LightPlanes.Fighter, new(84, 206));
        Park(LightPlanes.Tourer, new(118, 206));
    }

    private static void ParkAirliner()
    {
        var airliner = new SceneObject("Parked airliner")
        {
            Position = Places.AirlinerStand.Position,
            Rotation = Places.AirlinerStand.Rotation,
        };
        AirlinerModel.Build(airliner);

        // Its engines are off, so its fans stand still.
        foreach (var part in airliner.SelfAndDescendants())
        {
            if (part.Find<Animator>() is { } spinning)
            {
                spinning.Enabled = false;
            }
        }

        airliner.Add(new BoxCollider { Size = new(3.6f, 4.2f, 25), Centre = new(0, 3.3f, -0.5f) });
    }

    private static void Park(Action<SceneObject, bool> looks, Vector2 place)
    {
        var plane = new SceneObject("Parked plane")
        {
            Position = new(place.X, Height, place.Y),
            Rotation = Quaternion.FromEuler(RestingPitch, 0, 0),
        };
        looks(plane, false);
        plane.Add(new BoxCollider { Size = new(5.6f, 2.6f, 6.8f), Centre = new(0, -0.1f, -0.6f) });
    }
}
