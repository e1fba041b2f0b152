/*
 * Builds up a face in layers on one painter, whose picture Look takes once its Face action has
 * run. The constructor lays down skin and blush; the other methods paint over what is there and
 * return the same object, so the order of calls decides what covers what. Paired features go
 * through Both, which mirrors them about the nose, while central or lopsided ones are drawn
 * straight on Head. Heights are a hundred times those of the hair and hat meshes: 163.2 here is
 * level with 1.632 there.
 */
namespace Quillmere.Content;

/// <summary>Paints a head, in centimetres round from the nose and up from the ground. Calls can be chained.</summary>
internal sealed class FacePainter
{
    private const float EyeX = 6;
    private const float EyeY = 163.2f;
    private const float MouthY = 155.2f;

    private static readonly Colour Ink = 0x2A1F26;
    private static readonly Colour Throat = 0x7C2A33;

    private readonly Colour skin;

    public FacePainter(Colour skin, int detail)
    {
        this.skin = skin;
        Head = Wrap.Head.NewPainter(detail, skin);
        // The blush fades to its own hue at zero alpha, 4 cm from the centre, so the cheek has no
        // visible edge and no other colour creeps into the fade.
        var blush = Flushed(skin, 0.4f);
        Both(side => side.Circle(9.5f, 158, 4, Paint.Radial(new(9.5f, 158), 4, blush, blush.WithAlpha(0))));
    }

    public Painter Head { get; }

    /// <summary>
    /// Multiplying by a reddish tint holds back green and blue more than red. A share of 0 gives
    /// the skin itself, and 1 the full product.
    /// </summary>
    public static Colour Flushed(Colour skin, float share) => Colour.Lerp(skin, skin * 0xFF7870, share);

    public FacePainter Eyes(Colour iris, bool lashes = false) =>
        Both(side =>
        {
            side.Ellipse(EyeX, EyeY + 0.35f, 2.85f, 2.85f, Ink)
                .Ellipse(EyeX, EyeY - 0.1f, 2.7f, 2.65f, Colour.White)
                .Ellipse(EyeX - 0.35f, EyeY, 1.85f, 2.2f, iris)
                .Ellipse(EyeX - 0.35f, EyeY, 1.15f, 1.4f, Ink)
                .Circle(EyeX + 0.3f, EyeY + 0.95f, 0.6f, Colour.White);
            if (lashes)
            {
                side.Polygon(Ink, EyeX + 1, EyeY + 3, EyeX + 4.3f, EyeY + 2.6f, EyeX + 2.6f, EyeY + 0.6f);
            }
        });

    /// <summary>Eyes that a smile has closed.</summary>
    public FacePainter MerryEyes() =>
        Both(side =>
            side.Curve(new(EyeX - 2.4f, EyeY - 0.6f), new(EyeX, EyeY + 2.8f), new(EyeX + 2.4f, EyeY - 0.6f), 0.7f, Ink)
        );

    public FacePainter Brows(Colour hair, float thickness = 0.7f) =>
        Both(side => side.Curve(new(3.6f, 167.7f), new(6.2f, 169), new(8.8f, 167.4f), thickness, hair.Darker(0.2f)));

    /// <summary>Heavy brows that cut across the eyes.</summary>
    public FacePainter Scowl(Colour brow, Colour? lid = null) =>
        Both(side =>
            side.Polygon(lid ?? skin, 2, 163.8f, 10, 166.4f, 10, 167.5f, 2, 167.5f)
                .Polygon(brow, 2, 163.4f, 10, 166, 9.6f, 167.6f, 2, 165.4f)
        );

    /// <summary>
    /// Without a lip colour the mouth is a thin line in the throat's dark red; with one it is drawn
    /// thicker.
    /// </summary>
    public FacePainter Smile(Colour? lips = null)
    {
        Head.Curve(
            new(-3.8f, MouthY + 0.4f),
            new(0, MouthY - 2.4f),
            new(3.8f, MouthY + 0.4f),
            lips is null ? 0.5f : 0.8f,
            lips ?? Throat
        );
        return this;
    }

    public FacePainter Grin()
    {
        const float Y = MouthY + 0.6f;
        // Painted from the back of the mouth forwards. The tongue spans 2.25 to 3.55 below Y, so
        // it stays inside the mouth, which ends at 3.6, and clear of the teeth, which end at 1.5.
        Head.Blob(Throat, -4.6f, Y, -4.6f, Y, 0, Y - 0.4f, 4.6f, Y, 4.6f, Y, 3, Y - 3.6f, -3, Y - 3.6f)
            .Ellipse(0, Y - 2.9f, 1.8f, 0.65f, 0xE5747A)
            .Polygon(Colour.White, -3.8f, Y - 0.35f, 0, Y - 0.5f, 3.8f, Y - 0.35f, 3, Y - 1.5f, -3, Y - 1.5f);
        return this;
    }

