/*
 * Builds ready-made bodies, colliders and ground for physics tests. Each method makes a new scene
 * object, adds its components and returns the one added last, through which a test reaches the
 * rest by its owner. Crate builds on Block; the others stand alone.
 */
namespace Quillmere.Testing;

/// <summary>Things to bump into.</summary>
public static class Yard
{
    public static BoxCollider Block(Vector3 centre, Vector3 size, Vector3 euler = default, string name = "Block") =>
        new SceneObject(name) { Position = centre, Euler = euler }.Add(new BoxCollider { Size = size });

    /// <summary>A floor as large as a city's, through the origin; it rises towards +z by the slope.</summary>
    public static BoxCollider Ground(float slope = 0) =>
        new SceneObject("Ground") { Euler = new(-slope, 0, 0) }.Add(
            new BoxCollider { Size = new(3000, 4, 3000), Centre = new(0, -2, 0) }
        );

    /// <summary>Ground made of triangles, 80 m square.</summary>
    public static MeshCollider Terrain(Func<float, float, float> height)
    {
        // Neighbouring vertices lie 2 m apart, so 41 a side span 40 cells, from -40 to 40.
        const int Side = 41;
        var vertices = Enumerable
            .Range(0, Side * Side)
            .Select(i => (X: i % Side * 2f - 40, Z: i / Side * 2f - 40))
            .Select(at => new Vertex { Position = new(at.X, height(at.X, at.Z), at.Z) });
        // Two triangles for each cell, named by its lowest corner: cell 0 gives 0, 41, 1 and 1,
        // 41, 42. The last row is left out of the range and the last column by the filter, or
        // index 40 would join the end of one row to the start of the next.
        var indices = Enumerable
            .Range(0, Side * (Side - 1))
            .Where(i => i % Side < Side - 1)
            .SelectMany(i => new[] { i, i + Side, i + 1, i + 1, i + Side, i + Side + 1 });
        return new SceneObject("Terrain").Add(new MeshCollider { Mesh = new([.. vertices], [.. indices]) });
    }

    public static Body Crate(Vector3 at, Vector3? size = null, float mass = 10) =>
        Block(at, size ?? Vector3.One, name: "Crate").Owner.Add(new Body { Mass = mass });

    public static Body Bullet(Vector3 at, Vector3 velocity)
    {
        var bullet = new SceneObject("Bullet") { Position = at };
        bullet.Add(new SphereCollider { Radius = 0.03f });
        return bullet.Add(
            new Body
            {
                Mass = 0.05f,
                UsesGravity = false,
                Velocity = velocity,
            }
        );
    }

    /// <summary>
    /// The centre lies at half the height, so the position is that of the feet.
    /// </summary>
    public static CharacterController Walker(Vector3 at = default) =>
        new SceneObject("Walker") { Position = at }.Add(
            new CharacterController
            {
                Radius = 0.28f,
                Height = 1.8f,
                Centre = new(0, 0.9f, 0),
            }
        );

    public static CapsuleCollider Person(Vector3 at) =>
        new SceneObject("Person") { Position = at }.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Centre = new(0, 0.9f, 0),
            }
        );
}
