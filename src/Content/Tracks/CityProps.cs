using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Shared meshes of the night city: office blocks with rows of warm windows.</summary>
internal static class CityProps
{
    private const float FloorHeight = 3.2f;

    private static readonly Lazy<Mesh> OfficeMesh = new(BuildOffice);

    public static Mesh Office => OfficeMesh.Value;

    /// <summary>A slab block on a dark plinth, a band of lit windows on every floor and a plant room on the roof.</summary>
    private static Mesh BuildOffice()
    {
        const int Floors = 8;
        const float Width = 14f;
        const float Depth = 11f;
        var height = Floors * FloorHeight;
        var b = new MeshBuilder { Paint = Color.FromHex("#3B4660") };
        Shapes.Box(b, new Vector3(0, height / 2f, 0), new Vector3(Width, height, Depth));
        b.Paint = Color.FromHex("#1E2433");
        Shapes.Box(b, new Vector3(0, 1.6f, 0), new Vector3(Width + 0.4f, 3.2f, Depth + 0.4f));
        for (var floor = 1; floor < Floors; floor++)
        {
            b.Paint = floor % 3 == 1 ? Color.FromHex("#FFE7A8") : Color.FromHex("#FFCF6E");
            Shapes.Box(b, new Vector3(0, (floor * FloorHeight) + 1.5f, 0), new Vector3(Width + 0.1f, 1.3f, Depth + 0.1f));
        }

        b.Paint = Color.FromHex("#59627A");
        Shapes.Box(b, new Vector3(2f, height + 1.2f, 1f), new Vector3(5f, 2.4f, 4f));
        return b.Build("Prop/Office");
    }
}
