namespace Quillmere.Game;

/// <summary>The zone beside a ride: while the hero stands in it, it names the ride to the director and offers a button.</summary>
public abstract class EntryZone : Component
{
    /// <summary>Draws the eye to the ride from afar.</summary>
    public SceneObject? particle;

    private bool isOffered;
    private Collider? body;

    /// <summary>Whatever the player controls is inside: the hero on foot, or a ride that he takes through.</summary>
    public bool playerInTrigger { get; private set; }

    /// <summary>The hero stands here on foot and may take the ride: its offer is on screen, or waits behind another.</summary>
    public bool IsOffered => isOffered;

    protected abstract SceneObject? Button { get; }

    /// <summary>The ride is in a state to be taken from where the hero stands.</summary>
    protected virtual bool IsReady => true;

    /// <summary>The ride moves, so it is the one that comes up to the hero, and not he to it.</summary>
    protected virtual bool IsUnderWay => false;

    /// <summary>What the zone offers.</summary>
    protected virtual SceneObject Ride => Owner;

    /// <summary>Names the ride to the director, and to the hero's reach, as the one that the ride key takes.</summary>
    public abstract void Choose(GameManager director);

    /// <summary>How far a point is, along the ground, from the ride's body.</summary>
    public float DistanceFrom(Vector3 point)
    {
        body ??= SolidOf(Ride);
        return (point - (body?.Bounds.Nearest(point) ?? Ride.Position)).Flat.Length();
    }

    // A ride passing through is noted, but nothing is offered to a hero who already rides: the button shares its key
    // with the ride's own way off.
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.HasTag(Tags.Player) && GameManager.Instance is { } director)
        {
            playerInTrigger = true;
            Choose(director);
            particle?.SetActive(false);
            Offer(director.CanBoard && IsReady, behind: IsUnderWay);
        }
    }

    // A ride that comes up to the hero, or to a stop round him, does not take the key from the ride that he walked up
    // to: that one stays on screen, and this one waits behind it.
    protected override void OnTriggerStay(Collider other)
    {
        if (playerInTrigger && other.HasTag(Tags.Player) && GameManager.Instance is { CanBoard: true })
        {
            Offer(IsReady, behind: true);
        }
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            playerInTrigger = false;
            particle?.SetActive(true);
            Offer(false);
        }
    }

    // A ride that is taken, wrecked or cleared away raises no exit.
    protected override void OnDisabled()
    {
        if (playerInTrigger)
        {
            playerInTrigger = false;
            particle?.SetActive(true);
            Offer(false);
        }
    }

    /// <summary>The director has taken the offer down for a hero who no longer stands here to take it.</summary>
    internal void Forget() => isOffered = false;

    private static Collider? SolidOf(SceneObject ride)
    {
        foreach (var component in ride.Components)
        {
            if (component is Collider { IsTrigger: false } solid)
            {
                return solid;
            }
        }

        return null;
    }

    private void Offer(bool offered, bool behind = false)
    {
        if (offered != isOffered)
        {
            isOffered = offered;
            GameManager.Instance?.Offer(Button, offered, this, behind);
        }
    }
}
