namespace Quillmere.Play.Tests;

public class ClockTests
{
    /// <summary>The real seconds of play that a day of the city lasts.</summary>
    private const float DayLength = 675;

    private const float GameSecondsPerSecond = 86400 / DayLength;

    [Theory]
    [InlineData(23.9f, false, 0.2f, 2, true)]
    [InlineData(19.9f, false, 0.2f, 1, true)]
    [InlineData(7.9f, true, 0.2f, 1, false)]
    [InlineData(9, true, 0, 1, false)]
    [InlineData(12, false, 3, 1, false)]
    public void The_clock_turns_day_and_night_over_at_their_hours_and_stands_still_in_a_pause(
        float hour,
        bool storedNight,
        float hoursLater,
        int day,
        bool night
    )
    {
        var store = new SettingsStore();
        store.SetFloat(StoredKeys.SavedTime, hour * 3600);
        store.SetInt(StoredKeys.IsNight, storedNight ? 1 : 0);
        using var run = PlayRun.Start(SceneNames.GamePlay, store: store);
        var clock = DayNightManager.Instance!;
        var (started, startedAt) = (clock.time, Time.Now);

        run.Pass(hoursLater / 24 * DayLength);

        // Midnight starts the day afresh, dropping what the last tick took past it; and a float of the day's seconds
        // gains up to a third of a percent on them.
        var gone = (clock.time - started + 86400) % 86400;
        Assert.Equal(
            (Time.Now - startedAt) * GameSecondsPerSecond,
            gone,
            GameSecondsPerSecond * Engine.TickLength + gone / 250
        );
        Assert.Equal((day, night), (clock.day, clock.isDark));
        Assert.Equal((day, night ? 1 : 0), (store.GetInt(StoredKeys.Day, 1), store.GetInt(StoredKeys.IsNight)));
        Assert.All(clock.lights, light => Assert.Equal(night, light.IsSwitchedOn));
        run.AssertSees($"DAY {day}");
        run.AssertSees($"{(int)(clock.time / 3600):00}:{(int)(clock.time / 60) % 60:00}");

        run.Tap(Key.Escape);
        var paused = clock.time;
        run.Pass(2);
        Assert.Equal(paused, clock.time);
    }
}
