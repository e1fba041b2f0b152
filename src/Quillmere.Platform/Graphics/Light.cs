namespace Quillmere.Platform;

public enum LightKind
{
    Point,

    /// <summary>Shines along its object's forward axis, and casts the scene's shadows.</summary>
    Sun,
}

public sealed class Light : Component
{
    public LightKind Kind;
    public Colour Colour = Colour.White;
    public float Intensity = 1;

    /// <summary>How far a point light reaches.</summary>
    public float Range = 10;

    public static Roster<Light> All => PerRun.Get<Roster<Light>>();

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
