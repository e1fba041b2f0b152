namespace Quillmere.Play.Tests;

/// <summary>Poses in which the body meets something: a bat that it swings, a machine that it rides.</summary>
public sealed class HeldPoseTests : IDisposable
{
    private const int Samples = 48;

    /// <summary>How far a palm or a sole may be from its hold before it shows.</summary>
    private const float Slack = 0.01f;

    private static readonly (Bone From, Bone To, float Radius)[] Limbs =
    [
        (Bone.LeftArm, Bone.LeftForearm, 0.07f),
        (Bone.RightArm, Bone.RightForearm, 0.07f),
        (Bone.LeftForearm, Bone.LeftHand, 0.05f),
        (Bone.RightForearm, Bone.RightHand, 0.05f),
        (Bone.LeftThigh, Bone.LeftShin, 0.09f),
        (Bone.RightThigh, Bone.RightShin, 0.09f),
        (Bone.LeftShin, Bone.LeftFoot, 0.07f),
        (Bone.RightShin, Bone.RightFoot, 0.07f),
    ];

    private readonly TestRun run = TestRun.Of();

    public void Dispose() => run.Dispose();

    public static TheoryData<string> BatClips => [.. Clips.Swings.Append(Clips.ShoulderBat).Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(BatClips))]
    public void A_bat_keeps_clear_of_the_body_all_through_a_swing(string name)
    {
        var clip = Clips.Swings.Append(Clips.ShoulderBat).Single(clip => clip.Name == name);
        for (var sample = 0; sample <= Samples; sample++)
        {
            var figure = Posed(clip, sample / (float)Samples);

            // Past the fists, where neither hand is meant to touch it, from the handle's thin end to the barrel.
            for (var along = 0.1f; along <= 0.66f; along += 0.02f)
            {
                var point = figure.RightHand.ToWorld(new(0, along, 0));
                var thickness = Maths.Lerp(0.02f, 0.048f, Maths.Share(0.12f, 0.66f, along));
                var part = PartHitBy(figure, point, thickness);
                Assert.True(
                    part is null,
                    $"At {sample * clip.Length / Samples:F2} s the bat {along:F2} m up runs through the {part}."
                );
            }

            figure.Animator.Owner.Destroy();
        }
    }

    [Theory]
    [InlineData("Motorbike", "Ride motorbike")]
    [InlineData("Motorbike", "Lean left")]
    [InlineData("Motorbike", "Lean right")]
    [InlineData("Motorbike", "Stand on pegs")]
    [InlineData("Motorbike", "Foot down", Limb.LeftFoot)]
    [InlineData("Motorbike", "Look back", Limb.RightHand, Limb.LeftFoot, Limb.RightFoot)]
    [InlineData("Scooter", "Drive")]
    [InlineData("Bicycle", "Ride bicycle")]
    public void A_rider_has_each_held_palm_and_sole_on_its_grip_peg_or_pedal(
        string ride,
        string clipName,
        params Limb[] free
    )
    {
        Clip[] riding =
        [
            Clips.RideMotorbike,
            Clips.LeanLeft,
            Clips.LeanRight,
            Clips.StandOnPegs,
            Clips.FootDown,
            Clips.LookBack,
            Clips.Drive,
            Clips.RideBicycle,
        ];
        var clip = riding.Single(clip => clip.Name == clipName);
        for (var sample = 0; sample < Samples; sample += 6)
        {
            var share = sample / (float)Samples;
            var stand = new SceneObject("Stand");
            var model = ride switch
            {
                "Motorbike" => MotorbikeModel.Build(stand),
                "Scooter" => ScooterModel.Build(stand),
                _ => BicycleModel.Build(stand),
            };
            var cranks = model.Holds.rightFoot.Parent!;
            if (cranks.Name == BicycleModel.Crank)
            {
                cranks.LocalEuler = new(360 * share, 0, 0);
                model.Holds.leftFoot.Rotation = model.Holds.rightFoot.Rotation = stand.Rotation;
            }

            var rider = new SceneObject("Rider");
            rider.SetPose(model.Seat.Position, model.Seat.Rotation);
            var figure = People.Hero(rider, clip);
            figure.Animator.Speed = 0;
            figure.Animator.Play(clip.Name, from: share);
            var holds = Holds(model.Holds).Where(hold => !free.Contains(hold.Limb)).ToList();
            holds.ForEach(hold => figure.Animator.Hold(hold.Limb, hold.Grip));
            run.Tick();

            foreach (var (limb, grip) in holds)
            {
                var chain = figure.Animator.Limbs[limb];
                var gap = Vector3.Distance(chain.End.ToWorld(chain.Contact), grip.Position);
                Assert.True(
                    gap <= Slack,
                    $"At {share * clip.Length:F2} s the {limb} stops {gap:F2} m short of the {grip.Name}."
                );
            }

            stand.Destroy();
            rider.Destroy();
        }
    }

    private static (Limb Limb, SceneObject Grip)[] Holds(IKPointsClass holds) =>
        [
            (Limb.LeftHand, holds.leftHand),
            (Limb.RightHand, holds.rightHand),
            (Limb.LeftFoot, holds.leftFoot),
            (Limb.RightFoot, holds.rightFoot),
        ];

    private Figure Posed(Clip clip, float share)
    {
        var figure = People.Hero(new SceneObject("Batter"), clip);
        figure.Animator.Speed = 0;
        figure.Animator.Play(clip.Name, from: share);
        run.Tick();
        return figure;
    }

    /// <summary>The part of the body that a ball of this radius would cut into, if any.</summary>
    private static string? PartHitBy(Figure figure, Vector3 point, float radius)
    {
        foreach (var (from, to, thickness) in Limbs)
        {
            if (DistanceToSegment(figure[from].Position, figure[to].Position, point) < thickness + radius)
            {
                return $"{from}";
            }
        }

        // The trunk, as an upright elliptic cylinder about each of its bones, as wide as the chest and as deep.
        foreach (
            var (bone, top) in new[] { (Bone.Hips, Bone.Spine), (Bone.Spine, Bone.Chest), (Bone.Chest, Bone.Head) }
        )
        {
            var rest = figure[bone].ToLocal(point) + bone.Joint;
            var (across, deep) = ((rest.X / (0.18f + radius)), (rest.Z / (0.12f + radius)));
            if (rest.Y >= bone.Joint.Y - 0.1f && rest.Y <= top.Joint.Y && across * across + deep * deep < 1)
            {
                return $"{bone}";
            }
        }

        var skull = figure.Crown.Position - figure[Bone.Head].Rotation * (Vector3.Up * 0.16f);
        return Vector3.Distance(skull, point) < 0.14f + radius ? "head" : null;
    }

    private static float DistanceToSegment(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = to - from;
        var share = Maths.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared());
        return Vector3.Distance(from + along * share, point);
    }
}
