using System.Numerics;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class FirstStartJourney
{
    [Fact]
    public void A_first_start_reaches_the_lobby_and_a_restart_finds_the_same_player()
    {
        using var game = TestGame.InLobby(exp: 500);
        Assert.Equal(GameScenes.Lobby, game.Game.Runtime.ActiveScene.Name);
        Assert.True(game.Store.HasKey(myAccount.Key));
        Assert.True(game.Store.HasKey(myRes.Key));
        Assert.True(game.Store.HasKey(OtherManger.Key));
        var userId = myAccount.instance!.account.opt!.userID;
        var created = myAccount.instance.account.mInfo!.creationTime;

        game.Restart().WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");

        Assert.Equal(userId, myAccount.instance!.account.opt!.userID);
        Assert.Equal(created, myAccount.instance.account.mInfo!.creationTime);
        Assert.Equal(new BigInteger(500), GV.bigExp);
        Assert.Equal("3000", GameUI.instance.getCarStorage.ID);
    }
}
