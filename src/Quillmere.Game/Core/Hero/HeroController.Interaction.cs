namespace Marrowfen;

// What the hero stands at, and what the interact input does there.
public sealed partial class HeroController
{
    private const float SleepTime = 1;

    public SceneObject? InteractedItem;
    public ItemType InteractedItemType = ItemType.None;

    public SceneObject? triggeredCar;
    public SceneObject? triggeredBike;
    public SceneObject? triggeredFlyPlayer;
    public SceneObject? triggeredEagle;
    public SceneObject? triggeredHeli;

    private SceneObject? lastSpokenTo;

    /// <summary>Someone who dies or is switched off leaves no trigger, but is no longer there for the hero.</summary>
    private bool StandsAtSomething => InteractedItem.OrNull() is { IsActive: true } item && !IsCorpse(item);

    public void CheckInteractionInputs()
    {
        if (IsSeated)
        {
            Seat?.Leave();
        }
        else if (InteractedItem.Exists() && !AdvancedTPSCamera.IsAiming)
        {
            InteractWith(InteractedItem);
        }
    }

    public void InteractWithSpeakableCharacter()
    {
        lastSpokenTo = InteractedItem.OrNull();
        if (lastSpokenTo is not null && !WouldCutHisStoryShort(lastSpokenTo))
        {
            lastSpokenTo.Find<ISpeakable>()?.SpeakwithHero();
        }
    }

    /// <summary>
    /// A line of the story is told once, so an eager press does not lose it: while the one the story sends him to is
    /// still typing out a line, or has told him all and would only make small talk over his last line, E waits.
    /// </summary>
    private static bool WouldCutHisStoryShort(SceneObject speaker) =>
        speaker.Find<ObjectiveChecker>() is { } checker
        && SpeechManager.instance is { } speech
        && speech.IsSpeechActive()
        && speech.Text_Speaker.Text == checker.Name
        && (speech.IsTyping || !HasMoreToTell(checker.Name));

    private static bool HasMoreToTell(string speaker) =>
        ObjectiveManager.instance?.Objective_Current is { } objective
        && objective.Speecher == speaker
        && objective.SpeecIndex < objective.Speeches.Count;

