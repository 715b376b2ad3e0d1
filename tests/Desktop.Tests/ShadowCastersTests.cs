using System.Numerics;
using Yorbline.Desktop.Rendering;

namespace Yorbline.Desktop.Tests;

public sealed class ShadowCastersTests
{
    /// <summary>A camera at head height looking along +Z.</summary>
    private static readonly Frustum View = new(
        Matrix4x4.CreateLookAtLeftHanded(new Vector3(0, 2, 0), new Vector3(0, 2, 1), Vector3.UnitY)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 3f, 16f / 9f, 0.3f, 500f));

    /// <summary>A sun box big enough to hold every sphere below.</summary>
    private static readonly Frustum SunBox = new(Matrix4x4.CreateOrthographicLeftHanded(2000f, 2000f, -1000f, 1000f));

    [Theory]
    [InlineData(0f, 1f, 30f, true)]
    [InlineData(0f, 1f, -30f, false)]
    [InlineData(60f, 1f, 30f, false)]
    public void Only_casters_whose_shadow_can_reach_the_view_are_drawn(float x, float y, float z, bool drawn)
    {
        var casters = new ShadowCasters(SunBox, View, -Vector3.UnitY);

        Assert.Equal(drawn, casters.Touches(new Vector3(x, y, z), 1f));
    }

    [Fact]
    public void A_caster_just_out_of_view_is_kept_when_its_shadow_falls_into_view()
    {
        // Low, slanting sun from behind the camera: a tall thing behind the camera throws its shadow ahead of it.
        var sunlight = Vector3.Normalize(new Vector3(0, -0.5f, 1f));
        var tower = new Vector3(0, 4f, -4f);

        Assert.False(View.Touches(tower, 3f));
        Assert.True(new ShadowCasters(SunBox, View, sunlight).Touches(tower, 3f));
    }

    [Fact]
    public void Nothing_outside_the_sun_box_is_drawn()
    {
        var smallBox = new Frustum(Matrix4x4.CreateOrthographicLeftHanded(10f, 10f, -10f, 10f));

        Assert.False(new ShadowCasters(smallBox, View, -Vector3.UnitY).Touches(new Vector3(0, 1, 30), 1f));
    }
}
