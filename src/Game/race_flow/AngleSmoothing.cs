namespace Yorbline.Game;

/// <summary>Critically damped smoothing of an angle in degrees, taking the short way round.</summary>
public static class AngleSmoothing
{
    /// <summary>Shortest signed difference from one angle to another, in degrees from −180 to 180.</summary>
    public static float DeltaAngle(float current, float target)
    {
        var delta = (target - current) % 360f;
        if (delta > 180f)
        {
            delta -= 360f;
        }
        else if (delta < -180f)
        {
            delta += 360f;
        }

        return delta;
    }

    /// <summary>
    /// Moves an angle toward a target like a spring that does not overshoot, settling in about
    /// <paramref name="smoothTime"/> seconds; the velocity is carried between calls.
    /// </summary>
    public static float SmoothDampAngle(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var goal = current + DeltaAngle(current, target);
        smoothTime = Math.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - goal;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * decay;
        var result = goal + ((change + temp) * decay);
        if ((goal - current > 0f) == (result > goal))
        {
            result = goal;
            velocity = deltaTime > 0f ? (result - goal) / deltaTime : 0f;
        }

        return result;
    }
}
