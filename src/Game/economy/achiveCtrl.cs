namespace Yorbline.Game;

/// <summary>The mission window's controller: opening the window refreshes the lines that changed meanwhile.</summary>
public sealed class achiveCtrl(AchieveItem achieveSlot) : ILobbyWindow
{
    /// <summary>The list the window shows.</summary>
    public AchieveItem achieveSlot { get; } = achieveSlot ?? throw new ArgumentNullException(nameof(achieveSlot));

    /// <summary>The window opens: the list refreshes what changed since it last showed.</summary>
    public void initWindow() => achieveSlot.InitSlotStatus();

    /// <inheritdoc />
    public void SetUp(bool withTabs) => initWindow();
}
