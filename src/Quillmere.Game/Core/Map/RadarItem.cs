namespace Marrowfen;

/// <summary>How a kind of thing looks on the radar.</summary>
public sealed record RadarTargetType(Texture blipPicture, Colour Colour);

/// <summary>Puts its object on the radar.</summary>
public sealed class RadarItem : Component
{
    public required RadarTargetType TargetType;

    protected override void OnFirstFrame() => RadarSystem.Instance?.AddTarget(Owner, TargetType);
}
