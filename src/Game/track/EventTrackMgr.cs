using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The component on the root of a loaded 3D track model: builds the training track or the official lap race,
/// owns the cameras and the track-wide controls, keeps the player's place and parks everything on tear-down.
/// Fields marked as coming with the model are set by the model's template.
/// </summary>
public sealed partial class EventTrackMgr : Component
{
    /// <summary>Number of car roots a track model carries.</summary>
    public const int CarRootCount = 20;

    /// <summary>Name of the camera and marker target point under a car.</summary>
    public const string TargetName = "myCarTarget";

    /// <summary>Name of the player's car wrapper.</summary>
    public const string WrapperName = "myCarObject";

    /// <summary>Name of the environment group.</summary>
    public const string EnvironmentName = "ENV_Group";

    /// <summary>Name of the spectators under the environment group.</summary>
    public const string PeopleName = "Track_Peoples";

    /// <summary>Name of the light group.</summary>
    public const string LightName = "Light_Group";

    /// <summary>Name of the accelerate arrow, hidden in the race.</summary>
    public const string ArrowName = "AccelArrow";

    /// <summary>Name of the fifth camera rig, beside the model's four.</summary>
    public const string FifthRigName = "Cam_5";

    /// <summary>Name of the textured box of a pit box.</summary>
    public const string PitBoxName = "PitBox_1";

    /// <summary>Name of the clip played as the player's car leaves the pit.</summary>
    public const string PitOutClip = "Pit_out";

    /// <summary>Name of the player's speed-lines effect.</summary>
    public const string SpeedEffectName = "SpeedFx_Boost_mCar";

    /// <summary>The car roots, index = car number.</summary>
    public SceneObject[] mCars = [];

    /// <summary>Per car number: the player's car wrapper, or the car model itself.</summary>
    public SceneObject?[] mymakeCars = [];

    /// <summary>The player's car number.</summary>
    public int myCarNumber;

    /// <summary>Name of the track clip.</summary>
    public string strClips = "";

    /// <summary>The player's camera and marker target point.</summary>
    public SceneObject? targetObj;

    /// <summary>The pit car: a second copy of the player's car.</summary>
    public SceneObject? pitCar;

    /// <summary>The pit car's front-left wheel.</summary>
    public Transform? flWheel;

    /// <summary>The pit car's front-right wheel.</summary>
    public Transform? frWheel;

    /// <summary>The pit car's rear-left wheel.</summary>
    public Transform? rlWheel;

    /// <summary>The pit car's rear-right wheel.</summary>
    public Transform? rrWheel;

    /// <summary>The pit car's animation.</summary>
    public ClipPlayer? carPitAni;

    /// <summary>The pit animation object's animation.</summary>
    public ClipPlayer? pitStopAnim;

    /// <summary>Animations of the player's four crew figures, in slot order.</summary>
    public ClipPlayer?[] AICREW = new ClipPlayer?[CrewSlotCount];

    /// <summary>The crew animations handed to the pit choreography.</summary>
    public ClipPlayer?[] crewPitAni = [];

    /// <summary>The player's speed-lines effect.</summary>
    public SceneObject? _speedEffect;

    /// <summary>The environment group.</summary>
    public SceneObject? EvnObj;

    /// <summary>The light group.</summary>
    public SceneObject? lightObj;

    /// <summary>The lobby tricycle.</summary>
    public SceneObject? bikeObj;

    /// <summary>The lobby boss.</summary>
    public SceneObject? bossObj;

    /// <summary>A boss run is on.</summary>
    public bool bBoss;

    /// <summary>The official race is built here: no runner taps and no boss.</summary>
    public bool bToy;

    /// <summary>The player's pit box; comes with the model.</summary>
    public SceneObject? pitObj;

    /// <summary>The pit camera rig; comes with the model.</summary>
    public SceneObject? pitCam;

    /// <summary>The player's pit crew group of four slots; comes with the model.</summary>
    public SceneObject? pitCrewGroup;

    /// <summary>The AI pit boxes; come with the model.</summary>
    public SceneObject[] AiPitObj = [];

    /// <summary>The AI pit crew groups; come with the model.</summary>
    public SceneObject[] AiPitCrew = [];

    /// <summary>The main camera rigs; the model's four, and the fifth on the training track.</summary>
    public List<SceneObject> mainCam = [];

    /// <summary>The finish camera; comes with the model.</summary>
    public SceneObject? FinishCam;

    /// <summary>Index of the active camera rig.</summary>
    public int camCount;

    /// <summary>The camera that renders the track now.</summary>
    public Camera? currentCamera;

    /// <summary>The old-tape image effect is on.</summary>
    public bool oldflag;

    /// <summary>Seconds on the pit timer.</summary>
    public float timeLab;

    /// <summary>The pit timer runs.</summary>
    public bool bPit;

    /// <summary>The pit car's wheels spin.</summary>
    public bool bPitWheel;

    /// <summary>The fuel phase of the pit stop runs.</summary>
    public bool bGas;

    /// <summary>The pit car smokes its tyres.</summary>
    public bool isSkid;

    /// <summary>The pit-task gauges panel.</summary>
    public UiNode? pitInfo;

    /// <summary>The pressed pit button.</summary>
    public UiNode? _pitButton;

    /// <summary>The boost was fired by a tap.</summary>
    public bool bTouchBoost;

    /// <summary>The boost effects are on.</summary>
    public bool isBoost;

    /// <summary>Extra boost effects are on.</summary>
    public bool isBoostAdd;

    private const int CrewSlotCount = 4;

    private static Transform CarMount(SceneObject carRoot) => carRoot.Transform.GetChild(0).GetChild(0);

    private static void PlaceUnder(SceneObject obj, Transform parent) => CarDressing.PlaceUnder(obj, parent);

    private static SceneObject? Child(SceneObject parent, string name) => CarDressing.Child(parent, name);
}
