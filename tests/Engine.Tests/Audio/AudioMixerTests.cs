/*
 * Creates AudioSources in a Runtime, pulls sound out of its AudioMixer block by block, and
 * compares the samples with values worked out by hand. Source makes a speaker, Play or PlayOneShot
 * starts it, and MixFrames asks the mixer for the next stretch of sound, which also moves the
 * playing sources forward. No sound device is involved, so time passes only through Mix or, in the
 * last test, through the runtime's steps. Buffers hold interleaved stereo: frame k has its left
 * sample at 2k and its right one at 2k + 1.
 */
using System.Numerics;
using Yorbline.Engine.Audio;
using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Tests.Audio;

public sealed class AudioMixerTests
{
    private const int Rate = AudioMixer.SampleRate;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so sources and bus volumes
    /// never carry over from one to the next.
    /// </summary>
    private readonly Runtime runtime = new();

    private AudioMixer Mixer => runtime.GetSystem<AudioMixer>()!;

    /// <summary>
    /// A clip of 4410 frames lasts 4410 divided by the pitch: 2205 frames at double pitch and 8820
    /// at half.
    /// </summary>
    [Theory]
    [InlineData(1f, 4410)]
    [InlineData(2f, 2205)]
    [InlineData(0.5f, 8820)]
    public void Pitch_changes_how_fast_a_clip_plays(float pitch, int framesToEnd)
    {
        var ramp = AudioClip.Mono("ramp", Enumerable.Range(0, 4410).Select(i => 0.5f * i / 4410).ToArray());
        var source = Source(ramp);
        source.Pitch = pitch;
        source.Play();

        // Mixes all but the last frame to pin the end down to one frame: the source still plays
        // here and has stopped after one more.
        var heard = MixFrames(framesToEnd - 1);
        Assert.True(source.IsPlaying);
        MixFrames(1);
        Assert.False(source.IsPlaying);

        // Frame k of the output is the clip read at k times the pitch.
        for (var k = 0; k < framesToEnd - 1; k += 97)
        {
            // At half pitch, odd frames fall between two samples: frame 97 reads position 48.5. On
            // a straight ramp, blending the two neighbours gives exactly the expected value.
            Assert.Equal(0.5f * k * pitch / 4410, heard[2 * k], 1e-5f);
        }
    }

