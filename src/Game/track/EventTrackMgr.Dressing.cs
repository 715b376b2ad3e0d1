using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>What dresses a track: pit car, crews, drivers, class kits, nozzles, pit box skins and the clip events.</summary>
public sealed partial class EventTrackMgr
{
    /// <summary>Role id of the driver figure.</summary>
    public const int DriverRole = CarDressing.DriverRole;

    /// <summary>Name of the driver seat under a car model's first child.</summary>
    public const string DriverSeatName = CarDressing.DriverSeatName;

    /// <summary>Clip the seated driver plays.</summary>
    public const string DriverIdleClip = CarDressing.DriverIdleClip;

    /// <summary>Name of a boost nozzle effect under a boost point.</summary>
    public const string NozzleName = CarDressing.NozzleName;

    /// <summary>Name suffix of a pit box texture after the sponsor id.</summary>
    public const string PitBoxSuffix = CarDressing.PitBoxSuffix;

    /// <summary>Resource folder of the pit box textures.</summary>
    public const string PitBoxFolder = CarDressing.PitBoxFolder;

    private static readonly Action<ClipPlayer, ClipEvent> StartSectionCall = static (p, e) => p.Owner.GetComponent<trackcarCtrl>()?.startSection(e.IntParameter);
    private static readonly Action<ClipPlayer, ClipEvent> AccelSectionCall = static (p, e) => p.Owner.GetComponent<trackcarCtrl>()?.accelSection(e.IntParameter);
    private static readonly Action<ClipPlayer, ClipEvent> BrakeSectionCall = static (p, e) => p.Owner.GetComponent<trackcarCtrl>()?.brakeSection(e.IntParameter);
    private static readonly Action<ClipPlayer, ClipEvent> FinishCall = static (p, _) =>
    {
        p.Owner.GetComponent<trackcarCtrl>()?.finishEvent();
        p.Owner.GetComponent<trackBikeCtrl>()?.finishEvent();
    };
    private static readonly Action<ClipPlayer, ClipEvent> EndCrewCall = static (p, _) => p.Owner.GetComponent<PitAniCtrl>()?.endCrewAni();
    private static readonly Action<ClipPlayer, ClipEvent> FinishCrewCall = static (p, _) => p.Owner.GetComponent<PitAniCtrl>()?.finishCrewAni();

    /// <summary>Mounts the class kit of a class on a car model, parking the kit it had.</summary>
    public void CreateClassForCar(SceneObject cars, int carid, int classId) => CarDressing.FitClassKit(cars, carid, classId);

    /// <summary>Lights the boost nozzles of a car model, making them on first use.</summary>
    public void NozzleEffect(SceneObject? car) => CarDressing.LightFlames(car, NozzleName);

    /// <summary>Places the player's pit crew of a crew id, skinned for a sponsor.</summary>
    public void AICrewCreate(int mCrewID, int spId)
    {
        AICREW = new ClipPlayer?[CrewSlotCount];
        if (pitCrewGroup is null)
        {
            return;
        }

        var manager = GameManager.instance;
        for (var k = 0; k < CrewSlotCount && k < pitCrewGroup.Transform.ChildCount; k++)
        {
            var slot = pitCrewGroup.Transform.GetChild(k);
            if (slot.ChildCount > 0)
            {
                manager.PutBack(manager.pollCrew, slot.GetChild(0).Owner);
            }

            var figure = SeatFigure(slot, Id(mCrewID) + "_" + slot.Owner.Name);
            AICREW[k] = figure.Transform.ChildCount > 0 ? figure.Transform.GetChild(0).Owner.GetComponent<ClipPlayer>() : null;
            Skin(figure, spId, slot.Owner.Name, mCrewID);
        }
    }

    /// <summary>Sets every crew animation to the default wrap mode, stops it and returns them.</summary>
    public ClipPlayer?[] CrewAniamtion()
    {
        foreach (var crew in AICREW)
        {
            if (crew is null)
            {
                continue;
            }

            foreach (var state in crew.States)
            {
                state.WrapMode = state.Clip.WrapMode;
            }

            crew.Stop();
        }

        return AICREW;
    }

