namespace Yorbline.Game;

/// <summary>The training lap clock: it runs from the player's start and is read at each training lap.</summary>
public partial class GameUI
{
    /// <summary>The clock runs.</summary>
    public bool bLab;

    /// <summary>Seconds of the running lap.</summary>
    public float timeLab;

    /// <summary>Starts or stops the lap clock.</summary>
    public bool LabTimeStart
    {
        get => bLab;
        set => bLab = value;
    }

    /// <summary>The running lap's seconds.</summary>
    public float ResetLabTime
    {
        get => timeLab;
        set => timeLab = value;
    }

    /// <summary>The clock grows by each frame's duration after the frame's work.</summary>
    protected override void LateUpdate()
    {
        if (bLab)
        {
            timeLab += Time.DeltaTime;
        }
    }

    private void StopLapClock()
    {
        timeLab = 0f;
        bLab = false;
    }
}
