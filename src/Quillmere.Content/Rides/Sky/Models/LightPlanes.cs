/*
 * Builds three planes on one airframe. Describe draws the hull, tail, wheels and wings into each
 * body mesh, which then adds its own cockpit. Each builder shows its body, hangs a propeller at
 * Nose and adds the script that runs it. Tourer and Fighter take their engine state from the
 * caller, while Stunt also adds smoke and movable surfaces and returns its control for the caller
 * to enable.
 */
namespace Quillmere.Content;

/// <summary>Three planes with one propeller each. Their origins are on the propeller's axis.</summary>
public static class LightPlanes
{
    /// <summary>How far the wheels reach below the origin.</summary>
    public const float Stance = 1.4f;

    /// <summary>
    /// The wing's straight trailing edge, where the ailerons are hinged. Rib measures each chord
    /// forward from it.
    /// </summary>
    private const float WingEdge = -0.2f;
    /// <summary>
    /// The hull, fin and tailplane all end here, and the elevators and rudder are hinged on it.
    /// </summary>
    private const float TailEdge = -4;

    /// <summary>
    /// Keep this above the body meshes: static fields are set in textual order, and Describe reads
    /// it.
    /// </summary>
    private static readonly Vector3 Nose = new(0, 0, 2.75f);
    private static readonly Mesh Blades = Airframes.Blades(3, 1.1f, 0.17f, Palette.Yellow);

    private static readonly Mesh TourerBody = MeshMaker.Make(mesh =>
    {
        // The high wing clears the cabin, whose roof is at 0.58 + 0.35 = 0.93. The struts below
        // meet it at 2.8, half-way along the 5.6 span.
        Describe(mesh, Palette.Chalk, Palette.Blue, wingHeight: 0.95f, span: 5.6f, tipChord: 1.3f);
        mesh.Box(new(0, 0.58f, 0.5f), new(1, 0.7f, 1.7f), Palette.Glass, 0.15f);
        mesh.Mirrored(() => mesh.Cord(new(0.5f, -0.3f, 0.8f), new(2.8f, 0.95f, 0.8f), Palette.Chalk, 0.05f));
    });

    private static readonly Mesh FighterBody = MeshMaker.Make(mesh =>
    {
        Describe(mesh, Palette.Leaf, Palette.Yellow, wingHeight: -0.35f, span: 5.2f, tipChord: 0.7f);
        mesh.Ball(new(0, 0.5f, -0.3f), new Vector3(0.38f, 0.48f, 1.1f), Palette.Glass);
    });

    private static readonly Mesh StuntBody = MeshMaker.Make(mesh =>
    {
        Describe(mesh, Palette.Red, Palette.Chalk, wingHeight: -0.1f, span: 4.1f, tipChord: 0.9f);
        mesh.Ball(new(0, 0.48f, -0.5f), new Vector3(0.4f, 0.5f, 1.2f), Palette.Glass);
    });

    private static readonly Mesh Aileron = Flap(2.6f, 0.5f);
    private static readonly Mesh Elevator = Flap(1.4f, 0.5f);
    /// <summary>
    /// The points are pairs of Z and Y, with the hinge at Z = 0. Mounted at 0.15, the rudder
    /// reaches 0.15 + 1.55 = 1.7, level with the top of the fin.
    /// </summary>
    private static readonly Mesh Rudder = MeshMaker.Make(mesh =>
        mesh.ExtrudeX([new(0, -0.1f), new(0, 1.55f), new(-0.35f, 1.5f), new(-0.7f, 0)], -0.04f, 0.04f, Palette.Yellow)
    );

    public static void Tourer(SceneObject craft, bool running)
    {
        craft.Show(TourerBody, Materials.Glossy);
        var (sharp, blurred) = craft.AddPropeller(Blades, Nose, Vector3.Right);
        craft.Add(
            new Game.Plane
            {
                prop = sharp,
                propBlured = blurred,
                engenOn = running,
            }
        );
    }

    public static void Fighter(SceneObject craft, bool running)
    {
        craft.Show(FighterBody, Materials.Glossy);
        // The axis has to be the one about which the craft's script spins its blurred propeller:
        // Up here, but Right for the tourer.
        var (sharp, blurred) = craft.AddPropeller(Blades, Nose, Vector3.Up);
        craft.Add(
            new Spitfire
            {
                prop = sharp,
                propBlured = blurred,
                engenOn = running,
            }
        );
    }

