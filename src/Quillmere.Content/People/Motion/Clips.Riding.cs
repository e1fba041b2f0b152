using static Quillmere.Content.Puppeteer;
using static Quillmere.Platform.Maths;

namespace Quillmere.Content;

// Whoever sits has his origin on the seat, under his hips.
public static partial class Clips
{
    private const float HipsAboveSeat = 0.13f;

    /// <summary>How far behind the hips the seat of the trousers rests on a saddle.</summary>
    private const float SeatBehindHips = 0.12f;

    /// <summary>How far the planks of a street bench stand above the height at which it is said to seat someone.</summary>
    private const float BenchPlanks = 0.08f;

    /// <summary>How far a motorbike's seat is above the road.</summary>
    private const float SaddleHeight = 0.82f;

    /// <summary>From the saddle a foot reaches the road only on its toes, tipped so far, which lifts the ankle so much.</summary>
    private const float TiptoeTilt = 30;

    private const float TiptoeRise = 0.068f;

    /// <summary>With the seat slid off, on the ball of the foot, tipped less far.</summary>
    private const float BallTilt = 16;

    private const float BallRise = 0.038f;

    /// <summary>How far he swings his knees over to that side, to turn the bent knee out and away from the tank.</summary>
    private const float KneeOffTank = 18;

    /// <summary>How far out to the side a foot is put down from the saddle.</summary>
    private const float FootOut = 0.36f;

    /// <summary>How long a motorbike's rider takes to nod with the road and glance about.</summary>
    private const float RoadBeat = 3.2f;

    /// <summary>How far a motorbike's rider turns his knees out, to clear the sides of its tank.</summary>
    private const float KneesRoundTank = 25;

    /// <summary>...and a cyclist, to clear only a thin frame.</summary>
    private const float KneesByFrame = 6;

    /// <summary>
    /// How far a rider's knees swing into a turn for each degree that he banks: the inner one out into the air, the
    /// outer one in against the tank, so that it is not seen standing out past it.
    /// </summary>
    private const float KneesIntoTurn = 0.4f;

    /// <summary>How far a rider leans his body into a turn, over the lean of his bike.</summary>
    private const float CornerLean = 20;

    /// <summary>A driver's wheel: its hub from the seat, how far it leans back from flat, and where the right hand holds it.</summary>
    public static readonly Vector3 WheelOverSeat = new(0, 0.42f, 0.49f);

    public const float WheelTilt = -60;

    private static readonly Vector3 WheelHub = WheelOverSeat + Vector3.Up * (Bone.Hips.Joint.Y - HipsAboveSeat);

    private static readonly Vector3 WheelGrip = new(0.16f, 0, -0.05f);

    /// <summary>How far the wrist, which the arm is reached to, is from the rim that the fist closes round.</summary>
    private static readonly Vector3 WristOffRim = new(0, 0.023f, -0.025f);

    /// <summary>How far a driver turns the wheel either way as he works it.</summary>
    private const float WheelPlay = 24;

    /// <summary>
    /// On a bench 0.42 m high, whose planks stand up past that, sat well back against its backrest with the hands resting on
    /// the thighs.
    /// </summary>
    public static Clip Sit =>
        field ??= Cycle(
            "Sit",
            6,
            angle =>
                Seated
                    .Hips(0, Seated.HipShift.Y + BenchPlanks, -0.1f, -8)
                    .Feet(0.13f, -0.42f, 0.44f, toesOut: 6)
                    .Bent(-4 + 2 * Sin(2 * angle), 4 * Sin(angle), 2 * Sin(angle))
                    .Looking(8 + 3 * Sin(2 * angle), 28 * Sin(angle), 3 * Sin(angle))
                    .Left(-0.14f, 0.9f, 0.34f)
                    .Right(0.17f, 0.96f + 0.015f * Sin(2 * angle), 0.32f)
        );

