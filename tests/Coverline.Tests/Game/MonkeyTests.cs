namespace Coverline.Tests;

public class MonkeyTests
{
    /// <summary>A short run of what is run long by hand; each seed starts on other saves and goes other ways.</summary>
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void RandomPlayFindsNoErrorDeadEndDebtOrLostSave(int seed)
    {
        var monkey = new Monkey(seed);
        monkey.Run(taps: 2000);

        Assert.True(monkey.Tally is { Restarts: > 0, Homecomings: > 0, FocusLosses: > 0 }, $"{monkey.Tally}");
    }
}
