using Yorbline.Engine.Animation;

namespace Yorbline.Game;

/// <summary>How a pit stop's choreography moves the crew and the car body, shared by every car that pits.</summary>
public static class CrewMoves
{
    /// <summary>Plays a clip at a playback speed; a player without that clip is left alone.</summary>
    public static void PlayAt(ClipPlayer? player, string clip, float speed)
    {
        if (player?.Find(clip) is not { } state)
        {
            return;
        }

        state.Speed = speed;
        player.Play(clip);
    }

    /// <summary>Queues a clip after the playing one; a wrap mode given here is set on it first.</summary>
    public static void Queue(ClipPlayer? player, string clip, WrapMode? wrap)
    {
        if (player?.Find(clip) is not { } state)
        {
            return;
        }

        if (wrap is { } mode)
        {
            state.WrapMode = mode;
        }

        player.PlayQueued(clip);
    }

    /// <summary>True while the player plays that clip.</summary>
    public static bool Playing(ClipPlayer? player, string clip) => player?.IsPlayingClip(clip) == true;

    /// <summary>Sets one wrap mode on every clip of a player.</summary>
    public static void SetWrap(ClipPlayer? player, WrapMode wrap)
    {
        if (player is null)
        {
            return;
        }

        foreach (var state in player.States)
        {
            state.WrapMode = wrap;
        }
    }

    /// <summary>Gives every clip of a player back its own wrap mode.</summary>
    public static void ResetWrap(ClipPlayer? player)
    {
        if (player is null)
        {
            return;
        }

        foreach (var state in player.States)
        {
            state.WrapMode = state.Clip.WrapMode;
        }
    }

    /// <summary>Length of a clip of a player in seconds, 0 when it has none.</summary>
    public static float Length(ClipPlayer? player, string clip) => player?.Find(clip)?.Length ?? 0f;
}
