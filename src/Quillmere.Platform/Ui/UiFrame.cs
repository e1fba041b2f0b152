namespace Quillmere.Platform;

/// <summary>A rectangle in a space of its own, and the way from that space to the screen.</summary>
public readonly record struct UiFrame(Matrix3x2 Placing, Rect Area)
{
    public static UiFrame WholeScreen => new(Matrix3x2.Identity, new(0, 0, Screen.Width, Screen.Height));

    public Vector2 Centre => ToScreen(Area.Centre);

    /// <summary>Its place on the screen, if it is not turned.</summary>
    public Rect Bounds => Rect.Between(ToScreen(Area.Min), ToScreen(Area.Max));

    public static UiFrame Of(SceneObject? owner) =>
        owner is null ? WholeScreen : owner.Find<UiRect>()?.Within(Of(owner.Parent)) ?? Of(owner.Parent);

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, Placing);

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(Placing, out var back) ? Vector2.Transform(screenPoint, back) : Vector2.Zero;

    public bool Contains(Vector2 screenPoint) => Area.Contains(ToLocal(screenPoint));

    public UiFrame Scaled(float factor) => this with { Placing = Matrix3x2.CreateScale(factor, Area.Centre) * Placing };
}
