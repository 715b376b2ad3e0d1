namespace Yorbline.Content.Screens.Online;

/// <summary>The text ids of the picture chooser; the texts stand in the language tables.</summary>
public static class PictureTexts
{
    public const string Title = "25300";
    public const string Up = "25301";
    public const string Cancel = "25302";
    public const string Empty = "25303";
    public const string Unreadable = "25304";
    public const string NotAPicture = "25305";
    public const string TooLarge = "25306";
    public const string Damaged = "25307";
    public const string NoIdentity = "25308";
    public const string Cut = "25309";
    public const string NotPrepared = "25310";
    public const string Hint = "25311";
}
