/*
 * Checks that an Animator poses a small puppet through clips, state machines, layers, blends,
 * events and limb goals. The test framework makes a new instance for each case, so the run and the
 * puppet are fresh, while the two held clips are shared. Tests add an animator, give it a trigger,
 * parameter or goal, and advance the run before they read positions. Low and High hold their
 * objects 1 and 3 above rest, so a height tells which clip is at work and by how much.
 */
namespace Quillmere.Platform.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Clip Low = Held("Low", 1);
    private static readonly Clip High = Held("High", 3);

    /// <summary>
    /// Field initialisers run in the order written, so the run is open before the puppet is made in
    /// it.
    /// </summary>
    private readonly TestRun run = TestRun.Of();
    private readonly SceneObject puppet = new("Puppet");
    private readonly SceneObject arm;
    private readonly SceneObject leg;

    /// <summary>
    /// The arm rests one to the right, so a clip that overwrote the rest position instead of adding
    /// to it would show in x.
    /// </summary>
    public AnimatorTests() => (arm, leg) = (puppet.AddChild("Arm", Vector3.Right), puppet.AddChild("Leg"));

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_played_clip_moves_an_object_from_its_rest_and_leaves_it_at_the_end()
    {
        arm.LocalEuler = new(0, 20, 0);
        var animator = puppet.Add(Animator.Offering(new Clip("Open", 1).Turn("Arm", share => new(0, 90 * share, 0))));

        animator.Play("Open");
        run.Pass(0.5f);
        // The arm rests at a yaw of 20, and half of the clip's 90 adds 45.
        Assert.Equal(65, arm.Yaw, 0.1f);

        run.Pass(1);
        var version = arm.PoseVersion;
        run.Pass(1);
        Assert.Equal(110, arm.Yaw, 0.1f);
        Assert.Equal(Vector3.Right, arm.Position);
        // An equal version shows that the finished clip no longer writes the pose, even with the
        // same values.
        Assert.Equal(version, arm.PoseVersion);
    }

    [Fact]
    public void A_trigger_cross_fades_and_one_that_finds_no_way_is_forgotten()
    {
        var animator = puppet.Add(new Animator(UpAndDown()));
        // Low has no way that answers to Down. Were the trigger kept, it would fire once High is
        // reached, and the last height would be 1 instead of 3.
        animator.SetTrigger("Down");
        run.Tick();

        animator.SetTrigger("Up");
        run.Pass(0.25f);
        // A quarter second is half of the 0.5 second fade, so the height is midway between 1 and
        // 3.
        Assert.Equal(2, arm.Position.Y, 0.01f);

        run.Pass(1);
        Assert.Equal(3, arm.Position.Y, 0.01f);
    }

    [Fact]
    public void A_masked_layer_moves_only_its_objects_by_its_weight()
    {
        var upper = new StateMachine { Mask = ["Arm"], Weight = 0 }.With(High);
        var animator = puppet.Add(new Animator(new StateMachine().With(Low), upper));

        animator.SetLayerWeight(1, 0.25f);
        run.Tick();

        // The arm goes a quarter of the way from 1 to 3, which is 1.5; the leg is outside the mask
        // and keeps to the base layer.
        Assert.Equal((1.5f, 1), (arm.Position.Y, leg.Position.Y));
    }

    [Theory]
    [InlineData(-5, 1)]
    [InlineData(3, 2.5f)]
    [InlineData(9, 3)]
    public void A_blend_follows_its_parameter(float value, float height)
    {
        // Between its two points the blend mixes by share: 3 out of 4 gives 1 + 2 × 0.75 = 2.5.
        // Values outside 0 to 4 are held at the nearer end.
        var animator = puppet.Add(
            new Animator(new StateMachine().State("Mix", new Blend("Lift", (0, Low), (4, High))))
        );

        animator.SetFloat("Lift", value);
        run.Tick();

        Assert.Equal(height, arm.Position.Y, 0.001f);
    }

    [Theory]
    [InlineData(true, 0, 1, 6)]
    [InlineData(true, 500, 1, 6)]
    [InlineData(true, 0, 0, 0)]
    [InlineData(false, 0, 1, 1)]
    public void Events_keep_game_time_however_far_the_camera_is(bool loops, float distance, float timeScale, int count)
    {
        // The far camera is there to show that events are raised even for a puppet 500 m from
        // view.
        new SceneObject("Camera") { Position = Vector3.Back * distance }.Add(new Camera());
        var raised = 0;
        puppet.Add(Animator.Playing(new Clip("Beat", 0.5f, loops).Raise("Thump", 0.2f))).On("Thump", () => raised++);

        Time.Scale = timeScale;
        run.Pass(3);

        // Six rounds of half a second fit into 3 seconds, with one event in each. Without looping
        // there is one round, and at time scale 0 the clip never gets to the event.
        Assert.Equal(count, raised);
    }

    [Theory]
    [InlineData(true, "Low", 1)]
    [InlineData(false, "High", 3)]
    public void Only_switching_its_object_off_makes_it_start_over(bool wholeObject, string state, float height)
    {
        var animator = puppet.Add(new Animator(UpAndDown()));
        animator.SetTrigger("Up");
        run.Pass(1);

        Action<bool> flip = wholeObject ? puppet.SetActive : on => animator.Enabled = on;
        flip(false);
        flip(true);
        run.Tick();

        // Disabling just the animator keeps its state, so it goes on in High; switching off the
        // whole puppet puts it back in Low.
        Assert.Equal((state, height), (animator.StateName(), arm.Position.Y));
    }

    [Fact]
    public void Other_state_machines_start_from_the_same_rest()
    {
        var animator = puppet.Add(Animator.Playing(High));
        run.Tick();

        animator.Use(new StateMachine().With(Low));
        run.Pass(0.5f);

        // Taking the raised pose as the new rest would add 1 to 3 and end at a height of 4.
        Near.Equal(new(1, 1, 0), arm.Position);
    }

    [Fact]
    public void An_unknown_name_is_a_fault()
    {
        var animator = puppet.Add(new Animator(UpAndDown()));

        // The message must quote the wrong name, so that a misspelling can be found from the
        // fault.
        Assert.Contains("\"Upp\"", Assert.Throws<ArgumentException>(() => animator.SetTrigger("Upp")).Message);
        Assert.Throws<ArgumentException>(() => animator.Play("Middle"));
        Assert.Throws<ArgumentException>(() => animator.On("Thump", () => { }));
    }

    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(5, 2)]
    public void A_limb_reaches_its_goal_or_stretches_towards_it_and_lets_go(float distance, float reach)
    {
        var shin = leg.AddChild("Shin", Vector3.Down);
        var foot = shin.AddChild("Foot", Vector3.Down);
        // The clip holds both joints unturned, so once the goal is let go the two bones hang
        // straight down for 2 m.
        var straight = new Clip("Stand", 1).Turn("Leg", _ => default).Turn("Shin", _ => default);
        var animator = puppet.Add(Animator.Playing(straight));
        animator.Limbs[Limb.LeftFoot] = new(leg, shin, foot);
        // The direction has length 1, since 0.36 + 0.64 = 1, so distance is the true distance to
        // the goal.
        var direction = new Vector3(0.6f, -0.8f, 0);

        animator.Hold(Limb.LeftFoot, new("Pedal") { Position = direction * distance });
        run.Pass(2);
        Near.Equal(direction * reach, foot.Position);
        // Half the reach and the knee's offset form a right triangle on a bone of length 1: a
        // reach of 1.2 gives √(1 − 0.36) = 0.8, forwards. At full stretch it is 0.
        Assert.Equal(MathF.Sqrt(1 - reach * reach / 4), shin.Position.Z, 0.01f);

        animator.Hold(Limb.LeftFoot, null);
        run.Tick();
        Near.Equal(Vector3.Down * 2, foot.Position);
    }

    /// <summary>
    /// The share is ignored, so the height is the same at any moment and tests need not care how
    /// far the clip has run.
    /// </summary>
    private static Clip Held(string name, float height) =>
        new Clip(name, 1, loops: true).Move("Arm", _ => Vector3.Up * height).Move("Leg", _ => Vector3.Up * height);

    private static StateMachine UpAndDown() =>
        new StateMachine()
            .With(Low, High)
            .Way(["Low"], "High", 0.5f, When.Trigger("Up"))
            .Way("High", "Low", When.Trigger("Down"));
}
