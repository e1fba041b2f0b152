/*
 * Builds up an outfit by painting flat shapes onto three surfaces, for torso, arm and leg, which
 * start out as bare skin. Most garments are a Band of cloth between two heights, with details laid
 * over it. Nothing is kept in layers, so the order of calls is the order of dressing: a Top after
 * Trousers hangs over the waist from 98 to 100, and one before them is tucked in. Only the height
 * of the cuff is remembered from one call to the next.
 */
namespace Quillmere.Content;

/// <summary>
/// Paints clothes on a body, each over the last, in centimetres round from the front and up from the ground. Calls can
/// be chained.
/// </summary>
internal sealed class Tailor(Colour skin, int detail)
{
    /// <summary>
    /// Sleeve lengths are the heights at which the sleeve ends on a hanging arm, so a smaller
    /// number is a longer sleeve.
    /// </summary>
    public const float NoSleeves = 150;
    public const float ShortSleeves = 120;
    public const float RolledSleeves = 105;
    public const float LongSleeves = 89;

    private const float Waist = 100;
    private const float Neckline = 146;

    /// <summary>
    /// Set by Sleeves, and so by Top and a sleeved Jacket, and read by Stripes and Piping, which
    /// must therefore come after the garment that they decorate.
    /// </summary>
    private float cuff = NoSleeves;

    public Painter Torso { get; } = Wrap.Torso.NewPainter(detail, skin);
    public Painter Arm { get; } = Wrap.Arm.NewPainter(detail, skin);
    public Painter Leg { get; } = Wrap.Leg.NewPainter(detail, skin);

    public Tailor Trousers(Colour cloth, float hem = 12)
    {
        Band(Torso, 70, Waist, cloth);
        Band(Leg, hem, 110, cloth);
        Band(Leg, hem, hem + 3.5f, cloth.Lighter(0.18f));
        Torso.Mirrored(0, side => side.Rectangle(35, 87, 9, 8, cloth.Darker(0.14f), 1.5f));
        return this;
    }

    public Tailor Shorts(Colour cloth) => Trousers(cloth, hem: 56);

    /// <summary>Goes under a skirt, so that no thigh shows through it in a stride.</summary>
    public Tailor Lining(Colour cloth) => Trousers(cloth, hem: 58);

    /// <summary>Stripes down the outside of the sleeves and the legs.</summary>
    public Tailor Piping(Colour colour)
    {
        // Starts 4 above the cuff to clear its darker edge of 3.5, as the stripe on the leg at 16
        // clears a default hem that ends at 15.5.
        Arm.Rectangle(-10, cuff + 4, 3, 60, colour);
        Leg.Rectangle(-13, 16, 3, 80, colour);
        return this;
    }

    public Tailor Shoes(Colour leather, Colour? sole = null, float top = 11)
    {
        Band(Leg, -5, top, leather);
        Band(Leg, -5, 2.6f, sole ?? leather.Darker(0.45f));
        Leg.Rectangle(-2.5f, 6.5f, 5, 3, sole ?? leather.Darker(0.2f));
        return this;
    }

    public Tailor Boots(Colour leather) => Shoes(leather, top: 30);

    public Tailor Socks(Colour wool)
    {
        // Reaches higher than a default shoe, so socks have to be painted before shoes or they
        // would cover them.
        Band(Leg, 0, 22, wool);
        return this;
    }

    public Tailor Top(Colour cloth, float sleeves = LongSleeves, float hem = Waist - 2)
    {
        Band(Torso, hem, Neckline, cloth);
        Band(Torso, hem, hem + 2.5f, cloth.Darker(0.14f));
        // The smaller ellipse of skin leaves a ring of the darker one as a collar. The skin
        // painted next from the neckline up wipes out the upper half of both, so the ring remains
        // only below the neck.
        Torso.Ellipse(0, Neckline, 10, 5.6f, cloth.Darker(0.2f)).Ellipse(0, Neckline, 8, 4.2f, skin);
        Band(Torso, Neckline, 160, skin);
        return Sleeves(cloth, sleeves);
    }

    public Tailor Sleeves(Colour cloth, float end)
    {
        cuff = end;
        Band(Arm, end, 160, cloth);
        Band(Arm, end, end + 3.5f, cloth.Darker(0.14f));
        return this;
    }

    public Tailor Stripes(Colour colour, float width = 4)
    {
        // Stripe and gap are equally wide, so width must be above 0 for the loop to advance. At 4
        // the stripes start at 102, 110, 118, 126 and 134.
        for (var y = Waist + 2; y < 138; y += 2 * width)
        {
            Band(Torso, y, y + width, colour);
        }

        // With the cuff at NoSleeves this would start at 154, past the limit, so bare arms get no
        // stripes.
        for (var y = cuff + 4; y < 140; y += 2 * width)
        {
            Band(Arm, y, y + width, colour);
        }

        return this;
    }

