using System.Globalization;
using SkiaSharp;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Game;
using Yorbline.Imaging;

namespace Yorbline.Content.Cars;

/// <summary>
/// The paints a prize car can be refinished in, by colour index: polished gold first, then the other precious
/// metals and two anodised jewels. Each is a texture per prize car, "carid_colour" in the car texture folder,
/// that multiplies the body's mirror bands; colour 0, which older cars carry, wears the gold.
/// </summary>
public static class GoldPaints
{
    /// <summary>The first prize car.</summary>
    public const int FirstCar = 3024;

    /// <summary>The last prize car.</summary>
    public const int LastCar = 3033;

    /// <summary>Side of a paint texture in pixels; the paint is even, so a few pixels do.</summary>
    private const int TextureSide = 4;

    /// <summary>The paint of each colour index from 1, with the text id of its name.</summary>
    public static IReadOnlyList<(Color Paint, string NameId)> Paints { get; } =
    [
        (Color.FromHex("#FFC23C"), "25101"),
        (Color.FromHex("#F0A48E"), "25102"),
        (Color.FromHex("#DCE3EC"), "25103"),
        (Color.FromHex("#5E8EFF"), "25104"),
        (Color.FromHex("#3FD494"), "25105"),
    ];

    /// <summary>The paint of a colour index; anything outside the list wears the gold.</summary>
    public static Color Of(int colour) => Paints[colour is >= 1 && colour <= Paints.Count ? colour - 1 : 0].Paint;

    /// <summary>Registers the paint textures of every prize car, colour 0 included.</summary>
    public static void Register(ResourceLibrary library)
    {
        ArgumentNullException.ThrowIfNull(library);
        for (var car = FirstCar; car <= LastCar; car++)
        {
            for (var colour = 0; colour <= Paints.Count; colour++)
            {
                var path = CarType.TextureFolder + Name(car, colour);
                var paint = Of(colour);
                library.RegisterTexture(path, () => Paint(path, paint));
            }
        }
    }

    /// <summary>The texture a prize car wears before it is painted: its gold.</summary>
    public static Texture Gold(int car) => Paint(CarType.TextureFolder + Name(car, 1), Of(1));

    private static string Name(int car, int colour) =>
        car.ToString(CultureInfo.InvariantCulture) + "_" + colour.ToString(CultureInfo.InvariantCulture);

    private static Texture Paint(string name, Color paint) => TexturePainter.Paint(name, TextureSide, TextureSide, canvas =>
        canvas.Clear(new SKColor(Channel(paint.R), Channel(paint.G), Channel(paint.B))));

    private static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value * 255f), 0f, 255f);
}
