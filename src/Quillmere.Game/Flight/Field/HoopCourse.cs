/*
 * Derives the lit hoop, the round and the tally from the one counter, Passed. Only the next hoop
 * is tested in each frame, so flying through another counts for nothing. Hoops must not be empty,
 * since its count is a divisor.
 */
namespace Quillmere.Game;

/// <summary>A round of hoops, to be flown through in order. The next one is lit.</summary>
public sealed class HoopCourse : Component
{
    public required SceneObject Flyer;
    public required IReadOnlyList<MeshView> Hoops;
    public required float Radius;
    public required Material Lit;
    public required Material Unlit;
    public required UiText Tally;
    public required SoundSource Chime;
    public required SoundClip HoopSound;
    public required SoundClip RoundSound;

    public int Passed { get; private set; }

    public MeshView Next => Hoops[Passed % Hoops.Count];

    protected override void OnFirstFrame() => Show();

    protected override void OnFrame()
    {
        var place = Next.Owner.ToLocal(Flyer.Position);
        if (MathF.Abs(place.Z) < 1 && place.AsVector2().Length() < Radius)
        {
            // The hoop is dimmed before the count goes up, because Next then means another one.
            // With 8 hoops, the eighth pass plays the round's sound and shows "Round 2: 0 of 8
            // hoops".
            Next.Material = Unlit;
            Passed++;
            Chime.PlayOnce(Passed % Hoops.Count == 0 ? RoundSound : HoopSound);
            Show();
        }
    }

    private void Show()
    {
        Next.Material = Lit;
        Tally.Text = $"Round {Passed / Hoops.Count + 1}: {Passed % Hoops.Count} of {Hoops.Count} hoops";
    }
}
