/*
 * Shows the one model that matches the stored character and plays the animation of its ride. Dress
 * runs on enabling and again on the first frame, and can be repeated because it hides the models
 * before showing one.
 */
namespace Quillmere.Game;

/// <summary>Dresses a rider of the funfair as the chosen character, and starts his ride.</summary>
public sealed class Qel_DummyPlayerSetting : Component
{
    public DummyType DummPlayertype;
    public required IReadOnlyList<SceneObject> playersDummy;

    /// <summary>What moves each of the models.</summary>
    public required IReadOnlyList<Animator> avatar;

    public SceneObject? Tornadopart;

    public enum DummyType
    {
        Airplane = 0,
        Tornado = 1,
        Rollercoaster = 2,
        bikeRider = 3,
    }

    protected override void OnEnabled() => Dress();

    protected override void OnFirstFrame() => Dress();

    private void Dress()
    {
        var stored = Store.GetInt(StoredKeys.SelectedPlayer);
        // A stored number that the list does not hold falls back to 0, so at least one model is
        // needed.
        var chosen = playersDummy.Holds(stored) ? stored : 0;
        playersDummy.SetActive(false);
        playersDummy[chosen].SetActive(true);
        // The two lists must run in the same order.
        var anim = avatar[chosen];
        // bikeRider has no case: his model is shown, but no animation is started.
        switch (DummPlayertype)
        {
            case DummyType.Airplane:
                anim.Play(AnimatorNames.Airplane);
                break;
            case DummyType.Tornado:
                anim.Play(AnimatorNames.Spin);
                Tornadopart?.SetActive(true);
                break;
            case DummyType.Rollercoaster:
                anim.Play(AnimatorNames.DanceRoller);
                break;
        }
    }
}
