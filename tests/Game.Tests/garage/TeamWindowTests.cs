/*
 * Runs the crew and sponsor window of GarageWindowRig through hiring, contracts and store
 * purchases. A test centres an entry with changeCrewValue or changeSponValue, clicks a button,
 * gives the player's yes by calling the ladder's or popup's handler, and then checks the balance,
 * the account and which buttons show. Asking and paying are separate steps, so money can change in
 * between. Info, Other, Coins and Text come from the rig through the static using.
 */
using System.Numerics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using static Yorbline.Game.Tests.garage.GarageWindowRig;

namespace Yorbline.Game.Tests.garage;

public sealed class TeamWindowTests
{
    [Fact]
    public void Hiring_the_next_crew_pays_once_and_a_late_yes_is_refused()
    {
        // Crew 2001 costs 200 x 5 = 1000, exactly what is owned.
        var rig = new GarageWindowRig(exp: 1000);
        rig.Team.setInitStatus();
        rig.Team.changeCrewValue("2001");
        var buy = (Button)rig.Team.btns[TeamChangeCtrl.CrewBuyButton]!;
        Assert.True(buy.Visible && buy.Interactable);
        Assert.Equal("1K", Text(buy, "Label_Num"));

        buy.OnClick!();
        // One exp goes missing while the question is open. The yes must check the price again and
        // leave the 999 alone.
        GV.bigExp = 999;
        rig.Game.Ladder.onBuyCrew();
        Assert.Single(Info.mCrewList);
        Assert.Equal(new BigInteger(999), GV.bigExp);

        GV.bigExp = 1000;
        buy.OnClick!();
        rig.Game.Ladder.onBuyCrew();
        Assert.Equal(2001, Info.currentCrewId);
        Assert.Equal(1, Info.mCrewList[1].chiefLv);
        Assert.Equal(BigInteger.Zero, GV.bigExp);
        Assert.Equal("10%", rig.Team.lbBar!.Text);
        Assert.True(rig.Team.crewList!.Content.Find("2001/Info_Selected")!.Visible);
    }

    [Fact]
    public void Hiring_a_crew_prices_the_crew_after_it()
    {
        var rig = new GarageWindowRig(exp: 1000);
        rig.Game.Ui.changecrewbuyDollar();
        Assert.Equal(new BigInteger(1000), rig.Game.Ui.crewbuyDollar);
        rig.Team.setInitStatus();
        rig.Team.changeCrewValue("2001");

        ((Button)rig.Team.btns[TeamChangeCtrl.CrewBuyButton]!).OnClick!();
        rig.Game.Ladder.onBuyCrew();

        // This is 800 x 5 for crew 2002, worked out by the hire itself with no further call to
        // changecrewbuyDollar.
        Assert.Equal(new BigInteger(4000), rig.Game.Ui.crewbuyDollar);
    }

    /// <summary>
    /// The exp would cover the 4000 for crew 2002, so it is locked because 2001 has not been hired,
    /// not for want of exp.
    /// </summary>
    [Fact]
    public void A_crew_two_along_is_locked_with_no_buttons()
    {
        var rig = new GarageWindowRig(exp: 1_000_000);
        rig.Team.setInitStatus();
        rig.Team.changeCrewValue("2002");

        Assert.False(rig.Team.btns[TeamChangeCtrl.CrewBuyButton]!.Visible);
        Assert.False(rig.Team.btns[TeamChangeCtrl.CrewSelectButton]!.Visible);
        Assert.False(rig.Team.gage!.Visible);
        Assert.True(rig.Team.crewList!.Content.Find("2002/Info_Locked")!.Visible);
    }

    /// <summary>
    /// Under an hour the hour is left out, giving :30, whereas the time left is written with a
    /// zero, as in 0:20.
    /// </summary>
    [Theory]
    [InlineData(1800, ":30")]
    [InlineData(3600, "1:00")]
    [InlineData(5400, "1:30")]
    public void A_contract_length_reads_as_hours_and_minutes(int seconds, string text) =>
        Assert.Equal(text, GarageFormulas.ContractLengthText(seconds));

