/*
 * Treats a FirstTime of 0 as a new player, for whom it stores full sound and half music and then
 * sets the flag, so later calls keep the player's own choice. Both sources are then set from the
 * store, limited to 0 to 1.
 */
namespace Quillmere.Game;

internal static class MenuVolumes
{
    private const float FirstSound = 1;
    private const float FirstMusic = 0.5f;

    /// <summary>Gives a menu's two sources the stored volumes, storing a new player's first.</summary>
    public static void Apply(SoundSource clicks, SoundSource music)
    {
        var store = SettingsStore.Current;
        if (store.GetInt(StoredKeys.FirstTime) == 0)
        {
            store.SetFloat(StoredKeys.Sound, FirstSound);
            store.SetFloat(StoredKeys.Music, FirstMusic);
            store.SetInt(StoredKeys.FirstTime, 1);
        }

        clicks.Volume = Maths.Clamp01(store.GetFloat(StoredKeys.Sound));
        music.Volume = Maths.Clamp01(store.GetFloat(StoredKeys.Music));
    }
}
