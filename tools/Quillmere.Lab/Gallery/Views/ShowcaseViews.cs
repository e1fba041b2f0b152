/*
 * Scripts the flyers' valley: the start, the walking modes, a wide look and a flight for each
 * stand. Begin clicks past the opening for every view but the first, and Fly builds on it by
 * walking up to a stand, boarding and then steering in a way that suits the kind of flyer.
 */
namespace Quillmere.Lab;

/// <summary>The flyers' valley, and each flyer as the player sees it in the air.</summary>
public sealed class ShowcaseViews : IGalleryViews, IBenchCases
{
    public IEnumerable<View> Views =>
        [
            new("showcase-start", SceneNames.Flyers, take => take.Pass(1.6f)),
            Walking("gliders", mode: 1),
            Walking("machines", mode: 2),
            Walking("touch", mode: 0) with
            {
                TouchLayout = true,
            },
            new(
                "showcase-valley",
                SceneNames.Flyers,
                take =>
                {
                    Begin(take);
                    take.Look(new(-60, 160, 120), new(0, 40, 600)).Far = Valley.ViewDistance;
                }
            ),
            .. Stands.All.Select(stand => Flying(stand.Id)),
            Flying(FlyerId.Jet) with
            {
                Name = "flying-touch",
                TouchLayout = true,
            },
        ];

    public IEnumerable<View> Cases => [Walking("machines", mode: 2), Flying(FlyerId.Glider)];

    /// <summary>
    /// The mode is stored as a setting for the scene and not chosen by a click, so the script is
    /// Begin alone.
    /// </summary>
    private static View Walking(string name, int mode) =>
        new($"showcase-{name}", SceneNames.Flyers, Begin) { Stored = store => store.SetInt(StoredKeys.Mode, mode) };

    /// <summary>
    /// The id's own name becomes the view's name in lower case, so FlyingCar gives
    /// "flying-flyingcar". A second view of one id needs a Name of its own, as "flying-touch" has.
    /// </summary>
    private static View Flying(FlyerId id) =>
        new($"flying-{id}".ToLowerInvariant(), SceneNames.Flyers, take => Fly(take, id));

    private static void Begin(Take take)
    {
        take.Tick();
        take.ClickAt(Screen.Size / 2);
        take.Pass(0.5f);
    }

    private static void Fly(Take take, FlyerId id)
    {
        var stand = Stands.Of(id);
        Begin(take);
        // Half a unit inside the stand's radius, so a radius of 3 puts the walker 2.5 from its
        // centre before F is tapped.
        Stage.Find(FlightNames.Walker)!.Position = stand.Position.Flat + Vector3.Back * (stand.Radius - 0.5f);
        take.Pass(0.2f);
        take.Tap(Key.F);
        take.Pass(3);
        switch (id)
        {
            // Compares by the enum's order, so adding or moving members of FlyerId can change
            // which flyers are steered by mouse.
            case <= FlyerId.Dragon:
                take.Tap(Key.Space);
                take.Pass(2);
                for (var i = 0; i < 40; i++)
                {
                    // Set again before each of the 40 ticks, 200 across and -48 on the other axis
                    // in total.
                    take.Engine.Feed.MouseTravel = new(5, -1.2f);
                    take.Tick();
                }

                break;
            case FlyerId.Airliner or FlyerId.Jet or FlyerId.FlyingCar:
                take.Press(Key.W);
                take.Pass(id == FlyerId.FlyingCar ? 1 : 4.2f);
                take.Tap(Key.Space);
                take.Hold(0.6f, Key.Q);
                take.Pass(2);
                take.Hold(0.4f, Key.Z, Key.E);
                take.Pass(0.6f);
                break;
            case FlyerId.Helicopter or FlyerId.Drone or FlyerId.JetPack:
                take.Press(id == FlyerId.JetPack ? Key.Space : Key.None);
                take.Hold(2.5f, Key.W);
                break;
            default:
                take.Hold(0.6f, Key.Z);
                take.Pass(0.5f);
                break;
        }
    }
}