    /// <summary>Seats the driver figure of a crew in a car, skinned for a sponsor.</summary>
    public void makeDrivercrew(int _id, SceneObject? Car, int sponid) => CarDressing.SeatDriver(_id, Car, sponid, forRace: false);

    /// <summary>Puts the pit box texture of a sponsor on the player's pit box.</summary>
    public void changePitStopTexture(int sponID)
    {
        if (pitObj is not null)
        {
            SkinPitBox(pitObj, sponID);
        }
    }

    /// <summary>Dresses each AI pit box with a random sponsor's texture and shows it.</summary>
    public void changePitStopTextureOther()
    {
        foreach (var box in AiPitObj)
        {
            SkinPitBox(box, Runtime.Random.Next(NoSponsor, LastSponsor + 1));
            box.SetActive(true);
        }
    }

    /// <summary>Places a random crew with a random sponsor in each AI pit crew group, hidden until the pit stop.</summary>
    public void AICrewCreateOther(bool b)
    {
        var manager = GameManager.instance;
        foreach (var group in AiPitCrew)
        {
            var crewId = Runtime.Random.Next(FirstCrew, LastCrew + 1);
            var sponsor = Runtime.Random.Next(NoSponsor, LastSponsor + 1);
            foreach (var slot in group.Transform.Children)
            {
                if (slot.ChildCount > 0)
                {
                    manager.PutBack(manager.pollCrew, slot.GetChild(0).Owner);
                }

                var figure = SeatFigure(slot, Id(crewId) + "_" + slot.Owner.Name);
                Skin(figure, sponsor, slot.Owner.Name, crewId);
            }
        }
    }

    /// <summary>Hides the spectators of the environment group.</summary>
    public void changePeople()
    {
        if (EvnObj is not null)
        {
            Child(EvnObj, PeopleName)?.SetActive(false);
        }
    }

    /// <summary>Replaces the events of the shared track clip and of the pit-out clip by this track's set.</summary>
    public void trackAnimation(string strClip)
    {
        var state = Owner.GetComponent<ClipPlayer>()?.Find(strClip);
        if (state is not null)
        {
            var clip = state.Clip;
            var row = GameUI.instance.getTrackStorage;
            clip.ClearEvents();
            clip.AddEvent(new ClipEvent(Hundredths(row.Start_Poin_1), nameof(trackcarCtrl.startSection), StartSectionCall));
            AddSection(clip, nameof(trackcarCtrl.accelSection), AccelSectionCall, [row.Accel_Poin_1, row.Accel_Poin_2, row.Accel_Poin_3, row.Accel_Poin_4]);
            AddSection(clip, nameof(trackcarCtrl.brakeSection), BrakeSectionCall, [row.Brake_Poin_1, row.Brake_Poin_2, row.Brake_Poin_3, row.Brake_Poin_4]);
            clip.AddEvent(new ClipEvent(clip.Length, nameof(trackcarCtrl.finishEvent), FinishCall));
        }

        var pitOut = pitObj?.Transform.Parent is { ChildCount: > 1 } parent && parent.GetChild(1).ChildCount > 0
            ? parent.GetChild(1).GetChild(0).Owner.GetComponent<ClipPlayer>()?.Find(PitOutClip)
            : null;
        if (pitOut is not null)
        {
            pitOut.Clip.ClearEvents();
            pitOut.Clip.AddEvent(new ClipEvent(pitOut.Length / 2f, nameof(PitAniCtrl.endCrewAni), EndCrewCall));
            pitOut.Clip.AddEvent(new ClipEvent(pitOut.Length, nameof(PitAniCtrl.finishCrewAni), FinishCrewCall));
        }
    }

