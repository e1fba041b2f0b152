/*
 * Checks what the HUD draws for things in the world: the markers of targets, the zoom of the
 * minimap and the blips of the radar. Each test places its own objects relative to the camera or
 * the hero, ticks so that the HUD catches up, and reads the result from the indicators or the UI
 * tree. ScreenBox and Box turn points into screen rectangles for the overlap test, and BlipsOf and
 * Shown count a test's blips by their colour.
 */
namespace Quillmere.Play.Tests;

public class MarkerTests
{
    [Fact]
    public void Each_target_has_a_marker_of_its_own_a_box_with_its_distance_in_view_and_an_arrow_out_of_it()
    {
        using var run = PlayRun.InCityAt(Places.Airfield.Centre.Position);
        var view = Camera.Main!.Owner;
        // At 12.7 from the camera the text must read "12 m": the fraction is dropped, not rounded
        // up to 13.
        var ahead = Mark(view.Forward * 12.7f);
        var quiet = Mark(view.Forward * 20 + view.Right);
        var behind = Mark(-view.Forward * 20);
        quiet.NeedDistanceText = false;
        run.Tick();

        Assert.Equal(
            (IndicatorType.BOX, IndicatorType.BOX, IndicatorType.ARROW),
            (ahead.indicator!.indicatorType, quiet.indicator!.indicatorType, behind.indicator!.indicatorType)
        );
        Assert.Equal(("12 m", ""), (ahead.indicator.distanceText.Text, quiet.indicator.distanceText.Text));
        Assert.NotSame(ahead.indicator, quiet.indicator);

        // Kept here because switching the target off clears its own reference at once, with no
        // tick between. The next target must then be given this same indicator, which shows that
        // they are reused.
        var freed = ahead.indicator;
        ahead.Enabled = false;
        Assert.Equal((false, null), (freed.Active, ahead.indicator));
        var late = Mark(view.Forward * 30);
        run.Tick();
        Assert.Same(freed, late.indicator);

        Target Mark(Vector3 offset) =>
            new SceneObject("Target") { Position = view.Position + offset }.Add(new Target());
    }

    [Theory]
    [InlineData(180)]
    [InlineData(165)]
    [InlineData(195)]
    public void The_distance_to_a_target_behind_the_hero_stands_beside_him_not_on_him(float bearing)
    {
        using var run = PlayRun.InCityAt(Places.Airfield.Centre.Position);
        var camera = Camera.Main!;
        // Only the camera's yaw is used, so its tilt does not lift or sink the target. 180 is
        // straight behind, and 165 and 195 are 15 degrees to either side of that.
        var away = Quaternion.FromEuler(0, camera.Owner.Yaw + bearing, 0) * Vector3.Forward;
        var target = new SceneObject("Target") { Position = run.Hero.Position + away * 40 }.Add(new Target());
        run.Tick(2);

        var text = UiFrame.Of(target.indicator!.distanceText.Owner);
        var hero = ScreenBox(camera, run.Hero.Position, run.Hero.Position + Vector3.Up * 1.8f);
        // All four corners go to the screen, so that the box still holds the whole text if its
        // frame is turned.
        Vector2[] corners =
        [
            text.Area.Min,
            text.Area.Max,
            new(text.Area.X, text.Area.Max.Y),
            new(text.Area.Max.X, text.Area.Y),
        ];
        var words = Box(corners.Select(text.ToScreen));
        Assert.False(words.Overlaps(hero), $"The distance at {words} lies on the hero at {hero}.");
    }

    private static Rect ScreenBox(Camera camera, Vector3 feet, Vector3 head)
    {
        // Half the hero's width, taken along the camera's right so that the box is 0.7 wide from
        // any bearing.
        var side = camera.Owner.Right * 0.35f;
        Vector3[] corners = [feet - side, feet + side, head - side, head + side];
        return Box(
            corners.Select(corner => camera.WorldToScreen(corner)).Select(point => new Vector2(point.X, point.Y))
        );
    }