    public FacePainter Snarl()
    {
        // The teeth are inset by 0.6 at the sides and 0.5 above and below, so the dark shape shows
        // as an outline; the line at MouthY - 1 halves them.
        Head.Rectangle(-5, MouthY - 2.6f, 10, 3.2f, Ink, 1.4f)
            .Rectangle(-4.4f, MouthY - 2.1f, 8.8f, 2.2f, Colour.White, 1)
            .Line(-4.2f, MouthY - 1, 4.2f, MouthY - 1, 0.2f, Ink);
        return this;
    }

    public FacePainter Freckles() =>
        Both(side =>
        {
            var spot = Flushed(skin, 0.3f).Darker(0.25f);
            side.Circle(5.5f, 158.8f, 0.35f, spot).Circle(7.6f, 158, 0.35f, spot).Circle(9, 159.3f, 0.35f, spot);
        });

    /// <summary>
    /// The ring's middle line spans x from 2.1 to 9.9, so the bridge stops at 2 and the arm starts
    /// at 10. Mirroring completes the bridge, of which just one half is drawn here.
    /// </summary>
    public FacePainter Glasses(Colour frame) =>
        Both(side =>
            side.Ring(EyeX, EyeY, 3.9f, 0.6f, frame)
                .Line(0, EyeY + 0.6f, 2, EyeY + 0.6f, 0.5f, frame)
                .Line(10, EyeY + 0.6f, 20, EyeY + 1, 0.5f, frame)
        );

    /// <summary>
    /// One bar makes both bridge and arm, and the gleam comes last so that the lens does not cover
    /// it.
    /// </summary>
    public FacePainter Sunglasses() =>
        Both(side =>
            side.Rectangle(1.4f, EyeY - 3, 9.4f, 5.8f, Ink, 2.2f)
                .Line(0, EyeY + 1.6f, 20, EyeY + 1.6f, 0.8f, Ink)
                .Line(5, EyeY - 1, 7.6f, EyeY + 1.4f, 0.5f, 0x7D8BA6)
        );

    /// <summary>
    /// The outline starts and ends at x = 0, between heights 158 and 156.4, so the two mirrored
    /// halves join under the nose.
    /// </summary>
    public FacePainter Moustache(Colour hair) =>
        Both(side =>
            side.Blob(
                hair,
                0,
                158,
                0,
                158,
                4,
                158.6f,
                6.5f,
                156.4f,
                9,
                158.4f,
                9,
                158.4f,
                7.5f,
                154.4f,
                2,
                155.2f,
                0,
                156.4f,
                0,
                156.4f
            )
        );

    /// <summary>
    /// Its upper edge is at 157 to 158 around the middle, above MouthY, so a mouth must be painted
    /// after the beard or it is covered.
    /// </summary>
    public FacePainter Beard(Colour hair)
    {
        Head.Polygon(
            hair,
            -21,
            166,
            -17,
            166,
            -14,
            158,
            -6,
            157,
            0,
            158,
            6,
            157,
            14,
            158,
            17,
            166,
            21,
            166,
            22,
            140,
            -22,
            140
        );
        return this;
    }

    /// <summary>A band right round the head, between two heights.</summary>
    public FacePainter Band(Colour colour, float from, float to)
    {
        // The nose is at 0 and the back of the head at 50 either way, so a width of 100 goes right
        // round. The lower height has to be given first.
        Head.Rectangle(-50, from, 100, to - from, colour);
        return this;
    }

    /// <summary>Short hair at the nape and temples, to show below a hat or a shaped cut.</summary>
    public FacePainter Nape(Colour hair) =>
        Both(side =>
            side.Polygon(
                hair,
                14,
                185,
                14.5f,
                169,
                16.5f,
                162,
                19,
                162,
                20,
                166,
                24,
                165,
                28,
                156,
                36,
                153,
                50,
                153,
                50,
                185
            )
        );

    /// <summary>Locks that sweep across the forehead.</summary>
    public FacePainter Fringe(Colour hair)
    {
        // Nape leaves the forehead bare between -14 and 14; the locks reach 16 on both sides and
        // so overlap it without a gap. They are uneven, and therefore not mirrored.
        Nape(hair)
            .Head.Polygon(
                hair,
                -16,
                185,
                -16,
                165,
                -11,
                170.5f,
                -10,
                168.6f,
                -4,
                171.5f,
                -4.5f,
                168.6f,
                4,
                171.8f,
                3,
                169.4f,
                10,
                172,
                16,
                166,
                16,
                185
            );
        return this;
    }

    /// <summary>
    /// The action describes the side where x is positive, and the mirror about x = 0 supplies the
    /// other.
    /// </summary>
    private FacePainter Both(Action<Painter> paint)
    {
        Head.Mirrored(0, paint);
        return this;
    }
}
