/*
 * Checks how WindowCtrl borrows the back slot. Opening a panel keeps the handler found in
 * GameManager.OnBack and puts the panel's own close there; answering tells the caller, empties the
 * slot and, after a short delay in game time, puts the kept handler back. The hard cases are those
 * where something else opens, or time stands still, before that restore falls due. Tests use a
 * recognisable handler as the window beneath and check by reference that the same one returns.
 */
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.lobby;

public sealed class PopupProtocolTests
{
    /// <summary>
    /// A little over the delay, so the restore has happened by the end of the wait.
    /// </summary>
    private const double RestoreWait = WindowCtrl.RestoreDelaySeconds + 0.05;

    [Fact]
    public void Back_on_a_question_answers_no_once_and_gives_the_slot_back_a_moment_later()
    {
        var game = new LobbyFixture();
        var tabClosed = 0;
        Action closeTab = () => tabClosed++;
        game.Manager.OnBack = closeTab;

        var heard = game.Ask(PopupPanel.SpendCoins);
        Assert.True(game.Popup.IsShowing);
        game.PressBack();

        Assert.Equal([false], heard);
        Assert.False(game.Popup.IsShowing);
        // The press belongs to the question alone; the tab's handler must come back without having
        // run.
        Assert.Equal(0, tabClosed);
        Assert.Same(closeTab, game.Manager.OnBack);
    }

    public enum Shown
    {
        Question,
        ClassWindow,
    }

    [Theory]
    [InlineData(Shown.Question, Shown.Question)]
    [InlineData(Shown.Question, Shown.ClassWindow)]
    [InlineData(Shown.ClassWindow, Shown.Question)]
    public void What_opens_just_after_another_closed_keeps_its_close_and_then_gives_the_slot_back(Shown closed, Shown opened)
    {
        var game = new LobbyFixture();
        var tabClosed = 0;
        Action closeTab = () => tabClosed++;
        game.Manager.OnBack = closeTab;
        if (closed == Shown.Question)
        {
            game.Ask(PopupPanel.SpendCoins);
            // Called directly, with no step in between, so the next panel opens while the restore
            // is still pending and the slot is empty. The class window below is closed with the
            // key instead, and that press includes waiting out the key's block.
            game.Popup.OnCoinBack();
        }
        else
        {
            game.Ui.OnClassWindow();
            game.PressBack();
        }

        List<bool>? heard = null;
        if (opened == Shown.Question)
        {
            heard = game.Ask(PopupPanel.SpendCoins);
        }
        else
        {
            game.Ui.OnClassWindow();
        }

        // A full second lets a restore left over from the first close fall due while the second
        // panel is open. It must neither replace that panel's close nor lose the tab's handler,
        // which the second panel has to hand back in the end.
        game.Wait(1);
        Assert.Equal(opened == Shown.Question ? PopupPanel.SpendCoins : WindowCtrl.ClassInfoPanel, game.Popup.ShownPanel);
        game.PressBack();

        if (heard is not null)
        {
            Assert.Equal([false], heard);
        }

        Assert.False(game.Popup.IsShowing);
        Assert.Equal(0, tabClosed);
        Assert.Same(closeTab, game.Manager.OnBack);
    }

    [Fact]
    public void A_window_opened_just_after_a_question_closed_keeps_its_close_in_the_slot()
    {
        var game = new LobbyFixture();
        Action closeTab = () => { };
        game.Manager.OnBack = closeTab;
        game.Ask(PopupPanel.SpendCoins);
        game.Popup.OnCoinBack();

        var ladderClosed = 0;
        Action closeLadder = () => ladderClosed++;
        // This window writes to the slot itself, without going through the popup. The pending
        // restore must notice that the slot is taken and leave it; otherwise the press would run
        // closeTab and the ladder would stay open.
        game.Manager.OnBack = closeLadder;
        game.Wait(RestoreWait);
        game.PressBack();

        Assert.Equal(1, ladderClosed);
    }

