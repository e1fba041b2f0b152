/*
 * Describes playground and garden pieces as shared props, drawn from a few bars, boxes and sheets.
 * The swing and the slide each have one plain box as their solid, looser than the shape itself.
 * The washing line and the balloons have none, so nothing is stopped by them. Parts that come in
 * pairs or rings are drawn once and repeated by Mirrored or Around.
 */
namespace Quillmere.Content;

/// <summary>What stands in playgrounds and back gardens.</summary>
public static class Playthings
{
    public static readonly Prop Swing = new(
        "Swing",
        maker =>
        {
            // Spans both sides already, so it stays outside Mirrored, which would draw it twice.
            maker.Rod(new(-2, 2.6f, 0), new(2, 2.6f, 0), 0.08f, Palette.Mustard, 4);
            maker.Mirrored(() =>
            {
                maker.Rod(new(2, 2.6f, 0), new(2.2f, 0, 1), 0.08f, 0xCF5A4C, 4);
                maker.Rod(new(2, 2.6f, 0), new(2.2f, 0, -1), 0.08f, 0xCF5A4C, 4);
                maker.Rod(new(0.6f, 2.6f, 0), new(0.6f, 0.55f, 0), 0.025f, Palette.Iron);
                maker.Rod(new(1.2f, 2.6f, 0), new(1.2f, 0.55f, 0), 0.025f, Palette.Iron);
                // Reaches from x = 0.55 to 1.25, just past the ropes at 0.6 and 1.2, and hides
                // their open ends.
                maker.Box(new(0.9f, 0.55f, 0), new(0.7f, 0.06f, 0.3f), Palette.Wood);
            });
        },
        Solid.Slim(4.4f, 2.6f, 0.6f)
    );

    public static readonly Prop Slide = new(
        "Slide",
        maker =>
        {
            // One corner post, turned about the upright axis to make four.
            maker.Around(Vector3.Up, 4, _ => maker.Post(new(0.7f, 0, 0.7f), 3.4f, 0.09f, Palette.Wood));
            maker.Block(new(0, 1.7f, 0), new(1.5f, 0.6f, 1.5f), 0x5BA8B5);
            // The first point, at radius 0, closes the roof's underside, which is seen from below.
            maker.Turned(new(0, 3.4f, 0), 0xCF5A4C, 4, new(0, 0), new(1.4f, 0), new(0, 0.9f));
            maker.Beam(new(0, 1.8f, 0.7f), new(0, 0.1f, 3.6f), new(0.8f, 0.16f), Palette.Mustard);
        },
        Solid.Slim(1.6f, 2.3f, 4, new(0, 0, 1.2f))
    );

    public static readonly Prop WashingLine = new(
        "Washing line",
        maker =>
        {
            Colour[] washing = [Palette.Chalk, 0xE79BB0, Palette.DustyBlue, Palette.Mustard];
            maker.Mirrored(() => maker.Post(new(2.2f, 0, 0), 2.3f, 0.06f, Palette.Wood));
            maker.Rod(new(-2.2f, 2.2f, 0), new(2.2f, 2.2f, 0), 0.02f, Palette.Chalk);
            for (var i = 0; i < washing.Length; i++)
            {
                // Each piece is 0.8 wide and starts 1 after the last, from -1.9, so four end at
                // 1.9, inside the posts at 2.2; a fifth would pass them. Hems alternate between
                // 1.2 and 1.55.
                var (left, hem) = (i - 1.9f, 1.2f + i % 2 * 0.35f);
                maker.Sheet(
                    washing[i],
                    new(left, 2.2f, 0),
                    new(left + 0.8f, 2.2f, 0),
                    new(left + 0.8f, hem, 0.15f),
                    new(left, hem, 0.15f)
                );
            }
        }
    );

    public static readonly Prop Balloons = new(
        "Balloons",
        maker =>
        {
            Colour[] rubber = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Pink, Palette.Green];
            maker.Block(default, new(0.25f), Palette.Iron);
            maker.Around(
                Vector3.Up,
                rubber.Length,
                i =>
                {
                    // The steps come out as 0, 2, 4, 1 and 3, so neighbours in the ring differ in
                    // height by 0.4 or more and do not crowd each other. The 5 matches the number
                    // of colours and must change with it.
                    var centre = new Vector3(0.42f, 2.5f + i * 2 % 5 * 0.2f, 0);
                    // Runs from inside the weight to the balloon's centre, so both open ends are
                    // hidden.
                    maker.Rod(default, centre, 0.012f, Palette.Chalk);
                    maker.Ball(centre, new Vector3(0.3f, 0.37f, 0.3f), rubber[i], 7);
                }
            );
        }
    );
}
