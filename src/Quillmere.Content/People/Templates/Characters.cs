namespace Quillmere.Content;

/// <summary>The parts that civilians and enemies have in common.</summary>
internal static class Characters
{
    /// <summary>Within this the hero can talk to someone, or hit them.</summary>
    private const float Reach = 1.6f;

    /// <summary>
    /// Within this the hero's bat meets one of the gang: from a stride off, where someone squaring up to a gunman who
    /// stands his ground stops, and not only from against his chest.
    /// </summary>
    private const float EnemyReach = 2;

    public static CapsuleCollider Embody(SceneObject person, string tag, NavAgent agent, params Template[] loot)
    {
        (person.Tag, person.Layer) = (tag, Layers.People);
        person.Add(agent);
        person.Add(new GainScript { gainables = loot });
        person.Add(
            new SphereCollider
            {
                Radius = tag == Tags.Enemy ? EnemyReach : Reach,
                Centre = Vector3.Up,
                IsTrigger = true,
            }
        );
        return person.Add(Capsule(0.35f));
    }

    public static CapsuleCollider Capsule(float radius) =>
        new()
        {
            Radius = radius,
            Height = 1.8f,
            Centre = new(0, 0.9f, 0),
        };

    public static SoundSource Voice(SceneObject person) => person.Add(new SoundSource { IsInWorld = true });
}
