/*
 * Starts the game with no earlier player and checks what is seen on the way to the tutorial, then
 * what a restart keeps. The first test does its checking inside the wait condition, so states that
 * last only briefly are caught as the game advances. The second reads the player's identity before
 * the restart and compares it with what is loaded afterwards.
 */
using System.Numerics;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class FirstStartJourney
{
    /// <summary>Farthest the track camera may move in one step while it eases after the car, in metres: far less than a leap across the circuit.</summary>
    private const float LongestCameraStep = 20f;

    [Fact]
    public void The_first_start_stays_covered_until_the_tutorial_opens_over_the_running_training_track()
    {
        using var game = TestGame.New();
        var canvas = game.Game.Runtime.GetService<UiCanvas>()!;
        Vector3? seen = null;
        // The condition both watches and asserts: a camera leap or an uncovered lobby fails the
        // test at that poll, and only a visible tutorial ends the wait.
        game.WaitUntil(
            () =>
            {
                // The first picture of the track camera is already its place behind the car: it never leaps there.
                if (GameManager.HasInstance && GameManager.instance.mTrackMgr?.getCurrentCamera is { Owner.ActiveInHierarchy: true } camera)
                {
                    var at = camera.Transform.Position;
                    // The first position has nothing to be compared with and passes. After that a
                    // move of 7 metres between two polls is accepted, and one of 20 or more fails.
                    Assert.True(seen is null || Vector3.Distance(seen.Value, at) < LongestCameraStep, $"The camera leapt from {seen} to {at}.");
                    seen = at;
                }

                var covered = GameUI.HasInstance && GameUI.instance.loadingWin is { VisibleInHierarchy: true };
                var tutorial = canvas.Find("Main/Tutorial") is { VisibleInHierarchy: true };
                var lobby = canvas.Find("Main/LobbyHud") is { VisibleInHierarchy: true };
                // A visible lobby is allowed only under the loading window or together with the
                // tutorial.
                Assert.True(covered || tutorial || !lobby, "The lobby showed before the tutorial, uncovered.");
                return tutorial;
            },
            "the first-run tutorial");

        Assert.True(GV.gEntireLoad);
        Assert.False(GameUI.instance.loadingWin!.VisibleInHierarchy);
        Assert.True(canvas.Find("Main/LobbyHud")!.VisibleInHierarchy);
        var camera = GameManager.instance.mTrackMgr!.getCurrentCamera!;
        Assert.True(camera.Owner.ActiveInHierarchy);
        // A camera still at the origin would mean that it was never placed behind the car.
        Assert.NotEqual(Vector3.Zero, camera.Transform.Position);
    }

    [Fact]
    public void A_first_start_reaches_the_lobby_and_a_restart_finds_the_same_player()
    {
        using var game = TestGame.InLobby(exp: 500);
        Assert.Equal(GameScenes.Lobby, game.Game.Runtime.ActiveScene.Name);
        Assert.True(game.Store.HasKey(myAccount.Key));
        Assert.True(game.Store.HasKey(myRes.Key));
        Assert.True(game.Store.HasKey(OtherManger.Key));
        // Both values are copied out before the restart, since the account is read afresh from its
        // static instance afterwards.
        var userId = myAccount.instance!.account.opt!.userID;
        var created = myAccount.instance.account.mInfo!.creationTime;

        game.Restart().WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");

        Assert.Equal(userId, myAccount.instance!.account.opt!.userID);
        Assert.Equal(created, myAccount.instance.account.mInfo!.creationTime);
        // The 500 experience given at the start must come back from the saved progress.
        Assert.Equal(new BigInteger(500), GV.bigExp);
        Assert.Equal("3000", GameUI.instance.getCarStorage.ID);
    }
}
