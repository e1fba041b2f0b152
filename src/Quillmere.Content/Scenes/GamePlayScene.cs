namespace Quillmere.Content;

/// <summary>The city, and everything that happens in it.</summary>
public static class GamePlayScene
{
    public static void Build()
    {
        Layers.KeepApart();
        var ground = new SceneObject("Ground") { Tag = Tags.Ground };
        ground.Add(new BoxCollider { Centre = new(0, -5 + 0.15f, 0), Size = new(900, 10, 900) });
        ground.Show(MeshMaker.Make(maker => maker.Floor(new(0, 0.15f, 0), new(900, 900), Palette.Grass)));
        var sun = new SceneObject("Sun") { Euler = new(50, 30, 0) }.Add(new Light { Kind = LightKind.Sun });

        var (hero, figure) = HeroRig.Build(Places.Start);
        var hud = new CityHud(hero);
        var director = Direct(hero, hud);
        CityAmbience.AddSounds();
        CityAmbience.AddClock(sun, [], hud.Radar.Time, hud.Radar.Day);
        CityAmbience.AddWeather();
        CityFinds.Scatter();
    }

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
                ClickSource = owner.Add(new SoundSource { Clip = Sounds.Click }),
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
