/*
 * Covers two AudioMgr sounds that change over time: the boost, which loops on the effect source
 * and fades when stopped, and the engine rev, whose pitch climbs on the finish source while the
 * accelerator is held and falls after its release. Both move in timed steps, so the tests advance
 * the rig's clock with Run and check the value reached at that point. The first step of the fade
 * and of the climb happens inside the call itself, before any time passes.
 */
namespace Yorbline.Game.Tests.core;

public sealed class BoostAndRevTests
{
    /// <summary>
    /// One engine step in seconds. The rev moves once per three of these, 0.05 s, and each move
    /// changes the pitch by 0.05.
    /// </summary>
    private const double Step = 1.0 / 60;

    [Fact]
    public void The_boost_repeats_its_clip_until_it_is_stopped()
    {
        var rig = new SoundRig();

        rig.Audio.playBoost();
        rig.Run(SoundRig.ClipLength * 3);

        Assert.True(rig.Audio.effectListener.IsPlaying);
        Assert.Equal(rig.LevelOf(nameof(AudioMgr.n2o)), rig.Heard(rig.Audio.effectListener), 1e-6f);
    }

    [Fact]
    public void Stopping_the_boost_fades_it_in_four_steps_and_leaves_the_volume_at_one()
    {
        var rig = new SoundRig();
        rig.Audio.playBoost();

        rig.Audio.playStopBoost();
        var heard = new List<float>();
        // The volume is read before time moves, so the first reading is the 0.8 set by
        // playStopBoost itself. Each 0.1 s then takes off 0.2, and the fourth wait ends the fade,
        // stops the source and puts the volume back to 1.
        for (var i = 0; i < 4; i++)
        {
            heard.Add(rig.Audio.effectListener.Volume);
            rig.Run(0.1);
        }

        Assert.Equal([0.8f, 0.6f, 0.4f, 0.2f], heard, new Near(1e-5f));
        Assert.False(rig.Audio.effectListener.IsPlaying);
        Assert.Equal(1f, rig.Audio.effectListener.Volume);

        // No repeat follows once the boost is stopped.
        rig.Run(SoundRig.ClipLength * 2);
        Assert.False(rig.Audio.effectListener.IsPlaying);
    }

    [Fact]
    public void A_second_stop_during_the_fade_starts_no_second_fade()
    {
        var rig = new SoundRig();
        rig.Audio.playBoost();
        rig.Audio.playStopBoost();
        rig.Run(0.1);

        rig.Audio.playStopBoost();

        Assert.Equal(0.6f, rig.Audio.effectListener.Volume, 1e-5f);
        rig.Run(0.1);
        Assert.Equal(0.4f, rig.Audio.effectListener.Volume, 1e-5f);
    }

    /// <summary>
    /// The checks look at volume and routines rather than IsPlaying, since myCarPitOutPVP also
    /// plays its own clip on the same source.
    /// </summary>
    [Theory]
    [InlineData(nameof(AudioMgr.playBoostAutoStop))]
    [InlineData(nameof(AudioMgr.myCarPitOutPVP))]
    public void Cutting_the_boost_during_its_fade_silences_it_at_once_with_the_volume_back_at_one(string operation)
    {
        var rig = new SoundRig();
        rig.Audio.playBoost();
        rig.Audio.playStopBoost();
        rig.Run(0.1);

        typeof(AudioMgr).GetMethod(operation)!.Invoke(rig.Audio, null);
        rig.Run(0.3);

        Assert.Equal(1f, rig.Audio.effectListener.Volume);
        Assert.False(rig.Audio.IsRoutineRunning("decreaseBoostSound"));
        Assert.False(rig.Audio.IsRoutineRunning("loopBoostSound"));
    }

    [Fact]
    public void The_held_accelerator_revs_the_engine_up_to_twice_its_pitch_and_the_release_lets_it_fall_to_nothing()
    {
        var rig = new SoundRig();
        var finish = rig.Audio.finishListener;
        finish.Mute = true;

        rig.Audio.pressGear();

        Assert.False(finish.Mute);
        Assert.Equal(1.05f, finish.Pitch, 1e-5f);
        Assert.Equal(rig.LevelOf(nameof(AudioMgr.carengineloop_pitstop)), rig.Heard(finish), 1e-6f);
        // The press gives 1.05, so nineteen ticks reach 2. The loop runs twenty-four, and the
        // spare ones show that the pitch is held there.
        for (var tick = 1; tick < 25; tick++)
        {
            rig.Run(3 * Step);
        }

        Assert.Equal(2f, finish.Pitch);
        Assert.Equal(1f, finish.Volume);

        rig.Audio.releaseGear();
        rig.Run(3 * Step);
        Assert.Equal(1.95f, finish.Pitch, 1e-5f);
        // Twenty more ticks take 1.95 down to 0.95, and below 1 the volume has come down with the
        // pitch. The thirty ticks after that overrun the nineteen needed to reach 0, so the pitch
        // must stop there and not go negative.
        rig.Run(20 * 3 * Step);
        Assert.Equal(0.95f, finish.Pitch, 1e-5f);
        Assert.Equal(0.95f, finish.Volume, 1e-5f);
        rig.Run(30 * 3 * Step);
        Assert.Equal(0f, finish.Pitch);
    }

    [Fact]
    public void A_press_while_the_rev_still_sounds_starts_no_second_rev()
    {
        var rig = new SoundRig();
        rig.Audio.pressGear();
        rig.Run(3 * Step);
        rig.Audio.releaseGear();

        rig.Audio.pressGear();
        rig.Run(3 * Step);

        // One rev climbing again: 1.05, 1.10, then 1.15; a second one would have added another step per tick.
        Assert.Equal(1.15f, rig.Audio.finishListener.Pitch, 1e-5f);
    }

    [Fact]
    public void Stopping_the_rev_mutes_the_finish_source_and_puts_pitch_and_volume_back()
    {
        var rig = new SoundRig();
        rig.Audio.pressGear();
        rig.Audio.releaseGear();
        // Ten falling ticks bring the pitch to about 0.55, so the 1 expected at the end has to
        // come from stopGear. The extra tick after the stop would expose a routine still changing
        // it.
        rig.Run(10 * 3 * Step);

        rig.Audio.stopGear();
        rig.Run(3 * Step);

        var finish = rig.Audio.finishListener;
        Assert.True(finish.Mute);
        Assert.False(finish.IsPlaying);
        Assert.Equal(1f, finish.Pitch);
        Assert.Equal(1f, finish.Volume);
    }

    [Fact]
    public void With_the_sound_off_the_accelerator_makes_no_sound()
    {
        var rig = new SoundRig(soundOn: false);
        rig.Audio.finishListener.Mute = true;

        rig.Audio.pressGear();

        Assert.True(rig.Audio.finishListener.Mute);
        Assert.False(rig.Audio.finishListener.IsPlaying);
        Assert.False(rig.Audio.IsRoutineRunning("pressGearStart"));
    }

    private sealed class Near(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// A constant hash keeps the comparer's contract: two floats within the tolerance count as
        /// equal and so must share a hash code.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
