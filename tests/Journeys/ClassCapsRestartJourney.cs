/*
 * Puts a car's tyres at the cap of class D, moves the car to class C by writing the account's
 * fields directly, and restarts the game. The cap is then checked in three places: the car's data
 * row, the upgrade check and the button in the team window.
 */
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>An evolved car keeps the part caps of its class after the game starts again.</summary>
public sealed class ClassCapsRestartJourney
{
    private const int Tire = 6;
    private const string TeamTab = "Main/LobbyHud/MenuBar/Tabs/BTN_TeamUpgrade";
    private const string TireButton = "Main/LobbyHud/TeamWin/List/Content/Part_07/Price/BTN_Upgrade";

    [Fact]
    public void A_class_C_car_with_its_tyres_at_the_class_D_cap_can_still_raise_them_in_the_team_window_after_a_restart()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        var info = myAccount.instance!.account.mInfo!;
        var row = carStorage.Get(info.currentCarId);
        var classDCap = row.Tire_Up_Limit_1;
        var car = info.mCarInfo!;
        car.TireLv = classDCap;
        car.ClassUp = 1;
        car.carClass = 3101;
        // The class is held both on the car and on the account info, so the two are set alike.
        car.strClass = "C";
        info.ClassUp = 1;
        info.currentClassId = 3101;
        info.strClass = "C";

        game.Restart().WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");
        game.Press(TeamTab).Advance(0.5);

        // The row is fetched anew after the restart. Its cap must be the class D cap plus what
        // class 3101 adds.
        Assert.Equal(classDCap + GameUI.instance.classMaxLv(3101), carStorage.Get(info.currentCarId).Tire_Up_Limit);
        Assert.True(GameUI.instance.carUpgradLevelCheck(Tire), "The class C car's tyres count as at their cap.");
        Assert.True(game.Node(TireButton).VisibleInHierarchy, "The team window offers no tyre step to a class C car at the class D cap.");
    }
}
