using System.Collections;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The colour picker of a gold car on the lift. Closed it shows only the chosen colour's button; a press opens
/// it with every colour and a marker on the chosen one; pressing another colour repaints the car and keeps the
/// colour, and the open and close button folds it up again.
/// </summary>
#pragma warning disable CS8981 // The picker keeps the name the PVP lobby knows it by.
public sealed class goldcarColorCtrl : Component
#pragma warning restore CS8981
{
    /// <summary>Clip of the picker unfolding.</summary>
    public const string OpenClip = "Car_Color_Open";

    /// <summary>Clip of the picker folding up.</summary>
    public const string CloseClip = "Car_Color_Close";

    /// <summary>Entry of <see cref="btns"/> that opens and closes the picker; the colour buttons follow it.</summary>
    public const int ToggleButton = 0;

    private UiNode?[] btnsSelect = [];

    /// <summary>The picker's buttons: entry 0 opens and closes it, entry i from 1 chooses colour i.</summary>
    public UiNode?[] btns { get; private set; } = [];

    /// <summary>The picker's animation, with the open and close clips.</summary>
    public ClipPlayer? _anim;

    /// <summary>The lobby whose lift car the picker repaints.</summary>
    public pvpmgr? Lobby;

    /// <summary>The chosen colour index.</summary>
    public int selectIdx { get; private set; }

    /// <summary>True while the picker was opened by pressing a colour of the folded picker.</summary>
    public bool bOpen { get; private set; }

    /// <summary>True while every colour shows.</summary>
    public bool IsOpen => btns.Length > 0 && btns[ToggleButton] is { Visible: true };

    /// <summary>Takes the buttons and the selection markers (entry i marks button i; entry 0 has none) and binds each button's press.</summary>
    public void Bind(IReadOnlyList<Button> buttons, IReadOnlyList<UiNode?> markers)
    {
        ArgumentNullException.ThrowIfNull(buttons);
        ArgumentNullException.ThrowIfNull(markers);
        btns = [.. buttons];
        btnsSelect = [.. markers];
        for (var i = 0; i < buttons.Count; i++)
        {
            var index = i;
            buttons[i].OnClick ??= () => OnColor(index);
        }
    }

    /// <summary>A gold car in colour <paramref name="idx"/> came onto the lift; an open picker folds up around it.</summary>
    public void onInit(int idx)
    {
        selectIdx = idx;
        if (bOpen)
        {
            StartRoutine(nameof(Color_Close), Color_Close());
            bOpen = false;
            return;
        }

        for (var i = 1; i < btns.Length; i++)
        {
            Show(btns[i], i == idx);
            Show(Marker(i), i == idx);
        }
    }

    /// <summary>The lobby's colour button: the picker unfolds.</summary>
    public void OnColor_Open() => StartRoutine(nameof(Color_Open), Color_Open());

    /// <summary>A press of the picker's button <paramref name="idx"/>.</summary>
    public void OnColor(int idx)
    {
        if (idx == ToggleButton)
        {
            StartRoutine(nameof(Color_Close), Color_Close());
            bOpen = false;
            return;
        }

        if (!IsOpen)
        {
            StartRoutine(nameof(Color_Open), Color_Open());
            bOpen = true;
            return;
        }

        if (idx == selectIdx)
        {
            return;
        }

        selectIdx = idx;
        Lobby?.changeCarColor(idx);
        for (var i = 1; i < btns.Length; i++)
        {
            Show(Marker(i), i == idx);
        }
    }

    /// <summary>Unfolds the picker: every colour shows, the chosen one marked.</summary>
    public IEnumerator Color_Open()
    {
        var length = Play(OpenClip);
        foreach (var button in btns)
        {
            Show(button, true);
        }

        for (var i = 1; i < btns.Length; i++)
        {
            Show(Marker(i), i == selectIdx);
        }

        yield return Wait.Seconds(length);
        yield return null;
    }

    /// <summary>Folds the picker up to the chosen colour's button.</summary>
    public IEnumerator Color_Close()
    {
        var length = Play(CloseClip);
        foreach (var button in btns)
        {
            Show(button, false);
        }

        for (var i = 1; i < btns.Length; i++)
        {
            Show(Marker(i), false);
        }

        if (selectIdx > 0 && selectIdx < btns.Length)
        {
            Show(btns[selectIdx], true);
            Show(Marker(selectIdx), true);
        }

        yield return Wait.Seconds(length);
        yield return null;
    }

    private UiNode? Marker(int i) => i < btnsSelect.Length ? btnsSelect[i] : null;

    private float Play(string clip) => _anim?.PlayFromStart(clip) ?? 0f;

    private static void Show(UiNode? node, bool shown)
    {
        if (node is not null && node.Visible != shown)
        {
            node.Visible = shown;
        }
    }
}
