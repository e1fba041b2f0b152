namespace Quillmere.Content;

/// <summary>The gang's two kinds. Each reports its death under the name of the fight that it belongs to.</summary>
public static class Enemies
{
    /// <summary>The toughness and the punch of a brawler in the gang's later fights.</summary>
    public static readonly (int Health, int Damage) Seasoned = (130, 12);

    /// <summary>
    /// The first fights', in the park and at the funfair: three blows of the bat put him down, and he hits soft enough
    /// for a newcomer who stands up to him to see off three in a row.
    /// </summary>
    public static readonly (int Health, int Damage) Green = (105, 6);

    /// <param name="fight">The name under which his death is reported.</param>
    /// <param name="beat">The points that he patrols. He minds them, and so notices the hero later.</param>
    public static Template Brawler(
        string fight,
        IReadOnlyList<SceneObject>? beat = null,
        (int Health, int Damage)? toughness = null
    ) =>
        new(
            "Brawler",
            enemy =>
            {
                var figure = People.Brawler(enemy);
                var agent = new NavAgent { StoppingDistance = 1.8f, Acceleration = 14 };
                var brawler = new MeleeEnemyController
                {
                    Health = (toughness ?? Seasoned).Health,
                    damagePower = (toughness ?? Seasoned).Damage,
                    attackPeriod = 1.15f,
                    speed = 2,
                    RealizeRange = beat is null ? 25 : 13,
                    isPatroller = beat is not null,
                    Patrolling_Points = beat ?? [],
                    cold = Characters.Embody(
                        enemy,
                        Tags.Enemy,
                        agent,
                        Pickups.Cash(25),
                        Pickups.Cash(50),
                        Pickups.Medkit
                    ),
                    anim = figure.Animator,
                    BloodParticle = Effects.Blood,
                    voiceSource = Characters.Voice(enemy),
                    Audio_Attacks = Sounds.EnemyAttack,
                    Audio_Realize = Sounds.EnemyAlert,
                    Audio_GetDamage = Sounds.EnemyPain,
                    Audio_Die = Sounds.EnemyDeath,
                };
                figure.Animator.On(AnimatorNames.Hit, brawler.Hit);
                enemy.Add(new LandedBlows { Victim = brawler });
                Enlist(enemy.Add(brawler), fight);
            }
        );

    /// <summary>The toughness, the shot and the pause between shots of a gunman in the gang's later fights.</summary>
    public static readonly (int Health, int Damage, float Pause) Marksman = (100, 10, 1.1f);

    /// <summary>
    /// The first gunfights', on the quay and at the funfair: slower to fire and softer in the shot, so that a newcomer
    /// who is still finding his aim has the time to learn it.
    /// </summary>
    public static readonly (int Health, int Damage, float Pause) Rookie = (80, 6, 1.6f);

    public static Template Gunman(string fight) => Gunman(fight, Marksman);

    public static Template Gunman(string fight, (int Health, int Damage, float Pause) toughness) =>
        new(
            "Gunman",
            enemy =>
            {
                var figure = People.Gunman(enemy);
                var muzzle = HandWeapons.Pistol(figure).FindChild(HandWeapons.Muzzle)!;
                muzzle.AddMuzzleFlash();
                var gunman = new ShooterEnemyController
                {
                    Health = toughness.Health,
                    damagePower = toughness.Damage,
                    attackPeriod = toughness.Pause,
                    Range = 24,
                    Charactercollider = Characters.Embody(
                        enemy,
                        Tags.Enemy,
                        new() { Speed = 2.6f, StoppingDistance = 3 },
                        Pickups.Ammo(WeaponType.Pistol, 24),
                        Pickups.Cash(50),
                        Pickups.Medkit
                    ),
                    bulletStartPoint = muzzle,
                    bulletPrefab = Bullets.Hostile,
                    anim = figure.Animator,
                    BloodParticle = Effects.Blood,
                    voiceSource = Characters.Voice(enemy),
                    Audio_Attacks = [Sounds.PistolShot],
                    Audio_Realize = Sounds.EnemyAlert,
                    Audio_GetDamage = Sounds.EnemyPain,
                    Audio_Die = Sounds.EnemyDeath,
                };
                Enlist(enemy.Add(gunman), fight);
                enemy.Add(new LandedBlows { Victim = gunman });
            }
        );

    private static void Enlist(Enemy enemy, string fight)
    {
        var badge = enemy.Owner.AddChild("Badge");
        badge.Add(new RadarItem { TargetType = Blips.Enemy });
        badge.Add(
            new KillWitness
            {
                Victim = enemy,
                Checker = badge.Add(new ObjectiveChecker { Name = fight, objectiveType = ObjectiveType.Kill }),
            }
        );

        // The gang arrives in a smoke bomb, as the spawners put its members in plain view.
        enemy
            .Owner.AddChild("Smoke", Vector3.Up * 0.8f)
            .Add(
                new ParticleEmitter
                {
                    Material = Materials.Smoke,
                    Burst = 16,
                    Loops = false,
                    Box = new(0.5f, 1.5f, 0.5f),
                    Lifetime = new(0.6f, 1.1f),
                    Speed = new(0.5f, 1.6f),
                    Spread = 90,
                    Drag = 2,
                    Size = new(0.9f, 1.4f),
                    Growth = 1.6f,
                    StartColour = Palette.Concrete,
                }
            );
    }
}
