/*
 * Checks the clips that the sound bank makes from the sound catalogue, mostly as theories that run
 * once per clip name. The name lists come from the bank, the catalogue and the song list, so a new
 * entry is tested without editing this class. ClipChecks does the measuring, and one test feeds it
 * a deliberately broken loop to show that it can fail.
 */
using Yorbline.Content.Sounds;
using Yorbline.Content.Sounds.Music;
using Yorbline.Engine.Audio;

namespace Yorbline.Content.Tests.Sounds;

public sealed class SoundBankTests
{
    /// <summary>Below this the clip would be near silent against the music.</summary>
    private const double QuietestRms = 0.03;

    /// <summary>The loudest a clip may be before the mixer, leaving room for the limiter.</summary>
    private const float LoudestPeak = 0.95f;

    /// <summary>
    /// Songs repeat, so a shorter one would be heard coming round too often.
    /// </summary>
    private const double ShortestMusicSeconds = 30;

    /// <summary>Seconds at the end of a one-shot that must already be near silence.</summary>
    private const double EndingSeconds = 0.02;

    /// <summary>Level of that ending against the clip's peak above which its stop would be heard.</summary>
    private const double QuietEnding = 0.02;

    public static TheoryData<string> Names => [.. SoundBank.Names];

    /// <summary>
    /// Loops and OneShots split the catalogue on the same flag, so an entry gets either the seam
    /// test or the ending test, never both.
    /// </summary>
    public static TheoryData<string> Loops => [.. SoundCatalog.All.Where(d => d.Loops).Select(d => d.Name)];

    public static TheoryData<string> OneShots => [.. SoundCatalog.All.Where(d => !d.Loops).Select(d => d.Name)];

    public static TheoryData<string> MusicNames => [.. Songs.All.Select(s => s.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_clip_is_heard_and_never_clips(string name)
    {
        var clip = SoundBank.Clip(name);

        // Finiteness needs its own check because Max passes over NaN, so the peak alone would not
        // reveal one.
        Assert.All(clip.Samples.ToArray(), s => Assert.True(float.IsFinite(s)));
        Assert.InRange(ClipChecks.Peak(clip), 0.3f, LoudestPeak);
        Assert.True(ClipChecks.Rms(clip) >= QuietestRms, $"{name} is nearly silent: RMS {ClipChecks.Rms(clip):F4}.");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Every_loop_runs_from_its_end_into_its_start_without_a_seam(string name)
    {
        var clip = SoundBank.Clip(name);

        Assert.True(ClipChecks.IsSeamless(clip, out var detail), $"{name} has a seam: {detail}");
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void Every_one_shot_dies_away_rather_than_stopping_short(string name)
    {
        // At 44100 frames per second, 0.02 s covers the last 882 frames.
        var level = ClipChecks.EndingLevel(SoundBank.Clip(name), EndingSeconds);

        Assert.True(level <= QuietEnding, $"{name} still sounds at {level:P1} of its peak in its last {EndingSeconds * 1000} ms.");
    }

    [Fact]
    public void A_tone_cut_off_in_mid_cycle_is_caught_as_a_seam()
    {
        // The tone runs 100.25 cycles, so it ends near its crest of 0.5 while the first sample is
        // 0. Its ordinary steps are at most about 0.007, which allows a seam of roughly 0.011, far
        // below the jump of 0.5.
        var cut = Enumerable.Range(0, 44100).Select(i => 0.5f * (float)Math.Sin(2 * Math.PI * 100.25 * i / 44100)).ToArray();

        Assert.False(ClipChecks.IsSeamless(AudioClip.Mono("cut", cut), out _));
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void Every_song_loops_after_more_than_half_a_minute(string name)
    {
        var clip = SoundBank.Clip(name);

        Assert.Equal(2, clip.Channels);
        Assert.True(clip.Length >= ShortestMusicSeconds, $"{name} loops after {clip.Length:F1} s.");
        // The catalogue must mark the song as a loop, which also puts it through the seam test.
        Assert.Contains(SoundCatalog.All, d => d.Name == name && d.Loops);
    }

    [Fact]
    public void A_clip_is_made_once_and_the_same_every_time()
    {
        var description = SoundCatalog.All.Single(d => d.Name == "BoltScrew1");

        // Clip must return the same object twice, while Make is compared by sample values, so
        // synthesis has to be repeatable.
        Assert.Same(SoundBank.Clip("BoltScrew1"), SoundBank.Clip("BoltScrew1"));
        Assert.Equal(SoundBank.Make(description).Samples.ToArray(), SoundBank.Make(description).Samples.ToArray());
    }

    [Fact]
    public void Asking_for_a_sound_nobody_described_says_which()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => SoundBank.Slot("honk"));

        Assert.Contains("honk", error.Message, StringComparison.Ordinal);
    }
}
