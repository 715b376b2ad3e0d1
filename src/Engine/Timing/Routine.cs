using System.Collections;
using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Timing;

/// <summary>A running timed sequence: an iterator stepped by the runtime.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();

    internal Routine(Component owner, string name, IEnumerator body)
    {
        Owner = owner;
        Name = name;
        stack.Push(body);
    }

    /// <summary>The component that runs it.</summary>
    public Component Owner { get; }

    /// <summary>The name it was started under; empty when unnamed.</summary>
    public string Name { get; }

    /// <summary>True until it ends or is stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal object? Waiting { get; set; }

    internal double ResumeAt { get; set; }

    internal long EarliestStep { get; set; }

    /// <summary>Stops the sequence; it never resumes.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Advances to the next yield; false when the sequence has ended.</summary>
    internal bool MoveNext()
    {
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }

            Waiting = top.Current;
            return true;
        }

        IsRunning = false;
        return false;
    }
}
