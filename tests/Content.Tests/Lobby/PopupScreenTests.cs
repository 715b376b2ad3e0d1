/*
 * Checks the shared popup's dialogs and the lobby's currency counters on a PopupScreenFixture. A
 * dialog is opened by its panel code, or by registering a purchase callback, and is then stepped
 * before it is measured or pressed. Answers arrive through callbacks that add to a list, so a test
 * sees both the answer and how often it came. The counter test changes balances through the GameUI
 * and reads the displayed texts back.
 */
using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Tests.Lobby;

public sealed class PopupScreenTests
{
    /// <summary>The panels this build fills with a dialog.</summary>
    public static TheoryData<int> BuiltPanels => new(
        PopupPanel.ExitGame, PopupPanel.SpendCoins, PopupPanel.InventoryExpansion, PopupPanel.PurchaseSucceeded,
        PopupPanel.PurchaseFailed, PopupPanel.ProgressRestoredCode, PopupPanel.LeaveRace, PopupPanel.RacePaused, PopupPanel.Message, GameUI.OfflineEarningsPanel,
        WindowCtrl.RewardPanel, WindowCtrl.CouponPanel);

    [Theory]
    [MemberData(nameof(BuiltPanels))]
    public void Each_dialog_has_its_texts_fits_and_covers_at_most_half_the_screen(int code)
    {
        // The dialogs are measured on a canvas smaller than the fixture's default, where texts
        // have less room.
        using var game = new PopupScreenFixture(960, 540);

        game.Popup.setInitailze(code);
        game.Step(20);

        // The panel is looked up from ShownPanel, not from the requested code, so the checks apply
        // to what really opened.
        var panel = game.Popup.Panel(game.Popup.ShownPanel);
        Assert.Empty(game.Canvas.FindOverflows().Select(l => l.Path));
        foreach (var label in Labels(panel))
        {
            Assert.False(label.MissingText, $"'{label.Path}' has no English text.");
        }

        var dialog = panel.FindChild("Dialog")!.VisualRect;
        // This compares areas, so a dialog may be wider than half the screen if it is low enough.
        Assert.True(dialog.Width * dialog.Height <= game.Canvas.Size.X * game.Canvas.Size.Y / 2f);
    }

    [Fact]
    public void The_buy_item_dialog_shows_the_chosen_item_and_its_price()
    {
        // With 30 coins against a price of 50, the item can be shown but not bought, which is why
        // the buy button must not be interactable.
        using var game = new PopupScreenFixture(coins: 30);
        var heard = new List<bool>();

        game.Popup.registerCallbackBuyItem(heard.Add, 2);
        game.Step(20);

        var panel = game.Popup.Panel(PopupPanel.BuyItem);
        // The argument 2 is a zero-based choice: of the three item pictures only the last is
        // visible.
        Assert.Equal([false, false, true], panel.FindChild("buyItem")!.Children.Select(c => c.Visible));
        Assert.Equal("50", game.Canvas.TextOf("PopWin/Panel21/Btn_Buy/Label_Num"));
        Assert.False(panel.FindChild("Btn_Buy")!.Interactable);
        Assert.Empty(game.Canvas.FindOverflows().Select(l => l.Path));
    }

    [Fact]
    public void Pressing_yes_answers_the_question_and_the_shade_keeps_the_counters_from_being_pressed()
    {
        using var game = new PopupScreenFixture();
        var heard = new List<bool>();
        game.Popup.setInitailze(PopupPanel.SpendCoins);
        game.Popup.registerCallback(heard.Add);
        game.Step(20);

        var counter = game.Counters[Currency.Coin].VisualRect.Center;
        // The centre of the coin counter finds no control while the dialog is open, so a press
        // there cannot reach the counter.
        Assert.Null(game.Canvas.ControlAt(counter));
        game.Canvas.Press("PopWin/Panel2/Btn_Ok");
        game.Step();

        // Comparing the whole list proves that yes was heard exactly once.
        Assert.Equal([true], heard);
        Assert.False(game.Popup.IsShowing);
    }

    [Fact]
    public void The_counters_show_each_balance_in_its_own_form()
    {
        using var game = new PopupScreenFixture(coins: 1234.6);

        game.Ui.plusBigExpCount(48_250);
        game.Ui.plusBigDollarCount(1_250_000);
        // Subtracting zero leaves the balance at 1234.6, which the counter has to show rounded, as
        // 1235.
        game.Ui.minusCoinNoCounting(0);
        game.Ui.plusBagdeCount(12);
        game.Ui.plusEvoCubeCount(3);
        game.Step();

        Assert.Equal(Utility.ChangeMoney("48250"), game.Counters[Currency.Exp].Text);
        Assert.Equal(Utility.ChangeMoney("1250000"), game.Counters[Currency.Dollar].Text);
        // The expected text uses the current culture, so the group separator matches on any
        // machine.
        Assert.Equal(1235d.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), game.Counters[Currency.Coin].Text);
        Assert.Equal("12", game.Counters[Currency.Badge].Text);
        Assert.Equal("3", game.Counters[Currency.EvoCube].Text);
        Assert.Empty(game.Canvas.FindOverflows().Select(l => l.Path));
        Assert.True(game.Counters.VisualRect.Max.X <= game.Canvas.Size.X);
        Assert.True(game.Counters.VisualRect.Min.X >= 0f);
        // An empty rectangle would pass both edge checks above, so its size must not be zero.
        Assert.NotEqual(Vector2.Zero, game.Counters.VisualRect.Size);
    }

    private static IEnumerable<Label> Labels(UiNode node)
    {
        // A hidden node ends the walk for its whole branch, so labels beneath it are not checked.
        if (!node.Visible)
        {
            yield break;
        }

        if (node is Label label)
        {
            yield return label;
        }

        foreach (var child in node.Children)
        {
            foreach (var found in Labels(child))
            {
                yield return found;
            }
        }
    }
}
