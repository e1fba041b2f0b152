/*
 * Sends the second network's messages to Log.Info; Write adds a common prefix, Paid does not.
 */
namespace Quillmere.Game;

internal static class SecondNetLog
{
    public static void Write(string text) => Log.Info("Tolv >> SecondNet:" + text);

    public static void Paid(string text, AdRevenue revenue) =>
        Log.Info($"{text} (currency: {revenue.Currency}, value: {revenue.Micros}");
}
