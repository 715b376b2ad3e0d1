using Yorbline.Content.Online;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Online;

/// <summary>
/// This computer's picture gallery: a window over everything that lists the folders and pictures of a folder,
/// starting in the user's pictures folder, moves into folders and up, and hands the chosen picture over cut to
/// a square. A file that is no picture, too large or damaged gets one line of explanation and changes nothing;
/// Cancel and the back key change nothing either. The desktop needs no storage permission, so it is granted
/// at once.
/// </summary>
public sealed class PictureChooser : Component, IPicturePicker
{
    /// <summary>Thumbnails decoded in one step, so that a folder of photos never stalls the picture.</summary>
    public const int ThumbnailsPerStep = 2;

    /// <summary>Longest file name shown under a tile, in characters; a longer one is cut with an ellipsis.</summary>
    public const int LongestName = 16;

    /// <summary>Real seconds after closing before the back slot is handed back, so the back key's own clearing can't wipe it.</summary>
    private const float BackSlotDelay = 0.1f;

    private readonly ThumbnailSheets thumbnails = new();
    private readonly Queue<(int Index, PictureEntry Entry)> waiting = new();
    private IReadOnlyList<PictureEntry> entries = [];
    private Func<string, bool>? loaded;
    private Action<string>? failed;
    private Action? cancelled;
    private Action? previousBack;

    /// <summary>The folder the chooser opens in first.</summary>
    public string StartFolder { get; set; } = string.Empty;

    /// <summary>The folder listed now.</summary>
    public string Folder { get; private set; } = string.Empty;

    /// <summary>The window's widgets, made by <see cref="PictureChooserScreen"/>.</summary>
    public PictureChooserScreen.Widgets? View { get; set; }

    /// <summary>True while the window is open for a pick.</summary>
    public bool IsOpen => View?.Root.Visible ?? false;

    /// <summary>Where temporary square pictures are written before they are handed over; the system's temporary folder unless set.</summary>
    public string WorkFolder { get; set; } = Path.GetTempPath();

    /// <inheritdoc/>
    public void RequestPermission()
    {
        if (AccountManager.HasInstance)
        {
            AccountManager.instance.setPermissionOk(AccountManager.PermissionGranted);
        }
    }

    /// <inheritdoc/>
    public void Pick(Func<string, bool> loaded, Action<string> failed, Action cancelled)
    {
        ArgumentNullException.ThrowIfNull(loaded);
        ArgumentNullException.ThrowIfNull(failed);
        ArgumentNullException.ThrowIfNull(cancelled);
        if (View is not { } view)
        {
            failed("The picture chooser has no window.");
            return;
        }

        this.loaded = loaded;
        this.failed = failed;
        this.cancelled = cancelled;
        CancelInvoke(nameof(GiveBackSlot));
        previousBack = GameManager.HasInstance ? GameManager.instance.OnBack : null;
        if (GameManager.HasInstance)
        {
            GameManager.instance.OnBack = Cancel;
        }

        Open(Folder.Length > 0 && Directory.Exists(Folder) ? Folder : StartFolder);
        view.Root.BringToFront();
        view.Root.Visible = true;
        view.Dialog.PopIn();
    }

    /// <summary>Lists a folder: its folders first, then its pictures, their thumbnails to come.</summary>
    public void Open(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        if (View is not { } view)
        {
            return;
        }

        Folder = folder;
        var (list, readable, cut) = PictureFolder.List(folder);
        entries = list;
        waiting.Clear();
        view.Path.Text = Shown(folder);
        view.Up.Interactable = PictureFolder.Parent(folder) is not null;
        var message = !readable ? PictureTexts.Unreadable : list.Count == 0 ? PictureTexts.Empty : cut ? PictureTexts.Cut : PictureTexts.Hint;
        Say(message, problem: !readable);
        PictureChooserScreen.Fill(view, list.Count, (tile, i) => ShowTile(tile, i));
        view.List.JumpTo(System.Numerics.Vector2.Zero);
    }

    /// <summary>Moves to the folder above.</summary>
    public void GoUp()
    {
        if (PictureFolder.Parent(Folder) is { } parent)
        {
            Open(parent);
        }
    }

