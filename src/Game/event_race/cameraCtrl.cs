using System.Collections;
using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Audio;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// The camera director of an event course: two numbered sets of cameras, drag and city, with exactly one
/// camera of the set live at a time; the ready flights and start lights that open a race; and the race view
/// whose rig turns toward the rival.
/// </summary>
public sealed class cameraCtrl : Component
{
    /// <summary>The ready flight camera, which carries the flight clips.</summary>
    public const int ReadyFlight = 0;

    /// <summary>The start-lights view.</summary>
    public const int LightsView = 1;

    /// <summary>The tyre spin at the start.</summary>
    public const int TyreSpin = 2;

    /// <summary>The finish view of a drag race, and of the city race's first leg.</summary>
    public const int FinishView = 3;

    /// <summary>The drag race's result view.</summary>
    public const int DragResultView = 4;

    /// <summary>The drag race's race view.</summary>
    public const int DragRaceView = 5;

    /// <summary>The city race's pit entry view.</summary>
    public const int CityPitEntry = 4;

    /// <summary>The city race's pit box view.</summary>
    public const int CityPitBox = 5;

    /// <summary>The city race's pit exit view.</summary>
    public const int CityPitExit = 6;

    /// <summary>The city race's second-leg finish view.</summary>
    public const int CitySecondFinish = 7;

    /// <summary>The city race's result view.</summary>
    public const int CityResultView = 8;

    /// <summary>The city race's first-leg race view.</summary>
    public const int CityFirstView = 9;

    /// <summary>The city race's second-leg race view.</summary>
    public const int CitySecondView = 10;

    /// <summary>The three ready flights, in order.</summary>
    public static readonly string[] ReadyClips = ["Cam_Ready_1", "Cam_Ready_2", "Cam_Ready_3"];

    /// <summary>Seconds between two start lights.</summary>
    public const float LightSeconds = 1f;

    /// <summary>Seconds from the third light to the race view's follow.</summary>
    public const float FollowDelaySeconds = 0.2f;

    /// <summary>Yaw of the race view toward a leading or trailing rival, in degrees.</summary>
    public const float LeadYaw = 45f;

    /// <summary>Progress gap in clip seconds beyond which the race view turns.</summary>
    public const float LeadGap = 0.1f;

    /// <summary>The drag set.</summary>
    public List<Camera> dragCamera = [];

    /// <summary>The city set.</summary>
    public List<Camera> cityCamera = [];

    /// <summary>Index of the live camera in the active set.</summary>
    public int camCount;

    /// <summary>A yaw of the race view runs.</summary>
    public bool bMoving;

    /// <summary>The rig the race view turns.</summary>
    public Transform? mTr;

    /// <summary>The player's progress in clip seconds, for the yaw choice.</summary>
    public float mT;

    /// <summary>The rival's progress in clip seconds.</summary>
    public float aT;

    /// <summary>The difference of the two.</summary>
    public float tT;

    /// <summary>The race view's yaw offset: −45, 0 or +45 degrees.</summary>
    public float delta;

    /// <summary>Rig of city camera 9.</summary>
    public SceneObject? cityRaceCam;

    /// <summary>Rig of city camera 10.</summary>
    public SceneObject? cityRaceCam1;

    /// <summary>Rig of drag camera 5.</summary>
    public SceneObject? dragRaceCam;

    /// <summary>Rig rotation when a yaw starts.</summary>
    public Quaternion startingRotation = Quaternion.Identity;

    /// <summary>Interpolation rate of the yaw.</summary>
    public float speed = 10f;

    /// <summary>The start has reached the race.</summary>
    public bool bAni;

    /// <summary>The race view's yaw offset, which the cars zero at the pit exit.</summary>
    public float aniCompareDelta
    {
        get => delta;
        set => delta = value;
    }

    /// <summary>The start has reached the race: the controllers start the cars once this is true.</summary>
    public bool isAnimation
    {
        get => bAni;
        set => bAni = value;
    }

    /// <summary>Camera <paramref name="index"/> of the drag set or the city set.</summary>
    public Camera Camera(bool dragSet, int index) => (dragSet ? dragCamera : cityCamera)[index];

    /// <summary>Makes drag camera <paramref name="index"/> the live one; the race view's rig follows only on camera 5.</summary>
    public void ChangeDragCamera(int index)
    {
        if (!Switch(dragCamera, index))
        {
            return;
        }

        var rig = Rig(dragCamera, DragRaceView);
        if (index == DragRaceView)
        {
            rig?.SetActive(true);
        }
        else if (rig is { ActiveSelf: true })
        {
            rig.SetActive(false);
        }
    }

    /// <summary>Makes camera <paramref name="index"/> of the city set or the drag set the live one.</summary>
    public void ChangeCamera(bool city, int index)
    {
        if (city)
        {
            ChangeCityCamera(index);
        }
        else
        {
            ChangeDragCamera(index);
        }
    }

