/*
 * Checks that CameraFollow eases to a place behind and above its target, and that it can be made
 * to jump there. Both tests build a target and a camera in a fresh run and let time pass until the
 * camera has settled.
 */
namespace Quillmere.Game.Tests;

public sealed class FollowCameraTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 90, 0)]
    [InlineData(30, 200, 0)]
    [InlineData(-20, 45, 60)]
    public void A_follow_camera_settles_five_above_and_ten_behind_in_its_targets_own_axes_looking_at_it(
        float pitch,
        float yaw,
        float roll
    )
    {
        using var run = TestRun.Of();
        var target = new SceneObject("Plane") { Position = new(40, 20, -15), Euler = new(pitch, yaw, roll) };
        var camera = new SceneObject("Camera").Add(new CameraFollow { target = target });

        run.Pass(4);

        // The offset is turned by the target's whole rotation, so a plane rolled by 60° has its
        // camera tilted to the side with it.
        var settled = target.Position + target.Rotation * new Vector3(0, 5, -10);
        Assert.True(Vector3.Distance(camera.Position, settled) < 0.01f, $"{camera.Position} against {settled}");
        // A dot product above 0.9999 allows less than one degree between the view and the line to
        // the target.
        Assert.True(Vector3.Dot(camera.Owner.Forward, (target.Position - camera.Position).Normalized) > 0.9999f);
    }

    [Fact]
    public void A_follow_camera_catches_up_at_once_with_a_target_set_down_elsewhere_and_waits_while_it_has_none()
    {
        using var run = TestRun.Of();
        var target = new SceneObject("Plane");
        var camera = new SceneObject("Camera").Add(new CameraFollow { target = target });
        run.Pass(4);

        target.Position = new(300, 0, 300);
        camera.CatchUp();
        // No tick has passed since the move, so the position comes from CatchUp alone and not from
        // easing.
        Assert.Equal(new Vector3(300, 5, 290), camera.Position);

        target.Destroy();
        run.Pass(1);
        Assert.Equal(new Vector3(300, 5, 290), camera.Position);
    }
}
