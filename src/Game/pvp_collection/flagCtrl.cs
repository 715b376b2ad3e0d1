using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The flag chooser: a list of entries named "Flag_" and a flag code, each marked by its first child when
/// chosen. Confirming stores the code in the PVP profile and sends it to the game server.
/// </summary>
#pragma warning disable CS8981 // The chooser keeps the name the PVP screens know it by.
public sealed class flagCtrl : Component
#pragma warning restore CS8981
{
    /// <summary>Start of every entry's name, before its flag code.</summary>
    public const string EntryPrefix = "Flag_";

    private bool marked;

    /// <summary>The PVP popup host to answer.</summary>
    public pvpPopCtrl? _ppCtrl;

    /// <summary>The node whose children are the entries.</summary>
    public UiNode? entries;

    /// <summary>Index of the selected entry.</summary>
    public int mSelect { get; private set; }

    /// <summary>The page opens; the selection stays where the player left it.</summary>
    public void OnInit()
    {
        // The entries are marked from the stored flag once, the first time the page shows.
        if (!marked)
        {
            marked = true;
            MarkStoredFlag();
        }
    }

    /// <summary>An entry was pressed: only its marker shows.</summary>
    public void OnUpPartPress(int idx)
    {
        if (entries is null || idx < 0 || idx >= entries.Children.Count)
        {
            return;
        }

        for (var i = 0; i < entries.Children.Count; i++)
        {
            Mark(entries.Children[i], i == idx);
        }

        mSelect = idx;
    }

    /// <summary>The confirm button: the profile takes the selected entry's code, the page closes and the server hears of it.</summary>
    public void OnChangeFlag()
    {
        if (entries is null || mSelect >= entries.Children.Count)
        {
            return;
        }

        var code = CodeOf(entries.Children[mSelect].Name);
        Profile.userFlag = code;
        _ppCtrl?.OnOk();
        AccountManager.instance.setPlayerFlag(code);
    }

    /// <summary>The code in an entry's name: after the first "_" and up to the next one.</summary>
    public static string CodeOf(string entryName)
    {
        ArgumentNullException.ThrowIfNull(entryName);
        var start = entryName.IndexOf('_', StringComparison.Ordinal);
        if (start < 0)
        {
            return string.Empty;
        }

        var end = entryName.IndexOf('_', start + 1);
        return end < 0 ? entryName[(start + 1)..] : entryName[(start + 1)..end];
    }

    private void MarkStoredFlag()
    {
        mSelect = 0;
        if (entries is null)
        {
            return;
        }

        var key = EntryPrefix + Profile.userFlag;
        for (var i = 0; i < entries.Children.Count; i++)
        {
            var entry = entries.Children[i];
            var chosen = entry.Name == key;
            Mark(entry, chosen);
            if (chosen)
            {
                mSelect = i;
            }
        }
    }

    private static void Mark(UiNode entry, bool on)
    {
        if (entry.Children.Count > 0)
        {
            entry.Children[0].Visible = on;
        }
    }

    private static pvpAccount Profile => PVPmgr.instance?.pvp ?? throw new InvalidOperationException("The PVP profile is not loaded.");
}