    private static void AddSection(Clip clip, string name, Action<ClipPlayer, ClipEvent> call, int[] points)
    {
        for (var k = 0; k < points.Length; k++)
        {
            if (points[k] != 0)
            {
                clip.AddEvent(new ClipEvent(Hundredths(points[k]), name, call) { IntParameter = k + 1 });
            }
        }
    }

    private static float Hundredths(int value) => value * 0.01f;

    private Transform PitCarMount() =>
        pitObj is { } pit && pit.Transform.ChildCount > 0 && pit.Transform.GetChild(0).ChildCount > 0
            ? pit.Transform.GetChild(0).GetChild(0).GetChild(0)
            : Owner.Transform;

    private void PitAndCrew(myInfo info, int sponsor)
    {
        var manager = GameManager.instance;
        var carName = mymakeCars[myCarNumber]!.Name;
        var mount = PitCarMount();
        pitCar = TakeOrMake(manager.pollCar, carName, mount, "MyCar/" + carName);
        TakeWheels(pitCar);
        NozzleEffect(pitCar);
        pitCar.SetActive(false);
        AimPitCamera(pitCar);

        pitCar.GetComponent<CarType>()?.CarSponTextureInitialize(info.currentCarId, sponsor);
        CreateClassForCar(pitCar, info.currentCarId, info.currentClassId);
        if (pitObj is { } box && box.Transform.ChildCount > 0)
        {
            var animationObject = box.Transform.GetChild(0).Owner;
            pitStopAnim = animationObject.GetComponent<ClipPlayer>();
            animationObject.GetOrAddComponent<PitAniCtrl>();
        }

        AICrewCreate(info.currentCrewId, sponsor);
        crewPitAni = CrewAniamtion();
        carPitAni = pitCar.Transform.ChildCount > 0 ? pitCar.Transform.GetChild(0).Owner.GetComponent<ClipPlayer>() : null;
        makeDrivercrew(info.currentCrewId, pitCar, sponsor);
        makeDrivercrew(info.currentCrewId, getMyCar(), sponsor);
    }

    private void TakeWheels(SceneObject car)
    {
        var tires = car.GetComponent<CarType>()?.Tires;
        flWheel = tires is { Count: > 0 } ? tires[0] : null;
        frWheel = tires is { Count: > 1 } ? tires[1] : null;
        rlWheel = tires is { Count: > 2 } ? tires[2] : null;
        rrWheel = tires is { Count: > 3 } ? tires[3] : null;
    }

    private void AimPitCamera(SceneObject car)
    {
        if (pitCam is { } cam && cam.Transform.ChildCount > 0 && cam.Transform.GetChild(0).ChildCount > 0)
        {
            foreach (var follower in cam.Transform.GetChild(0).GetChild(0).Owner.GetComponents<CameraFollower>())
            {
                follower.target = car.Transform;
            }
        }
    }

    private SceneObject SeatFigure(Transform slot, string name)
    {
        var figure = TakeOrMake(GameManager.instance.pollCrew, name, slot, "PitCrew/" + name);
        figure.Transform.Rotation = slot.Rotation;
        figure.Transform.LocalPosition = Vector3.Zero;
        figure.SetActive(false);
        return figure;
    }

    private static void Skin(SceneObject figure, int sponsor, string role, int crewId) => CarDressing.SkinFigure(figure, sponsor, role, crewId, forRace: false);

    private void SkinPitBox(SceneObject box, int sponsor)
    {
        var renderer = Child(box, PitBoxName)?.GetComponent<MeshRenderer>();
        if (renderer?.Material is null)
        {
            return;
        }

        var texture = CarDressing.PitBoxTexture(sponsor);
        renderer.Material.MainTexture = texture;
    }

    private void AimRigs()
    {
        if (targetObj is null)
        {
            return;
        }

        foreach (var rig in mainCam)
        {
            foreach (var follower in rig.GetComponentsInChildren<CameraFollower>(includeInactive: true))
            {
                follower.target = targetObj.Transform;
            }
        }
    }

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
