/*
 * Builds the state machines for civilians, brawlers, gunmen, bikers, dummies and the menu's
 * heroes, and holds the names, fades and speed blends that the walking hero's machines use too.
 * Each set is made when first asked for and then kept, so later callers get the same array. States
 * are joined by ways whose conditions read named parameters, and Pace turns a speed parameter into
 * a blend of standing, walking, jogging and sprinting.
 */
using static Quillmere.Game.AnimatorNames;
using static Quillmere.Platform.When;

namespace Quillmere.Content;

/// <summary>The state machines of all who are not the walking hero.</summary>
public static partial class Moves
{
    /// <summary>
    /// The hero's layers and the gunman's legs add this state without a clip, while the gunman's
    /// first layer gives it Idle.
    /// </summary>
    private const string Rest = "Rest";
    private const string Moving = "Moving";
    /// <summary>
    /// Fade for what must show at once, such as blows, flinches and jumps.
    /// </summary>
    private const float Quick = 0.07f;
    /// <summary>
    /// Fade for changes of posture, where a quick one would look like a jerk.
    /// </summary>
    private const float Gentle = 0.25f;

    /// <summary>
    /// Fleeing has its own blend, topped by Flee at speed 5 where Pace has Sprint at 6.5. No way
    /// leads from EscapeNow straight back to Moving: a civilian calms down only by way of a talk,
    /// which ends on ResumeWalk, on walking off, or by itself after a time. Die has no way out.
    /// </summary>
    public static StateMachine[] Civilian =>
        field ??= [
            new StateMachine()
                .State(Moving, Pace(Speed))
                .State(
                    EscapeNow,
                    new Blend(
                        Speed,
                        (0, Clips.Idle),
                        Stride(Clips.Walking, Clips.Walk),
                        Stride(Clips.Jogging, Clips.Jog),
                        Stride(Clips.Fleeing, Clips.Flee)
                    )
                    {
                        IsGait = true,
                    }
                )
                .State(Talk0, Clips.Explain)
                .State(Talk1, Clips.Chat)
                .State(Die, Clips.Die)
                .WayFromAny(Die, Trigger(Die))
                .Way([Moving, Talk0, Talk1], EscapeNow, Gentle, Trigger(EscapeNow))
                .Way([Moving, EscapeNow, Talk1], Talk0, Gentle, Trigger(Talk0))
                .Way([Moving, EscapeNow, Talk0], Talk1, Gentle, Trigger(Talk1))
                .Way([Talk0, Talk1], Moving, Gentle, Trigger(ResumeWalk))
                .Way([Talk0, Talk1], Moving, Gentle, Past(0.25f), Above(Speed, 0.3f))
                .Way([Talk0, Talk1], Moving, Gentle, Past(3)),
        ];

    public static StateMachine[] Brawler
    {
        get
        {
            // What he does once and then leaves, for Moving if he is already on his way, or else
            // for Guard when it ends. With Locomotion at 0.5 a punch plays out, since that is not
            // above 0.8, and Guard then gives way to Moving, as 0.5 is above 0.3. At 0 he stays on
            // guard until Past(4) lets him go.
            string[] actions = [Realize0, Realize1, Attack1, Attack2, Attack3, GetHit];
            // Joined with the actions, these make up every state but Die, so a hit or a new attack
            // can break into anything except death. A state added to the machine must go into one
            // of the two lists to be broken into as well.
            string[] free = [Moving, Realize0, Realize1, Clips.Guard.Name];
            return field ??= [
                new StateMachine()
                    .State(Moving, Pace(Locomotion))
                    .With(Clips.Guard)
                    .State(Realize0, Clips.Threaten)
                    .State(Realize1, Clips.Taunt)
                    .State(Attack1, Clips.EnemyPunches[0])
                    .State(Attack2, Clips.EnemyPunches[1])
                    .State(Attack3, Clips.EnemyPunches[2])
                    .State(GetHit, Clips.Flinch)
                    .State(Die, Clips.Die)
                    .WayFromAny(Die, Trigger(Die))
                    .Way([.. free, .. actions], GetHit, Quick, Trigger(GetHit))
                    .Way(Moving, Realize0, Trigger(Realize0))
                    .Way(Moving, Realize1, Trigger(Realize1))
                    .Way([.. free, .. actions], Attack1, Quick, Trigger(Attack1))
                    .Way([.. free, .. actions], Attack2, Quick, Trigger(Attack2))
                    .Way([.. free, .. actions], Attack3, Quick, Trigger(Attack3))
                    .Way(actions, Moving, Gentle, Past(0.5f), Above(Locomotion, 0.8f))
                    .Way(actions, Clips.Guard.Name, Gentle, Ended)
                    .Way(Clips.Guard.Name, Moving, Above(Locomotion, 0.3f))
                    .Way([Clips.Guard.Name], Moving, Gentle, Past(4)),
            ];
        }
    }

