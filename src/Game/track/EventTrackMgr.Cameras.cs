using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The ring of camera rigs, the tap on the lobby runners, the pit timer and the controls over every car.</summary>
public sealed partial class EventTrackMgr
{
    /// <summary>Rig at which the training track hides its environment group (a view from far above).</summary>
    public const int HighRig = 4;

    /// <summary>Rig whose camera sits one level deeper than the others.</summary>
    public const int DeepRig = 1;

    /// <summary>Screen size the pointer is measured against when the host has not said otherwise.</summary>
    public static readonly Vector2 ReferenceScreen = new(1280f, 720f);

    /// <summary>Height of the camera target above the car for rigs 0 to 4, in metres.</summary>
    private static readonly float[] TargetHeights = [-0.5f, 1f, -1f, 0.5f, -22f];

    /// <summary>Size of the window the pointer is measured in when the game has no interface canvas to say.</summary>
    public Vector2 screenSize = ReferenceScreen;

    /// <summary>The camera that renders the track now.</summary>
    public Camera? getCurrentCamera => currentCamera;

    /// <summary>
    /// Switches the first rig on and takes its camera. A rig the start has already stepped to is switched off
    /// again, so that only one rig runs and the camera button shows the rig that does.
    /// </summary>
    public void initCameraSet()
    {
        if (mainCam.Count == 0)
        {
            return;
        }

        if (camCount != 0)
        {
            mainCam[camCount].SetActive(false);
            camCount = 0;
            GameUI.instance.ChangeCameraNumber(1);
        }

        mainCam[0].SetActive(true);
        currentCamera = RigCamera(0);
    }

    /// <summary>Switches the current rig on or off; on refreshes the current camera.</summary>
    public void mainCameraActvation(bool b)
    {
        if (camCount >= mainCam.Count)
        {
            return;
        }

        mainCam[camCount].SetActive(b);
        if (b)
        {
            currentCamera = RigCamera(camCount);
        }
    }

    /// <summary>Steps to the next rig once the player's car has started.</summary>
    public void ChangeCamera()
    {
        if (!GV.runMyCar || mainCam.Count == 0)
        {
            return;
        }

        mainCam[camCount].SetActive(false);
        camCount = (camCount + 1) % mainCam.Count;
        if (GV.mRaceMode == raceMode.trainingRace && EvnObj is not null)
        {
            if (camCount == HighRig)
            {
                EvnObj.SetActive(false);
            }
            else if (!EvnObj.ActiveSelf)
            {
                EvnObj.SetActive(true);
            }
        }

        mainCameraActvation(true);
        GameUI.instance.ChangeCameraNumber(camCount + 1);
        if (targetObj is not null && camCount < TargetHeights.Length)
        {
            targetObj.Transform.LocalPosition = new Vector3(0f, TargetHeights[camCount], 0f);
        }
    }

    /// <summary>Halts every car.</summary>
    public void stopAllAnimation()
    {
        foreach (var car in Cars())
        {
            car.StopAnimation();
        }
    }

    /// <summary>Lets every halted car run again.</summary>
    public void resumeAllAnimation()
    {
        foreach (var car in Cars())
        {
            car.resumeAllAnimation();
        }
    }

    /// <summary>True: every clip stops on the spot; false: every clip plays again from where it stopped.</summary>
    public void pauseAnimation(bool b)
    {
        foreach (var car in Cars())
        {
            if (b)
            {
                car.PauseAniTimeCheck();
            }
            else
            {
                car.StartAnimation();
            }
        }
    }

    /// <summary>Shows the track's light group.</summary>
    public void lightOn() => lightObj?.SetActive(true);

    /// <summary>Hides the track's light group.</summary>
    public void lightOff() => lightObj?.SetActive(false);

    /// <summary>Moves the pit sound to the pit box and the race sound to the player's car root, and starts the race sound from silence.</summary>
    public void setCarSoundInit()
    {
        var manager = GameManager.instance;
        if (pitObj is not null)
        {
            manager.ChangeSoundPosition(pitObj.Transform, false);
        }

        if (myCarNumber < mCars.Length)
        {
            manager.ChangeSoundPosition(mCars[myCarNumber].Transform, true);
        }

        manager.raceSoundStart(0);
    }

    /// <summary>The pit timer's label text: whole minutes and seconds with thousandths.</summary>
    public static string PitTimeText(float seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00.000}", MathF.Floor(seconds / 60f), seconds % 60f);

    /// <summary>A tap on a lobby runner stops it and pays its reward.</summary>
    protected override void Update()
    {
        if (bToy || currentCamera is null || !Runtime.Input.PointerPressed || GV.openSub)
        {
            return;
        }

        // The pointer comes in window pixels, so the window's size of the moment turns it into a point of the picture.
        var window = Runtime.GetService<UiCanvas>()?.WindowSize ?? screenSize;
        var ray = currentCamera.ViewportPointToRay(Runtime.Input.Pointer / window, window.X / window.Y);
        if (!Runtime.Physics.Raycast(ray, float.PositiveInfinity, out var hit))
        {
            return;
        }

        var tag = hit.Collider.Owner.Tag;
        if (tag == BikeName && bikeObj is not null)
        {
            hit.Collider.Enabled = false;
            bikeTouchStop();
            GameUI.instance.touchBikeSpread(bikeObj.Transform);
        }
        else if (tag == BossName && bossObj is not null)
        {
            hit.Collider.Enabled = false;
            bossTouchStop();
            GameUI.instance.touchBossSpread(bossObj.Transform);
        }
    }

    /// <summary>After each step: the pit car's wheels and the pit timer.</summary>
    protected override void LateUpdate()
    {
        var delta = Time.DeltaTime;
        if (bPitWheel)
        {
            var degrees = delta * AbstrackEventTrackCar.WheelDegreesPerSecond;
            flWheel?.RotateLocal(Vector3.UnitZ, degrees);
            frWheel?.RotateLocal(Vector3.UnitZ, degrees);
            rlWheel?.RotateLocal(Vector3.UnitZ, degrees);
            rrWheel?.RotateLocal(Vector3.UnitZ, degrees);
        }

        if (bPit)
        {
            timeLab += delta;
            GameUI.instance.lbPitTime = PitTimeText(timeLab);
        }
    }

    private Camera? RigCamera(int rig)
    {
        var t = mainCam[rig].Transform;
        if (t.ChildCount == 0)
        {
            return t.Owner.GetComponent<Camera>();
        }

        t = t.GetChild(0);
        if (rig == DeepRig && t.ChildCount > 0)
        {
            t = t.GetChild(0);
        }

        return t.Owner.GetComponent<Camera>();
    }

    /// <summary>True once the player's car has taken its place, or when the field has no player's car.</summary>
    public bool PlayerCarInPlace => Cars().All(static car => !car.bMyCar || car.InPlace);

    private IEnumerable<trackcarCtrl> Cars()
    {
        foreach (var root in mCars)
        {
            if (root.GetComponent<trackcarCtrl>() is { } car)
            {
                yield return car;
            }
        }
    }
}
