namespace Yorbline.Game;

/// <summary>Fetches another player's picture by its encrypted name; the online client provides it as a service.</summary>
public interface IRivalPictures
{
    /// <summary>Starts the download; <paramref name="done"/> gets the success flag and the picture.</summary>
    void GetUserImage(string pictureName, Action<bool, object?> done);
}
