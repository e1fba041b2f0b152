/*
 * Draws small scenes in a real window and judges them by the pixels that the desk reads back. Each
 * test hands its body to OpenWindow.Play, which runs it on the window's thread within a TestRun.
 * The body places a camera, lights and meshes, calls Shoot, and looks up points of the world with
 * Picture.At, which needs the camera that took the picture. Shadow checks divide a shaded point by
 * a lit one, so they rest on a ratio and not on an absolute brightness.
 */
using Quillmere.Desktop;

namespace Quillmere.Play.Tests;

/// <summary>
/// Classes of this collection share one OpenWindow and do not run at the same time, so no other
/// test draws into the window between a Draw and the look at it.
/// </summary>
[Collection(nameof(WindowTurns))]
public class DrawingTests(OpenWindow open)
{
    private static readonly Colour Blue = 0x0000FF;

    [Theory]
    [InlineData(QualityLevel.Low)]
    [InlineData(QualityLevel.Medium)]
    [InlineData(QualityLevel.High)]
    public void A_tower_out_of_view_casts_a_cool_shadow_and_night_is_dark_but_for_a_lamp(QualityLevel level) =>
        open.Play(
            (_, window) =>
            {
                Quality.Level = level;
                var (camera, _) = TowerInTheSun();
                var (left, right) = (new Vector3(-3, 0, 0), new Vector3(3, 0, 0));

                var day = Shoot(window);
                // The upper bound fails if no shadow falls, the lower one if the shadow is nearly
                // black.
                Assert.InRange(day.At(right, camera).R / day.At(left, camera).R, 0.45f, 0.75f);
                // Floor and sun are the same at both points, so the blue surplus in the shade is
                // what makes the shadow cool.
                Assert.True(day.At(right, camera).B > day.At(right, camera).R + 0.05f);

                Atmosphere.Current.Sky.SetFloat(Atmosphere.Exposure, -0.2f);
                // The lamp hangs one unit above the right point. The left point is about 6.1 units
                // from it, beyond its range of 4, and so shows the night alone.
                new SceneObject("Lamp") { Position = right + Vector3.Up }.Add(new Light { Range = 4 });
                var night = Shoot(window);
                // Compares two pictures at one point: the night must be clearly darker than the
                // day, yet not black.
                Assert.InRange(night.At(left, camera).G / day.At(left, camera).G, 0.3f, 0.6f);
                // By day the right point was the darker of the two, so only the lamp can turn the
                // order round.
                Assert.True(night.At(right, camera).G > night.At(left, camera).G + 0.15f);
            }
        );

    [Theory]
    [InlineData(QualityLevel.Low, false)]
    [InlineData(QualityLevel.Medium, true)]
    [InlineData(QualityLevel.High, true)]
    public void Under_full_cloud_only_Low_gives_up_the_towers_shadow(QualityLevel level, bool isShadowed) =>
        open.Play(
            (_, window) =>
            {
                Quality.Level = level;
                var (camera, _) = TowerInTheSun();
                Atmosphere.Current.Overcast = 1;

                var picture = Shoot(window);
                // Near 1 when both points get the same light. The limit below is 0.97 and not
                // 0.75, so a faint shadow under the cloud still counts.
                var shade = picture.At(new(3, 0, 0), camera).R / picture.At(new(-3, 0, 0), camera).R;
                Assert.Equal(isShadowed, shade < 0.97f);
            }
        );

    [Theory]
    [InlineData(QualityLevel.Low, 20, true)]
    [InlineData(QualityLevel.Low, 45, false)]
    [InlineData(QualityLevel.Medium, 45, true)]
    public void Only_Low_gives_up_the_shadows_of_small_things_far_off(
        QualityLevel level,
        float away,
        bool isShadowed
    ) =>
        open.Play(
            (_, window) =>
            {
                Quality.Level = level;
                var post = new Vector3(0, 0, away);
                // The camera stays at z 0 and looks at the spot where the shadow should fall, so a
                // larger distance moves the post, its floor and the aim away together.
                var camera = PlaceCamera(new(12, 12, 0), post + Vector3.Forward * 3);
                new SceneObject("Sun") { Euler = new(45, 0, 0) }.Add(new Light { Kind = LightKind.Sun });
                Place(mesh => mesh.Floor(post, new(60), 0xB0B0B0), Materials.Matt);
                // The sun comes down at 45 degrees, so a post 4 high throws a shadow that ends 4.5
                // beyond its centre. The point 3 beyond it lies inside; the point 3 to the side,
                // at the same depth, stays lit.
                Place(mesh => mesh.Block(post, new(1, 4, 1), Colour.White), Materials.Matt);

                var picture = Shoot(window);
                var shade =
                    picture.At(post + Vector3.Forward * 3, camera).R
                    / picture.At(post + new Vector3(3, 0, 3), camera).R;
                Assert.Equal(isShadowed, shade < 0.9f);
            }
        );

