/*
 * Fills the streets with driven cars and lets the hero take one over. Add makes one offer button,
 * a TrafficFlow with a template for each traffic model and waypoints along the lanes, then the
 * touch controls. Build, reached through those templates, gives a car a driver and also a complete
 * set of player driving parts, switched off, with a seat zone that links them to the button. The
 * controls hold no reference to a car: they look up the hero's current seat through TakenCar.
 */
namespace Quillmere.Content;

/// <summary>The cars that drive about the city. The hero can stop any of them, and take it.</summary>
internal static class CityTraffic
{
    private const float Health = 100;

    public static void Add(GameManager director)
    {
        // One button serves all the cars, so its action is bound to none of them; Build hands this
        // same button to each car's SeatZone.
        var offer = CityHud.Current.RideOffer(director, "Take car", Icons.Car, SeatZone.BoardChosen);
        var streets = new SceneObject("Traffic");
        streets.Add(
            new TrafficFlow
            {
                Models =
                [
                    .. CarModels.Traffic.Select(model => new Template(
                        model.Body.Name,
                        car => Build(model, car, offer)
                    )),
                ],
                Entrances =
                [
                    .. Navigation
                        .Lanes!.Places(every: 20)
                        .Select(place => streets.AddChild("Waypoint", place.Position, place.Rotation.Euler)),
                ],
            }
        );
        AddControls(CityHud.Current, streets.Add(new MobileCarInput()));
    }

    private static void Build(CarModel model, SceneObject car, SceneObject offer)
    {
        var (tyres, driver) = model.AddDriver(car, speed: Dice.Range(8f, 11f));

        // The car's health blows it up first, and leaves a wreck.
        driver.Health = 2 * (int)Health;
        model.AddHealth(car, CarHealth.Typeofcar.TrafficCars, Health);

        var wheels = model.AddWheels(car);
        // Wheels, controller and rescue all start switched off, because the driver moves the car
        // until it is taken.
        Array.ForEach(wheels, wheel => wheel.Enabled = false);
        // Torque over radius is force, and force over mass is acceleration, so scaling by both
        // lets the factors below suit light and heavy models alike.
        var torque = model.Body.Handling.Mass * model.Body.WheelRadius;
        car.Get<Body>().Damping = 0.36f;
        // Wheels and tyres are both read as front left, front right, rear left, rear right;
        // another order would pair a collider with the wrong tyre.
        var controller = car.Add(
            new CarController
            {
                Enabled = false,
                motorForce = torque * 4.6f,
                breakForce = torque * 1.6f,
                maxSteerAngle = 24,
                minPitch = 1,
                maxPitch = 1.9f,
                pitchChangeSpeed = 0.45f,
                frontLeftWheelCollider = wheels[0],
                frontRightWheelCollider = wheels[1],
                rearLeftWheelCollider = wheels[2],
                rearRightWheelCollider = wheels[3],
                frontLeftWheelTransform = tyres[0],
                frontRightWheelTransform = tyres[1],
                rearLeftWheelTransform = tyres[2],
                rearRightWheelTransform = tyres[3],
                playerGetOutPoint = car.AddChild("Door", new(1.75f, 0.3f, 0)),
                Rescue = car.Add(new CarRescue { Wheels = wheels, Enabled = false }),
                engineSound = car.Add(
                    new SoundSource
                    {
                        Clip = Sounds.CarEngine,
                        Loops = true,
                        Volume = 0.4f,
                    }
                ),
                audioSource_Horn = car.Add(new SoundSource { Clip = Sounds.Horn, Volume = 0.6f }),
            }
        );
        var door = car.AddChild("Doors")
            .AddDoorZone(model, reach: 1.1f)
            .Add(new SeatZone { Vehicle = controller, EnterButton = offer });
        car.Add(new WaitAtTheDoor { Door = door, Driver = driver });
    }

    private static void AddControls(CityHud hud, MobileCarInput input)
    {
        var screen = hud.Seated.Sheet("Taken car").Hidden();
        screen.Speedometer(() => TakenCar?.Owner.Get<Body>().Speed ?? 0);
        var touch = screen.TouchControls();
        var (left, right) = touch.SteeringArrows();
        var (brake, go) = touch.Pedals();
        go.Owner.Parent!.At(Anchor.BottomRight, Theme.Margin, 32);
        (left.Pressed, left.Released) = (input.OnLeftDown, input.OnLeftUp);
        (right.Pressed, right.Released) = (input.OnRightDown, input.OnRightUp);
        (brake.Pressed, brake.Released) = (input.OnBrakeDown, input.OnBrakeUp);
        (go.Pressed, go.Released) = (input.OnAccelerateDown, input.OnAccelerateUp);
        // The watcher sits on the traffic object, outside the screen that it shows and hides.
        input.Owner.Add(new Live(() => ShowControls(screen, TakenCar is not null)));
    }

    /// <summary>
    /// Null without a hero, without a seat, or in a seat of another type; the speedometer then
    /// reads 0.
    /// </summary>
    private static CarController? TakenCar => HeroController.instance?.Seat as CarController;

    /// <summary>The arrows stand where the stick does.</summary>
    private static void ShowControls(SceneObject screen, bool shown)
    {
        // Acts only on a change. The screen starts hidden, so the joystick is left alone until a
        // car is taken, and it comes back afterwards only in a touch layout.
        if (screen.IsSwitchedOn != shown)
        {
            screen.SetActive(shown);
            CityHud.Rules.Joystick.SetActive(Input.TouchLayout && !shown);
        }
    }
}
