namespace Marrowfen;

// Which ride the ride key boards when the hero stands beside several.
public sealed partial class GameManager
{
    /// <summary>
    /// The offers of the rides that the hero stands beside, the latest last. Only that one shows, so that the one key
    /// that all of them answer boards the ride that he came to last, and the one before shows again when he steps
    /// away from it.
    /// </summary>
    private readonly List<SceneObject> standingOffers = [];

    public void Offer(SceneObject? button, bool offered)
    {
        if (button is null)
        {
            return;
        }

        if (offered)
        {
            standingOffers.Add(button);
        }
        else
        {
            standingOffers.Remove(button);
        }

        var latest = standingOffers.Count > 0 ? standingOffers[^1] : null;
        foreach (var each in EnterButtons)
        {
            each.SetActive(each == latest);
        }
    }

    /// <summary>A hero who boards, or sleeps, leaves no trigger: whatever he stood beside is forgotten.</summary>
    public void WithdrawOffers()
    {
        standingOffers.Clear();
        EnterButtons.SetActive(false);
    }
}
