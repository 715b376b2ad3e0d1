namespace Yorbline.Game;

/// <summary>Lane sway of the player's car: between −0.2 and 0.2 with fixed rests of 1.5 s.</summary>
public sealed class racemyCarCtrl : LaneJostle
{
    /// <summary>Seconds of rest at each target.</summary>
    public const float Pause = 1.5f;

    /// <summary>Starts or stops the forward move, timed from now.</summary>
    public bool setLerping
    {
        get => _isLerping;
        set
        {
            _isLerping = value;
            _timeStartedLerping = (float)Time.Time;
        }
    }

    /// <summary>Targets of the player's car.</summary>
    public void setMyPosition() => SetTargets(-2f, -0.2f, 0.2f, 1);

    /// <summary>The fixed rest.</summary>
    protected override float PauseSeconds() => Pause;
}