    /// <summary>
    /// At a wheel half a metre ahead of the seat and 0.4 m above it, working it to and fro with both hands on the rim, the
    /// head going with it into each turn and the body swaying out of it.
    /// </summary>
    public static Clip Drive =>
        field ??= Cycle(
            "Drive",
            3,
            angle =>
            {
                var (turn, sway) = (WheelTurn(angle / 360), Sin(angle));
                return Seated
                    .Feet(0.14f, -0.28f, 0.62f, -25)
                    .Bent(2 * Sin(2 * angle), 2 * sway, 3 * sway)
                    .Looking(2 * Sin(2 * angle), 14 * sway + 8 * Sin(2 * angle), -3 * sway) with
                {
                    LeftHand = OnWheel(Stance.Mirror(WheelGrip), turn),
                    RightHand = OnWheel(WheelGrip, turn),
                };
            }
        );

    /// <summary>How far a driver has turned his wheel, so far through his clip, to the right of straight ahead.</summary>
    public static float WheelTurn(float share) => WheelPlay * Sin(360 * share);

    /// <summary>
    /// Whooping on a ride, swaying from side to side with first one arm flung up and out and then the other up and back.
    /// </summary>
    public static Clip RideCoaster =>
        field ??= Cycle(
            "Ride coaster",
            1.4f,
            angle =>
            {
                var (sway, left, right) = (Sin(angle), MathF.Max(0, Sin(angle)), MathF.Max(0, -Sin(angle)));
                return Seated
                    .Bent(-5, 6 * sway, 9 * sway)
                    .Looking(-10, -10 * sway, 4 * sway)
                    .Left(-0.36f - 0.24f * left, 1.35f + 0.45f * left, 0.2f - 0.16f * left)
                    .Right(0.36f + 0.2f * right, 1.35f + 0.55f * right, 0.2f - 0.5f * right);
            }
        );

    // The three of the steering blend last as long, so that the rider's bobbing stays in step as he leans.
    public static Clip RideMotorbike => field ??= Cycle("Ride motorbike", RoadBeat, angle => Cruising(angle, bank: 0));
    public static Clip LeanLeft => field ??= Cycle("Lean left", RoadBeat, angle => Cruising(angle, bank: CornerLean));
    public static Clip LeanRight =>
        field ??= Cycle("Lean right", RoadBeat, angle => Cruising(angle, bank: -CornerLean));

    /// <summary>
    /// Sat up straight on a carousel's horse with both hands on the pole before him, swaying as it rises and falls, and
    /// looking about at the fair going round.
    /// </summary>
    public static Clip RideCarousel =>
        field ??= Cycle(
            "Ride carousel",
            2.4f,
            angle =>
                Astride(lean: 4 + 2 * Sin(2 * angle))
                    .Bent(2 + 2 * Sin(2 * angle), 10 * Sin(angle), 3 * Sin(angle))
                    .Looking(-4 + 3 * Sin(2 * angle), 35 * Sin(angle), 4 * Sin(angle))
                    .Right(0.02f, 1.28f, 0.33f)
                    .Left(-0.02f, 1.16f, 0.33f)
        );

    /// <summary>
    /// Sits up at a stop with the left foot on the road, on its ball, and looks about. He has slid a little over to that
    /// side and down off the crown of the seat, so that the leg reaches the road with the knee still bent.
    /// </summary>
    public static Clip FootDown =>
        field ??= Cycle(
            "Foot down",
            4,
            angle =>
            {
                var riding = Astride(lean: 14 + 2 * Sin(angle), bank: 14);
                return riding
                    .Hips(-0.08f, riding.HipShift.Y - 0.06f, 0, riding.HipTurn.X, 0, riding.HipTurn.Z)
                    .Looking(-8 + 3 * Sin(2 * angle), 30 * Sin(angle), -9)
                    .Bent(7 + 2 * Sin(2 * angle), 8 * Sin(angle), 2)
                    .LeftStep(-FootOut, BallRise - SaddleHeight, 0.16f, BallTilt, -25)
                    .Splayed(KneesRoundTank, KneeOffTank);
            }
        );