    /// <summary>The stunt plane with its controls, switched off.</summary>
    public static EdgePlaneControl Stunt(SceneObject craft)
    {
        craft.Show(StuntBody, Materials.Glossy);
        var (sharp, blurred) = craft.AddPropeller(Blades, Nose, Vector3.Up);
        var smoke = craft.AddEffect("Smoke", new(0, -0.4f, -4.5f));
        // A steady stream holds 60 × 5 = 300 particles, just under the limit of 320. Raise the
        // limit along with the rate or the lifetime.
        smoke.Add(
            new ParticleEmitter
            {
                Material = Materials.Smoke,
                Rate = 60,
                MaxParticles = 320,
                Lifetime = 5,
                Speed = 0.4f,
                Size = 1,
                Growth = 3.5f,
                StartColour = Palette.Chalk.WithAlpha(0.7f),
            }
        );
        // The surfaces are separate parts so that they can turn. Their places repeat the heights
        // given to Describe: -0.1 for this plane's wing and 0.2 for the tailplane.
        return craft.Add(
            new EdgePlaneControl
            {
                Enabled = false,
                plane = craft,
                propOff = sharp,
                propOn = blurred,
                smoke = smoke,
                WingFR = craft.AddPart("Right aileron", Aileron, new(2.6f, -0.1f, WingEdge)),
                WingFL = craft.AddPart("Left aileron", Aileron, new(-2.6f, -0.1f, WingEdge)),
                WingBR = craft.AddPart("Right elevator", Elevator, new(0.95f, 0.2f, TailEdge)),
                WingBL = craft.AddPart("Left elevator", Elevator, new(-0.95f, 0.2f, TailEdge)),
                tail = craft.AddPart("Rudder", Rudder, new(0, 0.15f, TailEdge)),
            }
        );
    }

    /// <summary>
    /// A wedge whose origin is on its hinge line, so turning the part swings the thin rear edge.
    /// The front reaches 0.05 ahead of the hinge, into the wing or tailplane.
    /// </summary>
    private static Mesh Flap(float span, float chord) =>
        MeshMaker.Make(mesh =>
            mesh.ExtrudeX([new(0.05f, -0.05f), new(0.05f, 0.05f), new(-chord, 0)], -span / 2, span / 2, Palette.Yellow)
        );

    /// <summary>
    /// The span is that of one wing, because the wing is drawn once and mirrored: 5.6 gives 11.2
    /// from tip to tip.
    /// </summary>
    private static void Describe(
        MeshMaker mesh,
        Colour paint,
        Colour trim,
        float wingHeight,
        float span,
        float tipChord
    )
    {
        mesh.Hull(
            [
                new(TailEdge, 0.15f, 0.07f, 0.16f),
                new(-2.4f, 0.08f, 0.3f, 0.38f),
                new(-1.9f, 0.06f, 0.37f, 0.45f),
                new(0, 0, 0.58f, 0.62f),
                new(1.7f, 0, 0.56f, 0.56f),
                new(2.6f, 0, 0.4f, 0.38f),
            ],
            (band, _) => band is 1 or 4 ? trim : paint
        );
        // The spinner tapers from 2.6 to 3.2 and so encloses the propeller's hub at 2.75.
        mesh.Cylinder(Nose with { Z = 2.6f }, Nose with { Z = 3.2f }, 0.24f, paint, 8, 0.03f);
        mesh.Fin(
            new(0, 0.2f, TailEdge),
            [
                new(new(0, 0, 1.5f), 1.5f, 0.14f),
                new(new(1, 0, 0.85f), 0.85f, 0.1f),
                new(new(1.5f, 0, 0.5f), 0.5f, 0.07f),
            ],
            0,
            paint,
            trim
        );
        mesh.Cord(new(0, 0, -3.6f), new(0, -0.4f, -3.8f), Palette.Steel, 0.04f);
        mesh.Tyre(new(0, -0.45f, -3.8f), 0.13f, 0.1f);
        mesh.Mirrored(() =>
        {
            mesh.Wing([Rib(0), Rib(0.62f), Rib(0.74f), Rib(0.88f), Rib(1)], paint, trim, paint, trim);
            mesh.Wing(
                [new(new(0, 0.2f, TailEdge + 1), 1, 0.12f), new(new(1.7f, 0.2f, TailEdge + 0.5f), 0.5f, 0.07f)],
                paint
            );
            mesh.Cord(new(0.3f, -0.4f, 1.2f), new(1, 0.3f - Stance, 1.3f), Palette.Steel, 0.06f);
            // The wheel's centre is at 0.3 - 1.4 = -1.1 and its radius is 0.3, so it touches the
            // ground at exactly -Stance.
            mesh.Tyre(new(1.05f, 0.3f - Stance, 1.3f), 0.3f, 0.2f);
        });

        // Squaring the share keeps the wing broad near the root and narrows it mostly towards the
        // tip. For a tip chord of 0.7, the chord is 1.8 at share 0, about 1.38 at 0.62 and 0.7 at
        // 1.
        Airframes.Rib Rib(float share)
        {
            var chord = Maths.Lerp(1.8f, tipChord, share * share);
            return new(new(span * share, wingHeight, WingEdge + chord), chord, chord * 0.14f);
        }
    }
}
