using System.Collections;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// The tyre smoke of a car spinning its wheels before it pulls away: lit under the car's two skid anchors, it
/// swells while the wheels spin and dies away once the car rolls. The pit stops of the tracks and the starts of
/// the event and versus races all raise it this way.
/// </summary>
public static class SkidSmoke
{
    /// <summary>Template of the left tyre smoke.</summary>
    public const string LeftTemplate = "Prefabs/Effect/skidL";

    /// <summary>Template of the right tyre smoke.</summary>
    public const string RightTemplate = "Prefabs/Effect/skidR";

    /// <summary>Steps of the smoke's rise and fall, in seconds.</summary>
    private const float StepSeconds = 0.1f;

    /// <summary>Emission the smoke rises to, in particles per second.</summary>
    private const float FullRate = 20f;

    /// <summary>Emission rise per step while the wheels spin.</summary>
    private const float Rise = 4f;

    /// <summary>Emission the fade starts from once the car rolls.</summary>
    private const float FadeStart = 18f;

    /// <summary>Emission drop per step while the smoke fades.</summary>
    private const float Fall = 2f;

    /// <summary>Lights the smoke under both skid anchors of a car model, reusing the pair an earlier start left there; returns the lit smokes.</summary>
    public static List<SceneObject> Light(SceneObject? car)
    {
        var lit = new List<SceneObject>(2);
        var type = car?.GetComponent<CarType>();
        foreach (var (anchor, template) in (ReadOnlySpan<(Engine.Scenes.Transform?, string)>)[(type?.Skid_L, LeftTemplate), (type?.Skid_R, RightTemplate)])
        {
            if (anchor is null)
            {
                continue;
            }

            // The smoke of an earlier start has faded and hides under its anchor; it is lit again rather than
            // adding a new pair at every start.
            var smoke = anchor.ChildCount > 0 ? anchor.GetChild(0).Owner : Runtime.Current.Resources.Instantiate(template);
            if (smoke is null)
            {
                continue;
            }

            if (smoke.Transform.Parent != anchor)
            {
                CarDressing.PlaceUnder(smoke, anchor);
            }

            smoke.SetActive(true);
            lit.Add(smoke);
        }

        return lit;
    }

    /// <summary>
    /// Raises the smoke's emission to full while the wheels spin, waits until <paramref name="rolling"/> says the
    /// car rolls, then lets it die away and hides it. <paramref name="spinning"/> runs first, so the caller can
    /// mark the wheels as spinning.
    /// </summary>
    public static IEnumerator Swell(SceneObject smoke, Action spinning, Func<bool> rolling)
    {
        ArgumentNullException.ThrowIfNull(smoke);
        ArgumentNullException.ThrowIfNull(spinning);
        ArgumentNullException.ThrowIfNull(rolling);
        var emitter = smoke.GetComponentInChildren<ParticleEmitter>(includeInactive: true);
        spinning();
        var rate = 0f;
        SetRate(emitter, rate);
        while (true)
        {
            rate += Rise;
            if (rate >= FullRate)
            {
                SetRate(emitter, FullRate);
                break;
            }

            SetRate(emitter, rate);
            yield return Wait.Seconds(StepSeconds);
        }

        while (!rolling())
        {
            yield return null;
        }

        rate = FadeStart;
        while (true)
        {
            SetRate(emitter, rate);
            yield return Wait.Seconds(StepSeconds);
            if (rate - Fall < 0f)
            {
                smoke.SetActive(false);
                yield break;
            }

            rate -= Fall;
        }
    }

    private static void SetRate(ParticleEmitter? emitter, float rate)
    {
        if (emitter is not null)
        {
            emitter.RateOverTime = rate;
        }
    }
}