    /// <summary>Closes the dialogue, even if the hero has walked away from the speaker.</summary>
    public void InteractSkipWithSpeakableCharacter()
    {
        SpeechManager.instance?.SkipCurrentSpeech();
        if (lastSpokenTo.Exists() && !IsCorpse(lastSpokenTo))
        {
            lastSpokenTo.Find<ISpeakable>()?.SkipDialogue();
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (Health > 0 && !IsSeated)
        {
            Notice(other.Owner);
            NoticeRide(other.Owner);
            other.Owner.Find<TouchPickup>()?.Get();
        }
    }

    // A passer-by or a fallen enemy must not hide the door, or the next enemy, that the hero still stands at.
    protected override void OnTriggerStay(Collider other)
    {
        if (Health > 0 && !IsSeated && (InteractedItemType == ItemType.None || !StandsAtSomething))
        {
            Notice(other.Owner);
        }
    }

    protected override void OnTriggerLeft(Collider other)
    {
        GameManager.Instance?.Offer(EnterButtonFor(other.Owner), false);
        if (Meaning(other.Owner.Tag) is not var (kind, prompt) || LeavesAnother(other.Owner))
        {
            return;
        }

        if (InteractedItemType == kind)
        {
            InteractedItem = null;
        }

        InteractedItemType = ItemType.None;
        if (prompt is not null)
        {
            Hud?.HideInteractionText(forRiding: false);
        }
    }

    /// <summary>Someone walking off leaves the hero at whatever he still stands at, and its prompt up.</summary>
    private bool LeavesAnother(SceneObject leaving) => leaving != InteractedItem && StandsAtSomething;

    private static (ItemType Kind, string? Prompt)? Meaning(string tag) =>
        tag switch
        {
            Tags.Character => (ItemType.Character, "PRESS BUTTON TO TALK"),
            Tags.Enemy => (ItemType.Character, null),
            Tags.Door => (ItemType.Door, "PRESS BUTTON TO OPEN"),
            Tags.Bed => (ItemType.Bed, "PRESS BUTTON TO SLEEP"),
            Tags.Boat => (ItemType.Boat, "PRESS BUTTON TO GET ON"),
            Tags.Helicopter => (ItemType.Helicopter, "PRESS BUTTON TO GET ON"),
            Tags.Airplane => (ItemType.Airplane, "PRESS BUTTON TO GET ON"),
            Tags.Item => (ItemType.Key, "PRESS BUTTON TO INTERACT"),
            _ => null,
        };

    /// <summary>The button that offers a ride which has no zone of its own to offer it.</summary>
    private static SceneObject? EnterButtonFor(SceneObject ride) =>
        ride.FindAbove<EntryZone>() is not null
            ? null
            : ride.Tag switch
            {
                Tags.Car => GameManager.Instance?.entryCarButtonUI,
                Tags.Bike => GameManager.Instance?.enterBikeBtn,
                Tags.Bicycle => GameManager.Instance?.BicyleEnter,
                Tags.Heli => GameManager.Instance?.Helibtn,
                _ => null,
            };

    private static bool IsCorpse(SceneObject thing) => thing.Find<Human>() is { Health: <= 0 };

    private void Notice(SceneObject thing)
    {
        if (Meaning(thing.Tag) is var (kind, prompt) && !IsCorpse(thing) && !KeepsTheWordFrom(thing))
        {
            (InteractedItem, InteractedItemType) = (thing, kind);
            if (prompt is not null)
            {
                Hud?.ShowInteractionText(prompt);
            }
        }
    }

    /// <summary>
    /// A passer-by who brushes past does not take the interact key from the door, bed or boat that the hero stands at,
    /// nor from the person he is talking to or the one the objective sends him to, nor the bat's blow from the enemy he
    /// fights, while that is still at his side.
    /// </summary>
    private bool KeepsTheWordFrom(SceneObject passerBy) =>
        passerBy.HasTag(Tags.Character)
        && StandsAtSomething
        && InteractedItem != passerBy
        && (
            InteractedItemType != ItemType.Character
            || InteractedItem!.HasTag(Tags.Enemy)
            || InteractedItem == lastSpokenTo
            || InteractedItem!.FindAbove<Target>() is { Enabled: true }
        );

    private void NoticeRide(SceneObject ride)
    {
        GameManager.Instance?.Offer(EnterButtonFor(ride), true);
        triggeredCar = ride.HasTag(Tags.Car) ? ride : triggeredCar;
        triggeredBike = ride.HasTag(Tags.Bike) ? ride : triggeredBike;
        triggeredHeli = ride.HasTag(Tags.Heli) ? ride : triggeredHeli;
        triggeredEagle = ride.HasTag(Tags.Eagle) ? ride : triggeredEagle;
        triggeredFlyPlayer = ride.HasTag(Tags.Fly) ? ride : triggeredFlyPlayer;
    }

    private void InteractWith(SceneObject item)
    {
        switch (InteractedItemType)
        {
            case ItemType.Key when item.Find<KeyScript>() is { } key:
                Hud?.HideInteractionText(forRiding: false);
                item.Find<ObjectiveChecker>()?.Collected();
                key.GrabIt();
                break;
            case ItemType.Door:
                item.Find<DoorScript>()?.TryToOpen();
                Hud?.HideInteractionText(forRiding: false);
                break;
            case ItemType.Character when !IsCorpse(item):
                InteractWithSpeakableCharacter();
                break;
            case ItemType.Boat or ItemType.Helicopter or ItemType.Airplane:
                item.FindAbove<SeatingVehicle>()?.GetOn();
                Hud?.HideInteractionText(forRiding: true);
                break;
            case ItemType.Bed:
                GoToBed();
                break;
        }
    }

    private void GoToBed()
    {
        if (DayNightManager.Instance is { IsBedtime: true } clock)
        {
            Run(Sleep(clock));
            Hud?.HideInteractionText(forRiding: false);
        }
        else
        {
            Hud?.Show_Warning("You can't sleep before Sun Set!");
        }
    }

    private IEnumerable<Wait> Sleep(DayNightManager clock)
    {
        SetMobile(false);
        ForgetSurroundings();
        OrbitCamera?.Enabled = false;
        clock.Sleep();
        yield return Wait.Seconds(SleepTime);
        SetMobile(Health > 0);
        OrbitCamera?.Enabled = true;
    }

    /// <summary>A collider that is switched off leaves no trigger, so what they told him is dropped by hand.</summary>
    private void ForgetSurroundings()
    {
        (InteractedItem, InteractedItemType) = (null, ItemType.None);
        GameManager.Instance?.WithdrawOffers();
        OrbitCamera?.DisableAimMode();
    }
}
