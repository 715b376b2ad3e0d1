using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.race_flow;

/// <summary>
/// The main screen controller in an official race on the shipped tables, with fresh records and bare HUD
/// widgets, but no 3D track: a test reports the cars' crossings as the track would.
/// </summary>
internal sealed class RaceFixture
{
    public RaceFixture(int trackId = 1000, int newestTrack = 1000)
    {
        Rules = new RulesFixture();
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        myAccount.instance = new myAccount();
        myAccount.instance.account.Initialize();
        myRes.instance = new myRes();
        OtherManger.instance = new OtherManger();
        PVPmgr.instance = new PVPmgr();
        Info.currentTrack = trackId;
        GV.gCurrentTrackId = newestTrack;
        GV.gRaceTrackID = trackId;
        GV.mRaceType = raceType.Normal;
        GV.mRaceMode = raceMode.normalRace;
        GV.AiCarRaceCount = 17;
        Ui = new SceneObject(Runtime, "GUICamera").AddComponent<GameUI>();
        Ui.mTrackItem = trackStorage.Get(trackId);
        Ui.mCarItem = carStorage.Get(Info.currentCarId);
        Ui._crewItem = crewStorage.Get(Info.currentCrewId);
        Ui.carDurability(true);
        Ui.officalLap = new PopupClip(new UiNode("LapCount") { Visible = false }, new Label("Label_D"), 0.5f);
        Ui.dollarLap = new PopupClip(new UiNode("DollarLap") { Visible = false }, new Label("Label_D"), 0.5f);
        Ui.finalLap = new PopupClip(new UiNode("FinalLap") { Visible = false }, null, 0.5f);
        Ui.lbTrackCount = new Label("Lap");
        Result = new RaceResultPanel(new UiNode("Result") { Visible = false }, 1f)
        {
            Clear = new UiNode("Clear"),
            Retire = new UiNode("Retire"),
            Reward = new UiNode("Reward"),
            RewardFail = new UiNode("RewardFail"),
            TotalLabel = new Label("Total"),
        };
        Ui.RaceResultSucc = Result;
        Ui.RaceFinished += won => Finishes.Add(won);
        Manager.mGameState = GAMESTATE.RACE;
        Runtime.Step();
    }

    public RulesFixture Rules { get; }

    public Runtime Runtime => Rules.Runtime;

    public GameUI Ui { get; }

    public RaceResultPanel Result { get; }

    public GameManager Manager => GameManager.instance;

    public List<bool> Finishes { get; } = [];

    public static myInfo Info => myAccount.instance!.account.mInfo!;

    public int Laps => Ui.getTrackStorage.Rotation_Num;

    /// <summary>The player's car crosses the line for the <paramref name="crossing"/>th time, as the track reports it.</summary>
    public void PlayerCrosses(int crossing) => Ui.LoopCountAI(crossing + 1, true);

    /// <summary>An AI car completes its <paramref name="completed"/>th lap.</summary>
    public void AiCompletes(int completed) => Ui.LoopCountAI(completed + 1, false);

    /// <summary>Steps through a span of game time.</summary>
    public void Wait(double seconds)
    {
        for (var i = 0; i < (int)Math.Ceiling(seconds * 60d) + 1; i++)
        {
            Runtime.Step();
        }
    }
}
