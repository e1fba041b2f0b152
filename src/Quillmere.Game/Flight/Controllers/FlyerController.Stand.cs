namespace Quillmere.Game;

public abstract partial class FlyerController
{
    /// <summary>What shows only with someone aboard: a rider, a rotor's blur, a flame.</summary>
    public SceneObject[] ShownWhenBoarded = [];

    private (SceneObject Part, Vector3 Position, Quaternion Rotation)[] parkedPose = [];
    private bool fallsWhenParked;

    /// <summary>Takes the player aboard. The flyer holds still until it is activated.</summary>
    public void Board() => ShowCrew(true);

    /// <summary>Returns the flyer to where the scene stood it, landed and at rest.</summary>
    public virtual void Park()
    {
        Deactivate();
        ShowCrew(false);
        Model.Rest();
        rootRigidbody.Velocity = rootRigidbody.AngularVelocity = Vector3.Zero;
        rootRigidbody.UsesGravity = fallsWhenParked;
        rootRigidbody.IsKinematic = true;
        foreach (var (part, position, rotation) in parkedPose)
        {
            (part.LocalPosition, part.LocalRotation) = (position, rotation);
        }
    }

    protected override void OnCreate()
    {
        fallsWhenParked = rootRigidbody.UsesGravity;
        parkedPose =
        [
            .. Owner
                .SelfAndDescendants()
                .Where(part => Model.meshRootTransform.IsWithin(part) || characterCamera.Owner.IsWithin(part))
                .Select(part => (part, part.LocalPosition, part.LocalRotation)),
        ];
    }

    private void ShowCrew(bool shown)
    {
        foreach (var part in ShownWhenBoarded)
        {
            part.SetActive(shown);
        }
    }
}