    [Theory]
    [InlineData(QualityLevel.Low, true)]
    [InlineData(QualityLevel.Medium, false)]
    [InlineData(QualityLevel.High, false)]
    public void Only_Low_lets_a_small_thing_near_by_cast_its_simpler_mesh(QualityLevel level, bool castsSimpler) =>
        open.Play(
            (_, window) =>
            {
                Quality.Level = level;
                var (post, aside) = (new Vector3(0, 0, 6), new Vector3(4, 0, 6));
                var camera = PlaceCamera(new(12, 12, 0), post + Vector3.Forward * 3);
                new SceneObject("Sun") { Euler = new(45, 0, 0) }.Add(new Light { Kind = LightKind.Sun });
                Place(mesh => mesh.Floor(post, new(60), 0xB0B0B0), Materials.Matt);
                var thing = Place(mesh => mesh.Block(post, new(1, 4, 1), Colour.White), Materials.Matt);
                // The simpler mesh stands 4 units to the side of the real one, so the place of the
                // shadow tells which mesh has cast it.
                thing.FarMesh = MeshMaker.Make(mesh => mesh.Block(aside, new(1, 4, 1), Colour.White));
                // The post is 18 units from the camera, well within this distance, so being far
                // off is no reason to use the simpler mesh.
                thing.DetailDistance = 100;

                var picture = Shoot(window);
                // Three units to the left of the post, clear of both possible shadows, and so the
                // measure of full light for both ratios.
                var lit = picture.At(new Vector3(-3, 0, 6) + Vector3.Forward * 3, camera).R;
                var (own, simpler) = (
                    picture.At(post + Vector3.Forward * 3, camera).R / lit,
                    picture.At(aside + Vector3.Forward * 3, camera).R / lit
                );
                // Comparing the pair demands exactly one shadow: the test fails if both meshes
                // cast, or neither.
                Assert.Equal((!castsSimpler, castsSimpler), (own < 0.9f, simpler < 0.9f));
            }
        );

    [Theory]
    [InlineData(QualityLevel.Low)]
    [InlineData(QualityLevel.Medium)]
    [InlineData(QualityLevel.High)]
    public void Blocks_whose_depth_is_laid_first_still_stand_in_the_towers_shadow(QualityLevel level) =>
        open.Play(
            (_, window) =>
            {
                Quality.Level = level;
                var (camera, _) = TowerInTheSun();
                // These points lie on the tops of blocks 2 high, whose bases are set on the floor
                // by giving them Y 0. A ray from the right one towards the sun is 14 high at the
                // tower, still below its top at 20.
                var (left, right) = (new Vector3(-3, 2, 0), new Vector3(3, 2, 0));
                Place(mesh => mesh.Block(left with { Y = 0 }, new(2), Colour.White), Materials.Matt);
                Place(mesh => mesh.Block(right with { Y = 0 }, new(2), Colour.White), Materials.Matt);

                var picture = Shoot(window);
                Assert.InRange(picture.At(right, camera).R / picture.At(left, camera).R, 0.45f, 0.75f);
            }
        );

    [Fact]
    public void A_shadow_mesh_casts_in_place_of_the_mesh() =>
        open.Play(
            (_, window) =>
            {
                var (camera, tower) = TowerInTheSun();
                // The tower's own mesh stays at x 3 and its shadow mesh stands at x -3, so the
                // dark side changes from right to left. If both cast, the ratio below would be
                // near 1 and fail.
                tower.ShadowMesh = MeshMaker.Make(mesh => mesh.Block(new(-3, 0, -12), new(3, 20, 2), Colour.White));

                var picture = Shoot(window);
                var (left, right) = (picture.At(new(-3, 0, 0), camera).R, picture.At(new(3, 0, 0), camera).R);
                Assert.InRange(left / right, 0.45f, 0.75f);
            }
        );

