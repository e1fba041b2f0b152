namespace Quillmere.Content;

/// <summary>The board in the showcase that takes whoever gazes at it to the drone field.</summary>
public static class GazeBoard
{
    /// <summary>Across the promenade from the flyers, so that looking at them never sets it off.</summary>
    public static readonly Vector3 Place = new(-80, 4, Stands.Promenade - 13);

    private static readonly Vector2 Size = new(9, 5.4f);

    /// <summary>How nearly the view must point at the board for the gaze mark to show: within some 20 degrees.</summary>
    private const float NearlyAhead = 0.94f;

    private static readonly Material Poster = new()
    {
        Shading = Shading.Unlit,
        MainTexture = new Painter(640, 384, Theme.Panel)
            .Frame(10, 10, 620, 364, 8, Theme.Accent, 24)
            .Paste(Icons.Drone, new(140, 30, 170, 170))
            .Paste(Icons.Aeroplane, new(340, 35, 160, 160))
            .Text("The drone field", 320, 245, 68, Theme.Paper)
            .Text("Keep looking here to go", 320, 320, 40, Theme.Accent)
            .ToTexture(),
    };

    private static readonly Mesh Faces = MeshMaker.Make(mesh =>
        mesh.Around(Vector3.Up, 2, _ => mesh.Picture(Vector3.Forward * 0.18f, Size, Vector3.Forward))
    );

    private static readonly Mesh Frame = MeshMaker.Make(mesh =>
    {
        mesh.Box(Vector3.Zero, new(Size + new Vector2(0.4f), 0.3f), Palette.Wood, 0.06f);
        mesh.Mirrored(() => mesh.Block(new(3.2f, -Place.Y, 0), new(0.35f, 2, 0.25f), Palette.Wood));
    });

    public static void Build(ThirdPersonCharacter walker)
    {
        var board = new SceneObject("Drone field board") { Tag = Tags.Respawn, Position = Place };
        board.Show(Frame);
        board.Show(Faces, Poster);
        board.Add(new BoxCollider { Size = new(Size, 0.3f) });

        var canvas = Widgets.Canvas("Gaze");
        var notice = canvas.Pill("Gaze notice", height: 64).At(Anchor.Bottom, 0, 160).Hidden();
        var (left, text, right) = (Ring(), notice.Text().Bolded(), Ring());

        // The middle of the screen is where the gaze falls, which a ring marks while the board is nearly ahead.
        var mark = canvas.Icon(Icons.Draw(p => p.Ring(50, 50, 40, 14, Colour.White)), 20, Theme.Paper).Owner.Hidden();
        var gaze = walker.characterCamera.Owner.Add(
            new VRSelectScript { circleLoad_left = left, circleLoad_right = right }
        );
        canvas.Add(
            new Live(() =>
            {
                gaze.Enabled = walker.activated;
                var ahead = Vector3.Dot(gaze.Owner.Forward, (Place - gaze.Position).Normalized) > NearlyAhead;
                mark.SetActive(gaze.Enabled && ahead && !gaze.IsLeaving);
                notice.SetActive(gaze.buttonFill > 0 || gaze.IsLeaving);
                text.Text = gaze.IsLeaving ? "Off to the drone field…" : "Keep looking to visit the drone field";
            })
        );

        UiImage Ring()
        {
            var ring = notice.Icon(Icons.Draw(p => p.Ring(50, 50, 40, 16, Colour.White)), 44, Theme.Accent);
            ring.FillDirection = FillDirection.Clockwise;
            return ring;
        }
    }
}
