/*
 * Runs whole pit stops on PitBoxFixture's track and checks their timing, flags and visible
 * objects. A test sets the crew levels, changes the crew row if it needs to, calls PitIn and then
 * steps the clock until a flag changes. The flags follow the stop: bGas covers the fuelling, bPit
 * lasts until the chief's check is done, and GV.gDuraMinus returns to 1 once the car has driven
 * out. Expected times are worked out by hand from clip lengths, clip speeds and crew abilities.
 */
namespace Yorbline.Game.Tests.Track;

public sealed class PitStopTests
{
    /// <summary>One step of the game's clock: every wait ends on a step, so each may overrun by up to one.</summary>
    private const double Frame = 1.0 / 60.0;

    /// <summary>Waits in a row in the crew's work: two on clips, four timers and the wait for the fuel.</summary>
    private const int CrewWaits = 7;

    /// <summary>
    /// Each figure is (default + level x plus) / 1000, with the level capped at the limit. The
    /// chief gives 1500 + 3 x 100 = 1.8. Only the jack man hits his cap: level 6 counts as 4, so
    /// 800 + 4 x 100 = 1.2. The fuel man's plus is negative, so 3000 - 100 = 2.9. Indexes outside
    /// the abilities give 0.
    /// </summary>
    [Theory]
    [InlineData(CrewAbility.Chief, 1.8f)]
    [InlineData(CrewAbility.Driver, 1.4f)]
    [InlineData(CrewAbility.Jack, 1.2f)]
    [InlineData(CrewAbility.TireRun, 1.2f)]
    [InlineData(CrewAbility.TireChange, 1.5f)]
    [InlineData(CrewAbility.Gas, 2.9f)]
    [InlineData(6, 0f)]
    [InlineData(-1, 0f)]
    public void EachCrewAbilityComesFromItsColumnsAtTheCappedLevel(int index, float expected)
    {
        var pit = new PitBoxFixture();
        pit.SetLevels();
        Assert.Equal(expected, pit.Track.getCrewAbility(index), 4);
    }

    // Drive-in 3 s at 1.5 = 2 s, push-up 1.2 s at 1.2 = 1 s: the driver starts after 2 s and waits 1.4 s.
    // Then the slower of fuel and two tyre changes with the left push-up (2.4 s at 1.2 = 2 s) and the chief's 1.8 s.
    [Theory]
    [InlineData(3000, 800, 2.0 + 1.4 + (1.5 + 2.0 + 1.5) + 1.8)]
    [InlineData(6000, 800, 2.0 + 1.4 + 5.9 + 1.8)]
    [InlineData(3000, 100, (1.2 / 0.5) + 1.4 + (1.5 + (2.4 / 0.5) + 1.5) + 1.8)]
    public void TheCrewWorksAsLongAsItsSlowestTasksTake(int gasDefault, int jackDefault, double seconds)
    {
        var pit = new PitBoxFixture();
        pit.SetLevels();
        // Only the defaults change and the levels still count: fuel 6000 gives 5.9 s, longer than
        // the 5 s of tyre work, and jack 100 gives speed 0.5, which makes his first push-up (2.4
        // s) outlast the 2 s drive-in.
        pit.Row.Gas_Stat_Default = gasDefault;
        pit.Row.Jack_Stat_Default = jackDefault;
        var start = pit.Seconds;
        pit.PitIn();
        // Wait for the flag to rise first; otherwise the next wait could end at once on a timer
        // that has not started.
        pit.RunUntil(() => pit.Track.bPit, 1, "the pit timer to start");
        pit.RunUntil(() => !pit.Track.bPit, 30, "the crew to finish");
        // Waits overrun but do not end early, so the range allows one frame below and seven, about
        // 0.12 s, above.
        Assert.InRange(pit.Seconds - start, seconds - Frame, seconds + (CrewWaits * Frame));
    }

    [Fact]
    public void TheCarIsHeldUntilTheSlowestTaskEndsThenRunsWithFullDurability()
    {
        var pit = new PitBoxFixture();
        pit.SetLevels();
        // Fuel now takes 5.9 s against 5 s for the tyres, so the end of fuelling is the end of the
        // slowest task and only the chief's check remains.
        pit.Row.Gas_Stat_Default = 6000;
        // Starting from zero lets the later check prove that the stop refilled it.
        PitBoxFixture.Info.mCarInfo!.mDurability = 0;
        pit.PitIn();
        pit.RunUntil(() => pit.Track.bGas, 10, "the fuel man to start");
        pit.RunUntil(() => !pit.Track.bGas, 10, "the fuel to go in");
        Assert.Equal(0f, GV.gDuraMinus);
        Assert.True(pit.Track.bPit, "The chief's check waits for the fuel.");

        // After the crew: the wheel spin (0.7 s) and the drive-out (2 s at 1.5) before the car runs again.
        pit.RunUntil(() => !pit.Track.bPit, 5, "the chief's check");
        var released = pit.Seconds;
        pit.RunUntil(() => GV.gDuraMinus == 1f, 5, "the car to be released");
        // The expected gap is 0.7 + 1.33 = 2.03 s, with a frame of overrun for each of up to three
        // waits.
        Assert.InRange(pit.Seconds - released, 0.7 + (2.0 / 1.5) - Frame, 0.7 + (2.0 / 1.5) + (3 * Frame));
        Assert.Equal(1, GV.gPitCount);
        Assert.True(PitBoxFixture.Info.mCarInfo!.mDurability > 0, "Pit-out refills the durability.");
        Assert.True(pit.MyModel.ActiveSelf, "The car is back on the track.");
        Assert.False(pit.Track.pitCar!.ActiveSelf);
        Assert.False(pit.Track.pitCam!.ActiveSelf);
        Assert.Equal(EventTrackMgr.PlayerTag, pit.Track.mymakeCars[0]!.Tag);
    }

