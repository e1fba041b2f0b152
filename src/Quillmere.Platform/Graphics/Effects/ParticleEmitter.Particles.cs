/*
 * Keeps the living particles at the front of one array, with Count marking their end. Emit fills
 * the next slots, Move ages particles and closes the gaps left by the dead, and LayOut turns the
 * rest into quads. Positions and velocities are in the object's space if FollowsObject is set,
 * otherwise in the world's, and ToWorld leads from either to the world.
 */
namespace Quillmere.Platform;

public sealed partial class ParticleEmitter
{
    /// <summary>Nearer to a camera than this, a particle would only blot the picture.</summary>
    private const float FadesWithin = 1.8f;

    private Particle[] particles = [];
    private Bounds extent;

    public int Count { get; private set; }

    public override bool IsEmpty => Count == 0;

    public override Bounds WorldBounds
    {
        get
        {
            // The extent covers only centres, so this adds the largest size and streak.
            var margin = Size.Max * MathF.Max(1, Growth) + Speed.Max * Streak;
            return Bounds.Around(extent.Centre, extent.Size + new Vector3(margin)).Transformed(ToWorld);
        }
    }

    private static float Chance => PerRun.Get<Luck>().Source.NextSingle();

    private Matrix4x4 ToWorld => FollowsObject ? Owner.WorldMatrix : Matrix4x4.Identity;

    public void Clear() => Count = 0;

    /// <summary>Makes particles at once, whether it plays or not.</summary>
    public void Emit(int count)
    {
        if (count > 0 && particles.Length < MaxParticles)
        {
            Array.Resize(ref particles, MaxParticles);
        }

        for (; count > 0 && Count < MaxParticles; count--)
        {
            var particle = NewParticle();
            // Clear resets only Count, so the first particle must start a new extent.
            extent = (Count == 0 ? Bounds.Empty : extent).Including(particle.Position);
            particles[Count++] = particle;
        }
    }

    public override void LayOut(QuadList quads)
    {
        var toWorld = ToWorld;
        var endColour = EndColour ?? StartColour.WithAlpha(0);
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var share = particle.Age / particle.Lifetime;
            var centre = Vector3.Transform(particle.Position, toWorld);
            var size = particle.Size * Maths.Lerp(1, Growth, share);
            var colour = Colour.Lerp(StartColour, endColour, share);
            var clearOfLens = Maths.Share(0.3f, FadesWithin, Vector3.Distance(centre, quads.Eye));
            // With FadeIn at 0 the comparison fails, which avoids dividing by zero.
            colour = colour.WithAlpha(colour.A * clearOfLens * (share < FadeIn ? share / FadeIn : 1));
            if (Streak > 0)
            {
                var way = Vector3.TransformNormal(particle.Velocity, toWorld) * Streak;
                // This is half the length: a way of 1 and a size of 0.2 give 0.6 on either side of
                // the centre.
                quads.Add(centre, quads.Across(centre, way, size), (way + way.Normalized * size) / 2, colour);
            }
            else
            {
                // It is drawn at the front of the ball that it stands for, so that the ground cuts less of it off.
                centre += (quads.Eye - centre).Normalized * (size / 2);
                quads.Add(centre, quads.Right * (size / 2), quads.Up * (size / 2), colour);
            }
        }
    }

    private static Vector3 WithinCone(float degrees)
    {
        // An even draw between the cosines spreads directions evenly over the sphere's cap; 180
        // degrees reaches -1, the whole sphere.
        var along = Maths.Lerp(1, Maths.Cos(degrees), Chance);
        var (sin, cos) = MathF.SinCos(Chance * MathF.Tau);
        var aside = MathF.Sqrt(1 - along * along);
        return new(sin * aside, cos * aside, along);
    }

    private Particle NewParticle()
    {
        // Subtracting a half centres the box: a width of 2 spans -1 to 1.
        var place = Box * (new Vector3(Chance, Chance, Chance) - new Vector3(0.5f)) + WithinCone(180) * Radius * Chance;
        var velocity = Quaternion.Between(Vector3.Forward, Direction) * WithinCone(Spread) * Speed.At(Chance);
        return new()
        {
            Position = FollowsObject ? place : Owner.ToWorld(place),
            Velocity = FollowsObject ? velocity : Rotation * velocity,
            Lifetime = Lifetime.At(Chance),
            Size = Size.At(Chance),
        };
    }

    private void Move(float seconds)
    {
        // Gravity pulls down in the world, so it is turned into the object's space for particles
        // that follow it.
        var fall = (FollowsObject ? Rotation.Inverted * Vector3.Down : Vector3.Down) * Gravity * seconds;
        // Dividing keeps the factor above 0 for any drag from 0 up, so a long step cannot reverse
        // a particle: drag 2 over 0.5 seconds keeps half.
        var kept = 1 / (1 + Drag * seconds);
        var living = 0;
        extent = Bounds.Empty;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime)
            {
                particle.Velocity = (particle.Velocity + fall) * kept;
                particle.Position += particle.Velocity * seconds;
                extent = extent.Including(particle.Position);
                // The write index never passes the one being read, so no unread particle is
                // overwritten, and order is kept.
                particles[living++] = particle;
            }
        }

        Count = living;
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
    }

    private sealed class Luck
    {
        public Random Source { get; } = new(Engine.Current.Options.Seed + 1);
    }
}
