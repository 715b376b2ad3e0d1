/*
 * Checks that the pit stop's content exists and that a stop runs through with it. The first tests
 * ask the resource library for the names built from crew, role and sponsor numbers, and ask each
 * role's figure for its clips. The others step a TrackRig until a condition holds, then read the
 * outcome from the scene and from static state such as GV. Tests that run a full stop set
 * myRes.instance and PVPmgr.instance beforehand, because the pit-out uses both.
 */
using System.Globalization;
using Yorbline.Content.Crews;
using Yorbline.Content.Tracks;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Tests;

public sealed class PitContentTests
{
    /// <summary>The clips each role's figure must carry for the pit stop and its idle.</summary>
    public static TheoryData<int, string[]> RoleClips => new()
    {
        { 5100, ["driver_idle", "driver_idle_stand"] },
        { 5101, ["tire_idle", "tire_run_R", "tire_crew_idle_R", "tire_run_L", "tire_exit", "tire_exit_idle"] },
        { 5102, ["chief_idle_stand"] },
        { 5103, ["jack_idle", "jack_run_pushup_R", "jack_pushup_idle_R", "jack_run_pushup_L", "jack_run_pushup_L_Up", "jack_exit", "jack_exit_idle"] },
        { 5104, ["gas_idle", "gas_run", "gas_insert", "gas_exit", "gas_exit_idle"] },
    };

    [Fact]
    public void EveryCrewFigurePitBoxAndSkinTheTrackCanNameResolves()
    {
        var library = new Runtime().Resources;
        TrackPrefabs.Register(library);
        // Starting at NoSponsor means that the look without a sponsor needs its textures too.
        for (var sponsor = EventTrackMgr.NoSponsor; sponsor <= EventTrackMgr.LastSponsor; sponsor++)
        {
            Assert.True(library.HasTexture(EventTrackMgr.PitBoxFolder + Id(sponsor) + EventTrackMgr.PitBoxSuffix), $"Pit box of {sponsor}.");
            for (var crew = EventTrackMgr.FirstCrew; crew <= EventTrackMgr.LastCrew; crew++)
            {
                Assert.True(library.HasTexture(textureaction.TextureFolder + Id(crew) + "_" + Id(sponsor)), $"Overalls of {crew} for {sponsor}.");
                for (var role = EventTrackMgr.DriverRole; role <= CrewPrefab.LastRole; role++)
                {
                    Assert.True(library.HasTemplate("Prefabs/PitCrew/" + Id(crew) + "_" + Id(role)), $"Figure {crew}_{role}.");
                }
            }

            for (var role = EventTrackMgr.DriverRole; role <= CrewPrefab.LastRole; role++)
            {
                // Helmets are named sponsor first, then role, while the overalls above are named
                // crew first, then sponsor.
                var own = textureaction.TextureFolder + Id(sponsor) + "_" + Id(role);
                var jack = textureaction.TextureFolder + Id(sponsor) + "_" + textureaction.JackRole;
                // Roles 5101 and 5104 may do without a helmet of their own if the sponsor has one
                // for JackRole. For sponsor 5003 and role 5102, only 5003_5102 will do.
                Assert.True(library.HasTexture(own) || (role is 5101 or 5104 && library.HasTexture(jack)), $"Helmet of {sponsor} for {role}.");
            }
        }

        foreach (var path in (ReadOnlySpan<string>)["Prefabs/StartCut/Tricycle", "Prefabs/StartCut/Boss", EventTrackMgr.SkidLeftEffect, EventTrackMgr.SkidRightEffect, EventTrackMgr.RunnerFlameEffect])
        {
            Assert.True(library.HasTemplate(path), path);
        }
    }

    [Theory]
    [MemberData(nameof(RoleClips))]
    public void EachRoleCarriesTheClipsThePitStopPlays(int role, string[] clips)
    {
        var figure = CrewPrefab.Build(new Runtime(), 2004, role);
        // The clip player sits on the figure's first child, not on its root.
        var player = figure.Transform.GetChild(0).Owner.GetComponent<ClipPlayer>()!;
        Assert.All(clips, clip => Assert.NotNull(player.Find(clip)));
    }

