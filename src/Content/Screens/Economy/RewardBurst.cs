using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Economy;

/// <summary>
/// The reward burst: a ring of exp stars that spreads from where the reward came from, then streams into the
/// exp counter. It draws what the controller's burst effect is doing and takes no taps.
/// </summary>
public sealed class RewardBurst : UiNode
{
    /// <summary>Stars in a burst.</summary>
    public const int Stars = 14;

    /// <summary>Side of a star in reference pixels.</summary>
    private const float StarSide = UiGrid.Unit * 4f;

    /// <summary>How far the stars spread, in reference pixels.</summary>
    private const float SpreadRadius = UiGrid.Unit * 14f;

    /// <summary>Each star leaves for the counter this much later than the one before, as a part of the flight.</summary>
    private const float StaggerPerStar = 0.035f;

    private readonly magnetScript burst;
    private readonly Func<UiNode?> target;
    private readonly Image[] stars = new Image[Stars];

    private RewardBurst(magnetScript burst, Func<UiNode?> target)
        : base("ExpSpread")
    {
        this.burst = burst;
        this.target = target;
        IgnoreLayout = true;
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i] = Add(new Image($"Star{i}")
            {
                Sprite = CurrencyIcons.Of(Currency.Exp),
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.Zero,
                Size = new Vector2(StarSide),
                Visible = false,
            });
        }
    }

    /// <summary>Builds the burst over a parent, creates its effect under a host object and hands it to the controller.</summary>
    public static RewardBurst Build(UiNode parent, GameUI ui, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(host);
        var effect = new SceneObject(host.Runtime, "ExpSpread", host.Transform).AddComponent<magnetScript>();
        ui.expSpread = effect;
        var view = parent.Add(new RewardBurst(effect, () => ui.lbExp));
        view.Stretch();
        return view;
    }

    /// <summary>Puts every star where the burst's phase has it.</summary>
    protected override void Tick(float realSeconds)
    {
        base.Tick(realSeconds);
        var shown = burst.Phase != BurstPhase.Hidden;
        var origin = Rect.Size * burst.Origin;
        var counter = target() is { } label ? label.VisualRect.Center - Rect.Min : new Vector2(Rect.Width, 0f);
        for (var i = 0; i < stars.Length; i++)
        {
            var star = stars[i];
            star.Visible = shown;
            if (!shown)
            {
                continue;
            }

            var angle = i * MathF.Tau / stars.Length;
            var spread = origin + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * SpreadRadius * (0.7f + (0.3f * (i % 3) / 2f)));
            var point = burst.Phase == BurstPhase.Spreading
                ? Vector2.Lerp(origin, spread, EaseOut(burst.Progress))
                : Vector2.Lerp(spread, counter, EaseIn(Staggered(burst.Progress, i)));
            star.Position = point - (star.Size / 2f) + (star.Size * star.Pivot);
            star.Alpha = burst.Phase == BurstPhase.Flying && Staggered(burst.Progress, i) >= 1f ? 0f : 1f;
        }
    }

    private static float Staggered(float progress, int star) =>
        Math.Clamp((progress - (star * StaggerPerStar)) / (1f - (Stars * StaggerPerStar)), 0f, 1f);

    private static float EaseOut(float t) => 1f - ((1f - t) * (1f - t) * (1f - t));

    private static float EaseIn(float t) => t * t;
}
