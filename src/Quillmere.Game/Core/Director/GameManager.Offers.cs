namespace Marrowfen;

// Which ride the ride key boards when the hero stands beside several.
public sealed partial class GameManager
{
    /// <summary>Walking faster than this, the hero is making for a ride.</summary>
    private const float Walking = 0.5f;

    /// <summary>Nearer to him by this much, another ride takes the offer from the one on screen.</summary>
    private const float NearerBy = 0.3f;

    /// <summary>
    /// The offers of the rides that the hero stands beside, the latest last, each with the zone that made it where one
    /// did. Only the latest shows, so that the one key that all of them answer boards the ride that he came to last,
    /// and the one before shows again, and is chosen again, when he steps away from it.
    /// </summary>
    private readonly List<(SceneObject Button, EntryZone? Zone)> standingOffers = [];

    /// <summary>The zone whose offer is on screen, if a zone made it.</summary>
    public EntryZone? OfferedBy => standingOffers.Count > 0 ? standingOffers[^1].Zone : null;

    /// <param name="behind">Queued under the offer on screen, if there is one, rather than over it.</param>
    public void Offer(SceneObject? button, bool offered, EntryZone? zone = null, bool behind = false)
    {
        if (button is null)
        {
            return;
        }

        var shown = standingOffers.Count > 0 ? standingOffers[^1] : default;
        if (offered)
        {
            var place = behind ? Math.Max(standingOffers.Count - 1, 0) : standingOffers.Count;
            standingOffers.Insert(place, (button, zone));
        }
        else if (standingOffers.LastIndexOf((button, zone)) is var gone and >= 0)
        {
            standingOffers.RemoveAt(gone);
        }

        if (standingOffers.Count > 0 && standingOffers[^1] != shown)
        {
            OfferedBy?.Choose(this);
        }

        var latest = standingOffers.Count > 0 ? standingOffers[^1].Button : null;
        foreach (var each in EnterButtons)
        {
            each.SetActive(each == latest);
        }
    }

    // While the hero walks among rides, the one that he comes nearest to is the one offered. While he stands, the offer
    // stays as it is, whatever comes up to him.
    protected override void AfterFrame()
    {
        if (standingOffers.Count < 2 || standingOffers[^1].Zone is not { } shown || !IsWalking)
        {
            return;
        }

        var (here, nearest, distance) = (Player.Position, -1, shown.DistanceFrom(Player.Position) - NearerBy);
        for (var i = 0; i < standingOffers.Count - 1; i++)
        {
            if (standingOffers[i].Zone?.DistanceFrom(here) is { } away && away < distance)
            {
                (nearest, distance) = (i, away);
            }
        }

        if (nearest >= 0)
        {
            var (button, zone) = standingOffers[nearest];
            standingOffers.RemoveAt(nearest);
            Offer(button, true, zone);
        }
    }

    private bool IsWalking => CanBoard && Hero.characterController.Velocity.Flat.Length() > Walking;

    /// <summary>A hero who boards, or sleeps, leaves no trigger: whatever he stood beside is forgotten.</summary>
    public void WithdrawOffers()
    {
        foreach (var (_, zone) in standingOffers)
        {
            zone?.Forget();
        }

        standingOffers.Clear();
        EnterButtons.SetActive(false);
    }
}
