namespace Quillmere.Game;

/// <summary>The zone beside a ride: while the hero stands in it, it names the ride to the director and offers a button.</summary>
public abstract class EntryZone : Component
{
    /// <summary>Draws the eye to the ride from afar.</summary>
    public SceneObject? particle;

    public bool playerInTrigger { get; private set; }

    protected abstract SceneObject? Button { get; }

    protected abstract void Choose(GameManager director);

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.HasTag(Tags.Player) && GameManager.Instance is { CanBoard: true } director)
        {
            Choose(director);
            Offer(true);
        }
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            Offer(false);
        }
    }

    // A ride that is taken, wrecked or cleared away raises no exit.
    protected override void OnDisabled()
    {
        if (playerInTrigger)
        {
            Offer(false);
        }
    }

    private void Offer(bool offered)
    {
        playerInTrigger = offered;
        GameManager.Instance?.Offer(Button, offered);
        particle?.SetActive(!offered);
    }
}