    [Fact]
    public void Yes_answers_once_and_the_slot_is_empty_until_the_restore()
    {
        var game = new LobbyFixture();
        Action closeTab = () => { };
        game.Manager.OnBack = closeTab;
        var heard = game.Ask(PopupPanel.SpendCoins);

        game.Popup.OnCoinOk();
        Assert.Null(game.Manager.OnBack);
        // A Back arriving after the answer must add nothing: the caller has already heard its one
        // yes.
        game.Popup.OnCoinBack();
        game.Wait(RestoreWait);

        Assert.Equal([true], heard);
        Assert.Same(closeTab, game.Manager.OnBack);
    }

    [Fact]
    public void A_question_over_a_question_keeps_both_callbacks_and_the_slot()
    {
        var game = new LobbyFixture();
        Action closeTab = () => { };
        game.Manager.OnBack = closeTab;
        var first = game.Ask(PopupPanel.SpendCoins);
        var second = game.Ask(PopupPanel.PurchaseSucceeded);

        // Only the upper question is answered. The lower one then returns with its callback
        // unheard, and its own close must be in the slot again, since the next press answers it
        // with no.
        game.Popup.OnCoinOk();
        game.Wait(RestoreWait);

        Assert.Equal([true], second);
        Assert.Empty(first);
        Assert.True(game.Popup.IsShowing);
        Assert.Equal(PopupPanel.SpendCoins, game.Popup.ShownPanel);

        game.PressBack();

        Assert.Equal([false], first);
        Assert.Equal([true], second);
        Assert.False(game.Popup.IsShowing);
        // The tab's handler has to pass through two questions, so the upper one must not mistake
        // the lower one's close for the end of the chain.
        Assert.Same(closeTab, game.Manager.OnBack);
    }

    [Fact]
    public void The_server_notice_gives_the_slot_back_to_the_window_beneath_it()
    {
        var game = new LobbyFixture();
        Action closeTab = () => { };
        game.Manager.OnBack = closeTab;

        game.Popup.ServerPopUp(1);
        // Server code 1 selects this text. The label stores a text id, not the words shown.
        Assert.Equal("18247", ((Label)game.Popup.Panel(PopupPanel.Message).Find("Label_Text")!).TextId);
        game.PressBack();

        Assert.False(game.Popup.IsShowing);
        Assert.Same(closeTab, game.Manager.OnBack);
    }

    [Fact]
    public void The_server_notice_over_a_question_leaves_the_question_answerable()
    {
        var game = new LobbyFixture();
        var heard = game.Ask(PopupPanel.SpendCoins);

        game.Popup.ServerPopUp(0);
        // Back closes just the notice. The question beneath has heard nothing yet and can still
        // take a yes.
        game.PressBack();
        Assert.Equal(PopupPanel.SpendCoins, game.Popup.ShownPanel);
        game.Popup.OnCoinOk();

        Assert.Equal([true], heard);
    }

    [Theory]
    [InlineData(PopupPanel.InventoryExpansion)]
    [InlineData(PopupPanel.MaterialInfo)]
    public void Panels_without_a_back_answer_close_silently(int panel)
    {
        var game = new LobbyFixture();
        var heard = new List<bool>();
        // The two panels open differently: InvenCallback shows its panel itself, while the
        // material panel is opened first and then given its callback.
        if (panel == PopupPanel.InventoryExpansion)
        {
            game.Popup.InvenCallback(heard.Add, 120);
        }
        else
        {
            game.Popup.setInitailze(panel);
            game.Popup.MatInfoCallback(heard.Add);
        }

        game.PressBack();

        // Closing silently means that a registered caller hears nothing at all, not even a no.
        Assert.Empty(heard);
        Assert.False(game.Popup.IsShowing);
    }

