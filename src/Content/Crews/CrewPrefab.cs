using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Crews;

/// <summary>
/// The crew and driver figures of the track by crew id and role: each crew has its own overalls, and a driver
/// sits with its legs forward. The figure's first child carries its clip player.
/// </summary>
public static class CrewPrefab
{
    /// <summary>First crew id.</summary>
    public const int FirstId = 2000;

    /// <summary>Last crew id.</summary>
    public const int LastId = 2007;

    /// <summary>Role id of the driver.</summary>
    public const int DriverRole = 5100;

    /// <summary>Last role id: the fuel man.</summary>
    public const int LastRole = 5104;

    /// <summary>Size of a seated driver against a standing crew member.</summary>
    private const float DriverScale = 0.78f;

    private static readonly (string City, string Lap)[] CityRunIns =
    [
        (CityPitCrew.TireRunRight, "tire_run_R"),
        (CityPitCrew.GasRun, "gas_run"),
        (CityPitCrew.JackRunRight, EventTrackMgr.JackPushRight),
    ];

    /// <summary>Builds the figure of a crew id and role under a new root named crew id + "_" + role id.</summary>
    public static SceneObject Build(Runtime runtime, int crewId, int role)
    {
        var figure = FigureKit.Build(runtime, Crews.All[(crewId - FirstId) % Crews.All.Count]);
        figure.Name = crewId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + role.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var pelvis = figure.Transform.GetChild(0);
        var clips = pelvis.Owner.AddComponent<ClipPlayer>();
        if (role == DriverRole)
        {
            Seat(figure, pelvis);
        }

        CrewProps.Equip(runtime, pelvis, role);
        foreach (var clip in CrewClips.For(role))
        {
            clips.AddClip(clip);
        }

        // On the city course the crew runs in from the same spots, so its run-in clips are the lap race's.
        foreach (var (city, lap) in CityRunIns)
        {
            if (clips.Find(lap) is { } state)
            {
                clips.AddClip(state.Clip, city);
            }
        }

        return figure;
    }

    /// <summary>Bends a figure into a seat: hips at the seat, thighs forward, shins down, facing the car's nose once turned in.</summary>
    private static void Seat(SceneObject figure, Transform pelvis)
    {
        pelvis.LocalPosition = Vector3.Zero;
        pelvis.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);
        pelvis.LocalScale = new Vector3(DriverScale);
        foreach (var side in (ReadOnlySpan<string>)["L", "R"])
        {
            pelvis.Find("UpperLeg_" + side)?.RotateLocal(Vector3.UnitX, -80f);
            pelvis.Find("UpperLeg_" + side + "/LowerLeg_" + side)?.RotateLocal(Vector3.UnitX, 60f);
            pelvis.Find("Torso/UpperArm_" + side)?.RotateLocal(Vector3.UnitX, -55f);
        }
    }
}
