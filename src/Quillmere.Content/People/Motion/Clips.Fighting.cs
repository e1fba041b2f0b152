using static Quillmere.Content.Puppeteer;
using static Quillmere.Platform.Maths;

namespace Quillmere.Content;

public static partial class Clips
{
    /// <summary>How much slower an enemy strikes than the hero, so that the blow can be seen coming.</summary>
    private const float EnemyPace = 1.7f;

    public static Clip[] Punches => field ??= Blows("", 1, AnimatorNames.DamageByBaseBall);

    public static Clip[] EnemyPunches => field ??= Blows("Slow ", EnemyPace, AnimatorNames.Hit);

    public static Clip[] Swings => field ??= [Forehand(), Backhand(), Smash()];

    public static Clip Guard =>
        field ??= Cycle(
            "Guard",
            1.1f,
            angle =>
                Guarding
                    .Hips(
                        0.03f * Sin(angle),
                        -0.08f + 0.025f * Cos(2 * angle),
                        0,
                        2 * Cos(2 * angle),
                        15 + 4 * Sin(angle)
                    )
                    .Bent(8 + 2 * Cos(2 * angle), 5 * Sin(angle))
                    .Left(-0.17f, 1.38f + 0.03f * Cos(2 * angle), 0.3f + 0.03f * Sin(angle))
                    .Right(0.15f, 1.35f + 0.03f * Cos(2 * angle), 0.22f - 0.03f * Sin(angle))
        );

    public static Clip ShoulderBat =>
        field ??= Cycle(
            "Shoulder bat",
            3,
            angle =>
                OnShoulder(Breathing(angle)) with
                {
                    RightHand = OnShoulder(Standing).RightHand + new Vector3(0, 0.015f * Sin(2 * angle), 0),
                }
        );

    /// <summary>
    /// Holds a gun out ahead in both hands, the left cupped under the right: the arms rise and fall a little as he
    /// breathes, and his body sways as he shifts his weight from foot to foot, with the eyes and the muzzle kept on the
    /// mark.
    /// </summary>
    public static Clip Aim =>
        field ??= Cycle(
            "Aim",
            4,
            angle =>
            {
                var (breath, sway) = (Sin(2 * angle), Sin(angle));
                var rise = new Vector3(0, 0.012f * breath, 0);
                return (Aiming with { RightHand = Aiming.RightHand + rise, LeftHand = Aiming.LeftHand + rise })
                    .Hips(0.04f * sway, -0.008f + 0.006f * breath, 0, roll: 2.5f * sway)
                    .Bent(-1.5f * breath, 3 * sway, -3.5f * sway)
                    .Looking(AimingHead.X + breath, AimingHead.Y - 2.5f * sway, AimingHead.Z + 2 * sway)
                    .Pointing(0.5f * breath, -3 * sway);
            }
        );

    /// <summary>Up out of the holster on the right hip with the muzzle down, out to the side, and only then round to aim.</summary>
    public static Clip Draw =>
        field ??= Once(
            "Draw",
            (0, AtHolster),
            (0.1f, OutOfHolster),
            (0.2f, Standing.Bent(0, -6).Right(0.34f, 1.26f, 0.3f).Pointing(20)),
            (0.36f, Aiming)
        );

    /// <summary>The draw backwards: the muzzle turned down out at the side, then pushed down into the holster.</summary>
    public static Clip Holster =>
        field ??= Once(
            "Holster",
            (0, Standing.Right(0.32f, 1.2f, 0.28f).Pointing(30)),
            (0.16f, OutOfHolster),
            (0.3f, AtHolster),
            (0.4f, AtHolster.Bent(2).Looking(4, 4))
        );

    /// <summary>
    /// The right fist on the pistol's grip, which sticks back out of the holster at the side of the hip, with the barrel
    /// down in it: the fist sits behind the holster by as much as the barrel is above the grip.
    /// </summary>
    private static Stance AtHolster => Standing.Bent(4).Looking(12, 8).Right(0.225f, 1.04f, -0.04f).Pointing(90);

    /// <summary>The pistol lifted clear of the holster and out from the hip, its muzzle still down.</summary>
    private static Stance OutOfHolster => Standing.Bent(2, 2).Looking(6, 6).Right(0.34f, 1.2f, 0.08f).Pointing(70);

    public static Clip Reload
    {
        get
        {
            // The gun is held out before the chest, tipped up and across, so that the off hand can reach under it and
            // close round the foot of the magazine in the grip.
            var raised = Standing.Bent(5).Looking(24, 10).Right(0.26f, 1.16f, 0.5f).Pointing(-30, -45, -20);
            var atGun = raised.Left(0.09f, 1.06f, 0.5f);
            var atBelt = raised.Bent(9, -12).Looking(26, -22).Left(-0.22f, 0.98f, 0.02f);
            var onSlide = raised.Pointing(-10, -35).Left(0.16f, 1.3f, 0.54f);
            return field ??= Once(
                "Reload",
                (0, Aiming.Left(0.08f, 1.2f, 0.44f)),
                (0.3f, atGun),
                (0.7f, raised.Left(0.1f, 0.9f, 0.42f)),
                (1.1f, atBelt),
                (1.45f, atBelt.Left(-0.2f, 1.02f, 0.08f)),
                (1.9f, raised.Left(0.14f, 0.92f, 0.46f)),
                (2.05f, atGun.Right(0.26f, 1.2f, 0.5f).Left(0.09f, 1.1f, 0.5f)),
                (2.5f, onSlide),
                (2.75f, onSlide.Left(0.14f, 1.3f, 0.4f)),
                (2.9f, onSlide),
                (3.35f, Aiming)
            );
        }
    }

