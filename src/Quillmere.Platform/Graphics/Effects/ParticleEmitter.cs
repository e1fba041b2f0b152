namespace Quillmere.Platform;

/// <summary>
/// Smoke, sparks, dust and rain. Without a texture in its material each particle is a soft round spot. It has random
/// numbers of its own, so that an effect never changes the course of a game.
/// </summary>
public sealed partial class ParticleEmitter : QuadVisual
{
    /// <summary>Particles a second, while it plays.</summary>
    public float Rate;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst;

    /// <summary>The length of a round. Unless it loops, it stops after one.</summary>
    public float Duration = 1;

    public bool Loops = true;
    public bool PlaysWhenEnabled = true;
    public int MaxParticles = 256;

    public Interval Lifetime = 1;
    public Interval Speed = 1;

    /// <summary>Particles leave this way, in the object's own space...</summary>
    public Vector3 Direction = Vector3.Up;

    /// <summary>...give or take this many degrees; 180 is all round.</summary>
    public float Spread = 20;

    /// <summary>They are born within this distance of a point of <see cref="Box"/>.</summary>
    public float Radius;

    /// <summary>The size of a box round the object, along its own axes.</summary>
    public Vector3 Box;

    /// <summary>The downward acceleration; smoke has a negative one.</summary>
    public float Gravity;

    /// <summary>How fast the air slows a particle, per second.</summary>
    public float Drag;

    /// <summary>Particles move with the object, where they would otherwise stay behind in the world.</summary>
    public bool FollowsObject;

    public Interval Size = 0.3f;

    /// <summary>A particle's last size, as a multiple of its first.</summary>
    public float Growth = 1;

    public Colour StartColour = Colour.White;

    /// <summary>Without one, the start colour fades away.</summary>
    public Colour? EndColour;

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn;

    /// <summary>Draws each particle as a streak, as long as its way in this many seconds.</summary>
    public float Streak;

    private float roundTime;
    private float owed;
    private bool isBurstDue;

    /// <summary>It is making particles. Those that it made live on after it stops.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts it. One that loops and already plays just goes on; one that does not loop starts afresh.</summary>
    public void Play()
    {
        if (!IsPlaying || !Loops)
        {
            (IsPlaying, isBurstDue, roundTime) = (true, true, 0);
        }
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected override void AfterFrame()
    {
        if (Count > 0)
        {
            Move(Time.Delta);
        }

        if (IsPlaying && Time.Delta > 0)
        {
            PlayOn(Time.Delta);
        }
    }

    private void PlayOn(float seconds)
    {
        owed += Rate * seconds;
        Emit((int)owed + (isBurstDue ? Burst : 0));
        owed %= 1;
        roundTime += seconds;
        isBurstDue = roundTime >= Duration;
        if (isBurstDue)
        {
            (IsPlaying, roundTime) = (Loops, 0);
        }
    }
}
