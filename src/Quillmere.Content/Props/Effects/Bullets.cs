namespace Quillmere.Content;

public static class Bullets
{
    private static readonly Mesh Tracer = MeshMaker.Make(maker =>
        maker.Cylinder(Vector3.Zero, Vector3.Back * 0.6f, 0.03f, Palette.Lamplight, sides: 4, endRadius: 0)
    );

    /// <summary>The hero's, which passes through the hero.</summary>
    public static readonly Template Friendly = Bullet(Layers.Bullets, mass: 0.02f);

    /// <summary>An enemy's, which passes through the one who fired it and his friends. Its mass makes it slow enough to dodge.</summary>
    public static readonly Template Hostile = Bullet(Layers.EnemyBullets, mass: 1.4f);

    private static Template Bullet(int layer, float mass) =>
        new(
            "Bullet",
            bullet =>
            {
                bullet.Layer = layer;
                bullet.Show(Tracer, Materials.Glowing).CastsShadow = false;
                bullet.Add(new Body { Mass = mass, UsesGravity = false });
                bullet.Add(new SphereCollider { Radius = 0.08f });
                bullet.Add(new BulletScript { BloodParticle = Effects.Blood });
                bullet.Add(new DestroyYourSelf());
            }
        );
}
