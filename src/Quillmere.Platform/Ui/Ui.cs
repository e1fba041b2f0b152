using System.Runtime.InteropServices;

namespace Quillmere.Platform;

/// <summary>The screen as the last tick left it. Its lists run from the bottom up.</summary>
public static class Ui
{
    public static ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(State.Picture.Quads);

    public static IReadOnlyList<UiTarget> Targets => State.Picture.Targets;

    /// <summary>All that is written on the screen, without tags.</summary>
    public static IEnumerable<string> Texts => State.Picture.Texts.Select(TextLayout.Strip);

    /// <summary>The free mouse points at a widget, so a click is not meant for the world.</summary>
    public static bool IsMouseOverWidget => State.Pointers.Hovered is not null;

    /// <summary>Whether a press that begins now reaches what it lands on, and is not one of a burst begun in play.</summary>
    public static bool TakesPresses => State.Pointers.TakesPresses;

    internal static UiState State => PerRun.Get<UiState>();

    /// <summary>Lays the screen out now, ahead of the tick's end.</summary>
    public static void Refresh() => State.Compose();

    /// <summary>The topmost thing that stops the pointer at a point of the screen.</summary>
    public static UiTarget? TargetAt(Vector2 point)
    {
        for (var i = Targets.Count - 1; i >= 0; i--)
        {
            if (Targets[i].Contains(point))
            {
                return Targets[i];
            }
        }

        return null;
    }

    /// <summary>Nothing lies over a target's middle but its own children.</summary>
    public static bool IsUncovered(UiTarget target) =>
        TargetAt(target.Frame.Centre) is { } top
        && (top.IsSameAs(target) || (target.Owner is not null && top.Owner?.IsWithin(target.Owner) == true));
}
