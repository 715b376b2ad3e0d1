/*
 * Builds a race on the first circuit, records where the cars are after one step, and compares that
 * with their positions 60 steps later.
 */
using System.Numerics;
using Yorbline.Content.Tracks;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Scenes;
using Yorbline.Workshop.Scenes;

namespace Yorbline.Workshop.Tests;

public sealed class RaceSceneTests
{
    [Fact]
    public void The_benched_field_laps_rather_than_standing_on_the_grid()
    {
        var log = new Log();
        var runtime = new Runtime(log);
        var race = RaceScene.Build(runtime, Circuits.All[0]);
        runtime.Step();
        var before = race.Cars.Select(c => c.Transform.Position).ToList();

        for (var i = 0; i < 60; i++)
        {
            runtime.Step();
        }

        Assert.Equal(RaceScene.FullField, race.Cars.Count);
        // This is straight-line displacement, not distance driven, so a car that came back near
        // its starting point would fail too.
        Assert.All(race.Cars.Select((car, i) => Vector3.Distance(before[i], car.Transform.Position)), moved => Assert.True(moved > 10f, $"a car moved only {moved} m in a second"));
        Assert.Equal(0, log.ErrorCount);
    }
}
