/*
 * Checks how the lift of RotorFlight shrinks as a helicopter nears its ceiling. The test places
 * the craft at a height, lets the scene run for one tick, calls Lift once and reads the speed
 * gained in the next tick.
 */
namespace Quillmere.Game.Tests;

public sealed class RotorFlightTests : IDisposable
{
    private const float EngineForce = 12;

    private readonly TestRun run = TestRun.Of();

    [Theory]
    [InlineData(100, 0, 1)]
    [InlineData(100, 50, 0.5f)]
    [InlineData(100, 150, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 30, 0)]
    public void The_lift_fades_towards_the_ceiling_and_a_ceiling_of_nothing_gives_none(
        float ceiling,
        float height,
        float share
    )
    {
        var craft = new SceneObject("Helicopter") { Position = new(0, height, 0) };
        var body = craft.Add(new Body { UsesGravity = false, Mass = 800 });
        var flight = new RotorFlight
        {
            HelicopterModel = body,
            MainRotorController = craft.AddChild("Main rotor").Add(new HeliRotorController()),
            SubRotorController = craft.AddChild("Tail rotor").Add(new HeliRotorController()),
            HelicopterSound = craft.Add(new SoundSource()),
            EffectiveHeight = ceiling,
        };
        run.Tick();

        flight.EngineForce = EngineForce;
        flight.Lift();
        run.Tick();

        // With a ceiling of 0, height over ceiling is 0 / 0 or 30 / 0, which must not reach the
        // body as NaN or infinity.
        Assert.True(
            float.IsFinite(body.Velocity.Y) && float.IsFinite(craft.Position.Y),
            $"{body.Velocity} {craft.Position}"
        );
        // The share is 1 - height / ceiling, not below 0: at 50 of 100 it is 0.5, an acceleration
        // of 6. The mass of 800 does not appear, so the engine force acts as an acceleration.
        Assert.Equal(EngineForce * share * Engine.TickLength, body.Velocity.Y, 0.001f);
    }

    public void Dispose() => run.Dispose();
}
