namespace Quillmere.Content;

public enum SolidKind
{
    Wall,

    /// <summary>Something to walk, drive or land on.</summary>
    Ground,

    /// <summary>Small enough to walk round.</summary>
    Furniture,

    /// <summary>Furniture whose top is no place to stand, such as a hedge or a hydrant.</summary>
    Footless,

    /// <summary>A slender support, which the cameras look past rather than leap in front of.</summary>
    Post,

    /// <summary>Overhead and out of everyone's way, so that only a camera minds it.</summary>
    Canopy,

    /// <summary>The crown of a tree, which only the cameras mind.</summary>
    Leaves,
}

/// <summary>A box that blocks the way.</summary>
public readonly record struct Solid(SolidKind Kind, Vector3 Centre, Vector3 Size, float Yaw = 0)
{
    public static Solid Wall(Vector3 foot, Vector3 size) => new(SolidKind.Wall, foot + Vector3.Up * size.Y / 2, size);

    public static Solid Ground(Vector3 foot, Vector3 size) => Wall(foot, size) with { Kind = SolidKind.Ground };

    public static Solid Slim(float width, float height, float depth, Vector3 foot = default) =>
        Wall(foot, new(width, height, depth)) with
        {
            Kind = SolidKind.Furniture,
        };

    public static Solid Footless(float width, float height, float depth) =>
        Slim(width, height, depth) with
        {
            Kind = SolidKind.Footless,
        };

    public static Solid Post(float width, float height, Vector3 foot = default) =>
        Slim(width, height, width, foot) with
        {
            Kind = SolidKind.Post,
        };

    /// <summary>Gives an object the colliders of many solids, on as few children as their kinds and turns allow.</summary>
    public static void AddAll(SceneObject parent, IEnumerable<Solid> solids)
    {
        foreach (var alike in solids.GroupBy(solid => (solid.Kind, solid.Yaw)))
        {
            var (kind, yaw) = alike.Key;
            var holder = parent.AddChild(kind.ToString(), euler: new(0, yaw, 0));
            holder.Layer = kind switch
            {
                SolidKind.Furniture or SolidKind.Footless => Layers.Furniture,
                SolidKind.Post => Layers.Posts,
                SolidKind.Canopy => Layers.CameraSense,
                SolidKind.Leaves => Layers.Leaves,
                _ => Layers.World,
            };
            holder.Tag = kind == SolidKind.Ground ? Tags.Ground : SceneObject.NoTag;
            foreach (var solid in alike)
            {
                holder.Add(
                    new BoxCollider
                    {
                        Centre = Quaternion.FromYaw(-yaw) * solid.Centre,
                        Size = solid.Size,
                        GivesNoFooting = kind == SolidKind.Footless,
                    }
                );
            }
        }
    }

    public Solid Placed(Spot spot, float scale = 1) =>
        new(Kind, spot.Position + spot.Rotation * (Centre * scale), Size * scale, Maths.Wrap(Yaw + spot.Yaw, 180));
}
