using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Yorbline.Engine.Numbers;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The server request panel: one button per game-server request, fields for what they carry, sample payloads, and
/// the last reply. It touches no player record; it shares the stored server player id with the game's login.
/// </summary>
public sealed class DevSimulator : Component
{
    /// <summary>Key of the server player id in the plain store, the same the game's login uses.</summary>
    public const string DEF_PREF_PLAYER_ID = "client_player_id";

    /// <summary>The platform the panel's login names.</summary>
    public const string LoginPlatform = "simulator";

    /// <summary>What the pass draws while there is no game-server client.</summary>
    public const string NoClientText = "NetworkMain not found.";

    private static readonly string[] CountryCodes = ["kr", "cn", "tw", "br", "vn", "ca", "es", "mx"];

    private Well512 random = new(1);
    private IDevServerClient? client;
    private bool opened;

    /// <summary>The last reply text.</summary>
    public string mWebResponse = string.Empty;

    /// <summary>The id sent with the login.</summary>
    public string mPlayerID = string.Empty;

    /// <summary>The document sent with the progress save.</summary>
    public string mPlayerProgressData = string.Empty;

    /// <summary>Whether the progress save keeps the old document as history.</summary>
    public bool mPlayerProgressSaveHistory;

    /// <summary>The code sent with the change and apply requests.</summary>
    public string mPlayerRecoveryCode = string.Empty;

    /// <summary>The title document of race_finished.</summary>
    public string mPlayerTitleData = string.Empty;

    /// <summary>The replay document of race_finished.</summary>
    public string mRaceReplayData = string.Empty;

    /// <summary>The league group of the race requests.</summary>
    public string mRaceGroupNumber = string.Empty;

    /// <summary>The score of the race requests.</summary>
    public string mRaceRankScore = string.Empty;

    /// <summary>The overlay the panel draws on; null draws nothing.</summary>
    public ImmediateGui? Gui { get; set; }

    /// <summary>The version text sent with the login; empty sends the app's own.</summary>
    public string ClientVersion { get; set; } = string.Empty;

    /// <summary>Lines the panel wrote, oldest first.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The client the panel uses, or null while there is none.</summary>
    public IDevServerClient? Client => client ??= Runtime.GetService<IDevServerClient>() is { } found ? Attach(found) : null;

    /// <inheritdoc/>
    protected override void Start()
    {
        random = new Well512((ulong)Runtime.Clock.GetUtcNow().Ticks);
        _ = Client;
        mPlayerID = GameStores.Plain.GetString(DEF_PREF_PLAYER_ID);
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (Gui is { } gui)
        {
            if (!opened && gui.Root.VisibleInHierarchy)
            {
                // The tools start with the game, before its first login has stored an id: the field takes the
                // stored id when the panel first shows, so a login from it does not make the device a new player.
                opened = true;
                mPlayerID = mPlayerID.Length == 0 ? GameStores.Plain.GetString(DEF_PREF_PLAYER_ID) : mPlayerID;
            }

            gui.Begin();
            Draw(gui);
            gui.End();
        }
    }

    /// <summary>Queues the sample request that the server refuses.</summary>
    public void devSample() => Send("sample", [new("sample_type", "make_error")], refreshResponse);

    /// <summary>Asks for the server's endpoint and moves to it.</summary>
    public void devServerURL() => Send("server_url", [], reply =>
    {
        refreshResponse(reply);
        var raw = Member(reply, "server_url") ?? string.Empty;
        var url = Uri.UnescapeDataString(raw);
        Write("result.server_url:" + raw);
        Write("convertURL:" + url);
        if (url.Length > 0)
        {
            Client?.setServerURL(url);
        }
    });

    /// <summary>
    /// Logs in with the PlayerID field. The server signs a device in only by its device key, so the panel sends the
    /// installation's own key, as the game's login does.
    /// </summary>
    public void devPlayerLogin() =>
        Send("player_login", [new("player_id", mPlayerID), new("platform", LoginPlatform), new("client_version", VersionText()), new("extra_data", ServerIdentity.DeviceKey())], OnLoginReply);

    /// <summary>Sets a country code drawn from eight.</summary>
    public void devPlayerChangeAttribute() =>
        Send("player_change_attribute", [new("country_code", CountryCodes[random.Next(0, CountryCodes.Length)])], refreshResponse);

