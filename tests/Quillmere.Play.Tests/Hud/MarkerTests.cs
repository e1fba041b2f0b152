namespace Quillmere.Play.Tests;

public class MarkerTests
{
    [Fact]
    public void Each_target_has_a_marker_of_its_own_a_box_with_its_distance_in_view_and_an_arrow_out_of_it()
    {
        using var run = PlayRun.InCityAt(Places.Airfield.Centre.Position);
        var view = Camera.Main!.Owner;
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

        var freed = ahead.indicator;
        ahead.Enabled = false;
        Assert.Equal((false, null), (freed.Active, ahead.indicator));
        var late = Mark(view.Forward * 30);
        run.Tick();
        Assert.Same(freed, late.indicator);

        Target Mark(Vector3 offset) =>
            new SceneObject("Target") { Position = view.Position + offset }.Add(new Target());
    }

    [Fact]
    public void The_minimap_zooms_between_30_and_70_and_the_radar_keeps_one_blip_for_each_thing_while_it_lasts()
    {
        using var run = PlayRun.Start(SceneNames.GamePlay);
        var camera = Stage.Find<Minimap>()!.topDownCamera;
        Assert.Equal([55, 50, 45, 40, 35, 30, 30], Zoom(Key.Equal, 7));
        Assert.Equal([35, 40, 45, 50, 55, 60, 65, 70, 70], Zoom(Key.Minus, 9));

        var kind = Blips.Enemy with { Colour = 0x123456 };
        var thing = new SceneObject("Thing") { Position = run.Hero.Owner.ToWorld(new(10, 0, 10)) };
        thing.Add(new RadarItem { TargetType = kind });
        run.Tick();
        RadarSystem.Instance!.AddTarget(thing, kind);
        run.Tick();
        Assert.Single(BlipsOf(kind));

        // A blip goes with its thing, rather than standing where the thing was last seen.
        thing.Destroy();
        run.Tick(2);
        Assert.Empty(BlipsOf(kind));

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

        static List<UiImage> BlipsOf(RadarTargetType kind) =>
            [
                .. MapAndRadarManager
                    .Instance!.Panel_Radar.FindAllBelow<UiImage>()
                    .Where(blip => blip.Colour == kind.Colour),
            ];
    }
}
