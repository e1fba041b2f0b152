/*
 * Boards, steers, lands and leaves any of the city's flyers through the same input a player has.
 * Boarded starts a run and calls Board; after that ClimbTo, FlyTo and Land call Work on each tick
 * of a wait until their goal is met. Work turns lift, turn and ahead into the controls of the
 * flyer in hand, and Lean and Hold send them as keys or, in the touch layout, as fingers. Those
 * fingers and the last lean are kept between calls, so GetOff must clear them.
 */
using static Quillmere.Play.Tests.CityFlyer;

namespace Quillmere.Play.Tests;

/// <summary>Flies one of the city's flyers as a player does: by keys and mouse, or by the controls on the screen.</summary>
public sealed class Aviator(PlayRun run, CityFlyer flyer)
{
    /// <summary>A height at which a flight across the city meets no building.</summary>
    public const float AboveTheTowers = 130;

    /// <summary>
    /// Fingers now down, by the label they rest on; filled only in the touch layout.
    /// </summary>
    private readonly Dictionary<string, TestRun.Finger> fingers = [];
    /// <summary>
    /// The push last given to the stick by touch, which lets Lean leave an unchanged finger alone.
    /// </summary>
    private Vector2 lean;

    /// <summary>What waits in the city to be boarded.</summary>
    public SceneObject Parked => Stage.FindAll<RadarItem>().Single(blip => blip.Owner.Name == Name).Owner;

    /// <summary>
    /// For the jet and the helicopter this is found through the hero's seat, so it can be asked
    /// only while he is aboard.
    /// </summary>
    public SceneObject Craft =>
        flyer switch
        {
            Jet or Helicopter => run.Hero.Seat!.Owner,
            AirTaxi => Director.Heli,
            JetPack => Director.PlayerFly,
            _ => Director.activeFly!,
        };

    /// <summary>Where it goes when it flies ahead.</summary>
    public float Heading => flyer == JetPack ? Camera.Main!.Owner.Yaw : Craft.Yaw;

    private static GameManager Director => GameManager.Instance!;

    private string Name =>
        flyer switch
        {
            AirTaxi => "Air taxi",
            JetPack => "Jet pack",
            _ => $"{flyer}",
        };

    private Vector3 Velocity => Craft.Get<Body>().Velocity;

    /// <summary>
    /// The words that show he is near enough to board. For all but the jet and the helicopter they
    /// are also the label of the button.
    /// </summary>
    private string Offer =>
        flyer switch
        {
            Jet or Helicopter => "PRESS BUTTON TO GET ON",
            AirTaxi => "Fly the air taxi",
            JetPack => "Put on jet pack",
            Eagle => "Ride the eagle",
            _ => "Ride the dragon",
        };

    public static Spot PlaceOf(CityFlyer flyer) =>
        flyer switch
        {
            Jet => Places.RunwayStart,
            Helicopter => Places.Helipad,
            AirTaxi => FlyingMounts.HelicopterPlace,
            Eagle => FlyingMounts.EaglePlace,
            Dragon => FlyingMounts.DragonPlace,
            _ => FlyingMounts.JetPackPlace,
        };

    /// <summary>Starts the city with the hero a few steps from a flyer, and boards it.</summary>
    public static PlayRun Boarded(CityFlyer flyer, out Aviator aviator, bool touch = false)
    {
        var run = PlayRun.InCityAt(PlaceOf(flyer).Offset(-8, 0.2f, 0).Position, touch);
        aviator = new(run, flyer);
        aviator.Board();
        return run;
    }

    public void Board()
    {
        // The walk ends at the offer, or as soon as the item he could use belongs to this flyer.
        run.WalkTo(Parked.Position, orUntil: () => run.Sees(Offer) || run.Hero.InteractedItem?.Root == Parked);
        run.Tick(2);
        Use(Offer);
        run.Until(() => Director.IsRiding, "he is aboard");
        run.Pass(0.3f);
    }

