/*
 * Plays the funfair in the running city, first shooting a gallery target to time its score, then
 * reading which model and pose each riding dummy shows for a stored character.
 */
namespace Quillmere.Play.Tests;

public class FunfairTests
{
    private static readonly Vector3 Counter = Places.TargetShelf.Offset(0, -1.3f, 6).Position;

    [Theory]
    [InlineData("Duck", 3)]
    [InlineData("Bullseye", 8)]
    [InlineData("Balloon", 10)]
    public void A_target_that_is_shot_scores_once_after_its_delay(string name, float delay)
    {
        using var run = PlayRun.InCityAt(Counter);
        var target = Stage.Find("Shooting gallery")!.FindChild(name)!.Get<Qel_HealthManage>();
        run.Tap(Key.Digit2);
        run.Press(Key.MouseRight);
        run.AimAt(() => target.Position + Vector3.Up * 0.35f);

        run.Tap(Key.MouseLeft);
        run.Until(() => target.once, "the bullet arrives", within: 1);
        // The bullet has already set once, so this second hit must add nothing: the score ends at
        // 20, not 40.
        target.GetDamage();
        // The two waits bracket the delay: a delay of 3 is checked about 2.8 and 3.2 seconds after
        // the hit.
        run.Pass(delay - 0.2f);
        Assert.Equal(0, run.Store.GetInt(StoredKeys.GameScore));
        run.Pass(0.4f);

        Assert.Equal((20, false), (run.Store.GetInt(StoredKeys.GameScore), target.Exists()));
    }

    /// <summary>
    /// A stored 9 falls back to model 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 0)]
    public void The_dummies_ride_as_the_stored_character(int stored, int shown)
    {
        var store = new SettingsStore();
        store.SetInt(StoredKeys.SelectedPlayer, stored);
        using var run = PlayRun.InCityAt(Counter, store: store);

        var dummies = Stage.FindAll<Qel_DummyPlayerSetting>();

        Assert.All(
            dummies,
            dummy => Assert.Equal([dummy.playersDummy[shown]], dummy.playersDummy.Where(model => model.IsActive))
        );
        Assert.Equal(4, dummies.DistinctBy(dummy => dummy.avatar[shown].StateName()).Count());
    }
}
