using System.Numerics;

namespace Yorbline.Engine.Ui;

/// <summary>
/// A rectangle of the interface tree. Its rect is placed inside the parent's by anchors (0..1 of the parent,
/// Y downward), a pivot, a position of the pivot from the anchors and a size added to the anchor span;
/// a parent with a layout places it instead. Scale and alpha change only how it looks, not the layout.
/// </summary>
public class UiNode
{
    private readonly List<UiNode> children = [];
    private UiCanvas? canvas;
    private bool visible = true;
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 position;
    private Vector2 size;
    private Vector2 scale = Vector2.One;
    private UiLayout? layout;
    private UiPadding padding = UiPadding.None;
    private float flex;
    private bool ignoreLayout;

    // What the last layout found, kept while nothing it depends on changes (see ForgetMeasure, ForgetArrangement).
    private Vector2 measured;
    private bool measureKept;
    private long measuredIn = UiLayoutPass.None;
    private bool arrangementKept;
    private long arrangedIn = UiLayoutPass.None;
    private UiTransform arrangedUnder;

    /// <summary>Makes a node with a name that paths find it by.</summary>
    public UiNode(string name = "")
    {
        Name = name;
    }

    /// <summary>The name a path segment matches.</summary>
    public string Name { get; set; }

    /// <summary>The parent, or null for a root.</summary>
    public UiNode? Parent { get; private set; }

    /// <summary>The children in painting order, back to front.</summary>
    public IReadOnlyList<UiNode> Children => children;

    /// <summary>The canvas the tree is attached to, or null.</summary>
    public UiCanvas? Canvas => canvas ?? Parent?.Canvas;

    /// <summary>Whether the node and its children are drawn and can be pressed.</summary>
    public bool Visible
    {
        get => visible;
        set
        {
            if (visible != value)
            {
                visible = value;
                ForgetArrangement();
                Parent?.ForgetMeasure();
            }
        }
    }

