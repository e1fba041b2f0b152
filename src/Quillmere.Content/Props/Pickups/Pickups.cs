/*
 * Makes templates for what a hero can take. Each callback sets up a new object through Lay, which
 * gives it a tag, a mesh, a trigger and a radar mark, and then adds the script for its kind. A
 * callback that scales its object must do so before Lay, which reads the scale. LayAt turns a spot
 * on the ground into the hovering place that the templates expect.
 */
namespace Quillmere.Content;

/// <summary>Things to be taken. Each hovers where it is created, which should be <see cref="Height"/> above the ground.</summary>
public static class Pickups
{
    public const float Height = 1;

    private const float Reach = 1.3f;
    private const float SeenWithin = 70;

    private static readonly Material Bright = new() { Gloss = 0.6f, Emission = new(0.3f, 0.3f, 0.3f) };

    public static readonly Template Medkit = new(
        "Medkit",
        medkit => Lay(medkit, Tags.Medkit, PickupModels.Medkit).Add(new MedkitScript())
    );

    /// <param name="reach">How far from the coin a hero who passes takes it.</param>
    public static Template Cash(int amount = 100, float reach = Reach) =>
        new(
            "Cash",
            cash =>
            {
                // The coin's faces look along y, so a quarter turn about x stands it on edge.
                cash.Turn(-90, 0, 0);
                Lay(cash, Tags.Cash, PickupModels.Coin, reach).Add(new CashScript { CashAmount = amount });
            }
        );

    public static Template Ammo(WeaponType gun, int amount = 20) =>
        new(
            "Ammo",
            ammo =>
                Lay(ammo, Tags.Ammo, PickupModels.Ammo).Add(new AmmoScript { AmmoWeaponType = gun, AmmoAmont = amount })
        );

    public static Template Weapon(WeaponType type, Mesh model) =>
        new(
            type.ToString(),
            weapon =>
            {
                // Must come before Lay, which divides the reach by this scale.
                weapon.LocalScale = new(1.6f);
                Lay(weapon, SceneObject.NoTag, model).Add(new WeaponScript { weaponType = type });
            }
        );

    public static Template Key(string name, int id) =>
        new(
            name,
            key =>
            {
                Lay(key, Tags.Item, PickupModels.Key, reach: 1.4f).Add(new KeyScript { Key_ID = id });
                // The key hovers, so its glimmer is lowered by the same height to start at the
                // ground.
                key.AddGlimmer(Palette.Yellow).LocalPosition = Vector3.Down * Height;
            }
        );

    public static SceneObject LayAt(this Template pickup, Spot spot) =>
        pickup.Create(spot.Position + Vector3.Up * Height, spot.Rotation);

    /// <summary>
    /// Returns the pickup so that the caller can add its script in the same expression.
    /// </summary>
    private static SceneObject Lay(SceneObject pickup, string tag, Mesh model, float reach = Reach)
    {
        pickup.Tag = tag;
        pickup.Show(model, Bright).FarthestDistance = SeenWithin;
        // The collider grows with the object, so the reach is divided by the scale to stay true in
        // the world: 1.3 / 1.6 = 0.8125 for a weapon. Only X is read, so the scale must be even
        // and not zero.
        pickup.Add(new SphereCollider { Radius = reach / pickup.LocalScale.X, IsTrigger = true });
        pickup.Add(new RadarItem { TargetType = Blips.Pickup });
        return pickup;
    }
}
