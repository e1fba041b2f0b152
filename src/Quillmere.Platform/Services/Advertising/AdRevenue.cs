namespace Quillmere.Platform;

/// <summary>What one showing earned, in millionths of the currency, and who paid.</summary>
public sealed record AdRevenue(string Network, string Unit, string Format, long Micros, string Currency = "USD")
{
    public double Value => Micros / 1e6;
}
