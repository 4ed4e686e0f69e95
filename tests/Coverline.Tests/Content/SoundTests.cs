/*
 * Loads every sound in the catalogue and checks that its peak lies between 0.02 and 0.99 and that
 * its first and last samples nearly meet.
 */
using Coverline.Content;

namespace Coverline.Tests;

public class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleUnclippedAndEndsOrLoopsWithoutAClick()
    {
        Assert.All(
            GameContent.Catalog.PathsOf<Sound>(),
            path =>
            {
                var samples = GameContent.Catalog.Load<Sound>(path).Samples;
                Assert.InRange(samples.Max(MathF.Abs), 0.02f, 0.99f);
                Assert.InRange(samples[0] - samples[^1], -0.05f, 0.05f);
            }
        );
    }
}
