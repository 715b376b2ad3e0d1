/*
 * Runs a whole windowless game on a temporary data folder to check what saving and start-up do
 * when a save is reloaded, damaged or already in use, or when a table is broken. The journeys that
 * save read the game's static singletons such as myAccount.instance before and after a restart, so
 * values to compare are copied out first. Disposal order matters: the folder is declared before
 * the game, so the game quits and lets go of it before it is deleted.
 */
using Yorbline.Content.Composition;
using Yorbline.Engine.Storage;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class SavedGameJourney
{
    /// <summary>
    /// HasInstance is tested first because instance may not exist yet while a restarted game is
    /// still starting.
    /// </summary>
    private static bool InTheLobby() => GameUI.HasInstance && GameUI.instance.LobbyReady;

    [Fact]
    public void A_game_saved_in_a_folder_comes_back_with_the_same_player()
    {
        using var folder = new TempFolder();
        using var game = TestGame.InLobby(dollars: 777, folder: folder.Path);
        var userId = myAccount.instance!.account.opt!.userID;

        // Restart quits the game, which saves, then creates a new one from the same setup, so the
        // checks below read reloaded state.
        game.Restart().WaitUntil(InTheLobby, "the lobby after the restart");

        Assert.Equal(userId, myAccount.instance!.account.opt!.userID);
        Assert.Equal(777, (int)GV.bigDollar);
        // The record's name must not be readable in the saved file.
        Assert.DoesNotContain("Account", File.ReadAllText(Path.Combine(folder.Path, FilePreferenceStore.DefaultFileName)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_damaged_record_is_kept_aside_and_the_last_good_copy_is_played()
    {
        using var folder = new TempFolder();
        string? userId;
        // The block ends before the damage is done, because disposing the game saves again and
        // could overwrite the damaged record.
        using (var game = TestGame.InLobby(folder: folder.Path))
        {
            userId = myAccount.instance!.account.opt!.userID;
            game.Restart().WaitUntil(InTheLobby, "the lobby after the restart");
        }

        using (var save = GameSave.InFolder(folder.Path))
        {
            // Written through the encrypted store, so the text decrypts properly and only the
            // record's content is bad; that is why the kept file below holds it word for word.
            save.Encrypted.SetString(myAccount.Key, "this is not a record");
            save.Encrypted.Save();
        }

        using var again = TestGame.InLobby(folder: folder.Path);

        Assert.Equal(userId, myAccount.instance!.account.opt!.userID);
        Assert.Contains(again.Game.Notices, n => n.Contains("'Account' was damaged, so the last good copy was loaded", StringComparison.Ordinal));
        var kept = Assert.Single(Directory.GetFiles(folder.Path, "damaged-Account-*"));
        Assert.Equal("this is not a record", File.ReadAllText(kept));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        using var folder = new TempFolder();
        using var game = TestGame.InLobby(folder: folder.Path);

        // The first game is still running here, so creation must throw.
        var refused = Assert.Throws<DataFolderInUseException>(() => GameRoot.Create(new GameSetup { DataFolder = folder.Path }));

        Assert.Contains(folder.Path, refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_table_that_cannot_be_read_ends_the_start_with_a_message_naming_table_and_row()
    {
        var tables = new BrokenCrewTable();
        // A logged error makes the next step throw, so the one expected error is allowed before
        // any step runs.
        using var game = TestGame.New(tables: tables).ExpectErrors(1);

        game.WaitUntil(() => game.Game.StartUpError is not null, "start-up to give up");

        Assert.Contains("CrewTable", game.Game.StartUpError, StringComparison.Ordinal);
        Assert.Contains("row 2000", game.Game.StartUpError, StringComparison.Ordinal);
        Assert.False(GameUI.instance.LobbyReady);
    }

    /// <summary>The shipped tables with a crew table whose first crew appears twice.</summary>
    private sealed class BrokenCrewTable : ITableSource
    {
        private readonly ShippedTables shipped = new();

        /// <summary>
        /// Both rows carry ID 2000, and the message names the row by that ID; other tables come
        /// from the shipped set.
        /// </summary>
        public string? GetTableText(string tableName) =>
            tableName == crewStorage.TextName ? """[{ "ID": "2000" }, { "ID": "2000" }]""" : shipped.GetTableText(tableName);
    }
}
