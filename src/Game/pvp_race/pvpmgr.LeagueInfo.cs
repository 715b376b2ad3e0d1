using System.Collections;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The league info window of the PVP lobby: it plays in over the lift, holds the back slot while open and plays out again.</summary>
#pragma warning disable CS8981 // The race manager keeps the name the race's other parts know it by.
public sealed partial class pvpmgr
#pragma warning restore CS8981
{
    /// <summary>Clip of the league info window, played forward to open and backward to close.</summary>
    public const string LeagueInfoClip = "RankInfoWindow";

    /// <summary>Seconds the opening sequence ends after its clip has started.</summary>
    public const float LeagueInfoSettleSeconds = 0.1f;

    /// <summary>The league info window.</summary>
    public UiNode? accountInfo;

    /// <summary>The player of the league info window's clip.</summary>
    public ClipPlayer? accountInfoAnim;

    /// <summary>Raised as the league info window opens; it marks the player's own league.</summary>
    public event Action? LeagueInfoOpened;

    /// <summary>A lobby button: the league info window opens over whatever the back slot held, unless it is open.</summary>
    public void OnAccountInfo()
    {
        if (accountInfo is null || accountInfo.Visible)
        {
            return;
        }

        GameManager.RunAndClearBack();
        LeagueInfoOpened?.Invoke();
        GameManager.instance.OnBack = CloseAccountInfo;
        StartRoutine(nameof(TrainAni), TrainAni(true));
        SetOrbit(false);
    }

    /// <summary>Plays the league info window in (<paramref name="open"/> true) or out, hiding it once it has played out.</summary>
    public IEnumerator TrainAni(bool open)
    {
        if (open)
        {
            Show(accountInfo, true);
            PlayLeagueInfo(1f);
            yield return Wait.Seconds(LeagueInfoSettleSeconds);
            yield break;
        }

        yield return Wait.Seconds(PlayLeagueInfo(-1f));
        Show(accountInfo, false);
    }

    private void CloseAccountInfo()
    {
        StartRoutine(nameof(TrainAni), TrainAni(false));
        SetOrbit(true);
    }

    private float PlayLeagueInfo(float speed)
    {
        if (accountInfoAnim?.Find(LeagueInfoClip) is not { } state)
        {
            return 0f;
        }

        state.Speed = speed;
        state.Time = speed > 0f ? 0f : state.Length;
        accountInfoAnim.Play(LeagueInfoClip);
        return state.Length;
    }
}
