/*
 * Makes the sounds of vehicles: engines, rotors, wheels, horns and collisions. Piston engines go
 * through Fire, directly for the boat and by way of Pistons for the car and motorbikes, and are
 * built firing by firing; the other machines are steady tones and noise, pulsed by Throb or
 * roughened by Wander. Loops need their tones and pulses to complete whole cycles in the loop's
 * length, or a click or a limp is heard at the seam. One-shot sounds need their last event to
 * finish inside the clip.
 */
using static Quillmere.Content.Track;
using static Quillmere.Content.Waves;

namespace Quillmere.Content;

// Engines are loops of two seconds, tuned to whole hertz so that they close. At pitch 1 they run at an easy pace.
public static partial class Sounds
{
    public static readonly SoundClip CarEngine = Pistons(nameof(CarEngine), firings: 56, exhaust: 170, rasp: 0.2f);
    public static readonly SoundClip MotorbikeIdle = Pistons(
        nameof(MotorbikeIdle),
        firings: 22,
        exhaust: 150,
        rasp: 0.35f
    );
    public static readonly SoundClip MotorbikeLow = Pistons(
        nameof(MotorbikeLow),
        firings: 46,
        exhaust: 230,
        rasp: 0.4f
    );
    public static readonly SoundClip MotorbikeHigh = Pistons(
        nameof(MotorbikeHigh),
        firings: 69,
        exhaust: 380,
        rasp: 0.7f
    );

    public static readonly SoundClip BoatEngine = Loop(
        nameof(BoatEngine),
        2,
        0.5f,
        track =>
        {
            Fire(track, firings: 32, exhaust: 125, rasp: 0.25f);
            track.Wash(track.Noise().Around(1300, 0.7f) * track.Wander(9, 0.5f) * 0.25f);
            track.Scatter(50, 0, 2, at => track.Bubble(at, track.Between(200, 700), 0.2f));
        }
    );

    public static readonly SoundClip Propeller = Loop(
        nameof(Propeller),
        2,
        0.5f,
        track =>
        {
            // The saws at 82 and 83 hertz drift in and out of step once a second, so the
            // two-second loop holds two whole beats. The noise below throbs at the same 82, which
            // ties it to the tone.
            track.Fill((Saw(82) + Saw(83) * 0.4f + Saw(41) * 0.4f).Below(1200));
            track.Wash(track.Noise().Around(900) * Throb(82, 4) * 1.6f);
        }
    );

    public static readonly SoundClip Jet = Loop(
        nameof(Jet),
        2,
        0.5f,
        track =>
        {
            track.Wash(track.Noise().Below(420) * 4 + track.Noise().Around(2200, 0.8f) * 0.6f);
            track.Fill((Sine(1850) + Sine(2790) * 0.6f + Sine(3700) * 0.3f) * 0.07f);
        }
    );

    public static readonly SoundClip EngineStart = Shot(
        nameof(EngineStart),
        2,
        0.5f,
        track =>
        {
            // The saw and the throb of the noise share this curve, so the engine's note and its
            // puffing climb together. If its six points are spread evenly, the jump from 11 to 45
            // falls between 0.8 and 1.2 seconds, about where the starter's whine stops at 1.1.
            var revs = Contour(2, 7, 9, 11, 45, 70, 80);
            track.Add(0, 1.1f, Saw(Contour(1.1f, 150, 260, 330)).Around(900, 2) * Throb(8, 2) * 0.5f);
            track.Add(
                0,
                2,
                (Saw(revs).Below(700) + track.Noise().Around(600) * Throb(revs, 6) * 2) * Swell(2, 0.8f, 0.7f)
            );
        }
    );

    public static readonly SoundClip Rotor = Loop(
        nameof(Rotor),
        2,
        0.6f,
        track =>
        {
            // The 0.1 keeps some noise sounding between the blades. The pulse of 13 a second makes
            // 26 whole beats in the loop, and the tones of 78 and 104 hertz below are 6 and 8
            // times 13, so they stay in step with it.
            track.Wash((track.Noise().Below(520) * 6 + track.Noise().Around(1500) * 0.6f) * (0.1f + Throb(13, 12)));
            track.Fill(Sine(78) * Throb(13, 6) * 0.9f + Saw(104).Below(600) * 0.1f + Sine(2400) * 0.015f);
        }
    );

    /// <summary>Four small motors, never quite in step.</summary>
    public static readonly SoundClip Drone = Loop(
        nameof(Drone),
        2,
        0.35f,
        track =>
        {
            foreach (var hertz in (float[])[188, 193, 229, 236])
            {
                // Wander is called afresh for each motor, so the four drift separately. One curve
                // shared by all would move them as a single chord.
                track.Wash(Saw(hertz * track.Wander(3, 0.012f)).Around(900, 0.6f).Below(4000));
            }

            track.Wash(track.Noise().Around(3000) * 0.2f);
        }
    );

    public static readonly SoundClip JetPack = Loop(
        nameof(JetPack),
        2,
        0.45f,
        track => track.Wash(track.Noise().Around(750, 0.8f) * track.Wander(40, 0.4f) + track.Noise().Below(130) * 3)
    );

    public static readonly SoundClip Boost = Loop(
        nameof(Boost),
        2,
        0.5f,
        track =>
            track.Wash(
                track.Noise().Around(3800, 1.5f) + (track.Noise().Below(260) * track.Wander(28, 0.7f)).Driven(5) * 0.7f
            )
    );