    /// <summary>Saves the progress field, then puts a fresh sample in it.</summary>
    public void devPlayerProgressDataSave() =>
        Send("player_progress_data_save", [new("progress_data", mPlayerProgressData), new("is_add_history", mPlayerProgressSaveHistory ? "1" : "0")], reply =>
        {
            refreshResponse(reply);
            mPlayerProgressData = SampleProgress();
        });

    /// <summary>Changes the recovery code to the field's.</summary>
    public void devPlayerRecoveryCodeChange() => Send("player_recovery_code_change", [new("recovery_code", mPlayerRecoveryCode)], refreshResponse);

    /// <summary>Applies the field's recovery code.</summary>
    public void devPlayerRecoveryCodeApply() => Send("player_recovery_code_apply", [new("recovery_code", mPlayerRecoveryCode)], refreshResponse);

    /// <summary>Asks for a rival in the group and score of the fields.</summary>
    public void devRacePrepared() =>
        Send("race_prepared", [new("race_type", RaceType()), new("race_group", mRaceGroupNumber), new("rank_score", mRaceRankScore)], AndRefreshRace);

    /// <summary>Uploads the sample run and title.</summary>
    public void devRaceFinished() =>
        Send("race_finished", [new("player_title_data", mPlayerTitleData), new("race_type", RaceType()), new("race_group", mRaceGroupNumber), new("rank_score", mRaceRankScore), new("race_replay_data", mRaceReplayData)], AndRefreshRace);

    /// <summary>Asks for the global (1) or the country's (0) ranking.</summary>
    public void devRankDisplay(int isGlobal) => Send("rank_display", [new("is_global", isGlobal.ToString(CultureInfo.InvariantCulture))], refreshResponse);

    /// <summary>Shows a reply: a text replaces the response area; null changes nothing.</summary>
    public void refreshResponse(string? text)
    {
        if (text is null)
        {
            return;
        }

        mWebResponse = text;
        Write("refreshResponse. text:" + text);
    }

    /// <summary>The transport error callback: only logged, the response area keeps its text.</summary>
    public void handleError(string textError) => Write("handleError. textError:" + textError);