    [Fact]
    public void What_a_narrow_camera_leaves_of_the_window_is_black() =>
        open.Play(
            (_, window) =>
            {
                var camera = PlaceCamera(new(0, 0, -10), Vector3.Zero);
                camera.Background = Colour.Red;
                // This first picture paints the whole window red, so black in the second one has
                // to be drawn there and cannot be left over.
                Shoot(window);
                camera.Viewport = new(0, 0, 0.5f, 1);

                var picture = Shoot(window);
                // In a picture 640 wide these are columns 160 and 480, the middles of the half
                // that the camera keeps and the half that it leaves.
                Assert.Equal(Colour.Red, picture.At(picture.Width / 4, picture.Height / 2));
                Assert.Equal(Colour.Black, picture.At(picture.Width * 3 / 4, picture.Height / 2));
            }
        );

    [Fact]
    public void Each_kind_of_visual_shows_where_the_camera_says_it_is() =>
        open.Play(
            (_, window) =>
            {
                var camera = PlaceCamera(new(0, 0, -10), Vector3.Zero);
                camera.Background = Colour.Black;
                // The squares are 2 wide and their centres at least 4 apart, so none can colour
                // the point of another.
                Vector3 mirrored = new(-6, 3, 0),
                    huge = new(-2, 3, 0),
                    bent = new(2, 3, 0),
                    rewritten = new(6, 3, 0),
                    spark = new(0, -3, 0);

                // The corners lie round (6, 3, 0), and the scale of -1 takes them to (-6, 3, 0).
                // Such a scale also reverses the winding of the triangles, so the square vanishes
                // if it is then taken for a back face.
                Place(mesh => Square(mesh, -mirrored * new Vector3(1, -1, 1), Colour.Red)).Owner.LocalScale = new(
                    -1,
                    1,
                    1
                );
                Place(mesh =>
                {
                    // Fills the mesh with squares far above the view. At two triangles and four
                    // corners each, they make some 80,000 corners, more than a 16-bit index can
                    // count, and the green square that comes last needs the highest indices.
                    while (mesh.TriangleCount < 40_000)
                    {
                        Square(mesh, new(0, 500, 0), Colour.White);
                    }

                    Square(mesh, huge, Colour.Green);
                });
                // The square's corners stay round the origin and only the bone moves, so blue at
                // this point shows that the mesh follows its bone.
                PlaceSkinnedSquare(Blue).Position = bent;
                var changing = Place(mesh => Square(mesh, Vector3.Zero, Colour.White));
                new SceneObject("Spark") { Position = spark }
                    .Add(
                        new ParticleEmitter
                        {
                            Material = Materials.Sparks,
                            Size = 3,
                            StartColour = Colour.Red,
                        }
                    )
                    .Emit(1);
                // Draws the white square at the origin once, so the rewrite below has to replace a
                // mesh that has already been drawn.
                Shoot(window);
                var moved = MeshMaker.Make(mesh => Square(mesh, rewritten, Colour.White));
                changing.Mesh.Rewrite(moved.Vertices, moved.Indices);

                var picture = Shoot(window);
                // The origin comes last and must be black: the skinned square would show there if
                // its bone were ignored, and the white one if its old corners were still drawn.
                Assert.Equal(
                    [Colour.Red, Colour.Green, Blue, Colour.White, Colour.Red, Colour.Black],
                    new[] { mirrored, huge, bent, rewritten, spark, Vector3.Zero }.Select(point =>
                        picture.At(point, camera)
                    )
                );
            }
        );

    [Fact]
    public void Paint_wins_against_its_road_from_the_air() =>
        open.Play(
            (_, window) =>
            {
                var camera = PlaceCamera(new(0, 150, -500), Vector3.Zero);
                camera.Background = Colour.Black;
                // Both floors lie at height 0, so their depths tie and IsDecal has to settle which
                // one shows. The paint is placed first, so it cannot win merely by being placed
                // later.
                Place(
                    mesh => mesh.Floor(default, new(300), Colour.Red),
                    new() { Shading = Shading.Unlit, IsDecal = true }
                );
                Place(mesh => mesh.Floor(default, new(1100), Colour.Green));

                var picture = Shoot(window);
                // A tie can fall either way from pixel to pixel, so 21 points are tried along a
                // slanting line from (-110, 0, -90) to (110, 0, 90), all within the paint.
                Assert.All(
                    Enumerable.Range(-10, 21),
                    step => Assert.Equal(Colour.Red, picture.At(new(step * 11, 0, step * 9), camera))
                );
            }
        );

