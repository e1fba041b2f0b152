namespace Quillmere.Game;

/// <summary>Lets a flyer rest on the sea, where it would otherwise sink with its pilot and its camera.</summary>
public sealed class Floats : Component
{
    public required float Waterline;

    protected override void OnPhysicsStep()
    {
        if (Position.Y < Waterline)
        {
            var body = Owner.Get<Body>();
            Position = Position with { Y = Waterline };
            body.Velocity = body.Velocity with { Y = MathF.Max(0, body.Velocity.Y) };
        }
    }
}
