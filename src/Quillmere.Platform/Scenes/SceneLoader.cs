namespace Quillmere.Platform;

internal sealed class SceneLoader
{
    public SceneLoad? Pending;

    public int CurrentIndex { get; private set; }

    public int LoadCount { get; private set; }

    public void ChangeIfDue(Engine engine)
    {
        if (Pending is not { IsHeld: false } load)
        {
            return;
        }

        Pending = null;
        engine.Graph.Close(includingKept: false);
        engine.SceneState.Clear();
        engine.InputState.ReleaseOnScreenControls();
        engine.Clock.SceneLoadedAt = engine.Clock.Now;
        CurrentIndex = load.Index;
        LoadCount++;
        engine.Graph.Build(engine.Options.Scenes[load.Index].Build);
        engine.Graph.DeliverFirstFrames();
        engine.Graph.Deliver(Moment.SceneLoaded);
        engine.Graph.DestroyDoomed();
        load.IsDone = true;
    }
}
