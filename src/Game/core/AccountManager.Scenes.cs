using System.Collections;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>Every scene switch of the game: through the loading scene, with one completion callback.</summary>
public partial class AccountManager
{
    /// <summary>Pause before the loading scene is asked for, in seconds.</summary>
    public const double SwitchDelaySeconds = 0.1;

    /// <summary>Pause between the loading scene and the target, in seconds.</summary>
    public const double LoadingPauseSeconds = 0.02;

    /// <summary>Completion callback of the switch in progress; one slot.</summary>
    public Action? sceneCallback;

    /// <summary>The running load of the loading scene.</summary>
    public SceneLoad? async;

    private bool sceneHookRegistered;

    /// <summary>Loads the lobby at start-up and registers the hook that runs the switch callbacks.</summary>
    public void LobbySceneLoad(Action callback)
    {
        if (!sceneHookRegistered)
        {
            sceneHookRegistered = true;
            Runtime.SceneLoaded += SceneManager_sceneLoaded;
        }

        Switch(GameScenes.Lobby, callback);
    }

    /// <summary>Loads the lobby again, after a race, an event race, the PVP side or a reload.</summary>
    public void BackSceneLoad(Action callback) => Switch(GameScenes.Lobby, callback);

    /// <summary>Loads the PVP lobby.</summary>
    public void PVPLobbySceneLoad(Action callback) => Switch(GameScenes.PvpLobby, callback);

    /// <summary>Loads the official race's scene.</summary>
    public void RaceSceneLoad(Action callback) => Switch(GameScenes.Race, callback);

    /// <summary>Loads the event races' scene.</summary>
    public void EventSceneLoad(Action callback) => Switch(GameScenes.Event, callback);

    /// <summary>Loads the PVP race's scene.</summary>
    public void PVPSceneLoad(Action callback) => Switch(GameScenes.Pvp, callback);

    /// <summary>Waits, loads the loading scene, waits for it, then loads the target in its place.</summary>
    public IEnumerator loadAddSingleScene(string sceneName)
    {
        yield return Wait.Seconds(SwitchDelaySeconds);
        async = SceneLoad.Begin(Runtime, GameScenes.Loading);
        var loading = async;
        yield return Wait.Until(() => loading.isDone);
        yield return Wait.Seconds(LoadingPauseSeconds);
        Runtime.LoadScene(sceneName);
    }

    /// <summary>
    /// Runs the pending switch callback once its target scene has loaded; the start and loading scenes never do.
    /// The slot is emptied before the callback runs, so a callback that starts the next switch keeps that switch's callback.
    /// </summary>
    public void SceneManager_sceneLoaded(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (!GameScenes.IsTarget(scene.Name))
        {
            return;
        }

        var callback = sceneCallback;
        sceneCallback = null;
        if (callback is not null)
        {
            Runtime.Guard(this, nameof(sceneCallback), callback);
        }
    }

    private void Switch(string sceneName, Action callback)
    {
        sceneCallback = callback;
        StartRoutine(nameof(loadAddSingleScene), loadAddSingleScene(sceneName));
    }
}

/// <summary>A scene load that was asked for; done once the runtime has built that scene.</summary>
public sealed class SceneLoad
{
    private readonly Runtime runtime;
    private readonly string sceneName;

    private SceneLoad(Runtime runtime, string sceneName)
    {
        this.runtime = runtime;
        this.sceneName = sceneName;
    }

    /// <summary>True once the scene has been loaded.</summary>
    public bool isDone { get; private set; }

    /// <summary>Asks the runtime for the scene and follows its loading.</summary>
    public static SceneLoad Begin(Runtime runtime, string sceneName)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var load = new SceneLoad(runtime, sceneName);
        runtime.SceneLoaded += load.OnLoaded;
        runtime.LoadScene(sceneName);
        return load;
    }

    private void OnLoaded(Scene scene)
    {
        if (scene.Name != sceneName)
        {
            return;
        }

        isDone = true;
        runtime.SceneLoaded -= OnLoaded;
    }
}
