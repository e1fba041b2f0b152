namespace Quillmere.Platform;

/// <summary>A sound of one channel and a known length. Its samples are made only when a loudspeaker first wants them.</summary>
public sealed class SoundClip(string name, float seconds, Action<float[]> fill)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var made = new float[(int)MathF.Round(seconds * SampleRate)];
        fill(made);
        return made;
    });

    private Task? preparation;

    public string Name => name;

    public float Seconds => seconds;

    public ReadOnlySpan<float> Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    public void Prepare() => _ = samples.Value;

    public void PrepareInBackground() => preparation ??= Task.Run(Prepare);

    public override string ToString() => name;
}
