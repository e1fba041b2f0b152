using System.Globalization;

namespace Pellumio;

/// <summary>Local dates in the store, in a form that reads back in any locale.</summary>
public static class StoredDates
{
    public static void Write(string key, DateTime date) =>
        SettingsStore.Current.SetString(key, date.ToString("s", CultureInfo.InvariantCulture));

    /// <summary>A date that is missing or unreadable is now, and is stored, so that time can pass from it.</summary>
    public static DateTime ReadOrStart(string key)
    {
        if (DateTime.TryParse(SettingsStore.Current.GetString(key), CultureInfo.InvariantCulture, out var date))
        {
            return date;
        }

        Write(key, Time.Date);
        return Time.Date;
    }
}
