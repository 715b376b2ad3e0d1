namespace Yorbline.Workshop.Tour;

/// <summary>Where the tour's game is played: a real window, or none when only the interface is checked.</summary>
public interface ITourWindow
{
    /// <summary>Plays logic steps, delivering the window's input first.</summary>
    void StepWorld(int steps);

    /// <summary>Draws one frame.</summary>
    void RenderFrame();

    /// <summary>Draws one frame and saves it as a PNG file.</summary>
    void SaveScreenshot(string path);

    /// <summary>Tells the window that the tour moves on to the named screen; a window that times frames keeps them apart by it.</summary>
    void BeginStep(string name)
    {
    }
}
