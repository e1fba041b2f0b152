/*
 * Checks where AdvancedTPSCamera puts its lens when a wall stands close behind the target. Orbit
 * builds the wall, the target and the camera, swings the view to a known angle, lets it settle and
 * returns the lens. The tests then judge only the lens's position and direction.
 */
namespace Quillmere.Game.Tests;

/// <summary>The hero's orbit camera before a wall that stands behind him.</summary>
public sealed class OrbitCameraTests
{
    private static readonly Vector3 Pivot = new(0, 1.5f, 0);

    [Fact]
    public void A_wall_three_behind_puts_the_camera_just_in_front_of_it()
    {
        using var run = TestRun.Of();
        var camera = Orbit(run, wallBehind: 3);

        // The wall's near face is at z = -3, so the camera stops 0.3 in front of it instead of
        // going back its full distance of 5.
        Assert.True(Vector3.Distance(camera.Position, new(0, 1.5f, -2.7f)) < 0.01f, $"{camera.Position}");
        Assert.Equal(0, camera.Owner.Yaw, 0.01f);
    }

    [Theory]
    [InlineData(0.6f, 10)]
    [InlineData(0.6f, 0)]
    [InlineData(1.2f, -20)]
    public void A_wall_at_his_back_turns_the_camera_out_into_the_open_looking_at_him(float wallBehind, float pitch)
    {
        using var run = TestRun.Of();
        var camera = Orbit(run, wallBehind, pitch);

        var eye = camera.Position;
        Assert.False(Physics.Overlaps(eye, 0.25f), $"The camera at {eye} is in the wall.");
        // Two is farther than the wall in every case, so a camera squeezed in straight between him
        // and the wall would fail.
        Assert.True(Vector3.Distance(eye, Pivot) >= 2, $"The camera at {eye} is too close to see him.");
        // A dot product of 0.999 allows it to look about 2.6 degrees past him.
        Assert.True(Vector3.Dot(camera.Owner.Forward, (Pivot - eye).Normalized) > 0.999f, "It looks past him.");
        Assert.False(Physics.Linecast(eye, Pivot, out _), "The wall hides him.");
    }

    /// <summary>An orbit camera about the pivot, settled looking along +z at a pitch, with a wall across the way behind.</summary>
    private static Camera Orbit(TestRun run, float wallBehind, float pitch = 0)
    {
        // Half the box's thickness is added, so that its near face is exactly wallBehind away: for
        // 3, the centre is at -3.5 and the face at -3.
        new SceneObject("Wall") { Position = new(0, 2, -wallBehind - 0.5f) }.Add(
            new BoxCollider { Size = new(40, 4, 1) }
        );
        // One below the pivot, because the camera's height of 1 is added on top of it.
        var target = new SceneObject("Target") { Position = Pivot - Vector3.Up };
        var owner = new SceneObject("Camera");
        var lens = owner.Add(new Camera { Near = 0.15f, FieldOfView = 55 });
        var orbit = owner.Add(
            new AdvancedTPSCamera
            {
                viewTarget = target,
                height = 1,
                distance = 5,
                collisionLayers = LayerMask.Of(Layers.World),
            }
        );
        run.Tick();
        orbit.SwingTowards(0, pitch, 1);
        run.Pass(3);
        return lens;
    }
}
