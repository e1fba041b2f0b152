namespace Quillmere.Game;

/// <summary>A flyer's zone, which selects it for as long as the walker stands inside.</summary>
public sealed class TriggerVolume : Component
{
    public required Manager manager;
    public required FlyerId flyerId;

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsWalker(other))
        {
            manager.Select(flyerId);
        }
    }

    // The walker who comes back to his feet where he boarded has not walked in, and yet he stands at this flyer.
    protected override void OnTriggerStay(Collider other)
    {
        if (manager.possessedControllerId == FlyerId.None && IsWalker(other))
        {
            manager.Select(flyerId);
        }
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (IsWalker(other))
        {
            manager.Deselect(flyerId);
        }
    }

    private static bool IsWalker(Collider collider) => collider.Body?.Owner.Name == FlightNames.Walker;
}
