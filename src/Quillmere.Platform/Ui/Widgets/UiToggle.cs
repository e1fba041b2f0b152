namespace Quillmere.Platform;

/// <summary>A switch, which the button on its object flips.</summary>
public sealed class UiToggle : UiWidget
{
    public SceneObject? ShownWhenOn;
    public SceneObject? ShownWhenOff;

    /// <summary>Hears every change, the code's own too.</summary>
    public Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    internal override void Arrange()
    {
        ShownWhenOn?.SetActive(IsOn);
        ShownWhenOff?.SetActive(!IsOn);
    }

    protected override void OnCreate() => Owner.Find<UiButton>()?.Clicked += () => IsOn = !IsOn;
}
