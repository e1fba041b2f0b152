/*
 * Plays the game through simulated keys, mouse and touch to check how the hero strikes, shoots,
 * aims and reloads. Each test opens its own run, draws a weapon and only then attacks, since the
 * attack button serves whichever weapon is in hand. What happened is read back from the hero, his
 * drawn gun, the dummy's health and the static camera objects, so the run has to exist before any
 * of these are touched. Blows and shots are mostly measured on a dummy with 1000 health, as the
 * difference from that number.
 */
namespace Quillmere.Play.Tests;

public class WeaponTests
{
    [Fact]
    public void The_bat_s_combo_lands_three_blows_and_holds_the_hero_longest_after_the_third()
    {
        using var run = OnTheApron();
        var dummy = StandDummy(run.Hero.Position + Vector3.Right * 1.2f);
        run.Tap(Key.Digit1);
        var swings = new List<float>();

        for (var step = 0; step < 3; step++)
        {
            run.Tap(Key.MouseLeft);
            // The clock starts once the tap is over and stops when the swing ends, so the next
            // click never falls inside a swing. Rounding to tenths absorbs the odd tick.
            var start = Time.Now;
            run.Until(() => !run.Hero.isHitting, "the swing ends");
            swings.Add(MathF.Round(Time.Now - start, 1));
        }

        Assert.Equal([0.5f, 0.5f, 2], swings);
        // Three blows of 35 leave 895, so a missed or doubled blow fails here even if the timings
        // are right.
        Assert.Equal(1000 - 3 * 35, dummy.Health);
    }

    [Fact]
    public void An_empty_gun_is_silent_until_it_has_been_reloaded_from_the_stock()
    {
        using var run = OnTheApron();
        run.Tap(Key.Digit2);
        var pistol = run.Hero.DrawnGun!;

        // The button stays down: the pistol fires its magazine off, and the reload begins when
        // that is empty.
        run.Press(Key.MouseLeft);
        run.Until(() => pistol.Reloading, "the reload begins");
        // Stops just short of the reload's end: the magazine still reads 0 here and 12 only 0.2
        // seconds later.
        run.Pass(3.4f);
        Assert.Equal(0, pistol.CurrentAmmoAmount);
        // Let go before the rounds arrive, or the held button would fire some of them and the
        // count of 12 would not hold.
        run.Release(Key.MouseLeft);
        run.Pass(0.2f);

        Assert.Equal(12, pistol.CurrentAmmoAmount);
        // The 12 rounds come out of the stock: 2988 and 12 make 3000.
        Assert.Equal(2988, run.Store.GetInt("PistolAmmoAmount"));
        Assert.Empty(Stage.FindAll<BulletScript>());
    }

    [Theory]
    [InlineData(Key.Digit2, 4, 0)]
    [InlineData(Key.Digit2, 18, 100)]
    [InlineData(Key.Digit3, 12, 200)]
    public void An_aimed_shot_hits_the_person_under_the_cross(Key gun, float distance, float bearing)
    {
        using var run = OnTheApron();
        // The bearing turns the offset, so the cases differ in direction as well as range, and the
        // view may have to swing well round to find the dummy.
        var dummy = StandDummy(new Spot(run.Hero.Position, bearing).Offset(0, 0, distance).Position);
        run.Tap(gun);
        run.Press(Key.MouseRight);
        // The dummy's capsule reaches from 0 to 1.8 m, so a point 1.2 m up lies well inside it.
        run.AimAt(() => dummy.Position + Vector3.Up * 1.2f);

        run.Tap(Key.MouseLeft);
        run.Pass(0.5f);

        Assert.Equal(1000 - run.Hero.DrawnGun!.damagePower, dummy.Health);
        run.Release(Key.MouseRight);
        run.Tick();
        Assert.False(AdvancedTPSCamera.IsAiming);
    }

    [Fact]
    public void Aiming_turns_the_view_alone_until_a_shot_turns_the_hero_to_it()
    {
        using var run = OnTheApron();
        run.Tap(Key.Digit2);
        run.Press(Key.MouseRight);
        run.Tick();
        // Read after the tick that begins the aiming, so that only turning caused by the mouse
        // counts against him.
        var heading = run.Hero.Owner.Yaw;

        for (var i = 0; i < 30; i++)
        {
            run.MoveMouse(8, 0);
            run.Tick();
        }

        Assert.Equal(0, Maths.AngleBetween(heading, run.Hero.Owner.Yaw), 0.5f);
        run.Tap(Key.MouseLeft);
        Assert.Equal(0, Maths.AngleBetween(Camera.Main!.Owner.Yaw, run.Hero.Owner.Yaw), 5f);
    }

