/*
 * Moves a single sparks object to each reported contact, turned to the surface there, and does
 * nothing if none is set.
 */
namespace Quillmere.Game;

/// <summary>Strikes sparks where its body scrapes along something.</summary>
public sealed class CollisioManager : Component
{
    public SceneObject? sparks;

    protected override void OnCreate()
    {
        if (sparks is null)
        {
            Log.Info("Missing sparks particle prefab!");
        }
    }

    protected override void OnContactStay(Contact contact)
    {
        sparks?.SetPose(
            contact.Point,
            Quaternion.Between(Vector3.Up, contact.Normal) * Quaternion.FromEuler(-90, 0, 0)
        );
        // Shown after it is placed, so it does not flash at the previous contact.
        sparks?.SetActive(true);
    }
}
