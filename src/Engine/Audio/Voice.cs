namespace Yorbline.Engine.Audio;

/// <summary>One clip sounding from a source: where it is in the clip and how it ends.</summary>
internal struct Voice
{
    public AudioClip Clip;

    /// <summary>Position in frames of the clip, with a fraction between frames.</summary>
    public double Position;

    /// <summary>Volume of this voice relative to its source.</summary>
    public float Scale;

    public bool Loop;

    public Voice(AudioClip clip, float scale, bool loop)
    {
        Clip = clip;
        Scale = scale;
        Loop = loop;
    }

    /// <summary>
    /// Adds the voice into an interleaved stereo mix, reading the clip at <paramref name="rate"/> frames per output
    /// frame with linear interpolation, while the gains move from the start values to the end values.
    /// Returns false once the clip has ended.
    /// </summary>
    public bool Render(Span<float> mix, double rate, float startLeft, float startRight, float endLeft, float endRight)
    {
        var data = Clip.Samples;
        var count = Clip.FrameCount;
        var stereo = Clip.Channels == 2;
        var frames = mix.Length / 2;
        var stepLeft = (endLeft - startLeft) / frames;
        var stepRight = (endRight - startRight) / frames;
        for (var frame = 0; frame < frames; frame++)
        {
            var index = (int)Position;
            var fraction = (float)(Position - index);

            // Past the last frame a loop reads on from its first one, which is what makes the seam inaudible.
            var next = index + 1 < count ? index + 1 : Loop ? 0 : index;
            float left;
            float right;
            if (stereo)
            {
                left = Lerp(data[2 * index], data[2 * next], fraction);
                right = Lerp(data[(2 * index) + 1], data[(2 * next) + 1], fraction);
            }
            else
            {
                left = right = Lerp(data[index], data[next], fraction);
            }

            mix[2 * frame] += left * Scale * (startLeft + (stepLeft * (frame + 1)));
            mix[(2 * frame) + 1] += right * Scale * (startRight + (stepRight * (frame + 1)));
            if (!Advance(rate))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Moves on by a number of output frames without sounding; returns false once the clip has ended.</summary>
    public bool Skip(double frames, double rate) => Advance(rate * frames);

    private static float Lerp(float from, float to, float fraction) => from + ((to - from) * fraction);

    private bool Advance(double frames)
    {
        Position += frames;
        var count = Clip.FrameCount;
        if (Position < count)
        {
            return true;
        }

        if (!Loop)
        {
            return false;
        }

        Position %= count;
        return true;
    }
}