    /// <summary>Makes city camera <paramref name="index"/> the live one; each leg's rig follows only on its own race view.</summary>
    public void ChangeCityCamera(int index)
    {
        if (!Switch(cityCamera, index))
        {
            return;
        }

        var first = Rig(cityCamera, CityFirstView);
        var second = Rig(cityCamera, CitySecondView);
        SetRig(first, index == CityFirstView);
        SetRig(second, index == CitySecondView);
    }

    /// <summary>Aims the race views of an event race at the rival.</summary>
    public void setTargetCamera(Transform target)
    {
        if (GV.mRaceType == raceType.CityRace)
        {
            Aim(Rig(cityCamera, CityFirstView), target);
            Aim(Rig(cityCamera, CitySecondView), target);
        }
        else
        {
            Aim(Rig(dragCamera, DragRaceView), target);
        }
    }

    /// <summary>Aims the race views of a versus race at the rival; nothing in an event race.</summary>
    public void setTargetPVPCamera(Transform target)
    {
        switch (GV.mRaceType)
        {
            case raceType.PVPCity:
                Aim(Rig(cityCamera, CityFirstView), target);
                Aim(Rig(cityCamera, CitySecondView), target);
                break;
            case raceType.PVPDrag:
                Aim(Rig(dragCamera, DragRaceView), target);
                break;
        }
    }

    /// <summary>The second leg's rig, squared up for the pit exit.</summary>
    public void CityRaceCameraSetting()
    {
        mTr = Rig(cityCamera, CitySecondView)?.Transform;
        if (mTr is not null)
        {
            mTr.LocalRotation = Quaternion.Identity;
        }
    }

    /// <summary>Skips the drag ready flights straight to the lights.</summary>
    public void skipReady()
    {
        StopRoutine(nameof(StartDragReady));
        StartRoutine(nameof(StartAniReset), StartAniReset(0f));
    }

    /// <summary>Ends a start that is still running, so a race left during its flights or lights lights no more lamps and counts no play.</summary>
    public void StopStart()
    {
        foreach (var name in (ReadOnlySpan<string>)[nameof(StartDragReady), nameof(StartCityReady), nameof(StartDragPVPReady), nameof(StartCityPVPReady), nameof(StartAniReset)])
        {
            StopRoutine(name);
        }
    }

    /// <summary>Turns the race view toward the leader; only while the race view is live and no turn runs.</summary>
    public void movingRaceCamera1()
    {
        if (bMoving)
        {
            return;
        }

        var raceView = GV.mRaceType == raceType.CityRace
            ? camCount is CityFirstView or CitySecondView
            : camCount == DragRaceView;
        if (!raceView)
        {
            return;
        }

        var manager = GameManager.instance;
        mT = manager.mAniTime;
        aT = manager.aAniTime;
        tT = mT - aT;
        var target = tT > LeadGap ? -LeadYaw : tT < -LeadGap ? LeadYaw : 0f;
        if (delta == target)
        {
            return;
        }

        delta = target;
        StartRoutine(nameof(RotateCamera), RotateCamera(target));
    }

    /// <summary>Switches every camera off as the course goes.</summary>
    protected override void OnDisable()
    {
        foreach (var camera in dragCamera.Concat(cityCamera))
        {
            SetLive(camera, false);
        }

        delta = 0f;
        camCount = 0;
    }

    /// <summary>The drag race's ready flights, then the lights that count the play.</summary>
    public IEnumerator StartDragReady() => DragReady(GameUI.EventStartEnd);

    /// <summary>The versus drag race's ready flights, then the lights that count nothing.</summary>
    public IEnumerator StartDragPVPReady() => DragReady(GameUI.PvpStartEnd);

    /// <summary>The city race's ready flights, then the lights that count the play.</summary>
    public IEnumerator StartCityReady() => CityReady(GameUI.EventStartEnd);

    /// <summary>The versus city race's ready flights, then the lights that count nothing.</summary>
    public IEnumerator StartCityPVPReady() => CityReady(GameUI.PvpStartEnd);

    /// <summary>The drag lights after a flight: light 0 at once, then one a second, the race at the third.</summary>
    public IEnumerator StartAniReset(float delay)
    {
        var ui = GameUI.instance;
        ui.StartSignal(0);
        yield return Wait.Seconds(delay);
        ChangeDragCamera(LightsView);
        ui.StartSignal(1);
        yield return Wait.Seconds(LightSeconds);
        ui.StartSignal(2);
        yield return Wait.Seconds(LightSeconds);
        ui.StartSignal(3);
        SquareUp(Rig(dragCamera, DragRaceView));
        bAni = true;
        yield return Wait.Seconds(FollowDelaySeconds);
        Follow(dragRaceCam, true);
        ui.StartSignal(GameUI.EventStartEnd);
    }

