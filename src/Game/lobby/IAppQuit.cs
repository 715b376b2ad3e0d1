namespace Yorbline.Game;

/// <summary>The platform's way to end the app, registered as a runtime service by the host.</summary>
public interface IAppQuit
{
    /// <summary>Asks the app to save and quit.</summary>
    void Quit();
}
