/*
 * Holds the set-up of one objective together with its progress. ObjectiveManager changes the
 * progress: ObjectiveAmount falls towards 0 with the reports, and SpeecIndex climbs through
 * Speeches. Two messages can go out to the scene, one after the speech and one on completion, both
 * through Send.
 */
namespace Marrowfen;

/// <summary>One link of the story's chain, with the progress that has been made on it.</summary>
public sealed class ObjectiveItem
{
    public required string Title;
    public required string Description;
    public Texture? Icon;
    public int CoinAmount;
    public ObjectiveType ObjectiveType;

    /// <summary>The name whose reports count, and of the object that the arrow points at.</summary>
    public required string RelatedObjectName;

    public bool ShowMarker = true;

    /// <summary>How many reports it takes.</summary>
    public int R_ObjectiveAmount = 1;

    public string Speecher = "";
    public IReadOnlyList<string> Speeches = [];
    public bool ShowSpeecherMarker;
    public int R_SpeecIndex;

    public string ObjectNameForTriggerAfterSpeechBeforeMission = "";
    public string ObjectTagForTriggerAfterSpeechBeforeMission = "";
    public string EventNameForTriggerAfterSpeechBeforeMission = "";

    public string ObjectNameForTrigger = "";
    public string ObjectTagForTrigger = "";
    public string EventNameForTrigger = "";

    public int ObjectiveAmount;
    public int SpeecIndex;
    public bool isDone;

    /// <summary>
    /// Needed before any report: until then ObjectiveAmount is 0, and the manager refuses reports
    /// for an amount below 1.
    /// </summary>
    public void Reset() => (isDone, SpeecIndex, ObjectiveAmount) = (false, R_SpeecIndex, R_ObjectiveAmount);

    public void SendAfterSpeechEvent() =>
        Send(
            ObjectNameForTriggerAfterSpeechBeforeMission,
            ObjectTagForTriggerAfterSpeechBeforeMission,
            EventNameForTriggerAfterSpeechBeforeMission
        );

    public void SendCompletionEvent() => Send(ObjectNameForTrigger, ObjectTagForTrigger, EventNameForTrigger);

    /// <summary>
    /// ObjectiveManager puts this text into its analytics event, so a change here changes the
    /// event's name.
    /// </summary>
    public override string ToString() => $"{Title} ({nameof(ObjectiveItem)})";

    private static void Send(string name, string tag, string message)
    {
        // A name takes precedence over a tag, and a name that finds nothing does not fall back on
        // the tag. Without a message nothing is sent.
        if (message != "" && name != "")
        {
            Stage.Find(name)?.Send(message);
        }
        else if (message != "" && tag != "")
        {
            Stage.FindAllTagged(tag).ForEach(receiver => receiver.Send(message));
        }
    }
}
