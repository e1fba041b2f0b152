namespace Quillmere.Game;

/// <summary>Starts the supervisor, which watches the main loop from outside the game.</summary>
public sealed class PreemptANRs : Component
{
    public static PreemptANRs? instance => Singleton.Of<PreemptANRs>();

    private static ISupervisor? Supervisor => OutsideServices.Current.Supervisor;

    public void OnTestButtonClicked()
    {
        Supervisor?.Start();
        Supervisor?.StallForTest();
    }

    protected override void OnCreate() => Singleton.KeepFirst(this);

    protected override void OnFirstFrame() => Supervisor?.Start();
}
