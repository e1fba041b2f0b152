/*
 * Plays out fights in the running game and checks who is hurt, when, and in what state hero and
 * enemy are left. Most tests put the hero at the centre of the Apron, create an enemy a little way
 * off, often through Meet, and wait for a health or a status to change. The hero starts with 150
 * health, so a lower value is the sign that an enemy has struck him. An enemy's course is followed
 * through its status, from Idle by way of Realizing to Hitting, or to Died.
 */
namespace Quillmere.Play.Tests;

public class FightTests
{
    private static readonly Spot Apron = Places.Airfield.Centre;

    [Theory]
    [InlineData(true, Key.Digit1)]
    [InlineData(true, Key.Digit2)]
    [InlineData(false, Key.Digit1)]
    [InlineData(false, Key.Digit2)]
    public void The_hero_beats_either_enemy_with_bat_or_pistol_and_takes_the_loot(bool brawler, Key weapon)
    {
        using var run = PlayRun.InCityAt(Apron.Position);
        var foe = Meet(brawler);
        // The hero holds back until he is hurt, so the enemy has proved dangerous before the fight
        // is won.
        run.Until(() => run.Hero.Health < 150, "the enemy has hurt the hero", within: 20);
        // Pickups that were there before are set aside, so that the loot can be told from them.
        var lyingAbout = Stage.FindAll<TouchPickup>();

        run.Pass(0.3f);
        run.Tap(weapon);
        TouchPickup? loot = null;
        run.FightUntil(
            () => (loot = Stage.FindAll<TouchPickup>().Except(lyingAbout).SingleOrDefault()) is not null,
            20
        );

        Assert.Equal(0, foe.Health);
        // Kept for the last wait, which checks that the body does not shift before it vanishes.
        var fellAt = foe.Position;
        // The walk may end early, because the loot is gone as soon as the hero touches it.
        run.WalkTo(fellAt, near: 0.3f, orUntil: () => !loot.Exists());
        Assert.False(loot.Exists());
        Assert.InRange(run.Hero.Health, 80, 150);
        run.Until(() => !foe.Exists(), "the body is gone", 5, () => Assert.Equal(fellAt, foe.Position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hero_who_does_not_fight_back_dies(bool brawler)
    {
        using var run = PlayRun.InCityAt(Apron.Position);
        var foe = Meet(brawler);

        run.Until(() => run.Hero.Health == 0, "the hero is dead", within: 70);

        Assert.True(GameCanvas_Controller.instance!.Panel_Revive.IsActive);
        // The death must also reach the enemy, who may not go on hitting a dead hero for longer
        // than two seconds.
        run.Until(() => foe.status != Status.Hitting, "the enemy leaves off", within: 2);
    }

    [Fact]
    public void A_fight_that_the_hero_loses_ends_when_he_falls_and_tells_how_it_stands_then()
    {
        using var run = PlayRun.InCityAt(Apron.Position);
        var foe = Meet(brawler: false);
        run.Until(() => run.Hero.Health < 150, "the gunman has hurt the hero", within: 20);
        // With one point left, the next hit fells him, which keeps the test short.
        run.Hero.Health = 1;
        var start = Time.Real;

        // The condition can never hold, so only the hero's fall or the limit of 60 s can end the
        // fight. The 15 s allowed below show that it was the fall.
        var lost = Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => run.FightUntil(() => false, within: 60));

        Assert.InRange(Time.Real - start, 0, 15);
        Assert.StartsWith($"The hero fell at {run.Hero.Position}", lost.Message);
        Assert.Contains($"ShooterEnemyController of {foe.Health} at", lost.Message);
    }

    [Fact]
    public void A_blow_lands_well_into_its_swing_and_a_hero_who_is_nowhere_to_be_met_is_left_alone()
    {
        using var run = PlayRun.InCityAt(Apron.Position);
        var foe = Meet(brawler: true);
        // Read from the animation's state, because the test is about the moment within the swing
        // at which the damage falls.
        bool IsSwinging() => foe.anim.StateName().StartsWith("Attack", StringComparison.Ordinal);
        run.Until(IsSwinging, "he swings", within: 20);
        run.Pass(0.25f);
        Assert.Equal(150, run.Hero.Health);
        // That makes 0.7 s since the swing began: nothing had landed at 0.25 s, and by now exactly
        // one blow has.
        run.Pass(0.45f);
        Assert.Equal(150 - foe.damagePower, run.Hero.Health);

        // Without this wait the next one would be met at once by the same swing.
        run.Until(() => !IsSwinging(), "he recovers", within: 30);
        run.Until(IsSwinging, "he swings again");
        // Taken at the start of the second swing, so that one more blow is expected and no further
        // one.
        var health = run.Hero.Health;
        run.Hero.Owner.SetActive(false);
        run.Pass(6);

        // The swing under way still lands; then there is nobody left to strike.
        Assert.Equal((health - foe.damagePower, Status.Idle), (run.Hero.Health, foe.status));
    }

    // The ride that he steers bears his tag, so the enemies go for it, and their blows and bullets hurt him on it.
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void Enemies_see_a_hero_on_a_ride_and_hurt_him_there(bool airTaxi, bool brawler)
    {
        // The air taxi comes with the hero already aboard. For the bicycle he starts on foot and
        // has to get on.
        using var run = airTaxi ? Aviator.Boarded(CityFlyer.AirTaxi, out _) : PlayRun.InCityAt(Apron.Position);
        if (!airTaxi)
        {
            PlayRun.SetDown(Stage.Find("Bicycle")!, Apron.Offset(2, 0, 0));
            run.GetOn("Bicycle");
        }

        var ride = run.Hero.PresentBody;
        Assert.NotSame(run.Hero.Owner, ride);
        // Meet would place the enemy by the Apron, but here he must stand 15 from the ride,
        // wherever that is.
        var foe = (brawler ? Enemies.Brawler("Test") : Enemies.Gunman("Test"))
            .Create(ride.Position + new Vector3(0, 0, 15))
            .Get<Enemy>();

        run.Until(() => run.Hero.Health < 150, "the enemy has hurt the rider", within: 30);
        Assert.True(GameManager.Instance!.IsRiding);
        Assert.Same(ride, foe.target);
    }

    [Fact]
    public void A_rider_knocked_out_and_revived_rides_on_with_the_rides_screen_and_walks_with_his_own()
    {
        using var run = PlayRun.InCityAt(Apron.Position);
        var bicycle = Stage.Find("Bicycle")!;
        PlayRun.SetDown(bicycle, Apron.Offset(2, 0, 0));
        run.GetOn("Bicycle");
        // Damage equal to his whole health knocks him out while he is still on the bicycle.
        run.Hero.GetDamagePlayer(run.Hero.Health);
        run.Until(() => run.CanReach("Revive"), "he may be revived");
        run.Pass(0.5f);
        run.Tap(Key.R);
        run.Pass(1);

        Assert.Equal(150, run.Hero.Health);
        Assert.True(run.Sees("Get off") && !CityHud.Current.Walking.IsActive);
        // The screen alone would not show that the controls work again, so he has to get the
        // bicycle moving.
        run.Hold(1, Key.W);
        Assert.True(bicycle.Get<Body>().Speed > 1);

        run.GetOff();
        run.Pass(0.5f);
        Assert.True(CityHud.Current.Walking.IsActive && run.Sees("Move"));
    }

    [Fact]
    public void A_passer_by_who_steps_beside_the_hero_does_not_take_the_blow_meant_for_his_enemy()
    {
        using var run = PlayRun.InCityAt(Apron.Position);
        var foe = Meet(brawler: true);
        run.Until(() => run.Hero.Health < 150, "the enemy has hurt the hero", within: 20);
        run.Pass(0.3f);
        run.Tap(Key.Digit1);
        var passerBy = Civilians.PassersBy[0].Create(run.Hero.Position).Get<Human>();
        run.Tick();
        // With his agent off, the passer-by cannot walk away before the blow, and stays where the
        // next line puts him, 0.8 to the hero's right.
        passerBy.Owner.Get<NavAgent>().Enabled = false;
        passerBy.Position = run.Hero.Position + run.Hero.Owner.Right * 0.8f;
        run.Tick(2);
        // Read after the passer-by is in place, so that only the blow to come can change them.
        var (foeHealth, passerByHealth) = (foe.Health, passerBy.Health);

        run.Press(Key.MouseLeft);
        // Ends on harm to either of them, so a blow that goes astray is caught by the checks below
        // and not by a timeout.
        run.Until(() => foe.Health < foeHealth || passerBy.Health < passerByHealth, "a blow has landed", within: 4);
        run.Release(Key.MouseLeft);

        Assert.Equal(passerByHealth, passerBy.Health);
        Assert.True(foe.Health < foeHealth);
        // Shows that the passer-by was still beside the hero, so he was spared and not merely
        // absent.
        Assert.InRange(run.Hero.Owner.DistanceTo(passerBy.Owner), 0, 2);
    }

    [Fact]
    public void The_yard_is_manned_afresh_for_each_visit_on_foot_and_only_then_one_by_one()
    {
        using var run = PlayRun.InCityAt(Places.Yard.FreeSpots[0].Position);
        Assert.Empty(run.Foes);

        run.WalkTo(Places.Yard.Centre.Position, near: 10);
        Assert.Single(run.Foes);
        var inYard = run.Hero.Position;
        run.Hero.Position = inYard + Vector3.Right * 60;
        run.Pass(1);
        // Inactive enemies are included, so the yard must really be cleared and not just hidden.
        Assert.Empty(Stage.FindAll<Enemy>(includeInactive: true));

        run.Hero.Position = inYard;
        run.Pass(0.2f);
        Assert.Single(run.Foes);
        // One foe is there at 0.2 s and still alone at 11.2 s. At 24.7 s there are three, so the
        // others came singly or together only in between.
        run.Pass(11);
        Assert.Single(run.Foes);
        run.Pass(13.5f);
        Assert.Equal(3, run.Foes.Count());
        Assert.All(run.Foes, foe => Assert.True(Navigation.TryFindNearest(foe.Position, 0.2f, out _)));
    }

    [Fact]
    public void A_patroller_walks_his_beat_until_the_hero_comes_near()
    {
        using var run = PlayRun.InCityAt(Apron.Position);
        // The post is 5 from the hero and the patroller starts at 22, so his beat leads him
        // through the distance of 10 to 13 at which he must notice him.
        var post = new SceneObject("Post") { Position = Apron.Offset(0, 0, 5).Position };
        var foe = Enemies.Brawler("Test", [post]).Create(Apron.Offset(0, 0, 22).Position).Get<Enemy>();

        run.Until(() => foe.status == Status.Moving, "he sets out", within: 40);
        run.Until(() => foe.status == Status.Realizing, "he sees the hero");

        Assert.InRange(run.DistanceTo(foe.Position), 10, 13);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_brawler_sees_the_hero_at_his_next_look_round_and_squares_up_before_he_attacks(bool felled)
    {
        // The hero begins far from the Apron, so the brawler has nobody to see and must stay Idle
        // until the hero is moved there.
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var foe = (MeleeEnemyController)Meet(brawler: true);
        run.Pass(3);
        Assert.Equal(Status.Idle, foe.status);

        run.Hero.Position = Apron.Position;
        run.Until(() => foe.status == Status.Realizing, "he sees the hero", within: 1.1f);
        if (felled)
        {
            // Felled while he squares up, he must stay Died when the moment for his attack comes.
            foe.GetDamage(foe.Health, Vector3.Zero);
        }

        run.Pass(2.4f);
        Assert.Equal(felled ? Status.Died : Status.Realizing, foe.status);
        // The change to Hitting must fall between 2.4 s and 2.6 s after he was seen to notice the
        // hero.
        run.Pass(0.2f);
        Assert.Equal(felled ? Status.Died : Status.Hitting, foe.status);
        run.Pass(3);
        Assert.Equal(150, run.Hero.Health);
    }

    [Fact]
    public void A_gunman_readies_before_his_first_shot_closes_in_to_four_fifths_of_his_range_and_gives_up_on_a_hero_out_of_it()
    {
        using var run = PlayRun.InCityAt(Apron.Position);
        var foe = (ShooterEnemyController)Meet(brawler: false);
        // Leaves out bullets that are not an enemy's, and looks anew at each call.
        IEnumerable<BulletScript> Shots() => Stage.FindAll<BulletScript>().Where(bullet => bullet.isEnemyBullet);

        run.Until(() => foe.anim.GetBool(AnimatorNames.AttackReady), "he readies his gun", within: 5);
        Assert.Empty(Shots());
        // He has his gun ready but is still walking, so readying does not wait until he stands.
        Assert.False(foe.agent.IsStopped);
        run.Until(() => Shots().Any(), "he fires", within: 5);
        run.Until(() => foe.agent.IsStopped, "he stands to shoot", within: 15);
        // He stops at four fifths of his Range, with 1 to spare: a Range of 20 would allow up to
        // 17.
        Assert.InRange(run.DistanceTo(foe.Position), 0, 0.8f * foe.Range + 1);

        run.Hero.Position = Places.Start.Position;
        run.Until(() => foe.status == Status.Idle, "he gives up", within: 2);
        Assert.False(foe.anim.GetBool(AnimatorNames.AttackReady));
    }

    /// <summary>
    /// Sets the enemy 22 along Z from the Apron's centre, wherever the hero is. The result is typed
    /// as the base Enemy; a brawler can be cast to MeleeEnemyController and a gunman to
    /// ShooterEnemyController.
    /// </summary>
    private static Enemy Meet(bool brawler) =>
        (brawler ? Enemies.Brawler("Test") : Enemies.Gunman("Test"))
            .Create(Apron.Offset(0, 0, 22).Position)
            .Get<Enemy>();
}
