namespace Quillmere.Lab;

/// <summary>The cast side by side, and each clip as a strip of poses.</summary>
public sealed class PeopleViews : IGalleryViews, IBenchCases
{
    private const int PosesInStrip = 7;
    private const float FieldOfView = 14;
    private const float Facing = -14;
    private const float SeatHeight = 0.42f;
    private const float FlyingHeight = 0.75f;
    private const float BenchWidth = 0.7f;

    /// <summary>How high a jet pack holds its wearer, and how far he bobs about that.</summary>
    private const float HoverHeight = 0.7f;

    private const float HoverBob = 0.25f;

    /// <summary>How long a jet pack's flames take to stream out below it.</summary>
    private const float FlamesSettle = 0.5f;

    /// <summary>How far the steering column runs down its axis from the wheel's hub into the dashboard.</summary>
    private const float ColumnLength = 0.23f;

    /// <summary>
    /// A driver's seat with a floor and two pedals under his soles, and a dashboard before his knees that the steering
    /// column runs forward into, stood on two legs out past his feet, for a driver whose origin is on the cushion.
    /// </summary>
    private static readonly Mesh DriversSeat = MeshMaker.Make(mesh =>
    {
        var column = Quaternion.FromEuler(Clips.WheelTilt, 0, 0) * Vector3.Down * ColumnLength;
        mesh.Box(new(0, -0.05f, 0.05f), new(0.5f, 0.1f, 0.5f), Palette.Iron, 0.04f);
        mesh.Box(new(0, 0.3f, -0.2f), new(0.5f, 0.62f, 0.1f), Palette.Iron, 0.04f);
        mesh.Box(new(0, -0.26f, 0.05f), new(0.3f, 0.32f, 0.3f), Palette.Rubber);
        mesh.Box(new(0, -SeatHeight + 0.01f, 0.5f), new(0.6f, 0.02f, 0.9f), Palette.Rubber);
        mesh.Cylinder(Clips.WheelOverSeat, Clips.WheelOverSeat + column, 0.025f, Palette.Rubber);
        mesh.Box(new(0, 0.31f, 0.79f), new(0.76f, 0.14f, 0.2f), Palette.Iron, 0.04f);
        mesh.Mirrored(() =>
        {
            mesh.Cylinder(new(0.33f, 0.26f, 0.8f), new(0.33f, -SeatHeight, 0.8f), 0.03f, Palette.Iron);
            mesh.Cylinder(new(0.14f, -0.22f, 0.78f), new(0.14f, -SeatHeight, 0.8f), 0.012f, Palette.Steel);
            using var _ = mesh.At(new Vector3(0.14f, -0.27f, 0.7f), new Vector3(-25, 0, 0));
            mesh.Box(default, new(0.08f, 0.02f, 0.16f), Palette.Steel, 0.005f);
        });
    });

    /// <summary>How high a carousel's horse carries its rider's seat.</summary>
    private const float SaddleHeight = 1.05f;

    /// <summary>A carousel's horse, for a rider whose origin is on its saddle, with its brass pole before him.</summary>
    private static readonly Mesh CarouselHorse = MeshMaker.Make(mesh =>
    {
        mesh.Post(new(0, -SaddleHeight, 0.37f), 3, 0.03f, Palette.Yellow, sides: 8);
        mesh.Box(new(0, -0.12f, -0.05f), new(0.5f, 0.2f, 0.45f), Palette.Red, 0.04f);
        mesh.Lump(new(0, -0.36f, 0.05f), new(0.26f, 0.28f, 0.75f), Palette.Chalk, 6, 2);
        mesh.Tube([new(0, -0.3f, 0.55f), new(0, 0.35f, 0.8f), new(0, 0.15f, 1.2f)], 0.2f, Palette.Chalk, 4, 0.1f);
        mesh.Mirrored(() =>
        {
            mesh.Rod(new(0.14f, -0.5f, 0.45f), new(0.14f, -0.95f, 0.85f), 0.07f, Palette.Chalk);
            mesh.Rod(new(0.14f, -0.5f, -0.4f), new(0.14f, -1.05f, -0.7f), 0.07f, Palette.Chalk);
        });
    });

    /// <summary>The steering wheel, about its own axis.</summary>
    private static readonly Mesh SteeringWheel = MeshMaker.Make(mesh =>
    {
        mesh.Torus(0.17f, 0.022f, Palette.Rubber);
        mesh.Cylinder(new(-0.17f, 0, 0), new(0.17f, 0, 0), 0.015f, Palette.Rubber);
    });

    /// <summary>How the hero's controller throws him up when he jumps, and pulls him down.</summary>
    private const float JumpSpeed = 6;

