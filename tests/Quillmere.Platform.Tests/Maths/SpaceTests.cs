/*
 * Pins down the conventions for rotations, parents, damping and screen points on which other code
 * relies. Forward is +z, right is +x and up is +y, with angles in degrees. The rotation tests are
 * plain arithmetic, while those with scene objects, damping or a camera open a run first.
 */
namespace Quillmere.Platform.Tests;

public class SpaceTests
{
    [Fact]
    public void Pitch_lowers_the_nose_yaw_turns_right_and_roll_lifts_the_right_side()
    {
        Near.Equal(Vector3.Down, Quaternion.FromEuler(90, 0, 0) * Vector3.Forward);
        Near.Equal(Vector3.Right, Quaternion.FromEuler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Up, Quaternion.FromEuler(0, 0, 90) * Vector3.Right);
        // Fixes the order as roll, pitch, yaw: roll takes right to up, pitch takes up to forward,
        // and yaw takes forward back to right.
        Near.Equal(Vector3.Right, Quaternion.FromEuler(90, 90, 90) * Vector3.Right);
    }

    [Theory]
    [InlineData(-10, -20, -30, 350, 340, 330)]
    [InlineData(120, 10, 0, 60, 190, 180)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    public void Euler_angles_read_back_in_one_form(float pitch, float yaw, float roll, float x, float y, float z) =>
        Near.Equal(new(x, y, z), Quaternion.FromEuler(pitch, yaw, roll).Euler, 0.01f);

    [Fact]
    public void Degenerate_input_does_no_harm()
    {
        // The limits are the wrong way round here, and the lower one wins.
        Assert.Equal(5, Maths.Clamp(0f, 5, 1));
        Assert.Equal(Vector3.Zero, new Vector3(1e-7f).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
        // Facing straight up leaves no sideways direction to be had from the usual up, and
        // opposite directions, as in the next check, have no single axis between them.
        Near.Equal(Vector3.Up, Quaternion.Facing(Vector3.Up) * Vector3.Forward);
        Near.Equal(Vector3.Left, Quaternion.Between(Vector3.Right, Vector3.Left) * Vector3.Right);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        using var run = TestRun.Of();
        var parent = new SceneObject("parent") { LocalScale = new(2) };
        var child = parent.AddChild("middle").AddChild("child", at: Vector3.Forward);
        // The parent's scale of 2 doubles the child's offset of 1.
        Near.Equal(new(0, 0, 2), child.Position);

        parent.SetPose(Vector3.Up, Quaternion.FromYaw(90));
        child.SetParent(null);

        // The yaw of 90 swings the offset from (0, 0, 2) to (2, 0, 0), and the parent's move adds
        // 1 in height. With no parent, local and world values are the same.
        Near.Equal(new(2, 1, 0), child.LocalPosition);
        Near.Equal(new(2), child.LocalScale);
        Assert.Equal(90, child.Yaw, 0.01f);
    }

    [Fact]
    public void Smooth_damping_takes_the_short_way_round_and_never_overshoots()
    {
        using var run = TestRun.Of();
        var velocity = 0f;
        // The short way from 350 to 10 leads up through 360, so the first step lies just above
        // 350, not below it.
        Assert.Equal(350.642f, Maths.SmoothDampAngle(350, 10, ref velocity, 0.12f), 0.02f);

        velocity = 1000;
        // A speed of 1000 would shoot past the goal in one step; the value stops at 1 and the
        // speed is cleared.
        Assert.Equal(1, Maths.SmoothDamp(0, 1, ref velocity, 0.12f));
        Assert.Equal(0, velocity);
    }

    [Fact]
    public void Screen_points_count_from_the_bottom_left_and_rays_lead_back()
    {
        using var run = TestRun.Of();
        var camera = new SceneObject("eye") { Tag = Camera.MainTag, Euler = new(0, 90, 0) }.Add(
            new Camera { FieldOfView = 90 }
        );
        var point = new Vector3(10, 5, -10);

        // The camera looks along +x, so the point is 10 ahead, 10 to the right and 5 up. At 90°
        // the half height of 360 pixels spans 10 m, which gives 640 + 360 and 360 + 180; the third
        // number is the depth.
        Near.Equal(new(1000, 540, 10), Camera.Main!.WorldToScreen(point));
        Near.Equal(point.Normalized, camera.ScreenRay(new(1000, 540)).Direction);
        camera.Enabled = false;
        Assert.Null(Camera.Main);
    }
}
