namespace Yorbline.Game;

/// <summary>The outside pages and the mail address the lobby's side buttons and menu open: settings of the build.</summary>
public sealed record LobbyLinks
{
    /// <summary>The game's page in the Android store.</summary>
    public string AndroidStorePage { get; init; } = "https://yorbline.example/store/android";

    /// <summary>The game's page in the iOS store of the "us" region.</summary>
    public string IosStorePageUs { get; init; } = "https://yorbline.example/store/ios/us";

    /// <summary>The game's page in the iOS store of the "kr" region.</summary>
    public string IosStorePageKr { get; init; } = "https://yorbline.example/store/ios/kr";

    /// <summary>The maker's page on the short-message network.</summary>
    public string MakerPage { get; init; } = "https://yorbline.example/follow";

    /// <summary>The game's page on the Korean community site.</summary>
    public string CommunityPage { get; init; } = "https://yorbline.example/community/kr";

    /// <summary>Id of the players' group on the social network.</summary>
    public string GroupId { get; init; } = "yorbline";

    /// <summary>Web page of the players' group.</summary>
    public string GroupPage { get; init; } = "https://yorbline.example/group";

    /// <summary>Mail address of the players' support.</summary>
    public string SupportAddress { get; init; } = "support@yorbline.example";
}
