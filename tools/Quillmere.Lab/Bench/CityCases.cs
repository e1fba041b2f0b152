namespace Quillmere.Lab;

/// <summary>The city as it is played, from its busiest street and from the air.</summary>
public sealed class CityCases : IBenchCases
{
    /// <summary>The end of Market Street, with the towers ahead.</summary>
    private static readonly Spot Downtown = new(10, StreetPlan.KerbHeight, 9, 94);

    public IEnumerable<View> Cases =>
        [
            new("downtown", SceneNames.GamePlay, take => StandAt(take, Downtown)),
            new("downtown-sunny", SceneNames.GamePlay, InSunshine),
            new("downtown-400-people", SceneNames.GamePlay, Throng),
            new("market-street", SceneNames.GamePlay),
            new("island-from-the-air", SceneNames.GamePlay, take => take.Look(new(-250, 230, -430), default)),
        ];

    private static void Throng(Take take)
    {
        var crowd = Stage.Find<Neighbourhood>()!;
        (crowd.MostPeople, crowd.PeoplePerPoint) = (400, 40);
        StandAt(take, Downtown);
    }

    // The first weather of the day is rain, which leaves out most of the sun's shadows; a clear day draws them all.
    private static void InSunshine(Take take)
    {
        Stage.Find<WeatherManager>()!.SetRaining(false);
        Atmosphere.Current.Overcast = 0;
        StandAt(take, Downtown);
    }

    // The crowd and the traffic need some time to gather round him.
    private static void StandAt(Take take, Spot spot)
    {
        Stage.FindTagged(Tags.Player)!.SetPose(spot.Position, spot.Rotation);
        take.Pass(12);
    }
}
