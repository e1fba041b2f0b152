/*
 * Pairs each scene name with the action that builds it; the two race scenes share one builder and
 * differ only in the course passed.
 */
namespace Quillmere.Content;

/// <summary>The game's scenes, in the order of their build indices.</summary>
public static class SceneCatalogue
{
    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        Scene(SceneNames.Consent, ConsentScene.Build),
        Scene(SceneNames.MainMenu, MainMenuScene.Build),
        Scene(SceneNames.Selection, SelectionScene.Build),
        Scene(SceneNames.GamePlay, GamePlayScene.Build),
        Scene(SceneNames.Flyers, FlyersScene.Build),
        Scene(SceneNames.RacingTrack, () => RaceScene.Build(RaceCourse.Circuit)),
        Scene(SceneNames.Desert, () => RaceScene.Build(RaceCourse.Dunes)),
        Scene(SceneNames.ParkingZone, ParkingScene.Build),
        Scene(SceneNames.DroneField, DroneFieldScene.Build),
        Scene(SceneNames.AdTest, AdTestScene.Build),
    ];

    /// <summary>
    /// Adding delegates keeps their order: SceneServices.Add runs before the scene's own build, and
    /// if it throws, build does not run.
    /// </summary>
    private static SceneEntry Scene(string name, Action build) => new(name, SceneServices.Add + build);
}
