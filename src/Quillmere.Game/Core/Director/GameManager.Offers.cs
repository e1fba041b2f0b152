namespace Marrowfen;

// Which ride the ride key boards when the hero stands beside several.
public sealed partial class GameManager
{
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
