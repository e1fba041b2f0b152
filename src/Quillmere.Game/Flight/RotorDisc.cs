namespace Quillmere.Game;

/// <summary>
/// The solid disc that a rotor's blades sweep. It meets what stands beside it as the blades would, but it never bears
/// the craft: a disc that comes down on a ledge or rises under an eave is pushed off sideways, instead of holding the
/// craft up in the air there.
/// </summary>
public sealed class RotorDisc : Component
{
    /// <summary>How squarely a surface must face up or down to lie under or over the disc, rather than beside it.</summary>
    private const float Level = 0.5f;

    /// <summary>How fast the craft slides off what its disc rests on.</summary>
    public float SlideSpeed = 3;

    /// <summary>Whether a touch is the disc's, not the airframe's: blades that touch a roof have not landed.</summary>
    public static bool IsBladeTouch(in Contact contact) => contact.Own.Owner.Layer == Layers.Rotors;

    protected override void OnContactBegan(Contact contact) => SlideOff(contact);

    protected override void OnContactStay(Contact contact) => SlideOff(contact);

    private void SlideOff(in Contact contact)
    {
        if (
            MathF.Abs(contact.Normal.Y) < Level
            || contact.Other.Owner.Layer == Layers.Boundary
            || contact.Own.Body is not { } craft
        )
        {
            return;
        }

        var away = (craft.Position - contact.Point).Flat.Normalized;
        var pace = Vector3.Dot(craft.Velocity, away);
        if (pace < SlideSpeed)
        {
            craft.Velocity += away * (SlideSpeed - pace);
        }
    }
}
