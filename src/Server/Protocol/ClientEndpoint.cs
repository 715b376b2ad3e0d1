/*
 * Answers the game's form posts: Handle sends the bytes that Answer builds, and Answer reads the
 * form and picks a method by "req". The requests server_url, player_login and sample work without
 * a session; other names need a cookie that Identities can resolve and go on to SignedIn. The
 * handlers there check their fields first, refuse if one is missing or malformed, and only then
 * call Identities, ProgressStore or RaceBoard. Refusals travel in the JSON body and no status code
 * is set here, so a client has to look at the body to see one.
 */
using Yorbline.Server.Data;
using Yorbline.Server.Identity;
using Yorbline.Server.Races;

namespace Yorbline.Server.Protocol;

/// <summary>
/// The game's one endpoint: a url-encoded form whose field "req" names the request, answered with a JSON object.
/// A refusal carries "unexpected" with a reason; a malformed request is a refusal, never a server error.
/// </summary>
internal sealed class ClientEndpoint(Identities identities, ProgressStore progress, RaceBoard races, ServerSettings settings)
{
    /// <summary>Path of the endpoint.</summary>
    public const string Path = "/brux/client.php";

    /// <summary>
    /// Scores are accepted from minus to plus this value. It fits in an int, which is what
    /// FormFields.Number parses into; 1000000001 is refused.
    /// </summary>
    private const int MaxScore = 1_000_000_000;

    /// <summary>Answers one request.</summary>
    public async Task Handle(HttpContext context)
    {
        // The reply is complete before the body starts, because Login adds a Set-Cookie header and
        // headers cannot change once bytes are sent.
        var reply = await Answer(context);
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.Headers.CacheControl = "no-store";
        await context.Response.Body.WriteAsync(reply, context.RequestAborted);
    }

    private async Task<byte[]> Answer(HttpContext context)
    {
        if (!context.Request.HasFormContentType)
        {
            return JsonReply.Unexpected("bad_request");
        }

        IFormCollection form;
        try
        {
            form = await context.Request.ReadFormAsync(context.RequestAborted);
        }
        catch (Exception ex) when (ex is InvalidDataException or IOException or BadHttpRequestException)
        {
            return JsonReply.Unexpected("bad_request");
        }

        var fields = new FormFields(form);
        // Connections without an IP address share the one name "unknown" in the calls to
        // Identities.
        var address = context.Connection.RemoteIpAddress?.ToString() ?? "unknown";
        switch (fields.Text("req"))
        {
            case "server_url":
                // The URL is percent-encoded inside the JSON string, so ":" arrives as "%3A" and
                // "/" as "%2F".
                return JsonReply.Build(json => json.WriteString("server_url", Uri.EscapeDataString(settings.PublicUrl)));
            case "player_login":
                return Login(context, fields, address);
            case "sample":
                return fields.Text("sample_type") == "make_error" ? JsonReply.Unexpected("make_error") : JsonReply.Empty;
            // Reached when "req" is missing or sent twice, since Text gives null for both.
            case null:
                return JsonReply.Unexpected("bad_request");
            case var name:
                // The session is looked up before the name is known to exist, so an unknown
                // request without a login is answered "not_logged_in", not "unknown_request".
                var session = identities.Resolve(context.Request.Headers.Cookie.ToString());
                return session is null ? JsonReply.Unexpected("not_logged_in") : SignedIn(name, session, fields, address);
        }
    }

    private byte[] SignedIn(string name, Session session, FormFields fields, string address) => name switch
    {
        "player_change_attribute" => ChangeAttribute(session, fields),
        "player_progress_data_save" => SaveProgress(session, fields),
        "player_recovery_code_change" => ChangeCode(session, fields, address),
        "player_recovery_code_apply" => ApplyCode(session, fields, address),
        "race_prepared" => RacePrepared(session, fields),
        "race_finished" => RaceFinished(session, fields),
        "rank_display" => RankDisplay(session, fields),
        _ => JsonReply.Unexpected("unknown_request"),
    };

    private byte[] Login(HttpContext context, FormFields fields, string address)
    {
        var playerId = fields.Text("player_id");
        var extraData = fields.Text("extra_data");
        // The platform and client version only have to be present; their values are not used here.
        // An empty player id passes this check and is left to Identities.Login.
        if (playerId is null || extraData is null || fields.Text("platform") is null || fields.Text("client_version") is null)
        {
            return JsonReply.Unexpected("bad_request");
        }

        switch (identities.Login(playerId, extraData, address))
        {
            // Only this outcome sets a cookie. The cookie is marked Secure when the request itself
            // came over HTTPS, and 30 session days would give a Max-Age of 2592000 seconds.
            case LoginOutcome.Accepted accepted:
                context.Response.Headers.SetCookie = LoginCookie.Header(accepted.Token, context.Request.IsHttps, settings.SessionDays);
                return JsonReply.Build(json =>
                {
                    json.WriteNumber("is_login_ok", 1);
                    json.WriteString("recovery_code", accepted.RecoveryCode);
                    if (accepted.Country is not null)
                    {
                        json.WriteString("country_code", accepted.Country);
                    }
                });
            // No cookie goes with the new id, so the client has no session from this reply and
            // must log in again with that id.
            case LoginOutcome.Generated generated:
                return JsonReply.Build(json =>
                {
                    json.WriteNumber("is_login_ok", 0);
                    json.WriteString("player_id_generated", generated.PlayerId);
                });
            case LoginOutcome.Refused refused:
                return JsonReply.Build(json =>
                {
                    json.WriteNumber("is_login_ok", 0);
                    json.WriteString(JsonReply.RefusalMember, refused.Reason);
                });
            // A new kind of LoginOutcome needs its own case above, or the login ends in this
            // exception.
            default:
                throw new InvalidOperationException("A login ended in no known outcome.");
        }
    }