    [Fact]
    public void One_shots_overlap_and_each_ends_on_its_own()
    {
        var tone = AudioClip.Mono("click", Enumerable.Repeat(0.25f, 1000).ToArray());
        var source = Source(null);

        source.PlayOneShot(tone);
        // The second shot starts when the first has 500 of its 1000 frames left. They overlap at
        // 0.25 + 0.125 = 0.375, then the second goes on alone at 0.125 until frame 1000.
        MixFrames(500);
        source.PlayOneShot(tone, volumeScale: 0.5f);
        var heard = MixFrames(1500);

        Assert.Equal(0.375f, heard[0], 1e-6f);
        Assert.Equal(0.375f, heard[2 * 499], 1e-6f);
        Assert.Equal(0.125f, heard[2 * 500], 1e-6f);
        Assert.Equal(0.125f, heard[2 * 999], 1e-6f);
        Assert.Equal(0f, heard[2 * 1000]);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Pitch 1 reads the stored samples directly. Pitch 1.5 also reads halfway between them, where
    /// a blend only comes near the sine, hence the wider tolerance.
    /// </summary>
    [Theory]
    [InlineData(1f, 1e-5f)]
    [InlineData(1.5f, 1e-3f)]
    public void A_looping_clip_plays_on_without_a_seam(float pitch, float tolerance)
    {
        // 441 frames hold exactly one period of a 100 Hz tone.
        const double Hertz = 100;
        var period = Enumerable.Range(0, 441).Select(i => 0.5f * (float)Math.Sin(2 * Math.PI * Hertz * i / Rate)).ToArray();
        var source = Source(AudioClip.Mono("hum", period));
        source.Loop = true;
        source.Pitch = pitch;
        source.Play();

        var heard = new List<float>();
        // The block sizes don't line up with the 441-frame loop, so the wrap falls inside blocks
        // and the position must carry over from one block to the next. A lost or repeated frame
        // would shift everything after it away from the sine.
        foreach (var block in new[] { 1000, 333, 1, 441, 1225 })
        {
            heard.AddRange(MixFrames(block));
        }

        for (var k = 0; k < heard.Count / 2; k++)
        {
            var expected = 0.5 * Math.Sin(2 * Math.PI * Hertz * pitch * k / Rate);
            Assert.Equal(expected, heard[2 * k], tolerance);
        }

        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_muted_source_is_silent_but_keeps_its_place()
    {
        var clip = AudioClip.Mono("engine", Enumerable.Repeat(0.5f, Rate).ToArray());
        var muted = Source(clip);
        var loud = Source(clip);
        muted.Mute = true;
        loud.Volume = 0f;
        muted.Play();
        loud.Play();

        var heard = MixFrames(1000);
        Assert.All(heard, sample => Assert.Equal(0f, sample));
        // Silence alone would also fit a source that had stopped, so the time is checked as well:
        // it must have moved by the 1000 mixed frames.
        Assert.Equal(1000.0 / Rate, muted.Time, 1e-9);

        muted.Mute = false;
        heard = MixFrames(1000);
        // Only the unmuted source is heard now; the other one still has volume 0 and adds nothing.
        Assert.Equal(0.5f, heard[^1], 1e-6f);
    }

    [Fact]
    public void Twenty_loud_sources_never_clip()
    {
        // A full-scale square wave, the same on both sides. Twenty of them start together and add
        // up to 20 times the allowed level, so the mixer has to hold the sum within 1. The lower
        // bound of 0.5 keeps a mixer that just goes quiet from passing.
        var square = AudioClip.Stereo("horn", Enumerable.Range(0, 2 * 441).Select(i => i / 2 % 441 < 220 ? 1f : -1f).ToArray());
        for (var i = 0; i < 20; i++)
        {
            var source = Source(square);
            source.Loop = true;
            source.Play();
        }

        var peak = 0f;
        for (var block = 0; block < 44; block++)
        {
            peak = Math.Max(peak, MixFrames(1024).Max(Math.Abs));
        }

        Assert.InRange(peak, 0.5f, 1f);
    }

    [Fact]
    public void Mixing_allocates_nothing_once_warmed_up()
    {
        var clip = AudioClip.Mono("tick", Enumerable.Repeat(0.1f, 300).ToArray());
        var listener = new SceneObject(runtime, "camera").AddComponent<AudioListener>();
        var looping = Source(clip);
        looping.Loop = true;
        looping.Spatial = true;
        looping.Transform.Position = new Vector3(3, 0, 4);
        looping.Play();
        var shots = Source(null);
        var buffer = new float[2 * 512];
        // Fetched once, so that looking up the mixer isn't part of the measured loop.
        var mixer = Mixer;
        shots.PlayOneShot(clip);
        shots.PlayOneShot(clip);
        // Ten blocks are 5120 frames, enough for the 300-frame shots to end and for the mixer to
        // set up whatever it keeps between calls.
        for (var i = 0; i < 10; i++)
        {
            mixer.Mix(buffer);
        }

        // New shots are started before the measurement begins, so playing them and letting them
        // end is measured, while starting them is not.
        shots.PlayOneShot(clip);
        shots.PlayOneShot(clip);

        // The counter covers the current thread only, which is enough because Mix is called
        // directly on it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            mixer.Mix(buffer);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotNull(listener);
    }

    [Fact]
    public void Pausing_the_game_holds_game_sounds_but_not_interface_sounds()
    {
        var clip = AudioClip.Mono("blip", Enumerable.Repeat(0.25f, Rate).ToArray());
        var game = Source(clip);
        var button = Source(clip);
        button.IgnoresPause = true;
        button.Bus = AudioBus.Effects;
        game.Play();
        MixFrames(100);
        button.Play();

        // A time scale of 0 is what pauses the game. The game source stays at the 100 frames it
        // had already played, and only the button's 0.25 is heard; both together would give 0.5.
        runtime.Time.TimeScale = 0f;
        var heard = MixFrames(100);

        Assert.Equal(0.25f, heard[^1], 1e-6f);
        Assert.Equal(100.0 / Rate, game.Time, 1e-9);
        Assert.Equal(100.0 / Rate, button.Time, 1e-9);
    }

    [Fact]
    public void Music_and_effects_have_their_own_volume()
    {
        var clip = AudioClip.Mono("bed", Enumerable.Repeat(0.25f, Rate).ToArray());
        var music = Source(clip);
        music.Bus = AudioBus.Music;
        // Its bus is left at the default, which must follow the effects volume. Only the music
        // remains, at 0.25 x 0.5 = 0.125.
        var effect = Source(clip);
        Mixer.MusicVolume = 0.5f;
        Mixer.EffectsVolume = 0f;
        music.Play();
        effect.Play();

        Assert.Equal(0.125f, MixFrames(10)[^1], 1e-6f);
    }

    /// <summary>
    /// The level falls in a straight line from 1 at distance 1 to 0 at distance 50: (50 - 5) / 49 =
    /// 0.918 at 5, and 0.5 at 25.5. Closer than the minimum it stays at 1, and past the maximum it
    /// is 0. In the last row the listener has turned round, so a source at x = -5 is heard on the
    /// right.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.5f, 1f, 1f)]
    [InlineData(5f, 0f, 0f, 0f, 0.918f)]
    [InlineData(-5f, 0f, 0f, 0.918f, 0f)]
    [InlineData(0f, 0f, 25.5f, 0.5f, 0.5f)]
    [InlineData(0f, 0f, 80f, 0f, 0f)]
    [InlineData(-5f, 180f, 0f, 0f, 0.918f)]
    public void A_spatial_source_fades_with_distance_and_pans_to_the_listeners_side(
        float x, float listenerTurnDegrees, float z, float expectedLeft, float expectedRight)
    {
        var listener = new SceneObject(runtime, "camera").AddComponent<AudioListener>();
        listener.Transform.RotateLocal(Vector3.UnitY, listenerTurnDegrees);
        var source = Source(AudioClip.Mono("car", Enumerable.Repeat(1f, Rate).ToArray()));
        source.Spatial = true;
        source.Volume = 0.5f;
        source.MinDistance = 1f;
        source.MaxDistance = 50f;
        source.Transform.Position = new Vector3(x, 0, z);
        source.Play();

        var heard = MixFrames(10);

        Assert.Equal(0.5f * expectedLeft, heard[^2], 1e-3f);
        Assert.Equal(0.5f * expectedRight, heard[^1], 1e-3f);
    }

    [Fact]
    public void Without_a_sound_device_sources_play_on_in_silence_with_the_steps()
    {
        // The clip lasts half a second, which is 30 steps: after 29 it must still play, and the
        // thirtieth ends it. Mix is never called here, so the steps alone move the source.
        var source = Source(AudioClip.Mono("jingle", Enumerable.Repeat(0.1f, Rate / 2).ToArray()));
        source.Play();

        for (var step = 0; step < 29; step++)
        {
            runtime.Step();
        }

        Assert.True(source.IsPlaying);
        runtime.Step();
        Assert.False(source.IsPlaying);
        Assert.False(Mixer.IsDeviceDriven);
    }

    /// <summary>
    /// A null clip suits a source that is only used for one-shots, which bring their own clip.
    /// </summary>
    private AudioSource Source(AudioClip? clip)
    {
        var source = new SceneObject(runtime, "speaker").AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    /// <summary>
    /// Returns two samples per frame. Each call continues where the previous one ended, so a test
    /// can split one stretch of sound over several calls.
    /// </summary>
    private float[] MixFrames(int frames)
    {
        var buffer = new float[2 * frames];
        Mixer.Mix(buffer);
        return buffer;
    }
}
