namespace Quillmere.Platform;

/// <summary>
/// A component whose object's rectangle answers the mouse and fingers. It keeps a press until that ends, wherever the
/// pointer goes; and every press ends with an up, even if the object is hidden meanwhile.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(Pointer pointer) { }

    /// <summary>In each tick in which the pointer has moved.</summary>
    void OnDrag(Pointer pointer) { }

    void OnPointerUp(Pointer pointer) { }
}

/// <summary>The mouse or a finger, in screen points.</summary>
/// <param name="Delta">Its movement in this tick.</param>
/// <param name="IsOverTarget">It is still on the object that it pressed.</param>
public readonly record struct Pointer(int Id, Vector2 Position, Vector2 Delta, bool IsOverTarget);
