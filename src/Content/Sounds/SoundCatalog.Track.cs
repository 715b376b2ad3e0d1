using Yorbline.Content.Sounds.Effects;
using Yorbline.Content.Sounds.Synth;

namespace Yorbline.Content.Sounds;

public static partial class SoundCatalog
{
    /// <summary>Name of the race noise the game manager plays on the track.</summary>
    public const string RaceNoiseName = "race_noise";

    /// <summary>Name of the pit noise the game manager plays during a stop.</summary>
    public const string PitNoiseName = "pit_noise";

    /// <summary>Seconds of the race-noise loop.</summary>
    private const double RaceNoiseSeconds = 4;

    /// <summary>Seconds of the pit-noise loop.</summary>
    private const double PitNoiseSeconds = 6;

    /// <summary>The track's two loops: the field of engines with the grandstand, and the busy pit box.</summary>
    private static IEnumerable<SoundDescription> TrackSounds =>
    [
        new(RaceNoiseName, LoopPeak, true, RaceNoise),
        new(PitNoiseName, LoopPeak, true, PitNoise),
    ];

    /// <summary>The field at full speed, each car a little apart in pitch and place, over a murmuring crowd.</summary>
    private static SoundBuffer RaceNoise()
    {
        var frames = SoundBuffer.FramesOf(RaceNoiseSeconds);
        var buffer = new SoundBuffer(frames, 2, loops: true);
        (double Hertz, float Pan, float Gain)[] field = [(131, -0.5f, 0.5f), (139, 0.4f, 0.45f), (124, 0.1f, 0.4f), (146, -0.2f, 0.3f)];
        for (var car = 0; car < field.Length; car++)
        {
            var (hertz, pan, gain) = field[car];
            buffer.Add(Engines.Loop(hertz, RaceNoiseSeconds, 0.4f, (uint)(110 + car)), 0, gain, pan);
        }

        buffer.Add(SeamlessCrowd(frames, 0.3f, 120), 0, 0.35f);
        return buffer;
    }

    /// <summary>Idling engines and a pit crew at work: guns and jacks placed round the loop.</summary>
    private static SoundBuffer PitNoise()
    {
        var buffer = new SoundBuffer(SoundBuffer.FramesOf(PitNoiseSeconds), 2, loops: true);
        buffer.Add(Engines.Loop(48, PitNoiseSeconds, 0.8f, 130), 0, 0.35f);
        (double At, float Pan, bool Seats)[] guns = [(0.4, -0.6f, true), (0.9, 0.6f, true), (1.5, -0.3f, false), (1.9, 0.3f, true), (3.6, -0.6f, true), (4.2, 0.5f, true)];
        foreach (var (at, pan, seats) in guns)
        {
            buffer.Add(Pit.WheelGun(0.35, GunBlows, seats, (uint)(140 + (at * 10))), SoundBuffer.FramesOf(at), 0.6f, pan);
        }

        buffer.Add(Pit.Clunk(1f, 150), SoundBuffer.FramesOf(0.1), 0.7f);
        buffer.Add(Pit.Hiss(0.5, 3000, 1800, 151), SoundBuffer.FramesOf(2.8), 0.3f, 0.2f);
        buffer.Add(Pit.Clunk(1.1f, 152), SoundBuffer.FramesOf(3.2), 0.7f);
        Reverb.Apply(buffer, 0.12f, 0.3f);
        return buffer;
    }

    /// <summary>
    /// A crowd that runs round a loop of a number of frames with no step: it is made a little longer and its
    /// extra stretch is faded over the start, so the end leads on into the start as the crowd itself would.
    /// </summary>
    private static float[] SeamlessCrowd(int frames, float excitement, uint seed)
    {
        var overlap = frames / 4;
        var crowd = Crowd.Cheer((double)(frames + overlap) / SoundBuffer.Rate, _ => 1f, excitement, seed);
        var loop = crowd[..frames];
        for (var i = 0; i < overlap; i++)
        {
            var fade = (float)i / overlap;
            loop[i] = (crowd[i] * fade) + (crowd[frames + i] * (1 - fade));
        }

        return loop;
    }
}
