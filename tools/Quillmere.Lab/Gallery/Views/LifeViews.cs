/*
 * Pictures moments of the story and of city life. At stores the objective before the scene opens,
 * stands the hero at the spot, turns the camera to the spot's heading by mouse, and only then runs
 * the view's script. Scripts that call Look replace that view with a camera of their own.
 */
namespace Quillmere.Lab;

/// <summary>The crowd, the fights, the funfair's riders and the story's signs, as the player meets them.</summary>
public sealed class LifeViews : IGalleryViews
{
    public IEnumerable<View> Views =>
        [
            At("start", 0, Places.Start, take => take.Pass(4)),
            At("downtown", 6, new(30, 0.15f, -9, 90), take => take.Pass(20)),
            At("talk", 0, StoryCast.Posts[StoryCast.Baker].Offset(0.6f, 0, 1.3f, 140), Talk),
            At("takings", 1, new(-111, 0.15f, -9, 180), _ => { }),
            At("brawlers", 2, Places.Park.Centre, take => take.Pass(5)),
            At("cheer", 3, Places.Harbour.FreeSpots[2], take => take.Pass(0.6f)),
            At("zone", 4, Places.Jetty.Offset(-20, 0, 0, 90), _ => { }),
            At("gunmen", 5, Places.Harbour.FreeSpots[1], take => take.Pass(6)),
            At("map", 2, Places.Downtown.Centre, take => take.Tap(Key.M)),
            At("gallery", 99, new(248, 0, -70), take => take.Look(new(250, 2, -76), new(251, 2, -62))),
            At("riders", 99, new(250, 0, -90), take => take.Look(new(240, 3, -94), new(250, 2, -104))),
            At("swings", 99, new(280, 0, -70), take => take.Look(new(282, 6, -62), new(286, 5, -48))),
        ];

    private static void Talk(Take take)
    {
        take.Tap(Key.E);
        take.Pass(2);
    }

    private static View At(string name, int objective, Spot spot, Action<Take> script) =>
        new(
            "life-" + name,
            SceneNames.GamePlay,
            take =>
            {
                HeroController.instance!.Owner.SetPose(spot.Position, spot.Rotation);
                take.Pass(0.1f);
                // Each tick measures the angle still to go and sends 0.4 of it as mouse travel: 36
                // for a gap of 90 degrees, then less as the gap closes. Measuring anew each time
                // lets the turn settle without knowing how far one unit of travel swings the
                // camera. The 60 ticks also count as game time before the script.
                for (var i = 0; i < 60; i++)
                {
                    take.Engine.Feed.MouseTravel += new Vector2(
                        0.4f * Maths.AngleBetween(Camera.Main!.Owner.Yaw, spot.Yaw),
                        0
                    );
                    take.Tick();
                }

                script(take);
                take.Pass(0.3f);
            }
        )
        {
            Stored = store => store.SetInt(StoredKeys.Objective, objective),
        };
}