    /// <summary>Throws his arms wide, chest out, daring the one he has seen to come on, then shakes a fist overhead.</summary>
    public static Clip Threaten
    {
        get
        {
            var onHip = Braced.Hips(0, -0.04f, 0, yaw: 10).Left(-0.24f, 1.04f, 0.02f);
            var daring = onHip.Hips(0, -0.02f, 0.04f, -4, 10).Bent(-12).Looking(-16, 6).Hands(0.62f, 1.28f, 0.2f);
            var fistUp = onHip.Bent(-6, -2).Looking(-12, 8).Right(0.58f, 1.96f, 0.18f);
            var fistDown = fistUp.Bent(4, -2).Looking(-6, 8).Right(0.6f, 1.8f, 0.26f);
            return field ??= Once(
                "Threaten",
                (0, onHip.Bent(6, -10).Hands(0.4f, 1.1f, 0.16f)),
                (0.25f, daring),
                (0.45f, daring.Bent(-16).Looking(-20, 6).Hands(0.66f, 1.34f, 0.16f)),
                (0.65f, daring),
                (0.88f, fistUp),
                (1, fistDown),
                (1.15f, fistUp),
                (1.3f, fistDown),
                (1.5f, Guarding)
            );
        }
    }

    /// <summary>Flexes both arms, then beats a fist into a palm.</summary>
    public static Clip Taunt
    {
        get
        {
            var flexing = Guarding.Bent(-14, -15).Looking(-16).Hands(0.46f, 1.62f, 0.04f);
            var apart = Guarding.Bent(12, -15).Looking(-10).Hands(0.26f, 1.24f, 0.3f);
            var together = apart.Bent(16, -15).Hands(0.05f, 1.2f, 0.32f);
            return field ??= Once(
                "Taunt",
                (0, Standing),
                (0.35f, flexing),
                (0.9f, flexing.Bent(-18, -15)),
                (1.2f, apart),
                (1.35f, together),
                (1.6f, apart),
                (1.75f, together),
                (2.2f, Guarding)
            );
        }
    }

    private static Stance Braced => Standing.LeftStep(-0.15f, 0, 0.18f).RightStep(0.17f, 0, -0.16f, yaw: 30);

    private static Stance Guarding =>
        Braced
            .Hips(0, -0.07f, 0, yaw: 15)
            .Bent(8)
            .Looking(-2, -15)
            .Left(-0.17f, 1.38f, 0.3f)
            .Right(0.15f, 1.35f, 0.22f);

    /// <summary>
    /// The gun held out at the height of the eyes, just right of the right one, the arms raised from the shoulders and
    /// the left hand cupped under the right, with the head tipped down and over a little to sight along the barrel.
    /// Shots fly from the muzzle along the line of sight, so the higher the gun, the nearer they land to the cross.
    /// </summary>
    private static Stance Aiming =>
        Standing
            .Looking(AimingHead.X, AimingHead.Y, AimingHead.Z)
            .Right(0.11f, 1.57f, 0.44f)
            .Left(0.08f, 1.5f, 0.41f)
            .Pointing(0);

    private static readonly Vector3 AimingHead = new(-4, 5, -11);

    private static Stance BatReady =>
        Braced.Hips(0, -0.06f, 0, yaw: 12).Bent(4, 10).Looking(0, -20).Wielding(0.24f, 1.22f, 0.24f, 36, 150);

    private static Clip[] Blows(string manner, float pace, string impact)
    {
        var jab = Guarding.Hips(0, -0.09f, 0.1f, 4, 28).Bent(10, 22).Looking(-8, -46).Left(-0.52f, 1.46f, 0.42f);
        var wound = Guarding.Hips(0, -0.09f, -0.05f, 0, 30).Bent(2, 22).Looking(0, -48).Right(0.3f, 1.32f, 0.05f);
        var cross = Guarding
            .Hips(0, -0.1f, 0.12f, 5, -18)
            .Bent(12, -28)
            .Looking(-10, 42)
            .Right(0.5f, 1.47f, 0.43f)
            .Left(-0.17f, 1.3f, 0.18f);
        var chambered = Guarding.Hips(-0.08f, -0.04f, 0.12f, -6, -10).Looking(6, 8).RightStep(0.08f, 0.5f, 0.3f, 40);
        var kick = chambered
            .Hips(-0.08f, -0.03f, 0.2f, -24, -20)
            .Bent(6, 16)
            .Looking(16)
            .RightStep(0.02f, 0.95f, 0.98f, -70)
            .Right(0.42f, 1.1f, -0.2f);
        return
        [
            Blow(
                "jab",
                0.18f,
                (0, Guarding),
                (0.08f, Guarding.Bent(4, -14)),
                (0.18f, jab),
                (0.26f, jab),
                (0.55f, Guarding)
            ),
            Blow("cross", 0.21f, (0, Guarding), (0.1f, wound), (0.21f, cross), (0.3f, cross), (0.6f, Guarding)),
            Blow(
                "kick",
                0.36f,
                (0, Guarding),
                (0.12f, wound),
                (0.26f, chambered),
                (0.36f, kick),
                (0.48f, kick),
                (0.66f, chambered),
                (0.86f, Guarding),
                (1.1f, Guarding)
            ),
        ];

        Clip Blow(string name, float lands, params (float Time, Stance Stance)[] keys) =>
            Once($"{manner}{name}", [.. keys.Select(key => (key.Time * pace, key.Stance))]).Raise(impact, lands * pace);
    }