    [Fact]
    public void AFullStopOnTheTrainingTrackLiftsTheCarChangesItsWheelsAndSendsItOut()
    {
        var rig = TrackRig.Training();
        rig.Ui.changeCrewStorage();

        // The pit-out pays its reward from the resource record and the PVP profile.
        myRes.instance = new myRes();
        PVPmgr.instance = new PVPmgr();
        rig.RunUntil(() => GV.gEntireLoad, 2, "the player's car to start");
        var track = rig.Track;
        var body = track.carPitAni!.Transform;
        var wheel = track.frWheel!.Parent!;
        // Vector3 is a value type, so this keeps the wheel's resting place while the wheel itself
        // moves during the stop.
        var hub = wheel.LocalPosition;
        // The stop begins with 0 here, and the return to 1 further down is the sign that the car
        // runs again.
        GV.gDuraMinus = 0f;
        track.PitInAnimation(null);
        rig.RunUntil(() => track.carPitAni.IsPlayingClip("Right_Up"), 15, "the jack to lift the right side");
        // The wait above ends when the lift clip starts and this one when it stops, so the two
        // checks below see the car fully raised with its right wheel moved outwards along x.
        rig.RunUntil(() => !track.carPitAni.IsPlayingClip("Right_Up"), 2, "the right wheels to come off");
        Assert.True(body.LocalPosition.Y > 0f, "The car stands raised on the jack.");
        Assert.True(wheel.LocalPosition.X > hub.X, "The right front wheel is off its hub.");
        rig.RunUntil(() => track.isSkid, 20, "the car to drive out");
        // A rate above 0 shows that smoke is really being emitted at the drive-out, not just that
        // an emitter is attached.
        Assert.Contains(track.pitCar!.GetComponentsInChildren<Engine.Graphics.ParticleEmitter>(includeInactive: true), e => e.RateOverTime > 0f);
        rig.RunUntil(() => rig.Manager.mGameState == GAMESTATE.TRAININGRACE, 5, "the race to go on");
        rig.RunUntil(() => GV.gDuraMinus == 1f, 1, "the car to run again");
        // The comparison is exact: the wheel must return to its stored place, not merely near it.
        Assert.Equal(hub, wheel.LocalPosition);
        Assert.True(track.getMyCar()!.ActiveSelf);

        // A second stop, once the HUD is back, lights the same two smoke puffs again instead of adding a pair.
        rig.RunFor(EventTrackMgr.HudReturnDelay + 0.1);
        GV.gDuraMinus = 0f;
        track.PitInAnimation(null);
        // isSkid may still be set from the first drive-out, and waiting for true would then end at
        // once. Seeing it fall first ties the next wait to the second stop.
        rig.RunUntil(() => !track.isSkid, 30, "the second wheel spin");
        rig.RunUntil(() => track.isSkid, 30, "the second drive-out");
        Assert.Equal(2, track.pitCar!.GetComponentsInChildren<Engine.Graphics.ParticleEmitter>(includeInactive: true).Count);
        rig.RunUntil(() => GV.gPitCount == 2, 5, "the second pit-out");
        // The checks above could pass although an error was logged on the way, so the log is read
        // last.
        Assert.Null(rig.Runtime.Log.LastError);
    }

