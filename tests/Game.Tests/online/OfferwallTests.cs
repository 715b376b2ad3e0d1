/*
 * Checks that offerwall currency is collected once, whatever the player presses and however late
 * the wall answers. The nested Wall plays both the screen and the balance service, so a test can
 * open it, close it, hold its answer back or release it late. Most tests go through the hub of the
 * online fixture, while the reward notice is tested in a lobby fixture with a Wall of its own.
 */
namespace Yorbline.Game.Tests.online;

public sealed class OfferwallTests
{
    private readonly OnlineFixture f = new();
    private readonly Wall wall = new();

    public OfferwallTests()
    {
        f.Runtime.SetService<IOfferwall>(wall);
        f.Runtime.SetService<IOfferwallScreen>(wall);
    }

    [Fact]
    public void A_second_press_while_the_offerwall_is_open_does_nothing_and_closing_it_collects()
    {
        f.Hub.showOfferwall();
        f.Hub.showOfferwall();
        Assert.Equal(1, wall.Shown);

        // The balance is set only after the wall opened, so the 35 credited below must come from
        // the collection that closing starts.
        wall.Balance = 35;
        wall.Close();
        f.Steps(2);

        Assert.Equal(35, f.Hub.offerwallCurrency);
        Assert.Equal(1, wall.Spends);
        Assert.False(f.Hub.bOfferwallOpen);
    }

    [Fact]
    public void Overlapping_collections_spend_the_balance_once()
    {
        // Holding leaves the first collection unanswered, so the second check arrives while one is
        // still under way.
        wall.Holding = true;
        f.Hub.offerwallCurrencyCheck();
        f.Steps(1);
        f.Hub.offerwallCurrencyCheck();
        f.Steps(1);

        Assert.Equal(1, wall.Spends);
    }

    [Fact]
    public void A_collection_that_gets_no_answer_gives_up_and_a_late_answer_credits_nothing()
    {
        wall.Holding = true;
        f.Hub.offerwallCurrencyCheck();
        f.Steps((int)(AccountManager.OfferwallAnswerSeconds * 60) + 5);
        Assert.False(f.Hub.bOfferwallBusy);

        // This runs the callback kept from the abandoned collection; the hub must ignore it.
        wall.Answer(50);
        Assert.Equal(0, f.Hub.offerwallCurrency);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spent_balance_shows_as_a_reward_and_is_credited_once_the_notice_closes_either_way(bool byBackKey)
    {
        var lobby = new lobby.LobbyFixture();
        lobby.Runtime.SetService<IOfferwall>(new Wall { Balance = 35 });

        AccountManager.instance.offerwallCurrencyCheck();
        lobby.Step(3);
        Assert.Equal(WindowCtrl.RewardPanel, lobby.Popup.ShownPanel);
        Assert.Equal("x35", ((Engine.Ui.Label)lobby.Popup.Panel(WindowCtrl.RewardPanel).Find("Label_Num")!).Text);
        // The coins stay at 0 while the notice is showing and become 35 only once it closes.
        Assert.Equal(0d, myRes.instance!.mRes.myCoin);

        if (byBackKey)
        {
            lobby.PressBack();
        }
        else
        {
            lobby.Popup.OnBack();
        }

        lobby.Step(2);
        Assert.Equal(35d, myRes.instance.mRes.myCoin);
    }

    [Fact]
    public void The_stand_in_has_nothing_to_pay() => new OfferwallStandIn().SpendBalance(static spent => Assert.Equal(0, spent));

    private sealed class Wall : IOfferwall, IOfferwallScreen
    {
        private Action? closed;
        private Action<int>? pending;

        public int Shown { get; private set; }

        public int Spends { get; private set; }

        public int Balance { get; set; }

        public bool Holding { get; set; }

        public void Show(Action closed)
        {
            Shown++;
            this.closed = closed;
        }

        public void Close() => closed?.Invoke();

        /// <summary>
        /// The call is counted before it may be held, so Spends includes unanswered ones. Balance
        /// is not reduced, so a repeated spend would pay again; the tests therefore check the
        /// count.
        /// </summary>
        public void SpendBalance(Action<int> spent)
        {
            Spends++;
            if (Holding)
            {
                pending = spent;
                return;
            }

            spent(Balance);
        }

        public void Answer(int amount) => pending?.Invoke(amount);
    }
}
