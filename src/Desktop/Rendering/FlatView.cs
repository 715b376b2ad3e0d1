using Raylib_cs;

namespace Yorbline.Desktop.Rendering;

/// <summary>The flat view that pictures drawn straight onto the window use: pixels from the top left, no depth, no culling.</summary>
internal static class FlatView
{
    /// <summary>Draws what is batched, then sets a pixel-sized view of <paramref name="width"/> by <paramref name="height"/>.</summary>
    public static void Begin(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
    }
}
