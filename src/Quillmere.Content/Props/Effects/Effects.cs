/*
 * Describes the game's short-lived particle and sound effects and fits emitters to objects that
 * already exist. Blood, the knocks and Explosion are whole templates, each with a DestroyYourSelf
 * component to end its own life. The Add methods instead extend a living object, some directly and
 * some through a new child. AddSparks returns nothing and AddGlimmer returns its child, while the
 * others return the emitter. An emitter with PlaysWhenEnabled set to false waits for its caller to
 * start it, so that returned reference has to be kept.
 */
namespace Quillmere.Content;

/// <summary>Passing sights: hits, explosions, sparks, dust and spray.</summary>
public static class Effects
{
    /// <summary>A red puff where a blow has landed.</summary>
    public static readonly Template Blood = new(
        "Blood",
        blood =>
        {
            // One burst of 14 with Loops off, so the puff is not repeated while the object lives
            // on. The positive Gravity pulls the drops down, where the smoke in Explosion has a
            // negative one and rises.
            blood.Add(
                new ParticleEmitter
                {
                    Material = Materials.Veil,
                    Burst = 14,
                    Loops = false,
                    Lifetime = new(0.25f, 0.5f),
                    Speed = new(1.5f, 3.5f),
                    Spread = 120,
                    Gravity = 9,
                    Size = new(0.12f, 0.26f),
                    StartColour = Palette.Red,
                }
            );
            // The longest particle life above is 0.5, so a DestroyTime of 1 lets the whole burst
            // fade before the object goes. Raise it along with Lifetime.
            blood.Add(new DestroyYourSelf { DestroyTime = 1 });
        }
    );

    /// <summary>A flash of stars and a crack where the hero's bat or fist has landed; the seed picks the sound.</summary>
    public static Template Knock(int seed) => Knocks[Math.Abs(seed) % Knocks.Length];

    /// <summary>
    /// One template is built for each bat sound, because the clip is fixed inside the template and
    /// cannot be chosen when it is spawned. Knock takes the seed's absolute value modulo the
    /// length, so with three sounds a seed of -7 gives 7 % 3 = 1, the second template. BatHits must
    /// hold at least one sound, or that remainder would divide by zero.
    /// </summary>
    private static readonly Template[] Knocks =
    [
        .. Sounds.BatHits.Select(sound => new Template(
            "Knock",
            knock =>
            {
                // The high Drag brakes the fast stars soon after they start, so they stay bunched
                // round the blow while they turn from yellow to chalk.
                knock.Add(
                    new ParticleEmitter
                    {
                        Material = Materials.Veil,
                        Burst = 18,
                        Loops = false,
                        Lifetime = new(0.2f, 0.4f),
                        Speed = new(3, 6),
                        Spread = 180,
                        Drag = 4,
                        Size = new(0.1f, 0.2f),
                        StartColour = Palette.Yellow,
                        EndColour = Palette.Chalk,
                    }
                );
                // Nothing else in this template holds the source, so it has to start itself
                // through PlaysWhenEnabled. The source in Explosion leaves that unset and is
                // handed to a script.
                knock.Add(
                    new SoundSource
                    {
                        Clip = sound,
                        IsInWorld = true,
                        PlaysWhenEnabled = true,
                    }
                );
                // As with Blood, this outlasts the longest particle life, here 0.4.
                knock.Add(new DestroyYourSelf { DestroyTime = 1 });
            }
        )),
    ];

    /// <summary>
    /// Three emitters overlap on one object and end in turn: fire within 0.8, sparks within 1.3 and
    /// smoke last, at up to 2.6. Each Lifetime is tuned against the other two, so changing one
    /// alters the order in which the layers clear.
    /// </summary>
    public static readonly Template Explosion = new(
        "Explosion",
        explosion =>
        {
            // The smoke. It rises on negative Gravity, and FadeIn keeps it faint at first, so that
            // the fire shows before the smoke covers it.
            explosion.Add(
                new ParticleEmitter
                {
                    Material = Materials.Veil,
                    Burst = 22,
                    Loops = false,
                    Lifetime = new(1.4f, 2.6f),
                    Speed = new(2, 7),
                    Spread = 70,
                    Radius = 1,
                    Drag = 1.5f,
                    Gravity = -1.5f,
                    Size = new(2, 3.2f),
                    Growth = 2,
                    FadeIn = 0.15f,
                    StartColour = Palette.Iron.WithAlpha(0.8f),
                }
            );
            // The fire. EndColour is red with an alpha of 0, so each puff reddens and thins to
            // nothing instead of vanishing at full strength.
            explosion.Add(
                new ParticleEmitter
                {
                    Material = Materials.Veil,
                    Burst = 26,
                    Loops = false,
                    Lifetime = new(0.4f, 0.8f),
                    Speed = new(3, 10),
                    Spread = 150,
                    Radius = 0.8f,
                    Drag = 3.5f,
                    Size = new(1.8f, 3),
                    Growth = 1.6f,
                    StartColour = Palette.Yellow,
                    EndColour = Palette.Red.WithAlpha(0),
                }
            );
            // The sparks, thrown fastest of the three and pulled down hardest. Streak draws them
            // out into lines, which suits their small Size.
            explosion.Add(
                new ParticleEmitter
                {
                    Material = Materials.Sparks,
                    Burst = 30,
                    Loops = false,
                    Lifetime = new(0.6f, 1.3f),
                    Speed = new(8, 18),
                    Spread = 85,
                    Gravity = 14,
                    Size = 0.16f,
                    Streak = 0.05f,
                    StartColour = Palette.Orange,
                }
            );
            // Kept in a variable because the script added below needs this very source.
            var bang = explosion.Add(
                new SoundSource
                {
                    Clip = Sounds.Explosion,
                    IsInWorld = true,
                    NearDistance = 25,
                    FarDistance = 250,
                }
            );
            // Has to come after the source is added, since it takes the reference to it.
            explosion.Add(new ExplosionScript { audioSource = bang });
            // DestroyTime is left at the component's own default here. The value of 1 used by the
            // other templates would cut off the smoke, which lives for at least 1.4.
            explosion.Add(new DestroyYourSelf());
        }
    );

