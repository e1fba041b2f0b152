namespace Quillmere.Content;

/// <summary>A house that can be entered. Its spot is the middle of its floor, facing the street.</summary>
public sealed record House(string Name, Spot Spot, bool IsLocked = false)
{
    public const float Width = 12.8f;
    public const float Depth = 9.6f;

    /// <summary>The middle of the threshold, facing out.</summary>
    public Spot Doorway => Spot.Offset(0, 0, Depth / 2);

    /// <summary>On the garden path, facing the door.</summary>
    public Spot Doorstep => Doorway.Offset(0, 0, 1.5f, 180);

    /// <summary>The floor under the bed's middle, facing its foot.</summary>
    public Spot Bed => Spot.Offset(-4, 0, -3.3f);

    public Spot Bedside => Bed.Offset(1.8f, 0, 0.4f, -90);

    /// <summary>Clear floor, for something to be found.</summary>
    public Spot Hearth => Spot.Offset(2.5f, 0, -1);
}
