namespace Yorbline.Game;

/// <summary>
/// The account editor's value-entry popup: it shows the value being edited, takes the new text and hands it to
/// the callback of the balance it was opened for. Empty text is never handed on.
/// </summary>
public sealed class changeRes
{
    private Action<string>? Rescallback;

    /// <summary>Whether the popup is showing.</summary>
    public bool Shown { get; private set; }

    /// <summary>The value the popup was opened with.</summary>
    public string lbNick { get; private set; } = string.Empty;

    /// <summary>The pending text: what the apply button hands on.</summary>
    public string strNick { get; private set; } = string.Empty;

    /// <summary>Opens the popup on a value, with the callback that applies the entered text.</summary>
    public void SetLoad(string text, Action<string> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        lbNick = text ?? string.Empty;
        strNick = lbNick;
        Rescallback = callback;
        Shown = true;
    }

    /// <summary>The input's text changed.</summary>
    public void OnChange(string text) => strNick = text ?? string.Empty;

    /// <summary>The apply button: hands on the pending text when there is any, then closes.</summary>
    public void OnChangeNick()
    {
        var callback = Rescallback;
        Close();
        if (strNick.Length > 0)
        {
            callback?.Invoke(strNick);
        }
    }

    /// <summary>Closes the popup without applying anything.</summary>
    public void Close()
    {
        Shown = false;
        Rescallback = null;
    }
}
