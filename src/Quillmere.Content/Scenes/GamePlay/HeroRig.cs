/*
 * Assembles the player's hero in two steps. Build makes the body, its collider, its movement, the
 * HeroController and the weapons; BuildCamera then makes the camera that follows him. The second
 * step needs the hero from the first, since it looks at his camera root and hands the camera to
 * the ThirdPersonController that AddMovement put on the same object. Load turns a bare gun model
 * into one that fires, and gives back the object that the controller keeps as a weapon.
 */
namespace Quillmere.Content;

/// <summary>The hero whom the player steers, with his weapons and his camera.</summary>
internal static class HeroRig
{
    /// <summary>
    /// The camera's pivot, just below his eyes. Aiming over his shoulder, the camera looks from above the middle of his
    /// head, so that it lies below and left of the cross rather than over what he aims at. Any higher, and his shots,
    /// which leave the muzzle along the line of sight, would land too far below the cross.
    /// </summary>
    private const float ViewHeight = 1.55f;

    /// <summary>
    /// Gives back the figure along with the hero, for callers who need the body and its hands
    /// rather than the controller.
    /// </summary>
    public static (HeroController Hero, Figure Figure) Build(Spot start)
    {
        // The name comes from Qel_EnemyManager, so that both share one constant instead of two
        // strings that could drift apart.
        var owner = new SceneObject(Qel_EnemyManager.HeroName)
        {
            Tag = Tags.Player,
            Layer = Layers.Hero,
            Position = start.Position,
            Rotation = start.Rotation,
        };
        var figure = People.Hero(owner);
        // The centre lies at half the height, 0.9 of 1.8, so the capsule's foot is at the object's
        // origin and he stands on the ground where he is placed.
        owner.Add(
            new CharacterController
            {
                Radius = 0.3f,
                Height = 1.8f,
                Centre = new(0, 0.9f, 0),
            }
        );
        owner.Add(new NavObstacle());
        AddMovement(owner);
        // The initialiser runs before Add is called, so the camera root, the swimming sound and
        // the weapons exist by the time the controller joins the object.
        var hero = owner.Add(
            new HeroController
            {
                Name = Heroes.Chosen.Name,
                ProfileImage = Heroes.Chosen.Portrait,
                Speed = 3,
                SprintSpeed = 6.5f,
                playerCameraRoot = owner.AddChild("Camera root", at: Vector3.Up * ViewHeight),
                bodyVisual = figure.Body,
                audioSourceSwim = owner.Add(
                    new SoundSource
                    {
                        Clip = Sounds.Swimming,
                        Loops = true,
                        Volume = 0.35f,
                    }
                ),
                Weapon_BaseballBat = HandWeapons.Bat(figure).Add(new MeleeWeaponScript { damagePower = 35 }).Owner,
                Weapon_Pistol = Load(
                    HandWeapons.Pistol(figure),
                    WeaponType.Pistol,
                    Sounds.PistolShot,
                    rate: 0.3f,
                    damage: 25,
                    capacity: 12
                ),
                Weapon_Uzi = Load(
                    HandWeapons.Uzi(figure),
                    WeaponType.Uzi,
                    Sounds.UziShot,
                    rate: 0.09f,
                    damage: 10,
                    capacity: 40
                ),
                Weapon_Punch = figure.RightHand.AddChild("Fists"),
            }
        );
        // All four weapons start put away, so he begins with none of them showing. The fists are
        // an empty child of the right hand, which lets them be switched on and off like the
        // others.
        new[] { hero.Weapon_BaseballBat, hero.Weapon_Pistol, hero.Weapon_Uzi, hero.Weapon_Punch }.SetActive(false);
        // The animation calls back by name, so the blow lands at the moment the clip raises this
        // event. The name must match the one that the clip uses.
        figure.Animator.On(AnimatorNames.DamageByBaseBall, hero.DamageByBaseBall);
        return (hero, figure);
    }

    public static SceneObject BuildCamera(HeroController hero)
    {
        // Starting with the hero's own rotation, the camera looks the way he faces.
        var camera = new SceneObject("Main camera") { Tag = Tags.MainCamera, Rotation = hero.Rotation };
        camera.Add(
            new Camera
            {
                FieldOfView = 55,
                Near = 0.15f,
                Sees = Layers.SeenInPlay,
            }
        );
        camera.Add(
            new AdvancedTPSCamera
            {
                viewTarget = hero.playerCameraRoot,
                distance = 5,
                height = 0.65f,
                maxDistance = 18,
                minVerticalAngle = -40,
                horizontalRotationSpeed = Input.TouchLayout ? 520 : 110,
                verticalRotationSpeed = Input.TouchLayout ? 320 : 80,
            }
        );
        // AddMovement could not set this, for the camera is made only after the hero. The hero
        // must therefore carry his ThirdPersonController before this method is called.
        hero.Owner.Get<ThirdPersonController>()._mainCamera = camera;
        return camera;
    }

    private static void AddMovement(SceneObject hero)
    {
        // The foam sits at 0.75 above his feet and is switched off here; the movement controller
        // holds it as SwimmingParticle.
        var wake = hero.AddChild("Wake", at: new(0, 0.75f, 0.2f)).AddFoam().Owner;
        wake.SetActive(false);
        hero.Add(
            new ThirdPersonController
            {
                // The test reaches only just below the soles, or he would come to rest in the air.
                GroundedOffset = -0.25f,
                GroundedRadius = 0.29f,
                SwimmingParticle = wake,
                footstepSource = hero.Add(new SoundSource { Volume = 0.4f }),
                footstepClips = Sounds.Footsteps,
                landingClip = Sounds.Landing,
                walkStepInterval = 0.36f,
                runStepInterval = 0.27f,
                footstepDust = hero.AddDust(),
            }
        );
    }

    private static SceneObject Load(
        SceneObject gun,
        WeaponType type,
        SoundClip shot,
        float rate,
        int damage,
        int capacity
    )
    {
        // The gun's model must have a child with this name. The mark after the call only quiets
        // the compiler and checks nothing when the game runs. The same point serves as the place
        // shots leave from and as the parent of the flash.
        var muzzle = gun.FindChild(HandWeapons.Muzzle)!;
        // The gun starts with a full magazine, as the ammunition in hand is set to the capacity:
        // 12 for the pistol, 40 for the Uzi.
        return gun.Add(
            new FireScript
            {
                weapontype = type,
                firingPoint = muzzle,
                muzzle = muzzle.AddMuzzleFlash(),
                bullet = Bullets.Friendly,
                FiringRate = rate,
                damagePower = damage,
                Capacity = capacity,
                CurrentAmmoAmount = capacity,
                firingSoundEffect = shot,
                emptySoundEffect = Sounds.GunEmpty,
                reloadSoundEffect = Sounds.Reload,
            }
        ).Owner;
    }
}
