namespace Yorbline.Tools.TableMaker;

/// <summary>The English texts of the lobby shell: the start-up cover and the side buttons.</summary>
internal static class LobbyShellTexts
{
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["19750"] = "Warming up",
        ["19751"] = "The crew is rolling your car out",
        ["19752"] = "Community",
        ["19753"] = "Fan club",
        ["19754"] = "Follow us",
        ["19755"] = "Versus opens after your second fresh season",
    };
}
