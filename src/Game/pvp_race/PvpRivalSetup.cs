using System.Globalization;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// Turns a race_prepared reply into the rival: reads the replay, falls back to a stock flag, nick and portrait,
/// fills the race stats from the rival's car and answers whether a rival is ready.
/// </summary>
public static class PvpRivalSetup
{
    /// <summary>First text id of the stock nicks.</summary>
    public const int FirstStockNick = 18475;

    /// <summary>Text id after the last stock nick.</summary>
    public const int EndStockNick = 18483;

    /// <summary>Flag given to a rival whose document names none.</summary>
    public const string DefaultFlag = "us";

    /// <summary>A picture name shorter than this names no picture.</summary>
    public const int ShortestPictureName = 6;

    /// <summary>
    /// Sets up the rival of a reply. <paramref name="ready"/> gets the rival, or null when none can race; it is
    /// called at once, or once the rival's picture has arrived.
    /// </summary>
    public static void Prepare(Runtime runtime, bool succeeded, string? reply, Action<pvpAICarStat?> ready)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(ready);
        var replay = succeeded ? PvpReplayReader.ReplayText(reply) : null;
        if (replay is null)
        {
            ready(null);
            return;
        }

        var rival = PvpReplayReader.Read(replay, out var refusal);
        if (rival is null)
        {
            runtime.Log.Warning("No usable rival: " + refusal);
            ready(null);
            return;
        }

        if (rival.userFlag.Length <= 1)
        {
            rival.userFlag = DefaultFlag;
            rival.userNick = StockNick(runtime);
        }

        rival.xTimes = 1f;
        rival.Fill(rival.pCarInfo, carStatus.Get(rival.pCarInfo.carID));

        var name = rival.imgaeUrl;
        var pictures = runtime.GetService<IRivalPictures>();
        var online = runtime.GetService<INetworkReachability>()?.IsReachable ?? false;
        if (name == PvpDocuments.NoPicture || name.Length < ShortestPictureName || !online || pictures is null)
        {
            rival.userImageIndex = pvpAICarStat.DefaultPortrait;
            rival.userImage = null;
            ready(rival);
            return;
        }

        rival.userImageIndex = -1;
        pictures.GetUserImage(name, (ok, picture) =>
        {
            if (ok && picture is not null)
            {
                rival.userImage = picture;
            }
            else
            {
                rival.userImageIndex = pvpAICarStat.DefaultPortrait;
            }

            ready(rival);
        });
    }

    /// <summary>One of the stock nicks, drawn from the play generator.</summary>
    public static string StockNick(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var id = runtime.Random.Next(FirstStockNick, EndStockNick).ToString(CultureInfo.InvariantCulture);
        return runtime.GetService<ITextSource>() is { } texts && texts.TryGet(id, out var nick) ? nick : id;
    }
}
