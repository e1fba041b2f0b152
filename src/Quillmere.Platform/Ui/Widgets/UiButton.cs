namespace Quillmere.Platform;

/// <summary>Fires when a press that began on it ends on it, or when its key goes down while nothing covers it.</summary>
public sealed class UiButton : UiWidget, IPointerHandler
{
    public Action? Clicked;
    public bool Interactable = true;
    public UiText? Caption;
    public Key Key;

    /// <summary>The rules read the key themselves, so the button merely shows it.</summary>
    public bool KeyIsOnlyShown;

    /// <summary>It neither lights up nor moves, as suits a backdrop.</summary>
    public bool IsStill;

    private float swell;

    /// <summary>What the player would call it: its caption, unless it is given a label; failing both, its name.</summary>
    public string Label
    {
        get => field ?? Caption?.Text ?? Owner.Name;
        set;
    }

    public bool IsHovered => Ui.State.Pointers.IsHovering(Owner);

    public bool IsPressed => Interactable && Ui.State.Pointers.IsPressing(Owner);

    void IPointerHandler.OnPointerUp(Pointer pointer)
    {
        if (pointer.IsOverTarget && Interactable)
        {
            Clicked?.Invoke();
        }
    }

    internal override void Restyle(ref UiStyle style)
    {
        var aim =
            !Interactable || IsStill ? 0
            : IsPressed || Input.IsHeld(Key) ? -1
            : IsHovered ? 1
            : 0;
        swell = Maths.Approach(swell, aim, 20 * Time.RealDelta);
        style.Frame = style.Frame.Scaled(1 + swell * MathF.Min(0.05f, 6 / MathF.Max(style.Frame.Area.Width, 1)));
        style.Glow += 0.14f * swell;
        style.Opacity *= Interactable ? 1 : 0.45f;
    }
}
