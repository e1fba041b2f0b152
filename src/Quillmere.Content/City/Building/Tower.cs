/*
 * Builds one tower from the ground up on a plot. Build lays the shop floor, stacks the tiers on it
 * while carrying the roof height and width from one to the next, then moves the plot's origin to
 * the last roof so that the crown can be modelled from zero. What is seen and what is solid are
 * made separately: Filling covers a cut-cornered plan with boxes, and DomeFilling uses it again
 * for the dome. The plot is changed in place and nothing is returned.
 */
namespace Quillmere.Content;

internal enum Crown
{
    Tanks,
    Spire,
    Pyramid,
    Dome,
    LandingPad,
}

/// <summary>A downtown tower: shops at the foot, then tiers of so many storeys, each set back from the one below.</summary>
internal sealed record Tower(Facade Facade, Crown Crown, params int[] Tiers)
{
    public const float Size = 25.6f;

    /// <summary>
    /// Taken off the whole width at each tier, 3.2 from each side. The widths run 25.6, 19.2, 12.8
    /// and 6.4, so four tiers is the limit; a fifth would have no width.
    /// </summary>
    private const float SetBack = 6.4f;
    private static readonly Colour Copper = 0x6FB39F;

    /// <summary>How far the corners are cut, above the lowest tier.</summary>
    public float Chamfer { get; init; }

    public Panel? Sign { get; init; }

    public void Build(Plot plot)
    {
        StreetFloor(plot);
        // One set-back too wide, as the loop takes it off before use and the lowest tier must come
        // out at Size.
        var (height, size) = (Shopfronts.Height, Size + SetBack);
        for (var tier = 0; tier < Tiers.Length; tier++)
        {
            size -= SetBack;
            // A regular octagon has about 0.293 of its width cut at each corner, so the cap keeps
            // the straight sides from becoming shorter than the diagonal ones. At 19.2 wide the
            // cap is 5.57, which trims a Chamfer of 5.6.
            var cut = tier == 0 ? 0 : MathF.Min(Chamfer, size * 0.29f);
            var plan = Outlines.Rectangle(new(size), cut);
            height = plot.Storeys(Facade, plan, height, Tiers[tier]);
            plot.Parapet(plan, height, Facade.Wall.Lighter(0.2f), Crown == Crown.LandingPad ? 0.25f : 0.8f);
            // Each box starts at the ground, not at the foot of its tier, and stops 1 below the
            // roof, where a ground slab of the same plan takes over.
            foreach (var (box, yaw) in Filling(size, cut, height - 1))
            {
                using var turned = plot.At(0, 0, yaw);
                if (yaw == 0)
                {
                    plot.Building(box);
                }
                else
                {
                    plot.Block(Solid.Wall(default, box));
                }

                plot.Block(Solid.Ground(new(0, height - 1, 0), box with { Y = 1 }));
            }
        }

        if (Sign is not null)
        {
            // The loop leaves size at the top tier's width. The sign keeps to the flat between the
            // cut corners and to 15 at most: 12.8 on a third tier without a chamfer, 15 on a
            // second.
            plot.OnEachSide(_ =>
                plot.Sign(Sign, new(0, height - 2, size / 2 + 0.3f), MathF.Min(size - 2 * Chamfer, 15))
            );
        }

        // Must follow the signs, whose heights are measured from the ground.
        using var _ = plot.At(new Spot(0, height, 0));
        Top(plot, size);
    }

    /// <summary>
    /// The boxes that fill a square plan with its corners cut, and stand nowhere outside it: two crossed ones, and a slab
    /// along each diagonal, turned by its yaw, that fills the corners between them.
    /// </summary>
    private static IEnumerable<(Vector3 Size, float Yaw)> Filling(float size, float cut, float height)
    {
        yield return (new(size, height, size - 2 * cut), 0);
        if (cut <= 0)
        {
            yield break;
        }

        yield return (new(size - 2 * cut, height, size), 0);
        foreach (var yaw in (float[])[45, -45])
        {
            // The cut edge is the hypotenuse of a corner with two sides of cut, and opposite cut
            // edges lie (size - cut) times the root of 2 apart. For 19.2 cut by 3.2 the slab is
            // about 4.53 by 22.63.
            yield return (new(cut * MathF.Sqrt(2), height, (size - cut) * MathF.Sqrt(2)), yaw);
        }
    }

