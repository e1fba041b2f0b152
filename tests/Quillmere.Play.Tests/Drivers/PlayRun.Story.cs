namespace Quillmere.Play.Tests;

// Talks, fights and follows the story by keys and mouse alone.
public sealed partial class PlayRun
{
    private const float ArmsLength = 1.5f;

    /// <summary>Goals above this are reached by air.</summary>
    private const float HighUp = 20;

    /// <summary>Open ground at the edge of the warehouse yard, out of reach of the gang in the middle.</summary>
    private static readonly Spot Clearing = Places.Yard.FreeSpots[0];

    private Aviator? flight;

    public ObjectiveManager Chain => ObjectiveManager.instance!;

    public IEnumerable<Enemy> Foes =>
        Stage.FindAll<Enemy>().Where(foe => foe.Health > 0).OrderBy(foe => DistanceTo(foe.Position));

    /// <summary>Continues a game that was saved at some objective, with the hero at some place.</summary>
    public static PlayRun AtObjective(int index, Vector3 place, int seed = 1)
    {
        var store = new SettingsStore();
        store.SetInt(StoredKeys.Objective, index);
        return InCityAt(place, store: store, seed: seed);
    }

    /// <summary>The things that count toward an objective of finding them, in the order in which they were laid.</summary>
    public static List<ObjectiveChecker> FindsOf(ObjectiveItem objective) =>
        [
            .. Stage
                .FindAll<ObjectiveChecker>(includeInactive: true)
                .Where(find => find.Name == objective.RelatedObjectName),
        ];

    /// <summary>Goes after someone until the interact key would address them.</summary>
    public void WalkUpTo(SceneObject person)
    {
        bool IsMet() => Hero.InteractedItem == person && DistanceTo(person.Position) < ArmsLength;
        for (var tries = 0; !IsMet(); tries++)
        {
            Assert.True(tries < 30, $"The hero could not get hold of {person.Name}.");
            WalkTo(person.Position, near: 0.9f, orUntil: IsMet);
            Pass(IsMet() ? 0 : 0.3f);
        }
    }

    /// <summary>
    /// Goes for the nearest enemy with the drawn bat, or shoots at him with the drawn gun. A hero who falls loses at
    /// once: the game-over screen that follows stops the game's time, and with it every enemy and every swing.
    /// </summary>
    public void FightUntil(Func<bool> isOver, float within = 90)
    {
        Action fight = Hero.DrawnGun is null ? Brawl : Shoot;
        Until(
            isOver,
            () => $"the fight is won, by a hero of {Hero.Health} at {Hero.Position}, against {FoesNow()}",
            within,
            eachTick: () =>
            {
                if (Hero.Health <= 0)
                {
                    Assert.Fail($"The hero fell at {Hero.Position}, against {FoesNow()}.");
                }

                fight();
            }
        );
        Release(Key.W, Key.MouseLeft, Key.MouseRight);
        Tick();
    }

    /// <summary>
    /// Does what the current objective asks, as a player would: on foot, or in the car that he has taken, the boat or
    /// the helicopter when the goal lies on the road, at sea or in the air. Then waits for the next objective.
    /// </summary>
    public void DoObjective()
    {
        var (objective, index) = (Chain.Objective_Current!, Chain.CurrentObjectiveIndex);
        var goal = Stage.Find(objective.RelatedObjectName)!;

        // A zone to be reached aboard a ride keeps its place while its marker waits at the ride.
        var place = goal.FindChild("Scenery")?.Position ?? goal.Position;
        bool IsDone() => objective.isDone;
        switch (objective.ObjectiveType)
        {
            case ObjectiveType.Speak:
                StepDown();
                WalkUpTo(goal);
                Until(IsDone, "the speaker has finished", eachTick: () => Tap(Key.E));
                break;
            case ObjectiveType.Count when goal.Find<CarEntryTrigger>() is not null:
                StepDown();
                WalkTo(goal.Position, orUntil: () => Hero.triggeredCar == goal);
                GetInto(goal);
                DismissAd();
                break;
            case ObjectiveType.Count when goal.Find<MissionTrigger>() is { } marker:
                StepDown(landing: Clearing);
                WalkTo(goal.Position, orUntil: () => marker.playerInside);
                StartMission(marker);
                WinMissionAndLeave();
                break;
            case ObjectiveType.Count when goal.Find<DoorScript>() is not null:
                StepDown();
                WalkTo(goal.Position + goal.Forward * 1.2f, orUntil: () => Hero.InteractedItem == goal);
                Until(IsDone, "the door is open", eachTick: () => Tap(Key.E));
                break;
            case ObjectiveType.Count:
                StepDown();
                Pass(0.1f);
                foreach (var thing in FindsOf(objective))
                {
                    OpenDoorNear(thing.Position);
                    WalkTo(thing.Position.Flat, orUntil: () => !thing.Exists());
                    if (thing.Exists() && thing.Owner.Find<KeyScript>() is not null)
                    {
                        Until(() => !thing.Exists(), "the key is his", eachTick: () => Tap(Key.E));
                    }
                }

                break;
            case ObjectiveType.Kill:
                StepDown();
                WalkTo(goal.Position, near: 8);
                Until(() => Foes.Any(), "the enemies have come", within: 15);
                Tap(Foes.Any(foe => foe is ShooterEnemyController) ? Key.Digit2 : Key.Digit1);
                FightUntil(IsDone);
                Tap(Key.Digit1);
                break;
            case ObjectiveType.Go when place.Y > HighUp:
                StepDown();
                flight = new Aviator(this, CityFlyer.Helicopter);
                flight.Board();
                DismissAd();
                flight.ClimbTo(Aviator.AboveTheTowers);
                HoverOver(flight, place with { Y = Aviator.AboveTheTowers });
                flight.Land();
                flight.GetOff();
                break;
            case ObjectiveType.Go when place.Y < 0:
                StepDown();
                GetOn("Boat");
                DismissAd();
                var offshore = new Vector3(0, 0, -30);
                DriveThrough([Car.Position + offshore, place + offshore, place], speed: 12, near: 6);
                StopCar();
                GetOff();
                break;
            case ObjectiveType.Go when StreetCar.Driven is not null:
                DriveTo(goal.Position, orUntil: IsDone);
                StopCar();
                break;
            default:
                StepDown();
                WalkTo(goal.Position, orUntil: IsDone);
                break;
        }

        Until(
            () => Chain.CurrentObjectiveIndex != index,
            $"\"{objective.Title}\" is done, with the hero at {Hero.Position}",
            within: 30
        );
    }

