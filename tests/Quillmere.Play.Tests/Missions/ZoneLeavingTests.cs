namespace Quillmere.Play.Tests;

public sealed class ZoneLeavingTests
{
    private const int StakeOut = 5;

    /// <summary>
    /// The hero boards the scooter inside a zone that knows him to be there, and rides away: he has left it. The mission
    /// marker's key then starts nothing, and the watch stops counting until he is back at his post.
    /// </summary>
    [Theory]
    [InlineData("marker")]
    [InlineData("watch")]
    public void A_hero_who_rides_away_from_a_zone_has_left_it(string zone)
    {
        var isMarker = zone == "marker";
        var marker = CityMissions.Markers[0];
        using var run = isMarker
            ? PlayRun.InCityAt(marker.Spot.Offset(0, 0, -6).Position)
            : PlayRun.AtObjective(StakeOut, Places.Start.Position);
        var count = run.Chain.Text_ObjectiveCountDown!;
        var post = isMarker
            ? marker.Spot.Position
            : Stage.Find(run.Chain.Objective_Current!.RelatedObjectName)!.Position;
        run.WalkTo(post, orUntil: () => isMarker ? run.Sees(marker.Offer) : count.Text == "4");

        var scooter = Stage.Find("Scooter")!;
        PlayRun.SetDown(scooter, new(run.Hero.Position + run.Hero.Owner.Right * 1.2f, run.Hero.Owner.Yaw));
        run.Until(() => run.Sees("Ride scooter"), "the scooter stands beside him", within: 1);
        run.UseRideButton("Ride scooter");
        run.Until(() => GameManager.Instance!.IsRiding, "he is on the scooter", within: 1);
        run.WorkRide(1, 0, seconds: 3);
        run.GetOff();
        Assert.InRange(run.DistanceTo(post), 15, 100);

        var left = count.Text;
        run.Tap(CityMissions.StartKey);
        run.Pass(3);
        Assert.Equal(SceneNames.GamePlay, Scenes.CurrentName);
        Assert.False(run.Sees(marker.Offer) || run.Sees("Off to the mission"));
        Assert.Equal(left, count.Text);

        run.WalkTo(post, orUntil: () => isMarker ? run.Sees(marker.Offer) : count.Text != left);
        Assert.True(isMarker ? run.Sees(marker.Offer) : count.Text != left);
    }
}
