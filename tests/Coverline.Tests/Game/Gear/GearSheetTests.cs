/*
 * Checks that GearSheet.Readable rounds to one decimal and drops a zero: 1.96 reads "2", and -0.01
 * reads "0" without a minus.
 */
namespace Coverline.Tests;

public class GearSheetTests
{
    [Theory]
    [InlineData(34f, "34")]
    [InlineData(1.6f, "1.6")]
    [InlineData(1.96f, "2")]
    [InlineData(0.05f * 100, "5")]
    [InlineData(12.34f, "12.3")]
    [InlineData(-0.01f, "0")]
    public void NumbersReadWholeWhereWholeElseWithOneDecimal(float value, string shown) =>
        Assert.Equal(shown, GearSheet.Readable(value));
}
