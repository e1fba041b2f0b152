namespace Quillmere.Game;

public sealed record WheelSetting(float Radius = 0.3f, float Weight = 1000, float Distance = 0.2f);

public sealed record BikeSounds(
    SoundSource IdleEngine,
    SoundSource LowEngine,
    SoundSource HighEngine,
    SoundSource lowCrash,
    SoundSource nitro,
    SoundSource switchGear
);

/// <param name="brakeParticlePrefab">Carries a particle emitter and a sound source.</param>
public sealed record BikeParticles(
    Template? brakeParticlePrefab,
    ParticleEmitter shiftParticle1,
    ParticleEmitter shiftParticle2
);

/// <summary>One of a motorbike's wheels: what is seen, what holds the road, and the axle between them.</summary>
public sealed class WheelComponent
{
    public required SceneObject wheel;
    public required SceneObject axle;
    public required Wheel collider;
    public float maxSteer;
    public bool drive;

    internal Vector3 startPos;
    internal float rotation;
    internal SceneObject? smoke;
}
