/*
 * Holds the clips of people who stand and express something: waving, talking, posing, cheering and
 * dancing. Each clip is built when first asked for and then kept. Those made by Cycle work out a
 * stance from an angle in degrees that goes once round per repeat, so the angle is multiplied only
 * by whole numbers, or the end would not meet the start. Those made by Loop list stances at set
 * times and begin and end on the same one for the same reason.
 */
using static Quillmere.Content.Puppeteer;
using static Quillmere.Platform.Maths;

namespace Quillmere.Content;

public static partial class Clips
{
    /// <summary>The pitch that points a hand's fingers straight up; a yaw of 90 on top of it turns the palm out.</summary>
    private const float FingersUp = -90;

    /// <summary>
    /// Waves an open hand held up beside the head: the forearm rocks from the elbow, and the hand flaps further at the
    /// wrist, palm out.
    /// </summary>
    public static Clip Wave =>
        field ??= Cycle(
                "Wave",
                2.1f,
                angle =>
                {
                    // Three rocks in 2.1 seconds. The hand dips by up to 0.025 at either extreme,
                    // as it would on an arc about the elbow, while its pitch swings 34 each way
                    // about -78.
                    var rock = Sin(3 * angle);
                    return Standing
                        .Hips(-0.02f, -0.012f, 0, roll: -2)
                        .Bent(-2, 4, 5 + 1.5f * rock)
                        .Looking(-3, 6, -6 - 2 * rock)
                        .Right(0.43f + 0.09f * rock, 1.62f - 0.025f * MathF.Abs(rock), 0.16f)
                        .Left(-0.27f, 0.9f, 0.06f)
                        .Pointing(FingersUp + 12 + 34 * rock, yaw: 90);
                }
            )
            .Opened(Bone.LeftHand, Bone.RightHand);

    /// <summary>Talks with both hands.</summary>
    public static Clip Explain
    {
        get
        {
            // Serves as both the first and the last key, so that the loop closes without a jump,
            // and as the base for the gestures between.
            var close = Standing.Looking(4).Hands(0.17f, 1.12f, 0.28f);
            return field ??= Loop(
                    "Explain",
                    (0, close),
                    (0.5f, Standing.Bent(-4).Looking(-6, 0, 7).Hands(0.46f, 1.2f, 0.26f)),
                    (1, close),
                    (1.4f, close.Bent(4, -8).Looking(6, 6).Right(0.3f, 1.28f, 0.38f)),
                    (1.7f, close.Looking(-4).Right(0.28f, 1.18f, 0.3f)),
                    (2.2f, close.Bent(3, 8).Looking(6, -6, -5).Left(-0.4f, 1.26f, 0.32f)),
                    (2.8f, close)
                )
                .Opened(Bone.LeftHand, Bone.RightHand);
        }
    }

    /// <summary>
    /// Chats at ease: the weight on one leg, the hands loose before her, each in turn lifting to make a point, and a nod
    /// as she listens.
    /// </summary>
    public static Clip Chat =>
        field ??= Cycle(
                "Chat",
                3.2f,
                angle =>
                {
                    var (sway, nod) = (Sin(angle), Sin(4 * angle));
                    // Cutting off the negative half of each wave lets only one hand lift at a
                    // time. At 45 degrees right is 1 and that hand is at (0.35, 1.3, 0.4) while
                    // the left rests; at 135 they change places, and each lifts twice a cycle.
                    var (right, left) = (MathF.Max(0, Sin(2 * angle)), MathF.Max(0, -Sin(2 * angle)));
                    return Breathing(angle)
                        .Feet(0.13f, 0, 0, toesOut: 12)
                        .Hips(0.04f * sway, -0.012f, 0, roll: 3 * sway)
                        .Bent(4 + 3 * nod, 10 * sway, -2 * sway)
                        .Looking(2 + 12 * nod, -14 * sway, 9 * sway)
                        .Left(-0.15f - 0.2f * left, 1.0f + 0.3f * left, 0.2f + 0.2f * left)
                        .Right(0.15f + 0.2f * right, 1.0f + 0.3f * right, 0.2f + 0.2f * right);
                }
            )
            .Opened(Bone.LeftHand, Bone.RightHand);

    public static Clip Proud => field ??= Cycle("Proud", 4, HandsOnHips);

    /// <summary>
    /// A jump on the spot: from the squat he is up on his toes at 0.16, highest at 0.34 with the
    /// feet drawn up unevenly to 0.42 and 0.3, and down again at 0.5. It ends in the squat it began
    /// with, so the jumps run on.
    /// </summary>
    public static Clip Cheer =>
        field ??= Loop(
            "Cheer",
            (0, Squatting),
            (0.16f, Standing.Hips(0, 0.06f, 0).Looking(-10).Feet(0.12f, 0.06f, -0.04f, 45).Hands(0.38f, 1.75f, 0.1f)),
            (
                0.34f,
                Standing
                    .Hips(0, 0.36f, 0)
                    .Bent(-10)
                    .Looking(-18)
                    .Hands(0.46f, 1.86f, 0.04f)
                    .LeftStep(-0.15f, 0.42f, -0.1f, 35)
                    .RightStep(0.15f, 0.3f, 0.02f, 25)
            ),
            (0.5f, Standing.Hips(0, 0.04f, 0).Feet(0.12f, 0.04f, 0, 20).Hands(0.4f, 1.78f, 0.1f)),
            (0.72f, Squatting)
        );

    /// <summary>
    /// The hips go from side to side once a cycle but bob twice, lowest at each side: -0.105 at 90
    /// and 270 degrees, against -0.045 in the middle. The back turns and tilts against the hips,
    /// and the hands rise and fall in opposition between 1.12 and 1.68.
    /// </summary>
    public static Clip Dance =>
        field ??= Cycle(
            "Dance",
            1.1f,
            angle =>
                Standing
                    .Feet(0.17f, 0, 0, toesOut: 14)
                    .Hips(0.08f * Sin(angle), -0.075f + 0.03f * Cos(2 * angle), 0, 0, 12 * Sin(angle), 7 * Sin(angle))
                    .Bent(3, -20 * Sin(angle), -12 * Sin(angle))
                    .Looking(6 * Cos(2 * angle), 0, 9 * Sin(angle))
                    .Left(-0.36f, 1.4f - 0.28f * Sin(angle), 0.24f)
                    .Right(0.36f, 1.4f + 0.28f * Sin(angle), 0.24f)
        );

    /// <summary>
    /// The hips drop by 0.24 while the feet stay at ground height, and it is this that bends the
    /// knees.
    /// </summary>
    private static Stance Squatting =>
        Standing.Hips(0, -0.24f, -0.06f, 14).Bent(16).Looking(-8).Feet(0.13f, 0, 0.02f).Hands(0.3f, 1.3f, 0.3f);

    /// <summary>
    /// The back rocks between -5 and -3, twice a cycle, so that the pose does not freeze.
    /// </summary>
    private static Stance HandsOnHips(float angle) =>
        Breathing(angle).Feet(0.15f, 0, 0, toesOut: 14).Bent(-4 + Sin(2 * angle)).Hands(0.225f, 1.04f, 0.03f);
}
