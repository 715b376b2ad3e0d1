namespace Yorbline.Game;

/// <summary>What a player's card shows: the nick, the flag code, a stock portrait, and the player's own picture when there is one.</summary>
/// <param name="Nick">The nick.</param>
/// <param name="Flag">The flag code, lower case.</param>
/// <param name="Portrait">Index of the stock portrait shown when there is no picture.</param>
/// <param name="Picture">The player's picture as JPEG bytes, or null.</param>
public sealed record PvpCardFace(string Nick, string Flag, int Portrait, byte[]? Picture)
{
    /// <summary>The stock portrait of the player who has no picture of their own: the default one.</summary>
    public const int OwnPortrait = pvpAICarStat.DefaultPortrait;

    /// <summary>The player's own card: the profile's nick and flag and the picture kept on this device, loaded once.</summary>
    public static PvpCardFace Own(pvpAccount profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        var hub = AccountManager.instance;
        if (hub.getMyTexture is null && profile.userImageName.Length > 0)
        {
            hub.getMyTexture = hub.loadUserImage(profile.userImageName);
        }

        return new PvpCardFace(profile.userNick, profile.userFlag, OwnPortrait, hub.getMyTexture);
    }

    /// <summary>The rival's card: its nick and flag, and its downloaded picture or the stock portrait its run names.</summary>
    public static PvpCardFace Rival(pvpAICarStat rival)
    {
        ArgumentNullException.ThrowIfNull(rival);
        var picture = rival.userImageIndex < 0 ? rival.userImage as byte[] : null;
        var portrait = rival.userImageIndex < 0 ? pvpAICarStat.DefaultPortrait : rival.userImageIndex;
        return new PvpCardFace(rival.userNick, PvpMatchScreen.FlagOf(rival.userFlag), portrait, picture);
    }
}
