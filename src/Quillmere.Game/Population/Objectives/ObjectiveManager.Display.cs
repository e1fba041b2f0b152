/*
 * Puts on screen what the other part of the class decides. AssignObjective presents the current
 * objective, and does so again when a speech before the task is over. ShowDone turns the same icon
 * and counter to their finished state, and Unmark takes away the marks that AssignTarget has put
 * on objects.
 */
namespace Marrowfen;

// How the chain shows itself: its panels, its arrow, and the objects that belong to one objective alone.
public sealed partial class ObjectiveManager
{
    /// <summary>
    /// The marks added here and not yet removed. Unmark destroys just these, so a Target that other
    /// code has added is left alone.
    /// </summary>
    private readonly List<Target> marks = [];

    public required SceneObject ObjectivePanel;
    public required UiText Text_Description;
    public required UiImage Image_Icon;
    public required SceneObject Panel_ObjectiveDone;
    public required SceneObject Confetti;
    public required UiText Text_ObjectiveDoneCoin;
    public required SceneObject Image_ObjectiveDoneCoin;
    public required SceneObject Panel_ObjectiveCountDown;
    public UiText? Text_ObjectiveCountDown;
    public Texture? Sprite_Tick;

    public SceneObject? Mission9Object;
    public SceneObject? Mission11Object;
    public SceneObject? Mission12Object;
    public SceneObject? Mission14Object;
    public SceneObject? Mission15Object;
    public SceneObject? Mission16Object;
    public SceneObject? Mission17Object;

    public void AssignObjective()
    {
        if (Objective_Current is not { } objective)
        {
            return;
        }

        // Comes before the check for isDone, so the special objects follow the index even when
        // there is nothing new to present.
        ActivateMissionSpecialObjects();
        if (objective.isDone)
        {
            return;
        }

        Refresh_Objective_Text();
        Image_Icon.Sprite = objective.Icon;
        // Going and speaking are done in one report, so they pass 0, which hides the counter.
        ShowCountDown(
            objective.ObjectiveType is ObjectiveType.Go or ObjectiveType.Speak ? 0 : objective.ObjectiveAmount
        );
        if (objective.ShowMarker)
        {
            AssignTarget(Stage.Find(objective.RelatedObjectName));
        }

        ObjectivePanel.SetActive(true);
        AudioManager.instance?.Play_ObjectiveNew();
    }

    public void AssignTarget(SceneObject? assign)
    {
        if (!assign.Exists() || TargetPointer.Instance is not { } arrow)
        {
            return;
        }

        (arrow.Enabled, arrow.PointedTarget) = (true, assign);
        // The arrow is aimed anew on each call, but an object gets one mark only, even when its
        // objective is assigned both before and after a speech.
        if (!marks.Exists(mark => mark.Owner == assign))
        {
            marks.Add(assign.Add(new Target()));
            Log.Info("Target component added to: " + assign.Name);
        }
    }

    /// <summary>
    /// Only the arrow goes; the marks stay on their objects until Unmark.
    /// </summary>
    public void RemoveTarget() => TargetPointer.Instance?.Enabled = false;

    public void Refresh_Objective_Text() =>
        Text_Description.Text = Objective_Current?.Description ?? Text_Description.Text;

    /// <summary>
    /// The first number is the zero-based place in the chain, and need not agree with the field's
    /// name: index 2 switches on Mission9Object, and index 9 Mission15Object. Each object is
    /// switched off again at any other index.
    /// </summary>
    private void ActivateMissionSpecialObjects()
    {
        (int Index, SceneObject? Thing, string? Line)[] specials =
        [
            (2, Mission9Object, "Mission 9 object activated."),
            (9, Mission15Object, null),
            (11, Mission11Object, null),
            (12, Mission12Object, null),
            (14, Mission14Object, null),
            (15, Mission17Object, "Mission 17 object activated."),
            (16, Mission16Object, null),
        ];
        foreach (var (index, thing, line) in specials)
        {
            thing?.SetActive(index == CurrentObjectiveIndex);
            if (thing is { IsSwitchedOn: true } && line is not null)
            {
                Log.Info(line);
            }
        }
    }

    // By now a marked object may be switched off, where no search by name would find it.
    private void Unmark()
    {
        // A marked object may have been destroyed in the meantime, and its mark with it.
        foreach (var mark in marks.Where(mark => mark.Exists()))
        {
            mark.Destroy();
            Log.Info("Target component removed from: " + mark.Owner.Name);
        }

        marks.Clear();
    }

    private void ShowCountDown(int amount)
    {
        // An amount of 3 shows "3" with its panel; 0 empties the text and hides the panel.
        Text_ObjectiveCountDown?.Text = amount > 0 ? $"{amount}" : "";
        Panel_ObjectiveCountDown.SetActive(amount > 0);
    }

    private void ShowDone(ObjectiveItem objective)
    {
        Image_Icon.Sprite = Sprite_Tick;
        ShowCountDown(0);
        Image_ObjectiveDoneCoin.SetActive(objective.CoinAmount >= 1);
        Text_ObjectiveDoneCoin.Text = objective.CoinAmount >= 1 ? $"{objective.CoinAmount}" : "";
        ObjectivePanel.SetActive(false);
        AudioManager.instance?.Play_ObjectiveCompleted();
    }
}
