using Yorbline.Content.Sounds.Effects;

namespace Yorbline.Content.Sounds;

public static partial class SoundCatalog
{
    /// <summary>Name of the button press, which the interface plays itself.</summary>
    public const string ClickName = "ui_click";

    /// <summary>Name of the confirming press, which the interface plays itself.</summary>
    public const string ConfirmName = "ui_confirm";

    /// <summary>Short, soft sounds of the interface: a press, a confirmation and a panel opening.</summary>
    private static IEnumerable<SoundDescription> InterfaceSounds =>
    [
        new(ClickName, InterfacePeak, false, () => Single(Chimes.Tick(1900, 91))),
        new(ConfirmName, InterfacePeak, false, () => Layers(
            (Chimes.Bell(84, 0.16, 0.15f), 0, 0.8f),
            (Chimes.Bell(91, 0.22, 0.15f), 0.08, 0.8f))),
        new("whitepanel_user", InterfacePeak, false, () => InRoom(Layers(
            (Chimes.Whoosh(0.3, 600, 3500, 92), 0, 0.5f),
            (Chimes.Bell(88, 0.35, 0.2f), 0.1, 0.6f)), 0.2f, 0.3)),
    ];
}
