/*
 * Builds the pack's mesh once and shares it between the pack on show and the one that is worn.
 * Build adds the two small flames, and AddThrust later hangs the blast on the root of a model that
 * Build returned. Mesh and flames take their place from Nozzle, so moving it moves the rockets and
 * their fire together.
 */
namespace Quillmere.Content;

/// <summary>Two rockets and a pair of fins, to be worn on a person's back.</summary>
public static class JetPackModel
{
    /// <summary>
    /// FlyingMounts searches the flying hero's parts for this name to find the worn pack and paint
    /// it.
    /// </summary>
    public const string Name = "Jet pack model";

    private static readonly Vector3 Nozzle = new(0.14f, -0.42f, -0.14f);

    private static readonly Mesh Pack = MeshMaker.MakeWithFar(mesh =>
    {
        mesh.Box(new(0, 0, -0.04f), new(0.32f, 0.42f, 0.12f), Palette.Iron, 0.03f);
        mesh.Mirrored(() =>
        {
            mesh.ExtrudeZ(
                [new(0.22f, 0.18f), new(0.68f, -0.08f), new(0.72f, -0.32f), new(0.22f, -0.16f)],
                -0.16f,
                -0.12f,
                Palette.Red
            );
            // Shifts the origin to the nozzle until the end of this lambda. The fin above is drawn
            // before the shift, so its points are measured from the pack's middle.
            using var _ = mesh.At(Nozzle);
            mesh.Lathe(
                [
                    new(0.11f, 0),
                    new(0.06f, 0.12f),
                    new(0.125f, 0.17f),
                    new(0.125f, 0.62f),
                    new(0.085f, 0.76f),
                    new(0, 0.88f),
                ],
                (band, _) =>
                    band == 0 ? Palette.Iron
                    : band > 2 ? Palette.Red
                    : Palette.Steel.Lighter(0.3f)
            );
        });
    });

    /// <summary>Its effects are the small flames that burn whenever it is on.</summary>
    public static FlyerModel Build(SceneObject back)
    {
        var root = back.AddPart(Name, Pack, material: Materials.Glossy);
        var flames = root.AddEffect("Pilot flames");
        flames.AddChild("Flame", Nozzle).AddFlame(Vector3.Down, 0.22f, 0.5f, Palette.Orange);
        // Mirrored works on the mesh alone, so the second flame needs its x negated by hand.
        flames.AddChild("Flame", Nozzle with { X = -Nozzle.X }).AddFlame(Vector3.Down, 0.22f, 0.5f, Palette.Orange);
        return new(root) { Effects = [flames] };
    }

    /// <summary>The blast of full thrust, which lasts a moment each time that it is played.</summary>
    public static ParticleEmitter AddThrust(FlyerModel pack)
    {
        // One emitter in the middle serves both rockets: its box is 2 * 0.14 = 0.28 wide, the
        // distance between the nozzles.
        var thrust = pack
            .Root.AddChild("Thrust", Nozzle with { X = 0 })
            .AddFlame(Vector3.Down, 0.5f, 2.2f, Palette.Orange);
        (thrust.Loops, thrust.PlaysWhenEnabled, thrust.Duration) = (false, false, 0.1f);
        (thrust.Burst, thrust.Box, thrust.Spread) = (2, new(2 * Nozzle.X, 0, 0), 8);
        return thrust;
    }
}
