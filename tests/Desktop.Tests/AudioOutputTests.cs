/*
 * Checks that ClampSamples edits the buffer in place, limiting samples to -1..1 and turning NaN
 * and infinity into silence.
 */
using Yorbline.Desktop.Audio;

namespace Yorbline.Desktop.Tests;

public sealed class AudioOutputTests
{
    [Fact]
    public void An_over_loud_or_broken_mix_is_kept_inside_full_scale()
    {
        float[] samples = [0.5f, 1.7f, -3f, float.NaN, float.PositiveInfinity, -0.25f];

        AudioOutput.ClampSamples(samples);

        Assert.Equal([0.5f, 1f, -1f, 0f, 0f, -0.25f], samples);
    }
}
