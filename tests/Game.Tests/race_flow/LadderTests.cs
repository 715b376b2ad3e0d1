/*
 * Covers the track ladder window: which tracks show as cleared, raceable or locked, how one is
 * selected and raced, when a skip is offered, and how the purchase confirmations answer.
 * OpenLadder prepares a race fixture and the records, binds trackraceCtrl to a view made by
 * BareView and paints it with setTrackSlot. Tests press buttons through their OnClick handlers and
 * read the widgets back. The confirmation tests also attach BarePanels and watch GameManager's
 * back slot, which a panel borrows while it is open.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.race_flow;

public sealed class LadderTests
{
    /// <summary>
    /// The records are written after RaceFixture has been made and before setTrackSlot, since the
    /// painting reads them; changing them later needs another repaint. The prestige record is kept
    /// in the field rewardAdDollar, whatever its name suggests.
    /// </summary>
    private static (RaceFixture Race, trackraceCtrl Ladder, LadderView View) OpenLadder(int newest, bool cleared = false, int prestiges = 0, int prestigeRecord = 0, double coins = 0)
    {
        var race = new RaceFixture(newest, newest);
        GV.mRaceMode = raceMode.trainingRace;
        myAccount.instance!.account.bTrackClear = cleared;
        myRes.instance!.mRes.prestigeCount = prestiges;
        myRes.instance.mRes.rewardAdDollar = prestigeRecord;
        myRes.instance.mRes.myCoin = coins;
        var view = BareView();
        var ladder = new SceneObject(race.Runtime, "TrackWin").AddComponent<trackraceCtrl>();
        ladder.Bind(view);
        ladder.setTrackSlot();
        return (race, ladder, view);
    }

    /// <summary>
    /// Makes the full set of cups and slots without any layout, so each track on the ladder has
    /// widgets to paint. The skip button and the difficulty marks start hidden, so a test that sees
    /// one visible knows the ladder showed it.
    /// </summary>
    private static LadderView BareView()
    {
        var cups = new List<CupView>();
        var list = new ScrollView("Cups");
        for (var c = 0; c < TrackLadder.CupCount; c++)
        {
            var slots = new List<TrackSlotView>();
            for (var j = 0; j < TrackLadder.CupSize; j++)
            {
                slots.Add(new TrackSlotView
                {
                    Root = new Button(),
                    Locked = new UiNode("Info_Locked"),
                    Cleared = new UiNode("Info_Clear"),
                    Race = new UiNode("Info_Race"),
                    Select = new UiNode("Select"),
                    Reward = new Label("Label_reward_D"),
                    RewardAdd = new Label("Label_reward_D_Add"),
                });
            }

            var root = list.Content.Add(new UiNode());
            cups.Add(new CupView { Root = root, raceItem = slots, AllClear = new UiNode("AllClear") });
        }

        return new LadderView
        {
            Panel = new UiNode("Ladder"),
            sp = list,
            Cups = cups,
            dots = [.. Enumerable.Range(0, TrackLadder.CupCount).Select(_ => (new UiNode("Centre"), new UiNode("Current")))],
            trackDiff = [.. Enumerable.Range(0, 5).Select(i => new UiNode($"Diff{i}") { Visible = false })],
            NextBtn = new Button("BTN_Next"),
            skipBtn = new Button("BTN_Skip") { Visible = false },
            skipPrice = new Label("Coin"),
            nextObj = new UiNode("Track_Next"),
            trackFill = new Image("Up"),
            lbtrackFill = new Label("Label_2"),
        };
    }

    /// <summary>
    /// Turns a track number into its widgets. With five tracks a cup and numbering from 1000, track
    /// 1007 is in cup 1 at slot (1007 - 1000) % 5 = 2.
    /// </summary>
    private static TrackSlotView Slot(LadderView view, int track) =>
        view.Cups[TrackLadder.CupOf(track)].raceItem[(track - TrackLadder.FirstTrack) % TrackLadder.CupSize];

    [Fact]
    public void TheNewestTrackIsSelectedToRaceWithTheBeatenOnesClearedAndTheRestLocked()
    {
        var (_, _, view) = OpenLadder(1003);
        Assert.All(new[] { 1000, 1001, 1002 }, t => Assert.True(Slot(view, t).Cleared.Visible));
        Assert.True(Slot(view, 1003).Race.Visible && Slot(view, 1003).Select.Visible);
        Assert.True(Slot(view, 1004).Locked.Visible);
        Assert.False(view.Cups[0].AllClear.Visible);
        Assert.All(view.Cups.Skip(1), cup => Assert.All(cup.raceItem, s => Assert.True(s.Locked.Visible)));
        Assert.True(view.NextBtn.Visible);
        // Slot roots are renamed to their track numbers when painted.
        Assert.Equal("1004", view.Cups[0].raceItem[4].Root.Name);
        Assert.Equal("480", Slot(view, 1000).Reward!.Text);
        Assert.False(Slot(view, 1000).RewardAdd!.Visible);
    }

    [Fact]
    public void BuyingTheTrackRewardEpicPartShowsItsBonusOnTheLadder()
    {
        var (race, ladder, view) = OpenLadder(1003);
        // The purchase refreshes the ladder through this reference, so it must be set before
        // buying.
        race.Ui.trackWin = ladder;
        // The wallet gets exactly the price, which must be enough for the purchase to succeed.
        GV.bigDollar = race.Ui.set1UpgradeDollar(GameUI.TrackRewardEpicIndex);

        Assert.True(race.Ui.set1UpgradeDollarMinus(GameUI.TrackRewardEpicIndex));

        Assert.True(Slot(view, 1000).RewardAdd!.Visible);
    }

    [Fact]
    public void ALockedTrackShowsItsDifficultyButNoNext()
    {
        var (_, _, view) = OpenLadder(1003);
        // Cup 1, slot 2 is track 1007, which is locked while 1003 is the newest. The selection
        // still moves to it, but Next disappears.
        view.Cups[1].raceItem[2].Root.OnClick!();
        Assert.True(Slot(view, 1007).Select.Visible);
        Assert.False(Slot(view, 1003).Select.Visible);
        Assert.False(view.NextBtn.Visible);
        Assert.Single(view.trackDiff, d => d.Visible);
        Assert.EndsWith("%", view.lbtrackFill.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void AClearedLadderCoversEveryCupAndIgnoresPressesButStillRacesTheLastTrack()
    {
        var (_, ladder, view) = OpenLadder(1104, cleared: true);
        Assert.All(view.Cups, cup => Assert.True(cup.AllClear.Visible));
        Assert.True(Slot(view, 1104).Cleared.Visible);
        Assert.True(view.NextBtn.Visible);
        // On a cleared ladder a press on an earlier track must leave the selection on the last
        // one.
        Slot(view, 1050).Root.OnClick!();
        Assert.Equal("1104", ladder.selectRace);
        Assert.False(view.nextObj.Visible);
    }

    /// <summary>
    /// The rows cover no prestige, an offer that can be paid, a record equal to the current track
    /// (no offer), and a purse of exactly 6. The price is 6 too, yet the button is then shown but
    /// cannot be pressed: the coins must exceed the price.
    /// </summary>
    [Theory]
    [InlineData(0, 1020, 100, false)]
    [InlineData(1, 1020, 100, true)]
    [InlineData(1, 1010, 100, false)]
    [InlineData(1, 1020, 6, false)]
    public void SkipIsOfferedAfterAPrestigeOnTheCurrentTrackBelowItsRecord(int prestiges, int record, double coins, bool enabled)
    {
        var (_, _, view) = OpenLadder(1010, prestiges: prestiges, prestigeRecord: record, coins: coins);
        var offered = prestiges > 0 && record > 1010;
        Assert.Equal(offered, view.skipBtn.Visible);
        Assert.Equal(enabled, view.skipBtn.Visible && view.skipBtn.Interactable);
        if (offered)
        {
            Assert.Equal("6", view.skipPrice!.Text);
        }
    }

    [Fact]
    public void NextRacesTheSelectedTrackOnceAndIgnoresTextThatIsNoTrack()
    {
        var (_, ladder, view) = OpenLadder(1003);
        // One text is not a number and the other is a number outside the ladder; neither may throw
        // or disturb the selection that follows.
        ladder.setSelect("10x2");
        ladder.setSelect("99999");
        Slot(view, 1001).Root.OnClick!();
        view.NextBtn.OnClick!();
        Assert.Equal(1001, GV.gRaceTrackID);
        Assert.Equal(raceMode.normalRace, GV.mRaceMode);
        Assert.Equal(trackraceCtrl.NoSelection, ladder.selectRace);
        Assert.False(view.NextBtn.Visible);
        // Zeroed so that a second start would be noticed: with the selection used up, OnNext must
        // leave it at 0.
        GV.gRaceTrackID = 0;
        ladder.OnNext();
        Assert.Equal(0, GV.gRaceTrackID);
    }

    [Fact]
    public void The_confirmations_picture_the_car_in_its_class_and_the_next_and_the_crew_they_name()
    {
        var (_, ladder, _) = OpenLadder(1003);
        var shown = new List<(ModelView Picture, int Id, int Class)>();
        // The hooks record what would be drawn, in call order. Crew pictures have no class, so 0
        // fills that place in the tuple.
        ladder.Panels = BarePanels(
            showCar: (picture, car, kit) => shown.Add((picture, car, kit)),
            showCrew: (picture, crew) => shown.Add((picture, crew, 0)));
        var info = myAccount.instance!.account.mInfo!;
        var panels = ladder.Panels;

        ladder.buyActionClass(static _ => { }, 20);
        ladder.buyActionCrew(static _ => { }, 2003);
        ladder.buyAction(static _ => { });

        Assert.Equal(
            [
                (panels.BeforePicture!, info.currentCarId, info.currentClassId),
                (panels.AfterPicture!, info.currentCarId, info.currentClassId + 1),
                (panels.CrewPicture!, 2003, 0),
                (panels.CarPicture!, info.currentCarId, info.currentClassId),
            ],
            shown);
    }

    [Fact]
    public void A_confirmation_opened_over_another_answers_for_both_and_gives_back_the_slot_from_before_either()
    {
        var (race, ladder, _) = OpenLadder(1003);
        ladder.Panels = BarePanels();
        // A distinct delegate, compared later by reference, proves that the very same back action
        // was put back and not an equivalent one.
        Action before = () => { };
        race.Manager.OnBack = before;
        var crew = new List<bool>();
        var upgrade = new List<bool>();

        ladder.buyActionCrew(crew.Add, 2003);
        ladder.buyActionClass(upgrade.Add, 1500);
        // Back is pressed once with both confirmations opened, so one press has to close the
        // window and unwind the slot completely.
        GameManager.RunAndClearBack();
        race.Wait(0.2);

        // Only the later confirmation hears an answer; the callback of the one it replaced is
        // dropped without a call. The slot must return to the action from before both, not to the
        // handler of the crew panel.
        Assert.Empty(crew);
        Assert.Equal([false], upgrade);
        Assert.Same(before, race.Manager.OnBack);
        Assert.False(ladder.Panels.Window.Visible);
    }

    /// <summary>
    /// Leaving by back counts as a refusal for crew and class but as true for the car panel, which
    /// therefore needs no row with a confirm press.
    /// </summary>
    [Theory]
    [InlineData("car", false, true)]
    [InlineData("crew", false, false)]
    [InlineData("crew", true, true)]
    [InlineData("class", false, false)]
    [InlineData("class", true, true)]
    public void AConfirmationAnswersOnceAndGivesTheBackSlotBack(string panel, bool confirm, bool answer)
    {
        var (race, ladder, _) = OpenLadder(1003);
        ladder.Panels = BarePanels();
        Action before = () => { };
        race.Manager.OnBack = before;
        var heard = new List<bool>();
        switch (panel)
        {
            case "car":
                ladder.buyAction(heard.Add);
                break;
            case "crew":
                ladder.buyActionCrew(heard.Add, 2003);
                break;
            default:
                ladder.buyActionClass(heard.Add, 1500);
                Assert.Equal("1,500", ladder.Panels.ClassPrice.Text);
                Assert.Equal("C", ladder.Panels.ClassAfter.Text);
                break;
        }

        if (confirm)
        {
            ladder.OnUpgrade();
        }
        else
        {
            GameManager.RunAndClearBack();
        }

        Assert.False(ladder.Panels.Window.Visible);
        // A further press after the window has closed must not produce a second answer. The short
        // wait lets late callbacks arrive before the list is checked for exactly one entry.
        ladder.OnUpgrade();
        race.Wait(0.2);
        Assert.Equal([answer], heard);
        Assert.Same(before, race.Manager.OnBack);
    }

    /// <summary>
    /// The picture hooks are optional: tests about answers pass none, and the picture nodes exist
    /// either way.
    /// </summary>
    private static ConfirmPanelsView BarePanels(Action<ModelView, int, int>? showCar = null, Action<ModelView, int>? showCrew = null) => new()
    {
        Window = new UiNode(),
        CarPanel = new UiNode(),
        CarName = new Label(),
        CarClass = new Label(),
        CrewPanel = new UiNode(),
        CrewName = new Label(),
        ClassPanel = new UiNode(),
        ClassPrice = new Label(),
        ClassBefore = new Label(),
        ClassAfter = new Label(),
        CarPicture = new ModelView(),
        CrewPicture = new ModelView(),
        BeforePicture = new ModelView(),
        AfterPicture = new ModelView(),
        ShowCar = showCar,
        ShowCrew = showCrew,
    };
}