    private const float Gravity = 15;

    private const float FallFrom = 1.4f;
    private const float FallPace = 0.9f;

    /// <summary>How far a rider and his motorbike bank into a turn.</summary>
    private const float Bank = 26;

    /// <summary>How far a rider and his motorbike rock from side to side with the road.</summary>
    private const float RoadSway = 3;

    /// <summary>
    /// Nearly head on, a little round to the outside of a left turn, so that a lean shows as a tilt of rider and bike
    /// together. Seen from the inside of the turn, his lean carries his head out past the bike's tail in the picture,
    /// and he seems to hang off it; so a right turn is seen from the other side.
    /// </summary>
    private const float LeanView = -25;

    /// <summary>
    /// From behind on his right, looking along the bike, where the face that he turns back over his shoulder comes round
    /// towards the camera and the arm that he braces behind him can be seen.
    /// </summary>
    private const float LookBackView = -140;

    /// <summary>From his front right, where the wheel is seen turning under his hands and not merely its edge.</summary>
    private const float DriveView = -35;

    /// <summary>From his front left, where the left arm can be seen reaching across to hold the gun up from under it.</summary>
    private const float AimView = 40;

    /// <summary>One pose's stretch of water, so that the stretches of a strip meet edge to edge.</summary>
    private static readonly Mesh Pool = MeshMaker.Make(mesh => mesh.Box(default, new(1.5f, 0.01f, 14), Palette.Sea));

    private static Look[] Gang => [Villains.Brawler, Villains.Gunman];

    public IEnumerable<View> Views =>
        [
            Cast("cast-heroes", [.. Heroes.All]),
            Cast("cast-heroes-behind", [.. Heroes.All, .. Gang], yaw: 165),
            Cast("cast-notables", [.. Townsfolk.Notables]),
            Cast("cast-crowd", [.. Townsfolk.Crowd]),
            Cast("cast-gang", Gang),
            Cast("cast-far", [.. Townsfolk.Crowd, .. Gang], meshes: Meshes.Far),
            Cast("cast-outline", [.. Townsfolk.Crowd, .. Gang], meshes: Meshes.Outline),
            View.InStudio("cast-portraits", Portraits, yaw: 0, pitch: 0),
            .. Strips([Clips.Walk, Clips.Jog, Clips.Sprint, Clips.Land, Clips.Flinch, .. Clips.Punches]),
            .. Strips([Clips.Jump], rise: Thrown),
            .. Strips([Clips.Idle, Clips.Wave, Clips.Proud, Clips.Cheer, Clips.Dance, Clips.Spin], Facing),
            .. Strips([Clips.Fall], Facing, rise: Dropping),
            .. Strips([Clips.Explain, Clips.Chat], Facing, look: Townsfolk.Mayor),
            .. Strips([Clips.Flee], yaw: -55, look: Townsfolk.Florist),
            .. Strips([Clips.Guard, Clips.Threaten, Clips.Taunt], yaw: -35, look: Villains.Brawler),
            .. Strips([Clips.Die, Clips.GetUp], yaw: -45),
            .. Strips([Clips.Swim], yaw: -45, height: -ThirdPersonController.SwimmingDepth, under: InWater),
            .. Strips([.. Clips.Swings, Clips.ShoulderBat], held: HandWeapons.BatMesh),
            .. Strips([Clips.Draw, Clips.Holster], held: HandWeapons.PistolMesh, rig: Holstered),
            .. Strips([Clips.Aim], AimView, held: HandWeapons.PistolMesh, rig: Holstered),
            .. Strips([Clips.Reload], yaw: -55, held: HandWeapons.UziMesh),
            .. Strips([Clips.Sit], height: SeatHeight, under: OnBench),
            .. Strips([Clips.Drive], DriveView, height: SeatHeight, under: AtWheel, rig: TurningWheel),
            .. Strips([Clips.Hover], rig: OnJetPack, rise: Bobbing, settle: FlamesSettle),
            .. Strips([Clips.RideCoaster], height: SeatHeight, under: InGondola, gap: 2.7f),
            .. Strips([Clips.TreadWater], Facing, height: -ThirdPersonController.SwimmingDepth, under: InWater),
            .. Strips([Clips.RideMotorbike, Clips.StandOnPegs], -60, rig: Riding(sway: RoadSway), gap: 2),
            .. Strips([Clips.LeanLeft], LeanView, rig: Riding(Bank, RoadSway), gap: 1.7f),
            .. Strips([Clips.LeanRight], -LeanView, rig: Riding(-Bank, RoadSway), gap: 1.7f),
            .. Strips([Clips.FootDown], 20, rig: Riding(0, 0, Limb.LeftFoot), gap: 2),
            .. Strips(
                [Clips.LookBack],
                LookBackView,
                rig: Riding(0, 0, Limb.RightHand, Limb.LeftFoot, Limb.RightFoot),
                gap: 1.8f
            ),
            .. Strips([Clips.RideBicycle], -45, rig: Pedalling),
            .. Strips([Clips.RideCarousel], -60, height: SaddleHeight, under: OnHorse, gap: 2.2f),
            .. Strips([Clips.FlyProne], -45, height: FlyingHeight),
        ];

