using System.Text.RegularExpressions;

namespace Yorbline.Game;

/// <summary>
/// The progress document on the hub: written from the records for each upload, and read back from the
/// reply of a restore by recovery code. A restore is read and checked whole first; one that is refused or
/// can't be read changes nothing, not even the player id, and a document that can't be read is kept aside,
/// less the recovery code it may carry.
/// </summary>
public partial class AccountManager
{
    /// <summary>Where a progress document that could not be read is kept aside.</summary>
    public const string UnreadableProgressKey = "progress_data_recover";

    /// <summary>Shortest player id a restore may switch to.</summary>
    public const int SwitchedIdMinLength = 2;

    /// <summary>The progress document of the loaded records, stamped now.</summary>
    public string getAccountInfo() => ProgressDocument.Write(mPlayerRecoveryCode);

    /// <summary>
    /// Applies the reply of a restore by recovery code. True when the progress was restored and saved; false
    /// for a refusal, a reply that the server marked failed, or a document that could not be read.
    /// </summary>
    public bool setAccountInfo(string resdata, string code)
    {
        ServerReplyJson reply;
        try
        {
            reply = ServerReplyJson.Parse(resdata);
        }
        catch (FormatException error)
        {
            KeepUnreadable(resdata, error);
            return false;
        }

        if (reply.IsRefusal || reply.Int("is_recover_failed") == 1)
        {
            return false;
        }

        if (reply.Object(UnreadableProgressKey) is not { } document)
        {
            KeepUnreadable(resdata, new FormatException("The restore reply carries no progress document."));
            return false;
        }

        ProgressReader restored;
        try
        {
            restored = ProgressReader.Read(document);
        }
        catch (FormatException error)
        {
            KeepUnreadable(document.GetRawText(), error);
            return false;
        }

        restored.Commit();
        bLogin = false;
        if (reply.Text("player_id_switch") is { Length: >= SwitchedIdMinLength } switched)
        {
            bLogin = true;
            StorePlayerId(switched);
        }

        mPlayerRecoveryCode = (code ?? string.Empty).ToLowerInvariant();
        SaveGameDatas();
        Runtime.Log.Info("The progress was restored from the game server.");
        return true;
    }

    private void KeepUnreadable(string text, FormatException error)
    {
        GameStores.Recovery.Quarantine(UnreadableProgressKey, RecoveryCodeMember().Replace(text, "\"mPlayerRecoveryCode\":\"\""), error);
        Runtime.Log.Warning("The restored progress could not be read, so nothing was changed and it was kept aside: " + error.Message);
    }

    [GeneratedRegex("\"mPlayerRecoveryCode\"\\s*:\\s*\"[^\"]*\"")]
    private static partial Regex RecoveryCodeMember();
}
