/*
 * Plays animated people tick by tick and measures what comes out: where bones, hands and guns end
 * up, which animation events fire and how the simplified meshes compare with the full one. Most
 * tests build a figure on a scene object, steer its animator through floats, triggers, layer
 * weights or holds, let time pass with the run, and then assert on world positions. The test
 * framework makes a new instance for each case, so the run and the owner are not shared between
 * cases, and disposing the instance ends the run.
 */
namespace Quillmere.Play.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly TestRun run = TestRun.Of();
    private readonly SceneObject owner = new("Person");

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1.15f)]
    [InlineData(3)]
    [InlineData(4.5f)]
    [InlineData(6.5f)]
    public void A_foot_on_the_ground_does_not_slide(float speed)
    {
        var hero = People.Hero(owner);
        hero.Animator.SetFloat(AnimatorNames.Speed, speed);
        // Hangs from the foot bone at sole level, so it follows the animated foot and its height
        // above the ground is its world Y.
        var toe = hero[Bone.LeftFoot].AddChild("Toe", new(0, -Skeleton.AnkleHeight, 0.16f));
        var slips = new List<float>();

        for (var tick = 0; tick < 300; tick++)
        {
            var before = toe.Position;
            // The test moves the body itself, at the same speed that the animator was told, so a
            // planted toe stays put only if the stride matches the pace.
            owner.Position += Vector3.Forward * speed * Engine.TickLength;
            run.Tick();
            Assert.True(toe.Position.Y > -0.03f, $"The toe sank to {toe.Position.Y}.");
            // The toe counts as planted if it is low both before and after the tick. The first
            // tick is skipped because it starts from the pose before any animation ran.
            if (tick > 0 && MathF.Max(before.Y, toe.Position.Y) < 0.012f)
            {
                slips.Add((toe.Position - before).Flat.Length() / Engine.TickLength);
            }
        }

        // The mean slip may be 12% of the pace, so 0.36 at speed 3. Average throws on an empty
        // list, so a toe that never comes down fails too.
        Assert.InRange(slips.Average(), 0, speed * 0.12f);
    }

    [Theory]
    [InlineData(true, "Forehand Backhand Smash")]
    [InlineData(false, "jab cross kick")]
    public void Each_step_of_a_combo_lands_once_in_the_manner_of_the_weapon(bool hasBat, string blows)
    {
        var hero = People.Hero(owner);
        HandWeapons.Bat(hero).SetActive(hasBat);
        var landed = new List<string>();
        // Notes the state playing on layer 4 at the moment the blow lands, so the list shows
        // order, number and manner together.
        hero.Animator.On(AnimatorNames.DamageByBaseBall, () => landed.Add(hero.Animator.StateName(layer: 4)));

        foreach (var step in new[] { AnimatorNames.Hit1, AnimatorNames.Hit2, AnimatorNames.Hit3 })
        {
            hero.Animator.SetTrigger(step);
            // A hit taken in the same tick as the step must neither cancel the blow nor make it
            // land twice.
            hero.Animator.SetTrigger(AnimatorNames.GetHit);
            run.Pass(0.5f);
        }

        // Leaves time for the last blow to land, and for a surplus one to show up in the list.
        run.Pass(2);
        Assert.Equal(blows.Split(' '), landed);
    }

    [Fact]
    public void The_hero_lies_dead_even_while_aiming_until_a_hit_revives_him()
    {
        var hero = People.Hero(owner);
        hero.Animator.SetLayerWeight(2, 1);

        // Both triggers are set before time passes, so death has to win over the flinch.
        hero.Animator.SetTrigger(AnimatorNames.GetHit);
        hero.Animator.SetTrigger(AnimatorNames.Die);
        run.Pass(4);
        Assert.InRange(hero.Crown.Position.Y, 0, 0.3f);

        hero.Animator.SetTrigger(AnimatorNames.GetHit);
        run.Pass(1.5f);
        Assert.InRange(hero.Crown.Position.Y, 1.7f, 1.85f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6.5f)]
    public void An_aimed_gun_points_ahead_at_any_pace(float speed)
    {
        var hero = People.Hero(owner);
        var gun = HandWeapons.Uzi(hero);
        hero.Animator.SetFloat(AnimatorNames.Speed, speed);
        hero.Animator.SetLayerWeight(2, 1);
        run.Pass(0.3f);

        for (var tick = 0; tick < 60; tick++)
        {
            run.Tick();
            // The owner is never turned, so world forward is straight ahead of him.
            Assert.InRange(gun.Forward.AngleTo(Vector3.Forward), 0, 10);
        }
    }

    [Fact]
    public void Enemies_and_civilians_fall_when_they_die_and_only_a_finished_blow_hurts()
    {
        Figure[] figures =
        [
            People.Brawler(owner),
            People.Gunman(new("Gunman")),
            People.Civilian(new("Baker"), Townsfolk.Baker),
        ];
        var blows = 0;
        figures[0].Animator.On(AnimatorNames.Hit, () => blows++);
        foreach (var attack in new[] { AnimatorNames.Attack1, AnimatorNames.Attack2, AnimatorNames.Attack3 })
        {
            figures[0].Animator.SetTrigger(attack);
            run.Pass(1);
        }

        // A fourth attack is under way for one tick when death comes; the count must stay at
        // three.
        figures[0].Animator.SetTrigger(AnimatorNames.Attack1);
        run.Tick();
        Array.ForEach(figures, figure => figure.Animator.SetTrigger(AnimatorNames.Die));
        run.Pass(3);

        Assert.Equal(3, blows);
        Assert.All(figures, figure => Assert.InRange(figure.Crown.Position.Y, 0, 0.3f));
    }

    [Fact]
    public void A_riders_palm_stays_on_a_moving_grip()
    {
        var rider = People.Hero(owner, Moves.Biker);
        var grip = owner.AddChild("Grip", new(0.3f, 0.35f, 0.45f));
        rider.Animator.Hold(Limb.RightHand, grip);

        // Moved and tilted before a single tick, so the palm must reach the grip's new place
        // within that tick.
        owner.SetPose(new(5, 1, 2), Quaternion.FromEuler(10, 70, 20));
        run.Tick();

        Near.Equal(grip.Position, rider.RightHand.Position, 0.005f);
    }

    [Fact]
    public void From_afar_a_person_keeps_the_outline_and_the_clothes_in_fewer_triangles_drawn_at_once()
    {
        Look[] looks = [.. Townsfolk.Notables, .. Townsfolk.Crowd, Villains.Brawler, Villains.Gunman];
        Assert.All(
            looks,
            look =>
            {
                var figure = People.Person(new(look.Name), look, Clips.Idle);
                var view = Assert.Single(figure.Body.FindAllBelow<MeshView>());
                Mesh[] meshes = [view.Mesh, view.FarMesh!, view.OutlineMesh!];

                Assert.True(meshes[1].TriangleCount < meshes[0].TriangleCount * 0.4f, $"{look.Name} from afar");
                // The limits compound: with 1000 full triangles, the far mesh has fewer than 400
                // and the outline fewer than 340.
                Assert.True(meshes[2].TriangleCount < meshes[1].TriangleCount * 0.85f, $"{look.Name} in outline");
                foreach (var mesh in meshes[1..])
                {
                    // Small pieces, such as a satchel or the spikes on a shoulder, may be left out.
                    Assert.Equal(meshes[0].Bounds.Max.Y, mesh.Bounds.Max.Y, 0.02f);
                    Assert.Equal(meshes[0].Bounds.Size.X, mesh.Bounds.Size.X, 0.04f);
                    foreach (var along in new[] { Vector3.Forward, Vector3.Right })
                    {
                        var likeness = new Silhouette(mesh, along, 0.01f).Likeness(new(meshes[0], along, 0.01f));
                        Assert.True(likeness > 0.8f, $"{look.Name} seen along {along} is only {likeness:P0} alike.");
                    }
                }

                // The clothes lie on the left half of the texture and the face on the right, and no face crosses.
                foreach (var mesh in meshes)
                {
                    for (var i = 0; i < mesh.Indices.Length; i += 3)
                    {
                        var corners = mesh.Indices.Slice(i, 3).ToArray();
                        // Three corners on one half give one distinct answer; U values of 0.4,
                        // 0.45 and 0.6 give two and fail.
                        Assert.Single(corners.Select(index => mesh.Vertices[index].Uv.X < 0.5f).Distinct());
                    }
                }
            }
        );
    }
}
