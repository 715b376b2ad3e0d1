/*
 * Checks the team upgrade window and the epic parts window in the garage, each built on a fresh
 * fixture from InGarage. Two tests look at texts and layout through WindowChecks. The third buys
 * one crew step and then closes the window through the game's back slot, so it covers both the
 * account and the display.
 */
using Yorbline.Content.Screens.Garage;
using Yorbline.Content.Tables;
using Yorbline.Content.Tests.Lobby;
using Yorbline.Game;

namespace Yorbline.Content.Tests.Garage;

public sealed class GarageScreenTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void The_team_window_has_its_texts_fits_and_leaves_the_track_in_view(int width, int height)
    {
        using var game = InGarage(width, height, exp: 1000);
        var team = TeamUpgradeScreen.Build(game.Canvas.Root, new Yorbline.Engine.Scenes.SceneObject(game.Runtime, "Host"));

        team.Open();
        game.Step(20);

        WindowChecks.AssertReadable(game, team.window!);
        // A new account starts its first crew member at level 1, which the purchase test builds on
        // when it expects level 2.
        Assert.Equal("LV1", game.Canvas.TextOf("TeamWin/List/Content/Crew_01/Info/Heading/Label_LV"));
    }

    [Fact]
    public void Pressing_a_price_buys_a_step_and_the_back_slot_closes_the_window()
    {
        using var game = InGarage(1280, 720, exp: 1000);
        var team = TeamUpgradeScreen.Build(game.Canvas.Root, new Yorbline.Engine.Scenes.SceneObject(game.Runtime, "Host"));
        team.Open();
        game.Step(20);

        game.Canvas.Press("TeamWin/List/Content/Crew_01/Price/BTN_Upgrade");
        game.Step();

        // The level is checked in the account and again on the label, so a purchase that is not
        // shown fails as well as one that is only shown.
        Assert.Equal(2, myAccount.instance!.account.mInfo!.mCrewInfo!.chiefLv);
        Assert.Equal("LV2", game.Canvas.TextOf("TeamWin/List/Content/Crew_01/Info/Heading/Label_LV"));

        // This runs the back action directly, without a key press. The window must have put its
        // own closing there when it opened.
        GameManager.RunAndClearBack();
        Assert.False(team.IsOpen);
    }

    [Fact]
    public void The_epic_window_has_its_texts_and_fits()
    {
        using var game = InGarage(960, 540, exp: 0);
        var epic = EpicPartsScreen.Build(game.Canvas.Root, new Yorbline.Engine.Scenes.SceneObject(game.Runtime, "Host"));

        epic.Open();
        game.Step(20);

        WindowChecks.AssertReadable(game, epic.window!);
        // With no epic parts bought yet, the effect must read as zero and not be left blank.
        Assert.Equal("0%", game.Canvas.TextOf("EpicSectionWin/List/Content/Epic1_0/Info/Heading/Affact_2"));
    }

    /// <summary>
    /// The current car, crew and track are set by hand from their table rows, so the tables must be
    /// loaded first. The exp is the money a test may spend: 1000 pays for the first crew step.
    /// </summary>
    private static PopupScreenFixture InGarage(int width, int height, long exp)
    {
        var game = new PopupScreenFixture(width, height);
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        myRes.instance!.mRes.Initialize();
        game.Ui.carItem = carStorage.Get(3000);
        game.Ui.crewItem = crewStorage.Get(2000);
        game.Ui.trackItem_ = trackStorage.Get(1000);
        myAccount.instance!.account.mInfo!.mCarInfo!.mDurability = 100;
        GV.bigExp = exp;
        return game;
    }
}
