namespace Quillmere.Platform;

/// <summary>Looks along its object's forward axis. The picture comes from the running cameras, in order of depth.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView = 60;

    public float Near = 0.2f;
    public float Far = 1500;
    public bool Orthographic;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize = 5;

    /// <summary>The share of the screen that the camera fills, from the bottom left.</summary>
    public Rect Viewport = Rect.Unit;

    /// <summary>A greater depth is drawn later, on top.</summary>
    public int Depth;

    public LayerMask Sees = LayerMask.All;

    /// <summary>A plain background, in place of the sky and its haze.</summary>
    public Colour? Background;

    /// <summary>Takes the picture in place of the screen.</summary>
    public CameraTexture? Target;

    public static Roster<Camera> All => PerRun.Get<Roster<Camera>>();

    /// <summary>The running camera that is tagged as the main one.</summary>
    public static Camera? Main => First(static camera => camera.HasTag(MainTag));

    /// <summary>The main camera, or else the first that draws on the screen.</summary>
    public static Camera? MainOrAny => Main ?? First(static camera => camera.Target is null);

    /// <summary>The camera's part of the screen, in screen points.</summary>
    public Rect PixelRect =>
        Target is null
            ? Rect.Between(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size)
            : new(0, 0, Target.Width, Target.Height);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>Gives x and y in [0, 1] across the view, and as z the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Rotation.Inverted * (point - Position);
        var across = seen.Z == 0 && !Orthographic ? Vector2.Zero : new Vector2(seen.X, seen.Y) / HalfExtentAt(seen.Z);
        return new((across + Vector2.One) / 2, seen.Z);
    }

    /// <summary>Gives x and y from the screen's bottom left, and as z the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = WorldToViewport(point);
        return new(PixelRect.Min + new Vector2(seen.X, seen.Y) * PixelRect.Size, seen.Z);
    }

    /// <summary>The ray through a point of the view, from the near plane on.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var offset = Rotation * new Vector3((point * 2 - Vector2.One) * HalfExtentAt(Near), Near);
        return new(Position + offset, Orthographic ? Owner.Forward : offset.Normalized);
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay((point - PixelRect.Min) / PixelRect.Size);

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);

    private static Camera? First(Func<Camera, bool> suits)
    {
        foreach (var camera in All)
        {
            if (suits(camera))
            {
                return camera;
            }
        }

        return null;
    }

    private Vector2 HalfExtentAt(float distance) =>
        new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));
}