    [Fact]
    public void A_cameras_texture_shows_its_layers_the_right_way_up() =>
        open.Play(
            (_, window) =>
            {
                var texture = new CameraTexture(64, 64);
                var map = PlaceCamera(new(0, 0, -10), Vector3.Zero);
                (map.Target, map.Orthographic, map.OrthographicSize) = (texture, true, 2);
                (map.Sees, map.Background) = (LayerMask.Of(Layers.Map), Blue);
                // The square spans x -2 to 0 and y 0 to 2, so in a view centred on the origin it
                // fills only the upper left.
                Place(mesh => Square(mesh, new(-1, 1, -1), Colour.Red)).Owner.Layer = Layers.Map;

                var camera = PlaceCamera(new(0, 0, -10), Vector3.Zero);
                camera.Sees = Layers.SeenInPlay;
                var board = new Mesh([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);
                // The board lies in the map camera's view too, but is not put on the one layer
                // which that camera sees, so the texture does not draw itself.
                new SceneObject("Board").Show(board, new() { Shading = Shading.Unlit, MainTexture = texture });

                var picture = Shoot(window);
                // These are the middles of three quarters of the board. Red at the lower left
                // would mean a picture upside down, red at the upper right a mirrored one.
                Assert.Equal(Colour.Red, picture.At(new(-2, 2, 0), camera));
                Assert.Equal(Blue, picture.At(new(-2, -2, 0), camera));
                Assert.Equal(Blue, picture.At(new(2, 2, 0), camera));

                // Puts v 0 at the top: (0, 0) becomes (-4, 4, 0) and (1, 1) becomes (4, -4, 0).
                static Vertex Corner(float u, float v) =>
                    new(new(u * 8 - 4, 4 - v * 8, 0), Vector3.Back, new(u, v), Colour.White);
            }
        );

    /// <summary>A tall block on a grey floor, out of view behind the camera's right, with the sun behind it.</summary>
    private static (Camera Camera, MeshView Tower) TowerInTheSun()
    {
        var camera = PlaceCamera(new(0, 6, -6), Vector3.Zero);
        new SceneObject("Sun") { Euler = new(45, 0, 0) }.Add(new Light { Kind = LightKind.Sun });
        Place(mesh => mesh.Floor(default, new(100), 0xB0B0B0), Materials.Matt);
        // The point (3, 0, 0) is in its shadow: a ray from there towards the sun rises at 45
        // degrees and is 12 high at z -12, below the top at 20. The point (-3, 0, 0) is lit, as
        // the tower spans only x 1.5 to 4.5.
        var tower = Place(mesh => mesh.Block(new(3, 0, -12), new(3, 20, 2), Colour.White), Materials.Matt);
        return (camera, tower);
    }

    /// <summary>
    /// The two points must differ, since their difference gives the direction in which the camera
    /// looks.
    /// </summary>
    private static Camera PlaceCamera(Vector3 from, Vector3 at) =>
        new SceneObject("Camera") { Position = from, Rotation = Quaternion.Facing(at - from) }.Add(new Camera());

    /// <summary>
    /// Without a material the mesh glows, which the tests that compare exact colours rely on; those
    /// that look for shadows pass a matt one.
    /// </summary>
    private static MeshView Place(Action<MeshMaker> describe, Material? material = null) =>
        new SceneObject("Thing").Show(MeshMaker.Make(describe), material ?? Materials.Glowing);

    /// <summary>
    /// Gives the corners clockwise as seen from negative z, where the cameras that look at squares
    /// stand. The order settles which side is the front.
    /// </summary>
    private static void Square(MeshMaker mesh, Vector3 centre, Colour colour) =>
        mesh.Face(
            colour,
            centre + new Vector3(-1, 1, 0),
            centre + new Vector3(1, 1, 0),
            centre + new Vector3(1, -1, 0),
            centre + new Vector3(-1, -1, 0)
        );

    /// <summary>Gives the bone that carries it.</summary>
    private static SceneObject PlaceSkinnedSquare(Colour colour)
    {
        var root = new SceneObject("Figure");
        var bone = root.AddChild("Bone");
        var skin = new MeshMaker { Skin = _ => new(0, 1, 1) };
        Square(skin, Vector3.Zero, colour);
        // Root and bone both start at the origin, so identity matrices fit them, and moving the
        // bone carries the square to the same place.
        root.Add(
            new SkinnedMeshView
            {
                Mesh = skin.ToMesh(),
                Material = Materials.Glowing,
                Bones = [root, bone],
                MeshToBone = [Matrix4x4.Identity, Matrix4x4.Identity],
            }
        );
        return bone;
    }

    private Picture Shoot(GameWindow window)
    {
        // The order matters: the desk looks at what is on the screen, so the picture must be drawn
        // and then shown before it is read.
        window.Draw();
        window.Show();
        return open.Desk.Look();
    }
}
