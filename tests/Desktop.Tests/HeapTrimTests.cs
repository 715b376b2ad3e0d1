/*
 * Checks that HeapTrim.Apply returns true on Linux and false elsewhere.
 */
using Yorbline.Desktop.Hosting;

namespace Yorbline.Desktop.Tests;

public sealed class HeapTrimTests
{
    [Fact]
    public void The_C_library_on_Linux_takes_the_heap_thresholds()
    {
        Assert.Equal(OperatingSystem.IsLinux(), HeapTrim.Apply());
    }
}
