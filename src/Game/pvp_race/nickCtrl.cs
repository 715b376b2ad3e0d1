using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The nickname panel: shows the current nick, lets the player type a new one of 2 to 14 characters and stores
/// it in the PVP profile on confirm. The profile reaches storage at the next save point.
/// </summary>
#pragma warning disable CS8981 // The panel keeps the name the PVP screens know it by.
public sealed class nickCtrl : Component
#pragma warning restore CS8981
{
    /// <summary>Shortest nick, in UTF-16 units.</summary>
    public const int MinLength = 2;

    /// <summary>Longest nick, in UTF-16 units.</summary>
    public const int MaxLength = 14;

    /// <summary>The host to answer.</summary>
    public pvpPopCtrl? _ppCtrl;

    /// <summary>Shows the current nick.</summary>
    public Label? lbNick;

    /// <summary>The entry field.</summary>
    public InputField? lbCodeText;

    /// <summary>The confirm button.</summary>
    public UiNode? loadbtn;

    /// <summary>The nick that confirming stores.</summary>
    public string strNick { get; private set; } = string.Empty;

    /// <summary>The panel opens: the current nick shows, the field is empty and confirm waits for a valid nick.</summary>
    public void SetLoad()
    {
        var current = Profile.userNick;
        if (lbNick is not null)
        {
            lbNick.Text = current;
        }

        if (lbCodeText is not null)
        {
            lbCodeText.Text = string.Empty;
        }

        SetConfirm(false);
        strNick = current;
    }

    /// <summary>The entered text changed.</summary>
    public void OnChange(string text)
    {
        strNick = text ?? string.Empty;
        SetConfirm(Fits(strNick));
    }

    /// <summary>The entered text was submitted: a valid nick is taken, any other keeps the current one.</summary>
    public void onSubmit(string text)
    {
        text ??= string.Empty;
        if (text.Length == 0)
        {
            strNick = Profile.userNick;
            SetConfirm(false);
        }
        else if (Fits(text))
        {
            strNick = text;
            SetConfirm(true);
        }
        else
        {
            strNick = Profile.userNick;
        }
    }

    /// <summary>The confirm button: the profile takes the nick and the panel answers yes.</summary>
    public void OnChangeNick()
    {
        // A press on a disabled button never reaches here, but a nick that does not fit is never stored.
        if (!Fits(strNick))
        {
            return;
        }

        Profile.userNick = strNick;
        _ppCtrl?.OnOk();
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (lbCodeText is not null)
        {
            lbCodeText.OnChanged = OnChange;
            lbCodeText.OnSubmit = onSubmit;
        }
    }

    private static bool Fits(string text) => text.Length is >= MinLength and <= MaxLength;

    private void SetConfirm(bool on)
    {
        if (loadbtn is not null)
        {
            loadbtn.Interactable = on;
        }
    }

    private static pvpAccount Profile => PVPmgr.instance?.pvp ?? throw new InvalidOperationException("The PVP profile is not loaded.");
}
