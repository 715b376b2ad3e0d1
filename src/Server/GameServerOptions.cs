
namespace Yorbline.Server;

/// <summary>How a hosted server is set up beyond its data folder and address.</summary>
public sealed record GameServerOptions
{
    /// <summary>The operator's settings; read from the data folder and the environment when not given.</summary>
    public ServerSettings? Settings { get; init; }

    /// <summary>Wall time, for cookies, histories and guess windows.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Where the server's log goes; the console when not given.</summary>
    public Action<ILoggingBuilder>? Logging { get; init; }
}
