using Yorbline.Content.Tracks;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tests;

public sealed class PropsTests
{
    public static TheoryData<string> Trees => ["Palm", "Pine"];

    [Theory]
    [MemberData(nameof(Trees))]
    public void A_far_tree_is_cheaper_but_keeps_its_size_and_place(string name)
    {
        var near = Tree(name);
        var far = Props.Far(near)!;

        // Fewer sides make a slightly slimmer outline; seen from afar a few per cent of the size do not show.
        var tolerance = near.Bounds.Size.Length() * 0.05f;
        Assert.InRange(far.TriangleCount, 1, near.TriangleCount * 3 / 4);
        Assert.InRange((far.Bounds.Max - near.Bounds.Max).Length(), 0f, tolerance);
        Assert.InRange((far.Bounds.Min - near.Bounds.Min).Length(), 0f, tolerance);
    }

    [Fact]
    public void Cheap_things_have_no_far_copy()
    {
        Assert.Null(Props.Far(Props.Bush));
        Assert.Null(Props.Far(Props.Villa));
        Assert.Null(Props.Far(Props.Stand));
    }

    private static Mesh Tree(string name) => name == "Palm" ? Props.Palm : Props.Pine;
}
