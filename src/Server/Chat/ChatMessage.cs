namespace Yorbline.Server.Chat;

/// <summary>One chat line as the server keeps it: the sender is the name the server bound to the sender's login.</summary>
/// <param name="Id">Position in the server's one sequence of messages, for polling.</param>
/// <param name="Channel">A public channel, or for a private line the recipient's name and the sender's, "to:from".</param>
internal sealed record ChatMessage(long Id, string Channel, string Sender, string Message);
