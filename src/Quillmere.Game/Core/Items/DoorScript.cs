/*
 * Opens and closes a door through TryToOpen, which ignores calls that come within a second of the
 * last accepted one. A locked door looks for KeyID_ToOpen among the hero's keys: with it the door
 * unlocks and, after half a second, calls TryToOpen again; without it the door rattles and shows a
 * warning. Clip names are a prefix plus doorType.
 */
namespace Marrowfen;

/// <summary>A door, which may be locked until the hero holds its key.</summary>
public sealed class DoorScript : Component
{
    public const string OpenClip = "Open_Door_";
    public const string CloseClip = "Close_Door_";
    public const string RattleClip = "TryToOpen_";

    private const float TryInterval = 1;
    private const float UnlockTime = 0.5f;

    public required Animator anim;
    public bool isLocked;
    public bool isOpened;
    public int KeyID_ToOpen;
    public string doorType = "";
    public string doorMaterial = "";

    private float LastTimeTry;

    public void TryToOpen()
    {
        if (Time.Now <= LastTimeTry + TryInterval)
        {
            return;
        }

        LastTimeTry = Time.Now;
        if (isLocked)
        {
            TryTheLock();
        }
        else if (isOpened)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    private void TryTheLock()
    {
        if (HeroController.instance?.Keys_Grabbed.Contains(KeyID_ToOpen) == true)
        {
            // Cleared before the routine runs, so that its call to TryToOpen gets past the lock.
            isLocked = false;
            AudioManager.instance?.Play_Door_UnLock();
            Run(OpenTheDoor());
        }
        else
        {
            AudioManager.instance?.Play_Door_TryOpen();
            GameCanvas_Controller.instance?.Show_Warning("LOCKED!");
            anim.Play(RattleClip + doorType);
        }
    }

    private IEnumerable<Wait> OpenTheDoor()
    {
        // Takes back this attempt's wait, or the call below would be refused: an attempt at 10 s
        // is put back to 9, so 10.5 passes. If the player opens the door himself in between, the
        // later call is refused instead.
        LastTimeTry -= TryInterval;
        yield return Wait.Seconds(UnlockTime);
        TryToOpen();
    }

    private void Open()
    {
        isOpened = true;
        anim.Play(OpenClip + doorType);
        AudioManager.instance?.Play_Door_Open(doorMaterial);
        Owner.Find<ObjectiveChecker>()?.Collected();
    }

    private void Close()
    {
        isOpened = false;
        AudioManager.instance?.Play_Door_Close();
        anim.Play(CloseClip + doorType);
    }
}