    /// <summary>
    /// Leaves whatever he rides. He flies the helicopter from where he left it back to its pad, or to some other landing
    /// place, and wades ashore from the sea.
    /// </summary>
    public void StepDown(Spot? landing = null)
    {
        if (flight is { } aviator)
        {
            var pad = landing ?? Aviator.PlaceOf(CityFlyer.Helicopter);
            aviator.Board();
            aviator.ClimbTo(Aviator.AboveTheTowers);
            aviator.FlyTo(pad.Position with { Y = Aviator.AboveTheTowers }, near: 10);
            aviator.Land();
            aviator.GetOff();
            flight = null;
        }
        else if (Hero.thirdPersonController.isSwimming || Hero.Position.Y < Places.SeaLevel + 0.4f)
        {
            WalkStraightTo(Places.Beach.Position);
        }
        else if (StreetCar.Driven is not null)
        {
            StopCar();
            GetOutOfCar();
        }

        DismissAd();
    }

    /// <summary>Comes to rest above a point, slowing as it nears it.</summary>
    public void HoverOver(Aviator aviator, Vector3 point)
    {
        aviator.FlyTo(point, near: 40);
        Until(
            () => Way().Length() < 2 && Velocity().Length() < 0.5f,
            $"the craft has stopped above {point}",
            within: 60,
            () =>
            {
                var off = Maths.AngleBetween(aviator.Heading, Way().Heading);
                var closing = Vector3.Dot(Velocity(), Way().Normalized);
                var ahead = MathF.Abs(off) < 25 && Way().Length() > 1 && closing < MathF.Min(8, Way().Length() * 0.3f);
                var low = point.Y - aviator.Craft.Position.Y;
                aviator.Work(MathF.Abs(low) < 4 ? 0 : MathF.Sign(low), MathF.Abs(off) < 6 ? 0 : MathF.Sign(off), ahead);
            }
        );
        aviator.Work(0, 0);

        Vector3 Way() => (point - aviator.Craft.Position).Flat;

        Vector3 Velocity() => aviator.Craft.Get<Body>().Velocity.Flat;
    }

    /// <summary>Opens the door of a house in which something is to be found, if it is shut.</summary>
    private void OpenDoorNear(Vector3 point)
    {
        var door = Stage.FindAll<DoorScript>().FirstOrDefault(door => Vector3.Distance(door.Position, point) < 10);
        if (door is null || door.isOpened)
        {
            return;
        }

        WalkTo(door.Position + door.Owner.Forward * 1.2f, orUntil: () => Hero.InteractedItem == door.Owner);
        Until(() => door.isOpened, "the door is open", eachTick: () => Tap(Key.E));
        Pass(1);
    }

    /// <summary>Closes the advertisement that boarding a ride may bring up.</summary>
    public void DismissAd()
    {
        Pass(0.5f);
        if (SeesFullScreenAd)
        {
            CloseAd();
            Pass(0.5f);
        }
    }

    private string FoesNow() =>
        string.Join(", ", Foes.Select(foe => $"{foe.GetType().Name} of {foe.Health} at {foe.Position}, {foe.status}"));

    private void Brawl()
    {
        var foe = Foes.FirstOrDefault();
        var isInReach = Hero.InteractedItem.OrNull()?.Find<Enemy>() is { Health: > 0 };
        Engine.Feed.SetKey(Key.MouseLeft, isInReach);
        if (foe is not null && !isInReach)
        {
            var giveUp = Time.Now + 1;
            WalkTo(foe.Position, near: 1, orUntil: () => DistanceTo(foe.Position) < ArmsLength || Time.Now > giveUp);
        }
    }

    private void Shoot()
    {
        var chest = Foes.FirstOrDefault()?.Position + Vector3.Up * 1.2f;
        var off = chest is { } point ? ViewAngleTo(point) : Vector2.Zero;
        var isHidden =
            chest is not null && Physics.Linecast(Hero.Position + Vector3.Up * 1.2f, chest.Value, out _, Layers.Ground);
        Press(Key.MouseRight);
        TurnView(off);
        Engine.Feed.SetKey(Key.W, isHidden);
        Engine.Feed.SetKey(Key.MouseLeft, chest is not null && !isHidden && off.Length() < 1.5f);
    }
}