    /// <summary>
    /// The 40 seconds are dropped, not rounded up to 2:06.
    /// </summary>
    [Fact]
    public void Time_left_shows_hours_and_minutes_only() =>
        Assert.Equal("2:05", GarageFormulas.TimeLeftText(new TimeSpan(2, 5, 40)));

    /// <summary>
    /// 0.05f widened to double is slightly more than 0.05, so the price comes out just below 95 and
    /// relies on rounding; cutting it off would give 94.
    /// </summary>
    [Fact]
    public void An_epic_fraction_is_widened_before_the_price_is_rounded() =>
        Assert.Equal(95d, GarageFormulas.ContractPrice(100, 0.05f));

    [Fact]
    public void Signing_a_contract_pays_once_runs_on_the_clock_and_ends_by_itself()
    {
        var rig = new GarageWindowRig(coins: 150);
        rig.OpenSponsorsOn(5001);
        var contract = (Button)rig.Team.btns[TeamChangeCtrl.ContractButton]!;
        Assert.True(contract.Visible && contract.Interactable);
        Assert.Equal("100", Text(contract, "Label_Num"));
        Assert.Equal(":30", Text(contract, "Label"));
        Assert.True(rig.Team.cashBtn!.Visible);

        contract.OnClick!();
        rig.Game.Popup.OnCoinOk();
        // A second yes must not charge again: 150 - 100 leaves 50.
        rig.Game.Popup.OnCoinOk();

        Assert.Equal(50d, Coins);
        Assert.Equal(5001, rig.Game.Ui.checkSponID());
        Assert.True(rig.Team.btns[TeamChangeCtrl.ContractTimer]!.Visible);
        // Ten of the 30 minutes pass and 20 remain; Step lets the window read the clock. The later
        // 21 minutes take the total to 31, past the end.
        rig.Game.Rules.Clock.Advance(TimeSpan.FromMinutes(10));
        rig.Game.Step();
        Assert.Equal("0:20", rig.Team.lbTime!.Text);

        rig.Game.Rules.Clock.Advance(TimeSpan.FromMinutes(21));
        rig.Game.Step();
        Assert.Equal(TeamChangeCtrl.NoSponsor, Info.currentSponId);
        Assert.Equal(0, Info.lastContractTime);
        Assert.True(contract.Visible);
    }

    [Fact]
    public void Coins_equal_to_the_contract_price_sign_nothing()
    {
        var rig = new GarageWindowRig(coins: 100);
        rig.OpenSponsorsOn(5001);
        Assert.False(rig.Team.btns[TeamChangeCtrl.ContractButton]!.Interactable);

        // Called directly to get past the disabled button, so the refusal has to come from the
        // contract code. Coins must exceed the price, unlike exp, where an equal amount is enough.
        rig.Team.OnContract();
        rig.Game.Popup.OnCoinOk();

        Assert.Equal(TeamChangeCtrl.NoSponsor, Info.currentSponId);
        Assert.Equal(100d, Coins);
    }

    [Fact]
    public void While_one_contract_runs_another_sponsor_offers_only_its_store_button()
    {
        var rig = new GarageWindowRig(coins: 1000);
        rig.OpenSponsorsOn(5003);
        rig.Team.OnContract();
        rig.Game.Popup.OnCoinOk();

        rig.Team.changeSponValue("5002");
        Assert.True(rig.Team.cashBtn!.Visible);
        Assert.False(rig.Team.btns[TeamChangeCtrl.ContractButton]!.Visible);
        Assert.False(rig.Team.btns[TeamChangeCtrl.ContractTimer]!.Visible);

        rig.Team.changeSponValue("5003");
        Assert.True(rig.Team.btns[TeamChangeCtrl.ContractTimer]!.Visible);
        Assert.False(rig.Team.btns[TeamChangeCtrl.ContractButton]!.Visible);
    }

