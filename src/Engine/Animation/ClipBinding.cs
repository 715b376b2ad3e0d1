namespace Yorbline.Engine.Animation;

/// <summary>The curves of a clip that drive one object, found by its path below the player's object.</summary>
public sealed class ClipBinding
{
    private readonly List<ClipChannel> channels;

    internal ClipBinding(string path, int firstSlot)
    {
        Path = path;
        FirstSlot = firstSlot;
        channels = [];
    }

    private ClipBinding(ClipBinding source)
    {
        Path = source.Path;
        FirstSlot = source.FirstSlot;
        Position = source.Position;
        Rotation = source.Rotation;
        Scale = source.Scale;
        channels = [.. source.channels];
    }

    /// <summary>Slash-separated names from the player's object to the driven one; empty for the object itself.</summary>
    public string Path { get; }

    /// <summary>Local position over time, or null to leave it alone.</summary>
    public Vector3Curve? Position { get; internal set; }

    /// <summary>Local rotation over time, or null to leave it alone.</summary>
    public RotationCurve? Rotation { get; internal set; }

    /// <summary>Local scale over time, or null to leave it alone.</summary>
    public Vector3Curve? Scale { get; internal set; }

    /// <summary>Named numbers that the clip player hands to its channel callback.</summary>
    public IReadOnlyList<ClipChannel> Channels => channels;

    /// <summary>Index of this binding's first sampling cursor; position, rotation, scale, then one per channel.</summary>
    internal int FirstSlot { get; set; }

    internal int SlotCount => FixedSlots + channels.Count;

    internal const int FixedSlots = 3;

    internal void SetChannel(string name, FloatCurve curve)
    {
        var index = channels.FindIndex(c => c.Name == name);
        if (index >= 0)
        {
            channels[index] = new ClipChannel(name, curve);
        }
        else
        {
            channels.Add(new ClipChannel(name, curve));
        }
    }

    internal ClipBinding Copy() => new(this);
}

/// <summary>A named number driven by a clip, such as a fill amount or a material value.</summary>
public sealed record ClipChannel(string Name, FloatCurve Curve);
