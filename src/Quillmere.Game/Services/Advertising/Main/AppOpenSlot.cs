/*
 * Keeps one app-open advertisement of the second network and replaces it after it closes. Show
 * displays what is held or, when nothing is, starts a load; isAllowed is asked on every call, so a
 * changed setting takes effect without a new slot. The first successful load may show itself if
 * showsOnFirstLoad agrees. A failed load is only logged, and the next attempt comes with another
 * Show or Load call.
 */
namespace Quillmere.Game;

/// <summary>One of the second network's app-open slots. The mark tells its lines in the log from the others'.</summary>
internal sealed class AppOpenSlot(string unit, Func<bool> isAllowed, Func<bool> showsOnFirstLoad, string mark = "")
{
    private readonly HeldAd appOpenAd = new(AdFormat.AppOpen);
    /// <summary>
    /// Stays true through failed loads, and ends with the first successful one.
    /// </summary>
    private bool firstOpen = true;

    public bool IsAvailable => appOpenAd.IsAvailable;

    public void Show()
    {
        if (!isAllowed())
        {
            return;
        }

        Note(":ShowCall");
        if (IsAvailable)
        {
            Note(mark == "" ? ":WillDisplay" : " : WillDisplay");
            appOpenAd.Show();
        }
        else
        {
            Note(": No Ad Loaded");
            Load();
        }
    }

    public void Load()
    {
        if (IsAvailable || !isAllowed())
        {
            return;
        }

        Note(" : LoadRequest");
        appOpenAd.Load(
            unit,
            new()
            {
                Loaded = OnLoaded,
                LoadFailed = error => Note(" : failed to load with error: " + error),
                Opened = () => Note(" : opened : "),
                Closed = OnClosed,
                Impression = () => SecondNetLog.Write($" App open ad{mark} recorded an impression : "),
                Clicked = () => SecondNetLog.Write($" App open ad{mark} recorded a click : "),
                DisplayFailed = error => SecondNetLog.Write($" App open ad{mark} failed to show with error: {error}"),
                Paid = revenue => SecondNetLog.Paid($"App open ad{mark} received a paid event.", revenue),
            }
        );
    }

    private void OnLoaded()
    {
        Note(" : loaded. Please background the app and return.");
        var wasFirst = firstOpen;
        // Cleared even when showsOnFirstLoad then says no, so a later load cannot appear unasked
        // in the middle of play.
        firstOpen = false;
        if (wasFirst && showsOnFirstLoad())
        {
            Log.Info("FirstOpen AppOpen Ad" + mark);
            Show();
        }
    }

    private void OnClosed()
    {
        Note(" : closed : ");
        Load();
    }

    private void Note(string text) => SecondNetLog.Write($" AppOpen Ad{mark}{text}");
}
