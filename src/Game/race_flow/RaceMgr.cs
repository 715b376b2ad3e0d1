using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>On the race scene: hands the stand, the balloon and the intro to the main screen controller when it wakes.</summary>
public sealed class RaceMgr : Component
{
    /// <summary>The victory stand.</summary>
    public SceneObject? victory;

    /// <summary>The balloon.</summary>
    public SceneObject? ballon;

    /// <summary>The intro cut scene.</summary>
    public SceneObject? cutscene;

    /// <summary>Hands the scene's objects over and shows the intro.</summary>
    protected override void Awake()
    {
        var ui = GameUI.instance;
        ui.VictoryStand = victory;
        ui.raceBalloon = ballon;
        ui.cutScene = cutscene;
        cutscene?.SetActive(true);
    }
}
