using System.Runtime;

namespace Quillmere.Platform;

internal sealed class SceneLoader
{
    /// <summary>A scene that takes less than this to build leaves too little behind to be worth a pause.</summary>
    private const long WorthwhileWaste = 16 << 20;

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
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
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
        if (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore >= WorthwhileWaste)
        {
            ReleaseWaste();
        }
    }

    /// <summary>
    /// Building a large scene leaves many megabytes of scratch arrays behind, and the last scene's memory with them.
    /// Left to itself, the collector lets them pile up over a few changes of scene before it hands anything back; so
    /// it is asked to do that now, while the player expects a pause.
    /// </summary>
    private static void ReleaseWaste()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
