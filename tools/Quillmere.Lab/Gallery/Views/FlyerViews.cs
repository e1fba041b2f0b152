/*
 * Pictures each flyer in the studio, after a short script has let it move or its effects start.
 * The script runs before the studio frames the picture, so the camera fits the pose that the model
 * has reached by then.
 */
namespace Quillmere.Lab;

/// <summary>The flyers' models, and the creatures on the wing.</summary>
public sealed class FlyerViews : IGalleryViews
{
    public IEnumerable<View> Views =>
        [
            Model("duck", DuckModel.Build),
            Model("eagle", EagleModel.Build),
            Model("dragon", DragonModel.Build),
            Model("airliner", AirlinerModel.Build),
            Model("jet", JetModel.Build),
            Model("helicopter", HelicopterModel.Build),
            Model("drone", DroneModel.Build),
            Model("car", FlyingCarModel.Build),
            View.InStudio(
                "flyer-jet-pack",
                stand => JetPackModel.Build(People.Hero(stand, Clips.Hover).Back).Effects[0].SetActive(true),
                yaw: 125,
                script: take => take.Pass(0.5f)
            ),
            Model("parachute", ParachuteModel.Build),
            Model("glider", HangGliderModel.Build),
            Model("aerial-screw", AerialScrewModel.Build),
            Model("paper-aeroplane", PaperAeroplaneModel.Build),
        ];

    /// <summary>
    /// The lambda drops the model that build returns, since the studio wants an action. The 0.2
    /// seconds let the model's animation take its first steps before it is measured.
    /// </summary>
    private static View Model(string name, Func<SceneObject, FlyerModel> build) =>
        View.InStudio($"flyer-{name}", stand => build(stand), yaw: 42, pitch: 20, script: take => take.Pass(0.2f));
}
