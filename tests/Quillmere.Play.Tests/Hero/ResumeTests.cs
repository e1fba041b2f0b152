namespace Quillmere.Play.Tests;

public sealed class ResumeTests
{
    /// <summary>
    /// Whatever he was doing when the game ended, the next one starts him on his feet where he last stood on the city's
    /// ground, unhurt and out of the fight that killed him: after he quit in the air, or after the gang in the yard
    /// killed him. That is somewhere on his way from where he was seen to stand to the place of his trouble.
    /// </summary>
    [Theory]
    [InlineData(CityFlyer.Helicopter)]
    [InlineData(CityFlyer.Jet)]
    [InlineData(null)]
    public void The_next_game_starts_him_on_his_feet_where_he_last_stood_unhurt_and_out_of_the_fight(CityFlyer? flyer)
    {
        SettingsStore store;
        Vector3 stood;
        var start = flyer is { } kind ? Aviator.PlaceOf(kind).Offset(-8, 0.2f, 0) : Places.Yard.FreeSpots[0];
        using (var run = PlayRun.InCityAt(start.Position))
        {
            run.WalkStraightTo(start.Offset(0, 0, 3).Position);
            run.Pass(0.5f);
            stood = run.Hero.Position;
            run.Pass(3.1f);
            Near.Equal(stood, Stored(run.Store), 0.1f);
            if (flyer is { } craft)
            {
                var aviator = new Aviator(run, craft);
                aviator.Board();
                aviator.ClimbTo(100);
            }
            else
            {
                run.WalkTo(Places.Yard.Centre.Position, near: 10);
                run.Until(() => run.Foes.Any(), "the gang has come", within: 15);
                run.Until(() => run.Hero.Health == 0, "the gang has killed him", within: 90);
            }

            run.Pass(3.1f);
            store = run.Store;
        }

        using var next = PlayRun.Start(SceneNames.GamePlay, store: store);
        next.Pass(12);
        Assert.InRange(Vector3.Distance(stood, next.Hero.Position), 0, 25);
        Assert.InRange(next.Hero.Position.Y - stood.Y, -0.5f, 0.5f);
        Assert.Equal(150, next.Hero.Health);
    }

    /// <summary>
    /// He quits beside a story person who stands at her own spot, pressed against her from either side, or a saved game
    /// holds a place on her spot. The next game sets him down clear of her, and she is still where the story needs her.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(180f)]
    [InlineData(null)]
    public void A_resumed_game_sets_him_down_clear_of_the_person_he_stood_beside(float? side)
    {
        var post = StoryCast.Posts[StoryCast.Pilot];
        var store = new SettingsStore();
        if (side is { } way)
        {
            using var run = PlayRun.InCityAt(post.Position + Quaternion.FromEuler(0, way, 0) * Vector3.Forward * 4);
            run.WalkStraightTo(post.Position, near: 1);
            run.Press(Key.W);
            run.Pass(1);
            run.Release(Key.W);
            run.Pass(3.5f);
            store = run.Store;
            Assert.True((Stored(store) - post.Position).Flat.Length() >= Clearance, "The place saved is clear of her");
        }
        else
        {
            var (x, y, z) = (post.Position.X, post.Position.Y, post.Position.Z);
            store.SetString(StoredKeys.LastLocation, FormattableString.Invariant($"{x}_{y}_{z}"));
        }

        using var next = PlayRun.Start(SceneNames.GamePlay, store: store);
        next.Pass(3);
        var pilot = PersonNamed(StoryCast.Pilot.Name);
        Near.Equal(post.Position, pilot.Position, 0.1f);
        var apart = (next.Hero.Position - pilot.Position).Flat.Length();
        Assert.True(apart >= Clearance, $"He stands {apart:0.00} m from her middle");
        Assert.InRange(Vector3.Distance(next.Hero.Position, post.Position), 0, 3);
    }

    /// <summary>The sum of the two bodies' radii, less the skin the hero's controller keeps.</summary>
    private static float Clearance =>
        HeroController.instance!.Owner.Find<CharacterController>()!.Radius + 0.35f - 0.05f;

    private static SceneObject PersonNamed(string name)
    {
        foreach (var thing in Stage.Objects)
        {
            if (thing.IsActive && thing.Find<CivilianController>() is { } person && person.Name == name)
            {
                return thing;
            }
        }

        throw new InvalidOperationException($"No one called {name} stands in the city");
    }

    private static Vector3 Stored(SettingsStore store) =>
        store.GetString(StoredKeys.LastLocation).Split('_') is [var x, var y, var z]
            ? new(Parse(x), Parse(y), Parse(z))
            : Vector3.Zero;

    private static float Parse(string text) => float.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
}
