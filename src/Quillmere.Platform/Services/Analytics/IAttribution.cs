namespace Quillmere.Platform;

public enum AdNetworkKind
{
    Mediation,
    SecondNetwork,
}

/// <summary>Keeps the books on what advertisements earn.</summary>
public interface IAttribution
{
    void ReportAdRevenue(
        string source,
        AdNetworkKind kind,
        double revenue,
        string currency,
        params (string Name, object Value)[] parameters
    );
}
