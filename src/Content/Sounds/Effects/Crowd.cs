using Yorbline.Content.Sounds.Synth;

namespace Yorbline.Content.Sounds.Effects;

/// <summary>A grandstand: many voices as noise through the shapes of open vowels, each voice rising and falling on its own.</summary>
public static class Crowd
{
    /// <summary>Vowel resonances in hertz that the voices are heard through.</summary>
    private static readonly double[] Formants = [620, 1150, 2500];

    /// <summary>Voices whose swells overlap into one crowd.</summary>
    private const int Voices = 6;

    /// <summary>A crowd whose loudness follows <paramref name="swell"/>; excitement raises the pitch of the voices.</summary>
    public static float[] Cheer(double seconds, Func<double, float> swell, float excitement, uint seed)
    {
        var block = new float[SoundBuffer.FramesOf(seconds)];
        for (var v = 0; v < Voices; v++)
        {
            var noise = new Noise(seed + (uint)(v * 31));
            var filters = Formants.Select(_ => new Filter()).ToArray();
            var rate = 0.7 + (0.35 * v);
            var offset = v * 0.37;
            var lift = 1 + (excitement * 0.25) + (0.04 * v);
            for (var i = 0; i < block.Length; i++)
            {
                var t = (double)i / SoundBuffer.Rate;
                var source = noise.Next();
                var voiced = 0f;
                for (var f = 0; f < Formants.Length; f++)
                {
                    voiced += filters[f].BandPass(source, Formants[f] * lift, 5) / (f + 1);
                }

                var murmur = 0.6f + (0.4f * Wave.Sine((rate * t) + offset));
                block[i] += voiced * murmur / Voices * 2.5f;
            }
        }

        for (var i = 0; i < block.Length; i++)
        {
            block[i] *= swell((double)i / SoundBuffer.Rate);
        }

        return block;
    }
}
