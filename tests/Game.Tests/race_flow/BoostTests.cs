/*
 * Covers the boost button's cycle in GameUI and its BoostTimer: cool-down, press, burn and
 * recharge, along with the paid extras, the automatic boost and the event boost. Each test builds
 * a HudFixture, whose car gives a 2 s burn, 40 percent power and a 3.5 s cool-down, and then steps
 * game time until a state changes. The results are read from the button's face and from the GV
 * statics the boost writes. Timed checks use ranges because time advances in whole steps.
 */
namespace Yorbline.Game.Tests.RaceFlow;

public sealed class BoostTests
{
    [Fact]
    public void TheCarsPartsSetTimePowerAndCoolDown()
    {
        var hud = new HudFixture();

        // Spoiler 1.5 + 2 × 0.25 s; Boost capped at level 4: 20 + 4 × 5 percent; Gear 4 − 0.5 s.
        Assert.Equal(2f, hud.Ui.BoostSeconds(), 4);
        Assert.Equal(40f, hud.Ui.BoostPercent(), 4);
        Assert.Equal(3.5f, hud.Ui.BoostCoolDown(), 4);
    }

    [Fact]
    public void AFiredBoostBurnsThenTheButtonRechargesBeforeItCanBePressedAgain()
    {
        var hud = new HudFixture();
        hud.Ui.OnBoostStart();
        Assert.False(hud.Face.Interactable);

        var coolDown = hud.StepUntil(() => hud.Face.Interactable, 5, "the first cool-down to end");
        Assert.InRange(coolDown, 3.45, 3.6);
        Assert.True(hud.Boost.Find(boostProgress.ReadyName)!.Visible);

        hud.Ui.OnBoost();
        Assert.True(GV.boostPress);
        // The car's 40 percent is published as a fraction, and returns to 0 when the burn ends.
        Assert.Equal(0.4f, GV.gBoost, 4);
        Assert.False(hud.Face.Interactable);
        Assert.Equal(boostProgress.LoopClip, hud.Ui.BoostTimer.PlayingClip);

        var burn = hud.StepUntil(() => !GV.boostPress, 3, "the boost to end");
        Assert.InRange(burn, 1.95, 2.1);
        Assert.Equal(0f, GV.gBoost);
        // The end of the burn doesn't free the button: the 3.5 s recharge starts only then, so a
        // full cycle takes about 5.5 s.
        Assert.False(hud.Face.Interactable);
        Assert.InRange(hud.StepUntil(() => hud.Face.Interactable, 5, "the recharge"), 3.45, 3.6);
    }

    [Fact]
    public void OnTheTrainingTrackTheLobbyStartsTheButtonDeadAndRechargesItOverTheGearTime()
    {
        var hud = new HudFixture(raceMode.trainingRace);
        // Hidden first, so the visibility check proves that BoostTraining itself brings the button
        // up.
        hud.Boost.Visible = false;

        hud.Ui.BoostTraining();

        Assert.True(hud.Boost.Visible);
        Assert.False(hud.Face.Interactable);
        Assert.InRange(hud.StepUntil(() => hud.Face.Interactable, 5, "the recharge"), 3.45, 3.6);
    }

    [Fact]
    public void TheResultSuspendsTheAutomaticBoostSoNoBoostFiresAfterTheFinish()
    {
        var hud = new HudFixture();
        hud.Ui.OnBoostStart();
        hud.Ui.plusAuto = GameUI.AutoArmed;
        hud.Ui.OnBoost();

        hud.Ui.setOfficialResult();
        // The result schedules a delayed call by name; cancelling it keeps it from running during
        // the seconds stepped below.
        hud.Ui.CancelInvoke(nameof(GameUI.setOfficailResultDelay));

        // An armed automatic boost keeps the button dead, so the face becoming pressable is itself
        // the sign of suspension. The limit of 8 s leaves room for a 2 s burn and a 3.5 s
        // recharge.
        hud.StepUntil(() => hud.Face.Interactable, 8, "the button to come up after the finish");
        Assert.False(GV.boostPress);
    }

    [Fact]
    public void APressWhileABoostBurnsDoesNothing()
    {
        var hud = new HudFixture();
        hud.Ui.OnBoost();
        // Thirty steps are half a second, well inside the 2 s burn. A press that restarted the
        // boost would change the remaining time.
        hud.Step(30);
        var left = hud.Ui.BoostTimer.totalTime;

        hud.Ui.OnBoost();

        Assert.Equal(left, hud.Ui.BoostTimer.totalTime);
    }

