/*
 * Checks that Touches rejects spheres only when they lie wholly outside a view along +Z.
 */
using System.Numerics;
using Yorbline.Desktop.Rendering;

namespace Yorbline.Desktop.Tests;

public sealed class FrustumTests
{
    private static readonly Frustum View = new(
        Matrix4x4.CreateLookAtLeftHanded(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 3f, 16f / 9f, 0.3f, 500f));

    /// <summary>
    /// At z = 520 a radius of 50 reaches back to 470, inside the far plane at 500; at 600 it
    /// reaches only 550.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 20f, 1f, true)]
    [InlineData(0f, 0f, -20f, 1f, false)]
    [InlineData(0f, 0f, -1f, 2f, true)]
    [InlineData(200f, 0f, 20f, 1f, false)]
    [InlineData(0f, 0f, 600f, 50f, false)]
    [InlineData(0f, 0f, 520f, 50f, true)]
    public void Only_spheres_wholly_outside_are_skipped(float x, float y, float z, float radius, bool drawn)
    {
        Assert.Equal(drawn, View.Touches(new Vector3(x, y, z), radius));
    }
}
