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

    /// <summary>The skull with the hair on it, which stands out past the face.</summary>
    private const float SkullRadius = 0.16f;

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

            // The knob below the fists, which must stand off the chest and the head.
            var knob = figure.RightHand.ToWorld(new(0, -0.16f, 0));
            var touched = PartHitBy(figure, knob, 0.032f, limbs: []);
            Assert.True(
                touched is null,
                $"At {sample * clip.Length / Samples:F2} s the bat's knob is in the {touched}."
            );
            figure.Animator.Owner.Destroy();
        }
    }

    /// <summary>A pistol comes up from the hip and goes back to it without passing through the legs or the trunk.</summary>
    [Theory]
    [InlineData("Draw")]
    [InlineData("Holster")]
    [InlineData("Aim")]
    public void A_pistol_keeps_clear_of_the_body_as_it_is_drawn_aimed_and_put_away(string name)
    {
        var clip = new[] { Clips.Draw, Clips.Holster, Clips.Aim }.Single(clip => clip.Name == name);
        var legs = Limbs.Where(limb =>
            limb.From is Bone.LeftThigh or Bone.RightThigh or Bone.LeftShin or Bone.RightShin
        );
        (Vector3 Point, float Radius)[] gun =
        [
            (new(0, -0.07f, -0.02f), 0.028f),
            .. Enumerable.Range(0, 7).Select(step => (new Vector3(0, 0.085f, -0.04f + 0.04f * step), 0.026f)),
        ];
        for (var sample = 0; sample <= Samples; sample++)
        {
            var figure = Posed(clip, sample / (float)Samples);
            foreach (var (point, radius) in gun)
            {
                var part = PartHitBy(figure, figure.RightHand.ToWorld(point), radius, legs);
                Assert.True(
                    part is null,
                    $"At {sample * clip.Length / Samples:F2} s the pistol at {point} is in the {part}."
                );
            }

            figure.Animator.Owner.Destroy();
        }
    }

    /// <summary>Before the draw and after holstering the barrel is down in the holster, with the grip standing out of it.</summary>
    [Theory]
    [InlineData("Draw", 0)]
    [InlineData("Holster", 1)]
    public void A_holstered_pistol_has_its_barrel_in_the_holster(string name, float share)
    {
        var figure = Posed(new[] { Clips.Draw, Clips.Holster }.Single(clip => clip.Name == name), share);
        Vector3 InHolster(Vector3 point) => figure.Hip.ToLocal(figure.RightHand.ToWorld(point));

        // From a little below the slide's rear to the muzzle, in a pocket a little wider than the leather so that it may rub.
        var (middle, half) = (new Vector3(0.008f, -0.11f, 0.005f), new Vector3(0.03f, 0.1f, 0.045f));
        for (var along = 0.04f; along <= 0.2f; along += 0.04f)
        {
            var offset = InHolster(new(0, 0.085f, along)) - middle;
            Assert.True(
                Math.Abs(offset.X) <= half.X && Math.Abs(offset.Y) <= half.Y && Math.Abs(offset.Z) <= half.Z,
                $"The barrel {along:F2} m along is {offset} from the middle of the holster."
            );
        }

        Assert.True(InHolster(new(0, -0.05f, -0.015f)).Y > 0, "The grip is down in the holster.");
        figure.Animator.Owner.Destroy();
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

            var holds = Holds(model.Holds).Where(hold => !free.Contains(hold.Limb)).ToList();
            var (rider, figure) = Seated(model, clip, share, holds);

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

    /// <summary>The knees and the lower thighs stay outside the tank, whichever way the rider leans.</summary>
    [Theory]
    [InlineData("Ride motorbike")]
    [InlineData("Lean left")]
    [InlineData("Lean right")]
    public void A_riders_knees_stay_outside_the_motorbikes_tank(string clipName)
    {
        var clip = new[] { Clips.RideMotorbike, Clips.LeanLeft, Clips.LeanRight }.Single(clip => clip.Name == clipName);
        for (var sample = 0; sample < Samples; sample += 4)
        {
            var share = sample / (float)Samples;
            var stand = new SceneObject("Stand");
            var model = MotorbikeModel.Build(stand);
            var (rider, figure) = Seated(model, clip, share, Holds(model.Holds));

            foreach (var (thigh, shin) in new[] { (Bone.LeftThigh, Bone.LeftShin), (Bone.RightThigh, Bone.RightShin) })
            {
                for (var along = 0.5f; along <= 1; along += 0.1f)
                {
                    var point = stand.ToLocal(Vector3.Lerp(figure[thigh].Position, figure[shin].Position, along));
                    Assert.False(
                        InTank(point, 0.08f),
                        $"At {share * clip.Length:F2} s the {thigh} {along:F1} of the way to the knee is in the tank, at {point}."
                    );
                }
            }

            stand.Destroy();
            rider.Destroy();
        }
    }

    /// <summary>
    /// Behind the hips, where he leans on it, the seat of the trousers rests on the saddle or sinks into its padding,
    /// and does not hover over it.
    /// </summary>
    [Theory]
    [InlineData("Motorbike", "Ride motorbike")]
    [InlineData("Motorbike", "Lean left")]
    [InlineData("Motorbike", "Lean right")]
    [InlineData("Motorbike", "Foot down", Limb.LeftFoot)]
    [InlineData("Bicycle", "Ride bicycle")]
    public void A_riders_seat_rests_on_the_saddle(string ride, string clipName, params Limb[] free)
    {
        const float Hover = 0.015f;
        var clip = new[]
        {
            Clips.RideMotorbike,
            Clips.LeanLeft,
            Clips.LeanRight,
            Clips.FootDown,
            Clips.RideBicycle,
        }.Single(clip => clip.Name == clipName);
        for (var sample = 0; sample < Samples; sample += 8)
        {
            var share = sample / (float)Samples;
            var stand = new SceneObject("Stand");
            var model = ride == "Motorbike" ? MotorbikeModel.Build(stand) : BicycleModel.Build(stand);
            var (rider, figure) = Seated(
                model,
                clip,
                share,
                Holds(model.Holds).Where(hold => !free.Contains(hold.Limb))
            );
            var surface = Triangles(model.Body);

            var gap = float.MaxValue;
            foreach (var point in Skinned(figure))
            {
                var onSeat = rider.ToLocal(point);
                if (
                    MathF.Abs(onSeat.X) < 0.1f
                    && onSeat.Z is > -0.16f and < -0.06f
                    && TopBelow(surface, point) is { } top
                )
                {
                    gap = MathF.Min(gap, point.Y - top);
                }
            }

            Assert.True(
                gap < Hover,
                $"At {share * clip.Length:F2} s the seat of his trousers is {gap:F3} m above the saddle."
            );
            stand.Destroy();
            rider.Destroy();
        }
    }

    /// <summary>Where each vertex of the body is, as it is drawn.</summary>
    private static IEnumerable<Vector3> Skinned(Figure figure)
    {
        var mesh = figure.Body.Get<SkinnedMeshView>()!.Mesh;
        for (var index = 0; index < mesh.Vertices.Length; index++)
        {
            var (point, weight) = (mesh.Vertices[index].Position, mesh.Weights![index]);
            var (first, second) = ((Bone)weight.First, (Bone)weight.Second);
            yield return Vector3.Lerp(
                figure[first].ToWorld(point - first.Joint),
                figure[second].ToWorld(point - second.Joint),
                weight.SecondShare
            );
        }
    }

    private static List<(Vector3 A, Vector3 B, Vector3 C)> Triangles(SceneObject model)
    {
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        foreach (var view in model.FindAllBelow<MeshView>())
        {
            var corners = view.Mesh.Vertices;
            var indices = view.Mesh.Indices;
            for (var index = 0; index < indices.Length; index += 3)
            {
                triangles.Add(
                    (
                        view.Owner.ToWorld(corners[indices[index]].Position),
                        view.Owner.ToWorld(corners[indices[index + 1]].Position),
                        view.Owner.ToWorld(corners[indices[index + 2]].Position)
                    )
                );
            }
        }

        return triangles;
    }

    /// <summary>The height of the highest of these triangles straight under or over a point, if any is.</summary>
    private static float? TopBelow(List<(Vector3 A, Vector3 B, Vector3 C)> triangles, Vector3 point)
    {
        float? top = null;
        foreach (var (a, b, c) in triangles)
        {
            var (ab, ac, ap) = (b - a, c - a, point - a);
            var area = ab.X * ac.Z - ab.Z * ac.X;
            if (MathF.Abs(area) < 1e-9f)
            {
                continue;
            }

            var (u, v) = ((ap.X * ac.Z - ap.Z * ac.X) / area, (ab.X * ap.Z - ab.Z * ap.X) / area);
            if (u >= 0 && v >= 0 && u + v <= 1)
            {
                var height = a.Y + u * ab.Y + v * ac.Y;
                top = MathF.Max(top ?? height, height);
            }
        }

        return top;
    }

    /// <summary>
    /// Whether a ball of this radius cuts into the tank, which is 0.4 m wide and 0.3 m deep over its length, or into the
    /// fairing's flanks below and before it, which stand 0.26 m out.
    /// </summary>
    private static bool InTank(Vector3 point, float radius)
    {
        var (across, deep) = (point.X / (0.2f + radius), (point.Y - 0.855f) / (0.15f + radius));
        var inTank = point.Z is > 0.04f and < 0.42f && across * across + deep * deep < 1;
        var inFlank = point.Z is > 0.16f and < 0.6f && point.Y < 0.8f && MathF.Abs(point.X) < 0.26f + radius;
        return inTank || inFlank;
    }

    private static (Limb Limb, SceneObject Grip)[] Holds(IKPointsClass holds) =>
        [
            (Limb.LeftHand, holds.leftHand),
            (Limb.RightHand, holds.rightHand),
            (Limb.LeftFoot, holds.leftFoot),
            (Limb.RightFoot, holds.rightFoot),
        ];

    /// <summary>The hero in a ride's seat, so far through a clip, with these limbs held to their holds.</summary>
    private (SceneObject Rider, Figure Figure) Seated(
        TwoWheeler model,
        Clip clip,
        float share,
        IEnumerable<(Limb Limb, SceneObject Grip)> holds
    )
    {
        var rider = new SceneObject("Rider");
        rider.SetPose(model.Seat.Position, model.Seat.Rotation);
        var figure = People.Hero(rider, clip);
        figure.Animator.Speed = 0;
        figure.Animator.Play(clip.Name, from: share);
        foreach (var (limb, grip) in holds)
        {
            figure.Animator.Hold(limb, grip);
        }

        run.Tick();
        return (rider, figure);
    }

    private Figure Posed(Clip clip, float share)
    {
        var figure = People.Hero(new SceneObject("Batter"), clip);
        figure.Animator.Speed = 0;
        figure.Animator.Play(clip.Name, from: share);
        run.Tick();
        return figure;
    }

    /// <summary>The part of the body that a ball of this radius would cut into, if any.</summary>
    private static string? PartHitBy(
        Figure figure,
        Vector3 point,
        float radius,
        IEnumerable<(Bone From, Bone To, float Radius)>? limbs = null
    )
    {
        foreach (var (from, to, thickness) in limbs ?? Limbs)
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
        return Vector3.Distance(skull, point) < SkullRadius + radius ? "head" : null;
    }

    private static float DistanceToSegment(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = to - from;
        var share = Maths.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared());
        return Vector3.Distance(from + along * share, point);
    }
}
