/*
 * Seats figures on the big wheel, the carousel and the swings, and builds a wind tunnel with a
 * rider of its own. Seat is the way in, and it picks places by their index in one flat list, so
 * the order of that list decides who sits where. Dummy puts a model of each hero on one place
 * under a single Qel_DummyPlayerSetting, while Company seats one townsperson with one clip. Both
 * lead to the animators that HoldPole needs to fix a carousel rider's hands to his pole.
 */
using static Quillmere.Game.Qel_DummyPlayerSetting;

namespace Quillmere.Content;

/// <summary>Those who never get off the funfair's rides.</summary>
internal static class FunfairRiders
{
    private static readonly Vector3 HipsToSeat = Vector3.Down * 0.1f;

    /// <summary>Where a carousel rider's fists close on the brass pole before him, one over the other.</summary>
    private static readonly Vector3 LowerGrip = new(0, 0.34f, 0.35f);

    private static readonly Vector3 UpperGrip = new(0, 0.46f, 0.35f);
    private static readonly Spot WindTunnel = new(258, 0, -64);

    private static readonly Mesh Fan = MeshMaker.Make(maker =>
    {
        maker.Lathe([new(1.7f, 0), new(1.7f, 0.3f), new(1.5f, 0.5f)], Palette.Teal, sides: 14, smooth: false);
        maker.Disc(Vector3.Up * 0.51f, 1.3f, Vector3.Up, Palette.Iron, sides: 14);
        // Each pole stands 1.1 out along both axes, about 1.56 from the middle, so the hoop of
        // radius 1.55 rests on their tops at 4.2.
        maker.Around(
            Vector3.Up,
            4,
            _ => maker.Cylinder(new(1.1f, 0.4f, 1.1f), new(1.1f, 4.2f, 1.1f), 0.06f, Palette.Chalk, 6)
        );
        using (maker.At(Vector3.Up * 4.2f))
        {
            maker.Torus(1.55f, 0.14f, Palette.Yellow);
        }
    });

    /// <param name="seats">Those of the big wheel, then of the carousel, then of the swings.</param>
    public static void Seat(IReadOnlyList<SceneObject> seats)
    {
        // Each ride starts where the one before it ends: with 8 spokes and 6 mounts, the carousel
        // would start at 8 and the swings at 14. The list must hold a place at swings + 6, the
        // last one filled here.
        var (carousel, swings) = (Fairground.Spokes, Fairground.Spokes + Fairground.Mounts);
        Dummy(seats[Fairground.Spokes / 2].AddChild("Rider", HipsToSeat), DummyType.Rollercoaster);
        foreach (var model in Dummy(seats[carousel].AddChild("Rider", HipsToSeat), DummyType.bikeRider).avatar)
        {
            HoldPole(model, seats[carousel]);
        }

        Dummy(seats[swings].AddChild("Rider", HipsToSeat), DummyType.Airplane);
        AddWindTunnel();

        HoldPole(Company(seats[carousel + 3], Townsfolk.Grandmother, Clips.RideCarousel), seats[carousel + 3]);
        HoldPole(Company(seats[carousel + 5], Townsfolk.Clerk, Clips.RideCarousel), seats[carousel + 5]);
        Company(seats[swings + 3], Townsfolk.Student, Clips.RideCoaster);
        Company(seats[swings + 6], Townsfolk.Tourist, Clips.RideCoaster);
    }

    private static void AddWindTunnel()
    {
        var tunnel = new SceneObject("Wind tunnel") { Position = WindTunnel.Position, Layer = Layers.Furniture };
        tunnel.Show(Fan).FarthestDistance = 200;
        tunnel.Add(new BoxCollider { Centre = Vector3.Up * 2, Size = new(2.8f, 4, 2.8f) });
        tunnel.Add(new NavObstacle { Radius = 1.9f });
        var whirl = tunnel.AddChild("Whirlwind", Vector3.Up * 0.5f);
        whirl.Add(
            new ParticleEmitter
            {
                Material = Materials.Veil,
                Rate = 40,
                Box = new(2, 0, 2),
                Speed = new(4, 6),
                Spread = 5,
                Lifetime = 0.7f,
                Size = 0.07f,
                Streak = 0.12f,
                FarthestDistance = 60,
            }
        );
        // The whirlwind starts switched off, and the tornado rider's setting is given hold of it
        // as Tornadopart.
        whirl.SetActive(false);
        Dummy(tunnel.AddChild("Rider", Vector3.Up * 1.5f), DummyType.Tornado).Tornadopart = whirl;
    }

    private static Qel_DummyPlayerSetting Dummy(SceneObject rider, DummyType type)
    {
        // Both arrays below come from this one, so the same index means the same hero in each, in
        // the order of Heroes.All.
        Animator[] models =
        [
            .. Heroes.All.Select(look => People.Person(rider.AddChild(look.Name), look, Moves.Dummy).Animator),
        ];
        return rider.Add(
            new Qel_DummyPlayerSetting
            {
                DummPlayertype = type,
                playersDummy = Array.ConvertAll(models, model => model.Owner),
                avatar = models,
            }
        );
    }

    private static Animator Company(SceneObject seat, Look look, Clip clip) =>
        People.Person(seat.AddChild("Rider", HipsToSeat), look, clip).Animator;

    /// <summary>
    /// The grips are children of the seat, not of the rider, so the hands stay on the pole as the
    /// seat moves. Each call adds a new pair.
    /// </summary>
    private static void HoldPole(Animator rider, SceneObject seat)
    {
        rider.Hold(Limb.RightHand, seat.AddChild("Upper grip", UpperGrip));
        rider.Hold(Limb.LeftHand, seat.AddChild("Lower grip", LowerGrip));
    }
}