    /// <summary>A freewheel's pawls over the hum of the tyres.</summary>
    public static readonly SoundClip Bicycle = Loop(
        nameof(Bicycle),
        2,
        0.25f,
        track =>
        {
            track.Wash(track.Noise().Around(380) * 0.7f);
            for (var pawl = 0; pawl < 36; pawl++)
            {
                // 36 clicks at 18 a second fill the two seconds: the last falls at 1.94 and the
                // next would fall on the seam. The divisor must stay a float, since whole-number
                // division would pile the clicks up at 0 and 1.
                track.Strike(pawl / 18f, 2900, 0.025f, track.Between(0.6f, 1));
            }
        }
    );

    public static readonly SoundClip BicycleBell = Shot(
        nameof(BicycleBell),
        1.1f,
        0.4f,
        track => track.Arpeggio(Instruments.Bell, 0.06f, 98, 98, 98, 98)
    );

    public static readonly SoundClip Skid = Loop(
        nameof(Skid),
        2,
        0.4f,
        track =>
        {
            // The overtones are multiples of this one curve, so they slide with it. The factor
            // 1.27 is not a whole number, which makes the squeal harsh instead of musical.
            var squeal = 980 * track.Wander(22, 0.05f);
            track.Wash(
                (Sine(squeal) + Sine(squeal * 2) * 0.35f + Sine(squeal * 1.27f) * 0.4f) * track.Wander(35, 0.5f)
            );
            track.Wash(track.Noise().Around(1500) * 1.8f);
        }
    );

    public static readonly SoundClip Horn = Shot(
        nameof(Horn),
        0.6f,
        0.5f,
        track =>
            track.Add(
                0,
                0.6f,
                (Saw(410) + Saw(515)).Driven(2).Around(1300, 0.8f).Below(3500) * Swell(0.6f, 0.015f, 0.08f)
            )
    );

    public static readonly SoundClip Siren = Loop(
        nameof(Siren),
        4,
        0.4f,
        track => track.Fill(Sine(950 * Waver(0.5f, 0.32f)).Driven(2).Below(3500))
    );

    public static readonly SoundClip GearChange = Shot(
        nameof(GearChange),
        0.25f,
        0.4f,
        track =>
        {
            track.Strike(0, 540, 0.07f, 0.6f);
            track.Thump(0.05f, 100, 0.14f);
            // Ends at 0.25 seconds, exactly the clip's length, so a longer hiss needs a longer
            // clip.
            track.Burst(0.05f, 4200, 0.2f, 0.15f);
        }
    );

    public static readonly SoundClip Bump = Shot(
        nameof(Bump),
        0.4f,
        0.55f,
        track =>
        {
            track.Thump(0, 60, 0.3f);
            track.Strike(0, 165, 0.35f, 0.8f);
            track.Scatter(3, 0.03f, 0.16f, at => track.Strike(at, track.Between(600, 1100), 0.08f, 0.2f));
        }
    );

    public static readonly SoundClip Crash = Shot(
        nameof(Crash),
        1.3f,
        0.85f,
        track =>
        {
            track.Bang(0, 62, 0.45f);
            track.Scatter(12, 0, 0.3f, at => track.Strike(at, track.Between(170, 800), 0.45f, 0.6f - at));
            // The level falls from about 0.2 to 0.02 as the debris settles. It would turn negative
            // for pieces later than 1.1 seconds, so the scatter stops at 1.
            track.Scatter(26, 0.12f, 1, at => track.Strike(at, track.Between(3000, 6500), 0.16f, 0.2f * (1.1f - at)));
        }
    );

    private static SoundClip Pistons(string name, int firings, float exhaust, float rasp) =>
        Loop(name, 2, 0.5f, track => Fire(track, firings, exhaust, rasp));

    /// <summary>Each firing rings the exhaust pipe. Every other one is weaker, which gives an engine its burble.</summary>
    private static void Fire(Track track, int firings, float exhaust, float rasp)
    {
        const float RingSeconds = 0.07f;
        // Two seconds of a whole number of firings is an even count, 112 for the car, so the last
        // firing is a weak one and the strong first one follows it correctly at the seam.
        for (var i = 0; i < firings * track.Seconds; i++)
        {
            // A higher rasp brings up the top tone: its level is 0.3 at a rasp of 0.2 and 0.55 at
            // 0.7. The gas below grows with rasp too, and would vanish at 0.
            var pipe = Sine(exhaust) + Sine(exhaust * 0.45f) * 0.8f + Sine(exhaust * 2.7f) * (0.2f + rasp * 0.5f);
            var gas = track.Noise().Around(exhaust * 5) * Decay(0.04f) * (rasp * 5);
            // Strong firings range from 0.9 to 1.1 and weak ones from about 0.65 to 0.79, so
            // chance never hides the alternation.
            var strength = (i % 2 == 0 ? 1 : 0.72f) * track.Between(0.9f, 1.1f);
            // A ring outlasts the gap to the next firing, so they overlap: at 56 firings a second,
            // about four sound at once. Strength is applied after the distortion, so a weak firing
            // is quieter but no cleaner.
            track.Add(
                (float)i / firings,
                RingSeconds,
                ((pipe + gas) * Decay(RingSeconds)).Driven(0.6f + rasp) * strength
            );
        }
    }
}