    public void GetOff()
    {
        Work(0, 0);
        // Hold removes entries from the dictionary, so the loop runs over a copy of its keys.
        foreach (var label in fingers.Keys.ToList())
        {
            Hold(label, Key.None, false);
        }

        lean = default;
        Use(flyer == AirTaxi ? "Get out" : "Get off");
        run.Until(() => !Director.IsRiding, "he is on foot");

        // A ride is free again a moment after he leaves it, as a player who turns back to it finds.
        run.Pass(0.2f);
    }

    public void ClimbTo(float height)
    {
        if (flyer == Jet)
        {
            // The jet gathers speed first; only above 30 does the climb below begin.
            SetLever(40);
            run.Until(() => Velocity.Length() > 30, "it is fast enough");
        }

        run.Until(() => Craft.Position.Y > height, $"it is {height} m up", within: 25, () => Work(lift: 1, turn: 0));
        Work(0, 0);
    }

    /// <summary>Flies at a point's height until it is over it.</summary>
    public void FlyTo(Vector3 goal, float near = 15)
    {
        // Height is left out, so arrival and the time allowed depend on level distance alone: 600
        // m away allows 30 + 100 = 130 seconds.
        Vector3 Way() => (goal - Craft.Position).Flat;
        run.Until(
            () => Way().Length() < near,
            $"it has come from {Craft.Position} to {goal}",
            within: 30 + Way().Length() / 6,
            () =>
            {
                var off = Maths.AngleBetween(Heading, Way().Heading);
                // Taking off the vertical speed looks a second ahead: 10 m too low but climbing at
                // 8 m/s leaves 2, within the 4 that need no lift, so it levels out before it
                // overshoots.
                var low = goal.Y - Craft.Position.Y - Velocity.Y;
                // Heading errors under 8 degrees are let be, and it goes ahead only when within
                // 40, so that it turns towards the goal first.
                Work(
                    MathF.Abs(low) < 4 ? 0 : MathF.Sign(low),
                    MathF.Abs(off) < 8 ? 0 : MathF.Sign(off),
                    MathF.Abs(off) < 40
                );
            }
        );
        Work(0, 0);
    }

    /// <summary>Comes down where it is, or in the jet straight ahead, and waits until it stands.</summary>
    public void Land()
    {
        if (flyer == Jet)
        {
            SetLever(15);
            run.Pass(3);
        }

        var restingFor = 0f;
        run.Until(
            () => restingFor > 1,
            "it has come down",
            within: 60,
            () =>
            {
                // Any faster rise or fall starts the count again, so a brief pause in the descent
                // does not pass for a landing.
                restingFor = MathF.Abs(Velocity.Y) < 0.4f ? restingFor + Time.Delta : 0;
                // A jet in level flight has no vertical speed either, so for it only contact with
                // the ground counts: 2 ends the wait at once, and 0 keeps it going.
                restingFor =
                    flyer == Jet && run.Hero.currentAirplaneController!.IsOnGround ? 2
                    : flyer == Jet ? 0
                    : restingFor;
                Work(lift: -1, turn: 0);
            }
        );
        Work(0, 0);
        if (flyer == Jet)
        {
            run.Pass(1);
            SetLever(0);
        }

        run.Until(() => Velocity.Length() < 1, "it stands");
    }

    /// <summary>Holds the controls, each at -1, 0 or 1, until told otherwise.</summary>
    public void Work(int lift, int turn, bool ahead = false)
    {
        // The jet has no use for ahead, since its speed comes from the lever and its stick's other
        // axis is lift.
        switch (flyer)
        {
            case Jet:
                Lean("Move", turn, lift);
                break;
            case Helicopter:
                Lean("Move", turn, ahead ? 1 : 0);
                NudgeRotor(lift);
                break;
            case AirTaxi:
                Lean("Stick", turn, ahead ? 1 : 0);
                Hold("Rise", Key.Space, lift > 0);
                Hold("Sink", Key.LeftShift, lift < 0);
                break;
            case JetPack:
                Lean("Stick", 0, ahead ? 1 : 0);
                Hold("Thrust", Key.Space, lift > 0);
                // The jet pack goes where the camera looks, so it is turned by swinging the view.
                SwingView(turn);
                break;
            default:
                Hold("Forward", Key.W, ahead);
                Hold("Up", Key.I, lift > 0);
                Hold("Down", Key.K, lift < 0);
                Hold("Turn right", Key.L, turn > 0);
                Hold("Turn left", Key.J, turn < 0);
                break;
        }
    }

