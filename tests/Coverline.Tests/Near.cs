/*
 * Asserts that two vectors lie within a small distance, which allows for rounding.
 */
namespace Coverline.Tests;

static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected about {expected}, but got {actual}.");
}