    /// <summary>Fills the two race documents, the group and a score within that group.</summary>
    public void refreshSampleRaceData()
    {
        mPlayerTitleData = Json(new JsonObject
        {
            ["PlayerLevel"] = random.Next(10, 99),
            ["EquipWeapon"] = random.Next(4000, 4999),
            ["EquipItems"] = Ints(5000, 5999),
        });
        mRaceReplayData = Json(new JsonObject
        {
            ["isWin"] = random.Next(0, 2),
            ["TimelinePosition"] = Floats(),
            ["AttackTimeList"] = Floats(),
        });
        var group = random.Next(1, 10);
        mRaceGroupNumber = group.ToString(CultureInfo.InvariantCulture);
        mRaceRankScore = (((group - 1) * 1000) + random.Next(1, 1000)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A sample progress document.</summary>
    public string SampleProgress() => Json(new JsonObject
    {
        ["PlayerLevel"] = random.Next(10, 99),
        ["HitPoint"] = random.Next(1000, 9999),
        ["Weapons"] = Ints(4000, 4999),
    });

    private void OnLoginReply(string? reply)
    {
        refreshResponse(reply);
        mPlayerProgressData = mPlayerRecoveryCode = mPlayerTitleData = mRaceReplayData = mRaceGroupNumber = mRaceRankScore = string.Empty;
        if (IntMember(reply, "is_login_ok") >= 1)
        {
            Write("devPlayerLogin. logino ok.");
            mPlayerProgressData = SampleProgress();
            mPlayerRecoveryCode = Member(reply, "recovery_code") ?? string.Empty;
            refreshSampleRaceData();
        }
        else if (Member(reply, "player_id_generated") is { } generated)
        {
            Write("devPlayerLogin. player_id_generated:" + generated);
            mPlayerID = generated;
        }

        GameStores.Plain.SetString(DEF_PREF_PLAYER_ID, mPlayerID);
        GameStores.Flush();
    }

    private void AndRefreshRace(string? reply)
    {
        refreshResponse(reply);
        refreshSampleRaceData();
    }

    private void Draw(ImmediateGui gui)
    {
        var u = gui.Size.X / 100f;
        var v = gui.Size.Y / 100f;
        UiRect R(float x, float y, float w, float h) => new(x * u, y * v, w * u, h * v);
        if (Client is null)
        {
            gui.Label(R(4, 4, 92, 4), NoClientText);
            return;
        }

        gui.Box(R(0, 0, 100, 84), DevOverlayColors.Backing);
        mWebResponse = gui.TextArea(R(2, 2, 96, 18), mWebResponse, "Response");
        Fire(gui.Button(R(2, 22, 24, 4), "make error"), devSample);
        Fire(gui.Button(R(32, 22, 24, 4), "server url"), devServerURL);
        gui.Label(R(2, 28, 16, 4), "PlayerID:");
        mPlayerID = gui.TextField(R(18, 28, 48, 4), mPlayerID, "PlayerID");
        Fire(gui.Button(R(68, 28, 24, 4), "player login"), devPlayerLogin);
        Fire(gui.Button(R(2, 34, 24, 4), "change attr"), devPlayerChangeAttribute);
        mPlayerProgressData = gui.TextField(R(2, 39, 96, 4), mPlayerProgressData, "Progress");
        mPlayerProgressSaveHistory = gui.Toggle(R(2, 44, 32, 4), mPlayerProgressSaveHistory, "save as history");
        Fire(gui.Button(R(40, 44, 24, 4), "progress save"), devPlayerProgressDataSave);
        mPlayerRecoveryCode = gui.TextField(R(2, 50, 44, 4), mPlayerRecoveryCode, "RecoveryCode");
        Fire(gui.Button(R(48, 50, 24, 4), "change"), devPlayerRecoveryCodeChange);
        Fire(gui.Button(R(74, 50, 24, 4), "player recover"), devPlayerRecoveryCodeApply);
        gui.Label(R(2, 55, 96, 6), "PlayerTitleData: " + mPlayerTitleData);
        gui.Label(R(2, 61, 96, 6), "RaceReplayData: " + mRaceReplayData);
        gui.Label(R(2, 67, 20, 4), "RaceGroup:");
        mRaceGroupNumber = gui.TextField(R(22, 67, 16, 4), mRaceGroupNumber, "RaceGroup");
        gui.Label(R(42, 67, 20, 4), "RankScore:");
        mRaceRankScore = gui.TextField(R(62, 67, 22, 4), mRaceRankScore, "RankScore");
        Fire(gui.Button(R(2, 72, 24, 4), "race prepared"), devRacePrepared);
        Fire(gui.Button(R(32, 72, 24, 4), "race finished"), devRaceFinished);
        Fire(gui.Button(R(2, 78, 24, 4), "rank global"), () => devRankDisplay(1));
        Fire(gui.Button(R(32, 78, 24, 4), "rank country"), () => devRankDisplay(0));
    }

    private static void Fire(bool clicked, Action action)
    {
        if (clicked)
        {
            action();
        }
    }

    private IDevServerClient Attach(IDevServerClient found)
    {
        found.setErrorCallback(handleError);
        found.setDevURL();
        return found;
    }

    private void Send(string request, KeyValuePair<string, string>[] fields, Action<string?> callback) => Client?.Send(request, fields, callback);

    private string VersionText() => ClientVersion.Length > 0 || !AccountManager.HasInstance ? ClientVersion : AccountManager.instance.VersionNameStr;

    private string RaceType() => random.NextFloat() < 0.5f ? "d" : "c";

    private JsonArray Ints(int min, int maxInclusive) => [random.Next(min, maxInclusive + 1), random.Next(min, maxInclusive + 1), random.Next(min, maxInclusive + 1)];

    private JsonArray Floats()
    {
        var list = new JsonArray();
        for (var i = 1; i <= 5; i++)
        {
            list.Add(i * random.NextFloat());
        }

        return list;
    }

    private static string Json(JsonObject value) => value.ToJsonString();

    private static string? Member(string? reply, string name)
    {
        try
        {
            return reply is not null && JsonNode.Parse(reply) is JsonObject o && o[name] is JsonValue value ? value.ToString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static int IntMember(string? reply, string name) =>
        int.TryParse(Member(reply, name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    private void Write(string line)
    {
        // The panel's lines carry replies, which hold recovery codes: they stay on the panel and out of the log.
        Lines.Add(line);
    }
}

/// <summary>The colours of the developer overlay.</summary>
public static class DevOverlayColors
{
    /// <summary>The dark backing behind a panel, so its text reads over any screen.</summary>
    public static readonly Engine.Graphics.Color Backing = Engine.Graphics.Color.FromHex("#0E1320F5");
}
