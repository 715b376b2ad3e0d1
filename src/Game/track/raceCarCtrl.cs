namespace Yorbline.Game;

/// <summary>Lane jostle of an AI car, the training decoy car and the lobby runners: random rests of up to 1 s.</summary>
public sealed class raceCarCtrl : LaneJostle
{
    /// <summary>Longest random delay in seconds before the first move and at each target.</summary>
    public const float MaxPause = 1f;

    /// <summary>Not used by any behaviour.</summary>
    public bool bFast;

    private Action? delay;

    /// <summary>Not used by any behaviour.</summary>
    public bool setFastFlag
    {
        get => bFast;
        set => bFast = value;
    }

    /// <summary>Targets of a race AI car: odd indices keep to one side, even ones to the other.</summary>
    public void setPosition(int idx)
    {
        if (idx % 2 != 0)
        {
            SetTargets(2f, 3f, 1.7f, -1);
        }
        else
        {
            SetTargets(-2f, -1.7f, -3.5f, 1);
        }
    }

    /// <summary>Targets of the training decoy car.</summary>
    public void setTraingPosition(int idx) => SetTargets(2f, 3f, 1.7f, -1);

    /// <summary>Targets of a lobby runner.</summary>
    public void setbikePosition() => SetTargets(-2f, -1.7f, -3.5f, 1);

    /// <summary>Sets the forward move flag after a random delay of up to 1 s.</summary>
    public void lerpingDelay() => Invoke(nameof(setDelay), delay ??= setDelay, Runtime.Random.NextFloat() * MaxPause);

    /// <summary>Sets the forward move flag.</summary>
    public void setDelay() => _isLerping = true;

    /// <summary>Starts the move forward while the game manager's fast flag is set, back otherwise.</summary>
    public void ChangePosition()
    {
        if (GameManager.instance.fastFlag)
        {
            forwardLerping();
        }
        else
        {
            backLerping();
        }
    }

    /// <summary>Stops both moves; the object stays where it is.</summary>
    public void stoplerping()
    {
        _isLerping = false;
        _isBack = false;
    }

    /// <summary>A random rest of up to 1 s.</summary>
    protected override float PauseSeconds() => Runtime.Random.NextFloat() * MaxPause;
}
