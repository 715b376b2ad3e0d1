using Yorbline.Content.Sounds.Synth;

namespace Yorbline.Content.Sounds;

/// <summary>The description of every clip the game plays, grouped by where it is heard.</summary>
public static partial class SoundCatalog
{
    /// <summary>Loudness of effects.</summary>
    private const float EffectPeak = 0.8f;

    /// <summary>Interface sounds stay soft under the music.</summary>
    private const float InterfacePeak = 0.45f;

    /// <summary>Loudness of jingles.</summary>
    private const float JinglePeak = 0.75f;

    /// <summary>Loops that run for a whole race sit under everything else.</summary>
    private const float LoopPeak = 0.6f;

    /// <summary>Loudness of music.</summary>
    private const float MusicPeak = 0.8f;

    /// <summary>Every description.</summary>
    public static IReadOnlyList<SoundDescription> All { get; } = [.. CarSounds, .. PitSounds, .. InterfaceSounds, .. JingleSounds, .. MusicSounds, .. TrackSounds];

    /// <summary>A one-shot made of blocks laid over each other, each at a start time in seconds and a gain; it lasts until the last one ends.</summary>
    private static SoundBuffer Layers(params (float[] Block, double At, float Gain)[] layers)
    {
        var frames = layers.Max(layer => SoundBuffer.FramesOf(layer.At) + layer.Block.Length);
        var buffer = new SoundBuffer(frames, 1, loops: false);
        foreach (var (block, at, gain) in layers)
        {
            buffer.Add(block, SoundBuffer.FramesOf(at), gain);
        }

        return buffer;
    }

    /// <summary>A one-shot of a single block.</summary>
    private static SoundBuffer Single(float[] block) => Layers((block, 0, 1f));

    /// <summary>A one-shot with a room around it, the buffer long enough for the echo to die away.</summary>
    private static SoundBuffer InRoom(SoundBuffer dry, float wet, double tailSeconds)
    {
        var buffer = new SoundBuffer(dry.Frames + SoundBuffer.FramesOf(tailSeconds), 1, loops: false);
        buffer.Add(dry, 0);
        Reverb.Apply(buffer, wet, 0.3f);
        FadeTail(buffer, tailSeconds);
        return buffer;
    }

    /// <summary>Eases the last stretch of a buffer down to silence, so an echo never stops short.</summary>
    private static void FadeTail(SoundBuffer buffer, double seconds)
    {
        var frames = Math.Min(SoundBuffer.FramesOf(seconds), buffer.Frames);
        for (var c = 0; c < buffer.ChannelCount; c++)
        {
            var channel = buffer.Channel(c);
            for (var i = 0; i < frames; i++)
            {
                var gain = (float)i / frames;
                channel[channel.Length - 1 - i] *= gain * gain;
            }
        }
    }
}
