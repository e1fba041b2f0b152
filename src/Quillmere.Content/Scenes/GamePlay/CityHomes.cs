/*
 * Turns a home's doorway and bed into things that can be used, by tagging them and giving each a
 * trigger zone. The door's three clips turn the hinge, which they find by name, and DoorScript
 * receives the animator that offers them. Every door is given the captain's key as its key, while
 * the house decides whether it is locked.
 */
namespace Quillmere.Content;

/// <summary>Gives the houses that can be entered a door that opens and a bed to sleep in.</summary>
internal static class CityHomes
{
    /// <summary>
    /// Ends the name of each clip and is also passed to DoorScript as the door's type, so both must
    /// use this one constant.
    /// </summary>
    private const string DoorType = "Inward";
    private const float SwingTime = 0.6f;

    public static void Furnish(Home home)
    {
        var leaf = home.Hinge.Name;
        var swing = Animator.Offering(
            new Clip(DoorScript.OpenClip + DoorType, SwingTime).Turn(leaf, share => Ajar(Maths.Ease(share))),
            new Clip(DoorScript.CloseClip + DoorType, SwingTime).Turn(leaf, share => Ajar(Maths.Ease(1 - share))),
            new Clip(DoorScript.RattleClip + DoorType, 0.4f).Turn(
                leaf,
                share => Ajar(0.025f * MathF.Abs(Maths.Sin(540 * share)))
            )
        );
        home.Doorway.Tag = Tags.Door;
        // A trigger does not block, so one can walk through the doorway while the zone notices
        // him.
        home.Doorway.Add(
            new BoxCollider
            {
                Centre = Vector3.Up,
                Size = new(2.2f, 2, 3),
                IsTrigger = true,
            }
        );
        home.Doorway.Add(
            new DoorScript
            {
                anim = home.Doorway.Add(swing),
                isLocked = home.House.IsLocked,
                KeyID_ToOpen = CityFinds.CaptainsKeyId,
                doorType = DoorType,
                doorMaterial = "Wooden",
            }
        );

        home.Bed.Tag = Tags.Bed;
        // Larger than a step and off the bed's centre, so the bed can be used from beside it.
        home.Bed.Add(
            new BoxCollider
            {
                Centre = new(0.5f, 1, 0.6f),
                Size = new(3, 2, 3),
                IsTrigger = true,
            }
        );
    }

    /// <summary>
    /// A share of 0 is shut and 1 is fully open. The rattle reaches only 0.025, in three bumps, as
    /// 540 degrees hold three half waves; the absolute value keeps them on the opening side.
    /// </summary>
    private static Vector3 Ajar(float share) => new(0, Home.OpenYaw * share, 0);
}
