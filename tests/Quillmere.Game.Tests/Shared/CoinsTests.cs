/*
 * Checks that Coins.Add builds on the stored balance, stops at int.MaxValue instead of wrapping
 * round, and treats a negative balance as nothing.
 */
namespace Quillmere.Game.Tests;

public class CoinsTests
{
    [Theory]
    [InlineData(250, 100, 350)]
    [InlineData(int.MaxValue - 1, 100, int.MaxValue)]
    [InlineData(-40, 100, 100)]
    public void A_change_starts_from_the_stored_balance_and_never_overflows(int stored, int added, int expected)
    {
        using var run = TestRun.Of();
        run.Store.SetInt(StoredKeys.Coin, stored);

        Coins.Add(added);

        Assert.Equal(expected, run.Store.GetInt(StoredKeys.Coin));
    }
}
