using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// The developer account editor: signs in to the game server as a chosen player with the operator key, restores
/// that player's progress document into a profile of its own, lets seven balances be overwritten, and uploads the
/// edited document back as that player's progress. The developer's own records, login and server id are never
/// touched: the editor talks through a client with a login of its own and edits only its copy of the document.
/// </summary>
public sealed class DebugMgr : Component
{
    /// <summary>Environment variable that carries the operator key, the same one the server reads.</summary>
    public const string OperatorKeyVariable = "YORBLINE_OPERATOR_KEY";

    /// <summary>What the login's extra data starts with when a tool signs in as another player.</summary>
    public const string OperatorPrefix = "operator:";

    /// <summary>The platform the editor's login names.</summary>
    public const string LoginPlatform = "google_play";

    /// <summary>Number of balances the editor shows.</summary>
    public const int BalanceCount = 9;

    /// <summary>Members of the document shown by label index: exp, dollars, coins, the three nuts, cubes, badges and evolution cubes.</summary>
    public static readonly IReadOnlyList<string> Members =
        ["bigExp", "bigDollar", "myCoin", "GNutsCountBig", "SNutsCountBig", "BNutsCountBig", "strBigCube", "mBagde", "EvocubeCnt"];

    /// <summary>Names of the balances by label index, for the panel.</summary>
    public static readonly IReadOnlyList<string> BalanceNames =
        ["Exp", "Dollars", "Coins", "Gold nuts", "Silver nuts", "Bronze nuts", "Cubes", "Badges", "Evolution cubes"];

    private NetworkMain client = null!;
    private JsonObject? profile;

    /// <summary>The server player id of the account to edit.</summary>
    public string playerId = string.Empty;

    /// <summary>The edited player's country code, from the login reply.</summary>
    public string playerFlag = string.Empty;

    /// <summary>True once the pending request was answered or failed.</summary>
    public bool isNetwork;

    /// <summary>Whether the pending request succeeded.</summary>
    public bool isSuccessNet;

    /// <summary>The balance the popup was last opened on.</summary>
    public int Editing { get; private set; }

    /// <summary>The value-entry popup.</summary>
    public changeRes mObj { get; } = new();

    /// <summary>The operator key of the server; null or empty keeps every sign-in from being sent.</summary>
    public string? OperatorKey { get; set; }

    /// <summary>The version text sent with the login; empty sends the app's own.</summary>
    public string ClientVersion { get; set; } = string.Empty;

    /// <summary>The id sent with the login.</summary>
    public string mPlayerID { get; private set; } = string.Empty;

    /// <summary>The last progress document uploaded.</summary>
    public string mPlayerProgressData { get; private set; } = string.Empty;

    /// <summary>Whether the upload button shows: hidden from a press until its answer comes.</summary>
    public bool UploadShown { get; private set; } = true;

    /// <summary>True once a restore succeeded: the editor holds that player's progress and may upload it.</summary>
    public bool HasProfile => profile is not null;

    /// <summary>Lines the editor wrote, oldest first. They never hold a recovery code, key or cookie.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The edited player's recovery code in lower case; it stays in the editor and goes only to the server.</summary>
    private string mPlayerRecoveryCode = string.Empty;

    /// <summary>The player id the editor signed in as.</summary>
    public string getPlayerId => mPlayerID;

    /// <summary>The edited player's country code.</summary>
    public string getPlayerFlag
    {
        get => playerFlag;
        set => playerFlag = value ?? string.Empty;
    }

    /// <summary>The client the editor sends through, with a login of its own.</summary>
    public NetworkMain Client => client;

    /// <inheritdoc/>
    protected override void Awake()
    {
        client = Owner.AddComponent(new NetworkMain { OwnSession = true });
        client.setErrorCallback(handleError);
    }

    /// <summary>The text of a balance of the profile, or "-" while nothing is restored.</summary>
    public string Balance(int index) =>
        profile is not null && profile[Members[index]] is JsonValue value ? value.ToString() : "-";

    /// <summary>Signs in as <see cref="playerId"/> and restores that player's progress into the editor's profile.</summary>
    public void StartLogin() => StartRoutine(nameof(networkLogin), networkLogin());

