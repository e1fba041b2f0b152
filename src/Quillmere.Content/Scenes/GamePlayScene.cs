/*
 * Puts the whole city scene together in one pass, where later steps use what earlier ones return.
 * The city gives its sun, lights and homes, the hero is needed for the HUD, and both of these for
 * the director, which the bikes, cars and flight then take. The order of the calls therefore
 * matters.
 */
namespace Quillmere.Content;

/// <summary>The city, and everything that happens in it.</summary>
public static class GamePlayScene
{
    public static void Build()
    {
        Layers.KeepApart();
        CityHud.PaintAhead();
        var city = City.Build();
        var (hero, figure) = HeroRig.Build(Places.Start);
        var hud = new CityHud(hero);
        var director = Direct(hero, hud);
        CityAdvertising.Add(hud, hero);
        CityAmbience.AddSounds();
        CityAmbience.AddClock(city.Sun, city.NightLights, hud.Radar.Time, hud.Radar.Day);
        CityAmbience.AddWeather();
        CityBikes.Add(director, hud);
        MotorbikeBays.Add();
        CityWaters.Add();
        TetheredBalloon.Add(hud);
        CityFinds.Scatter();
        CityCars.Add(director);
        CityFlight.Add(director);
        // The markers come back keyed by scene name, and the story takes them, so they must be set
        // out before it is built.
        var missions = CityMissions.Add(hud);
        CityLife.Build(city);
        Story.Build(hud, city.Homes, missions);
        foreach (var home in city.Homes)
        {
            CityHomes.Furnish(home);
        }
    }

    /// <summary>
    /// Makes the GameManager that ties hero, camera and canvases together. The camera is built
    /// here, so this must run once only for each hero. The city's music plays from the manager's
    /// own object.
    /// </summary>
    private static GameManager Direct(HeroController hero, CityHud hud)
    {
        var owner = new SceneObject("Director");
        return owner.Add(
            new GameManager
            {
                controllerType = Input.TouchLayout ? ControllerType.Mobile : ControllerType.KeyboardMouse,
                Player = hero.Owner,
                MainCamera = HeroRig.BuildCamera(hero),
                MainCanvas = hud.MainCanvas,
                GunsCanvas = hud.GunsCanvas,
                CompleteUi = hud.Extras,
                Fade = hud.Fade,
                ClickSource = ClickSound.Source,
                MusicSource = owner.Add(
                    new SoundSource
                    {
                        Clip = Sounds.CityMusic,
                        Loops = true,
                        PlaysWhenEnabled = true,
                    }
                ),
                DollTexture = Heroes.BodyTextures,
                FaceTexture = Heroes.FaceTextures,
                DollMaterial = Heroes.BodyMaterial,
                FaceMaterial = Heroes.FaceMaterial,
            }
        );
    }
}
