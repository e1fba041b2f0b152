using System.Reflection;

namespace Quillmere.Content;

/// <summary>Every sound of the game. Naming one costs nothing: its samples are made when a loudspeaker wants them.</summary>
public static partial class Sounds
{
    public static IEnumerable<SoundClip> All =>
        typeof(Sounds)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(entry => entry.GetValue(null))
            .SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!]);
}
