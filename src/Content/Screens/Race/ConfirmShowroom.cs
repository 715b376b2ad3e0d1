using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Race;

/// <summary>
/// The stage far below the track on which the garage's confirmations show their models: the new car, the car in
/// the kits of its class and the next, and the crew's driver. Each picture has a place of its own on the stage,
/// and a model put into a picture takes the place of the one it showed before.
/// </summary>
public sealed class ConfirmShowroom
{
    /// <summary>Where the stage stands: below the track and apart from the garage windows' own stages.</summary>
    private static readonly Vector3 StagePosition = new(0f, -400f, 400f);

    /// <summary>Metres between two pictures' places on the stage.</summary>
    private const float PlaceSpacing = 12f;

    /// <summary>Where a picture's camera stands from the car it looks at.</summary>
    private static readonly Vector3 CarEyeOffset = new(-2.9f, 1.4f, 3.4f);

    /// <summary>The point of the car the camera looks at, over its middle.</summary>
    private static readonly Vector3 CarTargetOffset = new(0f, 0.55f, 0f);

    /// <summary>Where a picture's camera stands from the driver it looks at.</summary>
    private static readonly Vector3 CrewEyeOffset = new(-1.2f, 1.3f, 3.4f);

    /// <summary>The point of the driver the camera looks at, the chest.</summary>
    private static readonly Vector3 CrewTargetOffset = new(0f, 0.8f, 0f);

    private readonly Runtime runtime;
    private readonly SceneObject stage;
    private readonly List<ModelView> places = [];

    /// <summary>Builds the stage under a host object.</summary>
    public ConfirmShowroom(SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(host);
        runtime = host.Runtime;
        stage = Garage.CarouselFrame.Stage(host, "ConfirmShowroom", StagePosition);
    }

    /// <summary>Puts a car's model, fitted with a class's kit, into a picture.</summary>
    public void ShowCar(ModelView picture, int carId, int classId)
    {
        ArgumentNullException.ThrowIfNull(picture);
        if (Place(picture, "Prefabs/MyCar/" + Id(carId), CarTargetOffset, CarEyeOffset) is { } car)
        {
            CarDressing.FitClassKit(car, carId, classId);
        }
    }

    /// <summary>Puts a crew's driver figure into a picture.</summary>
    public void ShowCrew(ModelView picture, int crewId)
    {
        ArgumentNullException.ThrowIfNull(picture);
        Place(picture, "Prefabs/PitCrew/" + Id(crewId) + "_" + Id(Crews.CrewPrefab.DriverRole + 1), CrewTargetOffset, CrewEyeOffset);
    }

    private SceneObject? Place(ModelView picture, string prefab, Vector3 targetOffset, Vector3 eyeOffset)
    {
        if (picture.Root is { } shown)
        {
            runtime.Destroy(shown);
            picture.Root = null;
        }

        var made = runtime.Resources.Instantiate(prefab);
        if (made is null)
        {
            return null;
        }

        var index = places.IndexOf(picture);
        if (index < 0)
        {
            index = places.Count;
            places.Add(picture);
        }

        Garage.CarouselFrame.StandInPicture(picture, made, stage, new Vector3(index * PlaceSpacing, 0f, 0f), targetOffset, eyeOffset);
        return made;
    }

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