    private byte[] ChangeAttribute(Session session, FormFields fields)
    {
        var country = fields.Text("country_code");
        // The length pattern also rejects null. "fr" passes, "fra" and "f1" do not, and the case
        // of the letters is kept as sent.
        if (country is not { Length: 2 } || !country.All(char.IsAsciiLetter))
        {
            return JsonReply.Unexpected("bad_country_code");
        }

        // The country goes to both stores: RankDisplay reads it from Identities and then asks the
        // race board for that country's ranking, so the two have to agree.
        identities.ChangeCountry(session, country);
        races.ChangeCountry(session.PlayerId, country);
        return JsonReply.Empty;
    }

    private byte[] SaveProgress(Session session, FormFields fields)
    {
        var document = fields.Text("progress_data");
        var history = fields.Flag("is_add_history");
        // ApplyCode later writes a stored document into its reply without validation, so this test
        // is what keeps that reply well-formed JSON.
        if (document is null || history is null || !JsonCheck.IsObject(document, settings.MaxProgressBytes))
        {
            return JsonReply.Unexpected("bad_progress_data");
        }

        progress.Save(session, document, history.Value);
        return JsonReply.Empty;
    }

    private byte[] ChangeCode(Session session, FormFields fields, string address)
    {
        var code = fields.Text("recovery_code");
        if (code is null)
        {
            return JsonReply.Unexpected("bad_recovery_code");
        }

        // ChangeCode returns the reason of a refusal, or null when the code was changed.
        return identities.ChangeCode(session, code, address) is { } refusal ? JsonReply.Unexpected(refusal) : JsonReply.Empty;
    }

    private byte[] ApplyCode(Session session, FormFields fields, string address)
    {
        var code = fields.Text("recovery_code");
        if (code is null)
        {
            return JsonReply.Unexpected("bad_recovery_code");
        }

        // The result holds either an owner or a refusal; the null-forgiving use below relies on a
        // reason being present whenever the owner is null.
        var (owner, refusal) = identities.ApplyCode(session, code, address);
        if (owner is null)
        {
            return JsonReply.Unexpected(refusal!);
        }

        var document = progress.Current(owner);
        if (document is null)
        {
            return JsonReply.Unexpected("no_progress");
        }

        return JsonReply.Build(json =>
        {
            json.WritePropertyName("progress_data_recover");
            json.WriteRawValue(document, skipInputValidation: true);
            // The switch id is sent only when the code belongs to another player. Players who
            // apply their own code just get their progress back.
            if (owner != session.PlayerId)
            {
                json.WriteString("player_id_switch", owner);
            }
        });
    }

    private byte[] RacePrepared(Session session, FormFields fields)
    {
        // A missing type or group is passed on as an empty string, leaving RaceKey.Parse to
        // decide; a null key is refused.
        var key = RaceKey.Parse(fields.Text("race_type") ?? "", fields.Text("race_group") ?? "");
        var score = fields.Number("rank_score", -MaxScore, MaxScore);
        if (key is null || score is null)
        {
            return JsonReply.Unexpected("bad_race");
        }

        if (races.FindRival(session.PlayerId, key.Value, score.Value) is not { } rival)
        {
            return JsonReply.Unexpected("no_rival");
        }

        return JsonReply.Build(json =>
        {
            json.WritePropertyName("rival_replay_data");
            json.WriteRawValue(rival.Replay, skipInputValidation: true);
            json.WriteNumber("rival_rank_score", rival.Score);
        });
    }

    private byte[] RaceFinished(Session session, FormFields fields)
    {
        var key = RaceKey.Parse(fields.Text("race_type") ?? "", fields.Text("race_group") ?? "");
        var score = fields.Number("rank_score", -MaxScore, MaxScore);
        var title = fields.Text("player_title_data");
        var replay = fields.Text("race_replay_data");
        // The null tests come before IsObject, which needs a text. RacePrepared and RankDisplay
        // write replays and titles from the race board unvalidated, so only JSON objects within
        // the size limit may enter it here.
        if (key is null || score is null
            || title is null || !JsonCheck.IsObject(title, settings.MaxRaceDocumentBytes)
            || replay is null || !JsonCheck.IsObject(replay, settings.MaxRaceDocumentBytes))
        {
            return JsonReply.Unexpected("bad_race");
        }

        races.Finish(session.PlayerId, key.Value, score.Value, title, replay, identities.CountryOf(session.PlayerId));
        return JsonReply.Empty;
    }

    private byte[] RankDisplay(Session session, FormFields fields)
    {
        var global = fields.Flag("is_global");
        if (global is null)
        {
            return JsonReply.Unexpected("bad_scope");
        }

        // A null country asks Ranking for the global list. That is why a local request from a
        // player without a country must skip the call: it would otherwise get the global ranking.
        var country = global.Value ? null : identities.CountryOf(session.PlayerId);
        // A player who never named a country has no local list.
        var (entries, position) = global.Value || country is not null
            ? races.Ranking(session.PlayerId, country)
            : ([], 0);
        return JsonReply.Build(json =>
        {
            json.WriteStartObject("rank_display");
            // The list is an object keyed by rank from 1, not an array: entries[0] is written
            // under "1" and entries[1] under "2".
            for (var i = 0; i < entries.Count; i++)
            {
                json.WriteStartObject((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
                json.WriteNumber("score", entries[i].Score);
                json.WritePropertyName("owner");
                json.WriteRawValue(entries[i].Title, skipInputValidation: true);
                json.WriteEndObject();
            }

            json.WriteEndObject();
            // The position is 0 when the ranking was skipped for want of a country.
            json.WriteNumber("rank_myself_position", position);
        });
    }
}
