namespace Quillmere.Game;

/// <summary>Flies the showcase's helicopter. A key also sets it travelling that way, until a drag ends.</summary>
public sealed class HelicopterController1 : RotorcraftController
{
    private const float RotorSpeed = 1280;

    public required SceneObject topRotorTransform;
    public required SceneObject tailRotorTransform;

    protected override void OnDirectionKey(float right, float forward) => Move(right, forward);

    protected override void SpinRotors()
    {
        topRotorTransform.Turn(0, 0, RotorSpeed * Time.Delta);
        tailRotorTransform.Turn(0, 0, RotorSpeed * Time.Delta);
    }
}
