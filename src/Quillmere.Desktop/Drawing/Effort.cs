namespace Quillmere.Desktop;

/// <summary>What a quality level spends on a picture.</summary>
/// <param name="ShadowReach">A multiple of the scene's own.</param>
/// <param name="ShadowTaps">How many times a pixel looks up the shadow map: more taps, softer edges.</param>
/// <param name="Coarseness">Things lose their detail as if they were this many times as far away.</param>
/// <param name="SmallestSeen">A thing is left out when its size is less than this share of the picture's height.</param>
internal sealed record Effort(
    int ShadowMapSize,
    float ShadowReach,
    int ShadowTaps,
    Smoothing Smoothing,
    int Lamps,
    float SmallestSeen,
    float Coarseness = 1
)
{
    /// <summary>How many triangles of the nearest large solids are drawn first, for their depth alone.</summary>
    public int OccluderTriangles { get; init; }

    /// <summary>
    /// Whether the sun's shadows stay under a clouded sky. Where they do not, they fade as the clouds gather, and are
    /// not drawn at all under full cloud, where they would hardly show.
    /// </summary>
    public bool ShadowsUnderCloud { get; init; } = true;

    /// <summary>How far away small things, such as people and cars, still cast shadows that one would miss.</summary>
    public float SmallShadowsReach { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// Small things cast their shadows with a simpler mesh, as if they were this many times as far away. The shadow map's
    /// texels are coarse where it is small, and a person's or a car's outline is all that shows in them.
    /// </summary>
    public float SmallShadowsCoarseness { get; init; } = 2.5f;

    private static readonly Effort[] OnGraphicsCard =
    [
        new(1024, 0.7f, ShadowTaps: 1, Smoothing.None, Lamps: 4, SmallestSeen: 0.008f),
        new(4096, 1.8f, ShadowTaps: 4, Smoothing.Multisampled, Lamps: 8, SmallestSeen: 0.003f, Coarseness: 0.6f),
        new(8192, 2.8f, ShadowTaps: 4, Smoothing.Multisampled, Lamps: 8, SmallestSeen: 0.001f, Coarseness: 0.4f),
    ];

    private static readonly Effort[] InSoftware =
    [
        new(768, 0.55f, ShadowTaps: 1, Smoothing.None, Lamps: 2, SmallestSeen: 0.01f, Coarseness: 1.6f)
        {
            OccluderTriangles = 2000,
            ShadowsUnderCloud = false,
            SmallShadowsReach = 32,
            SmallShadowsCoarseness = 8,
        },
        new(1536, 1, ShadowTaps: 2, Smoothing.Filtered, Lamps: 4, SmallestSeen: 0.006f) { OccluderTriangles = 4000 },
        new(3072, 1.8f, ShadowTaps: 4, Smoothing.Multisampled, Lamps: 8, SmallestSeen: 0.002f, Coarseness: 0.7f)
        {
            OccluderTriangles = 8000,
        },
    ];

    public static Effort Current => (Gl.IsSoftware ? InSoftware : OnGraphicsCard)[(int)Quality.Level];
}
