namespace Quillmere.Content;

/// <summary>The shapes and fittings that flyers are made of.</summary>
public static class Airframes
{
    /// <summary>An oval cross-section of a hull.</summary>
    public readonly record struct Frame(float Z, float Y, float HalfWidth, float HalfHeight);

    /// <summary>A cross-section of a right wing, from its leading edge backwards.</summary>
    public readonly record struct Rib(Vector3 Nose, float Chord, float Thickness);

    extension(MeshMaker mesh)
    {
        public void Hull(Frame[] frames, Colour colour, int sides = 12) => mesh.Hull(frames, (_, _) => colour, sides);

        /// <summary>A body along z, coloured by its band and by how far up it a panel lies, from -1 to 1.</summary>
        public void Hull(Frame[] frames, Func<int, float, Colour> colourOf, int sides = 12)
        {
            var count = mesh.Sides(sides);
            mesh.Loft(
                [
                    .. frames.Select(at =>
                        Outlines.Ellipse(new(at.HalfWidth, at.HalfHeight), count).Moved(0, at.Y).AtZ(at.Z)
                    ),
                ],
                (band, side) => colourOf(band, Maths.Sin(360f * (side + 1) / count)),
                smooth: true
            );
        }

        /// <summary>A wing with a colour for each band; the last colour serves for the rest.</summary>
        public void Wing(Rib[] ribs, params Colour[] colours) =>
            mesh.Loft(
                [
                    .. ribs.Select(rib =>
                        Outlines.Aerofoil(rib.Chord, rib.Thickness).Moved(rib.Nose.Z, rib.Nose.Y).AtX(rib.Nose.X)
                    ),
                ],
                (band, _) => colours[Math.Min(band, colours.Length - 1)]
            );

        /// <summary>A wing stood on its root, so that the x of its ribs is their height.</summary>
        public void Fin(Vector3 foot, Rib[] ribs, float lean, params Colour[] colours)
        {
            using var _ = mesh.At(foot, new Vector3(0, 0, 90 - lean));
            mesh.Wing(ribs, colours);
        }

        public void Tyre(Vector3 hub, float radius, float width)
        {
            var half = Vector3.Right * width / 2;
            mesh.Cylinder(hub - half, hub + half, radius, Palette.Rubber, 12);
            mesh.Cylinder(hub - half * 1.1f, hub + half * 1.1f, radius * 0.55f, Palette.Steel);
        }

        /// <summary>A leg from a point of the airframe down to a pair of wheels on the ground.</summary>
        public void Undercarriage(Vector3 top, float radius)
        {
            var axle = top with { Y = radius };
            mesh.Cylinder(top, axle, radius * 0.28f, Palette.Steel, 6);
            mesh.Tyre(axle + Vector3.Right * radius * 0.55f, radius, radius * 0.6f);
            mesh.Tyre(axle + Vector3.Left * radius * 0.55f, radius, radius * 0.6f);
        }

        public void Cord(Vector3 from, Vector3 to, Colour colour, float radius = 0.015f) =>
            mesh.Cylinder(from, to, radius, colour, 3);

        /// <summary>A glossy eye on the right side of a head.</summary>
        public void Eye(Vector3 centre, float radius, Colour iris)
        {
            mesh.Ball(centre, radius, iris);
            mesh.Ball(centre + new Vector3(0.45f, 0.05f, 0.3f) * radius, radius * 0.6f, Palette.Rubber, 6);
        }
    }

    /// <summary>Blades round the z axis, with coloured tips.</summary>
    public static Mesh Blades(int count, float radius, float width, Colour tip) =>
        MeshMaker.Make(mesh =>
        {
            mesh.Ball(Vector3.Zero, new Vector3(width * 0.8f, width * 0.8f, width * 0.5f), Palette.Steel);
            mesh.Around(
                Vector3.Forward,
                count,
                _ =>
                {
                    mesh.Box(new(radius * 0.43f, 0, 0), new(radius * 0.86f, width, width * 0.15f), Palette.Iron);
                    mesh.Box(new(radius * 0.93f, 0, 0), new(radius * 0.14f, width, width * 0.15f), tip);
                }
            );
        });

    private static readonly Mesh Blur = MeshMaker.Make(mesh =>
    {
        using var _ = mesh.At(Vector3.Zero, new Vector3(90, 0, 0));
        mesh.Lathe(
            [new(0.1f, 0), new(0.86f, 0.001f), new(1, 0.002f)],
            (band, side) =>
                band == 0 ? Palette.Iron.WithAlpha(side % 6 < 2 ? 0.26f : 0.14f) : Palette.Chalk.WithAlpha(0.25f),
            sides: 24,
            capped: false
        );
    });

    extension(SceneObject parent)
    {
        /// <summary>A rotor that spins about an axis. Its only child is its blur, switched off.</summary>
        public SceneObject AddRotor(string name, Mesh blades, Vector3 at, Vector3 axis)
        {
            var rotor = parent.AddPart(name, blades, at);
            rotor.LocalRotation = Quaternion.Facing(axis);
            var blur = rotor.AddEffect("Blur");
            blur.Show(Blur, Materials.Veil);
            blur.LocalScale = new Vector3(blades.Bounds.Max.X);
            return rotor;
        }

        public SceneObject AddEffect(string name, Vector3 at = default)
        {
            var effect = parent.AddChild(name, at);
            effect.SetActive(false);
            return effect;
        }

        /// <summary>The line that a wing tip draws in the air.</summary>
        public Trail AddVapour(float width, float lifetime = 0.5f) =>
            parent.Add(
                new Trail
                {
                    Material = Materials.Veil,
                    Lifetime = lifetime,
                    StartWidth = width,
                    EndWidth = width / 3,
                    StartColour = Colour.White.WithAlpha(0.55f),
                }
            );

        /// <summary>A jet's flame, which stays with its nozzle.</summary>
        public ParticleEmitter AddFlame(Vector3 direction, float width, float length, Colour colour) =>
            parent.Add(
                new ParticleEmitter
                {
                    Material = Materials.Smoke,
                    FollowsObject = true,
                    Direction = direction,
                    Spread = 3,
                    Rate = 70,
                    Lifetime = (0.16f, 0.22f),
                    Speed = length / 0.2f,
                    Size = width,
                    Growth = 0.35f,
                    StartColour = colour.Lighter(0.7f),
                    EndColour = colour.WithAlpha(0.25f),
                }
            );

        /// <summary>Vapour from a point of the right wing, and from its twin on the left.</summary>
        public SceneObject AddWingVapour(Vector3 tip, float width, float lifetime = 0.5f)
        {
            var effect = parent.AddEffect("Vapour");
            effect.AddChild("Right tip", tip).AddVapour(width, lifetime);
            effect.AddChild("Left tip", tip with { X = -tip.X }).AddVapour(width, lifetime);
            return effect;
        }

        /// <summary>Rocks the object gently for ever, by so many degrees of pitch, yaw and roll.</summary>
        public void Sway(Vector3 reach, float period) =>
            parent.Add(
                Animator.Playing(
                    new Clip("Sway", period, loops: true).Turn(
                        Clip.Self,
                        t => reach * new Vector3(Maths.Sin(720 * t), Maths.Cos(360 * t), Maths.Sin(360 * t))
                    )
                )
            );
    }
}
