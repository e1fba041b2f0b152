namespace Quillmere.Platform;

/// <summary>A band that its object leaves behind. It starts at the object, and ends where it is oldest.</summary>
public sealed class Trail : Band
{
    public float Lifetime = 1;

    /// <summary>How far the object moves before the trail takes another point.</summary>
    public float Spacing = 0.5f;

    public bool Emitting = true;

    private readonly List<float> births = [];

    public Trail() => EndColour = Colour.White.WithAlpha(0);

    public void Clear()
    {
        Path.Clear();
        births.Clear();
    }

    protected override void AfterFrame()
    {
        while (Path.Count > 0 && Time.Now - births[0] > Lifetime)
        {
            Path.RemoveAt(0);
            births.RemoveAt(0);
        }

        if (!Emitting || Time.Delta == 0)
        {
            return;
        }

        if (Path.Count >= 2 && Vector3.Distance(Path[^1], Path[^2]) < Spacing)
        {
            (Path[^1], births[^1]) = (Position, Time.Now);
        }
        else
        {
            Path.Add(Position);
            births.Add(Time.Now);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override float ShareAt(int index) => Maths.Clamp01((Time.Now - births[index]) / Lifetime);
}
