namespace Yorbline.Desktop.Tests.Window;

/// <summary>
/// Window tests share one screen, its pointer and its keyboard focus, so they run one at a time and
/// apart from every other test.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Real window";
}