    [Fact]
    public void InARaceTheNeighbouringCrewsStandInTheirBoxesOnlyWhileThePlayerPits()
    {
        var rig = TrackRig.Race();
        rig.Ui.changeCrewStorage();
        myRes.instance = new myRes();
        PVPmgr.instance = new PVPmgr();
        rig.Manager.mGameState = GAMESTATE.RACE;
        var track = rig.Track;
        // Goes from each group to its slots and on to the first child of each slot, which is the
        // figure. The list is built once, so the later checks look at the same objects.
        var neighbours = track.AiPitCrew.SelectMany(group => group.Transform.Children).Select(slot => slot.GetChild(0).Owner).ToList();
        Assert.All(neighbours, figure => Assert.False(figure.ActiveSelf));
        GV.gDuraMinus = 0f;
        track.PitInAnimation(null);
        // No step runs between the call and this check, so the crews must appear within
        // PitInAnimation itself.
        Assert.All(neighbours, figure => Assert.True(figure.ActiveSelf));
        // This wait has a meaning only while the stop holds the state away from RACE. The crews
        // then get one more second to leave.
        rig.RunUntil(() => rig.Manager.mGameState == GAMESTATE.RACE, 30, "the race to go on");
        rig.RunUntil(() => neighbours.All(figure => !figure.ActiveSelf), 1, "the neighbouring crews to leave");
        Assert.Null(rig.Runtime.Log.LastError);
    }

    [Fact]
    public void ACarChangeSwapsTheModelAndThePitCarAndChoosingItAgainTakesItBackFromThePool()
    {
        var rig = TrackRig.Training();
        rig.RunUntil(() => GV.gEntireLoad, 2, "the player's car to start");
        var track = rig.Track;
        var first = track.getMyCar()!;
        var firstPit = track.pitCar!;
        // changeCar picks the model by this id, so it must be set before the call.
        TrackRig.Info.currentCarId = 3005;
        track.changeCar();
        var second = track.getMyCar()!;
        Assert.Equal("3005", second.Name);
        Assert.Same(second, track.mymakeCars[track.myCarNumber]!.Transform.GetChild(1).Owner);
        // The lapping car and the pit car bear the same name but must be two separate objects,
        // since each is placed and shown on its own.
        Assert.NotSame(second, track.pitCar);
        Assert.Equal("3005", track.pitCar!.Name);
        Assert.Same(track.pitCar.GetComponent<CarType>()!.Tires[0], track.flWheel);

        // A car object is named after its id, so the first car's name gives the id to go back to.
        TrackRig.Info.currentCarId = int.Parse(first.Name, CultureInfo.InvariantCulture);
        track.changeCar();
        // Two objects of the first model exist by now, the lapping one and the pit one. Either may
        // return as the lapping car, and finding one of them shows reuse instead of a new build.
        Assert.Contains(track.getMyCar(), new[] { first, firstPit });
        rig.RunFor(1);
        Assert.True(rig.MyCar.Owner.GetComponent<ClipPlayer>()!.IsPlaying, "The car keeps lapping through the changes.");
    }

    [Fact]
    public void ASponsorChangeRedressesTheDecoyAndTheCrew()
    {
        var rig = TrackRig.Training();
        var track = rig.Track;
        OtherManger.instance = new OtherManger();
        // The sponsor must be set before changSpon, which dresses the cars and the crew from it.
        OtherManger.instance.other.mForeverSpon = 5003;
        track.changSpon();
        // The third sponsor wears the third brand's mark, number 2 counted from 0.
        Assert.EndsWith("_2", BodyTexture(track.mymakeCars[0]!.GetComponent<CarType>()!), StringComparison.Ordinal);
        var tyres = track.pitCrewGroup!.Transform.GetChild(0).GetChild(0).Owner.GetComponent<textureaction>()!;
        var helmet = tyres.FindHeadCrew()!.GetComponent<Engine.Graphics.MeshRenderer>()!.Material!.MainTexture!.Name;
        // The tyre figure wears the sponsor's helmet of role 5103, which is the fallback that the
        // resource test accepts for role 5101.
        Assert.Equal("5003_5103", helmet);
        Assert.EndsWith("_2", BodyTexture(track.pitCar!.GetComponent<CarType>()!), StringComparison.Ordinal);
    }

    /// <summary>
    /// The result becomes part of a resource name, so it must not vary with the machine's culture.
    /// </summary>
    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>The livery on the body: the body renderer is the parent of the class anchor; its name ends in the number of the sponsor's brand.</summary>
    private static string BodyTexture(CarType car) =>
        car.CarClass!.Parent!.Owner.GetComponent<Engine.Graphics.MeshRenderer>()!.Material!.MainTexture!.Name;
}
