using System.Numerics;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Input;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;

namespace Yorbline.Engine.Ui;

/// <summary>How the 1280×720 reference is scaled to the window.</summary>
public enum UiScaleMode
{
    /// <summary>The largest scale at which the whole reference fits: min(w/1280, h/720).</summary>
    Fit,

    /// <summary>A blend in log space between matching the width (0) and the height (1).</summary>
    MatchWidthOrHeight,
}

/// <summary>
/// The root of the interface: each step it lays the tree out for the window, sends the pointer and keys to
/// the top-most visible control under them and runs the tweens in real time; each frame it paints the tree.
/// </summary>
public sealed class UiCanvas : IUiFrameSource, IStepSystem
{
    /// <summary>Width of the reference layout in pixels.</summary>
    public const float ReferenceWidth = 1280f;

    /// <summary>Height of the reference layout in pixels.</summary>
    public const float ReferenceHeight = 720f;

    /// <summary>Distance the pointer must travel before a press inside a scroll view becomes a drag, in reference pixels.</summary>
    public const float DragThreshold = 8f;

    private readonly Runtime runtime;
    private readonly UiDrawList drawList = new();
    private readonly List<Tween> tweens = [];
    private UiControl? pressedControl;
    private UiControl? hoveredControl;
    private Vector2 pressStart;
    private Vector2 lastPointer;
    private bool dragTransferred;
    private LayoutInputs laidOutFor;

    /// <summary>Makes a canvas for a runtime; <see cref="Attach"/> also registers it.</summary>
    public UiCanvas(Runtime runtime)
    {
        this.runtime = runtime;
        Root = new UiNode("Root");
        Root.Stretch();
        Root.AttachToCanvas(this);
    }

    /// <summary>The node that covers the whole window; screens are added to it.</summary>
    public UiNode Root { get; }

    /// <summary>How the reference is scaled to the window.</summary>
    public UiScaleMode ScaleMode { get; set; } = UiScaleMode.Fit;

    /// <summary>With <see cref="UiScaleMode.MatchWidthOrHeight"/>: 0 matches the width, 1 the height.</summary>
    public float Match { get; set; } = 0.5f;

    /// <summary>The window size in pixels.</summary>
    public Vector2 WindowSize { get; private set; } = new(ReferenceWidth, ReferenceHeight);

    /// <summary>Window pixels per reference pixel.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>The window's size in reference pixels; at least 1280×720 in Fit mode.</summary>
    public Vector2 Size => WindowSize / Scale;

    /// <summary>The text shaper service, or null when none is registered (labels then measure nothing).</summary>
    public ITextShaper? Shaper => runtime.GetService<ITextShaper>();

    /// <summary>The texts of the current language, or null when none are registered.</summary>
    public ITextSource? Texts => runtime.GetService<ITextSource>();

    /// <summary>The log that exceptions of interface handlers go to.</summary>
    public Log Log => runtime.Log;

    /// <summary>Real seconds of the current step.</summary>
    public float StepSeconds => runtime.Time.RealDeltaTime;

    /// <summary>The input field that takes the keyboard, or null.</summary>
    public InputField? Focused { get; private set; }

    /// <summary>Plays an interface sound by name; the platform sets it, and null plays nothing.</summary>
    public Action<string>? SoundPlayer { get; set; }

    /// <summary>Sprite pixels per reference pixel, for the size of nine-slice borders; interface sprites are painted at this density.</summary>
    public float SpriteDensity { get; set; } = 2f;

    /// <summary>The sound of a button that names none.</summary>
    public string DefaultClickSound { get; set; } = "ui.click";

    /// <summary>Makes a canvas, adds it to the runtime's systems and registers it as the frame source.</summary>
    public static UiCanvas Attach(Runtime runtime)
    {
        var canvas = new UiCanvas(runtime);
        runtime.AddSystem(canvas);
        runtime.SetService<IUiFrameSource>(canvas);
        runtime.SetService(canvas);
        return canvas;
    }

