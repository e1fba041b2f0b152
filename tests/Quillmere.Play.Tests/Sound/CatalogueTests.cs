/*
 * Plays sounds through the AudioManager in a city run and reads the outcome from the listener's
 * voices. Listen advances the run and notes the tick at which a whoosh voice first appears, while
 * Playing counts the voices of a clip that have not ended. Both whooshes share one tick count,
 * which carries on from one Listen to the next.
 */
namespace Quillmere.Play.Tests;

public class CatalogueTests
{
    [Fact]
    public void A_whoosh_follows_each_swing_by_half_a_second_a_door_needs_its_exact_material_and_a_swim_loops_once()
    {
        using var run = PlayRun.InCityAt(Places.Airfield.Centre.Position);
        var sounds = AudioManager.instance!;
        var whooshes = new Dictionary<Voice, int>();
        var tick = 0;
        sounds.Play_WeaponWhoosh();
        Listen(12);
        sounds.Play_WeaponWhoosh();
        Listen(48);
        // The whooshes are asked for at ticks 0 and 12 and first heard 30 ticks later, which is
        // half a second at 60 ticks a second.
        Assert.Equal([30, 42], whooshes.Values.Order());

        // The later counts are compared with these, so a door that already sounds in the city does
        // not upset them.
        var (metal, wooden) = (Playing(sounds.audioClip_MetalDoor), Playing(sounds.audioClip_WoodenDoor));
        sounds.Play_Door_Open("metal");
        sounds.Play_Door_Open("Wood");
        Assert.Equal((metal, wooden), (Playing(sounds.audioClip_MetalDoor), Playing(sounds.audioClip_WoodenDoor)));
        sounds.Play_Door_Open("Metal");
        sounds.Play_Door_Open("Wooden");
        Assert.Equal(
            (metal + 1, wooden + 1),
            (Playing(sounds.audioClip_MetalDoor), Playing(sounds.audioClip_WoodenDoor))
        );

        sounds.Play_Swimming();
        sounds.Play_Swimming();
        Assert.True(sounds.audioSource_Swimming.IsPlaying && sounds.audioSource_Swimming.Loops);
        Assert.Equal(1, Playing(sounds.audioSource_Swimming.Clip!));
        sounds.Stop_Swimming();
        Assert.Equal(0, Playing(sounds.audioSource_Swimming.Clip!));

        void Listen(int ticks)
        {
            for (var end = tick + ticks; tick < end; )
            {
                run.Tick();
                tick++;
                foreach (var voice in Listener.Current.Voices)
                {
                    if (sounds.audioClips_Whoosh.Contains(voice.Clip))
                    {
                        // A voice is met again on each tick that it lasts, and TryAdd keeps the
                        // first.
                        whooshes.TryAdd(voice, tick);
                    }
                }
            }
        }

        static int Playing(SoundClip clip)
        {
            var count = 0;
            foreach (var voice in Listener.Current.Voices)
            {
                count += voice.Clip == clip && !voice.HasEnded ? 1 : 0;
            }

            return count;
        }
    }
}