    /// <summary>The tile at <paramref name="index"/> was pressed: a folder opens, a picture is taken if it can be.</summary>
    public void Choose(int index)
    {
        if (index < 0 || index >= entries.Count)
        {
            return;
        }

        var entry = entries[index];
        if (entry.IsFolder)
        {
            Open(entry.Path);
            return;
        }

        var (png, problem) = PickedPicture.Square(entry.Path);
        if (png is null)
        {
            Say(problem switch
            {
                PictureProblem.TooLarge => PictureTexts.TooLarge,
                PictureProblem.NotAPicture => PictureTexts.NotAPicture,
                _ => PictureTexts.Damaged,
            }, problem: true);
            return;
        }

        Deliver(png);
    }

    /// <summary>Closes the window without a picture.</summary>
    public void Cancel()
    {
        var answer = cancelled;
        Close();
        answer?.Invoke();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!IsOpen || waiting.Count == 0)
        {
            return;
        }

        for (var n = 0; n < ThumbnailsPerStep && waiting.TryDequeue(out var next); n++)
        {
            PaintThumbnail(next.Index, next.Entry);
        }

        thumbnails.Publish();
    }

    /// <summary>Hands the square picture over through a file of its own, which goes again once the game has taken it.</summary>
    private void Deliver(byte[] png)
    {
        var path = Path.Combine(WorkFolder, "yorbline-pick-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            File.WriteAllBytes(path, png);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Say(PictureTexts.NotPrepared, problem: true);
            var answer = failed;
            Close();
            answer?.Invoke(ex.Message);
            return;
        }

        try
        {
            if (loaded?.Invoke(path) == true)
            {
                Close();
            }
            else
            {
                Say(PictureTexts.NoIdentity, problem: true);
            }
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>A folder as the player reads it: under the home folder, from "~".</summary>
    private static string Shown(string folder)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var inHome = home.Length > 1 && (folder == home || folder.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal));
        return inHome ? "~" + folder[home.Length..] : folder;
    }

    private void ShowTile(PictureChooserScreen.Tile tile, int index)
    {
        var entry = entries[index];
        tile.Name.Text = entry.Name.Length > LongestName ? entry.Name[..(LongestName - 1)] + "…" : entry.Name;
        tile.Button.OnClick = () => Choose(index);
        if (entry.IsFolder)
        {
            tile.Picture.Sprite = PictureIcons.Folder;
        }
        else
        {
            tile.Picture.Sprite = PictureIcons.Waiting;
            waiting.Enqueue((index, entry));
        }
    }

    private void PaintThumbnail(int index, PictureEntry entry)
    {
        if (View is not { } view || index >= view.Tiles.Count)
        {
            return;
        }

        var picture = view.Tiles[index].Picture;
        byte[] bytes;
        try
        {
            bytes = new FileInfo(entry.Path).Length > PictureDecoder.MaxFileBytes ? [] : File.ReadAllBytes(entry.Path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            bytes = [];
        }

        var (bitmap, _) = PictureDecoder.Decode(bytes, ThumbnailSheets.Side);
        if (bitmap is null)
        {
            picture.Sprite = PictureIcons.Broken;
            return;
        }

        using (bitmap)
        {
            thumbnails.Paint(index, bitmap);
        }

        picture.Sprite = thumbnails.Cell(index);
    }

    private void Say(string textId, bool problem)
    {
        if (View is { } view)
        {
            view.Message.TextId = textId;
            view.Message.Color = problem ? Theme.Palette.Reward : Theme.Palette.Muted;
        }
    }

    private void Close()
    {
        loaded = null;
        failed = null;
        cancelled = null;
        waiting.Clear();
        if (View is { } view && view.Root.Visible)
        {
            view.Root.Visible = false;
        }

        // Closed by the back key, the slot is wiped once this returns, so it is also handed back a moment later.
        if (GameManager.HasInstance && GameManager.instance.OnBack == (Action)Cancel)
        {
            GameManager.instance.OnBack = previousBack;
        }

        Invoke(nameof(GiveBackSlot), GiveBackSlot, BackSlotDelay);
    }

    private void GiveBackSlot()
    {
        if (GameManager.HasInstance && GameManager.instance.OnBack is null)
        {
            GameManager.instance.OnBack = previousBack;
        }

        previousBack = null;
    }
}
