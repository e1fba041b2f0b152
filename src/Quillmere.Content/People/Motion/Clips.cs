using static Quillmere.Content.Puppeteer;
using static Quillmere.Platform.Maths;

namespace Quillmere.Content;

/// <summary>All that people can do. This part has them stand, walk, jump, swim and fall.</summary>
public static partial class Clips
{
    /// <summary>How far below the surface a swimmer's origin is held.</summary>
    private const float WaterLine = 0.75f;

    /// <summary>
    /// How far behind a swimmer's origin his hips lie as he crawls, so that his head and reaching hands stay within his
    /// own width of it: one who swims on against a wall or a hull touches it, rather than reaching in under a deck.
    /// </summary>
    private const float CrawlHips = -0.75f;

    internal static readonly Gait Walking = new(Speed: 1.15f, Period: 0.98f)
    {
        Contact = 0.6f,
        Lift = 0.13f,
        Crouch = 0.024f,
        Bounce = 0.018f,
        Lean = 2,
        ArmSwing = 30,
        ArmReach = 0.475f,
    };

    internal static readonly Gait Jogging = new(Speed: 3, Period: 0.68f)
    {
        Contact = 0.36f,
        Lift = 0.3f,
        Crouch = 0.04f,
        Bounce = 0.032f,
        Lean = 10,
        ArmSwing = 42,
        ArmReach = 0.35f,
    };

    internal static readonly Gait Sprinting = new(Speed: 6.5f, Period: 0.54f)
    {
        Contact = 0.24f,
        Lift = 0.48f,
        Crouch = 0.055f,
        Bounce = 0.035f,
        Lean = 22,
        ArmSwing = 66,
        ArmReach = 0.35f,
    };

    /// <summary>A headlong run, hunched forward as if from a blow to come.</summary>
    internal static readonly Gait Fleeing = Sprinting with
    {
        Speed = 5,
        Period = 0.56f,
        Contact = 0.28f,
        Lift = 0.3f,
        Lean = 24,
    };

    public static Clip Idle => field ??= Cycle("Idle", 6, Breathing);
    public static Clip Walk => field ??= Walking.ToClip("Walk");
    public static Clip Jog => field ??= Jogging.ToClip("Jog");
    public static Clip Sprint => field ??= Sprinting.ToClip("Sprint");

    /// <summary>Running for his life, ducked under his hands, with a scared look back over his right shoulder.</summary>
    public static Clip Flee =>
        field ??= Cycle(
            "Flee",
            Fleeing.Period,
            angle =>
            {
                var (run, jolt) = (Fleeing.At(angle), 0.02f * Sin(2 * angle));
                return run.Bent(run.Back.X, run.Back.Y + 12, run.Back.Z)
                    .Looking(6, 38 + 6 * Sin(angle), 8)
                    .Left(-0.19f, 1.76f + jolt, 0)
                    .Right(0.19f, 1.76f - jolt, -0.02f);
            }
        );

    /// <summary>A crouch with the arms back, a spring with them thrown up, and the knees tucked at the top.</summary>
    public static Clip Jump =>
        field ??= Once(
            "Jump",
            (
                0,
                Standing
                    .Hips(0, -0.2f, -0.05f, 14)
                    .Bent(22)
                    .Looking(-18)
                    .Feet(0.12f, 0, 0.02f)
                    .Hands(0.3f, 0.92f, -0.2f)
            ),
            (
                0.12f,
                Standing
                    .Hips(0, 0.02f, 0.03f, -4)
                    .Bent(-6)
                    .Looking(-6)
                    .Feet(0.1f, 0.04f, -0.1f, 50)
                    .Hands(0.44f, 1.76f, 0.08f)
            ),
            (
                0.3f,
                Airborne
                    .Hips(0, 0, 0.02f, 10)
                    .Bent(14)
                    .Looking(-10)
                    .LeftStep(-0.12f, 0.46f, 0.2f, 10)
                    .RightStep(0.12f, 0.4f, 0.14f, 15)
                    .Hands(0.46f, 1.5f, 0.1f)
            ),
            (0.5f, Airborne.Bent(10).LeftStep(-0.12f, 0.3f, 0.12f, 20).RightStep(0.12f, 0.26f, 0.06f, 25))
        );

