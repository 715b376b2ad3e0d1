using System.Collections;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// Login and the player's server identity: a player id the server makes on the first login from a device and
/// binds to this installation's device key, and a recovery code it hands out at each login. The login also
/// moves a code of the older save by code to the server, keeps the country flag in step and uploads the
/// progress with history on the first login and every tenth.
/// </summary>
public partial class AccountManager
{
    /// <summary>The platform name every login sends.</summary>
    public const string LoginPlatform = "google_play";

    /// <summary>Real seconds after which a missing device country falls back to <see cref="FallbackFlag"/>.</summary>
    public const float CountryFallbackSeconds = 8f;

    /// <summary>The flag a player gets when the device never says its country.</summary>
    public const string FallbackFlag = "us";

    /// <summary>Seconds between the looks for the device country.</summary>
    public const float CountryPollSeconds = 0.1f;

    /// <summary>Seconds after a restore that switched the player id before the new login.</summary>
    public const float ReLoginDelaySeconds = 0.5f;

    /// <summary>Real seconds the login waits for the platform to know its server, one it hosts itself starting beside the game.</summary>
    public const double EndpointWaitSeconds = 10d;

    /// <summary>Logins between two uploads with history.</summary>
    public const int HistoryLoginPeriod = 10;

    /// <summary>The game-server player id; empty until the server has made one.</summary>
    public string mPlayerID { get; private set; } = string.Empty;

    /// <summary>The current recovery code, lower case when it comes from the server.</summary>
    public string mPlayerRecoveryCode { get; private set; } = string.Empty;

    /// <summary>The game-server player id.</summary>
    public string getPlayerId => mPlayerID;

    /// <summary>The current recovery code.</summary>
    public string getPlayerReceveryCode => mPlayerRecoveryCode;

    /// <summary>The country code the server returned at the last login, or null.</summary>
    public string? getPlayerFlag { get; set; }

    /// <summary>Set before the server_url request; any transport error clears it.</summary>
    public bool isServerInfo { get; private set; }

    /// <summary>A restore switched the player id and a new login is due.</summary>
    public bool bLogin { get; private set; }

    /// <summary>Starts the login sequence.</summary>
    public void StartLogin() => StartRoutine(nameof(networkLogin), networkLogin());

    /// <summary>Logs in again when a restore switched the player id.</summary>
    public void reLoginProcess()
    {
        if (!bLogin)
        {
            return;
        }

        bLogin = false;
        StartLogin();
    }

    /// <summary>The flag chooser's new flag goes to the server; nothing without a network.</summary>
    public void setPlayerFlag(string str)
    {
        if (!HasNetwork)
        {
            return;
        }

        StartRoutine(nameof(setPlayerFlagChange), setPlayerFlagChange(str));
    }

    /// <summary>Sends the flag and waits for the answer, which nobody is told.</summary>
    public IEnumerator setPlayerFlagChange(string str) => Await(wait => devPlayerChangeAttribute(str, wait), static _ => { });

    /// <summary>The login sequence, run once per start and again after a restore that switched the player id.</summary>
    public IEnumerator networkLogin()
    {
        while (NetworkMain.instance is null)
        {
            yield return null;
        }

        var giveUp = Time.RealTime + EndpointWaitSeconds;
        while (Runtime.GetService<IServerTransport>()?.Endpoint is null && Time.RealTime < giveUp)
        {
            yield return null;
        }

        setNetworkMain();
        if (NetworkMain.instance.mUrl is { } endpoint)
        {
            ServerIdentity.UseServer(endpoint.GetLeftPart(UriPartial.Authority));
        }

        isServerInfo = true;
        yield return Await(setDevUrl, static _ => { });
        if (!isServerInfo && HasNetwork)
        {
            serverInfo = ServerDown;
        }

        var plain = GameStores.Plain;
        var store = GameStores.Encrypted;
        mPlayerRecoveryCode = store.HasKey(ServerIdentity.RecoveryCodeKey) ? store.GetString(ServerIdentity.RecoveryCodeKey) : string.Empty;
        if (plain.HasKey(ServerIdentity.PlayerIdKey))
        {
            mPlayerID = plain.GetString(ServerIdentity.PlayerIdKey);
            yield return Await(devPlayerLogin, static _ => { });
        }
        else
        {
            mPlayerID = string.Empty;
            yield return Await(devPlayerLogin, static _ => { });
            yield return Await(devPlayerLogin, static _ => { });
        }

        if (store.HasKey(ServerIdentity.OlderCodeKey))
        {
            var older = store.GetString(ServerIdentity.OlderCodeKey);
            yield return Await(wait => devPlayerRecoveryCodeChange(older, wait), static _ => { });
            yield return Await(wait => devPlayerProgressDataSave(0, wait), static _ => { });
        }

        if (PVPmgr.instance is { } holder)
        {
            var flag = holder.pvp.userFlag;
            if (string.IsNullOrEmpty(flag))
            {
                StartRoutine(nameof(scenloadDelayCount), scenloadDelayCount(CountryFallbackSeconds));
                while (string.IsNullOrEmpty(flagCode))
                {
                    yield return Wait.Seconds(CountryPollSeconds);
                }

                // A flag the player chose while the country was awaited is theirs; the country only fills an empty one.
                if (string.IsNullOrEmpty(holder.pvp.userFlag))
                {
                    holder.pvp.userFlag = flagCode;
                }

                flag = holder.pvp.userFlag;
            }

            if (flag != getPlayerFlag)
            {
                yield return Await(wait => devPlayerChangeAttribute(flag, wait), static _ => { });
            }
        }

        if (store.HasKey(ServerIdentity.LoginCountKey))
        {
            var next = store.GetInt(ServerIdentity.LoginCountKey) + 1;
            if (next != HistoryLoginPeriod)
            {
                store.SetInt(ServerIdentity.LoginCountKey, next);
                yield break;
            }
        }

        store.SetInt(ServerIdentity.LoginCountKey, 0);
        yield return Await(wait => devPlayerProgressDataSave(1, wait), static _ => { });
    }