    /// <summary>
    /// The first code is not a panel of its own: it is shown on the purchase failure panel with a
    /// different text. In the second row the code is also the panel's number.
    /// </summary>
    [Theory]
    [InlineData(PopupPanel.ProgressRestoredCode, PopupPanel.ProgressRestoredText)]
    [InlineData(PopupPanel.PurchaseFailed, PopupPanel.PurchaseFailedText)]
    public void The_failed_purchase_panel_carries_its_text(int code, int textId)
    {
        var game = new LobbyFixture();

        game.Popup.setInitailze(code);

        Assert.Equal(PopupPanel.PurchaseFailed, game.Popup.ShownPanel);
        var label = (Label)game.Popup.Panel(PopupPanel.PurchaseFailed).Find("Label_Text")!;
        Assert.Equal(textId.ToString(System.Globalization.CultureInfo.InvariantCulture), label.TextId);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("k3f9xq", true)]
    public void The_cloud_load_answers_yes_only_with_a_code_and_closes_either_way(string code, bool answer)
    {
        var game = new LobbyFixture();
        // The answer depends on this static value, so it is set before the load button's handler
        // runs.
        GV.gCloudCode = code;
        var heard = new List<bool>();
        game.Popup.setInitailze(17);
        game.Popup.registerCallbackLoad(heard.Add);

        game.Popup.OnLoadScript();

        Assert.Equal([answer], heard);
        Assert.False(game.Popup.IsShowing);
    }

    [Fact]
    public void A_question_closed_while_paused_restores_the_slot_only_once_time_runs()
    {
        var game = new LobbyFixture();
        Action closeTab = () => { };
        game.Manager.OnBack = closeTab;
        game.Runtime.Time.TimeScale = 0f;
        game.Ask(PopupPanel.SpendCoins);

        game.Popup.OnCoinBack();
        // Steps go by but game time does not, so the delay never runs down and the slot stays
        // empty. It starts to count only when the scale is back at 1.
        game.Wait(1);
        Assert.Null(game.Manager.OnBack);

        game.Runtime.Time.TimeScale = 1f;
        game.Wait(RestoreWait);
        Assert.Same(closeTab, game.Manager.OnBack);
    }

    [Fact]
    public void A_boost_item_bought_after_the_coins_ran_low_is_heard_as_no()
    {
        var game = new LobbyFixture(coins: 60);
        var heard = new List<bool>();
        game.Popup.registerCallbackBuyItem(heard.Add, 1);
        Assert.True(game.Popup.Panel(PopupPanel.BuyItem).Visible);

        // The item could be offered at 60 coins but not paid for at 40. The balance is checked
        // again on yes, so the caller hears no and the 40 coins stay.
        game.Ui.minusCoinNoCounting(20);
        game.Popup.OnCoinOk();

        Assert.Equal([false], heard);
        Assert.Equal(40, myRes.instance!.mRes.myCoin);
    }

    [Fact]
    public void A_spend_question_pays_once_however_often_yes_is_pressed()
    {
        var game = new LobbyFixture(coins: 300);
        var bought = 0;
        game.Ui.OnUseCoin(
            yes =>
            {
                // The popup only passes on the answer; the caller's callback takes the coins
                // through TryPayCoins. 300 - 200 leaves 100.
                if (yes && game.Ui.TryPayCoins(200))
                {
                    bought++;
                }
            },
            200);

        game.Popup.OnCoinOk();
        game.Popup.OnCoinOk();

        Assert.Equal(1, bought);
        Assert.Equal(100, myRes.instance!.mRes.myCoin);
    }

    [Fact]
    public void A_spend_question_answered_after_the_coins_were_spent_elsewhere_is_heard_as_no()
    {
        var game = new LobbyFixture(coins: 300);
        var heard = new List<bool>();
        game.Ui.OnUseCoin(heard.Add, 200);

        // 300 - 150 leaves 150, short of the 200 asked for, so the later yes must reach the caller
        // as a no.
        game.Ui.minusCoinNoCounting(150);
        game.Popup.OnCoinOk();

        Assert.Equal([false], heard);
    }
}
