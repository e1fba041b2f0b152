/*
 * Builds the meshes that Pickups shows, each drawn about the origin so that it sits in the middle
 * of the trigger sphere added there. They carry no solids, material or behaviour, as Pickups
 * supplies those. Parts overlap slightly or stand a little proud of one another, so that no gaps
 * show and no two faces share a plane.
 */
namespace Quillmere.Content;

/// <summary>What lies about to be taken. Each is centred on its origin.</summary>
internal static class PickupModels
{
    /// <summary>
    /// Stays above the meshes, which read it as the static fields are set in order.
    /// </summary>
    private static readonly Colour Gold = Palette.Yellow;

    /// <summary>It spins about z, so its faces look along y.</summary>
    public static readonly Mesh Coin = MeshMaker.Make(maker =>
        maker.Lathe(
            [
                new(0.1f, -0.05f),
                new(0.13f, -0.025f),
                new(0.23f, -0.025f),
                new(0.25f, -0.05f),
                new(0.31f, -0.04f),
                new(0.31f, 0.04f),
                new(0.25f, 0.05f),
                new(0.23f, 0.025f),
                new(0.13f, 0.025f),
                new(0.1f, 0.05f),
            ],
            (band, _) => band is 1 or 7 ? Palette.Orange.Lighter(0.15f) : Gold,
            sides: 12,
            smooth: false
        )
    );

    public static readonly Mesh Medkit = MeshMaker.Make(maker =>
    {
        maker.Box(Vector3.Zero, new(0.62f, 0.44f, 0.2f), Palette.Chalk, bevel: 0.04f);
        maker.Box(Vector3.Zero, new(0.3f, 0.1f, 0.22f), Palette.Green);
        // Slightly deeper than the other bar, 0.225 against 0.22, so that their faces do not
        // flicker where they cross.
        maker.Box(Vector3.Zero, new(0.1f, 0.3f, 0.225f), Palette.Green);
        // Both ends start at 0.2, inside the case, whose top is at 0.22.
        maker.Tube(
            [new(-0.12f, 0.2f, 0), new(-0.1f, 0.31f, 0), new(0.1f, 0.31f, 0), new(0.12f, 0.2f, 0)],
            0.022f,
            Palette.Iron,
            sides: 4
        );
    });

    public static readonly Mesh Ammo = MeshMaker.Make(maker =>
    {
        maker.Box(new(0, -0.1f, 0), new(0.52f, 0.24f, 0.22f), Palette.Leaf.Darker(0.2f), bevel: 0.025f);
        maker.Box(new(0, -0.1f, 0), new(0.53f, 0.06f, 0.23f), Gold);
        foreach (var x in new[] { -0.16f, 0, 0.16f })
        {
            // Starts at 0, sunk below the box's top at -0.1 + 0.12 = 0.02.
            maker.Cylinder(new(x, 0, 0), new(x, 0.18f, 0), 0.055f, Gold, sides: 6);
            maker.Cylinder(new(x, 0.18f, 0), new(x, 0.31f, 0), 0.052f, Palette.Terracotta, sides: 6, endRadius: 0.01f);
        }
    });

    public static readonly Mesh Key = MeshMaker.Make(maker =>
    {
        // The quarter turn applies only within these braces, so the shaft and teeth below are
        // drawn upright. The ring's top at 0.39 balances the shaft's end at -0.38.
        using (maker.At(new(0, 0.22f, 0), euler: new(90, 0, 0)))
        {
            maker.Torus(0.13f, 0.04f, Gold, sides: 10, section: 4);
        }

        maker.Cylinder(new(0, 0.1f, 0), new(0, -0.38f, 0), 0.04f, Gold, sides: 6);
        maker.Box(new(0.09f, -0.32f, 0), new(0.16f, 0.07f, 0.05f), Gold);
        maker.Box(new(0.07f, -0.2f, 0), new(0.12f, 0.06f, 0.05f), Gold);
    });
}
