namespace Quillmere.Lab;

/// <summary>The city, left for every other scene and entered again: whatever a scene holds must be let go with it.</summary>
public sealed class SceneChangeCases : IBenchCases
{
    public IEnumerable<View> Cases => [new("twenty-scene-changes", SceneNames.GamePlay) { Rounds = 20 }];
}