    /// <summary>
    /// Backing the bike with both feet on the road: the left hand on its grip, and again and again a look right round
    /// over his right shoulder, the right hand going back to brace on the seat behind him as he turns.
    /// </summary>
    public static Clip LookBack =>
        field ??= Cycle(
            "Look back",
            3,
            angle =>
            {
                var turn = 0.55f - 0.45f * Cos(angle);
                var twist = 38 * turn;
                var riding = Astride(lean: 8);
                var behind = new Vector3(
                    Lerp(0.27f, 0.2f, turn) + 0.1f * Sin(180 * turn),
                    Lerp(1.23f, 0.88f, turn),
                    Lerp(0.5f, -0.22f, turn)
                );
                return riding
                    .Bent(riding.Back.X, twist, -4 * turn)
                    .Looking(2 + 3 * Sin(2 * angle), 8 + 62 * turn, 6 * turn)
                    .Feet(FootOut, TiptoeRise - SaddleHeight, 0.1f, TiptoeTilt, toesOut: 15) with
                {
                    LeftHand = Untwisted(riding.LeftHand, twist),
                    RightHand = Untwisted(behind, twist),
                };
            }
        );

    /// <summary>Up off the seat on bent knees and bowed over the bars, to take the bumps of the air and the landing.</summary>
    public static Clip StandOnPegs =>
        field ??= Cycle(
            "Stand on pegs",
            0.8f,
            angle =>
                Astride(lean: 52 + 9 * Sin(angle))
                    .Bent(26 + 5 * Sin(angle), 8 * Sin(angle), 6 * Sin(angle))
                    .Looking(-46 + 10 * Sin(angle), 18 * Sin(angle + 60), 0) with
                {
                    HipShift = new(0.035f * Sin(angle), -0.64f + 0.085f * Sin(angle), 0),
                }
        );

    /// <summary>The body of a cyclist, whose hands and feet are to be held on the bars and pedals.</summary>
    public static Clip RideBicycle =>
        field ??= Cycle(
            "Ride bicycle",
            1,
            angle =>
                Astride(lean: 32)
                    .Splayed(KneesByFrame)
                    .LeftStep(-0.14f, -0.5f + 0.15f * Cos(angle), 0.14f + 0.15f * Sin(angle), 10)
                    .RightStep(0.14f, -0.5f - 0.15f * Cos(angle), 0.14f - 0.15f * Sin(angle), 10)
        );

    /// <summary>
    /// Flat in the air with a fist ahead, the body rolling gently on the wind, the legs trailing in a slow flutter and
    /// the free arm swept back along the side; the hips are at the origin.
    /// </summary>
    public static Clip FlyProne =>
        field ??= Cycle(
            "Fly",
            2,
            angle =>
            {
                var (sway, kick) = (Sin(angle), Sin(2 * angle));
                return Standing
                    .Bent(-12 + 2 * kick, 4 * sway, 7 * sway)
                    .Looking(-40 + 3 * kick, -10 * sway, -5 * sway)
                    .Left(-0.25f - 0.02f * sway, 1.85f + 0.02f * kick, 0.03f + 0.04f * sway)
                    .Right(0.31f + 0.04f * sway, 0.94f + 0.07f * kick, -0.1f + 0.09f * sway)
                    .LeftStep(-0.09f, 0.04f + 0.07f * kick, 0.02f - 0.07f * kick, 65 - 12 * kick)
                    .RightStep(0.09f, 0.14f - 0.07f * kick, -0.14f + 0.07f * kick, 75 + 12 * kick)
                    .Tipped(84 + 3 * kick, 0.05f * sway);
            }
        );

    /// <summary>
    /// Upright in the air, as under a jet pack or a canopy, balancing: the arms held out and tipping against each other
    /// like wings, the knees bent together and the legs scissoring slowly beneath; the origin is at the feet.
    /// </summary>
    public static Clip Hover =>
        field ??= Cycle(
            "Hover",
            2.4f,
            angle =>
            {
                var (sway, bob, tip) = (Sin(angle), Sin(2 * angle), Sin(angle + 90));
                return Standing
                    .Hips(0, 0.03f * bob, 0, 6 + 3 * sway, 5 * sway)
                    .Bent(5 + 3 * bob, 6 * sway, 6 * tip)
                    .Looking(-8 + 3 * bob, 22 * sway, 4 * sway)
                    .Left(-0.44f, 1.18f + 0.12f * tip, 0.16f + 0.04f * sway)
                    .Right(0.44f, 1.18f - 0.12f * tip, 0.16f - 0.04f * sway)
                    .LeftStep(-0.08f, 0.2f + 0.07f * sway, -0.1f + 0.14f * sway, 40 + 15 * sway)
                    .RightStep(0.08f, 0.14f - 0.07f * sway, -0.06f - 0.14f * sway, 40 - 15 * sway);
            }
        );

