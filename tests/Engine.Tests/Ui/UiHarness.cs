using System.Numerics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;

namespace Yorbline.Engine.Tests.Ui;

/// <summary>A runtime with a canvas and a fixed shaper, driven through its input as a player would.</summary>
internal sealed class UiHarness
{
    public UiHarness(int width = 1280, int height = 720)
    {
        Runtime = new Runtime();
        Runtime.SetService<ITextShaper>(new FixedShaper());
        Canvas = UiCanvas.Attach(Runtime);
        Canvas.Resize(width, height);
    }

    public Runtime Runtime { get; }

    public UiCanvas Canvas { get; }

    public UiNode Root => Canvas.Root;

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Runtime.Step();
        }
    }

    /// <summary>Clicks at a point in reference pixels through the window's input.</summary>
    public void Click(Vector2 point)
    {
        Runtime.Input.PressPointer(point * Canvas.Scale);
        Step();
        Runtime.Input.ReleasePointer(point * Canvas.Scale);
        Step();
    }

    /// <summary>Drags from one point to another in reference pixels over a number of steps, then lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps)
    {
        Runtime.Input.PressPointer(from * Canvas.Scale);
        Step();
        for (var i = 1; i <= steps; i++)
        {
            Runtime.Input.MovePointer(Vector2.Lerp(from, to, i / (float)steps) * Canvas.Scale);
            Step();
        }

        Runtime.Input.ReleasePointer(to * Canvas.Scale);
        Step();
    }

    /// <summary>Steps until a condition holds, failing with what it waited for.</summary>
    public void StepUntil(Func<bool> condition, string waitingFor, int maxSteps = 600)
    {
        for (var i = 0; i < maxSteps; i++)
        {
            if (condition())
            {
                return;
            }

            Step();
        }

        Assert.Fail($"Waited {maxSteps} steps for {waitingFor}.");
    }
}
