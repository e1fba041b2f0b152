/*
 * Builds the seaside backdrop and the hero who stands in it. Static meshes hold the sea, ground
 * and small details, while the constructor lights them, places props near and far, creates the
 * hero and last sets up the camera. The stage is at the origin, the camera looks from negative Z,
 * and the bay lies behind at positive Z. DarkenWhile is optional and, once called, drives the sky,
 * the ambient light and both lamps.
 */
namespace Quillmere.Content;

/// <summary>The seafront before which the menus stand, with the hero on a stage at the origin.</summary>
internal sealed class Promenade
{
    private const float StageHeight = 0.16f;
    private const float Edge = 7;
    private const float DuskTime = 0.6f;

    /// <summary>
    /// Stands above Ground, whose description reads it while static fields are being set.
    /// </summary>
    private static readonly Spot Islet = new(-6, 0, 150);
    private static readonly Material Water = new() { Shading = Shading.Water };
    private static readonly Mesh Sea = MeshMaker.Make(maker =>
        maker.Floor(Vector3.Up * Places.SeaLevel, new(3000), Palette.Sea.Darker(0.12f))
    );
    private static readonly Mesh FarIslands = OpenSea.FarIslands();
    private static readonly Mesh Ground = MeshMaker.Make(maker =>
    {
        LayBoards(maker);
        RaiseStage(maker);
        RaiseIslet(maker);
    });
    /// <summary>
    /// The radius of 0.97 is that of the stage's side, so each ball sits half sunk in it.
    /// </summary>
    private static readonly Mesh Footlights = MeshMaker.Make(maker =>
        maker.Around(Vector3.Up, 20, _ => maker.Ball(new(0, StageHeight / 2, 0.97f), 0.03f, Palette.Lamplight, 6))
    );
    private static readonly Mesh Pinwheel = MeshMaker.Make(maker =>
        maker.Around(
            Vector3.Right,
            6,
            i => maker.Face(i % 2 == 0 ? Palette.Red : Palette.Chalk, default, new(0, 0.34f, 0), new(0.05f, 0.2f, 0.2f))
        )
    );
    /// <summary>
    /// Two pitches of 1 degree go with one roll of 3 degrees. Both angles complete whole turns
    /// within the clip, so the loop is smooth.
    /// </summary>
    private static readonly Clip Bobbing = new Clip("Bobbing", 5, loops: true).Turn(
        Clip.Self,
        share => new(Maths.Sin(share * 720), 0, 3 * Maths.Sin(share * 360))
    );

    private readonly SceneObject root = new("Promenade");
    private readonly Light sun;
    private readonly Light spotlight;

    /// <param name="heroAcross">Where the hero stands in the picture, from 0 on its left to 1 on its right.</param>
    /// <param name="distance">From the camera to the hero.</param>
    public Promenade(float heroAcross, float distance)
    {
        sun = root.AddChild("Sun", euler: new(38, 35, 0)).Add(new Light { Kind = LightKind.Sun, Intensity = 0.8f });
        // Dark until DarkenWhile raises it.
        spotlight = root.AddChild("Spotlight", new(0.6f, 2.2f, -1.8f))
            .Add(
                new Light
                {
                    Colour = Palette.Lamplight,
                    Range = 7,
                    Intensity = 0,
                }
            );
        Atmosphere.Current.ShadowReach = 14;
        root.Show(Sea, Water).CastsShadow = false;
        root.Show(FarIslands).CastsShadow = false;
        root.Show(Ground);
        root.Show(Footlights, Materials.Glowing);
        Furnish();
        FillBay();
        // At 180 the hero faces the camera; the rest turns him by his place in the picture, so 0.3
        // gives 166 degrees and 0.6 gives 187.
        Hero = root.AddChild("Hero", Vector3.Up * StageHeight, new(0, 180 + (heroAcross - 0.5f) * 70, 0));
        Figure = People.Hero(Hero, Moves.ShowingOff[Heroes.Chosen.HeroIndex ?? 0]);
        AddCamera(heroAcross, distance);
    }

    public SceneObject Hero { get; }

    public Figure Figure { get; }

    /// <summary>Lets night fall for as long as something holds.</summary>
    public void DarkenWhile(Func<bool> isNight)
    {
        // Starting at the present answer avoids a fade when the scene opens.
        var night = isNight() ? 1f : 0;
        root.Add(
            new Live(() =>
            {
                // Moves at a steady rate, so a full change takes 0.6 seconds of real time, and a
                // change of mind halfway turns back from where it is.
                night = Maths.Approach(night, isNight() ? 1 : 0, Time.RealDelta / DuskTime);
                Atmosphere.Current.Sky.SetFloat(Atmosphere.Exposure, 1 - night);
                Atmosphere.Current.AmbientIntensity = 1 - 0.6f * night;
                (sun.Intensity, spotlight.Intensity) = (0.8f * (1 - night), 1.4f * night);
            })
        );
    }

