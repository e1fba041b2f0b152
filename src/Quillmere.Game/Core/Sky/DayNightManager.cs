/*
 * Advances a game clock in each frame and makes the sun, the sky, the ambient light and the lamps
 * in lights follow it. ChangeTime moves time on, refreshes the clock text and the sun, and flips
 * isDark when time crosses sunrise or sunset. OnFirstFrame restores the day, the time and the
 * night flag from the store. The day and the flag are saved as they change, the time when the
 * component is disabled. Sleep only moves the clock to sunrise, and the next frame brings the
 * daylight.
 */
namespace Marrowfen;

/// <summary>The city's clock, and the light that follows it.</summary>
public sealed class DayNightManager : Component
{
    private const float Hour = 3600;
    private const float DayLength = 24 * Hour;
    private const float Noon = DayLength / 2;
    private const float NoonSun = 0.8f;
    /// <summary>
    /// A share of the gap that is left, taken once a frame: after 35 frames about half of the gap
    /// remains.
    /// </summary>
    private const float FadePerFrame = 0.02f;
    private const float SkyDegreesPerSecond = 0.5f;
    private const float UsualSunRiseHour = 8;
    private const float UsualSunSetHour = 20;

    public required Light Sun;
    public required UiText timetext;
    public required UiText daytext;
    public required Material skyboxMaterial;
    public Colour ambienceColorNight;
    /// <summary>
    /// Clock seconds for each second of Time.Delta: at 128 a whole day passes in 675 seconds.
    /// </summary>
    public int speed = 128;
    public float sunRiseHour = UsualSunRiseHour;
    public float sunSetHour = UsualSunSetHour;
    public List<SceneObject> lights = [];
    public Action? EventToInvokeWhenSunRise;
    public Action? EventToInvokeWhenSunSet;

    /// <summary>Seconds since midnight.</summary>
    public float time;

    /// <summary>
    /// No real minute is -1, so the first ShowTime writes the text.
    /// </summary>
    private int shownMinute = -1;

    public static DayNightManager? Instance => Singleton.Of<DayNightManager>();

    public int day { get; private set; }

    public bool isDark { get; private set; }

    /// <summary>
    /// Whether the next city opens at night, at the usual hours. Its clock goes by the saved time, which wins over the
    /// stored night flag on the first frame.
    /// </summary>
    public static bool OpensAtNight =>
        SettingsStore.Current.GetFloat(StoredKeys.SavedTime, UsualSunRiseHour * Hour) is var saved
        && (saved < UsualSunRiseHour * Hour || saved > UsualSunSetHour * Hour);

    public bool IsBedtime => time <= SunRise || time >= SunSet;

    private float SunRise => sunRiseHour * Hour;

    private float SunSet => sunSetHour * Hour;

    public void Sleep()
    {
        Run(GameCanvas_Controller.instance?.SleepingEffect() ?? []);
        // After midnight the new day has already been counted: sleeping at 02:00 on day 3 wakes
        // the hero on day 3, but sleeping at 22:00 wakes him on day 4.
        SetDay(time > 0 && time < SunRise ? day : day + 1);
        AudioManager.instance?.Play_Healing();
        time = SunRise;
    }

    protected override void OnCreate() => Singleton.Publish(this);

    protected override void OnFirstFrame()
    {
        Atmosphere.Current.AmbientIntensity = 1;
        day = Store.GetInt(StoredKeys.Day, 1);
        Refresh();
        time = Maths.Clamp(Store.GetFloat(StoredKeys.SavedTime, SunRise), 0, DayLength);
        isDark = Store.GetInt(StoredKeys.IsNight) == 1;
        // The sun comes first, because at night ApplyLightingState reads its intensity as the
        // sky's exposure. The share of 1 then sets the look at once, with no fade.
        DimTheSun();
        ApplyLightingState(share: 1);
        lights.SetActive(isDark);
    }

    protected override void OnFrame() => ChangeTime();

    protected override void OnDisabled()
    {
        Store.SetFloat(StoredKeys.SavedTime, time);
        Store.Flush();
    }

    private void ChangeTime()
    {
        time += Time.Delta * speed;
        if (time > DayLength)
        {
            // The seconds past midnight are dropped, not carried into the new day.
            time = 0;
            SetDay(day + 1);
        }

        ShowTime();
        DimTheSun();
        skyboxMaterial.SetFloat(
            Atmosphere.Rotation,
            skyboxMaterial.GetFloat(Atmosphere.Rotation) + SkyDegreesPerSecond * Time.Delta
        );
        // True only while the flag and the clock disagree, so the lights and events switch once
        // for each crossing. It also corrects a restored flag that does not fit the restored time.
        if (isDark != (time < SunRise || time > SunSet))
        {
            SwitchDayAndNight();
        }

        ApplyLightingState(FadePerFrame);
    }

    /// <summary>
    /// Falls in a straight line on both sides of noon: 0.8 at 12:00, 0.3 at 06:00 and at 18:00.
    /// </summary>
    private void DimTheSun() => Sun.Intensity = NoonSun - MathF.Abs(Noon - time) / Noon;

    /// <summary>Takes the sky and the ambient light a share of the way to the night's or the day's.</summary>
    private void ApplyLightingState(float share)
    {
        var (exposure, ambience) = isDark ? (Sun.Intensity, ambienceColorNight) : (1, Colour.White);
        skyboxMaterial.SetFloat(
            Atmosphere.Exposure,
            Maths.Lerp(skyboxMaterial.GetFloat(Atmosphere.Exposure, 1), exposure, share)
        );
        Atmosphere.Current.AmbientLight = Colour.Lerp(Atmosphere.Current.AmbientLight, ambience, share);
    }

    private void SwitchDayAndNight()
    {
        isDark = !isDark;
        lights.SetActive(isDark);
        Store.SetInt(StoredKeys.IsNight, isDark ? 1 : 0);
        Store.Flush();
        (isDark ? EventToInvokeWhenSunSet : EventToInvokeWhenSunRise)?.Invoke();
    }

    private void SetDay(int number)
    {
        day = number;
        Store.SetInt(StoredKeys.Day, day);
        Store.Flush();
        Refresh();
    }

    private void Refresh() => daytext.Text = "DAY " + day;

    private void ShowTime()
    {
        var minute = (int)(time / 60);
        if (minute != shownMinute)
        {
            shownMinute = minute;
            // At 30600 seconds the minute is 510, shown as 08:30. The remainder by 24 turns minute
            // 1440, the very end of the day, into 00:00.
            timetext.Text = $"{minute / 60 % 24:00}:{minute % 60:00}";
        }
    }
}
