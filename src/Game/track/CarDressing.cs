using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>
/// Dressing a car model and its people, for every place that shows one (training track, lap race, event and
/// versus races): templates made or taken back from the manager's pools by name, the class kit, the seated
/// driver, the crew's skins, the flames at the exhausts and the pit box's sponsor texture.
/// </summary>
public static class CarDressing
{
    /// <summary>Role id of the driver figure.</summary>
    public const int DriverRole = 5100;

    /// <summary>Name of the driver seat under a car model's first child.</summary>
    public const string DriverSeatName = "Driver_Axis";

    /// <summary>Clip the seated driver plays.</summary>
    public const string DriverIdleClip = "driver_idle";

    /// <summary>Name of the empty child every class anchor keeps.</summary>
    public const string ClassPlaceholder = "Placeholder";

    /// <summary>Name of the idle flame under an exhaust point.</summary>
    public const string NozzleName = "Nozzle";

    /// <summary>Name of the boost flame under an exhaust point.</summary>
    public const string BoostName = "Boost";

    /// <summary>Folder of the flame templates.</summary>
    public const string EffectFolder = "Prefabs/Effect/";

    /// <summary>Name suffix of a pit box texture after the sponsor id.</summary>
    public const string PitBoxSuffix = "_PB";

    /// <summary>Resource folder of the pit box textures.</summary>
    public const string PitBoxFolder = "Textures/PitBox/";

    /// <summary>Turn of a seated driver about the vertical axis, in degrees.</summary>
    private const float DriverTurnDegrees = 90f;

    /// <summary>Loads the template "Prefabs/" + a path under a parent, at its origin.</summary>
    public static SceneObject Make(Transform parent, string path)
    {
        var full = "Prefabs/" + path;
        var made = Runtime.Current.Resources.Instantiate(full)
            ?? throw new InvalidOperationException($"Template '{full}' is missing.");
        PlaceUnder(made, parent);
        return made;
    }

    /// <summary>Takes a parked object by name and puts it under a parent, or loads the template there and names it so.</summary>
    public static SceneObject TakeOrMake(List<SceneObject> pool, string name, Transform parent, string template)
    {
        var parked = GameManager.instance.TakeParked(pool, name);
        if (parked is not null)
        {
            PlaceUnder(parked, parent);
            return parked;
        }

        var made = Make(parent, template);
        made.Name = name;
        return made;
    }

    /// <summary>Re-parents an object at its parent's origin, unscaled and unturned.</summary>
    public static void PlaceUnder(SceneObject obj, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(obj);
        obj.Transform.SetParent(parent);
        obj.Transform.LocalScale = Vector3.One;
        obj.Transform.LocalPosition = Vector3.Zero;
        obj.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The direct child of that name, or null.</summary>
    public static SceneObject? Child(SceneObject? parent, string name)
    {
        if (parent is null)
        {
            return null;
        }

        foreach (var child in parent.Transform.Children)
        {
            if (child.Owner.Name == name)
            {
                return child.Owner;
            }
        }

        return null;
    }

    /// <summary>Mounts the class kit of a class on a car model, parking the kit it had.</summary>
    public static void FitClassKit(SceneObject car, int carId, int classId)
    {
        ArgumentNullException.ThrowIfNull(car);
        var anchor = car.GetComponent<CarType>()?.CarClass;
        if (anchor is null)
        {
            return;
        }

        var name = Id(carId) + "_" + GameManager.converterStrClasstoClassId(classId);
        var manager = GameManager.instance;
        for (var i = anchor.ChildCount - 1; i >= 0; i--)
        {
            var kit = anchor.GetChild(i).Owner;
            if (kit.Name != ClassPlaceholder)
            {
                manager.PutBack(manager.pollCarClass, kit);
            }
        }

        var mounted = TakeOrMake(manager.pollCarClass, name, anchor, "Car_Class/" + name);
        mounted.SetActive(true);
        mounted.Name = name;
    }

    /// <summary>Seats the driver figure of a crew in a car, skinned for a sponsor; a car without a seat gets none.</summary>
    public static SceneObject? SeatDriver(int crewId, SceneObject? car, int sponsor, bool forRace)
    {
        if (car is null || car.Transform.ChildCount == 0 || Child(car.Transform.GetChild(0).Owner, DriverSeatName) is not { } seat)
        {
            return null;
        }

        var manager = GameManager.instance;
        if (seat.Transform.ChildCount > 0)
        {
            manager.PutBack(manager.pollCrew, seat.Transform.GetChild(0).Owner);
        }

        var name = Id(crewId) + "_" + Id(DriverRole);
        var driver = TakeOrMake(manager.pollCrew, name, seat.Transform, "PitCrew/" + name);
        driver.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, DriverTurnDegrees * MathF.PI / 180f);
        driver.SetActive(true);
        var animation = driver.Transform.ChildCount > 0 ? driver.Transform.GetChild(0).Owner.GetComponent<ClipPlayer>() : null;
        if (animation?.Find(DriverIdleClip) is { } idle)
        {
            idle.WrapMode = WrapMode.Loop;
            animation.Play(DriverIdleClip);
        }

        SkinFigure(driver, sponsor, Id(DriverRole), crewId, forRace);
        return driver;
    }

    /// <summary>Puts a crew member's head and overalls on a figure: the crew's face, the sponsor's colours.</summary>
    public static void SkinFigure(SceneObject figure, int sponsor, string role, int crewId, bool forRace)
    {
        ArgumentNullException.ThrowIfNull(figure);
        var skin = figure.GetOrAddComponent<textureaction>();
        skin.CrewHeadTextureInit(sponsor, role, forRace);
        skin.CrewBodyTextureInit(crewId, sponsor, forRace);
    }

    /// <summary>Shows the flames of that name at a car's exhausts, making one under each point the first time.</summary>
    public static void LightFlames(SceneObject? car, string flameName)
    {
        var points = car?.GetComponent<CarType>()?.boosts;
        if (points is null || points.Count == 0)
        {
            return;
        }

        // Flames are made on all points together, so the first point tells whether the car has them.
        if (Child(points[0].Owner, flameName) is not null)
        {
            foreach (var point in points)
            {
                Child(point.Owner, flameName)?.SetActive(true);
            }

            return;
        }

        foreach (var point in points)
        {
            if (Runtime.Current.Resources.Instantiate(EffectFolder + flameName) is not { } flame)
            {
                return;
            }

            PlaceUnder(flame, point);
            flame.Name = flameName;
            flame.SetActive(true);
        }
    }

    /// <summary>Hides the flames of that name at a car's exhausts; a point without one is skipped.</summary>
    public static void DimFlames(SceneObject? car, string flameName)
    {
        var points = car?.GetComponent<CarType>()?.boosts;
        if (points is null)
        {
            return;
        }

        foreach (var point in points)
        {
            Child(point.Owner, flameName)?.SetActive(false);
        }
    }

    /// <summary>The pit box texture of a sponsor, loaded once and then taken from the texture pool; null when there is none.</summary>
    public static Texture? PitBoxTexture(int sponsor)
    {
        var name = Id(sponsor) + PitBoxSuffix;
        var manager = GameManager.instance;
        var texture = manager.findPollTexture(name);
        if (texture is null)
        {
            texture = Runtime.Current.Resources.LoadTexture(PitBoxFolder + name);
            if (texture is not null)
            {
                manager.pollTexture.Add(texture);
            }
        }

        return texture;
    }

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
