/*
 * Moves through a chain of objectives, one at a time. OnCreate chooses the starting index and
 * OnFirstFrame presents that objective; afterwards CheckObjectiveStatus passes each report that
 * fits to Speak or CountDown. Whichever of them finishes the objective runs ObjectiveDone, which
 * pays the coins, moves the index on and hands over to the next objective, or reloads the scene
 * after the last.
 */
namespace Marrowfen;

/// <summary>The story: one chain of objectives, advanced by the reports of <see cref="ObjectiveChecker"/>s.</summary>
public sealed partial class ObjectiveManager : Component
{
    /// <summary>This objective continues the one before it, so a new visit starts from that one.</summary>
    private const int SequelIndex = 7;

    private const float CelebrationDelay = 1;
    private const float RestartDelay = 2;

    public required IReadOnlyList<ObjectiveItem> Objectives;
    public bool ResetObjectiveIndexOnStart = true;
    public bool AssignObjectivesOnStart = true;

    public static ObjectiveManager? instance => Singleton.Of<ObjectiveManager>();

    public int CurrentObjectiveIndex { get; private set; }

    /// <summary>
    /// Null once the index has passed the end of the list, which is how ObjectiveDone learns that
    /// the chain is complete.
    /// </summary>
    public ObjectiveItem? Objective_Current =>
        Objectives.Holds(CurrentObjectiveIndex) ? Objectives[CurrentObjectiveIndex] : null;

    /// <summary>Takes a report from the world, and says whether it counted.</summary>
    public bool CheckObjectiveStatus(string objectName, ObjectiveType type)
    {
        if (Objective_Current is not { } objective)
        {
            return false;
        }

        if (objective.Speecher == objectName && objective.SpeecIndex == 0)
        {
            RemoveTarget();
        }

        // Reached by the first report after the last line, whoever sends it. The extra increment
        // makes it happen once: with three lines the index goes from 3 to 4 and no longer equals
        // the count.
        if (!objective.isDone && objective.Speeches.Count > 0 && objective.SpeecIndex == objective.Speeches.Count)
        {
            objective.SpeecIndex++;
            objective.SendAfterSpeechEvent();
            AssignObjective();
        }

        if (
            objective.isDone
            || objective.ObjectiveAmount < 1
            || type != objective.ObjectiveType
            || objectName != objective.RelatedObjectName
        )
        {
            // Says only that the report made no progress; the arrow or the speech event above may
            // still have been dealt with.
            return false;
        }

        if (type == ObjectiveType.Speak)
        {
            Speak(objectName);
        }
        else
        {
            CountDown(objective);
        }

        return true;
    }

    /// <summary>Plays the current objective's next line, if this is its speaker.</summary>
    public void Speak(string Name)
    {
        if (Objective_Current is not { } objective || objective.Speecher != Name)
        {
            return;
        }

        if (objective.Speeches.Holds(objective.SpeecIndex))
        {
            SpeechManager.instance?.Show_Speach(objective.Speeches[objective.SpeecIndex], objective.Speecher);
        }

        // The speech ends only when the index lands on the count. With two lines, the first call
        // makes it 1 and the second makes it 2 and ends it; a third makes it 3 and does nothing
        // more.
        if (++objective.SpeecIndex != objective.Speeches.Count)
        {
            return;
        }

        if (objective.ObjectiveType == ObjectiveType.Speak)
        {
            Run(ObjectiveDone(objective));
        }
        else
        {
            // The speech was only the lead-in to another task, so the objective is presented
            // again, with the arrow on its object if it has a marker.
            AssignObjective();
        }
    }

    protected override void OnCreate()
    {
        Singleton.Publish(this);
        CurrentObjectiveIndex = ResetObjectiveIndexOnStart ? 0 : Store.GetInt(StoredKeys.Objective);
        if (CurrentObjectiveIndex == SequelIndex)
        {
            Log.Warning("Objective index was 7, forcing back to 6");
            MoveTo(SequelIndex - 1);
            Store.Flush();
        }

        foreach (var objective in Objectives)
        {
            // Only the index is stored, so an objective that was half done begins again from its
            // full amount.
            objective.Reset();
        }
    }

    protected override void OnFirstFrame()
    {
        if (!AssignObjectivesOnStart)
        {
            return;
        }

        if (CurrentObjectiveIndex > 0 && Objective_Current is { isDone: false })
        {
            // On a resumed chain the scene has not yet had the event of the objective before: with
            // a stored index of 4, number 3 sends its event again.
            Objectives[CurrentObjectiveIndex - 1].SendCompletionEvent();
        }

        AssignObjective();
    }

    private void CountDown(ObjectiveItem objective)
    {
        objective.ObjectiveAmount--;
        if (objective.ShowMarker)
        {
            RemoveTarget();
        }

        Text_ObjectiveCountDown?.Text = $"{objective.ObjectiveAmount}";
        if (objective.ObjectiveAmount <= 0)
        {
            Run(ObjectiveDone(objective));
        }
    }

    private IEnumerable<Wait> ObjectiveDone(ObjectiveItem currentObjective)
    {
        // Set before the wait, so that reports during the celebration are refused and cannot
        // finish the objective twice.
        currentObjective.isDone = true;
        AnalyticsManager.instance?.LogEvent($"Objective Mission Completed!{currentObjective}{CurrentObjectiveIndex}");
        ShowDone(currentObjective);
        if (currentObjective.CoinAmount >= 1)
        {
            HeroController.instance?.UpdateCoin(currentObjective.CoinAmount);
        }

        yield return Wait.Seconds(CelebrationDelay);
        Panel_ObjectiveDone.SetActive(true);
        Confetti.SetActive(true);
        MoveTo(CurrentObjectiveIndex + 1);
        RemoveTarget();
        if (Objective_Current is { } next)
        {
            HandOver(currentObjective, next);
            yield break;
        }

        Log.Info("All missions completed! Resetting Objective Index...");
        // Stored and flushed before the wait and the reload, as OnCreate may read the index from
        // the store.
        MoveTo(0);
        Store.Flush();
        yield return Wait.Seconds(RestartDelay);
        Scenes.Load(Scenes.CurrentIndex);
    }

    private void HandOver(ObjectiveItem done, ObjectiveItem next)
    {
        // The old marks must go first, or the new ones would be removed with them. The completion
        // event comes before the search for the speaker, since it may switch on an object that
        // could not be found by name until then.
        Unmark();
        done.SendCompletionEvent();
        if (next.ShowSpeecherMarker && next.Speecher != "")
        {
            AssignTarget(Stage.Find(next.Speecher));
        }

        // Runs after the speaker is marked, so if this objective has a marker of its own and its
        // object is found, the arrow ends up there.
        AssignObjective();
    }

    private void MoveTo(int index)
    {
        CurrentObjectiveIndex = index;
        Store.SetInt(StoredKeys.Objective, index);
    }
}
