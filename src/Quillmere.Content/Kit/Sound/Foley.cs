using static Quillmere.Content.Waves;

namespace Quillmere.Content;

/// <summary>The small events that effects are put together from.</summary>
public static class Foley
{
    private static readonly float[] PlateModes = [1, 1.59f, 2.14f, 2.65f, 3.6f, 4.83f];

    extension(Track track)
    {
        /// <summary>Something heavy and soft: a low note that drops as it dies.</summary>
        public void Thump(float at, float hertz, float seconds, float level = 1) =>
            track.Add(at, seconds, Sine(Settle(hertz * 2, hertz, seconds / 2)) * Decay(seconds) * level);

        /// <summary>A burst of noise about a pitch: a tap, a scuff or a crack.</summary>
        public void Burst(float at, float hertz, float seconds, float level = 1, float sharpness = 1)
        {
            var evenLevel = level * MathF.Sqrt(8000 * sharpness / hertz);
            track.Add(
                at,
                seconds,
                track.Noise().Around(hertz, sharpness).Below(hertz * 3) * Decay(seconds) * evenLevel
            );
        }

        /// <summary>A struck plate, whose higher modes die first. Brief, it is wood or a latch; long, it is metal.</summary>
        public void Strike(float at, float hertz, float seconds, float level = 1)
        {
            foreach (var mode in PlateModes.Where(mode => mode * hertz < 16000))
            {
                var ring = Sine(hertz * mode * track.Between(0.98f, 1.02f)) * Decay(seconds / MathF.Sqrt(mode));
                track.Add(at, seconds, ring * (level * 0.5f / mode));
            }

            track.Burst(at, MathF.Min(hertz * 3, 7000), 0.025f, level * 0.4f);
        }

        /// <summary>Air that rushes past, highest and loudest halfway.</summary>
        public void Rush(float at, float hertz, float seconds, float level = 1)
        {
            var pitch = Contour(seconds, hertz * 0.4f, hertz, hertz * 0.35f);
            var air = track.Noise().Around(pitch, 2).Below(hertz * 3);
            track.Add(at, seconds, air * Contour(seconds, 0, 0.3f, 1, 0.3f, 0) * (level * MathF.Sqrt(16000 / hertz)));
        }

        /// <summary>A bubble's note rises as it nears the surface.</summary>
        public void Bubble(float at, float hertz, float level = 1)
        {
            var seconds = 0.03f + 50 / hertz;
            track.Add(at, seconds, Sine(Contour(seconds, hertz, hertz * 1.9f)) * Decay(seconds) * level);
        }

        /// <summary>A hinge that sticks and slips, faster and then slower.</summary>
        public void Creak(float at, float slipsPerSecond, float hertz, float seconds, float level = 1)
        {
            var slips = Saw(slipsPerSecond * Contour(seconds, 0.6f, 1.2f, 1, 0.7f) * track.Wander(30, 0.08f));
            var body = slips.Around(hertz, 9) + slips.Around(hertz * 2.3f, 12);
            track.Add(at, seconds, body * Swell(seconds, seconds / 4, seconds / 3) * (level * 4));
        }

        /// <summary>A gunshot or a blast: a crack, a roar that darkens, and a push of air.</summary>
        public void Bang(float at, float hertz, float seconds)
        {
            var roar = track.Noise().Below(Settle(hertz * 60, hertz * 3, seconds * 0.7f)) * Decay(seconds * 1.2f);
            track.Add(at, seconds, roar.Driven(5));
            track.Burst(at, 3200, 0.04f, 0.6f);
            track.Thump(at, hertz, seconds * 0.7f, 0.8f);
        }

        /// <summary>Keys of an instrument, one after another; the last rings on.</summary>
        public void Arpeggio(Instrument instrument, float spacing, params int[] keys)
        {
            for (var i = 0; i < keys.Length; i++)
            {
                var seconds = i == keys.Length - 1 ? track.Seconds - i * spacing : spacing * 2.5f;
                track.Add(i * spacing, seconds, instrument(Hertz(keys[i]), seconds));
            }
        }
    }
}
