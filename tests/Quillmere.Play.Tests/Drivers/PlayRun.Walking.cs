namespace Quillmere.Play.Tests;

// Steers the hero as a player does: the view by mouse or touch pad, the feet by keys or the stick.
public sealed partial class PlayRun
{
    private const float StickThrow = 60;
    private const float StuckBefore = 0.3f;
    private const float StuckTurnTime = 1;

    public HeroController Hero => HeroController.instance!;

    /// <summary>Continues a game that was saved with the hero at some place in the city.</summary>
    public static PlayRun InCityAt(Vector3 place, bool touch = false, SettingsStore? store = null, int seed = 1)
    {
        store ??= new();
        store.SetString(StoredKeys.LastLocation, FormattableString.Invariant($"{place.X}_{place.Y}_{place.Z}"));
        var run = Start(SceneNames.GamePlay, touch, store, seed);
        run.Pass(1.1f);
        return run;
    }

    public float DistanceTo(Vector3 point) => (point - Hero.Position).Flat.Length();

    /// <summary>Runs to a point, round whatever stands in the way.</summary>
    public void WalkTo(Vector3 goal, float near = 0.6f, Func<bool>? orUntil = null)
    {
        var corners = Navigation.FindPath(Hero.Position, goal, radius: 4) ?? [];
        foreach (var corner in corners.Skip(1).SkipLast(1))
        {
            WalkStraightTo(corner, 0.7f, () => DistanceTo(goal) < near || orUntil?.Invoke() == true);
        }

        WalkStraightTo(goal, near, orUntil);
    }

    public void WalkStraightTo(Vector3 goal, float near = 0.6f, Func<bool>? orUntil = null)
    {
        bool IsThere() => DistanceTo(goal) < near || orUntil?.Invoke() == true;
        if (IsThere())
        {
            return;
        }

        using var stick = Input.TouchLayout
            ? new Finger(this, id: 90, Stage.Find<SimpleJoystick>()!.Stick.ScreenPosition)
            : null;
        var (lean, last, stuckFor, aside) = (Vector2.Zero, Hero.Position, 0f, 80f);
        Until(
            IsThere,
            $"the hero has come from {Hero.Position} to {goal}",
            within: 12 + DistanceTo(goal) / 1.5f,
            Steer
        );
        Release(Key.W, Key.A, Key.S, Key.D, Key.LeftShift);
        Tick();

        void Steer()
        {
            (stuckFor, last) = (
                Vector3.Distance(last, Hero.Position) < 0.02f ? stuckFor + Time.Delta : stuckFor * 0.95f,
                Hero.Position
            );
            // Held up, he turns aside; and if that way is blocked too, as along a car at his right, to the other side.
            if (stuckFor > StuckTurnTime)
            {
                (aside, stuckFor) = (-aside, 2 * StuckBefore);
            }

            var bearing = ViewAngleTo(goal).X + (stuckFor > StuckBefore ? aside : 0);
            var way = new Vector2(Maths.Sin(bearing), Maths.Cos(bearing));
            if (stick is not null)
            {
                var wanted = way * StickThrow * (DistanceTo(goal) > 3 ? 0.82f : 0.5f);
                stick.Move(wanted.X - lean.X, wanted.Y - lean.Y);
                lean = wanted;
                return;
            }

            TurnView(ViewAngleTo(goal) with { Y = 0 });
            Engine.Feed.SetKey(Key.W, way.Y > 0.38f);
            Engine.Feed.SetKey(Key.S, way.Y < -0.38f);
            Engine.Feed.SetKey(Key.D, way.X > 0.38f);
            Engine.Feed.SetKey(Key.A, way.X < -0.38f);
            Engine.Feed.SetKey(Key.LeftShift, DistanceTo(goal) > 3);
        }
    }

    /// <summary>Moves the mouse until the cross lies on a point.</summary>
    public void AimAt(Func<Vector3> point)
    {
        var steady = 0;
        Until(
            () => steady > 5,
            "the cross is on its target",
            eachTick: () =>
            {
                var off = ViewAngleTo(point());
                steady = off.Length() < 0.5f ? steady + 1 : 0;
                TurnView(off);
            }
        );
    }

    /// <summary>How far a point lies to the right of the cross, and above it, in degrees.</summary>
    public static Vector2 ViewAngleTo(Vector3 point)
    {
        var view = Camera.Main!.Owner;
        var (wanted, actual) = (Quaternion.Facing(point - view.Position).Euler, view.Euler);
        var yaw = AdvancedTPSCamera.IsAiming ? wanted.Y : (point - HeroController.instance!.Position).Heading;
        return new(Maths.AngleBetween(actual.Y, yaw), Maths.AngleBetween(wanted.X, actual.X));
    }

    /// <summary>One tick's mouse movement towards some degrees to the right and upwards.</summary>
    public void TurnView(Vector2 degrees) => MoveMouse(degrees.X * 0.4f, degrees.Y * 0.5f);
}
