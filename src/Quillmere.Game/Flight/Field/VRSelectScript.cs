namespace Quillmere.Game;

/// <summary>Fills two rings while its object looks at the board, and then opens the drone field.</summary>
public sealed class VRSelectScript : Component
{
    private const float Reach = 100;
    private const float FillPerSecond = 0.5f;
    private const float LoadDelay = 2;

    public required UiImage circleLoad_left;
    public required UiImage circleLoad_right;

    public float buttonFill { get; private set; }

    /// <summary>The rings have filled, and looking away no longer stops the journey.</summary>
    public bool IsLeaving { get; private set; }

    protected override void OnFrame()
    {
        var isGazing =
            Physics.Raycast(Position, Owner.Forward, out var hit, Reach) && hit.Collider.HasTag(Tags.Respawn);
        buttonFill = isGazing && buttonFill < 1 ? buttonFill + FillPerSecond * Time.Delta : 0;
        circleLoad_left.Fill = circleLoad_right.Fill = buttonFill;
        if (buttonFill >= 1 && !IsLeaving)
        {
            IsLeaving = true;
            Run(LoadLevel(SceneNames.DroneField));
        }
    }

    protected override void OnDisabled() => buttonFill = 0;

    private static IEnumerable<Wait> LoadLevel(string scene)
    {
        yield return Wait.Seconds(LoadDelay);
        Scenes.Load(scene);
    }
}
