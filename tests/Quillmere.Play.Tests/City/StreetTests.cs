namespace Quillmere.Play.Tests;

public sealed class StreetTests
{
    /// <summary>A street named in a message, as a failing check names the street it was on, reads as its two ends.</summary>
    [Fact]
    public void A_street_reads_as_its_two_ends()
    {
        var street = StreetPlan.Streets.First();

        Assert.Equal($"the street from {street.From} to {street.To}", street.ToString());
        Assert.Equal($"the street from {street.To} to {street.From}", street.Reversed.ToString());
    }
}
