/*
 * Keeps a shelf of seven targets filled. Three templates, made once by Target, differ in shape,
 * sound, falling clip and the Qel_HealthManage method that a hit calls. Build sets out a row of
 * them as children of the gallery, and a Live callback watches the number of children to learn
 * when the shelf is empty.
 */
namespace Quillmere.Content;

/// <summary>The targets on the funfair's shelf, which are set up again when the last has gone.</summary>
internal static class ShootingGallery
{
    private const float Spacing = 0.8f;

    /// <summary>
    /// The clips move the child called Face, so Target must give that name to the child that shows
    /// the mesh. Halfway through, the target leans back by 44 degrees.
    /// </summary>
    private static readonly Clip Topple = new Clip("Topple", 0.25f).Turn("Face", share => new(-88 * share, 0, 0));
    /// <summary>
    /// The scale runs from 1.01 down to 0.01, so it never reaches zero.
    /// </summary>
    private static readonly Clip Burst = new Clip("Burst", 0.08f).Scale("Face", share => new(1.01f - share));

    private static readonly Template Duck = Target(
        "Duck",
        Topple,
        Sounds.MetalHits[0],
        target => target.GetDamage(),
        maker =>
        {
            maker.Ball(new(0, 0.18f, 0), new Vector3(0.26f, 0.18f, 0.14f), Palette.Yellow);
            maker.Ball(new(0.13f, 0.44f, 0), 0.13f, Palette.Yellow);
            maker.Cylinder(new(0.23f, 0.43f, 0), new(0.37f, 0.41f, 0), 0.055f, Palette.Orange, 6, endRadius: 0.02f);
            maker.Cylinder(new(-0.16f, 0.22f, 0), new(-0.33f, 0.38f, 0), 0.1f, Palette.Yellow, 6, endRadius: 0);
            maker.Ball(new(0.17f, 0.48f, 0.11f), 0.025f, Palette.Rubber, 5);
        }
    );

    private static readonly Template Bullseye = Target(
        "Bullseye",
        Topple,
        Sounds.MetalHits[^1],
        target => target.GetDamageAttach(),
        maker =>
        {
            maker.Block(default, new(0.06f, 0.2f, 0.03f), Palette.Iron);
            // Each ring is smaller and stands further forward than the last, so none hides
            // another: radii 0.3, 0.2 and 0.1 at depths 0.03, 0.045 and 0.06, in red, white and
            // red.
            for (var ring = 0; ring < 3; ring++)
            {
                var colour = ring == 1 ? Palette.Chalk : Palette.Red;
                maker.Cylinder(new(0, 0.42f, 0), new(0, 0.42f, 0.03f + ring * 0.015f), 0.3f - ring * 0.1f, colour, 14);
            }
        }
    );

    private static readonly Template Balloon = Target(
        "Balloon",
        Burst,
        Sounds.BatHits[0],
        target => target.GetDamageBalloon(),
        maker =>
        {
            maker.Cylinder(default, Vector3.Up * 0.2f, 0.012f, Palette.Chalk, 4);
            maker.Ball(Vector3.Up * 0.46f, new Vector3(0.24f, 0.29f, 0.24f), Palette.Pink, 10);
        }
    );

    public static void Build(Spot shelf)
    {
        Template[] row = [Balloon, Duck, Duck, Bullseye, Duck, Duck, Balloon];
        var gallery = new SceneObject("Shooting gallery");
        gallery.Add(
            new Live(() =>
            {
                // This also fills the shelf the first time, when there are no children yet. While
                // even one target is left, nothing is replaced.
                if (gallery.Children.Count > 0)
                {
                    return;
                }

                for (var i = 0; i < row.Length; i++)
                {
                    // Subtracting 3, half of 7 rounded down, centres the row on the shelf: the
                    // offsets run from -2.4 to 2.4.
                    row[i].Create(shelf.Offset((i - row.Length / 2) * Spacing, 0, 0).Position, shelf.Rotation, gallery);
                }
            })
        );
    }

    private static Template Target(
        string name,
        Clip fall,
        SoundClip sound,
        Action<Qel_HealthManage> hit,
        Action<MeshMaker> shape
    )
    {
        // The mesh is made once here, outside the callback, so every copy of the template shares
        // it.
        var mesh = MeshMaker.Make(shape);
        return new(
            name,
            target =>
            {
                target.Layer = Layers.Furniture;
                target.AddChild("Face").Show(mesh, Materials.Glossy).FarthestDistance = 70;
                target.Add(new SoundSource { IsInWorld = true, NearDistance = 15 });
                var box = target.Add(new BoxCollider { Centre = Vector3.Up * 0.36f, Size = new(0.6f, 0.72f, 0.2f) });
                var animator = target.Add(Animator.Offering(fall));
                var score = target.Add(new Qel_HealthManage { Enemy = true, deathvoice = sound });
                target.Add(
                    new WhenShot(() =>
                    {
                        // The collider goes first, so that a target already falling does not take
                        // a second shot and count twice.
                        box.Enabled = false;
                        animator.Play(fall.Name);
                        hit(score);
                    })
                );
            }
        );
    }
}
