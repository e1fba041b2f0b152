/*
 * Starts each menu scene in the same state, with a free cursor, the stored sound settings applied
 * and looping music, and supplies the logo that they can show. Begin returns the music source so
 * that a scene can pass it on to whatever controls it.
 */
namespace Quillmere.Content;

/// <summary>What the three scenes before the city share.</summary>
internal static class MenuSetting
{
    private static SettingsStore Store => SettingsStore.Current;

    /// <summary>Frees the cursor and starts the tune, which is returned.</summary>
    public static SoundSource Begin()
    {
        Cursor.Release();
        Listener.Current.Volume = Store.GetInt(StoredKeys.Music, 1) == 1 ? 1 : 0;
        return new SceneObject("Music").Add(
            new SoundSource
            {
                Clip = Sounds.MenuMusic,
                Volume = Maths.Clamp01(Store.GetFloat(StoredKeys.Music, 0.5f)),
                Loops = true,
                PlaysWhenEnabled = true,
            }
        );
    }

    public static SceneObject Logo(this SceneObject parent, Vector2 alignment)
    {
        var logo = parent.Column(0, alignment, "Logo");
        logo.Wordmark();
        logo.Pill("Motto", Theme.Accent, 36).Text("A whole island to walk, drive and fly", Theme.Ink).Bolded();
        return logo;
    }
}
