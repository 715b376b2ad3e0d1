using System.Globalization;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>The component on every car model that names its wheels, boost points, class anchor and skid points and dresses it.</summary>
public sealed class CarType : Component
{
    /// <summary>Folder of the car body textures.</summary>
    public const string TextureFolder = "Textures/Car/";

    /// <summary>The body's lift clips of a pit stop: "Right_Up", "Right_Down", "Left_Up", "Left_Down".</summary>
    public ClipPlayer? CarAni;

    /// <summary>The four wheels: front left, front right, rear left, rear right.</summary>
    public List<Transform> Tires = [];

    /// <summary>The exhaust points where boost nozzles sit.</summary>
    public List<Transform> boosts = [];

    /// <summary>Anchor of the class kit; it keeps an empty placeholder child besides at most one kit.</summary>
    public Transform? CarClass;

    /// <summary>Where the left skid smoke rises.</summary>
    public Transform? Skid_L;

    /// <summary>Where the right skid smoke rises.</summary>
    public Transform? Skid_R;

    /// <summary>Paints the livery of a car id and sponsor id on this model; supplied with the model.</summary>
    public Action<CarType, int, int>? LiveryPainter;

    /// <summary>The car id of the livery the model wears, 0 before it is painted.</summary>
    public int CarId { get; private set; }

    /// <summary>The sponsor id of the livery the model wears.</summary>
    public int SponsorId { get; private set; }

    /// <summary>Puts the livery of a car id and sponsor id on the model.</summary>
    public void CarSponTextureInitialize(int carid, int sponID)
    {
        CarId = carid;
        SponsorId = sponID;
        LiveryPainter?.Invoke(this, carid, sponID);
    }

    /// <summary>
    /// Paints a gold car in one of its colours: the texture carid_colour goes on the body material of that car
    /// among the materials of the body renderers (the grandparent of the first exhaust point); any other car is
    /// left as it is.
    /// </summary>
    public void carColorTexture(int carid, int colorIndex)
    {
        var target = GoldBodyMaterial(carid);
        if (target.Length == 0 || boosts.Count == 0 || boosts[0].Parent?.Parent is not { } body)
        {
            return;
        }

        var name = carid.ToString(CultureInfo.InvariantCulture) + "_" + colorIndex.ToString(CultureInfo.InvariantCulture);
        foreach (var renderer in body.Owner.GetComponents<MeshRenderer>())
        {
            if (renderer.Material is { } material && material.Name == target)
            {
                material.MainTexture = Runtime.Resources.LoadTexture(TextureFolder + name);
                return;
            }
        }
    }

    /// <summary>The name of a gold car's own body material, empty for a car that is not gold; the spelling differs between the two series.</summary>
    public static string GoldBodyMaterial(int carid) => carid switch
    {
        >= 3024 and <= 3027 => "CarBody_" + carid.ToString(CultureInfo.InvariantCulture) + " (Instance)",
        >= 3028 and <= 3033 => "Carbody_" + carid.ToString(CultureInfo.InvariantCulture) + " (Instance)",
        _ => "",
    };
}
