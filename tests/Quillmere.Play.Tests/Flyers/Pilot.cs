/*
 * Plays the flyer scene on behalf of a test, from the start screen to a flyer in flight. Most
 * actions name both a key and a button, and the layout chosen at the start decides which is used.
 * Boarding goes through WalkToStand, since a flyer can be boarded only from its ring. Holds are
 * disposable and last until they are disposed, so callers wrap them in using; disposing the pilot
 * ends the run.
 */
namespace Quillmere.Play.Tests;

/// <summary>A player in the flyer showcase, with the keyboard and mouse or with fingers.</summary>
internal sealed class Pilot : IDisposable
{
    private static readonly Vector2 CameraSide = new(800, 400);

    private readonly bool touch;

    public Pilot(FlyerId id, bool touch = false)
    {
        (Id, this.touch) = (id, touch);
        var store = new SettingsStore();
        // The mode decides which group of flyers the scene shows, and follows from the order of
        // the ids: up to Dragon 0, from Parachute on 1, those between 2. An id added in the wrong
        // place would start the wrong group.
        store.SetInt(
            StoredKeys.Mode,
            id <= FlyerId.Dragon ? 0
                : id >= FlyerId.Parachute ? 1
                : 2
        );
        Run = PlayRun.Start(SceneNames.Flyers, touch, store);
        // Dismisses the start screen, which would otherwise hold the walker still.
        Run.ClickAt(Screen.Size / 2);
        Hub = Stage.Find<Manager>()!;
    }

    public FlyerId Id { get; }
    public PlayRun Run { get; }
    public Manager Hub { get; }

    public FlyerController Flyer => Hub.Flyers[Id];
    public ThirdPersonCharacter Walker => Hub.thirdPersonCharacterController;
    public Vector3 Velocity => Flyer.Owner.Get<Body>().Velocity;
    public float Heading => Flyer.Model.meshRootTransform.Forward.Heading;

    public void WalkToStand()
    {
        // Sidesteps first, for as long as the distance takes at walking speed: 6 at a speed of 3
        // is two seconds. Then he walks forward until the hub selects the flyer, so he has to
        // start in front of the ring and not beyond it.
        var aside = Stands.Of(Id).Position.X - Walker.Position.X;
        Hold(MathF.Abs(aside) / Walker.characterMovementSpeed, aside < 0 ? Key.A : Key.D, aside < 0 ? "Left" : "Right");
        using (Holding(Key.W, "Forward"))
        {
            Run.Until(() => Hub.possessedControllerId == Id, "he stands in the flyer's ring");
        }

        Run.Tick(2);
    }

    public Pilot Board()
    {
        WalkToStand();
        Tap(Key.F, "Board");
        Run.Until(() => Flyer.activated, "the camera has reached the flyer", within: 3);
        return this;
    }

    public void Tap(Key key, string button)
    {
        if (touch)
        {
            Run.Click(button);
        }
        else
        {
            Run.Tap(key);
        }
    }

    public void Hold(float seconds, Key key, string button)
    {
        using (Holding(key, button))
        {
            Run.Pass(seconds);
        }

        // Lets the game see the release before the next action.
        Run.Tick();
    }

    /// <summary>
    /// The key or finger goes down at once, not when the block is entered.
    /// </summary>
    public IDisposable Holding(Key key, string button) => touch ? Run.Touch(button) : new HeldKey(Run, key);

    /// <summary>Holds a key, or the stick pushed right and forward by so much of its reach.</summary>
    public IDisposable Pushing(Key key, float right, float forward)
    {
        if (!touch)
        {
            return new HeldKey(Run, key);
        }

        // The keyboard layout ignores the two amounts, so a caller must pass a key that agrees
        // with them, such as D with 1 and 0.
        var finger = Run.Touch("Stick");
        finger.Move(100 * right, 100 * forward);
        return finger;
    }

    /// <summary>Turns the view by so many degrees rightwards and upwards.</summary>
    public void Look(float right, float up, int ticks = 20)
    {
        // Turns the camera's own sum round to get the pixels for each tick. With a camera speed of
        // 100 and ticks of 0.02, a pixel turns 0.2 degrees, so 40 degrees over 20 ticks take 10
        // pixels a tick.
        var pixels = new Vector2(right, up) / (Flyer.cameraSpeed * 0.1f * Engine.TickLength * ticks);
        Run.Engine.Feed.PointAt(CameraSide);
        // Only a drag turns the view in the touch layout, so the button is held there; with the
        // mouse it stays up.
        Run.Engine.Feed.SetKey(Key.MouseLeft, touch);
        for (var i = 0; i < ticks; i++)
        {
            // No hand moves straight up or down, and only a sideways move steers a creature.
            Run.MoveMouse(pixels.X + (Time.Frame % 2 == 0 ? 2 : -2), pixels.Y);
            Run.Engine.Feed.PointAt(CameraSide + pixels * (i + 1));
            Run.Tick();
        }

        Run.Release(Key.MouseLeft);
    }

    /// <summary>Keeps a creature headed for a place until something holds.</summary>
    public void HeadFor(Vector3 place, Func<bool> until, string what) =>
        Run.Until(
            until,
            what,
            within: 30,
            eachTick: () =>
            {
                // Aims afresh from where the flyer is now. The pitch angles are passed the other
                // way round because a positive pitch looks down: from 0 to a wanted 10 gives -10,
                // a look downwards.
                var (wanted, view) = (Quaternion.Facing(place - Flyer.Position).Euler, Flyer.springArmTransform.Euler);
                Look(Maths.AngleBetween(view.Y, wanted.Y), Maths.AngleBetween(wanted.X, view.X), ticks: 4);
            }
        );

    public void Dispose() => Run.Dispose();

    private sealed class HeldKey : IDisposable
    {
        private readonly TestRun run;
        private readonly Key key;

        public HeldKey(TestRun run, Key key)
        {
            (this.run, this.key) = (run, key);
            run.Press(key);
        }

        public void Dispose() => run.Release(key);
    }
}