    public IEnumerable<View> Cases =>
        [View.InStudio("crowd", Crowd, script: take => take.Look(new(0, 2.5f, 8), Vector3.Up))];

    /// <summary>Forty people, all near enough to be posed in every tick, and each between two gaits.</summary>
    private static void Crowd(SceneObject studio)
    {
        for (var index = 0; index < 40; index++)
        {
            var place = studio.AddChild("Person", new(index % 8 * 1.5f - 5, 0, index / 8 * -3));
            var figure = People.Civilian(place, Townsfolk.Crowd[index % Townsfolk.Crowd.Count]);
            figure.Animator.SetFloat(AnimatorNames.Speed, 1 + index * 0.1f);
        }
    }

    private static View Cast(string name, Look[] looks, float yaw = Facing, Meshes meshes = Meshes.Near) =>
        Row(
            name,
            looks.Length,
            gap: 0.85f,
            yaw,
            meshes,
            settle: 0,
            (place, index) => People.Person(place, looks[index], Clips.Idle)
        );

    private static IEnumerable<View> Strips(
        Clip[] clips,
        float yaw = -62,
        float height = 0,
        Look? look = null,
        Mesh? held = null,
        Action<SceneObject>? under = null,
        Action<SceneObject, Figure, float>? rig = null,
        Func<float, float>? rise = null,
        float gap = 1.5f,
        float settle = 0
    ) =>
        clips.Select(clip =>
            Row(
                $"clip-{clip.Name.ToLowerInvariant().Replace(' ', '-')}",
                PosesInStrip,
                gap,
                yaw,
                Meshes.Near,
                settle,
                (place, index) =>
                {
                    var share = index / (PosesInStrip - (clip.Loops ? 0f : 1));
                    place.Position += Vector3.Up * (height + (rise?.Invoke(share * clip.Length) ?? 0));
                    under?.Invoke(place);
                    var figure = People.Person(place, look ?? Heroes.All[0], clip);
                    figure.Animator.Speed = 0;
                    figure.Animator.Play(clip.Name, from: share);
                    rig?.Invoke(place, figure, share);
                    if (held is not null)
                    {
                        figure.RightHand.Show(held);
                    }
                }
            )
        );

    private static float Thrown(float time) => JumpSpeed * time - Gravity / 2 * time * time;

    /// <summary>A faller seen on his way down from well above the floor.</summary>
    private static float Dropping(float time) => FallFrom - FallPace * time;

    /// <summary>
    /// Seats a rider on a motorbike, banked together about where the wheels touch the ground and swaying with the road
    /// through the strip, with his palms and soles held to its grips and pegs as in play, but for the limbs that are free.
    /// </summary>
    private static Action<SceneObject, Figure, float> Riding(float bank = 0, float sway = 0, params Limb[] free) =>
        (place, figure, share) =>
        {
            var holds = Mount(place, stand => MotorbikeModel.Build(stand));
            Hold(figure, holds, free);
            var (ground, seatHeight) = (place.Position with { Y = 0 }, place.Position.Y);
            place.Rotation *= Quaternion.FromEuler(0, 0, bank + sway * Maths.Sin(360 * share));
            place.Position = ground + place.Rotation * (Vector3.Up * seatHeight);
        };

    /// <summary>Seats a cyclist with his soles on pedals that have come round as far as his clip has.</summary>
    private static void Pedalling(SceneObject place, Figure figure, float share)
    {
        var holds = Mount(place, stand => BicycleModel.Build(stand));
        holds.rightFoot.Parent!.LocalEuler = new(360 * share, 0, 0);
        holds.leftFoot.Rotation = holds.rightFoot.Rotation = place.Rotation;
        Hold(figure, holds, []);
    }

    private static void Hold(Figure figure, IKPointsClass holds, Limb[] free)
    {
        (Limb Limb, SceneObject Grip)[] limbs =
        [
            (Limb.LeftHand, holds.leftHand),
            (Limb.RightHand, holds.rightHand),
            (Limb.LeftFoot, holds.leftFoot),
            (Limb.RightFoot, holds.rightFoot),
        ];
        foreach (var (limb, grip) in limbs)
        {
            figure.Animator.Hold(limb, Array.IndexOf(free, limb) < 0 ? grip : null);
        }
    }

