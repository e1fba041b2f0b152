/*
 * Builds the walking hero's five state machines once, on first use, and keeps them in Hero in a
 * fixed order. Travelling carries the whole body through walking, jumping, falling, swimming and
 * riding, and the machines after it hold the bat, aim, handle the gun and strike. They name no
 * states of one another and meet only through parameters: GetHit, Jump, Ride and HoldsBat each
 * steer ways in more than one of them.
 */
using static Quillmere.Game.AnimatorNames;
using static Quillmere.Platform.When;

namespace Quillmere.Content;

public static partial class Moves
{
    internal const string HoldsBat = "HoldsBat";

    /// <summary>The walking hero's layers. The rules know the aiming layer as number 2.</summary>
    public static StateMachine[] Hero => field ??= [Travelling(), Carrying(), Aiming(), Handling(), Fighting()];

    private static string[] UpperBody => Skeleton.Names(Bone.Spine, Bone.RightHand);

    private static StateMachine Travelling()
    {
        const string Landing = "Landing";
        // Ways out of a fall overlap on the ground: at Speed 3 both the one to Moving and the one
        // to Landing hold, at Speed 0.5 only the one to Landing. Ride is left by GoOut alone, so
        // nothing on the ground or in water pulls a driver out.
        return new StateMachine { OtherParameters = [MotionSpeed] }
            .State(Moving, Pace(Speed))
            .State(Jump, Clips.Jump)
            .State(FreeFall, Clips.Fall)
            .State(Landing, Clips.Land)
            .State(Swim, new Blend(Speed, (0, Clips.TreadWater), (2, Clips.Swim)))
            .State(Ride, Clips.Drive)
            .Way([Moving, Jump, FreeFall, Landing, Swim], Ride, fade: 0, Trigger(Ride))
            .Way([Ride], Moving, fade: 0, Trigger(GoOut))
            .Way([Moving, Jump, FreeFall, Landing], Swim, Gentle, True(Swim))
            .Way([Swim], Moving, Gentle, False(Swim))
            .Way([Moving, Landing, FreeFall, Jump], Jump, Quick, Trigger(Jump))
            .Way([Moving], FreeFall, Gentle, True(FreeFall), False(Grounded))
            .Way(Jump, Moving, Past(0.5f), True(Grounded))
            .Way([Jump], FreeFall, Gentle, Past(1.2f))
            .Way(FreeFall, Moving, True(Grounded), Above(Speed, 1))
            .Way([FreeFall], Landing, Quick, True(Grounded))
            .Way(Landing, Moving, Above(Speed, 1))
            .Way(Landing, Moving, Ended);
    }

    private static StateMachine Carrying() =>
        new StateMachine { Mask = Skeleton.Names(Bone.RightArm, Bone.RightHand) }
            .State(Rest)
            .State(HoldsBat, Clips.ShoulderBat)
            .Way(Rest, HoldsBat, True(HoldsBat))
            .Way(HoldsBat, Rest, False(HoldsBat));

    private static StateMachine Aiming() =>
        new StateMachine
        {
            Mask = UpperBody,
            Weight = 0,
            OtherParameters = [ShootingModeOn, ShootingModeOff],
        }.With(Clips.Aim);

    /// <summary>
    /// A flinch starts from Rest alone, so a blow does not cut short a reload or a draw. Reload is
    /// also dropped once the bat is held, and DrawIn once shooting mode comes on.
    /// </summary>
    private static StateMachine Handling() =>
        new StateMachine { Mask = UpperBody }
            .State(Rest)
            .State(DrawIn, Clips.Draw)
            .State(DrawOut, Clips.Holster)
            .State(Reload, Clips.Reload)
            .State(GetHit, Clips.Flinch)
            .WayFromAny(Reload, Trigger(Reload))
            .WayFromAny(DrawIn, Trigger(DrawIn))
            .WayFromAny(DrawOut, Trigger(DrawOut))
            .Way([Rest], GetHit, Quick, Trigger(GetHit))
            .Way(Reload, Rest, True(HoldsBat))
            .Way(DrawIn, Rest, Trigger(ShootingModeOn))
            .WayFromAny(Rest, Ended);

    /// <summary>Blows and death take the whole body, whatever the layers below are doing.</summary>
    private static StateMachine Fighting()
    {
        Clip[] blows = [.. Clips.Swings, .. Clips.Punches];
        // Die is left out of this list, so its one way out is GetHit, which plays GetUp.
        string[] busy = [.. blows.Select(blow => blow.Name), Clips.GetUp.Name];
        var machine = new StateMachine().State(Rest).With(blows).With(Clips.GetUp).State(Die, Clips.Die);
        machine.WayFromAny(Die, Trigger(Die)).Way(Die, Clips.GetUp.Name, Trigger(GetHit));
        foreach (var (step, hit) in new[] { Hit1, Hit2, Hit3 }.Index())
        {
            // With the bat held, both ways match the same trigger, so the stricter one is added
            // first. The step indexes both arrays, which must hold at least three blows each.
            machine
                .Way([Rest, .. busy], Clips.Swings[step].Name, Quick, Trigger(hit), True(HoldsBat))
                .Way([Rest, .. busy], Clips.Punches[step].Name, Quick, Trigger(hit));
        }

        return machine
            .Way(busy, Rest, Gentle, Ended)
            .Way(busy, Rest, Gentle, Past(0.5f), Above(Speed, 1))
            .Way(busy, Rest, Quick, Trigger(Jump))
            .Way(busy, Rest, Quick, Trigger(Ride));
    }
}
