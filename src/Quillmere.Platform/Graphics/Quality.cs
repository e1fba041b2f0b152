namespace Quillmere.Platform;

public enum QualityLevel
{
    Low,
    Medium,
    High,
}

/// <summary>How much the renderer may spend on a picture.</summary>
public sealed class Quality
{
    private QualityLevel level = QualityLevel.Medium;

    /// <summary>A level out of range becomes the nearest that exists.</summary>
    public static QualityLevel Level
    {
        get => PerRun.Get<Quality>().level;
        set => PerRun.Get<Quality>().level = (QualityLevel)Maths.Clamp((int)value, 0, (int)QualityLevel.High);
    }
}
