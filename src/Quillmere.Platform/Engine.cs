namespace Quillmere.Platform;

/// <summary>
/// One run of the game. It belongs to the thread that made it, where <see cref="Time"/>, <see cref="Input"/>,
/// <see cref="Stage"/> and their like speak of it; so runs on different threads share nothing.
/// </summary>
public sealed class Engine : IDisposable
{
    public const float TickLength = 1f / 60;

    [ThreadStatic]
    private static Engine? current;

    public Engine(EngineOptions options)
    {
        current = this;
        Options = options;
        Dice = new DiceStream(options.Seed);
        Scheduler = new Scheduler(Clock);
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public EngineOptions Options { get; }

    /// <summary>Where a window or a test reports what the player's hands do.</summary>
    public InputFeed Feed { get; } = new();

    public bool HasFocus { get; private set; } = true;

    public bool WantsToQuit { get; private set; }

    /// <summary>
    /// Something from outside, such as an advertisement, has the screen. From the next tick on only the widgets answer;
    /// the game is silent and stands still, whatever the rules make of the time scale and the cursor.
    /// </summary>
    public bool IsHeld { get; set; }

    /// <summary>Goes up as a scene begins to load. Any thread may read it.</summary>
    public int SceneLoadCount => Loader.LoadCount;

    internal Clock Clock { get; } = new();
    internal DiceStream Dice { get; }
    internal Scheduler Scheduler { get; }
    internal SceneGraph Graph { get; } = new();
    internal SceneLoader Loader { get; } = new();
    internal InputState InputState { get; } = new();
    internal StateSlots RunState { get; } = new();
    internal StateSlots SceneState { get; } = new();

    /// <summary>Opens the first scene.</summary>
    public void Start(string sceneName)
    {
        Scenes.Load(sceneName);
        Loader.ChangeIfDue(this);
        Ui.Refresh();
    }

    public void Tick(float seconds = TickLength)
    {
        Clock.Advance(seconds, IsHeld);
        InputState.Read(Feed, seconds);
        if (IsHeld)
        {
            TickWhileHeld();
            return;
        }

        if (Clock.Delta > 0)
        {
            Graph.Deliver(Moment.PhysicsStep);
            PerRun.Find<Simulation>()?.Step(Clock.Delta);
        }

        Ui.State.Pointers.Route();
        Graph.Deliver(Moment.Frame);

        Scheduler.ResumeDue();
        if (Clock.Delta > 0)
        {
            PerRun.Find<Crowd>()?.Step(Clock.Delta);
        }

        Animator.StepAll();

        Graph.Deliver(Moment.AfterFrame);

        Ui.State.Gui.Begin();
        Graph.Deliver(Moment.Gui);

        Listener.Current.Advance(seconds);
        Graph.DestroyDoomed();
        Loader.ChangeIfDue(this);
        Ui.Refresh();
    }

    /// <summary>The window gained or lost the keyboard. To the rules, a game without focus is also suspended.</summary>
    public void SetFocus(bool focused)
    {
        if (focused != HasFocus)
        {
            HasFocus = focused;
            Graph.Deliver(Moment.FocusChanged);
            Graph.Deliver(Moment.PauseChanged);
        }
    }

    /// <summary>Asks the program to end after this tick.</summary>
    public void Quit() => WantsToQuit = true;

    /// <summary>Ends the run: closes the scene, and saves the store.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        try
        {
            Graph.Deliver(Moment.Quit);
            Graph.Close(includingKept: true);
        }
        finally
        {
            SceneState.Clear();
            RunState.Clear();
            Options.Store.FlushAndWait();
            current = null;
        }
    }

    /// <summary>An exception filter: logs a fault in the rules, and says whether the game goes on.</summary>
    public bool Survives(Exception fault, Component? culprit)
    {
        Log.Error($"{culprit?.ToString() ?? "The game"} failed: {fault}");
        return !Options.StopOnFault;
    }

    private void TickWhileHeld()
    {
        Ui.State.Pointers.Route();
        Graph.Deliver(Moment.Frame, whileHeld: true);
        Ui.State.Gui.Begin();
        Graph.DestroyDoomed();
        Ui.Refresh();
    }
}
