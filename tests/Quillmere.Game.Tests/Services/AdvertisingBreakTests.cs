/*
 * Drives the break countdown of an InapLoop through simulated frames and checks when it stops the
 * game, what it warns and what it reports. Countdown assembles the loop from inactive panels, a
 * warning object and two text labels, and each test builds it inside a run's scene. The first two
 * tests run the loop alone, while the third adds scripted services so that breaks can be timed and
 * read back from the reports.
 */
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
            loop = Countdown(shown);
        });
        run.Tick();

        // Half a second is left, so the simulated second that follows carries the countdown past
        // zero.
        loop.MissionTimer = 0.5f;
        run.Pass(1);

        // With two panels the break is on, time stands still, exactly one panel is active and the
        // stored count is 1. With none, the game runs on and nothing is counted.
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

    [Fact]
    public void The_warning_counts_the_last_seconds_and_the_break_waits_a_frame_past_zero()
    {
        InapLoop loop = null!;
        using var run = TestRun.Of(() => loop = Countdown([Hidden("Panel")]));
        run.Tick();
        Assert.Equal(("Ad in: 59", false), (loop.time.Text, loop.adbreak.IsActive));

        List<string> warned = [];
        while (loop.MissionTimer >= 0)
        {
            Assert.Equal(loop.MissionTimer < 5, loop.adbreak.IsActive);
            // The label keeps its text for many frames, so only changes are recorded. The list is
            // empty at first and yields null, which lets "4" in.
            if (loop.adbreak.IsActive && warned.LastOrDefault() != loop.breaktime.Text)
            {
                warned.Add(loop.breaktime.Text);
            }

            run.Tick();
        }

        Assert.Equal(["4", "3", "2", "1", "0"], warned);
        Assert.False(InapLoop.IsBreakOn);
        run.Tick();
        Assert.True(InapLoop.IsBreakOn);
    }

    [Fact]
    public void Breaks_are_numbered_afresh_in_each_visit_and_come_every_ninety_seconds_by_default()
    {
        using var world = new ScriptedServices().Start(() =>
        {
            new SceneObject("Analytics").Add(new AnalyticsManager());
            var countdown = Countdown([Hidden("Panel")]).Owner;
            // Until the fetch, the break time is 60 seconds, as the 59 after one tick in the test
            // above shows. The countdown therefore stays inactive until the fetched settings hold.
            countdown.SetActive(false);
            new SceneObject("Start").Add(
                new WhenReady(() => RemoteConfigurationSetting.HasFetched, () => countdown.SetActive(true))
            );
        });

        TakeBreaks(3);
        world.ReloadScene();
        TakeBreaks(1);

        Assert.Equal(
            "AD1 Cross AD2 Cross AD3 Cross AD1 Cross",
            string.Join(
                ' ',
                world.Reports.Select(name => name.Replace("Quillmere GamePlay ", "").Replace("GamePlay InApp ", ""))
            )
        );

        void TakeBreaks(int count)
        {
            for (var i = 0; i < count; i++)
            {
                var start = Time.Now;
                world.Run.Until(() => InapLoop.IsBreakOn, "the break", within: 92);
                Assert.InRange(Time.Now - start, 89.9f, 90.2f);
                // Cross ends the break, so the next round begins its wait with IsBreakOn false.
                InapLoop.instance!.Cross();
            }
        }
    }

    private static InapLoop Countdown(SceneObject[] panels) =>
        new SceneObject("Break").Add(
            new InapLoop
            {
                inappanels = panels,
                adbreak = Hidden("Warning"),
                breaktime = new SceneObject("Seconds").Add(new UiText()),
                time = new SceneObject("Countdown").Add(new UiText()),
            }
        );

    private static SceneObject Hidden(string name)
    {
        var owner = new SceneObject(name);
        owner.SetActive(false);
        return owner;
    }
}
