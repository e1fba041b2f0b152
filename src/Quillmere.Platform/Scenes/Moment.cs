namespace Quillmere.Platform;

/// <summary>The moments at which the engine calls a component. Those before <see cref="Create"/> go to all that run.</summary>
internal enum Moment
{
    PhysicsStep,
    Frame,
    AfterFrame,
    Gui,
    FocusChanged,
    PauseChanged,
    SceneLoaded,
    Quit,
    Create,
    Enabled,
    FirstFrame,
    Disabled,
    Destroyed,
}
