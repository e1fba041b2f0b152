/*
 * Checks layout, pointer and key input, text and drawing of the interface on a 1280 by 720 screen
 * with its origin at the bottom left. Box and Button place elements on one shared canvas, made on
 * first use, and a button adds its name to fired when clicked. Tests then act through the run and
 * read that list, the input state or the drawn quads.
 */
namespace Quillmere.Platform.Tests;

public sealed class UiTests : IDisposable
{
    private readonly List<string> fired = [];
    private TestRun run = TestRun.Of();

    /// <summary>
    /// Looks the canvas up each time, so it belongs to the current run even after a test has
    /// replaced that run.
    /// </summary>
    private static SceneObject Canvas => Stage.Find("Canvas") ?? new SceneObject("Canvas").Add(new UiCanvas()).Owner;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_rectangle_follows_its_anchors_and_turns_and_scales_with_its_parent()
    {
        var parent = Box("Parent", 100, 0, 200, 100);
        var child = Box("Child", 0, 0, 10, 10, parent).Get<UiRect>();
        child.AnchorMin = child.AnchorMax = Anchor.Right;
        parent.LocalEuler = new(0, 0, 90);
        parent.LocalScale = new(2);
        // The parent's centre is at 640 + 100 = 740, 360. The child sits on its right edge, 100
        // out; doubled and turned a quarter, that becomes 200 upwards, giving 740, 560.
        Assert.True(Vector2.Distance(new(740, 560), child.ScreenPosition) < 0.01f);

        child.ScreenPosition = new(30, 40);
        Assert.True(Vector2.Distance(new(30, 40), child.ScreenPosition) < 0.01f);
    }

    [Fact]
    public void One_press_fires_the_topmost_button_that_is_not_covered()
    {
        Button("Under", -200, Key.E);
        var over = Button("Over", 200, Key.E);
        run.Click("Under");
        // Both buttons answer to E, but one press fires only the later and so topmost one.
        run.Tap(Key.E);
        over.Interactable = false;
        run.Click("Over");
        // The finger goes down on the button but comes up 200 away, so this is no click.
        run.Drag("Under", new(0, 200));

        Box("Veil", 0, 0, 1280, 720).Add(new UiImage { Blocks = true });
        Assert.False(run.CanReach("Under"));
        run.Tap(Key.E);
        // This is the middle of "Under", 640 - 200 = 440, now beneath the veil.
        run.ClickAt(new(440, 360));
        Assert.Equal(["Under", "Over"], fired);
    }

    [Fact]
    public void A_captured_mouse_points_at_nothing_but_keys_still_work()
    {
        Button("Go", 0, Key.G);
        Cursor.Capture();
        run.Tick();
        run.Tap(Key.MouseLeft);
        Assert.Empty(fired);
        run.Tap(Key.G);
        Assert.Single(fired);
    }

    [Fact]
    public void Two_fingers_hold_two_controls_which_let_go_when_hidden()
    {
        // Touch is chosen when a run is made, so the default run has to close first.
        run.Dispose();
        run = TestRun.Of(touch: true);
        Box("Left", -300, 0).Add(new UiHold { Axis = Axis.Horizontal, AxisValue = -1 });
        Box("Brake", 300, 0).Add(new UiHold { Key = Key.Space });
        using var left = run.Touch("Left");
        using var brake = run.Touch("Brake");
        run.Tick();
        Assert.Equal((-1, true), (Input.Value(Axis.Horizontal), Input.IsHeld(Key.Space)));

        // Both fingers are still down here, so the controls must let go because they are hidden.
        Canvas.SetActive(false);
        run.Tick();
        Assert.Equal((0, false), (Input.Value(Axis.Horizontal), Input.IsHeld(Key.Space)));
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_list_and_clicks_nothing()
    {
        var list = Box("List", 0, 0, 200, 100);
        var rows = Box("Rows", 0, 0, parent: list).Get<UiRect>();
        rows.AnchorMin = rows.AnchorMax = rows.Pivot = Anchor.Top;
        rows.Owner.Add(new UiStack { PerRow = 1 });
        list.Add(new UiGroup { Clips = true });
        list.Add(new UiScrollList { Content = rows });
        Array.ForEach(["A", "B", "C", "D"], name => Button(name, 0, parent: rows.Owner));

        Assert.False(run.CanReach("D"));
        // Four rows of 40 need 160 in a list 100 high, so 60 is hidden. The drag of 300 goes far
        // beyond that, yet "D" can be clicked afterwards, so scrolling stops at the end.
        run.Drag("B", new(0, 300));
        Assert.False(run.CanReach("A"));
        run.Click("D");
        Assert.Equal(["D"], fired);
    }

    [Fact]
    public void Text_wraps_within_its_rectangle_and_takes_colour_from_its_tags()
    {
        Box("Text", 0, 0, 120, 60)
            .Add(new UiText { Text = "a few <color=#00ff00>green</color> words, 1 < 2", Wraps = true });
        run.AssertSees("a few green words, 1 < 2");

        var letters = Ui.Quads.ToArray().Where(quad => quad.Letter != ' ').ToList();
        Assert.Equal(
            "green",
            string.Concat(letters.Where(quad => quad.Colour == Colour.Green).Select(quad => quad.Letter))
        );
        // A box of 120 by 60 around the centre 640, 360 starts at 580, 330.
        Assert.All(letters, quad => Assert.True(new Rect(580, 330, 120, 60).Contains(quad.Corners.A)));
        Assert.Equal(2, letters.DistinctBy(quad => quad.Corners.A.Y).Count());
    }

    [Fact]
    public void Immediate_buttons_count_from_the_top_and_fire_once_or_while_held()
    {
        var panel = Canvas.Add(new ImmediatePanel());
        run.Tick();
        // Immediate rectangles count down from the top, so a middle 25 below it is 720 - 25 = 695
        // on screen.
        Assert.Equal(new(50, 695), run.PlaceOf("Once"));
        run.Hold(0.5f, "Once");
        run.Hold(0.5f, "Held");
        // Half a second is 30 ticks, and the held button fires once more than that.
        Assert.Equal((1, 31), (panel.Clicks, panel.Repeats));
    }

    [Fact]
    public void A_quiet_screen_allocates_nothing()
    {
        Button("Go", 0).Owner.Add(new UiText { Text = "<b>Go</b>" });
        Canvas.Add(new ImmediatePanel());
        // The first ticks may build and cache things; only those after them must allocate nothing.
        run.Tick(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Tick(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The position is an offset from the parent's centre until a test changes the anchors.
    /// </summary>
    private static SceneObject Box(
        string name,
        float x,
        float y,
        float width = 100,
        float height = 40,
        SceneObject? parent = null
    ) =>
        (parent ?? Canvas)
            .AddChild(name)
            .Add(new UiRect { AnchoredPosition = new(x, y), Size = new(width, height) })
            .Owner;

    private UiButton Button(string name, float x, Key key = Key.None, SceneObject? parent = null) =>
        Box(name, x, 0, parent: parent).Add(new UiButton { Key = key, Clicked = () => fired.Add(name) });

    private sealed class ImmediatePanel : Component
    {
        public int Clicks;
        public int Repeats;

        protected override void OnGui()
        {
            Clicks += Gui.Button(new(0, 0, 100, 50), "Once") ? 1 : 0;
            Repeats += Gui.RepeatButton(new(0, 60, 100, 50), "Held") ? 1 : 0;
        }
    }
}
