using System.Numerics;

namespace Yorbline.Game;

/// <summary>The race-skip opener and the exp of a skipped cup waiting for the track-change notice.</summary>
public partial class GameUI
{
    /// <summary>The popup panel of the race skip.</summary>
    public const int SkipPanel = 27;

    /// <summary>Exp paid by the last skip of the rest of a cup, until the track-change notice shows it.</summary>
    public BigInteger setTrackSkip { get; set; }

    /// <summary>Asks whether to skip a race of the ladder, or the rest of its cup.</summary>
    public void OnSkipWindow(Action<bool>? callback, string raceId)
    {
        Popup.openSkipPop(SkipPanel, callback, raceId);
    }
}
