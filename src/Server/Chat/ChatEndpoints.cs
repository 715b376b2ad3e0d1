/*
 * Maps HTTP calls onto the shared in-memory hub and turns its null results into status codes. The
 * POST handlers go through one reader that settles login, connection and body, then check the
 * fields themselves before they touch the hub. Polling has no body, so it repeats the login and
 * connection checks on its own. A client connects first, takes the returned last id, and passes
 * the newest id it has seen to each poll.
 */
using System.Text.Json;
using Yorbline.Server.Identity;

namespace Yorbline.Server.Chat;

/// <summary>
/// The chat over HTTP with JSON bodies: connect under a chat name, subscribe channels with history, publish, send
/// privately, set a status, and poll for new lines. Every call needs the login cookie; all but connect need a
/// connection first.
/// </summary>
internal static class ChatEndpoints
{
    /// <summary>Path under which the chat lies.</summary>
    public const string Root = "/chat";

    private const int MaxChannelsPerCall = 16;
    private const int MaxHistory = 100;

    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapPost(Root + "/connect", Connect);
        app.MapPost(Root + "/subscribe", Subscribe);
        app.MapPost(Root + "/unsubscribe", Unsubscribe);
        app.MapPost(Root + "/publish", Publish);
        app.MapPost(Root + "/private", Private);
        app.MapPost(Root + "/status", Status);
        app.MapGet(Root + "/poll", Poll);
    }

    private static async Task<IResult> Connect(HttpContext context, Identities identities, ChatHub hub)
    {
        // Connecting is what creates the hub's member, so demanding one here would lock everyone
        // out.
        var (session, body, failure) = await Read<ConnectRequest>(context, identities, hub, needsConnection: false);
        if (failure is not null)
        {
            return failure;
        }

        if (!IsChatName(body!.User))
        {
            return Results.BadRequest();
        }

        // Connecting again replaces the member, which drops its subscriptions and status, so a
        // client must subscribe anew afterwards.
        hub.Connect(session!.PlayerId, body.User!);
        // Polling from this id skips private lines already kept under the same name.
        return Results.Json(new { user = body.User, last = hub.LastId });
    }

    private static async Task<IResult> Subscribe(HttpContext context, Identities identities, ChatHub hub)
    {
        var (session, body, failure) = await Read<ChannelsRequest>(context, identities, hub);
        if (failure is not null)
        {
            return failure;
        }

        // A history left out of the JSON arrives as 0, which subscribes without returning old
        // lines. With 30 lines kept, a history of 10 skips the first 20.
        if (!AreChannels(body!.Channels) || body.History is < 0 or > MaxHistory)
        {
            return Results.BadRequest();
        }

        var subscribed = hub.Subscribe(session!.PlayerId, body.Channels!, body.History);
        return Results.Json(new
        {
            channels = subscribed.Select(entry => new { name = entry.Channel, messages = entry.History.Select(Line) }),
        });
    }

    private static async Task<IResult> Unsubscribe(HttpContext context, Identities identities, ChatHub hub)
    {
        var (session, body, failure) = await Read<ChannelsRequest>(context, identities, hub);
        if (failure is not null)
        {
            return failure;
        }

        // The answer names just the channels that were really subscribed; a name given twice
        // appears once, since its second removal fails.
        return AreChannels(body!.Channels)
            ? Results.Json(new { channels = hub.Unsubscribe(session!.PlayerId, body.Channels!) })
            : Results.BadRequest();
    }

    private static async Task<IResult> Publish(HttpContext context, Identities identities, ChatHub hub, ServerSettings settings)
    {
        var (session, body, failure) = await Read<PublishRequest>(context, identities, hub);
        if (failure is not null)
        {
            return failure;
        }

        if (!IsChannel(body!.Channel) || !IsMessage(body.Message, settings))
        {
            return Results.BadRequest();
        }

        // Null means the line would open a channel beyond the hub's limit. Publishing needs a
        // connection but no subscription to the channel.
        return hub.Publish(session!.PlayerId, body.Channel!, body.Message!) is { } line
            ? Results.Json(new { id = line.Id })
            : Results.StatusCode(StatusCodes.Status429TooManyRequests);
    }

    private static async Task<IResult> Private(HttpContext context, Identities identities, ChatHub hub, ServerSettings settings)
    {
        var (session, body, failure) = await Read<PrivateRequest>(context, identities, hub);
        if (failure is not null)
        {
            return failure;
        }

        if (!IsChatName(body!.To) || !IsMessage(body.Message, settings))
        {
            return Results.BadRequest();
        }

        // Null means no member has that chat name, hence not found rather than a bad request.
        return hub.SendPrivate(session!.PlayerId, body.To!, body.Message!) is { } line
            ? Results.Json(new { id = line.Id })
            : Results.NotFound();
    }

    private static async Task<IResult> Status(HttpContext context, Identities identities, ChatHub hub, ServerSettings settings)
    {
        var (session, body, failure) = await Read<StatusRequest>(context, identities, hub);
        if (failure is not null)
        {
            return failure;
        }

        var message = body!.Message ?? "";
        // An empty message is let through before the message check, which would refuse it, so a
        // status can be set without text.
        if (body.Status is < 0 or > 6 || (message.Length > 0 && !IsMessage(message, settings)))
        {
            return Results.BadRequest();
        }

        hub.SetStatus(session!.PlayerId, body.Status, message);
        return Results.Json(new { status = body.Status });
    }

    private static IResult Poll(long? after, HttpContext context, Identities identities, ChatHub hub)
    {
        if (identities.Resolve(context.Request.Headers.Cookie.ToString()) is not { } session)
        {
            return Results.Unauthorized();
        }

        if (hub.NameOf(session.PlayerId) is null)
        {
            return Results.Conflict();
        }

        var lines = hub.Poll(session.PlayerId, after ?? 0);
        // Lines come sorted by id, so the last one holds the highest: ids 7 and 9 give 9. With no
        // lines the caller's own position comes back, raised to 0 if negative, so it can be passed
        // on to the next poll unchanged.
        return Results.Json(new { messages = lines.Select(Line), last = lines.Count > 0 ? lines[^1].Id : Math.Max(after ?? 0, 0) });
    }

    private static object Line(ChatMessage line) => new { id = line.Id, channel = line.Channel, sender = line.Sender, message = line.Message };

    /// <summary>
    /// Either the failure is set, or both session and body are; callers rely on this when they use
    /// the two without a null check.
    /// </summary>
    private static async Task<(Session? Session, T? Body, IResult? Failure)> Read<T>(
        HttpContext context, Identities identities, ChatHub hub, bool needsConnection = true)
        where T : class
    {
        if (identities.Resolve(context.Request.Headers.Cookie.ToString()) is not { } session)
        {
            return (null, null, Results.Unauthorized());
        }

        // The hub's methods look the member up by index and would throw for an unknown player.
        // Members are never removed, so this check still holds when the handler calls the hub
        // later.
        if (needsConnection && hub.NameOf(session.PlayerId) is null)
        {
            return (null, null, Results.Conflict());
        }

        // Reading JSON from a request with another content type throws an exception that the catch
        // below does not cover.
        if (!context.Request.HasJsonContentType())
        {
            return (null, null, Results.BadRequest());
        }

        try
        {
            var body = await context.Request.ReadFromJsonAsync<T>(context.RequestAborted);
            // The JSON literal null parses without error but yields no body.
            return body is null ? (null, null, Results.BadRequest()) : (session, body, null);
        }
        catch (JsonException)
        {
            return (null, null, Results.BadRequest());
        }
    }

    /// <summary>
    /// The narrow alphabet leaves out the colon, so a public channel can't share a name with a
    /// private line's "recipient:sender" channel.
    /// </summary>
    private static bool IsChannel(string? name) =>
        name is { Length: > 0 and <= ChatHub.MaxNameLength } && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    private static bool AreChannels(List<string>? names) =>
        names is { Count: > 0 and <= MaxChannelsPerCall } && names.All(IsChannel);

    /// <summary>
    /// The hub joins two chat names with a colon to label private lines, as in "Ann:Bob"; a colon
    /// within a name would make that label ambiguous.
    /// </summary>
    private static bool IsChatName(string? name) =>
        name is { Length: > 0 and <= ChatHub.MaxNameLength } && !name.Any(char.IsControl) && !name.Contains(':', StringComparison.Ordinal);

    /// <summary>
    /// Length counts UTF-16 units, so an emoji outside the basic plane takes two. Line breaks and
    /// tabs are control characters and are refused.
    /// </summary>
    private static bool IsMessage(string? message, ServerSettings settings) =>
        message is { Length: > 0 } && message.Length <= settings.ChatMessageLength && !message.Any(char.IsControl);

    /// <summary>
    /// Strings in the request records are nullable because a client may leave them out; the checks
    /// above reject null wherever a value is required.
    /// </summary>
    private sealed record ConnectRequest(string? User);

    private sealed record ChannelsRequest(List<string>? Channels, int History);

    private sealed record PublishRequest(string? Channel, string? Message);

    private sealed record PrivateRequest(string? To, string? Message);

    private sealed record StatusRequest(int Status, string? Message);
}
