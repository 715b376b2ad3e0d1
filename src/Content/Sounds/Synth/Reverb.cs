namespace Yorbline.Content.Sounds.Synth;

/// <summary>
/// A small room: four damped feedback combs in parallel fed with both channels together, then two all-passes in
/// series for each channel, the right channel's a little longer for width. A loop buffer's end is run through
/// the room first, so the echo of its end is already sounding at its start.
/// </summary>
public static class Reverb
{
    /// <summary>Comb delays in milliseconds; not multiples of each other, so their echoes don't pile up.</summary>
    private static readonly double[] CombMilliseconds = [25.3, 26.9, 28.9, 30.7];

    /// <summary>All-pass delays in milliseconds, which thicken the echoes into a wash.</summary>
    private static readonly double[] AllPassMilliseconds = [12.6, 10.0];

    /// <summary>Seconds of a loop's end run through the room before its start; longer than any echo lasts.</summary>
    private const double LeadInSeconds = 3;

    /// <summary>Extra delay of the right channel's all-passes in milliseconds.</summary>
    private const double StereoSpreadMilliseconds = 0.52;

    /// <summary>Share of the input that enters each comb, which keeps the four together near the input's level.</summary>
    private const float CombInput = 0.25f;

    private const float AllPassFeedback = 0.5f;

    /// <summary>Adds the room to the buffer: <paramref name="wet"/> is the echo's level, <paramref name="size"/> from 0 to 1 its length.</summary>
    public static void Apply(SoundBuffer buffer, float wet, float size, float damping = 0.4f)
    {
        var feedback = 0.7f + (0.28f * Math.Clamp(size, 0f, 1f));
        var combs = CombMilliseconds.Select(ms => new Comb(Delay(ms), feedback, damping)).ToArray();
        var sides = Enumerable.Range(0, buffer.ChannelCount)
            .Select(c => AllPassMilliseconds.Select(ms => new AllPass(Delay(ms + (c * StereoSpreadMilliseconds)))).ToArray())
            .ToArray();
        var frames = buffer.Frames;
        var echo = new float[buffer.ChannelCount][];
        for (var c = 0; c < echo.Length; c++)
        {
            echo[c] = new float[frames];
        }

        // A loop's end sounds just before its start: running it through first fills the room as the repeat would.
        var leadIn = buffer.Loops ? Math.Min(frames, (int)(LeadInSeconds * SoundBuffer.Rate)) : 0;
        for (var n = -leadIn; n < frames; n++)
        {
            var index = n < 0 ? n + frames : n;
            var input = 0f;
            for (var c = 0; c < buffer.ChannelCount; c++)
            {
                input += buffer.Channel(c)[index];
            }

            input *= CombInput / buffer.ChannelCount;
            var sum = combs[0].Process(input) + combs[1].Process(input) + combs[2].Process(input) + combs[3].Process(input);
            for (var c = 0; c < buffer.ChannelCount; c++)
            {
                var side = sides[c];
                var wash = side[1].Process(side[0].Process(sum));
                if (n >= 0)
                {
                    echo[c][n] = wash;
                }
            }
        }

        for (var c = 0; c < buffer.ChannelCount; c++)
        {
            var channel = buffer.Channel(c);
            for (var i = 0; i < frames; i++)
            {
                channel[i] += wet * echo[c][i];
            }
        }
    }

    private static int Delay(double milliseconds) => (int)Math.Round(milliseconds * SoundBuffer.Rate / 1000);

    private sealed class Comb(int length, float feedback, float damping)
    {
        private readonly float[] line = new float[length];
        private int index;
        private float stored;

        public float Process(float input)
        {
            var output = line[index];
            stored = (output * (1 - damping)) + (stored * damping);
            line[index] = input + (stored * feedback);
            if (++index == line.Length)
            {
                index = 0;
            }

            return output;
        }
    }

    private sealed class AllPass(int length)
    {
        private readonly float[] line = new float[length];
        private int index;

        public float Process(float input)
        {
            var delayed = line[index];
            var output = delayed - input;
            line[index] = input + (delayed * AllPassFeedback);
            if (++index == line.Length)
            {
                index = 0;
            }

            return output;
        }
    }
}