    /// <summary>Turns the race view's rig by a yaw on top of where it stands, easing until it is there.</summary>
    public IEnumerator RotateCamera(float amount)
    {
        if (mTr is null)
        {
            yield break;
        }

        bMoving = true;
        startingRotation = mTr.LocalRotation;
        var final = startingRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, amount * MathF.PI / 180f);
        while (true)
        {
            if (MathF.Abs(Quaternion.Dot(mTr.LocalRotation, final)) > 0.999999f)
            {
                bMoving = false;
                yield break;
            }

            mTr.LocalRotation = Quaternion.Slerp(mTr.LocalRotation, final, Math.Clamp(Time.DeltaTime * speed, 0f, 1f));
            yield return null;
        }
    }

    private IEnumerator DragReady(int lastSignal)
    {
        dragRaceCam = Rig(dragCamera, DragRaceView);
        GameManager.instance.pitSoundStart();
        bAni = false;
        var flight = StartFlight(dragCamera);
        yield return Fly(flight, 0, 1f);
        yield return Fly(flight, 1, 1f);
        var third = ClipLength(flight, 2);
        yield return Fly(flight, 2, 0.5f);
        if (lastSignal == GameUI.EventStartEnd)
        {
            StartRoutine(nameof(StartAniReset), StartAniReset(third / 2f));
            yield break;
        }

        var ui = GameUI.instance;
        ui.StartSignal(0);
        yield return Wait.Seconds(third / 2f);
        yield return Lights(dragSet: true, lastSignal);
    }

    private IEnumerator CityReady(int lastSignal)
    {
        cityRaceCam = Rig(cityCamera, CityFirstView);
        cityRaceCam1 = Rig(cityCamera, CitySecondView);
        GameManager.instance.pitSoundStart();
        bAni = false;
        var flight = StartFlight(cityCamera);
        yield return Fly(flight, 0, 1f);
        yield return Fly(flight, 1, 1f);
        var third = ClipLength(flight, 2);
        yield return Fly(flight, 2, 0.5f);
        GameUI.instance.StartSignal(0);
        yield return Wait.Seconds(third / 2f);
        yield return Lights(dragSet: false, lastSignal);
    }

    private IEnumerator Lights(bool dragSet, int lastSignal)
    {
        var ui = GameUI.instance;
        if (dragSet)
        {
            ChangeDragCamera(LightsView);
        }
        else
        {
            ChangeCityCamera(LightsView);
        }

        ui.StartSignal(1);
        yield return Wait.Seconds(LightSeconds);
        ui.StartSignal(2);
        yield return Wait.Seconds(LightSeconds);
        ui.StartSignal(3);
        SquareUp(dragSet ? Rig(dragCamera, DragRaceView) : Rig(cityCamera, CityFirstView));
        bAni = true;
        yield return Wait.Seconds(FollowDelaySeconds);
        if (dragSet)
        {
            Follow(dragRaceCam, true);
        }
        else
        {
            Follow(cityRaceCam, true);
            Follow(cityRaceCam1, true);
        }

        ui.StartSignal(lastSignal);
    }

    /// <summary>Puts camera 0 live and returns the player of its flight clips.</summary>
    private ClipPlayer? StartFlight(List<Camera> set)
    {
        camCount = ReadyFlight;
        foreach (var camera in set)
        {
            SetLive(camera, false);
        }

        if (set.Count == 0)
        {
            return null;
        }

        SetLive(set[ReadyFlight], true);
        return set[ReadyFlight].Owner.GetComponent<ClipPlayer>();
    }

    /// <summary>Plays flight <paramref name="clip"/> and waits the share of its length.</summary>
    private static IEnumerator Fly(ClipPlayer? flight, int clip, float share)
    {
        var name = ReadyClips[clip];
        if (flight?.Find(name) is not { } state)
        {
            yield break;
        }

        flight.Play(name);
        yield return Wait.Seconds(state.Length * share);
    }

    private static float ClipLength(ClipPlayer? flight, int clip) => flight?.Find(ReadyClips[clip])?.Length ?? 0f;

    private void SquareUp(SceneObject? rig)
    {
        mTr = rig?.Transform;
        if (mTr is not null)
        {
            mTr.LocalRotation = Quaternion.Identity;
        }
    }

    private bool Switch(List<Camera> set, int index)
    {
        if (index == camCount || index < 0 || index >= set.Count)
        {
            return false;
        }

        if (camCount >= 0 && camCount < set.Count)
        {
            SetLive(set[camCount], false);
        }

        SetLive(set[index], true);
        camCount = index;
        return true;
    }

    private static void SetRig(SceneObject? rig, bool on)
    {
        if (rig is null)
        {
            return;
        }

        if (on)
        {
            rig.SetActive(true);
        }
        else if (rig.ActiveSelf)
        {
            rig.SetActive(false);
        }
    }

    private static SceneObject? Rig(List<Camera> set, int index) => index < set.Count ? set[index].Transform.Parent?.Owner : null;

    private static void Aim(SceneObject? rig, Transform target)
    {
        if (rig?.GetComponent<CameraFollower>() is { } follower)
        {
            follower.target = target;
        }
    }

    private static void Follow(SceneObject? rig, bool on)
    {
        if (rig?.GetComponent<CameraFollower>() is { } follower)
        {
            follower.Enabled = on;
        }
    }

    private static void SetLive(Camera camera, bool on)
    {
        camera.Enabled = on;
        if (camera.Owner.GetComponent<AudioListener>() is { } listener)
        {
            listener.Enabled = on;
        }
    }
}
