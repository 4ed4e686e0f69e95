/*
 * Checks how JSON tables with shorthand are read. TableShorthand.Expand turns formulas,
 * inheritance and repeated rows into plain JSON text, which the tests compare character by
 * character. Tables.Parse reads a table into a type, and its InvalidDataException must say where
 * the fault lies.
 */
namespace Coverline.Tests;

public class TableReadingTests
{
    /// <summary>
    /// A comparison counts as 1 or 0 and minus groups from the left, so with x at 2.5 the last case
    /// is 1 + 0 - (-1) = 2. The slice cuts the five characters before the array and the closing
    /// brace.
    /// </summary>
    [Theory]
    [InlineData("1 + 2 * 3 - 4 / 8", 6.5)]
    [InlineData("2 * 3 ^ 2 ^ 2 + -x", 159.5)]
    [InlineData("min(floor(x), 9) + max(1, 7 % 4)", 5)]
    [InlineData("(x >= 2.5) + (x == 3) - (1 - 1 - 1)", 2)]
    public void FormulasFollowArithmetic(string formula, double value) =>
        Assert.Equal(
            FormattableString.Invariant($"[{value}]"),
            TableShorthand.Expand($$"""{"$x":2.5,"a":["= {{formula}} + 0 * x"]}""")[5..^1]
        );

    [Fact]
    public void ObjectsInheritAndRunsExpand()
    {
        const string Table = """
            {
              "$shared": {
                "gun": { "$id": "{key}", "$rank": 1, "sound": "bang", "levels": [{ "$rows": 2, "$row": "{id}/{rank * n}" }] },
                "quiet": { "$like": "gun", "sound": "pop" }
              },
              "Gold": { "$like": "quiet", "$rank": 1.5 } // A comment.
            }
            """;

        // Gold's own rank of 1.5 and quiet's "pop" win over gun's values, and n counts from 0, so
        // the rows give 1.5 * 0 and 1.5 * 1.
        Assert.Equal("""{"Gold":{"sound":"pop","levels":["Gold/0","Gold/1.5"]}}""", TableShorthand.Expand(Table));
    }

    [Theory]
    [InlineData("""{"pr":1,"prise":{}}""", "prise")]
    [InlineData("""{"price":{"kind":"Gold"}}""", "$.price.kind")]
    [InlineData("""{"price":{"num":"= 2 * size"}}""", "$.price.num: There is no variable 'size'")]
    [InlineData("""{"pr":"= 2 * (3"}""", "$.pr: The formula ends too soon")]
    [InlineData("""{"price":{"$like":"coins"}}""", "$.price: There is no 'coins'")]
    [InlineData("""{"price":{"$rnak":2}}""", "$.price: Nothing uses '$rnak'")]
    public void AFaultNamesItsFileAndField(string table, string expected)
    {
        var message = Assert.Throws<InvalidDataException>(() => Tables.Parse<NineBox>(table)).Message;

        Assert.StartsWith("gameConfig/NineBox", message);
        Assert.Contains(expected, message);
    }
}
