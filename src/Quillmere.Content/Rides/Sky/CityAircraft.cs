/*
 * Puts a stand in the world for each craft, with a template from which the craft is built and a
 * pin on the radar's map. The two build methods assemble a craft on an empty root: model, physics,
 * controller, then the helpers that ask the controller whether it carries the hero. Both end with
 * AddDoorZone, which marks where the craft can be boarded.
 */
namespace Quillmere.Content;

/// <summary>The jet on the runway and the helicopter on its pad, which seat the hero.</summary>
public static class CityAircraft
{
    /// <summary>The jet rolls on a ball about its own axis, so that lifting its nose never strikes its tail.</summary>
    private const float JetAxis = 1.8f;

    private static readonly Template Jet = new("Jet", BuildJet);
    private static readonly Template Helicopter = new("Helicopter", BuildHelicopter);

    public static void Add()
    {
        // Raised by the ball's radius, so that the ball touches the runway when its centre is at
        // the root.
        AddStand(Jet, Places.RunwayStart.Offset(0, JetAxis, 0), Icons.Aeroplane);
        AddStand(Helicopter, Places.Helipad, Icons.HelicopterIn(Palette.Red));
    }

    private static void AddStand(Template model, Spot spot, Texture icon)
    {
        var stand = new SceneObject($"{model.Name} stand") { Position = spot.Position, Rotation = spot.Rotation }.Add(
            new AircraftStand { Model = model }
        );
        // The pin follows the craft and not its stand, and gets null while the stand has no craft.
        CityHud.Current.Radar.Map.Pin(model.Name, Blips.Badge(icon, Palette.Blue), () => stand.Craft?.Position);
    }

    private static void BuildJet(SceneObject root)
    {
        root.Layer = Layers.Vehicles;
        var model = JetModel.Build(root.AddChild("Model", Vector3.Down * JetAxis));
        // Physics may push the jet along but not turn it, so the ball beneath it slides or rolls
        // without tipping the model.
        var body = root.Add(new Body { Mass = 4000, Frozen = FrozenAxes.Rotation });
        var wheels = root.Add(new SphereCollider { Radius = JetAxis });
        var fuselage = root.Add(new BoxCollider { Size = new(2.2f, 1.2f, 11), Centre = Vector3.Forward * 0.5f });
        var jet = root.Add(
            new AirplaneController
            {
                Enabled = false,
                planeBody = body,
                playerGetOutPoint = root.AddChild("Door", new(-3, -1.5f, 3)),
                BodyExplosionParticle = Effects.Explosion,
                EngineSound_source = root.Add(new SoundSource()),
                EngineStarter_source = root.Add(new SoundSource { Volume = 0.6f }),
                EngineSound_Jet_clip = Sounds.Jet,
                EngineStart_Jet_clip = Sounds.EngineStart,
                CurrentSmokeParticle = [Exhaust(root, new(-0.5f, 0, -7)), Exhaust(root, new(0.5f, 0, -7))],
                Speed = 0,
                RotationSpeed = 48,
                TiltAmount = 28,
                Smooth = 6,
                minYPos = JetAxis - 0.3f,
            }
        );
        root.Add(new HomewardTurn { Reach = Places.WorldReach - 150 });
        root.Add(new SelfRighting(() => jet.CarriesHero));
        root.Add(new Floats { Waterline = Places.SeaLevel + JetAxis / 3 });
        // With the hero aboard, the box is off and the ball has no friction, so the jet glides
        // over the ground. Left alone, it gets its solid fuselage back, and friction 1 holds it in
        // place.
        root.Add(
            new Live(() =>
            {
                (fuselage.Enabled, wheels.Friction) = (!jet.CarriesHero, jet.CarriesHero ? 0 : 1);
                // The indices follow the order in JetModel.Build. At a speed of 20 the flames burn
                // without vapour; above 35 both show.
                model.Effects[0].SetActive(jet.Speed > 8);
                model.Effects[1].SetActive(jet.Speed > 35);
            })
        );
        AddDoorZone(root, Tags.Airplane, new(11, 4, 16));
    }

    private static void BuildHelicopter(SceneObject root)
    {
        // Equip comes first because the controller below takes its flight and main rotor from the
        // result.
        var flight = Helicopters.Equip(root, HelicopterModel.Build(root));
        var helicopter = root.Add(
            new HelicopterController
            {
                Flight = flight,
                rotorEngine = flight.MainRotorController,
                playerGetOutPoint = root.AddChild("Door", new(-2.4f, 0.3f, 0.5f)),
                Particle_Motor_Left = Exhaust(root, new(-0.3f, 2.4f, -2.1f)),
                Particle_Motor_Right = Exhaust(root, new(0.3f, 2.4f, -2.1f)),
                HelicopterExplosionParticle = Effects.Explosion,
                Speed = 24,
            }
        );
        root.Add(new SelfRighting(() => helicopter.CarriesHero));
        AddDoorZone(root, Tags.Helicopter, new(7, 4, 9));
    }

    private static void AddDoorZone(SceneObject craft, string tag, Vector3 size)
    {
        // A child of its own, so that the tag and the trigger belong to the zone and the craft's
        // root keeps its solid colliders apart from them.
        var zone = craft.AddChild("Door zone");
        zone.Tag = tag;
        zone.Add(new BoxCollider { IsTrigger = true, Size = size });
        craft.Add(new RadarItem { TargetType = Blips.Ride });
    }

    private static ParticleEmitter Exhaust(SceneObject craft, Vector3 at)
    {
        // The smoke does not start by itself when the craft appears; it waits to be played.
        var smoke = craft.AddExhaust(at);
        (smoke.PlaysWhenEnabled, smoke.Size, smoke.Speed) = (false, 0.3f, 3);
        return smoke;
    }
}