    private static void Holstered(SceneObject place, Figure figure, float share) => HandWeapons.Holster(figure);

    private static void OnBench(SceneObject place)
    {
        var bench = place.AddChild("Bench", Vector3.Down * SeatHeight);
        bench.LocalScale = new(BenchWidth, 1, 1);
        bench.Show(StreetFurniture.Bench.Mesh);
    }

    private static void OnHorse(SceneObject place) => place.AddChild("Horse").Show(CarouselHorse);

    private static void AtWheel(SceneObject place) => place.AddChild("Seat").Show(DriversSeat);

    /// <summary>A wheel on the column, turned as far as the driver's hands have come round in his clip.</summary>
    private static void TurningWheel(SceneObject place, Figure figure, float share)
    {
        var wheel = place.AddChild("Wheel", Clips.WheelOverSeat);
        wheel.LocalRotation = Quaternion.FromEuler(Clips.WheelTilt, 0, 0) * Quaternion.FromYaw(Clips.WheelTurn(share));
        wheel.Show(SteeringWheel);
    }

    private static void OnJetPack(SceneObject place, Figure figure, float share) =>
        JetPackModel.Build(figure.Back).Effects[0].SetActive(true);

    private static float Bobbing(float time) => HoverHeight + HoverBob * Maths.Sin(360 * time / Clips.Hover.Length);

    private static void InGondola(SceneObject place) =>
        place.AddChild("Gondola", Vector3.Up * Fairground.GondolaSeat).Show(Fairground.Gondolas[0]);

    /// <summary>A stretch of open water at the floor, which hides the swimmer's body below its surface.</summary>
    private static void InWater(SceneObject place)
    {
        var water = place.AddChild("Water", Vector3.Up * ThirdPersonController.SwimmingDepth);
        water.Rotation = Quaternion.Identity;
        water.Show(Pool, new() { Shading = Shading.Water }).CastsShadow = false;
    }

    /// <summary>Stands a ride on the floor, and raises the rider to where its seat is under his hips.</summary>
    private static IKPointsClass Mount(SceneObject place, Func<SceneObject, TwoWheeler> build)
    {
        var stand = place.AddChild("Stand");
        var ride = build(stand);
        place.Position = place.Position with { Y = ride.Seat.Position.Y - stand.Position.Y };
        stand.Position += place.Position - ride.Seat.Position;
        return ride.Holds;
    }

    /// <summary>A row of people, seen once they have been posed and whatever burns or blows about them has had time to settle.</summary>
    private static View Row(
        string name,
        int count,
        float gap,
        float yaw,
        Meshes meshes,
        float settle,
        Action<SceneObject, int> build
    ) =>
        View.InStudio(
            name,
            studio =>
            {
                for (var index = 0; index < count; index++)
                {
                    build(
                        studio.AddChild("Person", new(((count - 1) / 2f - index) * gap, 0, 0), new(0, yaw, 0)),
                        index
                    );
                }

                studio
                    .FindAllBelow<MeshView>()
                    .ForEach(view =>
                        (view.DetailDistance, view.OutlineDistance) = meshes switch
                        {
                            Meshes.Near => (float.MaxValue, float.MaxValue),
                            Meshes.Far => (0, float.MaxValue),
                            _ => (0, 0),
                        }
                    );
            },
            script: take =>
            {
                var halfHeight = MathF.Max(1.15f, (count + 0.7f) * gap / 2 * Screen.Height / Screen.Width);
                var distance = halfHeight / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
                take.Look(new(0, 1 + distance * 0.1f, distance), Vector3.Up, FieldOfView);
                take.Tick();
                take.Pass(settle);
            }
        );

    private static void Portraits(SceneObject studio)
    {
        const int InRow = 6;
        Look[] looks = [.. Heroes.All, .. Gang, .. Townsfolk.Notables, .. Townsfolk.Crowd.Take(InRow)];
        foreach (var (index, look) in looks.Index())
        {
            var card = MeshMaker.Make(mesh =>
                mesh.Picture(new(-(index % InRow), 3 - index / InRow, 0), new(0.96f), Vector3.Forward)
            );
            studio.Show(
                card,
                new()
                {
                    MainTexture = look.Portrait,
                    Shading = Shading.Unlit,
                    Blending = Blending.Transparent,
                }
            );
        }
    }

    /// <summary>Which of their meshes people are shown in, whatever the distance.</summary>
    private enum Meshes
    {
        Near,
        Far,
        Outline,
    }
}