    /// <summary>Opens the popup on a balance (2 to 8); the others do nothing.</summary>
    public void OnBuy(int index)
    {
        if (index is < 2 or > 8 || profile is null)
        {
            return;
        }

        Editing = index;
        mObj.SetLoad(Balance(index), text => Apply(index, text));
    }

    /// <summary>Uploads the profile as the edited player's progress; the button hides until the answer comes.</summary>
    public void OnBuy09()
    {
        UploadShown = false;
        SaveProgress(_ => UploadShown = true);
    }

    /// <summary>Uploads the profile without history; answers success. Nothing is sent without a restored profile.</summary>
    public void SaveProgress(Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (profile is null)
        {
            Write("Nothing to upload: no player's progress has been restored.");
            callback(false);
            return;
        }

        StartRoutine(nameof(net_SaveProgress), net_SaveProgress(callback));
    }

    /// <summary>
    /// Overwrites a balance of the profile with entered text. Text that does not parse as the balance's kind, or
    /// is negative, is refused and changes nothing. True when the value was taken.
    /// </summary>
    public bool Apply(int index, string text)
    {
        if (profile is null || index is < 2 or > 8)
        {
            return false;
        }

        var entered = (text ?? string.Empty).Trim();
        JsonNode? value = index switch
        {
            2 => double.TryParse(entered, NumberStyles.Float, CultureInfo.InvariantCulture, out var coins) && double.IsFinite(coins) && coins >= 0
                ? JsonValue.Create(ProgressDocument.RealText(coins))
                : null,
            7 or 8 => int.TryParse(entered, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
                ? JsonValue.Create(count)
                : null,
            _ => BigInteger.TryParse(entered, NumberStyles.None, CultureInfo.InvariantCulture, out var big)
                ? JsonValue.Create(BigDecimalText.Format(big))
                : null,
        };
        if (value is null)
        {
            Write($"{BalanceNames[index]}: \"{entered}\" is not a whole number of zero or more; nothing changed.");
            return false;
        }

        profile[Members[index]] = value;
        Write($"{BalanceNames[index]} set to {Balance(index)}; upload to keep it.");
        return true;
    }

    /// <summary>The document to upload: the profile with the edited player's own recovery code, stamped now, without the coupon.</summary>
    public string getAccountInfo()
    {
        var document = (JsonObject)(profile ?? throw new InvalidOperationException("No progress has been restored.")).DeepClone();
        document["lastSaveTime"] = GameClock.NowStamp().ToString(CultureInfo.InvariantCulture);
        document["mPlayerRecoveryCode"] = mPlayerRecoveryCode;
        document.Remove(ProgressDocument.CouponKey);
        return document.ToJsonString();
    }

    /// <summary>
    /// Takes the reply of a restore into the profile. A refusal, a failed restore or a reply without a document
    /// leaves the profile empty, so nothing can be uploaded after it.
    /// </summary>
    public bool setAccountInfo(string reply)
    {
        profile = null;
        ServerReplyJson parsed;
        try
        {
            parsed = ServerReplyJson.Parse(reply);
        }
        catch (FormatException)
        {
            Write("The restore reply could not be read; nothing was restored.");
            return false;
        }

        if (parsed.IsRefusal || parsed.Int("is_recover_failed") == 1)
        {
            Write("The server refused the restore: " + (parsed.Text(ServerReplyJson.Unexpected) ?? "failed") + ".");
            return false;
        }

        if (parsed.Object(AccountManager.UnreadableProgressKey) is not { } element || JsonNode.Parse(element.GetRawText()) is not JsonObject document)
        {
            Write("The player has no progress document to restore.");
            return false;
        }

        // The same stand-ins the game's own restore puts in place of 0.
        if (document["mForeverSpon"] is JsonValue forever && forever.TryGetValue<int>(out var sponsor) && sponsor == 0)
        {
            document["mForeverSpon"] = ProgressDocument.NoSponsor;
        }

        if (document["otherIntValue01"] is JsonValue spare && spare.TryGetValue<int>(out var value) && value == 0)
        {
            document["otherIntValue01"] = ProgressDocument.SpareValueDefault;
        }

        profile = document;
        Write($"Restored the progress of player {mPlayerID}: coins {Balance(2)}.");
        return true;
    }

    /// <summary>The transport error callback: the pending request counts as answered and failed.</summary>
    public void handleError(string textError)
    {
        isNetwork = true;
        isSuccessNet = false;
        Write("The server could not be reached: " + textError);
    }

    /// <summary>The sign-in and restore sequence.</summary>
    public IEnumerator networkLogin()
    {
        profile = null;
        mPlayerRecoveryCode = string.Empty;
        if (string.IsNullOrEmpty(OperatorKey))
        {
            Write($"No operator key: start the game with {OperatorKeyVariable} set to the server's key.");
            yield break;
        }

        mPlayerID = playerId.Trim();
        if (mPlayerID.Length == 0)
        {
            Write("player ID is Null");
            yield break;
        }

        client.setLiveURL();
        isNetwork = false;
        client.reqServerURL(OnServerUrl);
        yield return Wait.Until(() => isNetwork);
        isNetwork = false;
        isSuccessNet = false;
        var version = ClientVersion.Length > 0 || !AccountManager.HasInstance ? ClientVersion : AccountManager.instance.VersionNameStr;
        client.reqPlayerLogin_v3(mPlayerID, LoginPlatform, version, OperatorPrefix + OperatorKey, OnLogin);
        yield return Wait.Until(() => isNetwork);
        if (!isSuccessNet)
        {
            yield break;
        }

        yield return net_LoadProgress();
    }

    /// <summary>The restore alone, with the recovery code of the last sign-in.</summary>
    public IEnumerator net_LoadProgress()
    {
        isNetwork = false;
        isSuccessNet = false;
        client.reqPlayerRecoveryCodeApply(mPlayerRecoveryCode, reply =>
        {
            isSuccessNet = setAccountInfo(reply);
            isNetwork = true;
        });
        yield return Wait.Until(() => isNetwork);
    }

    /// <summary>The upload and its answer.</summary>
    public IEnumerator net_SaveProgress(Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        isNetwork = false;
        isSuccessNet = false;
        mPlayerProgressData = getAccountInfo();
        client.reqPlayerProgressDataSave(mPlayerProgressData, 0, reply =>
        {
            isSuccessNet = ServerReplyJson.Succeeded(reply);
            Write(isSuccessNet ? $"Uploaded the progress of player {mPlayerID}." : "The server refused the upload.");
            isNetwork = true;
        });
        yield return Wait.Until(() => isNetwork);
        callback(isSuccessNet);
    }

    private void OnServerUrl(string reply)
    {
        try
        {
            var url = Uri.UnescapeDataString(ServerReplyJson.Parse(reply).Text("server_url") ?? string.Empty);
            if (url.Length > 0)
            {
                client.setServerURL(url);
            }
        }
        catch (FormatException)
        {
            // An unreadable address keeps the endpoint the editor has.
        }

        isNetwork = true;
    }

    private void OnLogin(string body)
    {
        ServerReplyJson reply;
        try
        {
            reply = ServerReplyJson.Parse(body);
        }
        catch (FormatException)
        {
            Write("The login reply could not be read.");
            isNetwork = true;
            return;
        }

        if (reply.Int("is_login_ok") >= 1)
        {
            Write("devPlayerLogin. logino ok.");
            mPlayerRecoveryCode = (reply.Text("recovery_code") ?? string.Empty).ToLowerInvariant();
            getPlayerFlag = reply.Text("country_code") ?? string.Empty;
            isSuccessNet = true;
        }
        else if (reply.Text("player_id_generated") is { } generated)
        {
            Write("devPlayerLogin. player_id_generated:" + generated);
            mPlayerID = generated;
            Write("No playerId");
        }
        else
        {
            Write("The server refused the sign-in: " + (reply.Text(ServerReplyJson.Unexpected) ?? "no reason") + ".");
        }

        isNetwork = true;
    }

    private void Write(string line) => Lines.Add(line);
}
