/*
 * Animates the boat's look from the velocity of its body, without touching the physics. After each
 * frame it poses the hull, shows or hides the helmsman and sets the spray.
 */
namespace Quillmere.Content;

/// <summary>Shows how the boat fares: it bobs, lifts its bow, banks, throws spray, and has the hero at its wheel.</summary>
internal sealed class BoatRig : Component
{
    private const float PlaningSpeed = 14;

    public required BoatController Boat;
    public required SceneObject Hull;
    public required SceneObject Helmsman;
    public required ParticleEmitter[] Spray;

    private Body Body => field ??= Owner.Get<Body>();

    protected override void AfterFrame()
    {
        // Velocity in the boat's own axes, where 1 means planing speed. At 7 straight ahead, way.Z
        // is 0.5: the bow lifts 2.5 degrees and the hull rises 0.075.
        var way = Rotation.Inverted * Body.Velocity / PlaningSpeed;
        var swell = new Vector3(Maths.Sin(Time.Now * 130), 0, 1.5f * Maths.Sin(Time.Now * 85));
        // Going astern does not dip the bow, since Max cuts it off at zero.
        var trim = Quaternion.FromEuler(swell + new Vector3(-5 * MathF.Max(way.Z, 0), 0, 20 * way.X));
        Hull.LocalRotation = Maths.Slerp(Hull.LocalRotation, trim, 4 * Time.Delta);
        Hull.LocalPosition = Vector3.Up * (BoatController.Draught + 0.15f * way.Length());
        Helmsman.SetActive(Boat.CarriesHero);
        foreach (var spray in Spray)
        {
            spray.Rate = Body.Speed > 1 ? 70 * way.Length() : 0;
        }
    }
}
