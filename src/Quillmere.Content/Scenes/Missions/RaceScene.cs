namespace Quillmere.Content;

/// <summary>A race along a course: the player in one of three cars, against the cars that he did not get.</summary>
public static class RaceScene
{
    /// <summary>The cars that the player may be given, each with a twin among the opponents.</summary>
    public static readonly IReadOnlyList<CarModel> Entrants =
    [
        CarModels.OrangeSports,
        CarModels.RedSaloon,
        CarModels.TealHatchback,
    ];

    /// <summary>The opponents' pace, in metres a second, so that a fair driver finishes among them.</summary>
    private static readonly float[] Paces = [22, 21, 20, 21];

    private static readonly CarModel Outsider = CarModels.GreenPickup;

    /// <summary>In metres a second each second.</summary>
    private const float RacingCornering = 8,
        RacingAcceleration = 5;

    /// <summary>
    /// On the track the player's car is held to a pace at which its bends come up in good time, and its wheel winds on
    /// slowly and asks little of the tyres, so that a tap of a key nudges it and a held key takes it round a bend.
    /// </summary>
    private const float EntrantTopSpeed = 25,
        EntrantAcceleration = 7,
        EntrantSteeringSpeed = 3,
        EntrantCornering = 0.6f;

    public static void Build(RaceCourse course)
    {
        RaceGround.Lay(course);
        Cars.AddSkidMarks();
        CarViews.Camera();
        var screen = new MissionScreen();
        var finish = RaceGround.FinishZone(course);
        finish.Add(new FinishLineTrigger());
        var goal = new SceneObject("End of the road") { Position = course.Line[^1] };
        var (rank, standing) = (screen.Corner.Text().Bolded(), screen.Corner.Note());

        // The standing has no lines before the start, and the box holds only the clock until then.
        screen.Corner.Add(
            new Live(() =>
            {
                rank.Owner.SetActive(rank.Text.Length > 0);
                standing.Owner.SetActive(standing.Text.Length > 0);
            })
        );

        var race = new SceneObject("Race").Add(
            new CarRaceManager
            {
                playerCars =
                [
                    .. Entrants.Select((model, place) => model.Drivable(Tame).Create(course.Grid(place).Position)),
                ],
                aiCars =
                [
                    .. Entrants
                        .Append(Outsider)
                        .Select((model, place) => Opponent(model, course.Grid(place), Paces[place], goal)),
                ],
                finishLine = finish,
                FillBar = screen.Loading.Bar,
                percentageText = screen.Loading.Percentage,
                loadingPanel = screen.Loading.Panel,
                timerText = screen.Timer,
                rankText = rank,
                positionsText = standing,
                countdownText = screen.Countdown(),
            }
        );
        Action retry = course == RaceCourse.Dunes ? race.DesertRetry : race.RacingTrackRetry;
        race.completePanel = screen.Result(
            "You made it!",
            "You crossed the line in time.",
            won: true,
            retry,
            race.GameplayScene
        );
        race.failPanel = screen.Failure("The race is over. Try again?", () => race.timer, retry, race.GameplayScene);
        screen.PauseButton(race.Pause);
    }

    private static void Tame(SceneObject car)
    {
        var driven = car.Get<StreetCar>();
        driven.Handling = driven.Handling with
        {
            TopSpeed = MathF.Min(driven.Handling.TopSpeed, EntrantTopSpeed),
            Acceleration = MathF.Min(driven.Handling.Acceleration, EntrantAcceleration),
            SteeringSpeed = EntrantSteeringSpeed,
            Cornering = EntrantCornering,
        };
    }

    private static SceneObject Opponent(CarModel model, Spot place, float pace, SceneObject goal)
    {
        var car = model.SelfDriving(pace).Create(place.Position, place.Rotation);
        car.Get<CarAI>().waypoints = [goal];

        // A racer takes the bends and pulls away harder than a car in the town's traffic.
        var driver = car.Get<NavAgent>();
        (driver.Cornering, driver.Acceleration) = (RacingCornering, RacingAcceleration);
        return car;
    }
}
