using System.Globalization;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>One stage of the training-track info panel: a track's laps and, for the current and next, its cup picture.</summary>
public sealed record InfoStage(UiNode Root, Label Laps, Label? Cup);

/// <summary>The training-track info panel: the previous, the current and the next track of the ladder.</summary>
public sealed class infoTrack
{
    /// <summary>Wraps the panel and its three stages: previous, current, next.</summary>
    public infoTrack(UiNode root, IReadOnlyList<InfoStage> stage)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(stage);
        if (stage.Count != 3)
        {
            throw new ArgumentException("The info panel has three stages: previous, current and next.", nameof(stage));
        }

        Root = root;
        this.stage = stage;
    }

    /// <summary>The panel.</summary>
    public UiNode Root { get; }

    /// <summary>The stages: 0 the previous track, 1 the current, 2 the next.</summary>
    public IReadOnlyList<InfoStage> stage { get; }

    /// <summary>Fills the stages around the career's current track.</summary>
    public void setInit()
    {
        var t = myAccount.instance?.account.mInfo?.currentTrack ?? TrackLadder.FirstTrack;
        var previous = stage[0];
        previous.Root.Visible = t != TrackLadder.FirstTrack;
        if (previous.Root.Visible)
        {
            previous.Laps.Text = Laps(t - 1);
        }

        var next = stage[2];
        if (t >= TrackLadder.LastTrack)
        {
            next.Root.Visible = false;
            if (myAccount.instance?.account.bTrackClear ?? false)
            {
                stage[1].Root.Visible = false;
                return;
            }
        }
        else
        {
            Fill(next, t + 1);
        }

        Fill(stage[1], t);
    }

    private static void Fill(InfoStage s, int trackId)
    {
        s.Root.Visible = true;
        s.Laps.Text = Laps(trackId);
        if (s.Cup is not null)
        {
            s.Cup.Text = trackStorage.Get(trackId).Track_ID.ToString(CultureInfo.InvariantCulture) + "L";
        }
    }

    private static string Laps(int trackId) => trackStorage.Get(trackId).Rotation_Num.ToString(CultureInfo.InvariantCulture);
}
