using static Quillmere.Play.Tests.CityFlyer;

namespace Quillmere.Play.Tests;

public sealed class RingArrivalTests
{
    private const int HotelRoof = 18;

    /// <summary>
    /// However the hero comes to the race's marker by helicopter or air taxi, once he stands in it on foot he is offered
    /// the race and its key: set down on a shed roof and walked over, set down beside the ring, set down in it, or
    /// dropped into it from the air.
    /// </summary>
    [Theory]
    [InlineData(Helicopter, "roof")]
    [InlineData(Helicopter, "beside")]
    [InlineData(Helicopter, "inside")]
    [InlineData(Helicopter, "dropped")]
    [InlineData(AirTaxi, "roof")]
    [InlineData(AirTaxi, "beside")]
    [InlineData(AirTaxi, "dropped")]
    public void A_hero_who_flies_to_the_race_s_ring_is_offered_the_race_once_he_stands_in_it(
        CityFlyer flyer,
        string arrival
    )
    {
        var (_, offer, _, spot) = CityMissions.Markers[0];
        var start = flyer == Helicopter ? HotelRoof : HotelRoof + 1;
        using var run = PlayRun.AtObjective(start, Aviator.PlaceOf(flyer).Offset(-8, 0.2f, 0).Position);
        var aviator = new Aviator(run, flyer);
        aviator.Board();
        aviator.ClimbTo(Aviator.AboveTheTowers);
        if (flyer == Helicopter)
        {
            // The story's way: the dare comes as he sets down on the hotel's roof, still aboard.
            run.HoverOver(aviator, Places.FlatRoof.Position with { Y = Aviator.AboveTheTowers });
            aviator.Land();
            run.Until(() => run.Chain.CurrentObjectiveIndex == HotelRoof + 1, "the dare is on", within: 15);
            aviator.ClimbTo(Aviator.AboveTheTowers);
        }
        var landing = arrival switch
        {
            "roof" => new Vector3(238, 0, 40),
            "beside" => spot.Offset(7, 0, 0).Position,
            _ => spot.Position,
        };
        run.HoverOver(aviator, landing with { Y = Aviator.AboveTheTowers });
        if (arrival == "dropped")
        {
            run.Until(
                () => aviator.Craft.Position.Y < 18,
                "it hangs over the ring",
                within: 30,
                () => aviator.Work(-1, 0)
            );
            aviator.Work(0, 0);
        }
        else
        {
            aviator.Land();
        }

        var health = run.Hero.Health;
        aviator.GetOff();
        run.Pass(2);
        run.WalkTo(spot.Position, near: 2);
        run.Pass(0.5f);
        Assert.True(
            run.Sees(offer),
            $"No offer in the ring, for a hero of {run.Hero.Health} (of {health}) at {run.Hero.Position}."
        );

        run.WalkStraightTo(spot.Offset(0, 0, -8).Position);
        run.Pass(0.3f);
        Assert.False(run.Sees(offer));
        run.WalkStraightTo(spot.Position, near: 2);
        run.Pass(0.3f);
        run.AssertSees(offer);
        run.Tap(CityMissions.StartKey);
        run.Until(() => run.Sees("Off to the mission"), "the race is loading", within: 3);
    }
}