    /// <summary>Dots all over the top.</summary>
    public Tailor Dots(Colour colour, float radius)
    {
        for (var row = 0; row < 5; row++)
        {
            // Odd rows are shifted by half a step, from -42 to 42 instead of -48 to 48, which
            // staggers the dots.
            for (var x = -48 + row % 2 * 6; x <= 48; x += 12)
            {
                Torso.Circle(x, 104 + row * 8, radius, colour);
            }
        }

        return this;
    }

    /// <summary>A jacket whose fronts stand so far from the middle; at 0 it is closed below its lapels.</summary>
    public Tailor Jacket(Colour cloth, float gap = 5, float sleeves = LongSleeves, float hem = 95, Colour? trim = null)
    {
        // The fronts reach 0.3 past the gap towards the middle, so that at a gap of 0 the two
        // mirrored halves overlap and leave no slit.
        var edge = trim ?? cloth.Darker(0.22f);
        Torso.Mirrored(
            0,
            side =>
                side.Polygon(cloth, gap - 0.3f, hem, gap - 0.3f, 120, 8, 140, 14, 147, 60, 147, 60, hem)
                    .Polygon(edge, gap, 120, 8, 140, 14, 147.5f, 60, 147.5f, 60, 144.5f, 19, 143.5f, 13, 135)
                    .Rectangle(gap, hem, 60, 3, edge)
                    .Line(9, 106, 15, 109, 0.9f, edge)
        );
        // A sleeveless jacket leaves the arms and the cuff as the garment beneath set them.
        return sleeves < NoSleeves ? Sleeves(cloth, sleeves) : this;
    }

    public Tailor Buttons(Colour colour, float aside = 0)
    {
        // Gives rows at 103, 110 and 117, below the point at 120 where a jacket's lapels begin.
        // With aside at 0 both circles fall on one spot and make a single column.
        for (var y = 103; y < 122; y += 7)
        {
            Torso.Circle(aside, y, 1.4f, colour).Circle(-aside, y, 1.4f, colour);
        }

        return this;
    }

    public Tailor Belt(Colour leather)
    {
        Band(Torso, Waist - 3, Waist + 1.5f, leather);
        Torso.Rectangle(-2.5f, Waist - 3.4f, 5, 5.3f, Palette.Yellow, 1);
        return this;
    }

    public Tailor Tie(Colour silk)
    {
        Torso.Polygon(silk, -3, 142, 3, 142, 1.2f, 138, 2.6f, 122, 0, 118, -2.6f, 122, -1.2f, 138);
        return this;
    }

    /// <summary>A bib on two straps, as dungarees and aprons have.</summary>
    public Tailor Bib(Colour cloth, float hem = Waist - 4)
    {
        Band(Torso, Waist - 4, Waist + 4, cloth);
        Torso
            .Rectangle(-11, hem, 22, 130 - hem, cloth, 2)
            .Rectangle(-5, 113, 10, 9, cloth.Darker(0.15f), 1.5f)
            .Mirrored(
                0,
                side =>
                    side.Line(8.5f, 128, 15, 143.5f, 3.4f, cloth)
                        .Line(46, Waist, 34, 143.5f, 3.4f, cloth)
                        .Circle(8.3f, 127, 1.3f, Palette.Yellow)
            );
        return this;
    }

    /// <summary>A band from one shoulder to the other hip, before and behind.</summary>
    public Tailor Sash(Colour cloth, float width)
    {
        // The first line crosses the chest. The other two are one line drawn twice, 96 apart, so
        // that the stretch across the back is painted at both ends of the torso's width.
        Torso
            .Line(-16, 143, 22, 98, width, cloth)
            .Line(-32, 143, -70, 98, width, cloth)
            .Line(64, 143, 26, 98, width, cloth);
        return this;
    }

    public Tailor Gloves(Colour leather)
    {
        Band(Arm, 70, 90, leather);
        return this;
    }

    /// <summary>Paints about the middle of the chest, with y running down as usual.</summary>
    public Tailor OnChest(Action<Painter> paint) => Print(0, paint);

    /// <summary>
    /// The middle of the back lies at both edges of the torso's surface, so the picture is painted
    /// at each, and each edge shows one half.
    /// </summary>
    public Tailor OnBack(Action<Painter> paint) =>
        Print(Wrap.Torso.HalfGirth, paint).Print(-Wrap.Torso.HalfGirth, paint);

    private static void Band(Painter part, float from, float to, Colour colour) =>
        part.Rectangle(-60, from, 120, to - from, colour);

    private Tailor Print(float x, Action<Painter> paint)
    {
        // Flips y before moving the origin to a height of 122, so a point at y 10 in the picture
        // lands at 112 on the body.
        Torso.With(Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(x, 122), paint);
        return this;
    }
}
