namespace Quillmere.Platform;

/// <summary>
/// Integers, floats and strings by key, kept apart so that one key can hold one of each. Without a file it lives in
/// memory only.
/// </summary>
public sealed class SettingsStore(SettingsFile? file = null)
{
    private readonly SettingsDocument values = file?.Read() ?? new();
    private bool hasChanged;

    public static SettingsStore Current => Engine.Current.Options.Store;

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    /// <summary>A value that is not finite is not stored.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Set(values.Floats, key, value);
        }
    }

    public void SetString(string key, string value) => Set(values.Strings, key, value);

    public bool Has(string key) =>
        values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);

    public void Delete(string key) =>
        hasChanged |= values.Ints.Remove(key) | values.Floats.Remove(key) | values.Strings.Remove(key);

    public void DeleteAll()
    {
        values.Ints.Clear();
        values.Floats.Clear();
        values.Strings.Clear();
        hasChanged = true;
    }

    /// <summary>Sends the store, as it stands, on its way to the disk. It arrives whole or not at all.</summary>
    public void Flush()
    {
        if (hasChanged || file is { LastWriteFailed: true })
        {
            hasChanged = false;
            file?.WriteInBackground(values.Copy());
        }
    }

    public void FlushAndWait()
    {
        Flush();
        file?.WaitForWrites();
    }

    private void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        hasChanged |= !table.TryGetValue(key, out var old) || !EqualityComparer<T>.Default.Equals(old, value);
        table[key] = value;
    }
}