    /// <summary>
    /// What fills a dome turned with eight flat sides, from the foot of the drum on which it stands: a stack of such
    /// plans, each as wide as the dome at its top, so that nothing stands out of the dome and little of it is hollow.
    /// </summary>
    private static void DomeFilling(Plot plot, Vector2[] profile)
    {
        const int Bands = 3;
        // For an octagon of corner radius 1, the distance from the centre to a side, and half the
        // length of a side. Their difference is the corner cut, so a radius r gives a plan about
        // 1.85r wide, cut by 0.54r.
        var (apothem, flat) = (Maths.Cos(22.5f), Maths.Sin(22.5f));
        var bottom = profile[0].Y;
        for (var i = 1; i < profile.Length; i++)
        {
            // The drum has the same radius at both ends and needs one band. A sloping stretch gets
            // three, since each band is only as wide as its top.
            var bands = profile[i].X == profile[i - 1].X ? 1 : Bands;
            for (var band = 1; band <= bands; band++)
            {
                // The point of the dome is left hollow.
                var top = Vector2.Lerp(profile[i - 1], profile[i], band / (float)bands);
                // With a radius of 7.68 the last stretch gives tops of 2.56, 1.28 and 0, and the
                // third ends the work.
                if (top.X < 1)
                {
                    return;
                }

                foreach (var (box, yaw) in Filling(2 * top.X * apothem, top.X * (apothem - flat), top.Y - bottom))
                {
                    using var _ = plot.At(0, 0, yaw);
                    plot.Block(Solid.Wall(new(0, bottom, 0), box));
                }

                bottom = top.Y;
            }
        }
    }

    private static void StreetFloor(Plot plot)
    {
        const float Half = Size / 2;
        // What the centred shopfront leaves on either side of it. Each wing is centred half its
        // own width in from the corner.
        const float Wing = (Size - Shopfronts.Width) / 2;
        plot.OnEachSide(_ =>
        {
            Townhouse.Shopfront(plot, plot.Random.Pick(Shopfronts.HighStreet), new(0, 0, Half));
            foreach (var x in (float[])[Wing / 2 - Half, Half - Wing / 2])
            {
                plot.Shell.Picture(
                    new(x, Shopfronts.Height / 2, Half),
                    new(Wing, Shopfronts.Height),
                    Vector3.Forward,
                    Fittings.Lobby.Uv
                );
                plot.Trim.Box(
                    new(x, Shopfronts.Height - 0.2f, Half + 0.3f),
                    new(Wing + 0.4f, 0.4f, 0.9f),
                    Palette.Slate
                );
            }
        });
    }

    private static void Beacon(Plot plot, float foot, float height)
    {
        plot.Shell.Post(new(0, foot, 0), height, 0.3f, Palette.Steel, 4, 0.08f);
        plot.Lights.Lump(new(0, foot + height, 0), new(0.45f), Palette.Red, 4, 2);
    }

    private void Top(Plot plot, float size)
    {
        var (shell, half) = (plot.Shell, size / 2);
        switch (Crown)
        {
            case Crown.Spire:
                plot.Mass(default, new(size * 0.6f, 2.5f, size * 0.6f), Facade.Wall);
                shell.Turned(default, Palette.Steel, 8, new(half * 0.6f, 2.5f), new(half * 0.3f, 5), new(0.4f, 9));
                // The foot is sunk 1 below the spire's tip at 9, and the light ends up at 14.
                Beacon(plot, 8, 6);
                break;
            case Crown.Pyramid:
                plot.Roof(new(size - 1), default, 0.6f, size * 0.55f, Copper);
                Beacon(plot, size * 0.55f, 3);
                break;
            case Crown.Dome:
                var radius = half * 0.8f;
                Vector2[] dome =
                [
                    new(radius, 0),
                    new(radius * 0.85f, radius * 0.5f),
                    new(radius * 0.5f, radius * 0.85f),
                    new(0, radius),
                ];
                shell.Post(default, 2, radius, Facade.Wall, 8);
                shell.Turned(new(0, 2, 0), Copper, 8, dome);
                // The dome's profile starts on top of the drum, so it is raised by the drum's
                // height of 2 and given a first point at the drum's foot.
                DomeFilling(plot, [new(radius, 0), .. dome.Select(point => point + Vector2.UnitY * 2)]);
                Beacon(plot, radius + 1.5f, 3);
                break;
            case Crown.LandingPad:
                Markings.LandingPad(plot);
                break;
            // Tanks has no case of its own and ends here, as would a new crown without one.
            default:
                plot.Mass(new(-half * 0.3f, 0, -half * 0.3f), new(5, 3, 4), Facade.Wall.Darker(0.1f));
                plot.Mass(new(half * 0.4f, 0, -half * 0.4f), new(2, 1.3f, 3), Palette.Steel);
                shell.Post(new(half * 0.4f, 0, half * 0.4f), 1.6f, 1.2f, Palette.Iron);
                shell.Turned(
                    new(half * 0.4f, 1.6f, half * 0.4f),
                    Palette.Wood,
                    8,
                    new(0, 0),
                    new(1.8f, 0),
                    new(1.8f, 3),
                    new(0, 4.2f)
                );
                break;
        }
    }
}
