namespace Marrowfen;

/// <summary>Shows an object only while an objective is to be done, so that none of it can be used up early.</summary>
public sealed class DuringObjective : Component
{
    public required ObjectiveItem Objective;
    public required SceneObject Shown;

    protected override void OnFrame() =>
        Shown.SetActive(ObjectiveManager.instance?.Objective_Current == Objective && !Objective.isDone);
}
