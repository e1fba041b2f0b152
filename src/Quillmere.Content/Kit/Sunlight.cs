namespace Quillmere.Content;

public static class Sunlight
{
    /// <summary>Hangs a noon sun in the south-west.</summary>
    public static Light Add() =>
        new SceneObject("Sun") { Euler = new(54, 64, 0) }.Add(new Light { Kind = LightKind.Sun, Intensity = 0.8f });
}
