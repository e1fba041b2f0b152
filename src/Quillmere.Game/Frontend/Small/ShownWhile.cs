namespace Quillmere.Game;

/// <summary>Shows another object exactly while something holds.</summary>
public sealed class ShownWhile(SceneObject shown, Func<bool> holds) : Component
{
    protected override void OnFirstFrame() => AfterFrame();

    protected override void AfterFrame() => shown.SetActive(holds());
}
