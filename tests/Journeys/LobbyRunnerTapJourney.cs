using System.Numerics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Triggers;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>A click on the tricycle as it rides past catches it, whatever size the window has.</summary>
public sealed class LobbyRunnerTapJourney
{
    /// <summary>Long enough for the tricycle to come out and ride into the first camera's view, in game seconds.</summary>
    private const double RideSeconds = 120;

    /// <summary>Game seconds between looks for the tricycle on screen.</summary>
    private const double LookSeconds = 0.05;

    /// <summary>How far inside the picture's edges the tricycle must be before it is clicked, as a share of the picture.</summary>
    private const float EdgeMargin = 0.1f;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1600, 1000)]
    public void Clicking_the_tricycle_on_screen_catches_it(int width, int height)
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        game.Canvas.Resize(width, height);
        var track = GameManager.instance.mTrackMgr!;
        game.WaitUntil(static () => GV.runMyCar, "the player's car on the track");
        track.bikeStart();
        var bike = track.bikeObj!;
        var runner = track.Transform.GetChild(EventTrackMgr.BikeRoot).Owner.GetComponent<trackBikeCtrl>();
        var aspect = width / (float)height;
        var screen = Vector2.Zero;
        game.WaitUntil(() => OnScreen(track, bike, aspect, out screen), "the tricycle in the camera's view", RideSeconds);

        var pixels = screen * new Vector2(width, height);
        game.Game.Runtime.Input.PressPointer(pixels);
        game.Advance(LookSeconds);
        game.Game.Runtime.Input.ReleasePointer(pixels);
        game.Advance(LookSeconds);
        Assert.True(runner!.bCntCount, $"A click at {pixels} in a {width}x{height} window, on the tricycle, did not catch it.");
    }

    private static bool OnScreen(EventTrackMgr track, SceneObject bike, float aspect, out Vector2 screen)
    {
        screen = Vector2.Zero;
        if (!bike.ActiveInHierarchy || track.getCurrentCamera is not { } camera || bike.GetComponent<BoxCollider>() is not { Enabled: true } box)
        {
            return false;
        }

        var centre = bike.Transform.TransformPoint(box.Center);
        var point = camera.WorldToViewport(centre, aspect);
        screen = new Vector2(point.X, point.Y);
        var inside = point.Z > 0f && point.X > EdgeMargin && point.X < 1f - EdgeMargin && point.Y > EdgeMargin && point.Y < 1f - EdgeMargin;
        return inside && camera.ViewportPointToRay(screen, aspect) is var ray && box.Raycast(ray, float.PositiveInfinity, out _);
    }
}
