/*
 * Sets up what belongs to the city's water. Add is the entry point: it moors the boat, prepares
 * the lights that guide a swimmer out, gives the sea its splashes and lays ripples over the pond.
 * The static meshes, texture and splash template are made once and used from there. The boat is
 * put together here from its model, body, controller and rig, which share one waterline.
 */
namespace Quillmere.Content;

/// <summary>The boat at its mooring, the sea's splashes and the ripples on the park's pond.</summary>
internal static class CityWaters
{
    /// <summary>
    /// The boat's origin is sunk by this much and its hull raised by as much, so the hull's own
    /// waterline meets the water. BoatRig uses the same draught for the hull's height and must
    /// agree.
    /// </summary>
    private const float Waterline = BoatController.Draught;

    /// <summary>
    /// A plain prism of the deck's outline stands in for the detailed hull in collisions.
    /// </summary>
    private static readonly Mesh BoatBulk = MeshMaker.Make(mesh =>
        mesh.ExtrudeY(BoatModel.Plan, 0.25f, Waterline + BoatModel.DeckHeight, Colour.White)
    );

    private static readonly Mesh PondSheet = MeshMaker.Make(mesh =>
    {
        mesh.FaceTowards(Vector3.Up, Colour.White, Outlines.Ellipse(Park.PondRadii * 0.85f, 20).AtY(0.025f));
        // The texture repeats every 5 units of ground, whatever the pond's size.
        mesh.Retexture(point => new Vector2(point.X, point.Z) / 5);
    });

    private static readonly Texture Ripples = PaintRipples();

    private static readonly Template Splash = new(
        "Splash",
        splash =>
        {
            // With no steady rate and no looping, the 36 drops leave in one burst.
            var spray = splash.AddFoam(2);
            (spray.Rate, spray.Burst, spray.Loops, spray.Spread, spray.Gravity) = (0, 36, false, 35, 9);
            spray.Speed = new(2, 5.5f);
            splash.Add(
                new WaterSplashScript
                {
                    audioClip_Splashes = Sounds.Splashes,
                    audioSource = splash.Add(new SoundSource { IsInWorld = true }),
                }
            );
            // The object outlives the burst so that its sound can play, then removes itself.
            splash.Add(new DestroyYourSelf { DestroyTime = 2 });
        }
    );

    public static void Add()
    {
        MoorBoat();
        LightTheWaysOut();
        // Without an object tagged as water, the sea simply gets no splashes.
        Stage.FindTagged(Tags.Water)?.Add(new Splasher { Splash = Splash });
        var pond = new SceneObject("Pond ripples") { Position = Places.Pond };
        pond.Show(
            PondSheet,
            new()
            {
                MainTexture = Ripples,
                IsDecal = true,
                Blending = Blending.Transparent,
            }
        ).FarthestDistance = 70;
        pond.Add(new WaterEffect { scrollSpeed = 0.06f });
    }

    /// <summary>
    /// Columns of light over the foot of each flight of steps out of the harbour, while the hero swims: from the water the
    /// steps are hard to tell from the wall.
    /// </summary>
    private static void LightTheWaysOut()
    {
        var lights = new SceneObject("Ways out of the water");
        // Tall and strong enough to be seen over the moored boats and through rain.
        var beacon = Beacons.Round(WayOutRadius, Palette.Orange, height: 9, glow: 0.4f);
        var columns = new List<SceneObject>();
        foreach (var (foot, _) in Places.WaysOut)
        {
            var light = lights.AddChild("Way out");
            light.Position = foot;
            light.Show(beacon, Materials.Veil).CastsShadow = false;
            columns.Add(light);
        }

        // The watcher sits on an object of its own, since on the lights it would be switched off
        // with them and could never turn them on again.
        var host = new SceneObject("Ways out, lit while swimming");
        host.Add(
            new Live(() =>
            {
                // A missing hero fails the pattern too and counts as not swimming.
                var swimming = HeroController.instance is { thirdPersonController.isSwimming: true };
                lights.SetActive(swimming);
                if (swimming && Camera.Main is { } lens)
                {
                    foreach (var column in columns)
                    {
                        // Only the distance over the ground counts, for the columns are tall:
                        // within 1.6 of its middle a column goes dark, however high the camera is.
                        column.SetActive((column.Position - lens.Position).Flat.Length() > LensRoom);
                    }
                }
            })
        );
    }