    /// <summary>
    /// Spins like a top on the ball of the left foot, the right drawn up to its knee, the arms spread and rippling, and
    /// the head thrown round ahead of the body; the origin is at the feet.
    /// </summary>
    public static Clip Spin =>
        field ??= Cycle(
                "Spin",
                0.6f,
                angle =>
                    Standing
                        .Hips(0, -0.02f + 0.015f * Sin(2 * angle), 0)
                        .Bent(-4, 0, 5 * Sin(angle))
                        .Looking(-6, 25 * Sin(angle + 90), 0)
                        .Left(-0.68f, 1.5f + 0.14f * Sin(angle), 0.08f)
                        .Right(0.68f, 1.5f - 0.14f * Sin(angle), 0.08f)
                        .LeftStep(-0.04f, 0.04f, 0, 40)
                        .RightStep(0.1f, 0.4f, 0.1f, 40, 30)
            )
            .Turn($"{Bone.Hips}", share => new(0, 360 * share, 0));

    /// <summary>Where a hand on the rim of the wheel is once the wheel has turned so far from where it holds it.</summary>
    private static Vector3 OnWheel(Vector3 grip, float turn) =>
        WheelHub + Quaternion.FromEuler(WheelTilt, 0, 0) * (Quaternion.FromYaw(turn) * grip) + WristOffRim;

    /// <summary>Where to put a hand, as if the chest were at rest, to keep it at a point while the back twists by a yaw.</summary>
    private static Vector3 Untwisted(Vector3 hand, float yaw) => Quaternion.FromYaw(-yaw) * hand;

    private static Stance Seated =>
        Standing.Hips(0, HipsAboveSeat - Bone.Hips.Joint.Y, 0).Feet(0.13f, -0.42f, 0.42f, toesOut: 6);

    /// <summary>
    /// On the move, swaying with the road, working the bars, glancing from side to side, and now and then tucking down
    /// behind the screen and sitting up again.
    /// </summary>
    private static Stance Cruising(float angle, float bank)
    {
        var (bump, sway, glance, tuck) = (Sin(2 * angle), Sin(angle), Sin(angle + 100), Sin(angle - 60));
        var riding = Astride(lean: 30 + 3 * bump + 3.5f * (1 + tuck), bank);
        return riding
            .Hips(
                0.02f * sway,
                riding.HipShift.Y + 0.02f * bump,
                0,
                riding.HipTurn.X,
                4 * sway,
                riding.HipTurn.Z + 4 * sway
            )
            .Bent(riding.Back.X + 3 * bump, 12 * sway, riding.Back.Z + 6 * sway)
            .Looking(riding.Head.X + 4 * bump, riding.Head.Y + 34 * glance * glance * glance, riding.Head.Z - 4 * sway);
    }

    // The pelvis tips forward about the seat of the trousers, not about the hips, or it would lift off the seat behind.
    private static Stance Astride(float lean, float bank = 0) =>
        Seated
            .Hips(0, Seated.HipShift.Y - SeatBehindHips * Sin(lean * 0.5f), 0, lean * 0.5f, 0, bank * 0.4f)
            .Bent(lean * 0.5f, 0, bank * 0.6f)
            .Looking(-lean * 0.85f, -bank, -bank * 0.6f)
            .Hands(0.3f, 1.3f, 0.44f)
            .Feet(0.25f, -0.46f, 0.05f, 12, 18)
            .Splayed(KneesRoundTank, bank * KneesIntoTurn);
}
