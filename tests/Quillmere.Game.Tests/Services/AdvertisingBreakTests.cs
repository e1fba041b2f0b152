namespace Quillmere.Game.Tests;

public sealed class AdvertisingBreakTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void A_break_comes_only_when_there_is_a_panel_to_show(int panels, bool breaks)
    {
        InapLoop loop = null!;
        SceneObject[] shown = [];
        using var run = TestRun.Of(() =>
        {
            shown = [.. Enumerable.Range(0, panels).Select(i => Hidden($"Panel {i}"))];
            loop = new SceneObject("Break").Add(
                new InapLoop
                {
                    inappanels = shown,
                    adbreak = Hidden("Warning"),
                    breaktime = new SceneObject("Seconds").Add(new UiText()),
                    time = new SceneObject("Countdown").Add(new UiText()),
                }
            );
        });
        run.Tick();

        loop.MissionTimer = 0.5f;
        run.Pass(1);

        Assert.Equal(
            (breaks, breaks ? 0 : 1, breaks ? 1 : 0, breaks ? 1 : 0),
            (
                InapLoop.IsBreakOn,
                Time.Scale,
                shown.Count(panel => panel.IsActive),
                run.Store.GetInt(StoredKeys.AdBreakTime)
            )
        );
    }

    private static SceneObject Hidden(string name)
    {
        var owner = new SceneObject(name);
        owner.SetActive(false);
        return owner;
    }
}