    private const float WayOutRadius = 1.2f;

    /// <summary>
    /// A light is put out while the camera stands this close to its middle: seen from inside, it would wash the whole
    /// picture orange.
    /// </summary>
    private const float LensRoom = WayOutRadius + 0.4f;

    // It lies at just the depth below which its controller would lift it, and can neither rise nor heel.
    private static void MoorBoat()
    {
        var boat = RideFittings.Stand("Boat", Places.Mooring.Offset(0.5f, -Waterline, 0), Tags.Boat);
        CityHud.Current.Radar.Map.Pin("Boat", Blips.Badge(Icons.Boat, Palette.Blue), () => boat.Position);
        var model = BoatModel.Build(boat, Waterline);
        boat.Add(
            new Body
            {
                Mass = 900,
                UsesGravity = false,
                Damping = 1,
                AngularDamping = 4,
                Frozen = FrozenAxes.Y | FrozenAxes.Pitch | FrozenAxes.Roll,
            }
        );
        // Almost no friction, so the boat slides along quays instead of catching on them.
        boat.Add(new MeshCollider { Mesh = BoatBulk, Friction = 0.02f });
        // The boarding zone runs from -4.2 to 4.8 along the boat, about 1.5 beyond stern and bow,
        // and 2 beyond its sides.
        boat.Add(
            new BoxCollider
            {
                Centre = new(0, 1.5f, 0.3f),
                Size = new(6.4f, 4, 9),
                IsTrigger = true,
            }
        );
        // This figure of the hero belongs to the boat. It hangs from the seat, which BoatRig
        // switches on only while the boat carries him.
        People.Hero(model.Seat, Clips.Drive);
        var controller = boat.Add(
            new BoatController
            {
                engineSound = boat.AddLoop(Sounds.BoatEngine, 0.55f),
                Propeller_Left = model.LeftPropeller,
                Propeller_Right = model.RightPropeller,
                playerGetOutPoint = boat.AddChild("Foredeck", new(0, Waterline + BoatModel.DeckHeight + 0.1f, 1.4f)),
                speed = 1500,
                drag = 1.4f,
                turnSpeed = 62,
                minPitch = 0.8f,
                pitchChangeSpeed = 0.9f,
            }
        );
        boat.Add(
            new BoatRig
            {
                Boat = controller,
                Hull = model.Body,
                Helmsman = model.Seat,
                Spray =
                [
                    AddSpray(boat, 0.9f, 1.4f),
                    AddSpray(boat, -0.9f, 1.4f),
                    AddSpray(boat, 0.45f, -3.1f),
                    AddSpray(boat, -0.45f, -3.1f),
                ],
            }
        );
    }

    /// <summary>
    /// The sign of x also picks the side to which the spray flies: 0.9 throws it right at 1.8, -0.9
    /// left. The rate is left to BoatRig.
    /// </summary>
    private static ParticleEmitter AddSpray(SceneObject boat, float x, float z)
    {
        var spray = boat.AddChild("Spray", new(x, Waterline + 0.1f, z)).AddFoam(2.2f);
        (spray.Direction, spray.Spread, spray.Radius, spray.Lifetime) = (
            new(2 * x, 0.9f, 0),
            25,
            0.25f,
            new(0.6f, 1.1f)
        );
        return spray;
    }

    /// <summary>
    /// Paints seven short arcs on a clear ground, for a texture that tiles.
    /// </summary>
    private static Texture PaintRipples()
    {
        var painter = new Painter(128, 128, Colour.White.WithAlpha(0));
        for (var i = 0; i < 7; i++)
        {
            // The multiplier scatters the arcs sideways (x starts at 4, 57, 20, 73 and so on)
            // while they step down by 17. Starts reach at most 89 and 110, so the arcs end by 117
            // and 116, inside the 128 pixels, and none is cut at a seam.
            var from = new Vector2(4 + i * 53 % 90, 8 + i * 17);
            painter.Curve(
                from,
                from + new Vector2(14, 6),
                from + new Vector2(28, 0),
                2.5f,
                Colour.White.WithAlpha(0.45f)
            );
        }

        return painter.ToTexture(repeats: true);
    }
}
