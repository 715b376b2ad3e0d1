namespace Yorbline.Server.Identity;

/// <summary>What a login request came to.</summary>
internal abstract record LoginOutcome
{
    /// <summary>Signed in: a fresh cookie token, the player's recovery code and country.</summary>
    public sealed record Accepted(string Token, string RecoveryCode, string? Country) : LoginOutcome;

    /// <summary>The id was empty, unknown or not this device's: a new player bound to the device.</summary>
    public sealed record Generated(string PlayerId) : LoginOutcome;

    /// <summary>Refused with the reason given to the client.</summary>
    public sealed record Refused(string Reason) : LoginOutcome;
}
