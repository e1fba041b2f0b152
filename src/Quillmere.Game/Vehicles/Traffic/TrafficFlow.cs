namespace Quillmere.Game;

/// <summary>Keeps a few cars busy in the streets round the player. They come and go only where he does not see it.</summary>
public sealed class TrafficFlow : Component
{
    private const float Period = 0.5f;
    private const float Nearest = 40;
    private const float Farthest = 115;
    private const float LeftBehind = 125;

    /// <summary>Beyond this a car is a speck, even in plain view.</summary>
    private const float Unnoticed = 260;

    /// <summary>A car that has stood this long, out of sight, is held up for good, by a car left across its lane.</summary>
    private const float LongestWait = 30;

    private const float Standing = 0.5f;

    private const float Headway = 14;
    private const float ErrandReach = 85;
    private const int Tries = 12;

    public required IReadOnlyList<Template> Models;

    /// <summary>Places in the lanes, each facing with the traffic.</summary>
    public required IReadOnlyList<SceneObject> Entrances;

    public int Count = 15;

    private readonly List<CarAI> cars = [];
    private readonly Dictionary<CarAI, float> movedAt = [];

    /// <summary>The waypoints that all the cars share: those near the player, so that they keep passing him.</summary>
    private readonly List<SceneObject> errands = [];

    public IReadOnlyList<CarAI> Cars => cars;

    private static Vector3 Centre => Camera.MainOrAny?.Position ?? Vector3.Zero;

    protected override void OnFirstFrame()
    {
        // A saved game moves the hero, and his camera after him, in its first moments.
        After(Period / 2, Fill);
        Every(Period, Review, firstDelay: Period);
    }

    private static bool IsSeen(Vector3 place) =>
        Camera.MainOrAny is { } camera
        && Vector3.Distance(camera.Position, place) < Unnoticed
        && camera.WorldToViewport(place) is { Z: > 0, X: > -0.2f and < 1.2f }
        && !Physics.Linecast(camera.Position, place + Vector3.Up * 2, out _, Layers.SightBlockers);

    private void Fill()
    {
        ChooseErrands();
        for (var i = 0; i < Count * Tries && cars.Count < Count; i++)
        {
            if (FindEntrance(Headway, maybeSeen: true) is { } entrance)
            {
                Enter(entrance);
            }
        }
    }

    private void Review()
    {
        ChooseErrands();
        var driving = 0;
        for (var i = cars.Count - 1; i >= 0; i--)
        {
            var car = cars[i];
            var isGone = !car.Exists() || !car.Owner.IsActive;
            if (isGone || (IsAbandoned(car) && IsLeftBehind(car)))
            {
                cars.RemoveAt(i);
                movedAt.Remove(car);
                car.OrNull()?.Owner.Destroy();
            }
            else if (car.Enabled)
            {
                driving++;
                BringRound(car);
            }
        }

        if (driving < Count && FindEntrance(Nearest) is { } entrance)
        {
            Enter(entrance);
        }
    }

    private void ChooseErrands()
    {
        var centre = Centre;
        errands.Clear();
        for (var i = 0; i < Entrances.Count; i++)
        {
            if ((Entrances[i].Position - centre).Flat.Length() < ErrandReach)
            {
                errands.Add(Entrances[i]);
            }
        }

        // He is out of town.
        if (errands.Count < Count)
        {
            errands.AddRange(Entrances);
        }
    }

    private static bool IsAbandoned(CarAI car) => !car.Enabled && !car.HasTag(Tags.Player);

    private static bool IsLeftBehind(CarAI car) =>
        (car.Position - Centre).Flat.Length() > LeftBehind && !IsSeen(car.Position);

    private bool IsHeldUp(CarAI car)
    {
        if (car.Owner.Get<NavAgent>().Velocity.Length() > Standing || !movedAt.ContainsKey(car))
        {
            movedAt[car] = Time.Now;
        }

        return Time.Now - movedAt[car] > LongestWait && !IsSeen(car.Position);
    }

    private void BringRound(CarAI car)
    {
        if ((IsHeldUp(car) || IsLeftBehind(car)) && FindEntrance(Nearest) is { } entrance)
        {
            movedAt[car] = Time.Now;
            car.Rotation = entrance.Rotation;
            car.Owner.Get<NavAgent>().Warp(entrance.Position);
            car.SetFinalDestination();
        }
    }

    private void Enter(SceneObject entrance)
    {
        var car = Dice.Pick(Models).Create(entrance.Position, entrance.Rotation).Get<CarAI>();
        (car.waypoints, car.wayPointIndex) = (errands, Dice.Range(0, errands.Count));
        cars.Add(car);
    }

    private SceneObject? FindEntrance(float nearest, bool maybeSeen = false)
    {
        for (var i = 0; i < Tries; i++)
        {
            var entrance = Dice.Pick(Entrances);
            var distance = (entrance.Position - Centre).Flat.Length();
            if (
                distance > nearest
                && distance < Farthest
                && IsFree(entrance)
                && (maybeSeen || !IsSeen(entrance.Position))
            )
            {
                return entrance;
            }
        }

        return null;
    }

    private bool IsFree(SceneObject entrance)
    {
        foreach (var car in cars)
        {
            if (car.Exists() && car.Owner.DistanceTo(entrance) < Headway)
            {
                return false;
            }
        }

        return !Physics.Overlaps(entrance.Position + Vector3.Up, 2.4f, LayerMask.Of(Layers.Vehicles, Layers.People));
    }
}
