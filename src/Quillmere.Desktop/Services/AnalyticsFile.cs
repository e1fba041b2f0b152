/*
 * Writes each event as one JSON object on its own line, through a BoundedFile in the given folder.
 * The start of collection and advertising revenue become ordinary events, so everything passes
 * through LogEvent.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Desktop;

/// <summary>Analytics and attribution as lines of analytics.jsonl. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(string folder) : IAnalytics, IAttribution
{
    private readonly BoundedFile file = new(Path.Combine(folder, "analytics.jsonl"));

    public Task<int> CheckDependencies() => Task.FromResult(IAnalytics.Available);

    public void EnableCollection() => LogEvent("session_start");

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        var line = new JsonObject { ["name"] = name, ["time"] = Time.Date.ToString("s") };
        foreach (var (key, value) in parameters)
        {
            // Only a double becomes a JSON number: 0.5 stays 0.5, but the int 3 becomes the text
            // "3". A parameter called name or time replaces the event's own.
            line[key] = value is double number ? JsonValue.Create(number) : JsonValue.Create(value.ToString());
        }

        file.Append(line.ToJsonString());
    }

    public void ReportAdRevenue(
        string source,
        AdNetworkKind kind,
        double revenue,
        string currency,
        params (string Name, object Value)[] parameters
    ) =>
        LogEvent(
            "ad_revenue",
            [("source", source), ("network", kind), ("revenue", revenue), ("currency", currency), .. parameters]
        );
}