    /// <summary>Sets the window size in pixels and lays the tree out for it.</summary>
    public void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"{width}x{height} is not a window size.");
        }

        WindowSize = new Vector2(width, height);
        var byWidth = width / ReferenceWidth;
        var byHeight = height / ReferenceHeight;
        Scale = ScaleMode == UiScaleMode.Fit
            ? MathF.Min(byWidth, byHeight)
            : MathF.Exp(float.Lerp(MathF.Log(byWidth), MathF.Log(byHeight), Math.Clamp(Match, 0f, 1f)));
        Layout();
    }

    /// <summary>Lays the whole tree out for the current window.</summary>
    public void Layout()
    {
        // Labels break their lines for the window's scale, the shaper and the texts: when any of them changes,
        // nothing found before stands.
        var inputs = new LayoutInputs(Scale, Shaper, Texts, Texts?.Revision ?? 0);
        using var pass = UiLayoutPass.Begin(full: inputs != laidOutFor);
        laidOutFor = inputs;
        var size = Size;
        Root.Arrange(Root.AnchoredRect(new UiRect(0f, 0f, size.X, size.Y)), UiTransform.Identity);
    }

    /// <summary>Starts a tween, replacing a running one of the same property of the same node.</summary>
    public Tween Run(Tween tween)
    {
        foreach (var running in tweens)
        {
            if (running.Node == tween.Node && running.Property == tween.Property)
            {
                running.Kill();
            }
        }

        tweens.Add(tween);
        return tween;
    }

    /// <summary>Stops every running tween of a node where it is.</summary>
    public void StopTweens(UiNode node)
    {
        foreach (var running in tweens)
        {
            if (running.Node == node)
            {
                running.Kill();
            }
        }
    }

    /// <summary>Whether a tween is still running on the node or on any node below it.</summary>
    public bool IsTweening(UiNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        foreach (var running in tweens)
        {
            if (!running.IsDone && IsWithin(running.Node, node))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether what the node shows is still changing: a tween runs on it, below it, or on a node above it,
    /// such as the window it stands in popping in.
    /// </summary>
    public bool IsMoving(UiNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        foreach (var running in tweens)
        {
            if (!running.IsDone && (IsWithin(running.Node, node) || IsWithin(node, running.Node)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Plays a button's sound, or the default one.</summary>
    public void PlaySound(string? sound) => SoundPlayer?.Invoke(sound ?? DefaultClickSound);

    /// <summary>Gives the keyboard to an input field, or takes it away with null.</summary>
    public void SetFocus(InputField? field) => Focused = field;

    /// <inheritdoc/>
    public void AfterUpdate()
    {
        // A press, drag, release or wheel is judged against the tree as this step's logic left it; hovering
        // alone can use the layout of the step before, which saves a whole layout on most steps.
        var input = runtime.Input;
        if (input.PointerPressed || input.PointerHeld || input.PointerReleased || input.Wheel != 0f)
        {
            Layout();
        }

        HandlePointer(input);
        if (Focused is { } field && field.VisibleInHierarchy && field.InteractableInHierarchy)
        {
            field.HandleKeys(runtime.Input);
        }

        var seconds = runtime.Time.RealDeltaTime;
        RunTweens(seconds);
        Tick(Root, seconds);
        Layout();
    }

    /// <inheritdoc/>
    public UiDrawList BuildFrame(int windowWidth, int windowHeight)
    {
        if (windowWidth != (int)WindowSize.X || windowHeight != (int)WindowSize.Y)
        {
            Resize(windowWidth, windowHeight);
        }
        else
        {
            Layout();
        }

        drawList.Clear();
        var painter = new UiPainter(drawList, Scale, SpriteDensity);
        Paint(Root, painter, 1f, null);
        return drawList;
    }

    /// <summary>The node at a path of names, each found below the one before; null when none.</summary>
    public UiNode? Find(string path) => Root.Find(path);

    /// <summary>The node at a path, of a type; throws naming the path when there is none.</summary>
    public T Get<T>(string path)
        where T : UiNode =>
        Find(path) switch
        {
            T found => found,
            null => throw new InvalidOperationException($"No interface node at '{path}'."),
            var other => throw new InvalidOperationException($"'{path}' is a {other.GetType().Name}, not a {typeof(T).Name}."),
        };

    /// <summary>The text shown at a path: the label's, or the first visible label's inside the node.</summary>
    public string TextOf(string path)
    {
        var node = Get<UiNode>(path);
        var label = node as Label ?? FirstLabel(node)
            ?? throw new InvalidOperationException($"'{path}' shows no text.");
        return label.DisplayedText;
    }

    /// <summary>
    /// Clicks the control at a path as a player would, at the middle of its visible part. Fails, saying why,
    /// when it is hidden, disabled, off-screen or covered by another node.
    /// </summary>
    public UiControl Press(string path)
    {
        Layout();
        var control = Get<UiNode>(path) as UiControl
            ?? throw new InvalidOperationException($"'{path}' is not something that can be pressed.");
        for (var node = (UiNode?)control; node is not null; node = node.Parent)
        {
            if (!node.Visible)
            {
                throw new InvalidOperationException($"'{path}' cannot be pressed: '{node.Path}' is hidden.");
            }
        }

        if (!control.InteractableInHierarchy)
        {
            throw new InvalidOperationException($"'{path}' cannot be pressed: it is disabled.");
        }

        var visible = VisiblePart(control);
        if (visible.IsEmpty)
        {
            throw new InvalidOperationException($"'{path}' cannot be pressed: it is off-screen or clipped away.");
        }

        var point = visible.Center;
        var hit = HitNode(Root, point);
        var target = ControlOf(hit);
        if (target != control)
        {
            var cover = hit is null ? "nothing" : $"'{hit.Path}'";
            throw new InvalidOperationException($"'{path}' cannot be pressed: it is covered by {cover}.");
        }

        PointerDown(point);
        PointerUp(point);
        return control;
    }

    /// <summary>Visible labels whose text does not fit their rect.</summary>
    public IReadOnlyList<Label> FindOverflows()
    {
        Layout();
        var found = new List<Label>();
        CollectOverflows(Root, found);
        return found;
    }

    /// <summary>The top-most control under a point in reference pixels that could be pressed there, or null.</summary>
    public UiControl? ControlAt(Vector2 point) => ControlOf(HitNode(Root, point));

    private static UiControl? ControlOf(UiNode? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node is UiControl control)
            {
                return control;
            }
        }

        return null;
    }

    private static Label? FirstLabel(UiNode node)
    {
        foreach (var child in node.Children)
        {
            if (!child.Visible)
            {
                continue;
            }

            if (child is Label label)
            {
                return label;
            }

            if (FirstLabel(child) is { } inner)
            {
                return inner;
            }
        }

        return null;
    }

    private static void CollectOverflows(UiNode node, List<Label> found)
    {
        if (!node.Visible)
        {
            return;
        }

        if (node is Label { Overflows: true } label)
        {
            found.Add(label);
        }

        foreach (var child in node.Children)
        {
            CollectOverflows(child, found);
        }
    }

    /// <summary>The top-most visible node that blocks the pointer at a point, honouring clips.</summary>
    private static UiNode? HitNode(UiNode node, Vector2 point)
    {
        if (!node.Visible)
        {
            return null;
        }

        if (node.ClipForChildren is not { } clip || clip.Contains(point))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (HitNode(node.Children[i], point) is { } hit)
                {
                    return hit;
                }
            }
        }

        return node.BlocksPointer && node.VisualRect.Contains(point) ? node : null;
    }

    private UiRect VisiblePart(UiNode node)
    {
        var rect = node.VisualRect.Intersect(new UiRect(0f, 0f, Size.X, Size.Y));
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.ClipForChildren is { } clip)
            {
                rect = rect.Intersect(clip);
            }
        }

        return rect;
    }

    private void HandlePointer(InputState input)
    {
        var point = input.Pointer / Scale;
        var hovered = ControlAt(point);
        if (hovered != hoveredControl)
        {
            if (hoveredControl is not null)
            {
                hoveredControl.Hovered = false;
            }

            hoveredControl = hovered;
        }

        if (hovered is not null)
        {
            hovered.Hovered = hovered.InteractableInHierarchy;
        }

        if (input.PointerPressed)
        {
            PointerDown(point);
        }

        if (input.PointerHeld && pressedControl is not null)
        {
            PointerMove(point);
        }

        if (input.PointerReleased)
        {
            PointerUp(point);
        }

        if (input.Wheel != 0f && hovered?.InteractableInHierarchy == true)
        {
            (FindScrollView(hovered) ?? hovered).OnWheel(input.Wheel);
        }
    }

    private void PointerDown(Vector2 point)
    {
        var target = ControlAt(point);
        if (Focused is not null && target != Focused)
        {
            Focused = null;
        }

        if (target is null || !target.InteractableInHierarchy)
        {
            return;
        }

        pressedControl = target;
        pressStart = point;
        lastPointer = point;
        dragTransferred = false;
        target.Pressed = true;
        target.OnPointerDown(point);
    }

    private void PointerMove(Vector2 point)
    {
        var control = pressedControl!;
        var delta = point - lastPointer;
        lastPointer = point;
        if (!dragTransferred && control is not ScrollView && Vector2.Distance(point, pressStart) > DragThreshold
            && FindScrollView(control.Parent) is { } scroll)
        {
            control.Pressed = false;
            control.OnPointerCancel();
            pressedControl = scroll;
            scroll.Pressed = true;
            scroll.OnPointerDown(pressStart);
            delta = point - pressStart;
            control = scroll;
            dragTransferred = true;
        }

        if (delta != Vector2.Zero)
        {
            control.OnPointerDrag(point, delta);
        }
    }

    private void PointerUp(Vector2 point)
    {
        if (pressedControl is not { } control)
        {
            return;
        }

        pressedControl = null;
        control.Pressed = false;
        var inside = control is ScrollView || ControlAt(point) == control;
        control.OnPointerUp(point, inside);
    }

    private static ScrollView? FindScrollView(UiNode? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node is ScrollView scroll && scroll.InteractableInHierarchy)
            {
                return scroll;
            }
        }

        return null;
    }

    private static bool IsWithin(UiNode? node, UiNode ancestor)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private void RunTweens(float seconds)
    {
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.Advance(seconds))
            {
                var done = tween.OnComplete;
                if (done is not null)
                {
                    try
                    {
                        done();
                    }
                    catch (Exception ex)
                    {
                        Log.Error($"Exception when a tween of '{tween.Node.Path}' ended: {ex.Message}", ex);
                    }
                }
            }
        }

        tweens.RemoveAll(static t => t.IsDone);
    }

    private static void Tick(UiNode node, float seconds)
    {
        if (!node.Visible)
        {
            return;
        }

        node.Tick(seconds);
        for (var i = 0; i < node.Children.Count; i++)
        {
            Tick(node.Children[i], seconds);
        }
    }

    private void Paint(UiNode node, UiPainter painter, float parentAlpha, UiRect? clip)
    {
        if (!node.Visible)
        {
            return;
        }

        var alpha = parentAlpha * node.Alpha;
        if (alpha <= 0f)
        {
            return;
        }

        if (alpha >= 1f && clip is null && node.IsOpaque && node.VisualRect.Covers(new UiRect(0f, 0f, Size.X, Size.Y)))
        {
            drawList.Cover();
        }

        painter.Alpha = alpha;
        painter.Clip = clip;
        node.Paint(painter);
        var childClip = node.ClipForChildren is { } own ? (clip?.Intersect(own) ?? own) : clip;
        for (var i = 0; i < node.Children.Count; i++)
        {
            Paint(node.Children[i], painter, alpha, childClip);
        }
    }

    /// <summary>What every label's lines follow from, beside its own text and size.</summary>
    private readonly record struct LayoutInputs(float Scale, ITextShaper? Shaper, ITextSource? Texts, int TextsRevision);
}