    /// <summary>Makes a body strike sparks wherever it scrapes.</summary>
    public static void AddSparks(this SceneObject body)
    {
        // The sparks get a child of their own so that they can be switched on and off without
        // touching the body. Each call adds another child and another CollisioManager, so call it
        // once for a body.
        var sparks = body.AddChild("Sparks");
        // No Burst is set and Loops is left alone: this emitter runs on Rate for as long as the
        // child is active.
        sparks.Add(
            new ParticleEmitter
            {
                Material = Materials.Sparks,
                Rate = 50,
                Lifetime = new(0.15f, 0.35f),
                Speed = new(2, 6),
                Direction = Vector3.Forward,
                Spread = 80,
                Gravity = 9,
                Size = 0.06f,
                Streak = 0.04f,
                StartColour = Palette.Lamplight,
            }
        );
        sparks.Add(new DestroyAfterTime());
        // The child starts switched off, so a new body gives off no sparks. CollisioManager is
        // given the child itself, not the emitter, and so can reach its active state.
        sparks.SetActive(false);
        body.Add(new CollisioManager { sparks = sparks });
    }

    /// <summary>
    /// Nothing shows until the caller plays the returned emitter, once for each shot. FollowsObject
    /// is set so that the flash keeps to a moving muzzle.
    /// </summary>
    public static ParticleEmitter AddMuzzleFlash(this SceneObject muzzle) =>
        muzzle.Add(
            new ParticleEmitter
            {
                Material = Materials.Sparks,
                Burst = 5,
                Loops = false,
                PlaysWhenEnabled = false,
                FollowsObject = true,
                Duration = 0.1f,
                Lifetime = 0.07f,
                Speed = new(0.5f, 6),
                Direction = Vector3.Forward,
                Spread = 10,
                Size = new(0.15f, 0.3f),
                StartColour = Palette.Lamplight,
            }
        );

    /// <summary>
    /// Also waits to be played by the caller. Unlike the muzzle flash it does not set
    /// FollowsObject, and its low Speed, Drag and Growth make a puff that swells near where it
    /// began.
    /// </summary>
    public static ParticleEmitter AddDust(this SceneObject feet) =>
        feet.Add(
            new ParticleEmitter
            {
                Material = Materials.Veil,
                Burst = 8,
                Loops = false,
                PlaysWhenEnabled = false,
                Duration = 0.2f,
                Lifetime = new(0.35f, 0.6f),
                Speed = new(0.3f, 0.9f),
                Spread = 80,
                Radius = 0.12f,
                Drag = 2,
                Size = 0.22f,
                Growth = 2.2f,
                StartColour = Palette.Chalk.WithAlpha(0.35f),
            }
        );

    /// <summary>Foam round something that moves through water.</summary>
    public static ParticleEmitter AddFoam(this SceneObject waterline, float size = 1) =>
        waterline.Add(
            new ParticleEmitter
            {
                Material = Materials.Veil,
                Rate = 22,
                Lifetime = new(0.5f, 0.9f),
                Speed = new(0.5f * size, 1.3f * size),
                Spread = 75,
                Radius = 0.35f * size,
                Gravity = 2.5f,
                Size = 0.2f * size,
                Growth = 2.2f,
                StartColour = Colour.White.WithAlpha(0.7f),
            }
        );

    /// <summary>Rising sparkles on a new child, which mark something that the player can use.</summary>
    public static SceneObject AddGlimmer(this SceneObject owner, Colour colour, float radius = 0.5f) =>
        owner
            .AddChild("Glimmer")
            .Add(
                new ParticleEmitter
                {
                    Material = Materials.Veil,
                    Rate = 5 + 4 * radius,
                    Lifetime = new(0.9f, 1.5f),
                    Speed = new(0.6f, 1.2f),
                    Spread = 4,
                    Box = new(2 * radius, 0, 2 * radius),
                    Size = new(0.1f, 0.2f),
                    FadeIn = 0.2f,
                    StartColour = colour.Lighter(0.3f),
                    FarthestDistance = 60,
                }
            )
            .Owner;

    /// <summary>Streaks that fall round their object, which is to keep with the camera.</summary>
    public static ParticleEmitter AddRain(this SceneObject owner) =>
        owner
            .AddChild("Rain", at: new(0, 9, 0))
            .Add(
                new ParticleEmitter
                {
                    Material = Materials.Veil,
                    Rate = 2200,
                    MaxParticles = 1800,
                    PlaysWhenEnabled = false,
                    Lifetime = 0.8f,
                    Speed = new(17, 21),
                    Direction = new(0.12f, -1, 0),
                    Spread = 1,
                    Box = new(32, 2, 32),
                    Size = 0.03f,
                    Streak = 0.06f,
                    StartColour = new Colour(0.85f, 0.9f, 1, 0.55f),
                    EndColour = new Colour(0.85f, 0.9f, 1, 0.4f),
                }
            );
}