    [Fact]
    public void TheGameIsInThePitFromPitInUntilThePitOutClipEnds()
    {
        var pit = new PitBoxFixture();
        pit.SetLevels();
        pit.Manager.mGameState = GAMESTATE.TRAININGRACE;
        pit.PitIn();
        Assert.Equal(GAMESTATE.PITIN, pit.Manager.mGameState);
        var pitOutSeen = false;
        // Steps by hand instead of using RunUntil because the drive-out clip plays only for part
        // of the stop and has to be looked for on every frame.
        while (pit.Manager.mGameState == GAMESTATE.PITIN)
        {
            Assert.True(pit.Seconds < 30, "The pit stop never ended.");
            pitOutSeen |= pit.Track.pitStopAnim!.IsPlayingClip(EventTrackMgr.PitOutClip);
            pit.Runtime.Step();
        }

        Assert.True(pitOutSeen, "The state changed before the car drove out.");
        Assert.False(pit.Track.pitStopAnim!.IsPlayingClip(EventTrackMgr.PitOutClip));
        Assert.Equal(GAMESTATE.TRAININGRACE, pit.Manager.mGameState);
    }

    [Fact]
    public void TheCrewShowsForTheStopAndLeavesAfterIt()
    {
        var pit = new PitBoxFixture();
        pit.SetLevels();
        pit.PitIn();
        pit.Runtime.Step();
        Assert.All(pit.Track.crewPitAni, crew => Assert.True(crew!.Owner.ActiveInHierarchy));
        Assert.True(pit.Track.pitCam!.ActiveSelf);
        Assert.False(pit.MyModel.ActiveSelf);
        Assert.Equal(EventTrackMgr.PittingTag, pit.Track.mymakeCars[0]!.Tag);
        // The pit count rises at the pit-out, and the crew may take up to a second more to leave.
        pit.RunUntil(() => GV.gPitCount == 1, 30, "the pit-out");
        pit.RunUntil(() => !pit.Track.crewPitAni[0]!.Owner.ActiveInHierarchy, 1, "the crew to leave");
        Assert.All(pit.Track.crewPitAni, crew => Assert.False(crew!.Owner.ActiveInHierarchy));
    }

    [Fact]
    public void InALapRaceTheNeighbouringCrewsShowAndThePlayerIsMarkedAsPitting()
    {
        var pit = new PitBoxFixture(raceMode.normalRace);
        pit.SetLevels();
        var group = new Engine.Scenes.SceneObject(pit.Runtime, "AiPit_Crew");
        var slot = new Engine.Scenes.SceneObject(pit.Runtime, "5101", group.Transform);
        var figure = new Engine.Scenes.SceneObject(pit.Runtime, "2003_5101", slot.Transform);
        // Hidden beforehand, so that finding it active proves the pit-in showed it.
        figure.SetActive(false);
        pit.Track.AiPitCrew = [group];
        var standings = new Standings();
        pit.Ui.rankPanel = standings;
        pit.PitIn();
        Assert.True(figure.ActiveSelf);
        Assert.True(standings.Pitting);
        pit.RunUntil(() => !pit.Track.bPit, 30, "the crew to finish");
        Assert.False(standings.Pitting);
        // A lap race goes back to RACE, where the training stop above goes back to TRAININGRACE.
        pit.RunUntil(() => pit.Manager.mGameState == GAMESTATE.RACE, 10, "the race to go on");
        pit.RunUntil(() => !figure.ActiveSelf, 1, "the neighbouring crew to leave");
    }

    /// <summary>The standings panel as far as the pit stop tells it anything.</summary>
    private sealed class Standings : IStandingsPanel
    {
        public bool Pitting { get; private set; }

        public void checkMyPitInfo(bool inPit) => Pitting = inPit;

        public void checkLapCountTest(int slot, int lap)
        {
        }

        public void checkLastLapTest(int slot)
        {
        }

        public void checkSlowPoint(bool slow, int place)
        {
        }

        public void checkMyPos(int place, int lap)
        {
        }

        public void checkMyRank()
        {
        }
    }
}