    public void SetLever(float value)
    {
        var hud = GameCanvas_Controller.instance!;
        var lever = flyer == Jet ? hud.Slider_EnginePower : hud.slider_Propeller;
        if (Input.TouchLayout)
        {
            // The lever is tapped at the value's share of its track: 15 with a Max of 60 is a
            // quarter of the way from Min.Y. The clamp keeps the tap off the very ends.
            var track = lever.Owner.Rect.ScreenBounds;
            run.ClickAt(
                track.Centre with
                {
                    Y = track.Min.Y + Maths.Clamp(value / lever.Max, 0.002f, 0.998f) * track.Height,
                }
            );
            return;
        }

        var (key, sign) = value > lever.Value ? (Key.Space, 1) : (Key.LeftShift, -1);
        run.Press(key);
        // The sign lets one condition serve both ways: from 40 down to 15 it starts at 25 and
        // reaches 0 when the lever arrives.
        run.Until(() => sign * (value - lever.Value) <= 0, "the lever is set");
        run.Release(key);
    }

    private void Use(string mountButton)
    {
        // The jet and the helicopter are boarded and left by the common Interact button, whatever
        // words are shown.
        var (label, key) = flyer is Jet or Helicopter ? ("Interact", Key.E) : (mountButton, GameManager.RideKey);
        run.UseButton(label, key);
    }

    private void NudgeRotor(int lift)
    {
        if (!Input.TouchLayout)
        {
            run.Engine.Feed.SetKey(Key.Space, lift > 0);
            run.Engine.Feed.SetKey(Key.LeftShift, lift < 0);
        }
        else if (lift != 0)
        {
            // Each call taps 30 further from where the lever stands; with no lift the lever stays
            // put, whereas the keys above are released.
            SetLever(GameCanvas_Controller.instance!.slider_Propeller.Value + 30 * lift);
        }
    }

    private void SwingView(int turn)
    {
        if (!Input.TouchLayout)
        {
            run.MoveMouse(turn * 8, 0);
        }
        else if (turn != 0)
        {
            run.DragFrom(new(900, 400), new(turn * 20, 0), seconds: 0.04f);
        }
    }

    private void Lean(string stick, int right, int up)
    {
        if (!Input.TouchLayout)
        {
            Hold("", Key.D, right > 0);
            Hold("", Key.A, right < 0);
            Hold("", Key.W, up > 0);
            Hold("", Key.S, up < 0);
            return;
        }

        // The stick's base follows a finger that goes past its reach, so a thumb that only slid back would leave
        // it leaning the other way: as a player does, lift it and put it down afresh.
        var wanted = new Vector2(right, up) * 70;
        // Work runs every tick, so without this test the finger would be lifted and put down again
        // each time.
        if (wanted != lean)
        {
            Hold(stick, Key.None, false);
            if (wanted != Vector2.Zero)
            {
                Hold(stick, Key.None, true);
                fingers[stick].Move(wanted.X, wanted.Y);
            }

            lean = wanted;
        }
    }

    /// <summary>
    /// Can be repeated each tick: by touch, a finger already down is kept and a label with none is
    /// ignored. Keys go by the key alone and touch by the label alone, so callers may leave the
    /// other blank.
    /// </summary>
    private void Hold(string label, Key key, bool held)
    {
        if (!Input.TouchLayout)
        {
            run.Engine.Feed.SetKey(key, held);
        }
        else if (held && !fingers.ContainsKey(label))
        {
            fingers[label] = run.Touch(label);
        }
        else if (!held && fingers.Remove(label, out var finger))
        {
            finger.Dispose();
        }
    }
}
