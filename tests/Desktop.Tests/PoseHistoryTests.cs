/*
 * Checks how PoseHistory blends an object's last two recorded places for frames drawn between
 * simulation steps. NextStep opens a step and must come before the Record calls that belong to it.
 */
using System.Numerics;
using Yorbline.Desktop.Rendering;
using Yorbline.Engine.Scenes;

namespace Yorbline.Desktop.Tests;

public sealed class PoseHistoryTests
{
    [Fact]
    public void A_frame_between_steps_draws_the_object_between_its_last_two_places()
    {
        var runtime = new Runtime();
        var car = new SceneObject(runtime, "Car");
        var poses = new PoseHistory();
        poses.NextStep();
        poses.Record(car.Transform);
        car.Transform.Position = new Vector3(10, 0, 0);
        poses.NextStep();
        poses.Record(car.Transform);

        // A quarter of the way from 0 to 10 is 2.5, and a blend of 1 gives the latest place.
        Assert.Equal(new Vector3(2.5f, 0, 0), poses.Blend(car.Transform, 0.25f).Translation);
        Assert.Equal(new Vector3(10, 0, 0), poses.Blend(car.Transform, 1f).Translation);
    }

    [Fact]
    public void A_new_object_is_drawn_where_it_is_without_sliding_in_from_the_origin()
    {
        var runtime = new Runtime();
        var car = new SceneObject(runtime, "Car");
        car.Transform.Position = new Vector3(50, 0, 0);
        var poses = new PoseHistory();
        poses.NextStep();
        poses.Record(car.Transform);

        // A blend of 0 asks for the earlier place. After a single recording there is none, so the
        // first one stands in.
        Assert.Equal(new Vector3(50, 0, 0), poses.Blend(car.Transform, 0f).Translation);
    }
}