    /// <summary>
    /// The first machine poses the gunman and the second, masked to the legs, walks him, so he can
    /// aim on the move. The legs start above 0.3 and stop below 0.2: at 0.25 they keep doing what
    /// they did, and do not flicker between the two. AttackReady is a held flag, so he lowers the
    /// gun when it turns false, and after a flinch he passes through Rest before he aims again.
    /// </summary>
    public static StateMachine[] Gunman =>
        field ??= [
            new StateMachine()
                .State(Rest, Clips.Idle)
                .State(Realize1, Clips.Threaten)
                .State(Realize2, Clips.Taunt)
                .State(AttackReady, Clips.Aim)
                .State(GetHit, Clips.Flinch)
                .State(Die, Clips.Die)
                .WayFromAny(Die, Trigger(Die))
                .Way([Rest, Realize1, Realize2, AttackReady], GetHit, Quick, Trigger(GetHit))
                .Way([Realize1, Realize2, AttackReady], Rest, Gentle, Trigger(ReturnToIdle))
                .Way([Rest, Realize1, Realize2], AttackReady, Gentle, True(AttackReady))
                .Way(Rest, Realize1, Trigger(Realize1))
                .Way(Rest, Realize2, Trigger(Realize2))
                .Way([AttackReady], Rest, Gentle, False(AttackReady))
                .Way([Realize1, Realize2, GetHit], Rest, Gentle, Ended),
            new StateMachine { Mask = Skeleton.Names(Bone.LeftThigh, Bone.RightFoot) }
                .State(Rest)
                .State(Moving, Pace(Locomotion))
                .Way(Rest, Moving, Above(Locomotion, 0.3f))
                .Way(Moving, Rest, Below(Locomotion, 0.2f)),
        ];

    /// <summary>A motorbike's rider, who leans with the steering and puts a foot down when it stops.</summary>
    public static StateMachine[] Biker =>
        field ??= [
            new StateMachine()
                .With(Clips.FootDown, Clips.LookBack, Clips.StandOnPegs)
                .State(
                    Moving,
                    new Blend(RiderSteer, (-1, Clips.LeanLeft), (0, Clips.RideMotorbike), (1, Clips.LeanRight))
                )
                .Way([Clips.FootDown.Name], Moving, Gentle, Above(RiderSpeed, 5))
                .Way([Clips.FootDown.Name], Clips.LookBack.Name, Gentle, Below(RiderSpeed, -1))
                .Way([Clips.LookBack.Name], Clips.FootDown.Name, Gentle, Above(RiderSpeed, -1))
                .Way([Moving], Clips.FootDown.Name, Gentle, Below(RiderSpeed, 4))
                .Way([Moving], Clips.StandOnPegs.Name, Gentle, False(RiderGrounded))
                .Way([Clips.StandOnPegs.Name], Moving, Gentle, True(RiderGrounded)),
        ];

    /// <summary>A dummy on a ride, which sits up as on a carousel's horse until it is told which state to play.</summary>
    public static StateMachine[] Dummy =>
        field ??= [
            new StateMachine()
                .With(Clips.RideCarousel)
                .State(Airplane, Clips.Drive)
                .State(Spin, Clips.Spin)
                .State(DanceRoller, Clips.RideCoaster),
        ];

    /// <summary>How each of the four heroes shows off in the menu; see <see cref="Animator.Use"/>.</summary>
    public static StateMachine[][] ShowingOff =>
        field ??= [Only(Clips.Wave), Only(Clips.Proud), Only(Clips.Guard), Only(Clips.Dance)];

    /// <summary>
    /// Makes a new machine on each call, unlike the properties, so a caller who wants to share one
    /// must keep it.
    /// </summary>
    public static StateMachine[] Only(Clip clip) => [new StateMachine().With(clip)];

    /// <summary>
    /// The parameter is passed by name because the hero and civilians are driven by Speed, brawlers
    /// and the gunman's legs by Locomotion. Clips sit at rising speeds, 0, 1.15, 3 and 6.5, so a
    /// speed of 2 falls between Walk and Jog.
    /// </summary>
    private static Blend Pace(string speed) =>
        new(
            speed,
            (0, Clips.Idle),
            Stride(Clips.Walking, Clips.Walk),
            Stride(Clips.Jogging, Clips.Jog),
            Stride(Clips.Sprinting, Clips.Sprint)
        )
        {
            IsGait = true,
        };

    /// <summary>
    /// Takes the threshold from the gait itself, so that a clip stands in the blend at the speed
    /// its feet were made for, even after the gait is retuned.
    /// </summary>
    private static (float, Clip) Stride(Gait gait, Clip clip) => (gait.Speed, clip);
}
