using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.RaceFlow;

/// <summary>Steps a runtime a number of logic steps of 1/60 s.</summary>
internal static class RuntimeSteps
{
    public static void Frames(this Runtime runtime, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            runtime.Step();
        }
    }
}
