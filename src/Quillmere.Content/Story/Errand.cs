namespace Quillmere.Content;

/// <summary>
/// An objective in the making. Each way of finishing it also sets up what it needs in the city, under an object that
/// has the errand's title for its name and that the arrow points at.
/// </summary>
/// <param name="Title">Unique among the names of the scene's objects.</param>
internal sealed record Errand(string Title, string Description, int Coins)
{
    private const float ZoneHeight = 6;

    /// <summary>The seconds between waves, and so what a hero who arrives, or restarts inside the fight, has to draw.</summary>
    private const float FirstBreath = 3;

    /// <summary>How far above or below a zone's middle the foot of a ride may stand and still be set down in it.</summary>
    private const float SetDown = 1.5f;

    /// <summary>How far beyond the edge of a zone to be reached aboard a ride he may leave it and go on without it.</summary>
    private const float BroughtWithin = 12;

    /// <summary>How far from their gathering place the gang turn up.</summary>
    private const float GatheringRange = 4;

    /// <summary>
    /// How far ahead of where the hero looks the gang gather once he stands at their gathering place or has turned from
    /// it, so that the next of them still turns up in his sight and out of his reach.
    /// </summary>
    private const float InHisSight = 11;

    /// <summary>How far off the way that he looks the gathering place may lie and still count as ahead of him.</summary>
    private const float AheadAngle = 35;

    /// <summary>
    /// Where the gang of a fight turn up: ahead of a hero who comes the usual way, so that he meets them face on. Unset,
    /// they turn up all round him.
    /// </summary>
    public Spot? GangGathers { get; init; }

    private static readonly Colour Glow = Theme.Accent;

    /// <summary>Hearing someone of the <see cref="StoryCast"/> out, a line for each press.</summary>
    public ObjectiveItem Hear(Persona speaker, params string[] lines)
    {
        var objective = Report(ObjectiveType.Speak, speaker.Name, Icons.Speech);
        (objective.Speecher, objective.Speeches, objective.ShowSpeecherMarker) = (speaker.Name, lines, true);
        return objective;
    }

    /// <summary>Entering a zone, on foot or on a ride.</summary>
    public ObjectiveItem Reach(Spot spot, float radius = 3) =>
        Zone(Report(ObjectiveType.Go, Title, Icons.Flag), spot, radius);

    /// <summary>
    /// Entering a zone aboard a ride that seats the hero, the boat or the helicopter. Until he is aboard, or has brought
    /// the ride close, the arrow points at the ride and the zone lets nobody in on foot or swimming, so the errand leads
    /// where its words say: to the ride first, then on to the zone. One who brings it close and gets off short of the
    /// zone, as on a beach, goes on into it on foot or wading.
    /// </summary>
    /// <param name="countsAboard">
    /// Whether the ride itself counts once it stands in the zone with him aboard, as a helicopter set down on a roof
    /// does; otherwise he finishes by getting off in it. A ride does not carry the hero's own body, which is what a zone
    /// knows him by.
    /// </param>
    public ObjectiveItem ReachAboard<TRide>(Spot spot, float radius, bool countsAboard = false)
        where TRide : SeatingVehicle
    {
        var objective = Report(ObjectiveType.Go, Title, Icons.Flag);
        var scenery = Zone(objective, spot, radius, out var zone);
        var marker = scenery.Parent!;
        TRide? ride = null;
        marker.Add(
            new Live(() =>
            {
                ride ??= Stage.Find<TRide>();
                var isBrought =
                    ride is not null && (ride.Position - spot.Position).Flat.Length() < radius + BroughtWithin;
                var isAboard = ride is { isInUse: true };
                var isOpen = isAboard || isBrought;
                zone.Enabled = isOpen;
                if (countsAboard && isAboard && !objective.isDone && StandsIn(ride!.Position, spot.Position, radius))
                {
                    ObjectiveManager.instance?.CheckObjectiveStatus(Title, ObjectiveType.Go);
                }

                marker.Position = isOpen || ride is null ? spot.Position : ride.Position;
                scenery.Position = spot.Position;
            })
        );
        return objective;
    }

    /// <summary>Whether a ride stands within a zone's ring, about as high as its middle: set down in it, not flying over.</summary>
    private static bool StandsIn(Vector3 foot, Vector3 middle, float radius) =>
        (foot - middle).Flat.Length() < radius && MathF.Abs(foot.Y - middle.Y) < SetDown;

    public ObjectiveItem Stay(Spot spot, int seconds, float radius = 3) =>
        Zone(Report(ObjectiveType.Time, Title, Icons.Clock, seconds), spot, radius);

