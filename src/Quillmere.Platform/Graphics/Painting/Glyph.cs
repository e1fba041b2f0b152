namespace Quillmere.Platform;

/// <summary>A letter at size 1, with the pen on the baseline at the origin and y pointing down.</summary>
public sealed record Glyph(float Advance, Vector2[][] Contours, Rect Bounds);
