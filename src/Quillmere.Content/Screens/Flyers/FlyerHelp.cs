/*
 * Chooses the help text for a flyer by its id. Flyers that share a way of flying share an arm or
 * the creature helper, and any id without an arm of its own gets the soaring help. The flyers'
 * screen builds a panel from each result: the advice is for both layouts, the keys for the
 * keyboard and the last line for touch.
 */
namespace Quillmere.Content;

/// <summary>How a flyer is flown: a line of advice, its keys, and the same for the touch layout.</summary>
public sealed record FlyerHelp(string Advice, Hint[] Keys, string Touch)
{
    /// <summary>
    /// Shared by the aerial screw, which needs its own touch line, and by the fallback arm.
    /// </summary>
    private const string Soaring = "Dive to gain speed. The white spirals of rising air lift you.";

    /// <summary>
    /// These hints are shared because their keys and wording are the same for several flyers. W and
    /// S are written out in each arm instead, since they mean throttle and brake in one craft and
    /// climb and sink in another. A hint without a key stands for a movement of the view.
    /// </summary>
    private static readonly Hint Look = new("Look round");
    private static readonly Hint Boost = new("Boost on or off", Key.LeftShift);
    private static readonly Hint Turn = new("Turn", Key.A, Key.D);
    private static readonly Hint Pitch = new("Nose up, down", Key.Q, Key.E);
    private static readonly Hint Bank = new("Bank into a turn", Key.Z, Key.C);
    /// <summary>
    /// Only for craft where Space does both. The jet pack thrusts with Space and the creatures name
    /// its use themselves, so they do not take this hint.
    /// </summary>
    private static readonly Hint LiftOff = new("Take off, land", Key.Space);
    private static readonly Hint Drag = new("Hold and drag to travel", Key.MouseLeft);

    // The touch help shows first beside the flyer, over the walker's own arrows, so each says what comes up aboard.
    public static FlyerHelp For(FlyerId id) =>
        id switch
        {
            FlyerId.Duck => Creature("Flies where you look: up to climb, and down to the ground to land.", "Take off"),
            FlyerId.Eagle => Creature(
                "Flies where you look. Fly into a pumpkin on its pillar to carry it off.",
                "Drop, take off"
            ),
            FlyerId.Dragon => Creature("Flies where you look: up to climb, and steeply down to dive.", "Take off"),
            FlyerId.Airliner or FlyerId.Jet => new(
                "Reach speed 80 on the runway, take off, and raise the nose.",
                [new("Throttle, brake", Key.W, Key.S), LiftOff, Pitch, Turn, Bank, Boost, Look],
                "Aboard, the round stick taxis; in the air, the arrows pitch, turn and bank."
            ),
            FlyerId.Helicopter => new(
                "Keeps going the way you send it. Click to stop and hover.",
                [new("Climb ahead, sink back", Key.W, Key.S), Turn, Drag, LiftOff, Boost, Look],
                "Aboard, the round stick travels, and the arrows climb, sink and turn."
            ),
            FlyerId.Drone => new(
                "Hovers wherever you leave it.",
                [new("Climb, sink", Key.W, Key.S), Turn, Drag, LiftOff, Boost, Look],
                "Aboard, the round stick travels, and the arrows climb, sink and turn."
            ),
            FlyerId.FlyingCar => new(
                "Take off, raise the nose, and drive into the sky.",
                [new("Drive, reverse", Key.W, Key.S), Turn, LiftOff, Pitch, Boost, Look],
                "Aboard, the round stick drives and steers, and the arrows raise and lower the nose."
            ),
            FlyerId.JetPack => new(
                "Thrust to rise. While you hover, you fly where you look.",
                [Hint.Wasd("Move"), new("Thrust", Key.Space), new("Hover on or off", Key.C), Boost, Look],
                "Aboard, the round stick moves you and the arrow thrusts."
            ),
            FlyerId.AerialScrew => new(
                Soaring,
                [Turn, Pitch, Bank, Look],
                "Aboard, the up arrow tips the nose down and the down arrow lifts it; the others turn and bank."
            ),
            _ => new(Soaring, [Turn, Pitch, Bank, Look], "Aboard, the arrows pitch, turn and bank."),
        };

    /// <summary>
    /// Space is the one key whose use differs among the creatures, so its wording is passed in: the
    /// eagle's has to mention dropping as well as taking off. Looking round has no hint of its own
    /// here, because the view is what steers.
    /// </summary>
    private static FlyerHelp Creature(string advice, string space) =>
        new(
            advice,
            [new(space, Key.Space), new("Steer"), new("Slow down", Key.S), Boost],
            "Aboard, drag on the right to steer, and pull the round stick back to slow down."
        );
}