    /// <summary>
    /// Needs at least one point, as Aggregate without a seed throws on an empty sequence.
    /// </summary>
    private static Rect Box(IEnumerable<Vector2> points) =>
        Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    [Fact]
    public void The_minimap_zooms_between_30_and_70_and_the_radar_lets_gone_things_go_one_a_second()
    {
        using var run = PlayRun.Start(SceneNames.GamePlay);
        var camera = Stage.Find<Minimap>()!.topDownCamera;
        // Steps of 5 from 60: the sixth press reaches 30 and the seventh must stay there. The
        // presses outward then start from that 30, so their order matters.
        Assert.Equal([55, 50, 45, 40, 35, 30, 30], Zoom(Key.Equal, 7));
        Assert.Equal([35, 40, 45, 50, 55, 60, 65, 70, 70], Zoom(Key.Minus, 9));

        // A colour of its own, since BlipsOf tells blips apart by colour alone.
        var kind = Blips.Enemy with { Colour = 0x123456 };
        var things = new List<SceneObject>();
        for (var i = 1; i <= 3; i++)
        {
            var thing = new SceneObject("Thing") { Position = run.Hero.Owner.ToWorld(new(3 * i, 0, 10)) };
            thing.Add(new RadarItem { TargetType = kind });
            things.Add(thing);
        }

        run.Tick();
        // Added a second time on top of its RadarItem, the thing must still have one blip, so the
        // count stays at 3.
        RadarSystem.Instance!.AddTarget(things[0], kind);
        run.Tick();
        Assert.Equal((3, 3), (BlipsOf(kind).Count, Shown(kind)));

        // Three things gone at once leave the dial over three seconds, one a second, and their blips are kept hidden.
        things.ForEach(thing => thing.Destroy());
        var drops = new List<int>();
        for (var tick = 0; tick < 4 * 60 && Shown(kind) > 0; tick++)
        {
            // Read afresh before each tick, so that two blips hidden in the same tick fail the
            // test.
            var before = Shown(kind);
            run.Tick();
            if (Shown(kind) < before)
            {
                Assert.Equal(before - 1, Shown(kind));
                drops.Add(tick);
            }
        }

        Assert.Equal(3, drops.Count);
        // Drops at ticks 10, 70 and 130 would pass; 10 and 69 would be too close.
        Assert.True(drops[1] - drops[0] >= 60 && drops[2] - drops[1] >= 60, string.Join(", ", drops));
        Assert.Equal(3, BlipsOf(kind).Count);

        float[] Zoom(Key key, int presses)
        {
            var sizes = new float[presses];
            for (var press = 0; press < presses; press++)
            {
                run.Tap(key);
                sizes[press] = camera.OrthographicSize;
            }

            return sizes;
        }
    }

    /// <summary>A thing that is switched off, as a mount is while it is ridden, stands nowhere: its blip goes with it.</summary>
    [Fact]
    public void The_radar_shows_no_blip_for_a_thing_that_is_switched_off()
    {
        using var run = PlayRun.Start(SceneNames.GamePlay);
        var kind = Blips.Ride with { Colour = 0x654321 };
        var thing = new SceneObject("Thing") { Position = run.Hero.Owner.ToWorld(new(0, 0, 10)) };
        thing.Add(new RadarItem { TargetType = kind });
        run.Tick(2);
        Assert.Equal(1, Shown(kind));

        // Unlike destroyed things, which go one a second, this one must lose its blip by the next
        // tick, and get it back as soon when switched on.
        thing.SetActive(false);
        run.Tick();
        Assert.Equal(0, Shown(kind));

        thing.SetActive(true);
        run.Tick();
        Assert.Equal(1, Shown(kind));
    }

    /// <summary>
    /// Takes in hidden blips too, which is how the test of gone things can still count three; Shown
    /// leaves them out.
    /// </summary>
    private static List<UiImage> BlipsOf(RadarTargetType kind) =>
        [.. MapAndRadarManager.Instance!.Panel_Radar.FindAllBelow<UiImage>().Where(blip => blip.Colour == kind.Colour)];

    private static int Shown(RadarTargetType kind) => BlipsOf(kind).Count(blip => blip.Owner.IsActive);
}
