using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Engine.Ui;

/// <summary>
/// A clipped window onto a larger content node that the player drags. Released, it glides on and slows,
/// or, when it centres items, springs to put the item nearest the middle in the middle.
/// </summary>
public sealed class ScrollView : UiControl
{
    /// <summary>Default strength of the spring, per second: the share of the remaining way closed grows as 1 - e^(-strength t).</summary>
    public const float DefaultSpringStrength = 8f;

    /// <summary>Distance to the spring's target below which it stops, in reference pixels.</summary>
    private const float SettleDistance = 0.5f;

    /// <summary>Fraction of the glide speed kept after one second.</summary>
    private const float DecelerationPerSecond = 0.135f;

    /// <summary>Glide speed below which gliding stops, in reference pixels per second.</summary>
    private const float StopSpeed = 10f;

    /// <summary>How far ahead of a flick the centred item is chosen, in seconds of the release speed.</summary>
    private const float FlickLookAhead = 0.15f;

    /// <summary>Share of a drag beyond the ends that moves the content.</summary>
    private const float OverscrollResistance = 0.5f;

    /// <summary>Distance one wheel notch scrolls, in reference pixels.</summary>
    private const float WheelStep = 60f;

    /// <summary>Weight of the newest drag in the smoothed release speed.</summary>
    private const float VelocitySmoothing = 0.5f;

    private Vector2 velocity;
    private Vector2 dragVelocity;
    private bool dragging;
    private int? pendingCenter;
    private float springStrength = DefaultSpringStrength;

    /// <summary>Makes a scroll view with a name; its content node is named "Content".</summary>
    public ScrollView(string name = "", bool horizontal = true)
        : base(name)
    {
        Horizontal = horizontal;
        Color = Color.Clear;
        Content = Add(new UiNode("Content"));
    }

    /// <summary>The node that moves; put the items in it, usually with a row or column layout.</summary>
    public UiNode Content { get; }

    /// <summary>True to scroll sideways, false to scroll up and down.</summary>
    public bool Horizontal { get; }

    /// <summary>True to spring the nearest item to the middle when released.</summary>
    public bool CentersItems { get; set; }

    /// <summary>Where the content's top-left corner sits from the view's, in reference pixels.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>The point the spring is moving the offset to, or null when it rests.</summary>
    public Vector2? SpringTarget { get; private set; }

    /// <summary>The index of the content's visible child nearest the middle, or -1 when there is none.</summary>
    public int CenteredIndex { get; private set; } = -1;

    /// <summary>Called with the new index when another item becomes the one nearest the middle.</summary>
    public Action<int>? OnCenteredChanged { get; set; }

    /// <summary>True while the content is dragged, gliding or springing.</summary>
    public bool IsMoving => dragging || SpringTarget is not null || velocity != Vector2.Zero;

    /// <summary>The visible items of the content, in order.</summary>
    public IReadOnlyList<UiNode> Items => Content.Children.Where(static c => c.Visible).ToList();

    /// <summary>Starts the spring toward an offset, with a strength per second.</summary>
    public void SpringTo(Vector2 offset, float strength = DefaultSpringStrength)
    {
        pendingCenter = null;
        velocity = Vector2.Zero;
        springStrength = strength;
        SpringTarget = AxisOnly(offset);
    }

    /// <summary>
    /// Puts an item in the middle, by the spring or at once. A list that does not centre its items stops at its
    /// ends, so an item near either end comes as near the middle as the list allows and no empty space shows.
    /// Asked for at once before the list is laid out, the item goes to the middle as soon as it has its place.
    /// </summary>
    public void CenterOn(int index, bool animate = true)
    {
        var items = Items;
        if (index < 0 || index >= items.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"'{Path}' has {items.Count} items.");
        }

        if (!animate && (Rect.IsEmpty || items[index].Rect.IsEmpty))
        {
            // Not laid out yet, as a list filled on opening is: the item is put in the middle once it has its place.
            pendingCenter = index;
            return;
        }

