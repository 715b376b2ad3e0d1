/*
 * Builds the race HUD on a small canvas, works it by button and key, and reads back labels,
 * visibility and GV. The constructor's order matters: statics are reset first, then services and
 * game instances are put in place, then the HUD is built, and only then does the runtime step.
 * Time moves only through Steps, and xUnit gives each test a fresh instance.
 */
using Yorbline.Content.Screens.Race;
using Yorbline.Engine.Input;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Storage;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using Yorbline.Imaging.Text;

namespace Yorbline.Content.Tests.Race;

/// <summary>The race HUD on a canvas in a lap race, with a car whose boost recharges in a second, driven as a player would.</summary>
public sealed class RaceHudTests : IDisposable
{
    private readonly SkiaTextShaper shaper = new();
    private readonly Runtime runtime;
    private readonly UiCanvas canvas;
    private readonly GameUI ui;

    public RaceHudTests()
    {
        // Game state lives in statics, which would otherwise carry over from an earlier test.
        StaticState.ResetAll();
        GV.ResetDefaults();
        GameStores.Encrypted = new MemoryPreferenceStore();
        runtime = new Runtime();
        runtime.SetService<ITextShaper>(shaper);
        runtime.SetService<ITextSource>(Texts.TextTable.Load("en"));
        myAccount.instance = new myAccount();
        myAccount.instance.account.Initialize();
        myRes.instance = new myRes();
        // A count of 1 is what the prestige test relies on to see ExtraTime alone.
        myRes.instance.mRes.prestigeCount = 1;
        OtherManger.instance = new OtherManger();
        PVPmgr.instance = new PVPmgr();
        canvas = UiCanvas.Attach(runtime);
        canvas.Resize(960, 540);
        ui = new SceneObject(runtime, "GUICamera").AddComponent<GameUI>();
        ui.mCarItem = new carStorage.Item { Spoiler_Stat_Default = 2000, Boost_Stat_Default = 30000, Gear_Stat_Default = 1000 };
        ui.mTrackItem = new trackStorage.Item { Rotation_Num = 3 };
        RaceHud.Build(canvas.Root, ui, ui.Owner);
        GameManager.instance.mTrackMgr = new SceneObject(runtime, "Track").AddComponent<EventTrackMgr>();
        runtime.Step();
        GV.mRaceType = raceType.Normal;
        GV.mRaceMode = raceMode.normalRace;
        ui.OnBoostStart();
        // At 60 steps a second this is 1.25 s, longer than the one-second recharge, so every test
        // starts with the boost ready.
        Steps(75);
    }

    [Fact]
    public void TheBoostButtonFiresFromAPressAndFromTheSpaceKey()
    {
        canvas.Press("RaceHud/rightBtn/Btn_Boost/icon_On/Press");
        Assert.True(GV.boostPress);
        Assert.Equal(0.3f, GV.gBoost, 4);

        // After 3.5 s the first boost must be over, so that a true boostPress below can come only
        // from the key.
        Steps((60 * 3) + 30);
        Assert.False(GV.boostPress);
        runtime.Input.PressKey(Key.Space);
        Steps(1);

        Assert.True(GV.boostPress);
    }

    [Fact]
    public void HoldingTheUpKeyFillsTheTapGaugeAndItsLabelShowsTheMultiplier()
    {
        GV.gTapEpic1 = 1f;
        // No release follows, so the key stays down through all ten steps.
        runtime.Input.PressKey(Key.Up);
        Steps(10);

        Assert.Equal("X1.30", canvas.TextOf("RaceHud/rightBtn/Btn_Touch/Label_X"));
    }

    [Fact]
    public void TheFirstPrestigeShowsOnlyTheExtraTime()
    {
        Assert.True(canvas.Find("RaceHud/Extras/ExtraTime")!.VisibleInHierarchy);
        Assert.False(canvas.Find("RaceHud/Extras/ExtraPower")!.VisibleInHierarchy);
        Assert.False(canvas.Find("RaceHud/Extras/AutoBoost")!.VisibleInHierarchy);
    }

    [Fact]
    public void NoLabelOfTheHudIsClippedAtTheSmallestWindow()
    {
        // The standings entry and the pit crew button are switched on first, so that the overflow
        // search covers their labels too.
        ui.ShowMainButton(GameUI.StandingsEntry, true);
        ui.pitcrewBtn!.Visible = true;
        Steps(2);

        Assert.Empty(canvas.FindOverflows());
        Assert.Equal("BOOST", canvas.Get<Label>("RaceHud/rightBtn/Btn_Boost/Label").DisplayedText);
    }

    /// <summary>
    /// The shaper is created here and only lent to the runtime, so the test disposes of it.
    /// </summary>
    public void Dispose() => shaper.Dispose();

    private void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            runtime.Step();
        }
    }
}
