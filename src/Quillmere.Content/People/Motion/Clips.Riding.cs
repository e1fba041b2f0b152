using static Quillmere.Content.Puppeteer;
using static Quillmere.Platform.Maths;

namespace Quillmere.Content;

// Whoever sits has his origin on the seat, under his hips.
public static partial class Clips
{
    private const float HipsAboveSeat = 0.13f;

    /// <summary>On a bench 0.42 m high, with hands on knees.</summary>
    public static Clip Sit =>
        field ??= Cycle(
            "Sit",
            6,
            angle => Seated.Bent(4 + Sin(2 * angle)).Looking(0, 20 * Sin(angle)).Hands(0.15f, 1.01f, 0.28f)
        );

    /// <summary>At a wheel 0.45 m ahead of the seat and 0.4 m above it.</summary>
    public static Clip Drive =>
        field ??= Cycle(
            "Drive",
            3,
            angle =>
                Seated
                    .Feet(0.14f, -0.28f, 0.62f, -25)
                    .Left(-0.16f, 1.22f + 0.015f * Sin(angle), 0.4f)
                    .Right(0.16f, 1.22f - 0.015f * Sin(angle), 0.4f)
        );

    public static Clip RideCoaster =>
        field ??= Cycle(
            "Ride coaster",
            1.4f,
            angle =>
                Seated
                    .Bent(-5, 0, 9 * Sin(angle))
                    .Looking(-10)
                    .Left(-0.36f - 0.12f * Sin(angle), 1.82f, 0.08f)
                    .Right(0.36f - 0.12f * Sin(angle), 1.82f, 0.08f)
        );

    public static Clip RideMotorbike => field ??= Cycle("Ride motorbike", 1, _ => Astride(lean: 30));
    public static Clip LeanLeft => field ??= Cycle("Lean left", 1, _ => Astride(lean: 34, bank: 14));
    public static Clip LeanRight => field ??= Cycle("Lean right", 1, _ => Astride(lean: 34, bank: -14));

    public static Clip FootDown =>
        field ??= Cycle(
            "Foot down",
            4,
            angle => Astride(lean: 24 + Sin(angle), bank: 3).LeftStep(-0.36f, -0.72f, 0.08f, 15, -15)
        );

    public static Clip LookBack => field ??= Cycle("Look back", 1, _ => FootDownAndTurned);

    public static Clip StandOnPegs =>
        field ??= Cycle("Stand on pegs", 1, _ => Astride(lean: 42) with { HipShift = new(0, -0.68f, 0.04f) });

    /// <summary>The body of a cyclist, whose hands and feet are to be held on the bars and pedals.</summary>
    public static Clip RideBicycle =>
        field ??= Cycle(
            "Ride bicycle",
            1,
            angle =>
                Astride(lean: 32)
                    .LeftStep(-0.14f, -0.5f + 0.15f * Cos(angle), 0.14f + 0.15f * Sin(angle), 10)
                    .RightStep(0.14f, -0.5f - 0.15f * Cos(angle), 0.14f - 0.15f * Sin(angle), 10)
        );

    /// <summary>Flat in the air with a fist ahead; the hips are at the origin.</summary>
    public static Clip FlyProne =>
        field ??= Cycle(
            "Fly",
            2,
            angle =>
                Standing
                    .Bent(-12, 3 * Sin(angle))
                    .Looking(-52)
                    .Left(-0.3f, 0.9f, -0.06f)
                    .Right(0.22f, 1.88f, 0.04f)
                    .LeftStep(-0.08f, 0.02f, 0.03f * Sin(2 * angle), 65)
                    .RightStep(0.08f, 0.14f, -0.14f - 0.03f * Sin(2 * angle), 75)
                    .Tipped(84, 0.015f * Sin(angle))
        );

    /// <summary>Upright with dangling legs, as under a jet pack; the origin is at the feet.</summary>
    public static Clip Hover =>
        field ??= Cycle(
            "Hover",
            2.4f,
            angle =>
                Standing
                    .Hands(0.29f, 1.12f, 0.28f)
                    .LeftStep(-0.1f, 0.14f, -0.08f + 0.05f * Sin(angle), 45)
                    .RightStep(0.1f, 0.06f, -0.06f - 0.05f * Sin(angle), 40)
        );

    /// <summary>Spins like a top with arms spread; the origin is at the feet.</summary>
    public static Clip Spin =>
        field ??= Cycle("Spin", 0.6f, _ => Standing.Hands(0.7f, 1.45f, 0).Feet(0.06f, 0.03f, 0, 40))
            .Turn($"{Bone.Hips}", share => new(0, 360 * share, 0));

    private static Stance Seated =>
        Standing.Hips(0, HipsAboveSeat - Bone.Hips.Joint.Y, 0).Feet(0.13f, -0.42f, 0.42f, toesOut: 6);

    private static Stance FootDownAndTurned =>
        Astride(lean: 16).Bent(6, 38).Looking(0, 70).Right(0.3f, 1, 0).Feet(0.34f, -0.72f, 0.08f, 15, 15);

    private static Stance Astride(float lean, float bank = 0) =>
        Seated
            .Hips(0, Seated.HipShift.Y, 0, lean * 0.5f, 0, bank * 0.4f)
            .Bent(lean * 0.5f, 0, bank * 0.6f)
            .Looking(-lean * 0.85f, -bank, -bank * 0.6f)
            .Hands(0.3f, 1.3f, 0.44f)
            .Feet(0.25f, -0.46f, 0.05f, 12, 18);
}
