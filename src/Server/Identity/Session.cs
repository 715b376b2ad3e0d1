namespace Yorbline.Server.Identity;

/// <summary>A signed-in player, found from the login cookie of a request.</summary>
/// <param name="PlayerId">The player the cookie belongs to.</param>
/// <param name="DeviceHash">Keyed hash of the device key it signed in with; null for an operator sign-in.</param>
internal sealed record Session(string PlayerId, byte[]? DeviceHash);
