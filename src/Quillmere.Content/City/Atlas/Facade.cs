namespace Quillmere.Content;

/// <summary>A panel of windows in even bays and storeys, from which walls of any size are pieced.</summary>
internal sealed record Facade(Colour Wall, Panel Panel)
{
    /// <summary>The width of a bay, and the height of a storey.</summary>
    public const float Module = 3.2f;

    public int Bays => (int)MathF.Round(Panel.Size.X / Module);
    public int Storeys => (int)MathF.Round(Panel.Size.Y / Module);
}
