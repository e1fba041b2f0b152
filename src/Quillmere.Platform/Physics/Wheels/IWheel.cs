namespace Quillmere.Platform;

/// <summary>Whatever a vehicle rolls on: a <see cref="Wheel"/>, or one of a game's own making.</summary>
public interface IWheel
{
    bool IsGrounded { get; }
}