    /// <summary>When no country has come after a delay in real seconds, the flag falls back to "us".</summary>
    public IEnumerator scenloadDelayCount(float delayTime)
    {
        var start = Time.RealTime;
        while (Time.RealTime - start <= delayTime)
        {
            yield return null;
        }

        if (string.IsNullOrEmpty(flagCode))
        {
            flagCode = FallbackFlag;
            if (GameUI.HasInstance)
            {
                GameUI.instance.OnChatActivate(true);
            }
        }
    }

    /// <summary>Asks the server for its endpoint; a usable one replaces the current endpoint.</summary>
    public void setDevUrl(ServerWait wait)
    {
        ArgumentNullException.ThrowIfNull(wait);
        NetworkMain.instance?.reqServerURL(Reading(wait, body =>
        {
            var url = Uri.UnescapeDataString((ServerReplyJson.Parse(body).Text("server_url") ?? string.Empty).Replace('+', ' '));
            if (url.Length > 0)
            {
                NetworkMain.instance?.setServerURL(url);
            }

            Finish(wait, true);
        }));
    }

    /// <summary>Logs in with the stored id and this installation's device key.</summary>
    public void devPlayerLogin(ServerWait wait)
    {
        ArgumentNullException.ThrowIfNull(wait);
        NetworkMain.instance?.reqPlayerLogin_v3(mPlayerID, LoginPlatform, VersionNameStr, ServerIdentity.DeviceKey(), Reading(wait, body =>
        {
            var reply = ServerReplyJson.Parse(body);
            if (reply.Int("is_login_ok") > 0)
            {
                mPlayerRecoveryCode = (reply.Text("recovery_code") ?? string.Empty).ToLowerInvariant();
                GameStores.Encrypted.SetString(ServerIdentity.RecoveryCodeKey, mPlayerRecoveryCode);
                getPlayerFlag = reply.Text("country_code");
                Runtime.Log.Info("devPlayerLogin. logino ok.");
            }
            else if (reply.Text("player_id_generated") is { Length: > 0 } generated)
            {
                StorePlayerId(generated);
                Runtime.Log.Info("devPlayerLogin. The server made a new player id.");
            }

            Finish(wait, true);
        }));
    }

    /// <summary>Makes an older save code the recovery code on the server; on success the older code is forgotten.</summary>
    public void devPlayerRecoveryCodeChange(string str, ServerWait wait)
    {
        ArgumentNullException.ThrowIfNull(wait);
        NetworkMain.instance?.reqPlayerRecoveryCodeChange(str, body =>
        {
            var accepted = ServerReplyJson.Succeeded(body);
            if (accepted)
            {
                var store = GameStores.Encrypted;
                store.DeleteKey(ServerIdentity.OlderCodeKey);
                mPlayerRecoveryCode = str.ToLowerInvariant();
                store.SetString(ServerIdentity.RecoveryCodeKey, mPlayerRecoveryCode);
            }

            Finish(wait, accepted);
        });
    }

    /// <summary>Sends the player's flag.</summary>
    public void devPlayerChangeAttribute(string countryCode, ServerWait wait)
    {
        ArgumentNullException.ThrowIfNull(wait);
        NetworkMain.instance?.reqPlayerChangeAttribute(countryCode, Handler(wait, keepText: false));
    }

    private void StorePlayerId(string id)
    {
        mPlayerID = id;
        GameStores.Plain.SetString(ServerIdentity.PlayerIdKey, id);
        GameStores.Plain.Save();
    }
}
