namespace Quillmere.Game;

/// <summary>The two reports that a paid showing can give rise to.</summary>
internal static class RevenueReports
{
    private const string Currency = "USD";

    /// <summary>The two managers order the last two parameters differently, and readers of the events may rely on it.</summary>
    public static void LogImpression(AdRevenue revenue, bool currencyFirst)
    {
        (string, object) value = ("value", revenue.Value);
        (string, object) currency = ("currency", Currency);
        OutsideServices.Current.Analytics.LogEvent(
            "ad_impression",
            ("ad_platform", "Mediation"),
            ("ad_source", revenue.Network),
            ("ad_unit_name", revenue.Unit),
            ("ad_format", revenue.Format),
            currencyFirst ? currency : value,
            currencyFirst ? value : currency
        );
    }

    public static void Attribute(AdRevenue revenue, AdNetworkKind kind) =>
        OutsideServices.Current.Attribution.ReportAdRevenue(
            revenue.Network,
            kind,
            revenue.Value,
            Currency,
            ("ad_unit", revenue.Unit),
            ("ad_type", revenue.Format)
        );
}