    /// <summary>Whether the node and its children react to the pointer; a disabled control shows its disabled look.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Anchor of the top-left corner, as a fraction of the parent's rect.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetArranged(ref anchorMin, value);
    }

    /// <summary>Anchor of the bottom-right corner, as a fraction of the parent's rect.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetArranged(ref anchorMax, value);
    }

    /// <summary>The point of the node, as a fraction of its size, that the position places and scaling keeps still.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => SetArranged(ref pivot, value);
    }

    /// <summary>Offset of the pivot from the anchors' reference point, in reference pixels.</summary>
    public Vector2 Position
    {
        get => position;
        set => SetArranged(ref position, value);
    }

    /// <summary>Size in reference pixels added to the span between the anchors (the whole size when they meet; zero there fits the content).</summary>
    public Vector2 Size
    {
        get => size;
        set => SetMeasured(ref size, value);
    }

    /// <summary>Visual scale about the pivot; does not move siblings.</summary>
    public Vector2 Scale
    {
        get => scale;
        set => SetArranged(ref scale, value);
    }

    /// <summary>Opacity from 0 to 1, multiplied down the tree.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>How the children are placed; null to place each by its anchors.</summary>
    public UiLayout? Layout
    {
        get => layout;
        set
        {
            layout = value;
            ForgetMeasure();
        }
    }

    /// <summary>Space between the edges and the children that a layout places.</summary>
    public UiPadding Padding
    {
        get => padding;
        set => SetMeasured(ref padding, value);
    }

    /// <summary>Share of the spare length of a row or column this node takes; 0 keeps its own length.</summary>
    public float Flex
    {
        get => flex;
        set => SetArranged(ref flex, value);
    }

    /// <summary>True to be placed by anchors even inside a parent's layout.</summary>
    public bool IgnoreLayout
    {
        get => ignoreLayout;
        set
        {
            if (ignoreLayout != value)
            {
                ignoreLayout = value;
                ForgetArrangement();
                Parent?.ForgetMeasure();
            }
        }
    }

    /// <summary>True when the node catches the pointer, so that what lies beneath it is covered.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The rect from the last layout, in reference pixels.</summary>
    public UiRect Rect { get; private set; }

    /// <summary>The rect as drawn after the scales of the node and its parents, in reference pixels.</summary>
    public UiRect VisualRect => Transform.Apply(Rect);

    /// <summary>Scale and offset from layout space to drawn space, including every parent's scale.</summary>
    public UiTransform Transform { get; private set; } = UiTransform.Identity;

    /// <summary>The names from the root down to this node, joined by '/'.</summary>
    public string Path => Parent is null || (Parent.Parent is null && Parent.canvas is not null)
        ? Name
        : $"{Parent.Path}/{Name}";

    /// <summary>True when this node and every parent are visible.</summary>
    public bool VisibleInHierarchy => Visible && (Parent?.VisibleInHierarchy ?? true);

    /// <summary>True when this node and every parent are interactable.</summary>
    public bool InteractableInHierarchy => Interactable && (Parent?.InteractableInHierarchy ?? true);

    /// <summary>Adds a child at the front and returns it.</summary>
    public T Add<T>(T child)
        where T : UiNode
    {
        for (var node = (UiNode?)this; node is not null; node = node.Parent)
        {
            if (node == child)
            {
                throw new InvalidOperationException($"'{child.Name}' cannot be added inside itself.");
            }
        }

        child.Parent?.Remove(child);

        child.Parent = this;
        children.Add(child);
        ForgetMeasure();
        child.ForgetSubtree();
        return child;
    }

    /// <summary>Adds several children in order and returns this node.</summary>
    public UiNode With(params UiNode[] nodes)
    {
        foreach (var node in nodes)
        {
            Add(node);
        }

        return this;
    }

    /// <summary>Takes a child out of the tree.</summary>
    public void Remove(UiNode child)
    {
        if (children.Remove(child))
        {
            ForgetMeasure();
            child.Parent = null;
            child.ForgetSubtree();
        }
    }

    /// <summary>Moves this node to the front of its siblings.</summary>
    public void BringToFront()
    {
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
            parent.children.Add(this);
            parent.ForgetArrangement();
        }
    }

    /// <summary>Moves this node behind its siblings: it is drawn first and every sibling covers it.</summary>
    public void SendToBack()
    {
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
            parent.children.Insert(0, this);
            parent.ForgetArrangement();
        }
    }

    /// <summary>Anchors the node to stretch over the parent, inset by a margin in reference pixels.</summary>
    public UiNode Stretch(float margin = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        Position = Vector2.Zero;
        Size = new Vector2(-2f * margin, -2f * margin);
        return this;
    }

    /// <summary>Anchors the node at one point of the parent (both anchors and the pivot there), with a size and an offset.</summary>
    public UiNode Place(Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        Size = size;
        Position = offset;
        return this;
    }

    /// <summary>The first descendant with the name, searched level by level, visible ones first; null when none.</summary>
    public UiNode? FindChild(string name)
    {
        UiNode? hidden = null;
        var queue = new Queue<UiNode>(children);
        while (queue.Count > 0)
        {
            var node = queue.Dequeue();
            if (node.Name == name)
            {
                if (node.Visible)
                {
                    return node;
                }

                hidden ??= node;
            }

            foreach (var child in node.children)
            {
                queue.Enqueue(child);
            }
        }

        return hidden;
    }

    /// <summary>The node at a path of names separated by '/', each found below the one before; null when none.</summary>
    public UiNode? Find(string path)
    {
        var node = this;
        foreach (var segment in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.FindChild(segment);
            if (node is null)
            {
                return null;
            }
        }

        return node;
    }

    /// <summary>
    /// The size the node asks of a row or column: its size, with each zero length fitted to its content. In a
    /// layout of the canvas the size found before is given again until something it depends on changes.
    /// </summary>
    public Vector2 Measure()
    {
        var pass = UiLayoutPass.Current;
        if (pass == UiLayoutPass.None)
        {
            return MeasureContent();
        }

        if (!measureKept || measuredIn < UiLayoutPass.LastFullPass)
        {
            measured = MeasureContent();
            measureKept = true;
            measuredIn = pass;
        }

        return measured;
    }

    /// <summary>
    /// Lays out this node in the given rect, then its children. A hidden node that lies where it lay and whose
    /// subtree has not changed since its last layout keeps that layout: nothing of it shows, and the rects and
    /// lines it keeps are the ones another layout would give.
    /// </summary>
    public void Arrange(UiRect rect, UiTransform parentTransform)
    {
        if (!Visible && arrangementKept && arrangedIn >= UiLayoutPass.LastFullPass && UiLayoutPass.Current != UiLayoutPass.None
            && rect == Rect && parentTransform == arrangedUnder)
        {
            return;
        }

        // Kept before the work, so that a change made while it lays out is laid out again next time.
        arrangementKept = true;
        arrangedIn = UiLayoutPass.Current;
        arrangedUnder = parentTransform;
        Rect = rect;
        var pivotPoint = rect.Min + (rect.Size * Pivot);
        Transform = parentTransform.Then(UiTransform.ScaleAbout(pivotPoint, Scale));
        OnArranged();
        var placed = Layout?.Arrange(this, Rect.Deflate(Padding));
        foreach (var child in children)
        {
            var childRect = placed is not null && placed.TryGetValue(child, out var laid) ? laid : PlaceChild(child);
            child.Arrange(childRect, Transform);
        }
    }

    /// <summary>The rect a node would take by its anchors inside the given parent rect.</summary>
    public UiRect AnchoredRect(UiRect parent)
    {
        var spanMin = parent.Min + (parent.Size * AnchorMin);
        var spanMax = parent.Min + (parent.Size * AnchorMax);
        var size = spanMax - spanMin + FittedSize();
        var pivotPoint = spanMin + ((spanMax - spanMin) * Pivot) + Position;
        var min = pivotPoint - (size * Pivot);
        return new UiRect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>The size, with a zero length fitted to the content along an axis where the anchors meet.</summary>
    private Vector2 FittedSize()
    {
        var fitX = Size.X == 0f && AnchorMin.X == AnchorMax.X;
        var fitY = Size.Y == 0f && AnchorMin.Y == AnchorMax.Y;
        if (!fitX && !fitY)
        {
            return Size;
        }

        var measured = Measure();
        return new Vector2(fitX ? measured.X : Size.X, fitY ? measured.Y : Size.Y);
    }

    /// <summary>The size the node asks for, worked out afresh: its size, with each zero length fitted to its layout's content.</summary>
    protected virtual Vector2 MeasureContent()
    {
        if (Layout is null)
        {
            return Size;
        }

        var content = Layout.Measure(this);
        return new Vector2(Size.X > 0f ? Size.X : content.X, Size.Y > 0f ? Size.Y : content.Y);
    }

    /// <summary>
    /// Tells the layout that something <see cref="MeasureContent"/> reads has changed: the node and every
    /// parent, whose sizes may follow from it, are measured and laid out again.
    /// </summary>
    protected void ForgetMeasure()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.measureKept = false;
            node.arrangementKept = false;
        }
    }

    /// <summary>
    /// Tells the layout that something that places the node's content has changed: the node and every parent
    /// are laid out again.
    /// </summary>
    protected void ForgetArrangement()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.arrangementKept = false;
        }
    }

    /// <summary>Stores a property that places the node's content, laying the node out again only when it changed.</summary>
    protected void SetArranged<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            ForgetArrangement();
        }
    }

    /// <summary>Stores a property that the node's size follows from, measuring the node again only when it changed.</summary>
    protected void SetMeasured<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            ForgetMeasure();
        }
    }

    /// <summary>Forgets the layout of a subtree that moves, whose labels may now read another canvas.</summary>
    private void ForgetSubtree()
    {
        measureKept = false;
        arrangementKept = false;
        foreach (var child in children)
        {
            child.ForgetSubtree();
        }
    }

    /// <summary>The rect of a child that no layout places; by default its anchored rect inside this one.</summary>
    protected virtual UiRect PlaceChild(UiNode child) => child.AnchoredRect(Rect);

    /// <summary>
    /// Called after the node's rect is set and before its children are laid out. A node that lays out by state
    /// of its own calls <see cref="ForgetArrangement"/> when that state changes, or a hidden one keeps its old layout.
    /// </summary>
    protected virtual void OnArranged()
    {
    }

    /// <summary>
    /// True while the node paints its whole rect opaque. Shown fully opaque over the whole canvas it hides
    /// everything drawn before it, the world included, which the frame then leaves out.
    /// </summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>Draws the node itself; children are drawn after it.</summary>
    protected internal virtual void Paint(UiPainter painter)
    {
    }

    /// <summary>Runs once each step while the node is on a canvas and visible.</summary>
    protected internal virtual void Tick(float realSeconds)
    {
    }

    /// <summary>The clip this node sets for its children, in drawn reference pixels; null for none.</summary>
    protected internal virtual UiRect? ClipForChildren => null;

    internal void AttachToCanvas(UiCanvas owner) => canvas = owner;
}
