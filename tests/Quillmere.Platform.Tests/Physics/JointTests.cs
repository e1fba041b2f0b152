/*
 * Builds a chain of five jointed capsules, drops it twice and checks that it settles on the ground
 * in one piece. Each bone is a child of the one before and is joined to its body, so the parent
 * link gives the starting pose and the joint has to hold it once the bodies are let go.
 */
namespace Quillmere.Platform.Tests;

public class JointTests
{
    [Fact]
    public void A_ragdoll_falls_in_one_piece_each_time_it_is_let_go()
    {
        using var run = TestRun.Of(() => Yard.Ground());
        var limbs = new List<Body>();
        for (var i = 0; i < 5; i++)
        {
            var bone = new SceneObject("Bone", limbs.LastOrDefault()?.Owner);
            bone.Add(
                new CapsuleCollider
                {
                    Radius = 0.08f,
                    Height = 0.4f,
                    Centre = new(0, 0.2f, 0),
                }
            );
            limbs.Add(bone.Add(new Body { Mass = 8, IsKinematic = true }));
            if (i > 0)
            {
                bone.Add(new Joint { Connected = limbs[i - 1], SwingLimit = 40 });
            }
        }

        for (var fall = 0; fall < 2; fall++)
        {
            // While kinematic, the bones can be stood up again in a straight column, each 0.4 m
            // above its parent. The second fall shows that the joints survive being reset.
            limbs.ForEach(limb =>
                (limb.IsKinematic, limb.Owner.LocalPosition, limb.Owner.LocalEuler) = (true, new(0, 0.4f, 0), default)
            );
            run.Tick();
            limbs.ForEach(limb => (limb.IsKinematic, limb.Velocity) = (false, new(1, 0, 12)));
            run.Pass(6);

            Assert.All(
                limbs,
                limb =>
                    Assert.True(limb.Position.Y is > 0 and < 0.3f && limb.Speed < 0.3f, $"{limb.Position} {limb.Speed}")
            );
            Assert.All(limbs[1..], limb => Near.Equal(new(0, 0.4f, 0), limb.Owner.LocalPosition, 0.03f));
            // The swing limit is 40 degrees; the test allows 5 more.
            Assert.All(limbs[1..], limb => Assert.InRange(limb.Owner.Up.AngleTo(limb.Owner.Parent!.Up), 0, 45));
        }
    }
}
