/*
 * Plays a one-second sound of constant level through an AudioSource, to check how long a voice
 * lasts when only frames drive it and what Mix writes when voices overlap or lose their source.
 */
namespace Coverline.Tests;

public class MixerTests
{
    readonly TestWorld world = new();
    readonly AudioSource source;

    public MixerTests()
    {
        var hum = new Sound(1, () => [.. Enumerable.Repeat(0.6f, Mixer.SampleRate)]);
        _ = hum.Samples;
        world.Catalog.Add("hum", () => hum);
        source = world.Add(new AudioSource { Clip = "hum" });
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    [InlineData(0.25f, 240)]
    public void WithoutADeviceAClipStillLastsAsLongAsItsPitchSays(float pitch, int frames)
    {
        source.Pitch = pitch;
        source.Play();

        // One frame short of the end it must still play; the two ticks after that carry it past
        // the end.
        world.Tick(frames - 1);
        Assert.True(source.IsPlaying);
        world.Tick(2);
        Assert.Equal((false, 0), (source.IsPlaying, world.World.Mixer.VoiceCount));
    }

    [Fact]
    public void VoicesAddUpWithoutClippingAndDieWithTheirSource()
    {
        var output = new float[4096];
        source.Play();
        source.PlayOnce("hum");
        world.World.Mixer.Mix(output);
        // Two voices of 0.6 add up to 1.2, which has to be held at or below 1.
        Assert.All(output, sample => Assert.InRange(sample, 0.9f, 1f));

        source.Node.Destroy();
        for (var i = 0; i < 3; i++)
        {
            world.Tick();
            world.World.Mixer.Mix(output);
        }
        Assert.Equal((0f, 0), (output.Max(), world.World.Mixer.VoiceCount));
    }
}
