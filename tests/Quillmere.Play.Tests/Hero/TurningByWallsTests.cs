using static Quillmere.Play.Tests.CityThings;

namespace Quillmere.Play.Tests;

/// <summary>
/// The mouse turns the view wherever the hero stands: backed against a shop front, a fireplace or into a bedroom
/// corner, where no view from far enough off lies behind him, the view still turns the way the mouse goes, never
/// back against it, with the lens out of the walls and the hero in the picture.
/// </summary>
public sealed class TurningByWallsTests
{
    /// <summary>One move of the mouse: so many ticks of travel, some ten degrees of view.</summary>
    private const int MoveTicks = 6;

    private const float MoveTravel = 9;

    [Theory]
    [InlineData("back to the baker's shop front")]
    [InlineData("back to the captain's fireplace")]
    [InlineData("backed into the captain's bedroom corner")]
    [InlineData("back to the captain's far wall")]
    public void Each_move_of_the_mouse_turns_the_view_its_way(string place)
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var (spot, away) = Find(place);
        run.Hero.Owner.SetPose(spot, Quaternion.FromYaw(away));
        AdvancedTPSCamera.Instance!.SwingTowards(away, 10, 1);
        run.Pass(1.5f);
        var faults = new List<string>();
        foreach (var way in new[] { 1, -1 })
        {
            // Most of a turn each way, past the wall at his back and round again.
            for (var move = 0; move < 36; move++)
            {
                var before = Camera.Main!.Owner.Euler.Y;
                for (var tick = 0; tick < MoveTicks; tick++)
                {
                    run.MoveMouse(way * MoveTravel, 0);
                    run.Tick();
                    faults.AddRange(Fault(run) is { } fault ? [$"turning {Said(way)}, {fault}"] : []);
                }

                // As he moves the mouse, and once he has let it rest. A view turned aside may instead come back to
                // the heading that he has turned to, once the way there is clear.
                var (moved, homing) = (Turned(before, way), Homing(before));
                run.Pass(0.5f);
                var (rested, home) = (Turned(before, way), Homing(before));
                if ((moved < 1 && !homing) || (rested < 1 && !home))
                {
                    faults.Add(
                        $"turning {Said(way)} from {before:0}° at a heading of {AdvancedTPSCamera.Instance.Heading:0}°, the view turned {moved:0.0}° his way, and {rested:0.0}° once he stopped"
                    );
                }
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults: {string.Join("; ", faults.Take(4))}");
    }

    private static string Said(int way) => way > 0 ? "right" : "left";

    private static float View => Camera.Main!.Owner.Euler.Y;

    /// <summary>How far the view has turned since, the given way.</summary>
    private static float Turned(float before, int way) => Maths.AngleBetween(before, View) * way;

    /// <summary>Whether the view is at the player's heading, or nearer to it than it was.</summary>
    private static bool Homing(float before)
    {
        var heading = AdvancedTPSCamera.Instance!.Heading;
        var off = MathF.Abs(Maths.AngleBetween(View, heading));
        return off < 2 || off < MathF.Abs(Maths.AngleBetween(before, heading)) - 1;
    }

    /// <summary>A lens in a solid, or the hero out of the picture or hidden in it.</summary>
    private static string? Fault(PlayRun run)
    {
        var camera = Camera.Main!;
        var eye = camera.Position;
        var seen = run.Hero.Position + Vector3.Up * 1.1f;
        var onScreen = camera.WorldToViewport(seen);
        return Physics.OverlapSphere(eye, camera.Near, Solids).FirstOrDefault() is { } inside
                ? $"the lens at {eye} is in {inside.Owner.Root.Name}"
            : onScreen.Z <= 0 || onScreen.X is < 0 or > 1 || onScreen.Y is < 0 or > 1
                ? $"he is out of the picture ({onScreen})"
            : Physics.Linecast(eye, seen, out var hit, Solids) ? $"{hit.Object.Name} hides him from {eye}"
            : null;
    }

    /// <summary>A spot on the floor and the heading that turns his back to what is behind him there.</summary>
    private static (Vector3 Spot, float Away) Find(string place)
    {
        var house = Places.LockedHouse.Spot;
        switch (place)
        {
            case "back to the captain's fireplace":
                return (house.Offset(4.95f, 0, -1).Position, (house.Rotation * Vector3.Left).Heading);
            case "back to the captain's far wall":
                return (house.Offset(-0.5f, 0, -4.05f).Position, (house.Rotation * Vector3.Forward).Heading);
            case "backed into the captain's bedroom corner":
                // Beside the bed's foot, in the corner by the table, looking out across the room.
                var outward = Vector3.Right + Vector3.Back;
                return (house.Offset(-5.65f, 0, 4.05f).Position, (house.Rotation * outward).Heading);
            default:
                var awning = Physics
                    .Colliders.ToList()
                    .Where(collider => collider.Owner.Layer == Layers.CameraSense)
                    .MinBy(collider =>
                        Vector3.Distance(collider.Bounds.Centre, StoryCast.Posts[StoryCast.Baker].Position)
                    )!
                    .Bounds;
                var across = awning.Size.X < awning.Size.Z ? Vector3.Right : Vector3.Forward;
                var middle = awning.Centre with { Y = awning.Centre.Y - 2 };
                foreach (var way in new[] { across, -across })
                {
                    if (Physics.Raycast(middle, way, out var wall, 3, LayerMask.Of(Layers.World)))
                    {
                        var foot = wall.Point - way * 0.45f + Vector3.Up * 5;
                        Physics.Raycast(foot, Vector3.Down, out var ground, 20, LayerMask.Of(Layers.World));
                        return (ground.Point, (-way).Heading);
                    }
                }

                throw new InvalidOperationException("No shop front stands behind the baker's awning.");
        }
    }
}
