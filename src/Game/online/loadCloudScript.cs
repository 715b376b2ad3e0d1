using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The recovery-code entry of the cloud-load dialog: it offers the device's own code, takes a typed code of
/// 16 to 18 characters as the code to load, and enables the load button only while it holds one.
/// </summary>
public sealed class loadCloudScript
{
    /// <summary>Shortest recovery code accepted.</summary>
    public const int ShortestCode = 16;

    /// <summary>Longest recovery code accepted.</summary>
    public const int LongestCode = 18;

    /// <summary>Most characters the entry takes: past the longest code, so that a code typed too long shows as refused.</summary>
    public const int TypedLimit = 32;

    /// <summary>The text input.</summary>
    public InputField? lbCodeText;

    /// <summary>The load button.</summary>
    public UiNode? loadbtn;

    /// <summary>Takes the dialog's input and load button and follows the typing.</summary>
    public void Bind(InputField input, UiNode loadButton)
    {
        ArgumentNullException.ThrowIfNull(input);
        ArgumentNullException.ThrowIfNull(loadButton);
        lbCodeText = input;
        loadbtn = loadButton;
        input.MaxLength = TypedLimit;
        input.OnChanged = _ => OnChange();
        input.OnSubmit = _ => onSubmit();
    }

    /// <summary>The dialog opens: the stored code is offered, or the entry starts empty with the button off.</summary>
    public void setLoad()
    {
        var store = GameStores.Encrypted;
        var stored = store.HasKey(MenuCtrl.CloudCodeKey) ? store.GetString(MenuCtrl.CloudCodeKey) : string.Empty;
        if (lbCodeText is not null)
        {
            lbCodeText.Text = stored;
        }

        GV.gCloudCode = stored;
        SetButton(stored.Length > 0);
    }

    /// <summary>Each change of the typed text: a code of 16 to 18 characters is taken, any other length is not.</summary>
    public void OnChange()
    {
        var code = Typed();
        var usable = IsUsable(code);
        GV.gCloudCode = usable ? code : string.Empty;
        SetButton(usable);
    }

    /// <summary>The input's submit: an empty entry clears the code, a usable one is taken, others change nothing.</summary>
    public void onSubmit()
    {
        var code = Typed();
        if (code.Length == 0)
        {
            GV.gCloudCode = string.Empty;
            return;
        }

        if (IsUsable(code))
        {
            GV.gCloudCode = code;
            SetButton(true);
        }
    }

    /// <summary>True for a code of 16 to 18 characters.</summary>
    public static bool IsUsable(string code) => code.Length is >= ShortestCode and <= LongestCode;

    private string Typed() => (lbCodeText?.Text ?? string.Empty).Trim();

    private void SetButton(bool on)
    {
        if (loadbtn is not null)
        {
            loadbtn.Interactable = on;
        }
    }
}
