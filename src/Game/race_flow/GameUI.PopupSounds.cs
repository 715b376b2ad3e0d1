namespace Yorbline.Game;

/// <summary>A popup that pauses the game mutes its effects and race sounds, and brings them back when it closes.</summary>
public partial class GameUI
{
    partial void PauseGameSounds()
    {
        AccountManager.instance.audio?.pauseSound();
        GameManager.instance.pauseRaceSound();
    }

    partial void ResumeGameSounds()
    {
        AccountManager.instance.audio?.resumeSound();
        GameManager.instance.resumeRaceSound();
    }
}
