using static Quillmere.Content.StreetPlan;

namespace Quillmere.Content;

/// <summary>
/// Where things are on the island. Houses lie west, shops in the middle and towers east; the park and the harbour are
/// south of them, the funfair and the yard on the east shore, and the airfield along the north.
/// </summary>
public static class Places
{
    public const float SeaLevel = -1.2f;
    public const float SeaBed = -7;

    /// <summary>How far from the origin the unseen walls stand.</summary>
    public const float WorldReach = 1000;

    public const float Ceiling = 420;
    public const float RunwayLength = 520;

    private const float Kerb = KerbHeight;

    /// <summary>The land and its shores, as (x, z).</summary>
    public static readonly Rect Island = new(-460, -360, 920, 780);

    /// <summary>Outside the hero's gate, looking down Market Street to the towers.</summary>
    public static readonly Spot Start = new(-135, Kerb, 9, 96);

    public static readonly House HerosHouse = new("Home", new(-140.8f, Kerb, 23, 180));
    public static readonly House NeighboursHouse = new("Rose Cottage", new(-140.8f, Kerb, -23));
    public static readonly House LockedHouse = new("The Captain's House", new(-80, Kerb, 103, 180), IsLocked: true);
    public static readonly IReadOnlyList<House> Houses = [HerosHouse, NeighboursHouse, LockedHouse];

    public static readonly District Downtown = new(
        "Downtown",
        new(70, Kerb, -24, 50),
        [
            new(60, Kerb, -17),
            new(100, Kerb, -17),
            new(62, Kerb, -40, 270),
            new(98, Kerb, -40, 90),
            new(80, Kerb, -17),
            new(80, Kerb, 40),
            new(160, Kerb, 40),
            new(160, Kerb, -40),
        ]
    )
    {
        Label = new(120, 0, 40),
    };

    public static readonly District ShoppingStreet = new(
        "Market Street",
        new(-75, Kerb, 9.2f, 90),
        [
            new(-84.8f, Kerb, 16, 180),
            new(-80, Kerb, 40, 180),
            new(4.8f, Kerb, -16),
            new(0, Kerb, -40),
            new(-80, Kerb, -40),
            new(0, Kerb, 40, 180),
        ]
    )
    {
        Label = new(-40, 0, -40),
    };

    public static readonly District Gardens = new(
        "Larkspur Gardens",
        new(-160, Kerb, 89.2f, 90),
        [
            new(-134.2f, Kerb, 14.5f, 180),
            new(-147.4f, Kerb, 14.5f, 180),
            new(-134.2f, Kerb, -14.5f),
            new(-148, Kerb, -14.5f),
            new(-87, Kerb, 94.5f, 180),
            new(-73, Kerb, 94.5f, 180),
        ]
    )
    {
        Label = new(-120, 0, 120),
    };

    public static readonly District Park = new(
        "Heron Park",
        new(-120, Kerb, -108, 230),
        [
            new(-120, Kerb, -96),
            new(-120, Kerb, -144, 180),
            new(-104, Kerb, -120, 90),
            new(-58, Kerb, -120, 90),
            new(-182, Kerb, -120, 270),
            new(-100, Kerb, -102),
        ]
    );

    public static readonly District Harbour = new(
        "Old Harbour",
        new(45, 0, -181, 130),
        [
            new(52, 0, -178),
            new(70, 0, -178),
            new(0, 0, -178),
            new(125, 0, -178),
            new(185, 0, -178),
            new(-60, 0, -186, 180),
            new(-140, 0, -186, 180),
        ]
    )
    {
        Label = new(125, 0, -235),
    };

    public static readonly District Funfair = new(
        "Funfair",
        new(236, 0, -80, 90),
        [
            new(224, 0, -75, 270),
            new(224, 0, -85, 270),
            new(262, 0, -80, 270),
            new(280, 0, -72, 270),
            new(266, 0, -112),
            new(266, 0, -52, 180),
        ]
    )
    {
        Label = new(270, 0, -130),
    };

    public static readonly District Airfield = new(
        "Airfield",
        new(-10, 0, 226, 120),
        [
            new(-40, 0, 182, 180),
            new(-40, 0, 215),
            new(-75, 0, 218),
            new(10, 0, 218),
            new(50, 0, 218),
            new(90, 0, 218),
            new(-120, 0, 218),
            new(120, 0, 218),
        ]
    );