    [Fact]
    public void Aiming_over_his_shoulder_he_keeps_his_head_below_and_left_of_the_cross()
    {
        // The shot comes first because aiming alone leaves him facing his old way; only after it
        // does he stand in line with the view.
        using var run = OnTheApron();
        run.Tap(Key.Digit2);
        run.Press(Key.MouseRight);
        run.Tap(Key.MouseLeft);
        run.Pass(1);

        // The middle of the skull, from the neck's joint.
        var head = run.Hero.Owner.FindChild(nameof(Bone.Head))!;
        var middle = FromTheCross(head.Position + head.Rotation * (Vector3.Up * 0.175f));

        // Measured from the cross, negative X is left and negative Y is below. The lower bounds
        // are the screen's edges, so a head out of the picture fails too.
        Assert.InRange(middle.X, -Screen.Width / 2, -100);
        Assert.InRange(middle.Y, -Screen.Height / 2, -30);
    }

    /// <summary>
    /// Shots leave the muzzle along the line of sight, so the gun must be held up near it: low at the chest, a shot
    /// with the cross on the middle of a duck at the funfair's gallery passes under it.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit2, 1)]
    [InlineData(Key.Digit3, 3)]
    public void A_shot_with_the_cross_on_the_middle_of_a_gallery_duck_knocks_it_down(Key gun, int which)
    {
        using var run = PlayRun.InCityAt(Places.TargetShelf.Offset(0, -1.3f, 6).Position);
        var duck = Stage.Find("Shooting gallery")!.Children.Where(target => target.Name == "Duck").ElementAt(which);
        var target = duck.Get<Qel_HealthManage>();
        run.Tap(gun);
        run.Press(Key.MouseRight);
        // A first shot, 2 m above the duck, turns him to the view before the one that counts.
        run.AimAt(() => duck.Position + Vector3.Up * 2);
        run.Tap(Key.MouseLeft);
        run.Pass(0.5f);
        run.AimAt(() => duck.Position + Vector3.Up * 0.25f);

        run.Tap(Key.MouseLeft);
        run.Pass(0.5f);

        Assert.True(target.once);
    }

    /// <summary>
    /// The pattern always matches and only names the projected point, so the default is never
    /// returned.
    /// </summary>
    private static Vector2 FromTheCross(Vector3 point) =>
        Camera.Main!.WorldToScreen(point) is var seen ? new Vector2(seen.X, seen.Y) - Screen.Size / 2 : default;

