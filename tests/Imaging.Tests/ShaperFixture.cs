using Yorbline.Imaging.Text;

namespace Yorbline.Imaging.Tests;

/// <summary>One shaper for a test class: opening the fonts is the slow part.</summary>
public sealed class ShaperFixture : IDisposable
{
    public SkiaTextShaper Shaper { get; } = new();

    public void Dispose() => Shaper.Dispose();
}