    /// <summary>Its centre has twenty metres of open ground all round, for fights.</summary>
    public static readonly District Yard = new(
        "Warehouse Yard",
        new(262, 0, 80, 70),
        [
            new(222, 0, 75, 270),
            new(222, 0, 86, 270),
            new(250, 0, 66),
            new(276, 0, 66),
            new(250, 0, 95, 180),
            new(276, 0, 95, 180),
            new(282, 0, 80, 270),
        ]
    )
    {
        // North of the mission markers, whose pins would cover the name at the yard's middle.
        Label = new(262, 0, 125),
    };

    public static readonly IReadOnlyList<District> Districts =
    [
        Downtown,
        ShoppingStreet,
        Gardens,
        Park,
        Harbour,
        Funfair,
        Airfield,
        Yard,
    ];

    /// <summary>On the jetty's deck, beside the mooring.</summary>
    public static readonly Spot Jetty = new(60, -0.5f, -220, 90);

    /// <summary>Where the quay's wall meets the water.</summary>
    public const float QuayEdge = -190;

    /// <summary>Along the quay, the middles of the ramps that run down its wall into the sea.</summary>
    public static readonly float[] Slipways = [14, 104, 176];

    /// <summary>How far out from the wall a slipway runs, and how far it drops on the way.</summary>
    public const float SlipwayLength = 18;
    public const float SlipwayDrop = 3.2f;

    /// <summary>How far the ramp at the jetty's end runs, and how far it drops below the deck.</summary>
    public const float JettyRampLength = 9;
    public const float JettyRampDrop = 2.2f;

    /// <summary>The flights out of the water reach this deep, well below a swimmer's feet.</summary>
    public const float StepsFoot = SeaLevel - 1.5f;

    /// <summary>How far along the wall a flight of the quay's steps runs: long enough for a swimmer to wade up it.</summary>
    public const float QuayStepsLength = 6;

    /// <summary>How far a flight down the jetty's side runs out from the deck.</summary>
    public const float JettyStepsLength = 4;

    /// <summary>The tops of the flights of steps down the quay's wall, each facing the way that it goes down.</summary>
    public static readonly Spot[] QuaySteps =
    [
        new(-6.5f, 0, -190.75f, 90),
        new(41.5f, 0, -190.75f, 270),
        new(70.5f, 0, -190.75f, 270),
        new(147.5f, 0, -190.75f, 270),
        new(191.5f, 0, -190.75f, 90),
    ];

    /// <summary>
    /// The tops of the flights down the jetty's sides, at the deck's edges, each facing the way that it goes down: clear
    /// of the boat's berth, and where whoever falls off the jetty comes up.
    /// </summary>
    public static readonly Spot[] JettySteps =
    [
        new(Jetty.Position.X - 2, Jetty.Position.Y, -215.25f, 270),
        new(Jetty.Position.X + 2, Jetty.Position.Y, -203.25f, 90),
    ];

    /// <summary>
    /// The ways out of the harbour's water: where each flight down the quay's wall and the jetty's sides, each slipway and
    /// the ramp at the jetty's end goes into the water, which is what a swimmer sees of it and makes for; and the top
    /// where each comes out.
    /// </summary>
    public static readonly IReadOnlyList<(Vector3 Foot, Vector3 Top)> WaysOut =
    [
        .. QuaySteps.Select(top => (Waterline(top, QuayStepsLength, top.Position.Y - StepsFoot), top.Position)),
        .. Slipways.Select(x =>
            (Waterline(new(x, 0, QuayEdge, 180), SlipwayLength, SlipwayDrop), new Vector3(x, 0, QuayEdge + 4))
        ),
        .. JettySteps.Select(top => (Waterline(top, JettyStepsLength, top.Position.Y - StepsFoot), top.Position)),
        (
            Waterline(new(Jetty.Position.X, Jetty.Position.Y, JettyEnd, 180), JettyRampLength, JettyRampDrop),
            new(Jetty.Position.X, Jetty.Position.Y, JettyEnd + 2)
        ),
    ];

    /// <summary>How far out the jetty's deck reaches, where the ramp at its end begins.</summary>
    public const float JettyEnd = -226;