    /// <summary>A level swing from over the right shoulder, wrapped round over the left at the end.</summary>
    private static Clip Forehand() =>
        Once(
                "Forehand",
                (0, BatReady),
                (0.12f, Twisted(55, -0.05f).Wielding(0.22f, 1.38f, 0.16f, 50, 125)),
                (0.23f, Twisted(-10, 0.1f).Wielding(0.03f, 1.24f, 0.42f, 80, 10)),
                (0.36f, Twisted(-60, 0.1f).Wielding(-0.14f, 1.3f, 0.42f, 76, -62)),
                (0.62f, WrappedLeft)
            )
            .Raise(AnimatorNames.DamageByBaseBall, 0.23f);

    /// <summary>From the bat stood up at the left shoulder, a chop down across the body that ends low on the right.</summary>
    private static Clip Backhand() =>
        Once(
                "Backhand",
                (0, RaisedLeft),
                (0.12f, Twisted(-32, -0.03f).Wielding(-0.22f, 1.4f, 0.27f, 30, -100)),
                (0.175f, Twisted(-20, 0.035f).Wielding(-0.16f, 1.25f, 0.37f, 72, -42)),
                (0.23f, Twisted(15, 0.1f).Wielding(0.08f, 1.14f, 0.44f, 104, 25)),
                (0.36f, Twisted(45, 0.06f).Wielding(0.22f, 1.0f, 0.3f, 135, 95)),
                (0.5f, Twisted(35, 0.04f).Wielding(0.34f, 1.1f, 0.22f, 100, 100)),
                (0.62f, BatReady)
            )
            .Raise(AnimatorNames.DamageByBaseBall, 0.23f);

    /// <summary>Up on the toes with the bat raised high over the head, and down in one blow, then back to rest.</summary>
    private static Clip Smash()
    {
        var down = Braced.Hips(0, -0.26f, 0.08f, 18).Bent(26).Looking(-24).Wielding(0.03f, 1.24f, 0.42f, 76, 0);
        return Once(
                "Smash",
                (0, BatReady),
                (0.18f, BatReady.Hips(0, -0.2f, -0.04f, 10).Wielding(0.22f, 1.55f, 0.24f, 10, 60)),
                (
                    0.42f,
                    Braced
                        .Hips(0, 0.05f, 0.02f, -6)
                        .Bent(-18)
                        .Looking(10)
                        .Wielding(0.1f, 1.9f, 0.3f, -50, 0)
                        .LeftStep(-0.15f, TiptoeRise, 0.18f, TiptoeTilt)
                        .RightStep(0.17f, TiptoeRise, -0.16f, TiptoeTilt, 30)
                ),
                (0.6f, down),
                (1, down.Hips(0, -0.23f, 0.07f, 17)),
                (1.45f, BatReady),
                (1.8f, OnShoulder(Standing))
            )
            .Raise(AnimatorNames.DamageByBaseBall, 0.57f);
    }

    /// <summary>
    /// The end of a forehand: the fists out past the left shoulder, and the bat raised from them back over it, behind
    /// the head and clear of the face.
    /// </summary>
    private static Stance WrappedLeft => Twisted(-40, 0.03f).Wielding(-0.4f, 1.38f, 0.3f, 50, -155);

    /// <summary>
    /// The start of a backhand: the fists before the left shoulder with the bat stood up from them, leaning back a little
    /// over it, clear of the head and the face.
    /// </summary>
    private static Stance RaisedLeft => Twisted(-25, 0.03f).Wielding(-0.2f, 1.38f, 0.26f, 28, -110);

    /// <summary>The bat carried on the outside of the right shoulder, clear of the neck.</summary>
    private static Stance OnShoulder(Stance body) => body.Right(0.27f, 1.26f, 0.27f).Pointing(52, 145);

    /// <summary>Hips and shoulders turned together, with the eyes kept ahead.</summary>
    private static Stance Twisted(float yaw, float forward) =>
        Braced.Hips(0, -0.1f, forward, 4, yaw * 0.4f).Bent(6, yaw * 0.6f).Looking(-4, -yaw * 0.8f);
}
