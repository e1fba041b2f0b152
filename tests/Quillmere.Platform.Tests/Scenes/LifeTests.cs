/*
 * Checks the order in which the engine calls components, and what survives destruction, scene
 * changes, faults and pauses. Writer components note each callback in the shared diary as their
 * object's name and the moment, and AssertDiary compares the lines and then empties the list.
 * Order in the diary is therefore the evidence, and each assertion covers only what was noted
 * since the last clearing.
 */
namespace Quillmere.Platform.Tests;

public class LifeTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_scene_runs_every_creation_then_every_enabling_then_every_first_frame()
    {
        using var run = TestRun.Of(() =>
        {
            Diarist("a");
            Diarist("off").Enabled = false;
            Diarist("hidden").Owner.SetActive(false);
            Diarist("b");
        });

        // Callbacks come in rounds across the objects, not object by object. The disabled writer
        // is created but not enabled, and the one on an inactive object hears nothing yet.
        AssertDiary("a create, off create, b create, a enabled, b enabled, a first, b first");
        run.Tick();
        AssertDiary("a step, b step, a frame, b frame, a after, b after");
        // Index 2 counts in order of making: a, off, hidden, b.
        Stage.FindAll<Writer>(includeInactive: true)[2].Owner.SetActive(true);
        AssertDiary("hidden create, hidden enabled");
    }

    [Fact]
    public void A_paused_tick_has_a_frame_but_no_physics_step()
    {
        using var run = TestRun.Of(() => Diarist("a"));
        // Starting the run has already noted creation, enabling and the first frame.
        diary.Clear();
        Time.Scale = 0;

        run.Tick();

        AssertDiary("a frame, a after");
        Assert.Equal(0, Time.Now);
    }

    [Fact]
    public void What_is_destroyed_goes_at_the_end_of_the_tick_and_is_then_missing_everywhere()
    {
        using var run = TestRun.Of();
        var writer = Diarist("a");
        var parent = new SceneObject("parent");
        writer.Owner.Tag = "Thing";
        writer.Owner.SetParent(parent);
        Singleton.Publish(writer);

        parent.Destroy();
        // Destruction is only marked here, so the child of a destroyed parent can still be found
        // until the tick ends.
        Assert.Same(writer.Owner, Stage.FindTagged("Thing"));
        run.Tick();

        // Only the last two lines matter, since the writer also notes its ordinary callbacks
        // during that tick.
        Assert.Equal(["a disabled", "a destroyed"], diary[^2..]);
        Assert.All(
            new object?[]
            {
                Stage.Find("a"),
                Stage.FindTagged("Thing"),
                Stage.Find<Writer>(),
                Singleton.Of<Writer>(),
                writer.OrNull(),
            },
            Assert.Null
        );
    }

    [Fact]
    public void A_held_load_waits_and_only_kept_objects_outlive_their_scene()
    {
        using var run = new TestRun(new() { Scenes = [new("One", () => Diarist("gone")), new("Two", () => { })] });
        run.Engine.Start("One");
        new SceneObject("kept").IsKeptAcrossScenes = true;

        var load = Scenes.Load("Two", held: true);
        // Three ticks pass to show that the load waits for its release and not merely for time.
        run.Tick(3);
        Assert.Equal("One", Scenes.CurrentName);
        load.IsHeld = false;
        run.Tick();

        Assert.Equal(1, Scenes.CurrentIndex);
        // Stage.IsClosing is true when a scene change destroys the object, so Writer notes
        // "closed" instead of "destroyed".
        Assert.Equal("gone closed", diary[^1]);
        Assert.Equal(["kept"], Stage.Objects.ToList().Select(left => left.Name));
    }

    [Fact]
    public void A_new_run_starts_without_the_last_one_s_state()
    {
        using (TestRun.Of())
        {
            PerRun.Get<List<int>>().Add(1);
        }

        // The first run is disposed before this one opens, so an emptied list shows that PerRun
        // state ends with its run.
        using (TestRun.Of())
        {
            Assert.Empty(PerRun.Get<List<int>>());
        }
    }

    [Fact]
    public void A_missing_reference_fails_the_build_and_is_named()
    {
        using var run = TestRun.Of();
        // The null! satisfies both the compiler and the required member, which leaves the gap to
        // be found when the template is created.
        var template = new Template("Bell", bell => bell.AddChild("Clapper").Add(new Writer { Diary = null! }));

        Assert.Equal(
            "Writer on \"Bell/Clapper\" lacks its Diary.",
            Assert.Throws<InvalidOperationException>(() => template.Create()).Message
        );
    }

    [Fact]
    public void In_play_a_fault_is_logged_with_its_object_and_the_game_goes_on()
    {
        using var engine = new Engine(new() { Scenes = [], Log = (_, line) => diary.Add(line) });
        // The thrower is made before the diarist and so has its frame first; "a frame" in the
        // diary then shows that the tick went on past the fault.
        new SceneObject("Culprit").Add(new Thrower());
        Diarist("a");

        engine.Tick();

        Assert.Contains(diary, line => line.StartsWith("Thrower on \"Culprit\" failed"));
        Assert.Contains("a frame", diary);
    }

    [Fact]
    public void Messages_focus_and_pause_reach_components()
    {
        using var run = TestRun.Of();
        var owner = Diarist("a").Owner;
        // A second, disabled writer on the same object answers the message too, hence two rings,
        // but not the focus and pause calls, which appear once.
        owner.Add(new Writer { Diary = diary, Enabled = false });
        run.Tick();
        diary.Clear();

        owner.Send(nameof(Writer.Ring));
        owner.Send("Optional", requireReceiver: false);
        // Unlike "Optional", this message demands a receiver, so it accounts for the single logged
        // line.
        owner.Send("Needed");
        run.Engine.SetFocus(false);

        AssertDiary("a ring, a ring, a focus False, a paused True");
        Assert.Contains("Needed", Assert.Single(run.Logged));
    }

    /// <summary>
    /// Disabling the component stops neither; deactivating its object ends the routine but not the
    /// delayed call; destroying it ends both. A pause leaves both waiting, as no game time passes.
    /// </summary>
    [Theory]
    [InlineData("nothing", true, true)]
    [InlineData("disable", true, true)]
    [InlineData("deactivate", false, true)]
    [InlineData("destroy", false, false)]
    [InlineData("pause", false, false)]
    public void Routines_end_with_deactivation_and_delayed_calls_with_destruction(
        string blow,
        bool routineEnds,
        bool callComes
    )
    {
        using var run = TestRun.Of();
        var writer = Diarist("a");
        writer.Run(Steps());
        writer.After(1, () => diary.Add("called"));
        Assert.Contains("begun", diary);

        writer.Enabled = blow != "disable";
        writer.Owner.SetActive(blow != "deactivate");
        Time.Scale = blow == "pause" ? 0 : 1;
        if (blow == "destroy")
        {
            writer.Owner.Destroy();
        }

        // Both are due on tick 60: the call after one second, and the routine after one frame plus
        // 59/60 of a second. At tick 59 neither may have come.
        run.Tick(59);
        Assert.Empty(diary.Intersect(["ended", "called"]));
        run.Tick();
        Assert.Equal((routineEnds, callComes), (diary.Contains("ended"), diary.Contains("called")));

        IEnumerable<Wait> Steps()
        {
            diary.Add("begun");
            yield return Wait.Frame;
            yield return Wait.For(Rest());
            diary.Add("ended");
        }

        static IEnumerable<Wait> Rest()
        {
            yield return Wait.Seconds(59 / 60f);
        }
    }

    private Writer Diarist(string name) => new SceneObject(name).Add(new Writer { Diary = diary });

    /// <summary>
    /// Clears the diary after comparing, so the next call sees only newer lines.
    /// </summary>
    private void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(", ", diary));
        diary.Clear();
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Writer : Component
    {
        public required List<string> Diary;

        public void Ring() => Note("ring");

        protected override void OnCreate() => Note("create");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnPhysicsStep() => Note("step");

        protected override void OnFrame() => Note("frame");

        protected override void AfterFrame() => Note("after");

        protected override void OnFocusChanged(bool focused) => Note($"focus {focused}");

        protected override void OnPauseChanged(bool paused) => Note($"paused {paused}");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note(Stage.IsClosing ? "closed" : "destroyed");

        private void Note(string moment) => Diary.Add($"{Owner.Name} {moment}");
    }
}
