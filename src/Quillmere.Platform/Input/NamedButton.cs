namespace Quillmere.Platform;

/// <summary>A named control that is held while any of its keys is.</summary>
public sealed record NamedButton(string Name, Key[] Keys)
{
    public static readonly NamedButton Jump = new("Jump", [Key.Space]);
    public static readonly NamedButton ZoomIn = new("ZoomIn", [Key.PageUp]);
    public static readonly NamedButton ZoomOut = new("ZoomOut", [Key.PageDown]);
}