    [Fact]
    public void TheAutomaticBoostFiresAtEveryCoolDownEndAndKeepsTheButtonDead()
    {
        var hud = new HudFixture(prestige: 3, coins: 200);
        hud.Ui.OnBoostStart();
        hud.Ui.OnBuyBoostAuto();
        hud.Popup.OnCoinOk();
        // Paying for the automatic boost fires it at once, although the cool-down begun by
        // OnBoostStart is still running. The price is 50 coins, 200 down to 150.
        Assert.True(GV.boostPress);
        Assert.Equal(150d, myRes.instance!.mRes.myCoin);

        hud.StepUntil(() => !GV.boostPress, 3, "the first boost to end");
        hud.StepUntil(() => GV.boostPress, 5, "the automatic boost");
        Assert.False(hud.Face.Interactable);
    }

    [Fact]
    public void PitOutWithTheAutomaticBoostArmedFiresBeforeTheCoolDownEnds()
    {
        var hud = new HudFixture();
        hud.Ui.OnBoostStart();
        hud.Ui.plusAuto = GameUI.AutoArmed;

        // The first call suspends an armed boost and the second arms it again and fires. No time
        // is stepped in between, so the cool-down cannot have ended by itself.
        hud.Ui.autoPitCheck();
        Assert.Equal(GameUI.AutoSuspended, hud.Ui.plusAuto);
        Assert.False(GV.boostPress);

        hud.Ui.autoPitCheck();
        Assert.Equal(GameUI.AutoArmed, hud.Ui.plusAuto);
        Assert.True(GV.boostPress);
    }

    /// <summary>
    /// The time extra opens at one prestige and the power extra at two; the rows place the
    /// automatic one above two and no higher than five.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(1, true, false, false)]
    [InlineData(2, true, true, false)]
    [InlineData(5, true, true, true)]
    public void ThePrestigeCountUnlocksTheExtras(int prestige, bool time, bool power, bool auto)
    {
        var hud = new HudFixture(prestige: prestige);

        hud.Ui.OnBoostStart();

        Assert.Equal(time, hud.Extra(GameUI.ExtraTimeEntry).Visible);
        Assert.Equal(power, hud.Extra(GameUI.ExtraPowerEntry).Visible);
        Assert.Equal(auto, hud.Extra(GameUI.ExtraAutoEntry).Visible);
    }

    [Fact]
    public void ABoughtExtraDoublesTheNextBoostAndOpensNoSecondQuestion()
    {
        var hud = new HudFixture(prestige: 2, coins: 120);
        hud.Ui.OnBoostStart();
        hud.Ui.OnBuyBoostTime();
        Assert.Equal(PopupPanel.BuyItem, hud.Popup.ShownPanel);
        hud.Popup.OnCoinOk();
        hud.Step(10);

        // The extra is already owned, so this press must neither ask nor charge: no panel is shown
        // (-1), the coins stay at 120 - 50 = 70, and the burn stays at 2 × 2 = 4 s.
        hud.Ui.OnBuyBoostTime();

        Assert.Equal(-1, hud.Popup.ShownPanel);
        Assert.Equal(4f, hud.Ui.BoostSeconds(), 4);
        Assert.Equal(70d, myRes.instance!.mRes.myCoin);
    }

    [Fact]
    public void TheNextRaceStartClearsTheExtras()
    {
        var hud = new HudFixture(prestige: 3);
        hud.Ui.plusTime = 2f;
        hud.Ui.plusBoost = 2f;
        hud.Ui.plusAuto = GameUI.AutoSuspended;
        hud.Extra(GameUI.ExtraTimeEntry).Find(GameUI.ExtraBoughtMark)!.Visible = true;

        hud.Ui.OnBoostStart();

        // The time and power extras are multipliers, so their neutral value is 1, not 0. A
        // suspended automatic boost goes to off rather than back to armed.
        Assert.Equal((1f, 1f, GameUI.AutoOff), (hud.Ui.plusTime, hud.Ui.plusBoost, hud.Ui.plusAuto));
        Assert.False(hud.Extra(GameUI.ExtraTimeEntry).Find(GameUI.ExtraBoughtMark)!.Visible);
    }

    [Fact]
    public void TheEventBoostFiresOnceAndTurnsGrey()
    {
        var hud = new HudFixture();
        var timer = hud.Ui.BoostTimer;
        timer.waitEvtBoostTime(99f, hud.Boost);
        Assert.True(hud.Face.Interactable);

        timer.pressBoostTimeEvt(1f, 30f, 99f, hud.Boost);
        Assert.Equal(0.3f, GV.gEvtBoost, 4);
        hud.StepUntil(() => GV.gEvtBoost == 0f, 2, "the event boost to end");
        // Ten more seconds go by, far longer than the normal 3.5 s cool-down, to show that the
        // event boost doesn't recharge.
        hud.Step(600);

        Assert.False(hud.Face.Interactable);
        Assert.Equal(boostProgress.EventSpentColor, ((Engine.Ui.Image)hud.Face).Color);
    }
}