    /// <summary>Where an even way down from a top goes into the water.</summary>
    private static Vector3 Waterline(Spot top, float length, float drop) =>
        top.Offset(0, SeaLevel - top.Position.Y, length * (top.Position.Y - SeaLevel) / drop).Position;

    /// <summary>
    /// On the water, facing the open sea: far enough off the jetty that the boat clears the bank beside the ramp at the
    /// jetty's end on its way out, and near enough that one steps aboard from the deck and ashore onto it.
    /// </summary>
    public static readonly Spot Mooring = new(64.8f, SeaLevel, -220, 180);

    public static readonly Spot Beach = new(-120, 0, -189, 180);
    public static readonly Spot RunwayStart = new(-235, 0, 268, 90);
    public static readonly Spot Helipad = new(-83, 0, 198, 90);

    /// <summary>West of the helipad, between the fence and the taxiway, where an airliner stands clear of the apron's people.</summary>
    public static readonly Spot AirlinerStand = new(-121, 0, 199);

    /// <summary>The landing pad on the hotel.</summary>
    public static readonly Spot FlatRoof = new(144, 23.55f, -56);

    /// <summary>The foot of each ramp, facing up it.</summary>
    public static readonly IReadOnlyList<Spot> Ramps =
    [
        new(160, 0, 232, 90),
        new(-160, 0, 222, 270),
        new(202, 0, 184),
        new(-235, 0, -60),
    ];

    /// <summary>The middle of the top of the shooting gallery's shelf, which is 6 m long, facing the players.</summary>
    public static readonly Spot TargetShelf = new(246, 1.3f, -62, 180);

    /// <summary>The ground to which a balloon is tethered.</summary>
    public static readonly Spot Balloon = new(240, 0, -144);

    /// <summary>The middle of the park's pond.</summary>
    public static readonly Vector3 Pond = new(-149, Kerb, -134.5f);

    /// <summary>The clearing in the park where the eagle waits.</summary>
    public static readonly Spot Eyrie = new(-104, Kerb, -135, 310);

    public static readonly Spot BicycleStand = new(-134, Kerb, -9, 90);
    public static readonly Spot MotorbikeStand = new(-147, Kerb, 9, 90);
    public static readonly Spot ScooterStand = new(-104, Kerb, -9, 90);

    /// <summary>In a free bay at the kerb, where it stands in no one's way on the busy pavement.</summary>
    public static readonly Spot PoliceBikeStand = new(72, 0, -BayOffset, 90);

    /// <summary>Kerbside bays, facing with the traffic, nearest to the start first.</summary>
    public static readonly IReadOnlyList<Spot> ParkingBays =
    [
        .. Kerbs
            .Where((kerb, index) => index % 3 == 0 || IsMarketStreet(kerb))
            .Select((kerb, index) => kerb.BayAt((index % 5 - 2) * 7))
            .OrderBy(bay => Vector3.Distance(bay.Position, Start.Position)),
    ];

    /// <summary>
    /// Parking bays given over to motorbikes, each a kerb and how far along it, out of the way of the walkers on the
    /// pavement and of the traffic: by the gardens, in a side street off Market Street, and in the quiet corner
    /// between the depot and the warehouse yard.
    /// </summary>
    public static readonly IReadOnlyList<(Street Kerb, float Along)> MotorbikeBays =
    [
        (new(Crossing(0, 3), Crossing(1, 3)), 14),
        (new(Crossing(2, 2), Crossing(2, 3)), -7),
        (new(Crossing(4, 4), Crossing(5, 4)), -14),
        (new(Crossing(5, 3), Crossing(5, 4)), 7),
    ];

    /// <summary>Where people walk: thick on Market Street and downtown, thinner elsewhere.</summary>
    public static readonly IReadOnlyList<Spot> PavementSpots =
    [
        .. from kerb in Kerbs
        from along in IsBusy(kerb) ? new float[] { -26, -13, 0, 13, 26 } : [-14, 18]
        select kerb.Middle.Offset(RoadWidth / 2 + 2.2f, Kerb, along),
        .. new[] { Park, Harbour, Funfair }.Select(district => district.Centre),
    ];

    private static bool IsMarketStreet(Street street) => street.Middle.Position is { Z: 0, X: > -200 and < 40 };

    private static bool IsBusy(Street street) =>
        IsMarketStreet(street) || street.Middle.Position is { X: >= 40 and < 200, Z: >= -40 and <= 80 };
}