    /// <summary>Tumbling through the air, tipped back, with arms wheeling and legs kicking at nothing.</summary>
    public static Clip Fall =>
        field ??= Cycle(
            "Fall",
            0.9f,
            angle =>
                (Standing with { LeftHand = Stance.Mirror(Flail(angle + 180)), RightHand = Flail(angle) })
                    .Bent(-16 + 6 * Sin(2 * angle), 6 * Sin(angle), 10 * Sin(angle))
                    .Looking(18, -8 * Sin(angle))
                    .LeftStep(-0.16f, 0.3f + 0.18f * Sin(angle), 0.08f + 0.2f * Cos(angle), 40)
                    .RightStep(0.16f, 0.3f - 0.18f * Sin(angle), 0.08f - 0.2f * Cos(angle), 40)
                    .Tipped(-24 + 10 * Sin(angle), Bone.Hips.Joint.Y)
        );

    /// <summary>Down on both feet with the arms still flung out from the fall, into a deep crouch, and up again.</summary>
    public static Clip Land =>
        field ??= Once(
            "Land",
            (0, Standing.Hips(0, -0.12f, 0.02f, 6).Bent(6).Looking(-4).Hands(0.52f, 1.42f, 0.12f)),
            (0.1f, Standing.Hips(0, -0.26f, -0.08f, 14).Bent(20).Looking(-16).Hands(0.38f, 1.02f, 0.24f)),
            (0.4f, Standing)
        );

    /// <summary>
    /// Upright in the water to the shoulders, sculling with the hands below the surface and kicking slowly: he bobs up
    /// with each sweep of the hands, his shoulders rock and he looks about him.
    /// </summary>
    public static Clip TreadWater =>
        field ??= Cycle(
            "Tread water",
            1.6f,
            angle =>
                Standing
                    .Bent(3 * Sin(2 * angle), 8 * Sin(angle), 5 * Sin(angle))
                    .Looking(-10 + 4 * Sin(2 * angle), 24 * Sin(angle - 40), -4 * Sin(angle))
                    .Hands(0.4f + 0.12f * Sin(angle), 1.06f, 0.28f + 0.1f * Cos(angle))
                    .LeftStep(-0.15f, 0.2f + 0.12f * Sin(angle), 0.14f * Cos(angle), 35)
                    .RightStep(0.15f, 0.2f - 0.12f * Sin(angle), -0.14f * Cos(angle), 35)
                    .Tipped(12, WaterLine - 0.36f + 0.05f * Sin(2 * angle))
        );

    /// <summary>A front crawl, rolling from side to side, with the face turned out of the water to breathe once a stroke.</summary>
    public static Clip Swim =>
        field ??= Cycle(
            "Swim",
            1.2f,
            angle =>
                (Standing with { LeftHand = Stance.Mirror(Stroke(angle + 180)), RightHand = Stroke(angle) })
                    .Bent(-12, -22 * Sin(angle))
                    .Looking(-42 + 12 * Breath(angle), 14 * Sin(angle) + 62 * Breath(angle), 10 * Breath(angle))
                    .LeftStep(-0.09f, 0.04f, 0.14f * Sin(2 * angle), 65)
                    .RightStep(0.09f, 0.04f, -0.14f * Sin(2 * angle), 65)
                    .Tipped(78, WaterLine - 0.1f, CrawlHips)
        );

    public static Clip Flinch =>
        field ??= Once(
            "Flinch",
            (0, Standing),
            (
                0.08f,
                Standing
                    .Hips(0, -0.04f, -0.06f)
                    .Bent(-20, 12)
                    .Looking(-20, 10)
                    .Left(-0.36f, 1.15f, 0.26f)
                    .Right(0.4f, 1.2f, 0.2f)
            ),
            (0.22f, Standing.Hips(0, -0.06f, -0.05f).Bent(14, 4).Looking(12).Hands(0.16f, 1.08f, 0.2f)),
            (0.45f, Standing)
        );

