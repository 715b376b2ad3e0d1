using Yorbline.Content.Composition;
using Yorbline.Content.Tracks;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Triggers;
using Yorbline.Game;

namespace Yorbline.Content.Tests;

public sealed class EventCourseTests
{
    /// <summary>The volumes the player's car must pass on each kind of course, in the order it passes them.</summary>
    private static readonly Dictionary<EventCourseKind, string[]> Passed = new()
    {
        [EventCourseKind.Drag] = [EventVolumes.FirstFinishCam, EventVolumes.FirstFinish, EventVolumes.FirstResultCam],
        [EventCourseKind.City] = [EventVolumes.FirstFinishCam, EventVolumes.FirstFinishCam, EventVolumes.SecondFinishCam, EventVolumes.SecondResultCam, EventVolumes.SecondFinish],
    };

    public static TheoryData<int> Courses => [0, 1, 2, 3];

    /// <summary>
    /// The fastest clip speed the tables allow an event car: the quickest engine of any car at its top level in the
    /// top class, raised by the strongest boost and the highest tap bonus the shop's tap item reaches.
    /// </summary>
    private static float TopSpeed()
    {
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        var classFactor = 1f + (carStorage.ClassGet(3105 + carStorage.ClassRowOffset).MaxSpeed_Add * 0.01f);
        var topEngine = carStorage.instance!.dictionary.Values.Max(c =>
            classFactor * ((c.Engine_Stat_Default * 0.001f) + (classFactor * (c.Engine_Up_Limit + 10) * c.Engine_Stat_Plus * 0.001f)));
        var topBoost = carStorage.instance.dictionary.Values.Max(c => (c.Boost_Stat_Default + ((c.Boost_Up_Limit + 10) * c.Boost_Stat_Plus)) * 0.001f * 0.01f);
        var topTap = (shopStorage.instance!.dictionary.Values.Max(s => s.Upgrade_MAX) * GameUI.TapBonusPerLevel) + 1f;
        return (topEngine * (1f + topBoost)) + topTap;
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void At_the_top_speed_the_tables_allow_the_players_car_passes_every_volume_of_its_course_once(int raceIndex)
    {
        var speed = TopSpeed();
        Assert.True(speed > 5f, $"The top speed {speed} looks too low to test with.");
        var runtime = new Runtime();
        var course = EventCourses.ByRaceIndex[raceIndex];
        var root = EventCourseKit.Build(runtime, course);
        var race = root.GetComponent<EventRace>()!;
        var seen = race.PlayerHolder!.AddComponent<VolumeLog>();
        root.SetActive(true);
        var clips = race.mCarPos!.GetComponent<ClipPlayer>()!;
        string[] legs = course.Kind == EventCourseKind.Drag ? [CarControl.FirstLeg] : [CarControl.FirstLeg, CarControl.PitInClip, CarControl.SecondLeg];
        foreach (var leg in legs)
        {
            clips[leg].Speed = speed;
            clips.Play(leg);
            for (var step = 0; step < 60 * 60 && clips.IsPlayingClip(leg); step++)
            {
                runtime.Step();
            }

            Assert.False(clips.IsPlayingClip(leg), $"{leg} did not end.");
        }

        runtime.Step();
        Assert.True(Passed[course.Kind].SequenceEqual(seen.Names), "Passed " + string.Join(", ", seen.Names));
    }

    [Fact]
    public void Both_cars_of_a_course_reach_the_finish_at_the_same_clip_time()
    {
        var runtime = new Runtime();
        foreach (var course in EventCourses.ByRaceIndex)
        {
            var root = EventCourseKit.Build(runtime, course);
            var race = root.GetComponent<EventRace>()!;
            var mine = race.mCarPos!.GetComponent<ClipPlayer>()!;
            var theirs = race.aCarPos!.GetComponent<ClipPlayer>()!;
            Assert.Equal(mine[CarControl.FirstLeg].Length, theirs[CarControl.FirstLeg].Length, 2);
            if (course.Kind == EventCourseKind.City)
            {
                // The rival's box stands a garage further down the pit lane; it leaves the lane at the same clip time.
                Assert.InRange(theirs[CarControl.SecondLeg].Length - mine[CarControl.SecondLeg].Length, -0.1f, 0.1f);
                Assert.Equal(11, race._camArr!.cityCamera.Count);
                Assert.Equal(4, ((CityRaceCtrl)race).mPitCrew!.Transform.ChildCount);
            }
            else
            {
                Assert.Equal(6, race._camArr!.dragCamera.Count);
            }
        }
    }

    /// <summary>Writes down the volumes the car enters.</summary>
    private sealed class VolumeLog : Component, ITriggerReceiver
    {
        public List<string> Names { get; } = [];

        public void OnTriggerEnter(Collider other) => Names.Add(other.Owner.Name);

        public void OnTriggerExit(Collider other)
        {
        }
    }
}