    [Theory]
    [InlineData(Key.D, 90, true)]
    [InlineData(Key.A, -90, true)]
    [InlineData(Key.S, 180, true)]
    [InlineData(Key.D, 90, false)]
    public void Aiming_he_steps_aside_or_back_with_his_gun_on_the_cross_and_otherwise_turns_his_way(
        Key step,
        float way,
        bool aims
    )
    {
        using var run = OnTheApron();
        run.Tap(Key.Digit2);
        run.Press(aims ? Key.MouseRight : Key.None);
        run.Pass(0.5f);
        var (start, view) = (run.Hero.Position, Camera.Main!.Owner.Yaw);

        run.Press(step);
        run.Pass(1);

        // With D, he moves towards view + 90 in both cases; aiming, he still faces the view, and
        // otherwise he faces view + 90 as well.
        var facing = aims ? view : view + way;
        Assert.InRange(MathF.Abs(Maths.AngleBetween(facing, run.Hero.Owner.Yaw)), 0, 5);
        Assert.InRange(MathF.Abs(Maths.AngleBetween(view + way, (run.Hero.Position - start).Heading)), 0, 8);
        Assert.Equal(aims, AdvancedTPSCamera.IsAiming);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hero_who_is_switched_off_in_mid_swing_or_mid_stun_comes_back_whole(bool swinging)
    {
        using var run = OnTheApron();
        run.Tap(Key.Digit1);
        run.Tap(swinging ? Key.MouseLeft : Key.None);
        run.Hero.GetDamagePlayer(1);

        run.Hero.Owner.SetActive(false);
        run.Pass(1);
        run.Hero.Owner.SetActive(true);

        run.WalkStraightTo(run.Hero.Position + Vector3.Right * 3);
        run.Tap(Key.MouseLeft);
        run.Hero.GetDamagePlayer(1);
        // Each of the two hits costs one point, the one before he was switched off included. The
        // swing index carries over as well: 2 after an earlier swing, 1 without.
        Assert.Equal((swinging ? 2 : 1, 148), (run.Hero.Hitindex, run.Hero.Health));
    }

    [Fact]
    public void By_touch_he_walks_looks_round_and_shoots()
    {
        using var run = OnTheApron(touch: true);
        run.WalkStraightTo(run.Hero.Position + new Vector3(4, 0, 3));

        var yaw = Camera.Main!.Owner.Yaw;
        run.DragFrom(new(760, 420), new(200, 0), seconds: 0.4f);
        run.Pass(1.5f);
        Assert.InRange(Maths.AngleBetween(yaw, Camera.Main.Owner.Yaw), 25, 150);

        var hud = GameCanvas_Controller.instance!;
        run.Click(hud.Button_Pistol);
        run.Click(hud.Button_Hit);
        Assert.Equal(11, run.Hero.DrawnGun!.CurrentAmmoAmount);
    }

    [Fact]
    public void By_touch_he_aims_and_holstering_ends_it()
    {
        using var run = OnTheApron(touch: true);
        // The aim button is out of reach until a gun is drawn.
        Assert.False(run.CanReach("Aim"));
        run.Click("Pistol");
        run.Click("Aim");
        Assert.True(AdvancedTPSCamera.IsAiming);

        run.Click("Draw or holster");
        Assert.Equal(
            (false, false, 5),
            (AdvancedTPSCamera.IsAiming, run.Hero.WeaponsonHands, AdvancedTPSCamera.Instance!.distance)
        );
    }

    [Fact]
    public void By_touch_a_weapon_that_he_picks_up_comes_with_its_button()
    {
        using var run = PlayRun.InCityAt(Places.HerosHouse.Hearth.Position, touch: true);

        Assert.True(run.Hero.Weapon_BaseballBat.IsActive && run.CanReach("Attack"));
    }

    [Fact]
    public void A_swing_in_mid_jump_does_not_hold_him_in_the_air()
    {
        using var run = OnTheApron();
        var ground = run.Hero.Position.Y;
        run.Tap(Key.Digit1);
        run.Tap(Key.Space);
        run.Pass(0.5f);
        // The swing starts half a second into the jump, and he must be within 0.1 m of the ground
        // when the button is let go.
        run.Hold(0.45f, Key.MouseLeft);

        Assert.Equal(ground, run.Hero.Position.Y, 0.1f);
    }

    [Fact]
    public void Someone_who_is_switched_off_beside_him_is_out_of_his_reach()
    {
        using var run = OnTheApron();
        var dummy = StandDummy(run.Hero.Position + Vector3.Right * 1.2f);
        run.Tap(Key.Digit1);
        // Shows that the dummy was in reach to begin with; otherwise its untouched health would
        // prove nothing.
        Assert.Same(dummy.Owner, run.Hero.InteractedItem);

        dummy.Owner.SetActive(false);
        run.Tap(Key.MouseLeft);
        run.Pass(0.6f);
        Assert.Equal(1000, dummy.Health);
    }

    private static PlayRun OnTheApron(bool touch = false) => PlayRun.InCityAt(Places.Airfield.Centre.Position, touch);

    private static Human StandDummy(Vector3 place) => new Template(
            "Dummy",
            dummy =>
            {
                (dummy.Tag, dummy.Layer) = (Tags.Enemy, Layers.People);
                dummy.Add(
                    new CapsuleCollider
                    {
                        Radius = 0.35f,
                        Height = 1.8f,
                        Centre = new(0, 0.9f, 0),
                    }
                );
                // A trigger wider than the body: a hero 1.2 m away stands outside the 0.35 m
                // capsule but within this 1.5 m radius.
                dummy.Add(
                    new SphereCollider
                    {
                        Radius = 1.5f,
                        Centre = Vector3.Up,
                        IsTrigger = true,
                    }
                );
                dummy.Add(new Human { Health = 1000 });
            }
        ).Create(place).Get<Human>();
}
