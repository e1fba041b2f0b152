namespace Quillmere.Platform;

public sealed partial class SceneObject
{
    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private int poseVersion;
    private bool hasMoved = true;

    /// <summary>The pose in the world changed, for the first time since it was read. A hearer must not read it yet.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Placed().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Placed().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The product of the scales down to this object. Nothing is ever sheared.</summary>
    public Vector3 Scale => Placed().worldScale;

    /// <summary>Pitch, yaw and roll in the world.</summary>
    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    public float Yaw => Euler.Y;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Changes whenever the pose in the world may have.</summary>
    public int PoseVersion => Placed().poseVersion;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(worldRotation);
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Position + worldRotation * (localPoint * worldScale);

    public Vector3 ToLocal(Vector3 worldPoint) => Divide(Rotation.Inverted * (worldPoint - worldPosition), worldScale);

    public float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    public void LookAt(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    /// <summary>Turns the object about its own axes.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromEuler(pitch, yaw, roll));

    /// <summary>Carries the object round an axis through a point of the world.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.About(axis, degrees);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        (value / scale) is { AllFinite: true } result ? result : value;

    private void MarkMoved()
    {
        if (hasMoved)
        {
            return;
        }

        hasMoved = true;
        Moved?.Invoke();
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }

    /// <summary>This object, with its pose in the world brought up to date.</summary>
    private SceneObject Placed()
    {
        if (hasMoved)
        {
            hasMoved = false;
            poseVersion++;
            (worldPosition, worldRotation, worldScale) = Parent is null
                ? (LocalPosition, LocalRotation, LocalScale)
                : (Parent.ToWorld(LocalPosition), Parent.worldRotation * LocalRotation, Parent.worldScale * LocalScale);
        }

        return this;
    }
}
