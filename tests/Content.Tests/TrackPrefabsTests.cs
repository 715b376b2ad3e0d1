/*
 * Checks that the registered track, car and crew templates match what the game looks up by path,
 * name and child index. One test walks the shipped tables and id ranges, another inspects an
 * instantiated track, and the last checks the lap clip against the circuit's corners. Renaming or
 * reordering objects in a template can break game code that the compiler cannot check, and these
 * tests are meant to show it.
 */
using Yorbline.Content.Tables;
using Yorbline.Content.Tracks;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Tests;

public sealed class TrackPrefabsTests
{
    /// <summary>
    /// Gives a test its own runtime with the track content registered, so instantiated objects are
    /// not shared between tests.
    /// </summary>
    private static Runtime Library()
    {
        var runtime = new Runtime();
        TrackPrefabs.Register(runtime.Resources);
        return runtime;
    }

    [Fact]
    public void EveryTrackOfTheTableHasAModelAndEveryCarIdABodyWithItsKits()
    {
        var runtime = Library();
        // The tables are static, so rows left by an earlier test are cleared before the count is
        // taken.
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        Assert.Equal(105, trackStorage.instance!.dictionary.Count);
        Assert.All(trackStorage.instance.dictionary.Values, row => Assert.True(runtime.Resources.HasTemplate(TrackPrefabs.TrackPath(row.Track_ID)), $"Track model {row.Track_ID} is missing."));

        // Each model's lap clip is warped for its rows' section points, so the rows of one model agree on them.
        Assert.All(trackStorage.instance.dictionary.Values.GroupBy(row => row.Track_ID), rows =>
            Assert.Single(rows.Select(r => (r.Brake_Poin_1, r.Brake_Poin_2, r.Brake_Poin_3, r.Brake_Poin_4, r.Accel_Poin_1, r.Accel_Poin_2, r.Accel_Poin_3, r.Accel_Poin_4)).Distinct()));
        // Cars in this range need the full set: four tyres, boosts, a class object, a driver seat
        // and a template for each of the six class letters.
        for (var id = EventTrackMgr.FirstCarId; id <= EventTrackMgr.LastCarId; id++)
        {
            var car = runtime.Resources.Instantiate("Prefabs/MyCar/" + id)!;
            var type = car.GetComponent<CarType>()!;
            Assert.Equal(4, type.Tires.Count);
            Assert.NotEmpty(type.boosts);
            Assert.NotNull(type.CarClass);
            Assert.NotNull(car.Transform.GetChild(0).Find(EventTrackMgr.DriverSeatName));
            foreach (var letter in new[] { "D", "C", "B", "A", "S", "SS" })
            {
                Assert.True(runtime.Resources.HasTemplate($"Prefabs/Car_Class/{id}_{letter}"));
            }
        }

        // The ids after the last regular car are only required to have a body; their class kits
        // are not checked.
        for (var id = EventTrackMgr.LastCarId + 1; id <= GV.maxCarId; id++)
        {
            Assert.True(runtime.Resources.HasTemplate("Prefabs/MyCar/" + id), $"Prize car {id} has no body.");
        }

        for (var crew = EventTrackMgr.FirstCrew; crew <= EventTrackMgr.LastCrew; crew++)
        {
            // Role ids run from 5100 to 5104 inclusive, so a crew needs five templates.
            for (var role = 5100; role <= 5104; role++)
            {
                Assert.True(runtime.Resources.HasTemplate($"Prefabs/PitCrew/{crew}_{role}"));
            }
        }
    }

    [Fact]
    public void TheTrackModelCarriesTheLayoutTheBuildsRelyOn()
    {
        var runtime = Library();
        var track = runtime.Resources.Instantiate(TrackPrefabs.TrackPath(1))!;
        var manager = track.GetComponent<EventTrackMgr>()!;
        // The car roots must be the first children of the track, because they are reached by index
        // rather than by name.
        for (var i = 0; i < EventTrackMgr.CarRootCount; i++)
        {
            var root = track.Transform.GetChild(i);
            Assert.NotNull(root.Owner.GetComponent<Yorbline.Engine.Animation.ClipPlayer>()!.Find(TrackClip.Name));
            // The innermost node has to start empty, since a leftover child would sit beside the
            // car model placed there.
            Assert.Equal(0, root.GetChild(0).GetChild(0).ChildCount);
        }

        Assert.NotNull(track.Transform.Find(EventTrackMgr.EnvironmentName + "/" + EventTrackMgr.PeopleName));
        Assert.NotNull(track.Transform.Find(EventTrackMgr.LightName));
        Assert.NotNull(track.Transform.Find(EventTrackMgr.ArrowName));
        Assert.Equal(4, manager.mainCam.Count);
        Assert.NotNull(manager.mainCam[0].Transform.Parent!.Find(EventTrackMgr.FifthRigName));
        // The pit object must be the second child of its parent, so inserting a sibling before it
        // fails here.
        Assert.Same(manager.pitObj!.Transform, manager.pitObj.Transform.Parent!.GetChild(1));
        Assert.NotNull(manager.pitObj.Transform.Find(EventTrackMgr.PitBoxName));
        // This comparison also fixes the order of the crew, not just their names.
        Assert.Equal(["5101", "5102", "5103", "5104"], manager.pitCrewGroup!.Transform.Children.Select(c => c.Owner.Name));
        Assert.Equal(4, manager.AiPitObj.Length);
        Assert.All(manager.AiPitObj, box => Assert.NotNull(box.Transform.Find(EventTrackMgr.PitBoxName)));
    }

    [Fact]
    public void TheLapClipBrakesIntoTheCornersAndAcceleratesOutOfThem()
    {
        var coast = new CoastCircuit();
        var windows = TrackSections.For(3);
        Assert.Equal([(4.5f, 6.5f), (9.5f, 16.5f)], windows);
        var clip = TrackClip.Bake(coast.Circuit, windows);
        // Corners come back as distances from the start line, in the same order as the windows, so
        // StartDistance is added before looking up the path.
        var corners = TrackClip.Corners(coast.Circuit, windows);
        var curve = clip.Bindings[0].Position!;
        var path = coast.Circuit.Path;
        var cursor = 0;
        for (var c = 0; c < corners.Length; c++)
        {
            // The sharpest bend of each braking window is the corner the window was laid on.
            var apex = path.Centre[path.IndexAt(coast.Circuit.StartDistance + corners[c])];
            // The middle of the first window is (4.5 + 6.5) / 2 = 5.5 s and of the second (9.5 +
            // 16.5) / 2 = 13 s. At those times the clip must be within 15 units of the corner.
            var middle = (windows[c].Brake + windows[c].Accel) / 2f;
            Assert.True(System.Numerics.Vector3.Distance(apex, curve.Sample(middle, ref cursor)) < 15f, $"Corner {c} is not in its braking window.");
        }

        Assert.Equal(TrackClip.Length, clip.Length);
    }
}
