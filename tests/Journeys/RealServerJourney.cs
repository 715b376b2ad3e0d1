/*
 * Saves a player's progress through an in-process game server and restores it in a second game
 * that has its own data folder. The recovery code is all that is handed to the second game; the id
 * and the saved document are kept only to compare against. Both games must finish logging in
 * before they save or restore, and the restore is followed by another login, which has to end
 * before the final comparison.
 */
using System.Numerics;
using Yorbline.Content.Online;
using Yorbline.Game;
using Yorbline.Server;

namespace Yorbline.Journeys;

public sealed class RealServerJourney
{
    [Fact]
    public async Task A_season_played_in_one_data_folder_comes_back_equal_in_another_through_the_game_server()
    {
        using var serverFolder = new TempFolder();
        using var first = new TempFolder();
        using var second = new TempFolder();
        // Port 0 lets the system pick a free port, so the transports take the address from the
        // host's endpoint instead of a constant.
        await using var host = await GameServerHost.StartAsync(serverFolder.Path, "http://127.0.0.1:0", cancel: TestContext.Current.CancellationToken);
        string code;
        string id;
        string document;
        using (var game = TestGame.InLobby(folder: first.Path, server: new HttpServerTransport(() => host.Endpoint)))
        {
            LoggedIn(game);
            // Recognisable values that are looked for again after the restore, alongside the
            // comparison of the whole document.
            GV.bigExp = new BigInteger(4_242_424);
            myAccount.instance!.account.mInfo!.TrainingCount = 77;
            bool? saved = null;
            AccountManager.instance.SaveProgress(ok => saved = ok);
            game.WaitUntil(() => saved is not null, "the upload");
            Assert.True(saved);
            // Copied out before the block disposes this game, because the static account manager
            // later answers for the second one.
            code = AccountManager.instance.getPlayerReceveryCode;
            id = AccountManager.instance.getPlayerId;
            document = AccountManager.instance.mPlayerProgressData;
        }

        using var other = TestGame.InLobby(folder: second.Path, server: new HttpServerTransport(() => host.Endpoint));
        LoggedIn(other);
        // Shows the second game began as a different player; otherwise the id match after the
        // restore would prove nothing.
        Assert.NotEqual(id, AccountManager.instance.getPlayerId);
        bool? restored = null;
        // Sent in upper case, so the restore also has to accept a code whose letters differ in
        // case from the one issued.
        AccountManager.instance.LoadProgress(ok => restored = ok, code.ToUpperInvariant());
        other.WaitUntil(() => restored is not null, "the restore");

        Assert.True(restored);
        Assert.Equal(new BigInteger(4_242_424), GV.bigExp);
        Assert.Equal(77, myAccount.instance!.account.mInfo!.TrainingCount);
        // The restore callback can come before the player has switched, so this waits for the old
        // id and for the login routine to stop.
        other.WaitUntil(() => AccountManager.instance.getPlayerId == id && !AccountManager.instance.IsRoutineRunning(nameof(AccountManager.networkLogin)), "the login as the restored player");
        // Stamps such as "lastSaveTime":"123" are cut from both texts, so any other difference,
        // even in field order, fails.
        Assert.Equal(Strip(document), Strip(AccountManager.instance.getAccountInfo()));
    }

    /// <summary>The document less what changes on its own between two writings: the save and connect stamps.</summary>
    private static string Strip(string document) => System.Text.RegularExpressions.Regex.Replace(document, "\"(lastSaveTime|lastConnectTime)\":\"-?\\d+\"", "");

    private static void LoggedIn(TestGame game) => game.WaitUntil(
        static () => AccountManager.instance.getPlayerReceveryCode.Length > 0 && !AccountManager.instance.IsRoutineRunning(nameof(AccountManager.networkLogin)),
        "the login");
}
