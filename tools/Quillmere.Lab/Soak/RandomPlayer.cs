/*
 * Plays by random input through the InputFeed, one call of Act per tick. Each call first lets go
 * of keys that are due and moves the pointer, then starts a new action if the pause since the last
 * one is over. Keys that are down wait in held with their time of release, and pressEnds tells how
 * long the pointer drags.
 */
namespace Quillmere.Lab;

/// <summary>Hands that do anything a player could, with a liking for going forwards and for getting on things.</summary>
internal sealed class RandomPlayer(InputFeed feed, Random random)
{
    /// <summary>
    /// Repeats are weights: W comes up 3 times in 16, Space twice.
    /// </summary>
    private static readonly Key[] HeldKeys =
    [
        Key.W,
        Key.W,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Space,
        Key.Space,
        Key.LeftShift,
        Key.I,
        Key.J,
        Key.K,
        Key.L,
        Key.C,
        Key.F,
        Key.MouseRight,
    ];

    private static readonly Key[] AnyKey = [.. Enum.GetValues<Key>().Where(key => key != Key.R)];

    private readonly List<(Key Key, float Until)> held = [];
    private float nextAction;
    private float pressEnds;
    private Vector2 pointer;
    private Vector2 drift;

    public void Act()
    {
        held.RemoveAll(LetGoIfDue);
        Point();
        if (Time.Real < nextAction)
        {
            return;
        }

        nextAction = Time.Real + random.NextSingle() * 0.5f;
        // Of 20 equal chances, 8 hold a key, 2 try to ride, 3 tap any key, 2 change the drift and
        // 5 press the screen.
        switch (random.Next(20))
        {
            case < 8:
                Hold(Pick(HeldKeys), random.NextSingle() * 5);
                break;
            case < 10:
                Hold(random.Next(2) == 0 ? Key.E : GameManager.RideKey, 0);
                break;
            case < 13:
                Hold(Pick(AnyKey), 0);
                break;
            case < 15:
                drift = random.Next(2) == 0 ? Vector2.Zero : new(random.Next(-8, 9), random.Next(-3, 4));
                break;
            default:
                PressSomething();
                break;
        }
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// With zero seconds the key is due at the next Act, which makes it a tap.
    /// </summary>
    private void Hold(Key key, float seconds)
    {
        feed.SetKey(key, true);
        held.Add((key, Time.Real + seconds));
    }

    /// <summary>
    /// A predicate for RemoveAll that also releases the key, so that the feed and the list stay in
    /// step.
    /// </summary>
    private bool LetGoIfDue((Key Key, float Until) hold)
    {
        if (Time.Real >= hold.Until)
        {
            feed.SetKey(hold.Key, false);
        }

        return Time.Real >= hold.Until;
    }

    private void Point()
    {
        feed.MouseTravel = drift;
        if (Time.Real < pressEnds)
        {
            // Only a lasting press drags the pointer, by a quarter of the drift: 8 becomes 2 a
            // tick.
            feed.PointAt(pointer += drift / 4);
        }
    }

    private void PressSomething()
    {
        if (Time.Real < pressEnds)
        {
            return;
        }

        var targets = Ui.Targets.Where(Ui.IsUncovered).ToList();
        // Aims at the centre of a random uncovered target four times in five, and otherwise, or
        // when there are none, anywhere on the screen.
        pointer =
            targets.Count > 0 && random.Next(5) > 0
                ? Pick(targets).Frame.Centre
                : new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
        feed.PointAt(pointer);
        // One press in three lasts, for up to 3 seconds; the others are taps.
        var seconds = random.Next(3) == 0 ? random.NextSingle() * 3 : 0;
        pressEnds = Time.Real + seconds;
        Hold(Key.MouseLeft, seconds);
    }
}