    public static Clip Die =>
        field ??= Once(
            "Die",
            (0, Standing),
            (0.14f, Standing.Hips(0, -0.03f, -0.08f, -6).Bent(-22).Looking(-24).Hands(0.42f, 1.35f, 0.3f)),
            (0.42f, Standing.Hips(0, -0.36f, -0.26f, -24).Bent(4).Looking(10).Hands(0.4f, 1.45f, 0.36f)),
            (
                0.64f,
                Lying
                    .Hips(0, -0.8f, -0.42f, -68)
                    .Bent(14)
                    .Looking(22)
                    .Hands(0.45f, 1.4f, 0.3f)
                    .Feet(0.16f, 0.14f, 0.22f, -40)
            ),
            (0.78f, Lying.Looking(10).Feet(0.18f, 0.3f, 0.3f, -60, 10)),
            (1.05f, Lying),
            (1.3f, Lying.Looking(4, 40))
        );

    /// <summary>Up on to the hands from flat on the back, sat up, into a crouch, and stood.</summary>
    public static Clip GetUp =>
        field ??= Once(
            "Get up",
            (0, Lying.Looking(4, 40)),
            (0.15f, Standing.Hips(0, -0.82f, -0.43f, -55).Bent(24).Looking(10).Hands(0.34f, 0.8f, -0.04f)),
            (0.3f, Standing.Hips(0, -0.8f, -0.38f, -20).Bent(30).Hands(0.32f, 0.86f, -0.12f)),
            (0.58f, Standing.Hips(0, -0.46f, -0.14f, 24).Bent(28).Looking(-24).Hands(0.24f, 1.1f, 0.36f)),
            (0.95f, Standing)
        );

    private static Stance Standing => Stance.Standing;

    private static Stance Airborne => Standing.Bent(6).Looking(6).Hands(0.6f, 1.42f, 0.08f);

    private static Stance Lying =>
        Standing
            .Hips(0, -0.82f, -0.45f, -90)
            .Looking(4)
            .Left(-0.62f, 1.18f, -0.06f)
            .Right(0.56f, 1.62f, -0.06f)
            .LeftStep(-0.22f, 0, 0.38f, -65, -20)
            .RightStep(0.17f, 0, 0.32f, -55, 20);

    private static Stance Breathing(float angle)
    {
        var (breath, sway) = (Sin(2 * angle), Sin(angle));
        return Standing
            .Hips(0.03f * sway, -0.008f + 0.005f * breath, 0, pitch: breath, roll: 1.5f * sway)
            .Bent(-2.5f * breath, 3 * sway, -3.5f * sway)
            .Looking(2 * breath, 22 * sway * sway * sway, 2 * sway)
            .Hands(0.275f + 0.01f * breath, 0.888f + 0.008f * breath, 0.04f + 0.02f * sway);
    }

    /// <summary>How far a swimmer's face has turned out of the water to take a breath, from 0 to 1.</summary>
    private static float Breath(float angle) => MathF.Pow(MathF.Max(0, -Sin(angle)), 2);

    /// <summary>A faller's right hand, wheeling wide of the shoulder, and wider still as it goes over the head.</summary>
    private static Vector3 Flail(float angle) =>
        Bone.RightArm.Joint
        + new Vector3(
            0.36f + 0.12f * Cos(angle) + 0.14f * MathF.Max(0, Sin(angle)),
            0.2f + 0.34f * Sin(angle),
            0.3f * Cos(angle)
        );

    /// <summary>
    /// A swimmer's right hand: it pulls under the chest, and comes back wide over the water. Reaching ahead, it dips
    /// deep at once, so that it goes under with the forearm rather than float on the water ahead of the face.
    /// </summary>
    private static Vector3 Stroke(float angle) =>
        Bone.RightArm.Joint
        + new Vector3(
            0.12f - 0.2f * Sin(angle),
            0.47f * Cos(angle),
            0.04f + 0.3f * Sin(angle) + 0.3f * MathF.Max(0, Sin(2 * angle))
        );
}