    /// <summary>
    /// Picking up one thing from each spot, in any order. The mark that the arrow points at moves on to the first of
    /// them that is still to be taken, so it never leads back to a spot that is already bare.
    /// </summary>
    public ObjectiveItem Gather(Template pickup, Texture icon, params Spot[] spots)
    {
        var objective = Report(ObjectiveType.Count, Title, icon, spots.Length);
        var marker = new SceneObject(Title) { Position = spots[0].Position + Vector3.Up * Pickups.Height };
        var finds = ShownDuring(objective, marker, new SceneObject("Finds"));
        var things = new SceneObject[spots.Length];
        for (var i = 0; i < spots.Length; i++)
        {
            var (spot, thing) = (spots[i], things[i] = pickup.LayAt(spots[i]));
            thing.Add(new ObjectiveChecker { Name = Title, objectiveType = ObjectiveType.Count });
            thing.Add(new RadarItem { TargetType = Blips.Pickup });
            thing.SetParent(finds);
            var glimmer = thing.AddGlimmer(Glow);
            glimmer.SetParent(finds);
            glimmer.SetPose(spot.Position, Quaternion.Identity);
            glimmer.Add(new Live(() => glimmer.SetActive(thing.Exists())));
        }

        marker.Add(new Live(() => MarkTheNext(marker, things)));
        return objective;
    }

    /// <summary>Beating some enemies, who come a few at a time once the hero has reached the spot on foot.</summary>
    public ObjectiveItem Beat(int count, Spot spot, int together, params Func<string, Template>[] kinds)
    {
        var objective = Report(ObjectiveType.Kill, Title, Icons.Fist, count);
        var gang = Array.ConvertAll(kinds, kind => kind(Title));
        var scenery = Scenery(objective, spot);
        SceneObject? gathering = null;
        if (GangGathers is { } place)
        {
            var meeting = scenery.AddChild("Gathering");
            meeting.Position = place.Position;
            meeting.Add(new Live(() => meeting.Position = Facing(place.Position)));
            gathering = meeting;
        }

        scenery.Add(
            new Fight
            {
                Objective = objective,
                Radius = 14,
                NewSpawner = () =>
                    new EnemySpawner
                    {
                        enemyPrefabs = gang,
                        player = gathering,
                        spawnRange = gathering is null ? 14 : GatheringRange,
                        maxDistance = 30,
                        maxEnemies = together,
                        waveInterval = FirstBreath,
                        spawnDelay = 0.4f,
                    },
            }
        );
        return objective;
    }

    /// <summary>
    /// The gathering place while it lies well ahead of the hero; once he has come to it, or turned his back on it, a point
    /// as far ahead of him where he looks. Those who come one after another so meet him face on, however he has moved.
    /// </summary>
    private static Vector3 Facing(Vector3 place)
    {
        if (HeroController.instance is not { } hero || Camera.Main is not { } lens)
        {
            return place;
        }

        var (look, way) = (lens.Owner.Forward.Flat.Normalized, (place - hero.Position).Flat);
        var isAhead =
            way.Length() >= InHisSight && MathF.Abs(Maths.AngleBetween(look.Heading, way.Heading)) < AheadAngle;
        return isAhead || look.Vanishes ? place : hero.Position.Flat + look * InHisSight + Vector3.Up * place.Y;
    }

    /// <summary>Waiting for the reports of checkers that stand in the city anyway: on a car, a key, a door.</summary>
    public ObjectiveItem Report(ObjectiveType type, string name, Texture icon, int amount = 1) =>
        new()
        {
            Title = Title,
            Description = Description,
            CoinAmount = Coins,
            Icon = icon,
            ObjectiveType = type,
            RelatedObjectName = name,
            R_ObjectiveAmount = amount,
        };

    private static Mesh Halo(float radius) =>
        MeshMaker.Make(maker =>
        {
            using (maker.At(Vector3.Up * 0.25f))
            {
                maker.Torus(radius, 0.09f, Glow, sides: 32, section: 4);
            }
        });

    private ObjectiveItem Zone(ObjectiveItem objective, Spot spot, float radius)
    {
        Zone(objective, spot, radius, out _);
        return objective;
    }

    /// <summary>Gives the zone's scenery, which holds its trigger.</summary>
    private SceneObject Zone(ObjectiveItem objective, Spot spot, float radius, out CapsuleCollider trigger)
    {
        var zone = Scenery(objective, spot);
        zone.Show(Halo(radius), Materials.Glowing).CastsShadow = false;
        zone.AddGlimmer(Glow, radius * 0.7f);
        trigger = zone.Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = 2 * radius + ZoneHeight,
                IsTrigger = true,
            }
        );
        zone.Add(new ObjectiveChecker { Name = Title, objectiveType = objective.ObjectiveType });
        return zone;
    }

    /// <summary>A new object at the spot, which exists for the player only while the objective is to be done.</summary>
    private SceneObject Scenery(ObjectiveItem objective, Spot spot)
    {
        var marker = new SceneObject(Title) { Position = spot.Position };
        return ShownDuring(objective, marker, marker.AddChild("Scenery"));
    }

    /// <summary>Has the marker, which stays active for the arrow to find, show the scenery only during the objective.</summary>
    private static SceneObject ShownDuring(ObjectiveItem objective, SceneObject marker, SceneObject scenery)
    {
        scenery.SetActive(false);
        marker.Add(new DuringObjective { Objective = objective, Shown = scenery });
        return scenery;
    }

    // The mark stands on the thing itself, which hovers, so that its box and the arrow over it are where it is seen.
    private static void MarkTheNext(SceneObject marker, SceneObject[] things)
    {
        foreach (var thing in things)
        {
            if (thing.Exists())
            {
                marker.Position = thing.Position;
                return;
            }
        }
    }
}