        pendingCenter = null;
        var target = CentersItems ? OffsetCentering(items[index]) : Clamp(OffsetCentering(items[index]));
        if (animate)
        {
            SpringTo(target);
        }
        else
        {
            SpringTarget = null;
            velocity = Vector2.Zero;
            MoveTo(target);
        }
    }

    /// <summary>Scrolls to an offset at once, stopping any motion.</summary>
    public void JumpTo(Vector2 offset)
    {
        pendingCenter = null;
        SpringTarget = null;
        velocity = Vector2.Zero;
        MoveTo(AxisOnly(offset));
    }

    /// <inheritdoc/>
    protected internal override UiRect? ClipForChildren => VisualRect;

    /// <inheritdoc/>
    protected override UiRect PlaceChild(UiNode child)
    {
        if (child != Content)
        {
            return base.PlaceChild(child);
        }

        var measured = Content.Measure();
        var size = Horizontal ? new Vector2(measured.X, Rect.Height) : new Vector2(Rect.Width, measured.Y);
        return new UiRect(Rect.X + Offset.X, Rect.Y + Offset.Y, size.X, size.Y);
    }

    /// <inheritdoc/>
    protected internal override void OnPointerDown(Vector2 point)
    {
        pendingCenter = null;
        dragging = true;
        velocity = Vector2.Zero;
        dragVelocity = Vector2.Zero;
        SpringTarget = null;
    }

    /// <inheritdoc/>
    protected internal override void OnPointerDrag(Vector2 point, Vector2 delta)
    {
        var step = AxisOnly(delta);
        var (min, max) = Bounds();
        var next = Offset + step;
        if (Along(next) < Along(min) || Along(next) > Along(max))
        {
            step *= OverscrollResistance;
        }

        MoveTo(Offset + step);
        var seconds = Canvas?.StepSeconds ?? 0f;
        if (seconds > 0f)
        {
            dragVelocity = Vector2.Lerp(dragVelocity, step / seconds, VelocitySmoothing);
        }
    }

    /// <inheritdoc/>
    protected internal override void OnPointerUp(Vector2 point, bool inside) => Release();

    /// <inheritdoc/>
    protected internal override void OnWheel(float amount)
    {
        // Turning away from the player shows what comes before, as in a list: the content moves down or right.
        var items = Items;
        if (CentersItems && items.Count > 0)
        {
            var from = CenteredIndex < 0 ? 0 : CenteredIndex;
            var next = Math.Clamp(from - Math.Sign(amount), 0, items.Count - 1);
            SpringTo(OffsetCentering(items[next]));
            return;
        }

        var step = amount * WheelStep;
        var target = (SpringTarget ?? Offset) + (Horizontal ? new Vector2(step, 0f) : new Vector2(0f, step));
        SpringTo(Clamp(target));
    }

    /// <inheritdoc/>
    protected internal override void Tick(float realSeconds)
    {
        if (pendingCenter is { } pending)
        {
            var items = Items;
            if (pending >= items.Count)
            {
                pendingCenter = null;
            }
            else if (Rect.IsEmpty || items[pending].Rect.IsEmpty)
            {
                return;
            }
            else
            {
                CenterOn(pending, animate: false);
            }
        }

        if (dragging || realSeconds <= 0f)
        {
            UpdateCentered();
            return;
        }

        if (SpringTarget is { } target)
        {
            var remaining = target - Offset;
            if (remaining.Length() <= SettleDistance)
            {
                MoveTo(target);
                SpringTarget = null;
            }
            else
            {
                MoveTo(Offset + (remaining * (1f - MathF.Exp(-springStrength * realSeconds))));
            }
        }
        else if (velocity != Vector2.Zero)
        {
            MoveTo(Offset + (velocity * realSeconds));
            velocity *= MathF.Pow(DecelerationPerSecond, realSeconds);
            var (min, max) = Bounds();
            var outside = Along(Offset) < Along(min) || Along(Offset) > Along(max);
            if (velocity.Length() < StopSpeed || outside)
            {
                velocity = Vector2.Zero;
                if (outside)
                {
                    SpringTo(Clamp(Offset));
                }
            }
        }

        UpdateCentered();
    }

    private void Release()
    {
        dragging = false;
        var flick = dragVelocity;
        dragVelocity = Vector2.Zero;
        if (CentersItems)
        {
            var nearest = NearestTo(Offset + (flick * FlickLookAhead));
            if (nearest is not null)
            {
                SpringTo(OffsetCentering(nearest));
                return;
            }
        }

        var clamped = Clamp(Offset);
        if (clamped != Offset)
        {
            SpringTo(clamped);
        }
        else
        {
            velocity = flick;
        }
    }

    private void MoveTo(Vector2 offset)
    {
        Offset = offset;
        ForgetArrangement();
        Arrange(Rect, Parent?.Transform ?? UiTransform.Identity);
    }

    private void UpdateCentered()
    {
        var items = Items;
        var nearest = NearestTo(Offset);
        var index = nearest is null ? -1 : IndexOf(items, nearest);
        if (index != CenteredIndex)
        {
            CenteredIndex = index;
            if (index >= 0)
            {
                Invoke(OnCenteredChanged is null ? null : () => OnCenteredChanged(index));
            }
        }
    }

    private static int IndexOf(IReadOnlyList<UiNode> items, UiNode item)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] == item)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The item whose centre would be nearest the middle with the content at an offset.</summary>
    private UiNode? NearestTo(Vector2 offset)
    {
        UiNode? best = null;
        var bestDistance = float.MaxValue;
        var middle = Along(Rect.Size) / 2f;
        foreach (var item in Items)
        {
            var distance = MathF.Abs(Along(offset) + Along(LocalCenter(item)) - middle);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = item;
            }
        }

        return best;
    }

    private Vector2 OffsetCentering(UiNode item) => AxisOnly((Rect.Size / 2f) - LocalCenter(item));

    private Vector2 LocalCenter(UiNode item) => item.Rect.Center - Content.Rect.Min;

    /// <summary>The offsets between which the content stays within the view; when centring, from the last item centred to the first.</summary>
    private (Vector2 Min, Vector2 Max) Bounds()
    {
        var items = Items;
        if (CentersItems && items.Count > 0)
        {
            return (OffsetCentering(items[^1]), OffsetCentering(items[0]));
        }

        var spare = Vector2.Min(Vector2.Zero, Rect.Size - Content.Rect.Size);
        return (AxisOnly(spare), Vector2.Zero);
    }

    private Vector2 Clamp(Vector2 offset)
    {
        var (min, max) = Bounds();
        return Vector2.Clamp(offset, min, max);
    }

    private float Along(Vector2 v) => Horizontal ? v.X : v.Y;

    private Vector2 AxisOnly(Vector2 v) => Horizontal ? new Vector2(v.X, 0f) : new Vector2(0f, v.Y);
}
