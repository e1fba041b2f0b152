/*
 * Makes the turning parts of the rides as children of the island and returns the seats on them.
 * Each ride is one object that turns, and its seats are children of it or of its gondolas, so they
 * are carried round without code of their own. The seats come from lazy sequences, which Build
 * runs through once; going through one again would add its seats again.
 */
namespace Quillmere.Content;

/// <summary>The parts of the funfair that move.</summary>
internal static class FunfairRides
{
    /// <summary>
    /// One material shared by the rides and the gondolas, so a change to it shows on all of them.
    /// </summary>
    private static readonly Material Floodlit = new() { Emission = 0x998870, GlowsOnlyAtNight = true };

    /// <summary>Sets the rides turning, and gives their seats: each at a rider's hips, facing as he would.</summary>
    public static List<SceneObject> Build(SceneObject island) =>
        [.. BigWheel(island, Funfair.Wheel), .. Carousel(island), .. Swings(island)];

    /// <summary>
    /// Speeds are in degrees: the wheel's 5 gives a turn in 72 seconds, the carousel's 22 in about
    /// 16 and the swings' 48 in 7.5.
    /// </summary>
    public static SceneObject Turning(SceneObject island, string name, Spot spot, Mesh mesh, Vector3 degreesPerSecond)
    {
        var part = island.AddChild(name, spot.Position, new(0, spot.Yaw, 0));
        part.Show(mesh, Floodlit);
        part.Add(new Turntable { DegreesPerSecond = degreesPerSecond });
        return part;
    }

    /// <summary>
    /// Being an iterator, it adds nothing to the scene until its result is enumerated.
    /// </summary>
    public static IEnumerable<SceneObject> BigWheel(SceneObject island, Spot stand)
    {
        var wheel = Turning(
            island,
            "Big wheel",
            stand.Offset(0, Fairground.HubHeight, 0),
            Fairground.Wheel,
            new(0, 0, 5)
        );
        wheel.Show(Fairground.WheelBulbs, Materials.NightGlow).CastsShadow = false;
        for (var i = 0; i < Fairground.Spokes; i++)
        {
            // Gondola 0 hangs at the top of the rim, and the others follow at equal angles about
            // the wheel's axis.
            var pivot =
                Quaternion.About(Vector3.Forward, 360f * i / Fairground.Spokes) * Vector3.Up * Fairground.WheelRadius;
            var gondola = wheel.AddPart("Gondola", Fairground.Gondolas[i % Fairground.Gondolas.Count], pivot, Floodlit);
            gondola.Add(new Plumb());
            yield return gondola.AddChild("Seat", Vector3.Down * Fairground.GondolaSeat);
        }
    }

    private static IEnumerable<SceneObject> Carousel(SceneObject island)
    {
        var carousel = Turning(island, "Carousel", Funfair.Carousel, Fairground.Carousel, new(0, 22, 0));
        carousel.Show(Fairground.CarouselBulbs, Materials.NightGlow).CastsShadow = false;
        return Seats(carousel, Fairground.Saddle);
    }

    private static IEnumerable<SceneObject> Swings(SceneObject island) =>
        Seats(Turning(island, "Swings", Funfair.Swings, Fairground.Swings, new(0, 48, 0)), Fairground.SwingSeat);

    /// <summary>
    /// Takes the place of the seat at yaw 0 and turns both that place and the seat's heading by the
    /// same yaw, so each rider faces the same way relative to the ride's centre.
    /// </summary>
    private static IEnumerable<SceneObject> Seats(SceneObject ride, Vector3 first) =>
        Enumerable
            .Range(0, Fairground.Mounts)
            .Select(i => 360f * i / Fairground.Mounts)
            .Select(yaw => ride.AddChild("Seat", Quaternion.FromYaw(yaw) * first, new(0, yaw, 0)));
}
