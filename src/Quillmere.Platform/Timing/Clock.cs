/*
 * Adds up real and scaled time and numbers the ticks, one Advance for each.
 */
namespace Quillmere.Platform;

internal sealed class Clock
{
    public float Scale = 1;
    public double SceneLoadedAt;

    public float Delta { get; private set; } = Engine.TickLength;
    public float RealDelta { get; private set; } = Engine.TickLength;
    public double Now { get; private set; }
    public double Real { get; private set; }
    public int Frame { get; private set; }

    public void Advance(float seconds, bool isHeld)
    {
        RealDelta = seconds;
        // While held, only real time and the frame number go on. Otherwise 0.02 s at scale 0.5
        // adds 0.01 to Now.
        Delta = isHeld ? 0 : seconds * Scale;
        Real += RealDelta;
        Now += Delta;
        Frame++;
    }
}
