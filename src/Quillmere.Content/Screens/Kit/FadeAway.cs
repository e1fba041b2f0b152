namespace Quillmere.Content;

/// <summary>Shows its object at once whenever it is switched on, lets it fade, and switches it off again.</summary>
public sealed class FadeAway : Component
{
    public required UiGroup Group;
    public float Duration = 0.5f;

    protected override void OnEnabled() => Group.Opacity = 1;

    protected override void OnFrame()
    {
        Group.Opacity -= Time.RealDelta / Duration;
        Owner.SetActive(Group.Opacity > 0);
    }
}