    private static void LayBoards(MeshMaker maker)
    {
        const float Width = 0.5f;
        for (var board = -30; board < 30; board++)
        {
            // Squaring keeps the remainder from going negative for boards left of the middle.
            // Board 3 gives 9 % 7 = 2, a blend of 0.55.
            var wood = Colour.Lerp(Palette.Wood, Palette.Sand, 0.5f + (board * board % 7) / 40f);
            maker.Box(new(board * Width, -0.1f, 0.2f), new(Width - 0.02f, 0.2f, 2 * Edge), wood);
        }

        // Lies just under the tops of the boards and shows as dark lines through the gaps of 0.02.
        maker.Floor(new(0, -0.05f, 0), new(30, 2 * Edge), Palette.Wood.Darker(0.3f));
    }

    /// <summary>
    /// The point at 0.82 does not change the shape; it only ends the accent band so that the rest
    /// of the top can be chalk.
    /// </summary>
    private static void RaiseStage(MeshMaker maker) =>
        maker.Lathe(
            [
                new(0.97f, 0),
                new(0.97f, StageHeight - 0.02f),
                new(0.93f, StageHeight),
                new(0.82f, StageHeight),
                new(0, StageHeight),
            ],
            (band, _) =>
                band == 0 ? Theme.Panel
                : band < 3 ? Theme.Accent
                : Palette.Chalk,
            40,
            smooth: false
        );

    private static void RaiseIslet(MeshMaker maker)
    {
        // Stretching X by 2.6 makes a round islet of radius 36 reach about 94 to each side, a long
        // shore across the view.
        using var _ = maker.At(Islet.Position, scale: new(2.6f, 1, 1));
        maker.Lathe(
            [new(36, -2), new(30, -0.1f), new(27, 0), new(0, 0)],
            (band, _) => band < 2 ? Palette.Sand : Palette.Grass,
            18
        );
    }

    private void Furnish()
    {
        for (var x = -14f; x <= 14; x += Fences.Length)
        {
            Fences.Picket.Place(new(x, 0, Edge), parent: root);
        }

        Lamps.Lantern.Place(new(-5.6f, 0, Edge - 0.5f), parent: root);
        Lamps.Lantern.Place(new(6.4f, 0, Edge - 0.5f), parent: root);
        StreetFurniture.Bench.Place(new(-3.6f, 0, Edge - 1), 180, parent: root);
        StreetFurniture.Planter.Place(new(3.6f, 0, Edge - 1), parent: root);
        // The yaw of 90 points the pinwheel's own X axis, about which it is drawn and spun, along
        // the view, so its face is towards the camera.
        var pinwheel = root.AddChild("Pinwheel", new(1.9f, 1.15f, Edge - 0.2f), new(0, 90, 0));
        pinwheel.Show(Pinwheel, Materials.Thin).Owner.Add(new RotateX());
    }

    private void FillBay()
    {
        var wheel = Islet.Offset(14, 0, 0, 15);
        Put(Fairground.WheelStand, wheel);
        // The seats are not needed here, but walking the sequence to its end makes sure that
        // anything it builds lazily is built.
        _ = FunfairRides.BigWheel(root, wheel).ToList();
        Put(Fairground.BigTop, Islet.Offset(-20, 0, 0, 180));
        Put(Fairground.HelterSkelter, Islet.Offset(-44, 0, 0));
        Put(Seaside.Lighthouse, Islet.Offset(56, 0, -8, 180));
        Put(Rocks.Boulder, Islet.Offset(64, -1, -14), 3);
        // Each hut brings a palm: huts stand 6 apart and palms 25, with a different yaw for each
        // palm.
        foreach (var (i, hut) in Seaside.BeachHuts.Index())
        {
            Put(hut, Islet.Offset(-14 + i * 6, 0, -24, 180));
            Put(Trees.Palm, Islet.Offset(-60 + i * 25, 0, -15, i * 70), 1.2f);
        }

        Moor(Seaside.Yachts[0], new(-22, 0, 62, 70));
        Moor(Seaside.Yachts[1], new(24, 0, 80, 290));
        Moor(Seaside.Trawlers[0], new(-56, 0, 96, 110));
        Moor(Seaside.Buoy, new(9, 0, 44));
    }

    private SceneObject Put(Prop prop, Spot spot, float scale = 1) => prop.Place(spot.Position, spot.Yaw, scale, root);

    /// <summary>
    /// Spots are given at height 0 and lowered or raised to the sea's level here.
    /// </summary>
    private void Moor(Prop boat, Spot spot) =>
        Put(boat, spot.Offset(0, Places.SeaLevel, 0)).Add(Animator.Playing(Bobbing));

    private void AddCamera(float heroAcross, float distance)
    {
        var camera = new SceneObject("Camera") { Tag = Tags.MainCamera }.Add(new Camera { FieldOfView = 38 });
        // The picture's width at the hero's distance. Aiming beside him by a part of it puts him
        // where he is wanted: at 0.3 the aim is 0.2 of the width to his right, so he appears left
        // of the middle.
        var width = 2 * distance * MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians) * camera.Aspect;
        var aim = new Vector3((0.5f - heroAcross) * width, 1.15f, 0);
        camera.Owner.Add(new Live(Drift));
        // Places the camera at once, without waiting for the first update.
        Drift();

        void Drift()
        {
            // Sways 0.25 to either side, once in about 26 seconds; looking back at the fixed aim
            // keeps the hero in his place.
            camera.Position = aim + new Vector3(0.25f * Maths.Sin(Time.SinceSceneLoad * 14), 0.3f, -distance);
            camera.Owner.LookAt(aim);
        }
    }
}
