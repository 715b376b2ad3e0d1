using System.Numerics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>
/// Slides a car's placed object sideways under its car root, between a forward and a back lane offset, for as
/// long as the car exists, so that the field does not drive in single file.
/// </summary>
public abstract class LaneJostle : Component
{
    /// <summary>Not used by any behaviour.</summary>
    public float _carSpeed;

    /// <summary>Not used by any behaviour.</summary>
    public bool bMovingChk;

    /// <summary>The move toward the back target runs.</summary>
    public bool _isBack;

    /// <summary>The placed object, taken by the target set-up.</summary>
    public Transform? mTr;

    /// <summary>Not used.</summary>
    public Vector3 velocity;

    /// <summary>Local position when the targets were set.</summary>
    public Vector3 _orginPos;

    /// <summary>Seconds one move takes.</summary>
    public float timeTakenDuringLerp = 3f;

    /// <summary>Not used.</summary>
    public float distanceToMove = 1f;

    /// <summary>The move toward the forward target runs.</summary>
    public bool _isLerping;

    /// <summary>Local position at the start of the current move.</summary>
    public Vector3 _startPosition;

    /// <summary>Not used.</summary>
    public Vector3 _startbackPosition;

    /// <summary>Lane offset noted by the target set-up; the moves do not read it.</summary>
    public Vector3 _endPosition;

    /// <summary>Not used.</summary>
    public Vector3 _endbackPosition;

    /// <summary>Forward target of the move.</summary>
    public Vector3 _endFowardPosition;

    /// <summary>Back target of the move.</summary>
    public Vector3 _endBackPosition;

    /// <summary>Game time at which the current move started.</summary>
    public float _timeStartedLerping;

    /// <summary>Direction of the current move: 1 forward, −1 back.</summary>
    public int Cnt;

    private Action? forward;
    private Action? back;

    /// <summary>Not used by any behaviour.</summary>
    public float carAniSpeed
    {
        get => _carSpeed;
        set => _carSpeed = value;
    }

    /// <summary>Begins the move toward the forward target from where the object stands.</summary>
    public void forwardLerping()
    {
        _startPosition = Transform.LocalPosition;
        Cnt = 1;
        _timeStartedLerping = (float)Time.Time;
        _isBack = false;
        _isLerping = true;
    }

    /// <summary>Begins the move toward the back target from where the object stands.</summary>
    public void backLerping()
    {
        _startPosition = Transform.LocalPosition;
        Cnt = -1;
        _timeStartedLerping = (float)Time.Time;
        _isLerping = false;
        _isBack = true;
    }

    /// <summary>Seconds to rest at a target before the next move.</summary>
    protected abstract float PauseSeconds();

    /// <summary>Notes the start position and sets the lane offset and the two targets along local z.</summary>
    protected void SetTargets(float end, float forwardZ, float backZ, int direction)
    {
        mTr = Transform;
        _startPosition = Transform.LocalPosition;
        _orginPos = _startPosition;
        _endPosition = new Vector3(0f, 0f, end);
        _endFowardPosition = new Vector3(0f, 0f, forwardZ);
        _endBackPosition = new Vector3(0f, 0f, backZ);
        Cnt = direction;
    }

    /// <summary>Moves the object along the running move and, at its end, schedules the next one after a pause.</summary>
    protected override void FixedUpdate()
    {
        if (_isLerping && Blend(_endFowardPosition))
        {
            _isLerping = false;
            Invoke(nameof(backLerping), back ??= backLerping, PauseSeconds());
        }

        if (_isBack && Blend(_endBackPosition))
        {
            _isBack = false;
            Invoke(nameof(forwardLerping), forward ??= forwardLerping, PauseSeconds());
        }
    }

    private bool Blend(Vector3 target)
    {
        var t = Math.Clamp(((float)Time.Time - _timeStartedLerping) / timeTakenDuringLerp, 0f, 1f);
        Transform.LocalPosition = Vector3.Lerp(_startPosition, target, t);
        return t >= 1f;
    }
}