    [Fact]
    public void A_contract_longer_than_the_clock_allows_still_runs_once_paid()
    {
        var rig = new GarageWindowRig(coins: 1000);
        rig.OpenSponsorsOn(5005);
        rig.Team.OnContract();
        // 18000 seconds is five hours. The contract must count as running right after payment, or
        // the 300 coins would be gone for nothing.
        rig.Game.Popup.OnCoinOk();

        Assert.Equal(5005, rig.Game.Ui.checkSponID());
        Assert.Equal(700d, Coins);
    }

    [Fact]
    public void Buying_the_contracted_sponsor_makes_it_permanent_without_a_refund()
    {
        var rig = new GarageWindowRig(coins: 1000);
        var store = new FakeStore(answer: true);
        rig.Game.Runtime.SetService<IStore>(store);
        rig.OpenSponsorsOn(5002);
        rig.Team.OnContract();
        rig.Game.Popup.OnCoinOk();

        rig.Team.cashBtn!.OnClick!();

        Assert.Equal(["mgr.c5002"], store.Asked);
        Assert.Equal([5002], Other.mySponsor);
        Assert.Equal(5002, Other.mForeverSpon);
        // The contract is cleared, yet checkSponID still answers 5002, now because of
        // mForeverSpon. The 150 coins stay spent.
        Assert.Equal(TeamChangeCtrl.NoSponsor, Info.currentSponId);
        Assert.Equal(5002, rig.Game.Ui.checkSponID());
        Assert.Equal(850d, Coins);

        // A sponsor that is owned and in use leaves nothing to buy, select or sign.
        rig.Team.changeSponValue("5002");
        Assert.False(rig.Team.cashBtn.Visible);
        Assert.False(rig.Team.selectBtn!.Visible);
        Assert.False(rig.Team.btns[TeamChangeCtrl.ContractButton]!.Visible);
    }

    [Fact]
    public void A_failed_store_purchase_changes_nothing_and_brings_the_button_back()
    {
        var rig = new GarageWindowRig();
        rig.Game.Runtime.SetService<IStore>(new FakeStore(answer: false));
        rig.OpenSponsorsOn(5004);

        rig.Team.cashBtn!.OnClick!();

        Assert.True(Other.mySponsor is null or { Count: 0 });
        Assert.Equal(TeamChangeCtrl.NoSponsor, Other.mForeverSpon);
        Assert.True(rig.Team.cashBtn.Visible);
        Assert.Equal(PopupPanel.PurchaseFailed, rig.Game.Popup.ShownPanel);
    }

    [Fact]
    public void Chatter_pops_up_two_seconds_after_enabling_and_hides_when_disabled()
    {
        var rig = new GarageWindowRig();
        var owner = new SceneObject(rig.Game.Runtime, "Bubble");
        // Kept inactive while the component is added, so that both widgets are set before enabling
        // starts the two-second wait.
        owner.SetActive(false);
        var chatter = owner.AddComponent<crewSpeeachSciprt>();
        chatter.speech = new UiNode("Speech") { Visible = false };
        chatter.mTr = new Label("Label");
        owner.SetActive(true);

        rig.Game.Wait(1.9);
        Assert.False(chatter.speech.Visible);
        rig.Game.Wait(0.2);
        Assert.True(chatter.speech.Visible);
        // Both ends count, so there are twenty possible lines, and the label takes the number
        // itself as its text id.
        Assert.InRange(chatter.ShownLine, 15000, 15019);
        Assert.Equal(chatter.ShownLine.ToString(System.Globalization.CultureInfo.InvariantCulture), chatter.mTr.TextId);

        owner.SetActive(false);
        Assert.False(chatter.speech.Visible);
    }

    /// <summary>
    /// Calls done before Buy returns, so tests need no waiting after the click, and records the
    /// product ids in the order asked.
    /// </summary>
    private sealed class FakeStore(bool answer) : IStore
    {
        public List<string> Asked { get; } = [];

        public void Buy(string productId, Action<bool> done)
        {
            Asked.Add(productId);
            done(answer);
        }
    }
}
