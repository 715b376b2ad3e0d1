/*
 * Names numeric text ids as compile-time strings, with no state or logic, so code refers to a text
 * by its role and not by its number.
 */
namespace Yorbline.Content.Screens.Online;

/// <summary>The text ids the online screens are written with; the texts stand in the language tables.</summary>
internal static class OnlineTexts
{
    /// <summary>
    /// The ids run from 19400 to 19415 without gap or repeat; a duplicate would still compile and
    /// give two names the same text.
    /// </summary>
    public const string SavingTitle = "19400";
    public const string SavingCaption = "19401";
    public const string LoadingTitle = "19402";
    public const string LoadingCaption = "19403";
    public const string CodeLabel = "19404";
    public const string CodeHint = "19405";
    public const string CodeBody = "19406";
    public const string Chat = "19407";
    public const string Global = "19408";
    public const string Send = "19409";
    public const string ChatHint = "19410";
    public const string Connecting = "19411";
    public const string Offers = "19412";
    public const string OffersTitle = "19413";
    public const string OffersBody = "19414";
    public const string Close = "19415";
}
